/*
 * Draws the battle interface's sprites in code and adds them by name to the "Battle" sheet of the
 * atlas set. Build is the only entry point; it sets each sprite's size, colours, pivot and border,
 * while the private helpers each paint one bitmap on a Pic of their own and return it. Panels,
 * bars, arrows and icons come from the shared Draw, Chrome and IconRenderer code. Where Draw.Panel
 * makes the bitmap, it also returns the border that must be added with it.
 */
using ArtBuilder.Core;
using SkiaSharp;

namespace ArtBuilder.Art;

/// <summary>The "Battle" atlas: stick, health and cool-down bars, experience and boss bars, crit marks, warnings and indicators.</summary>
public static class BattleArt
{
    public static void Build(AtlasSet set, IconRenderer icons)
    {
        var a = set["Battle"];
        a.Add("joystick_bg", StickBase(240));
        a.Add("joystick_knob", Knob(112));
        a.Add("joystick_arrow", Chrome.Arrow(48, Palette.White, 0));

        // Overhead bars: the fills pivot on their left edge so scaling x empties them towards the left.
        a.Add("hp_bg", Flat(64, 12, new SKColor(0x1B, 0x16, 0x26)), 0.5f, 0.5f, new[] { 3, 3, 3, 3 });
        // At 60 x 8 a fill centred on the 64 x 12 background leaves a rim of 2 pixels all round;
        // change the sizes together.
        a.Add("hp_bar", Flat(60, 8, new SKColor(0xE9, 0x48, 0x3B), new SKColor(0xFF, 0x8A, 0x7A)), 0f, 0.5f, new[] { 2, 2, 2, 2 });
        a.Add("hp_bar_green", Flat(60, 8, new SKColor(0x5C, 0xC4, 0x3E), new SKColor(0xB4, 0xF0, 0x8A)), 0f, 0.5f, new[] { 2, 2, 2, 2 });
        a.Add("cd_bar", Flat(60, 5, new SKColor(0x3E, 0x95, 0xE8), new SKColor(0x8C, 0xCB, 0xFF)), 0f, 0.5f, new[] { 2, 1, 2, 1 });
        // Ammunition pips: flat rounded fills that make up a row edge to edge.
        a.Add(new SpriteArt("bullet_pip", Flat(10, 10, new SKColor(0xF5, 0xB8, 0x2E), new SKColor(0xFF, 0xE2, 0x7A)), Bleed: true));
        a.Add(new SpriteArt("bullet_pip_empty", Flat(10, 10, new SKColor(0x4A, 0x44, 0x5A)), Bleed: true));

        // Each fill has the size of its background (96 x 36 and 96 x 40), so a pair lines up in
        // the same rectangle. Gloss is turned off for the backgrounds.
        Chrome.Bar(a, "exp_bg", Palette.Night, 96, 36, gloss: false);
        Chrome.Bar(a, "exp_fill", Palette.Blue, 96, 36);
        Chrome.Bar(a, "boss_bg", Palette.Night, 96, 40, gloss: false);
        Chrome.Bar(a, "boss_fill", Palette.Red, 96, 40);
        // Alpha 0xD0 is 208 of 255, about 82 per cent, so the battle shows faintly through the
        // panel.
        var (hud, hb) = Draw.Panel(128, 72, new Tint(new SKColor(0x22, 0x28, 0x42, 0xD0), new SKColor(0x18, 0x1C, 0x30, 0xD0), new SKColor(0x10, 0x12, 0x20, 0xD0)), 20, 2, false);
        a.Add("hud_panel", hud, border: hb);

        a.Add("crit", Burst(96, Palette.Orange));
        a.Add("killcrit", Burst(96, Palette.Red));
        a.Add("deathcrit", Burst(96, Palette.Purple));
        a.Add("warning", WarningSign(128));
        a.Add("warning_stripe", Stripe(128, 32), border: new[] { 0, 0, 0, 0 });
        a.Add("box_arrow", Chrome.Arrow(64, Palette.Gold, 0));
        // The fog of war's vignette darkens all the way to its edges (the view around it is filled to match).
        a.Add(new SpriteArt("fov_mask", FovMask(256), Bleed: true));

        // Level-up skill choice: card backgrounds (main skill, other skill, main skill at its top level),
        // kind tags, level pips and the owned-skill bar slots.
        var (cardMain, cb) = Draw.Panel(300, 420, Palette.Blue, 30, 5, true, Palette.Night, 14);
        a.Add("card_main", cardMain, border: cb);
        var (cardOther, cb2) = Draw.Panel(300, 420, Palette.Green, 30, 5, true, Palette.Night, 14);
        a.Add("card_other", cardOther, border: cb2);
        var (cardSuper, cb3) = Draw.Panel(300, 420, Palette.Gold, 30, 5, true, new Tint(new SKColor(0x5A, 0x3A, 0x1A), new SKColor(0x46, 0x2C, 0x14), new SKColor(0x30, 0x1E, 0x0C)), 14);
        a.Add("card_super", cardSuper, border: cb3);
        a.Add("type_main", icons.Icon("game-icons", "crossed-swords", 64, Palette.Orange, "disc"));
        a.Add("type_other", icons.Icon("game-icons", "sparkles", 64, Palette.Blue, "disc"));
        var (pip, pb) = Draw.Panel(40, 40, Palette.Night, 10, 3, false);
        a.Add("pip_bg", pip, border: pb);
        a.Add("pip_check", Chrome.StarIcon(40, Palette.Gold));
        a.Add("maxlv_badge", Chrome.StarIcon(72, Palette.Orange));
        var (slot, sb) = Draw.Panel(88, 88, Palette.Night, 18, 3, false);
        a.Add("skill_slot", slot, border: sb);

        // Wave and boss banners
        a.Add("banner_wave", Banner(640, 96, Palette.Blue), border: new[] { 60, 12, 60, 12 });
        a.Add("banner_boss", Banner(640, 96, Palette.Red), border: new[] { 60, 12, 60, 12 });
    }

    /// <summary>
    /// The band and its two lines fade in over the first fifth of the width and out over the last:
    /// at 640 wide they are at full strength from 128 to 512.
    /// </summary>
    static SKBitmap Banner(int w, int h, Tint t)
    {
        using var p = new Pic(w, h);
        var c = p.Canvas;
        using var band = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0),
                new[] { t.Dark.WithAlpha(0), t.Mid.WithAlpha(230), t.Mid.WithAlpha(230), t.Dark.WithAlpha(0) }, new[] { 0f, 0.2f, 0.8f, 1f }, SKShaderTileMode.Clamp),
        };
        // The band fills the middle 70 per cent of the height, 14.4 to 81.6 at a height of 96. The
        // lines are centred on those edges, so the margin must hold at least half their 4 pixel
        // stroke.
        c.DrawRect(0, h * 0.15f, w, h * 0.7f, band);
        using var line = new SKPaint
        {
            IsAntialias = true, StrokeWidth = 4, Style = SKPaintStyle.Stroke,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0),
                new[] { t.Light.WithAlpha(0), t.Light, t.Light, t.Light.WithAlpha(0) }, new[] { 0f, 0.2f, 0.8f, 1f }, SKShaderTileMode.Clamp),
        };
        c.DrawLine(0, h * 0.15f, w, h * 0.15f, line);
        c.DrawLine(0, h * 0.85f, w, h * 0.85f, line);
        return p.Done();
    }

    /// <summary>
    /// The colour runs from top down to c; without top both ends are c and the fill is plain. The
    /// corner radius is 3 but never more than half the height: a bar 5 high gets 2.5, one 8 high
    /// gets 3.
    /// </summary>
    static SKBitmap Flat(int w, int h, SKColor c, SKColor? top = null)
    {
        using var p = new Pic(w, h);
        using var f = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), new[] { top ?? c, c }, SKShaderTileMode.Clamp),
        };
        p.Canvas.DrawRoundRect(new SKRect(0, 0, w, h), Math.Min(3, h / 2f), Math.Min(3, h / 2f), f);
        // Done() runs before the Pic is disposed, and the bitmap it returns has to outlive it; the
        // other helpers here end the same way.
        return p.Done();
    }

    /// <summary>
    /// At size 240 the centre is 120: the dark disc has radius 114, the outer ring covers 109 to
    /// 115 and hides the disc's edge, and the inner ring sits at 74.4. Nothing reaches the canvas
    /// edge, so the circles are not cut off.
    /// </summary>
    static SKBitmap StickBase(int s)
    {
        using var p = new Pic(s, s);
        var c = p.Canvas; float m = s / 2f;
        using (var f = Draw.Fill(new SKColor(0x10, 0x12, 0x22, 90))) c.DrawCircle(m, m, m - 6, f);
        using (var ring = Draw.Stroke(new SKColor(255, 255, 255, 150), 6)) c.DrawCircle(m, m, m - 8, ring);
        using (var inner = Draw.Stroke(new SKColor(255, 255, 255, 60), 3)) c.DrawCircle(m, m, m * 0.62f, inner);
        return p.Done();
    }

    static SKBitmap Knob(int s)
    {
        using var p = new Pic(s, s);
        // At size 112 the radius is 48 and the centre lies 2 pixels above the middle, which leaves
        // 6 pixels above, 10 below and 8 at the sides for the outline.
        using var k = Draw.Circle(s / 2f, s / 2f - 2, s / 2f - 8);
        Draw.Body(p.Canvas, k, Palette.White, 4);
        return p.Done();
    }

    static SKBitmap Burst(int s, Tint t)
    {
        using var p = new Pic(s, s);
        // The 3.5 is also the outline width given to Body below; change both together or the star
        // may no longer fit its canvas.
        var (cy, r) = Draw.RoundFit(s, 3.5f);
        using var star = Draw.Star(s / 2f, cy, r, 0.62f, 10);
        Draw.Body(p.Canvas, star, t, 3.5f);
        return p.Done();
    }

    /// <summary>
    /// All positions are fractions of s, so the sign scales as a whole. The bar runs from 0.34 to
    /// 0.62 of the height and the dot from 0.665 to 0.775, which keeps a gap between them and both
    /// above the triangle's base at 0.86.
    /// </summary>
    static SKBitmap WarningSign(int s)
    {
        using var p = new Pic(s, s);
        var c = p.Canvas;
        using (var tri = new SKPath())
        {
            tri.MoveTo(s / 2f, s * 0.1f); tri.LineTo(s * 0.92f, s * 0.86f); tri.LineTo(s * 0.08f, s * 0.86f); tri.Close();
            Draw.Body(c, tri, Palette.Red, 5);
        }
        using (var bar = Draw.RoundRect(s / 2f - s * 0.05f, s * 0.34f, s * 0.1f, s * 0.28f, s * 0.05f)) Draw.Flat(c, bar, SKColors.White, 0);
        using (var dot = Draw.Fill(SKColors.White)) c.DrawCircle(s / 2f, s * 0.72f, s * 0.055f, dot);
        return p.Done();
    }

    static SKBitmap Stripe(int w, int h)
    {
        using var p = new Pic(w, h);
        var c = p.Canvas;
        using (var bg = Draw.Fill(new SKColor(0xE9, 0x48, 0x3B, 150))) c.DrawRect(0, 0, w, h, bg);
        using var band = Draw.Fill(new SKColor(0xFF, 0xE2, 0x7A, 170));
        // Each band leans to the right, its top edge half a height further along than its bottom
        // edge, and the pattern repeats every h pixels. At 128 x 32 that is exactly four repeats,
        // so copies laid side by side join without a seam; keep w a multiple of h.
        for (int x = -h; x < w; x += h)
            using (var path = Draw.Poly(x, h, x + h / 2f, h, x + h, 0, x + h / 2f, 0)) c.DrawPath(path, band);
        return p.Done();
    }

    static SKBitmap FovMask(int s)
    {
        using var p = new Pic(s, s);
        using var f = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new SKPoint(s / 2f, s / 2f), s / 2f,
                new[] { new SKColor(0, 0, 0, 0), new SKColor(0, 0, 0, 0), new SKColor(0, 0, 0, 230) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp),
        };
        p.Canvas.DrawRect(0, 0, s, s, f);
        return p.Done();
    }
}
