/*
 * Caches each graphic's mesh as screen-space vertices on the graphic, queues it, and draws the
 * queue in runs of one texture. A frame goes Begin, then Add with PushClip and PopClip around
 * clipped graphics, then End. Add only queues; FlushSegment gives the queued items depths, sorts
 * them and fills the shared buffer, and Flush sends that buffer. FlushSegment can leave vertices
 * waiting, so a clip change runs both, in that order, before the back-end's clip moves.
 */
using System.Numerics;

namespace Platform;

/// <summary>
/// Collects graphics' screen-space triangles and hands them to the back-end in as few calls as the
/// textures and clips allow. Between clip changes, graphics are regrouped by texture where that
/// cannot change the picture: a graphic is only moved past others it does not overlap, or that
/// share its texture.
/// </summary>
internal sealed class UiBatcher
{
    struct Item { public UiGraphic G; public TextureHandle? Tex; public int TexKey; public RectF B; public int Depth; public int Index; }
    readonly List<Item> _items = new();
    /// <summary>
    /// Caps the overlap tests at 400 per item, so long segments don't cost a full pairwise scan.
    /// </summary>
    const int LookBack = 400;
    IRenderBackend? _backend;
    Vertex2D[] _buf = new Vertex2D[4096];
    int _count;
    TextureHandle? _tex;
    readonly Stack<RectF> _clips = new();
    public int DrawCalls { get; private set; }

    public void Begin(IRenderBackend b) { _backend = b; _count = 0; _tex = null; _clips.Clear(); DrawCalls = 0; }

    public void End()
    {
        FlushSegment();
        Flush();
        while (_clips.Count > 0) { _clips.Pop(); _backend!.PopClip(); }
        _backend = null;
    }

    void Flush()
    {
        if (_count == 0 || _backend == null) return;
        _backend.DrawTriangles(_tex, _buf.AsSpan(0, _count));
        DrawCalls++;
        _count = 0;
    }

    public void PushClip(RectF screen)
    {
        FlushSegment();
        Flush();
        // Nested clips only shrink, so the top of the stack is the whole effective clip, which the
        // culling in Add relies on.
        if (_clips.Count > 0) screen = Intersect(_clips.Peek(), screen);
        _clips.Push(screen);
        _backend!.PushClip(screen);
    }

    public void PopClip()
    {
        FlushSegment();
        Flush();
        if (_clips.Count == 0) return;
        _clips.Pop();
        _backend!.PopClip();
    }

    static RectF Intersect(RectF a, RectF b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.XMax, b.XMax), y1 = MathF.Min(a.YMax, b.YMax);
        // Disjoint clips give a zero size instead of a negative one.
        return new RectF(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    public void Add(UiGraphic g, float alpha)
    {
        g.BeforeDraw();
        g.Rebuild();
        var tint = g.Tint;
        var mul = new Color(tint.R, tint.G, tint.B, tint.A * alpha).ToColor32();
        var x = g.Xform;
        // The cached vertices stay valid until the transform version, the mesh version or the
        // multiplied tint changes.
        if (g.ScreenXformVersion != x.Version || g.ScreenMeshVersion != g.MeshVersion || g.ScreenMul != mul)
            Transform(g, mul);
        if (g.ScreenCount == 0) return;
        if (_clips.Count > 0)
        {
            var c = _clips.Peek();
            var b = g.ScreenBounds;
            if (b.X > c.XMax || b.XMax < c.X || b.Y > c.YMax || b.YMax < c.Y) return;
        }
        var tex = g.MainTexture;
        _items.Add(new Item { G = g, Tex = tex, TexKey = tex?.Id ?? -1, B = g.ScreenBounds, Index = _items.Count });
    }

    /// <summary>
    /// Strict comparisons: rects that only share an edge don't overlap and may share a depth.
    /// </summary>
    static bool Overlap(in RectF a, in RectF b) => a.X < b.XMax && a.XMax > b.X && a.Y < b.YMax && a.YMax > b.Y;

    /// <summary>Draws the graphics collected since the last clip change, grouped by texture where order allows.</summary>
    void FlushSegment()
    {
        int n = _items.Count;
        if (n == 0) return;
        var items = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_items);
        int farDepth = -1;   // the deepest item beyond the look-back window, assumed to overlap
        for (int i = 0; i < n; i++)
        {
            ref var it = ref items[i];
            int d = 0;
            int from = Math.Max(0, i - LookBack);
            // The window slides one item at a time, so each item leaving it is folded in once: at
            // i = 401, from is 1 and item 0 is added.
            if (from > 0) { farDepth = Math.Max(farDepth, items[from - 1].Depth); d = farDepth + 1; }
            for (int j = from; j < i; j++)
            {
                ref var o = ref items[j];
                if (!Overlap(it.B, o.B)) continue;
                // An A-textured item at depth 0 puts an overlapping B at 1 and an A over that B at
                // 2, while an A touching neither stays at 0 and joins the first.
                int need = o.TexKey == it.TexKey ? o.Depth : o.Depth + 1;
                if (need > d) d = need;
            }
            it.Depth = d;
        }
        // Different textures at one depth never overlap, so they can be reordered freely; Index
        // keeps add order for overlapping items of one texture, since the sort is not stable.
        items.Sort((a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.TexKey != b.TexKey ? a.TexKey.CompareTo(b.TexKey) : a.Index.CompareTo(b.Index));
        foreach (ref var it in items)
        {
            var g = it.G;
            // Flush draws with _tex, so the waiting vertices must go out before it changes.
            if (it.Tex != _tex) { Flush(); _tex = it.Tex; }
            if (_count + g.ScreenCount > _buf.Length)
            {
                Flush();
                if (g.ScreenCount > _buf.Length) Array.Resize(ref _buf, g.ScreenCount);
            }
            Array.Copy(g.Screen, 0, _buf, _count, g.ScreenCount);
            _count += g.ScreenCount;
        }
        _items.Clear();
    }

    static void Transform(UiGraphic g, Color32 mul)
    {
        var mesh = g.Mesh;
        var idx = mesh.Indices;
        var verts = mesh.Vertices;
        int n = idx.Count;
        if (g.Screen.Length < n) g.Screen = new Vertex2D[Math.Max(n, g.Screen.Length * 2)];
        var m = g.Xform.WorldMatrix;
        // Transform each vertex once, then expand the index list.
        Span<Vector2> pos = verts.Count <= 1024 ? stackalloc Vector2[verts.Count] : new Vector2[verts.Count];
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int i = 0; i < verts.Count; i++)
        {
            var p = Vector3.Transform(verts[i].Position, m);
            pos[i] = new Vector2(p.X, p.Y);
            x0 = MathF.Min(x0, p.X); y0 = MathF.Min(y0, p.Y); x1 = MathF.Max(x1, p.X); y1 = MathF.Max(y1, p.Y);
        }
        bool white = mul == Color32.White;
        for (int i = 0; i < n; i++)
        {
            int k = idx[i];
            var v = verts[k];
            var c = v.Color;
            // Integer channel product, for example 128 * 128 / 255 = 64; a white multiplier would
            // change nothing, so it is skipped.
            if (!white)
                c = new Color32((byte)(c.R * mul.R / 255), (byte)(c.G * mul.G / 255), (byte)(c.B * mul.B / 255), (byte)(c.A * mul.A / 255));
            g.Screen[i] = new Vertex2D(pos[k], v.Uv, c);
        }
        g.ScreenCount = n;
        g.ScreenBounds = n > 0 ? RectF.MinMax(x0, y0, x1, y1) : default;
        g.ScreenXformVersion = g.Xform.Version;
        g.ScreenMeshVersion = g.MeshVersion;
        g.ScreenMul = mul;
    }
}
