using Game.Battle.Systems;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// The trajectory warning marker: shows an effect at the entity's target point. With a duration the effect system
/// takes it away after that time (the component lets go of it at once); with -1 it lasts until the component ends.
/// </summary>
public class XTrackTipComponent : XAbilityComponent
{
    public XFx? fx;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        var d = (XTrackTipEffectData)data!;
        var sys = XAbilityLookup.Content(entity)?.XFxSystem;
        if (sys == null || string.IsNullOrEmpty(d.Path)) return;
        fx = sys.CreateFx(d.Path, entity.TargetV3, d.Duration);
        // Any duration but "until the end" hands the effect to the effect system: the component keeps no reference.
        if (d.Duration != -1) fx = null;
    }

    public override void OnDetachFromHost()
    {
        if (fx == null) return;
        XAbilityLookup.Content(Host)?.XFxSystem?.DestroyFx(fx, true);
        fx = null;
    }

    public override void UnInitilize()
    {
        base.UnInitilize();
        fx = null;
    }

    public override void OnRecycle() => XCommonObjectPool<XTrackTipComponent>.Release(this);
}
