using GameServer;
using Newtonsoft.Json.Linq;
using XFramework;

namespace Game.Tests.Net;

/// <summary>
/// Every grant the local server makes shows on the device as the server credits it: the server's sheets
/// (read by the server's own reader) against the client's built tables and the numbers its views show,
/// and the grants that run through requests against the real server.
/// </summary>
public class GrantParityTests
{
    static GameData Server => GameData.Default;

    // Item lists as text ("201x10 301x500"), so whole lists compare inside tuples.
    static string Text(IEnumerable<(int id, int num)> items) => string.Join(" ", items.Select(i => $"{i.id}x{i.num}"));
    static string Pairs(IEnumerable<ItemStack> items) => Text(items.Select(i => (i.Id, i.Num)));
    static string Pairs(int[][]? rows) => Text((rows ?? []).Select(r => (r[0], r[1])));
    static string Pairs(int[] flat) => Text(Enumerable.Range(0, flat.Length / 2).Select(i => (flat[2 * i], flat[2 * i + 1])));
    static string Pairs(IEnumerable<RewardInfo> items) => Text(items.Select(i => (i.id, i.num)));

    [Fact]
    public void Sheet_grants_match_the_tables_the_screens_show()
    {
        using var f = new NetFixture();
        var d = f.Docs;
        // Sign-in days and gift boxes (daily view), seven-day gifts (by the sign-in sheet's 201-207).
        foreach (var row in d.DailyTsv.Data.Values) Assert.Equal((row.ID, Pairs(row.Reward)), (row.ID, Pairs(Server.Daily[row.ID].Rewards)));
        // Chapter chests (chapter reward view) and trial rewards (challenge page).
        foreach (var c in d.ChapterTsv.Data.Values)
        {
            var s = Server.Chapters[c.ID];
            Assert.Equal((c.ID, Pairs(c.Rewards1), Pairs(c.Rewards2), Pairs(c.Rewards3)), (c.ID, Pairs(s.BoxRewards[0]), Pairs(s.BoxRewards[1]), Pairs(s.BoxRewards[2])));
            Assert.Equal((c.ID, c.PlaceCoin, c.PlaceExp), (c.ID, s.PlaceCoin, s.PlaceExp));
        }
        foreach (var t in d.TrialTsv.Data.Values) Assert.Equal((t.ID, Pairs(t.Reward)), (t.ID, Pairs(Server.TrialRewards[(t.lv, t.key)])));
        // Funds, month cards, level gifts.
        foreach (var r in d.FundTsv.Data.Values)
        {
            var s = Server.Funds.Single(x => x.Group == r.GroupType && x.Lv == r.Lv);
            Assert.Equal((r.ID, r.Rewards1[0], r.Rewards1[1], r.Rewards2[0], r.Rewards3[0]), (r.ID, s.Tiers[0].Id, s.Tiers[0].Num, s.Tiers[1].Id, s.Tiers[2].Id));
        }
        foreach (var m in d.MonthCardTsv.Data.Values) Assert.Equal((m.ID, Pairs(m.DayRewards)), (m.ID, Pairs(Server.MonthCards[m.ID].DayRewards)));
        foreach (var g in d.LvGiftsTsv.Data.Values) Assert.Equal((g.ID, Pairs(g.rewards)), (g.ID, Pairs(Server.LvGifts[g.ID].Rewards)));
    }

    [Fact]
    public void Fixed_numbers_of_the_screens_are_the_servers()
    {
        var rules = GameRules.Default;
        // The first lobby opening sets the coins; the novice task pop-up flies and credits its diamonds.
        Assert.Equal(LobbyGuidePlan.FirstCoins, rules.StartCoin);
        Assert.Equal(PatrolView.FirstPatrolMinutes, rules.FirstPatrolMinutes);
        Assert.Equal(NoviceDailyView.TimeLeft(0, 0) / 86400, rules.NoviceDays);
        Assert.Equal(LvUpView.Gift().Single(g => g.id == 201).num, rules.LevelUpDiamonds);
        // Daily and weekly rows show their points only (the claim's reply is not read): they grant no items.
        Assert.All(Server.Tasks.Daily.Concat(Server.Tasks.Weekly), t => Assert.Equal((t.Id, ""), (t.Id, Pairs(t.Rewards))));
        Assert.All(Server.Tasks.Novice, t => Assert.Equal((t.Id, Text([(201, TaskRewardsView.NoviceDiamonds)])), (t.Id, Pairs(t.Rewards))));
        Assert.Equal(new NoviceChallengeView().targets, Server.Tasks.NoviceBoxes.Select(b => b.Integral));
        Assert.True(Server.Tasks.Novice.Sum(t => t.Integral) >= Server.Tasks.NoviceBoxes.Max(b => b.Integral), "every novice box can be reached");
        Assert.Equal(ShopPageRules.CoinPrices, rules.CoinPacks.Where(p => p.price > 0).Select(p => p.price));
        Assert.Equal((ShopPageRules.CommonBoxPrice, ShopPageRules.LargeDrawPrice, ShopPageRules.SGiftPrice, ShopPageRules.SGiftMultiPrice),
            (rules.CommonBoxPrice, rules.LargeDrawPrice, rules.SGiftPrice, rules.SGiftMultiPrice));
    }

    [Fact]
    public void A_fresh_player_sees_what_the_server_credits()
    {
        using var f = new NetFixture();
        f.Register();
        Assert.Equal((LobbyGuidePlan.FirstCoins, 0), (f.State.Coin, f.Play.canFirstRecharge));

        // The guided first patrol: the view's two cells are what the server credits, and the daily patrol task counts it.
        var (coin, exp) = (f.State.Coin, f.State.Exp);
        NetworkMgr.FirstPatrol(new JObject { ["coin"] = f.Play.placeCoin * PatrolView.FirstPatrolMinutes });
        // The request is not awaited by the view: wait until the server has credited both (or give up and compare).
        f.Run(Until(() => { var s = f.State; return s.FirstPatrolDone && s.Coin != coin && s.Exp != exp; }));
        Assert.Equal((f.Play.placeCoin * PatrolView.FirstPatrolMinutes, f.Play.placeExp * PatrolView.FirstPatrolMinutes), (f.State.Coin - coin, f.State.Exp - exp));
        Assert.True(f.Run(NetworkMgr.GetDailyTaskData()).successful);
        Assert.True(f.Play.dailyTaskDic[1006].isComplete);

        // The coin shop's free claim gives the small pack the card shows.
        var ids = new List<int>();
        var nums = new List<int>();
        var (freeId, freeNum) = Shop1PageWrap.ReadCoinPacks(f.Play.shopData, ids, nums)!.Value;
        Assert.Equal(nums[0], freeNum);
        coin = f.State.Coin;
        var bought = new TaskCompletionSource<bool>();
        NetworkMgr.PurchaseCoin(freeId, _ => bought.TrySetResult(true), null);
        f.Run(bought.Task);
        Assert.Equal(freeNum, f.State.Coin - coin);
    }

    [Fact]
    public void Novice_boxes_and_level_gifts_arrive_as_the_screens_show_them()
    {
        using var f = new NetFixture();
        f.Register();
        f.Give(s => { s.CreatedUtc = s.CreatedUtc.AddDays(-6); s.TaskProgress = 4; });
        Assert.True(f.Run(NetworkMgr.GetSevenChallengeData()).successful);
        Assert.Equal(new NoviceChallengeView().targets.Count, f.Play.noviceTaskRewards.Count);
        foreach (var (box, server) in f.Play.noviceTaskRewards.Zip(Server.Tasks.NoviceBoxes))
            Assert.Equal((server.BoxId, Pairs(server.Rewards)), (box.boxId, Pairs(box.rewards)));
        var rows = f.Play.noviceTaskDic.SelectMany(p => p.Value).ToList();
        Assert.Equal(Server.Tasks.Novice.Length, rows.Count);
        Assert.All(rows, t => Assert.Equal((201, TaskRewardsView.NoviceDiamonds), (t.reward.id, t.reward.num)));
        foreach (var day in f.Play.noviceTaskDic.Values)
            Assert.Equal(day.Count, day.Select(t => t.languageId).Distinct().Count());

        // Online the level-gift cells come from the server: the same packs the sheet gives offline.
        Assert.True(f.Run(NetworkMgr.UpdateChapterGiftAsync()).successful);
        var packs = Assert.IsType<JArray>(f.Play.taskGiftData);
        Assert.Equal(Enumerable.Range(1, 3), packs.Select(p => (int)p["goodsId"]!));
        foreach (var p in packs)
        {
            var row = f.Docs.LvGiftsTsv[(int)p["goodsId"]!]!;
            Assert.Equal((row.langeageId, row.percentum, Pairs(row.rewards)),
                ((int)p["goodsName"]!, (int)p["discount"]!, Text(p["propId"]!.Zip(p["propNum"]!, (a, b) => ((int)a, (int)b)))));
        }
    }

    [Fact]
    public void The_seven_day_gifts_end_and_then_hide()
    {
        using var f = new NetFixture();
        f.Register();
        var seen = new List<int>();
        for (int day = 1; day <= 10; day++)
        {
            seen.Add(f.Play.sevenTotalDay);
            f.Now = f.Now.AddDays(1);
            f.Register();
        }
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 9 }, seen);
    }

    static Task<bool> Until(Func<bool> done) => Task.Run(async () =>
    {
        for (int i = 0; i < 1000 && !done(); i++) await Task.Delay(10);
        return done();
    });
}
