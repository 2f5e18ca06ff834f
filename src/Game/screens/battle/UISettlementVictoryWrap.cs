namespace XFramework;

/// <summary>The widgets of <see cref="SettlementVictoryView"/>.</summary>
public class UISettlementVictoryWrap : UISettlementWrap
{
}
