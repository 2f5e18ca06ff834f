/*
 * Paints the art of the smaller menu and result atlases. Build goes through them one after
 * another, taking each sheet from the shared AtlasSet by its key and adding named bitmaps; no
 * section reads what another one drew. Stock shapes come from Draw, Chrome, Props and Scenery,
 * while the private helpers compose the remaining pictures from back to front on a Pic. Panels
 * come with a border array that is passed on with the bitmap, whereas the ribbons and the
 * selection frame state theirs by hand. The icon renderer is needed only for the login logo.
 */
using ArtBuilder.Core;
using SkiaSharp;

namespace ArtBuilder.Art;

/// <summary>The smaller page atlases: sign-in, merge, settings, patrol, offers, chapter boxes, prize wheels, result pop-ups, login.</summary>
public static class PagesArt
{
    public static void Build(AtlasSet set, IconRenderer icons)
    {
        var daily = set["Daily"];
        daily.Add("box1", Props.Chest(128, Palette.Gold, open: true));
        daily.Add("box2", Props.Chest(128, Palette.Gold));
        Tint[] days = { Palette.Blue, Palette.Green, Palette.Purple, Palette.Orange, Palette.Red };
        for (int i = 0; i < days.Length; i++)
        {
            // The array length sets how many plates exist and the index gives their names,
            // tu-qiandao1 to tu-qiandao5, so reordering the colours changes which number wears
            // which.
            var (plate, pb) = Draw.Panel(160, 200, days[i], 24, 4, true, Palette.Parchment, 12);
            daily.Add($"tu-qiandao{i + 1}", plate, border: pb);
        }
        daily.Add("claimed_mark", Chrome.Check(72, Palette.Green));

        var syn = set["Synthetic"];
        var (choose, cb) = Draw.Panel(120, 84, Palette.Gold, 20, 4);
        syn.Add("choose", choose, border: cb);
        var (unchoose, ub) = Draw.Panel(120, 84, Palette.Slate, 20, 4, false);
        syn.Add("unchoose", unchoose, border: ub);
        var (d1, db1) = Draw.Panel(180, 84, Palette.Gold, 24, 4);
        syn.Add("button_down_1", d1, border: db1);
        var (d2, db2) = Draw.Panel(180, 84, Palette.Grey, 24, 4, false);
        syn.Add("button_down_2", d2, border: db2);
        syn.Add("merge_plus", Chrome.Plus(64, Palette.Gold));
        syn.Add("merge_arrow", Chrome.Arrow(64, Palette.Green, 90));

        var setting = set["Setting"];
        setting.Add("switch_on", Switch(128, 64, true));
        setting.Add("switch_off", Switch(128, 64, false));
        Chrome.Button(setting, "language_btn", Palette.Blue, 300, 84);
        Chrome.Button(setting, "language_btn_on", Palette.Gold, 300, 84);

        var patrol = set["Patrol"];
        // Uses the same scenery theme as chapter 1 in LobbyArt, which also picks entry 0, but with
        // its own size and last argument.
        patrol.Add("patrol_banner", Scenery.Landscape(640, 280, Scenery.Chapters[0], 99));
        Chrome.Bar(patrol, "patrol_bar_bg", Palette.Night, 96, 32, gloss: false);
        Chrome.Bar(patrol, "patrol_bar_fill", Palette.Gold, 96, 32);

        // Each set[...] lookup of one key has to give the same sheet, since the banner and the
        // claimed mark reach "Fund" through separate lookups.
        Banner(set["Fund"], "fund_banner", Palette.Green);
        set["Fund"].Add("fund_claimed", Chrome.Check(64, Palette.Green));
        Banner(set["MonthCard"], "month_banner_1", Palette.Blue);
        Banner(set["MonthCard"], "month_banner_2", Palette.Purple);
        Banner(set["FirstPay"], "firstpay_banner", Palette.Red);
        set["FirstPay"].Add("firstpay_rays", Chrome.Rays(256, new SKColor(255, 230, 150, 220)));
        Banner(set["AssistPay"], "assist_banner", Palette.Orange);

        var chapter = set["ChapterReward"];
        Tint[] boxes = { Palette.Blue, Palette.Purple, Palette.Gold };
        // The bound is a literal, so a fourth colour in boxes also needs a higher limit here. Each
        // pass adds a closed and an open chest of the same size and tint, for example box_2 and
        // box_2_open in purple.
        for (int i = 0; i < 3; i++)
        {
            chapter.Add($"box_{i + 1}", Props.Chest(128, boxes[i]));
            chapter.Add($"box_{i + 1}_open", Props.Chest(128, boxes[i], open: true));
        }
        Chrome.Bar(chapter, "chapter_bar_bg", Palette.Night, 96, 32, gloss: false);
        Chrome.Bar(chapter, "chapter_bar_fill", Palette.Green, 96, 32);

        var box = set["BattleBox"];
        box.Add("wheel_bg", Wheel(480));
        var (cell, cellB) = Draw.Panel(128, 128, Palette.Parchment, 20, 4, false);
        box.Add("wheel_cell", cell, border: cellB);
        var (cellOn, cellOnB) = Draw.Panel(128, 128, Palette.Gold, 20, 4);
        box.Add("wheel_cell_on", cellOn, border: cellOnB);
        box.Add("wheel_pointer", Chrome.Arrow(96, Palette.Red, 180));
        box.Add("wheel_light", Chrome.Glow(96, new SKColor(255, 240, 160, 255)));

        var pop = set["BattlePop"];
        pop.Add("ribbon_victory", RibbonWide(560, 120, Palette.Gold), border: new[] { 80, 10, 80, 10 });
        pop.Add("ribbon_defeat", RibbonWide(560, 120, Palette.Grey), border: new[] { 80, 10, 80, 10 });
        pop.Add("victory_rays", Chrome.Rays(384, new SKColor(255, 236, 160, 200), 20));
        pop.Add("star_big_on", Chrome.StarIcon(128, Palette.Gold));
        // Greys a second copy of the lit star, so both states keep the same outline and size.
        pop.Add("star_big_off", Draw.Greyed(Chrome.StarIcon(128, Palette.Gold), 0.5f));

        var login = set["Login"];
        // Wrapped in a SpriteArt because Bleed is set on that record, as GroundTiles does for its
        // tiles.
        login.Add(new SpriteArt("login_bg", Chrome.Background(270, 480, new SKColor(0x5A, 0x3A, 0x9A), new SKColor(0x1C, 0x16, 0x3A), new SKColor(255, 255, 255, 16)), Bleed: true));
        login.Add("logo", Logo(512, 256, icons));
        Chrome.Button(login, "btn_login", Palette.Green, 320, 100);

        // A different key from the "Item" sheet that ItemArt fills.
        var items = set["Items"];
        var (ib, ibb) = Draw.Panel(144, 144, new Tint(new SKColor(0x5C, 0x6C, 0x98), new SKColor(0x45, 0x52, 0x7C), new SKColor(0x33, 0x3E, 0x62)), 22, 4, false);
        items.Add("item_bg", ib, border: ibb);
        items.Add("item_selected", SelectFrame(144), border: new[] { 30, 30, 30, 30 });
        items.Add("tag_new", Tag(96, 44, Palette.Red));
        items.Add("tag_equipped", Tag(96, 44, Palette.Green));
        var (bubble, bb) = Draw.Panel(128, 96, Palette.Parchment, 24, 3, false);
        items.Add("txt_bubble", bubble, border: bb);
    }

    /// <summary>
    /// Lays faint rays over a panel and adds the result with the panel's own border, which still
    /// fits because the new canvas takes the panel's size.
    /// </summary>
    static void Banner(AtlasSheet a, string name, Tint t)
    {
        var (b, border) = Draw.Panel(640, 240, t, 36, 5, true, t.Darker(0.8f), 16);
        using var p = new Pic(b.Width, b.Height);
        p.Canvas.DrawBitmap(b, 0, 0);
        using var rays = Chrome.Rays(400, new SKColor(255, 255, 255, 70));
        p.Canvas.Save();
        // Limits the rays to x 22 to 618 and y 22 to 212, keeping them off the panel's edge;
        // Restore lifts the limit again.
        using (var clip = Draw.RoundRect(22, 22, 596, 190, 24)) p.Canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        // Centres a 400-pixel square on the 640 by 240 banner: (640 - 400) / 2 = 120 and (240 -
        // 400) / 2 = -80.
        p.Canvas.DrawBitmap(rays, 120, -80);
        p.Canvas.Restore();
        // Its pixels are already on the new canvas, so this intermediate bitmap can be released;
        // the sheet receives the one from Done.
        b.Dispose();
        a.Add(name, p.Done(), border: border);
    }

    /// <summary>
    /// Draws a pill-shaped track with the knob at the right when on and at the left when off; only
    /// the knob's position and the track's tint differ between the states.
    /// </summary>
    static SKBitmap Switch(int w, int h, bool on)
    {
        using var p = new Pic(w, h);
        var c = p.Canvas;
        using (var track = Draw.RoundRect(4, 4, w - 8, h - 12, (h - 12) / 2f)) Draw.Body(c, track, on ? Palette.Green : Palette.Grey, 3, gloss: false);
        // The knob shares the centre of the track's round end and is 3 pixels smaller in radius.
        // At 128 by 64 the track's end radius is 26, so r is 23 and cx is 98 when on, 30 when off.
        float r = (h - 12) / 2f - 3, cx = on ? w - 4 - (h - 12) / 2f : 4 + (h - 12) / 2f;
        using (var knob = Draw.Circle(cx, 4 + (h - 12) / 2f, r)) Draw.Body(c, knob, Palette.White, 3, shadow: false);
        return p.Done();
    }

    /// <summary>
    /// Paints rim, segments, studs and hub in that order, so the hub covers the point where the
    /// segments meet.
    /// </summary>
    static SKBitmap Wheel(int s)
    {
        using var p = new Pic(s, s);
        var c = p.Canvas; float m = s / 2f;
        // Laid out on the whole cell, then drawn a little smaller about its centre (the wheel turns about
        // it) so the rim's outline and shadow keep off the edges.
        float fit = (m - 2 - 6 - Draw.ShadowDrop(6)) / (m - 8);
        // Scales everything drawn after it, so it must precede the rim. The rim's radius m - 8
        // shrinks by exactly the shadow drop, leaving 2 spare pixels beyond the 6 for the outline
        // and the drop itself.
        c.Scale(fit, fit, m, m);
        using (var rim = Draw.Circle(m, m, m - 8)) Draw.Body(c, rim, Palette.Gold, 6, gloss: false);
        Tint[] seg = { Palette.Blue, Palette.Purple, Palette.Blue, Palette.Red, Palette.Blue, Palette.Purple, Palette.Blue, Palette.Green };
        float r = m - 30;
        for (int i = 0; i < seg.Length; i++)
        {
            using var path = new SKPath();
            // Each segment spans 45 degrees, and the extra -22.5 centres it on its direction
            // instead of starting there. Segment 0 runs from -112.5 to -67.5, centred straight up;
            // later ones follow clockwise. Eight entries close the circle, so another count needs
            // another angle.
            path.MoveTo(m, m); path.ArcTo(new SKRect(m - r, m - r, m + r, m + r), i * 45 - 90 - 22.5f, 45, false); path.Close();
            using var f = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(m, m), r, new[] { seg[i].Light, seg[i].Mid, seg[i].Dark }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp) };
            c.DrawPath(path, f);
            using var os = Draw.Stroke(Palette.Outline, 3); c.DrawPath(path, os);
        }
        // At size 480 the segments end at radius 210 and the rim at 232, so studs at radius 221
        // sit midway on the gold band.
        using (var studs = Draw.Fill(Palette.Gold.Light))
            for (int i = 0; i < 16; i++) { float a = i * MathF.PI / 8; c.DrawCircle(m + MathF.Cos(a) * (m - 19), m + MathF.Sin(a) * (m - 19), 5, studs); }
        using (var hub = Draw.Circle(m, m, s * 0.08f)) Draw.Body(c, hub, Palette.Gold, 4);
        return p.Done();
    }

    /// <summary>
    /// Both tails are drawn first and run inward to 20% of the width, while the middle band starts
    /// at 12%, so the band overlaps their inner ends and leaves no gap.
    /// </summary>
    static SKBitmap RibbonWide(int w, int h, Tint t)
    {
        using var p = new Pic(w, h);
        var c = p.Canvas; float o = 5, n = h * 0.3f;
        using (var tails = Draw.Poly(o, h * 0.3f, w * 0.2f, h * 0.3f, w * 0.2f, h - o * 2, o, h - o * 2, o + n, h * 0.62f)) Draw.Body(c, tails, t.Darker(0.75f), o, gloss: false);
        using (var tails2 = Draw.Poly(w - o, h * 0.3f, w * 0.8f, h * 0.3f, w * 0.8f, h - o * 2, w - o, h - o * 2, w - o - n, h * 0.62f)) Draw.Body(c, tails2, t.Darker(0.75f), o, gloss: false);
        using (var mid = Draw.RoundRect(w * 0.12f, o, w * 0.76f, h * 0.72f, 14)) Draw.Body(c, mid, t, o);
        return p.Done();
    }

    /// <summary>
    /// Strokes one path twice: 12 pixels dark, then 6 pixels gold on top, which leaves 3 dark
    /// pixels on either side. Nothing fills the middle, so it stays transparent. At size 144 the
    /// rounded corners end within the 30-pixel border given in Build.
    /// </summary>
    static SKBitmap SelectFrame(int s)
    {
        using var p = new Pic(s, s);
        using var path = Draw.RoundRect(6, 6, s - 12, s - 14, 22);
        using (var os = Draw.Stroke(Palette.Outline, 12)) p.Canvas.DrawPath(path, os);
        using (var gs = Draw.Stroke(Palette.Gold.Light, 6)) p.Canvas.DrawPath(path, gs);
        return p.Done();
    }

    static SKBitmap Tag(int w, int h, Tint t)
    {
        using var p = new Pic(w, h);
        // The lower edge is raised by the shadow's drop as well as the margin, so the shadow has
        // room inside the bitmap. The notch on the right is cut at half the remaining height.
        float o = 3, e = o + 2, bottom = h - e - Draw.ShadowDrop(o);
        using var path = Draw.Poly(e, e, w - e, e, w - e - h * 0.3f, (e + bottom) / 2f, w - e, bottom, e, bottom);
        Draw.Body(p.Canvas, path, t, o);
        return p.Done();
    }

    /// <summary>
    /// Layers the ribbon, the shield and the crossed swords, in that order. Proportions are
    /// fractions of w and h, but the outline widths are fixed pixels and do not scale with them.
    /// </summary>
    static SKBitmap Logo(int w, int h, IconRenderer icons)
    {
        using var p = new Pic(w, h);
        var c = p.Canvas;
        // a shield with crossed swords over a wide ribbon
        float sw = h * 0.78f, sx = (w - sw) / 2f, top = h * 0.04f, bottom = h * 0.9f;
        using (var ribbon = Draw.Poly(w * 0.04f, h * 0.5f, w * 0.96f, h * 0.5f, w * 0.9f, h * 0.64f, w * 0.96f, h * 0.78f, w * 0.04f, h * 0.78f, w * 0.1f, h * 0.64f))
            Draw.Body(c, ribbon, Palette.Blue, 6);
        using var shield = new SKPath();
        // Traced clockwise from the top centre; the left half mirrors the right (0.94 against
        // 0.06, 0.8 against 0.2), so change such factors in pairs to keep it symmetrical.
        shield.MoveTo(w / 2f, top); shield.LineTo(sx + sw, top + h * 0.12f); shield.LineTo(sx + sw * 0.94f, h * 0.58f);
        shield.QuadTo(sx + sw * 0.8f, h * 0.8f, w / 2f, bottom); shield.QuadTo(sx + sw * 0.2f, h * 0.8f, sx + sw * 0.06f, h * 0.58f);
        shield.LineTo(sx, top + h * 0.12f); shield.Close();
        Draw.Body(c, shield, Palette.Red, 7);
        using var m = icons.Mask("game-icons", "crossed-swords", (int)(h * 0.56f));
        // Centred by the mask's actual width rather than the requested size.
        IconRenderer.Glyph(c, m, (w - m.Width) / 2f, h * 0.16f, Palette.Gold, 5);
        return p.Done();
    }
}
