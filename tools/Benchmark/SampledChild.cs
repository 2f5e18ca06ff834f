using System.Diagnostics;

namespace Benchmark;

/// <summary>
/// Runs a child process to its end while reading its memory every few tenths of a second: the last reading holds
/// its peak (the kernel's high-water mark) and its resident set and holders just before it ended.
/// </summary>
public sealed class SampledChild
{
    const int SampleMs = 100, HoldersEveryMs = 500;

    public int ExitCode { get; private set; } = -1;
    public bool TimedOut { get; private set; }
    public List<string> Output { get; } = new();
    /// <summary>The last reading taken (with holders), or null when none was.</summary>
    public ProcessMemory? Last { get; private set; }

    public bool Succeeded => !TimedOut && ExitCode == 0 && Last != null;

    public static SampledChild Run(ProcessStartInfo start, TimeSpan limit)
    {
        var run = new SampledChild();
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        using var p = new Process { StartInfo = start };
        p.OutputDataReceived += (_, e) => { if (e.Data != null) lock (run.Output) run.Output.Add(e.Data); };
        p.ErrorDataReceived += (_, _) => { };
        if (!p.Start()) return run;
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        var clock = Stopwatch.StartNew();
        long holdersAt = -HoldersEveryMs;
        ProcessMemory? withHolders = null;
        while (!p.WaitForExit(SampleMs))
        {
            if (clock.Elapsed > limit)
            {
                run.TimedOut = true;
                try { p.Kill(true); } catch (InvalidOperationException) { }
                break;
            }
            bool holders = clock.ElapsedMilliseconds - holdersAt >= HoldersEveryMs;
            if (ProcessMemory.Read(p.Id, holders) is not { } m) continue;
            if (holders) { withHolders = m; holdersAt = clock.ElapsedMilliseconds; }
            run.Last = new ProcessMemory { PeakMb = m.PeakMb, ResidentMb = m.ResidentMb, Holders = withHolders?.Holders ?? m.Holders };
        }
        p.WaitForExit();
        if (!run.TimedOut) run.ExitCode = p.ExitCode;
        return run;
    }
}
