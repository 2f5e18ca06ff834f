/*
 * Checks the soft separation that keeps bodies of one layer apart by pushing them, in place of
 * contacts of the physics engine. The first class runs whole scenes through a GameHost: it marks a
 * layer as soft, places walkers, lets time pass and looks at positions, velocities and the contact
 * count. The second class calls SoftSeparation directly, without a host, and compares its pushes
 * bit by bit with a plain reference search, so a faster search may not change any result.
 */
using System.Numerics;

namespace Platform.Tests;

public class SoftSeparationTests
{
    /// <summary>
    /// Two different layers: the tests make Crowd soft and leave Other to the engine's contacts.
    /// </summary>
    const int Crowd = 8, Other = 9;

    /// <summary>
    /// With the default radius of 0.5, two walkers just touch when their centres are 1 apart, the
    /// distance several checks below are built on.
    /// </summary>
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
        // The push must correct positions without leaving speed behind, or the pair would drift on
        // after parting.
        Assert.True(a.Velocity.Length() < 1e-3f && b.Velocity.Length() < 1e-3f, $"left moving: {a.Velocity} {b.Velocity}");
        // From a shared point the direction of parting is not along x in general, so the shares
        // are checked for the other rows.
        if (gap > 0)
        {
            // Each moved against the other in inverse proportion to its mass.
            float movedA = -a.Position.X, movedB = b.Position.X - gap;
            // Masses 4 and 1 at a gap of 0.2 have about 0.8 to part: the heavy one moves about
            // 0.16, a share of 1 / (4 + 1) = 0.2, and the light one the rest.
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
        // The speed is set again before every frame so the pusher keeps pressing. Unhindered it
        // would cover 3 x 3 = 9 units in these 90 frames, far past the wall.
        for (int i = 0; i < 90; i++) { pusher.Velocity = new Vector2(3, 0); host.RunFrame(1f / 30f); }
        // The front walker rests on the wall's face (x = 3.5), the pusher behind it, neither through.
        Assert.InRange(front.Position.X, 2.9f, 3.02f);
        // Up to 0.1 of overlap is allowed, as the pusher is still being driven into the front
        // walker.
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
        // One member of a soft layer and one body outside it still meet through an engine contact.
        Assert.Equal(1, Physics2D.ContactCount);
        Assert.True(Vector2.Distance(monster.Position, hero.Position) > 0.95f);

        // A soft layer told not to collide with itself is not kept apart either.
        Layers.IgnoreCollision(Crowd, Crowd);
        // Placed ten units off, out of reach of the first pair. They overlap by 0.6, so any
        // separation still at work would change the gap of 0.4.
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
        // The radii add up to 0.6, well under the distance of 1.5, so nothing may move yet.
        Assert.Equal(1.5f, Vector2.Distance(a.Position, b.Position), 3);

        // A larger circle on the same body is kept apart at once.
        a.Obj.Get<Circle2D>()!.Radius = 1.5f;
        host.RunSeconds(1);
        // The radii now add up to 1.5 + 0.3 = 1.8.
        Assert.InRange(Vector2.Distance(a.Position, b.Position), 1.78f, 1.85f);

        // Only triggers left: nothing to keep apart.
        var c = Walker(a.Position, radius: 0.3f);
        c.Obj.Get<Circle2D>()!.IsTrigger = true;
        a.Obj.Get<Circle2D>()!.IsTrigger = true;
        host.RunSeconds(0.5f);
        // Both start on exactly the same point, where solid circles would be parted, so exact
        // equality shows that no push was made.
        Assert.Equal(Vector2.Zero, c.Position - a.Position);
    }
}

public class SoftSeparationPairSearchTests
{
    /// <summary>The pair search as first written: a chained grid walked member by member, each cell looked up in the table.</summary>
    static (Vector2[] Push, int Pairs) Chained(Vector2[] pos, float[] radius, float[] inv)
    {
        int n = pos.Length;
        var push = new Vector2[n];
        int pairs = 0;
        float maxR = 0;
        foreach (float r in radius) maxR = MathF.Max(maxR, r);
        // A cell is as wide as the largest possible reach of a pair, 2 x 1.2 = 2.4 here, so
        // overlapping members lie in the same cell or in adjoining ones. At least one radius must
        // be above zero.
        float invCell = 1f / (2 * maxR);
        var heads = new Dictionary<(int, int), int>();
        var next = new int[n];
        var cell = new (int X, int Y)[n];
        for (int i = 0; i < n; i++)
        {
            // Floor, not a plain cast: a cast rounds towards zero and would merge the cells on
            // both sides of an axis.
            var c = ((int)MathF.Floor(pos[i].X * invCell), (int)MathF.Floor(pos[i].Y * invCell));
            cell[i] = c;
            // The newcomer becomes the head and points to the previous one, so a chain runs from
            // the highest index down to -1.
            next[i] = heads.TryGetValue(c, out int h) ? h : -1;
            heads[c] = i;
        }
        // Adds the push of one pair to both totals, split by inverse mass. With inverse masses 1
        // and 1/3 the first takes 3/4 of it and the second 1/4. A pair of two immovable members,
        // one that merely touches, or one overlapping by no more than the slop adds nothing and is
        // not counted.
        void Resolve(int i, int j)
        {
            float w = inv[i] + inv[j];
            if (w <= 0) return;
            var d = pos[j] - pos[i];
            float rs = radius[i] + radius[j], d2 = d.LengthSquared();
            if (d2 >= rs * rs) return;
            float len = MathF.Sqrt(d2);
            // Members on one point have no direction between them, so one is derived from their
            // indices. It is repeatable, but depends on which of the two is passed first.
            var normal = len > 1e-6f ? d / len : new Vector2(MathF.Cos(i * 2.39996f + j), MathF.Sin(i * 2.39996f + j));
            float depth = rs - len - SoftSeparation.Slop;
            if (depth <= 0) return;
            pairs++;
            float k = SoftSeparation.Strength * depth / w;
            push[i] -= normal * (k * inv[i]);
            push[j] += normal * (k * inv[j]);
        }
        void Neighbours(int i, int cx, int cy)
        {
            if (!heads.TryGetValue((cx, cy), out int j)) return;
            for (; j >= 0; j = next[j]) Resolve(i, j);
        }
        for (int i = 0; i < n; i++)
        {
            var (cx, cy) = cell[i];
            // Meets the earlier members of its own cell, then four of the eight cells around it.
            // The opposite four are covered when their members take their turn, so no pair is
            // resolved twice.
            for (int j = next[i]; j >= 0; j = next[j]) Resolve(i, j);
            Neighbours(i, cx + 1, cy);
            Neighbours(i, cx + 1, cy + 1);
            Neighbours(i, cx, cy + 1);
            Neighbours(i, cx - 1, cy + 1);
        }
        return (push, pairs);
    }

    public static TheoryData<string, int, float, int> Crowds => new()
    {
        // name, members, side of the square they stand in, seed
        { "a packed crowd of two sizes", 3000, 30, 1 },
        { "a loose crowd", 2000, 200, 2 },
        { "everyone on a few points", 400, 0, 3 },
        { "a crowd on the cell lines", 600, 12, 4 },
        { "two members", 2, 1, 5 },
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void The_cell_ordered_search_sums_the_same_pushes_to_the_bit_as_the_chained_grid(string name, int members, float side, int seed)
    {
        var rnd = new Random(seed);
        var pos = new Vector2[members];
        var radius = new float[members];
        var inv = new float[members];
        for (int i = 0; i < members; i++)
        {
            // The crowd names select the layout, so a renamed entry would fall through to the
            // plain random square.
            pos[i] = name switch
            {
                "everyone on a few points" => new Vector2(rnd.Next(4) * 0.3f, -rnd.Next(3) * 0.7f),
                // Cells are 2.4 wide here: half the members on a line between two cells, some on a corner.
                "a crowd on the cell lines" => i % 2 == 0
                    ? new Vector2(rnd.Next(-3, 4) * 2.4f, rnd.NextSingle() * side - side / 2)
                    : new Vector2(rnd.Next(-3, 4) * 2.4f, rnd.Next(-3, 4) * 2.4f + (i % 3) * 0.01f),
                _ => new Vector2(rnd.NextSingle() * side - side / 2, rnd.NextSingle() * side - side / 2),
            };
            // Member 0 is always large, which fixes the largest radius at 1.2 and the cell at 2.4
            // in every crowd.
            radius[i] = i % 4 == 0 ? 1.2f : 0.8f;
            // A few that do not give way (kinematic), so some pairs push one side only and some none.
            inv[i] = i % 17 == 0 ? 0 : 1f / (1 + i % 3);
        }
        var (want, wantPairs) = Chained(pos, radius, inv);

        var s = new SoftSeparation();
        s.Begin(members);
        // Members go in by the same index as in the reference; both the fallback direction and the
        // comparison of pushes depend on it. Begin comes first, FindPushes after the last Add.
        for (int i = 0; i < members; i++) s.Add(null, pos[i], radius[i], inv[i]);
        s.FindPushes();

        Assert.Equal(wantPairs, s.Pairs);
        // Two members may well stand apart, so that case is excused from having an overlap.
        Assert.True(wantPairs > 0 || members < 3, $"{name}: no pair overlapped, nothing compared");
        var got = s.Pushes;
        for (int i = 0; i < members; i++)
        {
            // Float sums depend on the order of addition, so comparing bits also catches pushes
            // added in an order that rounds differently, and tells 0 from -0.
            Assert.True(BitConverter.SingleToInt32Bits(want[i].X) == BitConverter.SingleToInt32Bits(got[i].X)
                && BitConverter.SingleToInt32Bits(want[i].Y) == BitConverter.SingleToInt32Bits(got[i].Y),
                $"{name}: member {i} pushed {got[i]}, the chained grid {want[i]}");
        }
    }
}
