using System.Numerics;

namespace Platform;

/// <summary>Lower and upper corners of a box.</summary>
public readonly record struct UiBounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;
    public Vector3 Center => (Min + Max) * 0.5f;
}

/// <summary>Told when the rect of its object changes size or shape.</summary>
public interface IUiRectListener { void RectChanged(); }

/// <summary>
/// The transform of a UI element. Its rect is placed inside the parent's rect by anchors
/// (fractions of the parent's size), a pivot (0..1 of its own size), an anchored position
/// (pivot offset from the anchor reference point) and a size delta (size beyond the anchors'
/// span). Changes apply at once and flow down to the children.
/// </summary>
public class UiRect : Xform
{
    Vector2 _anchorMin = new(0.5f, 0.5f), _anchorMax = new(0.5f, 0.5f), _pivot = new(0.5f, 0.5f);
    Vector2 _anchoredPos, _sizeDelta = new(100, 100);
    RectF _rect = new(-50, -50, 100, 100);
    Vector3 _applied;
    Xform? _placedUnder;
    bool _placedOnce;
    bool _applying;

    public Vector2 AnchorMin { get => _anchorMin; set { if (_anchorMin == value) return; _anchorMin = value; Refresh(); } }
    public Vector2 AnchorMax { get => _anchorMax; set { if (_anchorMax == value) return; _anchorMax = value; Refresh(); } }
    public Vector2 Pivot { get => _pivot; set { if (_pivot == value) return; _pivot = value; Refresh(); } }
    public Vector2 AnchoredPosition { get => _anchoredPos; set { if (_anchoredPos == value) return; _anchoredPos = value; Refresh(); } }
    public Vector2 SizeDelta { get => _sizeDelta; set { if (_sizeDelta == value) return; _sizeDelta = value; Refresh(); } }

    /// <summary>Lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPos - _sizeDelta * _pivot;
        set
        {
            var d = value - OffsetMin;
            _sizeDelta -= d;
            _anchoredPos += d * (Vector2.One - _pivot);
            Refresh();
        }
    }

    /// <summary>Upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPos + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var d = value - OffsetMax;
            _sizeDelta += d;
            _anchoredPos += d * _pivot;
            Refresh();
        }
    }

    /// <summary>The rect in local space, relative to the pivot.</summary>
    public RectF Rect => _rect;
    public float Width => _rect.W;
    public float Height => _rect.H;
    public Vector2 Size => new(_rect.W, _rect.H);

    /// <summary>Sets all placement values at once (one refresh).</summary>
    public void Set(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        _anchorMin = anchorMin; _anchorMax = anchorMax; _pivot = pivot; _anchoredPos = anchoredPosition; _sizeDelta = sizeDelta;
        Refresh();
    }

    /// <summary>Stretches over the whole parent with the given insets (left, bottom, right, top).</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        _anchorMin = Vector2.Zero; _anchorMax = Vector2.One;
        _sizeDelta = new Vector2(-(left + right), -(bottom + top));
        _anchoredPos = new Vector2(left, bottom) + _sizeDelta * _pivot;
        Refresh();
    }

    /// <summary>Sets the size along one axis, keeping anchors (size delta absorbs the difference).</summary>
    public void SetSize(int axis, float size)
    {
        var span = ParentSize() * (_anchorMax - _anchorMin);
        var sd = _sizeDelta;
        if (axis == 0) sd.X = size - span.X; else sd.Y = size - span.Y;
        SizeDelta = sd;
    }

    public void SetSize(Vector2 size) { SetSize(0, size.X); SetSize(1, size.Y); }

    Vector2 ParentSize() => Parent is UiRect p ? p.Size : Vector2.Zero;

    /// <summary>Recomputes the rect and the local position from the parent's rect.</summary>
    public void Refresh()
    {
        var pr = Parent is UiRect p ? p._rect : default;
        var pmin = new Vector2(pr.X, pr.Y);
        var psize = new Vector2(pr.W, pr.H);
        var a0 = pmin + psize * _anchorMin;
        var a1 = pmin + psize * _anchorMax;
        var size = a1 - a0 + _sizeDelta;
        var refPoint = a0 + (a1 - a0) * _pivot;
        var r = new RectF(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        var lp = LocalPosition;
        var want = new Vector3(refPoint + _anchoredPos, lp.Z);
        _placedUnder = Parent;
        _placedOnce = true;
        if (want != lp)
        {
            _applying = true;
            _applied = want;
            LocalPosition = want;
            _applying = false;
        }
        _applied = want;
        if (r == _rect) return;
        _rect = r;
        NotifyRectChanged();
        for (int i = 0; i < ChildCount; i++)
            if (Child(i) is UiRect c) c.Refresh();
    }

    void NotifyRectChanged()
    {
        if (!HasObj) return;
        var comps = Obj.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is IUiRectListener l && comps[i] != this) l.RectChanged();
        UiLayout.MarkForRebuild(this);
    }

    bool HasObj => IsAlive;

    protected override void OnPoseChanged()
    {
        if (_applying) return;
        if (Runtime.Silent > 0 && _placedOnce && Parent == _placedUnder)
        {
            // While a template is being built the rect fields place the object; a saved
            // transform position does not override them.
            if (LocalPosition != _applied)
            {
                _applying = true;
                LocalPosition = _applied;
                _applying = false;
            }
            return;
        }
        if (!_placedOnce || Parent != _placedUnder)
        {
            // Newly placed under a parent: keep the anchored values when first created,
            // otherwise keep the local position it arrived with.
            if (_placedOnce) DeriveAnchoredFromLocal();
            Refresh();
            return;
        }
        if (LocalPosition != _applied) { DeriveAnchoredFromLocal(); _applied = LocalPosition; }
    }

    void DeriveAnchoredFromLocal()
    {
        var pr = Parent is UiRect p ? p._rect : default;
        var pmin = new Vector2(pr.X, pr.Y);
        var psize = new Vector2(pr.W, pr.H);
        var a0 = pmin + psize * _anchorMin;
        var a1 = pmin + psize * _anchorMax;
        var refPoint = a0 + (a1 - a0) * _pivot;
        var lp = LocalPosition;
        _anchoredPos = new Vector2(lp.X, lp.Y) - refPoint;
        _placedUnder = Parent;
    }

    protected override void OnChildrenChanged() => UiLayout.MarkForRebuild(this);

    protected internal override void OnActivated() { if (Parent is UiRect p) UiLayout.MarkForRebuild(p); }
    protected internal override void OnDeactivated() { if (Parent is UiRect p) UiLayout.MarkForRebuild(p); }

    /// <summary>The four corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void WorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Need room for four corners", nameof(corners));
        var r = _rect;
        corners[0] = ToWorld(new Vector3(r.X, r.Y, 0));
        corners[1] = ToWorld(new Vector3(r.X, r.YMax, 0));
        corners[2] = ToWorld(new Vector3(r.XMax, r.YMax, 0));
        corners[3] = ToWorld(new Vector3(r.XMax, r.Y, 0));
    }

    public Vector3[] WorldCorners()
    {
        var c = new Vector3[4];
        WorldCorners(c);
        return c;
    }

    /// <summary>Axis-aligned box of the world corners, as a screen rect (overlay canvases draw in screen pixels).</summary>
    public RectF ScreenRect()
    {
        Span<Vector3> c = stackalloc Vector3[4];
        WorldCorners(c);
        float x0 = MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X));
        float x1 = MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X));
        float y0 = MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y));
        float y1 = MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y));
        return RectF.MinMax(x0, y0, x1, y1);
    }

    /// <summary>Bounds of the target's own rect (children not included) in the local space of another transform.</summary>
    public static UiBounds BoundsIn(Xform space, UiRect target)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        target.WorldCorners(c);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int i = 0; i < 4; i++)
        {
            var p = space.ToLocal(c[i]);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return new UiBounds(min, max);
    }

    /// <summary>A screen point (virtual pixels, origin bottom-left) in the rect's local space; false when the transform cannot be inverted.</summary>
    public static bool ScreenToLocal(UiRect rect, Vector2 screen, out Vector2 local)
    {
        if (!Matrix4x4.Invert(rect.WorldMatrix, out var inv)) { local = default; return false; }
        var p = Vector3.Transform(new Vector3(screen, 0), inv);
        local = new Vector2(p.X, p.Y);
        return true;
    }

    /// <summary>True when a screen point lies inside the rect.</summary>
    public bool ContainsScreenPoint(Vector2 screen) =>
        ScreenToLocal(this, screen, out var l) && l.X >= _rect.X && l.X <= _rect.XMax && l.Y >= _rect.Y && l.Y <= _rect.YMax;
}
