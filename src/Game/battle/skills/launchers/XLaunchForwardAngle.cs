using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>[31] The revolver: the volley goes at the first on-screen enemy within the record's angle of the facing, else straight ahead.</summary>
public class XLaunchForwardAngle : XBulletLauncher
{
    public float angle;

    public override void Init(XBulletLaunchData? data, XEntity owner) => angle = AngleOfRecord(data);

    protected virtual float AngleOfRecord(XBulletLaunchData? data) => (data as XBulletLaunchForwardAngleData)?.Angle ?? 0;

    /// <summary>The aim of the volley: at the first on-screen enemy within the cone, else the facing.</summary>
    public static Quaternion ConeAim(XEntity owner, float cone)
    {
        var p = Pos(owner);
        var u = Vector3.Transform(Vector3.UnitY, owner.rotation);
        foreach (var e in Opponents(owner))
        {
            if (!OnScreen(e)) continue;
            var d = Pos(e) - p;
            d = d.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(d);
            float len = MathF.Sqrt((u.X * u.X + u.Y * u.Y) * (d.X * d.X + d.Y * d.Y));
            float g = len < 1e-15f ? 0 : MathF.Acos(Math.Clamp((u.X * d.X + u.Y * d.Y) / len, -1, 1)) * 180 / MathF.PI;
            if (g < cone) return Aim(p, Pos(e));
        }
        return owner.rotation;
    }

    public override void Send(XBulletConfigObject cf, XEntity owner, Vector3 fireV3, int count, List<XAbilityEntity>? entities)
    {
        var r = ConeAim(owner, angle);
        for (int i = 0; i < count; i++) Send(cf, owner, fireV3, r);
    }

    public override void OnDetach() => XCommonObjectPool<XLaunchForwardAngle>.Release(this);
}
