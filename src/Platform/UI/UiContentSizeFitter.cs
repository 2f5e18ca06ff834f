/*
 * Asks for a layout rebuild when a fit mode changes, on activation or when the rect changes;
 * SetLayout then writes the size of one axis from the sizes UiLayout reports.
 */
namespace Platform;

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
        // Axis 0 uses the horizontal mode, any other value the vertical; Unconstrained leaves that
        // axis's size untouched.
        var fit = axis == 0 ? _h : _v;
        if (fit == FitMode.Unconstrained || Xform is not UiRect r) return;
        var s = UiLayout.SizesOf(r, axis);
        r.SetSize(axis, fit == FitMode.MinSize ? s.Min : s.Preferred);
    }
}
