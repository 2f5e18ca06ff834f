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
}
