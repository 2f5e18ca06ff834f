/*
 * Drives the skill sandbox demo headless and checks skills, launch patterns, effects, tracks and
 * monster casters. Each test starts the "skills" scene, takes its driver, picks something through
 * it and runs frames so that the world can act on the choice. Results are read from the driver's
 * counters or from the live ability entities of the world. The Next calls walk through a list and,
 * one step past its end, return to the skill's own setting.
 */
using Game.Battle.World;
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
        // Both arguments count from zero, so 3 is the fourth group and 5 gives level 6. Picking
        // also clears the damage taken so far, which the sum of 0 below relies on.
        driver.Pick(3, 5);   // the evolution of the fourth skill group
        Assert.Equal(6, driver.Current!.Lv);
        Assert.Equal(0, driver.Taken.Sum());
    }

    [Fact]
    public void Every_launch_pattern_can_be_tried_in_the_sandbox()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var log = new LogCapture();
        Assert.True(DemoScenes.TryStart("skills", host));
        var driver = Scenes.FindByName("SkillSandbox")!.Get<SkillSandboxDriver>()!;
        var world = XFramework.Facade.XContent!;
        var names = new HashSet<string>();
        for (int p = 0; p < SkillSandboxPatterns.All.Length; p++)
        {
            // The step comes before the check, as the sandbox starts on the skill's own pattern.
            // All.Length steps therefore visit each listed pattern once.
            driver.NextPattern();
            names.Add(driver.PatternName);
            host.RunFrames(8);
            Assert.True(world.XAbilitySystem.abilityEntitys.Count > 0, driver.PatternName);
        }
        // The set drops repeated names, so two patterns with the same name fail here. The 25 has
        // to be changed when a pattern is added or removed.
        Assert.Equal(25, names.Count);
        driver.NextPattern();
        Assert.Equal("its own pattern", driver.PatternName);
        Assert.DoesNotContain(log.Errors, e => e.Contains("Skill", StringComparison.Ordinal) || e.Contains("xception", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_effect_can_be_tried_in_the_sandbox_and_shows_what_it_does()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var log = new LogCapture();
        Assert.True(DemoScenes.TryStart("skills", host));
        var driver = Scenes.FindByName("SkillSandbox")!.Get<SkillSandboxDriver>()!;
        var world = XFramework.Facade.XContent!;
        var hero = world.XEntitySystem.Player!;
        var names = new HashSet<string>();
        for (int t = 0; t < SkillSandboxEffects.All.Length; t++)
        {
            driver.NextEffect();
            names.Add(driver.EffectName);
            host.RunFrames(40);
            // A summon may leave no ability entity behind, so a summoned unit counts as a sign of
            // life too.
            Assert.True(world.XAbilitySystem.abilityEntitys.Count > 0 || driver.Summoned > 0, driver.EffectName);
            switch (driver.EffectName)
            {
                case "Summon":
                    host.RunFrames(40);
                    Assert.True(driver.Summoned > 0);
                    break;
                case "Cast hold":
                case "Walking freeze":
                    // Both effects have to stop the hero's movement, but only "Cast hold" may set
                    // ExSkill. The states can be short, so each of the 150 frames is sampled and
                    // |= keeps what was seen once.
                    bool held = false, frozen = false;
                    for (int f = 0; f < 150; f++)
                    {
                        host.RunFrames(1);
                        held |= hero.Ability!.ExSkill;
                        frozen |= hero.MoveComponent is { Enabled: false };
                    }
                    Assert.True(frozen, driver.EffectName);
                    Assert.Equal(driver.EffectName == "Cast hold", held);
                    break;
                case "Heal on hit":
                    host.RunFrames(120);
                    var a = hero.Attributes!;
                    // Health has to end more than one point above 30% of the maximum: with a
                    // maximum of 1000 it must be over 301.
                    Assert.True(a.GetAttr(XAttributeDefine.HP) > a.GetAttr(XAttributeDefine.MAX_HP_TOTAL) * 0.3 + 1);
                    break;
            }
        }
        Assert.Equal(SkillSandboxEffects.All.Length, names.Count);
        driver.NextEffect();
        Assert.Equal("no effect", driver.EffectName);
        // TryEffect finds an effect by a lower-case name with hyphens and returns false if there
        // is none.
        Assert.True(driver.TryEffect("two-way-split"));
        Assert.Equal("Two-way split", driver.EffectName);
        Assert.False(driver.TryEffect("nothing like it"));
        // "xception" without its first letter matches both "Exception" and "exception", since the
        // comparison respects case.
        Assert.DoesNotContain(log.Errors, e => e.Contains("Skill", StringComparison.Ordinal) || e.Contains("xception", StringComparison.Ordinal));
    }
}


public class SkillSandboxTrackTests
{
    [Fact]
    public void Every_track_can_be_tried_in_the_sandbox_and_leaves_a_trail()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var log = new LogCapture();
        Assert.True(DemoScenes.TryStart("skills", host));
        var driver = Scenes.FindByName("SkillSandbox")!.Get<SkillSandboxDriver>()!;
        var world = XFramework.Facade.XContent!;
        foreach (var sample in SkillSandboxTracks.All)
        {
            driver.NextTrack();
            Assert.Equal(sample.Name, driver.TrackName);
            // Read after the switch and before the frames, so only trails made under the new track
            // can raise the count.
            int made = driver.Trails.Made;
            host.RunFrames(20);
            Assert.True(world.XAbilitySystem.abilityEntitys.Count > 0, sample.Name);
            Assert.True(driver.Trails.Made > made, sample.Name);
        }
        driver.NextTrack();
        Assert.Equal("its own track", driver.TrackName);
        Assert.DoesNotContain(log.Errors, e => e.Contains("Skill", StringComparison.Ordinal) || e.Contains("xception", StringComparison.Ordinal));
    }

    [Fact]
    public void In_the_sandbox_a_boss_throws_its_head_and_gets_it_back_and_a_wolf_charges_behind_its_strip()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        Assert.True(DemoScenes.TryStart("skills", host));
        var driver = Scenes.FindByName("SkillSandbox")!.Get<SkillSandboxDriver>()!;
        var world = XFramework.Facade.XContent!;
        driver.ShowCaster(0);
        var boss = driver.Casters.Monster!;
        bool thrown = false, back = false;
        // Stops as soon as the head is back; 600 frames of 1/30 s give it at most 20 seconds.
        for (int f = 0; f < 600 && !back; f++)
        {
            host.RunFrame(1 / 30f);
            bool away = world.XAbilitySystem.abilityEntitys.Any(e => e.components.Any(c => c is Game.Battle.Skills.XBossHeadBulletComponent));
            thrown |= away;
            // The head counts as back only after it was seen in flight, when no head bullet is
            // left and the temporary slot for 900121 is gone from the boss. Without the first
            // condition the loop would end before the throw.
            back = thrown && !away && boss.Ability!.tmpSlots.TrueForAll(s => s.TbId != 900121);
        }
        Assert.True(thrown && back);

        driver.ShowCaster(1);
        host.RunFrames(3);
        var wolf = driver.Casters.Monster!;
        // The post is the fixed point from which the length of the charge is measured.
        var post = SkillSandboxCasters.All[1].Post;
        bool strip = false;
        float farthest = 0;
        for (int f = 0; f < 120; f++)
        {
            host.RunFrame(1 / 30f);
            // The strip is the fx of the move component and may be gone before the charge ends, so
            // seeing it in one frame is enough.
            strip |= world.XAbilitySystem.abilityEntitys.Any(e => e.components.Any(c => c is Game.Battle.Skills.XTransformMoveComponent { fx: not null }));
            // Keeps the greatest distance, so the result holds even if the wolf has turned back by
            // the last frame.
            farthest = MathF.Max(farthest, System.Numerics.Vector3.Distance(post, wolf.EngineObject!.Position));
        }
        Assert.True(strip);
        // The lower bound proves that the wolf really charged, the upper one that it stopped in
        // time.
        Assert.InRange(farthest, 4, 5.5f);
    }
}
