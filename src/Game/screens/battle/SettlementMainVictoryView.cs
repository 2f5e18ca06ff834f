namespace XFramework;

/// <summary>A chapter won: the title, the kills and the rewards.</summary>
public class SettlementMainVictoryView : SettlementView<SettlementMainVictoryView, UISettlementMainVictoryWrap>
{
    public override string FileName => R.Layout.SettlementMainVictoryView;

    protected override bool IsWin => true;

    /// <summary>Arguments: chapter id, rewards (item id to count), kills.</summary>
    protected override void Init(object[] args)
    {
        SetTitle(ViewArgs.Int(args, 0, SampleChapter));
        SetNumber(uiWrap.txtCountLabel, ViewArgs.Int(args, 2, 0));
        ShowRewards(ViewArgs.As<Dictionary<int, int>>(args, 1));
        WatchOffline();
    }
}
