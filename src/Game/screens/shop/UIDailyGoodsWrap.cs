using Platform;

namespace XFramework;

/// <summary>The daily shop's goods offer's widgets.</summary>
public class UIDailyGoodsWrap : UIBehaviourWrap
{
    public UiButton? btnMask;
    public UiText? txtTitle;
    public UiButton? btnClose;
    public UiImage? imgIconBot;
    public UiImage? imgIcon;
    public UiText? txtNum;
    public UiButton? btnBuy;
    public UiImage? imgBuyIcon;
    public UiText? txtPrice;
}
