namespace Platform;

/// <summary>Minimum, preferred and flexible size of an element along one axis; negative means "no opinion".</summary>
public readonly record struct LayoutSizes(float Min, float Preferred, float Flexible);

/// <summary>A component that tells layout groups and fitters how big its object wants to be.</summary>
public interface IUiLayoutElement
{
    /// <summary>Sizes along axis 0 (width) or 1 (height).</summary>
    LayoutSizes LayoutSize(int axis);
    /// <summary>Among several elements on one object the highest priority that has a value wins.</summary>
    int LayoutPriority => 0;
}

/// <summary>Explicit sizes that override what the object's graphics report; negative values are unset.</summary>
public sealed class UiLayoutElement : Comp, IUiLayoutElement
{
    public bool IgnoreLayout;
    public float MinWidth = -1, MinHeight = -1, PreferredWidth = -1, PreferredHeight = -1, FlexibleWidth = -1, FlexibleHeight = -1;
    public int Priority = 1;
    public int LayoutPriority => Priority;

    public LayoutSizes LayoutSize(int axis) => axis == 0
        ? new LayoutSizes(MinWidth, PreferredWidth, FlexibleWidth)
        : new LayoutSizes(MinHeight, PreferredHeight, FlexibleHeight);

    /// <summary>Asks for a layout pass after changing the values.</summary>
    public void SetDirty() { if (IsAlive) UiLayout.MarkForRebuild(Xform as UiRect); }
    protected internal override void OnActivated() => SetDirty();
}
