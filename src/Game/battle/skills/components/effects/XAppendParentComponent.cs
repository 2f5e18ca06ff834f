using XFramework;

namespace Game.Battle.Skills;

/// <summary>Makes the entity's visual ride on the firer (keeping where it stands when attached), and lets it go at the end.</summary>
public class XAppendParentComponent : XAbilityComponent
{
    public override void OnAttachToHost(XAbilityEntity entity)
    {
        if (entity.Transform == null) return;
        var firer = XAbilityLookup.ValidFirer(entity);
        if (firer?.EngineObject == null) return;
        entity.Transform.SetParent(firer.EngineObject.Transform, true);
    }

    public override void OnDetachFromHost()
    {
        var t = Host.Transform;
        if (t != null && t.Obj.IsAlive) t.SetParent(null, true);
    }

    public override void OnRecycle() => XCommonObjectPool<XAppendParentComponent>.Release(this);
}
