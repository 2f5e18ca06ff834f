namespace XFramework;

/// <summary>A trial won: the title and the kills.</summary>
public class SettlementVictoryView : SettlementView<SettlementVictoryView, UISettlementVictoryWrap>
{
    public override string FileName => R.Layout.SettlementVictoryView;

    protected override bool IsWin => true;

    /// <summary>Arguments: chapter id, kills.</summary>
    protected override void Init(object[] args)
    {
        SetTitle(ViewArgs.Int(args, 0, SampleChapter));
        SetNumber(uiWrap.txtCoinLabel, ViewArgs.Int(args, 1, 0));
    }
}
