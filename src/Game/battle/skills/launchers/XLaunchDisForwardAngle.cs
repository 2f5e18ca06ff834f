using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>[26] The owner turns to the nearest enemy's side; every volley of the execution is the same fan round that horizontal.</summary>
public class XLaunchDisForwardAngle : XBulletLauncher
{
    public float angle = 180;
    public XEntity? owner;
    public Quaternion rotation = Quaternion.Identity;
    public float startAngle;
    public float angleItem;

    public override void Init(XBulletLaunchData? data, XEntity owner)
    {
        angle = (data as XBulletLaunchDisForwardAngleData)?.Angle ?? 180;
        this.owner = owner;
    }

    public override void Rearming(int sendNum, int totalCount)
    {
        if (owner == null) return;
        var near = Nearest(owner);
        rotation = near.Count > 0 ? Aim(Pos(owner), Pos(near[0])) : owner.rotation;
        rotation = HorizontalSnap(rotation);
        owner.Rotation = rotation;
        SetFlip(owner, rotation);
        startAngle = AngleOf(rotation) - angle / 2;
        // A single bullet per volley goes straight at the side (the step of a one-bullet fan is 0).
        angleItem = sendNum > 1 ? angle / (sendNum - 1) : 0;
        if (sendNum <= 1) startAngle = AngleOf(rotation);
    }

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        for (int j = 0; j < count; j++) Send(cf, owner, null, XVector3.NONE, Pos(owner), Rot(startAngle + angleItem * j));
    }

    public override void OnDetach()
    {
        owner = null;
        XCommonObjectPool<XLaunchDisForwardAngle>.Release(this);
    }
}
