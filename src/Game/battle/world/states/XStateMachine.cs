using XFramework;

namespace Game.Battle.World;

/// <summary>
/// The entity's action state machine: which action state is current, which follows which (one table
/// shared by every machine), and the animation of the current state, started at the next post-update.
/// </summary>
public class XStateMachine : XComponent
{
    public static int uuID = (int)XComponentSet.StateMachine;

    const int StateCount = 5;

    /// <summary>Row: current state, column: next state.</summary>
    static readonly bool[] s_table =
    {
        // Idle   Move   Skill  BeHit  Death
        false, true,  true,  true,  true,  // Idle
        true,  true,  true,  true,  true,  // Move
        false, true,  true,  true,  true,  // Skill
        false, false, false, true,  true,  // BeHit
        false, false, false, false, false, // Death
    };

    static bool[,]? s_stateMap;

    protected XIStateTransform? current;
    protected XIStateTransform? defaultState;
    protected XIStateTransform? previousState;
    // The default state's own state, read when it is set (a state's own state is fixed once it is attached): every
    // state's update asks for it, and the default state's component need not be reached for it.
    XStateDefine defaultSelf;
    protected bool[,]? bStateMap;
    protected bool bTrigger;
    protected string preCommand = "";

    public override int ID => uuID;

    public XIStateTransform? State => current;
    public XStateDefine Current => current?.SelfState ?? XStateDefine.XState_Idle;
    public XStateDefine Previous => previousState?.SelfState ?? XStateDefine.XState_Idle;
    public XStateDefine Default => defaultState != null ? defaultSelf : XStateDefine.XState_Idle;
    public long ActionToken => current?.Token ?? 0;
    public int CollisionLayer => current?.CollisionLayer ?? 0;
    /// <summary>The animation name last started.</summary>
    public string PreCommand => preCommand;

    /// <summary>Drops the shared table (a new host in tests).</summary>
    public static void ResetTable() => s_stateMap = null;

    public override void OnAttachToHost(XObject host)
    {
        base.OnAttachToHost(host);
        if (s_stateMap == null)
        {
            var map = new bool[StateCount, StateCount];
            for (int r = 0; r < StateCount; r++)
                for (int c = 0; c < StateCount; c++) map[r, c] = s_table[r * StateCount + c];
            s_stateMap = map;
        }
        bStateMap = s_stateMap;
    }

    public virtual void SetDefaultState(XIStateTransform def)
    {
        defaultState = def;
        defaultSelf = def.SelfState;
        current = def;
        previousState = def;
        def.OnGetPermission();
        bTrigger = true;
    }

    public bool CanAct(XStateDefine state) =>
        (Enabled && current != null && current.IsPermitted(state)) || state == XStateDefine.XState_Death;

    public bool CanAct(XIStateTransform next) => CanAct(next.SelfState);

    /// <summary>The table entry; nothing is permitted before any machine was attached.</summary>
    public static bool StatePermitted(XStateDefine src, XStateDefine des)
    {
        var map = s_stateMap;
        int r = (int)src, c = (int)des;
        return map != null && r >= 0 && r < StateCount && c >= 0 && c < StateCount && map[r, c];
    }

    public bool TryTransferToState(XIStateTransform next)
    {
        if (CanAct(next))
        {
            TransferToState(next);
            return true;
        }
        next.OnRejected(Current);
        return false;
    }

    public bool TransferToState(XIStateTransform next)
    {
        bool unchanged = current != null && current.SelfState == next.SelfState;
        if (current != null && !(current.SelfState == XStateDefine.XState_Move && next.SelfState == XStateDefine.XState_Move))
            current.Stop(next.SelfState);
        previousState = current;
        current = next;
        next.OnGetPermission();
        if (!(unchanged && bTrigger)) bTrigger = next.ShouldBePresent;
        return true;
    }

    public virtual void ForceToDefaultState(bool ignoredeath)
    {
        if (!ignoredeath && Current == XStateDefine.XState_Death) return;
        if (current != null && defaultState != null && current != defaultState)
        {
            current.Stop(defaultState.SelfState);
            TransferToDefaultState();
        }
    }

    /// <summary>Asks the idle state to take over, through the bus like any action.</summary>
    public void TransferToDefaultState()
    {
        if (entity == null) return;
        var e = XEventPool<XIdleEventArgs>.GetEvent();
        e.Firer = entity;
        (content?.XEventMgr ?? Facade.XEventMgr)?.DispatchEvent(e);
    }

    public void Stop()
    {
        if (current != null && defaultState != null) current.Stop(defaultState.SelfState);
    }

    public void TriggerPresent() => bTrigger = true;

    public void SetAnimationSpeed(float speed)
    {
        var ator = entity?.Ator;
        if (ator != null) ator.speed = speed;
    }

    public override void Update(float deltaTime, float unscaledDeltaTime)
    {
        if (current == null) return;
        current.StateUpdate(deltaTime, unscaledDeltaTime);
        if (current.IsFinished) TransferToDefaultState();
    }

    public override void PostUpdate(float deltaTime, float unscaledDeltaTime)
    {
        if (!bTrigger || current == null) return;
        var ator = entity?.Ator;
        if (ator == null || ator.IsInTransition(0)) return;
        preCommand = current.TriggerAnim(preCommand);
        bTrigger = false;
    }

    /// <summary>States the entity cannot leave by its own will.</summary>
    public static bool IsUnControlledState(XStateDefine state) =>
        state == XStateDefine.XState_BeHit || state == XStateDefine.XState_Death;
}
