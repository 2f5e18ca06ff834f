namespace XFramework;

/// <summary>The widgets of <see cref="SettlementDefeatView"/>.</summary>
public class UISettlementDefeatWrap : UISettlementWrap
{
}
