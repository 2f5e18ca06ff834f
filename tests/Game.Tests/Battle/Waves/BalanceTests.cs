using BattleSim;
using Game.Flow;
using Platform;
using XFramework.Module.DB;

namespace Game.Tests.Battle.Waves;

/// <summary>
/// The data set's balance on its first chapter, through the battle simulator's own runs: the scripted player wins
/// it with the gear a new player has, and a player who only stands still does not.
/// </summary>
public class BalanceTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Chapter_one_is_won_by_playing_and_not_by_standing_still(bool stand, bool won)
    {
        var r = SimRun.Run(new SimCase(1, Stand: stand));
        Assert.True((r.Won == true) == won, $"{r.Result}: {r.Outcome} after {r.BattleTime:0} s");
        if (won) Assert.Equal(1, r.Bosses);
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
