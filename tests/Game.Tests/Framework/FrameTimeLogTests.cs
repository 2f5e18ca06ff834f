using Platform;
using XFramework;

namespace Game.Tests.Framework;

public class FrameTimeLogTests
{
    [Fact]
    public void A_frame_line_holds_the_collections_that_ended_in_it_and_their_pause()
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory("arena-perf").FullName, "perf.csv");
        using (var host = new GameHost(HeadlessBackends.Create()))
        {
            var log = FrameTimeLog.Open(host, file)!;
            bool collect = false;
            host.On(HostPhase.Layout, () => { if (collect) GC.Collect(2, GCCollectionMode.Forced, blocking: true); });
            host.RunFrames(2);
            collect = true;
            host.RunFrame(1f / 30f);
            log.Close();
        }
        var lines = File.ReadAllLines(file);
        var header = lines[0].Split(',');
        var third = lines[3].Split(',');
        double At(string column) => double.Parse(third[Array.IndexOf(header, column)], System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(["gc0", "gc1", "gc2", "gc_pause_ms"], header[^4..]);
        Assert.True(At("gc2") >= 1, lines[3]);
        Assert.True(At("gc_pause_ms") > 0, lines[3]);
        Assert.Contains(lines, l => l.StartsWith("# collections: gen0 ", StringComparison.Ordinal));
        Directory.Delete(Path.GetDirectoryName(file)!, true);
    }
}
