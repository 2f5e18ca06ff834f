using SkiaSharp;

namespace ArtBuilder.Core;

/// <summary>A transparent bitmap with its canvas, for drawing one sprite.</summary>
public sealed class Pic : IDisposable
{
    public SKBitmap Bitmap { get; }
    public SKCanvas Canvas { get; }
    public int W => Bitmap.Width;
    public int H => Bitmap.Height;

    public Pic(int w, int h)
    {
        Bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        Canvas = new SKCanvas(Bitmap);
        Canvas.Clear(SKColors.Transparent);
    }

    /// <summary>Finishes drawing and hands the bitmap over (the canvas is released).</summary>
    public SKBitmap Done()
    {
        Canvas.Flush();
        Canvas.Dispose();
        return Bitmap;
    }

    public void Dispose() => Canvas.Dispose();
}
