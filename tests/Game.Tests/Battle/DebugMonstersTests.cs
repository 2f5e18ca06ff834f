using Game.Flow;

namespace Game.Tests.Battle;

public class DebugMonstersTests
{
    /// <summary>
    /// The debug crowd is laid on rings with room for every body, so each monster's asked-for spot is free at the
    /// first try: making N costs N searches, where asking them all on one ring made each search past those before it.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(400)]
    public void Debug_monsters_each_find_their_asked_spot_free_at_the_first_try(int count)
    {
        using var w = new BattleEntityWorld();
        w.Hero();
        int probes = w.Entities.Spacing.ProbesThisStep;
        XCombatStage.SpawnDebugMonsters(w.World, count);
        Assert.Equal(count, w.Entities.Spacing.ProbesThisStep - probes);
    }
}
