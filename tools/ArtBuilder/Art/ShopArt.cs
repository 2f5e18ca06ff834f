using ArtBuilder.Core;
using SkiaSharp;

namespace ArtBuilder.Art;

/// <summary>The "Shop" atlas: the equipment boxes, diamond and coin piles, the advert mark and the box reveal's lights.</summary>
public static class ShopArt
{
    public static void Build(AtlasSet set)
    {
        var a = set["Shop"];
        a.Add("box_common", Props.Chest(256, Palette.Blue));
        a.Add("box_advanced", Props.Chest(256, Palette.Purple));
        a.Add("box_s", Props.Chest(256, Palette.Gold));
        a.Add("box_common_open", Props.Chest(256, Palette.Blue, open: true));
        a.Add("box_advanced_open", Props.Chest(256, Palette.Purple, open: true));
        for (int i = 0; i < 6; i++) a.Add($"diamond_{i + 1}", Pile(192, i + 1, gems: true));
        for (int i = 0; i < 3; i++) a.Add($"coin_{i + 1}", Pile(192, i * 2 + 1, gems: false));
        a.Add("icon_video", Video(96));
        // The reveal's lights by quality band: green, blue, purple, yellow, red.
        a.Add("light_green", Chrome.Glow(192, new SKColor(120, 240, 120, 255)));
        a.Add("light_blue", Chrome.Glow(192, new SKColor(110, 180, 255, 255)));
        a.Add("light_purple", Chrome.Glow(192, new SKColor(200, 120, 255, 255)));
        a.Add("light_yellow", Chrome.Glow(192, new SKColor(255, 220, 110, 255)));
        a.Add("light_red", Chrome.Glow(192, new SKColor(255, 110, 100, 255)));
        a.Add("rays_white", Chrome.Rays(256, new SKColor(255, 255, 255, 200), 20));
    }

    /// <summary>Clear pixels kept between a pile's drawing and its cell edge.</summary>
    const int PileRim = 3;

    /// <summary>
    /// A heap of n gems or coins, larger heaps spreading wider. The rows run from the back (top of the
    /// cell) to the front, whose pieces rest just above the cell's foot; no piece reaches the cell edge.
    /// </summary>
    static SKBitmap Pile(int s, int n, bool gems)
    {
        using var p = new Pic(s, s);
        var c = p.Canvas;
        int pieces = Math.Min(2 + n * 2, 12);
        int size = (int)(s * (0.42f + 0.03f * Math.Min(n, 4)));
        using var piece = gems ? Props.Gem(size, Palette.Cyan) : Props.Coin(size);
        // Where the piece's drawing lies in its own square, to keep every piece inside the cell.
        var (left, top, right, foot) = Trim.Bounds(piece);
        float jitter = s * 0.06f, back = s * 0.18f - size * 0.1f;
        float front = s - PileRim - (foot + 1) - jitter;
        float sideRoom = s / 2f - PileRim - Math.Max(size / 2f - left, right + 1 - size / 2f);
        var rng = new Random(n * 7 + (gems ? 1 : 0));
        for (int i = 0; i < pieces; i++)
        {
            float t = pieces == 1 ? 0.5f : i / (float)(pieces - 1);
            float row = MathF.Floor(t * 3) / 3f;
            float spread = Math.Min(s * (0.125f + 0.175f * row), sideRoom);
            float x = s * 0.5f + (float)(rng.NextDouble() - 0.5) * 2 * spread - size / 2f;
            float y = Math.Max(back + (front - back) * row + (float)rng.NextDouble() * jitter, PileRim - top);
            c.DrawBitmap(piece, new SKRect(x, y, x + size, y + size));
        }
        return p.Done();
    }

    /// <summary>The advert mark: a play triangle on a rounded plate.</summary>
    static SKBitmap Video(int s)
    {
        using var p = new Pic(s, s);
        var c = p.Canvas; float o = Math.Max(2, s / 24f);
        using (var plate = Draw.RoundRect(s * 0.08f, s * 0.18f, s * 0.84f, s * 0.64f, s * 0.12f)) Draw.Body(c, plate, Palette.Red, o);
        using (var tri = Draw.Poly(s * 0.4f, s * 0.34f, s * 0.4f, s * 0.66f, s * 0.68f, s * 0.5f)) Draw.Flat(c, tri, SKColors.White, 0);
        return p.Done();
    }
}
