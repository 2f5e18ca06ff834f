using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Platform.Tests;

public class PhysicsQueryTests
{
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
        var f = s.Fixtures[0];
        f.Body.GetTransform(out var bxf);
        var xf = new nkast.Aether.Physics2D.Common.Transform(centre.ToA(), 0);
        return Collision.TestOverlap(new CircleShape(radius, 1), 0, f.Shape, 0, ref xf, ref bxf);
    }

    [Fact]
    public void A_circle_probe_answers_as_the_engine_does_at_and_around_the_touching_distance()
    {
        using var host = new GameHost(HeadlessBackends.Create());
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
                float a = (float)rnd.NextDouble() * MathF.Tau, r = 0.05f + (float)rnd.NextDouble() * 0.6f;
                // Distances packed round the touching one, where rounding decides.
                float d = 0.3f + r + ((float)rnd.NextDouble() - 0.5f) * 0.8f;
                var p = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * d;
                bool engine = EngineOverlaps(s, p, r);
                var found = new List<Shape2D>();
                Physics2D.OverlapCircle(p, r, ~0, found);
                Assert.Equal(engine, found.Contains(s));
                if (engine) hits++; else misses++;
            }
        }
        Assert.True(hits > 100 && misses > 100, $"{hits} hits, {misses} misses");
    }

    [Fact]
    public void Free_room_ignores_triggers_and_the_queries_allocate_nothing()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        Disc(new Vector2(0, 0), 1f, trigger: true);
        Disc(new Vector2(4, 0), 1f);
        Physics2D.Step(0.02f);
        Assert.False(Physics2D.SolidOverlapsCircle(new Vector2(0.5f, 0), 0.4f));
        Assert.NotNull(Physics2D.OverlapCircle(new Vector2(0.5f, 0), 0.4f));
        Assert.True(Physics2D.SolidOverlapsCircle(new Vector2(2.7f, 0), 0.4f));

        static void Queries()
        {
            for (int i = 0; i < 50; i++)
            {
                Physics2D.SolidOverlapsCircle(new Vector2(i * 0.1f, 0), 0.4f);
                Physics2D.OverlapCircle(new Vector2(i * 0.1f, 0), 0.4f);
                Physics2D.OverlapPoint(new Vector2(i * 0.1f, 0.2f));
                Physics2D.CastRay(new Vector2(-5, 0.1f * i), Vector2.UnitX, 20);
            }
        }
        Queries();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Queries();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
