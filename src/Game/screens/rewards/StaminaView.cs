using System.Globalization;
using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>
/// Stamina outside the natural refill: 15 for diamonds (100, then 200, then 300 a day) or 5 for a
/// rewarded advert, each three times a day. The diamond price greys while the diamonds are short,
/// and a tap then opens the diamond shortage pop-up.
/// </summary>
public class StaminaView : SingletonView<StaminaView, UIStaminaWrap>
{
    public static int DiamondStamina => StaminaNumbers.DiamondBuy;
    public static int VideoStamina => StaminaNumbers.AdBuy;
    public const int RemainingTextId = 91000033, UsedUpTextId = 91000032;
    public const int DiamondEvent = 84, VideoEvent = 85;
    public const float RecolourDelay = 0.1f;
    public static readonly Vector3 LonePosition = new(0, -24.5f, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1), White = new(1, 1, 1, 1);

    /// <summary>The diamond price of this opening.</summary>
    public int price;

    public override string FileName => R.Layout.StaminaView;

    static XPlayerDB Rec => XFacade.XDocuments?.XPlayDoc?.data ?? new XPlayerDB();

    /// <summary>The price of the next diamond purchase: 100 with three left, 200 with two, 300 with one.</summary>
    public static int PriceOf(int vitDiamond) => 400 - vitDiamond * 100;

    /// <summary>Which offers show: the diamonds while purchases are left; the advert while views are left, or whenever the diamonds are gone.</summary>
    public static (bool diamond, bool video) Offers(int vitDiamond, int vitFree) =>
        vitDiamond == 0 ? (false, true) : vitFree == 0 ? (true, false) : (true, true);

    /// <summary>The diamond button's label (its child 1).</summary>
    UiText? PriceLabel => uiWrap.btnDiamond is { } b && b.Xform.ChildCount > 1 ? b.Xform.Child(1).Obj.Get<UiText>() : null;

    public override void OnCreate(object[] args)
    {
        Init();
        var w = uiWrap;
        w.btnMask?.Clicked.AddListener(() => Dismiss(false));
        w.btnClose?.Clicked.AddListener(() => Dismiss(false));
        w.btnDiamond?.Clicked.AddListener(OnClickBtnDiamond);
        w.btnVideo?.Clicked.AddListener(OnClickBtnVideo);
    }

    public override void OnRegisterEvent() => RegisterEvent(XUIEventDefine.PLAYER_UPDATE, OnPlayerUpdate);

    public new void Init()
    {
        var rec = Rec;
        var shop = rec.shopInfo;
        var w = uiWrap;
        price = PriceOf(shop.vitDiamond);
        if (w.txtPrice != null) w.txtPrice.Text = string.Format(CultureInfo.InvariantCulture, "x {0}", price);
        if (rec.diamond < price && PriceLabel is { } label) label.Color = Grey;
        var (diamond, video) = Offers(shop.vitDiamond, shop.vitFree);
        if (!diamond)
        {
            w.objDiamond?.Obj.SetActive(false);
            if (w.objVideo != null) w.objVideo.LocalPosition = LonePosition;
        }
        else if (!video)
        {
            w.objVideo?.Obj.SetActive(false);
            if (w.objDiamond != null) w.objDiamond.LocalPosition = LonePosition;
        }
        if (w.txtRemainingV != null) w.txtRemainingV.Text = XI18nMgr.Instance.Format(RemainingTextId, shop.vitFree);
        if (w.txtRemainingD != null) w.txtRemainingD.Text = XI18nMgr.Instance.Format(RemainingTextId, shop.vitDiamond);
    }

    /// <summary>Diamonds received while the view is open turn the price white again, a moment later.</summary>
    public bool OnPlayerUpdate(XUIEventArgs? e)
    {
        SetTimer(RecolourDelay, () =>
        {
            if (HasWrap && Rec.diamond >= price && PriceLabel is { } label) label.Color = White;
        });
        return true;
    }

    public void OnClickBtnDiamond()
    {
        var rec = Rec;
        var shop = rec.shopInfo;
        if (rec.diamond < price)
        {
            NotEnoughView.Instance.Show();
            return;
        }
        if (shop.vitDiamond <= 0)
        {
            if (shop.vitFree == 0) HintView.Instance.Show(XI18nMgr.Instance[UsedUpTextId]);
            return;
        }
        int paid = price;
        NetworkMgr.PurchaseStamina(2, _ =>
        {
            shop.vitDiamond -= 1;
            rec.AddExpend(ExpendType.DIAMOND, -paid);
            rec.AddExpend(ExpendType.Power, DiamondStamina);
            Dismiss(false);
            RewardsAnimationView.Instance.Show(new RewardInfo(RewardIds.Power, DiamondStamina, 0));
            rec.Save();
            if (rec.firstDay) XFacade.XDocuments?.XStatisticsDoc?.Event(DiamondEvent, null);
        }, null);
    }

    public void OnClickBtnVideo()
    {
        var rec = Rec;
        var shop = rec.shopInfo;
        if (shop.vitFree <= 0)
        {
            if (shop.vitDiamond == 0) HintView.Instance.Show(XI18nMgr.Instance[UsedUpTextId]);
            return;
        }
        var ads = XFacade.XDocuments?.XAdDoc;
        if (ads == null) { XDebug.LogWarning("StaminaView: no advert document"); return; }
        ads.AdRewardShow("", "", () => NetworkMgr.PurchaseStamina(1, _ =>
        {
            shop.vitFree -= 1;
            rec.AddExpend(ExpendType.Power, VideoStamina);
            Dismiss(false);
            RewardsAnimationView.Instance.Show(new RewardInfo(RewardIds.Power, VideoStamina, 0));
            rec.Save();
            if (rec.firstDay) XFacade.XDocuments?.XStatisticsDoc?.Event(VideoEvent, null);
        }, null), null);
    }
}
