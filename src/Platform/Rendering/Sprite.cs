using System.Numerics;

namespace Platform;

/// <summary>Nine-slice border in pixels.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top)
{
    public bool IsZero => Left == 0 && Bottom == 0 && Right == 0 && Top == 0;
}

/// <summary>A named region of an atlas texture.</summary>
public sealed class Sprite
{
    public string Name { get; }
    public Atlas? Atlas { get; internal set; }
    /// <summary>
    /// The atlas whose image holds the pixels: the sprite's own, or the smaller page of it in use
    /// (<see cref="Platform.Atlas.UsePage"/>), which holds the same pixels elsewhere.
    /// </summary>
    public Atlas? Page { get; private set; }
    /// <summary>Pixel rect in the page's texture, top-left origin (image rows top-down).</summary>
    public int X { get; private set; }
    public int Y { get; private set; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>Pivot in 0..1 of the rect, from its bottom-left.</summary>
    public Vector2 Pivot { get; }
    public Border Border { get; }
    public float PixelsPerUnit { get; }

    public Sprite(string name, int x, int y, int width, int height, Vector2 pivot, Border border, float pixelsPerUnit = 100f)
    {
        Name = name; X = _homeX = x; Y = _homeY = y; Width = width; Height = height; Pivot = pivot; Border = border; PixelsPerUnit = pixelsPerUnit;
    }

    readonly int _homeX, _homeY;
    Atlas? _home;

    /// <summary>The image of its atlas the sprite lives on (one of <see cref="Platform.Atlas.Pages"/>), at its index place.</summary>
    internal void LiveOn(Atlas page)
    {
        _home = page;
        ShowFromHome();
    }

    /// <summary>The sprite's pixels are read from this page at (x, y) from now on (its own atlas at its own place by default).</summary>
    internal void ShowFrom(Atlas page, int x, int y)
    {
        Page = page; X = x; Y = y;
        _uvFor = null;
    }

    /// <summary>Back to its own atlas's image, where the index placed it.</summary>
    internal void ShowFromHome() => ShowFrom(_home ?? Atlas!, _homeX, _homeY);

    /// <summary>The texture, loaded on first use through the page.</summary>
    public TextureHandle? Texture => Page?.Texture;

    /// <summary>UV of the rect's corners (origin top-left, as the back-end samples); kept while the texture stays.</summary>
    public (Vector2 min, Vector2 max) Uv => UvFor(Texture);

    /// <summary>The UV for this texture (the sprite's own, already looked up by the caller).</summary>
    internal (Vector2 min, Vector2 max) UvFor(TextureHandle? t)
    {
        if (_uvFor != null && ReferenceEquals(_uvFor, t)) return _uv;
        float tw = t?.Width ?? Page?.Width ?? Width, th = t?.Height ?? Page?.Height ?? Height;
        var uv = tw <= 0 || th <= 0 ? (Vector2.Zero, Vector2.One)
            : (new Vector2(X / tw, Y / th), new Vector2((X + Width) / tw, (Y + Height) / th));
        if (t != null) { _uv = uv; _uvFor = t; }
        return uv;
    }

    (Vector2 min, Vector2 max) _uv;
    TextureHandle? _uvFor;

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    public override string ToString() => $"Sprite({Atlas?.Name}/{Name})";
}
