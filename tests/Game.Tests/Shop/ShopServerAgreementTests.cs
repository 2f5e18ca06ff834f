/*
 * Sends draws through NetworkMgr to a running server and books the answers on the device as the
 * game would. Draw does one full round, from request to bag, and AssertAgree then compares pieces,
 * diamonds and keys on both sides. NetFixture holds both states, and Register brings the server's
 * state to the device, so it is called again after the server's state is changed or the server
 * restarts.
 */
using Game.Tests.Net;
using Newtonsoft.Json.Linq;
using XFramework;

namespace Game.Tests.Shop;

/// <summary>Box draws against the real local server: what the device books is what the server keeps, also after a restart.</summary>
public class ShopServerAgreementTests
{
    static List<RewardInfo> Draw(NetFixture f, BoxDraw d)
    {
        var got = new List<RewardInfo>();
        var body = new JObject { ["boxType"] = d.Box, ["isAd"] = ShopPageRules.IsAd(d) };
        var r = f.Run(NetworkMgr.EquipmentLottery(body, answer => Shop1PageWrap.ApplyLottery(d, answer, f.Record, f.Play, got), null));
        Assert.True(r.successful, r.msg);
        // The reveal puts a single draw's piece in the bag; the rewards list grants a ten-draw's pieces.
        if (ShopPageRules.ShowsList(d.Box)) foreach (var g in got) RewardsView.Grant(g, f.Record, f.Docs.ItemTsv);
        else OpenBoxView.AddToBag(f.Record, got[0]);
        return got;
    }

    static void AssertAgree(NetFixture f)
    {
        var s = f.State;
        var device = f.Record.bagList.Select(e => (e.id, e.cfId)).OrderBy(p => p.id).ToList();
        // Pieces that are worn are left out, as the device's bag is compared with unequipped ones.
        // Both lists are sorted by server id, so order plays no part.
        var server = s.Equipment.Where(e => !e.IsEquip).Select(e => (e.Id, e.PropId)).OrderBy(p => p.Id).ToList();
        Assert.Equal(server, device);
        Assert.Equal(s.Diamond, f.Record.diamond + f.Record.addDiamond);
        Assert.Equal((s.CommonKey, s.AdvancedKey), (f.Record.commonKey, f.Record.advancedKey));
    }

    [Fact]
    public void Drawn_pieces_land_in_the_bag_with_the_servers_ids_and_survive_a_restart()
    {
        using var f = new NetFixture();
        f.Register();
        f.Give(s => { s.CommonKey = 1; s.AdvancedKey = 1; s.Diamond = 3000; s.FirstShopDrawDone = true; });
        // Brings the keys and diamonds just given on the server over to the device before the
        // first draw.
        f.Register();
        Draw(f, new BoxDraw(101, 1));
        Draw(f, new BoxDraw(201, 2));
        Draw(f, new BoxDraw(101, 80));
        var ten = Draw(f, new BoxDraw(310, 0));
        Assert.Equal(10, ten.Count);
        // Three single draws and one ten-draw make 13 pieces. They use up both keys and 80 + 2680
        // diamonds of the 3000.
        Assert.Equal(13, f.Record.bagList.Count);
        Assert.All(f.Record.bagList, e => Assert.True(e.id > 0));
        AssertAgree(f);
        f.Record.Save();
        f.RestartServer();
        f.Register();
        AssertAgree(f);
    }

    [Fact]
    public void A_refused_draw_books_nothing()
    {
        using var f = new NetFixture();
        f.Register();
        f.Give(s => { s.AdvancedKey = 0; s.FirstShopDrawDone = true; });
        f.Register();
        var got = new List<RewardInfo>();
        var r = f.Run(NetworkMgr.EquipmentLottery(new JObject { ["boxType"] = 201, ["isAd"] = 0 },
            answer => Shop1PageWrap.ApplyLottery(new BoxDraw(201, 2), answer, f.Record, f.Play, got), null));
        // Without an advanced key and without the advert flag the server refuses, so the booking
        // callback does not run and the list stays empty.
        Assert.False(r.successful);
        Assert.Empty(got);
        Assert.Empty(f.Record.bagList);
        AssertAgree(f);
    }
}
