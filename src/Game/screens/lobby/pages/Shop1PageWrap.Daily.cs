using System.Globalization;
using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>
/// The daily shop of the shop page: slot 0 gives 30 diamonds three times a day (the first claim
/// directly, the others after an advert), slots 1 to 5 sell the server's goods of the day through
/// their pop-ups; a slot bought or used up is masked. The countdown names the time to the reset.
/// </summary>
public partial class Shop1PageWrap
{
    public const float RewardIconY = 23.5f;

    public UiButton? btnFree;
    public UiText? txtBtnFree;
    public SceneObject? objMaskFree;
    public UiButton? btnCoin0;
    public UiText? txtNameC0;
    public UiText? txtPriceC0;
    public UiText? txtTagC0;
    public SceneObject? objMaskC0;
    public UiButton? btnDiamond0;
    public UiText? txtNameD0;
    public UiText? txtPriceD0;
    public UiText? txtTagD0;
    public SceneObject? objMaskD0;
    public UiButton? btnCoin1;
    public UiText? txtNameC1;
    public UiText? txtPriceC1;
    public UiText? txtTagC1;
    public SceneObject? objMaskC1;
    public UiButton? btnAcc;
    public UiText? txtNameAcc;
    public UiText? txtPriceAcc;
    public SceneObject? objMaskAcc;
    public UiButton? btnDiamond1;
    public UiText? txtNameD1;
    public UiText? txtPriceD1;
    public UiText? txtTagD1;
    public SceneObject? objMaskD1;
    public UiText? txtDailyCD;

    /// <summary>The reward icons made for the slots (index 0 the free slot's), replaced by a second set-up.</summary>
    readonly Reward?[] slotIcons = new Reward?[6];

    SceneObject?[] Masks => new[] { objMaskFree, objMaskC0, objMaskD0, objMaskC1, objMaskAcc, objMaskD1 };
    UiButton?[] SlotButtons => new[] { btnFree, btnCoin0, btnDiamond0, btnCoin1, btnAcc, btnDiamond1 };
    UiText?[] Names => new[] { null, txtNameC0, txtNameD0, txtNameC1, txtNameAcc, txtNameD1 };
    UiText?[] Prices => new[] { null, txtPriceC0, txtPriceD0, txtPriceC1, txtPriceAcc, txtPriceD1 };
    UiText?[] Tags => new[] { null, txtTagC0, txtTagD0, txtTagC1, null, txtTagD1 };

    /// <summary>Masks and the free button; the slots' contents only while the page is being set up.</summary>
    public void UpdateDailyShop()
    {
        var shop = Record.shopInfo;
        info = shop;
        var masks = Masks;
        for (int i = 0; i < shop.dailyGifts.Count && i < masks.Length; i++) masks[i]?.SetActive(shop.dailyGifts[i]);
        FreeButtonText();
        if (init) return;
        SlotIcon(0, new RewardInfo(RewardIds.Diamond, ShopPageRules.FreeDiamonds, 0));
        var names = Names; var prices = Prices; var tags = Tags;
        for (int i = 1; i < shop.goodsIds.Count && i < 6; i++)
        {
            int id = shop.goodsIds[i];
            if (names[i] != null) names[i]!.Text = ItemName(id);
            SlotIcon(i, new RewardInfo(id, At(shop.goodsNums, i), 0));
            if (prices[i] != null) prices[i]!.Text = "x " + At(shop.goodsPrices, i).ToString(CultureInfo.InvariantCulture);
            if (tags[i] != null) tags[i]!.Text = ShopPageRules.DiscountPercent(At(shop.goodsDis, i)).ToString(CultureInfo.InvariantCulture) + "%";
        }
    }

    static int At(List<int> list, int i) => i < list.Count ? list[i] : 0;

    static string ItemName(int id)
    {
        var row = Docs.ItemTsv?[id];
        return row == null ? "" : XI18nMgr.Instance[row.NameId];
    }

    /// <summary>The slot's reward icon under the slot button's parent, second child, a little above the middle.</summary>
    void SlotIcon(int slot, RewardInfo reward)
    {
        var button = SlotButtons[slot];
        var parent = button?.Xform.Parent;
        if (parent == null) return;
        if (slotIcons[slot] is { IsAlive: true } old) SceneObject.Destroy(old.Obj);
        var cell = UICells.Make<Reward>(R.Layout.Reward, parent);
        slotIcons[slot] = cell;
        if (cell == null) return;
        cell.Xform.SiblingIndex = 1;
        cell.Xform.LocalPosition = new Vector3(0, RewardIconY, 0);
        cell.Init(reward, true);
    }

    void FreeButtonText()
    {
        var shop = Record.shopInfo;
        bool first = !ShopPageRules.FreeDiamondNeedsAdvert(shop.dailyFreeNum);
        if (btnFree != null && btnFree.Xform.ChildCount > 0) btnFree.Xform.Child(0).Obj.SetActive(!first);
        if (txtBtnFree == null) return;
        txtBtnFree.Text = first ? XI18nMgr.Instance[ShopPageRules.FreeText] : XI18nMgr.Instance.Format(ShopPageRules.FreeCountText, shop.dailyFreeNum);
    }

    void DailyNames()
    {
        var shop = Record.shopInfo;
        var names = Names;
        for (int i = 1; i < shop.goodsIds.Count && i < 6; i++)
            if (names[i] != null) names[i]!.Text = ItemName(shop.goodsIds[i]);
    }

    public void ClickDailyShopBtn(int index)
    {
        var shop = Record.shopInfo;
        if (index < 0 || index > 5) return;
        if (index == 0)
        {
            if (!ShopPageRules.FreeDiamondNeedsAdvert(shop.dailyFreeNum)) FreeDiamond();
            else ShowAdvert(FreeDiamond);
            return;
        }
        // A slot the server sent no goods for today has nothing to sell.
        if (index >= shop.goodsIds.Count) return;
        if (index < shop.dailyGifts.Count && shop.dailyGifts[index]) return;
        var offer = new RewardInfo(shop.goodsIds[index], At(shop.goodsNums, index), 0);
        LobbyScreens.Show(ShopPageRules.DailySlotView(index)!, offer, index);
    }

    /// <summary>Claims one free-diamond reward; only the server's success credits it.</summary>
    public void FreeDiamond()
    {
        var shop = Record.shopInfo;
        if (shop.gIds.Count == 0)
        {
            XDebug.LogWarning("FreeDiamond: the daily shop has no goods today");
            return;
        }
        NetworkMgr.BuyDailyGift(shop.gIds[0], _ => OnFreeDiamond(), null);
    }

    void OnFreeDiamond()
    {
        var reward = new RewardInfo(RewardIds.Diamond, ShopPageRules.FreeDiamonds, 0);
        RewardsAnimationView.Instance.Show(reward);
        ApplyFreeDiamond(Record);
        if (IsAlive) UpdateDailyShop();
    }

    /// <summary>The record's side of a successful free-diamond claim (diamonds, the count, the slot's mask); saved.</summary>
    public static void ApplyFreeDiamond(XPlayerDB rec)
    {
        var shop = rec.shopInfo;
        rec.AddExpend(ExpendType.DIAMOND, ShopPageRules.FreeDiamonds);
        var (left, closed) = ShopPageRules.AfterFreeDiamond(shop.dailyFreeNum);
        shop.dailyFreeNum = left;
        if (closed)
        {
            if (shop.dailyGifts.Count > 0) shop.dailyGifts[0] = true;
            XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.UPDATE_MAIN_TAG, 1);
        }
        rec.Save();
    }

    /// <summary>The countdown to the daily reset, rewritten every 60 seconds of page time.</summary>
    void DailyCountdown(float delta)
    {
        time += delta;
        if (time < 60) return;
        time = 0;
        var now = XFramework.Utility.DateTimeEx.Now();
        dailyTS = dailyCD - now;
        var (h, m) = ShopPageRules.DailyCountdown(dailyCD, now);
        if (txtDailyCD != null) txtDailyCD.Text = XI18nMgr.Instance.Format(ShopPageRules.DailyCountdownText, h, m);
    }
}
