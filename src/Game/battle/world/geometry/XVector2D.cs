using System.Numerics;
using Platform;

namespace Game.Battle.World;

/// <summary>Facing helpers of the battle plane (x-y): objects face along their up axis.</summary>
public static class XVector2D
{
    /// <summary>The rotation about z that turns the up axis (0, 1, 0) onto <paramref name="dir"/>; z is ignored.</summary>
    public static Quaternion AngleToQuaternion(Vector3 dir)
    {
        float deg = MathF.Atan2(dir.Y, dir.X) * XVector3.Rad2Deg - 90f;
        return MathX.AngleAxis(deg, Vector3.UnitZ);
    }

    /// <summary>True when the facing turns towards +x (Euler z above 180): the sprite is mirrored.</summary>
    public static bool IsFlip(Quaternion rotation)
    {
        float z = MathX.ToEuler(rotation).Z;
        return z < 0 || z > 180;
    }
}
