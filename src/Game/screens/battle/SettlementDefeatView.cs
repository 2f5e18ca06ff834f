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
        SetTitle((int)args[0]);
        if (uiWrap.txtCurrentTime != null) uiWrap.txtCurrentTime.Text = DateTimeEx.SecondToMinute((float)args[1]);
        SetNumber(uiWrap.txtCoinLabel, (int)args[2]);
    }
}
