using Platform;

namespace XFramework;

/// <summary>The revive offer's widgets: close, the revive-coin, advert and diamond buttons with their prices, the countdown.</summary>
public class UIReviveWrap : UIBehaviourWrap
{
    public UiButton? btnClose;
    public UiButton? btnCoin;
    public UiText? txtCoinLabel;
    public UiButton? btnFree;
    public UiButton? btnCost;
    public UiText? txtCostLabel;
    public UiText? txtTime;
}
