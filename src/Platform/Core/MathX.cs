/*
 * Supplies the vector, angle and quaternion arithmetic that System.Numerics lacks or treats
 * differently. Public angles are in degrees and become radians only around the trigonometric
 * calls. Nearly zero lengths, and cosines that rounding has pushed past 1, are caught before a
 * division or Acos could yield NaN. FromEuler and ToEuler share one rotation order and must change
 * together. The methods keep no state.
 */
using System.Numerics;

namespace Platform;

/// <summary>Vector and rotation helpers with the conventions the game relies on.</summary>
public static class MathX
{
    public const float Deg2Rad = 0.017453292f;
    public const float Rad2Deg = 57.29578f;
    public const float Epsilon = 1e-5f;

    /// <summary>Normalises, giving zero below length 1e-5.</summary>
    public static Vector3 Normalized(Vector3 v)
    {
        float m = v.Length();
        return m > Epsilon ? v / m : Vector3.Zero;
    }

    public static Vector2 Normalized(Vector2 v)
    {
        float m = v.Length();
        return m > Epsilon ? v / m : Vector2.Zero;
    }

    /// <summary>Equality when the squared difference is below 9.99999944e-11.</summary>
    public static bool Approx(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 9.99999944e-11f;
    /// <summary>
    /// The bound is on the squared distance, so vectors count as equal up to about 1e-5 apart,
    /// whatever their size.
    /// </summary>
    public static bool Approx(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 9.99999944e-11f;

    public static float Clamp01(float v) => v < 0 ? 0 : v > 1 ? 1 : v;
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;
    /// <summary>
    /// The range may run downwards: from 10 to 0, the value 2.5 gives -7.5 / -10 = 0.75. An empty
    /// range gives 0 instead of dividing by zero.
    /// </summary>
    public static float InverseLerp(float a, float b, float v) => a == b ? 0 : Clamp01((v - a) / (b - a));

    /// <summary>Angle between two vectors in degrees; 0 when either is (nearly) zero.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        float denom = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (denom < 1e-15f) return 0f;
        // Rounding can take the cosine of parallel vectors just past 1, where Acos returns NaN.
        float dot = Math.Clamp(Vector3.Dot(from, to) / denom, -1f, 1f);
        return MathF.Acos(dot) * Rad2Deg;
    }

    public static float Angle(Vector2 from, Vector2 to) => Angle(new Vector3(from, 0), new Vector3(to, 0));

    /// <summary>Signed angle from one 2D vector to another, degrees in (-180, 180].</summary>
    public static float SignedAngle(Vector2 from, Vector2 to)
    {
        float a = Angle(from, to);
        float cross = from.X * to.Y - from.Y * to.X;
        // Counter-clockwise is positive with y up: X to Y gives 90, Y to X gives -90. Exactly
        // opposite vectors have a zero cross product and give +180.
        return cross < 0 ? -a : a;
    }

    /// <summary>
    /// The normal must have unit length: (1, -1, 0) off (0, 1, 0) gives (1, 1, 0).
    /// </summary>
    public static Vector3 Reflect(Vector3 dir, Vector3 normal) => dir - 2f * Vector3.Dot(dir, normal) * normal;

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(Normalized(axis), degrees * Deg2Rad);

    /// <summary>Shortest rotation taking one direction onto another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var f = Normalized(from); var t = Normalized(to);
        if (f == Vector3.Zero || t == Vector3.Zero) return Quaternion.Identity;
        float d = Vector3.Dot(f, t);
        if (d > 0.999999f) return Quaternion.Identity;
        if (d < -0.999999f)
        {
            // Opposite directions leave no cross product to turn about, so any perpendicular axis
            // serves for the half turn. UnitY steps in when the direction lies along x.
            var axis = Vector3.Cross(Vector3.UnitX, f);
            if (axis.LengthSquared() < 1e-6f) axis = Vector3.Cross(Vector3.UnitY, f);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }
        var c = Vector3.Cross(f, t);
        // The cross product has length sin(a) and 1 + d is 1 + cos(a), whose ratio is tan(a/2), so
        // normalising gives the half-angle quaternion without trigonometry. X onto Y gives (0, 0,
        // 1, 1), a quarter turn about z.
        var q = new Quaternion(c.X, c.Y, c.Z, 1f + d);
        return Quaternion.Normalize(q);
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = QuaternionAngle(from, to);
        // Rotations under about 0.16 degrees apart measure as 0, so this both lands exactly on the
        // target and avoids dividing by zero below.
        if (angle == 0f) return to;
        return Quaternion.Slerp(from, to, MathF.Min(1f, maxDegrees / angle));
    }

    public static float QuaternionAngle(Quaternion a, Quaternion b)
    {
        // A quaternion and its negation are the same rotation, so the sign of the dot product is
        // dropped.
        float dot = MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f);
        return dot > 1f - 1e-6f ? 0f : MathF.Acos(dot) * 2f * Rad2Deg;
    }

    /// <summary>Unclamped quaternion slerp.</summary>
    public static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        float dot = Quaternion.Dot(a, b);
        // Negating one end takes the shorter way round.
        if (dot < 0) { b = Quaternion.Negate(b); dot = -dot; }
        // Sin(theta) nears zero for close rotations and would spoil the weights, so these are
        // blended linearly.
        if (dot > 0.9995f) return Quaternion.Normalize(Quaternion.Lerp(a, b, t));
        float theta = MathF.Acos(Math.Clamp(dot, -1f, 1f));
        float s = MathF.Sin(theta);
        float wa = MathF.Sin((1 - t) * theta) / s, wb = MathF.Sin(t * theta) / s;
        return new Quaternion(a.X * wa + b.X * wb, a.Y * wa + b.Y * wb, a.Z * wa + b.Z * wb, a.W * wa + b.W * wb);
    }

    /// <summary>Spherical interpolation of direction and length, clamped.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        t = Clamp01(t);
        float la = a.Length(), lb = b.Length();
        if (la < Epsilon || lb < Epsilon) return Vector3.Lerp(a, b, t);
        var da = a / la; var db = b / lb;
        float dot = Math.Clamp(Vector3.Dot(da, db), -1f, 1f);
        float theta = MathF.Acos(dot) * t;
        // The part of db perpendicular to da, so that da and rel span the plane of the turn.
        // Halfway from (2, 0, 0) to (0, 4, 0) the direction is at 45 degrees and the length 3.
        var rel = db - da * dot;
        rel = rel.LengthSquared() < 1e-12f ? Vector3.Zero : Vector3.Normalize(rel);
        var dir = da * MathF.Cos(theta) + rel * MathF.Sin(theta);
        return dir * LerpUnclamped(la, lb, t);
    }

    /// <summary>Euler angles (degrees, each in [0, 360)) with rotation applied about z, then x, then y.</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        // Rotation matrix elements for q (column-vector convention).
        float x = q.X, y = q.Y, z = q.Z, w = q.W;
        float m12 = 2 * (y * z - w * x);   // r[1][2]
        float sinX = -m12;
        float ex, ey, ez;
        // Within about 0.26 degrees of straight up or down, y and z turn about the same axis and
        // only their combination is known: (90, 30, 50) comes back as (90, 0, 20). The branch also
        // keeps values past 1 from Asin.
        if (MathF.Abs(sinX) >= 0.99999f)
        {
            // Gimbal lock: fold the y rotation into z.
            ex = MathF.CopySign(MathF.PI / 2, sinX);
            ey = 0;
            ez = MathF.Atan2(-(2 * (x * y - w * z)), 1 - 2 * (y * y + z * z));
        }
        else
        {
            ex = MathF.Asin(sinX);
            ey = MathF.Atan2(2 * (x * z + w * y), 1 - 2 * (x * x + y * y));
            ez = MathF.Atan2(2 * (x * y + w * z), 1 - 2 * (x * x + z * z));
        }
        return new Vector3(Wrap360(ex * Rad2Deg), Wrap360(ey * Rad2Deg), Wrap360(ez * Rad2Deg));
    }

    public static Quaternion FromEuler(Vector3 deg)
    {
        var qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, deg.X * Deg2Rad);
        var qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, deg.Y * Deg2Rad);
        var qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, deg.Z * Deg2Rad);
        // The right-hand factor acts first, giving z, then x, then y, the order ToEuler undoes.
        return qy * qx * qz;
    }

    public static Quaternion FromZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Deg2Rad);

    public static float Wrap360(float deg)
    {
        deg %= 360f;
        if (deg < 0) deg += 360f;
        // The remainder keeps its sign, so -30 becomes 330. A tiny negative such as -1e-6 rounds
        // to exactly 360 when 360 is added, and this brings it back to 0.
        if (deg >= 360f) deg -= 360f;
        return deg;
    }
}
