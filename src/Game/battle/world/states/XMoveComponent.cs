/*
 * Drives an entity's body in a straight line while its state machine is in the move state.
 * OnGetEvent turns a move event into a unit direction and a speed and pushes their product to the
 * body, Begin turns the entity that way, and ActionUpdate finishes a move that has no speed. Cease
 * and InterruptNav zero the body's velocity but leave the stored direction, destination and speed,
 * so Refresh can set it going again.
 */
using System.Numerics;
using Platform;
using XFramework;

namespace Game.Battle.World;

/// <summary>
/// Walking: the move event sets the body's velocity towards its destination; a move with a speed runs
/// until a later event changes it, a move of speed 0 ends once the entity stands at its destination.
/// </summary>
public class XMoveComponent : XActionStateComponent<XMoveEventArgs>
{
    public static int uuID = (int)XComponentSet.Move;

    /// <summary>
    /// Squared distance, compared with LengthSquared to spare a square root: 0.001 is a radius of
    /// about 0.032 units.
    /// </summary>
    const float ArriveSqr = 0.001f;

    public bool stoppage = true;
    public Vector3 moveDir = new(0, 0, 1);
    public Vector3 destination;
    public Body2D? rigidbody2D;
    public float speed;

    public override int ID => uuID;
    protected override XStateDefine OwnState => XStateDefine.XState_Move;
    public override string PresentName => "move";

    public override void EventSubscribe() => RegisterEvent(XEventDefine.XEvent_Move, OnActionEvent);

    public override void Attached()
    {
        rigidbody2D = entity?.EngineObject?.rigidbody2D;
        speed = 0;
    }

    /// <summary>
    /// Looks the body up again while it is still null, so an engine object that appears after
    /// Attached is picked up at first use.
    /// </summary>
    Body2D? Body => rigidbody2D ??= entity?.EngineObject?.rigidbody2D;

    void SetVelocity(Vector2 v)
    {
        var b = Body;
        if (b != null) b.Velocity = v;
    }

    protected override bool OnGetEvent(XMoveEventArgs e, XStateDefine last)
    {
        stoppage = e.Stoppage;
        speed = e.Speed;
        destination = e.Destination;
        var o = entity?.MoveObj;
        var pos = o?.Position ?? Vector3.Zero;
        moveDir = new Vector3(destination.X - pos.X, destination.Y - pos.Y, 0);
        float sqr = moveDir.LengthSquared();
        bool standsOnArrival = entity != null && (entity.IsPlayer || stoppage);
        // A non-player whose event has Stoppage false keeps its speed even this close, unless it
        // is exactly on the destination, where no direction can be derived.
        if (sqr == 0 || (sqr < ArriveSqr && standsOnArrival))
        {
            moveDir = o?.Up ?? Vector3.UnitY;
            speed = 0;
        }
        float len = moveDir.Length();
        moveDir = len > 1e-5f ? moveDir / len : Vector3.Zero;
        SetVelocity(new Vector2(moveDir.X, moveDir.Y) * speed);
        return true;
    }

    protected override void Begin()
    {
        if (speed > 0 && entity != null) entity.Rotation = XVector2D.AngleToQuaternion(moveDir);
    }

    protected override void ActionUpdate(float deltaTime, float unscaledDeltaTime)
    {
        if (IsFinished || speed != 0) return;
        // Without a move object the position falls back to the destination, so the distance is 0
        // and the move finishes at once.
        var pos = entity?.MoveObj?.Position ?? destination;
        var d = new Vector2(pos.X - destination.X, pos.Y - destination.Y);
        if (d.LengthSquared() < ArriveSqr) Finish();
    }

    protected override void Cease() => SetVelocity(Vector2.Zero);

    protected override void Cancel(XStateDefine next)
    {
        if (next == XStateDefine.XState_Move) return;
        speed = 0;
        Machine?.SetAnimationSpeed(1);
    }

    protected override bool InnerPermitted(XStateDefine state)
    {
        // A player may also leave once the move is finished; others refuse only Idle, and only
        // while stoppage is false.
        if (entity != null && entity.IsPlayer) return IsFinished || base.InnerPermitted(state);
        return !(state == XStateDefine.XState_Idle && !stoppage);
    }

    /// <summary>Stops the body; the state is kept.</summary>
    public virtual void InterruptNav() => SetVelocity(Vector2.Zero);

    /// <summary>A buff changed the walk speed: re-aims the velocity; the stored speed is kept.</summary>
    public void Refresh(float speed)
    {
        if (speed > 0) SetVelocity(new Vector2(moveDir.X, moveDir.Y) * speed);
    }

    public float GetMass() => Body?.Mass ?? 0;

    public void SetMass(float mass)
    {
        var b = Body;
        if (b != null) b.Mass = mass;
    }
}
