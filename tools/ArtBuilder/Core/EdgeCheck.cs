using SkiaSharp;

namespace ArtBuilder.Core;

/// <summary>
/// Finds sprites whose drawing runs into the edge of their cell: a visible pixel on the border row or
/// column means the picture was cut off by its canvas (or carries a stray mark), and the cut shows as a
/// hard straight edge in the game. Every atlas is held to it. Sprites made to fill their cell (ground
/// tiles, walls, backgrounds, masks, flat fills) say so with <see cref="SpriteArt.Bleed"/>; nine-slice
/// sprites (panels, frames, bars) count as such.
/// </summary>
public static class EdgeCheck
{
    /// <summary>Alpha above which an edge pixel counts as drawn (anti-aliasing fringes stay under it).</summary>
    public const byte Threshold = 8;

    /// <summary>The sides (top, bottom, left, right) on which the bitmap has a drawn pixel; empty when clear.</summary>
    public static List<string> TouchedSides(SKBitmap b)
    {
        var sides = new List<string>();
        int w = b.Width, h = b.Height;
        bool Row(int y) { for (int x = 0; x < w; x++) if (b.GetPixel(x, y).Alpha > Threshold) return true; return false; }
        bool Col(int x) { for (int y = 0; y < h; y++) if (b.GetPixel(x, y).Alpha > Threshold) return true; return false; }
        if (Row(0)) sides.Add("top");
        if (Row(h - 1)) sides.Add("bottom");
        if (Col(0)) sides.Add("left");
        if (Col(w - 1)) sides.Add("right");
        return sides;
    }

    /// <summary>One line per sprite, in every atlas, that touches its cell edge without being marked to bleed.</summary>
    public static List<string> Problems(AtlasSet set) => Problems(set.All);

    public static List<string> Problems(IEnumerable<AtlasSheet> atlases)
    {
        var problems = new List<string>();
        foreach (var atlas in atlases)
            foreach (var s in atlas.Sprites.OrderBy(s => s.Name, StringComparer.Ordinal))
            {
                if (s.Bleed || s.Border != null) continue;
                var sides = TouchedSides(s.Bitmap);
                if (sides.Count > 0)
                    problems.Add($"{atlas.Name}/{s.Name}: drawing touches the {string.Join(", ", sides)} edge of its {s.Bitmap.Width}x{s.Bitmap.Height} cell");
            }
        return problems;
    }
}
