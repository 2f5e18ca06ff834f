/*
 * Checks the patrol view and the quick patrol view, first on hand-built data and then against the
 * local server. Patrol builds the server's reply, and Open stores it in XPlayDoc before showing
 * the view, which reads it from there. The clock moves half a second with each OnUpdate, so tests
 * either call it a counted number of times or let the fixture run for a while. A patrol can be
 * claimed at once when it opens with 600 seconds, but one that is ticking unlocks at 601. The
 * guide entry "patrol" separates the first patrol, which has a fixed reward, from the ordinary
 * ones.
 */
using Newtonsoft.Json.Linq;
using Platform;
using XFramework;
using XFramework.Module.DB;

namespace Game.Tests.RewardScreens;

public class PatrolViewTests
{
    const int Cap = 480 * 60;   // chapter 1 caps the patrol at 480 minutes

    /// <summary>
    /// Builds a reply in the server's shape. seconds is the time already patrolled, limit the quick
    /// patrols left, and ids and nums are parallel lists matched by position. The quick patrol part
    /// is fixed, since these tests don't vary it.
    /// </summary>
    static JObject Patrol(int seconds, int limit = 3, int coin = 120, int exp = 60, JArray? ids = null, JArray? nums = null, int extraCoin = 0, int extraExp = 0) => new()
    {
        ["data"] = new JObject
        {
            ["patrol"] = new JObject
            {
                ["limit"] = limit, ["patrolTime"] = seconds, ["hourCoin"] = 600, ["extrahourCoin"] = extraCoin, ["hourExp"] = 300, ["extrahourExp"] = extraExp,
                ["content"] = new JObject
                {
                    ["totalCoin"] = coin, ["totalExp"] = exp,
                    ["prop"] = new JObject { ["propId"] = ids ?? new JArray(), ["propNum"] = nums ?? new JArray() },
                },
            },
            ["fastPatrol"] = new JObject
            {
                ["content"] = new JObject { ["totalCoin"] = 0, ["totalExp"] = 0, ["prop"] = new JObject { ["propId"] = new JArray(702), ["propNum"] = new JArray(2) } },
            },
        },
    };

    /// <summary>The fixture with the game's texts.</summary>
    static RewardsFixture Fixture(bool lobby = false)
    {
        var f = new RewardsFixture(lobby);
        XI18nLaunch.Load(XFacade.XUserStorage);
        return f;
    }

    /// <summary>
    /// Opens an ordinary patrol: the entry "patrol" set to true says that the first one is over,
    /// and quick decides whether the quick patrol is unlocked. The data must be in the document
    /// before Show.
    /// </summary>
    static PatrolView Open(RewardsFixture f, JObject data, bool quick = true)
    {
        f.Record.guideDic["patrol"] = true;
        f.Record.guideDic["quickPatrol"] = quick;
        XFacade.XDocuments.XPlayDoc.patrolData = data;
        var v = PatrolView.Instance;
        v.Show();
        return v;
    }

    static string Sprite(UiButton b) => b.Obj.Get<UiImage>()!.Sprite!.Name;

    [Theory]
    [InlineData(599, false, "00H 09M", "09M 59S", 4)]     // unlocks on the tick whose whole seconds reach 601
    [InlineData(600, true, "00H 10M", "Claim", 0)]        // claimable at once
    [InlineData(0, false, "00H 00M", "00M 00S", 1202)]
    public void The_claim_opens_from_ten_minutes(int seconds, bool open, string clock, string label, int ticksToOpen)
    {
        using var f = Fixture();
        var v = Open(f, Patrol(seconds));
        var w = v.uiWrap;
        // While locked, the button's label shows the time patrolled, not the time left: 599
        // seconds read 09M 59S.
        Assert.Equal((open, clock, label), (w.btnClaim!.Interactable, w.txtPatrolTime!.Text, w.txtClaim!.Text));
        Assert.Equal(open ? "button_yellow" : "button_grey", Sprite(w.btnClaim));
        // Stops one tick short to prove that the button is still locked, then the next call opens
        // it. From 599, three ticks make 600.5 and the fourth 601; from 0 it takes 1202 ticks of
        // half a second.
        for (int i = 1; i < ticksToOpen; i++) v.OnUpdate();
        if (ticksToOpen > 0) Assert.False(w.btnClaim.Interactable);
        v.OnUpdate();
        Assert.True(w.btnClaim.Interactable);
        Assert.Equal(("button_yellow", "Claim"), (Sprite(w.btnClaim), w.txtClaim.Text));
    }

    [Fact]
    public void The_clock_ticks_every_half_second_on_screen()
    {
        using var f = Fixture();
        var v = Open(f, Patrol(599));
        // 1.6 seconds hold three half-second ticks, and the further 0.5 brings the fourth. The
        // margin of 0.1 keeps the checks away from the moment of a tick.
        f.Run(1.6f);
        Assert.Equal("10M 00S", v.uiWrap.txtClaim!.Text);         // 600.5 s: still locked
        f.Run(0.5f);
        Assert.True(v.uiWrap.btnClaim!.Interactable);            // 601 s
    }

    [Theory]
    [InlineData(Cap)]
    [InlineData(Cap + 500)]
    public void A_full_patrol_stops_the_clock_at_the_cap(int seconds)
    {
        using var f = Fixture();
        var v = Open(f, Patrol(seconds));
        Assert.Equal("Patrol is full", v.uiWrap.txtPatrolTime!.Text);
        // A time above the cap is cut back on opening, before a tick has run, so 500 extra seconds
        // are never shown or counted.
        Assert.Equal(Cap, v.patrolTime);
        Assert.Equal("Patrol rewards pile up for 8 hours at most", v.uiWrap.txtMaxTime!.Text);
        v.OnUpdate();
        Assert.Null(v.tt);                                       // stopped at the first tick
        Assert.Equal(Cap, v.patrolTime);
        // With the timer gone, time on screen must not move the clock past the cap.
        f.Run(1f);
        Assert.Equal(Cap, v.patrolTime);
    }

    [Fact]
    public void The_pile_keeps_its_order_drops_empty_counts_and_shows_the_servers_blueprint_as_901()
    {
        // Coins and experience lead the list and stay in it even at 0. Among the items, 703 is
        // dropped for its count of 0 and "bad" for its unreadable id. The repeated 702 keeps its
        // first place but takes the later count, 5 and not 7.
        var dic = PatrolView.BuildRewardDic(Patrol(0, coin: 0, exp: 40, ids: new JArray(702, 10700000, 703, 702, "bad"), nums: new JArray(2, 1, 0, 5, 3))["data"]!["patrol"]);
        Assert.Equal(new[] { (301, 0), (401, 40), (702, 5), (901, 1) }, dic.Select(p => (p.Key, p.Value)));
        using var f = Fixture();
        var v = Open(f, Patrol(700, coin: 0, exp: 40, ids: new JArray(702), nums: new JArray(2)));
        // The pile may hold 0 coins, but the view makes no cell for them, so cells and pile
        // entries can differ in number.
        Assert.Equal(new[] { 401, 702 }, v.rewardInfos.Select(r => r.id));      // no cell for 0 coins
        Assert.Equal(2, v.rewards.Count);
        Assert.All(v.rewards, o => Assert.True(o.Active));
    }

    /// <summary>
    /// The coin bonus alone decides the form of both labels: with 0 extra coins the 30 extra
    /// experience isn't shown, and with 1 both bonuses appear.
    /// </summary>
    [Theory]
    [InlineData(0, 30, "600/h", "300/h")]
    [InlineData(1, 30, "600<color=#00F800>+1</color>/h", "300<color=#00F800>+30</color>/h")]
    public void The_rate_labels_take_the_bonus_form_from_a_coin_bonus_of_one(int extraCoin, int extraExp, string coins, string exp)
    {
        using var f = Fixture();
        var v = Open(f, Patrol(0, extraCoin: extraCoin, extraExp: extraExp));
        Assert.Equal((coins, exp), (v.uiWrap.txtCoinsH!.Text, v.uiWrap.txtExpH!.Text));
    }

    [Fact]
    public void The_quick_button_hides_until_unlocked_greys_when_used_up_and_still_answers()
    {
        using var f = Fixture();
        var v = Open(f, Patrol(0), quick: false);
        Assert.False(v.uiWrap.btnQuick!.Obj.Active);
        // With the quick button hidden, the claim button moves to its position for standing alone.
        Assert.Equal(PatrolView.LoneClaimPosition, v.uiWrap.btnClaim!.Xform.LocalPosition);
        v.Dismiss(false);

        // The button counts as used up when the free patrol is gone and the server's limit is 0;
        // either one left would keep it blue.
        f.Record.freePatrol = false;
        v = Open(f, Patrol(0, limit: 0));
        Assert.Equal(0, f.Record.quickPatrolCount);              // the server's count
        Assert.Equal("button_grey", Sprite(v.uiWrap.btnQuick!));
        // Grey is just a look here: the button still takes the click and answers with a hint
        // instead of opening the quick patrol.
        v.uiWrap.btnQuick!.Click();
        Assert.False(QuickPatrolView.HasInstance && QuickPatrolView.Instance.IsVisible());
        f.Frames(1);                                             // the toast fills in when it starts
        Assert.Equal("No quick patrols left today.", HintView.Instance.uiWrap.txtBody!.Text);
        v.Dismiss(false);

        v = Open(f, Patrol(0, limit: 2));
        Assert.Equal("button_blue", Sprite(v.uiWrap.btnQuick!));
        v.uiWrap.btnQuick!.Click();
        Assert.True(QuickPatrolView.Instance.IsVisible());
        // The event itself greys the button in the open view, without new data being loaded.
        XFacade.XUIEventMgr.FireEvent(XUIEventDefine.QUICK_PATROL_CD);
        Assert.Equal("button_grey", Sprite(v.uiWrap.btnQuick));
    }

    [Fact]
    public void A_tapped_cell_gets_the_item_bubble_above_it_and_a_second_tap_moves_it()
    {
        using var f = Fixture();
        var v = Open(f, Patrol(0, ids: new JArray(702), nums: new JArray(1)));
        var cells = v.rewards;
        cells[2].Get<UiButton>()!.Click();
        var bubble = v.bubble!;
        // The bubble becomes a child of the tapped cell, so its local position is the offset from
        // that cell. Cell 2 is the item 702, after coins and experience.
        Assert.Same(cells[2].Xform, bubble.Xform.Parent);
        Assert.Equal(PatrolView.BubbleOffset, bubble.Xform.LocalPosition);
        Assert.NotEqual("", bubble.Get<TxtBubble>()!.title!.Text);
        cells[0].Get<UiButton>()!.Click();
        // The second tap moves the same bubble instead of making another, so there is one at a
        // time.
        Assert.Same(bubble, v.bubble);
        Assert.Same(cells[0].Xform, bubble.Xform.Parent);
    }

    [Fact]
    public void The_first_patrol_shows_six_minutes_of_the_chapter_and_the_server_pays_them_with_its_claim()
    {
        // The entry "patrol" isn't set here, unlike in Open, so the view takes the first-patrol
        // path.
        using var f = Fixture();
        f.StartServerAndSignIn();
        var doc = XFacade.XDocuments.XPlayDoc;
        int coins = f.State.Coin;
        var v = PatrolView.Instance;
        v.Show();
        Assert.True(v.FirstPatrol);
        Assert.False(v.uiWrap.btnQuick!.Obj.Active);          // the quick patrol is not open yet
        // The reward is six times the chapter's rates for coins and experience, whatever time has
        // passed, and can be claimed at once.
        var shown = new[] { (301, doc.placeCoin * 6), (401, doc.placeExp * 6) };
        Assert.Equal(shown, v.rewardInfos.Select(r => (r.id, r.num)));
        Assert.True(v.ClaimOpen);
        Taps.On(f.Host, v.uiWrap.btnClaim!);
        // The entry turns true when the claim has gone through, so it serves as the sign that the
        // reply was handled.
        f.WaitFor(() => f.Record.guideDic["patrol"]);
        Assert.Equal(shown, RewardsView.Instance.infos.Select(r => (r!.id, r.num)));   // what the server paid: what the view showed
        Assert.Equal(coins + doc.placeCoin * 6, f.State.Coin);
        Assert.Empty(v.rewards);
        Assert.False(v.ClaimOpen);
        Assert.Equal("00H 00M", v.uiWrap.txtPatrolTime!.Text);
        RewardsView.Instance.Dismiss(false);
        v.Dismiss(false);                                    // closing after the claim claims nothing more
        // Time for a second claim to show itself, since closing an unclaimed first patrol would
        // claim it.
        f.Run(0.5f);
        Assert.False(RewardsView.Instance.IsVisible());
    }

    [Fact]
    public void Closing_the_first_patrol_without_claiming_claims_it()
    {
        using var f = Fixture();
        f.StartServerAndSignIn();
        var v = PatrolView.Instance;
        v.Show();
        Taps.On(f.Host, v.uiWrap.btnClose!);
        Assert.False(v.IsVisible());
        // The view closes at once while the claim is still on its way, so the reward is waited for
        // separately.
        f.WaitFor(() => RewardsView.HasInstance && RewardsView.Instance.IsVisible());
        Assert.True(f.Record.guideDic["patrol"]);
        int paid = RewardsView.Instance.infos[0]!.num;
        Assert.Equal(XFacade.XDocuments.XPlayDoc.placeCoin * 6, paid);
        // The mask is tapped twice with a pause between, and the coins are looked for in addCoin
        // after that.
        RewardsView.Instance.OnClickMask();
        f.Run(0.6f);
        RewardsView.Instance.OnClickMask();
        Assert.Equal(paid, f.Record.addCoin);
    }

    [Fact]
    public void A_first_patrol_the_server_did_not_pay_pays_nothing_says_so_and_can_be_claimed_again()
    {
        using var f = Fixture();
        f.StartServerAndSignIn();
        NetworkMgr.TextById = id => XI18nMgr.Instance[id];
        NetworkMgr.ShowHint = text => HintView.Instance.Show(text);
        bool full = true;
        // Throws at commit while full is true; the variable is captured, so changing it below lets
        // the server save again.
        f.Server!.Store.BeforeCommit = () => { if (full) throw new Microsoft.Data.Sqlite.SqliteException("database or disk is full", 13); };
        var v = PatrolView.Instance;
        v.Show();
        Taps.On(f.Host, v.uiWrap.btnClaim!);
        f.WaitFor(() => HintView.HasInstance && HintView.Instance.show);
        Assert.Equal(XI18nMgr.Instance[NetworkMgr.NotAnsweredTextId], HintView.Instance.uiWrap.txtBody!.Text);
        f.Run(0.5f);
        Assert.False(f.Record.guideDic["patrol"]);
        // A failed claim must leave the view on the first-patrol path with its claim open, or the
        // reward couldn't be taken later.
        Assert.True(v.FirstPatrol && v.ClaimOpen);
        Assert.False(RewardsView.HasInstance && RewardsView.Instance.IsVisible());
        Assert.Equal(0, f.Record.addCoin);

        full = false;
        NetworkMgr.connectionSuccessful = true;              // the listener's sign-in, once the server answers again
        Taps.On(f.Host, v.uiWrap.btnClaim!);
        f.WaitFor(() => f.Record.guideDic["patrol"]);
        Assert.True(RewardsView.Instance.IsVisible());
    }

    /// <summary>
    /// Gives a plain task a result so that the fixture's Run can take it.
    /// </summary>
    static async Task<bool> TaskOf(Task t)
    {
        await t;
        return true;
    }

    // ---- against the local server ----

    static void SignedIn(RewardsFixture f)
    {
        // Signs in and then marks the first patrol as done and the quick patrol as unlocked, so
        // the lobby opens an ordinary patrol.
        f.StartServerAndSignIn();
        f.Record.guideDic["patrol"] = true;
        f.Record.guideDic["quickPatrol"] = true;
    }

    /// <summary>
    /// Goes through the lobby's button, so the patrol data comes from the server and not from the
    /// test. The page is looked up even if inactive and updated before the click, and the view
    /// appears some time later, hence the wait.
    /// </summary>
    static PatrolView OpenFromLobby(RewardsFixture f)
    {
        var page = LobbyView.Instance.Node!.FindInTree<Shop3PageWrap>(includeInactive: true)!;
        page.UpdateView();
        page.btnPatrol!.Click();
        f.WaitFor(() => PatrolView.HasInstance && PatrolView.Instance.IsVisible());
        return PatrolView.Instance;
    }

    [Fact]
    public void The_lobby_opens_the_patrol_that_the_server_counts_and_the_claim_pays_its_pile()
    {
        using var f = Fixture(lobby: true);
        SignedIn(f);
        // Moving the server's clock ages the patrol without waiting. Nine minutes are too few to
        // claim; the two added below make eleven.
        f.ServerNow = f.ServerNow.AddMinutes(9);
        var v = OpenFromLobby(f);
        Assert.False(v.ClaimOpen);
        Assert.Equal("00H 09M", v.uiWrap.txtPatrolTime!.Text);
        v.Dismiss(false);

        f.ServerNow = f.ServerNow.AddMinutes(2);
        v = OpenFromLobby(f);
        Assert.True(v.ClaimOpen);
        Assert.Equal(3, f.Record.quickPatrolCount);
        // Taken before the claim empties the pile, to compare what was shown with what is paid.
        int coins = v.rewardDic[301];
        Assert.True(coins > 0);
        f.Run(TaskOf(v.OnClickBtnClaim()));
        Assert.Equal(coins, RewardsView.Instance.infos.First(r => r!.id == 301)!.num);
        Assert.False(v.ClaimOpen);
        Assert.Empty(v.rewards);
        // The claim restarts the patrol on the server: its start is now the server's present time.
        Assert.Equal(f.ServerNow, DateTime.UnixEpoch.AddSeconds(f.State.PatrolSince));
    }

    [Fact]
    public void A_claim_after_the_clock_stopped_at_the_cap_starts_it_again()
    {
        using var f = Fixture(lobby: true);
        SignedIn(f);
        // Nine hours are beyond the eight-hour cap, so the first tick stops the timer, and the
        // claim has to start a stopped clock.
        f.ServerNow = f.ServerNow.AddHours(9);
        var v = OpenFromLobby(f);
        v.OnUpdate();
        Assert.Null(v.tt);
        f.Run(TaskOf(v.OnClickBtnClaim()));
        Assert.True(RewardsView.Instance.IsVisible());
        Assert.False(v.ClaimOpen);
        Assert.True(v.tt is { isEnable: true });                 // the clock runs again
        // 1201 half-second ticks make 600.5 seconds, still locked; one more reaches 601 and opens
        // the claim.
        for (int i = 0; i < 1201; i++) v.OnUpdate();
        Assert.False(v.ClaimOpen);
        v.OnUpdate();
        Assert.True(v.ClaimOpen);                                // and the claim opens after ten minutes
    }
}

/// <summary>
/// Checks which quick patrols are offered, and what a stamina patrol and a free one cost, save and
/// announce.
/// </summary>
public class QuickPatrolViewTests
{
    static RewardsFixture Fixture(bool lobby = false)
    {
        var f = new RewardsFixture(lobby);
        XI18nLaunch.Load(XFacade.XUserStorage);
        return f;
    }

    /// <summary>
    /// Sets what is left today and shows the view. The built-in data has a count of 0 and is used
    /// just when no patrol data is loaded, so data a test fetched from the server is kept.
    /// </summary>
    static QuickPatrolView Open(RewardsFixture f, bool free, int count)
    {
        f.Record.freePatrol = free;
        f.Record.quickPatrolCount = count;
        XFacade.XDocuments.XPlayDoc.patrolData ??= new JObject
        {
            ["data"] = new JObject { ["fastPatrol"] = new JObject { ["content"] = new JObject { ["totalCoin"] = 0, ["totalExp"] = 0, ["prop"] = new JObject { ["propId"] = new JArray(702), ["propNum"] = new JArray(0) } } } },
        };
        var v = QuickPatrolView.Instance;
        v.Show();
        return v;
    }

    /// <summary>
    /// The free button follows the free patrol. The stamina button hides only when the free patrol
    /// is open and no stamina patrol is left; with nothing left at all it still shows, so the view
    /// always has a button.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true, false, true)]      // only the free patrol: it moves to the middle
    [InlineData(false, 2, false, true, true)]     // only stamina patrols: that button moves there
    [InlineData(false, 0, false, true, true)]
    [InlineData(true, 2, true, true, false)]      // both stay where the layout puts them
    public void The_buttons_show_what_is_left_today(bool free, int count, bool freeShown, bool staminaShown, bool alone)
    {
        using var f = Fixture();
        var v = Open(f, free, count);
        var w = v.uiWrap;
        Assert.Equal((freeShown, staminaShown), (w.btnFree!.Obj.Active, w.btnClaim!.Obj.Active));
        var lone = freeShown ? w.btnFree : w.btnClaim;
        // A button alone moves to LonePosition; with two shown, neither may sit there, and the
        // free one stands for both in this check.
        Assert.Equal(alone, lone.Xform.LocalPosition == QuickPatrolView.LonePosition);
        Assert.Equal("Quick patrols left today: " + count, w.txtRemaining!.Text);
        Assert.Equal(new[] { (301, 0), (401, 0), (702, 0) }, v.rewardInfos.Select(r => (r.id, r.num)));   // zero counts are previewed
    }

    /// <summary>
    /// Both kinds must be gone: a free patrol keeps the button coloured even when the stamina count
    /// is 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 0, false)]                  // the last stamina patrol while the free one is open
    [InlineData(false, 1, false)]
    public void The_quick_button_greys_only_when_nothing_is_left(bool freePatrol, int count, bool greys) =>
        Assert.Equal(greys, QuickPatrolView.UsedUp(freePatrol, count));

    [Fact]
    public void Stamina_patrols_cost_15_and_the_free_one_is_kept_at_once()
    {
        using var f = Fixture();
        f.StartServerAndSignIn();
        f.Record.guideDic["quickPatrol"] = true;
        // Loads the server's own patrol data, which Open then leaves in place.
        XFacade.XDocuments.XPlayDoc.patrolData = f.Run(NetworkMgr.GetPatrolShowData(null, null)).data;
        var cds = new List<int>();
        XFacade.XUIEventMgr.RegisterEvent(XUIEventDefine.QUICK_PATROL_CD, _ => { cds.Add(1); return true; });
        var savedFree = new List<bool>();
        // Records the free-patrol flag each time the player record is saved, to show when and with
        // what value it was stored.
        XDBBase.Store = (key, r) => { if (r is XPlayerDB p) savedFree.Add(p.freePatrol); };
        // Stands in for the advert and reports success at once, so the free patrol goes ahead
        // without one.
        XAdDoc.ShowRewardedAdvert = (_, _, ok, _) => ok?.Invoke();
        try
        {
            // One below the price of 15: the claim must stop on the device, with the view still
            // open and the server's count at 0. Exactly 15, tried next, is enough.
            f.Record.power = 14;
            var v = Open(f, true, 1);
            f.Run(TaskOf(v.OnClickBtnClaim()));
            Assert.Equal(0, f.State.QuickPatrolToday);            // too little stamina: nothing sent
            Assert.True(v.IsVisible());

            f.Record.power = 15;
            f.Run(TaskOf(v.OnClickBtnClaim()));
            Assert.Equal((0, 0), (f.Record.power, f.Record.quickPatrolCount));
            Assert.Equal(1, f.State.QuickPatrolToday);
            // The stamina count has reached 0, but the event waits until the free patrol is used
            // as well.
            Assert.Empty(cds);                                     // the free patrol is still open
            Assert.False(v.IsVisible());
            var granted = RewardsView.Instance.infos.Select(r => (r!.id, r.num)).ToList();
            Assert.DoesNotContain((702, 0), granted);              // the server's grant, not the preview
            Assert.Contains(granted, g => g.id == 301 && g.num > 0);
            RewardsView.Instance.Dismiss(false);

            // Drops what the stamina patrol saved, so the list below holds the free patrol's save
            // alone.
            savedFree.Clear();
            v = Open(f, true, 0);
            Assert.False(v.uiWrap.btnClaim!.Obj.Active);
            v.uiWrap.btnFree!.Click();
            f.WaitFor(() => !v.IsVisible());
            Assert.False(f.Record.freePatrol);
            Assert.Equal(new[] { false }, savedFree);              // kept without waiting for another save
            // The server counts the free patrol separately from the stamina ones.
            Assert.Equal(1, f.State.PatrolAdToday);
            Assert.Equal(15 - 15, f.Record.power);                 // the free patrol costs no stamina
            // Now both kinds are used up, so the event fires, and just once over the two patrols.
            Assert.Single(cds);
        }
        finally
        {
            // Both hooks are static and would otherwise stay in place for later tests, even when a
            // check above fails.
            XDBBase.Store = null;
            XAdDoc.ShowRewardedAdvert = null;
        }
    }

    /// <summary>
    /// Lets Run wait for a task that has no result of its own.
    /// </summary>
    static async Task<bool> TaskOf(Task t)
    {
        await t;
        return true;
    }
}
