using System.Numerics;
using Platform;

namespace Game.Battle.World;

/// <summary>
/// Shape overlap tests. Circle-circle works in the battle plane (x-y); the other 3D forms work in the
/// ground plane (x-z) for the registry's range queries; the Vector2 forms are plane-free.
/// </summary>
public static class X2DCollision
{
    /// <summary>x-z, inclusive.</summary>
    public static bool PointAndCircleIntersect(Vector3 circle, float aRadius, Vector3 point)
    {
        float dx = point.X - circle.X, dz = point.Z - circle.Z;
        return dx * dx + dz * dz <= aRadius * aRadius;
    }

    /// <summary>x-z; <paramref name="sAngle"/> is the half opening (the sector spans twice that).</summary>
    public static bool PointAndSectorIntersect(Vector3 sector, Vector3 forward, float sRadius, float sAngle, Vector3 point)
    {
        float dx = point.X - sector.X, dz = point.Z - sector.Z;
        if (dx * dx + dz * dz > sRadius * sRadius) return false;
        return XVector3.Angle(forward, new Vector3(dx, 0, dz)) <= sAngle;
    }

    /// <summary>x-z: a box from <paramref name="from"/> along the rotation's forward axis.</summary>
    public static bool PointAndBoxIntersect(Vector3 from, Quaternion rotation, Vector3 to, float rectangleWide, float rectangleHigh)
    {
        Vector3 forward = XVector3.Forward(rotation);
        Vector3 right = XVector3.Right(rotation);
        from.Y = 0;
        to.Y = 0;
        return PointAndBoxIntersect(from, forward, right, to, rectangleWide, rectangleHigh);
    }

    /// <summary>
    /// A box that starts at <paramref name="from"/>, runs <paramref name="rectangleHigh"/> along forward and is
    /// <paramref name="rectangleWide"/> wide about that line. Near edge inside, far edge outside.
    /// </summary>
    public static bool PointAndBoxIntersect(Vector3 from, Vector3 forward, Vector3 right, Vector3 to, float rectangleWide, float rectangleHigh)
    {
        Vector3 rel = to - from;
        float d = Vector3.Dot(MathX.Normalized(forward), rel);
        if (d < 0 || d >= rectangleHigh) return false;
        return MathF.Abs(Vector3.Dot(MathX.Normalized(right), rel)) <= rectangleWide / 2;
    }

    /// <summary>x-y (z ignored), inclusive.</summary>
    public static bool CircleAndCircleIntersect(Vector3 a, float aRadius, Vector3 b, float bRadius)
    {
        float dx = a.X - b.X, dy = a.Y - b.Y, r = aRadius + bRadius;
        return dx * dx + dy * dy <= r * r;
    }

    /// <summary>x-z: the sector's axis is the rotation's forward; sAngle is the full opening.</summary>
    public static bool CircleAndSectorIntersect(Vector3 circle, float cRadius, Vector3 sector, Quaternion sectorQuaternion, float sRadius, float sAngle)
    {
        Vector3 axis = Vector3.Transform(Vector3.UnitZ, sectorQuaternion);
        return CircleAndSectorIntersect(new Vector2(circle.X, circle.Z), cRadius, new Vector2(sector.X, sector.Z),
            new Vector2(axis.X, axis.Z), sRadius, sAngle);
    }

    /// <summary>x-z; sAngle is the full opening.</summary>
    public static bool CircleAndSectorIntersect(Vector3 circle, float cRadius, Vector3 sector, Vector3 sectorForward, float sRadius, float sAngle) =>
        CircleAndSectorIntersect(new Vector2(circle.X, circle.Z), cRadius, new Vector2(sector.X, sector.Z),
            new Vector2(sectorForward.X, sectorForward.Z), sRadius, sAngle);

    /// <summary>Circle against a sector with apex, unit axis, radius and full opening in degrees.</summary>
    public static bool CircleAndSectorIntersect(Vector2 circle, float cRadius, Vector2 sector, Vector2 sectorForward, float sRadius, float sAngle)
    {
        Vector2 d = circle - sector;
        float reach = cRadius + sRadius;
        if (d.LengthSquared() > reach * reach) return false;

        float half = sAngle * XVector3.Deg2Rad * 0.5f;
        float along = Vector2.Dot(d, sectorForward);
        if (along > d.Length() * MathF.Cos(half)) return true;

        // Fold the centre onto the upper half of the sector's frame and test against its edge.
        var p = new Vector2(along, MathF.Abs(sectorForward.X * d.Y - sectorForward.Y * d.X));
        var edge = new Vector2(sRadius * MathF.Cos(half), sRadius * MathF.Sin(half));
        return PointSegmentSqrDistance(Vector2.Zero, edge, p) <= cRadius * cRadius;
    }

    /// <summary>x-z box of full size w x h rotated by <paramref name="rotation"/> degrees.</summary>
    public static bool CircleAndBoxIntersect(Vector3 rectcenter, float w, float h, float rotation, Vector3 circle, float radius) =>
        CircleAndBoxIntersect(rectcenter, new Vector3(w / 2, 0, h / 2), rotation, circle, radius);

    /// <summary>x-z box with half extents <paramref name="h"/> rotated by <paramref name="rotation"/> degrees.</summary>
    public static bool CircleAndBoxIntersect(Vector3 rectcenter, Vector3 h, float rotation, Vector3 circle, float radius)
    {
        Vector3 rel = circle - rectcenter;
        rel.Y = 0;
        rel = XVector3.HorizontalRotateF3(rel, rotation);
        return CircleAndBoxIntersect(Vector3.Zero, h, rel, radius);
    }

    /// <summary>As the degree form, with the rotation's yaw.</summary>
    public static bool CircleAndBoxIntersect(Vector3 rectcenter, Vector3 h, Quaternion rotationQ, Vector3 circle, float radius) =>
        CircleAndBoxIntersect(rectcenter, h, MathX.ToEuler(rotationQ).Y, circle, radius);

    /// <summary>x-z axis-aligned box with half extents <paramref name="h"/>, inclusive.</summary>
    public static bool CircleAndBoxIntersect(Vector3 rectcenter, Vector3 h, Vector3 circle, float r)
    {
        float qx = MathF.Max(0, MathF.Abs(circle.X - rectcenter.X) - h.X);
        float qz = MathF.Max(0, MathF.Abs(circle.Z - rectcenter.Z) - h.Z);
        return qx * qx + qz * qz <= r * r;
    }

    /// <summary>x-z boxes by their centres' x and z; boxes that only touch do not intersect.</summary>
    public static bool BoxAndBoxIntersect(Vector3 rectcenterA, float wA, float hA, float rotationA, Vector3 rectcenterB, float wB, float hB, float rotationB) =>
        BoxAndBoxIntersect(new Vector2(rectcenterA.X, rectcenterA.Z), wA, hA, rotationA,
            new Vector2(rectcenterB.X, rectcenterB.Z), wB, hB, rotationB);

    /// <summary>Separating axes over both boxes' axes; touching is not intersecting.</summary>
    public static bool BoxAndBoxIntersect(Vector2 rectcenterA, float wA, float hA, float rotationA, Vector2 rectcenterB, float wB, float hB, float rotationB)
    {
        var a = new XOBB(rectcenterA.X, rectcenterA.Y, rotationA, wA, hA);
        var b = new XOBB(rectcenterB.X, rectcenterB.Y, rotationB, wB, hB);
        Vector2 between = a.point - b.point;
        for (int i = 0; i < 4; i++)
        {
            Vector2 v = i < 2 ? a.axes[i] : b.axes[i - 2];
            if (a.GetProjectionRadius(v) + b.GetProjectionRadius(v) <= MathF.Abs(Vector2.Dot(between, v))) return false;
        }
        return true;
    }

    /// <summary>Squared distance from x to the segment x0 .. x0 + u; a zero-length segment counts its far end.</summary>
    public static float PointSegmentSqrDistance(Vector2 x0, Vector2 u, Vector2 x)
    {
        float t = Vector2.Dot(x - x0, u) / Vector2.Dot(u, u);
        if (float.IsNaN(t)) t = 1;
        t = Math.Clamp(t, 0f, 1f);
        return (x - (x0 + t * u)).LengthSquared();
    }
}
