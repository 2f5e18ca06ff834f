using System.Numerics;

namespace Platform.Tests;

public class SoftSeparationTests
{
    const int Crowd = 8, Other = 9;

    static Body2D Walker(Vector2 at, float radius = 0.5f, int layer = Crowd, float mass = 1)
    {
        var o = SceneObject.Create("walker");
        o.Layer = layer;
        o.Xform.Position = new Vector3(at, 0);
        var b = o.Add<Body2D>();
        b.FixedRotation = true;
        b.LinearDrag = 1;
        o.Add<Circle2D>().Radius = radius;
        b.Mass = mass;
        return b;
    }

    [Theory]
    [InlineData(1f, 1f, 0.5f)]   // equal masses share the push
    [InlineData(4f, 1f, 0.2f)]   // the heavy one gives way a fifth of it
    [InlineData(1f, 1f, 0f)]     // born on one point: still parted
    public void OverlappingBodiesOfASoftLayerPartWithoutEngineContactsOrRebound(float massA, float massB, float gap)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        Layers.SetSoftSeparation(Crowd);
        var a = Walker(Vector2.Zero, mass: massA);
        var b = Walker(new Vector2(gap, 0), mass: massB);
        host.RunSeconds(1);
        float d = Vector2.Distance(a.Position, b.Position);
        Assert.InRange(d, 1 - 0.02f, 1.02f);
        Assert.Equal(0, Physics2D.ContactCount);
        Assert.True(a.Velocity.Length() < 1e-3f && b.Velocity.Length() < 1e-3f, $"left moving: {a.Velocity} {b.Velocity}");
        if (gap > 0)
        {
            // Each moved against the other in inverse proportion to its mass.
            float movedA = -a.Position.X, movedB = b.Position.X - gap;
            Assert.InRange(movedA / (movedA + movedB), massB / (massA + massB) - 0.05f, massB / (massA + massB) + 0.05f);
        }
    }

    [Fact]
    public void AWalkerPushesItsNeighbourAndBothStopAtAWallOfAnotherLayer()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        Layers.SetSoftSeparation(Crowd);
        var wall = SceneObject.Create("wall");
        wall.Layer = Other;
        wall.Xform.Position = new Vector3(4, 0, 0);
        wall.Add<BoxShape2D>().Size = new Vector2(1, 10);
        var pusher = Walker(Vector2.Zero);
        var front = Walker(new Vector2(1.2f, 0));
        for (int i = 0; i < 90; i++) { pusher.Velocity = new Vector2(3, 0); host.RunFrame(1f / 30f); }
        // The front walker rests on the wall's face (x = 3.5), the pusher behind it, neither through.
        Assert.InRange(front.Position.X, 2.9f, 3.02f);
        Assert.InRange(pusher.Position.X, 1.8f, front.Position.X - 0.9f);
    }

    [Fact]
    public void OnlyPairsOfTheSoftLayerSkipEngineContactsAndTheMatrixStillRules()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        Layers.SetSoftSeparation(Crowd);
        var monster = Walker(Vector2.Zero);
        var hero = Walker(new Vector2(0.6f, 0), layer: Other);
        host.RunSeconds(0.2f);
        Assert.Equal(1, Physics2D.ContactCount);
        Assert.True(Vector2.Distance(monster.Position, hero.Position) > 0.95f);

        // A soft layer told not to collide with itself is not kept apart either.
        Layers.IgnoreCollision(Crowd, Crowd);
        var x = Walker(new Vector2(10, 0));
        var y = Walker(new Vector2(10.4f, 0));
        host.RunSeconds(0.5f);
        Assert.Equal(0.4f, y.Position.X - x.Position.X, 3);
    }

    [Fact]
    public void The_separated_circle_follows_the_bodys_shapes_as_they_change()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        Layers.SetSoftSeparation(Crowd);
        var a = Walker(Vector2.Zero, radius: 0.3f);
        var b = Walker(new Vector2(1.5f, 0), radius: 0.3f);
        host.RunSeconds(0.5f);
        Assert.Equal(1.5f, Vector2.Distance(a.Position, b.Position), 3);

        // A larger circle on the same body is kept apart at once.
        a.Obj.Get<Circle2D>()!.Radius = 1.5f;
        host.RunSeconds(1);
        Assert.InRange(Vector2.Distance(a.Position, b.Position), 1.78f, 1.85f);

        // Only triggers left: nothing to keep apart.
        var c = Walker(a.Position, radius: 0.3f);
        c.Obj.Get<Circle2D>()!.IsTrigger = true;
        a.Obj.Get<Circle2D>()!.IsTrigger = true;
        host.RunSeconds(0.5f);
        Assert.Equal(Vector2.Zero, c.Position - a.Position);
    }
}
