using Platform;

namespace XFramework;

/// <summary>The lucky-chest wheel's widgets: those of every prize wheel and the coin bonus.</summary>
public class UIBattleLuckyChestWrap : UIPrizeWheelWrap
{
    public UiText? txtCoinLabel;
}
