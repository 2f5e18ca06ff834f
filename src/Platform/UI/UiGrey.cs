using SkiaSharp;

namespace Platform;

/// <summary>
/// Greyscale copies of atlas textures, for images shown as unavailable. Made once per atlas from its
/// image; headless (no pixels) the atlas's own texture stands in.
/// </summary>
public static class UiGrey
{
    static readonly Dictionary<Atlas, TextureHandle?> s_made = new();
    static UiGrey() => GameHost.ResetHandlers += s_made.Clear;

    public static TextureHandle? TextureOf(Atlas atlas)
    {
        if (s_made.TryGetValue(atlas, out var t)) return t;
        t = Make(atlas);
        s_made[atlas] = t;
        return t;
    }

    static TextureHandle? Make(Atlas atlas)
    {
        if (!GameHost.HasCurrent || GameHost.Current.Headless) return atlas.Texture;
        using var src = File.Exists(atlas.TextureFile) ? SKBitmap.Decode(atlas.TextureFile) : null;
        if (src == null) { Log.Error($"UiGrey: cannot read '{atlas.TextureFile}'"); return atlas.Texture; }
        using var bmp = src.Copy(SKColorType.Rgba8888) ?? src;
        var px = bmp.GetPixelSpan().ToArray();
        for (int i = 0; i + 3 < px.Length; i += 4)
        {
            byte l = (byte)Math.Clamp((int)MathF.Round(px[i] * 0.299f + px[i + 1] * 0.587f + px[i + 2] * 0.114f), 0, 255);
            px[i] = px[i + 1] = px[i + 2] = l;
        }
        return GameHost.Current.Backends.Render.CreateTexture(bmp.Width, bmp.Height, px);
    }
}
