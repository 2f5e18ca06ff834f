using SkiaSharp;

namespace Platform;

/// <summary>Where a rasterised glyph sits in the atlas and how its bitmap lies against the pen (pixels, y down from the baseline).</summary>
public readonly record struct GlyphSlot(int X, int Y, int W, int H, int Left, int Top);

/// <summary>
/// A font's glyph texture: glyphs are rasterised with Skia on first use at the pixel size
/// they are shown at, packed in shelves, and the rectangle of the new ones is uploaded once per frame.
/// The texture starts small and doubles when full, up to <see cref="MaxSize"/>; when that is full it
/// starts over. Either bumps <see cref="Generation"/>, so texts rebuild their texture coordinates, and
/// moves to a new texture: the one given out before stays as it was until the frame is over, because
/// texts queued earlier in the frame still draw from it with the coordinates they were built with.
/// The texture belongs to the current host's render back-end and is recreated for a new one.
/// </summary>
public sealed class GlyphAtlas
{
    public const int FirstSize = 512;
    public const int MaxSize = 2048;
    const int Pad = 1;
    /// <summary>The texture's side now, in pixels.</summary>
    public int Size { get; private set; } = FirstSize;
    int _textureSize;
    // The rectangle of glyphs added since the last upload (x0, y0 inclusive; x1, y1 exclusive).
    int _dx0 = int.MaxValue, _dy0 = int.MaxValue, _dx1, _dy1;
    // The rows sent to the texture, white with the glyphs' coverage as alpha: a band of at most UploadBand bytes.
    byte[] _region = [];
    // The bytes of a pixel of the texture: 2 (grey and alpha) where the back-end has such textures, else 4.
    int _pixelBytes = 4;
    const int UploadBand = 64 * 1024;
    readonly Font _font;
    readonly Dictionary<(int face, ushort glyph, int px, bool bold), GlyphSlot> _slots = new();
    readonly List<(int y, int h, int x)> _shelves = new();
    // The glyphs' coverage, a byte a pixel, and a bit a pixel for the glyphs' boxes: the texture is white with the
    // coverage as alpha inside the boxes and clear black between them (what filtering at a glyph's edge reads).
    byte[]? _pixels;
    byte[] _boxes = [];
    int _shelfTop;
    bool _dirty;
    TextureHandle? _texture;
    bool _replace;
    // Textures replaced by a growth or a restart, with the frame they were replaced in; freed in a later frame.
    readonly List<(TextureHandle tex, long frame)> _retired = new();
    IRenderBackend? _owner;
    readonly Dictionary<(int face, int px), SKFont> _fonts = new();

    /// <summary>Bumped whenever earlier slots became invalid (atlas restart or a new back-end).</summary>
    public int Generation { get; private set; }
    public int GlyphCount => _slots.Count;
    /// <summary>Texture uploads so far (each sends the rectangle of the glyphs new since the one before).</summary>
    public int Uploads { get; private set; }
    /// <summary>Bytes those uploads sent.</summary>
    public long UploadedBytes { get; private set; }

    internal GlyphAtlas(Font font) { _font = font; }

    void CheckOwner()
    {
        var r = GameHost.HasCurrent ? GameHost.Current.Backends.Render : null;
        if (r == _owner) return;
        _owner = r;
        _texture = null;
        _retired.Clear();
        Size = FirstSize;
        _pixels = null;
        Restart();
    }

    void Restart()
    {
        _slots.Clear();
        _shelves.Clear();
        _shelfTop = 0;
        // Fresh pixels on a fresh texture: the old one keeps the glyphs this frame has already queued.
        if (_pixels != null) NewPixels();
        _replace = true;
        _dirty = true;
        _dx0 = _dy0 = 0; _dx1 = _dy1 = Size;
        Generation++;
    }

    /// <summary>Doubles the texture, keeping every glyph where it is (their coordinates change with the size).</summary>
    void Grow()
    {
        int old = Size;
        Size = Math.Min(MaxSize, old * 2);
        if (_pixels != null)
        {
            var bigger = new byte[Size * Size];
            for (int y = 0; y < old; y++) Buffer.BlockCopy(_pixels, y * old, bigger, y * Size, old);
            _pixels = bigger;
            var boxes = new byte[Size * Size / 8];
            for (int y = 0; y < old; y++) Buffer.BlockCopy(_boxes, y * old / 8, boxes, y * Size / 8, old / 8);
            _boxes = boxes;
        }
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
            FreeRetired();
            if (_pixels == null) NewPixels();
            if (_texture == null || _textureSize != Size || _replace)
            {
                if (_texture != null) _retired.Add((_texture, Clock.Frame));
                _texture = CreateTexture(_owner, _pixels!);
                _textureSize = Size;
                _replace = false;
                _dirty = false;
                ClearDirtyRect();
            }
            else if (_dirty)
            {
                UploadDirtyRect();
                _dirty = false;
            }
            return _texture;
        }
    }

    /// <summary>Frees the textures replaced in an earlier frame: nothing queued draws from them any more.</summary>
    void FreeRetired()
    {
        for (int i = _retired.Count - 1; i >= 0; i--)
        {
            if (_retired[i].frame == Clock.Frame) continue;
            _owner?.DestroyTexture(_retired[i].tex);
            _retired.RemoveAt(i);
        }
    }

    void ClearDirtyRect() { _dx0 = _dy0 = int.MaxValue; _dx1 = _dy1 = 0; }

    /// <summary>The whole texture, sent a band of rows at a time where the back-end takes them so (else from one whole copy).</summary>
    TextureHandle CreateTexture(IRenderBackend owner, byte[] coverage)
    {
        // Two bytes a pixel where the back-end has such textures: the grey is the white of the four-byte form.
        _pixelBytes = 2;
        var made = owner.CreateGreyAlphaTextureByStrips(Size, Size, Strips(coverage));
        if (made != null) return made;
        _pixelBytes = 4;
        made = owner.CreateTextureByStrips(Size, Size, Strips(coverage));
        if (made != null) return made;
        Expand(coverage, 0, 0, Size, Size);
        var made2 = owner.CreateTexture(Size, Size, _region.AsSpan(0, Size * Size * 4));
        _region = [];
        return made2;
    }

    ImageStripReader Strips(byte[] coverage)
    {
        int y = 0, row = Size * _pixelBytes;
        return (rows, bytes) =>
        {
            int n = Math.Min(Math.Max(1, UploadBand / row), Math.Min(bytes / row, Size - y));
            if (n <= 0) return 0;
            Expand(coverage, 0, y, Size, n);
            System.Runtime.InteropServices.Marshal.Copy(_region, 0, rows, row * n);
            y += n;
            return n;
        };
    }

    void NewPixels()
    {
        _pixels = new byte[Size * Size];
        _boxes = new byte[Size * Size / 8];
    }

    /// <summary>
    /// Writes the w x h pixels at (x0, y0) into the start of <see cref="_region"/> as white rows with the coverage as
    /// alpha, in the texture's pixels: four bytes, or a grey and an alpha.
    /// </summary>
    void Expand(byte[] coverage, int x0, int y0, int w, int h)
    {
        int px = _pixelBytes;
        if (_region.Length < w * h * px) _region = new byte[w * h * px];
        for (int y = 0; y < h; y++)
        {
            int from = (y0 + y) * Size + x0, to = y * w * px;
            for (int x = 0; x < w; x++, to += px)
            {
                int i = from + x;
                byte white = (_boxes[i >> 3] & (1 << (i & 7))) != 0 ? (byte)255 : (byte)0;
                if (px == 2)
                {
                    _region[to] = white;
                    _region[to + 1] = coverage[i];
                    continue;
                }
                _region[to] = _region[to + 1] = _region[to + 2] = white;
                _region[to + 3] = coverage[i];
            }
        }
    }

    void UploadDirtyRect()
    {
        int x0 = Math.Max(0, _dx0), y0 = Math.Max(0, _dy0), x1 = Math.Min(Size, _dx1), y1 = Math.Min(Size, _dy1);
        ClearDirtyRect();
        if (x1 <= x0 || y1 <= y0 || _texture == null || _owner == null || _pixels == null) return;
        int w = x1 - x0, h = y1 - y0;
        // In bands of rows, so the copy sent stays small however many glyphs came at once.
        int band = Math.Max(1, UploadBand / (w * _pixelBytes));
        for (int y = y0; y < y1; y += band)
        {
            int n = Math.Min(band, y1 - y);
            Expand(_pixels, x0, y, w, n);
            _owner.UpdateTextureRegion(_texture, x0, y, w, n, _region.AsSpan(0, w * n * _pixelBytes));
        }
        Uploads++;
        UploadedBytes += w * h * _pixelBytes;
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
        if (w <= 0 || h <= 0 || w > MaxSize || h > MaxSize) return default;
        // One place per glyph: a successful try takes its space.
        int ax, ay;
        bool placed;
        while (!(placed = Place(w, h, out ax, out ay)) && Size < MaxSize) Grow();
        if (!placed)
        {
            Restart();
            if (!Place(w, h, out ax, out ay)) return default;
        }
        if (_pixels == null) NewPixels();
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
                int row = (ay + y) * Size + ax;
                src.Slice(y * stride, w).CopyTo(_pixels!.AsSpan(row, w));
                for (int i = row; i < row + w; i++) _boxes[i >> 3] |= (byte)(1 << (i & 7));
            }
        }
        _dirty = true;
        _dx0 = Math.Min(_dx0, ax); _dy0 = Math.Min(_dy0, ay);
        _dx1 = Math.Max(_dx1, ax + w); _dy1 = Math.Max(_dy1, ay + h);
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
