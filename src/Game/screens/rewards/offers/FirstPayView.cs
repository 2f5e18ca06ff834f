using Newtonsoft.Json.Linq;

namespace XFramework;

/// <summary>
/// The first-purchase gift: the items of the constants row "Gift_topup_first" and one button. While the
/// server reports the gift claimable (<see cref="XPlayDoc.canFirstRecharge"/> 1) the button claims it and
/// shows the rewards; before that it takes the player to the lobby's shop page.
/// </summary>
public class FirstPayView : SingletonView<FirstPayView, UIFirstPayWrap>
{
    public const string GiftKey = "Gift_topup_first";
    public const int ClaimText = 91200034, ShopText = 91200035;
    /// <summary>The gift can be claimed; claimed.</summary>
    public const int Claimable = 1, Claimed = 2;

    public override string FileName => R.Layout.FirstPayView;

    static XPlayDoc? Doc => XFacade.XDocuments?.XPlayDoc;

    public override void OnCreate(object[] args)
    {
        FillGift();
        uiWrap.btnSubmit?.Clicked.AddListener(OnClickBtnSubmit);
        uiWrap.btnClose?.Clicked.AddListener(() => Dismiss(false));
    }

    void FillGift()
    {
        if (Node != null) GiftSlots.Fill(Node, GiftSlots.Pairs(GiftKey));
        if (uiWrap.txtSubmit != null)
            uiWrap.txtSubmit.Text = XI18nMgr.Instance[(Doc?.canFirstRecharge ?? 0) == Claimable ? ClaimText : ShopText];
    }

    public void OnClickBtnSubmit()
    {
        if ((Doc?.canFirstRecharge ?? 0) == Claimable)
        {
            NetworkMgr.DrawFirst(OnClaimed, null);
            return;
        }
        if (LobbyView.HasInstance && LobbyView.Instance.IsVisible())
        {
            LobbyView.Instance.OnClickBtn1();
            Dismiss(false);
        }
    }

    /// <summary>The claim's reply: the gift is marked claimed, the lobby hides its button and the rewards view shows what came.</summary>
    public void OnClaimed(JObject reply)
    {
        if (!RewardArrays.Has(reply))
        {
            XDebug.LogWarning("FirstPayView: the claim reply carries no reward arrays");
            return;
        }
        if (Doc != null) Doc.canFirstRecharge = Claimed;
        XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.REFRESH_LOBBY_MAINUI);
        var rewards = RewardArrays.Read(reply, "drawFirst");
        Dismiss(false);
        RewardsView.Instance.Show(rewards.Cast<object>().ToArray());
    }
}
