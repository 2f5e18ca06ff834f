using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>
/// Keeps the guide's pointer over the centre of its target while the target moves (a page sliding in,
/// a list scrolling to its section, a bar laid out again), as the mask's hole follows it.
/// </summary>
public class GuidePointer : Comp, ILateFrame
{
    public UiRect? Target;

    public void LateFrame() => Place();

    /// <summary>Puts the pointer over the target's centre now; nothing without a live target.</summary>
    public void Place()
    {
        if (Target is { IsAlive: true } t) Xform.Position = Centre(t);
    }

    /// <summary>The centre of a control's four world corners.</summary>
    public static Vector3 Centre(UiRect target)
    {
        var c = target.WorldCorners();
        return new Vector3(c[0].X + (c[3].X - c[0].X) / 2, c[0].Y + (c[1].Y - c[0].Y) / 2, 0);
    }
}
