using System.Diagnostics;
using System.Globalization;
using Platform;
using Raylib_cs;

namespace Benchmark;

/// <summary>
/// The reference for a battle played in the window, run as a child process: a bare program straight on Raylib-cs in
/// a window of the same size that draws, frame by frame, what the game's perf log says a battle frame sent the
/// back-end (its quads, each a sprite of the battle's atlas, covering as many screens of pixels), into a render
/// texture at the game's share of the virtual size, letterboxed into the window at 30 frames a second. No scene, no
/// logic, no layout: what this machine's renderer itself costs to show as much as the battle showed.
/// </summary>
public static class RawBattleWindow
{
    public const string ChildArgument = "--raw-battle-window";
    /// <summary>Every how many battle frames of the log one is replayed.</summary>
    public const int Step = 3;
    /// <summary>Frames drawn before the timed ones.</summary>
    public const int Warmup = 10;
    const string Texture = "Assets/Art/02Atlas/Res/Battle.png";

    /// <summary>Arguments: the window's width and height, the game's perf log, the file the frame times go to (a line each, ms).</summary>
    public static int RunChild(string[] args)
    {
        if (args.Length != 4 || !int.TryParse(args[0], CultureInfo.InvariantCulture, out int w) || !int.TryParse(args[1], CultureInfo.InvariantCulture, out int h))
        {
            Console.Error.WriteLine($"{ChildArgument} WIDTH HEIGHT PERF_LOG OUT");
            return 2;
        }
        var quads = FirstBattleFrameCase.BattleFrames(args[2], "quads");
        var screens = FirstBattleFrameCase.BattleFrames(args[2], "screens");
        if (quads.Count == 0 || quads.Count != screens.Count)
        {
            Console.Error.WriteLine($"{args[2]}: no battle frames with their draws");
            return 1;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(w, h, "Raw");
        var png = Path.Combine(BenchContent.Root ?? ".", Texture.Replace('/', Path.DirectorySeparatorChar));
        var tex = Raylib.LoadTexture(png);
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        // The game's render scale: the virtual screen gets the window's pixels, at most its own size.
        float k = Math.Min(1f, Math.Min(w / (float)ReferenceScreen.Width, h / (float)ReferenceScreen.Height));
        int vw = Math.Max(1, (int)MathF.Round(ReferenceScreen.Width * k)), vh = Math.Max(1, (int)MathF.Round(ReferenceScreen.Height * k));
        var target = Raylib.LoadRenderTexture(vw, vh);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        var rng = new Random(1234);
        float cell = Math.Max(16, Math.Min(tex.Width, tex.Height) / 8f);
        var times = new List<double>(quads.Count / Step + 1);
        var sw = new Stopwatch();
        var pace = Stopwatch.StartNew();
        int frame = 0;
        // The first frames compile the renderer's shaders: they are drawn first and not timed.
        for (int i = -Warmup * Step; i < quads.Count && !Raylib.WindowShouldClose(); i += Step, frame++)
        {
            int at = Math.Max(0, i);
            int n = (int)quads[at];
            float side = n > 0 ? MathF.Sqrt((float)(screens[at] * vw * vh / n)) : 0;
            sw.Restart();
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            for (int q = 0; q < n; q++)
            {
                var src = new Rectangle(rng.Next(8) * cell, rng.Next(8) * cell, cell, cell);
                var dst = new Rectangle((float)rng.NextDouble() * (vw - side), (float)rng.NextDouble() * (vh - side), side, side);
                Raylib.DrawTexturePro(tex, src, dst, System.Numerics.Vector2.Zero, 0, Raylib_cs.Color.White);
            }
            RawLetterbox.Present(target, vw, vh);
            if (i >= 0) times.Add(sw.Elapsed.TotalMilliseconds);
            var due = TimeSpan.FromSeconds((frame + 1) / 30.0) - pace.Elapsed;
            if (due > TimeSpan.Zero) Thread.Sleep(due);
        }
        Raylib.UnloadRenderTexture(target);
        Raylib.UnloadTexture(tex);
        Raylib.CloseWindow();
        File.WriteAllLines(args[3], times.Select(t => t.ToString("0.000", CultureInfo.InvariantCulture)));
        return 0;
    }
}
