using System.Numerics;
using Platform;
using XFramework.Extensions;

namespace XFramework;

/// <summary>
/// The burst of small icons that fly from the middle of the screen to a counter: each icon is made
/// at scale 0 at a random point around the centre, grows out to it, then flies to its target while
/// shrinking and is hidden when it arrives.
/// </summary>
public static class IconFlight
{
    public const string IconLayout = R.Layout.FlyIcon;
    public const int SpreadX = 260, SpreadY = 160;
    public const float Step = 0.05f, GrowSeconds = 0.3f, FlyAt = 0.4f, FlySeconds = 0.5f, LandAt = 0.9f, LandScale = 0.7f;

    /// <summary>
    /// One icon under <paramref name="parent"/> (from the icon layout, at its size) with the named "Item" sprite
    /// or the layout's own; placed at a random point, at a random sibling index, scale 0.
    /// </summary>
    public static SceneObject? Make(Xform parent, string? itemSprite) => Make(parent, R.Atlas.Item, itemSprite);

    /// <summary>The same with a sprite of any atlas.</summary>
    public static SceneObject? Make(Xform parent, string atlas, string? sprite)
    {
        var o = UICells.Make(IconLayout, parent);
        if (o == null) return null;
        if (sprite != null) UICells.SetSprite(o.Get<UiImage>(), atlas, sprite);
        Place(o, parent);
        return o;
    }

    /// <summary>Where icons land on a lobby counter: the counter's icon beside its number ("Icon"), else the number.</summary>
    public static Vector3 CounterPoint(Xform number)
    {
        var parent = number.Parent;
        if (parent != null)
            for (int i = 0; i < parent.ChildCount; i++)
                if (string.Equals(parent.Child(i).Obj.Name, "icon", StringComparison.OrdinalIgnoreCase)) return parent.Child(i).Position;
        return number.Position;
    }

    /// <summary>A random integer point within the spread (ends included), a random sibling index, scale 0, active.</summary>
    public static void Place(SceneObject o, Xform parent)
    {
        o.Xform.LocalPosition = new Vector3(RandomEX.Range(-SpreadX, SpreadX + 1), RandomEX.Range(-SpreadY, SpreadY + 1), 0);
        o.Xform.SiblingIndex = RandomEX.Range(0, parent.ChildCount);
        o.Xform.LocalScale = Vector3.Zero;
        o.SetActive(true);
    }

    /// <summary>The time, from the start of the burst, at which an icon with this delay has landed.</summary>
    public static float LandTime(float delay) => delay + LandAt;

    /// <summary>
    /// Flies the icon: after <paramref name="delay"/> it grows to 1 while moving from the centre to
    /// the point it was placed at; from delay + 0.4 s it flies to the target's world position (read
    /// now) while shrinking to 0.7; at delay + 0.9 s it is hidden and <paramref name="landed"/> runs
    /// (an exception there is logged and goes no further).
    /// </summary>
    public static TweenChain Fly(SceneObject icon, Vector3 targetWorld, float delay, Action? landed)
    {
        var x = icon.Xform;
        var place = x.LocalPosition;
        x.LocalPosition = Vector3.Zero;
        return Tweens.Chain(x)
            .Insert(delay, Tweens.Scale(x, 1f, GrowSeconds))
            .Insert(delay, Tweens.MoveLocal(x, place, GrowSeconds))
            .Insert(delay + FlyAt, Tweens.Move(x, targetWorld, FlySeconds))
            .Insert(delay + FlyAt, Tweens.Scale(x, LandScale, FlySeconds))
            .InsertCallback(delay + LandAt, () =>
            {
                if (icon.IsAlive) icon.SetActive(false);
                try { landed?.Invoke(); }
                catch (Exception e) { XDebug.LogError(XDebugChannel.XDebug_UI, "IconFlight: ", e.Message); }
            });
    }
}
