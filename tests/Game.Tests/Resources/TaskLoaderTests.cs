/*
 * Checks XTaskAsyncLoader, which runs a queue of load tasks as the host's frames pass. Tasks are
 * added first; Execute then starts the batch, and its completion callback fires once each task has
 * been answered, whether or not its asset was found.
 */
using Platform;
using XFramework;

namespace Game.Tests.Resources;

public class TaskLoaderTests
{
    [Fact]
    public void AtMostThreeLoadsInFlightStartedInOrderAndCallbacksBeforeCompletion()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var c = new TempContent();
        for (int i = 0; i < 5; i++) c.Write($"Assets/Art/10Config/Table/T{i}.bytes", $"t{i}");
        c.Mount();
        var loader = new XTaskAsyncLoader();
        var log = new List<string>();
        for (int i = 0; i < 5; i++)
        {
            // Lambdas share the loop variable of a for statement, so without this copy the
            // callbacks, which run later, would log 5.
            int n = i;
            loader.AddTask($"Assets/Art/10Config/Table/T{n}", XTaskAsyncLoader.AssetType.Table, o => log.Add($"cb{n}:{((AssetRequest)o).Text}"));
        }
        // T0 is already queued, so this task is dropped along with its callback, and "duplicate"
        // must not reach the log.
        loader.AddTask("Assets/Art/10Config/Table/T0", XTaskAsyncLoader.AssetType.Table, _ => log.Add("duplicate"));
        float progressAtEnd = -1;
        bool done = false;
        Assert.True(loader.Execute(() => { done = true; progressAtEnd = loader.Progress; log.Add("done"); }, _ => { }));
        Assert.Equal(3, loader.InFlight);
        for (int i = 0; i < 10 && !done; i++) { host.RunFrame(1 / 30f); Assert.True(loader.InFlight <= 3); }
        Assert.True(done);
        Assert.Equal(1f, progressAtEnd);
        Assert.Equal(new[] { "cb0:t0", "cb1:t1", "cb2:t2", "cb3:t3", "cb4:t4", "done" }, log);
    }

    [Fact]
    public void EmptyBatchCompletesAtOnceAndFailedLoadsStillCount()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var empty = new XTaskAsyncLoader();
        bool emptyDone = false;
        Assert.True(empty.Execute(() => emptyDone = true, null));
        Assert.True(emptyDone);
        // An empty batch completes with a progress of 0, so waiting for 1 would never end.
        Assert.Equal(0f, empty.Progress);

        var loader = new XTaskAsyncLoader();
        int nulls = 0;
        bool done = false;
        // A failed load still calls back, with a request whose Asset is null.
        loader.AddTask("Assets/Art/10Config/Table/Missing1", XTaskAsyncLoader.AssetType.Table, o => { if (((AssetRequest)o).Asset == null) nulls++; });
        loader.AddTask("NoAtlas", XTaskAsyncLoader.AssetType.Atlas, o => { if (((AssetRequest)o).Asset == null) nulls++; });
        loader.Execute(() => done = true, null);
        host.RunFrames(5);
        Assert.True(done);
        Assert.Equal(2, nulls);
    }
}
