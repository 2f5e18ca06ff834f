using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>Keeps the ability entity on its caster's body every frame while the caster lives; it never ends the entity.</summary>
public class XSyncEntityPosComponent : XAbilityComponent, IUpdateFrame
{
    public XEntity? owner;

    public override void OnAttachToHost(XAbilityEntity entity) => owner = XAbilityLookup.Firer(entity);

    public override void Update(float deltaTime, float unscaledDeltaTime)
    {
        if (XEntity.ValideEntity(owner) && owner!.EngineObject is { } body) Host.Position = body.Position;
    }

    public override void UnInitilize()
    {
        base.UnInitilize();
        owner = null;
    }

    public override void OnRecycle()
    {
        owner = null;
        XCommonObjectPool<XSyncEntityPosComponent>.Release(this);
    }
}
