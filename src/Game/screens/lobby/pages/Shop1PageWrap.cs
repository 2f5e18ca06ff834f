using System.Globalization;
using System.Numerics;
using Newtonsoft.Json.Linq;
using Platform;
using XFramework.Module.DB;

namespace XFramework;

/// <summary>
/// Page 0 of the lobby hub, the shop page: one vertical scroll of sections (gift packs, the daily
/// shop, the S-grade gift, the equipment boxes, the diamond packs, the coin shop). This file holds the
/// frame: set-up, the section scroll on entry and on request, the S-grade offer, the item tooltip,
/// the rebuild after a reconnection and a language switch. The sections live in the partial files.
/// </summary>
public partial class Shop1PageWrap : BasePage, IFrame
{
    public const float BubbleRise = 194;
    public const float DiamondsPosition = 0.12f;

    /// <summary>
    /// Fills one gift-pack card made from "Shop/ShopGoods" with a server pack record (a JSON object) or a
    /// level-gift table key (an int). The reward screens plug their pack cell in here; until then the
    /// cards are not made and the pack row stays hidden.
    /// </summary>
    public static Action<SceneObject, object>? InitGoods;

    public ShopInfo info = new();
    public float time;
    public DateTime dailyCD;
    public TimeSpan dailyTS;
    public bool init;
    public bool showBubble;
    [UINotChild] public TxtBubble? bubble;
    public List<RewardInfo>? rewards;

    public UiScroll? scroll;
    [UIChild("dailyShop")] public SceneObject? dailyShopObj;
    [UIChild("equipment")] public SceneObject? equipmentObj;
    [UIChild("diamondShop")] public SceneObject? diamondShopObj;
    [UIChild("sEquipShop")] public SceneObject? sEquipShopObj;
    public UiText? txtSCD;
    [UIChild("BubbleBase")] public SceneObject? BubbleBaseObj;

    [UIChild("packContent")] public SceneObject? packContentNode;
    UiRect? packContent => packContentNode?.Xform as UiRect;
    public SceneObject? dailyShop => dailyShopObj;
    UiRect? equipment => equipmentObj?.Xform as UiRect;
    public SceneObject? diamondShop => diamondShopObj;
    public SceneObject? sEquipShop => sEquipShopObj;

    public readonly List<SceneObject> packCards = new();

    static XDocuments Docs => XFacade.XDocuments;
    static XPlayDoc Play => Docs.XPlayDoc;
    static XPlayerDB Record => Play.data;

    bool Active => IsAlive && Obj.ActiveInTree;

    public override void OnCreate(IView viewBase, object[] objs)
    {
        PageWidgets.Bind(this);
        WireButtons();
        Init();
        SetTimer(60f, -1, UpdateBoxCD, null);
        XI18nMgr.Instance.AddListener(LanguageChange);
    }

    protected override void OnDestroyed() => XI18nMgr.Instance.RemoveListener(LanguageChange);

    public override void OnEnter(object[] objs)
    {
        var args = objs.Length > 1 && objs[1] is object[] a ? a : Array.Empty<object>();
        if (txtDailyCD != null) txtDailyCD.Text = "";
        entryScroll = ShopPageRules.EntryScroll(args);
        EntryScroll();
        if (!Guide("shop") && btnOpenG?.Xform is UiRect rect)
        {
            if (NoviceGuideView.HasInstance && NoviceGuideView.Instance.IsVisible()) NoviceGuideView.Instance.ReSet(rect);
            else NoviceGuideView.Instance.Show(rect);
        }
        settleScroll = true;
        UpdateEquipmentBoxView(0);
        UpdateEquipmentBoxView(1);
        InitCoinShop();
        UpdateSGift();
    }

    public override void OnLeave() => Record.Save();

    public override void OnRegisterEvent()
    {
        RegisterEvent(XUIEventDefine.SHOW_TXTBUBBLE, ShowTxtBubble);
        RegisterEvent(XUIEventDefine.HIDE_TXTBUBBLE, HideTxtBubble);
        RegisterEvent(XUIEventDefine.UPDATE_DAILY_SHOP, _ => { UpdateDailyShop(); return true; });
        RegisterEvent(XUIEventDefine.UPDATE_SUPPLY_DATA, UpdateAllEquipmentBoxView);
        RegisterEvent(XUIEventDefine.NETWORK_CHANGE, NetWorkChange);
        RegisterEvent(XUIEventDefine.SHOP_VIEW_MOVE, Move);
    }

    ShopScroll entryScroll;
    bool settleScroll;

    /// <summary>The entry's section, or the boxes while the shop guide is pending (the guide's step wins).</summary>
    void EntryScroll()
    {
        ApplyScroll(entryScroll);
        if (!Guide("shop")) SnapTo(equipment);
    }

    /// <summary>
    /// The frame after an entry the sections have their final sizes (a set-up may have shown or hidden
    /// some): the entry's scroll is applied once more, and the guide's pointer follows the button.
    /// </summary>
    void SettleScroll()
    {
        settleScroll = false;
        EntryScroll();
        if (!Guide("shop") && btnOpenG?.Xform is UiRect rect && NoviceGuideView.HasInstance && NoviceGuideView.Instance.IsVisible())
            NoviceGuideView.Instance.ReSet(rect);
    }

    static bool Guide(string key) => Record.guideDic.TryGetValue(key, out bool done) && done;

    void WireButtons()
    {
        btnOpen1?.Clicked.AddListener(() => ClickSGiftBtn(0));
        btnOpen10?.Clicked.AddListener(() => ClickSGiftBtn(1));
        btnVideoG?.Clicked.AddListener(() => ClickEquipmentBtn(0));
        btnOpenG?.Clicked.AddListener(() => ClickEquipmentBtn(1));
        btnVideoE?.Clicked.AddListener(() => ClickEquipmentBtn(2));
        btnOpenE?.Clicked.AddListener(() => ClickEquipmentBtn(3));
        btnOpenL?.Clicked.AddListener(() => ClickEquipmentBtn(4));
        btnFree?.Clicked.AddListener(() => ClickDailyShopBtn(0));
        btnCoin0?.Clicked.AddListener(() => ClickDailyShopBtn(1));
        btnDiamond0?.Clicked.AddListener(() => ClickDailyShopBtn(2));
        btnCoin1?.Clicked.AddListener(() => ClickDailyShopBtn(3));
        btnAcc?.Clicked.AddListener(() => ClickDailyShopBtn(4));
        btnDiamond1?.Clicked.AddListener(() => ClickDailyShopBtn(5));
        btnFreeCoinS?.Clicked.AddListener(() => ClickCoinsBtn(0));
        btnCoinS?.Clicked.AddListener(() => ClickCoinsBtn(1));
        btnCoinM?.Clicked.AddListener(() => ClickCoinsBtn(2));
        btnCoinL?.Clicked.AddListener(() => ClickCoinsBtn(3));
    }

    // ---- set-up --------------------------------------------------------------------------

    /// <summary>The page's content: gift packs, the daily shop (online only), the coin shop, the pity texts; then asks for the supply data.</summary>
    public void Init()
    {
        info = Record.shopInfo;
        dailyCD = info.tomorrow;
        // A second set-up (after a reconnection) replaces the cards of the first instead of adding to them.
        ClearPackCards();
        int made = 0;
        bool packs = false;
        if (NetworkMgr.connectionSuccessful)
        {
            if (Play.taskGiftData is JArray list && list.Count > 0)
            {
                packs = true;
                foreach (var entry in list)
                    if (entry is JObject pack && MakePackCard(pack)) made++;
            }
            dailyShop?.SetActive(true);
            UpdateDailyShop();
        }
        else
        {
            packs = Record.maxChapterLv > 1;
            for (int i = 1; i < Record.maxChapterLv; i++)
                if (MakePackCard(i)) made++;
            dailyShop?.SetActive(false);
        }
        // The pack row shows while it has cards to show.
        PackRow?.SetActive(packs && made > 0);
        SetPackPivot(made > 2);
        InitCoinShop();
        FreeCoinButtonState();
        FillDiamondPacks();
        UpdateLotteryHint();
        init = true;
        if (NetworkMgr.connectionSuccessful && LobbyView.HasInstance) LobbyView.Instance.GetSupplyData();
    }

    SceneObject? PackRow
    {
        get
        {
            var c = scroll?.Content;
            return c != null && c.ChildCount > 0 ? c.Child(0).Obj : null;
        }
    }

    bool MakePackCard(object entry)
    {
        if (packContent == null || InitGoods == null) return false;
        var card = UICells.Make(R.Layout.ShopGoods, packContent);
        if (card == null) return false;
        try { InitGoods(card, entry); }
        catch (Exception e)
        {
            XDebug.LogError("Shop1PageWrap: a gift pack could not be shown: ", e.Message);
            SceneObject.Destroy(card);
            return false;
        }
        packCards.Add(card);
        return true;
    }

    void ClearPackCards()
    {
        foreach (var c in packCards)
            if (c.IsAlive) SceneObject.Destroy(c);
        packCards.Clear();
    }

    public const float PackRowTop = 120, PackCardHeight = 340, PackSpacing = 24, PackRowBottom = 60;

    /// <summary>
    /// More than two cards are laid from the left (a lone last card under the first column); one or two
    /// sit in the middle. The section grows with the rows of the two-column grid.
    /// </summary>
    void SetPackPivot(bool left)
    {
        if (packContent?.Obj.Get<UiGridLayout>() is { } grid) grid.ChildAlignment = left ? TextAnchor.UpperLeft : TextAnchor.UpperCenter;
        int rows = (packCards.Count + 1) / 2;
        var row = PackRow;
        if (row == null) return;
        float h = PackRowTop + rows * PackCardHeight + Math.Max(0, rows - 1) * PackSpacing + PackRowBottom;
        if (row.Get<UiLayoutElement>() is { } e) e.PreferredHeight = e.MinHeight = h;
        if (row.Xform is UiRect r) r.SetSize(new Vector2(r.Width, h));
        if (scroll?.Content != null) UiLayout.RebuildNow(scroll.Content);
    }

    /// <summary>The diamond packs of the table: count and price (real-money packs are shown, not sold here).</summary>
    bool _packsBound;

    void FillDiamondPacks()
    {
        var root = diamondShop;
        var rows = Docs.DiamondShopTsv;
        if (root == null || rows == null) return;
        for (int i = 1; i <= 6; i++)
        {
            var pack = UIWrapBinder.Find(root, "Pack" + i.ToString(CultureInfo.InvariantCulture));
            if (pack == null) continue;
            var row = rows[i];
            pack.SetActive(row != null);
            if (row == null) continue;
            int num = row.Goods.Length > 1 ? row.Goods[1] : 0;
            if (UIWrapBinder.Find(pack, "Num")?.Get<UiText>() is { } n) n.Text = "x " + num.ToString(CultureInfo.InvariantCulture);
            if (UIWrapBinder.Find(pack, "Price")?.Get<UiText>() is { } p)
                p.Text = XI18nMgr.Instance.Format(ShopPageRules.PriceText, row.Price.ToString("0.00", CultureInfo.InvariantCulture));
            if (UIWrapBinder.Find(pack, "PricePlate")?.Get<UiButton>() is { } buy && !_packsBound)
                buy.Clicked.AddListener(ShopPageRules.NotForSale);
        }
        _packsBound = true;
    }

    // ---- scrolling -----------------------------------------------------------------------

    void ApplyScroll(ShopScroll s)
    {
        if (scroll == null) return;
        if (scroll.Content != null) UiLayout.RebuildNow(scroll.Content);
        switch (s)
        {
            case ShopScroll.Top: SetNormalized(1); break;
            case ShopScroll.Bottom: SetNormalized(0); break;
            case ShopScroll.Diamonds: SetNormalized(DiamondsPosition); break;
            case ShopScroll.Box: SnapTo(equipment); break;
            case ShopScroll.DailyShop: SnapTo(dailyShop?.Xform as UiRect); break;
            case ShopScroll.EquipS: SnapTo(sEquipShop?.Xform as UiRect); break;
        }
    }

    void SetNormalized(float v)
    {
        if (scroll == null) return;
        scroll.StopMovement();
        scroll.VerticalNormalized = v;
    }

    /// <summary>Scrolls so that the target's middle lies at the middle of the scroll view (as far as the content reaches).</summary>
    public void SnapTo(UiRect? target)
    {
        var c = scroll?.Content;
        if (c == null || target == null) return;
        UiLayout.RebuildNow(c);
        ScrollSnap.To(scroll, target, ScrollSnap.Centred);
    }

    /// <summary>A section asked for while the page is current: only the diamonds move the scroll.</summary>
    public bool Move(XUIEventArgs e)
    {
        if (e is XCommEvent { obj: string name } && name == "Diamonds") SnapTo(diamondShop?.Xform as UiRect);
        return true;
    }

    // ---- S-grade gift --------------------------------------------------------------------

    void UpdateSGift()
    {
        var (show, countdown, days, hours) = ShopPageRules.SGrade(Guide("sPlusdraw"), Play.sCD);
        sEquipShop?.SetActive(show);
        if (!show) return;
        txtSCD?.Obj.SetActive(countdown);
        if (countdown && txtSCD != null)
            txtSCD.Text = XI18nMgr.Instance.Format(ShopPageRules.SGradeCountdownText,
                days.ToString("00", CultureInfo.InvariantCulture), hours.ToString("00", CultureInfo.InvariantCulture));
    }

    // ---- tooltip -------------------------------------------------------------------------

    bool ShowTxtBubble(XUIEventArgs e)
    {
        if (!Active) return false;
        if (e is not XCommEvent { obj: Xform cell }) return true;
        showBubble = true;
        if (bubble == null || !bubble.IsAlive)
        {
            if (BubbleBaseObj == null) return true;
            bubble = UICells.Make<TxtBubble>(R.Layout.TxtBubble, BubbleBaseObj.Xform);
            if (bubble == null) return true;
        }
        bubble.ShowOver(cell, cell.Obj.Get<Reward>()?.info?.id ?? 0, BubbleRise);
        return true;
    }

    bool HideTxtBubble(XUIEventArgs e)
    {
        showBubble = false;
        if (bubble != null && bubble.IsAlive) bubble.Obj.SetActive(false);
        return true;
    }

    public void Frame()
    {
        if (!Active) return;
        if (settleScroll) SettleScroll();
        if (init) DailyCountdown(Clock.Delta);
        if (showBubble && (Controls.TouchCount > 0 || Controls.AnyKeyPressed))
        {
            showBubble = false;
            if (bubble != null && bubble.IsAlive) bubble.Obj.SetActive(false);
        }
    }

    // ---- reconnection and language -------------------------------------------------------

    bool NetWorkChange(XUIEventArgs e)
    {
        init = false;
        Init();
        return true;
    }

    public void LanguageChange()
    {
        if (!IsAlive) return;
        UpdateLotteryHint();
        UpdateEquipmentBoxView(0);
        UpdateEquipmentBoxView(1);
        DailyNames();
        FreeButtonText();
    }
}
