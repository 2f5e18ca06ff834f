using XFramework.Utility;

namespace XFramework;

/// <summary>A trial lost: the title, this battle's time and the kills.</summary>
public class SettlementDefeatView : SettlementView<SettlementDefeatView, UISettlementDefeatWrap>
{
    public override string FileName => R.Layout.SettlementDefeatView;

    protected override bool IsWin => false;

    /// <summary>Arguments: chapter id, this battle's time (s), kills.</summary>
    protected override void Init(object[] args)
    {
        SetTitle(ViewArgs.Int(args, 0, SampleChapter));
        if (uiWrap.txtCurrentTime != null) uiWrap.txtCurrentTime.Text = DateTimeEx.SecondToMinute(ViewArgs.Float(args, 1, 0));
        SetNumber(uiWrap.txtCoinLabel, ViewArgs.Int(args, 2, 0));
    }
}
