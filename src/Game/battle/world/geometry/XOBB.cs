using System.Numerics;

namespace Game.Battle.World;

/// <summary>An oriented rectangle in a 2D plane: centre, rotation in degrees and full size.</summary>
public struct XOBB
{
    public float x;
    public float y;
    public float rotation;
    public float radians;
    public float w;
    public float h;
    public Vector2 point;
    public Vector2[] axes;
    public Vector2 extents;

    public XOBB(float x, float y, float rotation, float w, float h)
    {
        this.x = x;
        this.y = y;
        this.rotation = rotation;
        radians = rotation * XVector3.Deg2Rad;
        this.w = w;
        this.h = h;
        point = new Vector2(x, y);
        float c = MathF.Cos(radians), s = MathF.Sin(radians);
        axes = [new Vector2(c, -s), new Vector2(s, c)];
        extents = new Vector2(w / 2, h / 2);
    }

    /// <summary>Half the length of the box's shadow on an axis.</summary>
    public readonly double GetProjectionRadius(Vector2 axis) =>
        (double)(extents.X * MathF.Abs(Vector2.Dot(axis, axes[0]))) +
        extents.Y * MathF.Abs(Vector2.Dot(axis, axes[1]));
}
