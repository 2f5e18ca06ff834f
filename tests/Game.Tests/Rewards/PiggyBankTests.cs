/*
 * Drives the piggy bank through a started game host whose first table row is rewritten to round
 * numbers, so expected values can be worked by hand. Battle time goes in through AddVal or the end
 * of a battle, lands in the player record, and is read back from the record, the view's texts and
 * the recorded events. Two clocks are in play: ServerTime, set by hand, decides when a stage
 * expires, while the frames run by the fixture let views notice it and let animations move. The
 * countdown cases call a static formatter and need no host.
 */
using Platform;
using XFramework;

namespace Game.Tests.RewardScreens;

/// <summary>The piggy bank's rules (filling, visibility, stages, countdown) and its two views.</summary>
public class PiggyBankTests
{
    const long Now = 2_000_000_000;

    /// <summary>
    /// The fixture has to exist before the table row and the record can be touched. With the
    /// defaults a battle earns 5 per minute, the jar starts out showing 20, and the stage holds 100
    /// - 20 = 80, the capacity the tests below count with. A fresh record stands on row 1, the row
    /// changed here.
    /// </summary>
    static RewardsFixture Open(int addVal = 5, int intVal = 20, int totalVal = 100, int hours = 48)
    {
        var f = new RewardsFixture();
        var row = XFacade.XDocuments.PiggyBankTsv[1]!;
        row.AddVal = addVal; row.IntVal = intVal; row.TotalVal = totalVal; row.Time = hours;
        XFacade.XTimerMgr.ServerTime = Now;
        var rec = f.Record;
        rec.maxChapterLv = 3;
        return f;
    }

    /// <summary>
    /// The product is floored, not the minutes: 150 s is 2.5 minutes, 2.5 x 5 = 12.5, so 12 is
    /// added where two whole minutes would give 10. Under 60 s nothing is earned, although 59.9 s
    /// would floor to 4.
    /// </summary>
    [Theory]
    [InlineData(0, 59.9f, 0, 0)]
    [InlineData(0, 60f, 5, 5)]
    [InlineData(0, 150f, 12, 12)]       // floor of 12.5
    [InlineData(70, 360f, 10, 80)]      // 30 would overshoot: the stage fills to its capacity and only 10 count
    public void A_battle_adds_its_whole_minutes_worth_up_to_the_capacity(int before, float seconds, long added, int after)
    {
        using var f = Open();
        f.Record.piggyBankTotal = before;
        Assert.Equal(added, PiggyBankView.Instance.AddVal(seconds));
        Assert.Equal(after, f.Record.piggyBankTotal);
        // The fill time is stamped only by the battle that reaches 80; until then it stays 0 and
        // no countdown runs.
        Assert.Equal(after == 80 ? Now : 0, f.Record.piggyBankTotalTime);
        Assert.Equal(0, PiggyBankView.Instance.AddVal(after == 80 ? 600 : 0));   // a full stage takes nothing more
    }

    [Fact]
    public void A_full_stage_shows_full_on_the_lobby_and_in_the_jar_screen()
    {
        using var f = Open();
        var v = PiggyBankView.Instance;
        bool marker = false;
        // The tip shows the starting 20 plus what was collected, here 0, and sets the marker while
        // the stage is still filling.
        Assert.Equal("20", v.GetTip(ref marker));
        Assert.True(marker);
        f.Record.piggyBankTotal = 70;
        v.AddVal(360);
        Assert.Equal(XI18nMgr.Instance[PiggyBankView.FullText], v.GetTip(ref marker));
        Assert.False(marker);
        v.Show();
        f.Frames(2);
        var w = v.uiWrap;
        // 20 to start with plus the full 80; the slider measures the collected part alone, 80 /
        // 80.
        Assert.Equal("100", w.txtCurVal!.Text);
        Assert.Equal(1f, w.slider!.Value);
        Assert.True(w.imgEndTip!.Obj.Active);
        Assert.False(w.imgTip!.Obj.Active);
        Assert.True(w.txtTime!.Obj.Active);
        Assert.Equal(Now + 48 * 3600, v.piggyBankEndTime);
        Assert.Equal("X0.3", w.txtMul!.Text);         // 100 / 300
    }

    /// <summary>
    /// With the opening data set to chapter 3 and 600 s, the time matters only on chapter 3 itself,
    /// where exactly 600 is enough. Chapter 4 passes with no time at all, and chapter 2 fails
    /// however long the best run was.
    /// </summary>
    [Theory]
    [InlineData(3, 599f, false)]
    [InlineData(3, 600f, true)]
    [InlineData(4, 0f, true)]
    [InlineData(2, 5000f, false)]
    public void The_piggy_bank_opens_past_its_chapter_and_time(int chapter, float best, bool shown)
    {
        using var f = Open();
        XFacade.XDocuments.FunOpenTsv[PiggyBankView.FunOpenId]!.OpenData = new[] { 3, 600 };
        f.Record.maxChapterLv = chapter;
        f.Record.chapterTime = best;
        Assert.Equal(shown, PiggyBankView.Instance.IsShow());
    }

    /// <summary>
    /// IsShow is more than a query: asking it about an expired stage advances the index, empties
    /// the jar and fires an update. Expiry includes the last second, so a stage filled exactly 48
    /// hours ago is already over.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, 1)]                       // filling
    [InlineData(1, 47 * 3600, true, 1)]               // full, within its hours
    [InlineData(1, 48 * 3600, true, 2)]               // expired with a next row: the next stage begins
    [InlineData(5, 48 * 3600, false, 5)]              // expired on the last row: gone, the index stays
    [InlineData(6, 0, false, 6)]                      // past the table
    public void Visibility_moves_an_expired_stage_on_while_a_next_row_exists(int idx, long fullFor, bool shown, int idxAfter)
    {
        using var f = Open();
        var rec = f.Record;
        rec.piggyBankIdx = idx;
        rec.piggyBankTotal = fullFor > 0 ? 80 : 10;
        rec.piggyBankTotalTime = fullFor > 0 ? Now - fullFor : 0;
        // Counted beforehand because start-up may have fired the same event; only the difference
        // belongs to IsShow.
        int updates = f.Events.Count(e => e == "1:0");
        Assert.Equal(shown, PiggyBankView.Instance.IsShow());
        Assert.Equal(idxAfter, rec.piggyBankIdx);
        bool moved = idxAfter != idx;
        Assert.Equal(moved ? 0 : rec.piggyBankTotal, rec.piggyBankTotal);
        Assert.Equal(moved ? 1 : 0, f.Events.Count(e => e == "1:0") - updates);
    }

    /// <summary>
    /// Hours and minutes stay in use a little past one day: 24 h 30 min reads 24 and 30, while 30 h
    /// reads 1 day 6 hours. The smaller remainder is dropped, so 49 h 59 min gives 2 days 1 hour
    /// and 59 s gives 0 and 0.
    /// </summary>
    [Theory]
    [InlineData(30 * 3600, PiggyBankView.DaysText, 1, 6)]
    [InlineData(24 * 3600 + 30 * 60, PiggyBankView.HoursText, 24, 30)]
    [InlineData(59, PiggyBankView.HoursText, 0, 0)]
    [InlineData(49 * 3600 + 59 * 60, PiggyBankView.DaysText, 2, 1)]
    public void The_countdown_reads_days_and_hours_past_a_day(long left, int id, int a, int b) =>
        Assert.Equal((id, a, b), PiggyBankView.Countdown(left));

    [Fact]
    public void The_open_jar_screen_closes_at_zero_and_the_next_stage_begins_empty()
    {
        using var f = Open();
        var rec = f.Record;
        rec.piggyBankTotal = 80;
        // Leaves one second of the 48 hours: the stage ends at Now + 1.
        rec.piggyBankTotalTime = Now - 48 * 3600 + 1;
        var v = PiggyBankView.Instance;
        v.Show();
        f.Frames(1);
        Assert.True(v.IsVisible());
        Assert.Equal(XI18nMgr.Instance.Format(PiggyBankView.HoursText, 0, 0), v.uiWrap.txtTime!.Text);
        XFacade.XTimerMgr.ServerTime = Now + 1;
        f.Frames(2);
        Assert.False(v.IsVisible());
        Assert.Equal((2, 0, 0L), (rec.piggyBankIdx, rec.piggyBankTotal, rec.piggyBankTotalTime));
        // Two frames ran past the end, yet the stage moved on only once.
        Assert.Single(f.Events, e => e == "1:0");
        Assert.Equal(2, XFacade.XUserStorage.GetOrAdd<XPlayerDB>().piggyBankIdx);   // saved
    }

    [Fact]
    public void A_battle_of_a_minute_or_more_fills_the_jar_and_keeps_the_gain_saved_and_the_notice_flies_to_the_pig_button()
    {
        using var f = Open();
        OfferScreens.Connect();
        f.Record.maxChapterLv = 2;
        // 90 s is 1.5 minutes, worth 7.5, of which 7 are kept.
        XFacade.XDocuments.XStatisticsDoc.AllBattleEnd(90f);
        Assert.Equal(7, f.Record.piggyBankTotal);
        Assert.Equal(7, XFacade.XUserStorage.GetOrAdd<XPlayerDB>().piggyBankTotal);   // kept though nobody saved the record since

        // The settlement's button: the jar flies there, the notice closes and the button is revealed.
        var pig = SceneObject.Create(PiggyBankTipView.TargetName)!;
        // The notice finds its target by name, so the button must be in the scene before the
        // frames that open the notice.
        pig.Xform.SetParent(XFacade.XUIManager.UIRoot.Root, false);
        pig.Xform.Position = new System.Numerics.Vector3(900, 300, 0);
        int shows = 0;
        XFacade.XUIEventMgr.RegisterEvent(XUIEventDefine.SHOW_PIG, _ => { shows++; return true; });
        f.Run(1.1f);
        var tip = PiggyBankTipView.Instance;
        Assert.True(tip.IsVisible());
        Assert.Equal(new System.Numerics.Vector3(900, 300, 0), tip.target);
        // The starting 20 plus the 7 gained; the bar below leaves the 20 out and ends at 7 / 80.
        Assert.Equal("27", tip.uiWrap.txtCurVal!.Text);
        Assert.Equal(0f, tip.uiWrap.slider!.Value);                    // the gain runs along the bar after 0.2 s
        f.Run(0.6f);
        Assert.Equal(7f / 80f, tip.uiWrap.slider.Value, 3);
        Assert.True(tip.IsVisible());
        f.Run(1f);
        Assert.False(tip.IsVisible());
        Assert.Equal(1, shows);
    }

    [Fact]
    public void Without_a_pig_button_the_jar_flies_off_the_lower_right_and_the_notice_still_closes()
    {
        using var f = Open();
        int shows = 0;
        XFacade.XUIEventMgr.RegisterEvent(XUIEventDefine.SHOW_PIG, _ => { shows++; return true; });
        f.Record.piggyBankTotal = 30;
        var tip = PiggyBankTipView.Instance;
        // The argument is the gain, which the record already contains: 30 held minus 10 gained
        // puts the bar's start at 20 of 80.
        tip.Show(10L);
        f.Frames(1);
        Assert.Equal(new System.Numerics.Vector3(Display.Width, -Display.Height / 2f, 0), tip.target);
        Assert.Equal(20f / 80f, tip.uiWrap.slider!.Value, 3);           // starts where the stage was before the gain
        f.Run(1.6f);
        Assert.False(tip.IsVisible());
        // The button is announced once even though no button was found, so whoever waits for the
        // event is not left hanging.
        Assert.Equal(1, shows);
    }

    /// <summary>
    /// Index 99 has no table row. The tip is empty and leaves the marker as it was passed in, a
    /// ten-minute battle adds 0, and the screen still opens, with an end time of -1 for no
    /// countdown and nothing logged as an error.
    /// </summary>
    [Fact]
    public void Without_a_stage_row_everything_stays_empty()
    {
        using var f = Open();
        f.Record.piggyBankIdx = 99;
        var v = PiggyBankView.Instance;
        bool marker = true;
        Assert.Equal("", v.GetTip(ref marker));
        Assert.True(marker);
        Assert.Equal(0, v.AddVal(600));
        v.Show();
        f.Frames(1);
        Assert.Equal(0f, v.uiWrap.slider!.Value);
        Assert.Equal(-1, v.piggyBankEndTime);
        Assert.Empty(f.Errors);
    }
}
