/*
 * Checks the path strings that R builds or holds, and the lists that say which tables and atlases
 * exist. Rules supplies PathRules with a rule name, the path R gives and the path expected. The
 * table tests compare R.Table.AllPath with the registry in XDocuments and with the constants of
 * R.Table, read by reflection, so a table added in one place only makes them fail. A small second
 * class checks which clips count as music.
 */
using XFramework;

namespace Game.Tests.Resources;

public class ResourcePathTests
{
    // Each row names the rule it checks: rules that give the same path stay rows of their own.
    public static TheoryData<string, string, string> Rules => new()
    {
        { "ToTablePathKey", R.Path.ToTablePathKey(R.Path.CONFIG_PATH + "Table/Chapter.bytes"), "Table/Chapter.bytes" },
        { "ToConfigPathWithoutExtension", R.Path.ToConfigPathWithoutExtension("Table/Chapter"), "Assets/Art/10Config/Table/Chapter" },
        { "ToConfigPath", R.Path.ToConfigPath("Table/Hero"), "Assets/Art/10Config/Table/Hero.bytes" },
        { "ToTablePath", R.Path.ToTablePath("Hero"), "Assets/Art/10Config/Table/Hero.bytes" },
        { "ToModelPathWithoutExtension", R.Path.ToModelPathWithoutExtension("Hero/Knight"), "Assets/Art/04Model/Res/Hero/Knight" },
        { "ToModelPath", R.Path.ToModelPath("Hero/Knight"), "Assets/Art/04Model/Res/Hero/Knight" + XAssetManager.PrefabExt },
        { "ToUIPath", R.Path.ToUIPath("Battle/Widget/HealthView"), "Assets/Art/01UI/Battle/Widget/HealthView" },
        { "ToEffectsKey of a template", R.Path.ToEffectsKey("Assets/Art/05Effects/Res/Hit/Spark.tpl"), "Hit/Spark" },
        { "ToEffectsKey without an extension", R.Path.ToEffectsKey("Assets/Art/05Effects/Res/Hit/Spark"), "Hit/Spark" },
        { "I18nCustom", R.Path.I18nCustom, "Assets/Art/10Config/I18n/I18n.asset" },
        { "Layout", R.Layout.SNulockView, "NewUnlock/SNulockView" },
        { "Audio", R.Audio.typewriter_key, "Audio/typewriter_key.wav" },
        { "Music", R.Audio.lobby_bgm, "Music/lobby_bgm.mp3" },
        { "Widget", R.Widget.HealthView, "Battle/Widget/HealthView" },
    };

    /// <summary>
    /// The paths are worked out while the rows are built, so a rule that throws stops the whole set
    /// and not just its own row. The rule name stands on both sides of the comparison only to show
    /// up in the failure message.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rules))]
    public void PathRules(string rule, string actual, string expected) => Assert.Equal((rule, expected), (rule, actual));

    [Fact]
    public void TableAndAtlasListsAreComplete()
    {
        Assert.Equal(XFramework.Module.DB.XDocuments.AllTables.Count, R.Table.AllPath.Length);
        // Every named table path is one of the registry's, and the other way round.
        var named = typeof(R.Table).GetFields().Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!);
        // Both sides are sorted, so this compares the contents alone; the order is checked in the
        // next test.
        Assert.Equal(R.Table.AllPath.Order(StringComparer.Ordinal), named.Order(StringComparer.Ordinal));
        // The count is fixed by hand, so adding or removing an atlas path means changing it here
        // too.
        Assert.Equal(23, R.Atlas.AllPath.Length);
        Assert.All(R.Table.AllPath, p => Assert.StartsWith("Table/", p));
        Assert.Equal(R.Table.AllPath.Length, R.Table.AllPath.Distinct().Count());
    }

    [Fact]
    public void The_tables_load_in_their_fixed_order_and_the_later_ones_after_them()
    {
        // The first 34 names, up to XBuff, run alphabetically without regard to case. CoinShop,
        // Task and TaskBox follow as a group of their own, so sorting them in among the others
        // would fail.
        string[] order =
        [
            "AIAction", "AICondition", "Chapter", "Constant", "CouncilCoinTurntable", "CouncilLv", "Daily", "DailyShop",
            "DiamondShop", "Drop", "DropPackage", "EquipLvUpConsume", "Equips", "Evolve", "Exp", "Fund", "FunOpen", "Hero",
            "Item", "Language", "LvGifts", "MapBuff", "Monster", "MonsterSpawn", "MonthCard", "PiggyBank", "PrizePool",
            "ResourceSpawn", "Skill", "SkillSelect", "SkillTurntable", "SkillTurntableCoin", "Trial", "XBuff",
            "CoinShop", "Task", "TaskBox",
        ];
        Assert.Equal(order.Select(n => "Table/" + n), R.Table.AllPath);
        // The comparison below rests on GetFields returning the constants in the order they are
        // declared.
        var named = typeof(R.Table).GetFields().Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!);
        Assert.Equal(R.Table.AllPath, named);                      // declared in the same order
    }
}

/// <summary>
/// IsMusic works on the path string alone, so the clips need not exist.
/// </summary>
public class MusicStreamingTests
{
    [Theory]
    [InlineData("Assets/Art/14Sount/Music/lobby_bgm.mp3", true)]
    [InlineData("Assets/Art/14Sount/Audio/box_open.wav", false)]
    public void MusicClipsAreStreamed(string path, bool streamed) => Assert.Equal(streamed, XAssetManager.IsMusic(path));
}
