namespace XFramework;

/// <summary>A trial won: the title and the kills.</summary>
public class SettlementVictoryView : SettlementView<SettlementVictoryView, UISettlementVictoryWrap>
{
    public override string FileName => R.Layout.SettlementVictoryView;

    protected override bool IsWin => true;

    /// <summary>Arguments: chapter id, kills.</summary>
    protected override void Init(object[] args)
    {
        SetTitle((int)args[0]);
        SetNumber(uiWrap.txtCoinLabel, (int)args[1]);
    }
}
