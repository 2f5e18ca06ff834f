using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Platform.Tests;

public class SoftBroadPhaseTests
{
    const Category Crowd = Category.Cat2, Hero = Category.Cat3;

    /// <summary>
    /// The same scene in two worlds, one on the engine's own broad phase, one on ours, changed alike step by step:
    /// walkers of the crowd, heroes and walls, walkers leaving and joining the crowd, a collision group that
    /// overrules the categories, bodies switched off and on, removed and added.
    /// </summary>
    sealed class Scene
    {
        public readonly AWorld World;
        public readonly List<Body> Bodies = new();
        readonly Random _rnd = new(7);

        public Scene(AWorld world)
        {
            World = world;
            world.Gravity = AVector2.Zero;
            for (int i = 0; i < 48; i++)
            {
                float a = i * MathF.Tau / 48;
                var w = world.CreateBody(new AVector2(7 * MathF.Cos(a), 7 * MathF.Sin(a)), 0, BodyType.Static);
                w.CreateCircle(0.5f, 1f);
            }
            for (int i = 0; i < 400; i++) Walker(i % 50 == 0 ? Hero : Crowd);
        }

        public Body Walker(Category category)
        {
            var b = World.CreateBody(new AVector2(_rnd.NextSingle() * 10 - 5, _rnd.NextSingle() * 10 - 5), 0, BodyType.Dynamic);
            b.FixedRotation = true;
            var f = b.CreateCircle(0.25f + _rnd.NextSingle() * 0.1f, 1f);
            f.Friction = 0.4f;
            f.CollisionCategories = category;
            f.CollidesWith = category == Crowd ? Category.All & ~Crowd : Category.All;
            Bodies.Add(b);
            return b;
        }

        public void Step(int step)
        {
            var goal = new AVector2(3 * MathF.Cos(step * 0.05f), 3 * MathF.Sin(step * 0.07f));
            foreach (var b in Bodies)
            {
                if (!b.Enabled) continue;
                var d = goal - b.Position;
                if (d.LengthSquared() > 1e-6f) d.Normalize();
                b.LinearVelocity = d * 2f;
                b.Awake = true;
            }
            var f = Bodies[step % Bodies.Count].FixtureList[0];
            switch (step % 40)
            {
                case 5: f.CollisionCategories = Hero; f.CollidesWith = Category.All; break;
                case 10: f.CollisionCategories = Crowd; f.CollidesWith = Category.All & ~Crowd; break;
                case 15: f.CollidesWith = Category.All; break; // of the crowd, yet colliding with it
                case 20: f.CollisionGroup = 2; Bodies[(step + 1) % Bodies.Count].FixtureList[0].CollisionGroup = 2; break;
                case 25: Bodies[step % Bodies.Count].Enabled = false; break;
                case 30: Bodies[(step - 5) % Bodies.Count].Enabled = true; break;
                case 35:
                    World.Remove(Bodies[step % Bodies.Count]);
                    Bodies.RemoveAt(step % Bodies.Count);
                    Walker(Crowd);
                    break;
            }
            World.Step(0.02f);
        }
    }

    /// <summary>Our broad phase's soft category before the step: from the start, switched on and off, none, one whose members collide.</summary>
    public static TheoryData<string> Schedules => new() { "crowd", "crowd from 40 to 80", "none", "hero" };

    static uint SoftAt(string schedule, int step) => schedule switch
    {
        "crowd" => (uint)Crowd,
        "crowd from 40 to 80" => step is >= 40 and < 80 ? (uint)Crowd : 0,
        "hero" => (uint)Hero,
        _ => 0,
    };

    [Theory]
    [MemberData(nameof(Schedules))]
    public void TheCrowdSteppedOnOurBroadPhaseIsTheEnginesOwnSimulationToTheBit(string schedule)
    {
        nkast.Aether.Physics2D.Settings.AllowSleep = true;
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        var engine = new Scene(new AWorld());
        var ours = new SoftBroadPhase { SoftCategory = SoftAt(schedule, 0) };
        var scene = new Scene(new AWorld(ours));
        int crowdOnly = 0;
        for (int step = 0; step < 300; step++)
        {
            ours.SoftCategory = SoftAt(schedule, step);
            engine.Step(step);
            scene.Step(step);
            crowdOnly = Math.Max(crowdOnly, ours.CrowdOnlyCount);
            Assert.Equal(engine.World.ContactCount, scene.World.ContactCount);
            for (int i = 0; i < engine.Bodies.Count; i++)
            {
                var a = engine.Bodies[i].Position;
                var b = scene.Bodies[i].Position;
                Assert.True(a.X == b.X && a.Y == b.Y, $"step {step}, body {i}: {a} against {b}");
            }
        }
        Assert.True(engine.World.ContactCount > 20, $"only {engine.World.ContactCount} contacts: the scene tests too little");
        // The crowd did look for its pairs among the others alone (walls and heroes are not of it); with no soft
        // category, or one whose fixtures collide with each other, nobody did.
        if (schedule.StartsWith("crowd", StringComparison.Ordinal)) Assert.InRange(crowdOnly, 300, 400);
        else Assert.Equal(0, crowdOnly);
    }
}
