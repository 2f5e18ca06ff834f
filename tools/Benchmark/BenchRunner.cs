using System.Diagnostics;
using Platform;

namespace Benchmark;

/// <summary>Runs a case on a fresh host, headless or in the window, and times each frame (no pacing).</summary>
public static class BenchRunner
{
    static Backends? s_window;
    /// <summary>Render scale of the benchmark window (--render-scale), 1 as the game runs.</summary>
    public static float RenderScale = 1;

    public static BenchResult Run(IBenchCase c, bool window, int frames, int warmup)
    {
        var backends = window ? Window() : HeadlessBackends.Create();
        using var host = new GameHost(backends, new HostOptions { RealClock = false });
        BenchContent.Mount();
        c.Setup(host);
        for (int i = 0; i < warmup; i++) host.RunFrame(1f / 30f);
        var ms = new List<double>(frames);
        var sw = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            sw.Restart();
            host.RunFrame(1f / 30f);
            ms.Add(sw.Elapsed.TotalMilliseconds);
        }
        var r = BenchResult.From(c.Name, window ? "window" : "headless", ms, window ? c.WindowTargetMs : c.TargetMs);
        Console.WriteLine(r);
        foreach (var line in c.Report(host)) Console.WriteLine($"{"",-14} {line}");
        return r;
    }

    /// <summary>One window for every windowed case of the run.</summary>
    public static Backends Window() => s_window ??= Platform.RaylibBackend.RaylibBackends.Create(540, 960, "Benchmark", renderScale: RenderScale);
}
