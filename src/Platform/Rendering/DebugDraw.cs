/*
 * Queues coloured world-space segments and turns them into screen-space quads when the host
 * reaches its debug-draw phase. Box, circle and ray all reduce to Line, which hooks Draw to the
 * current host and adds to one shared static list. Draw projects the list through the main camera,
 * submits it as a single triangle batch, then drops what has expired. Shapes added while Enabled
 * is false are discarded, not deferred.
 */
using System.Numerics;

namespace Platform;

/// <summary>
/// Debug lines, rays, boxes and circles in world space, drawn over everything through the main
/// camera (<see cref="HostPhase.DrawDebug"/>). Off unless <see cref="Enabled"/>; a shape lasts
/// for the frame it was added in, or for a duration in real seconds.
/// </summary>
public static class DebugDraw
{
    struct Seg { public Vector2 A, B; public Color32 Color; public double Until; }

    static readonly List<Seg> s_segs = new();
    static GameHost? s_host;
    static Vertex2D[] s_verts = new Vertex2D[6 * 64];

    public static bool Enabled { get; set; }
    /// <summary>Line width in virtual-screen pixels.</summary>
    public static float Width { get; set; } = 3;
    /// <summary>Segments waiting to be drawn.</summary>
    public static int Pending => s_segs.Count;

    internal static void Reset()
    {
        s_segs.Clear();
        s_host = null;
        Enabled = false;
        Width = 3;
    }

    public static void Line(Vector3 a, Vector3 b, Color color, float duration = 0)
    {
        if (!Enabled) return;
        EnsureHooked();
        // With duration 0, Until equals the current time, so the next Draw shows the segment once
        // and then removes it.
        s_segs.Add(new Seg { A = new Vector2(a.X, a.Y), B = new Vector2(b.X, b.Y), Color = color.ToColor32(), Until = Clock.RealSinceStart + duration });
    }

    public static void Ray(Vector3 origin, Vector3 direction, Color color, float duration = 0) => Line(origin, origin + direction, color, duration);

    /// <summary>An axis-aligned box outline (the z of the size is ignored).</summary>
    public static void Box(Vector3 center, Vector3 size, Color color, float duration = 0)
    {
        if (!Enabled) return;
        var h = size * 0.5f;
        var a = center + new Vector3(-h.X, -h.Y, 0); var b = center + new Vector3(h.X, -h.Y, 0);
        var c = center + new Vector3(h.X, h.Y, 0); var d = center + new Vector3(-h.X, h.Y, 0);
        Line(a, b, color, duration); Line(b, c, color, duration); Line(c, d, color, duration); Line(d, a, color, duration);
    }

    public static void Circle(Vector3 center, float radius, Color color, float duration = 0, int segments = 24)
    {
        if (!Enabled) return;
        for (int i = 0; i < segments; i++)
        {
            // Each chord ends at the angle where the next begins, and the last ends at Tau,
            // closing the ring; 24 segments give 15 degree steps. Zero or fewer segments add
            // nothing.
            float a0 = MathF.Tau * i / segments, a1 = MathF.Tau * (i + 1) / segments;
            Line(center + new Vector3(MathF.Cos(a0), MathF.Sin(a0), 0) * radius, center + new Vector3(MathF.Cos(a1), MathF.Sin(a1), 0) * radius, color, duration);
        }
    }

    public static void Clear() => s_segs.Clear();

    static void EnsureHooked()
    {
        // Registers once per host, or Draw would run several times a phase. With no host the
        // segment still queues, and a later Line call does the hooking.
        if (!GameHost.HasCurrent || s_host == GameHost.Current) return;
        s_host = GameHost.Current;
        s_host.On(HostPhase.DrawDebug, Draw);
    }

    static void Draw()
    {
        if (s_segs.Count == 0) return;
        var cam = Camera2D.Main;
        if (Enabled && cam != null && GameHost.HasCurrent)
        {
            // Six vertices per segment, grown to double the need: 65 segments need 390, over the
            // initial 384, so 780 are allocated.
            if (s_verts.Length < s_segs.Count * 6) s_verts = new Vertex2D[s_segs.Count * 12];
            int n = 0;
            float hw = Width * 0.5f;
            foreach (var s in s_segs)
            {
                var a = cam.WorldToScreen(new Vector3(s.A, 0)); var b = cam.WorldToScreen(new Vector3(s.B, 0));
                var pa = new Vector2(a.X, a.Y); var pb = new Vector2(b.X, b.Y);
                var d = pb - pa;
                // Half-width offset perpendicular to the line, in pixels. A near-zero length
                // cannot be normalised without NaN, so it gets a vertical offset instead.
                var nrm = d.LengthSquared() < 1e-8f ? new Vector2(0, hw) : Vector2.Normalize(new Vector2(-d.Y, d.X)) * hw;
                var v0 = new Vertex2D(pa - nrm, default, s.Color); var v1 = new Vertex2D(pb - nrm, default, s.Color);
                var v2 = new Vertex2D(pb + nrm, default, s.Color); var v3 = new Vertex2D(pa + nrm, default, s.Color);
                s_verts[n++] = v0; s_verts[n++] = v1; s_verts[n++] = v2;
                s_verts[n++] = v0; s_verts[n++] = v2; s_verts[n++] = v3;
            }
            GameHost.Current.Backends.Render.DrawTriangles(null, s_verts.AsSpan(0, n));
        }
        // Expiry runs even when nothing was drawn, so segments don't pile up while disabled or
        // without a camera.
        double now = Clock.RealSinceStart;
        s_segs.RemoveAll(s => s.Until <= now);
    }
}
