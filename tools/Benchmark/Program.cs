using System.Globalization;

namespace Benchmark;

/// <summary>
/// Benchmark program: times the per-frame cost of each frame case, headless and in the window, and
/// runs the self-timed cases. Options: --case NAME (repeatable; default all), --headless (no window),
/// --window (window only), --frames N (default 300), --warmup N (default 30), --render-scale S
/// (window rasterised at S of the virtual size; by default it follows the window, as the game), --list, --strict (a
/// frame case over its target fails the run). Exits 1 when a case fails.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var names = new List<string>();
        bool headless = true, window = true, strict = false;
        int frames = 300, warmup = 30;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--case" when i + 1 < args.Length: names.Add(args[++i]); break;
                case "--headless": window = false; break;
                case "--window": headless = false; break;
                case "--strict": strict = true; break;
                case "--render-scale" when i + 1 < args.Length && float.TryParse(args[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out var rs) && rs is > 0 and <= 1: BenchRunner.RenderScale = rs; i++; break;
                case "--frames" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var f) && f > 0: frames = f; i++; break;
                case "--warmup" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var w) && w >= 0: warmup = w; i++; break;
                case "--list":
                    foreach (var c in BenchCases.All) Console.WriteLine($"{c.Name,-14} {c.Description}");
                    foreach (var c in BenchCases.SelfTimed) Console.WriteLine($"{c.Name,-14} {c.Description}");
                    return 0;
                default:
                    Console.Error.WriteLine($"Unknown or incomplete option '{args[i]}'");
                    return 2;
            }
        }
        var frameCases = new List<IBenchCase>();
        var selfTimed = new List<ISelfTimedCase>();
        foreach (var n in names)
        {
            if (BenchCases.Find(n) is { } c) frameCases.Add(c);
            else if (BenchCases.FindSelfTimed(n) is { } s) selfTimed.Add(s);
            else
            {
                Console.Error.WriteLine($"Unknown case '{n}'. Known: {string.Join(", ", BenchCases.All.Select(x => x.Name).Concat(BenchCases.SelfTimed.Select(x => x.Name)))}");
                return 2;
            }
        }
        if (names.Count == 0) { frameCases.AddRange(BenchCases.All); selfTimed.AddRange(BenchCases.SelfTimed); }

        bool ok = true;
        foreach (var c in frameCases)
        {
            var runs = new List<BenchResult>();
            int w = Math.Max(warmup, c.MinWarmup);
            if (headless) runs.Add(BenchRunner.Run(c, window: false, frames, w));
            if (window && c.Draws) runs.Add(BenchRunner.Run(c, window: true, frames, w));
            if (strict) ok &= runs.All(r => r.MeetsTarget != false);
        }
        foreach (var s in selfTimed)
            if (s.Window ? window : headless) ok &= s.Run(Console.Out);
        return ok ? 0 : 1;
    }
}
