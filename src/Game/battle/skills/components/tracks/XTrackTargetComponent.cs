using Platform;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// Glides from the firing point to the target point and ends there. The remaining time counts down while it also
/// divides the age, so the glide speeds up and arrives after half the distance over the speed: skills are tuned on that.
/// </summary>
public class XTrackTargetComponent : XTrackComponent
{
    public float maxTime;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        base.OnAttachToHost(entity);
        maxTime = (entity.FirerV3 - entity.TargetV3).Length() / speed;
        // No distance and no speed: nothing to glide, it arrives at once.
        if (float.IsNaN(maxTime)) maxTime = 0;
    }

    public override void OnUpdate(double elapsed, float deltaTime, float unscaledDeltaTime)
    {
        maxTime -= deltaTime;
        float t = MathX.Clamp01((float)elapsed / maxTime);
        if (float.IsNaN(t)) t = 1;
        var from = Host.FirerV3;
        Position = from + (Host.TargetV3 - from) * t;
        if (maxTime <= elapsed) DestroyHost();
    }

    public override void OnRecycle() => XCommonObjectPool<XTrackTargetComponent>.Release(this);
}
