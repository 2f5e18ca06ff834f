/*
 * Checks how AppConfig turns its text file into settings, and what it logs on the way.
 * ResourceFolder and RunsInEditor are static, so tests that change them restore them in a finally
 * block; the last test depends on that, as it reads from the default folder. ConsoleCapture
 * collects the warnings and errors that are counted.
 */
using Platform;
using XFramework;

namespace Game.Tests.Framework;

public class FrameworkConfigTests
{
    /// <summary>
    /// Outside the editor a stored 0 becomes Local with one warning, while in the editor it stays
    /// Development. Broken text, or valid JSON that is not an object, logs one error and leaves the
    /// defaults.
    /// </summary>
    [Theory]
    [InlineData("{\"assetLoadType\":2}", false, AssetLoadType.Remote, 0)]
    [InlineData("{}", false, AssetLoadType.Remote, 0)]
    [InlineData("{\"assetLoadType\":0}", false, AssetLoadType.Local, 1)]
    [InlineData("{\"assetLoadType\":0}", true, AssetLoadType.Development, 0)]
    [InlineData("{\"assetLoadType\":1,\"ServerPort\":1}", false, AssetLoadType.Local, 0)]
    [InlineData("{not json", false, AssetLoadType.Remote, 0)]
    [InlineData("[1,2]", false, AssetLoadType.Remote, 0)]
    public void Configuration_text_keeps_defaults_for_absent_members(string text, bool editor, AssetLoadType expected, int warnings)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var cap = new ConsoleCapture();
        var dir = Directory.CreateTempSubdirectory("appconfig").FullName;
        var oldFolder = AppConfig.ResourceFolder;
        try
        {
            AppConfig.ResourceFolder = dir;
            AppConfig.RunsInEditor = editor;
            File.WriteAllText(Path.Combine(dir, "AppConfig.txt"), text);
            var config = AppConfig.Read()!;
            var defaults = new AppConfig();
            Assert.Equal(expected, config.assetLoadType);
            Assert.Equal(defaults.HotUpdateUrl, config.HotUpdateUrl);
            Assert.EndsWith("/DLC/", config.HotUpdateUrl);
            Assert.Equal(text.Contains("ServerPort") ? 1 : 8870, config.ServerPort);
            Assert.Equal(warnings, cap.Lines.Count(l => l.type == ConsoleLogType.Warning));
            // Text enclosed in braces counts as well formed here; "{not json" and "[1,2]" fail
            // that check and must log one error.
            Assert.Equal(text.StartsWith('{') && text.EndsWith('}') ? 0 : 1, cap.Lines.Count(l => l.type == ConsoleLogType.Error));
        }
        finally
        {
            AppConfig.ResourceFolder = oldFolder;
            AppConfig.RunsInEditor = false;
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void Missing_resource_gives_null_and_one_error_and_written_text_reads_back()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var cap = new ConsoleCapture();
        var dir = Directory.CreateTempSubdirectory("appconfig").FullName;
        var oldFolder = AppConfig.ResourceFolder;
        try
        {
            // The Resources folder does not exist yet, so the first Read fails. Write is given the
            // parent folder, and the round trip works only if the file ends up under Resources.
            AppConfig.ResourceFolder = Path.Combine(dir, "Resources");
            Assert.Null(AppConfig.Read());
            Assert.Equal("生成启动模式 ", Assert.Single(cap.Lines).msg);
            new AppConfig { DebugPort = 1, assetLoadType = AssetLoadType.Local }.Write(dir);
            var back = AppConfig.Read()!;
            Assert.Equal((1, AssetLoadType.Local), (back.DebugPort, back.assetLoadType));
        }
        finally
        {
            AppConfig.ResourceFolder = oldFolder;
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void The_shipped_configuration_is_readable()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var cap = new ConsoleCapture();
        var config = AppConfig.Read();
        Assert.NotNull(config);
        Assert.Equal(AssetLoadType.Local, config!.assetLoadType);
        // A stored 0 would also come back as Local outside the editor, but with a warning; the
        // empty capture rules that out.
        Assert.Empty(cap.Lines);
    }
}
