using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Benchmark;

/// <summary>
/// Launch to the login screen, each run a new process, beside the raw program's first frame measured in the
/// same run: alternated rounds of the raw program, the game on a fresh data folder (a first launch) and the
/// game again on that folder (a returning player). Each figure is milliseconds since the process started, as the
/// game's perf log records it. Needs a display (run under xvfb-run -a) and the game built in this configuration.
/// </summary>
public partial class LaunchCase : ISelfTimedCase
{
    public const int WindowWidth = 540, WindowHeight = 960, Rounds = 5;
    public const double TargetMs = 1000;
    const int TimeOutMs = 60_000;

    public string Name => "launch";
    public string Description => $"launch to the login screen, first and returning, beside a raw window's first frame (target {TargetMs:0} ms)";
    public bool Window => true;

#if DEBUG
    const string Configuration = "Debug";
#else
    const string Configuration = "Release";
#endif

    public bool Run(TextWriter o)
    {
        var inv = CultureInfo.InvariantCulture;
        var game = GamePath();
        if (game == null)
        {
            o.WriteLine($"launch         the game's {Configuration} build was not found (build src/Game -c {Configuration})");
            return false;
        }
        var raw = new List<double>();
        var first = new List<double>();
        var again = new List<double>();
        var scratch = Directory.CreateTempSubdirectory("arena-launch");
        try
        {
            for (int round = 0; round < Rounds; round++)
            {
                if (RawRun() is { } r) raw.Add(r);
                var data = Path.Combine(scratch.FullName, "data" + round.ToString(inv));
                Directory.CreateDirectory(data);
                if (GameRun(game, data, scratch.FullName) is { } f) first.Add(f);
                if (GameRun(game, data, scratch.FullName) is { } a) again.Add(a);
            }
        }
        finally
        {
            try { scratch.Delete(true); } catch (IOException) { }
        }
        o.WriteLine("launch         " + Row("raw first frame", raw) + " (the reference)");
        o.WriteLine("launch         " + Row("first launch", first) + Ratio(first, raw));
        o.WriteLine("launch         " + Row("returning player", again) + Ratio(again, raw));
        bool ok = first.Count == Rounds && again.Count == Rounds && Median(first) <= TargetMs && Median(again) <= TargetMs;
        o.WriteLine(string.Format(inv, "launch         to the login screen (median) {0} the target of {1:0} ms", ok ? "within" : "OVER", TargetMs));
        return ok;
    }

    static string Row(string what, List<double> v) => v.Count == 0
        ? $"{what,-18} no run finished"
        : string.Create(CultureInfo.InvariantCulture, $"{what,-18} min {v.Min(),5:0} / median {Median(v),5:0} / max {v.Max(),5:0} ms ({v.Count} runs)");

    static string Ratio(List<double> v, List<double> reference) => v.Count == 0 || reference.Count == 0 ? ""
        : string.Create(CultureInfo.InvariantCulture, $", {Median(v) / Median(reference):0.00}x the reference");

    internal static double Median(List<double> v)
    {
        var s = v.Order().ToArray();
        return s.Length == 0 ? double.NaN : s.Length % 2 == 1 ? s[s.Length / 2] : (s[s.Length / 2 - 1] + s[s.Length / 2]) / 2;
    }

    /// <summary>Whether this configuration's game is published as native code (Release).</summary>
    static readonly bool s_publishes = Configuration == "Release";

    /// <summary>Whether a program <see cref="GamePath"/> found is the published native build.</summary>
    internal static bool IsNativeBuild(string game) => Path.GetFileName(Path.GetDirectoryName(game)) == "publish";

    /// <summary>The game program of this configuration's build, found from the repository root above this program: in
    /// Release the native build a player gets once published (dotnet publish src/Game -c Release), else the ReadyToRun build.</summary>
    internal static string? GamePath()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (!File.Exists(Path.Combine(dir.FullName, "Arena.slnx"))) continue;
            var build = Path.Combine(dir.FullName, "src", "Game", "bin", Configuration, "net10.0");
            var name = OperatingSystem.IsWindows() ? "Game.exe" : "Game";
            // The game's release build publishes beside the build it comes from (ReleaseCompilation.targets).
            var native = Path.Combine(build, "publish", name);
            if (s_publishes && File.Exists(native)) return native;
            var exe = Path.Combine(build, name);
            return File.Exists(exe) ? exe : null;
        }
        return null;
    }

    /// <summary>The game's build with these arguments on its own data folder, with the local server it starts itself.</summary>
    internal static ProcessStartInfo GameStart(string game, string dataFolder, params string[] args)
    {
        var start = new ProcessStartInfo(game);
        foreach (var a in args) start.ArgumentList.Add(a);
        Directory.CreateDirectory(dataFolder);
        start.Environment["XDG_DATA_HOME"] = dataFolder;
        start.Environment.Remove("ARENA_SERVER_HOST");
        return start;
    }

    /// <summary>This benchmark again as a child running one of its references.</summary>
    internal static ProcessStartInfo SelfStart(string childArgument)
    {
        var self = Environment.ProcessPath ?? "dotnet";
        var start = new ProcessStartInfo(self);
        // Started through the host (dotnet Benchmark.dll) when this process was.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(typeof(LaunchCase).Assembly.Location);
        start.ArgumentList.Add(childArgument);
        return start;
    }

    static double? RawRun()
    {
        if (Environment.ProcessPath == null) return null;
        var lines = RunChild(SelfStart(RawFirstFrame.ChildArgument));
        var line = lines?.LastOrDefault(l => l.StartsWith(RawFirstFrame.Prefix, StringComparison.Ordinal));
        return line != null && double.TryParse(line[RawFirstFrame.Prefix.Length..], NumberStyles.Float, CultureInfo.InvariantCulture, out var ms) ? ms : null;
    }

    static double? GameRun(string game, string dataFolder, string scratch)
    {
        var log = Path.Combine(scratch, "perf.csv");
        var start = GameStart(game, dataFolder, "--size", $"{WindowWidth}x{WindowHeight}", "--frames", "60", "--perf-log", log);
        if (RunChild(start) == null || !File.Exists(log)) return null;
        var m = LoginMark().Match(File.ReadAllText(log));
        return m.Success ? double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : null;
    }

    [GeneratedRegex(@"launch:.*login screen (\d+) ms")]
    private static partial Regex LoginMark();

    /// <summary>Runs a child to its end and returns its output lines; null when it failed or hung.</summary>
    static List<string>? RunChild(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        using var p = new Process { StartInfo = start };
        var lines = new List<string>();
        p.OutputDataReceived += (_, e) => { if (e.Data != null) lock (lines) lines.Add(e.Data); };
        p.ErrorDataReceived += (_, _) => { };
        if (!p.Start()) return null;
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        if (!p.WaitForExit(TimeOutMs))
        {
            try { p.Kill(true); } catch (InvalidOperationException) { }
            return null;
        }
        p.WaitForExit();
        return p.ExitCode == 0 ? lines : null;
    }
}
