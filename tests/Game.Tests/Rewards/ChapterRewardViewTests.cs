/*
 * Covers the chapter chest view, from the calculation behind it to claims answered by a test
 * server. PlanOf decides from the chest index, run time, table row and chapter whether a chest can
 * be claimed and where the three slots of the strip go. The view feeds it from the player record,
 * so tests fill the record before Show and call Init after changing it. ApplyClaim takes the
 * answer to a claim, marks the chest and opens RewardsView. The last tests follow the counters of
 * the top bar.
 */
using Newtonsoft.Json.Linq;
using XFramework;
using static XFramework.ChapterRewardView;

namespace Game.Tests.RewardScreens;

public class ChapterRewardViewTests
{
    /// <summary>
    /// XFacade's user storage is handed to the language loader, so the fixture has to exist first.
    /// Without the texts, captions such as "Survive 2 min" could not be compared.
    /// </summary>
    static RewardsFixture Fixture(bool lobby = false)
    {
        var f = new RewardsFixture(lobby);
        XI18nLaunch.Load(XFacade.XUserStorage);
        return f;
    }

    // Chapter 1: Time1 60 s, Time2 120 s, Time3 240 s.
    [Theory]
    [InlineData(0, 60f, false, true)]
    [InlineData(0, 59.9f, false, false)]
    [InlineData(1, 120f, false, true)]
    [InlineData(1, 119f, false, false)]
    [InlineData(2, 240f, true, false)]       // the third opens only above Time3
    [InlineData(2, 241f, true, true)]
    [InlineData(2, 1000f, false, false)]     // and only once the chapter is won
    [InlineData(7, 1000f, true, true)]       // any other index is the third chest
    public void Each_chest_opens_at_its_requirement(int pro, float runTime, bool won, bool claimable)
    {
        using var f = Fixture();
        var row = XFacade.XDocuments.ChapterTsv[1]!;
        // The first two chests compare the time inclusively and need no win: 60 s opens chest 0
        // and 59.9 s does not.
        Assert.Equal(claimable, PlanOf(pro, runTime, row, 1, 1, won).Claimable);
    }

    [Theory]
    [InlineData(0, 1, Place.Centre, Place.Right, Place.Left, 1, 1, 0, true)]
    [InlineData(0, 3, Place.Centre, Place.Right, Place.Left, 3, 3, 2, false)]
    [InlineData(1, 3, Place.Left, Place.Centre, Place.Right, 3, 3, 3, false)]
    [InlineData(2, 3, Place.Right, Place.Left, Place.Centre, 4, 3, 3, false)]
    public void The_strip_puts_the_chest_on_offer_between_its_neighbours(int pro, int cp, Place first, Place second, Place third, int firstCh, int secondCh, int thirdCh, bool thirdHidden)
    {
        using var f = Fixture();
        // The slots wrap around, so a neighbour may belong to another chapter. In chapter 3 with
        // chest 0 on offer, the third chest on the left is chapter 2's; with chest 2 on offer, the
        // first chest on the right is chapter 4's. In chapter 1 the left slot would be chapter
        // 0's, so it is hidden.
        var p = PlanOf(pro, 0, XFacade.XDocuments.ChapterTsv[1]!, cp, cp, false);
        Assert.Equal((first, second, third, firstCh, secondCh, thirdCh, thirdHidden), (p.First, p.Second, p.Third, p.FirstCh, p.SecondCh, p.ThirdCh, p.ThirdHidden));
    }

    [Fact]
    public void The_furthest_chapter_offers_its_chests_by_the_best_time_and_shows_the_requirement_while_locked()
    {
        using var f = Fixture();
        f.Record.maxChapterLv = 1;
        f.Record.chapterTime = 100;
        var v = ChapterRewardView.Instance;
        v.Show();
        var w = v.uiWrap;
        // Chapter 1 is also the furthest chapter, so the view uses the record's best time. 100 s
        // is enough for the first chest's 60 s.
        Assert.Equal((0, 1, 100f), (v.pro, v.lv, v.runTime));
        Assert.True(w.btnClaim!.Obj.Active);
        Assert.False(w.txtHint!.Obj.Active);
        Assert.False(w.transPass!.Obj.Active);                 // no chapter before the first
        Assert.Equal(XFacade.XDocuments.ChapterTsv[1]!.Rewards1[0][0], w.objReward_0!.info!.id);

        // The view reads the record again only in Init. With chest 0 claimed, chest 1 is on offer,
        // and 100 s falls short of its 120 s, so the hint replaces the button.
        f.Record.chapterClaimList[0] = true;
        v.Init();
        Assert.False(w.btnClaim.Obj.Active);
        Assert.Equal(("Survive 2 min", "Survive 2 min"), (w.txtHint.Text, w.txtPassLv!.Text));
        Assert.Equal(("Survive 1 min", "Survive 2 min"), (w.txt5MinTime!.Text, w.txt10MinTime!.Text));
        // The chest on offer sits at the strip's origin, and the one just claimed has moved to the
        // left slot.
        Assert.Equal(System.Numerics.Vector3.Zero, w.trans10min!.LocalPosition);
        Assert.Equal(new System.Numerics.Vector3(-438, 0, 0), w.trans5min!.LocalPosition);

        f.Record.chapterClaimList[1] = true;
        f.Record.chapterTime = 500;                              // a long run, but the chapter is not won
        v.Init();
        Assert.Equal(2, v.pro);
        Assert.False(w.btnClaim.Obj.Active);
        Assert.Equal("Clear chapter 1", w.txtHint.Text);
        Assert.Equal("Ch.2", w.txt5Min!.Text);                  // the next chapter's first chest on the right
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_slot_of_the_strip_and_its_captions_stay_inside_the_frame(int pro)
    {
        using var f = Fixture();
        f.Record.maxChapterLv = 3;
        f.Record.chapterClaimProgress = 2;
        // Claiming the chests below pro makes the view open on chest pro, so each arrangement of
        // the strip is measured once.
        for (int i = 0; i < 3; i++) f.Record.chapterClaimList[i] = i < pro;
        var v = ChapterRewardView.Instance;
        v.Show();
        // Frames are run before any rectangle or text metric is read, so that the strip is
        // measured as laid out.
        f.Host.RunFrames(2, 1f / 30f);
        var w = v.uiWrap;
        var frame = ((Platform.UiRect)w.btnClose!.Xform.Parent!).ScreenRect();
        foreach (var slot in new[] { w.trans5min!, w.trans10min!, w.transPass! })
        {
            var texts = new List<Platform.UiText>();
            slot.Obj.FindAllInTree(texts);
            foreach (var text in texts)
            {
                // Metrics.Width is in the text's own units and r.W / Rect.Width scales it to the
                // screen. Words 50 wide in a box 100 wide that is drawn 200 wide take 100, so 50
                // to each side of the centre. Min stops at the box's own width.
                var r = text.Rect.ScreenRect();
                // The words as laid out, not the box they sit in.
                float half = MathF.Min(r.W, text.Metrics.Width * r.W / text.Rect.Width) / 2;
                Assert.True(r.Center.X - half >= frame.X && r.Center.X + half <= frame.XMax, text.Obj.Name + " of " + slot.Obj.Name + " crosses the frame's edge");
            }
        }
    }

    [Fact]
    public void A_won_chapter_gives_its_three_chests_in_turn_and_the_last_leaves_the_current_best_time()
    {
        using var f = Fixture();
        f.StartServerAndSignIn();
        var s = f.State;
        // The server answers from its own stored state, so the progress has to be saved there as
        // well as set in f.Record, which drives the view.
        s.TaskProgress = 3;
        s.PlayedChapters.AddRange(new[] { 1, 2 });
        f.Server!.Store.Save(s);
        f.Record.maxChapterLv = 3;
        f.Record.chapterClaimProgress = 1;
        f.Record.chapterTime = 100;                              // the best run in chapter 3
        var v = ChapterRewardView.Instance;
        v.Show();
        // Chapter 1 lies below the furthest chapter, 3, so it counts as won and gets a run time of
        // 1000, well above its highest requirement of 240 s. The record's 100 s is not used.
        Assert.Equal((1, 1000f), (v.lv, v.runTime));
        for (int box = 0; box < 3; box++)
        {
            Assert.Equal(box, v.pro);
            Assert.True(v.uiWrap.btnClaim!.Obj.Active);
            // Taken before the claim, because the view moves on to the next chest afterwards and
            // its rewards change.
            var expected = v.rewards.Select(r => r.id).ToList();
            f.Run(TaskOf(v.OnClickBtnClaim()));
            Assert.True(RewardsView.Instance.IsVisible());
            Assert.Equal(expected, RewardsView.Instance.infos.Select(r => r!.id));
            RewardsView.Instance.OnClickMask();
            f.Run(0.6f);
            RewardsView.Instance.OnClickMask();                  // closing it moves the view on
        }
        // The third chest raises the progress to chapter 2 and resets the flags, so the next
        // chapter starts again at chest 0. The best time belongs to chapter 3 and stays.
        Assert.Equal(2, f.Record.chapterClaimProgress);
        Assert.Equal(new[] { false, false, false }, f.Record.chapterClaimList);
        Assert.Equal(100f, f.Record.chapterTime);
        Assert.Equal((0, 2), (v.pro, v.lv));
        // The server counts boxes from 1, where the view's pro counts from 0.
        Assert.Equal(new[] { 1, 2, 3 }, f.State.ChapterBoxes[1]);
    }

    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(false, 2, true)]        // already opened: moves on like a success
    [InlineData(false, 104, false)]
    public void A_claim_answer_marks_the_chest_only_when_it_was_granted(bool ok, int code, bool granted)
    {
        using var f = Fixture();
        f.Record.maxChapterLv = 1;
        f.Record.chapterTime = 500;
        var v = ChapterRewardView.Instance;
        v.Show();
        var reply = new JObject { ["propId"] = new JArray(301), ["propNum"] = new JArray(200), ["id"] = new JArray(0) };
        // The answer is passed in directly, for chest 0 of chapter 1, so no server is needed.
        v.ApplyClaim(new ServerData(ok, "Not reached yet", reply, code), 0, 1);
        Assert.Equal(granted, f.Record.chapterClaimList[0]);
        // HasInstance is asked first, as a refused claim need not have created the rewards view.
        Assert.Equal(granted, RewardsView.HasInstance && RewardsView.Instance.IsVisible());
        f.Frames(1);
        if (!granted) Assert.Equal("Not reached yet", HintView.Instance.uiWrap.txtBody!.Text);
    }

    [Fact]
    public void Claiming_the_furthest_chapters_last_chest_clears_its_best_time()
    {
        using var f = Fixture();
        f.Record.maxChapterLv = 2;
        f.Record.chapterClaimProgress = 2;
        f.Record.chapterTime = 300;
        var v = ChapterRewardView.Instance;
        v.Show();
        // The finished chapter is also the furthest one, so the 300 s was its own time and goes
        // back to 0 for the next chapter.
        v.ApplyClaim(new ServerData(true, "", new JObject(), 1), 2, 2);
        Assert.Equal((3, 0f), (f.Record.chapterClaimProgress, f.Record.chapterTime));
    }

    /// <summary>
    /// Kind 3 is coins, 2 diamonds and 1 stamina, and the count ends at balance plus gain: 9000 +
    /// 5000 shows as 14.0K, 100 + 50 as a plain 150, and stamina 10 - 3 as 7 of 30.
    /// </summary>
    [Theory]
    [InlineData(3, 9000, 5000, "14.0K")]
    [InlineData(3, 100, 50, "150")]
    [InlineData(2, 230, 30, "260")]
    [InlineData(1, 10, 5, "15/30")]
    [InlineData(1, 10, -3, "7/30")]      // stamina counts whenever its pending change is not 0
    public void The_top_bar_counts_up_after_a_grant(int kind, int balance, int gain, string shown)
    {
        using var f = Fixture();
        var rec = f.Record;
        (rec.coin, rec.diamond, rec.power) = (balance, balance, balance);
        var v = ChapterRewardView.Instance;
        v.Show();
        (rec.addCoin, rec.addDiamond, rec.addPower) = kind switch { 3 => (gain, 0, 0), 2 => (0, gain, 0), _ => (0, 0, gain) };
        // The event carries only the kind, so the pending gain has to be in the record before it
        // fires.
        XFacade.XUIEventMgr.FireEvent(XUIEventDefine.PLAYER_UPDATE, kind);
        var label = (kind switch { 3 => v.uiWrap.txtCoin, 2 => v.uiWrap.txtDiamond, _ => v.uiWrap.txtVit })!;
        // The count is still under way after 0.9 s and has ended by 1.7 s.
        f.Run(0.9f);
        Assert.NotEqual(shown, label.Text);
        f.Run(0.8f);
        Assert.Equal(shown, label.Text);
    }

    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(3, 0, false)]
    [InlineData(1, -1, true)]
    [InlineData(9, 5, false)]
    public void Only_a_pending_gain_counts_up(int kind, int gain, bool animates)
    {
        // All three fields hold the same gain, so the kind alone picks the rule: a stamina change
        // of -1 animates, while the unknown kind 9 does not, even with 5 pending.
        var rec = new XPlayerDB { addCoin = gain, addDiamond = gain, addPower = gain };
        Assert.Equal(animates, HeaderCountUp.Animates(kind, rec));
    }

    /// <summary>
    /// Gives a plain Task a result so that it fits f.Run; awaiting it first passes on any exception
    /// from the claim.
    /// </summary>
    static async Task<bool> TaskOf(Task t)
    {
        await t;
        return true;
    }
}
