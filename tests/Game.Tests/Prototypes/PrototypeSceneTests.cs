/*
 * Starts prototype scenes by name on a headless host, presses the buttons of their panel and
 * compares the exception count before and after, so an exception that was logged rather than
 * thrown still fails the test. The launch option and the scene listing are checked without a host.
 */
using Game.Prototypes;
using Platform;

namespace Game.Tests.Prototypes;

public class PrototypeSceneTests
{
    public static TheoryData<string> Names => new(PrototypeScenes.Names);

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_prototype_scene_opens_and_runs_with_its_panel(string name)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        // The counter is static and may already hold exceptions from earlier tests, so the end is
        // compared with this snapshot, not with zero.
        int exceptions = Log.ExceptionCount;
        Assert.True(PrototypeScenes.TryStart(name, host));
        host.RunFrames(20);
        var panel = Scenes.FindByName("PrototypeCanvas")!.Get<PrototypePanel>()!;
        Assert.NotEmpty(panel.Buttons);
        Assert.NotEmpty(panel.FieldText);
        foreach (var b in panel.Buttons) b.Clicked.Invoke();
        host.RunFrames(10);
        Assert.Equal(exceptions, Log.ExceptionCount);
        Assert.True(DebugDraw.Enabled);
    }

    [Fact]
    public void The_option_opens_a_prototype_and_list_names_them_all()
    {
        var o = LaunchOptions.Parse(["--prototype", "volley", "--frames", "3"]);
        Assert.Null(o.Error);
        Assert.Equal("volley", o.Prototype);
        Assert.NotNull(LaunchOptions.Parse(["--prototype"]).Error);
        var lines = PrototypeScenes.Listing().ToList();
        Assert.Equal(PrototypeScenes.All.Count, lines.Count);
        Assert.Contains(lines, l => l.StartsWith("volley ", StringComparison.Ordinal));
        // The null host works only because an unknown name is refused before the host is touched.
        Assert.False(PrototypeScenes.TryStart("no-such-scene", null!));
    }
}
