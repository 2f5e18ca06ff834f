using SkiaSharp;

namespace Platform;

/// <summary>
/// An image file's pixels as straight (not premultiplied) RGBA rows, top row first, in native memory that
/// <see cref="Dispose"/> frees at once (a decoded atlas is tens of megabytes, kept only until it is uploaded).
/// </summary>
public sealed class DecodedImage : IDisposable
{
    readonly SKBitmap _bitmap;

    internal DecodedImage(SKBitmap bitmap) => _bitmap = bitmap;

    public int Width => _bitmap.Width;
    public int Height => _bitmap.Height;
    public ReadOnlySpan<byte> Rgba => _bitmap.GetPixelSpan();

    public void Dispose() => _bitmap.Dispose();
}

/// <summary>Decodes image files into the pixels a texture is made from; safe on any thread.</summary>
public static class ImageDecoder
{
    /// <summary>The file's pixels, or null (logged) when it is missing or not a readable image.</summary>
    public static DecodedImage? DecodeRgba(string file)
    {
        try
        {
            using var codec = File.Exists(file) ? SKCodec.Create(file) : null;
            if (codec == null) { Log.Error($"Image '{file}': missing or not an image"); return null; }
            var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            var bitmap = new SKBitmap(info);
            var result = codec.GetPixels(info, bitmap.GetPixels());
            if (result == SKCodecResult.Success && bitmap.RowBytes == info.Width * 4) return new DecodedImage(bitmap);
            bitmap.Dispose();
            Log.Error($"Image '{file}': cannot decode ({result})");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Image '{file}': {e.Message}");
            return null;
        }
    }
}
