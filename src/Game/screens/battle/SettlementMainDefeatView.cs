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
        SetTitle((int)args[0]);
        SetNumber(uiWrap.txtCountLabel, (int)args[4]);
        float best = (float)args[2], time = (float)args[3];
        if (uiWrap.txtCurrentTime != null) uiWrap.txtCurrentTime.Text = DateTimeEx.SecondToMinute(time);
        var (record, shown) = BestTime(best, time);
        uiWrap.txtTip?.SetActive(record);
        if (uiWrap.txtMaxTimeLabel != null) uiWrap.txtMaxTimeLabel.Text = DateTimeEx.SecondToMinute(shown);
        ShowRewards(args[1] as Dictionary<int, int>);
    }
}
