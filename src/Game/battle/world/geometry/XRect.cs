using System.Numerics;

namespace Game.Battle.World;

/// <summary>A rectangle centred on a point of the ground (x-z) plane; <see cref="y"/> holds a world z.</summary>
public struct XRect
{
    public float x;
    public float y;
    public float w;
    public float h;
    public float xMin;
    public float xMax;
    public float yMin;
    public float yMax;

    public XRect(Vector3 pos, float w, float h) : this(pos.X, pos.Z, w, h) { }

    public XRect(float x, float y, float w, float h)
    {
        this.x = x;
        this.y = y;
        this.w = this.h = xMin = xMax = yMin = yMax = 0;
        SetSize(w, h);
    }

    public XRect SetSize(float w, float h)
    {
        this.w = w;
        this.h = h;
        xMin = x - w / 2;
        xMax = xMin + w;
        yMin = y - h / 2;
        yMax = yMin + h;
        return this;
    }

    /// <summary>Lower bounds inclusive, upper bounds exclusive; uses x and z of the position.</summary>
    public readonly bool Contains(Vector3 pos) => Contains(pos.X, pos.Z);

    public readonly bool Contains(float x, float y) => xMin <= x && x < xMax && yMin <= y && y < yMax;
}
