using System.Globalization;

namespace Benchmark;

/// <summary>
/// Whole battles in the game's window, each run a new process of the game's build on a fresh player, at 540x960 and
/// 1080x1920: chapter 1 (a fresh player's win, its settlement) and chapter 10 (the hero falls, the revive is declined,
/// the defeat), played by the autoplay. Each battle alternates with its reference, a bare Raylib-cs window of the
/// same size drawing as much as the battle's frames drew (<see cref="RawBattleWindow"/>, every third frame of the
/// game's own perf log). From the perf log it prints the battle frames' worst and 99th percentile of the wall time
/// and of the main thread's processor time, the frames over the target (and of them those whose own work, the
/// stretches but drawing and the back-end, came over it), the renderer's share (drawing and back-end), and the same
/// figures of the bare window. Needs a display (run under xvfb-run -a) and the game built in this configuration.
/// </summary>
public sealed class BattleWindowCase : ISelfTimedCase
{
    public const double TargetMs = 50;
    public const int Frames = 10_000;
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(15);
    static readonly (int W, int H)[] Sizes = [(540, 960), (1080, 1920)];
    static readonly (int Chapter, string What)[] Battles = [(1, "the win"), (10, "revive declined, defeat")];

    public string Name => "battle-window";
    public string Description => $"whole battles in the window at 540x960 and 1080x1920, chapters 1 and 10, beside a bare window drawing as much (target: no battle frame over {TargetMs:0} ms)";
    public bool Window => true;

    public bool Run(TextWriter o)
    {
        var game = LaunchCase.GamePath();
        if (game == null)
        {
            o.WriteLine("battle-window  the game's build of this configuration was not found");
            return false;
        }
        var scratch = Directory.CreateTempSubdirectory("arena-battle-window");
        bool ok = true;
        try
        {
            foreach (var (w, h) in Sizes)
                foreach (var (chapter, what) in Battles)
                    ok &= Play(o, game, w, h, chapter, what, Path.Combine(scratch.FullName, $"c{chapter}-{w}"));
        }
        finally
        {
            try { scratch.Delete(true); } catch (IOException) { }
        }
        o.WriteLine($"battle-window  battle frames {(ok ? "within" : "OVER")} the target of {TargetMs:0} ms");
        return ok;
    }

    static bool Play(TextWriter o, string game, int w, int h, int chapter, string what, string folder)
    {
        var label = string.Create(CultureInfo.InvariantCulture, $"{w}x{h} chapter {chapter} ({what})");
        Directory.CreateDirectory(folder);
        var log = Path.Combine(folder, "perf.csv");
        string[] args = ["--size", $"{w}x{h}", "--battle", chapter.ToString(CultureInfo.InvariantCulture), "--autoplay",
            "--frames", Frames.ToString(CultureInfo.InvariantCulture), "--perf-log", log, "--allow-errors"];
        var run = SampledChild.Run(LaunchCase.GameStart(game, Path.Combine(folder, "data"), args), Limit);
        var total = File.Exists(log) ? FirstBattleFrameCase.BattleFrames(log) : [];
        if (run.TimedOut || total.Count == 0)
        {
            o.WriteLine($"battle-window  {label,-48} the game's run {(run.TimedOut ? "timed out" : "logged no battle frame")}");
            return false;
        }
        var cpu = FirstBattleFrameCase.BattleFrames(log, "cpu_ms");
        var drawing = FirstBattleFrameCase.BattleFrames(log, "drawing_ms");
        var backend = FirstBattleFrameCase.BattleFrames(log, "backend_ms");
        var render = drawing.Zip(backend, (d, b) => d + b).ToList();
        var own = total.Zip(render, (t, r) => t - r).ToList();
        int slow = total.Count(ms => ms > TargetMs), slowOwn = own.Count(ms => ms > TargetMs);
        var inv = CultureInfo.InvariantCulture;
        o.WriteLine(string.Format(inv, "battle-window  {0,-48} game: {1} battle frames, wall max {2:0.0} p99 {3:0.0} mean {10:0.0} ms, main thread's processor time max {4} p99 {5} ms, renderer (drawing and back-end) p99 {6:0.0} mean {11:0.0} ms; {7} over {8:0} ms, {9} of them by the game's own work",
            label, total.Count, total.Max(), P99(total), cpu.Count > 0 ? cpu.Max().ToString("0.0", inv) : "-", cpu.Count > 0 ? P99(cpu).ToString("0.0", inv) : "-", P99(render), slow, TargetMs, slowOwn,
            total.Average(), render.Average()));

        var times = Path.Combine(folder, "raw.txt");
        var start = LaunchCase.SelfStart(RawBattleWindow.ChildArgument);
        foreach (var a in new[] { w.ToString(inv), h.ToString(inv), log, times }) start.ArgumentList.Add(a);
        var raw = SampledChild.Run(start, Limit);
        var bare = File.Exists(times) ? File.ReadAllLines(times).Select(l => double.Parse(l, inv)).ToList() : [];
        if (raw.TimedOut || bare.Count == 0) o.WriteLine($"battle-window  {label,-48} the bare window's replay failed");
        else
            o.WriteLine(string.Format(inv, "battle-window  {0,-48} bare window drawing as much (every {1}rd battle frame): {2} frames, max {3:0.0} p99 {4:0.0} mean {5:0.0} ms; {6} over {7:0} ms",
                label, RawBattleWindow.Step, bare.Count, bare.Max(), P99(bare), bare.Average(), bare.Count(ms => ms > TargetMs), TargetMs));
        return slow == 0;
    }

    static double P99(List<double> v)
    {
        var s = v.Order().ToArray();
        return s[Math.Clamp((int)Math.Ceiling(s.Length * 0.99) - 1, 0, s.Length - 1)];
    }
}
