using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.World;
using Game.Flow;

namespace Game.Tests.Battle.Waves;

/// <summary>How the simulator's scripted player steers: a blade closes in to strike, holds off while it cools down, backs off from a crowd and out of a bullet's line.</summary>
public class ScriptedPlayerTests
{
    const int CommonBlade = 1010101;

    static (BattleEntityWorld w, XPlayer hero) World(bool blade)
    {
        var w = new BattleEntityWorld();
        var hero = blade ? w.Hero(0, 0, new EquipInfo(CommonBlade)) : w.Hero();
        w.EndFrame();
        return (w, hero);
    }

    static Vector3 Step(BattleEntityWorld w, XScriptedPlayer? p = null) => (p ?? new XScriptedPlayer()).Direction(w.World) ?? Vector3.Zero;

    [Fact]
    public void A_blade_is_a_close_weapon_and_a_gun_is_not()
    {
        var (w, hero) = World(blade: true);
        using (w) Assert.NotNull(XScriptedPlayer.CloseWeapon(hero));
        var (w2, bare) = World(blade: false);
        using (w2) Assert.Null(XScriptedPlayer.CloseWeapon(bare));
    }

    [Theory]
    [InlineData(true, 1)]    // the strike is due: it turns to the slime
    [InlineData(false, -1)]  // cooling down: it keeps away
    public void With_a_blade_it_strikes_when_ready_and_holds_off_while_cooling(bool ready, int towards)
    {
        var (w, hero) = World(blade: true);
        using var _ = w;
        w.Monster(1001, new Vector3(1.8f, 0, 0));
        w.EndFrame();
        var blade = XScriptedPlayer.CloseWeapon(hero)!;
        if (!ready)
        {
            blade.Execute();
            Assert.Equal(XAbilityState.RELEASED, blade.SkillState);
        }
        Assert.Equal(towards, MathF.Sign(Step(w).X));
    }

    [Fact]
    public void A_crowd_makes_it_back_off_until_the_crowd_thins()
    {
        var (w, _) = World(blade: true);
        using var world = w;
        var crowd = new List<XEntity>();
        for (int i = 0; i < XScriptedPlayer.CrowdLimit; i++) crowd.Add(w.Monster(1001, new Vector3(3 + i, 5, 0)));
        w.EndFrame();
        // A fan in front of the hero (x > 0), placed after spawning has spread them out.
        for (int i = 0; i < crowd.Count; i++) crowd[i].EngineObject!.Position = new Vector3(1.5f, -0.8f + 0.4f * i, 0);
        var player = new XScriptedPlayer();
        var first = Step(w, player);
        Assert.True(player.BackingOff);
        Assert.True(first.X < 0, $"steps {first}");
        // Three left: still backing off (it waits for the crowd to thin to one).
        crowd[0].TriggerDeath(null);
        crowd[4].TriggerDeath(null);
        w.EndFrame();
        Step(w, player);
        Assert.True(player.BackingOff);
        crowd[1].TriggerDeath(null);
        crowd[3].TriggerDeath(null);
        w.EndFrame();
        Step(w, player);
        Assert.False(player.BackingOff);
    }

    [Fact]
    public void A_bullet_flying_at_the_hero_makes_it_step_sideways()
    {
        var (w, hero) = World(blade: false);
        using var _ = w;
        var imp = w.Monster(1008, new Vector3(0, 6, 0));
        w.EndFrame();
        var cf = (XBulletConfigObject)w.Docs.XSkillDoc.GetAbilityConfigObject(900001)!;
        // From 2.5 above the hero, flying straight down at it, a little to its left.
        var down = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        w.World.XAbilitySystem.CreateBullet(cf, imp, null, Game.Battle.World.XVector3.NONE, new Vector3(-0.1f, 2.5f, 0), down);
        var away = XScriptedPlayer.Dodge(w.World, hero);
        Assert.NotNull(away);
        Assert.True(away!.Value.X > 0.9f, $"steps {away} off the line");
    }
}
