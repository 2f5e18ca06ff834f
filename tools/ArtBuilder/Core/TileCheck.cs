using System.Text.RegularExpressions;
using SkiaSharp;

namespace ArtBuilder.Core;

/// <summary>
/// Checks that ground tiles ("tile_NAME_NN") lay without seams next to any variant of the same ground:
/// each tile wraps (its left column continues into its right one, its top row into its bottom one, no
/// more abruptly than neighbouring columns inside the tile differ), and all variants share the same
/// pixels along their edges, so mixing them on a map shows no joins.
/// </summary>
public static partial class TileCheck
{
    /// <summary>The edge band, in pixels, that every variant of a ground must share.</summary>
    public const int Band = 3;

    [GeneratedRegex(@"^tile_(?<ground>[a-z]+)_(?<v>\d{2})$")]
    private static partial Regex TileName();

    public static List<string> Problems(AtlasSet set) =>
        set.All.SelectMany(a => Problems(a.Sprites)).ToList();

    public static List<string> Problems(IEnumerable<SpriteArt> sprites)
    {
        var problems = new List<string>();
        var grounds = sprites.Select(s => (s, m: TileName().Match(s.Name))).Where(x => x.m.Success)
            .GroupBy(x => x.m.Groups["ground"].Value).OrderBy(g => g.Key, StringComparer.Ordinal);
        foreach (var g in grounds)
        {
            var tiles = g.Select(x => x.s).OrderBy(s => s.Name, StringComparer.Ordinal).ToList();
            foreach (var t in tiles)
            {
                var b = t.Bitmap;
                if (b.Width != b.Height) { problems.Add($"{t.Name}: a ground tile must be square, is {b.Width}x{b.Height}"); continue; }
                if (Seam(b, vertical: true)) problems.Add($"{t.Name}: its left and right edges do not join (seam when tiled)");
                if (Seam(b, vertical: false)) problems.Add($"{t.Name}: its top and bottom edges do not join (seam when tiled)");
            }
            var first = tiles[0];
            foreach (var t in tiles.Skip(1))
                if (t.Bitmap.Width != first.Bitmap.Width || !SameBand(first.Bitmap, t.Bitmap))
                    problems.Add($"{t.Name}: its edges differ from {first.Name} (the variants of a ground must share their edge band)");
        }
        return problems;
    }

    static int Diff(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    /// <summary>Mean colour step across the wrap (last line to first) against the mean step between neighbouring lines inside.</summary>
    static bool Seam(SKBitmap b, bool vertical)
    {
        int n = b.Width;
        double Step(int i, int j)
        {
            double sum = 0;
            for (int k = 0; k < n; k++)
                sum += vertical ? Diff(b.GetPixel(i, k), b.GetPixel(j, k)) : Diff(b.GetPixel(k, i), b.GetPixel(k, j));
            return sum / n;
        }
        double inside = 0;
        for (int i = 0; i + 1 < n; i++) inside += Step(i, i + 1);
        inside /= n - 1;
        return Step(n - 1, 0) > inside * 2 + 2;
    }

    static bool SameBand(SKBitmap a, SKBitmap b)
    {
        int n = a.Width;
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                if (x >= Band && x < n - Band && y >= Band && y < n - Band) continue;
                if (a.GetPixel(x, y) != b.GetPixel(x, y)) return false;
            }
        return true;
    }
}
