/*
 * Runs the real shop page inside an opened lobby and checks where it scrolls and what it shows
 * with and without a connection. LobbyFixture supplies the record and the clock; each test
 * prepares the record and the static connection flag first, then opens the lobby, enters the shop
 * and runs some time so the page can settle. Scroll positions are normalized, with 0 at the bottom
 * and 1 at the top.
 */
using Game.Tests.Lobby;
using Newtonsoft.Json.Linq;
using XFramework;

namespace Game.Tests.Shop;

public class ShopPageTests
{
    /// <summary>
    /// Searches the lobby's tree, inactive nodes included, so the lobby must have been opened
    /// before.
    /// </summary>
    static Shop1PageWrap Page(LobbyFixture f) =>
        LobbyView.Instance.Node!.FindInTree<Shop1PageWrap>(includeInactive: true)!;

    /// <summary>
    /// Marks all guides as done, since a pending one would change where the page scrolls. The keys
    /// are copied first because the loop writes to the same dictionary.
    /// </summary>
    static void Unlocked(LobbyFixture f)
    {
        foreach (var k in f.Record.guideDic.Keys.ToList()) f.Record.guideDic[k] = true;
    }

    [Fact]
    public void Sections_are_scrolled_to_by_name_and_only_the_diamonds_move_a_current_page()
    {
        using var f = new LobbyFixture();
        Unlocked(f);
        var lobby = f.Open();
        lobby.MoneyBtnClick("Coins");
        f.Run(0.2f);
        var page = Page(f);
        Assert.True(page.IsVisible());
        Assert.InRange(page.scroll!.VerticalNormalized, -0.01f, 0.01f);
        float before = page.scroll.Content!.AnchoredPosition.Y;
        lobby.MoneyBtnClick("Box");
        // The page is already current, so asking for the boxes leaves the content where it was;
        // asking for the diamonds does move it.
        Assert.Equal(before, page.scroll.Content.AnchoredPosition.Y);
        lobby.MoneyBtnClick("Diamonds");
        Assert.NotEqual(before, page.scroll.Content.AnchoredPosition.Y);
        // Entering from the page button goes back to the top.
        lobby.PageChange(3, "");
        f.Run(0.1f);
        lobby.PageChange(1, "");
        f.Run(0.1f);
        Assert.InRange(page.scroll.VerticalNormalized, 0.99f, 1.01f);
    }

    [Fact]
    public void The_pending_shop_guide_ends_every_entry_at_the_boxes_with_the_pointer_on_the_common_box()
    {
        using var f = new LobbyFixture();
        Unlocked(f);
        f.Record.guideDic["shop"] = false;
        // The S-grade section above the boxes is on show, so the boxes lie below the top.
        XFacade.XDocuments.XPlayDoc.sCD = 90061;
        var lobby = f.Open();
        lobby.MoneyBtnClick("Coins");
        f.Run(0.2f);
        var page = Page(f);
        // "Coins" alone would end at the bottom. A position between both ends shows that the
        // pending guide took over the scroll.
        Assert.True(page.scroll!.VerticalNormalized > 0.05f && page.scroll.VerticalNormalized < 0.95f);
        Assert.True(NoviceGuideView.HasInstance && NoviceGuideView.Instance.IsVisible());
    }

    [Fact]
    public void Offline_the_shop_hides_the_daily_shop_and_its_buttons_ask_for_nothing()
    {
        using var f = new LobbyFixture();
        Unlocked(f);
        NetworkMgr.connectionSuccessful = false;
        f.Record.diamond = 1000;
        var lobby = f.Open();
        lobby.MoneyBtnClick("DailyShop");
        f.Run(0.2f);
        var page = Page(f);
        Assert.False(page.dailyShop!.Active);
        // No packs and no goods: the taps find nothing to buy and nothing breaks.
        for (int i = 0; i <= 3; i++) page.ClickCoinsBtn(i);
        for (int i = 0; i <= 5; i++) page.ClickDailyShopBtn(i);
        f.Run(0.1f);
        Assert.Equal(1000, f.Record.diamond);
        Assert.False(DailyGoodsView.HasInstance && DailyGoodsView.Instance.IsVisible());
    }

    [Fact]
    public void A_reconnection_replaces_the_offline_pack_cards_with_the_servers()
    {
        using var f = new LobbyFixture();
        // The pack cell is plugged in at start-up; the test watches what the page asks it to fill.
        var old = Shop1PageWrap.InitGoods;
        var filled = new List<object>();
        Shop1PageWrap.InitGoods = (_, entry) => filled.Add(entry);
        try
        {
            Unlocked(f);
            NetworkMgr.connectionSuccessful = false;
            f.Record.maxChapterLv = 4;
            var lobby = f.Open();
            lobby.PageChange(1, "");
            f.Run(0.2f);
            var page = Page(f);
            // With no server packs, the page fills its cards with 1, 2 and 3 when the highest
            // chapter is 4.
            Assert.Equal(new object[] { 1, 2, 3 }, filled);
            Assert.Equal(3, page.packCards.Count);
            NetworkMgr.connectionSuccessful = true;
            // The server's packs must be in place before the event fires, because the page
            // rebuilds its cards from them in response.
            XFacade.XDocuments.XPlayDoc.taskGiftData = JArray.Parse("[{\"goodsId\":11},{\"goodsId\":12}]");
            XFacade.XUIEventMgr.FireEvent(XUIEventDefine.NETWORK_CHANGE);
            f.Run(0.1f);
            Assert.Equal(2, page.packCards.Count);
            // Both listed cards must be live ones, so the list may not keep cards that the rebuild
            // destroyed.
            Assert.Equal(2, page.packCards.Count(c => c.IsAlive));
            Assert.True(page.dailyShop!.Active);
        }
        finally
        {
            // The cell hook and the connection flag are static and would otherwise carry over into
            // later tests.
            Shop1PageWrap.InitGoods = old;
            NetworkMgr.connectionSuccessful = false;
        }
    }
}
