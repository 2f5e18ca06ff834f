namespace Platform;

/// <summary>Where text sits in its rect.</summary>
public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>Whether lines wrap at the rect's width or run past it.</summary>
public enum HorizontalWrap { Wrap, Overflow }

/// <summary>Whether lines below the rect are dropped or drawn past it.</summary>
public enum VerticalWrap { Truncate, Overflow }

[Flags]
public enum FontStyle { Normal = 0, Bold = 1, Italic = 2, BoldItalic = 3 }

/// <summary>The inputs of one text layout.</summary>
public struct TextSettings
{
    public Font Font;
    public float Size;
    public FontStyle Style;
    public Color32 Color;
    public bool Rich;
    public TextAnchor Align;
    public HorizontalWrap Horizontal;
    public VerticalWrap Vertical;
    public float LineSpacing;
    /// <summary>The rect in local units (x, y of its lower-left corner).</summary>
    public RectF Rect;
    /// <summary>Screen pixels per local unit; glyphs are rasterised at Size times this.</summary>
    public float PixelsPerUnit;
    public bool BestFit;
    public int MinSize, MaxSize;
}
