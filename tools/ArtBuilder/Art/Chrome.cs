/*
 * Paints reusable interface pieces with SkiaSharp, with sizes derived from the requested
 * dimensions so one routine serves many sizes. Button and Bar put a finished sprite with stretch
 * borders straight onto the given sheet, while the other painters return a bitmap for the caller
 * to name and add. A painter opens a Pic, draws back to front on its canvas and returns Done(), so
 * the bitmap has to outlive the disposed Pic. No mutable state is shared, so the calls can come in
 * any order; the battle art also borrows Glow for its orbs and effects.
 */
using ArtBuilder.Core;
using SkiaSharp;

namespace ArtBuilder.Art;

/// <summary>Shared UI chrome pieces (buttons, bars, frames) used by several atlases.</summary>
public static class Chrome
{
    /// <summary>
    /// Used by Button alone; Bar passes its own thinner value of 3 to the same panel routine.
    /// </summary>
    public const float Line = 4;

    public static void Button(AtlasSheet a, string name, Tint t, int w = 180, int h = 84)
    {
        var (bmp, border) = Draw.Panel(w, h, t, 24, Line);
        a.Add(name, bmp, border: border);
    }

    public static void Bar(AtlasSheet a, string name, Tint t, int w = 96, int h = 32, bool gloss = true)
    {
        // The panel's own border is dropped because the ends are nearly half circles: a 96 by 32
        // bar gets radius 14, and the caps are worked out below.
        var (bmp, _) = Draw.Panel(w, h, t, Math.Min(w, h) / 2f - 2, 3, gloss);
        int cap = Math.Min(w, h) / 2 + 1;
        // Caps stop short of the middle so that at least two pixels stay stretchable: 96 by 32
        // gives cap 17, left and right 17, but top and bottom only 15.
        int lr = Math.Min(cap, (w - 2) / 2), bt = Math.Min(cap, (h - 2) / 2);
        a.Add(name, bmp, border: new[] { lr, bt, lr, bt });
    }

    /// <summary>A filled quality tile with a lighter centre; higher qualities get corner studs and a glow.</summary>
    public static SKBitmap QualityTile(int size, int quality)
    {
        // Quality counts from 1, so 1 reads entry 0; zero or a value past the table has no entry.
        var t = Palette.Quality[quality - 1];
        using var p = new Pic(size, size);
        var c = p.Canvas;
        // At size 128 this gives o 4, pad 5 and r 20.48. The tile's height gives up one more o
        // than its width, leaving 5 pixels above it and 9 below.
        float o = Math.Max(3, size / 32f), pad = o + 1, r = size * 0.16f;
        using (var path = Draw.RoundRect(pad, pad, size - pad * 2, size - pad * 2 - o, r))
            Draw.Body(c, path, t, o, gloss: false);
        float i = pad + o * 1.6f;
        using (var inner = Draw.RoundRect(i, i, size - i * 2, size - i * 2 - o, r * 0.7f))
        {
            // The gradient centre sits above the middle (0.42 of the height), so the light seems
            // to fall from above; clamping keeps the dark stop out to the corners.
            using var sh = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(new SKPoint(size / 2f, size * 0.42f), size * 0.6f,
                    new[] { Palette.A(t.Light, 255), Palette.A(t.Mid, 255), Palette.A(t.Dark, 255) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp),
            };
            c.DrawPath(inner, sh);
            using var rim = Draw.Stroke(Palette.A(SKColors.White, 120), Math.Max(1.5f, o * 0.5f));
            c.DrawPath(inner, rim);
        }
        if (quality >= 4)
        {
            // Qualities 4 and 5 get white studs, 6 and up gold. The lower pair is raised by o to
            // follow the tile's shorter height.
            float s = size * 0.09f, e = pad + o * 1.2f;
            foreach (var (x, y) in new[] { (e, e), (size - e, e), (e, size - e - o), (size - e, size - e - o) })
                using (var d = Draw.Poly(x, y - s, x + s, y, x, y + s, x - s, y))
                    Draw.Body(c, d, quality >= 6 ? Palette.Gold : Palette.White, Math.Max(1.5f, o * 0.5f), gloss: false, shadow: false);
        }
        return p.Done();
    }

    /// <summary>A small round red notice dot with a white rim.</summary>
    public static SKBitmap RedDot(int size)
    {
        using var p = new Pic(size, size);
        // RoundFit chooses both the centre height and the radius, so the rim below must reuse cy
        // instead of size / 2 to stay concentric.
        var (cy, r) = Draw.RoundFit(size, 3, rim: 1);
        using (var path = Draw.Circle(size / 2f, cy, r))
            Draw.Body(p.Canvas, path, Palette.Red, 3);
        using var w = Draw.Stroke(SKColors.White, 2.5f);
        p.Canvas.DrawCircle(size / 2f, cy, r - 2, w);
        return p.Done();
    }

    /// <summary>
    /// At angle 0 the arrow points up and positive angles turn it clockwise, so 90 points right.
    /// </summary>
    public static SKBitmap Arrow(int size, Tint t, float angleDeg)
    {
        using var p = new Pic(size, size);
        var c = p.Canvas;
        // Moving the centre to the origin, turning, then moving back spins the arrow about its
        // middle; without the last step it would leave the cell. This must precede the drawing.
        c.Translate(size / 2f, size / 2f); c.RotateDegrees(angleDeg); c.Translate(-size / 2f, -size / 2f);
        float s = size;
        using var path = Draw.Poly(s * 0.5f, s * 0.12f, s * 0.88f, s * 0.52f, s * 0.64f, s * 0.52f, s * 0.64f, s * 0.86f,
            s * 0.36f, s * 0.86f, s * 0.36f, s * 0.52f, s * 0.12f, s * 0.52f);
        Draw.Body(c, path, t, Math.Max(2, s / 24f));
        return p.Done();
    }

    public static SKBitmap Cross(int size, Tint bg)
    {
        using var p = new Pic(size, size);
        var c = p.Canvas; float o = Math.Max(2.5f, size / 22f);
        var (cy, r) = Draw.RoundFit(size, o);
        using (var d = Draw.Circle(size / 2f, cy, r)) Draw.Body(c, d, bg, o);
        // The arms reach 0.41 r along each axis, about 0.58 r on the diagonal, which keeps the
        // strokes inside the disc.
        float m = size / 2f, h = r * 0.41f;
        using var x = new SKPath();
        x.MoveTo(m - h, cy - h); x.LineTo(m + h, cy + h); x.MoveTo(m + h, cy - h); x.LineTo(m - h, cy + h);
        // The same path is stroked wide and dark, then narrow and white, leaving a dark edge of
        // 0.08 r on each side. Swapping the two would bury the white.
        using (var os = Draw.Stroke(Palette.Outline, r * 0.36f)) c.DrawPath(x, os);
        using (var ws = Draw.Stroke(SKColors.White, r * 0.2f)) c.DrawPath(x, ws);
        return p.Done();
    }

    public static SKBitmap Plus(int size, Tint bg)
    {
        using var p = new Pic(size, size);
        var c = p.Canvas; float o = Math.Max(2.5f, size / 22f);
        var (cy, r) = Draw.RoundFit(size, o);
        using (var d = Draw.Circle(size / 2f, cy, r)) Draw.Body(c, d, bg, o);
        using var x = new SKPath();
        // Upright arms can reach 0.5 r, further than the 0.41 r per axis of Cross, whose arms run
        // diagonally.
        float m = size / 2f, h = r * 0.5f;
        x.MoveTo(m - h, cy); x.LineTo(m + h, cy); x.MoveTo(m, cy - h); x.LineTo(m, cy + h);
        using (var os = Draw.Stroke(Palette.Outline, r * 0.39f)) c.DrawPath(x, os);
        using (var ws = Draw.Stroke(SKColors.White, r * 0.23f)) c.DrawPath(x, ws);
        return p.Done();
    }

    public static SKBitmap Check(int size, Tint bg)
    {
        using var p = new Pic(size, size);
        var c = p.Canvas; float o = Math.Max(2.5f, size / 22f);
        // The box is one o shorter than it is wide: at size 66, o is 3 and the box measures 58 by
        // 55 from (4, 4).
        using (var d = Draw.RoundRect(o + 1, o + 1, size - 2 * o - 2, size - 3 * o - 2, size * 0.2f)) Draw.Body(c, d, bg, o);
        using var x = new SKPath();
        x.MoveTo(size * 0.27f, size * 0.5f); x.LineTo(size * 0.44f, size * 0.66f); x.LineTo(size * 0.75f, size * 0.3f);
        using (var os = Draw.Stroke(Palette.Outline, size * 0.17f)) c.DrawPath(x, os);
        using (var ws = Draw.Stroke(SKColors.White, size * 0.1f)) c.DrawPath(x, ws);
        return p.Done();
    }

    /// <summary>
    /// Up to size 66 the radius is size / 2 - 5; beyond that the growing outline takes over, so
    /// size 110 gives 48, not 50.
    /// </summary>
    public static SKBitmap StarIcon(int size, Tint t)
    {
        using var p = new Pic(size, size);
        float o = Math.Max(2.5f, size / 22f);
        // The top point's outline keeps off the cell's top edge at every size.
        using var s = Draw.Star(size / 2f, size / 2f + 1, Math.Min(size / 2f - 5, size / 2f - o - 2), 0.48f);
        Draw.Body(p.Canvas, s, t, o);
        return p.Done();
    }

    /// <summary>A solid white square: tinted at run time for fills, fades and screen masks.</summary>
    public static SKBitmap White(int size)
    {
        using var p = new Pic(size, size);
        p.Canvas.Clear(SKColors.White);
        return p.Done();
    }

    /// <summary>
    /// The shape touches the cell's edges with no margin, and a radius of size / 2 turns it into a
    /// disc.
    /// </summary>
    public static SKBitmap RoundMask(int size, float radius)
    {
        using var p = new Pic(size, size);
        using var f = Draw.Fill(SKColors.White);
        p.Canvas.DrawRoundRect(new SKRect(0, 0, size, size), radius, radius, f);
        return p.Done();
    }

    public static SKBitmap Glow(int size, SKColor c)
    {
        using var p = new Pic(size, size);
        // Alpha falls to 40% at 0.45 of the radius and to zero at the rim, so 200 becomes 80, then
        // 0. The hue stays the same throughout, and clamping leaves the square's corners clear.
        using var f = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(size / 2f, size / 2f), size / 2f,
                new[] { c, c.WithAlpha((byte)(c.Alpha * 0.4f)), c.WithAlpha(0) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp),
        };
        p.Canvas.DrawRect(0, 0, size, size, f);
        return p.Done();
    }

    /// <summary>A soft sunburst behind rewards and titles.</summary>
    public static SKBitmap Rays(int size, SKColor c, int rays = 16)
    {
        using var p = new Pic(size, size);
        var cv = p.Canvas; float m = size / 2f;
        using var f = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(m, m), m, new[] { c, c.WithAlpha(0) }, SKShaderTileMode.Clamp),
        };
        using var path = new SKPath();
        for (int i = 0; i < rays; i++)
        {
            // Each ray is 10 degrees wide around its direction, so 16 rays, 22.5 degrees apart,
            // leave gaps of 12.5; from 36 rays on the gaps close.
            float a0 = (i * 360f / rays - 5) * MathF.PI / 180f, a1 = (i * 360f / rays + 5) * MathF.PI / 180f;
            path.MoveTo(m, m); path.LineTo(m + MathF.Cos(a0) * m, m + MathF.Sin(a0) * m); path.LineTo(m + MathF.Cos(a1) * m, m + MathF.Sin(a1) * m); path.Close();
        }
        // All wedges share one path and are filled once, so a translucent colour does not build up
        // where they meet.
        cv.DrawPath(path, f);
        return p.Done();
    }

    /// <summary>A vertical gradient background with soft diagonal light bands (page backgrounds).</summary>
    public static SKBitmap Background(int w, int h, SKColor top, SKColor bottom, SKColor band)
    {
        using var p = new Pic(w, h);
        var c = p.Canvas;
        using (var f = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), new[] { top, bottom }, SKShaderTileMode.Clamp) })
            c.DrawRect(0, 0, w, h, f);
        using var bp = Draw.Fill(band);
        // Bands lean right by half the height, so they start left of the page to fill its upper
        // left: on a 1000 by 2000 page band -2 begins at x -700 but reaches 300 at the top.
        for (int i = -2; i < 6; i++)
        {
            float x = i * w * 0.35f;
            using var path = Draw.Poly(x, h, x + w * 0.12f, h, x + w * 0.12f + h * 0.5f, 0, x + h * 0.5f, 0);
            c.DrawPath(path, bp);
        }
        return p.Done();
    }
}
