/*
 * Runs three frames with a FrameTimeLog attached and then checks the CSV it leaves behind.
 * DrawTally wraps the backends to count what the DrawDebug hook draws, while the Layout hook burns
 * processor time and forces a collection once collect is set. The same flag is the log's battle
 * signal, so two quiet frames are followed by one busy battle frame.
 */
using Platform;
using XFramework;

namespace Game.Tests.Framework;

public class FrameTimeLogTests
{
    [Fact]
    public void A_frame_line_holds_its_processor_time_the_collections_that_ended_in_it_their_pause_what_it_drew_and_whether_a_battle_ran()
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory("arena-perf").FullName, "perf.csv");
        using (var host = new GameHost(DrawTally.Install(HeadlessBackends.Create())))
        {
            bool collect = false;
            var log = FrameTimeLog.Open(host, file, () => collect)!;
            // The whole screen, a half as a quad and a half as a triangle pair, and a quarter of it once more.
            host.On(HostPhase.DrawDebug, () =>
            {
                float w = ReferenceScreen.Width, h = ReferenceScreen.Height;
                static Vertex2D V(float x, float y) => new(new System.Numerics.Vector2(x, y), default, default);
                // The first quad covers 0.5 of the screen, the second 0.25 and the triangle pair
                // another 0.5: 1.25 screens in total. The pair counts as one quad, giving 3.
                host.Backends.Render.DrawQuads(null, [V(0, 0), V(w, 0), V(w, h / 2), V(0, h / 2), V(0, 0), V(w / 2, 0), V(w / 2, h / 2), V(0, h / 2)]);
                host.Backends.Render.DrawTriangles(null, [V(0, h / 2), V(w, h / 2), V(w, h), V(0, h / 2), V(w, h), V(0, h)]);
            });
            host.On(HostPhase.Layout, () =>
            {
                if (!collect) return;
                GC.Collect(2, GCCollectionMode.Forced, blocking: true);
                // 20 ms of the main thread's own work (however long a busy machine makes it take), which its processor time shows.
                double from = ThreadClock.NowMs(), spin = 0;
                var watch = System.Diagnostics.Stopwatch.StartNew();
                // Without a thread clock the wall time decides; the 30 second limit in the loop
                // keeps a stalled clock from hanging the test.
                bool Done() => ThreadClock.Available ? ThreadClock.NowMs() - from >= 20 : watch.ElapsedMilliseconds >= 20;
                while (watch.Elapsed.TotalSeconds < 30 && !Done()) spin += Math.Sqrt(spin + 1);
                GC.KeepAlive(spin);
            });
            host.RunFrames(2);
            collect = true;
            host.RunFrame(1f / 30f);
            // Closing comes before the file is read, since the summary lines starting with # are
            // checked as well.
            log.Close();
        }
        var lines = File.ReadAllLines(file);
        var header = lines[0].Split(',');
        var third = lines[3].Split(',');
        double At(string column) => double.Parse(third[Array.IndexOf(header, column)], System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(["gc0", "gc1", "gc2", "gc_pause_ms", "quads", "screens", "battle"], header[^7..]);
        Assert.Equal((3, 1.25), ((int)At("quads"), At("screens")));
        // The battle flag is the last column: 0 in the second frame, 1 in the third.
        Assert.Equal((0, 1), ((int)double.Parse(lines[2].Split(',')[^1], System.Globalization.CultureInfo.InvariantCulture), (int)At("battle")));
        Assert.True(At("gc2") >= 1, lines[3]);
        Assert.True(At("gc_pause_ms") > 0, lines[3]);
        Assert.Equal("cpu_ms", header[2]);
        if (ThreadClock.Available)
        {
            // The frame's own work is counted, and never more than the frame's wall time.
            Assert.InRange(At("cpu_ms"), 19, At("total_ms") + 1);
            Assert.Contains(lines, l => l.StartsWith("# Battle CPU", StringComparison.Ordinal));
        }
        Assert.Contains(lines, l => l.StartsWith("# collections: gen0 ", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("# Battle", StringComparison.Ordinal) && l.Contains("(1 battle frames,", StringComparison.Ordinal));
        Directory.Delete(Path.GetDirectoryName(file)!, true);
    }
}
