namespace Platform;

/// <summary>
/// Greyscale copies of sprites, for images shown as unavailable. Each is made once, on first use, as a small texture
/// of its own holding only that sprite (with the atlas's padding around it, so filtering at its edges matches the
/// coloured one): no greyed copy of a whole atlas is made or kept. The atlas's image is decoded once for all the
/// sprites greyed in a frame and let go when the frame ends. Headless (no pixels) the sprite itself stands in.
/// </summary>
public static class UiGrey
{
    /// <summary>Pixels of the atlas kept around a sprite: the art tool's padding, which repeats the sprite's edge.</summary>
    public const int Padding = 2;

    static readonly Dictionary<Sprite, Sprite> s_made = new();
    // The image decoded this frame, for the next sprite greyed from the same atlas.
    static Atlas? s_decodedFor;
    static DecodedImage? s_decoded;

    internal static void Reset()
    {
        s_made.Clear();
        LetGo();
    }

    /// <summary>The greyscale form of a sprite (the sprite itself headless or when its image cannot be read).</summary>
    public static Sprite SpriteOf(Sprite sprite)
    {
        if (s_made.TryGetValue(sprite, out var grey)) return grey;
        grey = Make(sprite);
        s_made[sprite] = grey;
        return grey;
    }

    static Sprite Make(Sprite s)
    {
        if (!GameHost.HasCurrent || GameHost.Current.Headless || s.Page is not { } atlas || s.Width <= 0 || s.Height <= 0) return s;
        var image = Decoded(atlas);
        int x0 = Math.Max(0, s.X - Padding), y0 = Math.Max(0, s.Y - Padding);
        int x1 = Math.Min(image?.Width ?? 0, s.X + s.Width + Padding), y1 = Math.Min(image?.Height ?? 0, s.Y + s.Height + Padding);
        if (image == null || x1 <= x0 || y1 <= y0) { Log.Error($"UiGrey: cannot read {s} from '{atlas.TextureFile}'"); return s; }
        int w = x1 - x0, h = y1 - y0;
        var px = new byte[w * h * 4];
        var all = image.Rgba;
        for (int row = 0; row < h; row++) all.Slice(((y0 + row) * image.Width + x0) * 4, w * 4).CopyTo(px.AsSpan(row * w * 4));
        Greyscale(px);
        var texture = GameHost.Current.Backends.Render.CreateTexture(w, h, px);
        var own = Atlas.OfTexture(atlas.Name + " grey " + s.Name, texture);
        var grey = new Sprite(s.Name, s.X - x0, s.Y - y0, s.Width, s.Height, s.Pivot, s.Border, s.PixelsPerUnit);
        own.Add(grey);
        return grey;
    }

    static DecodedImage? Decoded(Atlas atlas)
    {
        if (s_decodedFor == atlas) return s_decoded;
        LetGo();
        s_decoded = ImageDecoder.DecodeRgba(atlas.TextureFile);
        s_decodedFor = atlas;
        GameHost.Current.FrameEnded += FrameEnded;
        return s_decoded;
    }

    static void FrameEnded(GameHost host)
    {
        host.FrameEnded -= FrameEnded;
        LetGo();
    }

    static void LetGo()
    {
        s_decoded?.Dispose();
        s_decoded = null;
        s_decodedFor = null;
    }

    /// <summary>Each pixel's colour to its luminance, alpha kept.</summary>
    public static void Greyscale(Span<byte> rgba)
    {
        for (int i = 0; i + 3 < rgba.Length; i += 4)
        {
            byte l = (byte)Math.Clamp((int)MathF.Round(rgba[i] * 0.299f + rgba[i + 1] * 0.587f + rgba[i + 2] * 0.114f), 0, 255);
            rgba[i] = rgba[i + 1] = rgba[i + 2] = l;
        }
    }
}
