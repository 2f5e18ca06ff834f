/*
 * Checks how XSkillDoc joins table rows with configuration files. SkillFixture.Table makes the
 * rows and SkillFixture.Doc builds a document over them and a dictionary that stands for the skill
 * folder, keyed by "group/id" or by id alone; a list passed as the last argument records which
 * names were asked for. The tests then read results through GetAbilityConfigObject and GetGroupID.
 * The last test leaves the fixture and loads the shipped files in two ways.
 */
using Game.Battle.Skills;

namespace Game.Tests.Skills;

/// <summary>The skill document: rows filed by group and level, table values over the files, the level scale.</summary>
public class SkillDocTests
{
    /// <summary>
    /// The row holds milliseconds, so 1500 becomes 1.5 s. Zero falls back to 4 s, and a negative
    /// value becomes -1 whatever its size.
    /// </summary>
    [Theory]
    [InlineData((short)0, 4f)]
    [InlineData((short)-5, -1f)]
    [InlineData((short)1500, 1.5f)]
    public void A_bullet_lifetime_comes_from_the_row(short timeDestroy, float expected)
    {
        var doc = SkillFixture.Doc(SkillFixture.Table(SkillFixture.Row(1, timeDestroy: timeDestroy)), new() { ["1"] = SkillFixture.Bullet() });
        Assert.Equal(expected, doc.GetAbilityConfigObject(1)!.Duration);
    }

    [Fact]
    public void The_table_overwrites_the_values_it_owns()
    {
        // Row 1 holds the values that are replaced: a damage interval of 0 becomes 1, a number of
        // 0 becomes 1 and a count of -3 becomes 0. Row 2 shows ordinary values passing through,
        // with 250 ms read as 0.25 s. The size column ends up in Radius.
        var rows = SkillFixture.Table(
            SkillFixture.Row(1, damageCd: 0, num: 0, count: -3, cd: 2500, speed: 7, atk: 2.5f, size: 0.4f),
            SkillFixture.Row(2, damageCd: 250, num: 3, count: 2));
        var doc = SkillFixture.Doc(rows, new() { ["1"] = SkillFixture.Bullet(), ["2"] = SkillFixture.Bullet() });
        var a = (XBulletConfigObject)doc.GetAbilityConfigObject(1)!;
        var b = (XBulletConfigObject)doc.GetAbilityConfigObject(2)!;
        Assert.Equal((1f, 1, 0, 2.5f, 7f, 2.5f, 0.4f, 1), (a.DamageCd, a.Num, a.Count, a.ColdTime, a.Speed, a.AttackAddn, a.Radius, a.Id));
        Assert.Equal((0.25f, 3, 2), (b.DamageCd, b.Num, b.Count));
        Assert.Same(rows[1], a.Tb);
    }

    [Theory]
    [InlineData(0f, "cast", 0.8f, 0.8f)]   // an action skill lasts as long as its animation
    [InlineData(-1f, "cast", 0.8f, -1f)]   // no time limit stays
    [InlineData(0f, "", 0.8f, 0f)]         // no animation: no animation time, no duration
    public void An_ability_lasts_as_long_as_its_animation(float duration, string anim, float animTime, float expected)
    {
        var doc = SkillFixture.Doc(SkillFixture.Table(SkillFixture.Row(1, type: 3)), new() { ["1"] = SkillFixture.Ability(duration: duration, anim: anim, animTime: animTime) });
        var cf = doc.GetAbilityConfigObject(1)!;
        Assert.Equal(expected, cf.Duration);
        // The file says 0.8, yet without an animation name the time is cleared, which leaves the
        // duration nothing to take over.
        if (anim.Length == 0) Assert.Equal(0f, cf.AnimTime);
    }

    [Fact]
    public void Rows_are_filed_by_group_and_level_the_later_row_winning()
    {
        var doc = SkillFixture.Doc(SkillFixture.Table(
            SkillFixture.Row(101, group: 5, lv: 1), SkillFixture.Row(102, group: 5, lv: 2), SkillFixture.Row(103, group: 5, lv: 2),
            SkillFixture.Row(201, group: 7, lv: 0), SkillFixture.Row(202, group: 7, lv: 7)), new());
        // The second argument counts from 0, so 1 means level 2, where row 103 has replaced row
        // 102. Indexes with no row or out of range, and unknown groups, give null instead of
        // throwing.
        Assert.Equal(103, doc.GetGroupID(5, 1)!.ID);
        Assert.Equal(101, doc.GetGroupID(5, 0)!.ID);
        Assert.Null(doc.GetGroupID(5, 2));
        Assert.Null(doc.GetGroupID(5, -1));
        Assert.Null(doc.GetGroupID(5, 6));
        Assert.Null(doc.GetGroupID(9, 0));
        Assert.True(doc.ContainsGroupID(7));
        // Levels 0 and 7 are not filed, but the group is still entered, so code walking a group
        // must expect empty slots.
        Assert.All(doc.skllGroupMap[7], Assert.Null);
    }

    /// <summary>
    /// The scale is this level's size over the first level's, here 3 / 2 = 1.5, and only when both
    /// show the same path. A first size of 0 gives 1 instead of a division by zero. Two null paths
    /// count as equal, but an empty one and null do not.
    /// </summary>
    [Theory]
    [InlineData(2f, "Skill/a", "Skill/a", 1.5f)]
    [InlineData(2f, "Skill/a", "Skill/b", 1f)]
    [InlineData(0f, "Skill/a", "Skill/a", 1f)]
    [InlineData(2f, null, null, 1.5f)]
    [InlineData(2f, "", null, 1f)]
    public void A_level_showing_the_first_levels_visual_grows_with_its_size(float firstSize, string? firstPath, string? path, float expected)
    {
        var doc = SkillFixture.Doc(SkillFixture.Table(SkillFixture.Row(11, group: 3, lv: 1, size: firstSize), SkillFixture.Row(13, group: 3, lv: 3, size: 3)),
            new() { ["3/11"] = SkillFixture.Bullet(firstPath), ["3/13"] = SkillFixture.Bullet(path) });
        Assert.Equal(expected, doc.GetAbilityConfigObject(13)!.Scale);
        Assert.Equal(1f, doc.GetAbilityConfigObject(11)!.Scale);
    }

    [Fact]
    public void A_group_whose_first_level_has_no_configuration_gets_scale_one()
    {
        // The file carries a scale of 7, so a result of 1 proves that the value was reset and not
        // merely left alone.
        var doc = SkillFixture.Doc(SkillFixture.Table(SkillFixture.Row(11, group: 3, lv: 1, size: 2), SkillFixture.Row(13, group: 3, lv: 3, size: 3)),
            new() { ["3/13"] = XSkillConfigSerializer.Write(new XBulletConfigObject { Scale = 7 }) });
        Assert.Equal(1f, doc.GetAbilityConfigObject(13)!.Scale);
    }

    [Fact]
    public void An_attribute_skill_is_built_from_its_row_and_never_loads_a_file()
    {
        var asked = new List<string>();
        var rows = SkillFixture.Table(SkillFixture.Row(20101, group: 201, lv: 1, type: 2, cd: 0));
        // A file is on offer under the skill's name, so the empty list below shows that it was not
        // asked for, not that it was missing.
        var doc = SkillFixture.Doc(rows, new() { ["201/20101"] = SkillFixture.Bullet() }, asked);
        var cf = Assert.IsType<XAttributeConfigObject>(doc.GetAbilityConfigObject(20101));
        Assert.Empty(asked);
        var effect = Assert.IsType<XAttributeChangeEffectData>(Assert.Single(cf.Effects));
        // The effect holds the row's own array, not a copy, so a change to either shows in both.
        Assert.Same(rows[20101]!.Attribute, effect.Values);
        Assert.Equal((-1f, 0f, 201, null), (cf.Duration, cf.ColdTime, cf.GroupId, cf.Tb));
    }

    [Fact]
    public void An_id_without_a_configuration_is_looked_for_at_the_folder_root()
    {
        var asked = new List<string>();
        var doc = SkillFixture.Doc(SkillFixture.Table(SkillFixture.Row(55, group: 4, lv: 1)), new() { ["55"] = SkillFixture.Ability(), ["900"] = SkillFixture.Ability() }, asked);
        // Filling the document asks only for the name with the group in it. The root is tried
        // later, when the id is first requested, and the result is then kept: a second request
        // returns the same object.
        Assert.Equal(new[] { "4/55" }, asked);
        var cf = doc.GetAbilityConfigObject(55)!;
        Assert.Equal(1f, cf.AttackAddn); // loaded later by id: no table values
        Assert.Same(cf, doc.GetAbilityConfigObject(55));
        Assert.NotNull(doc.GetAbilityConfigObject(900));
        Assert.Null(doc.GetAbilityConfigObject(901));
        // A failed look-up returns null and leaves no entry behind.
        Assert.False(doc.abilityConfig.ContainsKey(901));
    }

    [Fact]
    public void The_shipped_configurations_read_in_the_background_are_those_read_at_once()
    {
        using var test = new TestHost(startUp: false);
        XFramework.XFacade.XUserStorage = new XFramework.Utility.XStorage("skill-doc");
        var docs = XFramework.Module.DB.XDocuments.StartUp();
        // Any loader but the skill folder's own reads on the main thread.
        var atOnce = new XFramework.Module.DB.XSkillDoc { Table = docs.SkillTsv, AssetLoader = name => XFramework.Module.DB.XSkillDoc.LoadFromSkillFolder(name) };
        // This document is made by hand outside StartUp, so it has to be initialised here before
        // it holds anything.
        atOnce.OnInit();
        // Two empty documents would compare as equal, so this makes sure that there is something
        // to compare.
        Assert.NotEmpty(atOnce.abilityConfig);
        Assert.Equal(Described(atOnce), Described(docs.XSkillDoc));
        Assert.Empty(test.Errors);
    }

    /// <summary>
    /// Sorting by id makes the result independent of the order in which the files were loaded.
    /// Effects are compared by number only, not by content.
    /// </summary>
    static string[] Described(XFramework.Module.DB.XSkillDoc doc) => doc.abilityConfig.OrderBy(kv => kv.Key)
        .Select(kv => $"{kv.Key} {kv.Value.GetType().Name} {kv.Value.Path} {kv.Value.Scale} {kv.Value.Duration} {kv.Value.Effects.Count} {kv.Value.Tb?.ID}")
        .ToArray();
}
