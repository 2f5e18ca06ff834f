using Platform;

namespace XFramework;

/// <summary>The diamond shortage pop-up's widgets.</summary>
public class UINotEnoughWrap : UIBehaviourWrap
{
    public UiButton? btnMask;
    [UIChild("Title")] public UiText? txtTitle;
    public UiButton? btnClose;
    public UiText? txtHint;
    /// <summary>The free diamonds; its first child is the advert mark.</summary>
    public UiButton? btnFree;
    public UiText? txtFree;
    public UiText? txtNum;
    public UiImage? imgIcon;
    public UiButton? btnShop;
}

/// <summary>The skill-point shortage pop-up's widgets (its texts and cell are the layout's).</summary>
public class UINotEnoughTipsWrap : UIBehaviourWrap
{
    public UiButton? btnMask;
    [UIChild("Title")] public UiText? txtTitle;
    public UiButton? btnClose;
    public UiText? txtHint0;
    public UiText? txtHint1;
    public UiText? txtHint2;
    public UiButton? btnGo;
    public Reward? reward;
}
