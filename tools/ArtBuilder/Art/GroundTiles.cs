using ArtBuilder.Core;
using SkiaSharp;

namespace ArtBuilder.Art;

/// <summary>
/// The battle ground: "tile_NAME_NN", 128-px tiles that join seamlessly with any variant of the same
/// ground on every side. All variants of one ground share a wrapped base (fine specks and soft blotches
/// drawn across the edges and repeated on the opposite side), and each variant adds its own marks
/// (tufts, flowers, pebbles, cracks, patches) only inside the tile, clear of its edges, so a map sheet
/// can mix them freely and break up the 128-px repeat. The tones sit a step darker and duller than the
/// monsters' colours so every body reads on every ground.
/// </summary>
public static class GroundTiles
{
    public const int Size = 128, Variants = 6;

    /// <summary>One ground: base, darker and lighter speck tones, the mark colour and the kind of marks.</summary>
    public sealed record Ground(string Name, SKColor Base, SKColor Dark, SKColor Light, SKColor Mark, SKColor Accent, string Kind);

    static SKColor C(uint rgb) => new(rgb | 0xFF000000);

    public static readonly Ground[] Grounds =
    {
        new("grass", C(0x3F7436), C(0x35652F), C(0x4B823C), C(0x2B5526), C(0xE8E0B0), "grass"),
        new("sand", C(0xCDA86C), C(0xBC975C), C(0xDAB87E), C(0x9C7A48), C(0xF0DCB4), "sand"),
        new("snow", C(0xC6D6E8), C(0xB2C4DA), C(0xD6E2F0), C(0x8FA4C0), C(0xF4F8FC), "snow"),
        new("lava", C(0x46302F), C(0x3A2627), C(0x543A37), C(0x2A1C1E), C(0xF58A2E), "lava"),
        new("swamp", C(0x4B5E42), C(0x3F5038), C(0x566A4B), C(0x33432D), C(0x8FA878), "grass"),
        new("stone", C(0x64626C), C(0x57555F), C(0x706E78), C(0x45434C), C(0x7E7C86), "stone"),
        new("crystal", C(0x4C4266), C(0x42395A), C(0x574C73), C(0x362F4C), C(0xA88ED8), "stone"),
        new("ruins", C(0xA08A6A), C(0x917C5C), C(0xAD9878), C(0x76644A), C(0xD8C8A8), "sand"),
        new("jungle", C(0x2F5E34), C(0x27502C), C(0x3A6C3E), C(0x1F4324), C(0xC8D890), "grass"),
        new("void", C(0x2A2840), C(0x222036), C(0x34324C), C(0x1A192E), C(0x7A6AAA), "stone"),
    };

    public static void Build(AtlasSheet a)
    {
        for (int k = 0; k < Grounds.Length; k++)
            for (int v = 1; v <= Variants; v++)
                a.Add(new SpriteArt($"tile_{Grounds[k].Name}_{v:00}", Tile(Grounds[k], k, v), Bleed: true));
    }

    public static SKBitmap Tile(Ground g, int groundIndex, int variant)
    {
        using var p = new Pic(Size, Size);
        var c = p.Canvas;
        c.Clear(g.Base);
        SharedBase(c, g, new Random(1000 + groundIndex * 7919));
        Marks(c, g, variant, new Random(groundIndex * 97 + variant * 31));
        return p.Done();
    }

    // ---- the base every variant of a ground shares: everything wraps ----

    static void Wrapped(SKCanvas c, float x, float y, float reach, Action<float, float> draw)
    {
        for (int dx = -1; dx <= 1; dx++)
            for (int dy = -1; dy <= 1; dy++)
            {
                float px = x + dx * Size, py = y + dy * Size;
                if (px + reach < 0 || px - reach > Size || py + reach < 0 || py - reach > Size) continue;
                draw(px, py);
            }
    }

    static void SharedBase(SKCanvas c, Ground g, Random rnd)
    {
        // soft blotches: large, faint, wrapped
        for (int i = 0; i < 7; i++)
        {
            float x = (float)rnd.NextDouble() * Size, y = (float)rnd.NextDouble() * Size, r = 18 + (float)rnd.NextDouble() * 22;
            var col = i % 2 == 0 ? g.Dark : g.Light;
            using var paint = new SKPaint { IsAntialias = true };
            Wrapped(c, x, y, r, (px, py) =>
            {
                paint.Shader?.Dispose();
                paint.Shader = SKShader.CreateRadialGradient(new SKPoint(px, py), r, new[] { col.WithAlpha(150), col.WithAlpha(0) }, SKShaderTileMode.Clamp);
                c.Save(); c.Scale(1, 0.7f, px, py); c.DrawCircle(px, py, r, paint); c.Restore();
            });
            paint.Shader?.Dispose();
        }
        // fine specks: grain of the ground, wrapped
        for (int i = 0; i < 160; i++)
        {
            float x = (float)rnd.NextDouble() * Size, y = (float)rnd.NextDouble() * Size, r = 0.8f + (float)rnd.NextDouble() * 1.6f;
            var col = (rnd.Next(3) == 0 ? g.Light : g.Dark).WithAlpha((byte)(110 + rnd.Next(100)));
            using var f = Draw.Fill(col);
            Wrapped(c, x, y, r * 1.5f, (px, py) => c.DrawOval(new SKRect(px - r * 1.4f, py - r, px + r * 1.4f, py + r), f));
        }
    }

    // ---- the variant's own marks: inside the tile only ----

    const float Margin = 16;

    static (float x, float y) Spot(Random rnd) =>
        (Margin + (float)rnd.NextDouble() * (Size - 2 * Margin), Margin + (float)rnd.NextDouble() * (Size - 2 * Margin));

    static void Marks(SKCanvas c, Ground g, int variant, Random rnd)
    {
        // a faint patch in the middle, fading out well before the edges
        if (variant is 3 or 4 or 6)
        {
            var col = variant == 3 ? g.Light : g.Dark;
            float cx = Size / 2f + (float)(rnd.NextDouble() - 0.5) * 16, cy = Size / 2f + (float)(rnd.NextDouble() - 0.5) * 16, r = 36 + (float)rnd.NextDouble() * 10;
            using var paint = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r, new[] { col.WithAlpha(170), col.WithAlpha(0) }, SKShaderTileMode.Clamp) };
            c.Save(); c.Scale(1, 0.75f, cx, cy); c.DrawCircle(cx, cy, r, paint); c.Restore();
        }
        int count = variant switch { 1 => 2, 2 => 4, 3 => 3, 4 => 5, 5 => 3, _ => 4 };
        for (int i = 0; i < count; i++)
        {
            var (x, y) = Spot(rnd);
            Mark(c, g, x, y, rnd);
        }
        // variant 5: a small cluster of the ground's accent (flowers, shells, sparkles, embers, moss stones)
        if (variant == 5)
        {
            float cx = Size / 2f + (float)(rnd.NextDouble() - 0.5) * 30, cy = Size / 2f + (float)(rnd.NextDouble() - 0.5) * 30;
            for (int i = 0; i < 5; i++)
                Accent(c, g, cx + (float)(rnd.NextDouble() - 0.5) * 28, cy + (float)(rnd.NextDouble() - 0.5) * 20, rnd);
        }
        // variant 6: a larger landmark in the middle of its patch
        if (variant == 6) Landmark(c, g, Size / 2f, Size / 2f + 4, rnd);
    }

    static void Mark(SKCanvas c, Ground g, float x, float y, Random rnd)
    {
        using var dark = Draw.Stroke(g.Mark, 2.2f);
        using var light = Draw.Stroke(g.Light, 1.6f);
        switch (g.Kind)
        {
            case "grass":
                float lean = (float)(rnd.NextDouble() - 0.5) * 3;
                c.DrawLine(x, y, x - 3 + lean, y - 7, dark); c.DrawLine(x, y, x + 1 + lean, y - 9, dark); c.DrawLine(x, y, x + 4 + lean, y - 6, dark);
                c.DrawLine(x + 2, y, x + 3 + lean, y - 5, light);
                break;
            case "sand":
            case "snow":
                using (var pf = Draw.Fill(g.Mark.WithAlpha(200))) c.DrawOval(new SKRect(x - 3.5f, y - 2, x + 3.5f, y + 3), pf);
                using (var pl = Draw.Fill(g.Light)) c.DrawOval(new SKRect(x - 3.5f, y - 3, x + 3, y + 1.5f), pl);
                break;
            case "lava":
            case "stone":
                float a = (float)(rnd.NextDouble() * Math.PI * 2), l = 6 + (float)rnd.NextDouble() * 5;
                float x2 = x + MathF.Cos(a) * l, y2 = y + MathF.Sin(a) * l * 0.6f;
                float x3 = x2 + MathF.Cos(a + 0.8f) * l * 0.7f, y3 = y2 + MathF.Sin(a + 0.8f) * l * 0.4f;
                using (var path = new SKPath())
                {
                    path.MoveTo(x, y); path.LineTo(x2, y2); path.LineTo(x3, y3);
                    c.DrawPath(path, dark);
                    if (g.Kind == "lava") { using var glow = Draw.Stroke(g.Accent.WithAlpha(200), 1.2f); c.DrawPath(path, glow); }
                }
                break;
        }
    }

    static void Accent(SKCanvas c, Ground g, float x, float y, Random rnd)
    {
        switch (g.Kind)
        {
            case "grass":
                using (var petal = Draw.Fill(g.Accent))
                    for (int i = 0; i < 4; i++)
                        c.DrawCircle(x + MathF.Cos(i * MathF.PI / 2) * 1.8f, y + MathF.Sin(i * MathF.PI / 2) * 1.8f, 1.5f, petal);
                using (var mid = Draw.Fill(new SKColor(0xE8, 0xB8, 0x40))) c.DrawCircle(x, y, 1.2f, mid);
                break;
            case "sand":
                using (var shell = Draw.Stroke(g.Accent, 1.4f)) c.DrawArc(new SKRect(x - 3, y - 3, x + 3, y + 3), 180, 180, false, shell);
                break;
            case "snow":
                using (var sp = Draw.Fill(g.Accent)) c.DrawCircle(x, y, 1.4f, sp);
                break;
            case "lava":
                using (var ember = Draw.Fill(g.Accent.WithAlpha((byte)(140 + rnd.Next(100))))) c.DrawCircle(x, y, 1.3f, ember);
                break;
            case "stone":
                using (var pebble = Draw.Fill(g.Accent)) c.DrawOval(new SKRect(x - 3, y - 2, x + 3, y + 2), pebble);
                break;
        }
    }

    static void Landmark(SKCanvas c, Ground g, float x, float y, Random rnd)
    {
        switch (g.Kind)
        {
            case "grass":
                // a thicker clump: tufts around a pale flower
                for (int i = 0; i < 5; i++)
                {
                    float a = i * MathF.PI * 2 / 5 + (float)rnd.NextDouble() * 0.6f;
                    Mark(c, g, x + MathF.Cos(a) * 10, y + MathF.Sin(a) * 6, rnd);
                }
                Accent(c, g, x, y - 2, rnd);
                break;
            case "sand":
            case "snow":
                // wind ripples
                using (var rip = Draw.Stroke(g.Dark, 2))
                using (var hl = Draw.Stroke(g.Light, 1.4f))
                    for (int i = 0; i < 3; i++)
                    {
                        float yy = y - 10 + i * 9;
                        c.DrawArc(new SKRect(x - 22, yy - 4, x + 22, yy + 6), 200, 140, false, rip);
                        c.DrawArc(new SKRect(x - 22, yy - 5, x + 22, yy + 5), 200, 140, false, hl);
                    }
                break;
            default:
                // a worn slab: a flat stone set in the ground
                using (var slab = Draw.RoundRect(x - 18, y - 11, 36, 22, 4))
                {
                    using (var f = Draw.Fill(g.Light)) c.DrawPath(slab, f);
                    using (var o = Draw.Stroke(g.Mark, 2)) c.DrawPath(slab, o);
                }
                using (var crack = Draw.Stroke(g.Mark, 1.6f)) c.DrawLine(x - 6, y - 11, x + 2, y + 2, crack);
                break;
        }
    }
}
