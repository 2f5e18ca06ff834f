/*
 * Exercises 2D physics from the outside: ray casts and overlaps, layers, trigger and collision
 * notices, time scale, and how bodies and transforms follow each other. Wall and Walker build the
 * usual pieces, a disc without a body that stays put and a disc with a body driven by its
 * Velocity. Tests that need hooks or the clock advance through the host's frames, while those that
 * count steps or bytes call Physics2D.Step directly. Listener components record notices in their
 * own fields for the test to read.
 */
using System.Numerics;

namespace Platform.Tests;

public class PhysicsTests
{
    /// <summary>
    /// Has a shape but no Body2D, and so serves as a fixed obstacle.
    /// </summary>
    static SceneObject Wall(Vector2 at, float radius, int layer = 0)
    {
        var o = SceneObject.Create("wall");
        o.Layer = layer;
        o.Xform.Position = new Vector3(at, 0);
        o.Add<Circle2D>().Radius = radius;
        return o;
    }

    static Body2D Walker(Vector2 at, float radius = 0.3f, int layer = 0)
    {
        var o = SceneObject.Create("walker");
        o.Layer = layer;
        o.Xform.Position = new Vector3(at, 0);
        var b = o.Add<Body2D>();
        // Keeps contacts from spinning the walker.
        b.FixedRotation = true;
        o.Add<Circle2D>().Radius = radius;
        return b;
    }

    /// <summary>
    /// The columns are origin, direction, expected point, expected normal and distance. The wall
    /// has radius 1 at (5, 0), so a ray from the origin along +x meets it at (4, 0) after 4 units,
    /// with the normal pointing back at the ray.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 4f, 0f, -1f, 0f, 4f)]      // from the left: hits the left side
    [InlineData(5f, -5f, 0f, 1f, 5f, -1f, 0f, -1f, 4f)]    // from below
    [InlineData(5f, 5f, 0f, -1f, 5f, 1f, 0f, 1f, 4f)]      // from above
    public void RayCastHitsTheWallWithPointNormalAndDistance(float ox, float oy, float dx, float dy, float px, float py, float nx, float ny, float dist)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        Wall(new Vector2(5, 0), 1);
        var hit = Physics2D.CastRay(new Vector2(ox, oy), new Vector2(dx, dy), 100);
        Assert.True(hit.Hit);
        Assert.Equal(px, hit.Point.X, 3);
        Assert.Equal(py, hit.Point.Y, 3);
        Assert.Equal(nx, hit.Normal.X, 3);
        Assert.Equal(ny, hit.Normal.Y, 3);
        Assert.Equal(dist, hit.Distance, 3);
    }

    [Fact]
    public void RayCastReturnsTheClosestOfSeveralAndRespectsDistance()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        // The far wall is made first, so a cast that returned the first shape created would be
        // caught.
        var far = Wall(new Vector2(9, 0), 1);
        var near = Wall(new Vector2(4, 0), 1);
        var hit = Physics2D.CastRay(Vector2.Zero, Vector2.UnitX);
        Assert.Same(near, hit.Obj);
        // The near wall's face is at x = 3, so a ray of 2.5 stops short of it.
        Assert.False(Physics2D.CastRay(Vector2.Zero, Vector2.UnitX, 2.5f).Hit);
        Assert.Equal(2, Physics2D.CastRayAll(Vector2.Zero, Vector2.UnitX).Count);
        Assert.NotNull(far);
    }

    [Fact]
    public void RayCastFromInsideAShapeHitsItAtTheOrigin()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var w = Wall(new Vector2(0, 0), 1);
        var hit = Physics2D.CastRay(new Vector2(0.5f, 0), Vector2.UnitX, 10);
        Assert.True(hit.Hit);
        Assert.Same(w, hit.Obj);
        Assert.Equal(0, hit.Distance);
        // The normal is the ray's direction reversed. The disc's own outward normal on this side
        // would be +1.
        Assert.Equal(-1, hit.Normal.X, 4);
    }

    [Fact]
    public void LayerMaskFiltersCastsAndOverlaps()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        Layers.Define(8, "Entity");
        Layers.Define(9, "Wall");
        // Stands in the ray's way, so the masked cast must pass through it to reach the wall
        // behind.
        Wall(new Vector2(3, 0), 1, layer: 8);
        var wall = Wall(new Vector2(6, 0), 1, layer: 9);
        var hit = Physics2D.CastRay(Vector2.Zero, Vector2.UnitX, 20, Layers.MaskOf("Wall"));
        Assert.Same(wall, hit.Obj);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(3, 0), Layers.MaskOf("Wall")));
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(3, 0), Layers.MaskOf("Entity")));
        var found = new List<Shape2D>();
        // The probe spans x = 3.5 to 5.5, while the discs cover 2 to 4 and 5 to 7, so it touches
        // both.
        Physics2D.OverlapCircle(new Vector2(4.5f, 0), 1f, ~0, found);
        Assert.Equal(2, found.Count);
        // The box's centre is 0.2 above the disc's top at y = 1, so it hits only through its own
        // extent; at y = 3 it no longer reaches.
        Assert.NotNull(Physics2D.OverlapBox(new Vector2(6, 1.2f), new Vector2(1, 1)));
        Assert.Null(Physics2D.OverlapBox(new Vector2(6, 3f), new Vector2(1, 1)));
    }

    [Fact]
    public void LayerMatrixAndLayerChangesDecideWhoPushes()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        Layers.Define(3, "NoCollision");
        // The wall below is on the default layer 0, so this pair covers the ghost and the wall.
        Layers.IgnoreCollision(3, 0);
        Wall(new Vector2(2, 0), 0.5f);
        var ghost = Walker(new Vector2(0, 0), 0.3f, layer: 3);
        ghost.Velocity = new Vector2(5, 0);
        host.RunSeconds(1);
        // The wall ends at x = 2.5, so at 3.5 the ghost of radius 0.3 is wholly past it.
        Assert.True(ghost.Xform.Position.X > 3.5f, $"passed through: {ghost.Xform.Position.X}");

        var solid = Walker(new Vector2(0, 0), 0.3f, layer: 3);
        // The shape already exists on the ignored layer; changing the layer must renew what it
        // collides with.
        solid.Obj.Layer = 0;
        solid.Velocity = new Vector2(5, 0);
        // The velocity is set again each frame because the contact takes it away; the walker has
        // to keep pushing.
        for (int i = 0; i < 30; i++) { solid.Velocity = new Vector2(5, 0); host.RunFrame(1f / 30f); }
        // The discs touch at a distance of 0.5 + 0.3, which is x = 1.2; 0.05 is left for solver
        // give.
        Assert.True(solid.Xform.Position.X < 2 - 0.8f + 0.05f, $"went into the wall: {solid.Xform.Position.X}");
    }

    sealed class TriggerLog : Comp, ITriggerEnter, ITriggerStay, ITriggerExit
    {
        public readonly List<string> Events = new();
        public void TriggerEnter(Shape2D other) => Events.Add("enter:" + other.Obj.Name);
        /// <summary>
        /// Repeated stays fold into one entry, so the expected list does not depend on how many
        /// steps ran. A stay that came before the enter would still show.
        /// </summary>
        public void TriggerStay(Shape2D other) { if (Events.Count == 0 || Events[^1] != "stay") Events.Add("stay"); }
        public void TriggerExit(Shape2D other) => Events.Add("exit:" + other.Obj.Name);
    }

    [Fact]
    public void TriggerSendsEnterStayExitAndDoesNotPush()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var zone = SceneObject.Create("zone");
        zone.Xform.Position = new Vector3(3, 0, 0);
        var c = zone.Add<Circle2D>(); c.Radius = 1; c.IsTrigger = true;
        var log = zone.Add<TriggerLog>();
        var w = Walker(Vector2.Zero);
        // 45 frames are 1.5 s, or 6 units at speed 4. The zone, with the walker's radius added,
        // ends at x = 4.3, so the walker crosses it fully.
        for (int i = 0; i < 45; i++) { w.Velocity = new Vector2(4, 0); host.RunFrame(1f / 30f); }
        Assert.Equal(new[] { "enter:walker", "stay", "exit:walker" }, log.Events);
        // Near the full 6 units, which a push from the zone would have cut.
        Assert.True(w.Xform.Position.X > 5.5f);
    }

    sealed class ContactCount : Comp, ICollisionEnter, ICollisionExit
    {
        public int Enters, Exits; public Vector2 Normal;
        public void CollisionEnter(Collision2D c) { Enters++; Normal = c.Normal; }
        public void CollisionExit(Collision2D c) => Exits++;
    }

    [Fact]
    public void CollisionEnterCarriesTheNormalAwayFromTheOther()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        Wall(new Vector2(2, 0), 0.5f);
        var w = Walker(Vector2.Zero);
        var log = w.Obj.Add<ContactCount>();
        // Free travel would be about 2.7 units, but contact comes at x = 1.2, so the walker
        // presses on the wall for many frames; that must still count as one enter.
        for (int i = 0; i < 20; i++) { w.Velocity = new Vector2(4, 0); host.RunFrame(1f / 30f); }
        Assert.Equal(1, log.Enters);
        // The walker is to the left of the wall, so the normal points from the wall towards the
        // walker.
        Assert.Equal(-1, log.Normal.X, 2);
        for (int i = 0; i < 20; i++) { w.Velocity = new Vector2(-4, 0); host.RunFrame(1f / 30f); }
        Assert.Equal(1, log.Exits);
    }

    [Fact]
    public void AListenerAddedToAShapeAlreadyTouchingGetsItsEnterOnTheNextStep()
    {
        // Steps with no listener anywhere skip the contacts; the first listener turns them back on.
        using var host = new GameHost(HeadlessBackends.Create());
        var zone = SceneObject.Create("zone");
        var c = zone.Add<Circle2D>(); c.Radius = 1; c.IsTrigger = true;
        // Overlaps the zone from the start and never moves, so no later change of contact could
        // cause an enter.
        Walker(new Vector2(-0.5f, 0));
        for (int i = 0; i < 5; i++) host.RunFrame(1f / 30f);
        var log = zone.Add<TriggerLog>();
        for (int i = 0; i < 3; i++) host.RunFrame(1f / 30f);
        Assert.Equal(new[] { "enter:walker", "stay" }, log.Events);
    }

    [Fact]
    public void TimeScaleZeroFreezesBodiesAndTheyKeepTheirVelocity()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var w = Walker(Vector2.Zero);
        w.Velocity = new Vector2(3, 0);
        host.RunFrames(3);
        Clock.Scale = 0;
        host.RunFrame(1f / 30f); // the scale applies from the next frame
        var at = w.Xform.Position;
        long steps = Physics2D.Steps;
        // With the scale at zero no step is taken at all: position and step count both stay
        // exactly as they were.
        host.RunFrames(30);
        Assert.Equal(at, w.Xform.Position);
        Assert.Equal(steps, Physics2D.Steps);
        Assert.Equal(3, w.Velocity.X, 4);
        Clock.Scale = 1;
        host.RunFrames(3);
        Assert.True(w.Xform.Position.X > at.X);
    }

    [Fact]
    public void LinearDragDecaysVelocityPerStep()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var w = Walker(Vector2.Zero);
        w.LinearDrag = 1;
        w.Velocity = new Vector2(5, 0);
        // Steps are called directly so that exactly 50 of them run, which the formula below
        // depends on.
        for (int i = 0; i < 50; i++) Physics2D.Step(0.02f);
        // Each step divides the velocity by 1 + drag × step, here 1.02. Exact exponential decay
        // would give 1.839, which three decimals tell apart.
        Assert.Equal(5 * MathF.Pow(1 / 1.02f, 50), w.Velocity.X, 3);   // 1.857 after 1 s
    }

    [Fact]
    public void TransformWritesTeleportAndUnsimulatedBodiesFollowTheirTransform()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var w = Walker(Vector2.Zero);
        // With interpolation the transform is also written from the body's motion, and that must
        // not overwrite the position set below.
        w.Interpolate = true;
        w.Velocity = new Vector2(1, 0);
        host.RunFrames(5);
        w.Xform.Position = new Vector3(10, 10, 0);
        host.RunFrames(1);
        // The walker keeps its velocity of 1 after the jump, so a little travel is allowed for.
        Assert.True(Vector2.Distance(w.Position, new Vector2(10, 10)) < 0.1f, $"{w.Position}");
        w.Simulated = false;
        w.Xform.Position = new Vector3(-4, 0, 0);
        host.RunFrames(5);
        // Compared exactly: the body still has a velocity, but while it is not simulated nothing
        // may move the transform.
        Assert.Equal(new Vector3(-4, 0, 0), w.Xform.Position);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(10, 10)));
        w.Simulated = true;
        // The body takes the transform's place as soon as it is switched on, before any frame.
        Assert.Equal(new Vector2(-4, 0), w.Position);
    }

    /// <summary>However the transform came to its new pose (its own write, an ancestor's, a new parent), the next step starts the body from it.</summary>
    [Theory]
    [InlineData("written")]
    [InlineData("parent moved")]
    [InlineData("parented, then the parent moved")]
    [InlineData("unparented, then written")]
    [InlineData("parent moved between frames")]
    public void A_moved_transform_teleports_its_body_at_the_next_step(string how)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var parent = SceneObject.Create("parent");
        var w = Walker(Vector2.Zero);
        w.Interpolate = true;
        // These cases start out parented, the other two as roots. The parent is at the origin, so
        // the walker stays at zero and later follows the parent to exactly (3, 4).
        if (how is "parent moved" or "unparented, then written" or "parent moved between frames") w.Xform.SetParent(parent.Xform, keepWorld: true);
        host.RunFrames(3);
        switch (how)
        {
            case "written": w.Xform.Position = new Vector3(3, 4, 0); break;
            case "parent moved": parent.Xform.Position = new Vector3(3, 4, 0); break;
            case "parented, then the parent moved":
                w.Xform.SetParent(parent.Xform, keepWorld: true);
                // Frames between the new parent and the move let the first change settle, so only
                // the move itself can cause the teleport.
                host.RunFrames(2);
                parent.Xform.Position = new Vector3(3, 4, 0);
                break;
            case "unparented, then written":
                w.Xform.SetParent(null, keepWorld: true);
                host.RunFrames(2);
                w.Xform.Position = new Vector3(3, 4, 0);
                break;
            case "parent moved between frames":
                host.RunFrames(1);
                parent.Xform.Position = new Vector3(3, 4, 0);
                host.RunFrames(1);
                break;
        }
        host.RunFrames(2);
        // The walker has no velocity, so an exact match is expected; a blend with the old pose
        // would show as a difference.
        Assert.Equal(new Vector2(3, 4), w.Position);
        Assert.Equal(new Vector3(3, 4, 0), w.Xform.Position);
    }

    [Fact]
    public void MassIsWhatWasSetAndRadiusCanChange()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var w = Walker(Vector2.Zero);
        w.Mass = 3;
        // The disc grows from radius 0.3 to 1. A mass worked out from area would change about
        // elevenfold, so the set value must be put back after the shape is rebuilt.
        w.Obj.Get<Circle2D>()!.Radius = 1;
        Assert.Equal(3, w.Native!.Mass, 4);
        // This point is outside the old radius and inside the new one, and is found without a
        // step.
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(0.9f, 0)));
    }

    [Fact]
    public void CrowdPushesApartAndStaysInsideTheWallRing()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        const float ring = 6f;
        for (int i = 0; i < 120; i++)
        {
            // Neighbouring discs are about 0.31 apart and 0.5 wide, so the ring has no gap to slip
            // through.
            float a = i * MathF.Tau / 120;
            Wall(new Vector2(MathF.Cos(a), MathF.Sin(a)) * ring, 0.25f);
        }
        var rnd = new Random(3);
        var crowd = new List<Body2D>();
        for (int i = 0; i < 200; i++)
        {
            // 200 discs of radius 0.2 start in a 2 by 2 square, far more than fit, so the solver
            // begins with heavy overlap.
            var b = Walker(new Vector2((float)rnd.NextDouble() - 0.5f, (float)rnd.NextDouble() - 0.5f) * 2f, 0.2f);
            b.LinearDrag = 1;
            crowd.Add(b);
        }
        for (int f = 0; f < 90; f++)
        {
            foreach (var b in crowd)
            {
                var p = b.Position;
                // Normalising a vector of zero length gives NaN, so a walker at the centre gets a
                // fixed direction.
                b.Velocity = p.LengthSquared() < 1e-6f ? Vector2.UnitX : Vector2.Normalize(p) * 3f; // everyone runs outwards
            }
            host.RunFrame(1f / 30f);
        }
        // Touching the ring puts a walker at 5.55 from the centre; the limit of 5.8 allows for
        // some penetration under pressure.
        foreach (var b in crowd) Assert.True(b.Position.Length() < ring - 0.2f, $"escaped: {b.Position}");
        float minGap = float.MaxValue;
        for (int i = 0; i < crowd.Count; i++)
            for (int j = i + 1; j < crowd.Count; j++)
                minGap = MathF.Min(minGap, Vector2.Distance(crowd[i].Position, crowd[j].Position));
        // Touching walkers are 0.4 apart, so up to 0.1 of overlap is accepted.
        Assert.True(minGap > 0.3f, $"overlap: {minGap}");
    }

    sealed class QuietListener : Comp, ICollisionStay
    {
        public int Stays;
        /// <summary>
        /// Only counts, so the listener adds no allocation of its own to the measurement.
        /// </summary>
        public void CollisionStay(Collision2D c) => Stays++;
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AWarmStepOfAPushingCrowdAllocatesNothing(bool softLayer, bool listener)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        const int crowdLayer = 8;
        Layers.SetSoftSeparation(crowdLayer, softLayer);
        for (int i = 0; i < 40; i++)
        {
            float a = i * MathF.Tau / 40;
            Wall(new Vector2(MathF.Cos(a), MathF.Sin(a)) * 3f, 0.3f);
        }
        var rnd = new Random(4);
        var crowd = new List<Body2D>();
        for (int i = 0; i < 60; i++)
        {
            var b = Walker(new Vector2((float)rnd.NextDouble() - 0.5f, (float)rnd.NextDouble() - 0.5f) * 3f, 0.2f, crowdLayer);
            b.LinearDrag = 1;
            crowd.Add(b);
        }
        // A post in the crowd's way: with a listener, every step sends it stay notices.
        var post = Wall(Vector2.Zero, 0.5f);
        var log = listener ? post.Add<QuietListener>() : null;
        // Drives the crowd after a goal circling at distance 1, which keeps contacts changing. The
        // small offset keeps a walker that sits on its goal from normalising zero.
        void Steps(int n)
        {
            for (int s = 0; s < n; s++)
            {
                var goal = new Vector2(MathF.Cos(s * 0.05f), MathF.Sin(s * 0.05f));
                foreach (var b in crowd) b.Velocity = Vector2.Normalize(goal - b.Position + new Vector2(1e-3f, 0)) * 3f;
                Physics2D.Step(0.02f);
            }
        }
        // The engine's pools and the notice tables grow to what the crowd needs, then stop: some run of
        // steps allocates nothing, which a step that allocates each time never gives.
        Steps(100);
        long least = long.MaxValue;
        // Stops at the first run of 50 steps that allocates nothing, and gives up after ten.
        for (int run = 0; run < 10 && least > 0; run++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Steps(50);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
        // Shows that the intended path was measured: soft pairs exist exactly when the layer is
        // soft. The next line does the same for the listener.
        Assert.True(Physics2D.SoftPairCount > 0 == softLayer);
        if (log != null) Assert.True(log.Stays > 0);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(1.5f, 0.5f, true)]
    [InlineData(0.5f, 1.5f, true)]
    [InlineData(1.5f, 1.5f, false)]   // the notch of the L
    public void ConcavePolygonCollidesOnlyWhereItIs(float x, float y, bool inside)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var o = SceneObject.Create("L");
        var poly = o.Add<Polygon2D>();
        // A 2 by 2 square without its upper right quarter. The point (1.5, 1.5) lies in the
        // bounding box but outside the shape, so a box test would get it wrong.
        poly.Points = new[] { new Vector2(0, 0), new Vector2(2, 0), new Vector2(2, 1), new Vector2(1, 1), new Vector2(1, 2), new Vector2(0, 2) };
        Assert.Equal(inside, Physics2D.OverlapPoint(new Vector2(x, y)) != null);
        // The shape's own test must agree with the physics query at the same point.
        Assert.Equal(inside, poly.Contains(new Vector2(x, y)));
        var geo = SceneObject.Create("confiner").Add<Polygon2D>();
        geo.GeometryOnly = true;
        geo.Points = poly.Points;
        // Moved after the points are set, so Contains and Bounds have to apply the current
        // transform to them.
        geo.Xform.Position = new Vector3(10, 0, 0);
        Assert.Equal(inside, geo.Contains(new Vector2(10 + x, y)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(10.5f, 0.5f)));   // geometry only: no fixture
        Assert.Equal(new RectF(10, 0, 2, 2), geo.Bounds);
    }
}
