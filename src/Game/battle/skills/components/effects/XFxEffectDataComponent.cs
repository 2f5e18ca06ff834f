using System.Numerics;
using Game.Battle.Systems;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// One more visual, shown where the entity was created (or riding on the firer): it stays for its own duration,
/// outliving the entity if need be, or exactly as long as the entity when it has none.
/// </summary>
public class XFxEffectDataComponent : XAbilityComponent
{
    public XFx? fx;
    public XFxEffectData? fxData;
    XFxSystem? _fxs;

    public override void Initilize(XFirerData owner, XAbilityEntity entity, XAbilityEffectData? initData)
    {
        base.Initilize(owner, entity, initData);
        fxData = (XFxEffectData)initData!;
        _fxs = entity.System?.content?.XFxSystem;
        fx = null;
        if (_fxs != null && !string.IsNullOrEmpty(fxData.Path)) fx = _fxs.CreateFx(fxData.Path, false).Init(-1, 1);
    }

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        if (fx == null || fxData == null) return;
        float s = fxData.Scale;
        if (fxData.IsAttach)
        {
            var firer = XAbilityLookup.Firer(entity);
            if (firer?.EngineObject != null && fx.Transform != null) fx.Transform.SetParent(firer.EngineObject.Transform, true);
            s = entity.Scale;
        }
        fx.Play(entity.FirerV3, Quaternion.Identity, new Vector3(s, s, 1), 1);
        if (fxData.Duration > 0)
        {
            _fxs?.DestroyFx(fx, fxData.Duration);
            fx = null;
        }
    }

    public override void OnDetachFromHost()
    {
        if (fx != null) _fxs?.DestroyFx(fx, true);
        fx = null;
    }

    public override void UnInitilize()
    {
        // An entity ended before its components were attached still holds the visual: give it back.
        if (fx != null) _fxs?.DestroyFx(fx, true);
        fx = null;
        base.UnInitilize();
    }

    public override void OnRecycle()
    {
        fx = null;
        fxData = null;
        _fxs = null;
        XCommonObjectPool<XFxEffectDataComponent>.Release(this);
    }
}
