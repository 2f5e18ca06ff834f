/*
 * Checks the daily sign-in, the gold mine's countdown screen and the seven-day gifts, from their
 * day and time arithmetic up to claims paid by a test server. The first theories call static
 * helpers with plain numbers. The others build a RewardsFixture, show a view through its shared
 * Instance and advance the game with f.Run or f.WaitFor before looking at it. Claims are compared
 * on two sides: f.Record holds what the client believes and f.State what the server stored. A test
 * that claims must start the server and sign in before it shows the view.
 */
using System.Globalization;
using XFramework;
using XFramework.Extensions;

namespace Game.Tests.RewardScreens;

public class SignInViewTests
{
    /// <summary>
    /// Signed today, the count already includes today, so the day is (signIns - 1) % 7 + 1: 10
    /// gives 3 and 7 stays on 7. Not signed yet, it is signIns % 7 + 1, so 7 wraps round to day 1.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(6, false, 7)]
    [InlineData(7, true, 7)]
    [InlineData(7, false, 1)]
    [InlineData(10, true, 3)]
    public void The_cycle_day_is_the_one_to_sign_before_and_the_one_signed_after(int signIns, bool signedToday, int day) =>
        Assert.Equal(day, DailyView.CurrentDay(signIns, signedToday));

    /// <summary>
    /// The fill is the last digit of the count over ten: 19 gives 0.9, and 10 wraps to an empty
    /// bar. One day is the exception, expecting 0.15 and not 0.1.
    /// </summary>
    [Theory]
    [InlineData(1, 0.15f)]
    [InlineData(5, 0.5f)]
    [InlineData(10, 0f)]
    [InlineData(19, 0.9f)]
    public void The_box_bar_fills_by_tenths_of_login_days(int days, float fill) => Assert.Equal(fill, DailyView.BarFill(days), 4);

    /// <summary>
    /// Days still to come are 7 - eventDay, and the countdown adds the rest of today: on day 3 with
    /// 7200 s left that is 4 days and 2 hours. On day 7 just the countdown remains.
    /// </summary>
    [Theory]
    [InlineData(7200, 3, "04", "02")]
    [InlineData(3600, 7, "00", "01")]
    public void The_seven_day_event_ends_after_todays_countdown_and_the_days_to_come(int cd, int eventDay, string days, string hours) =>
        Assert.Equal((days, hours), SignInClock.DaysHours(NoviceDailyView.TimeLeft(cd, eventDay)));

    /// <summary>
    /// With today as day 2, day 3 opens when the 5000 s run out. Each day further adds 86400 s, so
    /// day 5 waits (5 - 2 - 1) = 2 whole days more.
    /// </summary>
    [Theory]
    [InlineData(3, 5000)]
    [InlineData(5, 5000 + 2 * 86400)]
    public void A_later_day_opens_after_todays_countdown_and_the_days_between(int rowDay, int seconds) =>
        Assert.Equal(seconds, NoviceDailyItem.OpensIn(5000, rowDay, 2));

    [Theory]
    [InlineData("de-DE", 23, 59, 30, "Time Left:00:00:30")]
    [InlineData("tr-TR", 8, 0, 0, "Time Left:16:00:00")]
    [InlineData("en-US", 0, 0, 1, "Time Left:23:59:59")]
    public void The_countdowns_run_to_local_midnight_whatever_the_culture(string culture, int h, int m, int s, string text)
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            // Declared inside the try, so the fixture is disposed while the test culture is still
            // set, before the finally restores the saved one.
            using var f = new RewardsFixture();
            XI18nLaunch.Load(XFacade.XUserStorage);
            var now = new DateTime(2026, 12, 31, h, m, s);   // the year's last day: midnight falls in the next year
            // The clock and goldMineNum must both be set before Show, because the text, the end
            // time and the button are checked straight after it with no frame run between.
            SignInClock.Now = () => now;
            XFacade.XDocuments.XPlayDoc.goldMineNum = 0;
            var v = DailyEventView.Instance;
            v.Show();
            Assert.Equal(text, v.uiWrap.txtCD!.Text);
            Assert.Equal(new DateTime(2027, 1, 1), v.end);
            Assert.False(v.uiWrap.btnStart!.Interactable);       // no challenges left: grey and inert
            Assert.Equal(("0", "Challenges left 0"), (v.uiWrap.txtTag!.Text, v.uiWrap.txtNum!.Text));
            Assert.Equal(new DateTime(2027, 1, 1), SignInClock.NextMidnight(now));
        }
        finally { CultureInfo.CurrentCulture = saved; }
    }

    [Fact]
    public void The_gold_mines_start_says_the_mine_is_not_open_yet()
    {
        using var f = new RewardsFixture();
        XI18nLaunch.Load(XFacade.XUserStorage);
        XFacade.XDocuments.XPlayDoc.goldMineNum = 2;
        var v = DailyEventView.Instance;
        v.Show();
        f.Run(0.5f);
        Assert.True(v.uiWrap.btnStart!.Interactable);
        Taps.On(f.Host, v.uiWrap.btnStart);
        Assert.True(HintView.Instance.IsVisible());
        // The expected text is looked up by the same key as the view's, so rewording the message
        // leaves this test valid. The lookup needs the language load above.
        Assert.Equal(XI18nMgr.Instance[DailyEventView.NotOpenText], HintView.Instance.uiWrap.txtBody!.Text);
    }

    [Fact]
    public void The_daily_sign_in_signs_once_a_day_on_close_or_tap_and_again_after_midnight()
    {
        using var f = new RewardsFixture(lobby: true);
        f.StartServerAndSignIn();
        Assert.False(f.Record.todayDaliy);
        var v = DailyView.Instance;
        v.Show();
        Assert.Equal(1, v.day);
        Assert.True(v.uiWrap.imgLight!.Obj.Active);
        v.Close();                                                // closing before signing signs in, once the server has paid
        // Close returns before the server has answered, so the record has to be waited for. The
        // client's count and the server's SignDay are then compared together.
        f.WaitFor(() => f.Record.todayDaliy);
        Assert.Equal((1, 1), (f.Record.daliyDays, f.State.SignDay));
        f.WaitFor(() => RewardsView.HasInstance && RewardsView.Instance.IsVisible());
        Assert.Equal(XFacade.XDocuments.DailyTsv[201]!.Reward[0][0], RewardsView.Instance.infos[0]!.id);
        // Just over the 0.3 s delay, so a much slower close would fail here.
        f.Run(0.35f);
        Assert.False(v.IsVisible());                              // closed 0.3 s later
        RewardsView.Instance.Dismiss(false);

        v.Show();                                                 // the same day: nothing more to sign
        v.uiWrap.btnDay1!.Click();
        v.uiWrap.btnDay2!.Click();
        v.Close();
        Assert.False(v.IsVisible());
        Assert.False(RewardsView.Instance.IsVisible());
        Assert.Equal(1, f.Record.daliyDays);

        // Moving the server's clock is not enough by itself: todayDaliy is expected to clear after
        // the new login that follows.
        f.ServerNow = f.ServerNow.AddDays(1);                     // after midnight a new login allows day 2
        f.SignIn();
        Assert.False(f.Record.todayDaliy);
        v.Show();
        Assert.Equal(2, v.day);
        v.uiWrap.btnDay2!.Click();
        f.WaitFor(() => f.Record.todayDaliy);
        Assert.Equal(2, f.State.SignDay);
    }

    [Theory]
    [InlineData(2, true, "1,2")]      // two days signed, today among them: both tiles read as signed
    [InlineData(2, false, "1,2")]     // today not signed yet: the days before read as signed, today's tile has its claim
    [InlineData(0, false, "")]
    public void Signed_days_show_their_mark_and_later_days_none(int signedDays, bool signedToday, string marked)
    {
        using var f = new RewardsFixture(lobby: true);
        f.Record.daliyDays = signedDays;
        f.Record.todayDaliy = signedToday;
        var v = DailyView.Instance;
        v.Show();
        f.Run(0.2f);
        var days = v.uiWrap.Days;
        // The signed mark is child 2 of a tile, except on the seventh, where it is child 5. Active
        // marks are turned into day numbers from 1, so a failure prints the days themselves, such
        // as "1,2".
        var shown = Enumerable.Range(0, 7).Where(k => days[k]!.Xform.Child(k == 6 ? 5 : 2).Obj.Active).Select(k => (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(marked, string.Join(",", shown));
    }

    [Fact]
    public void Todays_tile_shows_its_claim_and_a_tap_on_its_gift_signs_in_while_other_gifts_show_a_tooltip_on_screen()
    {
        using var f = new RewardsFixture(lobby: true);
        f.StartServerAndSignIn();
        var v = DailyView.Instance;
        v.Show();
        f.Run(0.5f);
        var w = v.uiWrap;
        var claim = w.objClaim!;
        Assert.True(claim.Obj.Active);
        // The claim is a separate object from the tile, so being active does not prove it sits on
        // day 1. Its centre has to fall inside that tile's screen rectangle.
        Assert.True(((Platform.UiRect)w.btnDay1!.Xform).ScreenRect().Contains(claim.ScreenRect().Center));
        var later = w.btnDay4!.Obj.FindByName("Reward")!.Obj;     // a later day (left column)'s gift: its tooltip, whole on screen
        Taps.On(f.Host, later);
        // Tapping another day's gift must not sign in. That would use up today's claim, which the
        // tap on day 1 below still needs.
        Assert.False(f.Record.todayDaliy);
        var tip = v.bubble!;
        Assert.True(tip.Active);
        var r = ((Platform.UiRect)tip.Xform).ScreenRect();
        var screen = Platform.UiSystem.ScreenSize;
        Assert.True(r.X >= 0 && r.XMax <= screen.X && r.Y >= 0 && r.YMax <= screen.Y, $"tooltip at {r.X},{r.Y} {r.W}x{r.H}");
        Taps.On(f.Host, w.btnDay1.Obj.FindByName("Reward")!.Obj);   // today's gift: the tile's claim
        f.WaitFor(() => f.Record.todayDaliy);
        Assert.False(claim.Obj.Active);
        f.WaitFor(() => RewardsView.HasInstance && RewardsView.Instance.IsVisible());
    }

    [Fact]
    public void The_seven_day_gifts_load_claim_today_once_and_show_it_claimed_after_reopening()
    {
        using var f = new RewardsFixture();
        f.StartServerAndSignIn();
        var v = NoviceDailyView.Instance;
        v.Show();
        // Rows exist once Loading has finished, so nothing about them can be checked before this.
        f.Run(WaitTask(v));
        Assert.Equal(7, v.Rows.Count);
        Assert.False(v.uiWrap.transLoad!.Obj.Active);
        Assert.True(v.uiWrap.txtCD!.Obj.Active);
        // The server state is new, so the event stands on its first day: row 0 can be claimed and
        // row 1 is locked.
        var today = v.Rows[0];
        Assert.True(today.btnClaim!.Obj.Active);
        Assert.False(v.Rows[1].btnClaim!.Obj.Active);
        Assert.True(v.Rows[1].objLock!.Active);
        // The claim is started without awaiting it, and the reward pop-up is what shows that the
        // server has answered.
        today.Claim();
        f.WaitFor(() => RewardsView.HasInstance && RewardsView.Instance.IsVisible());
        Assert.True(today.objDraw!.Active);
        Assert.False(today.btnClaim.Obj.Active);
        RewardsView.Instance.Dismiss(false);
        v.Dismiss(false);

        // The second Show loads the rows again, so the claimed mark below has to come from the
        // server's answer and not from the row changed above.
        v.Show();
        f.Run(WaitTask(v));
        Assert.False(v.Rows[0].btnClaim!.Obj.Active);
        Assert.True(v.Rows[0].objDraw!.Active);
        Assert.Equal(new[] { 1 }, f.State.SevenClaimed);
    }

    [Fact]
    public void A_failed_seven_day_load_stops_the_spinner_and_says_so()
    {
        // No server is started here, which is what makes the load fail.
        using var f = new RewardsFixture();
        var v = NoviceDailyView.Instance;
        v.Show();
        f.Run(WaitTask(v));
        Assert.False(v.uiWrap.transLoad!.Obj.Active);
        Assert.Empty(v.Rows);
        Assert.True(HintView.Instance.IsVisible());
    }

    /// <summary>
    /// Gives the view's load a bool result so that f.Run can drive it to its end. Loading is set by
    /// Show, so call this after Show; an exception in the load comes out through the await.
    /// </summary>
    static async Task<bool> WaitTask(NoviceDailyView v)
    {
        await v.Loading!;
        return true;
    }
}
