using Platform;

namespace XFramework;

/// <summary>
/// The widgets of the four settlement views; each view's wrap names the ones its layout has (the
/// chapter views' reward cells, the defeat views' times), the others are optional.
/// </summary>
public class UISettlementWrap : UIBehaviourWrap
{
    [UIChild(Optional = true)] public UiImage? imgTitle1;
    public UiText? txtChapitreLabel;
    [UIChild(Optional = true)] public UiText? txtCountLabel;
    [UIChild(Optional = true)] public UiText? txtCoinLabel;
    [UIChild(Optional = true)] public UiText? txtCurrentTime;
    [UIChild(Optional = true)] public UiText? txtMaxTimeLabel;
    [UIChild(Optional = true)] public SceneObject? txtTip;
    /// <summary>The line that the rewards wait for the server (chapter views).</summary>
    [UIChild(Optional = true)] public SceneObject? txtOffline;
    /// <summary>The line that the server did not count the result, and why (chapter views and the won trial's).</summary>
    [UIChild(Optional = true)] public UiText? txtRefused;
    [UIChild(Optional = true)] public SceneObject? tagContent;
    /// <summary>A won trial's first-clear reward with the hint where to claim it.</summary>
    [UIChild(Optional = true)] public SceneObject? objFirstClear;
    /// <summary>The template of one reward cell: its own sprite switcher (quality frame), "CountLabel" and "Icon".</summary>
    [UIChild(Optional = true)] public SceneObject? tagRewardItem;
    public UiButton? btnStatistics;
    public UiButton? btnClose;
    /// <summary>The piggy-bank button; the bank's gain notice flies its jar to the object of this name.</summary>
    [UIChild("BtnPig")] public UiButton? btnPig;
}
