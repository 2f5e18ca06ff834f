using nkast.Aether.Physics2D.Collision;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Platform.Tests;

public class ProxyTreeTests
{
    public static TheoryData<string, int, int> Runs => new()
    {
        // name, seed, live proxies at most
        { "a crowd walking, boxes re-inserted as they leave their margins", 1, 600 },
        { "few proxies, many made and removed", 2, 12 },
        { "boxes on a coarse grid: ties in every cost, zeros on the axes", 3, 300 },
    };

    /// <summary>
    /// The tree against the engine's own through the same adds, moves and removals: the same ids, the same fattened boxes
    /// to the bit, and every query and ray cast meeting the same proxies in the same order (so the trees are shaped alike).
    /// </summary>
    [Theory]
    [MemberData(nameof(Runs))]
    public void Grows_and_answers_as_the_engines_own_tree(string name, int seed, int most)
    {
        var rnd = new Random(seed);
        var engine = new DynamicTree<int>();
        var tree = new ProxyTree<int>();
        var live = new List<int>();
        bool grid = name.StartsWith("boxes on a coarse grid");
        float Coord(float span)
        {
            if (!grid) return (rnd.NextSingle() - 0.5f) * span;
            // On the grid a zero is as often negative as positive, so ties between zeros of both signs come up.
            float v = rnd.Next(-4, 5) * 0.5f;
            return v == 0 && rnd.Next(2) == 0 ? -0f : v;
        }
        AABB Box(float span)
        {
            float x = Coord(span), y = Coord(span), w = grid ? rnd.Next(0, 3) * 0.5f : rnd.NextSingle() * 1.5f, h = grid ? rnd.Next(0, 3) * 0.5f : rnd.NextSingle();
            return new AABB(new AVector2(x, y), new AVector2(x + w, y + h));
        }
        for (int op = 0; op < 6000; op++)
        {
            int roll = rnd.Next(10);
            if (live.Count < most && (roll < 3 || live.Count == 0))
            {
                var b = Box(40);
                int id = engine.AddProxy(ref b);
                Assert.Equal(id, tree.AddProxy(ref b));
                engine.SetUserData(id, id * 7);
                tree.SetUserData(id, id * 7);
                live.Add(id);
            }
            else if (roll == 3 && live.Count > 0)
            {
                int at = rnd.Next(live.Count), id = live[at];
                live.RemoveAt(at);
                engine.RemoveProxy(id);
                tree.RemoveProxy(id);
            }
            else
            {
                int id = live[rnd.Next(live.Count)];
                var fat = engine.GetFatAABB(id);
                // Most moves stay near (inside the margin or just out), a few jump across the field.
                var d = rnd.Next(8) == 0 ? new AVector2(Coord(30), Coord(30)) : new AVector2((rnd.NextSingle() - 0.5f) * 0.3f, (rnd.NextSingle() - 0.5f) * 0.3f);
                var b = new AABB(fat.LowerBound + new AVector2(0.1f, 0.1f) + d, fat.LowerBound + new AVector2(0.6f, 0.5f) + d);
                Assert.Equal(engine.MoveProxy(id, ref b, d), tree.MoveProxy(id, ref b, d));
            }
            if (op % 50 != 0) continue;

            foreach (int id in live)
            {
                var want = engine.GetFatAABB(id);
                var got = tree.GetFatAABB(id);
                Assert.True(Bits(want) == Bits(got), $"{name}: proxy {id} boxed {Show(got)}, the engine {Show(want)}");
                Assert.Equal(engine.GetUserData(id), tree.GetUserData(id));
            }
            for (int q = 0; q < 4; q++)
            {
                var area = Box(50);
                Assert.Equal(Hits(engine.Query, area), Hits(tree.Query, area));
                var input = new RayCastInput { Point1 = new AVector2(Coord(40), Coord(40)), Point2 = new AVector2(Coord(40) + 0.25f, Coord(40)), MaxFraction = 1 };
                Assert.Equal(Rays(engine.RayCast, input, q), Rays(tree.RayCast, input, q));
            }
        }
        Assert.True(live.Count > 1, $"{name}: nothing left to compare");
    }

    static List<int> Hits(QueryRef query, AABB area)
    {
        var hits = new List<int>();
        query(id => { hits.Add(id); return hits.Count < 40; }, ref area);
        return hits;
    }

    static List<int> Rays(RayRef cast, RayCastInput input, int mode)
    {
        var hits = new List<int>();
        // Going on, clipping the ray at every hit, or stopping at the third.
        cast((ref RayCastInput i, int id) =>
        {
            hits.Add(id);
            return mode switch { 0 => -1, 1 => i.MaxFraction * 0.9f, _ => hits.Count < 3 ? i.MaxFraction : 0 };
        }, ref input);
        return hits;
    }

    delegate void QueryRef(BroadPhaseQueryCallback callback, ref AABB aabb);
    delegate void RayRef(BroadPhaseRayCastCallback callback, ref RayCastInput input);

    static (int, int, int, int) Bits(AABB b) => (BitConverter.SingleToInt32Bits(b.LowerBound.X), BitConverter.SingleToInt32Bits(b.LowerBound.Y),
        BitConverter.SingleToInt32Bits(b.UpperBound.X), BitConverter.SingleToInt32Bits(b.UpperBound.Y));

    static string Show(AABB b) => $"({b.LowerBound.X}, {b.LowerBound.Y})-({b.UpperBound.X}, {b.UpperBound.Y})";
}
