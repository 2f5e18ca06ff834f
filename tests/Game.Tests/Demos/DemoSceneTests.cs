using Game.Demos;
using Platform;

namespace Game.Tests.Demos;

public class DemoSceneTests
{
    public static TheoryData<string> Names => new(DemoScenes.All.Keys.Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_demo_scene_starts_headless_and_runs_without_an_error(string name)
    {
        using var t = new TestHost(startUp: false);
        int exceptions = Log.ExceptionCount;
        Assert.True(DemoScenes.TryStart(name, t.Host));
        t.Frames(30);
        Assert.Equal(exceptions, Log.ExceptionCount);
        // The battle demos open the documents without the player's storage on purpose (their record is not kept); they say so.
        Assert.DoesNotContain(t.Errors, e => !e.StartsWith("XPlayDoc: no user storage", StringComparison.Ordinal) && !e.StartsWith("XStatisticsDoc: no user storage", StringComparison.Ordinal));
    }
}
