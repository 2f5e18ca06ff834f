using SkiaSharp;

namespace Platform;

/// <summary>Where a rasterised glyph sits in the atlas and how its bitmap lies against the pen (pixels, y down from the baseline).</summary>
public readonly record struct GlyphSlot(int X, int Y, int W, int H, int Left, int Top);

/// <summary>
/// A font's glyph texture: glyphs are rasterised with Skia on first use at the pixel size
/// they are shown at, packed in shelves and uploaded once per frame when new ones arrived.
/// When the texture is full it starts over and bumps <see cref="Generation"/>, so texts rebuild.
/// The texture belongs to the current host's render back-end and is recreated for a new one.
/// </summary>
public sealed class GlyphAtlas
{
    public const int Size = 2048;
    const int Pad = 1;
    readonly Font _font;
    readonly Dictionary<(int face, ushort glyph, int px, bool bold), GlyphSlot> _slots = new();
    readonly List<(int y, int h, int x)> _shelves = new();
    byte[]? _pixels;
    int _shelfTop;
    bool _dirty;
    TextureHandle? _texture;
    IRenderBackend? _owner;
    readonly Dictionary<(int face, int px), SKFont> _fonts = new();

    /// <summary>Bumped whenever earlier slots became invalid (atlas restart or a new back-end).</summary>
    public int Generation { get; private set; }
    public int GlyphCount => _slots.Count;
    /// <summary>Texture uploads so far (each sends the whole atlas).</summary>
    public int Uploads { get; private set; }

    internal GlyphAtlas(Font font) { _font = font; }

    void CheckOwner()
    {
        var r = GameHost.HasCurrent ? GameHost.Current.Backends.Render : null;
        if (r == _owner) return;
        _owner = r;
        _texture = null;
        Restart();
    }

    void Restart()
    {
        _slots.Clear();
        _shelves.Clear();
        _shelfTop = 0;
        if (_pixels != null) Array.Clear(_pixels);
        _dirty = true;
        Generation++;
    }

    /// <summary>The texture with every glyph asked for so far (uploads pending glyphs); null without a host.</summary>
    public TextureHandle? Texture
    {
        get
        {
            CheckOwner();
            if (_owner == null) return null;
            _pixels ??= new byte[Size * Size * 4];
            if (_texture == null) { _texture = _owner.CreateTexture(Size, Size, _pixels); _dirty = false; }
            else if (_dirty) { _owner.UpdateTexture(_texture, _pixels); _dirty = false; Uploads++; }
            return _texture;
        }
    }

    /// <summary>The slot of a glyph at a pixel size, rasterising it when new.</summary>
    public GlyphSlot Get(GlyphRef g, int px, bool bold)
    {
        CheckOwner();
        px = Math.Clamp(px, 4, 400);
        var key = (g.Face, g.Glyph, px, bold);
        if (_slots.TryGetValue(key, out var s)) return s;
        s = Rasterise(g, px, bold);
        _slots[key] = s;
        return s;
    }

    GlyphSlot Rasterise(GlyphRef g, int px, bool bold)
    {
        var fkey = (g.Face, px);
        if (!_fonts.TryGetValue(fkey, out var f)) _fonts[fkey] = f = Font.MakeSkFont(_font.Face(g.Face), px);
        using var path = f.GetGlyphPath(g.Glyph);
        if (path == null || path.IsEmpty) return default;
        float stroke = bold ? MathF.Max(1f, px * 0.045f) : 0f;
        var b = path.Bounds;
        int left = (int)MathF.Floor(b.Left - stroke) - Pad, top = (int)MathF.Floor(b.Top - stroke) - Pad;
        int w = (int)MathF.Ceiling(b.Right + stroke) + Pad - left, h = (int)MathF.Ceiling(b.Bottom + stroke) + Pad - top;
        if (w <= 0 || h <= 0 || w > Size || h > Size) return default;
        if (!Place(w, h, out int ax, out int ay))
        {
            Restart();
            if (!Place(w, h, out ax, out ay)) return default;
        }
        _pixels ??= new byte[Size * Size * 4];
        using (var bmp = new SKBitmap(new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul)))
        {
            bmp.Erase(SKColors.Transparent);
            using (var canvas = new SKCanvas(bmp))
            using (var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = bold ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, StrokeWidth = stroke * 2 })
            {
                canvas.Translate(-left, -top);
                canvas.DrawPath(path, paint);
            }
            var src = bmp.GetPixelSpan();
            int stride = bmp.RowBytes;
            for (int y = 0; y < h; y++)
            {
                int row = ((ay + y) * Size + ax) * 4;
                for (int x = 0; x < w; x++)
                {
                    int o = row + x * 4;
                    _pixels[o] = 255; _pixels[o + 1] = 255; _pixels[o + 2] = 255;
                    _pixels[o + 3] = src[y * stride + x];
                }
            }
        }
        _dirty = true;
        return new GlyphSlot(ax, ay, w, h, left, top);
    }

    bool Place(int w, int h, out int x, out int y)
    {
        for (int i = 0; i < _shelves.Count; i++)
        {
            var s = _shelves[i];
            if (h <= s.h && h * 4 >= s.h * 3 && s.x + w <= Size)
            {
                x = s.x; y = s.y;
                _shelves[i] = (s.y, s.h, s.x + w);
                return true;
            }
        }
        if (_shelfTop + h > Size) { x = y = 0; return false; }
        x = 0; y = _shelfTop;
        _shelves.Add((_shelfTop, h, w));
        _shelfTop += h;
        return true;
    }
}
