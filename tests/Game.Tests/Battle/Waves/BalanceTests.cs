using BattleSim;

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
}
