/*
 * Turns SVG files under a source root into square icon bitmaps. Icon draws the backing its frame
 * asks for, gets the shape from Mask and passes it to Glyph, which lays down shadow, outline,
 * gradient and gloss in that order, since each covers part of the one before. Colour skips this
 * styling and keeps the picture as drawn. Parsed pictures stay in a dictionary for the renderer's
 * lifetime, so drawing one icon at several sizes reads its file once.
 */
using SkiaSharp;
using Svg.Skia;

namespace ArtBuilder.Core;

/// <summary>Rasterises vector icons and dresses them in the house style (tinted glyph, outline, shadow, optional badge).</summary>
public sealed class IconRenderer
{
    readonly string _sourceRoot;
    readonly Dictionary<string, SKPicture> _pictures = new(StringComparer.Ordinal);

    public IconRenderer(string sourceRoot) { _sourceRoot = sourceRoot; }

    SKPicture Picture(string set, string name, bool monochrome)
    {
        string key = set + "/" + name;
        if (_pictures.TryGetValue(key, out var pic)) return pic;
        var file = Path.Combine(_sourceRoot, set, name + ".svg");
        if (!File.Exists(file)) throw new FileNotFoundException($"icon source missing: {file}");
        var text = File.ReadAllText(file);
        // White is only a carrier here: Glyph recolours the mask and keeps nothing but its alpha.
        if (monochrome) text = text.Replace("currentColor", "#ffffff", StringComparison.Ordinal);
        var svg = new SKSvg();
        pic = svg.FromSvg(text) ?? throw new InvalidDataException($"cannot render {file}");
        // Stored only after a successful parse, so a missing or unreadable icon throws again on
        // the next request.
        _pictures[key] = pic;
        return pic;
    }

    /// <summary>The icon's shape as a white mask, fitted into a square of <paramref name="size"/> pixels.</summary>
    public SKBitmap Mask(string set, string name, int size)
    {
        var pic = Picture(set, name, monochrome: true);
        using var p = new Pic(size, size);
        var cull = pic.CullRect;
        // The longer side decides the scale, so proportions hold: a 100x50 picture at size 50 gets
        // 0.5 and covers 50x25 from the top left corner. Scale is set before Translate, so the
        // offset is in picture units.
        float s = size / Math.Max(cull.Width, cull.Height);
        p.Canvas.Scale(s);
        p.Canvas.Translate(-cull.Left, -cull.Top);
        p.Canvas.DrawPicture(pic);
        return p.Done();
    }

    /// <summary>A full-colour vector picture (emoji), fitted into a square.</summary>
    public SKBitmap Colour(string set, string name, int size)
    {
        var pic = Picture(set, name, monochrome: false);
        using var p = new Pic(size, size);
        var cull = pic.CullRect;
        float s = size / Math.Max(cull.Width, cull.Height);
        p.Canvas.Scale(s);
        p.Canvas.Translate(-cull.Left, -cull.Top);
        p.Canvas.DrawPicture(pic);
        return p.Done();
    }

    /// <summary>Draws a mask onto a canvas in the house style: shadow, outline, gradient fill, gloss.</summary>
    public static void Glyph(SKCanvas c, SKBitmap mask, float x, float y, Tint tint, float outline)
    {
        var rect = SKRect.Create(x, y, mask.Width, mask.Height);
        // shadow
        using (var sp = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateBlendMode(Palette.Shadow, SKBlendMode.SrcIn),
            ImageFilter = SKImageFilter.CreateDilate((int)outline, (int)outline),
        })
            c.DrawBitmap(mask, x, y + Math.Max(1, outline * 0.9f), sp);
        // outline
        using (var op = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateBlendMode(Palette.Outline, SKBlendMode.SrcIn),
            ImageFilter = SKImageFilter.CreateDilate((int)outline, (int)outline),
        })
            c.DrawBitmap(mask, x, y, op);
        // gradient fill clipped to the mask
        c.SaveLayer(rect, null);
        // The mask goes first into a layer of its own, because SrcIn keeps the gradient only where
        // the layer already has alpha. Without the layer, the outline and shadow below would count
        // as that alpha and be overpainted.
        c.DrawBitmap(mask, x, y);
        using (var fp = new SKPaint { BlendMode = SKBlendMode.SrcIn, Shader = Draw.Vertical(rect, tint) })
            c.DrawRect(rect, fp);
        // SrcATop tints the existing pixels without adding coverage, so the gloss cannot spill
        // outside the glyph.
        using (var gp = new SKPaint
        {
            BlendMode = SKBlendMode.SrcATop,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.MidY),
                new[] { new SKColor(255, 255, 255, 90), new SKColor(255, 255, 255, 0) }, SKShaderTileMode.Clamp),
        })
            c.DrawRect(SKRect.Create(rect.Left, rect.Top, rect.Width, rect.Height * 0.5f), gp);
        // Merges the finished fill over the outline and shadow; until here it exists only in the
        // layer.
        c.Restore();
    }

    /// <summary>A finished icon sprite: the glyph alone, on a rounded tile, or on a round badge.</summary>
    public SKBitmap Icon(string set, string name, int size, Tint tint, string frame)
    {
        // Line width follows the icon size but stays at 2 or more: size 112 gives 4, size 40 gives
        // 2.
        float outline = Math.Max(2, size / 28f);
        using var p = new Pic(size, size);
        var c = p.Canvas;
        switch (frame)
        {
            case "none":
            {
                // Leaves room for outline and shadow. At size 112 the mask is 96 wide and starts
                // at y 6; outline and shadow then reach from 2 down to 109.6, inside the cell.
                int inner = (int)(size - outline * 4);
                using var m = Mask(set, name, inner);
                Glyph(c, m, (size - inner) / 2f, (size - inner) / 2f - outline * 0.5f, tint, outline);
                break;
            }
            case "tile":
            {
                // The height gives up one more outline than the width, which makes room for the
                // shadow below. At size 112 the body spans 5 to 103 and its shadow ends at 110.6.
                float pad = outline + 1;
                using (var path = Draw.RoundRect(pad, pad, size - pad * 2, size - pad * 2 - outline, size * 0.18f))
                    Draw.Body(c, path, tint.Darker(0.92f), outline, gloss: false);
                float i2 = pad + outline * 1.2f;
                using (var ring = Draw.RoundRect(i2, i2, size - i2 * 2, size - i2 * 2 - outline, size * 0.14f))
                using (var rp = Draw.Stroke(Palette.A(tint.Light, 150), Math.Max(1.5f, outline * 0.5f)))
                    c.DrawPath(ring, rp);
                int inner = (int)(size * 0.66f);
                using var m = Mask(set, name, inner);
                Glyph(c, m, (size - inner) / 2f, (size - inner) / 2f - outline * 0.6f, Palette.White, outline * 0.8f);
                break;
            }
            case "disc":
            {
                // At size 112 this yields a radius of 48.2 centred at height 54.2, above the
                // cell's middle because the shadow takes space only below.
                var (cy, r) = Draw.RoundFit(size, outline);
                using (var path = Draw.Circle(size / 2f, cy, r))
                    Draw.Body(c, path, tint, outline, gloss: false);
                using (var ring = Draw.Stroke(Palette.A(tint.Light, 160), Math.Max(1.5f, outline * 0.5f)))
                    c.DrawCircle(size / 2f, cy, r - outline * 1.2f, ring);
                // The glyph keeps its share of the disc and sits a little above its centre.
                int inner = (int)(r * 1.3f);
                // A square of side 1.3 r has its corners about 0.92 r from its centre, so the
                // glyph stays within the disc.
                using var m = Mask(set, name, inner);
                Glyph(c, m, (size - inner) / 2f, cy - inner / 2f - outline * 0.3f, Palette.White, outline * 0.8f);
                break;
            }
            default: throw new ArgumentException($"unknown frame '{frame}'");
        }
        // Done releases the canvas and returns the bitmap; disposing the Pic afterwards leaves the
        // bitmap alive for the caller.
        return p.Done();
    }
}
