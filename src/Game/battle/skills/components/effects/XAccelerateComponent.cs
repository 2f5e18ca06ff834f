using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>Raises the firer's walk speed by the record's ten-thousandths while the entity lives, and takes exactly that back.</summary>
public class XAccelerateComponent : XAbilityComponent
{
    /// <summary>The configuration key of the walk-speed percent.</summary>
    public const int WalkSpeedKey = 10;

    public XEntity? entity;
    public int val;

    public override void OnAttachToHost(XAbilityEntity host)
    {
        val = ((XAccelerateEffectData)data!).Value;
        entity = XAbilityLookup.Firer(host);
        if (XEntity.ValideEntity(entity)) XAttributeCommon.ExecuteAttrChange(entity, WalkSpeedKey, val, 1);
        else entity = null;
    }

    public override void OnDetachFromHost()
    {
        if (XEntity.ValideEntity(entity)) XAttributeCommon.ExecuteAttrChange(entity, WalkSpeedKey, val, -1);
        entity = null;
    }

    public override void OnRecycle()
    {
        entity = null;
        val = 0;
        XCommonObjectPool<XAccelerateComponent>.Release(this);
    }
}
