using Newtonsoft.Json.Linq;
using Platform;
using XFramework;
using XFramework.Module.DB;

namespace Game.Demos;

/// <summary>
/// The shop over a sample record, without a server: --scene shop (the page at the top), shop-box (the
/// equipment boxes), shop-guide (the shop guide's pointer), shop-coins (the coin shop), shop-open-N (the box reveal of a quality-N piece),
/// shop-goods and shop-equip (the daily shop's two pop-ups).
/// </summary>
public static class ShopDemo
{
    static void Start()
    {
        Facade.Create();
        XFacade.XDocuments.LoadTables(XDocuments.TableKeys).OnAssetLoadComplete();
        XI18nLaunch.Load(XFacade.XUserStorage);
        OfferScreens.Connect();
        var doc = XFacade.XDocuments.XPlayDoc;
        var rec = doc.data;
        // Past the first lobby opening: its unlock notice would cover the page.
        rec.first = false;
        rec.coin = 12345;
        rec.diamond = 680;
        rec.commonKey = 2;
        rec.advancedKey = 0;
        rec.maxChapterLv = 4;
        foreach (var k in rec.guideDic.Keys.ToList()) rec.guideDic[k] = true;
        var shop = rec.shopInfo;
        shop.NewDay(XFramework.Utility.WallClock.Now);
        int[][] goods = { new[] { 1, 201, 30, 0, 0 }, new[] { 3, 701, 5, 5000, 8 }, new[] { 11, 1010103, 1, 150, 6 }, new[] { 9, 704, 8, 8000, 8 }, new[] { 6, 2001, 1, 50, 8 }, new[] { 14, 1020104, 1, 300, 7 } };
        foreach (var g in goods)
        {
            shop.gIds.Add(g[0]); shop.goodsIds.Add(g[1]); shop.goodsNums.Add(g[2]); shop.goodsPrices.Add(g[3]); shop.goodsDis.Add(g[4]); shop.buyNums.Add(1);
        }
        shop.dailyGifts[3] = true;
        shop.dailyFreeNum = 2;
        shop.freeCoins = 1;
        shop.videoGood = true;
        doc.excellentCD = 300000;
        doc.sCD = 3 * 86400 + 5 * 3600;
        doc.patrolAdd = 1.5f;
        doc.shopData = JObject.Parse("{\"mallShow\":{\"content\":{\"coin\":[{\"goodsId\":1,\"propNum\":1000,\"price\":0},{\"goodsId\":2,\"propNum\":3000,\"price\":30},{\"goodsId\":3,\"propNum\":10000,\"price\":90},{\"goodsId\":4,\"propNum\":36000,\"price\":288}]}}}");
        doc.taskGiftData = JArray.Parse("[{\"goodsName\":77000001,\"goodsId\":1,\"discount\":500,\"propId\":[201,301,2001],\"propNum\":[100,2000,1]},{\"goodsName\":77000002,\"goodsId\":2,\"discount\":450,\"propId\":[201,301,2001],\"propNum\":[200,4000,2]},{\"goodsName\":77000003,\"goodsId\":3,\"discount\":400,\"propId\":[201,2002],\"propNum\":[300,1]}]");
        // The daily shop shows only with a connection; the demo has none and sends nothing.
        NetworkMgr.connectionSuccessful = true;
    }

    static void Shop(string? section)
    {
        Start();
        LobbyView.Instance.Show();
        Tweens.Delay(null, 0.1f).Then(() =>
        {
            if (section == null) LobbyView.Instance.PageChange(1, "");
            else LobbyView.Instance.MoneyBtnClick(section);
        });
    }

    [DemoScene("shop")]
    public static void Top(GameHost host) => Shop(null);

    /// <summary>The shop guide: the page ends at the boxes with the pointer on the common box's open button.</summary>
    [DemoScene("shop-guide")]
    public static void Guide(GameHost host)
    {
        Start();
        XFacade.XDocuments.XPlayDoc.data.guideDic["shop"] = false;
        LobbyView.Instance.Show();
        Tweens.Delay(null, 0.1f).Then(() => LobbyView.Instance.MoneyBtnClick("Coins"));
    }

    [DemoScene("shop-box")]
    public static void Boxes(GameHost host) => Shop("Box");

    [DemoScene("shop-coins")]
    public static void Coins(GameHost host) => Shop("Coins");

    [DemoScene("shop-sgift")]
    public static void SGift(GameHost host) => Shop("Equip_S");

    static void Open(int cfId, int kind)
    {
        Start();
        OpenBoxView.Instance.Show(kind, new RewardInfo(cfId, 1, 0));
    }

    [DemoScene("shop-open-2")]
    public static void Open2(GameHost host) => Open(1010102, 0);

    [DemoScene("shop-open-3")]
    public static void Open3(GameHost host) => Open(1010503, 0);

    [DemoScene("shop-open-5")]
    public static void Open5(GameHost host) => Open(1010405, 1);

    [DemoScene("shop-open-7")]
    public static void Open7(GameHost host) => Open(1010407, 1);

    [DemoScene("shop-goods")]
    public static void Goods(GameHost host)
    {
        Start();
        DailyGoodsView.Instance.Show(new RewardInfo(701, 5, 0), 1);
    }

    [DemoScene("shop-equip")]
    public static void Equip(GameHost host)
    {
        Start();
        DailyEquipView.Instance.Show(new RewardInfo(1020104, 1, 0), 5);
    }
}
