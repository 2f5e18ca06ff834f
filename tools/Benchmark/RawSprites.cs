using System.Diagnostics;
using System.Numerics;
using Platform;
using Raylib_cs;

namespace Benchmark;

/// <summary>
/// The reference for the sprite cases: the least a program straight on Raylib-cs does to show the same
/// crowd. Each frame it moves every sprite, draws it with one call into a render texture of the virtual
/// size (rlgl batches the quads) and letterboxes that into the window; no scene, no sorting, no culling.
/// </summary>
public static class RawSprites
{
    public static double MeanFrameMs(int count, int frames, int warmup, float spritePixels = 32)
    {
        BenchRunner.Window();
        var atlas = AssetStore.LoadAtlas(SpritesCase.Atlas);
        string png = Path.ChangeExtension(Path.Combine(BenchContent.Root!, SpritesCase.Atlas.Replace('/', Path.DirectorySeparatorChar)), ".png");
        var tex = Raylib.LoadTexture(png);
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        var frames_ = atlas?.All.Where(s => s.Name != "white").ToArray() ?? [];
        float k = BenchRunner.EffectiveScale;
        int vw = (int)(ReferenceScreen.Width * k), vh = (int)(ReferenceScreen.Height * k);
        var target = Raylib.LoadRenderTexture(vw, vh);
        var rng = new Random(1234);
        var pos = new Vector2[count];
        var vel = new Vector2[count];
        var src = new Rectangle[count];
        float unit = vh / 16f;
        for (int i = 0; i < count; i++)
        {
            pos[i] = new Vector2((float)(rng.NextDouble() * 9 - 4.5), (float)(rng.NextDouble() * 16 - 8));
            vel[i] = new Vector2((float)(rng.NextDouble() * 2 - 1), (float)(rng.NextDouble() * 2 - 1));
            if (frames_.Length > 0)
            {
                var s = frames_[i % frames_.Length];
                var (uv0, uv1) = s.Uv;
                src[i] = new Rectangle(uv0.X * tex.Width, uv0.Y * tex.Height, (uv1.X - uv0.X) * tex.Width, (uv1.Y - uv0.Y) * tex.Height);
            }
        }
        var times = new List<double>(frames);
        var sw = new Stopwatch();
        float size = spritePixels * k;
        for (int f = 0; f < warmup + frames; f++)
        {
            sw.Restart();
            for (int i = 0; i < count; i++)
            {
                pos[i] += vel[i] / 30f;
                if (pos[i].X is < -4.5f or > 4.5f) vel[i].X = -vel[i].X;
                if (pos[i].Y is < -8f or > 8f) vel[i].Y = -vel[i].Y;
            }
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(new Raylib_cs.Color(20, 23, 31, 255));
            for (int i = 0; i < count; i++)
            {
                var dst = new Rectangle(vw * 0.5f + pos[i].X * unit - size / 2, vh * 0.5f - pos[i].Y * unit - size / 2, size, size);
                Raylib.DrawTexturePro(tex, src[i], dst, Vector2.Zero, 0, Raylib_cs.Color.White);
            }
            RawLetterbox.Present(target, vw, vh);
            if (f >= warmup) times.Add(sw.Elapsed.TotalMilliseconds);
        }
        Raylib.UnloadRenderTexture(target);
        Raylib.UnloadTexture(tex);
        return times.Average();
    }
}

/// <summary>
/// The sprite crowd at 1,000, 5,000 and 20,000 in the window, each beside the raw program in alternating rounds of
/// the same run: the ratio of the rounds' medians is the renderer's overhead (target 1.1x or under).
/// </summary>
public sealed class SpriteRatioSelfTimed : ISelfTimedCase
{
    public const double Target = 1.1;
    const int Rounds = 5, Frames = 100, Warmup = 20;
    public string Name => "sprites-raw";
    public string Description => "sprites in the window against the raw Raylib program at 1,000, 5,000 and 20,000";
    public bool Window => true;

    public bool Run(TextWriter output)
    {
        bool ok = true;
        foreach (int n in new[] { 1000, 5000, 20000 })
        {
            var raw = new List<double>();
            var ours = new List<double>();
            for (int r = 0; r < Rounds; r++)
            {
                raw.Add(RawSprites.MeanFrameMs(n, Frames, Warmup));
                ours.Add(BenchRunner.Run(new SpritesCountCase(n), window: true, Frames, Warmup, print: r == Rounds - 1).MeanMs);
            }
            double ratio = Alternation.Median(ours) / Math.Max(1e-3, Alternation.Median(raw));
            bool pass = ratio <= Target;
            ok &= pass;
            output.WriteLine($"sprites-raw    {n,6} sprites, {Rounds} alternating rounds (min / median / max ms): ours {Alternation.Spread(ours)}, raw program {Alternation.Spread(raw)}; rounds {Alternation.Ratios(ours, raw)}; medians {ratio:0.00}x (target <= {Target}x) {(pass ? "ok" : "OVER")}");
        }
        return ok;
    }
}
