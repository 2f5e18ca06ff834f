using System.Numerics;
using Game.Battle.Systems;
using Platform;

namespace Game.Tests.Battle;

public class SpawnSpacingTests
{
    static List<Vector3> Burst(int count, float radius, Func<Vector3, Vector3>? confine = null)
    {
        var s = new XSpawnSpacing();
        var at = new Vector3(3, -2, 0);
        return Enumerable.Range(0, count).Select(_ => s.FreeSpot(at, radius, confine)).ToList();
    }

    static float MinGap(List<Vector3> spots)
    {
        float min = float.MaxValue;
        for (int i = 0; i < spots.Count; i++)
            for (int j = i + 1; j < spots.Count; j++) min = MathF.Min(min, Vector3.Distance(spots[i], spots[j]));
        return min;
    }

    [Theory]
    [InlineData(2, 0.5f)]
    [InlineData(300, 0.8f)]
    [InlineData(1000, 0.3f)]
    public void A_burst_on_one_point_is_born_apart_around_it_the_same_way_every_time(int count, float radius)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var spots = Burst(count, radius);
        Assert.Equal(new Vector3(3, -2, 0), spots[0]);
        Assert.True(MinGap(spots) >= 2 * radius, $"closest pair {MinGap(spots)} apart");
        // Packed close: the crowd's reach stays near the disc its bodies need.
        float reach = spots.Max(p => Vector3.Distance(p, spots[0]));
        Assert.True(reach < 2.2f * radius * MathF.Sqrt(count) + 2 * radius, $"reach {reach}");
        Assert.Equal(spots, Burst(count, radius));
    }

    [Fact]
    public void Spots_around_a_taken_point_stay_inside_the_map_and_a_body_already_there_is_avoided()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var confined = Burst(40, 0.5f, p => new Vector3(Math.Clamp(p.X, -4, 4), Math.Clamp(p.Y, -4, 4), p.Z));
        Assert.All(confined.Skip(1), p => Assert.True(MathF.Abs(p.X) <= 4 && MathF.Abs(p.Y) <= 4, $"{p}"));
        Assert.True(MinGap(confined) >= 1f);

        var body = SceneObject.Create("monster");
        body.Xform.Position = new Vector3(1, 1, 0);
        body.Add<Body2D>();
        body.Add<Circle2D>().Radius = 0.5f;
        Physics2D.Step(0.02f);
        var spot = new XSpawnSpacing().FreeSpot(new Vector3(1, 1, 0), 0.5f);
        Assert.True(Vector3.Distance(spot, new Vector3(1, 1, 0)) >= 1f, $"{spot}");
    }

    /// <summary>
    /// Bursts asked for on many points at once (a ring of distinct points, a few points asked for again and again) take
    /// the first spot of each point's spiral that no newborn of the step overlaps: the spots a plain search over every
    /// newborn finds.
    /// </summary>
    [Theory]
    [InlineData(400, 0.3f, 400)]
    [InlineData(300, 0.8f, 300)]
    [InlineData(500, 0.4f, 7)]
    public void Many_points_asked_for_in_one_step_get_the_first_free_spot_of_their_own_spiral(int count, float radius, int points)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var s = new XSpawnSpacing();
        var asked = Enumerable.Range(0, count)
            .Select(i => new Vector3(6 + 4 * MathF.Cos(i % points * MathF.Tau / points), 6 + 4 * MathF.Sin(i % points * MathF.Tau / points), 0)).ToList();
        var spots = asked.Select(at => s.FreeSpot(at, radius)).ToList();

        var born = new List<Vector3>();
        foreach (var at in asked)
        {
            var spot = Enumerable.Range(0, XSpawnSpacing.MaxTries)
                .Select(k => k == 0 ? at : at + XSpawnSpacing.Spiral(k, radius * 2.1f))
                .First(p => born.All(b => Vector2.DistanceSquared(new Vector2(b.X, b.Y), new Vector2(p.X, p.Y)) >= 4 * radius * radius));
            born.Add(spot);
        }
        for (int i = 0; i < count; i++) Assert.True(Vector3.Distance(spots[i], born[i]) < 1e-4f, $"monster {i}: {spots[i]} where {born[i]} is free first");
    }

    /// <summary>
    /// The search newborns are placed by, done plainly: every spot of the asked point's spiral in turn against every
    /// newborn of the step (a newborn counting only with its coarse cell in the probe's reach) and the scene's bodies,
    /// resuming where the same point and size last found room.
    /// </summary>
    sealed class PlainSearch
    {
        readonly List<(float X, float Y, float R)> _born = [];
        readonly Dictionary<(float, float, float), int> _resume = [];
        long _step = -1;

        public Vector3 FreeSpot(Vector3 at, float radius, Func<Vector3, Vector3>? confine)
        {
            if (Physics2D.Steps != _step) { _born.Clear(); _resume.Clear(); _step = Physics2D.Steps; }
            float r = MathF.Max(0.05f, radius);
            var key = (at.X, at.Y, r);
            _resume.TryGetValue(key, out int k);
            var spot = at;
            bool found = false;
            for (; k < XSpawnSpacing.MaxTries; k++)
            {
                spot = k == 0 ? at : at + XSpawnSpacing.Spiral(k, r * 2.1f);
                if (k > 0 && confine != null) spot = confine(spot);
                if (Free(spot, r)) { found = true; break; }
            }
            _resume[key] = found ? k + 1 : k;
            _born.Add((spot.X, spot.Y, radius));
            return spot;
        }

        bool Free(Vector3 c, float r)
        {
            int reach = (int)MathF.Ceiling(r);
            int cx = (int)MathF.Floor(c.X / 2), cy = (int)MathF.Floor(c.Y / 2);
            foreach (var b in _born)
            {
                if (Math.Abs((int)MathF.Floor(b.X / 2) - cx) > reach || Math.Abs((int)MathF.Floor(b.Y / 2) - cy) > reach) continue;
                float min = r + b.R, dx = b.X - c.X, dy = b.Y - c.Y;
                if (dx * dx + dy * dy < min * min) return false;
            }
            return !Physics2D.SolidOverlapsCircle(new Vector2(c.X, c.Y), r);
        }
    }

    static (int, int, int) Bits(Vector3 v) => (BitConverter.SingleToInt32Bits(v.X), BitConverter.SingleToInt32Bits(v.Y), BitConverter.SingleToInt32Bits(v.Z));

    /// <summary>
    /// Bursts of mixed sizes on one point, on rings of distinct points and on a few points asked for again and again,
    /// clamped into a small map or not, around a body of the scene, over two steps: every newborn gets, bit for bit, the
    /// spot of the plain search (also where the map is too full for any room and the farthest spot is taken).
    /// </summary>
    [Theory]
    [InlineData(400, 1, 0f, 0f)]
    [InlineData(300, 300, 4f, 0f)]
    [InlineData(600, 600, 4f, 0f)]
    [InlineData(500, 9, 3f, 0f)]
    [InlineData(150, 150, 5f, 9f)]
    [InlineData(40, 3, 0.5f, 1.2f)]
    public void Bursts_of_mixed_sizes_take_the_very_spots_of_the_plain_search(int count, int points, float ring, float half)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var body = SceneObject.Create("monster");
        body.Xform.Position = new Vector3(1, 2, 0);
        body.Add<Body2D>();
        body.Add<Circle2D>().Radius = 1.5f;
        Physics2D.Step(0.02f);
        Func<Vector3, Vector3>? confine = half > 0 ? p => new Vector3(Math.Clamp(p.X, -half, half), Math.Clamp(p.Y, -half, half), p.Z) : null;
        float[] sizes = [0.5f, 0.3f, 0.9f, 1.9f, 0.5f, 0.02f];
        var asked = Enumerable.Range(0, count).Select(i =>
        {
            float a = i % points * MathF.Tau / points;
            return (At: new Vector3(2 + ring * MathF.Cos(a), 1 + ring * MathF.Sin(a), i % 3), Radius: sizes[i % sizes.Length]);
        }).ToList();
        var search = new XSpawnSpacing();
        var plain = new PlainSearch();
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < count; i++)
            {
                var (at, radius) = asked[i];
                var (want, got) = (plain.FreeSpot(at, radius, confine), search.FreeSpot(at, radius, confine));
                Assert.True(Bits(want) == Bits(got), $"pass {pass}, monster {i}: {got} where the plain search finds {want}");
            }
            Physics2D.Step(0.02f);
        }
    }
}
