/*
 * Checks how the shop changes the player's record once a draw, a free claim or a daily purchase
 * has gone through. The draw tests pass handmade server answers to Shop1PageWrap.ApplyLottery,
 * which books the cost by box and payment, copies the pity counters and adds the drawn pieces to a
 * list. The claim and offer tests call ApplyFreeDiamond and DailyOffer directly. Each test opens a
 * LobbyFixture for its record, and some register event handlers to count the interface updates
 * that follow.
 */
using Game.Tests.Lobby;
using Newtonsoft.Json.Linq;
using XFramework;

namespace Game.Tests.Shop;

public class ShopBookkeepingTests
{
    /// <summary>
    /// Builds an answer with n pieces in two parallel arrays: piece i has item id 1010101 + i * 100
    /// and server id 500 + i, so n = 2 gives 1010101 and 1010201 with 500 and 501. The two box
    /// values are the remaining counts for the pity counters.
    /// </summary>
    static JObject Answer(int n, int box301 = 7, int box310 = 42)
    {
        var ids = new JArray(); var gids = new JArray();
        for (int i = 0; i < n; i++) { ids.Add(1010101 + i * 100); gids.Add(500 + i); }
        return new JObject { ["code"] = 1, ["data"] = new JObject { ["propId"] = ids, ["id"] = gids, ["remaining"] = new JObject { ["box301"] = box301, ["box310"] = box310 } } };
    }

    [Fact]
    public void A_draw_answer_pays_by_its_box_and_payment_and_keeps_the_pity_counters()
    {
        using var f = new LobbyFixture();
        var rec = f.Record;
        var doc = XFacade.XDocuments.XPlayDoc;
        var tags = new List<object?>();
        XFacade.XUIEventMgr.RegisterEvent(XUIEventDefine.UPDATE_MAIN_TAG, e => { tags.Add((e as XCommEvent)?.obj); return true; });
        rec.diamond = 5000;
        rec.commonKey = 2;
        rec.advancedKey = 1;
        var got = new List<RewardInfo>();

        Shop1PageWrap.ApplyLottery(new BoxDraw(301, 300), Answer(1), rec, doc, got);
        Assert.Equal(4700, rec.diamond);
        Assert.Equal((7, 42), (rec.shopInfo.mustExcellent_S, rec.shopInfo.mustS));
        Assert.Equal((1010101, 1, 500), (got[0].id, got[0].num, got[0].gId));

        got.Clear();
        Shop1PageWrap.ApplyLottery(new BoxDraw(310, 0), Answer(10, 3, 32), rec, doc, got);
        // Box 310 arrives with payment 0 but still costs 2680: 4700 - 2680 = 2020.
        Assert.Equal(2020, rec.diamond);
        Assert.Equal(10, got.Count);
        Assert.Equal((3, 32), (rec.shopInfo.mustExcellent_S, rec.shopInfo.mustS));

        // Boxes below 300 leave the pity counters alone.
        Shop1PageWrap.ApplyLottery(new BoxDraw(210, 2680), Answer(10, 1, 1), rec, doc, got);
        // 2020 - 2680 = -660. Booking subtracts the price without looking at the balance; whether
        // a draw can be paid is decided earlier, in ShopPageRules.
        Assert.Equal(-660, rec.diamond);
        Assert.Equal((3, 32), (rec.shopInfo.mustExcellent_S, rec.shopInfo.mustS));

        rec.diamond = 100;
        Shop1PageWrap.ApplyLottery(new BoxDraw(101, 80), Answer(1), rec, doc, got);
        Shop1PageWrap.ApplyLottery(new BoxDraw(101, 1), Answer(1), rec, doc, got);
        Shop1PageWrap.ApplyLottery(new BoxDraw(201, 2), Answer(1), rec, doc, got);
        // Payment 80 takes diamonds (100 - 80 = 20), payment 1 takes one common key and payment 2
        // one advanced key. None of these draws fires the tag event.
        Assert.Equal((20, 1, 0), (rec.diamond, rec.commonKey, rec.advancedKey));
        Assert.Empty(tags);

        rec.shopInfo.videoGood = rec.shopInfo.videoExcellent = true;
        // Payment 0 on boxes 101 and 201 is the advert draw. It costs nothing, clears the box's
        // video flag, starts its cooldown and fires the tag event with 1.
        var a = Shop1PageWrap.ApplyLottery(new BoxDraw(101, 0), Answer(1), rec, doc, got);
        Assert.True(a.AdvertCooldown);
        Assert.False(rec.shopInfo.videoGood);
        // 79200 seconds are 22 hours; the advanced box waits 345600 seconds, which are 4 days.
        Assert.Equal(79200, doc.goodCD);
        Shop1PageWrap.ApplyLottery(new BoxDraw(201, 0), Answer(1), rec, doc, got);
        Assert.False(rec.shopInfo.videoExcellent);
        Assert.Equal(345600, doc.excellentCD);
        Assert.Equal(new object?[] { 1, 1 }, tags);
        Assert.Equal((20, 1, 0), (rec.diamond, rec.commonKey, rec.advancedKey));
    }

    [Fact]
    public void The_shop_guides_keyless_draw_leaves_the_key_count_at_zero()
    {
        using var f = new LobbyFixture();
        var rec = f.Record;
        rec.commonKey = 0;
        Shop1PageWrap.ApplyLottery(new BoxDraw(101, 1), Answer(1), rec, XFacade.XDocuments.XPlayDoc, new List<RewardInfo>());
        // A key payment with no key left stops at 0 and does not go to -1.
        Assert.Equal(0, rec.commonKey);
    }

    [Fact]
    public void An_answer_without_items_reveals_nothing_and_still_pays()
    {
        using var f = new LobbyFixture();
        var rec = f.Record;
        rec.diamond = 300;
        var got = new List<RewardInfo>();
        // The data object has neither items nor counters, and booking must cope with both missing.
        Shop1PageWrap.ApplyLottery(new BoxDraw(301, 300), new JObject { ["code"] = 1, ["data"] = new JObject() }, rec, XFacade.XDocuments.XPlayDoc, got);
        Assert.Empty(got);
        Assert.Equal(0, rec.diamond);
    }

    [Theory]
    [InlineData(3, 2, false)]
    [InlineData(2, 1, false)]
    [InlineData(1, 0, true)]
    public void A_free_diamond_claim_counts_down_and_closes_the_slot_at_the_last(int before, int after, bool closed)
    {
        using var f = new LobbyFixture();
        var rec = f.Record;
        var tags = 0;
        XFacade.XUIEventMgr.RegisterEvent(XUIEventDefine.UPDATE_MAIN_TAG, _ => { tags++; return true; });
        rec.diamond = 0;
        rec.shopInfo.dailyFreeNum = before;
        Shop1PageWrap.ApplyFreeDiamond(rec);
        // Diamonds are held in two fields, so the sum shows the 30 granted wherever they were
        // added.
        Assert.Equal(30, rec.diamond + rec.addDiamond);
        Assert.Equal(after, rec.shopInfo.dailyFreeNum);
        Assert.Equal(closed, rec.shopInfo.dailyGifts[0]);
        Assert.Equal(closed ? 1 : 0, tags);
    }

    /// <summary>
    /// Slot 1 is paid in coins, slots 4 and 5 in diamonds. A balance equal to the price is enough,
    /// and plenty of the other currency does not help.
    /// </summary>
    [Theory]
    [InlineData(1, 500, 0, true)]
    [InlineData(1, 499, 0, false)]
    [InlineData(4, 0, 50, true)]
    [InlineData(4, 9999, 49, false)]
    [InlineData(5, 0, 50, true)]
    public void A_daily_offer_is_paid_in_its_slots_currency(int slot, int coin, int diamond, bool canPay)
    {
        using var f = new LobbyFixture();
        var rec = f.Record;
        rec.coin = coin;
        rec.diamond = diamond;
        Assert.Equal(canPay, DailyOffer.CanPay(rec, slot, slot == 1 ? 500 : 50));
    }

    [Fact]
    public void A_bought_daily_offer_pays_marks_its_slot_and_redraws_the_shop()
    {
        using var f = new LobbyFixture();
        var rec = f.Record;
        var shop = rec.shopInfo;
        shop.NewDay(f.Now);
        foreach (var (g, id, n, p) in new[] { (1, 201, 30, 0), (3, 701, 5, 5000), (11, 1010103, 1, 150) })
        {
            // The lists run in parallel and the slot number is their index, so all five must grow
            // together. The first row is the free slot 0; the purchases below use slots 1 and 2.
            shop.gIds.Add(g); shop.goodsIds.Add(id); shop.goodsNums.Add(n); shop.goodsPrices.Add(p); shop.goodsDis.Add(8);
        }
        int redraws = 0;
        XFacade.XUIEventMgr.RegisterEvent(XUIEventDefine.UPDATE_DAILY_SHOP, _ => { redraws++; return true; });
        rec.coin = 6000;
        rec.diamond = 200;
        DailyOffer.Grant(rec, 1, new RewardInfo(701, 5, 0));
        DailyOffer.Grant(rec, 2, new RewardInfo(1010103, 1, 77));
        // Slot 1 costs 5000 coins (6000 - 5000 = 1000) and slot 2 costs 150 diamonds (200 - 150 =
        // 50).
        Assert.Equal((1000, 50), (rec.coin, rec.diamond));
        Assert.True(shop.dailyGifts[1] && shop.dailyGifts[2]);
        Assert.Equal(2, redraws);
        Assert.True(RewardsView.HasInstance && RewardsView.Instance.IsVisible());
    }
}
