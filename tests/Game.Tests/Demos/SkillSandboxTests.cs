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
}
