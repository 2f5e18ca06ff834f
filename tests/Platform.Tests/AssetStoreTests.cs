/*
 * Runs AssetStore against files that a ContentFixture writes and mounts, covering path lookup,
 * async requests and scene loading. The host is made first, then the content is mounted, then
 * loads begin. Async requests and their handlers make progress only while the test runs host
 * frames, so each check before or after a frame pins down when something may happen.
 */
namespace Platform.Tests;

public class AssetStoreTests
{
    [Fact]
    public void PathsResolveExactlyThenIgnoringCaseWithAWarning()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var content = new ContentFixture().Write("Assets/Art/10Config/Table/Hero.bytes", "abc");
        content.Mount();
        var warnings = new List<string>();
        Log.Handler = (lvl, msg) => { if (lvl == LogLevel.Warning) warnings.Add(msg); };
        try
        {
            Assert.Equal("abc", AssetStore.Load("Assets/Art/10Config/Table/Hero.bytes", AssetKind.Bytes).Text);
            Assert.Empty(warnings);
            // Differs from the file in letter case and leaves out the extension, yet gives one
            // warning, against none for the exact path above.
            Assert.Equal("abc", AssetStore.Load("Assets/Art/10Config/Table/hero", AssetKind.Bytes).Text);
            Assert.Single(warnings);
            // A path that climbs out of the content with ".." resolves to null.
            Assert.Null(AssetStore.Resolve("Assets/Art/../../etc/passwd"));
            var missing = AssetStore.Load("Assets/Art/Nope.bytes", AssetKind.Bytes);
            // A missing file does not throw: the request comes back finished, with a null asset
            // and an error naming the path.
            Assert.True(missing.IsDone);
            Assert.Null(missing.Asset);
            Assert.Contains("Nope.bytes", missing.Error);
        }
        finally { Log.Handler = null; }
    }

    [Fact]
    public void AsyncHandlersRunOnceInOrderInALaterPumpEvenWhenAlreadyDone()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var content = new ContentFixture().Write("Assets/Art/a.txt", "A");
        content.Mount();
        var calls = new List<string>();
        var req = AssetStore.LoadAsync("Assets/Art/a.txt", AssetKind.Text);
        req.WhenDone(r => calls.Add("1:" + r.Text));
        req.WhenDone(r => calls.Add("2:" + r.Text));
        Assert.False(req.IsDone);
        host.RunFrame(1 / 30f);
        Assert.Equal(new[] { "1:A", "2:A" }, calls);

        var sync = AssetStore.Load("Assets/Art/a.txt", AssetKind.Text);
        sync.WhenDone(_ => calls.Add("3"));
        req.WhenDone(_ => calls.Add("4"));
        // Both requests are already done, yet their new handlers must wait for a pump, so the
        // count is still 2. Running three frames afterwards also shows that no handler is called
        // twice.
        Assert.Equal(2, calls.Count);
        host.RunFrames(3);
        Assert.Equal(new[] { "1:A", "2:A", "3", "4" }, calls);

        var bad = AssetStore.LoadAsync("Assets/Art/missing.txt", AssetKind.Text);
        bad.WhenDone(r => calls.Add("bad:" + (r.Error != null)));
        host.RunFrame(1 / 30f);
        Assert.Equal("bad:True", calls[^1]);
    }

    [Fact]
    public async Task AwaitedLoadContinuesOnTheMainThreadInsideAFrame()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var content = new ContentFixture().Write("Assets/Art/a.txt", "A");
        content.Mount();
        // Neither -1 can be a real result, so a continuation that did not run would fail the
        // checks below.
        long frameAtContinue = -1;
        int thread = -1;
        async Task Go()
        {
            var r = await AssetStore.LoadAsync("Assets/Art/a.txt", AssetKind.Text);
            frameAtContinue = host.FramesRun;
            thread = Environment.CurrentManagedThreadId;
            Assert.Equal("A", r.Text);
        }
        // Go runs up to its await and returns; the rest waits for the frames. Awaiting t
        // afterwards brings out any assertion that failed inside it.
        var t = Go();
        host.RunFrames(2);
        await t;
        Assert.Equal(0, frameAtContinue); // continued inside the first frame's pump
        Assert.Equal(host.Context.MainThreadId, thread);
    }

    /// <summary>
    /// Scene files create it by its type name, and it notes its object's name on creation. The list
    /// is static, so the test clears it before loading.
    /// </summary>
    sealed class Marker : Comp { public static readonly List<string> Log = new(); protected internal override void OnCreated() => Log.Add(Name); }

    [Fact]
    public void SceneLoadReplacesWithProgressAndKeepsKeptRoots()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var content = new ContentFixture()
            .Write("Assets/Art/03Scene/Res/One.scene", """{"objects":[{"name":"MapBox","comps":[{"type":"Marker"}]}]}""")
            .Write("Assets/Art/03Scene/Res/Two.scene", """{"objects":[{"name":"A"},{"name":"B","tag":"Points"}]}""");
        content.Mount();
        var kept = SceneObject.Create("Facade"); kept.KeepAcrossScenes();
        var boot = SceneObject.Create("BootThing");
        Marker.Log.Clear();
        var req = AssetStore.LoadScene("Assets/Art/03Scene/Res/One", additive: false);
        bool foundInHandler = false;
        // Records whether the new scene's objects exist and have had OnCreated by the time the
        // handler is called.
        req.WhenDone(_ => foundInHandler = Scenes.FindByName("MapBox") != null && Marker.Log.Contains("MapBox"));
        var progress = new List<float> { req.Progress };
        for (int i = 0; i < 3; i++) { host.RunFrame(1 / 30f); progress.Add(req.Progress); }
        // The first value is read before any frame; the load then takes two frames, and the third
        // changes nothing.
        Assert.Equal(new[] { 0f, 0.5f, 1f, 1f }, progress);
        Assert.True(foundInHandler);
        Assert.False(boot.IsAlive);
        Assert.True(kept.IsAlive);
        Assert.Equal("One", ((Scene)req.Asset!).Name);

        var two = AssetStore.LoadScene("Assets/Art/03Scene/Res/Two.scene", additive: true);
        host.RunFrames(2);
        Assert.True(two.Succeeded);
        Assert.Equal(new[] { "One", "Two" }, Scenes.Loaded.Select(s => s.Name));
        Assert.NotNull(Scenes.FindByTag("Points"));
        // An additive load leaves the first scene both loaded and active.
        Assert.Equal("One", Scenes.Active.Name);
    }
}
