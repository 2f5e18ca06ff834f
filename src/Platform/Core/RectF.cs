/*
 * Stores a corner and a size, and derives the far edges, centre and corner points from them on
 * each read. Sizes are not checked, so a negative width or height is kept as given.
 */
namespace Platform;

/// <summary>Axis-aligned rectangle: x, y of the lower-left corner, width and height.</summary>
public struct RectF : IEquatable<RectF>
{
    public float X, Y, W, H;
    public RectF(float x, float y, float w, float h) { X = x; Y = y; W = w; H = h; }
    public float XMax => X + W;
    public float YMax => Y + H;
    public System.Numerics.Vector2 Center => new(X + W * 0.5f, Y + H * 0.5f);
    public System.Numerics.Vector2 Min => new(X, Y);
    public System.Numerics.Vector2 Max => new(X + W, Y + H);
    public System.Numerics.Vector2 Size => new(W, H);
    /// <summary>
    /// The low edges are inside and the high edges outside: x from 0 with width 10 holds 0 but not
    /// 10, so a point on a shared edge belongs to one neighbour.
    /// </summary>
    public bool Contains(System.Numerics.Vector2 p) => p.X >= X && p.X < X + W && p.Y >= Y && p.Y < Y + H;
    /// <summary>
    /// Strict comparisons, so rectangles that only touch do not overlap.
    /// </summary>
    public bool Overlaps(RectF o) => o.X < XMax && o.XMax > X && o.Y < YMax && o.YMax > Y;
    /// <summary>
    /// Corners are not reordered: x0 = 5 and x1 = 2 give width -3, and Contains is then false for
    /// every point.
    /// </summary>
    public static RectF MinMax(float x0, float y0, float x1, float y1) => new(x0, y0, x1 - x0, y1 - y0);
    /// <summary>
    /// Exact comparison with no tolerance, which keeps it consistent with the hash.
    /// </summary>
    public bool Equals(RectF o) => X == o.X && Y == o.Y && W == o.W && H == o.H;
    public override bool Equals(object? obj) => obj is RectF r && Equals(r);
    public override int GetHashCode() => HashCode.Combine(X, Y, W, H);
    public static bool operator ==(RectF a, RectF b) => a.Equals(b);
    public static bool operator !=(RectF a, RectF b) => !a.Equals(b);
    public override string ToString() => $"Rect({X}, {Y}, {W}, {H})";
}
