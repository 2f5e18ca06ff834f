using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// Ends the entity after a number of steps in which its damage shapes hit: something other than a wall (a hit
/// record), or a wall (a wall-hit record). The record decides which hit event counts.
/// </summary>
public class XHitDestroyComponent : XAbilityComponent
{
    public int count;
    /// <summary>The hit event that counts down: a hit, or a wall hit.</summary>
    public XEventDefine eventId = XEventDefine.XEVENT_HIT_RESULT;
    XEventHandler? _onHit;

    public override void Initilize(XFirerData owner, XAbilityEntity entity, XAbilityEffectData? initData)
    {
        base.Initilize(owner, entity, initData);
        (count, eventId) = initData switch
        {
            XHitWallDestroyEffectData wall => (wall.Count, XEventDefine.XEVENT_HIT_WALL_RESULT),
            XHitDestroyEffectData hit => (hit.Count, XEventDefine.XEVENT_HIT_RESULT),
            _ => (1, XEventDefine.XEVENT_HIT_RESULT),
        };
    }

    public override void EventSubscribe() => RegisterEvent(eventId, _onHit ??= OnHitResult);

    public bool OnHitResult(XEventArgs e)
    {
        count -= 1;
        if (count <= 0) DestroyHost();
        return true;
    }

    public override void OnRecycle() => XCommonObjectPool<XHitDestroyComponent>.Release(this);
}
