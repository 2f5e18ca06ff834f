using ArtBuilder.Core;
using SkiaSharp;

namespace ArtBuilder.Art;

/// <summary>
/// The map decorations of the battle ground ("prop_NAME", standing on their pivot). They are scenery, so
/// they keep clear of what the monsters look like: no faces, no eyes, earthy or muted colours where a
/// monster shares the shape (the mushroom monster is a red cap with a face; the prop is a low cluster of
/// pale brown caps in a tuft of grass).
/// </summary>
public static class BattleProps
{
    // Canvas with room on every side for the widest prop (palm leaves, the spike's base); Trim crops it.
    const int W = 200, H = 208, FootY = 192;
    const float Size = 120, Outline = 3;

    public static void Build(AtlasSheet a)
    {
        foreach (var (prop, theme) in new[] { ("tree", 0), ("cactus", 1), ("pine", 2), ("tomb", 5), ("crystal", 6), ("pillar", 7), ("palm", 8) })
            Add(a, prop, c => Scenery.DrawProp(c, Scenery.Chapters[theme], W / 2f, FootY, Size, Outline));
        Add(a, "spike", Spike);
        Add(a, "mushroom", MushroomPatch);
        Add(a, "rock", Rock);
    }

    static void Add(AtlasSheet a, string name, Action<SKCanvas> paint)
    {
        using var pic = new Pic(W, H);
        paint(pic.Canvas);
        a.Add(Trim.Apply(new SpriteArt("prop_" + name, pic.Done(), 0.5f, (H - FootY) / (float)H)));
    }

    /// <summary>A basalt spike on a cracked base, a glowing seam at its foot (no loose lava pool beside it).</summary>
    static void Spike(SKCanvas c)
    {
        float x = W / 2f, y = FootY, s = Size;
        using (var bas = Draw.Ellipse(x, y - s * 0.04f, s * 0.34f, s * 0.09f)) Draw.Body(c, bas, Palette.Brown.Darker(0.45f), Outline, false);
        using (var sp = Draw.Poly(x, y - s, x + s * 0.25f, y - s * 0.04f, x - s * 0.25f, y - s * 0.04f)) Draw.Body(c, sp, Palette.Brown.Darker(0.5f), Outline, false, false);
        using (var side = Draw.Poly(x, y - s, x + s * 0.25f, y - s * 0.04f, x + s * 0.06f, y - s * 0.04f)) Draw.Flat(c, side, Palette.A(Palette.Outline, 90), 0);
        using var seam = Draw.Stroke(Palette.Orange.Light, 3);
        using var path = new SKPath();
        path.MoveTo(x - s * 0.1f, y - s * 0.06f); path.LineTo(x - s * 0.04f, y - s * 0.22f); path.LineTo(x + s * 0.02f, y - s * 0.3f);
        c.DrawPath(path, seam);
    }

    /// <summary>Three low, flat caps in muted tan on a grass tuft: clearly a plant, never a creature.</summary>
    static void MushroomPatch(SKCanvas c)
    {
        float x = W / 2f, y = FootY, s = Size;
        var cap = new Tint(new SKColor(0xE8, 0xD2, 0xA8), new SKColor(0xC4, 0xA0, 0x6E), new SKColor(0x8A, 0x68, 0x40));
        using (var tuft = Draw.Ellipse(x, y - s * 0.03f, s * 0.36f, s * 0.08f)) Draw.Body(c, tuft, Palette.Green.Darker(0.7f), Outline, false);
        foreach (var (dx, h, r) in new[] { (-0.16f, 0.2f, 0.15f), (0.17f, 0.16f, 0.12f), (0.01f, 0.28f, 0.19f) })
        {
            float cx = x + dx * s, top = y - h * s;
            using (var stem = Draw.RoundRect(cx - s * 0.035f, top, s * 0.07f, h * s - s * 0.02f, 2)) Draw.Body(c, stem, Palette.Parchment, Outline * 0.8f, false, false);
            using var capPath = new SKPath();
            capPath.MoveTo(cx - r * s, top + s * 0.02f);
            capPath.QuadTo(cx, top - r * s * 0.55f, cx + r * s, top + s * 0.02f);
            capPath.Close();
            Draw.Body(c, capPath, cap, Outline * 0.8f, false, false);
            using var spot = Draw.Fill(Palette.A(cap.Light, 200));
            c.DrawCircle(cx - r * s * 0.3f, top - r * s * 0.08f, s * 0.018f, spot);
        }
    }

    static void Rock(SKCanvas c)
    {
        float x = W / 2f - 48, y = FootY - 64;
        using var r = Draw.Poly(x + 8, y + 64, x + 18, y + 26, x + 44, y + 10, x + 76, y + 18, x + 90, y + 48, x + 84, y + 64);
        Draw.Body(c, r, Palette.Grey, Outline);
    }
}
