using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// Once, after its creation delay, leaves a separate area of damage around the entity (or around the firer when
/// the record says so), in no skill group. The area never ends its own entity.
/// </summary>
public class XAoeComponent : XAbilityComponent, ILogicFrame
{
    public bool isComplete;
    public XAoeEffectData? effectData;
    public float delay;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        effectData = (XAoeEffectData)data!;
        isComplete = false;
        delay = effectData.CreateDelay;
        if (effectData.CreateDelay <= 0) CreateAoe();
    }

    public override void LogicUpdate(float deltaTime, float unscaledDeltaTime)
    {
        delay -= deltaTime;
        if (XCountdown.Over(delay)) CreateAoe();
    }

    public void CreateAoe()
    {
        if (isComplete || effectData == null) return;
        var host = Host;
        var d = effectData;
        isComplete = true;
        if (host.System == null) return;
        var (radius, scale, damageCd, damageRatio) = XDestroyAoeComponent.AreaValues(host, d);
        var pos = host.Position;
        if (d.SyncPos && XAbilityLookup.ValidFirer(host) is { EngineObject: { } body }) pos = body.Position;
        // Unlike the areas left where an entity ends, this one keeps group 0: its damage counts for no skill group.
        host.System.CreateAoe(radius, d.Count, damageRatio, damageCd, d.Delay, scale, d.Duration, d.Path,
            host.Owner, pos, XVector3.NONE, Quaternion.Identity, null);
    }

    public override void OnRecycle()
    {
        isComplete = false;
        effectData = null;
        delay = 0;
        XCommonObjectPool<XAoeComponent>.Release(this);
    }
}
