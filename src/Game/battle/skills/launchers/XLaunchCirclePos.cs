/*
 * Spreads a volley evenly over a circle round the fire position, creating bullets through the
 * ability system directly so that each one's firer data can carry its own numbers.
 */
using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>[09] Bullets on a circle round the fire position, each told its radius and angle for the shrinking spiral.</summary>
public class XLaunchCirclePos : XBulletLauncher
{
    public float radius;

    public override void Init(XBulletLaunchData? data, XEntity owner) => radius = (data as XBulletLaunchCirclePosData)?.Radius ?? 0;

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        var sys = Abilities(owner);
        // Without an ability system the volley is skipped.
        if (sys == null) return;
        for (int i = 0; i < count; i++)
        {
            // Four bullets stand at 0, 90, 180 and 270 degrees.
            float phi = 360f / count * i;
            float r = phi * MathF.PI / 180;
            var at = new Vector3(fireV3.X + radius * MathF.Cos(r), fireV3.Y + radius * MathF.Sin(r), 0);
            var firer = sys.GetFirerData(owner, cf.GroupId);
            // The angle is passed in degrees, not the radians used for the position, and must be
            // set before CreateBullet receives the firer data.
            firer.Param = new[] { radius, phi };
            sys.CreateBullet(cf, owner, firer, null, fireV3, at, Quaternion.Identity);
        }
    }

    public override void OnDetach() => XCommonObjectPool<XLaunchCirclePos>.Release(this);
}
