using System.Diagnostics;
using System.Globalization;
using Platform;

namespace Benchmark;

/// <summary>
/// Rounds that alternate the project's frames with their reference, so that both meet the same load on a shared
/// machine: the mean of each round, and the min, median and max of the rounds.
/// </summary>
public static class Alternation
{
    /// <summary>The mean frame of <paramref name="frames"/> more frames of a running host.</summary>
    public static double MeanFrameMs(GameHost host, int frames)
    {
        var sw = new Stopwatch();
        double total = 0;
        for (int i = 0; i < frames; i++)
        {
            sw.Restart();
            host.RunFrame(1f / 30f);
            total += sw.Elapsed.TotalMilliseconds;
        }
        return total / frames;
    }

    public static double Median(IReadOnlyList<double> xs)
    {
        var s = xs.Order().ToArray();
        return s.Length == 0 ? 0 : s.Length % 2 == 1 ? s[s.Length / 2] : (s[s.Length / 2 - 1] + s[s.Length / 2]) / 2;
    }

    /// <summary>"min / median / max" of the rounds, in milliseconds.</summary>
    public static string Spread(IReadOnlyList<double> xs) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0.00} / {1:0.00} / {2:0.00}", xs.Min(), Median(xs), xs.Max());

    /// <summary>Each round's ratio, in round order.</summary>
    public static string Ratios(IReadOnlyList<double> ours, IReadOnlyList<double> reference) =>
        string.Join(", ", ours.Zip(reference, (a, b) => (a / Math.Max(1e-3, b)).ToString("0.00", CultureInfo.InvariantCulture)));
}
