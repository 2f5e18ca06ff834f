namespace XFramework;

/// <summary>A chapter won: the title, the kills and the rewards.</summary>
public class SettlementMainVictoryView : SettlementView<SettlementMainVictoryView, UISettlementMainVictoryWrap>
{
    public override string FileName => R.Layout.SettlementMainVictoryView;

    protected override bool IsWin => true;

    /// <summary>Arguments: chapter id, rewards (item id to count), kills.</summary>
    protected override void Init(object[] args)
    {
        SetTitle((int)args[0]);
        SetNumber(uiWrap.txtCountLabel, (int)args[2]);
        ShowRewards(args[1] as Dictionary<int, int>);
    }
}
