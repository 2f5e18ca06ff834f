/*
 * Covers the lobby view itself: its pages, the pop-up queue, the counting experience and coin
 * labels, and stamina with its countdown. A test fills the fixture's record, opens the lobby,
 * triggers a change through the view, the record or an event, and runs time forward until the
 * delayed part has happened. Waits are therefore part of what is tested. The fixture's Now is the
 * game clock for stamina and is moved by hand, apart from the frames that Run plays.
 */
using XFramework;

namespace Game.Tests.Lobby;

public class LobbyViewTests
{
    [Fact]
    public void A_second_run_opens_on_the_main_page_with_the_locked_buttons_and_the_play_hint()
    {
        using var f = new LobbyFixture();
        f.Record.first = false;
        f.Record.guideDic["evolve"] = true;
        var lobby = f.Open();
        Assert.Equal(LobbyView.MainPage, lobby.page);
        Assert.True(lobby.Pages[LobbyView.MainPage].IsVisible());
        Assert.True(LobbyView.IsLocked(lobby.uiWrap.btn1));
        Assert.False(LobbyView.IsLocked(lobby.uiWrap.btn4));          // "evolve" is set
        lobby.OnClickBtn1();                                          // locked: stays on the main page
        Assert.Equal(LobbyView.MainPage, lobby.page);
        // PageChange counts from 1 while lobby.page counts from 0: 5 leads to page 4, and 3 below
        // leads back to the main page.
        lobby.PageChange(5, "");
        Assert.Equal(4, lobby.page);
        Assert.True(lobby.uiWrap.objEvolve!.Active);
        Assert.False(lobby.uiWrap.btnVit!.Obj.Active);
        lobby.EquipBtnClick();                                        // no lock test from other screens
        Assert.Equal(1, lobby.page);
        lobby.PageChange(3, "");
        Assert.Equal(LobbyView.MainPage, lobby.page);
        f.Run(0.5f);
        Assert.Contains(XUIEventDefine.SHOW_PLAY_GUIDE, f.Events);  // the hint went to the main page
    }

    [Fact]
    public void The_queue_plays_one_pop_up_per_close_even_when_two_closes_come_together()
    {
        using var f = new LobbyFixture();
        f.Record.first = false;
        var lobby = f.Open();
        // Lets the opening finish first, so its own pop-ups do not mix with the queue under test.
        f.Run(0.5f);
        var played = new List<string>();
        lobby.AddGuideActions(() => played.Add("a"));
        // A null entry still takes a place in the queue; it must be passed over without using up a
        // close.
        lobby.AddGuideActions((Action?)null);
        lobby.AddGuideActions(() => played.Add("b"));
        lobby.AddGuideActions(() => played.Add("c"));
        XFacade.XUIEventMgr.FireEvent(XUIEventDefine.PLAY_ACTION);
        f.Run(0.1f);
        Assert.Empty(played);                                        // the next pop-up comes 0.15 s after a close
        XFacade.XUIEventMgr.FireEvent(XUIEventDefine.PLAY_ACTION);  // a second close meanwhile: folded into the pending one
        // 0.2 s after the first close and 0.1 s after the second: "a" has played, so the second
        // close did not restart the wait. Had it earned a turn of its own, "c" would turn up in
        // the last check.
        f.Run(0.1f);
        Assert.Equal(new[] { "a" }, played);
        XFacade.XUIEventMgr.FireEvent(XUIEventDefine.PLAY_ACTION);  // the empty slot is skipped
        f.Run(0.5f);
        Assert.Equal(new[] { "a", "b" }, played);
    }

    [Fact]
    public void An_experience_gain_past_the_bar_levels_up_and_queues_the_rest_before_the_pop_up()
    {
        using var f = new LobbyFixture();
        var rec = f.Record;
        rec.first = false;
        rec.lv = 1; rec.exp = 90; rec.expMax = 100;
        var lobby = f.Open();
        f.Run(0.5f);
        // Drops whatever the opening queued, so that the count of three below is exact.
        lobby.actions!.Clear();
        lobby.AddGuideActions(() => { });                              // a pop-up already waits
        // 90 + 35 = 125 passes the maximum of 100: the level rises, exp restarts at 0 and the
        // remaining 25 waits in addExp for the queued continuation. The new maximum comes from the
        // table row of level 2.
        rec.AddExpend(ExpendType.EXP, 35);
        f.Run(1.5f);
        Assert.Equal(2, rec.lv);
        Assert.Equal(0, rec.exp);
        Assert.Equal(25, rec.addExp);
        Assert.Equal(XFacade.XDocuments.ExpTsv[2]!.Exp, rec.expMax);
        Assert.Equal("2", lobby.uiWrap.txtLv!.Text);
        Assert.Equal(3, lobby.actions.Count);                          // continue, level-up view, the waiting one

        rec.lv = 2; rec.exp = 90; rec.expMax = 100; rec.addExp = 0;
        rec.AddExpend(ExpendType.EXP, 10);                             // lands exactly on the maximum: no level-up yet
        f.Run(1.5f);
        Assert.Equal(2, rec.lv);
        Assert.Equal(100, rec.exp);
    }

    [Fact]
    public void A_coin_gain_counts_up_and_switches_to_thousands_at_ten_thousand()
    {
        using var f = new LobbyFixture();
        f.Record.first = false;
        f.Record.coin = 9999;
        var lobby = f.Open();
        f.Record.AddExpend(ExpendType.COIN, 2);
        // The label still shows the old amount right after the gain; it catches up while time
        // runs.
        Assert.Equal("9999", lobby.uiWrap.txtCoin!.Text);
        f.Run(1.7f);
        Assert.Equal(10001, f.Record.coin);
        Assert.Equal(0, f.Record.addCoin);
        // 10001 is shown in thousands with one decimal. At 9999 the plain number was still used.
        Assert.Equal("10.0K", lobby.uiWrap.txtCoin.Text);
    }

    [Fact]
    public void Play_takes_five_stamina_and_enters_the_chapter_and_without_it_starts_nothing()
    {
        using var f = new LobbyFixture();
        var rec = f.Record;
        rec.first = false;
        rec.power = 30; rec.powerMax = 30; rec.chapterLv = 1;
        var lobby = f.Open();
        Assert.False(lobby.vitCD);                                     // full: no countdown
        // Lowered only after Open, so no countdown is running and the due time lies in the past.
        // Play must then set a fresh one ten minutes ahead instead of keeping the old.
        rec.power = 5;
        rec.vitRecoveryTime = f.Now.AddMinutes(-1);
        var main = Assert.IsType<Shop3PageWrap>(lobby.Pages[LobbyView.MainPage]);
        main.OnClickPlay();
        Assert.Equal(0, rec.power);
        Assert.Equal(f.Now.AddMinutes(10), rec.vitRecoveryTime);
        Assert.True(lobby.vitCD);
        Assert.True(rec.playGuide);
        // The battle starts after a delay, though the stamina is already taken at the click.
        // Battles lists the chapters entered.
        f.Run(0.7f);
        Assert.Equal(new[] { 1 }, f.Battles);

        main.OnClickPlay();                                            // 0 stamina: no battle, nothing spent
        f.Run(0.7f);
        Assert.Equal(new[] { 1 }, f.Battles);
        Assert.Equal(0, rec.power);
    }

    [Fact]
    public void The_countdown_started_by_play_keeps_its_due_time_and_stops_at_the_cap()
    {
        using var f = new LobbyFixture();
        var rec = f.Record;
        rec.first = false;
        rec.power = 20; rec.powerMax = 30;
        rec.vitRecoveryTime = f.Now.AddMinutes(4);                     // a countdown is due in 4 minutes
        var lobby = f.Open();
        Assert.True(lobby.vitCD);
        var main = (Shop3PageWrap)lobby.Pages[LobbyView.MainPage];
        main.OnClickPlay();
        // Spending 5 of 20 must not push back a point that is already on its way.
        Assert.Equal(f.Now.AddMinutes(4), rec.vitRecoveryTime);
        f.Run(0.2f);
        Assert.Equal("04:00", lobby.uiWrap.txtVitCD!.Text);
        // One short of the cap, so the single point that falls due at minute 4 fills it.
        rec.power = 29;
        f.Now = f.Now.AddMinutes(5);                                   // the point falls due: 30, and the countdown ends
        f.Run(0.3f);
        Assert.Equal(30, rec.power);
        Assert.False(lobby.vitCD);
        // On reaching the cap the due time is set to the current moment, not to ten minutes after
        // the last point.
        Assert.Equal(f.Now, rec.vitRecoveryTime);
        Assert.False(lobby.uiWrap.txtVitCD.Obj.Active);
    }
}
