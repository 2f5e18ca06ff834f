using System.Numerics;

namespace Game.Battle.World;

/// <summary>
/// Small maths helpers and random points. The draws here use the general generator, never the
/// battle world's own sequence, so they do not disturb spawns, drops or level-up choices.
/// </summary>
public static class XMathe
{
    /// <summary>The general generator behind the draws; replaceable for tests.</summary>
    public static Random Source { get; set; } = Random.Shared;

    public static double Clamp(double value, double min, double max) => Math.Min(Math.Max(min, value), max);

    /// <summary>A float in [0, 1).</summary>
    public static float Range() => Source.NextSingle();

    /// <summary>An integer in [min, max); min when the two are equal.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A float in [min, max], both ends possible.</summary>
    public static float Range(float min, float max)
    {
        // NextDouble never returns 1; stretching by one ulp's worth keeps the upper bound reachable.
        double u = Source.NextDouble() * (1.0 + 1e-7);
        return (float)(min + Math.Min(u, 1.0) * (max - min));
    }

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
