using XFramework;

namespace Game.Tests.Resources;

public class ResourcePathTests
{
    public static TheoryData<string, string> Rules => new()
    {
        { R.Path.ToTablePathKey(R.Path.CONFIG_PATH + "Table/Chapter.bytes"), "Table/Chapter.bytes" },
        { R.Path.ToConfigPathWithoutExtension("Table/Chapter"), "Assets/Art/10Config/Table/Chapter" },
        { R.Path.ToConfigPath("Table/Hero"), "Assets/Art/10Config/Table/Hero.bytes" },
        { R.Path.ToTablePath("Hero"), "Assets/Art/10Config/Table/Hero.bytes" },
        { R.Path.ToModelPathWithoutExtension("Hero/Knight"), "Assets/Art/04Model/Res/Hero/Knight" },
        { R.Path.ToModelPath("Hero/Knight"), "Assets/Art/04Model/Res/Hero/Knight" + XAssetManager.PrefabExt },
        { R.Path.ToUIPath("Battle/Widget/HealthView"), "Assets/Art/01UI/Battle/Widget/HealthView" },
        { R.Path.ToEffectsKey("Assets/Art/05Effects/Res/Hit/Spark.tpl"), "Hit/Spark" },
        { R.Path.ToEffectsKey("Assets/Art/05Effects/Res/Hit/Spark"), "Hit/Spark" },
        { R.Path.I18nCustom, "Assets/Art/10Config/I18n/I18n.asset" },
        { R.Layout.SNulockView, "NewUnlock/SNulockView" },
        { R.Audio.typewriter_key, "Audio/typewriter_key.wav" },
        { R.Audio.lobby_bgm, "Music/lobby_bgm.mp3" },
        { R.Widget.HealthView, "Battle/Widget/HealthView" },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void PathRules(string actual, string expected) => Assert.Equal(expected, actual);

    [Fact]
    public void TableAndAtlasListsAreComplete()
    {
        Assert.Equal(XFramework.Module.DB.XDocuments.AllTables.Count, R.Table.AllPath.Length);
        // Every named table path is one of the registry's, and the other way round.
        var named = typeof(R.Table).GetFields().Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!);
        Assert.Equal(R.Table.AllPath.Order(StringComparer.Ordinal), named.Order(StringComparer.Ordinal));
        Assert.Equal(23, R.Atlas.AllPath.Length);
        Assert.All(R.Table.AllPath, p => Assert.StartsWith("Table/", p));
        Assert.Equal(R.Table.AllPath.Length, R.Table.AllPath.Distinct().Count());
    }
}

public class MusicStreamingTests
{
    [Theory]
    [InlineData("Assets/Art/14Sount/Music/lobby_bgm.mp3", true)]
    [InlineData("Assets/Art/14Sount/Audio/box_open.wav", false)]
    public void MusicClipsAreStreamed(string path, bool streamed) => Assert.Equal(streamed, XAssetManager.IsMusic(path));
}
