using SkiaSharp;

namespace ArtBuilder.Core;

/// <summary>
/// The house style: every shape gets a soft drop shadow, a dark outline, a top-lit vertical gradient
/// and a gloss on its upper part. All art goes through these helpers so it reads as one set.
/// </summary>
public static class Draw
{
    public static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor c, float w) => new()
    {
        Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w,
        StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
    };

    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRoundRect(new SKRect(x, y, x + w, y + h), r, r));
        return p;
    }

    public static SKPath Circle(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.AddCircle(cx, cy, r);
        return p;
    }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath Poly(params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (int i = 2; i < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        p.Close();
        return p;
    }

    public static SKShader Vertical(SKRect b, Tint t) => SKShader.CreateLinearGradient(
        new SKPoint(b.Left, b.Top), new SKPoint(b.Left, b.Bottom),
        new[] { t.Light, t.Mid, t.Dark }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);

    /// <summary>How far below a body its drop shadow falls.</summary>
    public static float ShadowDrop(float outline) => Math.Max(1, outline * 0.9f);

    /// <summary>
    /// The centre height and radius of a round shape (a badge, a burst with points straight up and down)
    /// made as large as a size x size cell allows: its outline, drawn outside the radius, and its drop
    /// shadow keep <paramref name="rim"/> pixels off the cell's edges.
    /// </summary>
    public static (float Cy, float R) RoundFit(float size, float outline, float rim = 2)
    {
        float r = (size - rim * 2 - outline * 2 - ShadowDrop(outline)) / 2f;
        return (rim + outline + r, r);
    }

    /// <summary>A filled body in the house style.</summary>
    public static void Body(SKCanvas c, SKPath path, Tint t, float outline, bool gloss = true, bool shadow = true)
    {
        var b = path.Bounds;
        if (shadow)
        {
            using var sp = Fill(Palette.Shadow);
            c.Save(); c.Translate(0, ShadowDrop(outline));
            using var ss = Stroke(Palette.Shadow, outline * 2);
            c.DrawPath(path, sp); c.DrawPath(path, ss);
            c.Restore();
        }
        if (outline > 0)
        {
            using var os = Stroke(Palette.Outline, outline * 2);
            c.DrawPath(path, os);
        }
        using (var fp = new SKPaint { IsAntialias = true, Shader = Vertical(b, t) })
            c.DrawPath(path, fp);
        if (gloss) Gloss(c, path, outline);
    }

    /// <summary>A soft highlight over the upper part of a shape, and a darker rim at its foot.</summary>
    public static void Gloss(SKCanvas c, SKPath path, float outline)
    {
        var b = path.Bounds;
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using (var rim = Stroke(new SKColor(0, 0, 0, 40), Math.Max(2, outline * 1.4f)))
        {
            c.Save(); c.Translate(0, -Math.Max(1, outline * 0.6f)); c.DrawPath(path, rim); c.Restore();
        }
        using var gp = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Top + b.Height * 0.5f),
                new[] { new SKColor(255, 255, 255, 110), new SKColor(255, 255, 255, 0) }, SKShaderTileMode.Clamp),
        };
        var inset = Math.Max(outline, b.Width * 0.06f);
        c.DrawRoundRect(new SKRect(b.Left + inset, b.Top + outline * 0.5f, b.Right - inset, b.Top + b.Height * 0.48f),
            b.Height * 0.2f, b.Height * 0.2f, gp);
        c.Restore();
    }

    /// <summary>A flat fill with outline, no gradient (details: eyes, stripes, marks).</summary>
    public static void Flat(SKCanvas c, SKPath path, SKColor fill, float outline)
    {
        if (outline > 0) { using var os = Stroke(Palette.Outline, outline * 2); c.DrawPath(path, os); }
        using var fp = Fill(fill);
        c.DrawPath(path, fp);
    }

    /// <summary>A round-cornered panel of the given size; returns the bitmap and a matching nine-slice border.</summary>
    public static (SKBitmap bmp, int[] border) Panel(int w, int h, Tint t, float radius, float outline, bool gloss = true, Tint? inner = null, float innerInset = 0)
    {
        using var p = new Pic(w, h);
        float pad = outline + 1;
        using (var path = RoundRect(pad, pad, w - pad * 2, h - pad * 2 - outline, radius))
            Body(p.Canvas, path, t, outline, gloss, shadow: true);
        if (inner is Tint it)
        {
            float i = pad + innerInset;
            using var ip = RoundRect(i, i, w - i * 2, h - i * 2 - outline, Math.Max(2, radius - innerInset));
            using var fp = new SKPaint { IsAntialias = true, Shader = Vertical(ip.Bounds, it) };
            using var os = Stroke(Palette.A(Palette.Outline, 160), Math.Max(1.5f, outline * 0.6f));
            p.Canvas.DrawPath(ip, fp);
            p.Canvas.DrawPath(ip, os);
        }
        int bx = (int)Math.Ceiling(radius + pad + innerInset + 2);
        int lr = Math.Min(bx, (w - 2) / 2), bt = Math.Min(bx, (h - 2 - (int)outline) / 2);
        return (p.Done(), new[] { lr, bt + (int)outline, lr, bt });
    }

    /// <summary>A copy in grey (locked and unavailable states).</summary>
    public static SKBitmap Greyed(SKBitmap src, float brightness = 0.9f)
    {
        using var p = new Pic(src.Width, src.Height);
        float r = 0.30f * brightness, g = 0.59f * brightness, b = 0.11f * brightness;
        var m = new[] { r, g, b, 0, 0, r, g, b, 0, 0, r, g, b, 0, 0, 0, 0, 0, 1f, 0 };
        using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(m) };
        p.Canvas.DrawBitmap(src, 0, 0, paint);
        return p.Done();
    }

    /// <summary>A five-pointed star path.</summary>
    public static SKPath Star(float cx, float cy, float r, float inner = 0.45f, int points = 5, float rot = -90)
    {
        var p = new SKPath();
        for (int i = 0; i < points * 2; i++)
        {
            float a = (rot + i * 180f / points) * MathF.PI / 180f;
            float rr = i % 2 == 0 ? r : r * inner;
            float x = cx + MathF.Cos(a) * rr, y = cy + MathF.Sin(a) * rr;
            if (i == 0) p.MoveTo(x, y); else p.LineTo(x, y);
        }
        p.Close();
        return p;
    }
}
