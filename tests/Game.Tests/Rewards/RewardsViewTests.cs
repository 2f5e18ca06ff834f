/*
 * Exercises the way rewards reach the player: a list is shown as cells that pop in one by one, a
 * tap on the mask grants the entries to the record, and a flight of icons follows when the lobby
 * is there to receive it. Further tests cover the level-up gift paid by a local game server, the
 * toast, and the debug opener that shows views by name. Views are reached through their static
 * Instance, so a fixture must be built before a view is opened. Animations and server replies
 * advance only while the fixture runs frames.
 */
using Game.Flow;
using Platform;
using XFramework;
using XFramework.Extensions;

namespace Game.Tests.RewardScreens;

/// <summary>
/// Run turns seconds into frames of 1/30 s and rounds up, so the checks on timing keep some
/// distance from the moment they test instead of hitting it exactly.
/// </summary>
public class RewardsViewTests
{
    /// <summary>
    /// The third number is the server's id for the piece; of the entries granted below, only
    /// equipment carries it on, into the bag.
    /// </summary>
    static RewardInfo R(int id, int num, int gId = 0) => new(id, num, gId);

    /// <summary>
    /// The expected text lists every tracked field that changed, so a credit to a second field
    /// fails the case just as a missing one does.
    /// </summary>
    [Theory]
    [InlineData(101, 5, "addPower=5")]
    [InlineData(201, 100, "addDiamond=100")]
    [InlineData(301, 40, "addCoin=40")]
    [InlineData(401, 20, "addExp=20")]
    [InlineData(501, 3, "skillPoint=3")]
    [InlineData(1901, 2, "reviveCoin=2")]
    [InlineData(2001, 4, "commonKey=4")]
    [InlineData(2002, 1, "advancedKey=1")]
    [InlineData(1010102, 3, "bag=1010102#77")]      // equipment: one piece whatever the count, with the server id
    [InlineData(703, 4, "draw703=4")]               // blueprint: the held count grows, nothing appended
    [InlineData(99999999, 5, "")]                  // no such item: nothing
    public void Each_entry_is_granted_by_its_item_id(int id, int num, string expected)
    {
        using var f = new RewardsFixture();
        var rec = f.Record;
        RewardsView.Grant(R(id, num, 77), rec, XFacade.XDocuments.ItemTsv);
        var changes = new List<string>();
        void Add(string name, int v) { if (v != 0) changes.Add($"{name}={v}"); }
        Add("addPower", rec.addPower); Add("addDiamond", rec.addDiamond); Add("addCoin", rec.addCoin); Add("addExp", rec.addExp);
        Add("skillPoint", rec.skillPoint); Add("reviveCoin", rec.reviveCoin); Add("commonKey", rec.commonKey); Add("advancedKey", rec.advancedKey);
        changes.AddRange(rec.bagList.Select(e => $"bag={e.cfId}#{e.id}"));
        changes.AddRange(rec.drawList.Where(d => d.num != 0).Select(d => $"draw{d.cfId}={d.num}"));
        Assert.Equal(expected, string.Join(",", changes));
        // The blueprint list keeps its six entries in each case; a blueprint raises the count of
        // an entry already there.
        Assert.Equal(6, rec.drawList.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void The_tap_hint_stands_on_its_own_plate_under_the_cells_whatever_their_rows(int count)
    {
        using var f = new RewardsFixture(lobby: true);
        var v = RewardsView.Instance;
        Assert.True(v.Show(Enumerable.Range(0, count).Select(_ => (object)R(301, 10)).ToArray()));
        f.Run(0.1f);
        var plate = v.uiWrap.transTitle!.ScreenRect();
        var hint = v.uiWrap.transTitle.Obj.FindByName<UiImage>("TapHint")!;
        var hintRect = hint.Rect.ScreenRect();
        // Screen y grows upwards, so the hint's top edge may not rise above the plate's bottom
        // edge.
        Assert.True(hintRect.YMax <= plate.Y);                     // under the cells, not over them
        Assert.True(hint.Color.A > 0.5f && hint.Sprite != null);  // a plate of its own, not bare words over what lies beneath
        Assert.True(hintRect.Contains(hint.Obj.FindInTree<UiText>()!.Rect.ScreenRect().Center));
    }

    [Fact]
    public void The_level_up_gift_pops_in_and_is_granted_on_the_tap_after_the_cells_and_tells_the_screens()
    {
        // The lobby is needed here because without it the flight closes at once and the last check
        // would fail.
        using var f = new RewardsFixture(lobby: true);
        var v = RewardsView.Instance;
        Assert.True(v.Show(R(201, 100), R(101, 5)));
        var cells = v.uiWrap.transRewards!.Obj.Xform.Children.Select(c => c.Obj.Get<Reward>()!).ToList();
        Assert.Equal(new[] { "x 100", "x 5" }, cells.Select(c => c.num!.Text));
        f.Run(0.1f);
        // Cell n starts at n x 0.25 s and the mask unlocks after count x 0.25 s, here 0.5 s. At
        // 0.1 s it is still locked; at about 0.7 s it is open.
        Assert.False(v.uiWrap.btnMask!.Interactable);            // cells still coming in
        Assert.Equal(0f, cells[1].Xform.LocalScale.X);            // the second one appears at 0.25 s
        f.Run(0.6f);
        Assert.True(v.uiWrap.btnMask.Interactable);
        Assert.Equal(1f, cells[1].Xform.LocalScale.X, 3);
        // Cleared right before the tap so that the order checked below starts with the grant.
        f.Events.Clear();
        Taps.On(f.Host, v.uiWrap.btnMask!);
        // Called directly, past the button's own lock, so the view itself has to refuse the second
        // grant.
        v.OnClickMask();                                         // a second tap as it closes grants nothing more
        Assert.False(v.IsVisible());
        Assert.Equal((100, 5), (f.Record.addDiamond, f.Record.addPower));
        Assert.Equal(new[] { "1:1", "1:2", "1:1", "25", "21" }, f.Events.Take(5));   // flight's stamina tick, then the grants, then close
        Assert.True(RewardsAnimationView.Instance.IsVisible());
    }

    [Fact]
    public void Taps_while_the_cells_pop_in_do_nothing_and_the_first_after_the_last_cell_grants()
    {
        using var f = new RewardsFixture();
        var v = RewardsView.Instance;
        v.Show(R(301, 10), R(401, 5), R(2001, 1), R(2002, 1), R(501, 2));
        var cells = v.uiWrap.transRewards!.Obj.Xform.Children.Select(c => c.Obj.Get<Reward>()!).ToList();
        f.Frames(2);
        // Dropped, not remembered: an early tap must not grant later, when the cells are done.
        Taps.On(f.Host, v.uiWrap.btnMask!);
        f.Run(1f);
        Taps.On(f.Host, v.uiWrap.btnMask!);                      // 1.1 s: the fifth cell (due at 1 s) is still popping in
        Assert.True(v.IsVisible());
        Assert.Equal(0, f.Record.commonKey);                     // nothing granted yet
        f.Run(0.2f);                                             // 5 x 0.25 s have passed
        Assert.All(cells, c => Assert.Equal(1f, c.Xform.LocalScale.X, 3));
        Taps.On(f.Host, v.uiWrap.btnMask!);
        Assert.False(v.IsVisible());
        Assert.Equal((10, 1, 1), (f.Record.addCoin, f.Record.commonKey, f.Record.advancedKey));
    }

    /// <summary>
    /// A second Show does not replace the open list but queues behind it, and RemoveRewards then
    /// works on the list shown last, not on the one on screen. Closing the first list brings up the
    /// second.
    /// </summary>
    [Fact]
    public void A_list_shown_while_the_view_is_open_waits_for_it_and_takes_its_own_removals()
    {
        using var f = new RewardsFixture();
        var v = RewardsView.Instance;
        v.Show(R(301, 10));
        f.Frames(2);
        v.Show(R(201, 7), R(301, 5));
        v.RemoveRewards(0);                                      // the second caller credited its diamonds itself
        Assert.Equal(1, v.QueuedCount);
        Assert.NotNull(v.infos[0]);                              // the first list is untouched
        f.Run(0.5f);
        v.OnClickMask();
        Assert.Equal(10, f.Record.addCoin);
        Assert.True(v.IsVisible());                              // the waiting list is on screen now
        // The removed entry still has its cell, so the player sees both rewards; only its slot in
        // infos is null, which keeps it from being granted.
        Assert.Equal(2, v.uiWrap.transRewards!.Xform.ChildCount);
        Assert.Null(v.infos[0]);
        f.Run(0.8f);
        v.OnClickMask();
        // 10 coins from the first list and 5 from the second. The 7 diamonds stay out because the
        // caller that removed them credits them itself.
        Assert.Equal((15, 0), (f.Record.addCoin, f.Record.addDiamond));
        Assert.False(v.IsVisible());
    }

    [Fact]
    public void Removed_and_empty_lists_grant_nothing_and_open_no_flight()
    {
        using var f = new RewardsFixture(lobby: true);
        var v = RewardsView.Instance;
        v.Show(R(301, 50), R(2001, 1));
        v.RemoveRewards(0);
        v.RemoveRewards(5);                                      // out of range: nothing
        f.Run(0.6f);
        v.OnClickMask();
        Assert.Equal((0, 1), (f.Record.addCoin, f.Record.commonKey));
        // The key was granted with the lobby open, yet it starts no flight; the coins that would
        // have were removed.
        Assert.False(RewardsAnimationView.HasInstance && RewardsAnimationView.Instance.IsVisible());

        // An empty list has zero cells to wait for, so the mask is open at once and the tap fires
        // only the two closing events.
        v.Show();
        Assert.True(v.uiWrap.btnMask!.Interactable);             // nothing to wait for
        f.Events.Clear();
        v.OnClickMask();
        Assert.Equal(new[] { "25", "21" }, f.Events);
    }

    /// <summary>
    /// 9999 is the last count written out; 10000 becomes 10K and 12345 becomes 12K, losing its 345.
    /// With the flag off the full number stays.
    /// </summary>
    [Theory]
    [InlineData(9999, true, "x 9999")]
    [InlineData(10000, true, "x 10K")]
    [InlineData(12345, true, "x 12K")]
    [InlineData(12345, false, "x 12345")]
    public void Count_labels_switch_to_thousands_above_9999(int count, bool thousands, string text) =>
        Assert.Equal(text, Reward.CountText(count, thousands));

    /// <summary>
    /// The frame's number is not the quality: several qualities share a frame, so 6 maps to frame 4
    /// and 11 to frame 6. Values outside the known range, such as 0 and 12, give null instead of a
    /// name.
    /// </summary>
    [Theory]
    [InlineData(3, "quality_3_big")]
    [InlineData(6, "quality_4_big")]
    [InlineData(8, "quality_5_big")]
    [InlineData(11, "quality_6_big")]
    [InlineData(0, null)]
    [InlineData(12, null)]
    public void Quality_frames_follow_the_item_quality(int quality, string? frame) => Assert.Equal(frame, Reward.FrameOf(quality));

    [Fact]
    public void Timed_cells_show_large_diamond_counts_in_full_but_coins_in_thousands()
    {
        using var f = new RewardsFixture();
        // Same count for diamonds and coins, so a difference in the labels can come only from the
        // item.
        RewardsView.Instance.Show(R(201, 12345), R(301, 12345), R(1010607, 1));
        var cells = RewardsView.Instance.uiWrap.transRewards!.Xform.Children.Select(c => c.Obj.Get<Reward>()!).ToList();
        Assert.Equal(new[] { "x 12345", "x 12K", "x 1" }, cells.Select(c => c.num!.Text));
        Assert.Equal(120f, ((UiRect)cells[2].icon!.Xform).Width);  // equipment icon size
        Assert.True(cells[2].s!.Obj.Active);                       // a special piece wears its badge
        Assert.False(cells[0].s!.Obj.Active);
    }

    /// <summary>
    /// The result is the last index of the longest icon list, 5 giving 4 and 10 giving 9. An empty
    /// burst gives -1, which matches no icon.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 4)]
    [InlineData(false, 10, 9)]
    [InlineData(false, 5, 4)]      // no list of ten and no small-stamina flag: the last icon still closes it
    [InlineData(false, 0, -1)]
    public void The_flight_closes_on_the_icon_the_burst_ends_with(bool litVit, int longest, int index) =>
        Assert.Equal(index, RewardsAnimationView.CloseIndexOf(litVit, longest));

    /// <summary>
    /// Up to 5 stamina sends five hearts, more sends ten. The five extra hearts delay the close by
    /// 0.25 s, or 0.05 s each, and the test looks 0.1 s before and 0.05 s after the expected
    /// moment.
    /// </summary>
    [Theory]
    [InlineData(5, 1.1f)]
    [InlineData(15, 1.35f)]
    public void A_lone_stamina_grant_flies_to_the_lobby_and_closes_when_its_last_heart_lands(int num, float closesAt)
    {
        using var f = new RewardsFixture(lobby: true);
        var a = RewardsAnimationView.Instance;
        a.Show(R(101, num));
        f.Frames(1);                                             // the layout starts: the burst begins
        Assert.Equal(num > 5 ? 10 : 5, a.uiWrap.vits.Count);
        f.Run(closesAt - 0.1f);
        Assert.True(a.IsVisible());
        f.Run(0.15f);
        Assert.False(a.IsVisible());
    }

    [Fact]
    public void Without_the_lobby_the_flight_closes_at_once()
    {
        using var f = new RewardsFixture();
        RewardsAnimationView.Instance.Show(R(201, 10));
        f.Frames(3);
        Assert.False(RewardsAnimationView.Instance.IsVisible());
    }

    [Fact]
    public void The_level_up_view_shows_the_level_and_hands_the_gift_the_server_paid_to_the_rewards_view()
    {
        using var f = new RewardsFixture();
        f.StartServerAndSignIn();
        // The server keeps its own experience, so it must hold enough for level 2 before the level
        // is reported; raising the local record alone does not bring about the gift.
        f.Server!.Store.Replace(Exp(f.State, 60));
        f.Record.lv = 2;
        LevelGift.Report();
        var lv = LvUpView.Instance;
        lv.Show();
        Assert.Equal("2", lv.uiWrap.txtLv!.Text);
        var cells = new List<Reward>();
        // Inactive objects are searched too, so a hidden reward cell would also be found.
        lv.Node!.FindAllInTree(cells, includeInactive: true);
        Assert.Empty(cells);                                     // the gift is shown once: by the rewards view
        Taps.On(f.Host, lv.uiWrap.btnMask!);
        Assert.False(lv.IsVisible());
        // The gift comes with the server's reply, whose continuation runs inside a frame; frames
        // must keep running until the rewards view opens.
        f.WaitFor(() => RewardsView.HasInstance && RewardsView.Instance.IsVisible());
        Assert.Equal(new[] { "201x100", "101x5" }, RewardsView.Instance.infos.Select(i => $"{i!.id}x{i.num}"));
        Assert.Equal(2, f.State.Level);
        // Closed here so that the last check can tell whether the first level-up opened it again.
        RewardsView.Instance.Dismiss(false);

        lv.Show(1);                                              // the first level-up: the guide goes on instead
        f.Events.Clear();
        lv.Close();
        Assert.Equal(new[] { "21" }, f.Events);
        Assert.False(RewardsView.Instance.IsVisible());
    }

    [Fact]
    public void A_level_report_the_server_did_not_answer_pays_nothing_and_its_gift_comes_after_the_next_sign_in()
    {
        using var f = new RewardsFixture();
        f.StartServerAndSignIn();
        f.Server!.Store.Replace(Exp(f.State, 60));
        f.Record.lv = 2;
        // Set after signing in, so the session exists but the report finds no connection.
        NetworkMgr.connectionSuccessful = false;                 // the server out of reach
        LevelGift.Report();
        LvUpView.Instance.Show();
        f.Events.Clear();
        Taps.On(f.Host, LvUpView.Instance.uiWrap.btnMask!);
        f.Run(0.5f);
        Assert.False(RewardsView.HasInstance && RewardsView.Instance.IsVisible());
        Assert.Contains("21", f.Events);                         // the lobby's queue goes on
        // The client does not credit the gift on its own; it waits for the server to pay it.
        Assert.Equal((0, 0), (f.Record.addDiamond, f.Record.addPower));

        f.SignIn();                                              // back: the level goes again, its gift with it
        // The report left over from before is sent again from the queue. The task is awaited by
        // running frames, since a blocking wait would keep its continuation from running.
        var sending = ResultQueue.Send();
        f.WaitFor(() => sending.IsCompleted);
        Assert.Equal(2, f.State.Level);
        Assert.Equal(new[] { "201x100", "101x5" }, XFacade.XDocuments.XPlayDoc.playRewards.Select(i => $"{i.id}x{i.num}"));
        // Both entries are recorded as owed, not yet granted: they stay on this list until a
        // rewards view pays them out.
        Assert.Equal(2, f.Record.unclaimedPlayRewards.Count);
    }

    /// <summary>
    /// Changes the state it is given and returns the same object, so that it fits inside the
    /// Replace call.
    /// </summary>
    static GameServer.PlayerState Exp(GameServer.PlayerState s, int exp)
    {
        s.Exp = exp;
        return s;
    }

    [Fact]
    public void A_toast_drops_messages_while_it_is_up_and_shows_numbers_as_text()
    {
        using var f = new RewardsFixture();
        var h = HintView.Instance;
        h.Show(12345);
        f.Frames(1);
        Assert.Equal("12345", h.uiWrap.txtBody!.Text);
        // Thrown away rather than queued: the first text stays, and once the toast has closed only
        // a new Show brings up another.
        h.Show("second");
        f.Frames(1);
        Assert.Equal("12345", h.uiWrap.txtBody.Text);
        f.Run(1.1f);
        Assert.False(h.IsVisible());
        h.Show("later");
        f.Frames(1);
        Assert.Equal("later", h.uiWrap.txtBody!.Text);
    }

    /// <summary>
    /// A request is a class name, optionally followed by a colon and arguments split at commas. An
    /// id and count joined by x becomes a RewardInfo, a plain number an int with spaces trimmed,
    /// and the rest stays text.
    /// </summary>
    [Fact]
    public void The_debug_opener_finds_views_by_class_name_and_reads_reward_numbers_and_text()
    {
        var (name, args) = DebugViewOpener.Parse("RewardsView:201x100, 7 ,hello");
        Assert.Equal("RewardsView", name);
        Assert.Equal("201x100", args[0] is RewardInfo r ? $"{r.id}x{r.num}" : "");
        Assert.Equal(7, args[1]);
        Assert.Equal("hello", args[2]);
        Assert.Empty(DebugViewOpener.Parse("LvUpView").Args);
        using var f = new RewardsFixture();
        Assert.Same(LvUpView.Instance, DebugViewOpener.Find("LvUpView"));
        Assert.Null(DebugViewOpener.Find("NoSuchView"));
        // Parses, finds and shows in one call; the list then holds a single entry of 5.
        Assert.True(DebugViewOpener.Open("RewardsView:301x5"));
        Assert.Equal(5, RewardsView.Instance.infos[0]!.num);
    }

    [Fact]
    public void Granting_the_battles_rewards_settles_what_the_record_still_owed_once()
    {
        using var f = new RewardsFixture();
        var rec = f.Record;
        rec.unclaimedPlayRewards = [new RewardInfo(301, 120, 0), new RewardInfo(401, 20, 0)];
        // After a sign-in merge the pop-up's entries are equal copies, not the record's objects.
        RewardsView.Instance.Show(new RewardInfo(301, 120, 0), new RewardInfo(401, 20, 0));
        f.Run(1);
        RewardsView.Instance.OnClickMask();
        // The entries shown are different objects from those owed, so the debt must be matched by
        // content; matching by reference would leave both owed and payable again.
        Assert.Empty(rec.unclaimedPlayRewards);
        Assert.Equal(120, rec.addCoin);
        var saved = XFacade.XUserStorage!.GetOrAdd<XPlayerDB>();
        Assert.Empty(saved.unclaimedPlayRewards);
        // The saved copy may hold the 120 as a pending gain or already moved into its balance.
        // Adding both and subtracting the live balance gives 120 either way, so a double payment
        // would show.
        Assert.Equal(120, saved.addCoin + saved.coin - rec.coin);
    }
}
