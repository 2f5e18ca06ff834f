/*
 * Strikes in front of and behind the owner by turns along a heading taken in Rearming, so turning
 * during an execution does not bend the series. Rearming has to run before the first Send.
 */
using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>[29] The long blade: one strike per volley, forward and backward by turns, placed the record's distance out.</summary>
public class XLaunchForwardAlternate : XBulletLauncher
{
    public float angle;
    public bool isFlip;
    public XEntity? owner;
    public float dis;

    public override void Init(XBulletLaunchData? data, XEntity owner)
    {
        this.owner = owner;
        dis = (data as XBulletLaunchForwardAlternateData)?.Dis ?? 0;
    }

    public override void Rearming(int sendNum, int totalCount)
    {
        if (owner != null) angle = Facing(owner);
        // Makes each execution open with the forward strike.
        isFlip = false;
    }

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        // A heading of 30 gives 30, 210, 30 and so on; the count is not used, as a call makes a
        // single strike.
        var q = Rot(isFlip ? angle + 180 : angle);
        var p = fireV3 + Vector3.Transform(Vector3.UnitY, q) * dis;
        Send(cf, owner, p, q);
        // Buffs receive the same position, rotation and distance as the strike.
        owner.Buffs?.OnTrigger(XBuffTriggerType.EX_BULLET_SKILL, cf.GroupId, p, q, dis);
        isFlip = !isFlip;
    }

    public override void OnDetach()
    {
        owner = null;
        XCommonObjectPool<XLaunchForwardAlternate>.Release(this);
    }
}
