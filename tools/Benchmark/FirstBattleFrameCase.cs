using System.Globalization;

namespace Benchmark;

/// <summary>
/// A battle's first frames, each run a new process of the game's build on a fresh player: chapter 1 and chapter 10
/// entered right after the sign-in and played by the autoplay for a short battle, in the window and headless, in
/// alternated rounds. From the game's own perf log (--perf-log: a line a frame, the battle's frames marked, the
/// loading view's not among them) it prints the first frame after the battle's loading view and the worst battle
/// frame (min/median/max), the worst battle frame's processor time on the main thread (what of it was the game's own
/// work, where the system tells it: on a busy machine the wall time mostly measures the wait for a processor), and
/// how many battle frames took longer than the target. Needs a display for the window
/// runs (run under xvfb-run -a) and the game built in this configuration.
/// </summary>
public sealed class FirstBattleFrameCase : ISelfTimedCase
{
    public const double TargetMs = 50;
    public const int Rounds = 3, Frames = 600;
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);

    public string Name => "first-battle-frame";
    public string Description => $"a battle's first frame after its loading view and its worst frame, chapters 1 and 10, window and headless (target {TargetMs:0} ms)";
    public bool Window => true;

    sealed record Setup(string Label, int Chapter, bool Headless)
    {
        public readonly List<double> First = new(), Worst = new(), WorstCpu = new();
        public int Slow, Frames, Failed;
    }

    public bool Run(TextWriter o)
    {
        var game = LaunchCase.GamePath();
        if (game == null)
        {
            o.WriteLine("first-battle   the game's build of this configuration was not found");
            return false;
        }
        Setup[] setups = [new("chapter 1, window", 1, false), new("chapter 10, window", 10, false), new("chapter 1, headless", 1, true), new("chapter 10, headless", 10, true)];
        var scratch = Directory.CreateTempSubdirectory("arena-first-battle");
        try
        {
            for (int round = 0; round < Rounds; round++)
                foreach (var s in setups) Play(game, s, Path.Combine(scratch.FullName, $"r{round}c{s.Chapter}{(s.Headless ? "h" : "w")}"));
        }
        finally
        {
            try { scratch.Delete(true); } catch (IOException) { }
        }
        var inv = CultureInfo.InvariantCulture;
        bool ok = true;
        foreach (var s in setups)
        {
            if (s.First.Count == 0) { o.WriteLine($"first-battle   {s.Label,-20} no run finished"); ok = false; continue; }
            o.WriteLine(string.Format(inv, "first-battle   {0,-20} first frame {1} ms, worst frame {2} ms (main thread's processor time {8} ms), {3} of {4} battle frames over {5:0} ms ({6} runs{7})",
                s.Label, Spread(s.First), Spread(s.Worst), s.Slow, s.Frames, TargetMs, s.First.Count, s.Failed > 0 ? $", {s.Failed} failed" : "",
                s.WorstCpu.Count > 0 ? Spread(s.WorstCpu) : "-"));
            ok &= LaunchCase.Median(s.First) <= TargetMs && LaunchCase.Median(s.Worst) <= TargetMs;
        }
        o.WriteLine($"first-battle   first and worst battle frames (median) {(ok ? "within" : "OVER")} the target of {TargetMs:0} ms");
        return ok;
    }

    static string Spread(List<double> v) => string.Create(CultureInfo.InvariantCulture, $"{v.Min():0.0}/{LaunchCase.Median(v):0.0}/{v.Max():0.0}");

    static void Play(string game, Setup s, string folder)
    {
        Directory.CreateDirectory(folder);
        var log = Path.Combine(folder, "perf.csv");
        var args = new List<string> { "--battle", s.Chapter.ToString(CultureInfo.InvariantCulture), "--autoplay", "--frames", Frames.ToString(CultureInfo.InvariantCulture), "--perf-log", log, "--allow-errors" };
        if (s.Headless) args.Add("--headless");
        else args.AddRange(["--size", $"{LaunchCase.WindowWidth}x{LaunchCase.WindowHeight}"]);
        var run = SampledChild.Run(LaunchCase.GameStart(game, Path.Combine(folder, "data"), [.. args]), Limit);
        var battle = File.Exists(log) ? BattleFrames(log) : [];
        if (run.TimedOut || battle.Count == 0) { s.Failed++; return; }
        s.First.Add(battle[0]);
        s.Worst.Add(battle.Max());
        if (BattleFrames(log, "cpu_ms") is { Count: > 0 } cpu) s.WorstCpu.Add(cpu.Max());
        s.Slow += battle.Count(ms => ms > TargetMs);
        s.Frames += battle.Count;
    }

    /// <summary>A column (the total time by default) of each battle frame, in order, from a perf log (the "battle" column is the last); empty without that column.</summary>
    public static List<double> BattleFrames(string log, string column = "total_ms")
    {
        var frames = new List<double>();
        int at = -1;
        foreach (var line in File.ReadLines(log))
        {
            if (at < 0)
            {
                at = Array.IndexOf(line.Split(','), column);
                if (at < 0) break;
                continue;
            }
            if (line.Length == 0 || line[0] == '#') break;
            var f = line.Split(',');
            if (f.Length > at && f[^1] == "1" && double.TryParse(f[at], NumberStyles.Float, CultureInfo.InvariantCulture, out var ms)) frames.Add(ms);
        }
        return frames;
    }
}
