/*
 * Paints framed landscapes from a theme and a seed, and can also draw a theme's prop alone on a
 * caller's canvas. Landscape works from back to front inside a clip: sky, far hills, ground,
 * props, then gloss. One Random supplies the hill heights, the prop count and the prop placement
 * in turn, so the same seed repeats a scene and an extra draw shifts everything after it. Both
 * Landscape and DrawProp end in Prop, which picks the shape by the theme's Prop string.
 */
using ArtBuilder.Core;
using SkiaSharp;

namespace ArtBuilder.Art;

/// <summary>Small framed landscapes, one theme per chapter (chapter logos and the challenge ladder).</summary>
public static class Scenery
{
    /// <summary>
    /// Prop must match a case label in the Prop method exactly; any other string draws nothing and
    /// raises no error.
    /// </summary>
    public sealed record Theme(string Name, SKColor SkyTop, SKColor SkyBottom, Tint Hills, Tint Ground, string Prop);

    /// <summary>
    /// Fills in the alpha byte so the table can use plain RGB: 0x7EC8F2 becomes 0xFF7EC8F2. Without
    /// it the colours would be fully transparent.
    /// </summary>
    static SKColor C(uint rgb) => new(rgb | 0xFF000000);

    public static readonly Theme[] Chapters =
    {
        new("meadow", C(0x7EC8F2), C(0xD8F1FF), Palette.Green.Darker(0.8f), Palette.Green, "tree"),
        new("desert", C(0xF7B267), C(0xFCE2B0), Palette.Orange.Darker(0.85f), Palette.Gold, "cactus"),
        new("snow", C(0x9CC4E8), C(0xEAF4FF), Palette.Steel.Darker(0.85f), Palette.White, "pine"),
        new("lava", C(0x5A1E2E), C(0xE86A3A), Palette.Brown.Darker(0.6f), Palette.Red.Darker(0.8f), "spike"),
        new("swamp", C(0x4E6A5A), C(0xA8C49A), Palette.Green.Darker(0.55f), Palette.Brown.Darker(0.85f), "mushroom"),
        new("graveyard", C(0x2A2A4E), C(0x6E6A9A), Palette.Slate, Palette.Grey.Darker(0.7f), "tomb"),
        new("crystal", C(0x3A2A6E), C(0xB08AE8), Palette.Purple.Darker(0.6f), Palette.Purple.Darker(0.85f), "crystal"),
        new("ruins", C(0xE8C89A), C(0xFFF0D8), Palette.Brown, Palette.Parchment.Darker(0.9f), "pillar"),
        new("jungle", C(0x5AB06E), C(0xC8F0B0), Palette.Green.Darker(0.6f), Palette.Green.Darker(0.85f), "palm"),
        new("void", C(0x0E0E24), C(0x3A2A5E), Palette.Night, Palette.Slate.Darker(0.8f), "crystal"),
    };

    public static SKBitmap Landscape(int w, int h, Theme t, int seed)
    {
        using var p = new Pic(w, h);
        var c = p.Canvas; float o = Math.Max(3, w / 70f), r = h * 0.14f;
        // The extra outline taken from the height leaves room below for the shadow. At w = 280, h
        // = 200, o is 4 and the frame ends at y = 191; stroke and shadow both reach 195.
        using var frame = Draw.RoundRect(o + 1, o + 1, w - 2 * o - 2, h - 3 * o - 2, r);
        // shadow and outline under the picture
        using (var sh = Draw.Fill(Palette.Shadow)) { c.Save(); c.Translate(0, o); c.DrawPath(frame, sh); c.Restore(); }
        // Half of this stroke falls inside the frame and is painted over by the clipped picture,
        // which leaves an outline o wide.
        using (var os = Draw.Stroke(Palette.Outline, o * 2)) c.DrawPath(frame, os);
        c.Save();
        c.ClipPath(frame, SKClipOperation.Intersect, true);
        var b = frame.Bounds;
        using (var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom), new[] { t.SkyTop, t.SkyBottom }, SKShaderTileMode.Clamp) })
            c.DrawRect(b, sky);
        var rnd = new Random(seed);
        // far hills
        using (var hills = new SKPath())
        {
            hills.MoveTo(b.Left, b.Bottom);
            // Seven ridge points span the full width, each between 0.42 and 0.56 of the way down,
            // so the ridge stays above the ground line.
            for (int i = 0; i <= 6; i++) hills.LineTo(b.Left + b.Width * i / 6f, b.Top + b.Height * (0.42f + 0.14f * (float)rnd.NextDouble()));
            hills.LineTo(b.Right, b.Bottom); hills.Close();
            using var hp = new SKPaint { IsAntialias = true, Shader = Draw.Vertical(hills.Bounds, t.Hills) };
            c.DrawPath(hills, hp);
        }
        // ground
        using (var ground = new SKPath())
        {
            ground.MoveTo(b.Left, b.Top + b.Height * 0.7f);
            // The control point pulls the ground up into a low rise: about 0.645 of the height at
            // mid-width, against 0.70 and 0.72 at the edges.
            ground.QuadTo(b.MidX, b.Top + b.Height * 0.58f, b.Right, b.Top + b.Height * 0.72f);
            ground.LineTo(b.Right, b.Bottom); ground.LineTo(b.Left, b.Bottom); ground.Close();
            Draw.Body(c, ground, t.Ground, o * 0.8f, gloss: false, shadow: false);
        }
        // Next(2) yields 0 or 1, so there are 3 or 4 props and the divisor props - 1 below is at
        // least 2.
        int props = 3 + rnd.Next(2);
        for (int i = 0; i < props; i++)
        {
            // Props are spread evenly and then nudged by up to 4% of the width either way. Three
            // of them start from 0.12, 0.5 and 0.88.
            float x = b.Left + b.Width * (0.12f + 0.76f * i / (props - 1)) + (float)(rnd.NextDouble() - 0.5) * b.Width * 0.08f;
            // Feet land between 0.70 and 0.78 of the height, at or below the ground line where the
            // props stand.
            float y = b.Top + b.Height * (0.7f + 0.08f * (float)rnd.NextDouble());
            float s = h * (0.22f + 0.1f * (float)rnd.NextDouble());
            Prop(c, t, x, y, s, o * 0.7f);
        }
        Draw.Gloss(c, frame, o);
        // Lifts the clip only after the gloss, so the highlight cannot spill over the outline.
        c.Restore();
        return p.Done();
    }

    /// <summary>
    /// Sets no clip and saves no canvas state of its own; the caller chooses the position, size and
    /// outline width.
    /// </summary>
    public static void DrawProp(SKCanvas c, Theme t, float x, float y, float s, float o) => Prop(c, t, x, y, s, o);

    /// <summary>
    /// The point (x, y) is the middle of the prop's foot and shapes rise from it by multiples of s,
    /// up to 1.2s for the pine. Only t.Prop is read: colours come from Palette, so changing a
    /// theme's tints leaves its props as they are.
    /// </summary>
    static void Prop(SKCanvas c, Theme t, float x, float y, float s, float o)
    {
        switch (t.Prop)
        {
            case "tree":
                using (var trunk = Draw.RoundRect(x - s * 0.08f, y - s * 0.5f, s * 0.16f, s * 0.5f, 2)) Draw.Body(c, trunk, Palette.Brown, o, false, false);
                using (var crown = Draw.Circle(x, y - s * 0.7f, s * 0.36f)) Draw.Body(c, crown, Palette.Green, o, true, false);
                break;
            case "pine":
                using (var pine = Draw.Poly(x, y - s * 1.2f, x + s * 0.4f, y - s * 0.1f, x - s * 0.4f, y - s * 0.1f)) Draw.Body(c, pine, Palette.Green.Darker(0.7f), o, false, false);
                // The snow is slightly wider than the tree at its lower edge, 0.2s against about
                // 0.18s, so it covers the slopes there.
                using (var cap = Draw.Poly(x, y - s * 1.2f, x + s * 0.2f, y - s * 0.7f, x - s * 0.2f, y - s * 0.7f)) Draw.Flat(c, cap, SKColors.White, 0);
                break;
            case "cactus":
                using (var cac = Draw.RoundRect(x - s * 0.12f, y - s * 0.9f, s * 0.24f, s * 0.9f, s * 0.12f)) Draw.Body(c, cac, Palette.Green, o, false, false);
                using (var arm = Draw.RoundRect(x + s * 0.1f, y - s * 0.6f, s * 0.26f, s * 0.14f, s * 0.07f)) Draw.Body(c, arm, Palette.Green, o, false, false);
                break;
            case "spike":
                using (var sp = Draw.Poly(x, y - s, x + s * 0.25f, y, x - s * 0.25f, y)) Draw.Body(c, sp, Palette.Brown.Darker(0.5f), o, false, false);
                using (var lava = Draw.Ellipse(x + s * 0.4f, y + s * 0.05f, s * 0.3f, s * 0.08f)) Draw.Flat(c, lava, Palette.Orange.Light, 0);
                break;
            case "mushroom":
                using (var stem = Draw.RoundRect(x - s * 0.08f, y - s * 0.45f, s * 0.16f, s * 0.45f, 3)) Draw.Body(c, stem, Palette.Parchment, o, false, false);
                using (var capm = Draw.Ellipse(x, y - s * 0.5f, s * 0.32f, s * 0.18f)) Draw.Body(c, capm, Palette.Red, o, true, false);
                break;
            case "tomb":
                using (var tomb = Draw.RoundRect(x - s * 0.2f, y - s * 0.6f, s * 0.4f, s * 0.6f, s * 0.18f)) Draw.Body(c, tomb, Palette.Grey, o, true, false);
                break;
            case "crystal":
                using (var cr = Draw.Poly(x, y - s, x + s * 0.2f, y - s * 0.3f, x + s * 0.12f, y, x - s * 0.12f, y, x - s * 0.2f, y - s * 0.3f)) Draw.Body(c, cr, Palette.Cyan, o, true, false);
                break;
            case "pillar":
                using (var pil = Draw.RoundRect(x - s * 0.14f, y - s * 0.9f, s * 0.28f, s * 0.9f, 2)) Draw.Body(c, pil, Palette.Parchment, o, true, false);
                using (var top = Draw.RoundRect(x - s * 0.2f, y - s * 0.98f, s * 0.4f, s * 0.12f, 2)) Draw.Body(c, top, Palette.Parchment, o, false, false);
                break;
            case "palm":
                using (var tr = Draw.RoundRect(x - s * 0.06f, y - s * 0.9f, s * 0.12f, s * 0.9f, 3)) Draw.Body(c, tr, Palette.Brown, o, false, false);
                for (int i = 0; i < 4; i++)
                {
                    // Each leaf is laid out to the right of the trunk's top and turned about that
                    // point, to -60, -20, 20 and 60 degrees. Save and Restore in every pass keep
                    // the turns from adding up.
                    c.Save(); c.RotateDegrees(-60 + i * 40, x, y - s * 0.9f);
                    using var leaf = Draw.Ellipse(x + s * 0.28f, y - s * 0.9f, s * 0.3f, s * 0.09f);
                    Draw.Body(c, leaf, Palette.Green, o, false, false);
                    c.Restore();
                }
                break;
        }
    }
}
