namespace XFramework;

/// <summary>The widgets of <see cref="SettlementMainVictoryView"/>.</summary>
public class UISettlementMainVictoryWrap : UISettlementWrap
{
}
