using System.Numerics;
using XFramework.Utility;

namespace Game.Battle.World;

/// <summary>
/// Small maths helpers and random points. The draws here use the shared general generator, never the
/// battle world's own sequence, so they do not disturb spawns, drops or level-up choices.
/// </summary>
public static class XMathe
{
    public static double Clamp(double value, double min, double max) => Math.Min(Math.Max(min, value), max);

    /// <summary>A float in [0, 1].</summary>
    public static float Range() => SharedRandom.Value;

    /// <summary>An integer in [min, max); min when the two are equal.</summary>
    public static int Range(int min, int max) => SharedRandom.Range(min, max);

    /// <summary>A float in [min, max], both ends possible.</summary>
    public static float Range(float min, float max) => SharedRandom.Range(min, max);

    public static double Square(float x) => x * x;

    /// <summary>A random point of the w x h rectangle about the origin in the ground plane; x is drawn before z.</summary>
    public static Vector3 GetRectanglePoint(float w, float h)
    {
        float x = Range(-w / 2, w / 2);
        float z = Range(-h / 2, h / 2);
        return new Vector3(x, 0, z);
    }

    /// <summary>A random point on the circle itself (ground plane).</summary>
    public static Vector3 GetCirclePoint(float radius)
    {
        float a = Range(0f, 6.2831855f);
        return new Vector3(MathF.Cos(a) * radius, 0, MathF.Sin(a) * radius);
    }

    /// <summary>Strict: a direction exactly of length radius is outside.</summary>
    public static bool IsRadius(Vector2 dir, float radius) => dir.LengthSquared() < radius * radius;

    public static bool IsRadius(Vector2 dir, float radius, out float len)
    {
        len = dir.LengthSquared();
        return len < radius * radius;
    }

    /// <summary><paramref name="aRadius"/> is already a squared length.</summary>
    public static bool IsSqrRadius(float aRadius, float bRadius) => aRadius < bRadius * bRadius;

    public static bool IsEqual(float a, float b) => a == b;
    public static bool IsLess(float a, float b) => a < b;
    public static bool IsGreater(float a, float b) => a > b;
}
