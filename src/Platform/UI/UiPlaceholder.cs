/*
 * Draws four white shapes into one 256 by 64 bitmap, writes it as a PNG to a temp file and wraps
 * that file in an atlas of named sprites. The first sprite access triggers the build, and later
 * ones share the cached atlas. Reset drops the cache, so the next access builds again.
 */
using System.Numerics;
using SkiaSharp;

namespace Platform;

/// <summary>
/// Plain white shapes drawn at run time for screens that have no art yet: "square", "round"
/// (a rounded rect with a nine-slice border), "circle" and "frame" (a rounded outline).
/// Tint them with the image colour.
/// </summary>
public static class UiPlaceholder
{
    static Atlas? s_atlas;
    internal static void Reset() => s_atlas = null;

    public static Atlas Atlas => s_atlas ??= Build();
    public static Sprite Square => Atlas.Find("square")!;
    public static Sprite Round => Atlas.Find("round")!;
    public static Sprite Circle => Atlas.Find("circle")!;
    public static Sprite Frame => Atlas.Find("frame")!;

    static Atlas Build()
    {
        const int w = 256, h = 64;
        using var bmp = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var c = new SKCanvas(bmp))
        using (var p = new SKPaint { IsAntialias = true, Color = SKColors.White })
        {
            c.Clear(SKColors.Transparent);
            c.DrawRect(new SKRect(0, 0, 64, 64), p);
            c.DrawRoundRect(new SKRect(65, 1, 127, 63), 18, 18, p);
            c.DrawCircle(160, 32, 31, p);
            p.Style = SKPaintStyle.Stroke;
            p.StrokeWidth = 6;
            // The stroke straddles its path, so it covers x 193 to 255 and stays inside its 64
            // pixel cell.
            c.DrawRoundRect(new SKRect(196, 4, 252, 60), 16, 16, p);
        }
        var file = ProcessTempFile.For("ui-placeholder", ".png");
        using (var img = SKImage.FromBitmap(bmp))
        using (var data = img.Encode(SKEncodedImageFormat.Png, 100))
        using (var f = File.Create(file))
            data.SaveTo(f);
        var atlas = new Atlas("UiPlaceholder", file, w, h);
        var mid = new Vector2(0.5f, 0.5f);
        atlas.Add(new Sprite("circle", 128, 0, 64, 64, mid, default));
        // The corner arcs end 20 pixels into the cell, so a 24 border keeps them out of the
        // stretched middle.
        atlas.Add(new Sprite("frame", 192, 0, 64, 64, mid, new Border(24, 24, 24, 24)));
        atlas.Add(new Sprite("round", 64, 0, 64, 64, mid, new Border(24, 24, 24, 24)));
        // Inset by 4 so filtering at the sprite's edge samples only white.
        atlas.Add(new Sprite("square", 4, 4, 56, 56, mid, default));
        return atlas;
    }
}
