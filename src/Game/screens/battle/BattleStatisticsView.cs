namespace XFramework;

/// <summary>
/// The damage statistics after a battle, opened over a settlement view: the hero's skills with their
/// levels and damage shares. Home asks whether to leave; back closes it.
/// </summary>
public class BattleStatisticsView : SingletonView<BattleStatisticsView, UIBattleStatisticsWrap>
{
    public const int OpenEvent = 1066;

    public override string FileName => R.Layout.BattleStatisticsView;

    public override void OnCreate(object[] args)
    {
        BattleFlow.Statistics?.Event(OpenEvent, null);
        SkillItem.FillRows(uiWrap.Obj, Facade.XContent);
        uiWrap.btnHome?.Clicked.AddListener(() => BattleBackView.Instance.Show());
        uiWrap.btnBack?.Clicked.AddListener(() => Dismiss(false));
    }
}
