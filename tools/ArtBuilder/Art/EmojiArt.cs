using ArtBuilder.Core;
using SkiaSharp;

namespace ArtBuilder.Art;

/// <summary>The "Emoji" atlas: full-colour emoji pictures with a thin dark rim so they sit well on any panel.</summary>
public static class EmojiArt
{
    public const int Size = 64;

    public static void Build(AtlasSet set, IconRenderer icons, string manifest)
    {
        foreach (var f in Manifest.Rows(manifest, 2))
        {
            int inner = Size - 6;
            using var pic = icons.Colour("twemoji", f[1], inner);
            using var p = new Pic(Size, Size);
            using (var rim = new SKPaint
            {
                ColorFilter = SKColorFilter.CreateBlendMode(Palette.A(Palette.Outline, 200), SKBlendMode.SrcIn),
                ImageFilter = SKImageFilter.CreateDilate(2, 2),
            })
                p.Canvas.DrawBitmap(pic, 3, 3, rim);
            p.Canvas.DrawBitmap(pic, 3, 3);
            set["Emoji"].Add(f[0], p.Done());
        }
    }
}
