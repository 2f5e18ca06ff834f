/*
 * Runs NetworkMgr's requests against a real server and compares the reply, the client's documents
 * and the server's stored state. The table Requests pairs a call, which prepares the player and
 * starts the request, with a check; RequestAgainstTheServer gives each entry a fresh fixture and a
 * newly registered player, so entries do not depend on each other. Requests that report through
 * callbacks instead of a task are wrapped by Started. The remaining tests cover the merge of the
 * register answer, a refused request and the texts and bodies built from the record.
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Net;

/// <summary>Each request against the real server, and what its answer leaves in the documents.</summary>
public class NetRequestTests
{
    /// <summary>
    /// Only for entries whose result carries a reply. Started gives null data when its wait
    /// condition ends it, and such checks have to read the state instead.
    /// </summary>
    static JToken D(ServerData r) => r.data!;

    /// <summary>
    /// Each key becomes a test case through Names. The call runs after Register, so it can use Give
    /// or move the clock before it sends. Expected values follow from that setup: two hours of
    /// patrol are 120 minutes, hence PlaceCoin * 120; a draw that starts with 300 diamonds ends
    /// with 0. In the chapter win the client claims 999,999 of item 201 and the check demands less,
    /// as the server does not take the claimed number over. Some replies nest their content under a
    /// second "data", others do not, so the checks index them differently.
    /// </summary>
    public static readonly Dictionary<string, (Func<NetFixture, Task<ServerData>> call, Action<NetFixture, ServerData> check)> Requests = new()
    {
        ["drawCard common with a key"] = (f => { f.Give(s => s.CommonKey = 1); return NetworkMgr.EquipmentLottery(new JObject { ["boxType"] = 101, ["isAd"] = 0 }, null, null); },
            (f, r) => { Assert.Single((JArray)D(r)["data"]!["propId"]!); Assert.Equal(0, f.State.CommonKey); Assert.Single(f.State.Equipment); }
        ),
        ["drawCard S-grade gift"] = (f => { f.Give(s => s.Diamond = 300); return NetworkMgr.EquipmentLottery(new JObject { ["boxType"] = 301, ["isAd"] = 0 }, null, null); },
            (f, r) => { Assert.Equal((9, 49), ((int)D(r)["data"]!["remaining"]!["box301"]!, (int)D(r)["data"]!["remaining"]!["box310"]!)); Assert.Equal(0, f.State.Diamond); }
        ),
        ["isNetwork carries the red points"] = (f => { f.Play.showTaskTag = false; return NetworkMgr.IsNetwork(); },
            (f, r) => Assert.True(f.Play.showTaskTag && f.Play.showNociveTaskTag)),
        ["reportDot without a value"] = (_ => NetworkMgr.ReportDot(2, null), (_, r) => Assert.True(r.successful, r.msg)),
        ["supplyShow"] = (_ => NetworkMgr.GetSupplyData(), (_, r) => Assert.Equal(1, (int)D(r)["data"]!["gold"]!["isAd"]!)),
        ["drawDaily free offer"] = (f => Buy(f, f.State.DailyStoreGoods[0]), (f, r) => Assert.NotEmpty((JArray)D(r)["propId"]!)),
        ["drawMall free coins"] = (f => Started(f, ok => NetworkMgr.PurchaseCoin(1, ok, null)), (f, r) => Assert.Equal(1, f.State.FreeCoinPacksToday)),
        ["exchangePhysical advert"] = (f => Started(f, ok => NetworkMgr.PurchaseStamina(1, ok, null)), (f, _) => Assert.Equal(1, f.State.AdExchangeToday)),
        ["drawEvolution common"] = (f => { f.Give(s => s.Coin = GameServer.GameData.Default.EvolveStep(1, 1)!.Consume.Num); return NetworkMgr.EvolveSuccess(1, null, null); },
            (f, r) => Assert.Equal((1, 0), (f.State.EvolutionType1, f.State.Coin))),
        ["drawFirst after a purchase"] = (f => { f.Give(s => s.CanFirstRecharge = 1); return Started(f, ok => NetworkMgr.DrawFirst(ok, null)); },
            (f, r) => Assert.Equal(2, f.State.CanFirstRecharge)),
        ["drawMonthCard without a card"] = (_ => NetworkMgr.DrawMonthCard("2"), (_, r) => Assert.Equal(102, r.code)),
        ["patrolShow"] = (f => { f.Now = f.Now.AddHours(2); return NetworkMgr.GetPatrolShowData(null, null); },
            (f, r) => Assert.Equal(f.Docs.ChapterTsv[1]!.PlaceCoin * 120, (int)D(r)["data"]!["patrol"]!["content"]!["totalCoin"]!)),
        ["drawPatrol income"] = (f => { f.Now = f.Now.AddHours(1); return NetworkMgr.GetPatrolRewards(new JObject { ["goodsId"] = 1, ["isAd"] = 0 }, null, null); },
            (f, r) => Assert.Equal(301, (int)D(r)["data"]!["content"]!["propId"]![0]!)),
        ["drawPatrol quick patrol by advert"] = (f => NetworkMgr.GetPatrolRewards(new JObject { ["goodsId"] = 2, ["isAd"] = 1 }, null, null),
            (f, r) => { Assert.Equal(1, f.State.PatrolAdToday); Assert.NotEmpty((JArray)D(r)["data"]!["content"]!["propId"]!); }
        ),
        // A trial report needs the time a trial battle takes since the last result.
        ["reportMainLine then drawMainLine"] = (f =>
        {
            // The draw starts in the report's success callback, because the reward can be drawn
            // only after the server has taken the report. Only the draw's own success ends the
            // task; a refusal of either step leaves it open until Run gives up.
            f.Now = f.Now.AddMinutes(10); return Started(f, ok => NetworkMgr.ReportMainLine(new JObject { ["lv"] = 1, ["keyId"] = 1 },
                _ => NetworkMgr.DrawMainLine(new JObject { ["lv"] = 1, ["keyId"] = 1 }, ok, null), null));
        },
            (f, r) => { Assert.Equal(2, f.State.Trials[0][0]); Assert.NotEmpty((JArray)D(r)["propId"]!); }
        ),
        ["drawEnterTheLevel win"] = (f => { f.Play.isWin = true; f.Now = f.Now.AddMinutes(5); return NetworkMgr.CompleteChapter(new Dictionary<int, int> { [301] = 100, [201] = 999_999 }, null, null); },
            (f, r) => { Assert.Equal(2, f.State.TaskProgress); Assert.True((int)D(r)["propNum"]![1]! < 999_999); }
        ),
        ["taskGift keeps the packs"] = (f => NetworkMgr.UpdateChapterGiftAsync(), (f, _) => Assert.NotNull(f.Play.taskGiftData)),
        ["drawCustomsBox before passing"] = (_ => NetworkMgr.DrawCustomsBox(new JObject { ["lv"] = 1, ["boxId"] = 1 }), (_, r) => Assert.Equal(104, r.code)),
        ["reportGuide S+ countdown"] = (f => { f.Record.guideDic["sPlusdraw"] = true; return NetworkMgr.OpenSLotteryAsync(); }, (f, _) => Assert.True(f.Play.sCD > 0)),
        ["drawSign today"] = (f => Started(f, _ => NetworkMgr.UpdateDailyGift(201), wait: () => f.State.SignDay == 1), (f, _) => Assert.Equal(1, f.State.SignDay)),
        ["wearEquip"] = (f => { f.Give(s => GameServer.Rewards.NewEquip(s, 1010101)); return Started(f, _ => { f.Record.equipMap[0] = new EquipInfo(1, 1010101, 1, 0, 0); NetworkMgr.UpdateEquipBar(); }, wait: () => f.State.Equipment[0].IsEquip); },
            (f, _) => Assert.True(f.State.Equipment[0].IsEquip)),
        ["updateEquip level up"] = (f =>
        {
            // The player gets one piece of equipment, which has id 1, 1000 coins and one
            // blueprint. The body claims a price of 0 coins, yet the check expects 800 left: the
            // server charges its own 200. The single blueprint is used up, 1 - 1 = 0.
            f.Give(s => { GameServer.Rewards.NewEquip(s, 1010101); s.Coin = 1000; s.Blueprints[701] = 1; });
            return Started(f, ok => NetworkMgr.UpdateEquip(new JObject { ["status"] = 1, ["propId"] = 1, ["lv"] = 1, ["arrive"] = 2, ["coin"] = 0, ["blueprint"] = 701, ["blueprintNum"] = 1, ["isEquip"] = false }, false, ok, null));
        },
            (f, _) => Assert.Equal((2, 800, 0), (f.State.Equipment[0].Lv, f.State.Coin, f.State.Blueprints[701]))),
        ["changeEquip merge"] = (f =>
        {
            // The three new pieces get the ids 1, 2 and 3, which the body names under reduce. One
            // piece of 1010102 must be all that is left, so the check also proves that the three
            // were taken away.
            f.Give(s => { for (int i = 0; i < 3; i++) GameServer.Rewards.NewEquip(s, 1010101); });
            return NetworkMgr.ChangeEquip(new JObject { ["status"] = 1, ["reduce"] = new JArray(1, 2, 3), ["result"] = new JArray(1010102), ["resultLv"] = new JArray(1) }, null, null);
        },
            (f, r) => { Assert.Equal(1010102, (int)D(r)["content"]![0]!["propId"]!); Assert.Single(f.State.Equipment); }
        ),
        ["taskDayShow"] = (f => NetworkMgr.GetDailyTaskData(), (f, _) => { Assert.True(f.Play.dailyTaskDic[1001].isComplete); Assert.Equal(5, f.Play.dailyRewards.Count); }
        ),
        ["reportNum counts for the tasks"] = (async f => { f.Give(s => { s.KillAllowance = 500; s.BossKillAllowance = 5; }); await NetworkMgr.ReportNum(120, 1); return await NetworkMgr.GetDailyTaskData(); },
            (f, _) => Assert.Equal(120, f.Play.dailyTaskDic[1007].cur)),
        ["taskWeekShow"] = (f => NetworkMgr.GetWeekTaskData(), (f, _) => Assert.NotEmpty(f.Play.weekTaskDic)),
        ["drawTaskDay login"] = (f => NetworkMgr.DrawDailyTaskReward(new JObject { ["taskId"] = 1001 }, null, null),
            (f, r) => { Assert.True(r.successful, r.msg); Assert.True(f.State.DailyTasks[1001].IsDraw); Assert.Empty((JArray)D(r)["propId"]!); }
        ),
        ["taskAchievementShow"] = (f => NetworkMgr.GetAchievementData(), (f, _) => Assert.Contains(f.Play.achievementData, a => a.taskId == 3093)),
        ["sevenSign"] = (_ => NetworkMgr.GetSevenData(), (_, r) => Assert.Equal(1, (int)D(r)["content"]![0]!["flag"]!)),
        ["drawSeven day 1"] = (_ => NetworkMgr.DrawSevenReward(1, null, null), (f, _) => Assert.Contains(1, f.State.SevenClaimed)),
        ["openSeven"] = (_ => NetworkMgr.GetSevenChallengeData(), (f, _) => { Assert.Equal(1, f.Play.noviceDay); Assert.Equal(3, f.Play.noviceTaskDic[1].Count); }
        ),
        ["drawOpen day 1 login"] = (_ => NetworkMgr.DrawSevenChallengeReward(new JObject { ["days"] = 1, ["taskId"] = 4011 }, null, null), (_, r) => Assert.Single((JArray)D(r)["propId"]!)),
        ["getFundInfo"] = (_ => NetworkMgr.GetFundInfo(), (_, r) => Assert.Equal(10, ((JArray)D(r)["data"]!["freeList1"]!).Count)),
        ["drawFund free level 5"] = (f => { f.Give(s => s.Level = 5); return NetworkMgr.DrawFund(1, 5); }, (_, r) => Assert.Equal(301, (int)D(r)["data"]!["propId"]![0]!)),
        ["drawFund free level 5 of the growth fund"] = (f => { f.Give(s => s.Level = 5); return NetworkMgr.DrawFund(1, 5, 1); }, (f, r) => Assert.Contains(5, f.State.FundFreeClaimed[1])),
        ["drawFund unbought track"] = (f => { f.Give(s => s.Level = 5); return NetworkMgr.DrawFund(2, 5); }, (_, r) => Assert.Equal(102, r.code)),
        ["drawCard large draw with too few diamonds"] = (f => NetworkMgr.EquipmentLottery(new JObject { ["boxType"] = 210, ["isAd"] = 0 }, null, null),
            (f, r) => { Assert.Equal(100, r.code); Assert.Equal(GameServer.GameRules.Default.StartDiamond, f.State.Diamond); Assert.Empty(f.State.Equipment); }
        ),
    };

    /// <summary>A started request: its success callback (or the wait condition) ends it.</summary>
    static Task<ServerData> Started(NetFixture f, Action<Action<JObject>> start, Func<bool>? wait = null)
    {
        // Turns a callback into a task that Run can wait for. No failure callback is attached, so
        // a refused request without a wait condition shows up as a time-out and not as a result.
        var done = new TaskCompletionSource<ServerData>();
        // TrySetResult, because the callback and the poll below may both try to finish the task;
        // the first one wins.
        start(reply => done.TrySetResult(new ServerData(true, "", reply, 1)));
        // For requests that offer no success callback. It polls up to 500 times with 10 ms
        // between, about 5 s, and then completes the task even if the condition was not met, so
        // the entry's check has to test the state itself.
        if (wait != null) _ = Task.Run(async () => { for (int i = 0; i < 500 && !wait(); i++) await Task.Delay(10); done.TrySetResult(new ServerData(true, "", null, 1)); });
        return done.Task;
    }

    static Task<ServerData> Buy(NetFixture f, int gId) => Started(f, ok => NetworkMgr.BuyDailyGift(gId, ok, null));

    /// <summary>
    /// Only the name is passed to the theory, as the delegates cannot be written out as test data;
    /// the test looks them up again.
    /// </summary>
    public static TheoryData<string> Names => new(Requests.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void RequestAgainstTheServer(string name)
    {
        using var f = new NetFixture();
        f.Register();
        var (call, check) = Requests[name];
        var r = f.Run(call(f));
        // Success is not asserted here, since some entries expect a refusal. An entry that needs
        // success has to demand it in its own check.
        check(f, r);
    }

    [Fact]
    public void RegisterAnswerOfTheServerMergesIntoTheRecord()
    {
        using var f = new NetFixture();
        f.Register();
        Assert.True(f.Play.userId > 0);
        // The client's record must show the server's starting amount, which proves that SyncData
        // took it from the reply.
        Assert.Equal(GameServer.GameRules.Default.StartDiamond, f.Record.diamond);
        Assert.Equal(6, f.Record.shopInfo.gIds.Count);
        Assert.Equal((10, 50), (f.Record.shopInfo.mustExcellent_S, f.Record.shopInfo.mustS));
    }

    [Fact]
    public void RefusedChapterGiftKeepsTheStoredPacks()
    {
        using var f = new NetFixture();
        f.Register();
        var packs = new JArray(1, 2);
        f.Play.taskGiftData = packs;
        // The server does not know this token and refuses the request, while the client still
        // counts as connected and does send it.
        NetworkMgr.SessionToken = "stale";
        var r = f.Run(NetworkMgr.UpdateChapterGiftAsync());
        Assert.False(r.successful);
        // Compares the reference, so even an equal but newly built array would fail.
        Assert.Same(packs, f.Play.taskGiftData);
    }

    [Fact]
    public void EvolveBodyAndGuideText()
    {
        // No Register here: both methods under test only read the local record and send nothing.
        using var f = new NetFixture();
        f.Record.comEvolutionLv = 4;
        f.Record.first = false;
        f.Record.guideDic = new() { ["evolve"] = true, ["shop"] = false };
        // The flag first is written ahead of the guideDic entries, each pair is followed by a
        // comma, also the last one, and the quotation marks are part of the text.
        Assert.Equal("\"{first,False},{evolve,True},{shop,False},\"", NetworkMgr.GuideText());
        // Slots 0 and 5 are filled and the gap between them leaves no trace in the body. Both
        // lists keep the same order, so 7 goes with level 3 and 9 with level 2.
        f.Record.equipMap = new() { [0] = new EquipInfo(7, 1010101, 3, 0, 0), [5] = new EquipInfo(9, 1060101, 2, 0, 0) };
        var bar = NetworkMgr.WornSetBody();
        Assert.Equal(("[7,9]", "[3,2]"), (bar["propId"]!.ToString(Newtonsoft.Json.Formatting.None), bar["lv"]!.ToString(Newtonsoft.Json.Formatting.None)));
    }
}
