/*
 * Holds the nullable widget references that PiggyBankTipView fills and animates.
 */
using Platform;

namespace XFramework;

/// <summary>The piggy-bank gain notice's widgets.</summary>
public class UIPiggyBankTipWrap : UIBehaviourWrap
{
    public UiButton? btnMask;
    public UiText? txtTitle;
    public UiSlider? slider;
    public UiImage? imgTip;
    public UiText? txtCurVal;
    public UiText? txtVal1;
    public UiText? txtVal2;
    /// <summary>
    /// The end of its flight dismisses the notice; when null, a 1.4 s timer does.
    /// </summary>
    public UiImage? imgBg;
}
