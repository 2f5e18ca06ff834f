using BattleSim;
using Game.Flow;
using Platform;
using XFramework.Module.DB;

namespace Game.Tests.Battle.Waves;

/// <summary>
/// The data set's balance on its first chapter, through the battle simulator's own runs: the scripted player and a
/// first-time player who keeps moving in loops win it with the gear a new player has, and a player who only stands
/// still does not.
/// </summary>
public class BalanceTests
{
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, false, false)]
    public void Chapter_one_is_won_by_playing_and_not_by_standing_still(bool stand, bool loop, bool won)
    {
        var r = SimRun.Run(new SimCase(1, Stand: stand) { Loop = loop });
        Assert.True((r.Won == true) == won, $"{r.Result}: {r.Outcome} after {r.BattleTime:0} s");
        if (won) Assert.Equal(1, r.Bosses);
        // The quiet simulation switches the log back on for what runs next.
        Assert.True(XFramework.XDebug.ShowLog);
    }

    // Feels as (mean health left, mean share under fire, their standard errors): the chapter, the one before, the one two before.
    [Theory]
    [InlineData(0.50, 0.10, 0.60, 0.10, 0.70, 0.08, true)]  // less health left
    [InlineData(0.60, 0.12, 0.60, 0.10, 0.70, 0.08, true)]  // more under fire
    [InlineData(0.62, 0.09, 0.60, 0.10, 0.70, 0.08, true)]  // level within the spread, harder than two before
    [InlineData(0.62, 0.09, 0.60, 0.10, 0.55, 0.10, false)] // level within the spread, but easier than two before
    [InlineData(0.90, 0.05, 0.60, 0.10, 0.95, 0.02, false)] // clearly easier: two before does not count
    public void A_chapter_is_harder_than_the_one_before_or_level_with_it_and_harder_than_two_before(
        double hp, double fire, double hp1, double fire1, double hp2, double fire2, bool harder)
    {
        static Balance.Feel Feel(double h, double f) => new(h, f, 0.05, 0.01);
        Assert.Equal(harder, Balance.Harder(Feel(hp, fire), Feel(hp1, fire1), Feel(hp2, fire2)));
    }

    [Fact]
    public void A_driven_battle_gives_every_monster_its_own_model_when_bodies_are_reused()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        XDocuments.StartUp();
        var driver = XBattleDriver.Start(1, false, false);
        for (int f = 0; f < 60 * 30; f++) host.RunFrame(1f / 30);
        var entities = driver.World.XEntitySystem;
        Assert.True(entities.KillCount > 20, $"{entities.KillCount} kills: too few bodies were reused");
        foreach (var e in entities.GetOpponent())
        {
            var body = e.EngineObject;
            if (e.IsWall || body?.assetObj == null) continue;
            Assert.Same(body.transform, body.assetObj.Xform.Parent);
        }
    }
}
