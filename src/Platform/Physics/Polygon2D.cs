/*
 * Keeps an outline of points and serves it two ways: CreateFixtures scales, rotates and shifts it
 * into body space for the engine, one fixture per convex part, while LocalOutline and
 * ContainsLocal work on the points directly.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;

namespace Platform;

/// <summary>A polygon collider from points in local space (any simple polygon; split into convex parts for the engine).</summary>
public sealed class Polygon2D : Shape2D
{
    Vector2[] _points = Array.Empty<Vector2>();

    /// <summary>The outline in local space (before the offset).</summary>
    public Vector2[] Points
    {
        get => _points;
        // The array is kept, not copied, so later edits to its elements do not trigger Rebuild.
        set { _points = value ?? Array.Empty<Vector2>(); Rebuild(); }
    }

    public void SetPoints(IEnumerable<Vector2> points) => Points = points.ToArray();

    public override IEnumerable<Vector2> LocalOutline()
    {
        var c = Offset * Scale2;
        var s = Scale2;
        foreach (var p in _points) yield return c + p * s;
    }

    protected override bool ContainsLocal(Vector2 p)
    {
        var pts = LocalOutline().ToArray();
        bool inside = false;
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
        {
            var a = pts[i]; var b = pts[j];
            // Even-odd rule: each edge crossed towards +X flips the result. Horizontal edges fail
            // the first test, which keeps the divisor non-zero.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    internal override void CreateFixtures(Body body, Vector2 offsetInBody, float angleInBody, Vector2 scale)
    {
        if (_points.Length < 3) return;
        var v = new nkast.Aether.Physics2D.Common.Vertices(_points.Length);
        foreach (var p in _points) v.Add((Rotate(p * scale, angleInBody) + offsetInBody).ToA());
        // A scale negative on one axis reverses the winding, and the Bayazit split needs
        // counter-clockwise input.
        if (!v.IsCounterClockWise()) v.Reverse();
        List<nkast.Aether.Physics2D.Common.Vertices> parts;
        // A failed split only logs, leaving no fixtures from this call.
        try { parts = Triangulate.ConvexPartition(v, TriangulationAlgorithm.Bayazit, true, 0.001f, false); }
        catch (Exception e) { Log.Warning($"Polygon2D on '{Name}': cannot split the polygon ({e.Message})"); return; }
        foreach (var part in parts)
            if (part.Count >= 3) body.CreatePolygon(part, 1f);
    }
}
