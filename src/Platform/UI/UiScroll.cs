using System.Numerics;

namespace Platform;

public enum ScrollMovement { Unrestricted, Elastic, Clamped }

/// <summary>
/// A scroll view: dragging moves <see cref="Content"/> inside <see cref="Viewport"/> along the
/// enabled axes. Elastic movement lets the content stretch past the edges and springs back in
/// <see cref="Elasticity"/> seconds; clamped movement never leaves the edges; with inertia the
/// content keeps moving after release, slowing by <see cref="DecelerationRate"/> per second.
/// All timing is on real time. Normalised positions run 0..1 (vertical: 1 is the top).
/// Put a <see cref="UiRectMask"/> on the viewport to clip the content.
/// </summary>
public sealed class UiScroll : Comp, IInitializePotentialDrag, IBeginDrag, IDrag, IEndDrag, IPointerScroll, ILateFrame
{
    public UiRect? Content;
    public UiRect? Viewport;
    public bool Horizontal = true, Vertical = true;
    public ScrollMovement Movement = ScrollMovement.Elastic;
    public float Elasticity = 0.1f;
    public bool Inertia = true;
    public float DecelerationRate = 0.135f;
    /// <summary>How far one wheel notch moves content that has no rows (three lines of text).</summary>
    public float ScrollSensitivity = 120f;
    /// <summary>Rows of a list one wheel notch moves: the content's first shown child and its layout's spacing make a row.</summary>
    public float WheelRows = 3;
    /// <summary>The most one notch moves, as a share of the view, so that big rows or sections never pass unseen.</summary>
    public const float MaxWheelShare = 1f / 3;
    public Vector2 Velocity;
    public UiEvent<PointerData> BeganDrag { get; } = new();
    public UiEvent<PointerData> EndedDrag { get; } = new();
    public UiEvent<Vector2> ValueChanged { get; } = new();
    public bool Dragging { get; private set; }

    Vector2 _pointerStart, _contentStart, _prevPosition;
    bool _hasPrev;
    RectF _view, _content;

    UiRect View => Viewport ?? (UiRect)Xform;

    void UpdateBounds()
    {
        _view = View.Rect;
        if (Content == null) { _content = default; return; }
        var b = UiRect.BoundsIn(View, Content);
        var min = new Vector2(b.Min.X, b.Min.Y);
        var size = new Vector2(b.Max.X - b.Min.X, b.Max.Y - b.Min.Y);
        // Content smaller than the view counts as view-sized, grown around its pivot.
        var excess = new Vector2(_view.W, _view.H) - size;
        var pivot = Content.Pivot;
        if (excess.X > 0) { min.X -= excess.X * pivot.X; size.X = _view.W; }
        if (excess.Y > 0) { min.Y -= excess.Y * pivot.Y; size.Y = _view.H; }
        _content = new RectF(min.X, min.Y, size.X, size.Y);
    }

    Vector2 Offset(Vector2 delta)
    {
        var off = Vector2.Zero;
        if (Movement == ScrollMovement.Unrestricted) return off;
        float minX = _content.X + delta.X, maxX = _content.XMax + delta.X;
        float minY = _content.Y + delta.Y, maxY = _content.YMax + delta.Y;
        if (Horizontal)
        {
            if (minX > _view.X) off.X = _view.X - minX;
            else if (maxX < _view.XMax) off.X = _view.XMax - maxX;
        }
        if (Vertical)
        {
            if (maxY < _view.YMax) off.Y = _view.YMax - maxY;
            else if (minY > _view.Y) off.Y = _view.Y - minY;
        }
        return off;
    }

    static float Rubber(float over, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - 1 / (MathF.Abs(over) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(over);

    void SetContent(Vector2 pos)
    {
        if (Content == null) return;
        var cur = Content.AnchoredPosition;
        if (!Horizontal) pos.X = cur.X;
        if (!Vertical) pos.Y = cur.Y;
        if (pos != cur)
        {
            Content.AnchoredPosition = pos;
            UpdateBounds();
        }
    }

    public void InitializePotentialDrag(PointerData d) => Velocity = Vector2.Zero;

    public void BeginDrag(PointerData d)
    {
        if (d.Button != 0 || !ActiveAndEnabled || Content == null) return;
        UpdateBounds();
        // From the press, so the content stays under the finger once the drag threshold is passed.
        UiRect.ScreenToLocal(View, d.PressPosition, out _pointerStart);
        _contentStart = Content.AnchoredPosition;
        Dragging = true;
        BeganDrag.Invoke(d);
    }

    public void Drag(PointerData d)
    {
        if (!Dragging || d.Button != 0 || !ActiveAndEnabled || Content == null) return;
        if (!UiRect.ScreenToLocal(View, d.Position, out var local)) return;
        UpdateBounds();
        var pos = _contentStart + (local - _pointerStart);
        var off = Offset(pos - Content.AnchoredPosition);
        pos += off;
        if (Movement == ScrollMovement.Elastic)
        {
            if (off.X != 0) pos.X -= Rubber(off.X, _view.W);
            if (off.Y != 0) pos.Y -= Rubber(off.Y, _view.H);
        }
        SetContent(pos);
    }

    public void EndDrag(PointerData d)
    {
        if (d.Button != 0 || !Dragging) return;
        Dragging = false;
        EndedDrag.Invoke(d);
    }

    public void PointerScroll(PointerData d)
    {
        if (!ActiveAndEnabled || Content == null) return;
        UpdateBounds();
        // The wheel turned up (positive) brings the earlier rows back: the content moves down.
        var delta = d.ScrollDelta;
        if (Vertical && !Horizontal) { if (MathF.Abs(delta.X) > MathF.Abs(delta.Y)) delta.Y = delta.X; delta.X = 0; }
        if (Horizontal && !Vertical) { if (MathF.Abs(delta.Y) > MathF.Abs(delta.X)) delta.X = delta.Y; delta.Y = 0; }
        var pos = Content.AnchoredPosition + new Vector2(delta.X * WheelStep(0), -delta.Y * WheelStep(1));
        if (Movement == ScrollMovement.Clamped) pos += Offset(pos - Content.AnchoredPosition);
        SetContent(pos);
    }

    /// <summary>How far one wheel notch moves the content along an axis (0 across, 1 up and down).</summary>
    public float WheelStep(int axis)
    {
        if (Content == null) return ScrollSensitivity;
        float row = 0;
        for (int i = 0; i < Content.ChildCount; i++)
            if (Content.Child(i) is UiRect r && r.Obj.Active)
            {
                row = axis == 0 ? r.Width : r.Height;
                break;
            }
        if (row <= 0) return ScrollSensitivity;
        if (Content.Obj.Get<UiLinearLayout>() is { } line) row += line.Spacing;
        else if (Content.Obj.Get<UiGridLayout>() is { } grid) row += axis == 0 ? grid.Spacing.X : grid.Spacing.Y;
        float view = axis == 0 ? View.Width : View.Height;
        return view > 0 ? MathF.Min(WheelRows * row, view * MaxWheelShare) : WheelRows * row;
    }

    /// <summary>Moves, springs back and slows down once a frame (real time).</summary>
    public void LateFrame() => Step(Clock.RealDelta);

    /// <summary>One step of the free movement; <see cref="LateFrame"/> calls it with the frame's real delta.</summary>
    public void Step(float dt)
    {
        if (Content == null || dt <= 0) return;
        UpdateBounds();
        var off = Offset(Vector2.Zero);
        if (!Dragging && (off != Vector2.Zero || Velocity != Vector2.Zero))
        {
            var pos = Content.AnchoredPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                float o = axis == 0 ? off.X : off.Y;
                float v = axis == 0 ? Velocity.X : Velocity.Y;
                float p = axis == 0 ? pos.X : pos.Y;
                if (Movement == ScrollMovement.Elastic && o != 0)
                {
                    p = SmoothDamp(p, p + o, ref v, Elasticity, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                }
                else if (Inertia)
                {
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    p += v * dt;
                }
                else v = 0;
                if (axis == 0) { pos.X = p; Velocity.X = v; } else { pos.Y = p; Velocity.Y = v; }
            }
            if (Movement == ScrollMovement.Clamped) pos += Offset(pos - Content.AnchoredPosition);
            SetContent(pos);
        }
        if (Dragging && Inertia && _hasPrev)
        {
            var now = (Content.AnchoredPosition - _prevPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, now, MathF.Min(1, dt * 10));
        }
        if (!_hasPrev || Content.AnchoredPosition != _prevPosition)
        {
            if (_hasPrev) ValueChanged.Invoke(NormalizedPosition);
            _prevPosition = Content.AnchoredPosition;
            _hasPrev = true;
        }
    }

    static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float output = target + (change + temp) * exp;
        if ((target - current > 0) == (output > target)) { output = target; velocity = 0; }
        return output;
    }

    float Normalized(int axis)
    {
        UpdateBounds();
        float cs = axis == 0 ? _content.W : _content.H, vs = axis == 0 ? _view.W : _view.H;
        if (cs <= vs + 1e-4f) return axis == 0 ? 0 : 1;
        float cmin = axis == 0 ? _content.X : _content.Y, vmin = axis == 0 ? _view.X : _view.Y;
        return (vmin - cmin) / (cs - vs);
    }

    void SetNormalized(int axis, float value)
    {
        if (Content == null) return;
        UpdateBounds();
        float cs = axis == 0 ? _content.W : _content.H, vs = axis == 0 ? _view.W : _view.H;
        float hidden = cs - vs;
        float cmin = axis == 0 ? _content.X : _content.Y, vmin = axis == 0 ? _view.X : _view.Y;
        float newMin = vmin - value * hidden;
        float d = newMin - cmin;
        if (MathF.Abs(d) < 1e-4f) return;
        var ap = Content.AnchoredPosition;
        if (axis == 0) ap.X += d; else ap.Y += d;
        Content.AnchoredPosition = ap;
        UpdateBounds();
    }

    public float HorizontalNormalized { get => Normalized(0); set => SetNormalized(0, value); }
    public float VerticalNormalized { get => Normalized(1); set => SetNormalized(1, value); }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalized, VerticalNormalized);
        set { SetNormalized(0, value.X); SetNormalized(1, value.Y); }
    }

    /// <summary>Stops any movement in progress.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;
}
