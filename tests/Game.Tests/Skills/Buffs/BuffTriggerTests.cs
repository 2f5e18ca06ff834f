/*
 * Checks buffs that wait for an event, such as a hit, kill, harm, heal, death or volley, and then
 * answer with a bonus, buff, area, revive or invincibility. A table of scripted fights runs
 * through one shared theory, which adds the row, measures, plays the fight and measures again.
 * Separate tests cover what a single measurement cannot: expiry, use counts, replacement by a
 * higher level and volley series spread over several ticks. Some of them advance the timers by
 * hand before the event.
 */
using Game.Battle.Skills;
using Game.Battle.World;

namespace Game.Tests.Skills.Buffs;

public class BuffTriggerTests
{
    /// <summary>One trigger family: the row, what the fight does, and what must be seen afterwards.</summary>
    internal sealed record Family(string What, int Type, float[] Param, int Group, Action<BuffWorld, XEntity> Fight, Func<BuffWorld, XEntity, double> Seen, double Expected, int Ex = 0, Action<BuffWorld>? Setup = null);

    const int G = 101;
    /// <summary>Expected: the value rises.</summary>
    const double Rises = double.NaN;

    static readonly Family[] s_families =
    [
        new("food: the recovery bonus grows by steps up to its cap", 250, [1000, 2500], 0,
            (w, m) => { for (int i = 0; i < 4; i++) w.HeroBuffs.OnTrigger(XBuffTriggerType.PICK_UP_FOOD); },
            (w, m) => w.Hero.Attributes!.HpRecoverPercentAddition, 1.25),
        new("harm: defence for a while", 400, [2000, 1], 0, (w, m) => w.Harm(), (w, m) => w.Get(XAttributeDefine.DAMAGE_REMISSION_PERCENT), 0.2),
        new("hit of the group: a heal", 500, [1000], G, (w, m) => w.HeroHits(m, G), (w, m) => BuffWorld.Hp(w.Hero), Rises,
            Setup: w => w.Hero.Attributes!.SetAttr(XAttributeDefine.HP, 10)),
        new("hit of another group: nothing", 500, [1000], G,
            (w, m) => { w.Hero.Attributes!.SetAttr(XAttributeDefine.HP, 10); w.HeroHits(m, G + 1); },
            (w, m) => BuffWorld.Hp(w.Hero), 10),
        new("hit: a bomb at the hit monster", 502, [1, 2, 5000], G, (w, m) => w.HeroHits(m, G), (w, m) => w.AreaCount, 1),
        new("hit: a buff on the hit monster", 504, [], G, (w, m) => w.HeroHits(m, G),
            (w, m) => m.Buffs!.xbuffList.Count(b => b.Type == 1001), 1, Ex: -1),
        new("kill: attack for a while", 505, [3000, 2], 0, (w, m) => w.HeroKills(m, G), (w, m) => w.Get(XAttributeDefine.ATK_PERCENT), 0.3),
        new("kill: an area where it fell", 506, [1, 0.5f, 2, 5000, 3], 0, (w, m) => w.HeroKills(m, G), (w, m) => w.AreaCount, 1),
        new("kill of a plain monster: no elite bonus", 540, [3000], 0, (w, m) => w.HeroKills(m, G), (w, m) => w.Get(XAttributeDefine.ATK_PERCENT), 0),
        new("own death: a revive at the given share", 700, [1, 5000], 0,
            (w, m) => { w.Hero.Attributes!.ForceDeath(); w.HeroBuffs.OnTrigger(XBuffTriggerType.SELF_DEATH); },
            (w, m) => w.Hero.ValideEntity() ? BuffWorld.Hp(w.Hero) / w.Get(XAttributeDefine.MAX_HP_TOTAL) : -1, 0.5),
        new("extra volleys: an area every second volley", 910, [2, 5000, 2, 0.5f, 1], G,
            (w, m) => { for (int i = 0; i < 5; i++) w.HeroBuffs.OnTrigger(XBuffTriggerType.EX_BULLET_SKILL, G, new XBulletConfigObject()); },
            (w, m) => w.AreaCount, 2),
        new("heal: an area of the healed amount", 908, [0, 2, 1, 5000], 0,
            (w, m) => { w.Hero.Attributes!.SetAttr(XAttributeDefine.HP, 10); w.Heal(100); },
            (w, m) => w.AreaCount, 1),
        new("harm: invincibility", 912, [1, 0, 1000], 0, (w, m) => { w.W.T.Timers.Update(2, 2); w.Harm(); },
            (w, m) => w.Hero.Attributes!.Invincible ? 1 : 0, 1),
    ];

    public static TheoryData<string, int> Families()
    {
        // Passes the index next to the name because the record holds delegates; the test looks the
        // family up again by that index.
        var data = new TheoryData<string, int>();
        for (int i = 0; i < s_families.Length; i++) data.Add(s_families[i].What, i);
        return data;
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void Each_trigger_family_answers_its_event_in_a_scripted_fight(string what, int index)
    {
        var f = s_families[index];
        using var w = new BuffWorld();
        w.Tick();
        var m = w.Monster();
        int ex = f.Ex == -1 ? w.Row(1001, [5, 1000]) : f.Ex;
        w.Add(w.Row(f.Type, f.Param, group: f.Group, ex: ex));
        f.Setup?.Invoke(w);
        double baseline = f.Seen(w, m);
        f.Fight(w, m);
        double seen = f.Seen(w, m);
        // Attribute bonuses compare the change; counts and shares compare the value.
        double expected = f.Type is 400 or 505 or 540 ? baseline + f.Expected : f.Expected;
        if (double.IsNaN(expected)) Assert.True(seen > baseline, $"{what}: {seen} not above {baseline}");
        else Assert.True(Math.Abs(expected - seen) < 1e-6, $"{what}: expected {expected}, saw {seen}");
    }

    [Fact]
    public void A_timed_trigger_bonus_ends_on_time_restoring_the_attribute_exactly()
    {
        using var w = new BuffWorld();
        w.Tick();
        var m = w.Monster();
        w.Add(w.Row(505, [3000, 1]));
        double before = w.Get(XAttributeDefine.ATK_PERCENT);
        w.HeroKills(m, G);
        // The bonus must hold after 19 ticks and be gone after 21, which brackets its end closely
        // from both sides.
        w.Ticks(19);
        Assert.Equal(before + 0.3, w.Get(XAttributeDefine.ATK_PERCENT), 9);
        w.Ticks(2);
        Assert.Equal(before, w.Get(XAttributeDefine.ATK_PERCENT));
    }

    [Fact]
    public void An_elite_kill_grants_the_bonus_once_and_the_first_harm_takes_it_back()
    {
        using var w = new BuffWorld();
        w.Tick();
        w.Add(w.Row(540, [3000]));
        double before = w.Get(XAttributeDefine.ATK_PERCENT);
        // Two elite kills must yield 0.3 in total, not 0.6, and one harm then removes it without a
        // remainder.
        w.HeroKills(w.Monster(1016), G);
        w.HeroKills(w.Monster(1017, 4), G);
        Assert.Equal(before + 0.3, w.Get(XAttributeDefine.ATK_PERCENT), 9);
        w.Harm();
        Assert.Equal(before, w.Get(XAttributeDefine.ATK_PERCENT));
    }

    /// <summary>
    /// The first value grants one revive. The first death goes through the world, which must stay
    /// enabled; the second raises the trigger directly on the buffs and finds no revive left.
    /// </summary>
    [Fact]
    public void A_revive_buff_saves_the_hero_once_per_revive_it_holds()
    {
        using var w = new BuffWorld();
        w.Tick();
        w.Add(w.Row(700, [1, 3000, 1000, 500]));
        w.Hero.Attributes!.ForceDeath();
        w.World.OnHeroDie(w.Hero);
        Assert.True(w.Hero.ValideEntity());
        Assert.True(w.World.enable);
        w.Hero.Attributes.ForceDeath();
        w.HeroBuffs.OnTrigger(XBuffTriggerType.SELF_DEATH);
        Assert.False(w.Hero.ValideEntity());
    }

    [Fact]
    public void Invincibility_starts_no_new_period_while_it_runs_and_ends_on_time()
    {
        using var w = new BuffWorld();
        w.Tick();
        var buff = (XBuffTrigger)w.Add(w.Row(912, [1, 0], fx: ["fx_shield"]))!;
        w.W.T.Timers.Update(2, 2);
        w.Harm();
        Assert.True(w.Hero.Attributes!.Invincible);
        w.Ticks(10);
        // This harm lands 10 ticks into the running period. After 11 more, 21 ticks have passed
        // since the first harm but just 11 since this one, so a restarted period would still be
        // running and fail the check.
        w.Harm();
        w.Ticks(11);
        Assert.False(w.Hero.Attributes.Invincible);
        Assert.Equal(0, buff.value);
        Assert.Null(Marker(w));
    }

    [Fact]
    public void A_trigger_buff_replaced_while_its_invincibility_runs_takes_the_invincibility_and_bonus_with_it()
    {
        using var w = new BuffWorld();
        w.Tick();
        int lv1 = w.Row(912, [5, 0, 2000], only: true, lv: 1, fx: ["fx_shield"]);
        int lv2 = w.Row(912, [5, 0, 2000], only: true, lv: 2);
        double atk = w.Get(XAttributeDefine.ATK_PERCENT);
        w.Add(lv1);
        w.W.T.Timers.Update(6, 6);
        w.Harm();
        Assert.True(w.Hero.Attributes!.Invincible);
        Assert.NotNull(Marker(w));
        // The higher level ends the old buff within Add: flag, marker and attack bonus must be
        // gone before any tick. The level 2 row has no effect name, so a marker found now could
        // only be the old one.
        w.Add(lv2);
        Assert.False(w.Hero.Attributes.Invincible);
        Assert.Null(Marker(w));
        Assert.Equal(atk, w.Get(XAttributeDefine.ATK_PERCENT));
        // The new buff answers the next harm on its own.
        w.Harm();
        Assert.True(w.Hero.Attributes.Invincible);
    }

    /// <summary>
    /// The marker is a child named after the buff type. A hidden child counts as absent, so null
    /// covers both a missing and an inactive marker.
    /// </summary>
    static Platform.Xform? Marker(BuffWorld w) => w.Hero.EngineObject!.transform.FindChild("912") is { } x && x.Obj.ActiveInTree ? x : null;

    [Fact]
    public void Volley_fans_centre_on_60_150_240_and_330_degrees_for_an_unflipped_hero()
    {
        using var w = new BuffWorld();
        w.Tick();
        w.Hero.SetFlip(false);
        w.Add(w.Row(903, [2, 0.2f], group: G));
        // With one bullet per fan, the bullet's own angle is the centre of the fan.
        var cf = new XBulletConfigObject { Num = 1, Speed = 5, Radius = 0.3f, Duration = 1, GroupId = G };
        for (int i = 0; i < 2; i++) w.HeroBuffs.OnTrigger(XBuffTriggerType.EX_BULLET_SKILL, G, cf);
        var angles = new List<float>();
        for (int i = 0; i < 30; i++)
        {
            int before = w.World.XAbilitySystem.abilityEntitys.Count;
            w.Tick();
            // Skipping the earlier count picks out what this tick appended. It relies on new
            // entities going to the end of the list and on none leaving it during that tick.
            foreach (var e in w.World.XAbilitySystem.abilityEntitys.Skip(before))
                angles.Add(MathF.Round(XDamageRectComponent.EulerZ(e.Rotation)));
        }
        Assert.Equal([60f, 150f, 240f, 330f], angles);
    }

    [Fact]
    public void A_volley_series_completed_without_a_configuration_ends_and_counting_goes_on()
    {
        using var w = new BuffWorld();
        w.Tick();
        var buff = (XBuffTrigger)w.Add(w.Row(903, [2, 0.2f], group: G))!;
        // The alternating pattern passes a position, not a configuration.
        for (int i = 0; i < 2; i++) w.HeroBuffs.OnTrigger(XBuffTriggerType.EX_BULLET_SKILL, G, System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity, 0f);
        // The second trigger completes the series, yet there is no configuration to fire from.
        // Both time and count must return to zero, so that the next volley counts as 1.
        Assert.Equal((0d, 0f), (buff.lastTriggerTime, buff.value));
        w.HeroBuffs.OnTrigger(XBuffTriggerType.EX_BULLET_SKILL, G, new XBulletConfigObject());
        Assert.Equal(1f, buff.value);
    }
}
