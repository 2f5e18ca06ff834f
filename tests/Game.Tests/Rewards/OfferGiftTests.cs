/*
 * Checks the support gift with its one-hour window, the first-purchase gift, the slot filler, the
 * reader of reward arrays, and the level-gift cell that also fills the shop's pack card. Tests of
 * the hour freeze the static clock with At, count from a start of 1,000,000 seconds and put the
 * old clock back in a finally block. Gift contents come from constants rows or server replies, as
 * item ids and counts that belong together by position. The first-purchase claim runs against the
 * local server, and the other tests drive the views and cells directly.
 */
using Newtonsoft.Json.Linq;
using Platform;
using XFramework;
using XFramework.Extensions;
using XFramework.Utility;

namespace Game.Tests.RewardScreens;

/// <summary>The support and first-purchase gifts, their shared slot filler and the level-gift cell.</summary>
public class OfferGiftTests
{
    /// <summary>
    /// Freezes the game's clock at a Unix time in seconds; the conversion takes milliseconds, hence
    /// the factor. Time then stands still until At is called again, so frames that run don't change
    /// a countdown.
    /// </summary>
    static void At(long seconds) => DateTimeEx.Now = () => DateTimeEx.ConvertLongToDateTime(seconds * 1000);

    [Theory]
    [InlineData(0, 0, false)]          // never started
    [InlineData(3600, 0, true)]        // the last second of the hour
    [InlineData(3601, 0, false)]
    [InlineData(10, 1, false)]         // the server's flag hides it
    public void The_support_gift_shows_for_one_hour_after_its_start(long elapsed, int auxiliary, bool shown)
    {
        // The clock is static and would carry over into other tests. The fixture lives inside the
        // try block, so it is disposed of before the clock is restored.
        var saved = DateTimeEx.Now;
        try
        {
            using var f = new RewardsFixture();
            var db = XFacade.XDocuments.XStatisticsDoc.db;
            // A start of 0 stands for a gift that never began. In the other cases the hour runs
            // from 1,000,000, so 3600 elapsed seconds still show the gift and 3601 don't.
            db.Chapter2DefeatedGiftTime = elapsed == 0 ? 0 : 1_000_000;
            XFacade.XDocuments.XPlayDoc.auxiliary = auxiliary;
            At(1_000_000 + elapsed);
            Assert.Equal(shown, AssistPayView.Instance.IsShow());
            // The first call answers true and uses up the tip, so the order of these two calls
            // matters. When the gift isn't shown, the stored flag stays 0.
            Assert.Equal(shown, AssistPayView.Instance.IsTip());
            Assert.False(AssistPayView.Instance.IsTip());               // once only, and the flag is kept
            Assert.Equal(shown ? 1 : 0, XFacade.XUserStorage.GetOrAdd<XStatisticsDB>().Chapter2DefeatedGiftTip);
        }
        finally { DateTimeEx.Now = saved; }
    }

    /// <summary>
    /// Minutes aren't carried into hours and fractions of a second are cut off: 125.5 is 2 minutes
    /// and 5.5 seconds, shown as 05s, and 59.9 doesn't round up to a minute.
    /// </summary>
    [Theory]
    [InlineData(125.5, "02m 05s")]
    [InlineData(3600, "60m 00s")]
    [InlineData(59.9, "00m 59s")]
    public void The_support_gift_countdown_shows_minutes_and_seconds(double left, string text) => Assert.Equal(text, AssistPayTime.Label(left));

    [Theory]
    [InlineData(0, 5, false)]           // never started: hides on its first frame
    [InlineData(1_000_000, 3601, false)]
    [InlineData(1_000_000, 1000, true)]
    public void The_lobby_countdown_hides_its_object_when_the_hour_is_over(double start, long elapsed, bool active)
    {
        var saved = DateTimeEx.Now;
        try
        {
            using var f = new RewardsFixture();
            XFacade.XDocuments.XStatisticsDoc.db.Chapter2DefeatedGiftTime = start;
            At(1_000_000 + elapsed);
            var o = SceneObject.Create("AssistPay")!;
            o.Xform.SetParent(XFacade.XUIManager.UIRoot.Root, false);
            var label = o.Add<UiText>();
            // The label is set before the first frame runs, because the component writes its
            // countdown there.
            o.Add<AssistPayTime>().txtAssistPay = label;
            f.Frames(2);
            Assert.Equal(active, o.Active);
            // 1000 of the 3600 seconds have passed, so 2600 are left: 43 minutes are 2580 seconds,
            // plus 20.
            if (active) Assert.Equal("43m 20s", label.Text);
        }
        finally { DateTimeEx.Now = saved; }
    }

    [Fact]
    public void The_support_gift_view_fills_its_slots_from_the_constants_row_and_reports_its_first_opening()
    {
        using var f = new RewardsFixture();
        var v = AssistPayView.Instance;
        v.Show();
        f.Frames(2);
        // The row is a flat list of item id, count, item id, count, so index 1 is the count shown
        // in the first slot.
        var pairs = XFacade.XDocuments.ConstantTsv["Gift_support"]!.Value;
        var slot = v.Node!.FindByName("Item1")!.Obj;
        Assert.True(slot.Active);
        Assert.Equal(pairs[1].ToString(System.Globalization.CultureInfo.InvariantCulture), slot.FindByName<UiText>("Text")!.Text);
        Assert.Contains(AssistPayView.FirstOpenEvent, XFacade.XDocuments.XStatisticsDoc.db.eventLog);
        v.OnClickBtnClose();
        Assert.False(v.IsVisible());
    }

    [Fact]
    public void Gift_slots_take_whole_pairs_only_and_skip_unknown_items()
    {
        using var f = new RewardsFixture();
        var root = SceneObject.Create("Root")!;
        // Builds three hidden slots with the child names that Fill looks up, so a slot that is
        // active afterwards was turned on by Fill.
        for (int n = 1; n <= 3; n++)
        {
            var slot = SceneObject.Create("Item" + n)!;
            slot.Xform.SetParent(root.Xform, false);
            slot.Add<UiImage>();
            slot.SetActive(false);
            foreach (var child in new[] { "Text", "Image" })
            {
                var c = SceneObject.Create(child)!;
                c.Xform.SetParent(slot.Xform, false);
                if (child == "Text") c.Add<UiText>(); else c.Add<UiImage>();
            }
        }
        // Five numbers make two whole pairs, 201 x 300 and 301 x 5000, so the result is 2 and the
        // third slot stays hidden.
        Assert.Equal(2, GiftSlots.Fill(root, new[] { 201, 300, 301, 5000, 201 }));     // the fifth number is ignored
        Assert.False(root.FindByName("Item3")!.Obj.Active);
        Assert.Equal("5000", root.FindByName("Item2")!.Obj.FindByName<UiText>("Text")!.Text);
        // A pair keeps its own slot even when the one before it is unknown: 999999 leaves Item1
        // with its earlier 300, and 201 x 7 goes into Item2, not Item1. The result counts filled
        // slots, here 1.
        Assert.Equal(1, GiftSlots.Fill(root, new[] { 999999, 1, 201, 7 }));           // no item row: that slot keeps its state
        Assert.Equal("300", root.FindByName("Item1")!.Obj.FindByName<UiText>("Text")!.Text);
        Assert.Equal("7", root.FindByName("Item2")!.Obj.FindByName<UiText>("Text")!.Text);
    }

    [Fact]
    public void Reply_values_that_are_not_whole_numbers_read_as_zero_with_a_log_line()
    {
        using var f = new RewardsFixture();
        using var log = new LogCapture();
        var reply = JObject.Parse("""{"propId":[201,"301",2.5],"propNum":[100,"x"],"id":[0,0,0]}""");
        var list = RewardArrays.Read(reply, "test");
        // The text "301" still reads as a whole number, while "x" and 2.5 become 0. propNum is one
        // entry short, and the third reward gets a count of 0 instead of being dropped or
        // throwing.
        Assert.Equal(new[] { (201, 100), (301, 0), (0, 0) }, list.Select(r => (r.id, r.num)));
        Assert.Contains(log.Lines, l => l.Text.Contains("'x' is not a whole number", StringComparison.Ordinal));
    }

    [Fact]
    public void The_first_purchase_gift_claims_once_then_the_lobby_hides_its_button()
    {
        using var f = new RewardsFixture(lobby: true);
        f.StartServerAndSignIn();
        var doc = XFacade.XDocuments.XPlayDoc;
        var refreshes = 0;
        // Counts lobby refreshes from here on, so the total checked below also covers the visit to
        // the shop page.
        XFacade.XUIEventMgr.RegisterEvent(XUIEventDefine.REFRESH_LOBBY_MAINUI, _ => { refreshes++; return true; });

        // Not yet available: the button goes to the shop page and closes the view.
        doc.canFirstRecharge = 0;
        var v = FirstPayView.Instance;
        v.Show();
        f.Frames(2);
        Assert.Equal(XI18nMgr.Instance[FirstPayView.ShopText], v.uiWrap.txtSubmit!.Text);
        v.OnClickBtnSubmit();
        Assert.False(v.IsVisible());

        // Claimable: the server grants, the state becomes claimed and the rewards view shows the reply.
        var s = f.State; s.CanFirstRecharge = 1; f.Server!.Store.Replace(s);
        // The state is set on both sides by hand: the server needs it to grant the gift, and the
        // device, which doesn't sign in again, needs it to offer the claim.
        doc.canFirstRecharge = 1;
        v.Show();
        f.Frames(2);
        Assert.Equal(XI18nMgr.Instance[FirstPayView.ClaimText], v.uiWrap.txtSubmit!.Text);
        v.OnClickBtnSubmit();
        f.WaitFor(() => RewardsView.HasInstance && RewardsView.Instance.IsVisible());
        // canFirstRecharge goes from 0, not available, through 1, claimable, to 2, claimed. Device
        // and server must both end at 2.
        Assert.Equal(2, doc.canFirstRecharge);
        // One refresh in all: the claim fires it and the earlier trip to the shop didn't.
        Assert.Equal(1, refreshes);
        Assert.False(v.IsVisible());
        // The constants row holds id and count pairs, so it gives half as many rewards as numbers.
        Assert.Equal(XFacade.XDocuments.ConstantTsv["Gift_topup_first"]!.Value.Length / 2, RewardsView.Instance.infos.Length);
        Assert.Equal(2, f.State.CanFirstRecharge);
    }

    [Fact]
    public void A_claim_reply_without_the_reward_arrays_changes_nothing()
    {
        using var f = new RewardsFixture();
        var doc = XFacade.XDocuments.XPlayDoc;
        doc.canFirstRecharge = 1;
        var v = FirstPayView.Instance;
        v.Show();
        f.Frames(2);
        // The reply reports success but has no propNum. The gift must stay claimable and the view
        // open, or the player would lose the claim without seeing a reward.
        v.OnClaimed(JObject.Parse("""{"code":1,"propId":[201]}"""));
        Assert.Equal(1, doc.canFirstRecharge);
        Assert.True(v.IsVisible());
    }

    /// <summary>
    /// Thousands are cut, not rounded: 12500 gives 12K. The short form starts at exactly 10000.
    /// </summary>
    [Theory]
    [InlineData(9999, "x 9999")]
    [InlineData(10000, "x 10K")]
    [InlineData(12500, "x 12K")]
    public void Level_gift_counts_above_9999_show_in_thousands(int count, string text) => Assert.Equal(text, Goods.CountText(count));

    /// <summary>
    /// Several qualities share a frame: 4 and 6 both use the fourth. Values outside the range, such
    /// as 0 and 12, give no sprite name.
    /// </summary>
    [Theory]
    [InlineData(1, "quality_1_big")]
    [InlineData(4, "quality_4_big")]
    [InlineData(6, "quality_4_big")]
    [InlineData(10, "quality_5_big")]
    [InlineData(11, "quality_6_big")]
    [InlineData(0, null)]
    [InlineData(12, null)]
    public void Level_gift_frames_follow_the_item_quality(int quality, string? sprite) => Assert.Equal(sprite, Goods.FrameSprite(quality));

    [Fact]
    public void Level_gift_cells_keep_their_name_in_the_current_language()
    {
        using var f = new RewardsFixture();
        XI18nLaunch.Load(XFacade.XUserStorage);
        var i18n = XI18nMgr.Instance;
        i18n.SwithLanguage(SystemLanguageCode.English);
        var parent = XFacade.XUIManager.UIRoot.Root;
        // Taken before the cells exist, as the base for finding listeners that are added and later
        // removed.
        int listeners = i18n.ListenerCount;
        var server = UICells.Make<Goods>(R.Layout.Goods, parent)!;
        var table = UICells.Make<Goods>(R.Layout.Goods, parent)!;
        f.Frames(1);
        // goodsName is a text id whose text takes goodsId as its argument, which gives "Chapter
        // 7". The discount is shown as sent, so 0.5 becomes 0.5% and isn't scaled to 50%.
        server.Init(JObject.Parse("""{"goodsName":91200023,"goodsId":7,"discount":0.5,"propId":[201,301],"propNum":[100,12000]}"""));
        table.Init(1);
        Assert.Equal("Chapter 7", server.name!.Text);
        Assert.Equal("0.5%", server.tag!.Text);
        Assert.Equal(new[] { "x 100", "x 12K" }, server.nums.Take(2).Select(n => n!.Text));
        Assert.Equal(i18n[77000001], table.name!.Text);
        Assert.Equal("500%", table.tag!.Text);
        // Each of the two cells holds one language listener.
        Assert.Equal(listeners + 2, i18n.ListenerCount);

        i18n.SwithLanguage("zh-CN");
        // The cell wasn't filled again, so it must have kept the text id and the argument 7 to
        // build its name in the new language.
        Assert.Equal(i18n.Format(91200023, 7), server.name.Text);
        Assert.Contains("7", server.name.Text, StringComparison.Ordinal);
        Assert.NotEqual("Chapter 7", server.name.Text);
        Assert.Equal(i18n[77000001], table.name.Text);

        SceneObject.DestroyNow(server.Obj);
        SceneObject.DestroyNow(table.Obj);
        // Destroying the cells must remove their listeners; one left behind would keep being
        // called for a cell that is gone.
        Assert.Equal(listeners, i18n.ListenerCount);
    }

    [Fact]
    public void The_shop_pack_card_is_filled_by_the_level_gift_cell()
    {
        using var f = new RewardsFixture();
        // InitGoods is a hook that can be null, so the screens are connected before it is called.
        OfferScreens.Connect();
        var card = UICells.Make(R.Layout.ShopGoods, XFacade.XUIManager.UIRoot.Root)!;
        // A number picks a table row, while a JSON object, passed further down, carries the pack
        // itself. Both go through the same hook.
        Shop1PageWrap.InitGoods!(card, 2);
        var goods = card.Get<Goods>()!;
        Assert.Equal(2, goods.id);
        Assert.Equal("450%", goods.tag!.Text);
        Assert.Equal(new[] { "x 200", "x 4000", "x 2" }, goods.nums.Take(3).Select(n => n!.Text));
        Assert.Equal(new[] { true, true, true, false }, goods.bots.Select(b => b!.Obj.Active));   // no empty slot after the pack
        Shop1PageWrap.InitGoods(card, JObject.Parse("""{"goodsName":77000001,"goodsId":9,"discount":300,"propId":[201],"propNum":[50]}"""));
        Assert.Equal((9, "300%", "x 50"), (goods.id, goods.tag.Text, goods.nums[0]!.Text));
        // The card is used again with one reward in place of three, so slots left from the first
        // pack must be turned off.
        Assert.Equal(new[] { true, false, false, false }, goods.bots.Select(b => b!.Obj.Active));
    }

    [Fact]
    public void Two_chapter_2_defeats_in_a_row_open_the_support_gift_by_itself_once()
    {
        var saved = DateTimeEx.Now;
        try
        {
            using var f = new RewardsFixture();
            At(1_000_000);
            f.Record.maxChapterLv = 2;
            var stats = XFacade.XDocuments.XStatisticsDoc;
            stats.OnBattleEndDataStatistics(false, 2);
            Assert.Equal(0, stats.db.Chapter2DefeatedGiftTime);
            // The second defeat in a row starts the hour at the frozen time; after the first one
            // the start is still 0.
            stats.OnBattleEndDataStatistics(false, 2);
            Assert.Equal(1_000_000, stats.db.Chapter2DefeatedGiftTime);

            LobbyView.Instance.Show();
            f.Frames(3);
            var gift = AssistPayView.Instance;
            Assert.True(gift.IsVisible());
            var page = LobbyView.Instance.Pages.OfType<Shop3PageWrap>().Single();
            Assert.True(page.btnAssistPay!.Obj.Active);
            Assert.Equal("60m 00s", page.txtAssistPay!.Text);
            gift.OnClickBtnClose();
            // A lobby refresh is a chance for the gift to open again, so it is fired to prove that
            // the gift stays closed.
            XFacade.XUIEventMgr.FireEvent(XUIEventDefine.REFRESH_LOBBY_MAINUI);
            f.Frames(2);
            Assert.False(gift.IsVisible());                                   // once only
            // The clock moves one second past the hour while the lobby stays open, so the hiding
            // must come from the running countdown and not from a new opening.
            At(1_000_000 + 3601);
            f.Frames(2);
            Assert.False(page.btnAssistPay.Obj.Active);                       // the hour is over: the countdown hides the button
        }
        finally { DateTimeEx.Now = saved; }
    }
}
