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

    /// <summary>
    /// A canvas for a drawing laid out on a w x h box whose outline and shadow reach that box's edges: the
    /// bitmap has a clear rim around the box (the canvas is moved so the drawing's own coordinates stay as
    /// they are), so nothing is cut off and the sprite keeps off its cell edge.
    /// </summary>
    public static Pic Rimmed(int w, int h, int rim = 3)
    {
        var p = new Pic(w + rim * 2, h + rim * 2);
        p.Canvas.Translate(rim, rim);
        return p;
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
