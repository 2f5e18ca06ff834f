using XFramework.Utility;

namespace XFramework;

/// <summary>A chapter lost: the title, the kills, this battle's time, the best time with a new-record tip, and the rewards.</summary>
public class SettlementMainDefeatView : SettlementView<SettlementMainDefeatView, UISettlementMainDefeatWrap>
{
    public override string FileName => R.Layout.SettlementMainDefeatView;

    protected override bool IsWin => false;

    /// <summary>Arguments: chapter id, rewards, best time (s), this battle's time (s), kills.</summary>
    protected override void Init(object[] args)
    {
        SetTitle(ViewArgs.Int(args, 0, SampleChapter));
        SetNumber(uiWrap.txtCountLabel, ViewArgs.Int(args, 4, 0));
        float best = ViewArgs.Float(args, 2, 0), time = ViewArgs.Float(args, 3, 0);
        if (uiWrap.txtCurrentTime != null) uiWrap.txtCurrentTime.Text = DateTimeEx.SecondToMinute(time);
        var (record, shown) = BestTime(best, time);
        uiWrap.txtTip?.SetActive(record);
        if (uiWrap.txtMaxTimeLabel != null) uiWrap.txtMaxTimeLabel.Text = DateTimeEx.SecondToMinute(shown);
        ShowRewards(ViewArgs.As<Dictionary<int, int>>(args, 1));
        WatchOffline();
    }
}
