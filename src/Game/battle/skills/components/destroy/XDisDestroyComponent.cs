using XFramework;

namespace Game.Battle.Skills;

/// <summary>Ends the entity in the first frame its travelled distance is strictly beyond the record's.</summary>
public class XDisDestroyComponent : XAbilityComponent, IPostFrame
{
    public float dis;

    public override void Initilize(XFirerData owner, XAbilityEntity entity, XAbilityEffectData? initData)
    {
        base.Initilize(owner, entity, initData);
        dis = ((XDisDestroyEffectData)initData!).Dis;
    }

    public override void PostUpdate(float deltaTime, float unscaledDeltaTime)
    {
        if (Host.MoveDis > dis) Host.System?.Remove(Host);
    }

    public override void OnRecycle() => XCommonObjectPool<XDisDestroyComponent>.Release(this);
}
