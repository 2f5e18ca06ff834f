using Game.Demos;
using Platform;

namespace Game.Tests.Demos;

public class SkillSandboxTests
{
    [Fact]
    public void The_skill_sandbox_fires_the_picked_skill_at_its_dummies()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        Assert.True(DemoScenes.TryStart("skills", host));
        var driver = Scenes.FindByName("SkillSandbox")!.Get<SkillSandboxDriver>()!;
        host.RunFrames(60);
        Assert.Equal(10001, driver.Current!.ID);
        Assert.True(driver.Fired >= 2);
        Assert.True(driver.Taken.Sum() > 0);
        driver.Pick(3, 5);   // the evolution of the fourth skill group
        Assert.Equal(6, driver.Current!.Lv);
        Assert.Equal(0, driver.Taken.Sum());
    }

    [Fact]
    public void Every_launch_pattern_can_be_tried_in_the_sandbox()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var log = new Game.Tests.Data.LogCapture();
        Assert.True(DemoScenes.TryStart("skills", host));
        var driver = Scenes.FindByName("SkillSandbox")!.Get<SkillSandboxDriver>()!;
        var world = XFramework.Facade.XContent!;
        var names = new HashSet<string>();
        for (int p = 0; p < SkillSandboxPatterns.All.Length; p++)
        {
            driver.NextPattern();
            names.Add(driver.PatternName);
            host.RunFrames(8);
            Assert.True(world.XAbilitySystem.abilityEntitys.Count > 0, driver.PatternName);
        }
        Assert.Equal(25, names.Count);
        driver.NextPattern();
        Assert.Equal("its own pattern", driver.PatternName);
        Assert.DoesNotContain(log.Errors, e => e.Contains("Skill", StringComparison.Ordinal) || e.Contains("xception", StringComparison.Ordinal));
    }
}
