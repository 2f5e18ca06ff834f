using Platform;

namespace Benchmark;

/// <summary>
/// One benchmark case. Any concrete class implementing this (with a parameterless constructor)
/// in this project is picked up by <see cref="BenchCases"/>; add a case as a new file.
/// </summary>
public interface IBenchCase
{
    /// <summary>Short name for --case.</summary>
    string Name { get; }
    string Description { get; }
    /// <summary>The per-frame target in milliseconds, or null when there is none.</summary>
    double? TargetMs => null;
    /// <summary>The per-frame target in the window (the headless one unless a case sets its own).</summary>
    double? WindowTargetMs => TargetMs;
    /// <summary>
    /// Frames run before timing at least (the run's --warmup when larger): a case whose code runs mostly in the
    /// frames timed needs the runtime's optimised code, which it reaches only after a few seconds of calls.
    /// </summary>
    int MinWarmup => 0;
    /// <summary>Whether the case is worth running in the window (it draws something).</summary>
    bool Draws => true;
    /// <summary>Builds the case's world on a fresh host; the runner then steps frames.</summary>
    void Setup(GameHost host);
    /// <summary>Extra lines printed after the timing (counts, checks).</summary>
    IEnumerable<string> Report(GameHost host) => [];
}
