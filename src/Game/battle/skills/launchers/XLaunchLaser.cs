using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>[22] The laser emitter: bullets at the fire position, each given the pair of headings its zigzag alternates between.</summary>
public class XLaunchLaser : XBulletLauncher
{
    public float angle;

    public override void Init(XBulletLaunchData? data, XEntity owner) => angle = (data as XBulletLaunchLaserData)?.Angle ?? 0;

    /// <summary>The two headings of bullet i.</summary>
    public static float[] Headings(int i, float a) => i switch
    {
        0 => new[] { 90 - a, 270 + a },
        1 => new[] { 90 + a, 270 - a },
        _ when i % 2 == 0 => new[] { 270 - a, 90 + a },
        _ => new[] { 270 + a, 90 - a },
    };

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        var sys = Abilities(owner);
        if (sys == null) return;
        for (int i = 0; i < count; i++)
        {
            var firer = sys.GetFirerData(owner, cf.GroupId);
            firer.Param = Headings(i, angle);
            sys.CreateBullet(cf, owner, firer, null, XVector3.NONE, fireV3, Quaternion.Identity);
        }
    }

    public override void OnDetach() => XCommonObjectPool<XLaunchLaser>.Release(this);
}
