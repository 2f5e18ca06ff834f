using System.Diagnostics;
using Platform;

namespace Benchmark;

/// <summary>Runs a case on a fresh host, headless or in the window, and times each frame (no pacing).</summary>
public static class BenchRunner
{
    static Backends? s_window;
    /// <summary>Render scale of the benchmark window (--render-scale); null follows the window, as the game does.</summary>
    public static float? RenderScale;

    /// <summary>The share of the virtual size the window rasterises at (the raw programs draw at the same).</summary>
    public static float EffectiveScale => RenderScale ?? WindowFit.RenderScale(Window().Window.ViewportInWindow.H, ReferenceScreen.Height);

    /// <summary>Times the case; <paramref name="print"/> false keeps its lines out of the output (rounds of a comparison).</summary>
    public static BenchResult Run(IBenchCase c, bool window, int frames, int warmup, bool print = true)
    {
        var backends = window ? Window() : HeadlessBackends.Create();
        using var host = new GameHost(backends, new HostOptions { RealClock = false });
        BenchContent.Mount();
        c.Setup(host);
        for (int i = 0; i < warmup; i++) host.RunFrame(1f / 30f);
        var ms = new List<double>(frames);
        var sw = new Stopwatch();
        var stretches = new StretchTotals();
        stretches.Attach(host);
        // Processor time beside the wall time: on a machine shared by many builds the wall time mostly measures the queue.
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        int gcs = GC.CollectionCount(0);
        for (int i = 0; i < frames; i++)
        {
            sw.Restart();
            host.RunFrame(1f / 30f);
            ms.Add(sw.Elapsed.TotalMilliseconds);
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        double cpuMs = (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalMilliseconds / frames;
        gcs = GC.CollectionCount(0) - gcs;
        var r = BenchResult.From(c.Name, window ? "window" : "headless", ms, window ? c.WindowTargetMs : c.TargetMs);
        if (!print)
        {
            stretches.Detach(host);
            return r;
        }
        Console.WriteLine(r);
        Console.WriteLine($"{"",-14} allocated {allocated / frames / 1024.0:0.0} KB a frame, {gcs} collections in {frames} frames, processor {cpuMs:0.00} ms a frame (every thread)");
        Console.WriteLine($"{"",-14} {stretches.Line()}");
        stretches.Detach(host);
        foreach (var line in c.Report(host)) Console.WriteLine($"{"",-14} {line}");
        return r;
    }

    /// <summary>One window for every windowed case of the run; its drawing passes through a <see cref="FrameRecorder"/>.</summary>
    public static Backends Window()
    {
        if (s_window != null) return s_window;
        var b = Platform.RaylibBackend.RaylibBackends.Create(540, 960, "Benchmark", renderScale: RenderScale);
        return s_window = new Backends { Window = b.Window, Render = new FrameRecorder(b.Render), Input = b.Input, Audio = b.Audio, Headless = false, Pace = b.Pace };
    }

    /// <summary>
    /// Records the host's next frame and times the raw program replaying it: the figure beside a windowed
    /// case's own. Null headless.
    /// </summary>
    public static (double rawMs, double emptyMs, double fullSizeMs, int quads, double pixels)? RawReference(GameHost host, int frames = 200, int warmup = 20)
    {
        if (host.Backends.Render is not FrameRecorder rec) return null;
        rec.RecordNextFrame();
        host.RunFrame(1f / 30f);
        var (quads, pixels) = rec.Totals();
        double empty = RawReplay.MeanFrameMs([], frames, warmup, EffectiveScale);
        double full = EffectiveScale < 1 ? RawReplay.MeanFrameMs(rec.Recorded, frames, warmup, 1f) : 0;
        return (RawReplay.MeanFrameMs(rec.Recorded, frames, warmup, EffectiveScale), empty, full, quads, pixels);
    }
}
