namespace XFramework;

/// <summary>The coin-box wheel's widgets (those of every prize wheel).</summary>
public class UIBattleCoinBoxWrap : UIPrizeWheelWrap
{
}
