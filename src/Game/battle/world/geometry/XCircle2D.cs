using System.Numerics;

namespace Game.Battle.World;

/// <summary>A circle of the battle plane (x-y), with the static overlap tests used by damage shapes.</summary>
public struct XCircle2D
{
    public Vector2 center;
    public float radius;

    public XCircle2D(Vector2 center, float radius)
    {
        this.center = center;
        this.radius = radius;
    }

    /// <summary>Inclusive: a point on the circle is inside.</summary>
    public static bool Contains(Vector2 center, float radius, Vector2 point) =>
        Vector2.DistanceSquared(center, point) <= radius * radius;

    /// <summary>Inclusive: touching circles overlap.</summary>
    public static bool Overlaps(Vector2 a, float aRadius, Vector2 b, float bRadius)
    {
        float r = aRadius + bRadius;
        return Vector2.DistanceSquared(a, b) <= r * r;
    }

    /// <summary>
    /// True when the segment from origin to endPos crosses the circle's boundary. A tangent, a miss,
    /// a zero-length segment and a segment wholly inside the circle give false.
    /// </summary>
    public static bool Intersect(Vector2 circleCenter, float circleRadius, Vector2 origin, Vector2 endPos)
    {
        Vector2 d = endPos - origin;
        Vector2 m = origin - circleCenter;
        float a = d.LengthSquared();
        float b = 2 * Vector2.Dot(m, d);
        float c = m.LengthSquared() - circleRadius * circleRadius;
        float disc = b * b - 4 * a * c;
        if (disc <= 0) return false;
        float sq = MathF.Sqrt(disc);
        float t1 = (-b - sq) / (2 * a);
        if (t1 >= 0 && t1 <= 1) return true;
        float t2 = (-b + sq) / (2 * a);
        return t2 >= 0 && t2 <= 1;
    }

    /// <summary>Inclusive circle against a box rotated by <paramref name="rotation"/> degrees about z.</summary>
    public static bool OverlapsOBB(Vector2 circle, float radius, Vector2 rectCenter, float rotation, float w, float h)
    {
        Vector2 local = HorizontalRotate(circle - rectCenter, -rotation);
        return OverlapsAABB(local, radius, Vector2.Zero, new Vector2(w / 2, h / 2));
    }

    /// <summary>Inclusive circle against an axis-aligned box given by its half extents.</summary>
    public static bool OverlapsAABB(Vector2 circle, float radius, Vector2 rectCenter, Vector2 h)
    {
        Vector2 q = Vector2.Max(Vector2.Zero, Vector2.Abs(circle - rectCenter) - h);
        return q.LengthSquared() <= radius * radius;
    }

    /// <summary>Circle against a sector whose axis is the rotation's up axis; sAngle is the full opening.</summary>
    public static bool OverlapsSector(Vector2 circle, float cRadius, Vector2 sectorCenter, Quaternion sectorQuaternion, float sRadius, float sAngle)
    {
        Vector3 axis = Vector3.Transform(Vector3.UnitY, sectorQuaternion);
        return X2DCollision.CircleAndSectorIntersect(circle, cRadius, sectorCenter, new Vector2(axis.X, axis.Y), sRadius, sAngle);
    }

    public static float PointSegmentSqrDistance(Vector2 x0, Vector2 u, Vector2 x) => X2DCollision.PointSegmentSqrDistance(x0, u, x);

    /// <summary>Turns a vector of the x-y plane: x' = x cos a - y sin a, y' = y cos a + x sin a.</summary>
    public static Vector2 HorizontalRotate(Vector2 v, float degree)
    {
        float a = degree * XVector3.Deg2Rad;
        float c = (float)Math.Cos(a), s = (float)Math.Sin(a);
        return new Vector2(v.X * c - v.Y * s, v.Y * c + v.X * s);
    }
}
