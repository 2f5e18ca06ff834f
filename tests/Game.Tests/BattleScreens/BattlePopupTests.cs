/*
 * Covers the windows that open over a battle: the revive offer, the victory and defeat results,
 * and the skill choice on a level-up. Rules without a display, such as Offers, BestTime,
 * CellDelay, BackgroundSprite and Partner, are called directly with plain values. The rest open
 * the shared view on a fixture, click or run frames at 30 a second, and read its widgets. Network
 * and advert are replaced by hooks, so no test waits for a service.
 */
using Platform;
using XFramework;
using XFramework.Extensions;
using XTsv;

namespace Game.Tests.BattleScreens;

public class BattlePopupTests
{
    // revive type, revive coins, diamonds, coins a coin revive needs, online -> free, coins, diamonds
    [Theory]
    [InlineData(3, 0, 0, 1, true, true, false, false)]
    [InlineData(2, 0, 0, 1, true, false, true, false)]
    // a coin revive without the network is not offered: only close is left
    [InlineData(2, 5, 0, 1, false, false, false, false)]
    [InlineData(1, 2, 500, 2, true, true, true, false)]
    [InlineData(1, 1, 79, 2, true, true, false, false)]
    [InlineData(1, 1, 80, 2, true, true, false, true)]
    [InlineData(1, 1, 80, 2, false, true, false, false)]
    [InlineData(0, 9, 999, 1, true, false, false, false)]
    public void Revive_buttons_by_type_holdings_and_network(int type, int coins, int diamonds, int need, bool online, bool free, bool coin, bool cost) =>
        Assert.Equal((free, coin, cost), ReviveView.Offers(type, coins, diamonds, need, online));

    /// <summary>
    /// The answer lists whether the hero revives, the ratio, the kind of payment and the amount.
    /// Free gives 0.5 and a paid revive 1; coins are kind 2 and diamonds kind 3.
    /// </summary>
    public static IEnumerable<object[]> Answers => new object[][]
    {
        new object[] { "free", "True 0.5 1 0" },
        new object[] { "coin", "True 1 2 3" },
        new object[] { "cost", "True 1 3 80" },
        new object[] { "close", "False 0 0 0" },
    };

    [Theory, MemberData(nameof(Answers))]
    public void Each_revive_button_answers_once_and_closes(string button, string answer)
    {
        using var f = new BattleScreensFixture();
        ReviveView.Reachable = () => true;
        // The advert reports success at once, so the free button can answer within the click.
        XAdDoc.ShowRewardedAdvert = (_, _, ok, _) => ok?.Invoke();
        var rec = XFacade.XDocuments.XPlayDoc.data;
        rec.reviveCoin = 0;
        rec.diamond = 100;
        var answers = new List<string>();
        var view = ReviveView.Instance;
        view.Show(1, 3);
        view.callBack = (r, ratio, kind, count) => answers.Add(FormattableString.Invariant($"{r} {ratio} {kind} {count}"));
        var w = view.uiWrap;
        // The price of 3 coins comes from the Show call, and the countdown already reads 9 when
        // the offer opens.
        Assert.Equal(("3", "80", "9"), (w.txtCoinLabel!.Text, w.txtCostLabel!.Text, w.txtTime!.Text));
        var target = button switch { "free" => w.btnFree, "coin" => w.btnCoin, "cost" => w.btnCost, _ => w.btnClose };
        target!.Clicked.Invoke();
        // The second click must add no answer, or one revive would be paid for twice.
        target.Clicked.Invoke();
        Assert.Equal([answer], answers);
        Assert.False(view.IsVisible());
        Assert.Null(view.callBack);
    }

    [Fact]
    public void The_countdown_ends_without_closing_the_offer()
    {
        using var f = new BattleScreensFixture();
        ReviveView.Reachable = () => false;
        // A revive of type 3 stays free without a network, so its button is still there when the
        // time is up.
        ReviveView.Instance.Show(3, 1);
        f.Frames(30 * 10);
        Assert.Equal("0", ReviveView.Instance.uiWrap.txtTime!.Text);
        Assert.True(ReviveView.Instance.IsVisible());
        Assert.True(ReviveView.Instance.uiWrap.btnFree!.Obj.Active);
    }

    [Fact]
    public void The_ring_round_the_countdown_drains_with_it()
    {
        using var f = new BattleScreensFixture();
        ReviveView.Reachable = () => false;
        ReviveView.Instance.Show(3, 1);
        var ring = ReviveView.Instance.uiWrap.txtTime!.Xform.Parent!.Obj.FindByName<UiImage>("Fill")!;
        Assert.Equal(1f, ring.FillAmount);
        f.Frames(30 * 3);
        // After three of the ten seconds about 0.7 of the ring is left; the range allows for the
        // countdown's start and frame rounding.
        Assert.InRange(ring.FillAmount, 0.6f, 0.72f);
        f.Frames(30 * 7);
        // Exactly 0, so the ring neither stops short nor runs below empty.
        Assert.Equal(0f, ring.FillAmount);
    }

    /// <summary>
    /// The pair says whether the time is a record and which time to show. The larger one is shown,
    /// and only a strictly longer time is a record.
    /// </summary>
    [Theory]
    // equal to the best: no record, the best shown
    [InlineData(80f, 80f, false, 80f)]
    [InlineData(80f, 95f, true, 95f)]
    [InlineData(80f, 60f, false, 80f)]
    public void Best_time_and_record_tip(float best, float time, bool record, float shown) =>
        Assert.Equal((record, shown), SettlementMainDefeatView.BestTime(best, time));

    [Fact]
    public void Reward_cells_skip_empty_and_unknown_items_and_pop_in_one_after_another()
    {
        using var f = new BattleScreensFixture();
        // Item 201 has a count of 0 and 999999 is not a known item; neither may leave a gap among
        // the cells, and the others keep their order.
        var rewards = new Dictionary<int, int> { [301] = 120, [201] = 0, [999999] = 4, [101] = 5, [2001] = 1 };
        SettlementMainVictoryView.Instance.Show(3, rewards, 17);
        var w = SettlementMainVictoryView.Instance.uiWrap;
        Assert.Equal(("17", XI18nMgr.Instance.Format(91200023, "3")), (w.txtCountLabel!.Text, w.txtChapitreLabel!.Text));
        var cells = Enumerable.Range(0, w.tagContent!.Xform.ChildCount).Select(i => w.tagContent.Xform.Child(i).Obj).ToList();
        Assert.Equal(["120", "5", "1"], cells.Select(c => c.Xform.FindChild("CountLabel")!.Obj.Get<Platform.UiText>()!.Text));
        // The item the cells are modelled on stays hidden, or it would show as an extra reward.
        Assert.False(w.tagRewardItem!.Active);
        // Each cell starts 0.18 s after the one before, the first at 0.3 s; rounding removes float
        // noise.
        Assert.Equal([0.3f, 0.48f, 0.66f], Enumerable.Range(0, 3).Select(SettlementMainVictoryView.CellDelay).Select(d => MathF.Round(d, 2)));
        // the piggy-bank button waits for its tip
        Assert.False(w.btnPig!.Obj.Active);
        XFacade.XUIEventMgr.FireEvent(XUIEventDefine.SHOW_PIG);
        Assert.True(w.btnPig.Obj.Active);
    }

    [Theory]
    [InlineData(false, false, false)]  // nothing waits
    [InlineData(true, true, false)]    // the result is on its way
    [InlineData(true, false, true)]    // kept until the server is back
    public void A_settlement_says_when_its_rewards_wait_for_the_server(bool kept, bool connected, bool line)
    {
        using var f = new BattleScreensFixture();
        // A kept result stands for rewards the server has not confirmed yet.
        if (kept) XFacade.XDocuments.XPlayDoc.data.pendingResults.Add(new PendingResult { lv = 1, status = 1 });
        NetworkMgr.connectionSuccessful = connected;
        SettlementMainVictoryView.Instance.Show(1, new Dictionary<int, int> { [301] = 10 }, 3);
        var offline = SettlementMainVictoryView.Instance.uiWrap.txtOffline!;
        Assert.Equal(line, offline.Active);
        // the line follows the connection while the view is up
        NetworkMgr.connectionSuccessful = !connected;
        // The connection has been flipped, and a second of frames lets the view notice. With a
        // kept result and a connection at first, the line is hidden and then appears; without a
        // kept result it never does.
        f.Frames(30);
        Assert.Equal(kept && connected, offline.Active);
    }

    [Fact]
    public void A_trial_shows_its_kills_in_the_coin_label()
    {
        using var f = new BattleScreensFixture();
        SettlementDefeatView.Instance.Show(4, 125.5f, 42);
        var w = SettlementDefeatView.Instance.uiWrap;
        // The time is cut to whole seconds: 125.5 becomes 02:05.
        Assert.Equal(("42", "02:05"), (w.txtCoinLabel!.Text, w.txtCurrentTime!.Text));
    }

    /// <summary>
    /// Builds a bare skill row for the pure rules. The id is group * 100 + level, so group 201 at
    /// level 3 gets 20103; each condition entry starts with the group it names.
    /// </summary>
    static SkillTable Row(int group, int lv, byte main, int[][]? ex = null) =>
        new() { ID = group * 100 + lv, Group = group, Lv = lv, IsMainSkill = main, ExCondition = ex ?? [], Icon = ["drop_coin"] };

    [Theory]
    // main skill: frame 0, its evolution (level 6) frame 2; any other row frame 1
    [InlineData(100, 1, 1, 0)]
    [InlineData(100, 6, 1, 2)]
    [InlineData(201, 3, 0, 1)]
    [InlineData(-1, 0, 0, 1)]
    public void Card_frame_by_kind_and_level(int group, int lv, int main, int frame) =>
        Assert.Equal(frame, SelectSkillView.SkillItem.BackgroundSprite(Row(group, lv, (byte)main)));

    [Fact]
    public void A_supply_card_shows_the_skill_its_evolution_pairs_with()
    {
        using var f = new BattleScreensFixture();
        // A real table row is needed, because Partner finds the named group's first level in the
        // skill table.
        var main = XFacade.XDocuments.SkillTsv.Data.Values.First(r => r.IsMainSkill == 1 && r.Lv == 1 && r.Group > 0);
        // The offset gives the supply card a group different from the one it names.
        var named = Row(main.Group + 500, 2, 0, [[main.Group, 3]]);
        // its condition names an owned group: that group's first level is the partner
        Assert.Equal(main.ID, SelectSkillView.SkillItem.Partner(named, [main.Group])?.ID);
        // the named group is not owned and no owned skill names this one: no partner
        Assert.Null(SelectSkillView.SkillItem.Partner(named, []));
        // Here the main group is owned, but the card has no condition, so ownership alone makes no
        // partner.
        Assert.Null(SelectSkillView.SkillItem.Partner(Row(main.Group + 501, 1, 0), [main.Group]));
    }

    [Fact]
    public void A_level_up_shows_the_cards_and_a_tap_applies_one_skill_and_resumes()
    {
        using var f = new BattleScreensFixture();
        var world = f.World;
        var skills = XFacade.XDocuments.SkillTsv.Data.Values;
        var a = skills.First(r => r.IsMainSkill == 0 && r.Group > 0 && r.Lv == 1);
        // A higher group makes sure the two offers are different skills.
        var b = skills.First(r => r.IsMainSkill == 0 && r.Group > a.Group && r.Lv == 1);
        // With no resets left, the refresh button must be hidden.
        world.XAttributeSystem.playerAttributes!.ResetSkillCount = 0;
        SelectSkillView.Instance.Show(new List<SkillTable> { a, b });
        var view = SelectSkillView.Instance;
        Assert.False(world.enable);
        // two offers: two cards, the third stays hidden; a skill not owned yet carries the new tag
        Assert.Equal([true, true, false], view.items.Select(i => i.root.Active));
        Assert.True(view.items[0].isNew!.Active);
        Assert.Equal(XI18nMgr.Instance[a.Name], view.items[0].nameLabel!.Text);
        Assert.False(view.uiWrap.btnRefresh!.Obj.Active);

        // the hero holds its weapon's skill from the start; the pick joins it
        var held = world.XEntitySystem.Player!.Ability!.GetSkillIds().Select(r => r.ID).ToList();
        view.OnSelect(view.items[1], b);
        // The first tap decides: a second one on another card, made while the window closes, must
        // not add a skill.
        view.OnSelect(view.items[0], a);
        Assert.Equal([.. held, b.ID], world.XEntitySystem.Player!.Ability!.GetSkillIds().Select(r => r.ID));
        // The pick counts at once, but the battle stays paused until the window has closed, within
        // the next half second.
        Assert.False(world.enable);
        f.Frames(15);
        Assert.False(view.IsVisible());
        Assert.True(world.enable);
    }
}
