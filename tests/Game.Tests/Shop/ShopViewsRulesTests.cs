/*
 * Checks the small lookup rules behind the box reveal and the daily offer pop-ups, with no view
 * opened. BoxReveal maps a piece's quality to its light group and sound, and DailyOffer formats
 * prices, picks frames and turns a purchase reply into the reward to grant.
 */
using Newtonsoft.Json.Linq;
using XFramework;

namespace Game.Tests.Shop;

public class ShopViewsRulesTests
{
    /// <summary>Quality -> reveal group, light entry, common group, quality sound.</summary>
    [Theory]
    [InlineData(1, RevealBand.Common, 0, true, null)]
    [InlineData(2, RevealBand.Common, 1, true, "Audio/box_qualitygreen.wav")]
    [InlineData(3, RevealBand.Common, 2, true, "Audio/box_qualityblue.wav")]
    [InlineData(4, RevealBand.Purple, 3, false, "Audio/box_qualitypurple.wav")]
    [InlineData(6, RevealBand.Purple, 3, false, "Audio/box_qualitypurple.wav")]
    [InlineData(7, RevealBand.Yellow, 4, false, null)]
    [InlineData(10, RevealBand.Yellow, 4, false, null)]
    [InlineData(11, RevealBand.Red, 5, false, null)]
    [InlineData(0, RevealBand.None, -1, true, null)]
    [InlineData(12, RevealBand.None, -1, false, null)]
    public void The_reveal_and_sound_tables(int quality, RevealBand band, int entry, bool common, string? sound)
    {
        // Qualities 1 to 11 have a band; 0 and 12 lie outside and give None with entry -1, not an
        // exception.
        Assert.Equal((band, entry), BoxReveal.Band(quality));
        Assert.Equal(common, BoxReveal.CommonGroup(quality));
        Assert.Equal(sound, BoxReveal.QualitySound(quality));
    }

    [Theory]
    [InlineData(9999, "x 9999", "x9999")]
    [InlineData(10000, "x 10K", "x10000")]
    [InlineData(12500, "x 12K", "x12500")]
    public void Daily_offer_prices(int price, string goods, string equip)
    {
        // From 10000 up the goods price is cut to whole thousands, so 12500 shows as 12K. The
        // equipment price is written in full.
        Assert.Equal(goods, DailyOffer.GoodsPrice(price));
        Assert.Equal(equip, DailyOffer.EquipPrice(price));
    }

    /// <summary>
    /// The frame names follow two patterns: with an underscore before the number in the rows for 1
    /// and 4, and without it from 5 up, where the number no longer equals the quality.
    /// </summary>
    [Theory]
    [InlineData(1, "quality_1_big")]
    [InlineData(4, "quality_4_big")]
    [InlineData(5, "quality4_big")]
    [InlineData(10, "quality5_big")]
    [InlineData(11, "quality6_big")]
    [InlineData(0, null)]
    public void Goods_frames_by_quality(int quality, string? frame) => Assert.Equal(frame, DailyOffer.GoodsFrame(quality));

    [Fact]
    public void A_purchase_grants_what_the_server_granted_with_its_server_id()
    {
        var offer = new RewardInfo(1020104, 1, 0);
        var reply = JObject.Parse("{\"code\":1,\"propId\":[1020104],\"propNum\":[1],\"id\":[57]}");
        var got = DailyOffer.Granted(offer, reply);
        // The id 57 from the reply replaces the offer's 0, so the piece in the bag carries the
        // number the server knows it by.
        Assert.Equal((1020104, 1, 57), (got.id, got.num, got.gId));
        // Slot 4's goods: the count shown is the count granted (not one).
        var keys = DailyOffer.Granted(new RewardInfo(1901, 2, 0), JObject.Parse("{\"code\":1,\"propId\":[1901],\"propNum\":[2],\"id\":[0]}"));
        Assert.Equal((1901, 2), (keys.id, keys.num));
        // A reply without arrays grants the offer as shown.
        var plain = DailyOffer.Granted(new RewardInfo(701, 5, 0), new JObject { ["code"] = 1 });
        Assert.Equal((701, 5, 0), (plain.id, plain.num, plain.gId));
    }
}
