using System.Numerics;

namespace XFramework;

/// <summary>
/// Out of diamonds: offers the day's free diamonds (30 a claim, the shop's daily slot 0; the first
/// claim of the day needs no advert) and leads to the diamond section of the lobby's shop page.
/// </summary>
public class NotEnoughView : SingletonView<NotEnoughView, UINotEnoughWrap>
{
    public const int FreeDiamonds = 30, FullFreeClaims = 3;
    public const int FreeTextId = 95000051, FreeCountTextId = 95000052;
    public const float RewardDelay = 0.2f, ShopDelay = 0.1f;
    public static readonly Vector3 LoneShopPosition = new(0, -80, 0);

    /// <summary>The pop-ups the way to the shop closes, the first one shown of them, in this order.</summary>
    public static readonly string[] ShopCovers = { "StaminaView", "DailyEquipView", "DailyGoodsView" };

    public override string FileName => R.Layout.NotEnoughView;

    static XPlayerDB Rec => XFacade.XDocuments?.XPlayDoc?.data ?? new XPlayerDB();

    /// <summary>The free button by the claims left: shown without the advert mark for the first, with it and the count after, hidden at 0.</summary>
    public static (bool shown, bool advert) FreeButton(int dailyFreeNum) =>
        dailyFreeNum == FullFreeClaims ? (true, false) : dailyFreeNum == 0 ? (false, false) : (true, true);

    public override void OnCreate(object[] args)
    {
        Init();
        var w = uiWrap;
        w.btnMask?.Clicked.AddListener(() => Dismiss(false));
        w.btnClose?.Clicked.AddListener(() => Dismiss(false));
        w.btnFree?.Clicked.AddListener(OnClickBtnFree);
        w.btnShop?.Clicked.AddListener(OnClickBtnShop);
    }

    public new void Init()
    {
        int n = Rec.shopInfo.dailyFreeNum;
        var w = uiWrap;
        var (shown, advert) = FreeButton(n);
        if (!shown)
        {
            w.btnFree?.Obj.SetActive(false);
            if (w.btnShop != null) w.btnShop.Xform.LocalPosition = LoneShopPosition;
            return;
        }
        w.btnFree?.Obj.SetActive(true);
        if (w.btnFree != null && w.btnFree.Xform.ChildCount > 0) w.btnFree.Xform.Child(0).Obj.SetActive(advert);
        if (w.txtFree != null) w.txtFree.Text = advert ? XI18nMgr.Instance.Format(FreeCountTextId, n) : XI18nMgr.Instance[FreeTextId];
    }

    public void OnClickBtnFree()
    {
        Dismiss(false);
        if (Rec.shopInfo.dailyFreeNum == FullFreeClaims)
        {
            FreeDiamond();
            return;
        }
        var ads = XFacade.XDocuments?.XAdDoc;
        if (ads == null) { XDebug.LogWarning("NotEnoughView: no advert document"); return; }
        ads.AdRewardShow("", "", FreeDiamond, null);
    }

    /// <summary>Buys the free slot 0 of the daily shop; the 30 diamonds follow in the rewards view, which credits them when closed.</summary>
    public void FreeDiamond()
    {
        var rec = Rec;
        var gIds = rec.shopInfo.gIds;
        if (gIds.Count == 0)
        {
            XDebug.LogError("NotEnoughView: the daily shop has no goods yet; the free diamonds cannot be claimed");
            return;
        }
        NetworkMgr.BuyDailyGift(gIds[0], _ =>
        {
            rec.shopInfo.dailyFreeNum -= 1;
            rec.Save();
            SetTimer(RewardDelay, () => RewardsView.Instance.Show(new RewardInfo(RewardIds.Diamond, FreeDiamonds, 0)));
            XFacade.XUIEventMgr.FireEvent(XUIEventDefine.UPDATE_DAILY_SHOP);
        }, null);
    }

    public void OnClickBtnShop()
    {
        Dismiss(false);
        DismissFirstVisible(ShopCovers);
        SetTimer(ShopDelay, () => { if (LobbyView.HasInstance) LobbyView.Instance.MoneyBtnClick("Diamonds"); });
    }

    /// <summary>Dismisses the first of the named views that is shown; true when one was.</summary>
    public static bool DismissFirstVisible(IEnumerable<string> names)
    {
        foreach (var name in names)
            foreach (var layer in new[] { UILayer.POP, UILayer.MAIN, UILayer.UI })
                foreach (var v in XUIManager.ViewsIn(layer))
                    if (v.GetType().Name == name && v.IsVisible())
                    {
                        v.Dismiss(false);
                        return true;
                    }
        return false;
    }
}

/// <summary>Too few skill points for an advanced evolution step: its Go leads to the challenge page.</summary>
public class NotEnoughTipsView : SingletonView<NotEnoughTipsView, UINotEnoughTipsWrap>
{
    public const float GoDelay = 0.1f;

    public override string FileName => R.Layout.NotEnoughTipsView;

    public override void OnCreate(object[] args)
    {
        var w = uiWrap;
        w.btnMask?.Clicked.AddListener(() => Dismiss(false));
        w.btnClose?.Clicked.AddListener(() => Dismiss(false));
        w.btnGo?.Clicked.AddListener(OnClickBtnGo);
    }

    public void OnClickBtnGo()
    {
        Dismiss(false);
        SetTimer(GoDelay, () => { if (LobbyView.HasInstance) LobbyView.Instance.PageChange(4, ""); });
    }
}
