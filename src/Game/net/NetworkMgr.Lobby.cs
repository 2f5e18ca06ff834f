using Newtonsoft.Json.Linq;
using XFramework;

/// <summary>Lobby, shop and evolution requests.</summary>
public static partial class NetworkMgr
{
    public const string DRAW_CARD = "drawCard";
    public const string GET_LV = "getLevel";
    public const string SUPPLY_SHOW = "supplyShow";
    public const string DRAW_DAILY = "drawDaily";
    public const string EXCHANGE_PHYSICAL = "exchangePhysical";
    public const string DRAW_MALL = "drawMall";
    public const string DRAW_EVOLUTION = "drawEvolution";
    public const string COIN_AND_LEVEL = "reportCoinAndLevel";
    public const string IS_NETWORK = "isNetwork";
    public const string DRAW_FIRST = "drawFirst";
    public const string DRAW_MONTH_CARD = "drawMonthCard";

    static XPlayerDB? Record => XFacade.XDocuments?.XPlayDoc?.data;

    /// <summary>Starts a request nobody waits for; an error inside it is logged and dropped.</summary>
    static async void Start(Task<ServerData> request)
    {
        try { await request; }
        catch (Exception e) { XDebug.LogError("NetworkMgr: " + e); }
    }

    /// <summary>Opens an equipment box: {boxType, isAd}.</summary>
    public static Task<ServerData> EquipmentLottery(JObject data, Action<JObject>? _okCB, Action? _fail) =>
        MyPost(URL + DRAW_CARD, data, true, _okCB, _fail, true);

    /// <summary>Tells the server the player's level (sent when it rises); the answer carries the level-up gift it paid.</summary>
    public static Task<ServerData> UpdatePlayLv() =>
        MyPost(URL + GET_LV, new JObject { ["lv"] = Record?.lv ?? 1 }, false, null, null, false);

    /// <summary>The advert state of the two equipment boxes.</summary>
    public static Task<ServerData> GetSupplyData() => MyPost(URL + SUPPLY_SHOW, null, false, null, null, false);

    /// <summary>Buys one daily-shop offer.</summary>
    public static void BuyDailyGift(int gId, Action<JObject>? _okCB, Action? _fail) =>
        Start(MyPost(URL + DRAW_DAILY, new JObject { ["gId"] = gId }, true, _okCB, _fail, true));

    /// <summary>Stamina: type 2 paid with diamonds, 1 after a rewarded advert.</summary>
    public static void PurchaseStamina(int _type, Action<JObject>? _okCB, Action? _fail) =>
        Start(MyPost(URL + EXCHANGE_PHYSICAL, new JObject { ["type"] = _type }, true, _okCB, _fail, true));

    /// <summary>Buys coins of the coin shop.</summary>
    public static void PurchaseCoin(int _gId, Action<JObject>? _okCB, Action? _fail) =>
        Start(MyPost(URL + DRAW_MALL, new JObject { ["goodsId"] = _gId }, true, _okCB, _fail, true));

    /// <summary>One step of the common (type 1) or key evolution ladder.</summary>
    public static Task<ServerData> EvolveSuccess(int _type, Action<JObject>? _okCB, Action? _fail)
    {
        var rec = Record;
        int lv = rec == null ? 1 : (_type == 1 ? rec.comEvolutionLv : rec.keyEvolutionLv) + 1;
        var body = new JObject { ["type"] = _type, ["lv"] = lv, ["userLv"] = rec?.lv ?? 1 };
        return MyPost(URL + DRAW_EVOLUTION, body, true, _okCB, _fail, true);
    }

    /// <summary>Reports the record's coins and level (sent by the login when its bar is full).</summary>
    public static void UpdateCoinAndLv() =>
        Start(MyPost(URL + COIN_AND_LEVEL, new JObject { ["coin"] = Record?.coin ?? 0, ["level"] = Record?.lv ?? 1 }, false, null, null, true));

    /// <summary>Claims the first top-up gift.</summary>
    public static void DrawFirst(Action<JObject>? _okCB, Action? _fail) =>
        Start(MyPost(URL + DRAW_FIRST, null, true, _okCB, _fail, true));

    /// <summary>Claims the day's reward of a month card ("1" or "2", sent as text).</summary>
    public static Task<ServerData> DrawMonthCard(string goodsId) =>
        MyPost(URL + DRAW_MONTH_CARD, new JObject { ["goodsId"] = goodsId }, true, null, null, false);

    /// <summary>Success only says that the server answered.</summary>
    public static Task<ServerData> IsNetwork() => MyPost(URL + IS_NETWORK, null, false, null, null, true);
}
