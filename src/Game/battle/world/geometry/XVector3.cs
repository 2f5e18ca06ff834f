using System.Numerics;
using Platform;

namespace Game.Battle.World;

/// <summary>
/// Float comparisons, conversions and ground-plane (x-z) rotations. The battle itself plays in x-y;
/// the x-z forms serve the entity registry's range queries.
/// </summary>
public static class XVector3
{
    public const float Deg2Rad = 0.017453292f;
    public const float Rad2Deg = 57.29578f;

    /// <summary>Tolerance of the float comparisons.</summary>
    public const float FEpsilon = 0.001f;
    public const float XEps = 0.0001f;

    /// <summary>Marker for an unset position (also the off-world parking point).</summary>
    public static readonly Vector3 NONE = new(-1000f, -1000f, -1000f);

    /// <summary>
    /// Angle between two vectors in degrees. The cosine is clamped so that rounding on parallel
    /// vectors cannot give NaN; a zero vector still gives NaN (no direction to compare).
    /// </summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        double denom = Math.Sqrt((double)(from.LengthSquared() * to.LengthSquared()));
        float cos = (float)(Vector3.Dot(from, to) / denom);
        return MathF.Acos(Math.Clamp(cos, -1f, 1f)) * Rad2Deg;
    }

    /// <summary>Signed yaw of a direction from +z in degrees: positive towards +x.</summary>
    public static float AngleToFloat(Vector3 dir)
    {
        float a = 0;
        float len = MathF.Sqrt(dir.LengthSquared() * 1f);
        if (len >= 1e-15f)
        {
            float cos = Math.Clamp(dir.Z / len, -1f, 1f);
            a = MathF.Acos(cos) * Rad2Deg;
        }
        return dir.X * 1.0 - dir.Z * 0.0 > 0 ? a : -a;
    }

    /// <summary>Turns a vector in the x-z plane: x' = x cos a - z sin a, z' = z cos a + x sin a.</summary>
    public static Vector3 HorizontalRotateF3(Vector3 v, float degree)
    {
        float a = degree * Deg2Rad;
        float c = (float)Math.Cos(a), s = (float)Math.Sin(a);
        return new Vector3(v.X * c - v.Z * s, v.Y, v.Z * c + v.X * s);
    }

    public static Vector3 HorizontalRotateVetor3(Vector3 v, float degree) => HorizontalRotateF3(v, degree);

    /// <summary>The same turn backwards: into the frame of a parent yawed by <paramref name="parentDegree"/>.</summary>
    public static Vector3 RelativeHorizontalRotateF3(Vector3 v, float parentDegree) => HorizontalRotateF3(v, -parentDegree);

    public static Vector3 RelativeHorizontalRotateVetor3(Vector3 v, float parentDegree) => HorizontalRotateF3(v, -parentDegree);

    public static Vector3 Forward(Quaternion rotation) => Vector3.Transform(Vector3.UnitZ, rotation);

    public static Vector3 Right(Quaternion rotation) => Vector3.Transform(Vector3.UnitX, rotation);

    /// <summary>The direction of a yaw in the x-z plane: (0, 0, 1) turned about y.</summary>
    public static Vector3 FloatToAngle(float angle) =>
        Vector3.Transform(Vector3.UnitZ, MathX.AngleAxis(angle, Vector3.UnitY));

    public static bool Clockwise(Vector3 fiduciary, Vector3 relativity) =>
        (double)fiduciary.Z * relativity.X - (double)fiduciary.X * relativity.Z > 0;

    public static bool FEquals(float point, float target) => MathF.Abs(point - target) <= FEpsilon;

    public static bool FEqual(float left, float right) => MathF.Abs(left - right) < FEpsilon;

    public static bool FEqualZero(float value) => MathF.Abs(value) < FEpsilon;

    public static bool FEqualZero(Vector2 value) => FEqualZero(value.X) && FEqualZero(value.Y);

    public static bool FEqualZero(Vector3 value) => FEqualZero(value.X) && FEqualZero(value.Y) && FEqualZero(value.Z);

    public static bool FEquals(Vector3 point, Vector3 target) =>
        FEquals(point.X, target.X) && FEquals(point.Y, target.Y) && FEquals(point.Z, target.Z);

    /// <summary>x and z exactly equal; y ignored.</summary>
    public static bool XEquals2D(Vector3 point, Vector3 target) => point.X == target.X && point.Z == target.Z;

    public static float FFixed(float value) => MathF.Abs(value) < FEpsilon ? 0 : value;

    public static Vector3 ToVector3(Vector3 array) => array;

    public static Vector3 To2DVector3(Vector2 v2, float y) => new(v2.X, y, v2.Y);

    public static Vector3 To2DVector3(float[] array, float y) => new(array[0], y, array[1]);

    /// <summary>The first three entries; a missing entry reads 0.</summary>
    public static (int x, int y, int z) ToXInt3(int[]? array) =>
        (At(array, 0), At(array, 1), At(array, 2));

    /// <summary>The first three entries; a missing entry (or a missing array) reads 0.</summary>
    public static Vector3 ToXFloat3(float[]? array) => new(At(array, 0), At(array, 1), At(array, 2));

    /// <summary>Zero for an empty array, otherwise its three entries.</summary>
    public static Vector3 ToXVector3(float[]? array)
    {
        if (array == null || array.Length == 0) return Vector3.Zero;
        return new Vector3(array[0], array[1], array[2]);
    }

    public static Vector3 ToXOneValVector3(float val) => new(val, val, val);

    static T At<T>(T[]? array, int i) where T : struct => array != null && i < array.Length ? array[i] : default;
}
