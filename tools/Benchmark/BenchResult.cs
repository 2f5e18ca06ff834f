/*
 * Condenses a case's frame times into mean, median, 95th percentile and maximum, and judges the
 * mean against an optional target.
 */
namespace Benchmark;

/// <summary>Timing of one case in one mode.</summary>
public sealed record BenchResult(string Case, string Mode, int Frames, double MeanMs, double MedianMs, double P95Ms, double MaxMs, double? TargetMs)
{
    public static BenchResult From(string name, string mode, List<double> ms, double? target)
    {
        var sorted = ms.Order().ToArray();
        // Nearest rank, without interpolation: of 10 frames the median is the 5th smallest and p95
        // the 10th.
        double Pct(double p) => sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];
        return new BenchResult(name, mode, sorted.Length, ms.Average(), Pct(0.5), Pct(0.95), sorted[^1], target);
    }

    /// <summary>
    /// A mean equal to the target misses it; null means no target.
    /// </summary>
    public bool? MeetsTarget => TargetMs is { } t ? MeanMs < t : null;

    public override string ToString()
    {
        var verdict = MeetsTarget switch { true => $"  (target < {TargetMs} ms: ok)", false => $"  (target < {TargetMs} ms: OVER)", _ => "" };
        return $"{Case,-14} {Mode,-8} {MeanMs,7:0.00} ms/frame  median {MedianMs:0.00}  p95 {P95Ms:0.00}  max {MaxMs:0.00}  ({Frames} frames){verdict}";
    }
}
