using Platform;

namespace XFramework;

/// <summary>The fund view's widgets; <see cref="fundPage"/>, <see cref="gray"/> and <see cref="grayColor"/> come from the layout.</summary>
public class UIFundWrap : UIBehaviourWrap
{
    public UiImage? imgExp;
    public UiText? txtLv;
    public UiButton? btnVit;
    public UiText? txtVit;
    [UIChild(Optional = true)] public UiText? txtVitCD;
    [UIChild(Optional = true)] public UiRect? transVit;
    public UiButton? btnDiamond;
    public UiText? txtDiamond;
    public UiButton? btnCoin;
    public UiText? txtCoin;
    [UIChild(Optional = true)] public UiText? txtCount;
    public UiToggle? toggle1;
    public UiToggle? toggle2;
    public UiToggle? toggle3;
    public UiButton? btnClose;
    public UiButton? btnMask;
    [UIChild(Optional = true)] public UiImage? imgBubble;
    [UIChild(Optional = true)] public UiText? txtInfoTitle;
    [UIChild(Optional = true)] public UiText? txtInfoDetails;
    /// <summary>The growth, elite and expert pages.</summary>
    public FundPage?[] fundPage = Array.Empty<FundPage?>();
    /// <summary>Out-of-reach cells use the grey copy of their atlas.</summary>
    public bool gray = true;
    public Color grayColor = new(0.55f, 0.55f, 0.55f, 1f);
}
