/*
 * Fires bullets from the owner's position along a heading that advances after each one. Init
 * copies the sweep settings, Rearming then centres the arc and rewinds it, and Send continues from
 * the stored heading, so one sweep can span several volleys.
 */
using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>[28] Strafing: bullets sweep across the half-plane towards the nearest enemy in steps, starting again from the first edge.</summary>
public class XBulletLaunchStrafe : XBulletLauncher
{
    public float angle;
    public float offsetAngle;
    public float startAngle;
    public float maxStartAngle;
    public float sendAngle;
    public XEntity? owner;

    public override void Init(XBulletLaunchData? data, XEntity owner)
    {
        this.owner = owner;
        var d = data as XBulletLaunchStrafeData;
        angle = d?.Angle ?? 0;
        offsetAngle = d?.OffsetAngle ?? 0;
    }

    public override void Rearming(int sendNum, int totalCount)
    {
        if (owner == null) return;
        var near = Nearest(owner);
        // With no enemy listed, the owner's own rotation picks the side.
        var r = near.Count == 0 ? owner.EngineObject?.Rotation ?? owner.rotation : Aim(Pos(owner), Pos(near[0]));
        float z = AngleOf(HorizontalSnap(r));
        startAngle = z - angle / 2;
        sendAngle = startAngle;
        maxStartAngle = z + angle / 2;
    }

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        for (int i = 0; i < count; i++)
        {
            Send(cf, owner, null, XVector3.NONE, Pos(owner), Rot(sendAngle));
            sendAngle += offsetAngle;
            // The far edge itself is still fired: from 225 to 315 in steps of 30, bullets go at
            // 225, 255, 285 and 315, then 345 wraps to 225.
            if (sendAngle > maxStartAngle) sendAngle = startAngle;
        }
        SetFlip(owner, Rot(sendAngle));
    }

    public override void OnDetach()
    {
        owner = null;
        XCommonObjectPool<XBulletLaunchStrafe>.Release(this);
    }
}
