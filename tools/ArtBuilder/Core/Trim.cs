using SkiaSharp;

namespace ArtBuilder.Core;

/// <summary>Crops a sprite to its visible pixels (plus a one-pixel margin), keeping its pivot on the same pixel.</summary>
public static class Trim
{
    /// <summary>The first and last drawn column and row of a bitmap; all zero when nothing is drawn.</summary>
    public static (int X0, int Y0, int X1, int Y1) Bounds(SKBitmap b)
    {
        int x0 = b.Width, y0 = b.Height, x1 = -1, y1 = -1;
        for (int y = 0; y < b.Height; y++)
            for (int x = 0; x < b.Width; x++)
                if (b.GetPixel(x, y).Alpha > 0)
                {
                    if (x < x0) x0 = x; if (x > x1) x1 = x;
                    if (y < y0) y0 = y; if (y > y1) y1 = y;
                }
        return x1 < 0 ? (0, 0, 0, 0) : (x0, y0, x1, y1);
    }

    public static SpriteArt Apply(SpriteArt s)
    {
        var b = s.Bitmap;
        var (x0, y0, x1, y1) = Bounds(b);
        x0 = Math.Max(0, x0 - 1); y0 = Math.Max(0, y0 - 1);
        x1 = Math.Min(b.Width - 1, x1 + 1); y1 = Math.Min(b.Height - 1, y1 + 1);
        // never crop the pivot away: it must stay inside the sprite's rect
        int pxAbs = (int)MathF.Round(s.PivotX * b.Width), pyAbs = (int)MathF.Round(b.Height - s.PivotY * b.Height);
        x0 = Math.Clamp(Math.Min(x0, pxAbs), 0, b.Width - 1); x1 = Math.Clamp(Math.Max(x1, pxAbs), 0, b.Width - 1);
        y0 = Math.Clamp(Math.Min(y0, pyAbs), 0, b.Height - 1); y1 = Math.Clamp(Math.Max(y1, pyAbs), 0, b.Height - 1);
        int w = x1 - x0 + 1, h = y1 - y0 + 1;
        if (w == b.Width && h == b.Height) return s;
        var cropped = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var c = new SKCanvas(cropped))
        {
            c.Clear(SKColors.Transparent);
            c.DrawBitmap(b, new SKRect(x0, y0, x1 + 1, y1 + 1), new SKRect(0, 0, w, h));
        }
        // pivot: x from the left, y from the bottom of the rect
        float px = (s.PivotX * b.Width - x0) / w;
        float py = (s.PivotY * b.Height - (b.Height - 1 - y1)) / h;
        return s with { Bitmap = cropped, PivotX = px, PivotY = py };
    }
}
