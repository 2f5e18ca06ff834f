/*
 * Turns a collected sheet into PNG pages and one JSON index. Write groups the sprites by page, has
 * each group packed and drawn, and keeps the placements so that Index can describe them. The
 * images come first, since WriteImage also creates the folder that the index is written to. A
 * page's number is also its position in the pages list, which both the file names and the index
 * depend on.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace ArtBuilder.Core;

/// <summary>Packs an atlas and writes NAME.png and NAME.atlas.json side by side.</summary>
public static class AtlasWriter
{
    /// <summary>
    /// Only recorded in the index as ppu; no pixel is scaled by it here.
    /// </summary>
    public const int PixelsPerUnit = 100;

    public static void Write(AtlasSheet sheet, string dir)
    {
        // Without a PageOf function every sprite falls on page 0. Sorting by key is what lets the
        // next check compare each key with its position.
        var groups = sheet.Sprites.GroupBy(s => sheet.PageOf?.Invoke(s.Name) ?? 0).OrderBy(g => g.Key).ToList();
        // Runs before anything is written. Pages 0 and 2 fail because key 2 sits at position 1,
        // and a sheet without sprites fails too.
        if (groups.Count == 0 || groups[0].Key != 0 || groups.Select((g, i) => g.Key != i).Any(b => b))
            throw new InvalidOperationException($"Atlas {sheet.Name}: its pages must run 0, 1, 2... without a gap");
        var pages = new List<(List<Packer.Placed> placed, int width, int height)>();
        foreach (var g in groups)
        {
            var page = Packer.Pack(g);
            WriteImage(page.placed, page.width, page.height, Path.Combine(dir, ImageName(sheet.Name, g.Key)));
            pages.Add(page);
        }
        File.WriteAllText(Path.Combine(dir, sheet.Name + ".atlas.json"), Index(sheet.Name, pages), new UTF8Encoding(false));
    }

    static string ImageName(string atlas, int page) => page == 0 ? atlas + ".png" : $"{atlas}-{page}.png";

    static void WriteImage(List<Packer.Placed> placed, int width, int height, string file)
    {
        using var atlas = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The canvas is disposed before the bitmap is encoded below, so drawing has finished by
        // then.
        using (var canvas = new SKCanvas(atlas))
        {
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
            foreach (var p in placed)
            {
                var b = p.Sprite.Bitmap;
                // Extrude the edge pixels one step into the padding so filtering never pulls in a neighbour.
                var src = new SKRect(0, 0, b.Width, b.Height);
                // These shifted copies spill one pixel past each side, so the packer's placements
                // must leave that much room or a neighbour's edge is overwritten.
                foreach (var (dx, dy) in new[] { (-1, 0), (1, 0), (0, -1), (0, 1) })
                    canvas.DrawBitmap(b, new SKRect(p.X + dx, p.Y + dy, p.X + dx + b.Width, p.Y + dy + b.Height), paint);
                // The true copy must come last. Src replaces pixels instead of blending, so even
                // its transparent pixels wipe out the shifted copies beneath.
                canvas.DrawBitmap(b, src, new SKRect(p.X, p.Y, p.X + b.Width, p.Y + b.Height), paint);
            }
        }
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using (var img = SKImage.FromBitmap(atlas))
        using (var data = img.Encode(SKEncodedImageFormat.Png, 100))
        using (var fs = File.Create(file))
            data.SaveTo(fs);
    }

    static string Index(string name, List<(List<Packer.Placed> placed, int width, int height)> pages)
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.Append("{\"name\":\"").Append(name).Append("\",\"texture\":\"").Append(name).Append(".png\",")
          .Append("\"width\":").Append(pages[0].width).Append(",\"height\":").Append(pages[0].height).Append(",\"ppu\":").Append(PixelsPerUnit);
        // Page 0 is described by the top-level fields, so only further pages are listed. Skip(1)
        // restarts k at 0, hence k + 1 for the file name.
        if (pages.Count > 1)
            sb.Append(",\"pages\":[").AppendJoin(",", pages.Skip(1).Select((p, k) =>
                $"{{\"texture\":\"{ImageName(name, k + 1)}\",\"width\":{p.width},\"height\":{p.height}}}")).Append(']');
        sb.Append(",\"sprites\":[\n");
        // Ordinal sorting by name makes the order independent of page and packing.
        var sorted = pages.SelectMany((pg, k) => pg.placed.Select(p => (p, k))).OrderBy(e => e.p.Sprite.Name, StringComparer.Ordinal).ToList();
        for (int i = 0; i < sorted.Count; i++)
        {
            var (p, page) = sorted[i]; var s = p.Sprite;
            sb.Append("{\"name\":\"").Append(s.Name).Append('"');
            if (page > 0) sb.Append(",\"page\":").Append(page);
            // The invariant culture keeps a point as the decimal mark, and pivots are rounded to
            // three places: 0.33333 becomes 0.333.
            sb.Append(",\"x\":").Append(p.X).Append(",\"y\":").Append(p.Y)
              .Append(",\"w\":").Append(s.Bitmap.Width).Append(",\"h\":").Append(s.Bitmap.Height)
              .Append(",\"pivotX\":").Append(s.PivotX.ToString("0.###", inv)).Append(",\"pivotY\":").Append(s.PivotY.ToString("0.###", inv));
            // A border that is null or does not have four entries is left out of the index without
            // an error.
            if (s.Border is { Length: 4 } bd) sb.Append(",\"border\":[").Append(string.Join(",", bd)).Append(']');
            sb.Append('}').Append(i + 1 < sorted.Count ? ",\n" : "\n");
        }
        sb.Append("]}\n");
        return sb.ToString();
    }
}
