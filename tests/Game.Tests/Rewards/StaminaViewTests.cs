/*
 * Tests the stamina offer and the two "not enough" pop-ups that lead on from a shortage. Purchase
 * and claim limits are written straight into f.Record.shopInfo before a view is shown, and the
 * view's price, buttons and labels are then compared with them. Tests that pay something out run
 * against the fixture's server, so the client's totals can be checked against the stored state.
 * Adverts are replaced through the static XAdDoc.ShowRewardedAdvert, which must be reset to null
 * afterwards because it outlives the test.
 */
using Platform;
using XFramework;

namespace Game.Tests.RewardScreens;

public class StaminaViewTests
{
    /// <summary>
    /// Loads the language texts along with the fixture, since the tests compare labels with their
    /// English wording.
    /// </summary>
    static RewardsFixture Fixture(bool lobby = false)
    {
        var f = new RewardsFixture(lobby);
        XI18nLaunch.Load(XFacade.XUserStorage);
        return f;
    }

    /// <summary>
    /// HasInstance is asked first, so a view that was never opened counts as hidden without its
    /// Instance being touched. A type without an arm here gives false, so add one before asking
    /// about another view; otherwise a check that it is hidden would pass without looking.
    /// </summary>
    static bool Shown<T>() where T : IView => typeof(T).Name switch
    {
        nameof(NotEnoughView) => NotEnoughView.HasInstance && NotEnoughView.Instance.IsVisible(),
        nameof(StaminaView) => StaminaView.HasInstance && StaminaView.Instance.IsVisible(),
        nameof(RewardsAnimationView) => RewardsAnimationView.HasInstance && RewardsAnimationView.Instance.IsVisible(),
        _ => false,
    };

    /// <summary>
    /// The price text is found by position, as child 1 of the diamond button, so reordering the
    /// button's children breaks the colour checks.
    /// </summary>
    static UiText PriceLabel(StaminaView v) => v.uiWrap.btnDiamond!.Xform.Child(1).Obj.Get<UiText>()!;

    /// <summary>
    /// The price is 100 * (4 - vitDiamond): 3 purchases left cost 100 and 1 left costs 300. With
    /// both offers used up the price still reads 400, and the advert offer is the one that stays on
    /// show.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 100, true, true)]
    [InlineData(2, 3, 200, true, true)]
    [InlineData(1, 0, 300, true, false)]     // the advert offer used up: the diamond offer stands alone
    [InlineData(0, 3, 400, false, true)]     // the diamond offer used up: the advert offer stands alone
    [InlineData(0, 0, 400, false, true)]
    public void The_price_rises_with_each_purchase_and_a_used_up_offer_gives_way(int vitDiamond, int vitFree, int price, bool diamondShown, bool videoShown)
    {
        using var f = Fixture();
        (f.Record.shopInfo.vitDiamond, f.Record.shopInfo.vitFree) = (vitDiamond, vitFree);
        // Enough for the highest price in the table, 400, so a shortage plays no part in these
        // rows.
        f.Record.diamond = 1000;
        var v = StaminaView.Instance;
        v.Show();
        var w = v.uiWrap;
        Assert.Equal(price, v.price);
        Assert.Equal((diamondShown, videoShown), (w.objDiamond!.Obj.Active, w.objVideo!.Obj.Active));
        // A single offer moves to LonePosition. When both are shown the advert offer must be
        // elsewhere, which also catches a position left over from an earlier layout.
        if (diamondShown != videoShown)
            Assert.Equal(StaminaView.LonePosition, (diamondShown ? w.objDiamond : w.objVideo).LocalPosition);
        else Assert.NotEqual(StaminaView.LonePosition, w.objVideo.LocalPosition);
        Assert.Equal("x " + price, w.txtPrice!.Text);
        Assert.Equal(("Left today: " + vitFree, "Left today: " + vitDiamond), (w.txtRemainingV!.Text, w.txtRemainingD!.Text));
    }

    [Fact]
    public void Short_diamonds_grey_the_price_open_the_shortage_pop_up_and_whiten_once_diamonds_arrive()
    {
        using var f = Fixture();
        f.Record.diamond = 150;
        // Two purchases left make the price 200, so 150 diamonds fall short and the 250 given
        // later suffice.
        f.Record.shopInfo.vitDiamond = 2;
        var v = StaminaView.Instance;
        v.Show();
        Assert.Equal(StaminaView.Grey, PriceLabel(v).Color);
        v.OnClickBtnDiamond();
        Assert.True(Shown<NotEnoughView>());
        Assert.True(Shown<StaminaView>());                        // the offer stays open beneath
        Assert.Equal(2, f.Record.shopInfo.vitDiamond);
        f.Record.diamond = 250;
        // Changing the record does not repaint the label; the event asks for it. The colour is
        // still grey right after the event and turns white within the next 0.15 s.
        XFacade.XUIEventMgr.FireEvent(XUIEventDefine.PLAYER_UPDATE, 2);
        Assert.Equal(StaminaView.Grey, PriceLabel(v).Color);
        f.Run(0.15f);
        Assert.Equal(StaminaView.White, PriceLabel(v).Color);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(2, 0, false)]      // the other offer is still open: the tap does nothing
    public void A_used_up_offer_says_so_only_when_both_are_gone(int vitDiamond, int vitFree, bool hint)
    {
        using var f = Fixture();
        (f.Record.shopInfo.vitDiamond, f.Record.shopInfo.vitFree) = (vitDiamond, vitFree);
        var v = StaminaView.Instance;
        v.Show();
        // The handler is called directly because with two diamond purchases left the advert offer
        // is hidden and could not be tapped.
        v.OnClickBtnVideo();
        f.Frames(1);
        Assert.Equal(hint, HintView.HasInstance && HintView.Instance.IsVisible());
        if (hint) Assert.Equal("No more stamina offers today.", HintView.Instance.uiWrap.txtBody!.Text);
        Assert.True(Shown<StaminaView>());
    }

    [Fact]
    public void Stamina_is_bought_for_diamonds_and_for_an_advert_against_the_server()
    {
        using var f = Fixture(lobby: true);
        f.StartServerAndSignIn();
        var s = f.State;
        // The balance is raised on the server and reaches the client through a second sign-in,
        // because the server charges from its own total, checked below as 900.
        s.Diamond = 1000;
        f.Server!.Store.Save(s);
        f.SignIn();
        f.Record.firstDay = true;
        var events = new List<string>();
        NetworkMgr.AppAnaly = (id, _) => events.Add(id);
        // Stands for an advert watched to the end: the third argument is the success callback and
        // it runs at once.
        XAdDoc.ShowRewardedAdvert = (_, _, ok, _) => ok?.Invoke();
        try
        {
            int power = f.Record.power;
            var v = StaminaView.Instance;
            v.Show();
            v.OnClickBtnDiamond();
            f.WaitFor(() => !v.IsVisible());
            // The stamina is a pending gain that the lobby's counter takes in.
            Assert.Equal((2, 900, power + 15), (f.Record.shopInfo.vitDiamond, f.Record.diamond, f.Record.power + f.Record.addPower));
            Assert.True(Shown<RewardsAnimationView>() || f.Record.addPower == 0);
            Assert.Equal(900, f.State.Diamond);                   // the server charged the same price
            Assert.Contains("84", events);

            RewardsAnimationView.Instance.Dismiss(false);
            v.Show();
            Assert.Equal(200, v.price);
            v.OnClickBtnVideo();
            f.WaitFor(() => !v.IsVisible());
            // The expected gain is measured from the start: 15 from the diamonds and 5 more from
            // the advert.
            Assert.Equal((2, power + 20), (f.Record.shopInfo.vitFree, f.Record.power + f.Record.addPower));
            Assert.Equal(1, f.State.AdExchangeToday);
            Assert.Contains("85", events);
        }
        finally { XAdDoc.ShowRewardedAdvert = null; }
    }
}

public class NotEnoughViewTests
{
    static RewardsFixture Fixture(bool lobby = false)
    {
        var f = new RewardsFixture(lobby);
        XI18nLaunch.Load(XFacade.XUserStorage);
        return f;
    }

    /// <summary>
    /// With all 3 claims left the button says "Free" and shows no advert mark. With 2 or 1 left it
    /// shows the mark and the number. At 0 it disappears and the shop button moves to the lone
    /// position, so the empty label in that row is not compared.
    /// </summary>
    [Theory]
    [InlineData(3, true, false, "Free", false)]
    [InlineData(2, true, true, "Free (2)", false)]
    [InlineData(1, true, true, "Free (1)", false)]
    [InlineData(0, false, false, "", true)]
    public void The_free_button_follows_the_claims_left(int dailyFreeNum, bool shown, bool advert, string label, bool shopMoved)
    {
        using var f = Fixture();
        f.Record.shopInfo.dailyFreeNum = dailyFreeNum;
        var v = NotEnoughView.Instance;
        v.Show();
        var w = v.uiWrap;
        Assert.Equal(shown, w.btnFree!.Obj.Active);
        if (shown) Assert.Equal((advert, label), (w.btnFree.Xform.Child(0).Obj.Active, w.txtFree!.Text));
        Assert.Equal(shopMoved, w.btnShop!.Xform.LocalPosition == NotEnoughView.LoneShopPosition);
    }

    [Fact]
    public void The_first_free_claim_needs_no_advert_and_later_ones_need_one_watched()
    {
        using var f = Fixture();
        f.StartServerAndSignIn();
        Assert.NotEmpty(f.Record.shopInfo.gIds);
        f.Record.shopInfo.dailyFreeNum = 3;
        var shopUpdates = 0;
        // Counts finished claims: the event comes once the claim has gone through, so waiting on
        // the count waits for the answer.
        XFacade.XUIEventMgr.RegisterEvent(XUIEventDefine.UPDATE_DAILY_SHOP, _ => { shopUpdates++; return true; });
        var v = NotEnoughView.Instance;
        v.Show();
        v.uiWrap.btnFree!.Click();                               // no advert service: the first claim does not ask for one
        Assert.False(v.IsVisible());
        f.WaitFor(() => shopUpdates == 1);
        Assert.Equal(2, f.Record.shopInfo.dailyFreeNum);
        // The rewards open a moment after the claim succeeds: hidden here, visible after the 0.25
        // s below.
        Assert.False(RewardsView.HasInstance && RewardsView.Instance.IsVisible());
        f.Run(0.25f);
        Assert.Equal((201, 30), (RewardsView.Instance.infos[0]!.id, RewardsView.Instance.infos[0]!.num));
        Assert.False(f.Record.shopInfo.dailyGifts[0]);
        // Closed so that the check after the failed advert cannot be misled by this first pop-up.
        RewardsView.Instance.Dismiss(false);

        try
        {
            // Set here rather than left to whatever advert service an earlier test or the start-up wired.
            XAdDoc.ShowRewardedAdvert = (_, _, _, fail) => fail?.Invoke();
            v.Show();
            v.uiWrap.btnFree!.Click();                           // an advert that fails: nothing changes
            // Longer than the 0.25 s in which the successful claim showed its rewards, so a
            // wrongly granted claim would be visible by now.
            f.Run(0.3f);
            Assert.Equal(2, f.Record.shopInfo.dailyFreeNum);
            Assert.False(RewardsView.Instance.IsVisible());

            XAdDoc.ShowRewardedAdvert = (_, _, ok, _) => ok?.Invoke();
            v.Show();
            v.uiWrap.btnFree!.Click();
            f.WaitFor(() => shopUpdates == 2);
            Assert.Equal(1, f.Record.shopInfo.dailyFreeNum);
        }
        finally { XAdDoc.ShowRewardedAdvert = null; }
    }

    [Fact]
    public void The_shop_button_closes_the_stamina_offer_and_opens_the_shops_diamonds()
    {
        using var f = Fixture(lobby: true);
        f.Record.shopInfo.vitDiamond = 3;
        // With 3 purchases left the price is 100, so no diamonds at all sends the tap to the
        // shortage pop-up.
        f.Record.diamond = 0;
        StaminaView.Instance.Show();
        StaminaView.Instance.OnClickBtnDiamond();
        var v = NotEnoughView.Instance;
        Assert.True(v.IsVisible());
        v.uiWrap.btnShop!.Click();
        Assert.False(v.IsVisible());
        Assert.False(StaminaView.Instance.IsVisible());
        // The page changes a little after both pop-ups have closed, so the lobby is still on its
        // main page here.
        Assert.Equal(LobbyView.MainPage, LobbyView.Instance.page);
        f.Run(0.15f);
        Assert.Equal(0, LobbyView.Instance.page);                // the shop page
    }

    [Fact]
    public void The_skill_point_tips_lead_to_the_challenge_page()
    {
        using var f = Fixture(lobby: true);
        var v = NotEnoughTipsView.Instance;
        Assert.True(LobbyScreens.Show("NotEnoughTipsView"));
        v.uiWrap.btnGo!.Click();
        Assert.False(v.IsVisible());
        f.Run(0.15f);
        // The challenge page, or, while it is locked, the lobby's lock hint.
        bool locked = LobbyView.IsLocked(LobbyView.Instance.uiWrap.btn3);
        Assert.Equal(locked, HintView.HasInstance && HintView.Instance.IsVisible());
        Assert.Equal(locked ? LobbyView.MainPage : 3, LobbyView.Instance.page);
    }
}
