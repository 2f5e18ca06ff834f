using ToolSupport;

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
        if (args is [RawFirstFrame.ChildArgument]) return RawFirstFrame.RunChild();
        if (args is [RawWindow.ChildArgument]) return RawWindow.RunChild();
        if (args is [RawBattleWindow.ChildArgument, .. var rest]) return RawBattleWindow.RunChild(rest);
        var cli = new ToolOptions("Times the per-frame cost of each case, headless and in the window, and runs the self-timed cases.");
        var caseOption = cli.Many("--case", "NAME", "run this case (repeat for more; default: all)");
        var headlessOption = cli.Flag("--headless", "headless runs only (no window)");
        var windowOption = cli.Flag("--window", "window runs only");
        var strictOption = cli.Flag("--strict", "a frame case over its target fails the run");
        var scaleOption = cli.Value<float>("--render-scale", "S", "the window draws at S of 1080x1920 (default: follows the window)", s => s is > 0 and <= 1, "a number above 0, at most 1");
        var framesOption = cli.Value<int>("--frames", "N", "frames timed per case (default 300)", f => f > 0, "a positive number");
        var warmupOption = cli.Value<int>("--warmup", "N", "frames run before timing (default 30)", w => w >= 0, "a number, 0 or more");
        var listOption = cli.Flag("--list", "name the cases and exit");
        if (cli.Parse(args) is { } exit) return exit;
        // Every host a case makes starts as the game's does.
        Game.GameWiring.WireEveryHost();
        if (cli.Get(listOption))
        {
            foreach (var c in BenchCases.All) Console.WriteLine($"{c.Name,-14} {c.Description}");
            foreach (var c in BenchCases.SelfTimed) Console.WriteLine($"{c.Name,-14} {c.Description}");
            return 0;
        }
        var names = cli.Get(caseOption)?.ToList() ?? [];
        bool headless = !cli.Get(windowOption), window = !cli.Get(headlessOption), strict = cli.Get(strictOption);
        int frames = cli.Given(framesOption) ?? 300, warmup = cli.Given(warmupOption) ?? 30;
        if (cli.Given(scaleOption) is { } rs) BenchRunner.RenderScale = rs;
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
