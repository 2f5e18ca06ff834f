using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>
/// Keeps the guide's pointer over the centre of its target while the target moves (a page sliding in,
/// a list scrolling to its section, a bar laid out again), as the mask's hole follows it. Whenever the target
/// stands somewhere new, the arrow and its "Tap here" go to the side of it that covers none of its screen's other
/// controls and texts, and the skip button to a corner clear of both (<see cref="GuidePlacement"/>).
/// </summary>
public class GuidePointer : Comp, ILateFrame
{
    public UiRect? Target;
    /// <summary>The skip button, placed clear of the target and the pointer; null leaves it where it is.</summary>
    public UiRect? Skip;

    /// <summary>The side the pointer took for the target where it last stood.</summary>
    public GuidePlacement.Side Side { get; private set; }

    RectF _placedFor;
    UiRect? _placedTarget;
    readonly List<RectF> _obstacles = new();

    public void LateFrame() => Place();

    /// <summary>Puts the pointer over the target's centre now; nothing without a live target.</summary>
    public void Place()
    {
        if (Target is not { IsAlive: true } t) return;
        Xform.Position = Centre(t);
        var at = t.ScreenRect();
        if (ReferenceEquals(t, _placedTarget) && at == _placedFor) return;
        _placedTarget = t;
        _placedFor = at;
        Arrange(t, at);
    }

    void Arrange(UiRect target, RectF at)
    {
        var aim = Xform.FindChild("Aim");
        var tip = Xform.FindChild("Tip");
        var screen = (Obj.FindUp<UIBehaviourWrap>()?.Xform as UiRect)?.ScreenRect() ?? new RectF(0, 0, UiSystem.ScreenSize.X, UiSystem.ScreenSize.Y);
        float tipWidth = tip?.Obj.Get<UiText>() is { } text ? MathF.Min(text.PreferredWidth + 16, ((UiRect)tip).Width) : 0;
        GuideObstacles.Collect(target, _obstacles);
        var p = GuidePlacement.Choose(at, tipWidth, _obstacles, screen);
        Side = p.Side;
        if (aim != null)
        {
            aim.Position = new Vector3(p.ArrowAt, aim.Position.Z);
            aim.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, p.Angle * MathF.PI / 180f);
        }
        if (tip != null) tip.Position = new Vector3(p.TipAt, tip.Position.Z);
        if (Skip is { IsAlive: true } skip)
        {
            var (anchor, pos) = GuidePlacement.SkipSlots[GuidePlacement.ChooseSkip(at, p, _obstacles, screen)];
            skip.Set(anchor, anchor, anchor, pos, new Vector2(GuidePlacement.SkipWidth, GuidePlacement.SkipHeight));
        }
    }

    /// <summary>The centre of a control's four world corners.</summary>
    public static Vector3 Centre(UiRect target)
    {
        var c = target.WorldCorners();
        return new Vector3(c[0].X + (c[3].X - c[0].X) / 2, c[0].Y + (c[1].Y - c[0].Y) / 2, 0);
    }
}
