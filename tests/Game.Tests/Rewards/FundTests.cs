/*
 * Tests the fund screens from the inside out. FundLadder and FundPage.TapHint are checked as plain
 * calculations, FundView's red dot on JSON handed to LoadData, and the whole page with and without
 * a server. The JSON holds a flag for each of the three groups and nine lists, one free and two
 * bought for each group, and an entry is unclaimed while its isReward is 0. Tests that show the
 * page run two frames before they read its cells.
 */
using Newtonsoft.Json.Linq;
using Platform;
using XFramework;
using XFramework.Extensions;

namespace Game.Tests.RewardScreens;

/// <summary>The fund view's red dot and claims, and the fund pages' geometry, cell states and hints.</summary>
public class FundTests
{
    [Theory]
    [InlineData(1, 100f, 1, false, 184f, 50f, 0f, 0f, 200f)]          // one row: marker at the centre, no line
    [InlineData(3, 100f, 2, true, 584f, 250f, 400f, 250f, 400f)]     // levels 5/10/15 at level 10: two rows lit, the fill reaches the second marker
    [InlineData(3, 170f, 1, false, 794f, 355f, 610f, 0f, 270f)]      // level 5 on a first row at 5: reached, but the fill stays empty
    public void The_ladder_geometry_follows_the_rows(int n, float h, int k, bool pastFirst, float height, float top, float line, float pos, float bg)
    {
        // Rows are h high with gaps of 100. Three rows of 100 take 500, which gives a Height of
        // 500 + 84, a Top of half that 500 and a LineHeight 100 below it. BgHeight covers the k
        // reached rows: 2 * (100 + 100) = 400. PosHeight is the depth of the last reached marker,
        // 50 + 200 = 250, or 0 while pastFirst is false.
        var g = FundLadder.Layout(n, h, k, pastFirst);
        Assert.Equal((height, top, line, pos, bg), (g.Height, g.Top, g.LineHeight, g.PosHeight, g.BgHeight));
        // RowY holds the row centres, counted down from Top: 200, 0 and -200 for three rows of
        // 100.
        for (int i = 0; i < n; i++) Assert.Equal(top - h / 2 - i * (h + 100), g.RowY[i]);
    }

    [Theory]
    [InlineData(new[] { true, false, false }, 1, new[] { 0, 1, 2 })]
    [InlineData(new[] { true, true, true }, -1, new[] { 0, 0, 0 })]
    [InlineData(new[] { false, true, false }, 0, new[] { 1, 2, 2 })]
    public void A_track_claims_in_order_from_its_first_unclaimed_row(bool[] claimed, int first, int[] states)
    {
        // The index is -1 when each row is claimed. State then compares a row only with that
        // index: 0 is claimed, 1 next and 2 waiting. So in the last case row 1 counts as waiting
        // although its own flag is true.
        var idx = FundLadder.FirstUnclaimed(claimed.Length, new IReadOnlyList<bool>?[] { claimed, claimed, claimed });
        Assert.Equal(first, idx[0]);
        Assert.Equal(states, Enumerable.Range(0, claimed.Length).Select(i => FundLadder.State(i, idx[0])));
    }

    /// <summary>
    /// The scan goes row by row across the tracks. The middle list has no row 1, so the scan ends
    /// there for all three, and the unclaimed row 1 of the first track and row 2 of the third are
    /// not found.
    /// </summary>
    [Fact]
    public void A_short_list_stops_the_scan_for_every_track() =>
        Assert.Equal(new[] { -1, -1, -1 }, FundLadder.FirstUnclaimed(3, new IReadOnlyList<bool>?[] { new[] { true, false }, new[] { true }, new[] { true, true, false } }));

    /// <summary>
    /// Levels beyond the given flags count as unclaimed: ten levels with the flags 1, 0, 0 have
    /// only their first entry claimed.
    /// </summary>
    static JArray List(int[] levels, params int[] claimed) =>
        new(levels.Select((lv, i) => new JObject { ["level"] = lv, ["isReward"] = claimed.Length > i ? claimed[i] : 0 }));

    /// <summary>A fund state with every list claimed but the one named, which holds one unclaimed entry at that level.</summary>
    static JObject State(JToken flag, string open = "", int level = 10)
    {
        // All three groups get the same flag, so only the list left open decides which track a
        // test looks at.
        var data = new JObject();
        foreach (var name in new[] { "freeList1", "growthfund1", "growthfund2", "freeList2", "elitefund1", "elitefund2", "freeList3", "expertfund1", "expertfund2" })
            data[name] = name == open ? List(new[] { level }, 0) : List(new[] { level }, 1);
        return new JObject { ["growthfund"] = flag, ["elitefund"] = flag, ["expertfund"] = flag, ["data"] = data };
    }

    /// <summary>
    /// Flag 0 opens neither bought track, 2 only the second and 3 both, while a free track counts
    /// whatever the flag. The level is inclusive: an entry at level 10 lights the dot for a player
    /// at 10 but not at 9.
    /// </summary>
    [Theory]
    [InlineData(2, "freeList1", 10, true)]
    [InlineData(2, "growthfund2", 10, true)]     // growth flag 2: track 2 counts
    [InlineData(2, "growthfund1", 10, false)]    // ... track 1 does not
    [InlineData(3, "expertfund1", 10, true)]
    [InlineData(3, "expertfund2", 10, true)]
    [InlineData(0, "expertfund2", 10, false)]
    [InlineData(0, "freeList3", 10, true)]
    [InlineData(0, "freeList1", 9, false)]       // the entry's level 10 is above the player's 9
    [InlineData(0, "", 10, false)]
    public void The_red_dot_counts_the_free_tracks_and_the_open_bought_ones(int flag, string open, int playerLv, bool tip)
    {
        using var f = new RewardsFixture();
        f.Record.lv = playerLv;
        var v = FundView.Instance;
        Assert.False(v.IsTip());                          // nothing held yet
        v.LoadData(State(flag, open));
        Assert.Equal(tip, v.IsTip());
        v.LoadData(null);                                 // a merge without the block keeps the held state
        Assert.Equal(tip, v.IsTip());
    }

    /// <summary>
    /// Text that is not a number leaves the bought tracks closed instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("3", true)]
    [InlineData("x", false)]
    public void A_group_flag_sent_as_text_reads_as_its_number(string flag, bool tip)
    {
        using var f = new RewardsFixture();
        f.Record.lv = 10;
        FundView.Instance.LoadData(State(flag, "elitefund1"));
        Assert.Equal(tip, FundView.Instance.IsTip());
    }

    /// <summary>
    /// The checks run in order. A claimed cell says so first; a closed track answers by its group,
    /// from 90702007 for group 1 to 90702009 for group 3, whatever the column or state; only on an
    /// open track does the level matter, as with player level 3 on a row at 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 1, 10, 5, FundPage.ClaimedText)]
    [InlineData(2, 1, true, 1, 10, 5, 90702007)]
    [InlineData(1, 2, true, 2, 10, 5, 90702008)]
    [InlineData(1, 1, true, 3, 10, 5, 90702009)]
    [InlineData(1, 0, false, 1, 3, 5, FundPage.LowLevelText)]
    [InlineData(2, 0, false, 1, 10, 5, 0)]          // waiting behind an earlier cell at a reached level: no hint
    public void A_tap_on_a_cell_that_cannot_be_claimed_says_why(int state, int column, bool closed, int group, int playerLv, int rowLv, int text) =>
        Assert.Equal(text, FundPage.TapHint(state, column, closed, group, playerLv, rowLv));

    [Fact]
    public void The_growth_page_marks_claimed_next_waiting_locked_and_out_of_reach_cells()
    {
        using var f = new RewardsFixture();
        f.Record.lv = 12;
        var levels = new[] { 5, 10, 15, 20, 25, 30, 35, 40, 45, 50 };
        var state = new JObject
        {
            ["growthfund"] = 2, ["elitefund"] = 0, ["expertfund"] = 0,
            ["data"] = new JObject
            {
                ["freeList1"] = List(levels, 1, 0, 0), ["growthfund1"] = List(levels, 0), ["growthfund2"] = List(levels, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1),
                ["freeList2"] = List(levels), ["elitefund1"] = List(levels), ["elitefund2"] = List(levels),
                ["freeList3"] = List(levels), ["expertfund1"] = List(levels), ["expertfund2"] = List(levels),
            },
        };
        var v = FundView.Instance;
        v.LoadData(state);
        v.Show();
        f.Frames(2);
        var page = v.uiWrap.fundPage[0]!;
        Assert.Equal(10, page.freeItemList.Count);
        // One index for each track: the free list is claimed up to row 0, so row 1 is next;
        // growthfund1 starts at row 0; growthfund2 is fully claimed and gives -1.
        Assert.Equal(new[] { 1, 0, -1 }, page.isRewardIdx);
        static bool On(SceneObject cell, string child) => cell.FindByName(child)!.Obj.Active;
        var free = page.freeItemList;
        Assert.True(On(free[0], "Mask"));                                   // claimed
        Assert.True(On(free[1], "Select"));                                 // next
        Assert.False(On(free[2], "Select"));                                // out of reach (level 15 > 12): the off lock, greyed
        Assert.True(On(free[2], "Lock"));
        Assert.False(free[2].FindByName("Lock")!.Obj.Get<UiToggle>()!.IsOn);
        Assert.True(free[2].FindByName<UiImage>("ItemBox")!.Greyed);
        var track1 = page.growthfundItemList[0];                            // track 1 closed: locked, no highlight
        Assert.True(On(track1, "Lock"));
        Assert.False(On(track1, "Select"));
        // Both kinds of locked cell show Lock, and its toggle tells them apart: off for a level
        // out of reach, on for a track that is not open.
        Assert.True(track1.FindByName("Lock")!.Obj.Get<UiToggle>()!.IsOn);
        Assert.Equal("0_1", track1.Name);
        Assert.True(On(page.elitefundItemList[0], "Mask"));                 // track 2 open and all claimed
        Assert.False(page.item!.Active);                                    // the templates hide
        Assert.False(page.idxItem!.Active);
        // The markers are picked out of the content's children by their image and NumLabel. The
        // Active test leaves out the hidden template, which would otherwise add to the count.
        var markers = Enumerable.Range(0, page.content!.ChildCount).Select(i => page.content.Child(i).Obj).Where(o => o.Active && o.Get<UiImage>() != null && o.FindByName<UiText>("NumLabel") != null).ToList();
        Assert.Equal(10, markers.Count);
        Assert.Equal("15", markers[2].FindByName<UiText>("NumLabel")!.Text);
        Assert.True(markers[2].Get<UiImage>()!.Greyed);                        // out of reach
        Assert.False(markers[1].Get<UiImage>()!.Greyed);
        // Level 12 reaches the rows at 5 and 10, so the background spans two rows of 170 with
        // their gaps of 100, which is 540.
        Assert.Equal(2 * (170f + 100), page.columnBg[0]!.SizeDelta.Y);
        Assert.True(v.SetDate(false).IsCompleted);                           // held: no request
    }

    [Fact]
    public void A_claim_marks_the_entry_the_red_dot_follows_and_the_server_knows_the_fund()
    {
        using var f = new RewardsFixture(lobby: true);
        OfferScreens.Connect();
        f.StartServerAndSignIn();
        // The level is set twice because the server's stored state and the client's record are
        // separate; the red dot reads the client's.
        var s = f.State; s.Level = 5; f.Server!.Store.Replace(s);
        f.Record.lv = 5;
        var v = FundView.Instance;
        Assert.NotNull(v.data);                                             // came with the merge of the player data
        Assert.True(v.IsTip());
        v.Show();
        f.Frames(2);
        var page = v.uiWrap.fundPage[0]!;
        var cell = page.freeItemList[0];
        Assert.True(cell.FindByName("Select")!.Obj.Active);
        // Read before the tap, so the last assert can show that the server paid out the reward.
        int coins = f.State.Coin;
        // The click goes straight to the cell's listener. The claim then needs a reply from the
        // server, so the test waits for the rewards view before it looks at the cell.
        XClickEventListener.Get(cell.FindByName("ItemBox")!.Obj).PointerClick(new PointerData { ClickCount = 1 });
        f.WaitFor(() => RewardsView.HasInstance && RewardsView.Instance.IsVisible());
        Assert.True(cell.FindByName("Mask")!.Obj.Active);
        Assert.False(v.IsTip());                                            // no request needed for the red dot
        // The claim is written into the view's held state, which is where IsTip reads it from.
        Assert.Equal(1, (int)((JArray)v.data!["data"]!["freeList1"]!)[0]["isReward"]!);
        // The server files the claim under fund 1 by the entry's level, 5, and not by its row
        // index, 0.
        Assert.Contains(5, f.State.FundFreeClaimed[1]);
        Assert.True(f.State.Coin > coins);
    }
}
