using System.Numerics;

namespace Platform;

/// <summary>Insets in design units.</summary>
public struct UiPadding
{
    public float Left, Right, Top, Bottom;
    public UiPadding(float left, float right, float top, float bottom) { Left = left; Right = right; Top = top; Bottom = bottom; }
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}

/// <summary>
/// Base of the layout groups: places the active child rects (except those marked to ignore
/// layout) inside the padding, aligned by <see cref="ChildAlignment"/>. Children are anchored to
/// the group's top-left corner while driven.
/// </summary>
public abstract class UiLayoutGroup : Comp, IUiLayoutController, IUiLayoutElement, IUiRectListener
{
    UiPadding _padding;
    TextAnchor _align = TextAnchor.UpperLeft;
    protected readonly List<UiRect> Children = new();
    protected readonly float[] TotalMin = new float[2], TotalPreferred = new float[2], TotalFlexible = new float[2];

    public UiPadding Padding { get => _padding; set { _padding = value; SetDirty(); } }
    public TextAnchor ChildAlignment { get => _align; set { _align = value; SetDirty(); } }
    public bool IsSelfController => false;
    public UiRect Rect => (UiRect)Xform;

    public void SetDirty() { if (IsAlive) UiLayout.MarkForRebuild(Xform as UiRect); }
    protected internal override void OnActivated() => SetDirty();
    public void RectChanged() => SetDirty();

    protected void CollectChildren()
    {
        Children.Clear();
        var r = Rect;
        for (int i = 0; i < r.ChildCount; i++)
            if (r.Child(i) is UiRect c && c.Obj.ActiveInTree && !UiLayout.Ignores(c)) Children.Add(c);
    }

    public abstract void CalculateLayout(int axis);
    public abstract void SetLayout(int axis);

    public LayoutSizes LayoutSize(int axis) => new(TotalMin[axis], TotalPreferred[axis], TotalFlexible[axis]);

    protected void SetTotals(int axis, float min, float pref, float flex)
    {
        TotalMin[axis] = min; TotalPreferred[axis] = MathF.Max(min, pref); TotalFlexible[axis] = flex;
    }

    /// <summary>0, 0.5 or 1 along an axis (for the vertical axis 0 is the top).</summary>
    protected float AlignmentOnAxis(int axis) => axis == 0 ? (int)_align % 3 * 0.5f : (int)_align / 3 * 0.5f;

    /// <summary>Offset from the top-left inner corner for a block of the given size.</summary>
    protected float StartOffset(int axis, float required)
    {
        float available = (axis == 0 ? Rect.Width : Rect.Height) - (axis == 0 ? _padding.Horizontal : _padding.Vertical);
        float start = axis == 0 ? _padding.Left : _padding.Top;
        return start + (available - required) * AlignmentOnAxis(axis);
    }

    /// <summary>Places a child along an axis: pos from the top-left, size set only when given.</summary>
    protected static void SetChild(UiRect child, int axis, float pos, float? size)
    {
        var amin = child.AnchorMin; var amax = child.AnchorMax;
        var top = new Vector2(0, 1);
        if (amin != top || amax != top)
        {
            // Keep the current size while moving the anchors to the top-left corner.
            var cur = child.Size;
            child.Set(top, top, child.Pivot, child.AnchoredPosition, cur);
        }
        var sd = child.SizeDelta;
        float s = size ?? (axis == 0 ? sd.X : sd.Y);
        if (axis == 0) sd.X = s; else sd.Y = s;
        var ap = child.AnchoredPosition;
        if (axis == 0) ap.X = pos + s * child.Pivot.X; else ap.Y = -pos - s * (1 - child.Pivot.Y);
        child.Set(top, top, child.Pivot, ap, sd);
    }
}

/// <summary>Children in a row (horizontal) or a column (vertical) with spacing.</summary>
public abstract class UiLinearLayout : UiLayoutGroup
{
    float _spacing;
    bool _controlW, _controlH, _expandW = true, _expandH = true;
    protected abstract bool Vertical { get; }

    public float Spacing { get => _spacing; set { _spacing = value; SetDirty(); } }
    public bool ControlChildWidth { get => _controlW; set { _controlW = value; SetDirty(); } }
    public bool ControlChildHeight { get => _controlH; set { _controlH = value; SetDirty(); } }
    public bool ForceExpandWidth { get => _expandW; set { _expandW = value; SetDirty(); } }
    public bool ForceExpandHeight { get => _expandH; set { _expandH = value; SetDirty(); } }

    bool Control(int axis) => axis == 0 ? _controlW : _controlH;
    bool Expand(int axis) => axis == 0 ? _expandW : _expandH;

    LayoutSizes ChildSizes(UiRect c, int axis)
    {
        float min, pref, flex;
        if (Control(axis)) { var s = UiLayout.SizesOf(c, axis); min = s.Min; pref = s.Preferred; flex = s.Flexible; }
        else { min = pref = axis == 0 ? c.Width : c.Height; flex = 0; }
        if (Expand(axis)) flex = MathF.Max(flex, 1);
        return new LayoutSizes(min, pref, flex);
    }

    public override void CalculateLayout(int axis)
    {
        if (axis == 0) CollectChildren();
        bool main = (axis == 1) == Vertical;
        float pad = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        float min = pad, pref = pad, flex = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            var s = ChildSizes(Children[i], axis);
            if (main)
            {
                min += s.Min + (i > 0 ? _spacing : 0);
                pref += s.Preferred + (i > 0 ? _spacing : 0);
                flex += s.Flexible;
            }
            else
            {
                min = MathF.Max(min, s.Min + pad);
                pref = MathF.Max(pref, s.Preferred + pad);
                flex = MathF.Max(flex, s.Flexible);
            }
        }
        SetTotals(axis, min, pref, flex);
    }

    public override void SetLayout(int axis)
    {
        bool main = (axis == 1) == Vertical;
        float size = axis == 0 ? Rect.Width : Rect.Height;
        float pad = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        if (!main)
        {
            float inner = size - pad;
            foreach (var c in Children)
            {
                if (Control(axis))
                {
                    var s = ChildSizes(c, axis);
                    float req = Math.Clamp(inner, s.Min, s.Flexible > 0 ? size : s.Preferred);
                    SetChild(c, axis, StartOffset(axis, req), req);
                }
                else SetChild(c, axis, StartOffset(axis, axis == 0 ? c.Width : c.Height), null);
            }
            return;
        }
        float surplus = size - TotalPreferred[axis];
        float flexMul = surplus > 0 && TotalFlexible[axis] > 0 ? surplus / TotalFlexible[axis] : 0;
        float lerp = TotalMin[axis] != TotalPreferred[axis] ? Math.Clamp((size - TotalMin[axis]) / (TotalPreferred[axis] - TotalMin[axis]), 0f, 1f) : 0;
        float pos = axis == 0 ? Padding.Left : Padding.Top;
        if (TotalFlexible[axis] == 0 && surplus > 0) pos = StartOffset(axis, TotalPreferred[axis] - pad);
        foreach (var c in Children)
        {
            var s = ChildSizes(c, axis);
            float cs = s.Min + (s.Preferred - s.Min) * lerp + s.Flexible * flexMul;
            if (Control(axis)) SetChild(c, axis, pos, cs);
            else SetChild(c, axis, pos + (cs - (axis == 0 ? c.Width : c.Height)) * AlignmentOnAxis(axis), null);
            pos += cs + _spacing;
        }
    }
}

public sealed class UiHorizontalLayout : UiLinearLayout { protected override bool Vertical => false; }
public sealed class UiVerticalLayout : UiLinearLayout { protected override bool Vertical => true; }

public enum GridCorner { UpperLeft, UpperRight, LowerLeft, LowerRight }
public enum GridAxis { Horizontal, Vertical }
public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>Children in cells of a fixed size, filled row by row (or column by column) from a corner.</summary>
public sealed class UiGridLayout : UiLayoutGroup
{
    Vector2 _cell = new(100, 100), _spacing;
    GridCorner _corner;
    GridAxis _startAxis;
    GridConstraint _constraint;
    int _count = 2;

    public Vector2 CellSize { get => _cell; set { _cell = value; SetDirty(); } }
    public Vector2 Spacing { get => _spacing; set { _spacing = value; SetDirty(); } }
    public GridCorner StartCorner { get => _corner; set { _corner = value; SetDirty(); } }
    public GridAxis StartAxis { get => _startAxis; set { _startAxis = value; SetDirty(); } }
    public GridConstraint Constraint { get => _constraint; set { _constraint = value; SetDirty(); } }
    public int ConstraintCount { get => _count; set { _count = Math.Max(1, value); SetDirty(); } }

    public override void CalculateLayout(int axis)
    {
        if (axis == 0)
        {
            CollectChildren();
            int minCols, prefCols;
            if (_constraint == GridConstraint.FixedColumnCount) minCols = prefCols = _count;
            else if (_constraint == GridConstraint.FixedRowCount) minCols = prefCols = (int)MathF.Ceiling(Children.Count / (float)_count - 0.001f);
            else { minCols = 1; prefCols = (int)MathF.Ceiling(MathF.Sqrt(Children.Count)); }
            SetTotals(0, Padding.Horizontal + (_cell.X + _spacing.X) * minCols - _spacing.X,
                Padding.Horizontal + (_cell.X + _spacing.X) * prefCols - _spacing.X, -1);
            return;
        }
        int rows;
        if (_constraint == GridConstraint.FixedColumnCount) rows = (int)MathF.Ceiling(Children.Count / (float)_count - 0.001f);
        else if (_constraint == GridConstraint.FixedRowCount) rows = _count;
        else
        {
            int cols = Math.Max(1, (int)MathF.Floor((Rect.Width - Padding.Horizontal + _spacing.X + 0.001f) / (_cell.X + _spacing.X)));
            rows = (int)MathF.Ceiling(Children.Count / (float)cols);
        }
        float h = Padding.Vertical + (_cell.Y + _spacing.Y) * rows - _spacing.Y;
        SetTotals(1, h, h, -1);
    }

    public override void SetLayout(int axis)
    {
        if (axis == 0) return; // both axes are placed together once the width is known
        int n = Children.Count;
        float width = Rect.Width, height = Rect.Height;
        int cellsX, cellsY;
        if (_constraint == GridConstraint.FixedColumnCount) { cellsX = _count; cellsY = Math.Max(1, (int)MathF.Ceiling(n / (float)cellsX - 0.001f)); }
        else if (_constraint == GridConstraint.FixedRowCount) { cellsY = _count; cellsX = Math.Max(1, (int)MathF.Ceiling(n / (float)cellsY - 0.001f)); }
        else
        {
            cellsX = _cell.X + _spacing.X <= 0 ? int.MaxValue : Math.Max(1, (int)MathF.Floor((width - Padding.Horizontal + _spacing.X + 0.001f) / (_cell.X + _spacing.X)));
            cellsY = _cell.Y + _spacing.Y <= 0 ? int.MaxValue : Math.Max(1, (int)MathF.Floor((height - Padding.Vertical + _spacing.Y + 0.001f) / (_cell.Y + _spacing.Y)));
        }
        int cornerX = (int)_corner % 2, cornerY = (int)_corner / 2;
        int perMain, actualX, actualY;
        if (_startAxis == GridAxis.Horizontal)
        {
            perMain = cellsX;
            actualX = Math.Clamp(cellsX, 1, Math.Max(1, n));
            actualY = Math.Clamp(cellsY, 1, Math.Max(1, (int)MathF.Ceiling(n / (float)perMain)));
        }
        else
        {
            perMain = cellsY;
            actualY = Math.Clamp(cellsY, 1, Math.Max(1, n));
            actualX = Math.Clamp(cellsX, 1, Math.Max(1, (int)MathF.Ceiling(n / (float)perMain)));
        }
        var required = new Vector2(actualX * _cell.X + (actualX - 1) * _spacing.X, actualY * _cell.Y + (actualY - 1) * _spacing.Y);
        var start = new Vector2(StartOffset(0, required.X), StartOffset(1, required.Y));
        for (int i = 0; i < n; i++)
        {
            int px, py;
            if (_startAxis == GridAxis.Horizontal) { px = i % perMain; py = i / perMain; }
            else { px = i / perMain; py = i % perMain; }
            if (cornerX == 1) px = actualX - 1 - px;
            if (cornerY == 1) py = actualY - 1 - py;
            SetChild(Children[i], 0, start.X + (_cell.X + _spacing.X) * px, _cell.X);
            SetChild(Children[i], 1, start.Y + (_cell.Y + _spacing.Y) * py, _cell.Y);
        }
    }
}

public enum FitMode { Unconstrained, MinSize, PreferredSize }

/// <summary>Sizes its own rect to the minimum or preferred size of its layout elements.</summary>
public sealed class UiContentSizeFitter : Comp, IUiLayoutController, IUiRectListener
{
    FitMode _h, _v;
    public FitMode HorizontalFit { get => _h; set { _h = value; SetDirty(); } }
    public FitMode VerticalFit { get => _v; set { _v = value; SetDirty(); } }
    public bool IsSelfController => true;

    public void SetDirty() { if (IsAlive) UiLayout.MarkForRebuild(Xform as UiRect); }
    protected internal override void OnActivated() => SetDirty();
    public void RectChanged() => SetDirty();

    public void CalculateLayout(int axis) { }

    public void SetLayout(int axis)
    {
        var fit = axis == 0 ? _h : _v;
        if (fit == FitMode.Unconstrained || Xform is not UiRect r) return;
        var s = UiLayout.SizesOf(r, axis);
        r.SetSize(axis, fit == FitMode.MinSize ? s.Min : s.Preferred);
    }
}
