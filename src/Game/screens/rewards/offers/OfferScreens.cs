namespace XFramework;

/// <summary>
/// Plugs the offer views (first-purchase and support gifts, piggy bank, funds) into the lobby's view
/// registry and into the documents' hooks: the battle's piggy-bank gain and the fund state each
/// merge of the player data brings.
/// </summary>
public static class OfferScreens
{
    public static void Connect()
    {
        LobbyScreens.Register(LobbyScreens.FirstPayView, args => FirstPayView.Instance.Show(args), () => FirstPayView.HasInstance && FirstPayView.Instance.IsVisible());
        LobbyScreens.Register(LobbyScreens.PiggyBankView, args => PiggyBankView.Instance.Show(args), () => PiggyBankView.HasInstance && PiggyBankView.Instance.IsVisible());
        XStatisticsDoc.PiggyBankIsShow = () => PiggyBankView.Instance.IsShow();
        XStatisticsDoc.PiggyBankAddVal = time => PiggyBankView.Instance.AddVal(time);
        XStatisticsDoc.ShowPiggyBankTip = gain => PiggyBankTipView.Instance.Show(gain);
        Shop1PageWrap.InitGoods = Goods.InitCard;
        LobbyScreens.Register(LobbyScreens.FundView, args => FundView.Instance.Show(args), () => FundView.HasInstance && FundView.Instance.IsVisible());
        XPlayDoc.FundViewLoadData = state => FundView.Instance.LoadData(state);
        LobbyScreens.Register(LobbyScreens.AssistPayView, args => AssistPayView.Instance.Show(args), () => AssistPayView.HasInstance && AssistPayView.Instance.IsVisible());
    }
}
