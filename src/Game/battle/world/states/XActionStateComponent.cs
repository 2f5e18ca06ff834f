/*
 * Runs one action of an entity from event to end. A subclass registers OnActionEvent, directly or
 * behind its own check; it asks the entity's state machine for the switch and, once granted, calls
 * OnGetEvent and then Begin. StateUpdate drives ActionUpdate until Finish or Stop ends the run,
 * with Cease as their shared clean-up. bFinished and bStopped carry the run's status between these
 * calls.
 */
using XFramework;

namespace Game.Battle.World;

/// <summary>
/// Base of an action state: listens for its event, asks the machine for permission, then runs the
/// action until it finishes by itself or a successor stops it.
/// </summary>
public abstract class XActionStateComponent<T> : XComponent, XIStateTransform where T : XEventArgs
{
    protected XStateDefine selfState;
    public bool Deprecated;
    /// <summary>
    /// Starts true, so a component that has not run yet counts as finished until OnGetPermission
    /// clears it.
    /// </summary>
    protected bool bFinished = true;
    protected bool bStopped;
    protected long stateToken;

    public virtual float Speed { get; set; }

    public virtual XStateDefine SelfState => selfState;
    public virtual bool IsFinished => bFinished || bStopped;
    public virtual long Token => stateToken;
    public virtual bool ShouldBePresent => true;
    public abstract string PresentName { get; }
    public virtual int CollisionLayer => entity?.DefaultLayer ?? 0;
    protected virtual bool isLoop => true;

    protected abstract XStateDefine OwnState { get; }

    public override void OnAttachToHost(XObject host)
    {
        selfState = OwnState;
        base.OnAttachToHost(host);
    }

    protected XStateMachine? Machine => entity?.Machine;

    /// <summary>The registered handler of the state's event.</summary>
    public bool OnActionEvent(XEventArgs e)
    {
        if (e is not T args) return false;
        // Read before the request, since a granted transfer can change the machine's current
        // state.
        var last = Machine?.Current ?? XStateDefine.XState_Idle;
        if (GetPermission(args))
        {
            OnGetEvent(args, last);
            Begin();
        }
        // True means the event was a T, even when permission was refused.
        return true;
    }

    public bool GetPermission(T e)
    {
        var machine = Machine;
        if (machine != null && !machine.TryTransferToState(this)) return false;
        stateToken = e.Token;
        return true;
    }

    /// <summary>
    /// Once finished, a state yields to any successor; Move must pass InnerPermitted even then.
    /// </summary>
    public virtual bool IsPermitted(XStateDefine state) =>
        (IsFinished && selfState != XStateDefine.XState_Move) || InnerPermitted(state);

    protected virtual bool InnerPermitted(XStateDefine state) => XStateMachine.StatePermitted(selfState, state);

    public virtual void OnRejected(XStateDefine current) { }

    public virtual void OnGetPermission()
    {
        bFinished = false;
        bStopped = false;
    }

    public virtual void StateUpdate(float deltaTime, float unscaledDeltaTime)
    {
        var machine = Machine;
        // The machine's default state keeps getting ActionUpdate even when finished; other states
        // stop getting it.
        if (machine != null && machine.Default != selfState && IsFinished) Finish();
        else ActionUpdate(deltaTime, unscaledDeltaTime);
    }

    public virtual void Stop(XStateDefine next)
    {
        if (bStopped) return;
        bStopped = true;
        // After a natural end this returns at once, so Cease is not repeated and only Cancel runs.
        Finish();
        Cancel(next);
    }

    protected void Finish()
    {
        if (bFinished) return;
        bFinished = true;
        Cease();
    }

    public virtual string TriggerAnim(string pre)
    {
        var name = PresentName;
        var ator = entity?.Ator;
        // Skipped when the animator is already in this state, so repeated calls do not restart it.
        if (!string.IsNullOrEmpty(name) && ator != null && ator.stateName != name) ator.CrossFade(name, isLoop);
        return name;
    }

    public override void OnDetachFromHost()
    {
        var machine = Machine;
        if (selfState != XStateDefine.XState_Idle && machine != null && ReferenceEquals(machine.State, this))
            machine.ForceToDefaultState(true);
        base.OnDetachFromHost();
    }

    protected virtual void Begin() { }
    protected virtual void Cease() { }
    protected virtual void Cancel(XStateDefine next) { }
    /// <summary>
    /// Runs before Begin to take over the event's data; OnActionEvent ignores the result.
    /// </summary>
    protected virtual bool OnGetEvent(T e, XStateDefine last) => false;
    protected virtual void ActionUpdate(float deltaTime, float unscaledDeltaTime) { }
}
