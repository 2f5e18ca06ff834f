using System.Globalization;
using System.Numerics;
using Newtonsoft.Json.Linq;
using Platform;

namespace XFramework;

/// <summary>
/// The equipment boxes of the shop page: five draws (common and advanced box by key, diamonds or
/// advert; the large advanced draw; the S-grade gift's single and multiple draw), their prices, advert
/// buttons and cool-downs, the S-grade pity counters, and the draw with its bookkeeping and reveal.
/// </summary>
public partial class Shop1PageWrap
{
    public const float OpenShiftX = 73;
    public const string PriceDiamondSprite = "icon_zuanshi_1";
    public const string PriceKeySprite = "chest_key_1";

    public UiText? txtKeyNumG;
    public UiButton? btnVideoG;
    public UiButton? btnOpenG;
    public UiText? txtCDG;
    public UiText? txtKeyNumE;
    public UiButton? btnVideoE;
    public UiButton? btnOpenE;
    public UiText? txtCDE;
    public UiButton? btnOpenL;
    public UiButton? btnOpen1;
    public UiButton? btnOpen10;
    public UiText? txtHintS1;
    public UiText? txtHintS2;

    static XAdDoc? Ads => Docs.XAdDoc;

    public void ClickEquipmentBtn(int index)
    {
        var rec = Record;
        if (index == 1) Docs.XStatisticsDoc?.FirstEvent(27, null);
        var (draw, hint) = ShopPageRules.EquipmentButton(index, rec.commonKey, rec.advancedKey, rec.diamond, Guide("shop"));
        if (draw is not { } d)
        {
            if (hint != 0) HintView.Instance.Show(XI18nMgr.Instance[hint]);
            return;
        }
        if (d.Consume == 0) ShowAdvert(() => EquipmentLottery(d.Box, 0));
        else EquipmentLottery(d.Box, d.Consume);
    }

    public void ClickSGiftBtn(int index)
    {
        var (draw, hint) = ShopPageRules.SGiftButton(index, Record.diamond);
        if (draw is { } d) EquipmentLottery(d.Box, d.Consume);
        else if (hint != 0) HintView.Instance.Show(XI18nMgr.Instance[hint]);
    }

    static void ShowAdvert(Action ok)
    {
        if (Ads == null) return;
        Ads.AdRewardShow("", "", ok, null);
    }

    /// <summary>One draw: the request, then on the server's success the bookkeeping and the reveal.</summary>
    public async void EquipmentLottery(int index, int consume)
    {
        var draw = new BoxDraw(index, consume);
        if (index == ShopPageRules.CommonBox && !Guide("shop"))
        {
            Record.guideDic["shop"] = true;
            _ = NetworkMgr.UpdateGuide();
            Record.Save();
            XFacade.XUIEventMgr.FireEvent(XUIEventDefine.CLOSE_GUIDE);
        }
        rewards ??= new List<RewardInfo>();
        rewards.Clear();
        var body = new JObject { ["boxType"] = index, ["isAd"] = ShopPageRules.IsAd(draw) };
        ServerData result;
        try { result = await NetworkMgr.EquipmentLottery(body, answer => OnLottery(draw, answer), null); }
        catch (Exception e)
        {
            XDebug.LogError("EquipmentLottery: ", e.Message);
            return;
        }
        if (!result.successful) HintView.Instance.Show(result.msg);
    }

    /// <summary>The answer of a successful draw: the drawn items, the pity counters, the payment and the reveal.</summary>
    void OnLottery(BoxDraw draw, JObject answer)
    {
        rewards ??= new List<RewardInfo>();
        var outcome = ApplyLottery(draw, answer, Record, Play, rewards);
        if (outcome.AdvertCooldown)
        {
            // The page's own 60-second refresh already runs; the lobby counts the cool-downs down.
            if (LobbyView.HasInstance) LobbyView.Instance.OpenShopBoxCD(true);
        }
        if (ShopPageRules.ShowsList(draw.Box))
        {
            if (rewards.Count > 0) LobbyScreens.Show(LobbyScreens.RewardsView, rewards.Cast<object>().ToArray());
        }
        else if (rewards.Count > 0) OpenBoxView.Instance.Show(ShopPageRules.RevealKind(draw), rewards[0]);
        else XDebug.LogWarning("EquipmentLottery: the answer drew nothing");
        UpdateLotteryHint();
        UpdateEquipmentBoxView(0);
        UpdateEquipmentBoxView(1);
    }

    /// <summary>What a successful draw changes in the record, apart from the views; the record is saved.</summary>
    public readonly record struct LotteryOutcome(bool AdvertCooldown);

    /// <summary>
    /// The bookkeeping of a successful draw: reads "propId" and "id" into <paramref name="into"/>, the
    /// S-grade pity counters, then pays (keys, diamonds or the advert's cool-down) and saves. The drawn
    /// pieces are not added here: the box reveal adds its piece and the rewards list grants on close.
    /// </summary>
    public static LotteryOutcome ApplyLottery(BoxDraw draw, JObject answer, XPlayerDB rec, XPlayDoc doc, List<RewardInfo> into)
    {
        var data = answer["data"] as JObject;
        if (data?["propId"] is JArray props)
        {
            var ids = data["id"] as JArray;
            for (int i = 0; i < props.Count; i++)
            {
                int id = props[i].Type == JTokenType.Integer ? (int)props[i] : 0;
                int gId = ids != null && i < ids.Count && ids[i].Type == JTokenType.Integer ? (int)ids[i] : 0;
                if (id != 0) into.Add(new RewardInfo(id, 1, gId));
            }
        }
        var shop = rec.shopInfo;
        if (draw.Box > 300 && data?["remaining"] is JObject remaining)
        {
            if (remaining["box301"]?.Type == JTokenType.Integer) shop.mustExcellent_S = (int)remaining["box301"]!;
            if (remaining["box310"]?.Type == JTokenType.Integer) shop.mustS = (int)remaining["box310"]!;
        }
        bool cooldown = false;
        int cost = ShopPageRules.DiamondCost(draw);
        if (cost > 0) rec.AddExpend(ExpendType.DIAMOND, -cost);
        else if (!ShopPageRules.ShowsList(draw.Box))
        {
            switch (draw.Consume)
            {
                // The shop guide's first draw comes without a key when there is none; the count stays at 0.
                case 1: rec.commonKey = Math.Max(0, rec.commonKey - 1); break;
                case 2: rec.advancedKey = Math.Max(0, rec.advancedKey - 1); break;
                case 0:
                    cooldown = true;
                    if (draw.Box == ShopPageRules.CommonBox)
                    {
                        shop.videoGood = false;
                        doc.goodCD = ShopPageRules.CommonAdvertCD;
                        XFacade.XDocuments?.XStatisticsDoc?.Event(28, null);
                    }
                    else
                    {
                        shop.videoExcellent = false;
                        doc.excellentCD = ShopPageRules.AdvancedAdvertCD;
                    }
                    XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.UPDATE_MAIN_TAG, 1);
                    break;
            }
        }
        rec.Save();
        return new LotteryOutcome(cooldown);
    }

    /// <summary>Redraws the common (0) or advanced (1) box: price, advert button and cool-down.</summary>
    public void UpdateEquipmentBoxView(int index)
    {
        if (!IsAlive) return;
        var rec = Record;
        var shop = rec.shopInfo;
        if (index == 0)
        {
            if (txtKeyNumG != null)
            {
                bool keys = rec.commonKey > 0;
                if (txtKeyNumG.Xform.ChildCount > 0)
                    UICells.SetSprite(txtKeyNumG.Xform.Child(0).Obj.Get<UiImage>(), "Item", keys ? PriceKeySprite : PriceDiamondSprite);
                txtKeyNumG.Text = keys ? "x " + rec.commonKey.ToString(CultureInfo.InvariantCulture) : "x " + ShopPageRules.CommonBoxPrice.ToString(CultureInfo.InvariantCulture);
            }
            PlaceOpen(btnVideoG, btnOpenG, shop.videoGood);
            txtCDG?.Obj.SetActive(!shop.videoGood);
            WriteCommonCD();
        }
        else if (index == 1)
        {
            if (txtKeyNumE != null) txtKeyNumE.Text = "x " + rec.advancedKey.ToString(CultureInfo.InvariantCulture);
            PlaceOpen(btnVideoE, btnOpenE, shop.videoExcellent);
            txtCDE?.Obj.SetActive(!shop.videoExcellent);
            WriteAdvancedCD();
        }
    }

    static void PlaceOpen(UiButton? video, UiButton? open, bool advert)
    {
        video?.Obj.SetActive(advert);
        if (open == null) return;
        float y = video?.Xform.LocalPosition.Y ?? open.Xform.LocalPosition.Y;
        open.Xform.LocalPosition = new Vector3(advert ? OpenShiftX : 0, y, 0);
    }

    void WriteCommonCD()
    {
        if (txtCDG == null) return;
        var (a, b) = ShopPageRules.CommonCooldown(Math.Max(0, Play.goodCD));
        txtCDG.Text = CooldownLabel(a, b);
    }

    void WriteAdvancedCD()
    {
        if (txtCDE == null) return;
        var (a, b) = ShopPageRules.AdvancedCooldown(Math.Max(0, Play.excellentCD));
        txtCDE.Text = CooldownLabel(a, b);
    }

    static string CooldownLabel(int a, int b) =>
        XI18nMgr.Instance.Format(ShopPageRules.CooldownText, a.ToString(CultureInfo.InvariantCulture), b.ToString("00", CultureInfo.InvariantCulture));

    public bool UpdateAllEquipmentBoxView(XUIEventArgs? e)
    {
        UpdateEquipmentBoxView(0);
        UpdateEquipmentBoxView(1);
        return true;
    }

    /// <summary>The 60-second refresh of both cool-down texts (what is shown stays as it is).</summary>
    public void UpdateBoxCD(int count, object? param)
    {
        if (!IsAlive) return;
        WriteCommonCD();
        WriteAdvancedCD();
    }

    public void UpdateLotteryHint()
    {
        var shop = Record.shopInfo;
        if (txtHintS1 != null) txtHintS1.Text = XI18nMgr.Instance.Format(ShopPageRules.PityExcellentText, shop.mustExcellent_S);
        if (txtHintS2 != null) txtHintS2.Text = XI18nMgr.Instance.Format(ShopPageRules.PitySText, shop.mustS);
    }
}
