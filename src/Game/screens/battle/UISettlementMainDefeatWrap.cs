namespace XFramework;

/// <summary>The widgets of <see cref="SettlementMainDefeatView"/>.</summary>
public class UISettlementMainDefeatWrap : UISettlementWrap
{
}
