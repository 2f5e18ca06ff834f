/*
 * Checks how skill configurations are written to text, read back, copied and sorted. Mixed builds
 * one sample with many kinds of record, which the round-trip and copy tests share; the other tests
 * feed hand-written JSON to XSkillConfigSerializer or build a small configuration of their own.
 * The text names each object's class in "$type", so the tests compare runtime types as well as
 * values. The last test also holds the effect catalog to fixed contents.
 */
using System.Text.Json;
using Game.Battle.Skills;

namespace Game.Tests.Skills;

/// <summary>The configuration files: every class round-trips with its records' kinds, the old flag name, deep copies.</summary>
public class SkillConfigFileTests
{
    /// <summary>
    /// The order and number of the effects are part of the contract: the tests below reach into
    /// positions 0, 2, 3 and 4 and expect six in all. Passing true builds the bullet class, which
    /// adds a nested launch record and a second effect list.
    /// </summary>
    static XAbilityConfigObject Mixed(bool bullet)
    {
        XAbilityConfigObject cf = bullet
            ? new XBulletConfigObject
            {
                LaunchData = new XBulletLaunchCirclePendantData { CircleMoveAngle = 90, Radius = 1.5f, Path = "Skill/e" },
                AtionEffects = { new XAccelerateEffectData { Value = 5000 } },
                Interval = 0.2f, SplitCount = 2, IsCounteractBullet = true,
            }
            : new XAbilityConfigObject { AnimName = "cast", AnimTime = 0.6f };
        // The description mixes Chinese and Latin letters, so the round trip also covers text
        // outside ASCII.
        cf.Id = 7; cf.Path = "Skill/a"; cf.IsScaleAddn = true; cf.Describe = "火球 test";
        cf.Effects.AddRange(new XAbilityEffectData[]
        {
            new XDamageSectorEffectData { Angle = 120, Radius = 2, HarmCount = 1, FixVal = 300 },
            new XTrackParabolaEffectData { Angle = 45, Speed = 3 },
            new XAttributeChangeEffectData { Values = new[] { new[] { 7f, 1000f } } },
            new XDestroyAoeFollowEffectData { Radius = 1, Speed = 2, Path = "Skill/b" },
            new XAoeEffectData { Enabled = false, SyncPos = false },
            new XHitDestroyEffectData { Count = 3 },
        });
        return cf;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_configuration_round_trips_with_every_record_kept_as_its_kind(bool bullet)
    {
        var cf = Mixed(bullet);
        string text = XSkillConfigSerializer.Write(cf);
        var back = XSkillConfigSerializer.Read(text);
        Assert.Equal(cf.GetType(), back.GetType());
        Assert.Equal(cf.Effects.Select(e => e.GetType()), back.Effects.Select(e => e.GetType()));
        // Comparing the two texts covers every written field at once. A field that was never
        // written would be missing from both and go unnoticed, which is why some values are also
        // checked one by one.
        Assert.Equal(text, XSkillConfigSerializer.Write(back));
        Assert.False(back.Effects[4].Enabled);
        Assert.Equal(300, ((XDamageSectorEffectData)back.Effects[0]).FixVal);
        Assert.Equal(2f, ((XDestroyAoeFollowEffectData)back.Effects[3]).Speed);
        if (back is XBulletConfigObject b)
        {
            // IsType accepts only the exact class, so a launch record read back as its base class
            // would fail here.
            var launch = Assert.IsType<XBulletLaunchCirclePendantData>(b.LaunchData);
            Assert.Equal("Skill/e", launch.Path);
            Assert.IsType<XAccelerateEffectData>(Assert.Single(b.AtionEffects));
        }
        // One record per line, fields in declaration order, the kind first.
        Assert.Contains("\n    {\"$type\":\"XTrackParabolaEffectData\",\"Enabled\":true,\"Speed\":3,\"Angle\":45},\n", text);
        // The first place where each name occurs is compared, which checks that Id is written
        // ahead of ColdTime.
        Assert.True(text.IndexOf("\"Id\"", StringComparison.Ordinal) < text.IndexOf("\"ColdTime\"", StringComparison.Ordinal));
    }

    [Fact]
    public void The_area_records_share_one_shape_and_read_alike_in_either_field_order()
    {
        // The shipped form of an area left where an entity ends: its fields as the files have always held them.
        const string blast = "{\"$type\":\"XDestroyAoeEffectData\",\"Enabled\":true,\"Radius\":3.55,\"Delay\":0,\"DamageCd\":-1,\"Scale\":7.1,\"DamageRatio\":-1,\"Duration\":0.3,\"Count\":1,\"Path\":\"Skill/boom\"}";
        var cf = XSkillConfigSerializer.Read("{\"$type\":\"XAbilityConfigObject\",\"Effects\":[" + blast + "]}");
        // The record must come back character for character on a line of its own. As the only one
        // in its list it has no comma after it, unlike the record in the middle of Mixed.
        Assert.Contains("\n    " + blast + "\n", XSkillConfigSerializer.Write(cf));
        // A delayed area stored with its own fields first reads the same values as in the shared shape's order.
        var older = XSkillConfigSerializer.Read("{\"$type\":\"XAbilityConfigObject\",\"Effects\":[{\"$type\":\"XAoeEffectData\",\"CreateDelay\":0.5,"
            + "\"Radius\":1.2,\"Delay\":0.1,\"DamageCd\":0.4,\"Scale\":2.4,\"DamageRatio\":1.5,\"Duration\":0.5,\"Count\":-1,\"SyncPos\":false,\"Path\":\"Skill/boom\"}]}");
        var a = Assert.IsType<XAoeEffectData>(Assert.Single(older.Effects));
        Assert.Equal((0.5f, 1.2f, 0.1f, 0.4f, 2.4f, 1.5f, 0.5f, -1, false, "Skill/boom"),
            (a.CreateDelay, a.Radius, a.Delay, a.DamageCd, a.Scale, a.DamageRatio, a.Duration, a.Count, a.SyncPos, a.Path));
        // Writes the values read from the older order and reads them again, so they must also
        // survive the order the serializer itself uses.
        var again = (XAoeEffectData)XSkillConfigSerializer.Read(XSkillConfigSerializer.Write(older)).Effects[0];
        Assert.Equal((a.CreateDelay, a.Radius, a.DamageCd, a.Count, a.SyncPos, a.Path), (again.CreateDelay, again.Radius, again.DamageCd, again.Count, again.SyncPos, again.Path));
    }

    [Fact]
    public void The_earlier_flag_name_is_read_and_a_new_bullet_has_its_defaults()
    {
        var cf = XSkillConfigSerializer.Read("{\"$type\":\"XBulletConfigObject\",\"IsScale\":true}");
        var b = Assert.IsType<XBulletConfigObject>(cf);
        Assert.True(b.IsScaleAddn);
        // Only IsScale was in the text, so these are the values the class gives itself. A change
        // to a default changes the meaning of files that leave the field out.
        Assert.Equal((1, true, -1f, -1f, 1f, 1f, 1f), (b.Num, b.IsBulletAddn, b.Duration, b.ColdTime, b.Scale, b.AttackAddn, b.DamageCd));
        Assert.Equal(typeof(XBulletLaunchData), b.LaunchData.GetType());
        // The closing quote in the search matters: without it the new name, IsScaleAddn, would
        // match too.
        Assert.DoesNotContain("\"IsScale\"", XSkillConfigSerializer.Write(b));
    }

    /// <summary>
    /// The four inputs are a framework class where an effect belongs, an unknown class at the root,
    /// a known effect in the launch slot, and text that breaks off. Assert.Throws wants exactly
    /// JsonException, so another exception type from a failed look-up or cast would not pass.
    /// </summary>
    [Theory]
    [InlineData("{\"$type\":\"XAbilityConfigObject\",\"Effects\":[{\"$type\":\"System.IO.FileInfo\"}]}")]
    [InlineData("{\"$type\":\"XNoSuchConfig\"}")]
    [InlineData("{\"$type\":\"XBulletConfigObject\",\"LaunchData\":{\"$type\":\"XDamageCircleEffectData\"}}")]
    [InlineData("{\"$type\":\"XAbilityConfigObject\",")]
    public void A_file_naming_an_unknown_kind_or_broken_is_refused(string text) =>
        Assert.Throws<JsonException>(() => XSkillConfigSerializer.Read(text));

    [Fact]
    public void A_copy_shares_nothing_but_the_table_row()
    {
        var cf = Mixed(true);
        cf.Tb = new XTsv.SkillTable { ID = 7 };
        var copy = cf.Clone();
        // Values is an array of arrays, so a copy of the outer one alone would still share the
        // inner rows. Writing 5 into the copy must leave 1000 in the source.
        var values = ((XAttributeChangeEffectData)copy.Effects[2]).Values!;
        values[0][1] = 5;
        copy.Effects.Clear();
        Assert.Equal(1000f, ((XAttributeChangeEffectData)cf.Effects[2]).Values![0][1]);
        Assert.Equal(6, cf.Effects.Count);
        Assert.Same(cf.Tb, copy.Tb);
    }

    [Fact]
    public void The_tool_sorts_destroy_triggers_after_the_other_records()
    {
        // The trigger starts in the middle, so it has to move to the end while the other two keep
        // their order.
        var cf = new XAbilityConfigObject { Effects = { new XDamageCircleEffectData(), new XHitDestroyEffectData(), new XTrackLinearEffectData() } };
        cf.SortEffects();
        Assert.Equal(new[] { typeof(XDamageCircleEffectData), typeof(XTrackLinearEffectData), typeof(XHitDestroyEffectData) }, cf.Effects.Select(e => e.GetType()));
        // Exactly the five distance and hit triggers carry priority 100.
        var late = XAbilityEffectCatalog.EffectKinds.Where(t => ((XAbilityEffectData)Activator.CreateInstance(t)!).Priority == 100).Select(t => t.Name).Order();
        // The names are sorted before the comparison, so the catalog's own order does not matter.
        // Giving another kind priority 100 means adding it here.
        Assert.Equal(new[] { "XDisDestroyEffectData", "XDisRandomDestroyEffectData", "XHitDestroyEffectData", "XHitTypeDestroyEffectData", "XHitWallDestroyEffectData" }, late);
        Assert.Equal(25, XAbilityEffectCatalog.LaunchKinds.Count);
        // Fixes both which launch kind comes first in the list and the numbered label it is shown
        // with.
        Assert.Equal("[01]面朝向", XAbilityEffectCatalog.LaunchEntries()[0].Text);
    }
}
