/*
 * Describes one box in two frames: the outline and point test use scaled local units without
 * rotation, while the fixture takes the same corners placed and turned within the body.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Platform;

/// <summary>A box collider of a size, centred on the offset.</summary>
public sealed class BoxShape2D : Shape2D
{
    Vector2 _size = Vector2.One;
    public Vector2 Size { get => _size; set { _size = Vector2.Max(value, new Vector2(1e-4f)); Rebuild(); } }

    Vector2[] Corners(Vector2 scale)
    {
        // Half extents: size (2, 1) at scale (1, 2) gives (1, 1), so corners run counter-clockwise
        // from (-1, -1).
        var h = _size * scale * 0.5f;
        return new[] { new Vector2(-h.X, -h.Y), new Vector2(h.X, -h.Y), new Vector2(h.X, h.Y), new Vector2(-h.X, h.Y) };
    }

    public override IEnumerable<Vector2> LocalOutline()
    {
        var c = Offset * Scale2;
        foreach (var p in Corners(Scale2)) yield return c + p;
    }

    protected override bool ContainsLocal(Vector2 p)
    {
        var d = p - Offset * Scale2;
        var h = _size * Scale2 * 0.5f;
        return MathF.Abs(d.X) <= h.X && MathF.Abs(d.Y) <= h.Y;
    }

    internal override void CreateFixtures(Body body, Vector2 offsetInBody, float angleInBody, Vector2 scale)
        => body.CreateFixture(TransformedPolygon(Corners(scale), offsetInBody, angleInBody, 1f));
}
