/*
 * Checks the path of a hit through XCombatSystem: CheckState decides whether the target accepts
 * it, CalculateDamage turns attack and defence into a value and a critical level, and HitResult
 * applies the outcome. HitResult also adds to HarmMap by skill group, fires buff triggers and
 * sends the event for the floating number. Each test builds its own CombatWorld, overwrites the
 * attributes that matter so the expected figures do not hang on table rows, and compares health
 * before and after. Contact damage and boss parts take their own routes and are checked at the
 * end.
 */
using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.Systems;
using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Tests.Battle.Combat;

public class CombatSystemTests
{
    /// <summary>
    /// The defaults are neutral (no bonus, no critical, 1000 health), so a row names only what it
    /// is about.
    /// </summary>
    public record DamageCase(bool Monster, double Atk, double Def, double Add = 0, double Remission = 0, double Elite = 0,
        double CritProb = 0, double Crit = 0, double KillProb = 0, double KillCrit = 0,
        XDamageSourceType Source = XDamageSourceType.Bullet, int Tag = 0, double Hp = 1000);

    /// <summary>
    /// The last two columns are the damage and the critical level: 0 plain, 1 crit, 2 kill-crit, 3
    /// instant kill. Add and remission are summed before multiplying: 200 x (1 + 0.5 - 0.25) = 250.
    /// Halves round to the even neighbour, so 102.5 - 100 gives 2 and 103.5 - 100 gives 4, while an
    /// instant kill cuts 57.9 down to 57.
    /// </summary>
    public static TheoryData<string, DamageCase, int, int> DamageCases => new()
    {
        { "defence above attack still takes 1", new(true, 100, 120), 1, 0 },
        { "2.5 rounds to the even 2", new(true, 102.5, 100), 2, 0 },
        { "3.5 rounds to the even 4", new(true, 103.5, 100), 4, 0 },
        { "damage add less remission", new(true, 200, 0, Add: 0.5, Remission: 0.25), 250, 0 },
        { "elite bonus against a monster", new(true, 100, 0, Elite: 0.2), 120, 0 },
        { "no elite bonus against the hero", new(false, 100, 0, Elite: 0.2), 100, 0 },
        { "a negative elite bonus changes nothing", new(true, 100, 0, Elite: -0.5), 100, 0 },
        { "kill-crit wins and the crit is not rolled", new(true, 100, 0, CritProb: 1, Crit: 2, KillProb: 1, KillCrit: 3), 300, 2 },
        { "crit", new(true, 100, 0, CritProb: 1, Crit: 1.5), 150, 1 },
        { "probability 0 never rolls", new(true, 100, 0, CritProb: 0, Crit: 5, KillProb: 0, KillCrit: 5), 100, 0 },
        { "periodic buff damage is never critical", new(true, 100, 0, CritProb: 1, Crit: 2, KillProb: 1, KillCrit: 3, Source: XDamageSourceType.BUFF), 100, 0 },
        { "instant kill takes the whole health, floored", new(true, 10, 500, Tag: 1, Hp: 57.9), 57, 3 },
        { "a negative factor still takes 1", new(true, 100, 0, Remission: 2), 1, 0 },
    };

    [Theory]
    [MemberData(nameof(DamageCases))]
    public void CalculateDamage_follows_the_formula(string what, DamageCase c, int value, int critLv)
    {
        using var w = new CombatWorld();
        XEntity target = c.Monster ? w.Monster() : w.Hero;
        var a = target.Attributes!;
        a.SetAttr(XAttributeDefine.DEF, c.Def);
        // Cleared so that the target's own percentage cannot scale the flat defence the row asks
        // for.
        a.SetAttr(XAttributeDefine.DEF_PERCENT, 0);
        a.SetAttr(XAttributeDefine.DAMAGE_REMISSION_PERCENT, c.Remission);
        a.SetAttr(XAttributeDefine.HP, c.Hp);
        var src = new XDamageSourceClone
        {
            AtkTotal = c.Atk, DamageAdd = c.Add, EliteDamageAddPercent = c.Elite, CritProb = c.CritProb, Crit = c.Crit,
            KillCritProb = c.KillProb, KillCrit = c.KillCrit, EffectTag = c.Tag,
        };
        var result = XDataPool<XProjectDamageResult>.GetData();
        // The source type has to be set before the call, because the calculation reads it from the
        // result to rule out criticals for BUFF damage.
        result.SourceType = c.Source;
        XCombatSystem.CalculateDamage(src, target, result);
        Assert.True((value, critLv) == (result.Value, result.CriticalLv), $"{what}: got {result.Value} at level {result.CriticalLv}");
    }

    [Fact]
    public void Shield_charges_absorb_hits_and_the_last_one_removes_the_visual()
    {
        using var w = new CombatWorld();
        var m = w.Monster();
        var attr = m.Attributes!;
        // Two charges, so the first hit shows the visual staying and the second shows it going.
        attr.ImmuneHarmCount = 2;
        var visual = SceneObject.Create(XCombatSystem.ShieldVisualName, m.EngineObject!.Transform);
        double hp = CombatWorld.Hp(m);
        var src = new XDamageSourceClone { AtkTotal = 1000 };

        w.Combat.HitResult(src, m, 1, XDamageSourceType.Bullet);
        Assert.Equal((1, hp), (attr.ImmuneHarmCount, CombatWorld.Hp(m)));
        Assert.Same(m.EngineObject.Transform, visual.Xform.Parent);

        w.Combat.HitResult(src, m, 1, XDamageSourceType.Bullet);
        Assert.Equal((0, hp), (attr.ImmuneHarmCount, CombatWorld.Hp(m)));
        // Running host frames gives the removal time to take effect before IsAlive is read.
        w.Cull();
        Assert.False(visual.IsAlive);

        // With no charge left the same hit goes through, which proves that the shield stopped the
        // earlier two.
        w.Combat.HitResult(src, m, 1, XDamageSourceType.Bullet);
        Assert.True(CombatWorld.Hp(m) < hp);
    }

    [Fact]
    public void A_bullet_immune_target_refuses_bullets_without_using_its_shield_and_takes_other_hits()
    {
        using var w = new CombatWorld();
        var m = w.Monster();
        m.Attributes!.BulletImmune = true;
        m.Attributes.ImmuneHarmCount = 1;
        // Bullet immunity has to be tested before the shield; in the other order this refusal
        // would spend the only charge.
        Assert.False(w.Combat.CheckState(m, XDamageSourceType.Bullet));
        Assert.Equal(1, m.Attributes.ImmuneHarmCount);
        // CheckState changes state: this call is refused by spending the charge, so the identical
        // call on the next line is accepted.
        Assert.False(w.Combat.CheckState(m, XDamageSourceType.Aoe));
        Assert.True(w.Combat.CheckState(m, XDamageSourceType.Aoe));
        m.Attributes.Invincible = true;
        Assert.False(w.Combat.CheckState(m, XDamageSourceType.Collision));
    }

    public static TheoryData<string, int, bool, bool, string> TallyCases => new()
    {
        // group, hero attacks (else a monster hits the hero), tallied, triggers the attacker's buffs hear
        { "a skill group of the hero", 5, true, true, "HIT_ENEMY,KILL_ENEMY" },
        { "group 0: no tally and no hit trigger, the kill still counts", 0, true, false, "KILL_ENEMY" },
        { "a negative group: nothing", -1, true, false, "" },
        { "a monster's skill on the hero is not tallied", 5, false, false, "" },
    };

    [Theory]
    [MemberData(nameof(TallyCases))]
    public void Skill_hits_tally_enemy_damage_by_group_and_fire_the_heros_triggers(string what, int group, bool byHero, bool tallied, string triggers)
    {
        using var w = new CombatWorld();
        var m = w.Monster();
        var (attacker, target) = byHero ? ((XEntity)w.Hero, m) : (m, w.Hero);
        target.Attributes!.SetAttr(XAttributeDefine.DEF, 0);
        double hp = CombatWorld.Hp(target);
        // With defence at 0, an attack 50 above the target's health kills in one hit and leaves
        // overkill to measure.
        var firer = new XFirerData { Id = attacker.ID, AtkTotal = hp + 50 };
        w.Combat.HitResult(w.Combat.GetBulletDamageVal(firer, 1), target, group, XDamageSourceType.Bullet);

        Assert.True(target.IsDead, what);
        Assert.Equal(tallied, w.Combat.HarmMap.ContainsKey(group));
        // The tally takes the full damage and not the health lost: a target with 100 health hit
        // for 150 adds 150.
        if (tallied) Assert.Equal((int)(hp + 50), w.Combat.HarmMap[group]);
        // The joined text fixes the order too, the hit trigger before the kill trigger. BE_HARM is
        // left out because it concerns being hurt, not attacking.
        Assert.Equal(triggers, string.Join(",", CombatWorld.Log(attacker).Log.Where(s => s != "BE_HARM")));
        Assert.Equal(1, CombatWorld.Log(target).Count("BE_HARM"));
    }

    [Fact]
    public void A_skill_groups_tally_goes_past_the_32_bit_range()
    {
        using var w = new CombatWorld();
        var m = w.Monster();
        m.Attributes!.SetAttr(XAttributeDefine.DEF, 0);
        double hp = CombatWorld.Hp(m);
        // Starting at the largest int means that one more hit gives the right sum only if the map
        // holds and adds long values.
        w.Combat.HarmMap[5] = int.MaxValue;
        w.Combat.HitResult(w.Combat.GetBulletDamageVal(new XFirerData { Id = w.Hero.ID, AtkTotal = hp }, 1), m, 5, XDamageSourceType.Bullet);
        Assert.Equal(int.MaxValue + (long)hp, w.Combat.HarmMap[5]);
    }

    [Fact]
    public void A_landed_hit_sends_the_health_loss_and_one_number_carrying_the_result()
    {
        using var w = new CombatWorld();
        var m = w.Monster();
        m.Attributes!.SetAttr(XAttributeDefine.DEF, 0);
        double hp = CombatWorld.Hp(m);
        var heard = new List<(int value, byte lv, XDamageSourceType type)>();
        // Listens on the monster for the event that asks for a floating number. The fields are
        // copied inside the handler, so the assertions do not depend on what becomes of the result
        // object later.
        var probe = new ProbeComponent(5).Handles(XEventDefine.XEvent_HUDAdd, e =>
        {
            var r = ((XHUDAddEventArgs)e).damageResult!;
            heard.Add((r.Value, r.CriticalLv, r.SourceType));
            return true;
        });
        probe.SetContent(w.World);
        probe.InitilizeBuffer();
        m.AttachComponent(probe);
        w.Combat.HitResult(w.Hero, m, 0.5, XDamageSourceType.BUFF);
        double atk = w.Hero.Attributes!.GetAttr(XAttributeDefine.ATK_TOTAL);
        // Repeats the rounding of the damage formula, since the hero's attack comes from the
        // tables and half of it may end in .5.
        int expected = (int)Math.Round(atk * 0.5, MidpointRounding.ToEven);
        Assert.Equal(hp - expected, CombatWorld.Hp(m));
        Assert.Equal([(expected, 0, XDamageSourceType.BUFF)], heard);
        // A hit of type BUFF must not fire the hero's own triggers, or buff damage could set off
        // further buffs.
        Assert.Empty(CombatWorld.Log(w.Hero).Log);
    }

    /// <summary>
    /// 10 x (1 - 0.25) stays 7.5 where a bullet would be rounded, and 10 - 9.8 = 0.2 is raised to
    /// the minimum of 1.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0.25, 7.5)]
    [InlineData(10, 9.8, 0, 1)]
    public void Contact_damage_is_not_rounded_and_at_least_1(double atk, double def, float remission, double expected)
    {
        using var w = new CombatWorld();
        var m = w.Monster();
        m.Attributes!.SetAttr(XAttributeDefine.ATK, atk);
        // The percentages of both sides are cleared, which leaves attack, defence and
        // CollisionRemission as the inputs under test.
        m.Attributes.SetAttr(XAttributeDefine.ATK_PERCENT, 0);
        m.Attributes.SetAttr(XAttributeDefine.DAMAGE_ADD_PERCENT, 0);
        var h = w.Hero.Attributes!;
        h.SetAttr(XAttributeDefine.DEF, def);
        h.SetAttr(XAttributeDefine.DEF_PERCENT, 0);
        h.SetAttr(XAttributeDefine.DAMAGE_REMISSION_PERCENT, 0);
        h.CollisionRemission = remission;
        double hp = CombatWorld.Hp(w.Hero);
        w.Combat.CollisionHit(m, w.Hero, 1);
        Assert.Equal(hp - expected, CombatWorld.Hp(w.Hero), 6);
    }

    [Fact]
    public void A_part_passes_accepted_damage_to_its_living_parent_without_a_number()
    {
        using var w = new CombatWorld();
        var boss = w.Monster(2001);
        var part = w.W.Entities.CreateParts(boss, 0.3f, new Vector3(3, 0.5f, 0), Quaternion.Identity)!;
        // Registers the part before it is hit.
        w.W.EndFrame();
        boss.Attributes!.SetAttr(XAttributeDefine.DEF, 0);
        double hp = CombatWorld.Hp(boss);
        // Counted beforehand, so that the single new number can be put down to the part; a second
        // one would mean the boss showed the same damage again.
        int numbers = w.World.XHUDSystem.hudList.Count;
        w.Combat.HitResult(new XDamageSourceClone { AtkTotal = 30 }, part, 1, XDamageSourceType.Bullet);
        Assert.Equal(hp - 30, CombatWorld.Hp(boss));
        Assert.Equal(numbers + 1, w.World.XHUDSystem.hudList.Count);

        // A boss and its part made in one frame: the part finds its parent before registration.
        var fresh = w.W.Entities.CreateEntity(2001, 0, new System.Numerics.Vector3(-3, 0, 0), Quaternion.Identity, true, -1)!;
        var freshPart = w.W.Entities.CreateParts(fresh, 0.3f, new Vector3(-3, 0.5f, 0), Quaternion.Identity)!;
        Assert.Same(fresh, ((XSyncHealthComponent)freshPart.GetXComponent(XSyncHealthComponent.uuID)!).parent);
    }
}
