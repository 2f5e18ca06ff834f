/*
 * Holds the physics queries against a second source for the same answer. Circle probes are
 * compared with the Aether engine's own overlap test, and rays on static layers with the same rays
 * sent through the broad phase. Each test builds its shapes, calls Physics2D.Step once and then
 * queries, using fixed random seeds so that a failure repeats. Physics2D.StaticRays is a global
 * switch that picks the ray path, and StaticRaysCast counts the rays the static path answered.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Platform.Tests;

public class PhysicsQueryTests
{
    /// <summary>
    /// Builds a disc on a static body. The offset moves the disc away from its object's position,
    /// so callers aim at the shape's Bounds and not at the position they passed in.
    /// </summary>
    static Shape2D Disc(Vector2 at, float radius, Vector2 offset = default, float angle = 0, bool trigger = false)
    {
        var o = SceneObject.Create("disc");
        o.Xform.Position = new Vector3(at, 0);
        o.Xform.Rotation = MathX.FromZ(angle);
        var b = o.Add<Body2D>();
        b.Kind = BodyKind.Static;
        var c = o.Add<Circle2D>();
        c.Radius = radius;
        c.Offset = offset;
        c.IsTrigger = trigger;
        return c;
    }

    /// <summary>The engine's own answer for a circle probe against the shape.</summary>
    static bool EngineOverlaps(Shape2D s, Vector2 centre, float radius)
    {
        // Only the first fixture is tested, so the answer holds only for shapes made of a single
        // fixture.
        var f = s.Fixtures[0];
        f.Body.GetTransform(out var bxf);
        // The probe circle sits at its own origin, so the transform alone places it; its density
        // of 1 has no part in an overlap test.
        var xf = new nkast.Aether.Physics2D.Common.Transform(centre.ToA(), 0);
        return Collision.TestOverlap(new CircleShape(radius, 1), 0, f.Shape, 0, ref xf, ref bxf);
    }

    [Fact]
    public void A_circle_probe_answers_as_the_engine_does_at_and_around_the_touching_distance()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        // A plain disc, one that is shifted and turned, and a box, so placement errors show as
        // well as distance errors.
        var shapes = new List<Shape2D>
        {
            Disc(new Vector2(0, 0), 0.5f),
            Disc(new Vector2(3, 1), 0.3f, new Vector2(0.4f, -0.2f), 37),
        };
        var box = SceneObject.Create("box");
        box.Xform.Position = new Vector3(-3, 2, 0);
        box.Add<Body2D>().Kind = BodyKind.Static;
        shapes.Add(box.Add<BoxShape2D>());
        Physics2D.Step(0.02f);

        var rnd = new Random(3);
        int hits = 0, misses = 0;
        foreach (var s in shapes)
        {
            var c = s.Bounds.Center;
            for (int i = 0; i < 400; i++)
            {
                // The radius runs from 0.05 up to 0.65.
                float a = (float)rnd.NextDouble() * MathF.Tau, r = 0.05f + (float)rnd.NextDouble() * 0.6f;
                // Distances packed round the touching one, where rounding decides.
                float d = 0.3f + r + ((float)rnd.NextDouble() - 0.5f) * 0.8f;
                // For the disc of radius 0.5 the probe touches at 0.5 + r, while d runs from r -
                // 0.1 to r + 0.7, so probes fall on both sides of the limit.
                var p = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * d;
                bool engine = EngineOverlaps(s, p, r);
                var found = new List<Shape2D>();
                Physics2D.OverlapCircle(p, r, ~0, found);
                // Looks only for the shape at hand; another shape in the list would not matter.
                Assert.Equal(engine, found.Contains(s));
                if (engine) hits++; else misses++;
            }
        }
        // Without this, a setup in which nearly all probes hit, or nearly all miss, would pass and
        // prove little.
        Assert.True(hits > 100 && misses > 100, $"{hits} hits, {misses} misses");
    }

    [Fact]
    public void Free_room_ignores_triggers_and_the_queries_allocate_nothing()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        Disc(new Vector2(0, 0), 1f, trigger: true);
        Disc(new Vector2(4, 0), 1f);
        Physics2D.Step(0.02f);
        // The probe lies wholly inside the trigger disc, yet free room must be reported; the next
        // line shows that the plain overlap does see the trigger.
        Assert.False(Physics2D.SolidOverlapsCircle(new Vector2(0.5f, 0), 0.4f));
        Assert.NotNull(Physics2D.OverlapCircle(new Vector2(0.5f, 0), 0.4f));
        // The probe reaches x = 3.1, just past the solid disc's edge at 3.
        Assert.True(Physics2D.SolidOverlapsCircle(new Vector2(2.7f, 0), 0.4f));

        static void Queries()
        {
            for (int i = 0; i < 50; i++)
            {
                // The probes slide from x = 0 to 4.9, over the trigger, the gap and the solid
                // disc, so hits and misses are both measured.
                Physics2D.SolidOverlapsCircle(new Vector2(i * 0.1f, 0), 0.4f);
                Physics2D.OverlapCircle(new Vector2(i * 0.1f, 0), 0.4f);
                Physics2D.OverlapPoint(new Vector2(i * 0.1f, 0.2f));
                Physics2D.CastRay(new Vector2(-5, 0.1f * i), Vector2.UnitX, 20);
            }
        }
        // A first run takes the one-time costs, such as compiling and growing buffers, out of the
        // count. The counter below covers this thread only.
        Queries();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Queries();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_ray_on_the_static_layers_alone_answers_as_the_broad_phase_does_through_a_crowd_whatever_changes()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        const int Wall = 8, Crowd = 9;
        var walls = new List<Shape2D>();
        // A ring of overlapping pieces round a crowd of walkers, and boxes across it.
        for (int i = 0; i < 72; i++)
        {
            // Neighbours on the ring are about 1.05 apart and 1.2 wide, so they overlap and leave
            // no gap.
            float a = i * MathF.Tau / 72;
            var piece = Disc(new Vector2(MathF.Cos(a), MathF.Sin(a)) * 12, 0.6f);
            piece.Obj.Layer = Wall;
            walls.Add(piece);
        }
        for (int i = 0; i < 4; i++)
        {
            var box = SceneObject.Create("box");
            box.Layer = Wall;
            box.Xform.Position = new Vector3(-6 + i * 4, i - 1.5f, 0);
            box.Xform.Rotation = MathX.FromZ(i * 25);
            box.Add<Body2D>().Kind = BodyKind.Static;
            var shape = box.Add<BoxShape2D>();
            shape.Size = new Vector2(2, 0.5f + i * 0.3f);
            walls.Add(shape);
        }
        var rnd = new Random(11);
        var crowd = new List<SceneObject>();
        for (int i = 0; i < 400; i++)
        {
            var o = SceneObject.Create("walker");
            o.Layer = Crowd;
            o.Xform.Position = new Vector3(((float)rnd.NextDouble() - 0.5f) * 20, ((float)rnd.NextDouble() - 0.5f) * 20, 0);
            // Left at its default kind, which is not static: that is what rules the static path
            // out once a walker is on a queried layer.
            o.Add<Body2D>();
            o.Add<Circle2D>().Radius = 0.3f;
            crowd.Add(o);
        }
        Physics2D.Step(0.02f);

        int hits = 0;
        // Casts each ray twice, through the broad phase and then with static rays allowed, and
        // demands equal results. The alone flag says whether the static path should have done the
        // work. Each call draws new rays from the shared generator.
        void SameAnswers(int mask, bool alone)
        {
            // The counter is a running total, so only its growth during this call counts.
            long before = Physics2D.StaticRaysCast;
            for (int i = 0; i < 1500; i++)
            {
                // Origins fill a square reaching 14 each way, beyond the ring at 12, so rays start
                // inside, outside and within walls.
                var from = new Vector2(((float)rnd.NextDouble() - 0.5f) * 28, ((float)rnd.NextDouble() - 0.5f) * 28);
                float a = (float)rnd.NextDouble() * MathF.Tau;
                // The length runs from 0.5 to 1.5, so directions that are not normalised are
                // covered too.
                var dir = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (0.5f + (float)rnd.NextDouble());
                // Of the 1500 rays, 30 are endless, 30 have no length, and the rest go up to 25.
                float distance = i % 50 == 0 ? float.PositiveInfinity : i % 50 == 1 ? 0 : (float)rnd.NextDouble() * 25;
                Physics2D.StaticRays = false;
                var broad = Physics2D.CastRay(from, dir, distance, mask);
                Physics2D.StaticRays = true;
                Assert.Equal(broad, Physics2D.CastRay(from, dir, distance, mask));
                if (broad.Hit) hits++;
            }
            // Alone but where two walls hold the origin or meet the ray at one distance (the broad phase's tree names one of them).
            long cast = Physics2D.StaticRaysCast - before;
            if (alone) Assert.InRange(cast, 1400, 1500);
            else Assert.Equal(0, cast);
        }
        SameAnswers(1 << Wall, alone: true);
        // One layer with moving bodies in the mask is enough to send each ray to the broad phase.
        SameAnswers((1 << Wall) | (1 << Crowd), alone: false);
        // A walker stepping onto the walls' layer, a piece set moving, a piece and a walker gone: each is seen at once.
        crowd[0].Layer = Wall;
        // No step has run since the layer changed, so the change must be noticed by the query
        // itself.
        SameAnswers(1 << Wall, alone: false);
        crowd[0].Layer = Crowd;
        SameAnswers(1 << Wall, alone: true);
        walls[3].Body!.Kind = BodyKind.Dynamic;
        SameAnswers(1 << Wall, alone: false);
        walls[3].Body!.Kind = BodyKind.Static;
        SceneObject.DestroyNow(walls[5].Obj);
        SceneObject.DestroyNow(crowd[1]);
        Physics2D.Step(0.02f);
        SameAnswers(1 << Wall, alone: true);
        // Six calls cast 9000 rays; this makes sure that a good share of the equal answers were
        // hits and not two misses.
        Assert.True(hits > 1000, $"{hits} hits");
    }
}
