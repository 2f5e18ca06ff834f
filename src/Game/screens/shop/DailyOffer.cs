using System.Globalization;
using Newtonsoft.Json.Linq;

namespace XFramework;

/// <summary>
/// What the daily shop's pop-ups share: the currency of a slot, the price texts, the goods frame by
/// quality, the shortage test, and the purchase's grant after the server's answer (0.6 s after the
/// pop-up closes: the price paid, the item shown in the rewards list, the slot marked and saved).
/// </summary>
public static class DailyOffer
{
    public const float GrantDelay = 0.6f;
    public const int NoCoinsText = 95000130;

    /// <summary>Slots 1 and 3 are paid in coins, the others in diamonds.</summary>
    public static bool PaidInCoins(int slot) => slot is 1 or 3;

    /// <summary>The equipment pop-up's price: no blank after the x.</summary>
    public static string EquipPrice(int price) => "x" + price.ToString(CultureInfo.InvariantCulture);

    /// <summary>The goods pop-up's price: whole below 10000, else in thousands.</summary>
    public static string GoodsPrice(int price) => price < 10000
        ? "x " + price.ToString(CultureInfo.InvariantCulture)
        : "x " + (price / 1000).ToString(CultureInfo.InvariantCulture) + "K";

    /// <summary>The goods frame by item quality; null leaves the layout's frame.</summary>
    public static string? GoodsFrame(int quality) => quality switch
    {
        >= 1 and <= 4 => "quality_" + quality.ToString(CultureInfo.InvariantCulture) + "_big",
        5 or 6 => "quality4_big",
        >= 7 and <= 10 => "quality5_big",
        11 => "quality6_big",
        _ => null,
    };

    /// <summary>Whether the balance pays the price (a balance equal to the price does).</summary>
    public static bool CanPay(XPlayerDB rec, int slot, int price) => (PaidInCoins(slot) ? rec.coin : rec.diamond) >= price;

    public static int Price(XPlayerDB rec, int slot) => slot < rec.shopInfo.goodsPrices.Count ? rec.shopInfo.goodsPrices[slot] : 0;

    /// <summary>
    /// What the server granted: the reply's first item, count and server id where it names them, else the
    /// offer as shown. A piece of equipment thereby lands in the bag with the server's id.
    /// </summary>
    public static RewardInfo Granted(RewardInfo offer, JObject? reply)
    {
        static int? First(JToken? t) => t is JArray { Count: > 0 } a && a[0].Type == JTokenType.Integer ? (int)a[0] : null;
        return new RewardInfo(First(reply?["propId"]) ?? offer.id, First(reply?["propNum"]) ?? offer.num, First(reply?["id"]) ?? offer.gId);
    }

    /// <summary>Sends the purchase of a slot; on success closes the pop-up and grants 0.6 s later.</summary>
    public static void Buy(int slot, RewardInfo offer, Action dismiss)
    {
        var rec = XFacade.XDocuments.XPlayDoc.data;
        var shop = rec.shopInfo;
        if (slot >= shop.gIds.Count) return;
        NetworkMgr.BuyDailyGift(shop.gIds[slot], reply =>
        {
            dismiss();
            var granted = Granted(offer, reply);
            XFacade.XTimerMgr.SetTimer(GrantDelay, () => Grant(rec, slot, granted), 0);
        }, null);
    }

    /// <summary>The record's side of a bought slot: the price leaves, the rewards list shows (and grants on close) the item, the slot is marked, saved, and the shop redraws.</summary>
    public static void Grant(XPlayerDB rec, int slot, RewardInfo granted)
    {
        rec.AddExpend(PaidInCoins(slot) ? ExpendType.COIN : ExpendType.DIAMOND, -Price(rec, slot));
        LobbyScreens.Show(LobbyScreens.RewardsView, granted);
        var shop = rec.shopInfo;
        if (slot < shop.dailyGifts.Count) shop.dailyGifts[slot] = true;
        rec.Save();
        XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.UPDATE_DAILY_SHOP);
    }

    /// <summary>The player is short: coins name it in a hint, diamonds open the diamond shortage pop-up.</summary>
    public static void Short(int slot)
    {
        if (PaidInCoins(slot))
        {
            HintView.Instance.Show(XI18nMgr.Instance[NoCoinsText]);
            return;
        }
        if (!LobbyScreens.Show(LobbyScreens.NotEnoughView, RewardIds.Diamond)) HintView.Instance.Show(XI18nMgr.Instance[ShopPageRules.NoDiamondsText]);
    }
}
