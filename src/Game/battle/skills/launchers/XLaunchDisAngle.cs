using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>[15] A fan of the record's opening at the nearest enemy, from -A/2 in steps of A/n; round a random direction without one.</summary>
public class XLaunchDisAngle : XBulletLauncher
{
    public float angle;

    public override void Init(XBulletLaunchData? data, XEntity owner) => angle = (data as XBulletLaunchDisAngleData)?.Angle ?? 0;

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        var near = Nearest(owner);
        var aim = Rot(BattleRandom(owner)?.Range(0f, 360f) ?? 0);
        XEntity? target = null;
        if (near.Count > 0)
        {
            aim = Aim(Pos(owner), Pos(near[0]));
            target = near[0];
        }
        float a0 = AngleOf(aim);
        for (int i = 0; i < count; i++)
            Send(cf, owner, target, XVector3.NONE, Pos(owner), Rot(a0 - angle / 2 + angle / count * i));
        SetFlip(owner, aim);
    }

    public override void OnDetach() => XCommonObjectPool<XLaunchDisAngle>.Release(this);
}
