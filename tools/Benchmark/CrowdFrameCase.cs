using System.Diagnostics;
using System.Globalization;

namespace Benchmark;

/// <summary>
/// A battle with 3,000 monsters around the hero, as the game's build plays it headless (chapter 1,
/// "--debug-monsters 3000 --autoplay", each run a new process on a fresh player), read from the game's own perf log:
/// the battle frames' 95th percentile of the wall time and of the main thread's processor time, over every battle frame
/// and over the frames the battle ran in (a physics step or more: a pop-up's pause is left out, whose real-time
/// animations take more frames the faster the frames are), and the mean of the heaviest stretches. In alternated rounds beside it, the raw engine stepping the physics case's walkers
/// (<see cref="RawPhysicsCrowd"/>, in this process): how fast the machine was meanwhile. Needs the game built in
/// this configuration.
/// </summary>
public sealed class CrowdFrameCase : ISelfTimedCase
{
    public const double TargetMs = 33;
    public const int Monsters = 3000, Rounds = 3, Frames = 600, ReferenceSteps = 200;
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(5);
    static readonly string[] Stretches = ["physics_ms", "framehooks_ms", "late_ms", "culling_ms"];

    public string Name => "crowd-3000";
    public string Description => $"a chapter 1 battle with {Monsters} monsters headless, its frames' 95th percentile beside the raw engine's step (target {TargetMs:0} ms)";
    public bool Window => false;

    public bool Run(TextWriter o)
    {
        var game = LaunchCase.GamePath();
        if (game == null)
        {
            o.WriteLine("crowd-3000     the game's build of this configuration was not found");
            return false;
        }
        var wall = new List<double>();
        var cpu = new List<double>();
        var running = new List<double>();
        var runningCpu = new List<double>();
        var twoSteps = new List<double>();
        var raw = new List<double>();
        var means = Stretches.ToDictionary(s => s, _ => new List<double>());
        int failed = 0;
        var scratch = Directory.CreateTempSubdirectory("arena-crowd");
        try
        {
            for (int round = 0; round < Rounds; round++)
            {
                // The one going first changes every round, so a change of the machine's load falls on both alike.
                if (round % 2 == 1) raw.Add(RawStepMs());
                var log = Path.Combine(scratch.FullName, $"r{round}", "perf.csv");
                Directory.CreateDirectory(Path.GetDirectoryName(log)!);
                var run = SampledChild.Run(LaunchCase.GameStart(game, Path.Combine(scratch.FullName, $"r{round}", "data"),
                    "--headless", "--battle", "1", "--debug-monsters", Monsters.ToString(CultureInfo.InvariantCulture), "--autoplay",
                    "--frames", Frames.ToString(CultureInfo.InvariantCulture), "--perf-log", log, "--allow-errors"), Limit);
                var frames = File.Exists(log) ? FirstBattleFrameCase.BattleFrames(log) : [];
                if (run.TimedOut || frames.Count == 0) failed++;
                else
                {
                    wall.Add(P95(frames));
                    var cpuFrames = FirstBattleFrameCase.BattleFrames(log, "cpu_ms");
                    if (cpuFrames.Count > 0) cpu.Add(P95(cpuFrames));
                    var steps = FirstBattleFrameCase.BattleFrames(log, "fixed_steps");
                    if (steps.Count == frames.Count && steps.Any(n => n > 0))
                    {
                        running.Add(P95(frames.Where((_, i) => steps[i] > 0).ToList()));
                        if (cpuFrames.Count == frames.Count) runningCpu.Add(P95(cpuFrames.Where((_, i) => steps[i] > 0).ToList()));
                        // At 30 frames a second and 50 fixed steps, two frames of three run two steps: those set the p95.
                        if (steps.Any(n => n >= 2)) twoSteps.Add(P95(frames.Where((_, i) => steps[i] >= 2).ToList()));
                    }
                    foreach (var s in Stretches)
                        if (FirstBattleFrameCase.BattleFrames(log, s) is { Count: > 0 } v) means[s].Add(v.Average());
                }
                if (round % 2 == 0) raw.Add(RawStepMs());
            }
        }
        finally
        {
            try { scratch.Delete(true); } catch (IOException) { }
        }
        var inv = CultureInfo.InvariantCulture;
        if (wall.Count == 0)
        {
            o.WriteLine($"crowd-3000     no run finished ({failed} failed)");
            return false;
        }
        o.WriteLine("crowd-3000     the game: " + (LaunchCase.IsNativeBuild(game) ? "the native build (dotnet publish)" : "the ReadyToRun build (publish src/Game -c Release for the native one)"));
        o.WriteLine(string.Format(inv, "crowd-3000     battle frames' p95 {0} ms (main thread's processor time {1} ms), {2} runs{3}",
            Spread(wall), cpu.Count > 0 ? Spread(cpu) : "-", wall.Count, failed > 0 ? $", {failed} failed" : ""));
        if (running.Count > 0)
            o.WriteLine(string.Format(inv, "crowd-3000     frames the battle ran in: p95 {0} ms (main thread's processor time {1} ms)",
                Spread(running), runningCpu.Count > 0 ? Spread(runningCpu) : "-"));
        if (twoSteps.Count > 0)
            o.WriteLine(string.Format(inv, "crowd-3000     frames of two physics steps or more: p95 {0} ms", Spread(twoSteps)));
        o.WriteLine("crowd-3000     mean a battle frame: " + string.Join(", ", Stretches.Where(s => means[s].Count > 0)
            .Select(s => string.Create(inv, $"{s[..^3]} {LaunchCase.Median(means[s]):0.00} ms"))));
        o.WriteLine(string.Format(inv, "crowd-3000     reference: the raw engine's step of {0} walkers {1} ms (median of {2} steps a round)",
            PhysicsCrowdCase.Walkers, Spread(raw), ReferenceSteps));
        var judged = running.Count > 0 ? running : wall;
        bool ok = LaunchCase.Median(judged) <= TargetMs;
        o.WriteLine($"crowd-3000     the running frames' p95 (median) {(ok ? "within" : "OVER")} the target of {TargetMs:0} ms");
        return ok;
    }

    /// <summary>The median step of the raw engine's walkers heading for their moving goal, after a warm-up.</summary>
    static double RawStepMs()
    {
        var crowd = new RawPhysicsCrowd();
        var steps = new List<double>(ReferenceSteps);
        for (int s = 0; s < ReferenceSteps * 2; s++)
        {
            crowd.Steer(PhysicsCrowdCase.GoalAt(s), PhysicsCrowdCase.Dt);
            long start = Stopwatch.GetTimestamp();
            crowd.Step(PhysicsCrowdCase.Dt);
            if (s >= ReferenceSteps) steps.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return LaunchCase.Median(steps);
    }

    static double P95(List<double> v)
    {
        var s = v.Order().ToArray();
        return s[Math.Min(s.Length - 1, (int)Math.Ceiling(s.Length * 0.95) - 1)];
    }

    static string Spread(List<double> v) => string.Create(CultureInfo.InvariantCulture, $"{v.Min():0.0}/{LaunchCase.Median(v):0.0}/{v.Max():0.0}");
}
