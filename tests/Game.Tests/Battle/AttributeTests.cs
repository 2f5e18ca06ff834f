/*
 * Pins the arithmetic of battle attributes: how configuration keys, talents, equipment, monster
 * rows and buffs turn into totals, and what a change of HP sets off. A test builds a
 * BattleEntityWorld, adjusts its tables where needed, and only then creates the hero or monster,
 * since the attributes are computed from the tables at that point. Changes go in through
 * XAttributeCommon and are read back with GetAttr or from plain properties. Percentages are
 * configured in ten-thousandths, so 2500 stands for 0.25, and time is moved by hand through the
 * world's timers.
 */
using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Tests.Battle;

public class AttributeTests
{
    /// <summary>
    /// Creates the attributes with no entity as host, so the arithmetic can be checked without HUD,
    /// HP or death reactions of a real fighter getting in the way.
    /// </summary>
    static XOthersAttributes Loose(BattleEntityWorld w) =>
        (XOthersAttributes)w.World.XComponentSystem.CreateComponent(null, XOthersAttributes.uuID)!;

    /// <summary>
    /// With a basic value of 100, a percent of 0.5 gives 100 x 1.5 = 150, while -1.5 would give -50
    /// and is held at 0.
    /// </summary>
    [Theory]
    [InlineData(0.5, 150)]
    [InlineData(-1.5, 0)]
    [InlineData(0, 100)]
    public void Total_is_basic_times_one_plus_percent_never_below_zero(double percent, double total)
    {
        using var w = new BattleEntityWorld();
        var a = Loose(w);
        a.SetAttr(XAttributeDefine.ATK, 100);
        a.SetAttr(XAttributeDefine.ATK_PERCENT, percent);
        Assert.Equal(total, a.GetAttr(XAttributeDefine.ATK_TOTAL), 6);
        // Keys that hold no attribute read as 0, and the writes to them below are dropped without
        // an exception and without touching ATK.
        Assert.Equal(0, a.GetAttr((XAttributeDefine)2000));
        Assert.Equal(0, a.GetAttr((XAttributeDefine)5005));
        a.SetAttr((XAttributeDefine)5005, 7);
        a.ChangeAttr((XAttributeDefine)2001, 7);
        Assert.Equal(100, a.GetAttr(XAttributeDefine.ATK));
    }

    /// <summary>
    /// Columns are the configuration key, its value, the add type, the attribute to read and the
    /// expected change. The add type works as a sign: 1 adds, -1 takes away and 0 leaves the value
    /// alone. Key 1 is added as it stands, whereas 7, 9, 13 and 14 are divided by 10000, so 500 on
    /// key 13 becomes 0.05. Keys 5 and 6 must leave the attribute in their row unchanged.
    /// </summary>
    public static TheoryData<int, float, short, XAttributeDefine, double> KeyCases => new()
    {
        { 1, 10, 1, XAttributeDefine.ATK, 10 },
        { 1, 10, -1, XAttributeDefine.ATK, -10 },
        { 1, 10, 0, XAttributeDefine.ATK, 0 },
        { 7, 2500, 1, XAttributeDefine.ATK_PERCENT, 0.25 },
        { 7, 2500, -1, XAttributeDefine.ATK_PERCENT, -0.25 },
        { 9, 5000, 1, XAttributeDefine.MAX_HP_PERCENT, 0.5 },
        { 13, 500, 1, XAttributeDefine.CRIT_PROB, 0.05 },
        { 14, 5000, 1, XAttributeDefine.CRIT, 0.5 },
        { 14, 5000, -1, XAttributeDefine.CRIT, -0.5 },
        { 14, 5000, 0, XAttributeDefine.CRIT, 0 },
        { 5, 5000, 1, XAttributeDefine.KILL_CRIT, 0 },
        { 6, 5000, 1, XAttributeDefine.HP, 0 },
        { 6, 5000, 0, XAttributeDefine.HP, 0 },
    };

    [Theory]
    [MemberData(nameof(KeyCases))]
    public void Configuration_keys_change_attributes_by_add_type(int key, float val, short addType, XAttributeDefine attr, double delta)
    {
        using var w = new BattleEntityWorld();
        var a = Loose(w);
        // Gives the attributes non-zero starting values, so a key that overwrote or scaled them
        // would show up as a wrong difference.
        a.SetAttr(XAttributeDefine.MAX_HP, 100);
        a.SetAttr(XAttributeDefine.HP, 50);
        a.SetAttr(XAttributeDefine.CRIT, 1.5);
        double before = a.GetAttr(attr);
        // The null entity is allowed here: the change is applied to the attributes passed beside
        // it.
        XAttributeCommon.ExecuteAttrChange(null, a, key, val, addType);
        Assert.Equal(before + delta, a.GetAttr(attr), 5);
    }

    [Fact]
    public void Modifier_keys_apply_and_take_back_symmetrically()
    {
        using var w = new BattleEntityWorld();
        var a = Loose(w);
        foreach (int key in new[] { 17, 19, 51, 52, 53, 56, 57, 58, 60 })
            XAttributeCommon.ExecuteAttrChange(null, a, key, 2500, 1);
        // The two recovery values rest at 1 and rise to 1.25, while the scope, size and cooldown
        // values rest at 0 and rise to 0.25. A new modifier key has to respect the resting value
        // of its field.
        Assert.Equal((1.25f, 1.25f, 0.25f, 0.25f), (a.HpRecoverPercentAddition, a.MeatRecoverPercentAddition, a.PickupScopePercent, a.BulletSizePercent));
        Assert.Equal(0.25, a.skillCdScalePercent, 6);
        foreach (int key in new[] { 17, 19, 51, 52, 53, 56, 57, 58, 60 })
            XAttributeCommon.ExecuteAttrChange(null, a, key, 2500, -1);
        // Taking the same keys back must land on the resting values exactly, as these floats are
        // compared without tolerance.
        Assert.Equal((1f, 1f, 0f, 0f, 0f), (a.HpRecoverPercentAddition, a.MeatRecoverPercentAddition, a.PickupScopePercent, a.GoldRatioPercent, a.BulletSpeedPercent));
    }

    [Fact]
    public void Raising_the_maximum_keeps_the_HP_fraction_and_lowering_it_keeps_HP()
    {
        using var w = new BattleEntityWorld();
        var m = w.Monster(1001);
        var a = m.Attributes!;
        a.SetAttr(XAttributeDefine.MAX_HP, 200);
        a.SetAttr(XAttributeDefine.HP, 100);
        // Key 9 with 5000 adds half of the basic 200, so the maximum becomes 300. HP stood at 100
        // of 200, one half, and is raised to 150 to stay at one half.
        XAttributeCommon.ExecuteAttrChange(m, 9, 5000, 1);
        Assert.Equal((300.0, 150.0), (a.GetAttr(XAttributeDefine.MAX_HP_TOTAL), a.GetAttr(XAttributeDefine.HP)));
        XAttributeCommon.ExecuteAttrChange(m, 9, 5000, -1);
        // On the way down HP is not scaled: 150 still fits under 200 and stays, so adding and
        // removing the bonus leaves the monster with 50 HP more than it began with.
        Assert.Equal((200.0, 150.0), (a.GetAttr(XAttributeDefine.MAX_HP_TOTAL), a.GetAttr(XAttributeDefine.HP)));
    }

    [Fact]
    public void HP_changes_report_damage_positive_and_heals_negative_on_the_HUD()
    {
        using var w = new BattleEntityWorld();
        var hero = w.Hero();
        var seen = new List<int>();
        // Records the number sent to the HUD. A HUD event without a damage result would throw on
        // Value and fail the test.
        var probe = new ProbeComponent(5, "hud").Handles(XEventDefine.XEvent_HUDAdd, e => { seen.Add(((XHUDAddEventArgs)e).damageResult!.Value); return true; });
        probe.SetContent(w.World);
        probe.InitilizeBuffer();
        hero.AttachComponent(probe);
        var a = hero.Attributes!;
        double max = a.GetAttr(XAttributeDefine.MAX_HP_TOTAL);

        // The hero starts at full HP, so this heal changes nothing and reports nothing; the first
        // number seen comes from the loss below.
        XAttributeCommon.FireAttrChange(hero, XAttributeDefine.HP, 10, true);
        XAttributeCommon.FireAttrChange(hero, XAttributeDefine.HP, -50.7, true);
        XAttributeCommon.FireAttrChange(hero, XAttributeDefine.HP, 30, true);
        // The last argument decides whether the HUD is told. With false the 5 HP are still lost,
        // but no number appears.
        XAttributeCommon.FireAttrChange(hero, XAttributeDefine.HP, -5, false);

        // The sign is turned round for display and the fraction is cut off: a change of -50.7
        // shows as 50 and a heal of 30 as -30. The HP itself keeps the fraction, as the next check
        // shows.
        Assert.Equal([50, -30], seen);
        Assert.Equal(max - 50.7 + 30 - 5, a.GetAttr(XAttributeDefine.HP), 6);
        Assert.True(hero.BillBoard!.valueChanged);
    }

    [Fact]
    public void A_hero_is_built_from_its_row_talents_and_two_pieces_of_equipment()
    {
        using var w = new BattleEntityWorld();
        // Each talent is a series, a step within it, a key and a value. The hero below has reached
        // step 6 of series 1 and step 3 of series 2, so the 999 attack at step 7 and key 62 at
        // step 4 must not count.
        w.Evolution((1, 1, 1, 10), (1, 2, 7, 2500), (1, 3, 61, 5), (2, 1, 61, 9), (2, 2, 61, 1), (2, 3, 70, 2000),
            (1, 4, 69, 5000), (1, 5, 3, 100), (1, 6, 9, 5000), (1, 7, 1, 999), (2, 4, 62, 1));
        // The weapon is at level 3, so it adds two steps of growth on top of its raised base
        // value; the armour at level 1 adds none.
        var weapon = new EquipInfo { cfId = 1010104, lv = 3 };
        var armor = new EquipInfo { cfId = 1020102, lv = 1 };
        var a = (XPlayerAttributes)w.Hero(6, 3, weapon, armor).Attributes!;

        // row 1: atk 60, def 5, hp 600, speed 4, crit 1.5 at 5 %, kill-crit 2
        // talents: atk +10, atk% +0.25, max hp +100, max hp% +0.5, lift 1.5, three start picks, a 2 s escape
        // weapon 36 x 1.5 = 54 + growth 3 x 2 = 60 atk; armour 87 x 1.5 = 130 hp
        Assert.Equal(130, a.GetAttr(XAttributeDefine.ATK));
        // Basic attack is 60 + 10 + 60 = 130, and the talent's quarter makes it 130 x 1.25 =
        // 162.5.
        Assert.Equal(162.5, a.GetAttr(XAttributeDefine.ATK_TOTAL), 6);
        Assert.Equal(830, a.GetAttr(XAttributeDefine.MAX_HP));
        // Basic HP is 600 + 100 + 130 = 830, with the armour's 130.5 cut to 130; the talent's half
        // makes it 830 x 1.5 = 1245, and the hero starts with all of it.
        Assert.Equal(1245, a.GetAttr(XAttributeDefine.MAX_HP_TOTAL), 6);
        Assert.Equal(1245, a.GetAttr(XAttributeDefine.HP), 6);
        Assert.Equal(5, a.GetAttr(XAttributeDefine.DEF_TOTAL));
        Assert.Equal(4, a.RunSpeed);
        Assert.Equal(1.5, a.GetAttr(XAttributeDefine.CRIT), 6);
        Assert.Equal(0.05, a.GetAttr(XAttributeDefine.CRIT_PROB), 6);
        Assert.Equal(2, a.GetAttr(XAttributeDefine.KILL_CRIT), 6);
        // The start picks count the reached talents with key 61, three of them, and not their
        // values 5, 9 and 1. The reset count stays 0 because its talent lies beyond the reached
        // step.
        Assert.Equal((3, 0, 1.5f, 2f), (a.StartSelectCount, a.ResetSkillCount, a.EquipAttributeLift, a.KillDeathInvincible));
        Assert.Equal((1010104, 1, 101), (a.EquipId, a.EquipModelType, a.EquipSkillGroup));
        Assert.Equal([10101], a.skillSlot);
        Assert.Equal((1f, 2f, 0.4f, 1f), (a.Mass, a.GrabScope, a.Radius, a.Scale));
        Assert.Equal(XFightGroupType.FightRole, (XFightGroupType)a.FightGroup);
    }

    [Fact]
    public void Without_a_weapon_the_default_group_is_the_main_skill()
    {
        using var w = new BattleEntityWorld();
        w.Evolution();
        // Only armour is worn, so there is no weapon to name a skill group: the model type stays 0
        // and group 100 supplies the main skill 10001.
        var a = (XPlayerAttributes)w.Hero(0, 0, new EquipInfo { cfId = 1020102, lv = 1 }).Attributes!;
        Assert.Equal((0, 100), (a.EquipModelType, a.EquipSkillGroup));
        Assert.Equal([10001], a.skillSlot);
    }

    [Fact]
    public void The_escape_from_death_holds_for_its_window_once()
    {
        using var w = new BattleEntityWorld();
        // Key 70 gives the escape in milliseconds, so 2000 is a window of two seconds.
        w.Evolution((2, 1, 70, 2000));
        var hero = w.Hero(0, 1);
        var a = (XPlayerAttributes)hero.Attributes!;
        double max = a.GetAttr(XAttributeDefine.MAX_HP_TOTAL);
        // Lets three seconds pass before the blow, longer than the window itself, to show that the
        // window opens with the deadly blow and not when the hero is created.
        w.T.Timers.Update(3f, 3f);

        XAttributeCommon.FireAttrChange(hero, XAttributeDefine.HP, -max, false);
        Assert.False(a.IsDead);
        // Heals 20 inside the window. The two losses of 10 that follow use it up, the first 1.5 s
        // after the blow and the second after 2.5 s, when the window has closed.
        XAttributeCommon.FireAttrChange(hero, XAttributeDefine.HP, 20, false);
        w.T.Timers.Update(1.5f, 1.5f);
        XAttributeCommon.FireAttrChange(hero, XAttributeDefine.HP, -10, false);
        Assert.False(a.IsDead);
        w.T.Timers.Update(1f, 1f);
        XAttributeCommon.FireAttrChange(hero, XAttributeDefine.HP, -10, false);
        Assert.True(a.IsDead);
        // The escape is spent: the stored window is back to 0, so it cannot save the hero a second
        // time.
        Assert.Equal(0, a.KillDeathInvincible);
    }

    [Fact]
    public void Two_HP_losses_within_a_tenth_of_a_second_vibrate_once()
    {
        using var w = new BattleEntityWorld();
        var buzz = 0;
        // Vibrate is a static hook, so it is replaced for the whole class of heroes and not for
        // one of them; here it merely counts.
        XPlayerAttributes.Vibrate = _ => buzz++;
        var hero = w.Hero();
        w.T.Timers.Update(1, 1);
        XAttributeCommon.FireAttrChange(hero, XAttributeDefine.HP, -1, false);
        // Only 0.05 s separate the two losses, which is under the limit, so the second does not
        // vibrate; the heal after it does not either.
        w.T.Timers.Update(0.05f, 0.05f);
        XAttributeCommon.FireAttrChange(hero, XAttributeDefine.HP, -1, false);
        XAttributeCommon.FireAttrChange(hero, XAttributeDefine.HP, 5, false);
        Assert.Equal(1, buzz);
        w.T.Timers.Update(0.2f, 0.2f);
        ((XPlayerAttributes)hero.Attributes!).isShake = false;
        // By now 0.25 s have passed since the counted vibration, so the time limit no longer holds
        // this one back. It is the cleared isShake that keeps the count at 1.
        XAttributeCommon.FireAttrChange(hero, XAttributeDefine.HP, -1, false);
        Assert.Equal(1, buzz);
    }

    /// <summary>
    /// The first three numbers are the spawn factors for attack, HP and defence, the last three the
    /// factors that should take effect. 0.5 is lifted to 1, so a spawn can strengthen a monster but
    /// not weaken it.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 1, 1, 1)]
    [InlineData(2f, 2f, 3f, 2, 2, 3)]
    [InlineData(1.5f, 2.5f, 1f, 1.5, 2.5, 1)]
    public void A_monster_takes_its_row_and_the_spawn_factors_below_one_count_as_one(float atk, float hp, float def, double atkBy, double hpBy, double defBy)
    {
        using var w = new BattleEntityWorld();
        var row = w.Docs.MonsterTsv[1001]!;
        var a = (XOthersAttributes)w.World.XAttributeSystem.InitMonsterByAttr(1001, 7, atk, hp, def, null, -1)!;
        Assert.Equal(row.Atk * atkBy, a.GetAttr(XAttributeDefine.ATK_TOTAL), 4);
        Assert.Equal(row.Hp * hpBy, a.GetAttr(XAttributeDefine.MAX_HP_TOTAL), 4);
        Assert.Equal(row.Hp * hpBy, a.GetAttr(XAttributeDefine.HP), 4);
        Assert.Equal(row.Def * defBy, a.GetAttr(XAttributeDefine.DEF_TOTAL), 4);
        // The 7 passed to the call comes back as the spawn id, and the name is simply the row id
        // as text.
        Assert.Equal((XEntitySpecies.Opposer, 0, 7, 1001, "1001"), (a.Type, a.FightGroup, a.SpawnId, a.PresentID, a.Name));
        Assert.Equal((row.CollisionRadius * row.Scale, 1f, 0.8f, 0.96f), (a.Radius, a.Mass, a.Wdith, a.Height));
    }

    [Fact]
    public void A_monster_row_gives_its_damage_bonuses_in_ten_thousandths()
    {
        using var w = new BattleEntityWorld();
        var row = w.Docs.MonsterTsv[1001]!;
        // The row is changed before the monster is made, because its values are copied into
        // attributes at creation. The cooldown is in milliseconds, so 1500 becomes 1.5 s, and the
        // collision type is stored one lower than in the row.
        row.DamageAdd = 2500;
        row.DamageRemission = 1000;
        row.CollisionCd = 1500;
        var a = (XOthersAttributes)w.World.XAttributeSystem.InitMonsterByAttr(1001, 0, 1, 1, 1, null, -1)!;
        Assert.Equal(0.25, a.GetAttr(XAttributeDefine.DAMAGE_ADD_PERCENT), 6);
        Assert.Equal(0.1, a.GetAttr(XAttributeDefine.DAMAGE_REMISSION_PERCENT), 6);
        Assert.Equal(1.5f, a.CollisionCd);
        Assert.Equal(row.CollisionType - 1, a.CollisionType);
    }

    [Fact]
    public void The_lobby_shows_attack_and_HP_of_hero_talents_and_equipment()
    {
        using var w = new BattleEntityWorld();
        // The lobby call below passes 3 and 2 as the reached steps, which leaves out the 999
        // attack at step 9 of series 1.
        w.Evolution((1, 1, 1, 10), (1, 2, 7, 2500), (1, 3, 69, 5000), (2, 1, 3, 100), (2, 2, 9, 1000), (1, 9, 1, 999));
        // The lobby has no hero entity to read, so the basic values come from the row of the
        // selected hero.
        w.Docs.XPlayDoc.SelectId = 1;
        // weapon 1010104: attack 36 x 1.5 floored + growth; its quality perks 1010101 and 1010104 add 500 + 1000 atk%
        var r = XAttributeCommon.GetAttributes([new EquipInfo { cfId = 1010104, lv = 3 }, new EquipInfo { cfId = 1020102, lv = 1 }], 3, 2);
        // atk (60 + 10 + 60) x (1 + 0.25 + 0.15); hp (600 + 100 + 130) x (1 + 0.1 + the armour perk 1020101's 0.05)
        Assert.Equal([182, 954], r);
    }
}

/// <summary>
/// Covers the rules around the plain totals: text for values, buffs, the choice of the main skill,
/// a maximum of zero, and the entity lists that follow from fight group and distance.
/// </summary>
public class AttributeRuleTests
{
    /// <summary>
    /// Id 1001 reads as a percentage rounded to one decimal, so 0.255 becomes +0.3% and a whole
    /// number shows no decimal. Id 1 is cut towards zero, so 12.9 gives +12 and -3.5 gives -3.
    /// Positive values carry a plus sign.
    /// </summary>
    [Theory]
    [InlineData(1001, 0.255f, "+0.3%")]
    [InlineData(1001, -2f, "-2%")]
    [InlineData(1, 12.9f, "+12")]
    [InlineData(1, -3.5f, "-3")]
    public void Values_read_as_text_by_kind(int id, float value, string text) =>
        Assert.Equal(text, XAttributeCommon.GetAttrValueStr(id, value));

    /// <summary>
    /// Columns are the buff type, its parameters, the attribute to read and the expected change.
    /// Type 104 adds its 1.5 unscaled, the others divide by 10000, and for type 106 the critical
    /// value comes from the second parameter.
    /// </summary>
    public static TheoryData<int, float[], XAttributeDefine, double> BuffCases => new()
    {
        { 100, [2500], XAttributeDefine.ATK_PERCENT, 0.25 },
        { 102, [1000], XAttributeDefine.CRIT_PROB, 0.1 },
        { 103, [5000], XAttributeDefine.MAX_HP_PERCENT, 0.5 },
        { 104, [1.5f], XAttributeDefine.WALK_SPEED, 1.5 },
        { 106, [1000, 5000], XAttributeDefine.CRIT, 0.5 },
    };

    [Theory]
    [MemberData(nameof(BuffCases))]
    public void Plain_attribute_buffs_apply_once(int type, float[] param, XAttributeDefine attr, double delta)
    {
        using var w = new BattleEntityWorld();
        var m = w.Monster(1001);
        w.Docs.XBuffTsv.Data[999001] = new XTsv.XBuffTable { Id = 999001, Type = type, Param = param, FxPath = [], Attribute = [] };
        // Has a known type but no parameters, which must be answered with false and not with an
        // index error; the unknown id 424242 further down is answered in the same way.
        w.Docs.XBuffTsv.Data[999002] = new XTsv.XBuffTable { Id = 999002, Type = 100, Param = [], FxPath = [], Attribute = [] };
        double before = m.Attributes!.GetAttr(attr);
        Assert.True(XAttributeCommon.OnPocessBuffAttribute(m, 999001));
        Assert.Equal(before + delta, m.Attributes.GetAttr(attr), 5);
        Assert.False(XAttributeCommon.OnPocessBuffAttribute(m, 999002));
        Assert.False(XAttributeCommon.OnPocessBuffAttribute(m, 424242));
    }

    [Fact]
    public void A_main_skill_perk_overrides_the_weapon_and_group_106_changes_the_look()
    {
        using var w = new BattleEntityWorld();
        w.Evolution();
        var skill = w.Docs.SkillTsv.Data.Values.First(s => s.Group == 106 && s.Lv == 1);
        skill.IsMainSkill = 1;
        // The buff row takes the weapon's own id as its key and names the skill in EXParam, so
        // wearing that weapon brings in the skill marked as main just above.
        w.Docs.XBuffTsv.Data[1010103] = new XTsv.XBuffTable { Id = 1010103, Type = 900, EXParam = skill.ID, Param = [], FxPath = [], Attribute = [] };
        var a = (XPlayerAttributes)w.Hero(0, 0, new EquipInfo { cfId = 1010103, lv = 1 }).Attributes!;
        // The weapon keeps its id, but the group and the skill slot are those of the perk's skill.
        Assert.Equal((106, 1, 1010103), (a.EquipSkillGroup, a.EquipModelType, a.EquipId));
        Assert.Equal([skill.ID], a.skillSlot);
    }

    [Fact]
    public void Raising_a_zero_maximum_leaves_HP_a_number()
    {
        using var w = new BattleEntityWorld();
        var m = w.Monster(1001);
        var a = m.Attributes!;
        // A percent of -1 makes the total maximum 0, so keeping the HP fraction when it rises
        // would mean 0 / 0. HP must come out as 0 and not as NaN.
        a.SetAttr(XAttributeDefine.MAX_HP_PERCENT, -1);
        a.SetAttr(XAttributeDefine.HP, 0);
        a.IsDead = true;
        XAttributeCommon.ExecuteAttrChange(m, 9, 5000, 1);
        Assert.Equal(0, a.GetAttr(XAttributeDefine.HP));
        // The percent is now -1 + 0.5 = -0.5, which leaves half of the basic maximum of 40.
        Assert.Equal(20, a.GetAttr(XAttributeDefine.MAX_HP_TOTAL), 6);
    }

    [Fact]
    public void A_new_fight_group_moves_the_entity_between_the_lists_and_tells_it()
    {
        using var w = new BattleEntityWorld();
        var hero = w.Hero();
        var m = w.Monster(1001);
        var heard = new List<(int, int)>();
        var probe = new ProbeComponent(5, "g").Handles(XEventDefine.XEvent_FightGroupChanged, e =>
        {
            var g = (XFightGroupChangedArgs)e;
            heard.Add((g.oldFightGroup, g.newFightGroup));
            return true;
        });
        probe.SetContent(w.World);
        probe.InitilizeBuffer();
        m.AttachComponent(probe);
        // Assigned twice on purpose: the second value equals the first, so it raises no event and
        // the probe hears a single change from 0 to 1.
        m.Attributes!.FightGroup = 1;
        m.Attributes.FightGroup = 1;
        Assert.Equal([(0, 1)], heard);
        Assert.DoesNotContain(m, w.Entities.GetOpponent(hero));
        Assert.Contains(m, w.Entities.GetAlly(hero));
    }

    [Fact]
    public void Nearest_opponents_are_sorted_by_their_distance_to_the_hero()
    {
        using var w = new BattleEntityWorld();
        var hero = w.Hero();
        // Created in the order far, near, mid, so that a list left in creation order would fail.
        // From the origin they stand 6, 2 and about 4.24 away.
        var far = w.Monster(1001, new Vector3(6, 0, 0));
        var near = w.Monster(1002, new Vector3(0, 2, 0));
        var mid = w.Monster(1003, new Vector3(-3, -3, 0));
        w.EndFrame();
        w.Entities.LogicUpdate(0.05f, 0.05f);
        Assert.Equal([near, mid, far], w.Entities.GetOpponentNotWallDisCompare(hero));
        // The monster called mid is within a range of 4 although its centre lies about 4.24 from
        // the origin.
        Assert.Equal([near, mid], w.Entities.GetCircleRangeAliveOpponent(hero, 4f));
        Assert.Equal(0, hero.SqrDistance);
    }
}
