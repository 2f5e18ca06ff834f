using System.Numerics;

namespace Platform;

/// <summary>
/// The world pass: culling with seen/unseen notices (<see cref="HostPhase.Culling"/>) and sprite
/// drawing per camera, sorted by band, order, optional y and creation, batched per texture
/// (<see cref="HostPhase.DrawWorld"/>); a hit flash travels in the vertices and keeps the batch. Hooks itself into the current host on first use.
/// Culling tests again only the views that changed (pose, look, layer, activity: the view and its transform tell it)
/// and those the cameras' travel may have brought in or out of sight: each tested view is queued at the travel after
/// which its answer can first change (its distance to the nearest camera edge that would change it).
/// </summary>
public static class WorldRender
{
    // In creation order; a removed view leaves a hole (null), closed when holes pile up, so that the seen views
    // read in slot order are in creation order too and a stable sort by band, order and y gives creation order among equals.
    static readonly List<SpriteView?> s_views = new();
    static int s_holes;
    // Which slots the culling found seen (a bit a slot): the draw pass walks only these, in slot order.
    static ulong[] s_seenBits = new ulong[64];
    // Set when the seen notices ran after the last culling pass: a handler may have hidden a seen view.
    static bool s_noticesRan;
    static readonly List<Camera2D> s_cameras = new();
    static readonly List<Camera2D> s_drawCams = new();
    // A handful of roots (the pools' park roots): a list compared by reference beats a hash look-up per ancestor.
    static readonly List<Xform> s_neverSeen = new();
    static List<(SpriteView view, bool seen)> s_notices = new(), s_noticeBatch = new();
    static readonly Comparison<(SpriteView view, bool seen)> s_bySlot = (a, b) => a.view.Slot.CompareTo(b.view.Slot);
    static GameHost? s_host;
    static long s_serial;
    static Item[] s_items = new Item[256], s_sorting = new Item[256];
    // Per drawn view, by its index in the gathering: its quad made ready, its texture and the view (for the comparing sort).
    static Vertex2D[] s_staged = new Vertex2D[4 * 256];
    static TextureHandle?[] s_itemTex = new TextureHandle?[256];
    static ViewRef[] s_itemViews = new ViewRef[256];
    static readonly int[] s_digits = new int[8 * 256];
    static Vertex2D[] s_verts = new Vertex2D[6 * 256];

    // ---- what the culling tests again ----
    const int MaxCameras = 8;
    // Views whose look, layer or activity changed since the last pass, and transforms (with views) that moved;
    // each with the list of the pass before: what changed then and not since is queued by the camera travel, so a
    // view that moves every frame never waits in the queue.
    static List<SpriteView> s_dirty = new(), s_dirtyBefore = new();
    static List<Xform> s_moved = new(), s_movedBefore = new();
    // Transforms that moved since the moved ones were last listed, each once, while the passes keep lists: the transforms
    // with views under them are listed when the pass comes (a pose write costs one check, not a walk of its subtree),
    // or sooner when a transform gains or loses its views (what a write would have found then).
    static readonly List<Xform> s_movedTrees = new();
    // Most views change every pass (a crowd that all moves): every view is tested in slot order and nothing is listed
    // or queued (their transforms stay marked as listed, so a move costs nothing); the views found moved are
    // counted, to know when few change again.
    static bool s_plain;
    static int s_changes;
    // Every view is tested in the next pass (first pass, cameras or never-seen roots changed).
    static bool s_testAll = true;
    static readonly Camera2D?[] s_lastCams = new Camera2D?[MaxCameras];
    static readonly RectF[] s_lastRects = new RectF[MaxCameras];
    static readonly int[] s_lastMasks = new int[MaxCameras];
    static int s_lastCameraCount;
    // The cameras' travel: the sum over passes of the farthest any camera edge moved. A view tested at travel t
    // with margin m cannot change its answer before the travel passes t + m; it waits in the bucket of that travel.
    static double s_travel;
    static long s_bucketAt;
    const double BucketWidth = 0.25;
    const int BucketCount = 256;
    static readonly List<Due>[] s_due = MakeBuckets();
    static List<Due> s_dueSpare = new();
    static int s_dueEntries;

    /// <summary>A view waiting for the travel <see cref="At"/>; stale once the view was queued again (another stamp).</summary>
    struct Due
    {
        public SpriteView View;
        public int Stamp;
        public double At;
    }

    static List<Due>[] MakeBuckets()
    {
        var b = new List<Due>[BucketCount];
        for (int i = 0; i < b.Length; i++) b[i] = new List<Due>();
        return b;
    }

    /// <summary>A view in an array of structs: storing one needs no check of the array's element type.</summary>
    struct ViewRef
    {
        public SpriteView? View;
    }

    /// <summary>
    /// A view to draw, by its index in the gathering, and its place: band, order and y packed so that a plain number
    /// sort gives the draw order (no reference inside: the sort moves plain numbers).
    /// </summary>
    struct Item
    {
        public ulong Key;
        public int Index;
    }

    // Orders within +-2^23 fit the key; a view beyond them sends the frame to the comparing sort.
    const int OrderBias = 1 << 23;

    internal static void Reset()
    {
        foreach (var v in s_views) if (v != null) { v.Slot = -1; v.Dirty = false; }
        s_views.Clear();
        s_holes = 0;
        Array.Clear(s_seenBits);
        s_dirty.Clear();
        s_dirtyBefore.Clear();
        foreach (var x in s_moved) x.PoseQueued = false;
        s_moved.Clear();
        s_movedBefore.Clear();
        foreach (var x in s_movedTrees) x.TreeMoved = false;
        s_movedTrees.Clear();
        s_testAll = true;
        Array.Clear(s_lastCams);
        s_lastCameraCount = 0;
        s_travel = 0;
        s_bucketAt = 0;
        ClearQueue();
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

    /// <summary>
    /// The atlases (pages) of every sprite a view outside the never-seen roots holds now, each once (what a loading
    /// view prepares): what is parked is never drawn, so its images are not asked for.
    /// </summary>
    public static List<Atlas> AtlasesInUse()
    {
        var list = new List<Atlas>();
        foreach (var v in s_views)
            if (v?.Sprite?.Page is { } a && !list.Contains(a) && NotParked(v)) list.Add(a);
        return list;
    }

    /// <summary>Everything under this root counts as unseen, wherever it is (the pool's park root).</summary>
    public static void NeverSeenUnder(Xform root)
    {
        EnsureHooked();
        if (s_neverSeen.Contains(root)) return;
        s_neverSeen.Add(root);
        s_testAll = true;
    }

    public static void ClearNeverSeen(Xform root)
    {
        if (s_neverSeen.Remove(root)) s_testAll = true;
    }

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
        var x = v.Xform;
        if (x.Views == null) ListMovedTrees();
        v.ObjLayer = v.Obj.Layer;
        v.NextOnObj = x.Views;
        x.Views = v;
        v.Dirty = false;
        MarkDirty(v);
    }

    internal static void Remove(SpriteView v)
    {
        int i = v.Slot;
        if (i < 0 || i >= s_views.Count || s_views[i] != v) return;
        s_views[i] = null;
        s_holes++;
        SetSeenBit(i, false);
        v.Slot = -1;
        v.IsSeen = false;
        v.Dirty = false;
        var x = v.Xform;
        if (x.Views == v && v.NextOnObj == null) ListMovedTrees();
        if (x.Views == v) x.Views = v.NextOnObj;
        else for (var p = x.Views; p != null; p = p.NextOnObj) if (p.NextOnObj == v) { p.NextOnObj = v.NextOnObj; break; }
        v.NextOnObj = null;
    }

    /// <summary>The passes keep lists of what moved (not every view is tested each pass).</summary>
    internal static bool ListsMoves => !s_plain;

    /// <summary>The transform (which has views at or under it) moved: the views under it are listed when the pass comes.</summary>
    internal static void TreeMoved(Xform x)
    {
        x.TreeMoved = true;
        s_movedTrees.Add(x);
    }

    /// <summary>Lists the transforms with views under the trees that moved since this was last done.</summary>
    static void ListMovedTrees()
    {
        if (s_movedTrees.Count == 0) return;
        foreach (var x in s_movedTrees)
        {
            x.TreeMoved = false;
            x.QueueViewsBelow();
        }
        s_movedTrees.Clear();
    }

    /// <summary>The transform (which has views) moved: its views are tested again in the next culling pass.</summary>
    internal static void PoseChanged(Xform x)
    {
        x.PoseQueued = true;
        s_moved.Add(x);
    }

    /// <summary>The view is tested again in the next culling pass (its pose, look, layer or activity changed).</summary>
    internal static void MarkDirty(SpriteView v)
    {
        if (v.Dirty || v.Slot < 0 || s_plain) return;
        v.Dirty = true;
        s_dirty.Add(v);
    }

    static void SetSeenBit(int slot, bool seen)
    {
        int w = slot >> 6;
        if (w >= s_seenBits.Length) Array.Resize(ref s_seenBits, Math.Max(w + 1, s_seenBits.Length * 2));
        if (seen) s_seenBits[w] |= 1UL << slot;
        else s_seenBits[w] &= ~(1UL << slot);
    }

    internal static void AddCamera(Camera2D c)
    {
        EnsureHooked();
        if (!s_cameras.Contains(c)) s_cameras.Add(c);
    }

    internal static void RemoveCamera(Camera2D c) => s_cameras.Remove(c);

    /// <summary>Recomputes a view's world corners when its pose or look changed (true then).</summary>
    internal static bool Refresh(SpriteView v)
    {
        var s = v.Sprite;
        var x = v.Xform;
        int flags = (v.FlipX ? 1 : 0) | (v.FlipY ? 2 : 0) | (BitConverter.SingleToInt32Bits(v.PixelsPerUnit) << 2);
        int version = x.SyncWorldVersion();
        if (v.CachedVersion == version && v.CachedSprite == s && v.CachedFlags == flags) return false;
        v.CachedVersion = version;
        v.CachedSprite = s;
        v.CachedFlags = flags;
        ref readonly var m = ref x.SyncedWorld;
        v.WorldY = m.M42;
        if (s == null) { v.Bounds = default; return true; }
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
        return true;
    }

    static Vector2 Xf(in Matrix4x4 m, float x, float y) => new(x * m.M11 + y * m.M21 + m.M41, x * m.M12 + y * m.M22 + m.M42);

    /// <summary>Under no never-seen root (a walk up the tree only while there are such roots).</summary>
    static bool NotParked(SpriteView v)
    {
        var roots = s_neverSeen;
        int nr = roots.Count;
        if (nr == 0) return true;
        for (var x = v.Xform; x != null; x = x.Parent)
            for (int i = 0; i < nr; i++) if (ReferenceEquals(roots[i], x)) return false;
        return true;
    }

    static bool Touches(in RectF a, in RectF b) => a.X <= b.XMax && a.XMax >= b.X && a.Y <= b.YMax && a.YMax >= b.Y;

    /// <summary>Culling: decides the visibility of each view that changed or that the cameras' travel reached, and sends the notices of those whose answer changed.</summary>
    public static void Cull()
    {
        ListMovedTrees();
        Span<RectF> rects = stackalloc RectF[MaxCameras];
        Span<int> masks = stackalloc int[MaxCameras];
        int nc = 0;
        bool camerasChanged = false;
        double travel = 0;
        foreach (var c in s_cameras)
        {
            if (!c.ActiveAndEnabled || nc >= MaxCameras) continue;
            rects[nc] = c.ViewRect;
            masks[nc] = c.CullMask;
            if (nc >= s_lastCameraCount || s_lastCams[nc] != c || s_lastMasks[nc] != masks[nc]) camerasChanged = true;
            else travel = Math.Max(travel, EdgeTravel(s_lastRects[nc], rects[nc]));
            s_lastCams[nc] = c; s_lastRects[nc] = rects[nc]; s_lastMasks[nc] = masks[nc];
            nc++;
        }
        if (nc != s_lastCameraCount) camerasChanged = true;
        for (int k = nc; k < s_lastCameraCount; k++) s_lastCams[k] = null;
        s_lastCameraCount = nc;

        // Holes are closed once they are a fair share of the list: a hole costs the seen scan nothing.
        if (s_holes > 64 && s_holes * 4 > s_views.Count) CloseHoles();
        s_noticesRan = false;
        ReadOnlySpan<RectF> r = rects[..nc];
        ReadOnlySpan<int> m = masks[..nc];
        int views = ViewCount;
        // Into the plain passes when over two thirds of the views changed, back when under half (a battle's crowd,
        // about half of it moving, stays with the lists; no flapping between the two).
        bool plain = views > 256 && (s_plain ? s_changes * 2 > views : (s_moved.Count + s_dirty.Count) * 3 > views * 2);
        s_travel += travel;
        if (plain || s_plain || s_testAll || camerasChanged)
        {
            s_testAll = false;
            foreach (var v in s_dirty) v.Dirty = false;
            foreach (var x in s_moved) x.PoseQueued = false;
            s_dirty.Clear();
            s_moved.Clear();
            s_dirtyBefore.Clear();
            s_movedBefore.Clear();
            ClearQueue();
            s_bucketAt = (long)(s_travel / BucketWidth);
            s_plain = plain;
            s_changes = 0;
            foreach (var v in s_views)
            {
                if (v == null) continue;
                v.Xform.PoseQueued = plain;
                Test(v, r, m, plain ? Queuing.None : Queuing.Now);
            }
        }
        else
        {
            // What changed in the pass before and not since waits for the camera travel from now on.
            foreach (var x in s_movedBefore)
                if (!x.PoseQueued) for (var v = x.Views; v != null; v = v.NextOnObj) Settle(v);
            foreach (var v in s_dirtyBefore) Settle(v);
            s_movedBefore.Clear();
            s_dirtyBefore.Clear();
            if (travel > 0) TestDue(r, m);
            // The views of moved transforms are touched first here, not in the frame hooks that moved them.
            foreach (var x in s_moved)
            {
                x.PoseQueued = false;
                for (var v = x.Views; v != null; v = v.NextOnObj) if (!v.Dirty) Test(v, r, m, Queuing.Settle);
            }
            foreach (var v in s_dirty)
            {
                v.Dirty = false;
                if (v.Slot >= 0) Test(v, r, m, Queuing.Settle);
            }
            (s_moved, s_movedBefore) = (s_movedBefore, s_moved);
            (s_dirty, s_dirtyBefore) = (s_dirtyBefore, s_dirty);
        }
        if (s_notices.Count == 0) return;
        s_noticesRan = true;
        // A handler may change what is seen; the batch is taken off the list first (its array is kept).
        (s_notices, s_noticeBatch) = (s_noticeBatch, s_notices);
        s_notices.Clear();
        var batch = s_noticeBatch;
        // In creation order, whatever order the views were tested in.
        if (batch.Count > 1) batch.Sort(s_bySlot);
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

    /// <summary>What a test does with the view after: queue it by its margin now, once it has settled, or not at all (every view is tested next pass).</summary>
    enum Queuing { Now, Settle, None }

    /// <summary>The farthest any edge of a camera's view moved between two passes (a move or a change of size).</summary>
    static double EdgeTravel(in RectF a, in RectF b) =>
        Math.Max(Math.Max(Math.Abs((double)b.X - a.X), Math.Abs((double)b.XMax - a.XMax)),
                 Math.Max(Math.Abs((double)b.Y - a.Y), Math.Abs((double)b.YMax - a.YMax)));

    /// <summary>
    /// Decides one view's visibility, queues a notice when it changed, and queues the view again at the travel after
    /// which the cameras could change the answer. A view that cannot be seen whatever the cameras do (no sprite,
    /// disabled, inactive, on a layer no camera sees) waits for a change of its own instead.
    /// </summary>
    static void Test(SpriteView v, ReadOnlySpan<RectF> rects, ReadOnlySpan<int> masks, Queuing queuing)
    {
        bool seen = false;
        // Whatever the answer, an entry queued before is stale now.
        v.DueStamp++;
        // A view disabled or on an object inactive up the tree (what its activation hooks follow) is settled
        // without its pose (parked pool objects).
        if (v.Sprite != null && rects.Length > 0 && v.Activated)
        {
            if (Refresh(v)) s_changes++;
            int bit = 1 << (v.ObjLayer & 31);
            double margin = double.PositiveInfinity;
            bool touches = false;
            var b = v.Bounds;
            for (int k = 0; k < rects.Length; k++)
            {
                if ((masks[k] & bit) == 0) continue;
                var c = rects[k];
                if (queuing == Queuing.None)
                {
                    if (Touches(b, c)) { touches = true; break; }
                    continue;
                }
                // How far the camera's edges must travel before this camera's answer can change.
                double gap;
                if (Touches(b, c))
                {
                    touches = true;
                    gap = Math.Min(Math.Min((double)b.XMax - c.X, (double)c.XMax - b.X), Math.Min((double)b.YMax - c.Y, (double)c.YMax - b.Y));
                }
                else gap = Math.Max(Math.Max((double)c.X - b.XMax, (double)b.X - c.XMax), Math.Max((double)c.Y - b.YMax, (double)b.Y - c.YMax));
                margin = Math.Min(margin, gap);
            }
            // The walk up the tree only for what touches a view.
            seen = touches && NotParked(v);
            if (queuing != Queuing.None && !double.IsPositiveInfinity(margin))
            {
                double at = s_travel + Math.Max(0, margin) - 1e-4;
                // A changed view is queued in the next pass if it has not changed again by then.
                if (queuing == Queuing.Now) Queue(v, at);
                else { v.DueAt = at; v.SettleStamp = v.DueStamp; }
            }
        }
        if (seen != v.IsSeen)
        {
            v.IsSeen = seen;
            SetSeenBit(v.Slot, seen);
            s_notices.Add((v, seen));
        }
    }

    /// <summary>
    /// Queues a view to be tested once the travel reaches <paramref name="at"/> (a little before: rounding). Its
    /// earlier entry stays where it is, stale (its stamp no longer matches): a moving view is queued every frame,
    /// and appending costs less than finding the old entry; stale entries are dropped when their bucket comes or
    /// when they pile up.
    /// </summary>
    static void Queue(SpriteView v, double at)
    {
        long k = Math.Max(s_bucketAt, (long)Math.Floor(at / BucketWidth));
        // Beyond the ring it waits in the farthest bucket and is tested early, then queued again.
        k = Math.Min(k, s_bucketAt + BucketCount - 1);
        s_due[(int)(k % BucketCount)].Add(new Due { View = v, Stamp = ++v.DueStamp, At = at });
        if (++s_dueEntries > 2 * ViewCount + 1024) DropStale();
    }

    /// <summary>Queues a view tested because it changed, unless it changed again (then it is tested again now).</summary>
    static void Settle(SpriteView v)
    {
        if (v.Slot >= 0 && !v.Dirty && !v.Xform.PoseQueued && v.SettleStamp == v.DueStamp) Queue(v, v.DueAt);
    }

    static bool IsCurrent(in Due d) => d.View.Slot >= 0 && d.View.DueStamp == d.Stamp;

    /// <summary>Keeps only the current entry of each view (a view no longer queued has none).</summary>
    static void DropStale()
    {
        int total = 0;
        foreach (var list in s_due)
        {
            int w = 0;
            for (int i = 0; i < list.Count; i++) if (IsCurrent(list[i])) list[w++] = list[i];
            list.RemoveRange(w, list.Count - w);
            total += w;
        }
        s_dueEntries = total;
    }

    static void ClearQueue()
    {
        foreach (var list in s_due) list.Clear();
        s_dueEntries = 0;
    }

    /// <summary>Tests the queued views whose travel has come: every bucket passed, and those due in the current one.</summary>
    static void TestDue(ReadOnlySpan<RectF> rects, ReadOnlySpan<int> masks)
    {
        long now = (long)Math.Floor(s_travel / BucketWidth);
        long from = s_bucketAt;
        // A jump past the whole ring: every bucket counts as passed.
        if (now - from >= BucketCount) from = now - BucketCount + 1;
        s_bucketAt = now;
        for (long k = from; k <= now; k++)
        {
            int i = (int)(k % BucketCount);
            var list = s_due[i];
            if (list.Count == 0) continue;
            // Tests queue views again (into this bucket too): the bucket is swapped for an empty one first.
            s_due[i] = s_dueSpare;
            s_dueSpare = list;
            s_dueEntries -= list.Count;
            bool passed = k < now;
            foreach (var d in list)
            {
                if (!IsCurrent(d)) continue;
                var v = d.View;
                // A changed view is tested with the changed ones.
                if (v.Dirty || v.Xform.PoseQueued) continue;
                if (passed || d.At <= s_travel) Test(v, rects, masks, Queuing.Now);
                else { s_due[i].Add(d); s_dueEntries++; }
            }
            list.Clear();
        }
    }

    /// <summary>Closes the holes removed views left, keeping the creation order (and the seen bits with their views).</summary>
    static void CloseHoles()
    {
        int w = 0;
        Array.Clear(s_seenBits);
        for (int i = 0; i < s_views.Count; i++)
        {
            var v = s_views[i];
            if (v == null) continue;
            v.Slot = w;
            s_views[w] = v;
            if (v.IsSeen) SetSeenBit(w, true);
            w++;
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

    /// <summary>
    /// Gathers the seen views in slot order, making each one's quad, tint and flash as it goes (each view is read once,
    /// in the order it sits in memory), sorts plain keys, then copies the made quads in draw order, batched per texture.
    /// </summary>
    static void DrawCamera(IRenderBackend render, Camera2D cam)
    {
        var view = cam.ViewRect;
        int n = 0;
        int most = s_views.Count;
        if (s_items.Length < most)
        {
            s_items = new Item[most * 2];
            s_itemTex = new TextureHandle?[most * 2];
            s_itemViews = new ViewRef[most * 2];
            s_staged = new Vertex2D[most * 8];
        }
        var screen = Camera2D.ScreenSize;
        float k = cam.PixelsPerWorldUnit;
        var cp = cam.Xform.Position;
        float ox = screen.X * 0.5f - cp.X * k, oy = screen.Y * 0.5f - cp.Y * k;
        // Only what culling found seen; whether it is still shown is asked again only when a seen notice ran since.
        bool recheck = s_noticesRan, packs = true;
        // The one camera the culling saw, unchanged, and no handler ran since: seen is this camera's answer.
        bool asCulled = !recheck && s_lastCameraCount == 1 && s_lastCams[0] == cam && s_lastMasks[0] == cam.CullMask && s_lastRects[0] == view;
        var bits = s_seenBits;
        int words = Math.Min(bits.Length, (s_views.Count + 63) >> 6);
        for (int w = 0; w < words; w++)
            for (ulong word = bits[w]; word != 0; word &= word - 1)
            {
                // A view removed since the culling left its slot empty and its bit cleared.
                if (s_views[(w << 6) | System.Numerics.BitOperations.TrailingZeroCount(word)] is not { } v) continue;
                if (!asCulled)
                {
                    if (!v.IsSeen || v.Sprite == null || (recheck && !v.ActiveAndEnabled)) continue;
                    if (!cam.Sees(v.Obj.Layer)) continue;
                    Refresh(v);
                    if (!Touches(v.Bounds, view)) continue;
                }
                var s = v.Sprite!;
                var p = v.Params;
                var tint = p.HasTint ? v.Tint * p.GetColor(RenderParams.TintColor, Color.White) : v.Tint;
                if (tint != v.TintFor) { v.TintFor = tint; v.TintBytes = tint.ToColor32(); }
                var tex = s.Texture;
                var quad = s_staged.AsSpan(n * 4, 4);
                WriteQuad(quad, v, s, tex, v.TintBytes, k, ox, oy);
                if (p.Flash > 0)
                {
                    // The flash rides in the vertices, so a flashing sprite stays in its texture's batch.
                    var fc = p.GetColor(RenderParams.FlashColor, Color.White).ToColor32();
                    var flash = new Color32(fc.R, fc.G, fc.B, (byte)Math.Clamp((int)MathF.Round(p.Flash * 255), 0, 255));
                    for (int q = 0; q < 4; q++) quad[q].Flash = flash;
                }
                packs &= (uint)v.Band <= 255 && v.Order >= -OrderBias && v.Order < OrderBias;
                s_itemTex[n] = tex;
                s_itemViews[n].View = v;
                s_items[n] = new Item { Key = SortKey((int)v.Band, v.Order, v.SortByY ? v.WorldY : 0), Index = n };
                n++;
            }
        if (n == 0) return;
        if (packs) RadixSort(n);
        else Array.Sort(s_items, 0, n, ItemOrder.Instance);

        if (s_verts.Length < n * 4) s_verts = new Vertex2D[n * 8];
        int count = 0;
        TextureHandle? batchTex = null;
        var staged = s_staged;
        var verts = s_verts;
        for (int i = 0; i < n; i++)
        {
            int at = s_items[i].Index;
            var tex = s_itemTex[at];
            if (count > 0 && tex != batchTex) { Flush(render, batchTex, count); count = 0; }
            batchTex = tex;
            staged.AsSpan(at * 4, 4).CopyTo(verts.AsSpan(count, 4));
            count += 4;
        }
        SpritesDrawn += n;
        if (count > 0) Flush(render, batchTex, count);
        Array.Clear(s_itemTex, 0, n);
        Array.Clear(s_itemViews, 0, n);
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
    /// A stable least-significant-digit radix sort of the first n items by key, a byte a pass; the counts of all
    /// eight bytes are taken in one read, and a pass where every key has the same byte is skipped (bands and
    /// orders are mostly alike). Linear, nothing allocated.
    /// </summary>
    static void RadixSort(int n)
    {
        if (s_sorting.Length < s_items.Length) s_sorting = new Item[s_items.Length];
        var src = s_items;
        var dst = s_sorting;
        var counts = s_digits;
        Array.Clear(counts);
        for (int i = 0; i < n; i++)
        {
            ulong key = src[i].Key;
            for (int b = 0; b < 8; b++) counts[(b << 8) | (int)((key >> (b << 3)) & 0xFF)]++;
        }
        for (int b = 0; b < 8; b++)
        {
            int shift = b << 3, at = b << 8;
            if (counts[at + (int)((src[0].Key >> shift) & 0xFF)] == n) continue;
            int sum = 0;
            for (int d = 0; d < 256; d++) { int c = counts[at + d]; counts[at + d] = sum; sum += c; }
            for (int i = 0; i < n; i++) dst[counts[at + (int)((src[i].Key >> shift) & 0xFF)]++] = src[i];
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

    static void WriteQuad(Span<Vertex2D> o, SpriteView v, Sprite s, TextureHandle? tex, Color32 col, float k, float ox, float oy)
    {
        var (uv0, uv1) = s.UvFor(tex);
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
        public int Compare(Item a, Item b) => CompareViews(s_itemViews[a.Index].View!, s_itemViews[b.Index].View!);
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
