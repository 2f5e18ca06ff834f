/*
 * Paints the shared interface sprites and files them under string names in the "Comm" atlas. Build
 * is the entry point: it fetches the atlas from the set and adds the bitmaps group by group.
 * Draw.Panel hands back a bitmap together with its border, and the two normally go into the same
 * Add call, while Chrome.Button and Chrome.Bar are given the atlas itself and a name. The private
 * methods below paint shapes on a Pic and return the bitmap that Done() yields.
 */
using ArtBuilder.Core;
using SkiaSharp;

namespace ArtBuilder.Art;

/// <summary>The "Comm" atlas: quality frames, plates and the shared UI chrome every view uses.</summary>
public static class CommArt
{
    public static void Build(AtlasSet set)
    {
        var a = set["Comm"];
        // The aliases after this loop point at qualities 4, 5 and 6, so lowering the upper bound
        // would leave them without a target.
        for (int q = 1; q <= 6; q++)
        {
            // A border of 18 px on a 72 px tile leaves 36 px in the middle; the big tile keeps 34
            // of 160 and leaves 92.
            a.Add($"quality_{q}", Chrome.QualityTile(72, q), border: new[] { 18, 18, 18, 18 });
            a.Add($"quality_{q}_big", Chrome.QualityTile(160, q), border: new[] { 34, 34, 34, 34 });
        }
        // The downgrade screen names the group frames without the underscore.
        foreach (var q in new[] { 4, 5, 6 }) { a.Alias($"quality{q}", $"quality_{q}"); a.Alias($"quality{q}_big", $"quality_{q}_big"); }

        var (plate1, pb) = Draw.Panel(56, 40, Palette.Purple, 12, 3);
        a.Add("tu_number_di_1", plate1, border: pb);
        var (plate2, pb2) = Draw.Panel(56, 40, Palette.Orange, 12, 3);
        a.Add("tu_number_di_2", plate2, border: pb2);

        // Panels
        var (panel, b1) = Draw.Panel(128, 128, Palette.Slate, 26, Chrome.Line, true, Palette.Night, 10);
        a.Add("panel", panel, border: b1);
        var (light, b2) = Draw.Panel(128, 128, Palette.Parchment, 26, Chrome.Line, false);
        a.Add("panel_light", light, border: b2);
        var (dark, b3) = Draw.Panel(96, 96, Palette.Night, 18, 3, false);
        a.Add("panel_dark", dark, border: b3);
        var (cell, b4) = Draw.Panel(96, 96, new Tint(new SKColor(0x5C, 0x6C, 0x98), new SKColor(0x45, 0x52, 0x7C), new SKColor(0x33, 0x3E, 0x62)), 16, 3, false);
        a.Add("cell_bg", cell, border: b4);
        var (title, b5) = Draw.Panel(256, 72, Palette.Blue, 20, Chrome.Line);
        a.Add("title_bar", title, border: b5);
        // Alpha 0xE8 is 232 of 255, so the tip lets about 9% of what lies behind it show through.
        var (tip, b6) = Draw.Panel(96, 64, new Tint(new SKColor(0x30, 0x30, 0x40, 0xE8), new SKColor(0x20, 0x20, 0x30, 0xE8), new SKColor(0x14, 0x14, 0x20, 0xE8)), 16, 2, false);
        a.Add("tips_bg", tip, border: b6);

        // Buttons and tabs
        Chrome.Button(a, "button_yellow", Palette.Gold);
        Chrome.Button(a, "button_blue", Palette.Blue);
        Chrome.Button(a, "button_green", Palette.Green);
        Chrome.Button(a, "button_red", Palette.Red);
        Chrome.Button(a, "button_purple", Palette.Purple);
        Chrome.Button(a, "button_grey", Palette.Grey);
        var (tabOn, tb) = Draw.Panel(160, 72, Palette.Gold, 18, 3);
        a.Add("tab_on", tabOn, border: tb);
        var (tabOff, tb2) = Draw.Panel(160, 72, Palette.Slate, 18, 3, false);
        a.Add("tab_off", tabOff, border: tb2);
        a.Add("btn_close", Chrome.Cross(72, Palette.Red));
        a.Add("btn_plus", Chrome.Plus(56, Palette.Green));
        // The last argument turns the arrow clockwise from pointing up: 0 is up, 90 right, 180
        // down, and -90 makes this one point left.
        a.Add("btn_back", Chrome.Arrow(72, Palette.Blue, -90));
        a.Add("arrow_up", Chrome.Arrow(48, Palette.Green, 0));
        a.Add("arrow_down", Chrome.Arrow(48, Palette.Red, 180));
        a.Add("arrow_right", Chrome.Arrow(48, Palette.Gold, 90));
        a.Add("checkbox_on", Chrome.Check(56, Palette.Green));
        // The border is dropped because the box is added at a fixed 56 px, the same size as
        // checkbox_on, so the two can be swapped in place.
        var (boxOff, _) = Draw.Panel(56, 56, Palette.Night, 11, 3, false);
        a.Add("checkbox_off", boxOff);

        // Bars
        Chrome.Bar(a, "bar_bg", Palette.Night, gloss: false);
        Chrome.Bar(a, "bar_green", Palette.Green);
        Chrome.Bar(a, "bar_yellow", Palette.Gold);
        Chrome.Bar(a, "bar_blue", Palette.Blue);
        Chrome.Bar(a, "bar_red", Palette.Red);
        Chrome.Bar(a, "bar_purple", Palette.Purple);

        // Badges, dots, stars
        a.Add("red_dot", Chrome.RedDot(36));
        a.Add("star_on", Chrome.StarIcon(64, Palette.Gold));
        // Greying the same 64 px star keeps the shape identical to star_on.
        a.Add("star_off", Draw.Greyed(Chrome.StarIcon(64, Palette.Gold), 0.55f));
        // The notches of the ribbon reach 3 + 64 * 0.35 = 25.4 px in from the sides, so the 48 px
        // side borders hold them whole.
        a.Add("badge_ribbon", Ribbon(220, 64, Palette.Red), border: new[] { 48, 8, 48, 8 });
        a.Add("badge_corner", Corner(72, Palette.Red));
        a.Add("loading_ring", Ring(96));
        a.Add("countdown_ring", FullRing(160));

        // Masks, fills and backgrounds
        a.Add("white", Chrome.White(16), border: new[] { 4, 4, 4, 4 });
        a.Add("mask_round", Chrome.RoundMask(64, 16), border: new[] { 18, 18, 18, 18 });
        // A radius of 32 is half of 64, which turns the rounded square into a circle. The
        // SpriteArt is built by hand here to set Bleed.
        a.Add(new SpriteArt("mask_circle", Chrome.RoundMask(64, 32), Bleed: true));
        a.Add("glow", Chrome.Glow(128, SKColors.White));
        a.Add("rays", Chrome.Rays(256, new SKColor(255, 236, 160, 200)));
        a.Add(new SpriteArt("bg_blue", Chrome.Background(270, 480, new SKColor(0x3A, 0x5B, 0x9A), new SKColor(0x1C, 0x24, 0x46), new SKColor(255, 255, 255, 14)), Bleed: true));
        a.Add(new SpriteArt("bg_dark", Chrome.Background(270, 480, new SKColor(0x2A, 0x2E, 0x4A), new SKColor(0x12, 0x14, 0x24), new SKColor(255, 255, 255, 10)), Bleed: true));
        a.Add("divider", Divider(256, 12), border: new[] { 24, 0, 24, 0 });
    }

    static SKBitmap Ribbon(int w, int h, Tint t)
    {
        using var p = new Pic(w, h);
        float o = 3, n = h * 0.35f;
        // Six points, clockwise from the top left; the third and sixth are the notch tips at half
        // height. The bottom edge stops at h - 6 rather than h - 3, which leaves room for the
        // shadow.
        using var path = Draw.Poly(o, o, w - o, o, w - o - n, h / 2f, w - o, h - o * 2, o, h - o * 2, o + n, h / 2f);
        Draw.Body(p.Canvas, path, t, o);
        return p.Done();
    }

    static SKBitmap Corner(int s, Tint t)
    {
        using var p = new Pic(s, s);
        // Outline and shadow stay inside the cell: 3 px of outline, 2.7 px of shadow below it.
        float o = 3, e = o + 2;
        // For s = 72 the corners are (5, 5), (43.2, 5), (67, 28.8) and (67, 67 less the shadow
        // drop), a diagonal band across the upper right.
        using var path = Draw.Poly(e, e, s * 0.6f, e, s - e, s * 0.4f, s - e, s - e - Draw.ShadowDrop(o));
        Draw.Body(p.Canvas, path, t, o);
        return p.Done();
    }

    static SKBitmap Ring(int s)
    {
        using var p = new Pic(s, s);
        var c = p.Canvas; float m = s / 2f, r = s * 0.36f;
        // At 96 px the radius is 34.56 and the stroke 15.36, so the outer edge lies 42.24 from the
        // centre, inside the half width of 48.
        using (var bg = Draw.Stroke(Palette.A(Palette.Outline, 200), s * 0.16f)) c.DrawCircle(m, m, r, bg);
        using var arc = new SKPath();
        // Skia measures angles clockwise from three o'clock, so the arc starts at twelve and ends
        // at nine, leaving the last quarter open.
        arc.AddArc(new SKRect(m - r, m - r, m + r, m + r), -90, 270);
        using var fg = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = s * 0.1f, StrokeCap = SKStrokeCap.Round,
            Shader = SKShader.CreateSweepGradient(new SKPoint(m, m), new[] { Palette.Gold.Light.WithAlpha(0), Palette.Gold.Light }, null),
        };
        c.DrawPath(arc, fg);
        return p.Done();
    }

    /// <summary>A whole white ring on a dark outline, tinted and radially filled by the screens (a countdown).</summary>
    static SKBitmap FullRing(int s)
    {
        using var p = new Pic(s, s);
        var c = p.Canvas; float m = s / 2f, r = s * 0.36f;
        using (var outline = Draw.Stroke(Palette.Outline, s * 0.15f)) c.DrawCircle(m, m, r, outline);
        // The white stroke is narrower than the outline on the same radius: at 160 px, 14.4
        // against 24 leaves 4.8 px of dark on either side.
        using (var ring = Draw.Stroke(SKColors.White, s * 0.09f)) c.DrawCircle(m, m, r, ring);
        return p.Done();
    }

    static SKBitmap Divider(int w, int h)
    {
        using var p = new Pic(w, h);
        using var f = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0),
                new[] { SKColors.Transparent, Palette.Gold.Light, SKColors.Transparent }, SKShaderTileMode.Clamp),
        };
        // A 4 px line centred on the height, fading from full gold at half the width to nothing at
        // both ends.
        p.Canvas.DrawRoundRect(new SKRect(0, h / 2f - 2, w, h / 2f + 2), 2, 2, f);
        using var d = Draw.Poly(w / 2f, 0, w / 2f + h / 2f, h / 2f, w / 2f, h, w / 2f - h / 2f, h / 2f);
        Draw.Flat(p.Canvas, d, Palette.Gold.Mid, 0);
        return p.Done();
    }
}
