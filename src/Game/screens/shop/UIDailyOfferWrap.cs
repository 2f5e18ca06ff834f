using Platform;

namespace XFramework;

/// <summary>The widgets every daily shop offer pop-up has: the mask and close that dismiss it, its title, the buy button and the price.</summary>
public class UIDailyOfferWrap : UIBehaviourWrap
{
    public UiButton? btnMask;
    public UiButton? btnClose;
    public UiText? txtTitle;
    public UiButton? btnBuy;
    public UiText? txtPrice;
}
