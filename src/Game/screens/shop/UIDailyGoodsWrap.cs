using Platform;

namespace XFramework;

/// <summary>The daily shop's goods offer's widgets.</summary>
public class UIDailyGoodsWrap : UIDailyOfferWrap
{
    public UiImage? imgIconBot;
    public UiImage? imgIcon;
    public UiText? txtNum;
    public UiImage? imgBuyIcon;
}
