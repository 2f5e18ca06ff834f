using Platform;
using XFramework;
using XTsv;

namespace Game.Tests.Lobby;

public class TrialRulesTests
{
    static TrialInfo T(int lv, int d1, int d2, int d3) => new(lv) { difficulty1 = d1, difficulty2 = d2, difficulty3 = d3 };

    [Theory]
    [InlineData(1, 1, 101)]
    [InlineData(1, 3, 103)]
    [InlineData(2, 1, 104)]
    [InlineData(2, 2, 105)]
    [InlineData(2, 3, 106)]
    public void Trial_ids_follow_the_chapter_and_difficulty(int lv, int n, int id)
    {
        Assert.Equal(id, TrialRules.TrialId(lv, n));
        Assert.Equal(id - n, TrialRules.BaseId(lv));
    }

    // States 0 not passed, 1 reward waiting, 2 taken; L locked, O open, W waiting, T taken.
    [Theory]
    [InlineData(0, 0, 0, "OLL")]
    [InlineData(1, 0, 0, "WOL")]
    [InlineData(2, 0, 0, "TOL")]
    [InlineData(2, 1, 0, "TWO")]
    [InlineData(1, 2, 1, "WTW")]
    [InlineData(2, 2, 2, "TTT")]
    public void Marks_per_state(int d1, int d2, int d3, string marks)
    {
        var t = T(1, d1, d2, d3);
        Assert.Equal(marks, string.Concat(Enumerable.Range(1, 3).Select(n => TrialRules.Mark(t, n).ToString()[0])));
    }

    [Fact]
    public void Every_trial_row_pays_on_claim_what_its_view_shows_and_the_server_grants()
    {
        // The view shows every pair of the row and the server grants every pair, while the claim pays
        // difficulties 1 and 2 their first pair only: those rows must hold one pair (diamonds, then another item).
        using var host = new TestHost(tables: true);
        var rows = XFacade.XDocuments.TrialTsv!.Data.Values.ToList();
        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            Assert.Equal(TrialRules.TrialId(row.lv, row.key), row.ID);
            Assert.Equal(row.Reward.Select(p => (p[0], p[1])), TrialRules.ClaimRewards(row, row.key).Select(r => (r.id, r.num)));
            var (diamond, other, _) = TrialRules.RewardGroups(row.Reward, T(1, 0, 0, 0));
            Assert.Equal(row.Reward.Any(p => p[0] == 201), diamond);
            Assert.Equal(row.Reward.Any(p => p[0] != 201), other);
        }
    }

    [Theory]
    [InlineData(0, 0, 0, 1, TrialTap.Open)]
    [InlineData(0, 0, 0, 2, TrialTap.Locked)]
    [InlineData(1, 0, 0, 1, TrialTap.Claim)]
    [InlineData(2, 0, 0, 3, TrialTap.Locked)]
    [InlineData(2, 1, 0, 3, TrialTap.Open)]
    [InlineData(2, 2, 2, 2, TrialTap.Open)]
    public void Taps_refuse_locked_claim_waiting_and_open_the_rest(int d1, int d2, int d3, int n, TrialTap tap) =>
        Assert.Equal(tap, TrialRules.Tap(T(2, d1, d2, d3), n));

    [Fact]
    public void A_claim_shows_the_first_pair_for_difficulties_1_and_2_and_every_pair_for_3()
    {
        var row = new TrialTable { ID = 105, Reward = new[] { new[] { 201, 40 }, new[] { 301, 1000 } } };
        Assert.Equal(new[] { (201, 40) }, TrialRules.ClaimRewards(row, 1).Select(r => (r.id, r.num)));
        Assert.Equal(new[] { (201, 40) }, TrialRules.ClaimRewards(row, 2).Select(r => (r.id, r.num)));
        Assert.Equal(new[] { (201, 40), (301, 1000) }, TrialRules.ClaimRewards(row, 3).Select(r => (r.id, r.num)));
        // A fresh host: only this test's lines reach the capture, not those of what an earlier test left running.
        using var host = new TestHost(startUp: false);
        Assert.Empty(TrialRules.ClaimRewards(null, 3));
        Assert.Single(host.Log.Errors);
    }

    [Theory]
    [InlineData(new[] { 0 }, 0)]
    [InlineData(new[] { 2, 2, 0 }, 2)]
    [InlineData(new[] { 2, 2, 2, 1 }, 3)]
    [InlineData(new[] { 2, 2, 2, 2, 2, 0 }, 5)]
    [InlineData(new[] { 2, 2 }, -1)]
    [InlineData(new int[0], -1)]
    public void The_scroll_goes_to_the_first_unfinished_trial(int[] firstStates, int index)
    {
        // Each chapter's other difficulties are taken, so its first state decides.
        var list = firstStates.Select((s, i) => T(i + 1, s, 2, 2)).ToList();
        Assert.Equal(index, TrialRules.FirstUnfinished(list));
    }

    [Fact]
    public void Trial_states_are_visited_by_key_and_broken_keys_are_logged()
    {
        var dic = new Dictionary<int, TrialInfo> { [2] = T(2, 2, 2, 2), [1] = T(1, 1, 0, 0) };
        using var host = new TestHost(startUp: false);
        Assert.Equal(new[] { 1, 2 }, TrialRules.Ordered(dic).Select(t => t.lv));
        Assert.Empty(host.Log.Errors);
        dic.Remove(1);
        dic[4] = T(4, 0, 0, 0);
        Assert.Equal(new[] { 2, 4 }, TrialRules.Ordered(dic).Select(t => t.lv));
        Assert.Single(host.Log.Errors);
    }

    [Fact]
    public void A_snapped_row_lands_a_fixed_distance_below_the_middle_of_the_view()
    {
        // The row's centre 1500 below the content's top, 330 high, in a view 1400 high.
        float y = TrialRules.SnapY(1500, 330, 1400);
        Assert.Equal(1500 - 165 - 700 - 238, y);
        // Its top then lies half the view and the offset below the view's top.
        Assert.Equal(700 + TrialRules.SnapOffset, 1500 - 165 - y);
    }

    [Theory]
    [InlineData("201,60", 2, 0, 0, true, false, true)]
    [InlineData("201,60", 1, 0, 0, true, false, false)]
    [InlineData("301,500", 2, 2, 0, false, true, true)]
    [InlineData("201,60|301,1500", 2, 2, 1, true, true, false)]
    [InlineData("201,60|301,1500", 2, 2, 2, true, true, true)]
    public void The_trial_view_picks_its_reward_groups_by_the_shape_of_the_reward(string pairs, int d1, int d2, int d3, bool diamond, bool other, bool taken)
    {
        var reward = pairs.Split('|').Select(p => p.Split(',').Select(int.Parse).ToArray()).ToArray();
        Assert.Equal((diamond, other, taken), TrialRules.RewardGroups(reward, T(1, d1, d2, d3)));
    }

    [Fact]
    public void A_row_shows_the_lock_the_waiting_reward_or_the_taken_tick_on_its_marks()
    {
        // The shared start: its own data folder and a clean host, not the run's folder and an earlier test's state.
        using var host = new TestHost();
        var template = XAssetManager.LoadUIAssetReq(R.Layout.TrialItem).Asset as Template;
        Assert.NotNull(template);
        var node = UiLayouts.Instantiate(template!, XFacade.XUIManager.UIRoot.Root)!;
        var item = node.Get<TrialItem>()!;
        Assert.NotNull(item.pass3);
        // Chapter 2 with difficulty 1 taken, 2 waiting, 3 open; then everything taken.
        item.Init(T(2, 2, 1, 0));
        Assert.Equal("item_2", node.Name);
        Assert.Equal("110", Shown(item.pass1!));
        Assert.Equal("1010", Shown(item.pass2!));
        Assert.False(item.pass3!.Active);
        item.Init(T(2, 0, 0, 0));
        Assert.False(item.pass1!.Active);
        Assert.Equal("1001", Shown(item.pass2!));
        Assert.Equal("1001", Shown(item.pass3!));
        item.Init(T(2, 2, 2, 2));
        Assert.Equal("110", Shown(item.pass1!));
        Assert.Equal("1100", Shown(item.pass3!));
        SceneObject.DestroyNow(node);
    }

    /// <summary>The mark itself, then its children in order: 1 shown, 0 hidden.</summary>
    static string Shown(SceneObject pass) =>
        (pass.Active ? "1" : "0") + string.Concat(Enumerable.Range(0, pass.Xform.ChildCount).Select(i => pass.Xform.Child(i).Obj.Active ? "1" : "0"));
}
