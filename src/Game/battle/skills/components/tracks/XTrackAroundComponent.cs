using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>Orbits the firer at <see cref="XTrackComponent.speed"/> degrees per second, turning with the orbit; stops when the firer is gone.</summary>
public class XTrackAroundComponent : XTrackComponent
{
    public XEntity? Owner;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        base.OnAttachToHost(entity);
        Owner = Firer;
    }

    public override void OnUpdate(double elapsed, float deltaTime, float unscaledDeltaTime)
    {
        if (!XEntity.ValideEntity(Owner)) return;
        RotateAround(XAbilityLookup.Pos(Owner!), speed * deltaTime);
    }

    public override void UnInitilize()
    {
        base.UnInitilize();
        Owner = null;
    }

    public override void OnRecycle() => XCommonObjectPool<XTrackAroundComponent>.Release(this);
}
