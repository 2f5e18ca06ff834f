using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>A rectangle of damage centred on the entity and turned with it; it sweeps as a point.</summary>
public class XDamageRectComponent : XDamageBaseComponent
{
    public float width;
    public float height;

    public override void Initilize(XFirerData owner, XAbilityEntity entity, XAbilityEffectData? initData)
    {
        base.Initilize(owner, entity, initData);
        var d = (XDamageRectEffectData)initData!;
        width = d.Width;
        height = d.Height;
    }

    protected override float BoundingRadius => MathF.Sqrt(width * width + height * height) / 2;

    public override bool VerifyCollision(XEntity target)
    {
        var p = Host.Position;
        var q = TargetPos(target);
        float z = EulerZ(Host.Rotation);
        return XCircle2D.OverlapsOBB(new Vector2(q.X, q.Y), TargetRadius(target), new Vector2(p.X, p.Y), z, width, height);
    }

    /// <summary>The rotation's angle about z in degrees, in [0, 360).</summary>
    public static float EulerZ(Quaternion q)
    {
        float z = MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.Y * q.Y + q.Z * q.Z)) * (180f / MathF.PI);
        return z < 0 ? z + 360 : z;
    }

    public override void OnRecycle()
    {
        ReturnRecords();
        XCommonObjectPool<XDamageRectComponent>.Release(this);
    }
}
