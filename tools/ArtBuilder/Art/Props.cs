/*
 * Draws small item pictures as bitmaps, each in its own square cell of s pixels. Every method
 * follows the same path: it opens a Pic, lays out its shapes as fractions of s, paints them from
 * back to front and returns what Done gives. Later shapes deliberately hide the ends and outlines
 * of earlier ones, so the order of drawing is part of each picture. The methods share no state,
 * and their paths and paints are released as soon as they have been drawn. ShopArt draws its
 * chests here and heaps the gems and coins into piles.
 */
using ArtBuilder.Core;
using SkiaSharp;

namespace ArtBuilder.Art;

/// <summary>Pickups and chests drawn by code; shared by the item icons and the battle ground drops.</summary>
public static class Props
{
    public static SKBitmap Gem(int s, Tint t)
    {
        using var p = new Pic(s, s);
        // The outline scales with the cell but stops at 2 pixels: s = 100 gives 5, while s = 30
        // would give 1.5 and gets 2.
        var c = p.Canvas; float o = Math.Max(2, s / 20f);
        // Centred in the cell, the tip's outline and shadow clear of its foot.
        float cx = s / 2f, top = s * 0.09f, mid = s * 0.37f, bot = s * 0.87f, w = s * 0.38f;
        using (var body = Draw.Poly(cx - w * 0.55f, top, cx + w * 0.55f, top, cx + w, mid, cx, bot, cx - w, mid))
            Draw.Body(c, body, t, o, gloss: false);
        // Both facets go over the finished body and share the edge at mid, 0.35w either side of
        // the centre, so the pale top and the opaque lower triangle meet without a gap.
        using (var facet = Draw.Poly(cx - w * 0.55f, top, cx + w * 0.55f, top, cx + w * 0.35f, mid, cx - w * 0.35f, mid))
        using (var fp = Draw.Fill(Palette.A(t.Light, 230))) c.DrawPath(facet, fp);
        using (var facet2 = Draw.Poly(cx - w * 0.35f, mid, cx + w * 0.35f, mid, cx, bot))
        using (var fp2 = Draw.Fill(Palette.A(t.Mid, 255))) c.DrawPath(facet2, fp2);
        using (var sp = Draw.Fill(Palette.A(SKColors.White, 220))) c.DrawCircle(cx - w * 0.3f, top + s * 0.08f, s * 0.05f, sp);
        return p.Done();
    }

    public static SKBitmap Coin(int s)
    {
        using var p = new Pic(s, s);
        var c = p.Canvas; float o = Math.Max(2, s / 20f), m = s / 2f;
        // Raised a little so the rim's shadow keeps off the cell's foot.
        float cy = s * 0.485f;
        using (var rim = Draw.Ellipse(m, cy, s * 0.375f, s * 0.39f)) Draw.Body(c, rim, Palette.Gold.Darker(0.9f), o, gloss: false);
        // The face sits 0.3 outlines above the rim's centre, so the rim looks thicker below. With
        // s = 200 and o = 10, about 15 pixels of rim lie above the face and 21 below.
        using (var face = Draw.Ellipse(m, cy - o * 0.3f, s * 0.28f, s * 0.3f)) Draw.Body(c, face, Palette.Gold, o * 0.6f, shadow: false);
        using (var star = Draw.Star(m, cy, s * 0.15f, 0.5f)) Draw.Flat(c, star, Palette.Gold.Dark, 0);
        return p.Done();
    }

    public static SKBitmap Meat(int s)
    {
        using var p = new Pic(s, s);
        var c = p.Canvas; float o = Math.Max(2, s / 20f);
        // a drumstick lying diagonally: bone end top-right, meat bottom-left
        c.Save(); c.RotateDegrees(-40, s / 2f, s / 2f);
        // Until Restore, coordinates describe a drumstick lying flat with the bone to the right;
        // the -40 degree turn about the cell's centre is what lifts the bone end.
        using (var bone = Draw.RoundRect(s * 0.56f, s * 0.44f, s * 0.3f, s * 0.12f, s * 0.06f)) Draw.Body(c, bone, Palette.White, o, gloss: false);
        using (var k1 = Draw.Circle(s * 0.86f, s * 0.42f, s * 0.075f)) Draw.Body(c, k1, Palette.White, o, gloss: false, shadow: false);
        using (var k2 = Draw.Circle(s * 0.86f, s * 0.58f, s * 0.075f)) Draw.Body(c, k2, Palette.White, o, gloss: false, shadow: false);
        // This strip has no outline and must follow both knobs: it paints out the parts of their
        // outlines that cross the bone, so the three shapes read as one.
        using (var cover = Draw.RoundRect(s * 0.56f, s * 0.45f, s * 0.3f, s * 0.1f, s * 0.05f)) Draw.Flat(c, cover, Palette.White.Mid, 0);
        // Drawn last because the meat reaches x = 0.64s and so hides the bone's left end, which
        // starts at 0.56s.
        using (var m = Draw.Ellipse(s * 0.38f, s * 0.5f, s * 0.26f, s * 0.2f)) Draw.Body(c, m, new Tint(new SKColor(0xF0, 0x8A, 0x5A), new SKColor(0xC8, 0x5A, 0x2A), new SKColor(0x8A, 0x34, 0x1A)), o);
        c.Restore();
        return p.Done();
    }

    public static SKBitmap Magnet(int s)
    {
        using var p = new Pic(s, s);
        var c = p.Canvas; float o = Math.Max(2, s / 20f);
        // One closed contour forms the horseshoe, open at the top: down the inner left side, round
        // the inner bend, up, across, down the outer right side and back round the outer bend.
        using var u = new SKPath();
        float l = s * 0.2f, r = s * 0.8f, t = s * 0.15f, w = s * 0.2f;
        u.MoveTo(l, t); u.LineTo(l + w, t); u.LineTo(l + w, s * 0.52f);
        // The inner bend has radius 0.1s around (0.5s, 0.52s). Angles grow clockwise on screen, so
        // going from 180 by -180 passes 90, the bottom; a positive sweep would arch over the top
        // instead. Passing false joins the arc to the contour rather than starting a new one.
        u.ArcTo(new SKRect(l + w, s * 0.52f - (r - l - 2 * w) / 2, r - w, s * 0.52f + (r - l - 2 * w) / 2), 180, -180, false);
        u.LineTo(r - w, t); u.LineTo(r, t); u.LineTo(r, s * 0.52f);
        // The outer bend shares that centre with radius 0.3s, running from right to left through
        // the bottom and reaching down to 0.82s.
        u.ArcTo(new SKRect(l, s * 0.52f - (r - l) / 2, r, s * 0.52f + (r - l) / 2), 0, 180, false);
        u.Close();
        Draw.Body(c, u, Palette.Red, o);
        using (var tipL = Draw.RoundRect(l, t, w, s * 0.14f, 2)) Draw.Body(c, tipL, Palette.Steel, o * 0.7f, shadow: false);
        using (var tipR = Draw.RoundRect(r - w, t, w, s * 0.14f, 2)) Draw.Body(c, tipR, Palette.Steel, o * 0.7f, shadow: false);
        return p.Done();
    }

    public static SKBitmap Bomb(int s)
    {
        using var p = new Pic(s, s);
        var c = p.Canvas; float o = Math.Max(2, s / 20f);
        // The dark stroke is wider by o on each side and is drawn first, which leaves an outline
        // around the fuse. Cap and ball come later and cover its lower end.
        using (var fuse = Draw.Stroke(Palette.Brown.Mid, s * 0.06f))
        using (var fo = Draw.Stroke(Palette.Outline, s * 0.06f + o * 2))
        {
            using var f = new SKPath(); f.MoveTo(s * 0.62f, s * 0.3f); f.QuadTo(s * 0.7f, s * 0.1f, s * 0.84f, s * 0.14f);
            c.DrawPath(f, fo); c.DrawPath(f, fuse);
        }
        // The pivot (0.59s, 0.31s) is the cap's own centre, so it tilts without moving. Restore
        // has to come before the ball and spark, which are placed in unrotated coordinates.
        using (var cap = Draw.RoundRect(s * 0.5f, s * 0.24f, s * 0.18f, s * 0.14f, 3)) { c.Save(); c.RotateDegrees(35, s * 0.59f, s * 0.31f); Draw.Body(c, cap, Palette.Steel, o); c.Restore(); }
        using (var b = Draw.Circle(s * 0.45f, s * 0.58f, s * 0.3f)) Draw.Body(c, b, new Tint(new SKColor(0x6A, 0x72, 0x8A), new SKColor(0x3A, 0x40, 0x54), new SKColor(0x1E, 0x22, 0x30)), o);
        using (var spark = Draw.Star(s * 0.85f, s * 0.13f, s * 0.1f, 0.4f, 8)) Draw.Flat(c, spark, Palette.Gold.Light, 0);
        return p.Done();
    }

    /// <summary>A treasure chest: lid colour by kind, open or closed.</summary>
    public static SKBitmap Chest(int s, Tint t, bool open = false)
    {
        using var p = new Pic(s, s);
        var c = p.Canvas; float o = Math.Max(2.5f, s / 24f);
        float l = s * 0.12f, r = s * 0.88f, top = s * 0.46f, bot = s * 0.86f;
        if (open)
        {
            // The glow goes down before the body and lid, so it shows only around them and through
            // the gap between them.
            using var glow = Chrome.Glow(s, new SKColor(255, 240, 170, 230));
            c.DrawBitmap(glow, new SKRect(s * 0.1f, s * 0.05f, s * 0.9f, s * 0.75f));
        }
        using (var body = Draw.RoundRect(l, top, r - l, bot - top, s * 0.05f)) Draw.Body(c, body, Palette.Brown, o);
        using (var band = Draw.RoundRect(l, top + (bot - top) * 0.12f, r - l, (bot - top) * 0.18f, 2)) Draw.Body(c, band, t, o * 0.6f, gloss: false, shadow: false);
        if (open)
        {
            // The raised lid ends at 0.36s while the body starts at 0.46s, leaving a tenth of the
            // cell open.
            using var lid = Draw.RoundRect(l + s * 0.02f, s * 0.2f, r - l - s * 0.04f, s * 0.16f, s * 0.05f);
            Draw.Body(c, lid, t, o);
        }
        else
        {
            using var lid = new SKPath();
            // The closed lid runs one outline past the body's top edge so no seam opens between
            // them. The control point at 0.14s is not reached: the curve peaks at 0.25s.
            lid.MoveTo(l, top + o); lid.LineTo(l, s * 0.36f); lid.QuadTo(s / 2f, s * 0.14f, r, s * 0.36f); lid.LineTo(r, top + o); lid.Close();
            Draw.Body(c, lid, t, o);
        }
        using (var lockp = Draw.RoundRect(s / 2f - s * 0.07f, top - s * 0.04f, s * 0.14f, s * 0.16f, 3)) Draw.Body(c, lockp, Palette.Gold, o * 0.7f, shadow: false);
        return p.Done();
    }

    /// <summary>A rolled blueprint with the part's silhouette on it.</summary>
    public static SKBitmap Scroll(int s, SKBitmap partMask, Tint t)
    {
        using var p = new Pic(s, s);
        var c = p.Canvas; float o = Math.Max(2.5f, s / 26f);
        using (var sheet = Draw.RoundRect(s * 0.16f, s * 0.16f, s * 0.68f, s * 0.66f, 6)) Draw.Body(c, sheet, Palette.Parchment, o, gloss: false);
        using (var rollT = Draw.RoundRect(s * 0.1f, s * 0.1f, s * 0.8f, s * 0.12f, s * 0.06f)) Draw.Body(c, rollT, t, o);
        using (var rollB = Draw.RoundRect(s * 0.1f, s * 0.74f, s * 0.8f, s * 0.12f, s * 0.06f)) Draw.Body(c, rollB, t, o);
        int inner = (int)(s * 0.42f);
        // The mask is forced into a square, so one that isn't square is stretched. Only the
        // resized copy is disposed here; partMask stays with the caller.
        using var small = partMask.Resize(new SKImageInfo(inner, inner), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
        // SrcIn keeps the mask's alpha and replaces its colours with this blue, so only the shape
        // of partMask matters.
        using var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Palette.A(new SKColor(0x3C, 0x6E, 0xC8), 230), SKBlendMode.SrcIn) };
        // Centred across and fitted between the rolls: at s = 100 the silhouette is 42 wide and
        // spans y 27 to 69, with the lower roll starting at 74.
        c.DrawBitmap(small, (s - inner) / 2f, s * 0.27f, tint);
        return p.Done();
    }
}
