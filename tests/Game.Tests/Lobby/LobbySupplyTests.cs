/*
 * Feeds server answers straight into LobbyView.StoreSupply, with the lobby unopened, and checks
 * its result, the play document and the number of update events.
 */
using Newtonsoft.Json.Linq;
using XFramework;

namespace Game.Tests.Lobby;

public class LobbySupplyTests
{
    [Fact]
    public void A_supply_answer_sets_the_advert_offers_and_cool_downs_and_a_failed_one_changes_nothing()
    {
        using var f = new LobbyFixture();
        var doc = XFacade.XDocuments.XPlayDoc;
        var fired = 0;
        XFacade.XUIEventMgr.RegisterEvent(XUIEventDefine.UPDATE_SUPPLY_DATA, _ => { fired++; return true; });
        // Silver fills videoGood and goodCD, gold videoExcellent and excellentCD: isAd 1 becomes
        // true and adBox is stored as the cool-down.
        var answer = new JObject
        {
            ["code"] = 1,
            ["data"] = new JObject { ["silver"] = new JObject { ["isAd"] = 1, ["adBox"] = 0 }, ["gold"] = new JObject { ["isAd"] = 0, ["adBox"] = 300 } },
        };
        Assert.True(LobbyView.StoreSupply(new ServerData(true, "", answer, 1)));
        Assert.True(doc.data.shopInfo.videoGood);
        Assert.False(doc.data.shopInfo.videoExcellent);
        Assert.Equal((0, 300), (doc.goodCD, doc.excellentCD));
        Assert.Equal(1, fired);
        Assert.False(LobbyView.StoreSupply(new ServerData(false, "down", null, -100)));
        // A good code with empty data is refused as well, so success depends on the contents too.
        Assert.False(LobbyView.StoreSupply(new ServerData(true, "", new JObject { ["code"] = 1, ["data"] = new JObject() }, 1)));
        Assert.Equal((0, 300), (doc.goodCD, doc.excellentCD));
        Assert.Equal(1, fired);
    }
}
