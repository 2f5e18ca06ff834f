using XFramework;

namespace Game.Battle.Skills;

/// <summary>Ends the entity after a number of steps in which its damage shapes touched a wall.</summary>
public class XHitWallDestroyComponent : XAbilityComponent
{
    public int count;
    XEventHandler? _onHit;

    public override void Initilize(XFirerData owner, XAbilityEntity entity, XAbilityEffectData? initData)
    {
        base.Initilize(owner, entity, initData);
        count = ((XHitWallDestroyEffectData)initData!).Count;
    }

    public override void EventSubscribe() => RegisterEvent(XEventDefine.XEVENT_HIT_WALL_RESULT, _onHit ??= OnHitResult);

    public bool OnHitResult(XEventArgs e)
    {
        count -= 1;
        if (count <= 0) DestroyHost();
        return true;
    }

    public override void OnRecycle() => XCommonObjectPool<XHitWallDestroyComponent>.Release(this);
}
