/*
 * Fires a fan centred on the owner's current facing, then raises the bullet-skill buff trigger
 * once for the whole volley.
 */
using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>[25] A fan along the facing covering the record's opening, both ends included.</summary>
public class XLaunchForwardCircle : XBulletLauncher
{
    public float angle = 180;

    public override void Init(XBulletLaunchData? data, XEntity owner) => angle = (data as XBulletLaunchForwardCircleData)?.Angle ?? 180;

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        float phi = Facing(owner);
        // Facing 90 with an opening of 180 and 5 bullets starts at 180 and steps by 45 down to 0.
        // A lone bullet takes the facing itself, which also avoids dividing by zero.
        float start = count > 1 ? phi + angle / 2 : phi;
        float step = count > 1 ? angle / (count - 1) : 0;
        for (int j = 0; j < count; j++) Send(cf, owner, fireV3, Rot(start - step * j));
        owner.Buffs?.OnTrigger(XBuffTriggerType.EX_BULLET_SKILL, cf.GroupId, cf);
    }

    public override void OnDetach() => XCommonObjectPool<XLaunchForwardCircle>.Release(this);
}
