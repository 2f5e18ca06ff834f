/*
 * Starts the buffs demo headless, lets it fight for 150 frames and checks which trigger buffs its
 * hero wears, in order.
 */
using Game.Battle.Skills;
using Game.Demos;
using Platform;

namespace Game.Tests.Demos;

public class BuffSandboxTests
{
    [Fact]
    public void The_buff_sandbox_hero_takes_its_trigger_buffs_from_the_worn_equipment_and_they_hear_the_fight()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        Assert.True(DemoScenes.TryStart("buffs", host));
        var driver = Scenes.FindByName("BuffSandbox")!.Get<BuffSandboxDriver>()!;
        host.RunFrames(150);
        var types = driver.Triggers.Select(b => b.Type).ToList();
        Assert.Equal([XBuffType.BE_HIT_ADD_INVINCIBLE, XBuffType.HP_RECOVER_CREATE_AOE, XBuffType.KILL_CREATE_BOMB, XBuffType.KILL_BOSS_ADD_HP], types);
        Assert.True(driver.Kills > 0);
        // The count may run ahead of the kills but not fall behind, which shows that kills reach
        // the buff.
        Assert.True(driver.Triggers.First(b => b.Type == XBuffType.KILL_CREATE_BOMB).count >= driver.Kills);
    }
}
