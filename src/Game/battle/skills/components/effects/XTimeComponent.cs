namespace Game.Battle.Skills;

/// <summary>
/// Base of the timed effects: from the frame in which the entity's age reaches the delay it steps the effect every
/// frame with the time since the delay, and withdraws in the first frame after delay + duration (after stepping
/// in it); a duration of -1 never ends.
/// </summary>
public abstract class XTimeComponent : XAbilityComponent, IUpdateFrame
{
    public float delay;
    public float duration;

    public override void Initilize(XFirerData owner, XAbilityEntity entity, XAbilityEffectData? initData)
    {
        base.Initilize(owner, entity, initData);
        var d = (XTimeEffectData)initData!;
        delay = d.Delay;
        duration = d.Duration;
    }

    public override void Update(float deltaTime, float unscaledDeltaTime)
    {
        var host = Host;
        double e = host.Age;
        if (e < delay) return;
        OnUpdate(e - delay, deltaTime, unscaledDeltaTime);
        if (duration != -1 && e > duration + delay) host.DetachComponents(this);
    }

    /// <summary>The timed step; <paramref name="elapsed"/> is the time since the delay ended.</summary>
    public abstract void OnUpdate(double elapsed, float deltaTime, float unscaledDeltaTime);
}
