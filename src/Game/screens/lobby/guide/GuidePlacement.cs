using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>
/// Where the guide's pointer (the arrow with its "Tap here") and its skip button stand around the control the guide
/// shows, in screen pixels: the pointer on the side of the control where it covers the least of the screen's other
/// controls and texts (above it when that side is clear), the skip button in the first corner slot clear of the control
/// and the pointer. Pure: <see cref="GuidePointer"/> gathers the screen's controls and applies the result.
/// </summary>
public static class GuidePlacement
{
    public enum Side { Above, Below, Right, Left }

    /// <summary>The arrow's square, its gap to the control, and how far it bobs away from it.</summary>
    public const float Arrow = 110, Gap = 12, Bob = 30;
    /// <summary>The "Tap here" line: its height and its gap to the arrow.</summary>
    public const float TipHeight = 50, TipGap = 8;
    public const float SkipWidth = 200, SkipHeight = 76;

    /// <summary>The skip button's slots, in order of preference: anchor (= pivot) and position as the layout sets them.</summary>
    public static readonly (Vector2 Anchor, Vector2 Position)[] SkipSlots =
    {
        (new(1, 0), new(-30, 186)),     // bottom right, above the lobby's bottom bar
        (new(0, 0), new(30, 186)),      // bottom left
        (new(1, 1), new(-30, -190)),    // top right, below the header
        (new(0, 1), new(30, -190)),     // top left
    };

    /// <summary>A placed pointer: the arrow's centre and turn (degrees, 0 pointing down), the tip's centre, and the boxes both cover.</summary>
    public readonly record struct Pointer(Side Side, Vector2 ArrowAt, float Angle, Vector2 TipAt, RectF ArrowBox, RectF TipBox);

    /// <summary>The pointer on one side of <paramref name="target"/>, its tip of <paramref name="tipWidth"/> kept across the screen.</summary>
    public static Pointer On(RectF target, Side side, float tipWidth, RectF screen)
    {
        const float half = Arrow / 2, reach = Gap + half;
        var c = target.Center;
        float tipRise = half + TipGap + TipHeight / 2;
        (Vector2 arrow, float angle, Vector2 away, Vector2 tip) = side switch
        {
            Side.Below => (new Vector2(c.X, target.Y - reach), 180f, new Vector2(0, -1), new Vector2(c.X, target.Y - reach - tipRise - Bob)),
            Side.Right => (new Vector2(target.XMax + reach, c.Y), -90f, new Vector2(1, 0), new Vector2(target.XMax + Gap + tipWidth / 2, c.Y + tipRise)),
            Side.Left => (new Vector2(target.X - reach, c.Y), 90f, new Vector2(-1, 0), new Vector2(target.X - Gap - tipWidth / 2, c.Y + tipRise)),
            _ => (new Vector2(c.X, target.YMax + reach), 0f, new Vector2(0, 1), new Vector2(c.X, target.YMax + reach + tipRise + Bob)),
        };
        tip.X += ScreenFit.Shift(tip.X - tipWidth / 2, tip.X + tipWidth / 2, screen.X + ScreenFit.Margin, screen.XMax - ScreenFit.Margin);
        var box = Box(arrow, Arrow, Arrow);
        // The bob takes the arrow up to Bob further from the control.
        var bobbed = new RectF(box.X + Math.Min(0, away.X) * Bob, box.Y + Math.Min(0, away.Y) * Bob, box.W + Math.Abs(away.X) * Bob, box.H + Math.Abs(away.Y) * Bob);
        return new Pointer(side, arrow, angle, tip, bobbed, Box(tip, tipWidth, TipHeight));
    }

    /// <summary>The side that covers the least of <paramref name="obstacles"/> and stays on screen; on a tie the earlier side.</summary>
    public static Pointer Choose(RectF target, float tipWidth, IReadOnlyList<RectF> obstacles, RectF screen)
    {
        Pointer best = default;
        float bestCost = float.MaxValue;
        foreach (var side in Enum.GetValues<Side>())
        {
            var p = On(target, side, tipWidth, screen);
            float cost = OffScreen(p.ArrowBox, screen) * 100 + OffScreen(p.TipBox, screen) * 100;
            foreach (var o in obstacles) cost += Overlap(p.ArrowBox, o) + Overlap(p.TipBox, o);
            if (cost < bestCost)
            {
                best = p;
                bestCost = cost;
            }
        }
        return best;
    }

    /// <summary>A skip slot's rect on a screen.</summary>
    public static RectF SkipRect(int slot, RectF screen)
    {
        var (anchor, at) = SkipSlots[slot];
        float x = screen.X + anchor.X * screen.W + at.X - anchor.X * SkipWidth;
        float y = screen.Y + anchor.Y * screen.H + at.Y - anchor.Y * SkipHeight;
        return new RectF(x, y, SkipWidth, SkipHeight);
    }

    /// <summary>The first slot clear of the control and the pointer, then of the screen's other controls; the least covering when none is.</summary>
    public static int ChooseSkip(RectF target, Pointer pointer, IReadOnlyList<RectF> obstacles, RectF screen)
    {
        int best = 0;
        float bestCost = float.MaxValue;
        for (int i = 0; i < SkipSlots.Length; i++)
        {
            var r = SkipRect(i, screen);
            float cost = (Overlap(r, Grow(target, 10)) + Overlap(r, pointer.ArrowBox) + Overlap(r, pointer.TipBox)) * 1000;
            foreach (var o in obstacles) cost += Overlap(r, o);
            if (cost < bestCost)
            {
                best = i;
                bestCost = cost;
            }
        }
        return best;
    }

    static RectF Box(Vector2 centre, float w, float h) => new(centre.X - w / 2, centre.Y - h / 2, w, h);

    static RectF Grow(RectF r, float by) => new(r.X - by, r.Y - by, r.W + 2 * by, r.H + 2 * by);

    public static float Overlap(RectF a, RectF b)
    {
        float w = MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X);
        float h = MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y);
        return w > 0 && h > 0 ? w * h : 0;
    }

    static float OffScreen(RectF r, RectF screen) => r.W * r.H - Overlap(r, screen);
}
