/*
 * Pins down the shop's decision rules as tables of inputs and expected results, without opening a
 * page or a server. ShopPageRules turns plain numbers such as key counts, balances and seconds
 * into what the page shows or asks for, and a BoxDraw carries the chosen box and payment from the
 * button rules to the cost and reveal rules. The last test covers Shop1PageWrap.ReadCoinPacks,
 * which refills the caller's lists from shop data.
 */
using Newtonsoft.Json.Linq;
using XFramework;

namespace Game.Tests.Shop;

public class ShopPageRulesTests
{
    /// <summary>
    /// Entering without an argument goes to the top, while an unknown name gives None and not a
    /// fallback section.
    /// </summary>
    [Theory]
    [InlineData(null, ShopScroll.Top)]
    [InlineData("Coins", ShopScroll.Bottom)]
    [InlineData("Diamonds", ShopScroll.Diamonds)]
    [InlineData("Box", ShopScroll.Box)]
    [InlineData("DailyShop", ShopScroll.DailyShop)]
    [InlineData("Equip_S", ShopScroll.EquipS)]
    [InlineData("Somewhere", ShopScroll.None)]
    public void An_entry_scrolls_to_the_named_section(string? section, ShopScroll expected) =>
        Assert.Equal(expected, ShopPageRules.EntryScroll(section == null ? Array.Empty<object>() : new object[] { section }));

    /// <summary>
    /// 90061 seconds are 1 day, 1 hour, 1 minute and 1 second, hence (1, 1). Below an hour the
    /// countdown still shows, with zeros. At 0 and at -86400 the offer is hidden; one second
    /// further, at -86401, it returns without a countdown. Until the guide is done it stays hidden
    /// whatever the count.
    /// </summary>
    [Theory]
    [InlineData(false, 90061, false, false, 0, 0)]
    [InlineData(true, 0, false, false, 0, 0)]
    [InlineData(true, -86400, false, false, 0, 0)]
    [InlineData(true, -86401, true, false, 0, 0)]
    [InlineData(true, 90061, true, true, 1, 1)]
    [InlineData(true, 3599, true, true, 0, 0)]
    public void The_S_grade_offer_shows_by_its_guide_and_countdown(bool guide, int c, bool show, bool countdown, int days, int hours) =>
        Assert.Equal((show, countdown, days, hours), ShopPageRules.SGrade(guide, c));

    /// <summary>Button index, common keys, advanced keys, diamonds, shop guide done -> box, payment (-1: no draw), hint.</summary>
    [Theory]
    [InlineData(0, 0, 0, 0, true, 101, 0, 0)]
    [InlineData(1, 1, 0, 0, true, 101, 1, 0)]
    [InlineData(1, 0, 0, 80, true, 101, 80, 0)]
    [InlineData(1, 0, 0, 79, true, -1, -1, 91000037)]
    [InlineData(1, 0, 0, 0, false, 101, 1, 0)]
    [InlineData(2, 0, 0, 0, true, 201, 0, 0)]
    [InlineData(3, 0, 1, 0, true, 201, 2, 0)]
    [InlineData(3, 5, 0, 9999, true, -1, -1, 91000036)]
    [InlineData(4, 0, 0, 2680, true, 210, 2680, 0)]
    [InlineData(4, 0, 0, 2679, true, -1, -1, 91000037)]
    [InlineData(7, 9, 9, 9999, true, -1, -1, 0)]
    public void The_payment_decision_table(int index, int keys, int advKeys, int diamonds, bool guide, int box, int consume, int hint)
    {
        // The payment is a code up to 2 and a diamond price beyond that: 0 advert, 1 common key, 2
        // advanced key. Button 1 prefers a key, then 80 diamonds, and draws without either while
        // the shop guide is pending. Button 3 has no diamond fallback, so 9999 diamonds still give
        // a hint. An unknown button gives neither draw nor hint.
        var (draw, h) = ShopPageRules.EquipmentButton(index, keys, advKeys, diamonds, guide);
        // A box of -1 in the table stands for no draw, so it is compared with null; otherwise box
        // and payment must both match.
        Assert.Equal(box < 0 ? null : new BoxDraw(box, consume), draw);
        Assert.Equal(hint, h);
    }

    [Theory]
    [InlineData(0, 300, 301, 300, 0)]
    [InlineData(0, 299, -1, -1, 91000037)]
    [InlineData(1, 2680, 310, 0, 0)]
    [InlineData(1, 2679, -1, -1, 91000037)]
    public void The_S_grade_buttons(int index, int diamonds, int box, int consume, int hint)
    {
        // The ten-draw needs 2680 diamonds but carries payment 0. DiamondCost supplies the price
        // again from the box number, so the two rules must be changed together.
        var (draw, h) = ShopPageRules.SGiftButton(index, diamonds);
        Assert.Equal(box < 0 ? null : new BoxDraw(box, consume), draw);
        Assert.Equal(hint, h);
    }

    /// <summary>Box, payment -> isAd, reveal kind, diamonds paid, shown as a list.</summary>
    [Theory]
    [InlineData(101, 0, 1, 0, 0, false)]
    [InlineData(101, 1, 0, 0, 0, false)]
    [InlineData(101, 80, 0, 0, 80, false)]
    [InlineData(201, 0, 1, 1, 0, false)]
    [InlineData(201, 2, 0, 1, 0, false)]
    [InlineData(301, 300, 0, 1, 300, false)]
    [InlineData(301, 0, 0, 1, 0, false)]
    [InlineData(210, 2680, 0, 1, 2680, true)]
    [InlineData(310, 0, 0, 1, 2680, true)]
    public void A_draw_asks_the_advert_flag_reveals_and_costs_by_its_box_and_payment(int box, int consume, int isAd, int kind, int cost, bool list)
    {
        var d = new BoxDraw(box, consume);
        // Payment 0 means an advert on boxes 101 and 201, but not on 301 or 310, which have no
        // advert draw.
        Assert.Equal(isAd, ShopPageRules.IsAd(d));
        // The reveal kind matters for single draws; boxes 210 and 310 show a list instead, so
        // their kind is not checked.
        if (!list) Assert.Equal(kind, ShopPageRules.RevealKind(d));
        Assert.Equal(cost, ShopPageRules.DiamondCost(d));
        Assert.Equal(list, ShopPageRules.ShowsList(box));
    }

    [Theory]
    [InlineData(86400, 1, 0, 24, 0)]
    [InlineData(86399, 23, 59, 23, 59)]
    [InlineData(345600, 4, 0, 96, 0)]
    [InlineData(79200, 22, 0, 22, 0)]
    [InlineData(0, 0, 0, 0, 0)]
    public void Cool_down_numbers(int seconds, int advA, int advB, int comA, int comB)
    {
        // From one day up the advanced box counts in days and hours, below that in hours and
        // minutes: 86400 gives (1, 0) and 86399 gives (23, 59).
        Assert.Equal((advA, advB), ShopPageRules.AdvancedCooldown(seconds));
        // The common box stays with hours and minutes, so four days read as 96 hours. Leftover
        // seconds are dropped in both.
        Assert.Equal((comA, comB), ShopPageRules.CommonCooldown(seconds));
    }

    /// <summary>
    /// The bonus is the part of the factor above 1 times the coins. Halves go to the even
    /// neighbour: 0.5 * 3 = 1.5 gives 2, and 0.5 * 5 = 2.5 also gives 2.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 300, 150)]
    [InlineData(1.5f, 1, 0)]
    [InlineData(1.5f, 3, 2)]
    [InlineData(1.5f, 5, 2)]
    [InlineData(1.2f, 3000, 600)]
    [InlineData(1f, 3000, 0)]
    public void The_bonus_tag_rounds_half_to_even(float patrolAdd, int coins, int bonus) =>
        Assert.Equal(bonus, ShopPageRules.BonusCoins(patrolAdd, coins));

    [Fact]
    public void The_free_claims_run_down_their_day()
    {
        // Free diamonds: 3 without an advert, then two more after adverts; the last closes the slot.
        Assert.False(ShopPageRules.FreeDiamondNeedsAdvert(3));
        Assert.True(ShopPageRules.FreeDiamondNeedsAdvert(2));
        // The argument is the count before the claim; the result is the count left and whether the
        // slot closes.
        Assert.Equal((2, false), ShopPageRules.AfterFreeDiamond(3));
        Assert.Equal((1, false), ShopPageRules.AfterFreeDiamond(2));
        Assert.Equal((0, true), ShopPageRules.AfterFreeDiamond(1));
        // Free coins: 2 without the mark, 1 with it, 0 gone.
        Assert.Equal((true, false), ShopPageRules.FreeCoinButton(2));
        Assert.Equal((true, true), ShopPageRules.FreeCoinButton(1));
        Assert.Equal((false, false), ShopPageRules.FreeCoinButton(0));
    }

    [Fact]
    public void The_daily_countdown_never_goes_negative()
    {
        var tomorrow = new DateTime(2026, 6, 2);
        // From 20:34:10 to midnight are 3 hours, 25 minutes and 50 seconds; the seconds are
        // dropped.
        Assert.Equal((3, 25), ShopPageRules.DailyCountdown(tomorrow, new DateTime(2026, 6, 1, 20, 34, 10)));
        // Five minutes past the deadline would be negative, so both parts are held at 0.
        Assert.Equal((0, 0), ShopPageRules.DailyCountdown(tomorrow, new DateTime(2026, 6, 2, 0, 5, 0)));
    }

    /// <summary>
    /// Slot 0 is the free claim and opens no pop-up, nor does a number past the last slot.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "DailyGoodsView")]
    [InlineData(2, "DailyEquipView")]
    [InlineData(3, "DailyGoodsView")]
    [InlineData(4, "DailyGoodsView")]
    [InlineData(5, "DailyEquipView")]
    [InlineData(6, null)]
    public void Each_daily_slot_opens_its_pop_up(int slot, string? view) => Assert.Equal(view, ShopPageRules.DailySlotView(slot));

    [Fact]
    public void Coin_packs_replace_the_lists_and_split_off_the_free_pack()
    {
        var shop = JObject.Parse("{\"mallShow\":{\"content\":{\"coin\":[{\"goodsId\":1,\"propNum\":1000,\"price\":0},{\"goodsId\":2,\"propNum\":3000,\"price\":30},{\"goodsId\":3,\"propNum\":10000,\"price\":90},{\"goodsId\":4,\"propNum\":36000,\"price\":288}]}}}");
        // Old entries of unequal length show that the read clears both lists before filling them.
        var gIds = new List<int> { 9, 9, 9 };
        var nums = new List<int> { 9 };
        // The pack priced 0 is returned as the free one and left out of the lists, so list index 0
        // is the first pack for sale.
        Assert.Equal((1, 1000), Shop1PageWrap.ReadCoinPacks(shop, gIds, nums));
        Assert.Equal(new[] { 2, 3, 4 }, gIds);
        Assert.Equal(new[] { 3000, 10000, 36000 }, nums);
        // A second read gives the same lists, not longer ones.
        Shop1PageWrap.ReadCoinPacks(shop, gIds, nums);
        Assert.Equal(3, gIds.Count);
        // Without prices the free claim is the small pack's; without shop data nothing is read.
        var plain = JObject.Parse("{\"mallShow\":{\"content\":{\"coin\":[{\"goodsId\":7,\"propNum\":500},{\"goodsId\":8,\"propNum\":900}]}}}");
        // With no price field, the first pack is returned for the free claim but also stays in the
        // lists.
        Assert.Equal((7, 500), Shop1PageWrap.ReadCoinPacks(plain, gIds, nums));
        Assert.Null(Shop1PageWrap.ReadCoinPacks(null, gIds, nums));
        // The null read left the lists as the previous read had filled them.
        Assert.Equal(new[] { 7, 8 }, gIds);
    }
}
