/*
 * Pins down the battle's random numbers, since the same seed must give the same battle. Expected
 * values come from a fixed table of raw outputs, and each float or integer draw uses up one raw
 * value. The last test checks that Init puts the generator back to its seed.
 */
using Game.Battle.World;

namespace Game.Tests.Battle;

public class BattleRandomTests
{
    // The raw sequence from the seed, worked out independently from s ^= s << 13; s ^= s >> 17; s ^= s << 5.
    static readonly uint[] FirstRaw = [270369u, 67634689u, 2647435461u, 307599695u];

    [Fact]
    public void The_sequence_starts_at_the_seed_and_follows_the_13_17_5_steps()
    {
        var r = new XBattleRandom();
        Assert.Equal(FirstRaw, Enumerable.Range(0, FirstRaw.Length).Select(_ => r.Next()));
    }

    [Fact]
    public void Draw_forms_use_the_state_before_the_step()
    {
        var r = new XBattleRandom();
        // 270369 >> 9 is 528, taken over 2^23. The integer Range below gives 5 + 12 = 17 from the
        // third raw value.
        Assert.Equal(528f / 8388608f, r.NextFloat());
        Assert.Equal((uint)((10UL * FirstRaw[1]) >> 32), r.Below(10));
        Assert.Equal(5 + (int)((20UL * FirstRaw[2]) >> 32), r.Range(5, 25));
        float f = r.Range(-0.3f, 0.3f);
        Assert.Equal(-0.3f + (FirstRaw[3] >> 9) / 8388608f * 0.6f, f, 6);
    }

    [Fact]
    public void Unit_draws_stay_below_one()
    {
        var r = new XBattleRandom { Random_state = 0xFFFFFFFFu };
        Assert.True(r.NextFloat() < 1f);
        // 0.99999994f is the largest float below 1, so this range shuts out 1 itself.
        for (int i = 0; i < 10000; i++) Assert.InRange(r.NextFloat(), 0f, 0.99999994f);
    }

    [Fact]
    public void Every_battle_start_reseeds_the_world_generator()
    {
        using var t = new BattleTestWorld();
        t.World.Random.Random_state = 99;
        t.World.Init(1001, 1);
        Assert.Equal(270369u, t.World.Random.Next());
        Assert.Equal(FirstRaw[1], t.World.Random.Next());
    }
}
