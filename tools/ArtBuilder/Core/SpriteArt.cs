using SkiaSharp;

namespace ArtBuilder.Core;

/// <summary>
/// One finished sprite before packing: its pixels, pivot (0..1 from bottom-left) and nine-slice border (l, b, r, t).
/// <paramref name="Bleed"/> marks a sprite drawn to its cell edges on purpose (a ground tile, a beam), which the
/// edge check lets through.
/// </summary>
public sealed record SpriteArt(string Name, SKBitmap Bitmap, float PivotX = 0.5f, float PivotY = 0.5f, int[]? Border = null, bool Bleed = false);
