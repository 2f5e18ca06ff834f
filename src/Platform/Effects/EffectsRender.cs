/*
 * Turns the registered effect components into coloured triangles, in pixels, once per DrawWorld
 * phase. Draw filters and sorts them, and each drawing method scales world positions by the factor
 * and offset Draw worked out, then writes vertices into one shared array through Reserve. Reserve
 * submits what is pending when the texture changes or the array is full, and Draw's last Flush
 * submits the rest. The buffers and the batch state are static and reused across passes, so a span
 * from Reserve must be filled before the next Reserve.
 */
using System.Numerics;

namespace Platform;

/// <summary>
/// Draws the live emitters, trails and polylines for the main camera in the world pass, after the
/// sprites, in their sort order. Hooks itself into the host when the first effect activates.
/// </summary>
public static class EffectsRender
{
    /// <summary>
    /// Kept in the order of adding, which decides between equal sort orders.
    /// </summary>
    static readonly List<Comp> s_items = new();
    static GameHost? s_host;
    static Vertex2D[] s_verts = new Vertex2D[6 * 512];
    static int s_count;
    /// <summary>
    /// Texture of the vertices still pending in s_verts; null for ribbons and for emitters without
    /// a sprite.
    /// </summary>
    static TextureHandle? s_tex;
    static IRenderBackend? s_render;
    // Kept between frames so a pass allocates nothing: the items to draw and the ribbon scratch arrays.
    static readonly List<Comp> s_drawItems = new();
    static Vector2[] s_pts = new Vector2[64], s_left = new Vector2[64], s_right = new Vector2[64];
    static float[] s_widths = new float[64];
    static Color32[] s_cols = new Color32[64];

    /// <summary>
    /// Forgetting the host makes the next Add hook Draw again; the vertex and scratch arrays keep
    /// their grown size.
    /// </summary>
    internal static void Reset()
    {
        s_items.Clear();
        s_drawItems.Clear();
        s_host = null;
    }

    /// <summary>Draw calls and triangles of the last pass.</summary>
    public static int DrawCalls { get; private set; }
    public static int Triangles { get; private set; }

    internal static void Add(Comp c)
    {
        // Hooks Draw once per host: later calls find s_host equal to the current one. Without a
        // host the component is only listed, and a later Add does the hooking.
        if (GameHost.HasCurrent && s_host != GameHost.Current)
        {
            s_host = GameHost.Current;
            s_host.On(HostPhase.DrawWorld, Draw);
        }
        if (!s_items.Contains(c)) s_items.Add(c);
    }

    internal static void Remove(Comp c) => s_items.Remove(c);

    static int OrderOf(Comp c) => c switch { Emitter e => e.SortOrder, Trail t => t.SortOrder, Polyline l => l.SortOrder, _ => 0 };

    public static void Draw()
    {
        DrawCalls = 0; Triangles = 0;
        var cam = Camera2D.Main;
        if (cam == null || !GameHost.HasCurrent || s_items.Count == 0) return;
        s_render = GameHost.Current.Backends.Render;
        var screen = Camera2D.ScreenSize;
        float k = cam.PixelsPerWorldUnit;
        var cp = cam.Xform.Position;
        // A world point w lands at w * k + off, which puts the camera in the middle: with a width
        // of 1080, k = 100 and the camera at x = 2, off.X is 340 and x = 2 maps to 540.
        var off = new Vector2(screen.X * 0.5f - cp.X * k, screen.Y * 0.5f - cp.Y * k);
        var view = cam.ViewRect;
        // In sort order, equal orders as added (a stable insertion sort).
        var items = s_drawItems;
        items.Clear();
        foreach (var c in s_items)
        {
            if (!c.ActiveAndEnabled || !cam.Sees(c.Obj.Layer)) continue;
            // With orders 0 and 2 placed, a 1 steps back past the 2 and goes in at index 1. The
            // strict comparison leaves equal orders behind those already there.
            int order = OrderOf(c), at = items.Count;
            while (at > 0 && OrderOf(items[at - 1]) > order) at--;
            items.Insert(at, c);
        }
        foreach (var c in items)
        {
            switch (c)
            {
                case Emitter e: DrawEmitter(e, k, off, view); break;
                case Trail t: DrawTrail(t, k, off); break;
                case Polyline l: DrawLine(l, k, off); break;
            }
        }
        Flush();
        items.Clear();
    }

    static Span<Vertex2D> Reserve(TextureHandle? tex, int n)
    {
        // Must come before s_tex changes, because Flush draws the pending vertices with s_tex.
        if (s_count > 0 && tex != s_tex) Flush();
        s_tex = tex;
        // Flushing first empties the array, so replacing it with a larger one loses no pending
        // vertices.
        if (s_count + n > s_verts.Length) { Flush(); if (n > s_verts.Length) s_verts = new Vertex2D[n * 2]; }
        var span = s_verts.AsSpan(s_count, n);
        s_count += n;
        return span;
    }

    static void Flush()
    {
        if (s_count == 0 || s_render == null) { s_count = 0; return; }
        s_render.DrawTriangles(s_tex, s_verts.AsSpan(0, s_count));
        DrawCalls++;
        Triangles += s_count / 3;
        s_count = 0;
    }

    static void DrawEmitter(Emitter e, float k, Vector2 off, RectF view)
    {
        var ps = e.Particles;
        if (ps.Length == 0) return;
        var sprite = e.Sprite;
        var tex = sprite?.Texture;
        var (uv0, uv1) = sprite != null ? sprite.Uv : (Vector2.Zero, Vector2.One);
        foreach (ref readonly var p in ps)
        {
            var w = e.WorldPositionOf(p);
            float half = e.SizeOf(p) * 0.5f;
            if (w.X + half < view.X || w.X - half > view.XMax || w.Y + half < view.Y || w.Y - half > view.YMax) continue;
            var col = e.ColorOf(p).ToColor32();
            // Half-edge of the rotated square in pixels: size 0.2 at k = 100 and rotation 0 gives
            // c = 10, s = 0, a quad 20 pixels wide. The corners are the centre plus or minus the
            // two perpendicular axes.
            float c = MathF.Cos(p.Rotation * MathX.Deg2Rad) * half * k, s = MathF.Sin(p.Rotation * MathX.Deg2Rad) * half * k;
            var ctr = w * k + off;
            var ax = new Vector2(c, s); var ay = new Vector2(-s, c);
            var q = Reserve(tex, 6);
            var bl = new Vertex2D(ctr - ax - ay, new Vector2(uv0.X, uv1.Y), col);
            var br = new Vertex2D(ctr + ax - ay, new Vector2(uv1.X, uv1.Y), col);
            var tr = new Vertex2D(ctr + ax + ay, new Vector2(uv1.X, uv0.Y), col);
            var tl = new Vertex2D(ctr - ax + ay, new Vector2(uv0.X, uv0.Y), col);
            q[0] = bl; q[1] = br; q[2] = tr; q[3] = bl; q[4] = tr; q[5] = tl;
        }
    }

    static void DrawTrail(Trail t, float k, Vector2 off)
    {
        var strip = t.Strip();
        int n = strip.Count;
        if (n < 2) return;
        Scratch(n);
        for (int i = 0; i < n; i++)
        {
            s_pts[i] = strip[i].pos;
            s_widths[i] = t.Width.At(strip[i].age);
            s_cols[i] = t.Colors.At(strip[i].age).ToColor32();
        }
        Strip(n, false, k, off);
    }

    /// <summary>Scratch arrays for a ribbon of n points.</summary>
    static void Scratch(int n)
    {
        // The arrays grow together, so one length stands for them all. Old contents are dropped,
        // so call this before filling them.
        if (s_pts.Length >= n) return;
        int size = Math.Max(n, s_pts.Length * 2);
        s_pts = new Vector2[size]; s_left = new Vector2[size]; s_right = new Vector2[size];
        s_widths = new float[size]; s_cols = new Color32[size];
    }

    static void DrawLine(Polyline l, float k, Vector2 off)
    {
        var list = l.WorldPoints();
        int n = list.Count;
        if (n < 2) return;
        Scratch(n);
        for (int i = 0; i < n; i++)
        {
            // A loop's last segment returns to the first point, so 4 points get 0, 0.25, 0.5,
            // 0.75; an open line ends on exactly 1.
            float t = l.Loop ? (float)i / n : (float)i / (n - 1);
            s_pts[i] = list[i];
            s_widths[i] = l.Width.At(t);
            s_cols[i] = l.Colors.At(t).ToColor32();
        }
        Strip(n, l.Loop, k, off);
    }

    /// <summary>
    /// A ribbon through the points: each point gets one pair of edge vertices along the mitred
    /// normal, so neighbouring segments share their edge (no overlaps or gaps at the joints).
    /// </summary>
    static void Strip(int n, bool closed, float k, Vector2 off)
    {
        var pts = s_pts; var widths = s_widths; var cols = s_cols;
        var left = s_left; var right = s_right;
        for (int i = 0; i < n; i++)
        {
            Vector2 prev = i > 0 ? pts[i - 1] : closed ? pts[n - 1] : pts[i];
            Vector2 next = i < n - 1 ? pts[i + 1] : closed ? pts[0] : pts[i];
            var dIn = Dir(pts[i] - prev);
            var dOut = Dir(next - pts[i]);
            // An open end or a repeated point has no direction on one side and borrows the
            // other's.
            if (dIn == Vector2.Zero) dIn = dOut;
            if (dOut == Vector2.Zero) dOut = dIn;
            var nIn = new Vector2(-dIn.Y, dIn.X);
            var miter = Dir(nIn + new Vector2(-dOut.Y, dOut.X));
            // When the line doubles straight back the two normals cancel out, so the incoming one
            // is used.
            if (miter == Vector2.Zero) miter = nIn;
            float dot = Vector2.Dot(miter, nIn);
            // Dividing by the cosine keeps the width through a bend: at a right angle dot is
            // 0.707, so width 1 gives 0.707 instead of 0.5. The 0.3 floor caps it at about 1.67
            // widths.
            float len = widths[i] * 0.5f / MathF.Max(0.3f, dot);   // mitre, limited at sharp turns
            var c = pts[i] * k + off;
            left[i] = c + miter * (len * k);
            right[i] = c - miter * (len * k);
        }
        int segs = closed ? n : n - 1;
        var q = Reserve(null, segs * 6);
        for (int i = 0; i < segs; i++)
        {
            // Wraps only on a closed ribbon, where the last segment joins point n - 1 to point 0.
            int j = (i + 1) % n;
            var a0 = new Vertex2D(right[i], Vector2.Zero, cols[i]);
            var a1 = new Vertex2D(right[j], Vector2.Zero, cols[j]);
            var b1 = new Vertex2D(left[j], Vector2.Zero, cols[j]);
            var b0 = new Vertex2D(left[i], Vector2.Zero, cols[i]);
            int o = i * 6;
            q[o] = a0; q[o + 1] = a1; q[o + 2] = b1; q[o + 3] = a0; q[o + 4] = b1; q[o + 5] = b0;
        }
    }

    /// <summary>
    /// Unit vector, or zero for a length too small to divide by; Strip tests for that exact zero.
    /// </summary>
    static Vector2 Dir(Vector2 v)
    {
        float l = v.Length();
        return l < 1e-6f ? Vector2.Zero : v / l;
    }
}
