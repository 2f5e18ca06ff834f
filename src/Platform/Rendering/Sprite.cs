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
    /// <summary>Pixel rect in the texture, top-left origin (image rows top-down).</summary>
    public int X { get; }
    public int Y { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>Pivot in 0..1 of the rect, from its bottom-left.</summary>
    public Vector2 Pivot { get; }
    public Border Border { get; }
    public float PixelsPerUnit { get; }

    public Sprite(string name, int x, int y, int width, int height, Vector2 pivot, Border border, float pixelsPerUnit = 100f)
    {
        Name = name; X = x; Y = y; Width = width; Height = height; Pivot = pivot; Border = border; PixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>The texture, loaded on first use through the atlas.</summary>
    public TextureHandle? Texture => Atlas?.Texture;

    /// <summary>UV of the rect's corners (origin top-left, as the back-end samples); kept while the texture stays.</summary>
    public (Vector2 min, Vector2 max) Uv => UvFor(Texture);

    /// <summary>The UV for this texture (the sprite's own, already looked up by the caller).</summary>
    internal (Vector2 min, Vector2 max) UvFor(TextureHandle? t)
    {
        if (_uvFor != null && ReferenceEquals(_uvFor, t)) return _uv;
        float tw = t?.Width ?? Atlas?.Width ?? Width, th = t?.Height ?? Atlas?.Height ?? Height;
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
