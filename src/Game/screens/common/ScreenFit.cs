using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>Keeps a pop-up rect (a text bubble, a tip) whole inside the screen by moving it, never by resizing it.</summary>
public static class ScreenFit
{
    /// <summary>Space left between the rect and the screen's edge.</summary>
    public const float Margin = 12f;

    /// <summary>
    /// How far a span <paramref name="lo"/>..<paramref name="hi"/> moves to lie inside <paramref name="min"/>..<paramref name="max"/>;
    /// one longer than the room keeps its low end inside.
    /// </summary>
    public static float Shift(float lo, float hi, float min, float max)
    {
        if (lo < min) return min - lo;
        if (hi > max) return Math.Max(max - hi, min - lo);
        return 0;
    }

    /// <summary>Moves <paramref name="rect"/> (laid out first) so that it stands whole on the screen.</summary>
    public static void KeepOnScreen(UiRect rect)
    {
        UiLayout.RebuildNow(rect);
        var r = rect.ScreenRect();
        var screen = UiSystem.ScreenSize;
        float dx = Shift(r.X, r.XMax, Margin, screen.X - Margin);
        float dy = Shift(r.Y, r.YMax, Margin, screen.Y - Margin);
        if (dx != 0 || dy != 0) rect.Position += new Vector3(dx, dy, 0);
    }
}
