using System.Numerics;
using XFramework;

namespace Game.Battle.World;

/// <summary>Knock-back: the body slides along the hit direction at a constant speed for the knock-back time.</summary>
public class XBeHitComponent : XActionStateComponent<XBeHitEventArgs>
{
    public static int uuID = (int)XComponentSet.BeHit;

    public float time;
    public float dis;
    public Vector3 hitDirection;

    public override int ID => uuID;
    protected override XStateDefine OwnState => XStateDefine.XState_BeHit;
    public override string PresentName => "move";

    public override void EventSubscribe() => RegisterEvent(XEventDefine.XEvent_BeHit, OnBeHitEvent);

    float RepelRatio => entity?.Attributes?.RepelRatio ?? 0;

    /// <summary>
    /// An entity that cannot be knocked back ignores the hit; so does a hit without a duration, which
    /// would otherwise give the body an endless speed.
    /// </summary>
    public bool OnBeHitEvent(XEventArgs e)
    {
        if (RepelRatio <= 0) return false;
        if (e is XBeHitEventArgs hit && hit.Time * RepelRatio <= 0) return false;
        return OnActionEvent(e);
    }

    protected override bool OnGetEvent(XBeHitEventArgs e, XStateDefine last)
    {
        float r = RepelRatio;
        time = e.Time * r;
        dis = e.Dis * r;
        hitDirection = e.HitDirection;
        return true;
    }

    protected override void Begin()
    {
        var body = entity?.EngineObject?.rigidbody2D;
        if (body != null && time > 0) body.Velocity = new Vector2(hitDirection.X, hitDirection.Y) * (dis / time);
    }

    protected override void ActionUpdate(float deltaTime, float unscaledDeltaTime)
    {
        time -= deltaTime;
        if (time <= 0) Finish();
    }

    protected override void Cease()
    {
        var body = entity?.EngineObject?.rigidbody2D;
        if (body != null) body.Velocity = Vector2.Zero;
    }
}
