using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>[27] A fan at the enemy found once per execution; the execution's volleys repeat it.</summary>
public class XLaunchOnceDisAngle : XBulletLauncher
{
    public XEntity? owner;
    public float angle;
    public float angleItem;
    public float startAngle;

    public override void Init(XBulletLaunchData? data, XEntity owner)
    {
        this.owner = owner;
        angle = (data as XBulletLaunchOnceDisAngleData)?.Angle ?? 0;
    }

    public override void Rearming(int sendCount, int totalCount)
    {
        if (owner == null) return;
        var near = Nearest(owner);
        var r = near.Count == 0 ? HorizontalSnap(owner.EngineObject?.Rotation ?? owner.rotation) : Aim(Pos(owner), Pos(near[0]));
        // With one bullet per volley the fan is that bullet, straight at the aim (the step A / 0 is not taken).
        if (angle > 0 && sendCount > 1)
        {
            startAngle = AngleOf(r) - angle / 2;
            angleItem = angle / (sendCount - 1);
        }
        else
        {
            startAngle = AngleOf(r);
            angleItem = 0;
        }
    }

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        for (int j = 0; j < count; j++) Send(cf, owner, null, XVector3.NONE, Pos(owner), Rot(startAngle + angleItem * j));
        SetFlip(owner, Rot(startAngle + angleItem * count));
    }

    public override void OnDetach()
    {
        owner = null;
        XCommonObjectPool<XLaunchOnceDisAngle>.Release(this);
    }
}
