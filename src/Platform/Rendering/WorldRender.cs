using System.Numerics;

namespace Platform;

/// <summary>
/// The world pass: culling with seen/unseen notices (<see cref="HostPhase.Culling"/>) and sprite
/// drawing per camera, sorted by band, order, optional y and creation, batched per texture
/// (<see cref="HostPhase.DrawWorld"/>); a hit flash travels in the vertices and keeps the batch. Hooks itself into the current host on first use.
/// </summary>
public static class WorldRender
{
    static readonly List<SpriteView> s_views = new();
    static readonly List<Camera2D> s_cameras = new();
    static readonly List<Camera2D> s_drawCams = new();
    static readonly HashSet<Xform> s_neverSeen = new();
    static List<(SpriteView view, bool seen)> s_notices = new(), s_noticeBatch = new();
    static GameHost? s_host;
    static long s_serial;
    static Item[] s_items = new Item[256];
    // The draw list is kept between frames: a frame starts from the last frame's order (views new to it at
    // the end), which is nearly sorted when little moved, and an insertion sort mends it.
    static Item[] s_ranked = new Item[256];
    static int s_rankStamp, s_rankedCount;
    static Vertex2D[] s_verts = new Vertex2D[6 * 256];

    struct Item
    {
        public SpriteView View;
        public int Band, Order;
        public float Y;
        public long Serial;
    }

    static WorldRender() => GameHost.ResetHandlers += Reset;

    static void Reset()
    {
        s_views.Clear();
        s_cameras.Clear();
        s_neverSeen.Clear();
        s_notices.Clear();
        s_noticeBatch.Clear();
        s_drawCams.Clear();
        s_host = null;
        s_serial = 0;
        s_rankedCount = 0;
        s_rankStamp = 0;
        DrawCalls = 0;
        SpritesDrawn = 0;
    }

    /// <summary>Draw calls and sprites of the last world pass (for the benchmark and tests).</summary>
    public static int DrawCalls { get; private set; }
    public static int SpritesDrawn { get; private set; }
    public static int ViewCount => s_views.Count;

    /// <summary>The atlases of every sprite a view holds now, each once (what a loading view prepares).</summary>
    public static List<Atlas> AtlasesInUse()
    {
        var list = new List<Atlas>();
        foreach (var v in s_views)
            if (v.Sprite?.Atlas is { } a && !list.Contains(a)) list.Add(a);
        return list;
    }

    /// <summary>Everything under this root counts as unseen, wherever it is (the pool's park root).</summary>
    public static void NeverSeenUnder(Xform root) { EnsureHooked(); s_neverSeen.Add(root); }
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
        // Swap-remove; draw order comes from the serial, not from the slot.
        var last = s_views[^1];
        s_views[i] = last;
        last.Slot = i;
        s_views.RemoveAt(s_views.Count - 1);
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
        if (s == null) { v.Bounds = default; return; }
        float ppu = v.EffectivePixelsPerUnit;
        float w = s.Width / ppu, h = s.Height / ppu;
        float x0 = -s.Pivot.X * w, y0 = -s.Pivot.Y * h, x1 = x0 + w, y1 = y0 + h;
        if (v.FlipX) (x0, x1) = (-x0, -x1);
        if (v.FlipY) (y0, y1) = (-y0, -y1);
        var m = x.WorldMatrix;
        v.Corners[0] = Xf(m, x0, y0);
        v.Corners[1] = Xf(m, x1, y0);
        v.Corners[2] = Xf(m, x1, y1);
        v.Corners[3] = Xf(m, x0, y1);
        float minX = MathF.Min(MathF.Min(v.Corners[0].X, v.Corners[1].X), MathF.Min(v.Corners[2].X, v.Corners[3].X));
        float maxX = MathF.Max(MathF.Max(v.Corners[0].X, v.Corners[1].X), MathF.Max(v.Corners[2].X, v.Corners[3].X));
        float minY = MathF.Min(MathF.Min(v.Corners[0].Y, v.Corners[1].Y), MathF.Min(v.Corners[2].Y, v.Corners[3].Y));
        float maxY = MathF.Max(MathF.Max(v.Corners[0].Y, v.Corners[1].Y), MathF.Max(v.Corners[2].Y, v.Corners[3].Y));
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
        bool excluding = s_neverSeen.Count > 0;
        for (var x = v.Xform; x != null; x = x.Parent)
        {
            var o = x.Obj;
            if (!o.Active || !o.IsAlive) return false;
            if (excluding && s_neverSeen.Contains(x)) return false;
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

        for (int i = 0; i < s_views.Count; i++)
        {
            var v = s_views[i];
            bool seen = false;
            if (v.Sprite != null && nc > 0)
            {
                // Bounds first: most views out of sight are then settled without the walk up the tree.
                Refresh(v);
                int bit = 1 << (v.Obj.Layer & 31);
                for (int k = 0; k < nc && !seen; k++) seen = (masks[k] & bit) != 0 && Touches(v.Bounds, rects[k]);
                seen = seen && Shown(v);
            }
            if (seen != v.IsSeen) { v.IsSeen = seen; s_notices.Add((v, seen)); }
        }
        if (s_notices.Count == 0) return;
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
        if (s_items.Length < s_views.Count) s_items = new Item[s_views.Count * 2];
        foreach (var v in s_views)
        {
            if (!v.IsSeen || v.Sprite == null || !v.ActiveAndEnabled) continue;
            if (!cam.Sees(v.Obj.Layer) || !Touches(v.Bounds, view)) continue;
            Refresh(v);
            s_items[n++] = new Item { View = v, Band = (int)v.Band, Order = v.Order, Y = v.SortByY ? v.Xform.Position.Y : 0, Serial = v.Serial };
        }
        if (n == 0) return;
        SortItems(n);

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
            var tint = v.Params.HasTint ? v.Tint * v.Params.GetColor(RenderParams.TintColor, Color.White) : v.Tint;
            var quad = s_verts.AsSpan(count, 4);
            WriteQuad(quad, v, s, tint.ToColor32(), k, ox, oy);
            if (v.Params.Flash > 0)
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
    /// Sorts the first n items into draw order. The items are first laid out in the last sorted list's order,
    /// then an insertion sort moves the few that changed place; when too much moved it gives up for a full
    /// sort. The order is total (creation breaks every tie), so the result is the full sort's.
    /// </summary>
    static void SortItems(int n)
    {
        if (s_ranked.Length < s_items.Length) s_ranked = new Item[s_items.Length];
        int last = s_rankedCount;
        var slots = s_ranked;
        for (int i = 0; i < last; i++) slots[i].View = null!;
        // Views ranked last time go to their old place, the others after them in the order they came.
        int tail = 0;
        for (int i = 0; i < n; i++)
        {
            var it = s_items[i];
            var v = it.View;
            if (v.DrawStamp == s_rankStamp && s_rankStamp != 0 && v.DrawRank < last) slots[v.DrawRank] = it;
            else s_items[tail++] = it;
        }
        // s_items[0..tail) holds the fresh ones; move them behind the ranked ones.
        int ranked = n - tail;
        Array.Copy(s_items, 0, s_items, ranked, tail);
        int k = 0;
        for (int i = 0; i < last && k < ranked; i++)
            if (slots[i].View != null) s_items[k++] = slots[i];
        if (!InsertionSort(s_items, n, budget: 2L * n + 64)) Array.Sort(s_items, 0, n, ItemOrder.Instance);
        s_rankStamp = s_rankStamp == int.MaxValue ? 1 : s_rankStamp + 1;
        for (int i = 0; i < n; i++) { s_items[i].View.DrawRank = i; s_items[i].View.DrawStamp = s_rankStamp; }
        s_rankedCount = n;
    }

    /// <summary>Insertion sort that stops (false) once it has moved more than the budget of items.</summary>
    static bool InsertionSort(Item[] a, int n, long budget)
    {
        long moves = 0;
        for (int i = 1; i < n; i++)
        {
            if (!After(in a[i - 1], in a[i])) continue;
            var x = a[i];
            int j = i - 1;
            do
            {
                a[j + 1] = a[j];
                j--;
                if (++moves > budget) { a[j + 1] = x; return false; }
            }
            while (j >= 0 && After(in a[j], in x));
            a[j + 1] = x;
        }
        return true;
    }

    /// <summary>a draws after b (<see cref="ItemOrder"/> above zero), inlined for the insertion sort.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    static bool After(in Item a, in Item b)
    {
        if (a.Band != b.Band) return a.Band > b.Band;
        if (a.Order != b.Order) return a.Order > b.Order;
        if (a.Y != b.Y) return b.Y > a.Y;
        return a.Serial > b.Serial;
    }

    static void Flush(IRenderBackend render, TextureHandle? tex, int count)
    {
        render.DrawQuads(tex, s_verts.AsSpan(0, count));
        DrawCalls++;
    }

    static void WriteQuad(Span<Vertex2D> o, SpriteView v, Sprite s, Color32 col, float k, float ox, float oy)
    {
        var (uv0, uv1) = s.Uv;
        var c = v.Corners;
        // Corners are BL, BR, TR, TL; image rows run top-down, so the bottom takes the larger v.
        var bl = new Vertex2D(new Vector2(c[0].X * k + ox, c[0].Y * k + oy), new Vector2(uv0.X, uv1.Y), col);
        var br = new Vertex2D(new Vector2(c[1].X * k + ox, c[1].Y * k + oy), new Vector2(uv1.X, uv1.Y), col);
        var tr = new Vertex2D(new Vector2(c[2].X * k + ox, c[2].Y * k + oy), new Vector2(uv1.X, uv0.Y), col);
        var tl = new Vertex2D(new Vector2(c[3].X * k + ox, c[3].Y * k + oy), new Vector2(uv0.X, uv0.Y), col);
        o[0] = bl; o[1] = br; o[2] = tr; o[3] = tl;
    }

    sealed class ItemOrder : IComparer<Item>
    {
        public static readonly ItemOrder Instance = new();
        public int Compare(Item a, Item b)
        {
            if (a.Band != b.Band) return a.Band.CompareTo(b.Band);
            if (a.Order != b.Order) return a.Order.CompareTo(b.Order);
            if (a.Y != b.Y) return b.Y.CompareTo(a.Y);
            return a.Serial.CompareTo(b.Serial);
        }
    }

    /// <summary>The order views would be drawn in by the main camera (tests and tools).</summary>
    public static List<SpriteView> DrawOrder()
    {
        var cam = MainCamera;
        var list = s_views.Where(v => v.IsSeen && v.Sprite != null && v.ActiveAndEnabled && (cam == null || cam.Sees(v.Obj.Layer)))
            .Select(v => new Item { View = v, Band = (int)v.Band, Order = v.Order, Y = v.SortByY ? v.Xform.Position.Y : 0, Serial = v.Serial })
            .ToList();
        list.Sort(ItemOrder.Instance);
        return list.Select(i => i.View).ToList();
    }
}
