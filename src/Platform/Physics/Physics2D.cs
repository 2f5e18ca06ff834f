using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Platform;

/// <summary>
/// The 2D physics world (1 unit = 1 metre, no gravity by default). It steps at every fixed step of
/// the host (scaled time, so a time scale of 0 stops it), then sends contact and trigger notices.
/// Queries (ray casts, overlaps) read the state after the last step.
/// </summary>
public static class Physics2D
{
    static AWorld? s_world;
    static SoftBroadPhase? s_broadPhase;
    static GameHost? s_host;
    static readonly List<Body2D> s_bodies = new();
    static readonly List<Shape2D> s_standalone = new();
    static readonly ContactTracker s_contacts = new();
    static readonly SoftSeparation s_separation = new();
    static int s_layersSeen;
    // No component has taken contact or trigger notices since the host started: the step skips the
    // walk over the engine's contacts (a battle has thousands of them and no listener).
    static bool s_noticesWanted;

    /// <summary>Off: steps are skipped (bodies keep their velocities).</summary>
    public static bool Enabled { get; set; } = true;
    public static Vector2 Gravity
    {
        get => s_world?.Gravity.ToN() ?? s_gravity;
        set { s_gravity = value; if (s_world != null) s_world.Gravity = value.ToA(); }
    }
    static Vector2 s_gravity;

    /// <summary>Ray casts and overlaps report trigger shapes too.</summary>
    public static bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Steps run since the host started.</summary>
    public static long Steps { get; private set; }
    /// <summary>Wall time of the last step, in milliseconds.</summary>
    public static double LastStepMs { get; private set; }

    /// <summary>Wall time of the engine's own part of the last step, in milliseconds.</summary>
    public static double LastEngineMs { get; private set; }

    public static int BodyCount => s_bodies.Count;

    /// <summary>Overlapping pairs of soft-layer bodies pushed apart in the last step.</summary>
    public static int SoftPairCount => s_separation.Pairs;
    public static int ContactCount => s_world?.ContactCount ?? 0;

    /// <summary>Contacts whose shapes touch after the last step (the rest are only near in the broadphase).</summary>
    public static int TouchingCount
    {
        get
        {
            if (s_world == null) return 0;
            int n = 0;
            var head = s_world.ContactList;
            for (var c = head.Next; c != head; c = c.Next) if (c.IsTouching) n++;
            return n;
        }
    }

    internal static AWorld World => s_world ?? EnsureWorld();

    internal static void Reset()
    {
        s_world = null;
        s_broadPhase = null;
        s_host = null;
        s_bodies.Clear();
        s_standalone.Clear();
        s_contacts.Clear();
        s_separation.Clear();
        s_noticesWanted = false;
        Enabled = true;
        s_gravity = Vector2.Zero;
        QueriesHitTriggers = true;
        Steps = 0;
        LastStepMs = 0;
        s_static.Clear();
        Array.Clear(s_movingPerLayer);
        s_movingLayers = 0;
        s_registry++;
        StaticRays = true;
        StaticRaysCast = 0;
    }

    internal static AWorld EnsureWorld()
    {
        if (GameHost.HasCurrent && s_host != GameHost.Current)
        {
            s_host = GameHost.Current;
            s_host.On(HostPhase.FixedStep, () => Step(Clock.FixedDelta));
            s_host.On(HostPhase.AfterPump, Interpolate);
        }
        if (s_world == null)
        {
            s_broadPhase = new SoftBroadPhase { SoftCategory = Layers.SingleSoftBit };
            s_world = new AWorld(s_broadPhase) { Gravity = s_gravity.ToA() };
            nkast.Aether.Physics2D.Settings.AllowSleep = true;
            // Bodies collide discretely, as is usual for walkers: no time-of-impact sub-steps.
            nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        }
        return s_world;
    }

    /// <summary>Told of every component attached to an object: one that takes notices turns the contact walk on.</summary>
    internal static void Attached(Comp c)
    {
        if (!s_noticesWanted && c is ICollisionEnter or ICollisionStay or ICollisionExit or ITriggerEnter or ITriggerStay or ITriggerExit)
            s_noticesWanted = true;
    }

    internal static void AddBody(Body2D b) => s_bodies.Add(b);
    internal static void RemoveBody(Body2D b)
    {
        s_bodies.Remove(b);
        if (b.Native != null && s_world != null && b.Native.World == s_world) s_world.Remove(b.Native);
    }

    internal static void AddStandalone(Shape2D s) => s_standalone.Add(s);
    internal static void RemoveStandalone(Shape2D s)
    {
        s_standalone.Remove(s);
        if (s.OwnBody != null && s_world != null && s.OwnBody.World == s_world) s_world.Remove(s.OwnBody);
    }

    internal static void TeleportToXform(Body2D b)
    {
        if (b.Native == null) return;
        var x = b.Xform;
        var p = x.Position;
        var pos = new Vector2(p.X, p.Y);
        float ang = x.Euler.Z;
        b.Native.SetTransform(pos.ToA(), ang * MathX.Deg2Rad);
        b.PrevPos = b.CurPos = pos;
        b.PrevAngle = b.CurAngle = ang;
        b.Synced(x.Version);
    }

    /// <summary>Runs one step of the given length (the host calls it at every fixed step).</summary>
    public static void Step(float dt)
    {
        if (!Enabled || dt <= 0) return;
        var world = EnsureWorld();
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        bool relayer = Layers.Version != s_layersSeen;
        s_layersSeen = Layers.Version;
        if (relayer) s_broadPhase!.SoftCategory = Layers.SingleSoftBit;

        // Transform writes since the last step move the bodies; the same pass gathers the soft layers' members.
        s_separation.Begin(s_bodies.Count);
        for (int i = 0; i < s_bodies.Count; i++)
        {
            var b = s_bodies[i];
            if (b.Native == null) continue;
            if (b.MovedSinceSync) TeleportToXform(b);
            bool enabled = b.NativeEnabled;
            if (enabled) b.ApplyDrag(dt);
            int layer = b.ObjLayer;
            if (relayer || layer != b.LayerCache)
            {
                b.LayerCache = layer;
                foreach (var s in b.Shapes) { if (relayer) s.LayerCache = -1; s.ApplyFilter(); }
            }
            if (enabled) s_separation.Consider(b, layer);
        }
        for (int i = 0; i < s_standalone.Count; i++)
        {
            var s = s_standalone[i];
            if (s.OwnBody == null) continue;
            if (s.Xform.Version != s.SyncedVersion)
            {
                var p = s.Xform.Position;
                s.OwnBody.SetTransform(new Vector2(p.X, p.Y).ToA(), s.Xform.Euler.Z * MathX.Deg2Rad);
                s.SyncedVersion = s.Xform.Version;
            }
            if (relayer) s.LayerCache = -1;
            s.ApplyFilter();
        }

        s_separation.Before(dt);
        long engineStart = System.Diagnostics.Stopwatch.GetTimestamp();
        world.Step(dt);
        LastEngineMs = System.Diagnostics.Stopwatch.GetElapsedTime(engineStart).TotalMilliseconds;
        s_separation.After();
        Steps++;

        for (int i = 0; i < s_bodies.Count; i++)
        {
            var b = s_bodies[i];
            // What the body holds first: the engine's body is read only for one that moves.
            if (!b.NativeEnabled || b.Kind == BodyKind.Static) continue;
            var n = b.Native!;
            b.PrevPos = b.CurPos; b.PrevAngle = b.CurAngle;
            b.CurPos = n.Position.ToN();
            b.CurAngle = n.Rotation * MathX.Rad2Deg;
            WritePose(b, b.CurPos, b.CurAngle);
        }
        if (s_noticesWanted) s_contacts.Update(world);
        LastStepMs = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static void WritePose(Body2D b, Vector2 pos, float angle)
    {
        var x = b.Xform;
        // A body's object is most often at the root, where the world position is the local one.
        bool root = x.Parent == null;
        var p = root ? x.LocalPosition : x.Position;
        if (p.X != pos.X || p.Y != pos.Y)
        {
            if (root) x.LocalPosition = new Vector3(pos, p.Z);
            else x.Position = new Vector3(pos, p.Z);
        }
        if (!b.FixedRotation && MathF.Abs(MathX.Wrap360(x.Euler.Z) - MathX.Wrap360(angle)) > 1e-4f) x.Rotation = MathX.FromZ(angle);
        b.Synced(x.Version);
    }

    /// <summary>Shows interpolated poses between the last two steps (every frame, after the fixed steps).</summary>
    static void Interpolate()
    {
        float fd = Clock.FixedDelta;
        if (fd <= 0) return;
        float a = MathX.Clamp01(Clock.FixedAccumulator / fd);
        for (int i = 0; i < s_bodies.Count; i++)
        {
            var b = s_bodies[i];
            if (!b.Interpolate || !b.NativeEnabled || b.Kind == BodyKind.Static) continue;
            if (b.MovedSinceSync) continue; // moved by hand: the next step teleports
            WritePose(b, Vector2.Lerp(b.PrevPos, b.CurPos, a), b.PrevAngle + (b.CurAngle - b.PrevAngle) * a);
        }
    }

    // ---- static shapes ----

    // Which shapes lie on static bodies, and which layers hold a shape on a body that moves: a ray cast whose layers
    // hold no moving shape (the walls of a battle) tries the few static shapes alone instead of going through a broad
    // phase full of monsters. The shapes tell every change that matters (fixtures made or removed, their object's
    // layer, their body's kind); a shape remembers what it was counted as, under the registry of the host that counted it.
    static readonly List<Shape2D> s_static = new();
    static readonly int[] s_movingPerLayer = new int[32];
    static uint s_movingLayers;
    static int s_registry;

    /// <summary>Above this many static shapes a ray goes through the broad phase.</summary>
    public const int MaxStaticScan = 256;

    /// <summary>Off: every ray goes through the broad phase (a comparison of the two ways).</summary>
    internal static bool StaticRays { get; set; } = true;

    /// <summary>Rays the static shapes alone answered since the host started.</summary>
    internal static long StaticRaysCast { get; private set; }

    /// <summary>Counts the shape again as what it is now: static, moving on its layer, or nothing without fixtures.</summary>
    internal static void Recount(Shape2D s)
    {
        if (s.Registry == s_registry)
        {
            if (s.StaticIndex >= 0)
            {
                var last = s_static[^1];
                s_static[s.StaticIndex] = last;
                last.StaticIndex = s.StaticIndex;
                s_static.RemoveAt(s_static.Count - 1);
            }
            if (s.MovingLayer >= 0 && --s_movingPerLayer[s.MovingLayer] == 0) s_movingLayers &= ~(1u << s.MovingLayer);
        }
        s.Registry = s_registry;
        s.StaticIndex = s.MovingLayer = -1;
        if (s.Fixtures.Count == 0) return;
        if (s.OwnBody != null || s.Body is { Kind: BodyKind.Static })
        {
            s.StaticIndex = s_static.Count;
            s_static.Add(s);
            return;
        }
        int layer = s.Obj.Layer & 31;
        s.MovingLayer = layer;
        if (s_movingPerLayer[layer]++ == 0) s_movingLayers |= 1u << layer;
    }

    /// <summary>An object's layer changed: its shapes are counted on the new one.</summary>
    internal static void LayerChanged(SceneObject o)
    {
        foreach (var c in o.Components)
        {
            if (c is Shape2D s && s.Fixtures.Count > 0) Recount(s);
            else if (c is Body2D b) b.ObjLayer = o.Layer;
        }
    }

    /// <summary>True when only static shapes can answer a query of the layers, and they are few enough to try one by one.</summary>
    static bool OnlyStatic(int layerMask) => StaticRays && (s_movingLayers & (uint)layerMask) == 0 && s_static.Count <= MaxStaticScan;

    /// <summary>
    /// The ray cast of the broad phase over the static shapes alone, with the engine's own tests and clipping: a shape
    /// holding the origin first, then each fixture's ray test up to the closest hit so far, the point made as the engine
    /// makes it. Where two shapes hold the origin or are hit at the very same distance, which one the broad phase names
    /// depends on its tree: the ray goes through it then (null is returned).
    /// </summary>
    static RayHit2D? CastRayStatic(AWorld world, Vector2 origin, Vector2 dir, float len, int layerMask)
    {
        var p = origin.ToA();
        Shape2D? holder = null;
        foreach (var s in s_static)
            foreach (var f in s.Fixtures)
                if (f.Body.World == world && FatBoxHolds(f, p) && Accepts(f, layerMask, out var shape) && f.TestPoint(ref p))
                {
                    if (holder != null) return null;
                    holder = shape;
                }
        if (holder != null) return new RayHit2D(true, holder, origin, -dir, 0, 0);
        if (len <= 0) return RayHit2D.None;
        var input = new RayCastInput { Point1 = p, Point2 = (origin + dir * len).ToA(), MaxFraction = 1 };
        s_qMask = layerMask;
        s_qLength = len;
        s_qBest = RayHit2D.None;
        float max = 1;
        foreach (var s in s_static)
            foreach (var f in s.Fixtures)
            {
                if (f.Body.World != world) continue;
                for (int child = 0; child < f.Shape.ChildCount; child++)
                {
                    input.MaxFraction = max;
                    if (!FatBoxCrossed(f, child, ref input) || !f.RayCast(out var output, ref input, child)) continue;
                    float fraction = output.Fraction;
                    var point = (1f - fraction) * input.Point1 + fraction * input.Point2;
                    float value = RayFirst(f, point, output.Normal, fraction);
                    if (value > 0) max = value;
                }
            }
        var best = s_qBest;
        s_qBest = RayHit2D.None;
        if (best.Hit && HitsAt(world, layerMask, ref input, best.Fraction) > 1) return null;
        return best;
    }

    // The broad phase's own first tests, on the fixtures' widened boxes (which hold their shapes): a point or a ray
    // that misses the box cannot touch the shape.
    static bool FatBoxHolds(Fixture f, AVector2 p)
    {
        for (int child = 0; child < f.Shape.ChildCount; child++)
        {
            f.GetAABB(out var box, child);
            if (box.Contains(ref p)) return true;
        }
        return false;
    }

    static bool FatBoxCrossed(Fixture f, int child, ref RayCastInput input)
    {
        f.GetAABB(out var box, child);
        return box.RayCast(out _, ref input, false);
    }

    /// <summary>How many accepted fixtures the ray hits at exactly this fraction.</summary>
    static int HitsAt(AWorld world, int layerMask, ref RayCastInput input, float fraction)
    {
        int n = 0;
        input.MaxFraction = fraction;
        foreach (var s in s_static)
            foreach (var f in s.Fixtures)
            {
                if (f.Body.World != world || !Accepts(f, layerMask, out _)) continue;
                for (int child = 0; child < f.Shape.ChildCount; child++)
                    if (FatBoxCrossed(f, child, ref input) && f.RayCast(out var output, ref input, child) && output.Fraction == fraction) n++;
            }
        return n;
    }

    // ---- queries ----

    internal static bool Accepts(Fixture f, int layerMask, out Shape2D shape)
    {
        shape = (f.Tag as Shape2D)!;
        if (shape == null || !shape.IsAlive) return false;
        if (f.IsSensor && !QueriesHitTriggers) return false;
        if (!f.Body.Enabled) return false;
        return (layerMask & (1 << (shape.Obj.Layer & 31))) != 0;
    }

    // The queries run often (every bullet, every spawn probe), so their callbacks are made once and
    // read the query's arguments from these fields instead of capturing them. A query never runs
    // inside another one's callback.
    static readonly RayCastReportFixtureDelegate s_rayFirst = RayFirst, s_rayAll = RayAll;
    static readonly QueryReportFixtureDelegate s_pointQuery = PointQuery, s_circleQuery = CircleQuery;
    static readonly CircleShape s_probe = new(1f, 1f);
    static int s_qMask;
    static float s_qLength, s_qRadius;
    static AVector2 s_qPoint;
    static RayHit2D s_qBest;
    static List<RayHit2D>? s_qHits;
    static List<Shape2D>? s_qAll;
    static Shape2D? s_qFound;
    static bool s_qSolidOnly;
    static readonly Comparison<RayHit2D> s_byDistance = (a, b) => a.Distance.CompareTo(b.Distance);

    /// <summary>
    /// The closest shape on the ray within the distance. A shape containing the origin is hit at the
    /// origin with distance 0 and a normal against the ray.
    /// </summary>
    public static RayHit2D CastRay(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = ~0)
    {
        var world = EnsureWorld();
        if (direction.LengthSquared() < 1e-12f) return RayHit2D.None;
        var dir = Vector2.Normalize(direction);
        float len = float.IsFinite(distance) ? MathF.Max(0, distance) : 1e5f;
        if (OnlyStatic(layerMask) && CastRayStatic(world, origin, dir, len, layerMask) is { } alone)
        {
            StaticRaysCast++;
            return alone;
        }
        var inside = OverlapPoint(origin, layerMask);
        if (inside != null) return new RayHit2D(true, inside, origin, -dir, 0, 0);
        if (len <= 0) return RayHit2D.None;
        var end = origin + dir * len;
        s_qMask = layerMask;
        s_qLength = len;
        s_qBest = RayHit2D.None;
        world.RayCast(s_rayFirst, origin.ToA(), end.ToA());
        var best = s_qBest;
        s_qBest = RayHit2D.None;
        return best;
    }

    static float RayFirst(Fixture f, AVector2 p, AVector2 n, float frac)
    {
        if (!Accepts(f, s_qMask, out var shape)) return -1;
        s_qBest = new RayHit2D(true, shape, p.ToN(), n.ToN(), frac * s_qLength, frac);
        return frac; // clip: later reports can only be closer
    }

    /// <summary>Every shape the ray crosses within the distance, nearest first.</summary>
    public static List<RayHit2D> CastRayAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = ~0)
    {
        var world = EnsureWorld();
        var hits = new List<RayHit2D>();
        if (direction.LengthSquared() < 1e-12f) return hits;
        var dir = Vector2.Normalize(direction);
        float len = float.IsFinite(distance) ? MathF.Max(0, distance) : 1e5f;
        if (len <= 0) return hits;
        s_qMask = layerMask;
        s_qLength = len;
        s_qHits = hits;
        world.RayCast(s_rayAll, origin.ToA(), (origin + dir * len).ToA());
        s_qHits = null;
        hits.Sort(s_byDistance);
        return hits;
    }

    static float RayAll(Fixture f, AVector2 p, AVector2 n, float frac)
    {
        if (!Accepts(f, s_qMask, out var shape)) return -1;
        s_qHits!.Add(new RayHit2D(true, shape, p.ToN(), n.ToN(), frac * s_qLength, frac));
        return 1;
    }

    /// <summary>A shape containing the point, or null.</summary>
    public static Shape2D? OverlapPoint(Vector2 point, int layerMask = ~0)
    {
        var world = EnsureWorld();
        var p = point.ToA();
        var box = new AABB(p - new AVector2(1e-4f), p + new AVector2(1e-4f));
        s_qMask = layerMask;
        s_qPoint = p;
        world.QueryAABB(s_pointQuery, ref box);
        return TakeFound();
    }

    static bool PointQuery(Fixture f)
    {
        if (!Accepts(f, s_qMask, out var shape)) return true;
        if (!f.TestPoint(ref s_qPoint)) return true;
        s_qFound = shape;
        return false;
    }

    /// <summary>The shapes overlapping a circle (into the list when given), or the first one.</summary>
    public static Shape2D? OverlapCircle(Vector2 center, float radius, int layerMask = ~0, List<Shape2D>? all = null)
    {
        QueryCircle(center, radius, layerMask, all, solidOnly: false);
        return TakeFound();
    }

    /// <summary>True when a solid shape (not a trigger) of the layers overlaps the circle: free room is where this is false.</summary>
    public static bool SolidOverlapsCircle(Vector2 center, float radius, int layerMask = ~0)
    {
        QueryCircle(center, radius, layerMask, null, solidOnly: true);
        return TakeFound() != null;
    }

    static void QueryCircle(Vector2 center, float radius, int layerMask, List<Shape2D>? all, bool solidOnly)
    {
        var world = EnsureWorld();
        radius = MathF.Max(1e-4f, radius);
        var c = center.ToA();
        var r = new AVector2(radius);
        var box = new AABB(c - r, c + r);
        s_qMask = layerMask;
        s_qPoint = c;
        s_qRadius = radius;
        s_qAll = all;
        s_qSolidOnly = solidOnly;
        world.QueryAABB(s_circleQuery, ref box);
        s_qAll = null;
    }

    static bool CircleQuery(Fixture f)
    {
        if (!Accepts(f, s_qMask, out var shape)) return true;
        if (s_qSolidOnly && shape.IsTrigger) return true;
        if (!CircleTouches(f)) return true;
        s_qFound ??= shape;
        if (s_qAll == null) return false;
        if (!s_qAll.Contains(shape)) s_qAll.Add(shape);
        return true;
    }

    /// <summary>
    /// The engine's overlap test of the query circle against the fixture. Circles are tested here as
    /// the engine's distance routine tests two points with radii (same sums, same tolerance), without
    /// the per-test vertex lists it builds; other shapes go through the engine.
    /// </summary>
    static bool CircleTouches(Fixture f)
    {
        f.Body.GetTransform(out var bxf);
        if (f.Shape is CircleShape circle)
        {
            var centre = nkast.Aether.Physics2D.Common.Transform.Multiply(circle.Position, ref bxf);
            float dist = (centre - s_qPoint).Length();
            float rs = s_qRadius + circle.Radius;
            if (!(dist > rs && dist > nkast.Aether.Physics2D.Settings.Epsilon)) return true;
            return dist - rs < 10f * nkast.Aether.Physics2D.Settings.Epsilon;
        }
        s_probe.Radius = s_qRadius;
        var xf = new nkast.Aether.Physics2D.Common.Transform(s_qPoint, 0);
        return Collision.TestOverlap(s_probe, 0, f.Shape, 0, ref xf, ref bxf);
    }

    static Shape2D? TakeFound()
    {
        var found = s_qFound;
        s_qFound = null;
        return found;
    }

    /// <summary>The shapes overlapping a box rotated by degrees about its centre.</summary>
    public static Shape2D? OverlapBox(Vector2 center, Vector2 size, float angle = 0, int layerMask = ~0, List<Shape2D>? all = null)
    {
        var h = Vector2.Max(size, new Vector2(1e-4f)) * 0.5f;
        var poly = Shape2D.TransformedPolygon(new[] { new Vector2(-h.X, -h.Y), new Vector2(h.X, -h.Y), new Vector2(h.X, h.Y), new Vector2(-h.X, h.Y) }, Vector2.Zero, 0, 1f);
        return Overlap(poly, new nkast.Aether.Physics2D.Common.Transform(center.ToA(), angle * MathX.Deg2Rad), layerMask, all);
    }

    static Shape2D? Overlap(Shape probe, nkast.Aether.Physics2D.Common.Transform xf, int layerMask, List<Shape2D>? all)
    {
        var world = EnsureWorld();
        probe.ComputeAABB(out var box, ref xf, 0);
        Shape2D? first = null;
        world.QueryAABB(f =>
        {
            if (!Accepts(f, layerMask, out var shape)) return true;
            f.Body.GetTransform(out var bxf);
            if (!Collision.TestOverlap(probe, 0, f.Shape, 0, ref xf, ref bxf)) return true;
            first ??= shape;
            if (all == null) return false;
            if (!all.Contains(shape)) all.Add(shape);
            return true;
        }, ref box);
        return first;
    }
}
