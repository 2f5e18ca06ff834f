using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>
/// The lobby's horizontal page view. Its first child, the strip, holds the pages; the lobby shows
/// one page at a time and the strip slides the new one in from the side it lies on. A drag moves
/// the strip with the finger and, past <see cref="SwitchShare"/> of the width or as a quick flick,
/// asks for the neighbouring page; the mouse wheel and the keys (left/right, 1 to 5 in the order
/// of the bottom buttons) ask too. The lobby decides (a locked page stays shut) through
/// <see cref="Select"/>; a refused or too short drag slides back.
/// </summary>
public class LobbyPager : Comp, IBeginDrag, IDrag, IEndDrag, IPointerScroll, IFrame
{
    public const int PageCount = 5;
    public const float SwitchShare = 0.2f;
    public const float FlickSpeed = 1500f;
    public const float SlideSeconds = 0.25f;
    public const float EdgeResistance = 0.35f;
    public const float WheelPause = 0.3f;

    /// <summary>Asks the lobby for page index 0..4; the lobby answers through <see cref="Slide"/>.</summary>
    public Action<int>? Select;
    /// <summary>The page the lobby shows.</summary>
    public Func<int>? Current;
    /// <summary>Whether keys may switch pages now (no pop-up over the lobby).</summary>
    public Func<bool>? KeysEnabled;

    bool _dragging;
    float _dragStartX;
    double _lastWheel = double.NegativeInfinity;

    UiRect? Strip => Xform.ChildCount > 0 ? Xform.Child(0) as UiRect : null;
    float Width => Xform is UiRect r && r.Width > 0 ? r.Width : ReferenceScreen.Width;
    int Page => Current?.Invoke() ?? 2;

    /// <summary>The strip's offset from rest, in the page view's units.</summary>
    public float Offset => Strip?.AnchoredPosition.X ?? 0;

    /// <summary>The lobby switched from page <paramref name="from"/> to <paramref name="to"/>: the new page slides in.</summary>
    public void Slide(int from, int to)
    {
        var strip = Strip;
        if (strip == null || from == to) return;
        Tweens.KillOf(strip);
        float start = Math.Clamp(strip.AnchoredPosition.X + (to > from ? Width : -Width), -Width, Width);
        strip.AnchoredPosition = strip.AnchoredPosition with { X = start };
        UiTweens.AnchorPosX(strip, 0, SlideSeconds);
    }

    void SlideBack()
    {
        if (Strip is { } strip && strip.AnchoredPosition.X != 0) UiTweens.AnchorPosX(strip, 0, SlideSeconds);
    }

    /// <summary>The next page in a direction (+1 right, -1 left), or -1 at the end.</summary>
    public static int Neighbour(int page, int dir)
    {
        int next = page + dir;
        return next is >= 0 and < PageCount ? next : -1;
    }

    /// <summary>The page a drag ends on: the neighbour when the drag went far or fast enough, else the same page.</summary>
    public static int DragTarget(int page, float dx, float velocityX, float width)
    {
        int dir = 0;
        if (MathF.Abs(dx) >= width * SwitchShare) dir = dx < 0 ? 1 : -1;
        else if (MathF.Abs(velocityX) >= FlickSpeed && MathF.Sign(velocityX) == MathF.Sign(dx) && dx != 0) dir = dx < 0 ? 1 : -1;
        if (dir == 0) return page;
        int n = Neighbour(page, dir);
        return n < 0 ? page : n;
    }

    void Ask(int index)
    {
        if (index < 0 || index >= PageCount || index == Page) { SlideBack(); return; }
        Select?.Invoke(index);
        if (Page != index) SlideBack();
    }

    float LocalX(Vector2 screen) =>
        Xform is UiRect r && UiRect.ScreenToLocal(r, screen, out var local) ? local.X : screen.X;

    public void BeginDrag(PointerData d)
    {
        if (MathF.Abs(d.Delta.X) < MathF.Abs(d.Delta.Y) && MathF.Abs(d.Position.X - d.PressPosition.X) < MathF.Abs(d.Position.Y - d.PressPosition.Y)) return;
        _dragging = true;
        _dragStartX = LocalX(d.PressPosition);
        if (Strip is { } s) Tweens.KillOf(s);
    }

    public void Drag(PointerData d)
    {
        if (!_dragging || Strip is not { } strip) return;
        float dx = LocalX(d.Position) - _dragStartX;
        if (Neighbour(Page, dx < 0 ? 1 : -1) < 0) dx *= EdgeResistance;
        strip.AnchoredPosition = strip.AnchoredPosition with { X = dx };
    }

    public void EndDrag(PointerData d)
    {
        if (!_dragging) return;
        _dragging = false;
        float dx = LocalX(d.Position) - _dragStartX;
        float dt = MathF.Max(Clock.RealDelta, 1e-3f);
        float velocity = d.Delta.X / dt;
        Ask(DragTarget(Page, dx, velocity, Width));
    }

    public void PointerScroll(PointerData d)
    {
        if (d.ScrollDelta.Y == 0 || Clock.RealSinceStart - _lastWheel < WheelPause) return;
        _lastWheel = Clock.RealSinceStart;
        int n = Neighbour(Page, d.ScrollDelta.Y > 0 ? -1 : 1);
        if (n >= 0) Ask(n);
    }

    public void Frame()
    {
        if (_dragging || !(KeysEnabled?.Invoke() ?? true)) return;
        int target = -1;
        if (Controls.KeyPressed(Key.Left)) target = Neighbour(Page, -1);
        else if (Controls.KeyPressed(Key.Right)) target = Neighbour(Page, 1);
        else
            for (int i = 0; i < PageCount; i++)
                if (Controls.KeyPressed(Key.Alpha1 + i)) { target = i; break; }
        if (target >= 0 && target != Page) Ask(target);
    }
}
