using System.Globalization;

namespace Benchmark;

/// <summary>
/// The game's memory as a player runs it, in the window, each run a new process of the game's build (with the
/// embedded server it starts) beside a bare Raylib-cs window (<see cref="RawWindow"/>) in the same run: a player who
/// has won the first two chapters (played headless once, journeys/lobby-player.tsv) plays chapter 1 with
/// <see cref="BattleMonsters"/> monsters around the hero (the battle's views, its pop-ups answered by the autoplay),
/// opens the game on the lobby's main page for a few seconds, and tours the lobby's pages and screens by taps
/// (journeys/lobby-tour.tsv). Alternated rounds; each prints the peak working set (the kernel's high-water mark), the
/// working set it settles at (just before it quits) and what holds it (/proc/PID/smaps by group), the software
/// renderer's own code apart: that share is the back-end's and no lower in the bare window. Linux only; needs a
/// display (run under xvfb-run -a) and the game built in this configuration.
/// </summary>
public sealed class PlayerMemoryCase : ISelfTimedCase
{
    public const double PeakBudgetMb = 250;
    public const int Rounds = 3, MainPageFrames = 240, BattleMonsters = 300, BattleFrames = 900;
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(4);

    public string Name => "memory-player";
    public string Description => $"peak and settled working set in the window: chapter 1 with {BattleMonsters} monsters, the lobby's main page and a tour, beside a bare window (budget {PeakBudgetMb:0} MB)";
    public bool Window => true;

    sealed record Kind(string Label, List<SampledChild> Runs);

    public bool Run(TextWriter o)
    {
        var game = LaunchCase.GamePath();
        var journeys = JourneysFolder();
        if (game == null || journeys == null || !OperatingSystem.IsLinux())
        {
            o.WriteLine("memory-player  needs Linux, the game's build of this configuration and tools/Benchmark/journeys");
            return false;
        }
        o.WriteLine("memory-player  the game: " + (LaunchCase.IsNativeBuild(game) ? "the native build (dotnet publish)" : "the ReadyToRun build (publish src/Game -c Release for the native one)"));
        var scratch = Directory.CreateTempSubdirectory("arena-lobby-memory");
        try
        {
            var player = Path.Combine(scratch.FullName, "player");
            var made = SampledChild.Run(LaunchCase.GameStart(game, player, "--headless", "--journey", Path.Combine(journeys, "lobby-player.tsv")), Limit);
            if (made.ExitCode != 0)
            {
                o.WriteLine("memory-player  the player's first chapters could not be played (the journey failed): " + made.Output.LastOrDefault());
                return false;
            }
            var raw = new Kind("bare window", new());
            var battle = new Kind("chapter 1 battle", new());
            var main = new Kind("lobby main page", new());
            var tour = new Kind("lobby tour", new());
            for (int round = 0; round < Rounds; round++)
            {
                raw.Runs.Add(SampledChild.Run(LaunchCase.SelfStart(RawWindow.ChildArgument), Limit));
                battle.Runs.Add(SampledChild.Run(LaunchCase.GameStart(game, Copy(player, scratch, "battle" + round), "--size", Size, "--battle", "1",
                    "--debug-monsters", BattleMonsters.ToString(CultureInfo.InvariantCulture), "--autoplay", "--frames", BattleFrames.ToString(CultureInfo.InvariantCulture)), Limit));
                main.Runs.Add(SampledChild.Run(LaunchCase.GameStart(game, Copy(player, scratch, "main" + round), "--size", Size, "--frames", MainPageFrames.ToString(CultureInfo.InvariantCulture)), Limit));
                tour.Runs.Add(SampledChild.Run(LaunchCase.GameStart(game, Copy(player, scratch, "tour" + round), "--size", Size,
                    "--journey", Path.Combine(journeys, "lobby-tour.tsv"), "--journey-shots", "none"), Limit));
            }
            double reference = Median(raw, m => m.PeakMb);
            foreach (var k in new[] { raw, battle, main, tour }) Report(o, k, k == raw ? null : reference);
            var played = new[] { battle, main, tour };
            bool ok = played.All(k => k.Runs.All(r => r.Succeeded) && Median(k, m => m.PeakMb) <= PeakBudgetMb);
            o.WriteLine(string.Format(CultureInfo.InvariantCulture, "memory-player  the software renderer's own code: {0:0} MB in the bare window, {1:0} MB in the battle (the back-end's; in every peak above)",
                Median(raw, m => Held(m, RendererCode)), Median(battle, m => Held(m, RendererCode))));
            o.WriteLine(string.Format(CultureInfo.InvariantCulture, "memory-player  the battle's and the lobby's peaks (median) {0} the budget of {1:0} MB", ok ? "within" : "OVER", PeakBudgetMb));
            return ok;
        }
        finally
        {
            try { scratch.Delete(true); } catch (IOException) { }
        }
    }

    static string Size => $"{LaunchCase.WindowWidth}x{LaunchCase.WindowHeight}";

    static void Report(TextWriter o, Kind k, double? reference)
    {
        var inv = CultureInfo.InvariantCulture;
        var good = k.Runs.Where(r => r.Succeeded).ToList();
        if (good.Count == 0)
        {
            o.WriteLine($"memory-player  {k.Label,-16} no run finished ({string.Join("; ", k.Runs.Select(r => r.TimedOut ? "timed out" : "exit " + r.ExitCode.ToString(inv)))})");
            return;
        }
        var peaks = good.Select(r => r.Last!.PeakMb).ToList();
        var settled = good.Select(r => r.Last!.ResidentMb).ToList();
        string ratio = reference is { } rf && rf > 0 ? string.Format(inv, ", {0:0.00}x the bare window", LaunchCase.Median(peaks) / rf) : " (the reference)";
        o.WriteLine(string.Format(inv, "memory-player  {0,-16} peak {1} MB, settled {2} MB ({3} runs){4}", k.Label, Spread(peaks), Spread(settled), good.Count, ratio));
        var median = good.OrderBy(r => r.Last!.PeakMb).ElementAt(good.Count / 2).Last!;
        o.WriteLine($"memory-player  {"",-16} held at the end (MB): {median.HoldersLine()}");
    }

    const string RendererCode = "renderer code";

    static double Held(ProcessMemory m, string group) => m.Holders.TryGetValue(group, out var mb) ? mb : 0;

    static string Spread(List<double> v) => string.Create(CultureInfo.InvariantCulture, $"{v.Min():0}/{LaunchCase.Median(v):0}/{v.Max():0}");

    static double Median(Kind k, Func<ProcessMemory, double> figure)
    {
        var v = k.Runs.Where(r => r.Succeeded).Select(r => figure(r.Last!)).ToList();
        return v.Count == 0 ? double.NaN : LaunchCase.Median(v);
    }


    /// <summary>A fresh copy of the prepared player's data folder, so every run starts from the same state.</summary>
    static string Copy(string player, DirectoryInfo scratch, string name)
    {
        var to = Path.Combine(scratch.FullName, name);
        foreach (var file in Directory.EnumerateFiles(player, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(player, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, true);
        }
        return to;
    }

    static string? JourneysFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Arena.slnx")))
                return Path.Combine(dir.FullName, "tools", "Benchmark", "journeys") is var j && Directory.Exists(j) ? j : null;
        return null;
    }
}
