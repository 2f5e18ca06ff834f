namespace Game.Battle.World;

/// <summary>
/// The entity's action state machine: which action state is current and which is the default.
/// The transition rules belong to the action-state components.
/// </summary>
public class XStateMachine : XComponent
{
    public static int uuID = (int)XComponentSet.StateMachine;

    protected XIStateTransform? current;
    protected XIStateTransform? defaultState;
    protected XIStateTransform? previousState;

    public override int ID => uuID;

    public XIStateTransform? State => current;
    public XStateDefine Current => current?.SelfState ?? XStateDefine.XState_Idle;
    public XStateDefine Default => defaultState?.SelfState ?? XStateDefine.XState_Idle;

    public virtual void SetDefaultState(XIStateTransform def)
    {
        defaultState = def;
        current = def;
        previousState = def;
    }

    /// <summary>Back to the default state; a dead entity stays dead unless told to ignore death.</summary>
    public virtual void ForceToDefaultState(bool ignoredeath)
    {
        if (!ignoredeath && Current == XStateDefine.XState_Death) return;
        if (current != defaultState)
        {
            previousState = current;
            current = defaultState;
        }
    }
}
