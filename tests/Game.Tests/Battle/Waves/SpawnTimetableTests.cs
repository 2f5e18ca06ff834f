/*
 * Runs a chapter's spawn system frame by frame and checks who enters, what is announced, when the
 * boss fight starts and when the win is counted. Each test writes its timetable with
 * SpawnWorld.Row, steps the battle through Frame or Frames, and then reads the spawn system, the
 * recorded tips and the win counter. Row times are in milliseconds while Frames takes seconds, so
 * a row at 3000 is due after about thirty frames of 0.1 s. The checks within a test build on each
 * other, because the clock runs on from one to the next.
 */
using Game.Battle.World;
using XFramework;

namespace Game.Tests.Battle.Waves;

public class SpawnTimetableTests
{
    [Fact]
    public void A_chapter_runs_its_timetable_then_fences_the_boss_freezes_the_clock_and_wins_3_s_after_it_dies()
    {
        using var w = new SpawnWorld(
            SpawnWorld.Row(101, 0, 0, 1001, 20),
            SpawnWorld.Row(102, 3000, 0, 1002, 2, tip: 76000001),
            SpawnWorld.Row(103, 6000, 3, 2001, 1, max: 1, tip: 76000002, pos: 9));
        // The timetable's length is the time of its last row, not the sum of the rows.
        Assert.Equal(6000, w.Spawn.MaxTime);

        w.Frame();
        // The row at 3 s is announced at once (5 s ahead), the boss row 5 s ahead; the first wave enters 12 a frame.
        Assert.Equal([(XUIEventDefine.GAME_WARN_TIP, 102)], w.Tips);
        // Of the 20 monsters in the first row, 12 have entered and 8 still queue; the next frame
        // takes the rest.
        Assert.Equal((12, 8), (w.Alive(101), w.Spawn.waitCount));
        w.Frame();
        Assert.Equal(20, w.Alive(101));

        // With the two frames before, this reaches 3.1 s: past the second row, and within 5 s of
        // the boss row at 6 s, which raises two tips, one with its tip id and one with the boss
        // id.
        w.Frames(2.9f);
        Assert.Equal([(XUIEventDefine.GAME_WARN_TIP, 102), (XUIEventDefine.GAME_WARN_TIP, 103), (XUIEventDefine.GAME_BOSS_WARN_TIP, 2001)], w.Tips);
        Assert.Equal(2, w.Alive(102));

        w.Frames(3.1f);
        var boss = Assert.Single(w.Spawn.bossEntityList);
        Assert.IsType<XBoss>(boss);
        // The ordinary monsters are gone one frame after the boss is seen, so the count is not
        // checked earlier.
        w.Frame();
        Assert.Equal(0, w.Alive(101) + w.Alive(102));
        // The spawn clock must stand still for as long as the boss lives, while frames keep
        // running.
        float clock = w.Spawn.elapsedTime;
        w.Frames(2);
        Assert.Equal(clock, w.Spawn.elapsedTime);
        Assert.Equal(0, w.Battle.Wins);

        boss.Attributes!.ForceDeath();
        w.Frame();
        Assert.Empty(w.Spawn.bossEntityList);
        // Together with the frame after the death this is 2.9 s, just short of the 3 s delay; the
        // next 0.3 s crosses it.
        w.Frames(2.8f);
        Assert.Equal(0, w.Battle.Wins);
        w.Frames(0.3f);
        Assert.Equal(1, w.Battle.Wins);
        // The win is settled once: further frames must not count it again.
        w.Frames(5);
        Assert.Equal(1, w.Battle.Wins);
    }

    [Fact]
    public void A_repeating_row_triggers_every_interval_within_its_cap_and_total_time_0_triggers_once()
    {
        using var w = new SpawnWorld(
            SpawnWorld.Row(201, 0, 1, 1001, 3, max: 7, interval: 1000, total: 10000),
            SpawnWorld.Row(202, 0, 1, 1002, 2, interval: 1000, total: 0),
            SpawnWorld.Row(299, 60000, 3, 2001, 1));
        // Ten frames run here, because a started tenth counts as a whole frame, and only the first
        // trigger has fired.
        w.Frames(0.95f);
        Assert.Equal((3, 2), (w.Alive(201), w.Alive(202)));
        w.Frames(1);
        Assert.Equal((6, 2), (w.Alive(201), w.Alive(202)));
        // Nobody dies, so a third full trigger would make 9; the cap of 7 cuts it to one monster.
        w.Frames(3);
        Assert.Equal(7, w.Alive(201));
    }

    [Fact]
    public void An_empty_timetable_spawns_nothing_and_never_wins_without_failing()
    {
        using var w = new SpawnWorld();
        Assert.Equal(0, w.Spawn.MaxTime);
        w.Frames(10);
        Assert.Equal(0, w.Battle.Wins);
        // The one entity left was not made by any row.
        Assert.Single(w.World.XEntitySystem.GetAll());
    }

    [Fact]
    public void A_timetable_without_a_final_boss_is_never_won()
    {
        using var w = new SpawnWorld(SpawnWorld.Row(301, 0, 0, 1001, 2), SpawnWorld.Row(302, 2000, 0, 1001, 2));
        w.Frames(10);
        // Rows leave the list once they are used up, so an empty list shows that the whole
        // timetable ran and still brought no win.
        Assert.Empty(w.Spawn.monsterSpawnList);
        Assert.Equal(0, w.Battle.Wins);
    }

    /// <summary>
    /// Three ways to get no boss: a count of 0, a cap of 0, and a monster id without a definition.
    /// </summary>
    [Theory]
    [InlineData(2001, 0, 1)]
    [InlineData(2001, 1, 0)]
    [InlineData(999999, 1, 1)]
    public void A_final_boss_row_that_brings_no_boss_ends_its_fight_at_once_and_wins_through_the_boss_leaving(int boss, int count, int max)
    {
        var screens = new List<string>();
        using var w = new SpawnWorld(SpawnWorld.Row(311, 0, 0, 1001, 2), SpawnWorld.Row(312, 2000, 3, boss, count, max: max, pos: 9));
        XBattleScreens.BossShow = () => screens.Add("show");
        XBattleScreens.BossLeave = () => screens.Add("leave");
        try
        {
            w.Frames(2.05f);
            Assert.Equal(["show", "leave"], screens);
            Assert.Empty(w.Spawn.bossEntityList);
            Assert.Equal(0, w.Alive(311));
            w.Frames(2.8f);
            Assert.Equal(0, w.Battle.Wins);
            w.Frames(0.3f);
            Assert.Equal(1, w.Battle.Wins);
        }
        finally
        {
            // The hooks are static and would otherwise stay set for later tests.
            XBattleScreens.BossShow = null;
            XBattleScreens.BossLeave = null;
        }
    }

    [Fact]
    public void Boss_ids_replace_the_boss_rows_in_order_and_a_double_boss_brings_the_partner_or_a_twin()
    {
        using var w = new SpawnWorld(SpawnWorld.Row(401, 0, 3, 2001, 1), SpawnWorld.Row(402, 5000, 3, 2001, 1));
        w.Spawn.spawnTbInfo.BossIds = [2003];
        w.Spawn.spawnTbInfo.ExtraBossIds = [2004];
        // Init runs again so that the boss ids just set reach the rows.
        w.Spawn.Init(w.World);
        Assert.All(w.Spawn.monsterSpawnList, r => Assert.Equal([2003], r.MonsterIds));
        // The table row keeps its own id, so the replacement touches only the spawn system's list.
        Assert.Equal([2001], w.Docs.MonsterSpawnTsv[401]!.MonsterIds);
        w.Frame();
        Assert.Equal([2003, 2004], w.Spawn.bossEntityList.Select(b => b.PresentID));

        using var twin = new SpawnWorld(SpawnWorld.Row(501, 0, 3, 2005, 1));
        twin.Spawn.spawnTbInfo.BossIds = [2003];
        twin.Spawn.spawnTbInfo.ExtraBossIds = [2004];
        twin.Spawn.Init(twin.World);
        // Set after Init, which would have put 2003 here; 2005 then comes as two of its own kind,
        // not with the extra boss 2004.
        twin.Spawn.monsterSpawnList[0].MonsterIds = [2005];
        twin.Frame();
        Assert.Equal([2005, 2005], twin.Spawn.bossEntityList.Select(b => b.PresentID));
        var a = twin.Spawn.bossEntityList[0].EngineObject!.Position;
        var b = twin.Spawn.bossEntityList[1].EngineObject!.Position;
        Assert.Equal(0.5f, b.X - a.X, 4);
    }

    [Fact]
    public void A_summon_adds_a_thousandth_of_its_casters_row_factors()
    {
        using var w = new SpawnWorld(SpawnWorld.Row(601, 0, 0, 1001, 1));
        var row = w.Docs.MonsterSpawnTsv[601]!;
        row.AtkPercent = 50;
        // The summon's attack factor is 1.2 + 50 / 1000 = 1.25, the factor handed to the plain
        // monster below. Reading 50 as a percentage to multiply by would give 0.6.
        w.Spawn.atkPercent = 1.2f;
        var plain = w.World.XEntitySystem.CreateEntity(1001, 0, 1.25f, 1, 1, default, System.Numerics.Quaternion.Identity, true, -1)!;
        var summoned = w.Spawn.Spawn(default, 1001, 601)!;
        Assert.Equal(601, summoned.Attributes!.SpawnId);
        Assert.Equal(plain.Attributes!.GetAttr(XAttributeDefine.ATK), summoned.Attributes.GetAttr(XAttributeDefine.ATK), 4);
    }
}
