/*
 * Checks single buff types end to end: counted kills, damage cuts, thresholds, timed effects,
 * damage over time, skill changes and areas tied to a buff. Each test builds its own BuffWorld,
 * creates a configuration row with Row, hands the id to Add, then drives kills, hits, movement or
 * time and reads attributes, health or areas back. Large whole-number row values act as
 * ten-thousandths, so 500 means 0.05. State changes from a call may show at once, while queued
 * work and list cleanup need a Tick, so the order of calls and ticks matters.
 */
using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.Systems;
using Game.Battle.World;

namespace Game.Tests.Skills.Buffs;

public class BuffKindTests
{
    /// <summary>
    /// The row reads as 10 kills per step, 0.05 per step and a cap of 0.12. The four rounds
    /// therefore give 0.05, 0.10, then 0.12 instead of 0.15, and 0.12 again.
    /// </summary>
    [Fact]
    public void Kill_count_steps_grow_by_the_step_up_to_the_cap_whoever_kills()
    {
        using var w = new BuffWorld();
        // Starting buffs are queued and built during a tick, so one tick has to pass before a
        // baseline is read.
        w.Tick();
        var es = w.World.XEntitySystem;
        w.Add(w.Row(507, [10, 500, 1200]));
        double start = w.Hero.Attributes!.skillCdScalePercent;
        var seen = new List<double>();
        for (int step = 0; step < 4; step++)
        {
            // The ten kills arrive as 9 and 1 with a tick between them, so a partial count has to
            // survive a tick. Raising the shared counter directly names no killer.
            es.KillCount += 9;
            w.Tick();
            es.KillCount += 1;
            w.Tick();
            seen.Add(Math.Round(w.Hero.Attributes.skillCdScalePercent - start, 6));
        }
        Assert.Equal([0.05, 0.1, 0.12, 0.12], seen);
    }

    [Fact]
    public void Kill_count_invincibility_runs_for_its_time_and_a_replacement_ends_it()
    {
        using var w = new BuffWorld();
        w.Tick();
        var es = w.World.XEntitySystem;
        var a = w.Hero.Attributes!;
        int lv1 = w.Row(511, [2, 1], only: true, lv: 1);
        w.Add(lv1);
        es.KillCount += 2;
        w.Tick();
        Assert.True(a.Invincible);
        w.Ticks(21);
        Assert.False(a.Invincible);
        es.KillCount += 2;
        w.Tick();
        Assert.True(a.Invincible);
        // The level 2 row replaces the running level 1 buff. The flag must fall inside Add itself,
        // because no tick runs before the assertion.
        w.Add(w.Row(511, [2, 1], only: true, lv: 2));
        Assert.False(a.Invincible);
    }

    /// <summary>
    /// The cut starts at 0.3 and shrinks by 0.1 per hit: collision meets 0.3, area damage 0.2, the
    /// first bullet 0.1 and the second bullet 0. Hits of other kinds thus use up the bullet cut as
    /// well.
    /// </summary>
    [Fact]
    public void The_bullet_harm_cut_wears_off_by_every_hit_and_removes_itself()
    {
        using var w = new BuffWorld();
        var buff = w.Add(w.Row(803, [3000, 1000, 0]))!;
        var b = w.HeroBuffs;
        var src = new XDamageSourceClone { DamageAdd = 0.5 };
        b.OnBeHarmCompute(src, XDamageSourceType.Collision);
        b.OnBeHarmCompute(src, XDamageSourceType.Aoe);
        Assert.Equal(0.4, b.OnBeHarmCompute(src, XDamageSourceType.Bullet).DamageAdd, 6);
        Assert.Equal(0.1f, w.Hero.Attributes!.bulletHarmReduce, 5);
        // Getting 0.5 back also shows that the earlier cut was not written into src, which is
        // reused for all four hits.
        Assert.Equal(0.5, b.OnBeHarmCompute(src, XDamageSourceType.Bullet).DamageAdd);
        Assert.False(buff.Valid);
        Assert.Equal(0, w.Hero.Attributes.bulletHarmReduce);
        // The spent buff is already invalid but stays in the list until the removal pass of the
        // next tick.
        w.Tick();
        Assert.Empty(b.xbuffList);
    }

    [Fact]
    public void A_health_threshold_bonus_holds_above_half_and_is_taken_back_exactly_within_a_tenth_of_a_second()
    {
        using var w = new BuffWorld();
        w.Tick();
        double before = w.Get(XAttributeDefine.WALK_SPEED_PERCENT);
        w.Add(w.Row(270, [5000, 1500]));
        w.Tick();
        Assert.Equal(before + 0.15, w.Get(XAttributeDefine.WALK_SPEED_PERCENT), 9);
        // Health is set to exactly half, which already loses the bonus: the condition is strictly
        // above the threshold. The comparison after two ticks has no tolerance, so the old value
        // must come back bit for bit.
        w.Hero.Attributes!.SetAttr(XAttributeDefine.HP, w.Get(XAttributeDefine.MAX_HP_TOTAL) / 2);
        w.Ticks(2);
        Assert.Equal(before, w.Get(XAttributeDefine.WALK_SPEED_PERCENT));
    }

    /// <summary>
    /// Each row lasts 0.5, though the position of that value differs by type. Amounts such as
    /// 0.1234 matter because adding and then subtracting them in floating point can leave a small
    /// remainder, which the exact comparison would reject.
    /// </summary>
    public static TheoryData<string, int, float[], XAttributeDefine> ExpiryCases => new()
    {
        { "slow on a monster", 1001, [0.5f, 3000], XAttributeDefine.WALK_SPEED_PERCENT },
        { "defence after a harm", 400, [1234, 0.5f], XAttributeDefine.DAMAGE_REMISSION_PERCENT },
        { "attack after a kill", 505, [777, 0.5f], XAttributeDefine.ATK_PERCENT },
        { "speed burst after kills", 512, [1, 0.5f, 1111], XAttributeDefine.WALK_SPEED_PERCENT },
    };

    [Theory]
    [MemberData(nameof(ExpiryCases))]
    public void A_timed_buff_leaves_the_attribute_exactly_as_it_found_it(string what, int type, float[] param, XAttributeDefine id)
    {
        using var w = new BuffWorld();
        w.Tick();
        var m = w.Monster();
        XEntity carrier = type == 1001 ? m : w.Hero;
        double before = BuffWorld.Get(carrier, id);
        BuffWorld.Add(carrier, w.Row(type, param));
        // The slow acts as soon as it is added. The other three types wait for their event: a
        // harm, a kill by the hero, or a rise of the shared kill count followed by a tick.
        if (type == 400) w.Harm();
        if (type == 505) w.HeroKills(m, 101);
        if (type == 512) { w.World.XEntitySystem.KillCount += 1; w.Tick(); }
        // Without this check a buff that never acted would pass the restore test trivially.
        Assert.True(before != BuffWorld.Get(carrier, id), what + " never started");
        w.Ticks(12);
        Assert.True(before == BuffWorld.Get(carrier, id), $"{what}: {BuffWorld.Get(carrier, id)} after, {before} before");
    }

    [Fact]
    public void Damage_over_time_hurts_in_the_causers_name_and_without_a_causer_only_runs_out()
    {
        using var w = new BuffWorld();
        w.Tick();
        var m = w.Monster();
        m.Attributes!.SetAttr(XAttributeDefine.DEF, 0);
        int dot = w.Row(1000, [0.3f, 0.1f, 5000]);
        double hp = BuffWorld.Hp(m);
        // Queuing by id passes no causer. The buff must still run out and leave the list, but
        // health stays untouched; the same row added with the hero as causer then lowers it.
        m.Buffs!.AddBuffById(dot);
        w.Ticks(8);
        Assert.Equal(hp, BuffWorld.Hp(m));
        Assert.Empty(m.Buffs.xbuffList);
        BuffWorld.Add(m, dot, w.Hero);
        w.Ticks(8);
        Assert.True(BuffWorld.Hp(m) < hp);
        Assert.Empty(m.Buffs.xbuffList);
    }

    /// <summary>
    /// The row asks for 0.3 seconds of movement. Five frames of 0.05 give 0.25, the pause clears
    /// that, and five more give 0.25 again, so health stays at 10. Two further frames reach 0.35
    /// and heal. Without the reset, the second walk would already have healed.
    /// </summary>
    [Fact]
    public void Walking_heals_after_continuous_movement_and_standing_still_resets_the_count()
    {
        using var w = new BuffWorld();
        w.Tick();
        w.Add(w.Row(260, [0.3f, 1000]));
        var a = w.Hero.Attributes!;
        a.SetAttr(XAttributeDefine.HP, 10);
        var p = w.Hero.EngineObject!.Position;
        void Walk(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                p += new Vector3(0.1f, 0, 0);
                w.Hero.PositionTo(p);
                w.Tick(0.05f);
            }
        }
        Walk(5);
        w.Ticks(2);
        Walk(5);
        Assert.Equal(10, BuffWorld.Hp(w.Hero));
        Walk(2);
        Assert.True(BuffWorld.Hp(w.Hero) > 10);
    }

    /// <summary>
    /// The monster stands at 5, beyond the 3 of the distance row, so 0.2 joins the two bonuses of
    /// 0.1. The 10000 of the last row makes the instant kill certain, yet the same computation
    /// against the hero keeps the normal effect.
    /// </summary>
    [Fact]
    public void Harm_changes_raise_far_hits_and_hits_on_healthy_targets_and_may_kill_outright()
    {
        using var w = new BuffWorld();
        var m = w.Monster(1001, 5);
        w.Add(w.Row(503, [3, 2000]));
        w.Add(w.Row(551, [1000]));
        w.Add(w.Row(550, [1000]));
        w.Add(w.Row(600, [10000]));
        var r = w.HeroBuffs.OnHarmCompute(new XDamageSourceClone(), m);
        Assert.Equal(0.2 + 0.1 + 0.1, r.DamageAdd, 6);
        Assert.Equal(XDamageSourceClone.EffectInstantKill, r.EffectTag);
        Assert.Equal(XDamageSourceClone.EffectNormal, w.HeroBuffs.OnHarmCompute(new XDamageSourceClone(), w.Hero).EffectTag);
    }

    [Fact]
    public void Skill_changes_work_on_copies_and_the_first_passive_is_strengthened_without_touching_the_shared_row()
    {
        using var w = new BuffWorld();
        w.Tick();
        var cf = new XBulletConfigObject { Id = 1, GroupId = 7, Count = 2, Duration = -1, Effects = [new XDisDestroyEffectData(), new XHitDestroyEffectData()] };
        w.Add(w.Row(202, group: 7));
        w.Add(w.Row(801, [3], group: 7));
        w.Add(w.Row(802, group: 7));
        w.Add(w.Row(800, group: 8));
        var changed = (XBulletConfigObject)w.HeroBuffs.GetSkillEffects(cf);
        // Count becomes 2 + 3, the duration of -1 becomes 10 and both destroy effects go. The row
        // for group 8 must not affect this group 7 bullet, and the next assertion shows cf
        // unchanged.
        Assert.Equal((5, 10f, 0), (changed.Count, changed.Duration, changed.Effects.Count));
        Assert.Equal((2, -1f, 2), (cf.Count, cf.Duration, cf.Effects.Count));

        // This row has to be in place before the skills are added, since it strengthens the first
        // passive received afterwards: 1000 becomes 1500, which is the 0.15 seen on the attack
        // attribute.
        w.Add(w.Row(905, [5000]));
        var shared = w.W.Docs.XSkillDoc.GetAbilityConfigObject(20101)!;
        double atk = w.Get(XAttributeDefine.ATK_PERCENT);
        w.Hero.Ability!.AddSkillByTb(w.W.Docs.SkillTsv[20101]!, true);
        w.Hero.Ability.AddSkillByTb(w.W.Docs.SkillTsv[20201]!, true);
        var held = w.Hero.Ability.executeSlots.Select(s => ((XAttributeChangeEffectData)s.Cf!.Effects[0]).Values![0][1]).ToArray();
        // The first passive gets +50 %; the second keeps its own value.
        float second = ((XAttributeChangeEffectData)w.W.Docs.XSkillDoc.GetAbilityConfigObject(20201)!.Effects[0]).Values![0][1];
        Assert.Equal([1500f, second], held);
        Assert.Equal(1000f, ((XAttributeChangeEffectData)shared.Effects[0]).Values![0][1]);
        Assert.Equal(atk + 0.15, w.Get(XAttributeDefine.ATK_PERCENT), 6);
    }

    [Fact]
    public void A_following_area_lives_with_its_buff()
    {
        using var w = new BuffWorld();
        w.Tick();
        var buff = (XBuffExSkill)w.Add(w.Row(915, [2, 0.5f, 3000]))!;
        Assert.Equal(1, w.AreaCount);
        w.HeroBuffs.RemoveBuff(buff);
        Assert.Equal(0, w.AreaCount);
        Assert.Null(buff.abilityEntity);
        // Passes when Add returns null and also when it returns a buff that is no longer valid.
        Assert.Null(w.Add(w.Row(900, ex: 20101)) is { Valid: true } ? new object() : null);
    }

    [Fact]
    public void A_buff_pulse_around_the_hero_slows_nearby_monsters_through_their_queue_and_ends_with_its_buff()
    {
        using var w = new BuffWorld();
        w.Tick();
        var m = w.Monster(1001, 1.5f);
        double speed = BuffWorld.Get(m, XAttributeDefine.WALK_SPEED_PERCENT);
        // Marked as exclusive, so repeated pulses leave one slow on the monster and the speed
        // drops by 0.25 once.
        int slow = w.Row(1001, [5, 2500], only: true, lv: 1);
        var pulse = w.Add(w.Row(914, [3, 0.5f], ex: slow))!;
        Assert.Equal(1, w.AreaCount);
        for (int i = 0; i < 4; i++)
        {
            // Both steps are needed per round: the world update moves the area along, and Tick
            // turns ids queued on the monster into buffs.
            w.World.Update(0.05f, 0.05f);
            w.Tick();
        }
        Assert.Single(m.Buffs!.xbuffList, b => b.Valid && b.Type == 1001);
        Assert.Equal(speed - 0.25, BuffWorld.Get(m, XAttributeDefine.WALK_SPEED_PERCENT), 9);
        w.HeroBuffs.RemoveBuff(pulse);
        Assert.Equal(0, w.AreaCount);
    }
}
