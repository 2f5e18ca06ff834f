using System.Numerics;

namespace Platform;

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
