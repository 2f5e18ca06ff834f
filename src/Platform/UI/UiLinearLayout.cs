/*
 * Lays a group's children end to end along a main axis chosen by Vertical, and aligns each one
 * separately across the other axis. UiLayout runs CalculateLayout and then SetLayout for width,
 * and afterwards both for height. The width gathering pass fills the Children list that the later
 * passes reuse. CalculateLayout leaves its sums in the inherited totals, from which SetLayout
 * shares out the size the group actually has.
 */
namespace Platform;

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
        // Applies to uncontrolled children too: their slot can grow although their own size stays.
        if (Expand(axis)) flex = MathF.Max(flex, 1);
        return new LayoutSizes(min, pref, flex);
    }

    public override void CalculateLayout(int axis)
    {
        if (axis == 0) CollectChildren();
        // True for width in a row and for height in a column.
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
                // Padding is added per child here because the largest child decides, not a sum.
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
                    // A flexible child may fill the inner space; others stop at their preferred
                    // size.
                    float req = Math.Clamp(inner, s.Min, s.Flexible > 0 ? size : s.Preferred);
                    SetChild(c, axis, StartOffset(axis, req), req);
                }
                else SetChild(c, axis, StartOffset(axis, axis == 0 ? c.Width : c.Height), null);
            }
            return;
        }
        float surplus = size - TotalPreferred[axis];
        float flexMul = surplus > 0 && TotalFlexible[axis] > 0 ? surplus / TotalFlexible[axis] : 0;
        // Position between minimum and preferred: totals 100 and 200 with size 150 give 0.5. Equal
        // totals would divide by zero, hence the test.
        float lerp = TotalMin[axis] != TotalPreferred[axis] ? Math.Clamp((size - TotalMin[axis]) / (TotalPreferred[axis] - TotalMin[axis]), 0f, 1f) : 0;
        float pos = axis == 0 ? Padding.Left : Padding.Top;
        // With nothing flexible, the whole block is aligned instead. The total includes padding,
        // which StartOffset already takes off, so it is subtracted here.
        if (TotalFlexible[axis] == 0 && surplus > 0) pos = StartOffset(axis, TotalPreferred[axis] - pad);
        foreach (var c in Children)
        {
            var s = ChildSizes(c, axis);
            float cs = s.Min + (s.Preferred - s.Min) * lerp + s.Flexible * flexMul;
            // An uncontrolled child is aligned inside its slot: width 50 in a slot of 80, centred,
            // shifts by 15.
            if (Control(axis)) SetChild(c, axis, pos, cs);
            else SetChild(c, axis, pos + (cs - (axis == 0 ? c.Width : c.Height)) * AlignmentOnAxis(axis), null);
            pos += cs + _spacing;
        }
    }
}
