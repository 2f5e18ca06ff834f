using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>Moves a vertical scroll so that a row inside its content comes into view.</summary>
public static class ScrollSnap
{
    /// <summary>
    /// Stops the scroll and sets its content's offset from the top to what <paramref name="place"/> makes of the
    /// row's centre depth below the content's top (in the content's units), the row's height and the view's
    /// height, kept between the top and as far as the content reaches.
    /// </summary>
    public static void To(UiScroll? scroll, UiRect target, Func<float, float, float, float> place)
    {
        var c = scroll?.Content;
        if (scroll == null || c == null) return;
        var view = scroll.Viewport ?? scroll.Xform as UiRect;
        float viewHeight = view?.Height ?? 0;
        float scale = c.LossyScale.Y == 0 ? 1 : c.LossyScale.Y;
        var cc = c.WorldCorners();
        var t = target.WorldCorners();
        float depth = (cc[1].Y - (t[0].Y + t[1].Y) * 0.5f) / scale;
        float max = MathF.Max(0, c.Height - viewHeight);
        scroll.StopMovement();
        c.AnchoredPosition = new Vector2(c.AnchoredPosition.X, Math.Clamp(place(depth, target.Height, viewHeight), 0, max));
    }

    /// <summary>The placement that puts the row's middle at the middle of the view.</summary>
    public static float Centred(float depth, float rowHeight, float viewHeight) => depth - viewHeight * 0.5f;
}
