using System.Globalization;
using System.Text;
using SkiaSharp;

namespace ArtBuilder.Core;

/// <summary>Packs an atlas and writes NAME.png and NAME.atlas.json side by side.</summary>
public static class AtlasWriter
{
    public const int PixelsPerUnit = 100;

    public static void Write(AtlasSheet sheet, string dir)
    {
        var (placed, width, height) = Packer.Pack(sheet.Sprites);
        using var atlas = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(atlas))
        {
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
            foreach (var p in placed)
            {
                var b = p.Sprite.Bitmap;
                // Extrude the edge pixels one step into the padding so filtering never pulls in a neighbour.
                var src = new SKRect(0, 0, b.Width, b.Height);
                foreach (var (dx, dy) in new[] { (-1, 0), (1, 0), (0, -1), (0, 1) })
                    canvas.DrawBitmap(b, new SKRect(p.X + dx, p.Y + dy, p.X + dx + b.Width, p.Y + dy + b.Height), paint);
                canvas.DrawBitmap(b, src, new SKRect(p.X, p.Y, p.X + b.Width, p.Y + b.Height), paint);
            }
        }
        Directory.CreateDirectory(dir);
        using (var img = SKImage.FromBitmap(atlas))
        using (var data = img.Encode(SKEncodedImageFormat.Png, 100))
        using (var fs = File.Create(Path.Combine(dir, sheet.Name + ".png")))
            data.SaveTo(fs);
        File.WriteAllText(Path.Combine(dir, sheet.Name + ".atlas.json"), Index(sheet.Name, width, height, placed), new UTF8Encoding(false));
    }

    static string Index(string name, int width, int height, List<Packer.Placed> placed)
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.Append("{\"name\":\"").Append(name).Append("\",\"texture\":\"").Append(name).Append(".png\",")
          .Append("\"width\":").Append(width).Append(",\"height\":").Append(height).Append(",\"ppu\":").Append(PixelsPerUnit)
          .Append(",\"sprites\":[\n");
        var sorted = placed.OrderBy(p => p.Sprite.Name, StringComparer.Ordinal).ToList();
        for (int i = 0; i < sorted.Count; i++)
        {
            var p = sorted[i]; var s = p.Sprite;
            sb.Append("{\"name\":\"").Append(s.Name).Append("\",\"x\":").Append(p.X).Append(",\"y\":").Append(p.Y)
              .Append(",\"w\":").Append(s.Bitmap.Width).Append(",\"h\":").Append(s.Bitmap.Height)
              .Append(",\"pivotX\":").Append(s.PivotX.ToString("0.###", inv)).Append(",\"pivotY\":").Append(s.PivotY.ToString("0.###", inv));
            if (s.Border is { Length: 4 } bd) sb.Append(",\"border\":[").Append(string.Join(",", bd)).Append(']');
            sb.Append('}').Append(i + 1 < sorted.Count ? ",\n" : "\n");
        }
        sb.Append("]}\n");
        return sb.ToString();
    }
}
