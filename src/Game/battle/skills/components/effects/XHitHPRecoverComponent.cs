using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>Heals the firer by a share of its basic maximum health on each hit step of the entity, a limited number of times.</summary>
public class XHitHPRecoverComponent : XAbilityComponent
{
    /// <summary>Share of the maximum health per heal (0.05 for 5 %), kept in double precision like the heal itself.</summary>
    public double value;
    public int count;
    readonly XEventHandler _onHitResult;

    public XHitHPRecoverComponent() => _onHitResult = OnHitResult;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        var d = (XHitHPRecoverEffectData)data!;
        value = d.Valua / 100.0;
        count = d.Count;
    }

    public override void EventSubscribe() => RegisterEvent(XEventDefine.XEVENT_HIT_RESULT, _onHitResult);

    public bool OnHitResult(XEventArgs e)
    {
        count -= 1;
        var host = Host;
        if (count <= 0) DetachFromHost();
        var firer = XAbilityLookup.ValidFirer(host);
        if (firer?.Attributes != null)
        {
            double heal = firer.Attributes.GetAttr(XAttributeDefine.MAX_HP) * value;
            XAttributeCommon.FireAttrChange(firer, XAttributeDefine.HP, heal, true);
        }
        return true;
    }

    public override void OnRecycle()
    {
        value = 0;
        count = 0;
        XCommonObjectPool<XHitHPRecoverComponent>.Release(this);
    }
}
