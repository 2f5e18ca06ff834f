using System.Numerics;

namespace Platform;

/// <summary>
/// The world pass: culling with seen/unseen notices (<see cref="HostPhase.Culling"/>) and sprite
/// drawing per camera, sorted by band, order, optional y and creation, batched per texture
/// (<see cref="HostPhase.DrawWorld"/>); a hit flash travels in the vertices and keeps the batch. Hooks itself into the current host on first use.
/// </summary>
public static class WorldRender
{
    // In creation order (a removed view leaves a hole, closed by the next culling pass), so that the seen list
    // is in creation order too and a stable sort by band, order and y gives creation order among equals.
    static readonly List<SpriteView?> s_views = new();
    static int s_holes;
    // The views the last culling pass found seen, in slot order: the draw pass walks only these.
    static readonly List<SpriteView> s_seen = new();
    // Set when the seen notices ran after the last culling pass: a handler may have hidden a seen view.
    static bool s_noticesRan;
    static readonly List<Camera2D> s_cameras = new();
    static readonly List<Camera2D> s_drawCams = new();
    // A handful of roots (the pools' park roots): a list compared by reference beats a hash look-up per ancestor.
    static readonly List<Xform> s_neverSeen = new();
    static List<(SpriteView view, bool seen)> s_notices = new(), s_noticeBatch = new();
    static GameHost? s_host;
    static long s_serial;
    static Item[] s_items = new Item[256], s_sorting = new Item[256];
    static readonly int[] s_digits = new int[256];
    static Vertex2D[] s_verts = new Vertex2D[6 * 256];

    /// <summary>A view to draw and its place: band, order and y packed so that a plain number sort gives the draw order.</summary>
    struct Item
    {
        public SpriteView View;
        public ulong Key;
    }

    // Orders within +-2^23 fit the key; a view beyond them sends the frame to the comparing sort.
    const int OrderBias = 1 << 23;

    static WorldRender() => GameHost.ResetHandlers += Reset;

    static void Reset()
    {
        s_views.Clear();
        s_holes = 0;
        s_seen.Clear();
        s_noticesRan = false;
        s_cameras.Clear();
        s_neverSeen.Clear();
        s_notices.Clear();
        s_noticeBatch.Clear();
        s_drawCams.Clear();
        s_host = null;
        s_serial = 0;
        DrawCalls = 0;
        SpritesDrawn = 0;
    }

    /// <summary>Draw calls and sprites of the last world pass (for the benchmark and tests).</summary>
    public static int DrawCalls { get; private set; }
    public static int SpritesDrawn { get; private set; }
    public static int ViewCount => s_views.Count - s_holes;

    /// <summary>The atlases of every sprite a view holds now, each once (what a loading view prepares).</summary>
    public static List<Atlas> AtlasesInUse()
    {
        var list = new List<Atlas>();
        foreach (var v in s_views)
            if (v?.Sprite?.Atlas is { } a && !list.Contains(a)) list.Add(a);
        return list;
    }

    /// <summary>Everything under this root counts as unseen, wherever it is (the pool's park root).</summary>
    public static void NeverSeenUnder(Xform root)
    {
        EnsureHooked();
        if (!s_neverSeen.Contains(root)) s_neverSeen.Add(root);
    }

    public static void ClearNeverSeen(Xform root) => s_neverSeen.Remove(root);

    internal static Camera2D? MainCamera
    {
        get
        {
            foreach (var c in s_cameras) if (c.IsMain && c.ActiveAndEnabled) return c;
            return null;
        }
    }

    static void EnsureHooked()
    {
        if (!GameHost.HasCurrent || s_host == GameHost.Current) return;
        s_host = GameHost.Current;
        s_host.On(HostPhase.Culling, Cull);
        s_host.On(HostPhase.DrawWorld, Draw);
    }

    internal static void Add(SpriteView v)
    {
        EnsureHooked();
        if (v.Slot >= 0) return;
        v.Slot = s_views.Count;
        v.Serial = ++s_serial;
        s_views.Add(v);
    }

    internal static void Remove(SpriteView v)
    {
        int i = v.Slot;
        if (i < 0 || i >= s_views.Count || s_views[i] != v) return;
        s_views[i] = null;
        s_holes++;
        v.Slot = -1;
        v.IsSeen = false;
    }

    internal static void AddCamera(Camera2D c)
    {
        EnsureHooked();
        if (!s_cameras.Contains(c)) s_cameras.Add(c);
    }

    internal static void RemoveCamera(Camera2D c) => s_cameras.Remove(c);

    /// <summary>Recomputes a view's world corners when its pose or look changed.</summary>
    internal static void Refresh(SpriteView v)
    {
        var s = v.Sprite;
        var x = v.Xform;
        int flags = (v.FlipX ? 1 : 0) | (v.FlipY ? 2 : 0) | (BitConverter.SingleToInt32Bits(v.PixelsPerUnit) << 2);
        if (v.CachedVersion == x.Version && v.CachedSprite == s && v.CachedFlags == flags) return;
        v.CachedVersion = x.Version;
        v.CachedSprite = s;
        v.CachedFlags = flags;
        var m = x.WorldMatrix;
        v.WorldY = m.M42;
        if (s == null) { v.Bounds = default; return; }
        float ppu = v.EffectivePixelsPerUnit;
        float w = s.Width / ppu, h = s.Height / ppu;
        float x0 = -s.Pivot.X * w, y0 = -s.Pivot.Y * h, x1 = x0 + w, y1 = y0 + h;
        if (v.FlipX) (x0, x1) = (-x0, -x1);
        if (v.FlipY) (y0, y1) = (-y0, -y1);
        var c0 = v.C0 = Xf(m, x0, y0);
        var c1 = v.C1 = Xf(m, x1, y0);
        var c2 = v.C2 = Xf(m, x1, y1);
        var c3 = v.C3 = Xf(m, x0, y1);
        float minX = MathF.Min(MathF.Min(c0.X, c1.X), MathF.Min(c2.X, c3.X));
        float maxX = MathF.Max(MathF.Max(c0.X, c1.X), MathF.Max(c2.X, c3.X));
        float minY = MathF.Min(MathF.Min(c0.Y, c1.Y), MathF.Min(c2.Y, c3.Y));
        float maxY = MathF.Max(MathF.Max(c0.Y, c1.Y), MathF.Max(c2.Y, c3.Y));
        v.Bounds = RectF.MinMax(minX, minY, maxX, maxY);
    }

    static Vector2 Xf(in Matrix4x4 m, float x, float y) => new(x * m.M11 + y * m.M21 + m.M41, x * m.M12 + y * m.M22 + m.M42);

    /// <summary>
    /// Enabled, its object active up to the root and under no never-seen root: the checks of
    /// <see cref="Comp.ActiveAndEnabled"/> and the exclusion in one walk up the tree.
    /// </summary>
    static bool Shown(SpriteView v)
    {
        if (!v.IsAlive || !v.Enabled) return false;
        var roots = s_neverSeen;
        int nr = roots.Count;
        for (var x = v.Xform; x != null; x = x.Parent)
        {
            var o = x.Obj;
            if (!o.Active || !o.IsAlive) return false;
            for (int i = 0; i < nr; i++) if (ReferenceEquals(roots[i], x)) return false;
        }
        return true;
    }

    static bool Touches(in RectF a, in RectF b) => a.X <= b.XMax && a.XMax >= b.X && a.Y <= b.YMax && a.YMax >= b.Y;

    /// <summary>Culling: decides each view's visibility and sends the notices of those that changed.</summary>
    public static void Cull()
    {
        Span<RectF> rects = stackalloc RectF[8];
        Span<int> masks = stackalloc int[8];
        int nc = 0;
        foreach (var c in s_cameras)
            if (c.ActiveAndEnabled && nc < rects.Length) { rects[nc] = c.ViewRect; masks[nc] = c.CullMask; nc++; }

        if (s_holes > 0) CloseHoles();
        s_seen.Clear();
        s_noticesRan = false;
        for (int i = 0; i < s_views.Count; i++)
        {
            var v = s_views[i]!;
            bool seen = false;
            // A disabled view or one on an inactive object is settled without its pose (parked pool objects).
            if (v.Sprite != null && nc > 0 && v.Enabled && v.Obj.Active)
            {
                // Bounds first: most views out of sight are then settled without the walk up the tree.
                Refresh(v);
                int bit = 1 << (v.Obj.Layer & 31);
                for (int k = 0; k < nc && !seen; k++) seen = (masks[k] & bit) != 0 && Touches(v.Bounds, rects[k]);
                seen = seen && Shown(v);
            }
            if (seen) s_seen.Add(v);
            if (seen != v.IsSeen) { v.IsSeen = seen; s_notices.Add((v, seen)); }
        }
        if (s_notices.Count == 0) return;
        s_noticesRan = true;
        // A handler may change what is seen; the batch is taken off the list first (its array is kept).
        (s_notices, s_noticeBatch) = (s_noticeBatch, s_notices);
        s_notices.Clear();
        var batch = s_noticeBatch;
        foreach (var (v, seen) in batch)
        {
            if (!v.IsAlive) continue;
            foreach (var c in v.Obj.Components)
            {
                if (c is not ISeenNotice n || !c.IsAlive) continue;
                if (seen) Runtime.Guard(c, "Seen", n.Seen);
                else Runtime.Guard(c, "Unseen", n.Unseen);
            }
        }
        batch.Clear();
    }

    /// <summary>Closes the holes removed views left, keeping the creation order.</summary>
    static void CloseHoles()
    {
        int w = 0;
        for (int i = 0; i < s_views.Count; i++)
        {
            var v = s_views[i];
            if (v == null) continue;
            v.Slot = w;
            s_views[w++] = v;
        }
        s_views.RemoveRange(w, s_views.Count - w);
        s_holes = 0;
    }

    /// <summary>Draws the world for every active camera in depth order.</summary>
    public static void Draw()
    {
        DrawCalls = 0;
        SpritesDrawn = 0;
        if (!GameHost.HasCurrent || s_cameras.Count == 0) return;
        var render = GameHost.Current.Backends.Render;
        // In depth order, equal depths as added (a stable insertion sort into a kept list: nothing allocated).
        s_drawCams.Clear();
        foreach (var c in s_cameras)
        {
            if (!c.ActiveAndEnabled) continue;
            int at = s_drawCams.Count;
            while (at > 0 && s_drawCams[at - 1].Depth > c.Depth) at--;
            s_drawCams.Insert(at, c);
        }
        foreach (var cam in s_drawCams) DrawCamera(render, cam);
    }

    static void DrawCamera(IRenderBackend render, Camera2D cam)
    {
        var view = cam.ViewRect;
        int n = 0;
        if (s_items.Length < s_seen.Count) s_items = new Item[s_seen.Count * 2];
        // Only what culling found seen; whether it is still shown is asked again only when a seen notice ran since.
        bool recheck = s_noticesRan, packs = true;
        foreach (var v in s_seen)
        {
            if (!v.IsSeen || v.Sprite == null || (recheck && !v.ActiveAndEnabled)) continue;
            if (!cam.Sees(v.Obj.Layer)) continue;
            Refresh(v);
            if (!Touches(v.Bounds, view)) continue;
            packs &= (uint)v.Band <= 255 && v.Order >= -OrderBias && v.Order < OrderBias;
            s_items[n++] = new Item { View = v, Key = SortKey((int)v.Band, v.Order, v.SortByY ? v.WorldY : 0) };
        }
        if (n == 0) return;
        if (packs) RadixSort(n);
        else Array.Sort(s_items, 0, n, ItemOrder.Instance);

        var screen = Camera2D.ScreenSize;
        float k = cam.PixelsPerWorldUnit;
        var cp = cam.Xform.Position;
        float ox = screen.X * 0.5f - cp.X * k, oy = screen.Y * 0.5f - cp.Y * k;
        if (s_verts.Length < n * 4) s_verts = new Vertex2D[n * 8];

        int count = 0;
        TextureHandle? batchTex = null;
        for (int i = 0; i < n; i++)
        {
            var v = s_items[i].View;
            var s = v.Sprite!;
            var tex = s.Texture;
            if (count > 0 && tex != batchTex) { Flush(render, batchTex, count); count = 0; }
            batchTex = tex;
            var p = v.Params;
            var tint = p.HasTint ? v.Tint * p.GetColor(RenderParams.TintColor, Color.White) : v.Tint;
            if (tint != v.TintFor) { v.TintFor = tint; v.TintBytes = tint.ToColor32(); }
            var quad = s_verts.AsSpan(count, 4);
            WriteQuad(quad, v, s, v.TintBytes, k, ox, oy);
            if (p.Flash > 0)
            {
                // The flash rides in the vertices, so a flashing sprite stays in its texture's batch.
                var fc = v.Params.GetColor(RenderParams.FlashColor, Color.White).ToColor32();
                var flash = new Color32(fc.R, fc.G, fc.B, (byte)Math.Clamp((int)MathF.Round(v.Params.Flash * 255), 0, 255));
                for (int q = 0; q < 4; q++) quad[q].Flash = flash;
            }
            SpritesDrawn++;
            count += 4;
        }
        if (count > 0) Flush(render, batchTex, count);
    }

    /// <summary>
    /// Band in the top byte, order biased to 24 bits, then y turned so that a higher y gives a smaller number
    /// (drawn first); -0 counts as 0. Equal keys keep their creation order through the stable sort.
    /// </summary>
    static ulong SortKey(int band, int order, float y)
    {
        if (y == 0) y = 0;
        uint bits = BitConverter.SingleToUInt32Bits(y);
        uint ascending = (bits & 0x80000000u) != 0 ? ~bits : bits | 0x80000000u;
        return ((ulong)(uint)band << 56) | ((ulong)(uint)(order + OrderBias) << 32) | ~ascending;
    }

    /// <summary>
    /// A stable least-significant-digit radix sort of the first n items by key, a byte a pass; a pass where
    /// every key has the same byte is skipped (bands and orders are mostly alike). Linear, nothing allocated.
    /// </summary>
    static void RadixSort(int n)
    {
        if (s_sorting.Length < s_items.Length) s_sorting = new Item[s_items.Length];
        var src = s_items;
        var dst = s_sorting;
        var counts = s_digits;
        for (int shift = 0; shift < 64; shift += 8)
        {
            Array.Clear(counts);
            for (int i = 0; i < n; i++) counts[(int)(src[i].Key >> shift) & 0xFF]++;
            if (counts[(int)(src[0].Key >> shift) & 0xFF] == n) continue;
            int sum = 0;
            for (int d = 0; d < 256; d++) { int c = counts[d]; counts[d] = sum; sum += c; }
            for (int i = 0; i < n; i++) dst[counts[(int)(src[i].Key >> shift) & 0xFF]++] = src[i];
            (src, dst) = (dst, src);
        }
        s_items = src;
        s_sorting = dst;
    }

    static void Flush(IRenderBackend render, TextureHandle? tex, int count)
    {
        render.DrawQuads(tex, s_verts.AsSpan(0, count));
        DrawCalls++;
    }

    static void WriteQuad(Span<Vertex2D> o, SpriteView v, Sprite s, Color32 col, float k, float ox, float oy)
    {
        var (uv0, uv1) = s.Uv;
        // Corners are BL, BR, TR, TL; image rows run top-down, so the bottom takes the larger v.
        var bl = new Vertex2D(new Vector2(v.C0.X * k + ox, v.C0.Y * k + oy), new Vector2(uv0.X, uv1.Y), col);
        var br = new Vertex2D(new Vector2(v.C1.X * k + ox, v.C1.Y * k + oy), new Vector2(uv1.X, uv1.Y), col);
        var tr = new Vertex2D(new Vector2(v.C2.X * k + ox, v.C2.Y * k + oy), new Vector2(uv1.X, uv0.Y), col);
        var tl = new Vertex2D(new Vector2(v.C3.X * k + ox, v.C3.Y * k + oy), new Vector2(uv0.X, uv0.Y), col);
        o[0] = bl; o[1] = br; o[2] = tr; o[3] = tl;
    }

    /// <summary>The draw order compared field by field: band, order, higher y first, then creation.</summary>
    sealed class ItemOrder : IComparer<Item>
    {
        public static readonly ItemOrder Instance = new();
        public int Compare(Item a, Item b) => CompareViews(a.View, b.View);
    }

    static int CompareViews(SpriteView a, SpriteView b)
    {
        if (a.Band != b.Band) return a.Band.CompareTo(b.Band);
        if (a.Order != b.Order) return a.Order.CompareTo(b.Order);
        float ya = a.SortByY ? a.Xform.Position.Y : 0, yb = b.SortByY ? b.Xform.Position.Y : 0;
        if (ya != yb) return yb.CompareTo(ya);
        return a.Serial.CompareTo(b.Serial);
    }

    /// <summary>The order views would be drawn in by the main camera (tests and tools).</summary>
    public static List<SpriteView> DrawOrder()
    {
        var cam = MainCamera;
        var list = s_views.Where(v => v != null && v.IsSeen && v.Sprite != null && v.ActiveAndEnabled && (cam == null || cam.Sees(v.Obj.Layer)))
            .Select(v => v!).ToList();
        list.Sort(CompareViews);
        return list;
    }
}
