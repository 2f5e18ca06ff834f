/*
 * Holds the nullable widget references that PiggyBankView fills from the player's current stage.
 */
using Platform;

namespace XFramework;

/// <summary>The jar screen's widgets.</summary>
public class UIPiggyBankWrap : UIBehaviourWrap
{
    public UiText? txtTitle;
    public UiText? txtMul;
    public UiText? txtMulTip;
    public UiText? txtDes;
    public UiSlider? slider;
    public UiText? txtVal1;
    public UiText? txtVal2;
    /// <summary>
    /// Hidden once the stage is full; at fill 0.25 on a 400-wide bar its X is -100.
    /// </summary>
    public UiImage? imgTip;
    public UiText? txtCurVal;
    public UiImage? imgEndTip;
    public UiText? txtTime;
    public UiImage? imgBg;
    [UIChild(Optional = true)] public UiButton? btnClose;
}
