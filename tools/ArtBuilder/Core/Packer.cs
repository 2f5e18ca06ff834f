/*
 * Chooses an atlas width, then places sprites left to right in rows, tallest first, so that a row
 * wastes little height. Positions exclude the padding, and ties end in an ordinal name comparison
 * to keep the order stable.
 */
namespace ArtBuilder.Core;

/// <summary>Shelf packer: sprites sorted by height (then name) fill rows of a fixed width. Deterministic.</summary>
public static class Packer
{
    public const int Padding = 2;

    public readonly record struct Placed(SpriteArt Sprite, int X, int Y);

    public static (List<Placed> placed, int width, int height) Pack(IEnumerable<SpriteArt> sprites, int maxWidth = 2048)
    {
        var list = sprites.OrderByDescending(s => s.Bitmap.Height).ThenByDescending(s => s.Bitmap.Width)
            .ThenBy(s => s.Name, StringComparer.Ordinal).ToList();
        long area = list.Sum(s => (long)(s.Bitmap.Width + Padding * 2) * (s.Bitmap.Height + Padding * 2));
        int widest = list.Count == 0 ? 1 : list.Max(s => s.Bitmap.Width + Padding * 2);
        // Doubles until the widest sprite fits and a square of that width holds the area plus 10%:
        // an area of 40000 gives 256.
        int width = 128;
        while (width < maxWidth && (width < widest || (long)width * width < area * 1.1)) width *= 2;
        if (widest > width) throw new InvalidOperationException($"sprite wider than {width}px");

        var placed = new List<Placed>(list.Count);
        int x = 0, y = 0, rowH = 0;
        foreach (var s in list)
        {
            int w = s.Bitmap.Width + Padding * 2, h = s.Bitmap.Height + Padding * 2;
            if (x + w > width) { y += rowH; x = 0; rowH = 0; }
            placed.Add(new Placed(s, x + Padding, y + Padding));
            x += w;
            rowH = Math.Max(rowH, h);
        }
        // Rounds up to a multiple of 4, so 130 becomes 132; an empty list still gets height 4.
        int height = (y + rowH + 3) / 4 * 4;
        return (placed, width, Math.Max(height, 4));
    }
}
