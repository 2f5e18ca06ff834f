using Game.Battle.World;
using Game.Tests.Records;
using Newtonsoft.Json.Linq;
using XFramework;

namespace Game.Tests.Battle;

/// <summary>The real tables and record, a battle world of a chapter or a trial, and a server that records requests.</summary>
sealed class SettlementFixture : IDisposable
{
    public readonly RecordFixture Records = new();
    public readonly CaptureServer Server = new();
    public readonly List<string> Shown = new();
    public Dictionary<int, int>? ShownRewards;
    public float ShownBest = -1;

    public SettlementFixture(bool online = true)
    {
        var bus = new XEventMgr();
        bus.Init();
        Facade.XEventMgr = bus;
        XFacade.XTimerMgr = new XTimerMgr();
        NetworkMgr.ServerHost = Server.BaseAddress;
        // The start-up's view hooks outlive their host; this host has no views to show.
        NetworkMgr.ShowInFlight = null;
        NetworkMgr.HideInFlight = null;
        NetworkMgr.ShowHint = null;
        Online = online;
        XBattleScreens.ShowMainVictory = (ch, rewards, kills) => { Shown.Add($"win {ch}"); ShownRewards = rewards; };
        XBattleScreens.ShowMainDefeat = (ch, rewards, best, time, kills) => { Shown.Add($"loss {ch} {time}"); ShownRewards = rewards; ShownBest = best; };
        XBattleScreens.ShowTrialVictory = (ch, kills) => Shown.Add($"trial win {ch}");
        XBattleScreens.ShowTrialDefeat = (ch, time, kills) => Shown.Add($"trial loss {ch}");
    }

    public bool Online;

    public XPlayerDB Record => Records.Record;

    /// <summary>Settles the run with the connection as the test wants it at the moment the reports go out.</summary>
    public void Settle(XContent world, bool win)
    {
        NetworkMgr.connectionSuccessful = Online;
        world.OnGameSettlement(win);
    }
    public XPlayDoc Play => Records.Play;

    public T World<T>(T world) where T : XContent
    {
        Facade.XContent = world;
        world.Init(1, world.chapterId);
        return world;
    }

    /// <summary>Pumps frames until the request has reached the server.</summary>
    public JObject WaitFor(string request)
    {
        var until = DateTime.UtcNow.AddSeconds(TestHost.Patience);
        while (Server.Last(request) == null)
        {
            if (DateTime.UtcNow > until) throw new TimeoutException($"{request} never arrived; got [{string.Join(", ", Server.Requests.Select(r => r.path))}], connected {NetworkMgr.connectionSuccessful}, host {NetworkMgr.ServerHost}, listening {Server.BaseAddress}");
            Records.Host.RunFrame(0.02f);
            Thread.Sleep(2);
        }
        for (int i = 0; i < 5; i++) { Records.Host.RunFrame(0.02f); Thread.Sleep(2); }
        return Server.Last(request)!;
    }

    public void Dispose()
    {
        NetworkMgr.Reset();
        Server.Dispose();
        Records.Dispose();
    }
}

public class SettlementTests
{
    // chapter, record's chapterLv, maxChapterLv, stored best, win, battle time ->
    // chapterLv, maxChapterLv, best after, chapterUnlock, sent lv, best shown (-1: no defeat view)
    public static IEnumerable<object[]> Runs => new object[][]
    {
        // furthest chapter won: one chapter on, best time cleared, the report names the chapter just won
        new object[] { 1, 1, 1, 30f, true, 120f, 2, 2, 0f, true, 1, -1f },
        // an earlier chapter won: no progress
        new object[] { 1, 1, 3, 40f, true, 120f, 1, 3, 40f, false, 1, -1f },
        // the last chapter of the table won: nothing to unlock
        new object[] { 10, 10, 10, 50f, true, 120f, 10, 10, 50f, false, 10, -1f },
        // furthest chapter lost after a longer run than the best: the run becomes the best, the old best is shown
        new object[] { 2, 2, 2, 80f, false, 95f, 2, 2, 95f, false, 2, 80f },
        // ... after a shorter run: the best stays
        new object[] { 2, 2, 2, 80f, false, 60f, 2, 2, 80f, false, 2, 80f },
        // an earlier chapter lost: the best shown is the chapter's full time plus one second; the record's stays
        new object[] { 1, 1, 3, 80f, false, 60f, 1, 3, 80f, false, 1, 181f },
    };

    [Theory, MemberData(nameof(Runs))]
    public void Chapter_settlement_moves_progress_and_best_time_and_reports_the_run(
        int chapter, int chapterLv, int maxLv, float best, bool win, float time,
        int expLv, int expMax, float expBest, bool expUnlock, int sentLv, float shownBest)
    {
        using var f = new SettlementFixture();
        f.Record.chapterLv = chapterLv;
        f.Record.maxChapterLv = maxLv;
        f.Record.chapterTime = best;
        var world = f.World(new XEncounterCtx(chapter));
        world.XSpawnSystem.elapsedTime = time;
        world.XSpawnSystem.MaxTime = 180000;

        f.Settle(world, win);
        var body = f.WaitFor(NetworkMgr.COMPLETE_CHAPTER);

        Assert.Equal((expLv, expMax, expBest, expUnlock), (f.Record.chapterLv, f.Record.maxChapterLv, f.Record.chapterTime, f.Play.chapterUnlock));
        Assert.Equal(win, f.Play.isWin);
        Assert.Equal(sentLv, (int)body["lv"]!);
        Assert.Equal(win ? 1 : 2, (int)body["status"]!);
        Assert.Equal(shownBest, f.ShownBest);
        Assert.Single(f.Shown);
        Assert.False(world.enable);
        Assert.Equal(1f, Platform.Clock.Scale);
        if (expUnlock) Assert.Equal(f.Records.Docs.ChapterTsv[2]!.PlaceCoin, f.Play.placeCoin);
        // the progress is saved
        var saved = f.Records.Docs.XPlayDoc.data;
        Assert.Equal(expMax, saved.maxChapterLv);
    }

    [Fact]
    public void Chapter_rewards_are_the_row_pairs_plus_the_pickups_and_are_sent_as_props()
    {
        using var f = new SettlementFixture();
        var world = f.World(new XEncounterCtx(1));
        world.XDropSystem.DropItemsBag.AddRange(new[] { 702, 702, 702, 701 });
        world.XDropSystem.TotalCoin = 45;
        world.XEntitySystem.KillCount = 12;
        world.XEntitySystem.KillBossCount = 1;

        f.Settle(world, true);
        var body = f.WaitFor(NetworkMgr.COMPLETE_CHAPTER);

        // chapter 1 completes with 301 x300, 401 x60, 701 x2, 201 x20
        var expected = new Dictionary<int, int> { [301] = 345, [401] = 60, [701] = 3, [201] = 20, [702] = 3 };
        Assert.Equal(expected.OrderBy(p => p.Key), f.ShownRewards!.OrderBy(p => p.Key));
        var props = (JObject)body["props"]!;
        Assert.Equal(expected.OrderBy(p => p.Key), props.Properties().Select(p => new KeyValuePair<int, int>(int.Parse(p.Name), (int)p.Value)).OrderBy(p => p.Key));
        var kills = f.WaitFor(NetworkMgr.REPORT_NUM);
        Assert.Equal((12, 1), ((int)kills["monster"]!, (int)kills["boss"]!));
    }

    [Theory]
    [InlineData(new[] { 301, 10 }, new int[0], 5, 301, 15)]      // row coins and picked coins add up
    [InlineData(new[] { 701, 1 }, new[] { 701, 701, 701 }, 0, 701, 4)]
    [InlineData(new int[0], new[] { 702, 702, 702 }, 0, 702, 3)]   // three pickups count three
    public void Reward_list_sums_row_pickups_and_coins(int[] pair, int[] picked, int coins, int item, int count)
    {
        var rows = pair.Length == 0 ? new int[0][] : new[] { pair, new[] { pair[0], 999 }, new[] { 5 } };
        var list = XEncounterCtx.BuildRewardList(rows, picked, coins);
        Assert.Equal(count, list[item]);
        Assert.DoesNotContain(5, list.Keys);
    }

    [Fact]
    public void A_result_settled_offline_waits_in_the_record_and_goes_out_in_order_with_its_kills_once_online()
    {
        using var f = new SettlementFixture(online: false);
        var world = f.World(new XEncounterCtx(1));
        world.XDropSystem.DropItemsBag.Add(702);
        world.XDropSystem.TotalCoin = 40;
        f.Settle(world, false);
        for (int i = 0; i < 5; i++) f.Records.Host.RunFrame(0.02f);

        // nothing is credited before the server has the result; the result and its items wait in the record
        Assert.Empty(f.Play.playRewards);
        var kept = Assert.Single(f.Record.pendingResults);
        Assert.Equal(new Dictionary<int, int> { [301] = 120, [401] = 20, [702] = 1 }, kept.props);
        Assert.Empty(f.Server.Requests);

        f.Online = true;
        var next = f.World(new XEncounterCtx(1));
        f.Settle(next, false);
        TestHost.WaitFor(f.Records.Host, () => f.Record.pendingResults.Count == 0);
        var results = f.Server.Requests.Where(r => r.body["resultId"] != null).ToList();
        var sent = results.Select(r => (r.path.Split('/').Last(), r.body["resultId"]!.ToString())).ToList();
        var second = sent.Count > 2 ? sent[2].Item2 : "";
        Assert.Equal(new[]
        {
            (NetworkMgr.COMPLETE_CHAPTER, kept.id), (NetworkMgr.REPORT_NUM, kept.id),
            (NetworkMgr.COMPLETE_CHAPTER, second), (NetworkMgr.REPORT_NUM, second),
        }, sent);
        Assert.Equal(120, (int)results[0].body["props"]!["301"]!);
        Assert.Equal(80, (int)results[2].body["props"]!["301"]!);
    }

    [Fact]
    public void The_battles_rewards_outlive_a_game_closed_before_the_lobby_handed_them_out()
    {
        using var f = new SettlementFixture();
        f.Server.Answer = new JObject { ["code"] = 1, ["propId"] = new JArray(301), ["propNum"] = new JArray(120), ["id"] = new JArray(0) };
        var world = f.World(new XEncounterCtx(1));
        world.XDropSystem.TotalCoin = 40;
        f.Settle(world, false);
        TestHost.WaitFor(f.Records.Host, () => f.Record.pendingResults.Count == 0);
        Assert.Equal(new[] { (301, 120) }, f.Record.unclaimedPlayRewards.Select(r => (r.id, r.num)));

        // The next start reads the record from its file: the lobby has the rewards to hand out again.
        var before = f.Record;
        f.Play.OnInit();
        Assert.NotSame(before, f.Record);
        Assert.Equal(new[] { (301, 120) }, f.Play.playRewards.Select(r => (r.id, r.num)));
    }

    [Theory]
    [InlineData(true, 3, "This chapter cannot be won that fast")]   // the server answered and refused
    [InlineData(true, 1, null)]                                     // counted
    [InlineData(false, 1, null)]                                    // offline: no answer to tell of, the result waits
    public void A_refused_chapter_result_is_kept_for_the_lobby_to_tell_and_pays_nothing_then_or_later(bool online, int code, string? told)
    {
        using var f = new SettlementFixture(online);
        f.Server.Answer = new JObject { ["code"] = code, ["msg"] = "This chapter cannot be won that fast" };
        var world = f.World(new XEncounterCtx(1));
        world.XDropSystem.DropItemsBag.Add(702);
        f.Settle(world, true);
        if (online) TestHost.WaitFor(f.Records.Host, () => f.Record.pendingResults.Count == 0);
        else for (int i = 0; i < 5; i++) f.Records.Host.RunFrame(0.02f);
        Assert.Equal(told, f.Play.refusedResult);
        Assert.Empty(f.Play.playRewards);
        Assert.Equal(!online, f.Record.pendingResults.Any(r => r.props.ContainsKey(702)));
        if (!online) return;

        // The next battle's result carries its own items alone: nothing of the refused one rides on it.
        f.Server.Answer = new JObject { ["code"] = 1 };
        f.Settle(f.World(new XEncounterCtx(1)), false);
        TestHost.WaitFor(f.Records.Host, () => f.Record.pendingResults.Count == 0 && Results().Count == 2);
        Assert.Null(Results()[1]["props"]!["702"]);

        List<JObject> Results() => f.Server.Requests.Where(r => r.path.EndsWith(NetworkMgr.COMPLETE_CHAPTER, StringComparison.Ordinal)).Select(r => r.body).ToList();
    }

    [Theory]
    [InlineData(102, 0, 1)]   // key 2 cleared
    [InlineData(102, 1, 1)]   // already cleared: stays
    [InlineData(102, 2, 2)]   // already claimed: stays
    public void Trial_win_marks_its_difficulty_and_reports_the_trial(int trial, int before, int after)
    {
        using var f = new SettlementFixture();
        f.Record.trialDic.Remove(1);
        if (before > 0) f.Record.trialDic[1] = new TrialInfo(1) { difficulty2 = before };
        var world = f.World(new XChallengerCtx(trial));
        f.Settle(world, true);
        var body = f.WaitFor(NetworkMgr.REPORT_MAIN_LINE);

        Assert.Equal(after, f.Record.trialDic[1].difficulty2);
        Assert.Equal((0, 0), (f.Record.trialDic[1].difficulty1, f.Record.trialDic[1].difficulty3));
        Assert.Equal((1, 2), ((int)body["lv"]!, (int)body["keyId"]!));
        Assert.Equal(new[] { "trial win 1" }, f.Shown);
        Assert.Null(f.Server.Last(NetworkMgr.COMPLETE_CHAPTER));
    }

    [Fact]
    public void Trial_loss_saves_nothing_and_grants_nothing()
    {
        using var f = new SettlementFixture();
        int coins = f.Record.coin;
        var world = f.World(new XChallengerCtx(101));
        world.XDropSystem.TotalCoin = 500;
        f.Settle(world, false);
        f.WaitFor(NetworkMgr.REPORT_NUM);
        Assert.False(f.Record.trialDic.ContainsKey(1) && f.Record.trialDic[1].difficulty1 != 0);
        Assert.Equal(coins, f.Record.coin);
        Assert.Equal(new[] { "trial loss 1" }, f.Shown);
        Assert.Null(f.Server.Last(NetworkMgr.REPORT_MAIN_LINE));
    }

    [Theory]
    [InlineData(101, false)]   // map buffs 1, 3: no double boss
    [InlineData(103, true)]    // map buff 5 is the double boss
    public void Trial_configures_its_systems_and_extra_bosses(int trial, bool doubleBoss)
    {
        using var f = new SettlementFixture();
        var world = f.World(new XChallengerCtx(trial));
        var row = world.TB!;
        Assert.Equal(22, world.systems.Count);
        Assert.IsType<Game.Battle.Systems.XMapEffectSystem>(world.systems[^1]);
        var spawn = world.XSpawnSystem.spawnTbInfo;
        Assert.Equal(doubleBoss ? row.ExtraBossIds : Array.Empty<int>(), spawn.ExtraBossIds);
        Assert.Equal(row.BossIds, spawn.BossIds);
        Assert.Equal(row.ResourceSpawnId, spawn.ResourceSpawnId);
        Assert.Equal(world.chapterTb!.HPPercent, spawn.HPPercent);
        var drop = world.XDropSystem.dropInfoData;
        Assert.Equal((0, 0), (drop.PlaceCoin, drop.FirstCoinBox));
        Assert.Equal(new[] { 3 }, drop.FiltersBoxItemType);
        Assert.Empty(drop.BossRewardIds);
        Assert.Equal(row.LvUpdateType, world.XLvSystem.LvUpdateType);
    }

    [Theory]
    [InlineData(3, 80, 79, true)]    // diamonds short of the price: settled as a loss, nothing taken
    [InlineData(2, 1, 0, true)]      // no revive coin left
    [InlineData(3, 80, 80, false)]   // paid: the run goes on
    [InlineData(1, 0, 0, false)]     // the free revive costs nothing
    public void A_revive_that_cannot_be_paid_settles_the_run(int kind, int count, int held, bool settled)
    {
        using var f = new SettlementFixture(online: false);
        f.Record.diamond = held;
        f.Record.reviveCoin = held;
        var world = f.World(new XEncounterCtx(1));
        world.reviveCountMax = 1;
        world.enable = false;

        world.OnReviveCallBack(true, kind == 1 ? 0.5f : 1f, kind, count);

        Assert.Equal(settled ? new[] { "loss 1 0" } : Array.Empty<string>(), f.Shown);
        Assert.Equal(settled ? 0 : 1, world.reviveCount);
        Assert.Equal(!settled, world.enable);
    }
}
