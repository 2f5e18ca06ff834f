/*
 * Posts game requests to a test server and checks both the reply code and the account left in the
 * store. Each test that needs a server starts its own fixture, registers a player and, where a
 * special state is needed, loads the PlayerState, edits it and puts it back with Replace before
 * the request goes out. After the request the state is loaded afresh, because the reply alone does
 * not show what was kept. Where time matters the test moves the fixture's clock instead of
 * waiting. WithPieces and Change serve the changeEquip tests; the sheet parser and the failed
 * start are tested without a running server.
 */
using GameServer;
using Newtonsoft.Json.Linq;

namespace Server.Tests;

/// <summary>The rules refuse what the player's own state does not allow, and leave the state as it was.</summary>
public class RuleTests
{
    // path, body (ITEM = the id of a piece the player owns, OTHER = a piece of another player), setup, expected code
    public static TheoryData<string, string, string, int> Refusals => new()
    {
        { "updateEquip", "{\"status\":1,\"propId\":OTHER,\"lv\":1,\"arrive\":2}", "", ReplyCode.NotOwned },
        { "updateEquip", "{\"status\":1,\"propId\":ITEM,\"lv\":3,\"arrive\":4}", "coins", ReplyCode.Invalid },
        { "updateEquip", "{\"status\":1,\"propId\":ITEM,\"lv\":1,\"arrive\":2}", "", ReplyCode.NotEnough },
        { "updateEquip", "{\"status\":1,\"propId\":\"ITEM\",\"lv\":1,\"arrive\":999}", "coins", ReplyCode.Invalid },
        { "wearEquip", "{\"propId\":[ITEM,ITEM],\"lv\":[1,1]}", "", ReplyCode.Invalid },
        { "wearEquip", "{\"propId\":[OTHER],\"lv\":[1]}", "", ReplyCode.NotOwned },
        { "changeEquip", "{\"status\":1,\"reduce\":[ITEM],\"result\":[1010102],\"resultLv\":[1]}", "", ReplyCode.Invalid },
        { "changeEquip", "{\"status\":1,\"reduce\":[ITEM,OTHER],\"result\":[1010102],\"resultLv\":[1]}", "", ReplyCode.NotOwned },
        { "changeEquip", "{\"status\":2,\"reduce\":[ITEM],\"result\":[1020101],\"resultLv\":[1]}", "", ReplyCode.Invalid },
        { "drawCard", "{\"boxType\":201,\"isAd\":0}", "", ReplyCode.NotEnough },
        { "drawCard", "{\"boxType\":101,\"isAd\":1}", "advert used", ReplyCode.NotReady },
        { "drawCard", "{\"boxType\":999,\"isAd\":0}", "", ReplyCode.Invalid },
        { "drawCard", "{\"boxType\":\"lots\",\"isAd\":0}", "", ReplyCode.Invalid },
        { "drawDaily", "{\"gId\":424242}", "", ReplyCode.Invalid },
        { "drawEvolution", "{\"type\":1,\"lv\":3,\"userLv\":1}", "coins", ReplyCode.Invalid },
        { "drawEvolution", "{\"type\":2,\"lv\":1,\"userLv\":1}", "", ReplyCode.NotEnough },
        { "drawFirst", "{}", "first claimed", ReplyCode.AlreadyClaimed },
        { "drawFirst", "{}", "", ReplyCode.NotReady },
        { "drawPatrol", "{\"goodsId\":1,\"isAd\":0}", "", ReplyCode.NotReady },
        { "firstDrawPatrol", "{\"coin\":999999}", "first patrol done", ReplyCode.AlreadyClaimed },
        { "drawEnterTheLevel", "{\"lv\":5,\"status\":1,\"props\":null}", "", ReplyCode.NotReady },
        { "drawEnterTheLevel", "{\"lv\":1,\"status\":1,\"props\":{\"abc\":5}}", "", ReplyCode.Invalid },
        { "drawCustomsBox", "{\"lv\":1,\"boxId\":2}", "played", ReplyCode.NotReady },
        { "drawCustomsBox", "{\"lv\":1,\"boxId\":3}", "played", ReplyCode.NotReady },
        { "drawMainLine", "{\"lv\":1,\"keyId\":1}", "", ReplyCode.NotReady },
        { "reportMainLine", "{\"lv\":1,\"keyId\":2}", "", ReplyCode.NotReady },
        { "drawSign", "{\"rewardCode\":203}", "", ReplyCode.Invalid },
        { "drawSign", "{\"rewardCode\":104}", "", ReplyCode.NotReady },
        { "drawTaskDay", "{\"taskId\":1002}", "", ReplyCode.NotReady },
        { "drawTaskDay", "{\"boxId\":1}", "", ReplyCode.NotReady },
        { "drawTaskWeek", "{\"taskId\":1}", "", ReplyCode.Invalid },
        { "drawTaskAchievement", "{\"taskId\":3002}", "", ReplyCode.NotReady },
        { "drawSeven", "{\"days\":2}", "", ReplyCode.NotReady },
        { "drawSeven", "{\"days\":1}", "seven over", ReplyCode.NotReady },
        { "drawOpen", "{\"boxId\":8}", "", ReplyCode.NotReady },
        { "drawOpen", "{\"days\":2,\"taskId\":4021}", "", ReplyCode.NotReady },
        { "drawFund", "{\"type\":1,\"level\":5}", "", ReplyCode.NotReady },
        { "drawFund", "{\"type\":1,\"level\":5,\"group\":2}", "", ReplyCode.Invalid },
        { "drawMonthCard", "{\"goodsId\":\"1\"}", "", ReplyCode.NotOwned },
        { "drawMall", "{\"goodsId\":4}", "", ReplyCode.NotEnough },
    };

    /// <summary>
    /// Each row gets its own server with two players, so one row's setup cannot affect another. The
    /// account is serialised before and after the request and the two texts are compared, which
    /// catches a change in any serialised field, not just those the rule is about.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task RefusedRequestsChangeNothing(string path, string body, string setup, int code)
    {
        // Nothing in the wallet at the start: the NotEnough rows depend on it, and rows that must
        // fail for another reason ask for the "coins" setup.
        await using var f = await ServerFixture.StartAsync(new GameRules { StartDiamond = 0, StartCoin = 0 });
        var (userId, token, _) = await f.RegisterAsync();
        var (otherId, _, _) = await f.RegisterAsync("other", "pw");
        var store = f.Server.Store;
        var other = store.Load(otherId)!;
        // A real piece in the other account, so the OTHER rows name an id that exists but belongs
        // to someone else.
        var foreign = Rewards.NewEquip(other, 1010101);
        store.Replace(other);
        var s = store.Load(userId)!;
        // Keeps this player's piece ids apart from the other player's. Were the two ids equal,
        // OTHER would name a piece the player owns and the NotOwned rows would test nothing.
        s.NextEquipId = 100;
        var mine = Rewards.NewEquip(s, 1010101);
        switch (setup)
        {
            case "coins": s.Coin = 100_000; break;
            // A ready time far beyond the clock, so the free advert draw is still waiting.
            case "advert used": s.SilverAdReadyAt = long.MaxValue / 2; break;
            // 2 is the state in which drawFirst answers AlreadyClaimed; the row without this setup
            // expects NotReady.
            case "first claimed": s.CanFirstRecharge = 2; break;
            case "first patrol done": s.FirstPatrolDone = true; break;
            // Day 8 lies past the seven days, so even the claim for day 1 is refused.
            case "seven over": s.NewSignDays = 8; break;
            // Chapter 1 is played and its chest list is empty, so the chest rows are not refused
            // merely for an unplayed chapter.
            case "played": s.PlayedChapters.Add(1); s.ChapterBoxes[1] = new List<int>(); break;
        }
        s.CreatedUtc = s.CreatedUtc.AddHours(-1); // long enough ago for any battle
        store.Replace(s);
        // Taken from a fresh load after Replace, so both snapshots have gone through the store the
        // same way.
        var before = Newtonsoft.Json.JsonConvert.SerializeObject(store.Load(userId));
        // The ids go in before parsing because a bare ITEM or OTHER is not valid JSON. A row that
        // writes ITEM in quotes sends the id as a string.
        var json = JObject.Parse(body.Replace("OTHER", foreign.Id.ToString()).Replace("ITEM", mine.Id.ToString()));
        json["userId"] = userId;
        var (reply, _) = await f.PostAsync(path, json, token);
        Assert.Equal(code, (int)reply["code"]!);
        Assert.False(string.IsNullOrEmpty((string?)reply["msg"]));
        Assert.Equal(before, Newtonsoft.Json.JsonConvert.SerializeObject(store.Load(userId)));
    }

    /// <summary>
    /// A repeated request id returns the stored answer, while a new id for the same claim reaches
    /// the rule and is refused.
    /// </summary>
    [Fact]
    public async Task ClaimsPayOnceAndRetriesWithTheSameIdAreNotRepeated()
    {
        await using var f = await ServerFixture.StartAsync(new GameRules { StartDiamond = 0 });
        var (userId, token, _) = await f.RegisterAsync();
        var sign = new JObject { ["userId"] = userId, ["rewardCode"] = 201 };
        var (first, _) = await f.PostAsync("drawSign", sign, token, "sign-1");
        var (retry, _) = await f.PostAsync("drawSign", sign, token, "sign-1");
        var (again, _) = await f.PostAsync("drawSign", sign, token, "sign-2");
        Assert.Equal((1, 1, ReplyCode.AlreadyClaimed), ((int)first["code"]!, (int)retry["code"]!, (int)again["code"]!));
        // The whole reply must match, not just its code, so a client that lost the first answer
        // learns the same from the retry.
        Assert.Equal(first.ToString(), retry.ToString());
        Assert.Equal(1, f.Server.Store.Load(userId)!.SignDay);
    }

    [Fact]
    public async Task ChapterResultCreditsOnlyWhatTheChapterCanBringAndAdvancesOneChapter()
    {
        // With an empty wallet at the start, the final coins and diamonds are exactly what the
        // result paid.
        await using var f = await ServerFixture.StartAsync(new GameRules { StartCoin = 0, StartDiamond = 0 });
        var (userId, token, _) = await f.RegisterAsync();
        var ch = f.Rules.Data.Chapters[1];
        f.Now = f.Now.AddMinutes(5); // the chapter's timetable
        var (reply, _) = await f.PostAsync("drawEnterTheLevel", new JObject
        {
            ["userId"] = userId, ["lv"] = 1, ["status"] = 1, ["props"] = new JObject { ["301"] = 50, ["201"] = 1_000_000, ["2002"] = 9, ["90301"] = 5 },
        }, token);
        Assert.Equal(1, (int)reply["code"]!);
        var s = f.Server.Store.Load(userId)!;
        // The report claims 1,000,000 of item 201, but the credit expected is the sum listed in
        // the chapter's own CompleteRewards and Rewards.
        int diamondsListed = ch.CompleteRewards.Concat(ch.Rewards).Where(r => r.Id == 201).Sum(r => r.Num);
        // The 50 coins reported are paid in full, the nine of 2002 leave AdvancedKey at 0, and
        // five of 90301 end as two pieces. Progress goes from chapter 1 to 2.
        Assert.Equal((50, diamondsListed, 0, 2, 2), (s.Coin, s.Diamond, s.AdvancedKey, s.TaskProgress, s.Equipment.Count));
        // The reply's id list also holds entries that are not pieces; those above zero must be the
        // stored pieces' ids in the same order.
        Assert.Equal(s.Equipment.Select(e => e.Id), reply["id"]!.Select(t => (int)t).Where(id => id > 0));
        // The clock has not moved since the last result, so no further battle can have been
        // fought.
        var (tooSoon, _) = await f.PostAsync("drawEnterTheLevel", new JObject { ["userId"] = userId, ["lv"] = 1, ["status"] = 1, ["props"] = null }, token);
        Assert.Equal(ReplyCode.NotReady, (int)tooSoon["code"]!);
        // Gives time for another battle, so the refusal of chapter 3 comes from progress standing
        // at 2 and not from the clock.
        f.Now = f.Now.AddMinutes(5);
        var (skip, _) = await f.PostAsync("drawEnterTheLevel", new JObject { ["userId"] = userId, ["lv"] = 3, ["status"] = 1, ["props"] = null }, token);
        Assert.Equal(ReplyCode.NotReady, (int)skip["code"]!);
        // Sent without moving the clock again: the refused skip must not have used up the battle
        // time.
        var (next, _) = await f.PostAsync("drawEnterTheLevel", new JObject { ["userId"] = userId, ["lv"] = 2, ["status"] = 1, ["props"] = null }, token);
        Assert.Equal((1, 3), ((int)next["code"]!, f.Server.Store.Load(userId)!.TaskProgress));
    }

    /// <summary>
    /// Starts a server with a player who owns just the given pieces, in that order. The caller must
    /// dispose the fixture, and must call Replace again after changing the returned state.
    /// </summary>
    static async Task<(ServerFixture f, int userId, string token, PlayerState s)> WithPieces(params int[] cfIds)
    {
        var f = await ServerFixture.StartAsync(new GameRules { StartCoin = 0 });
        var (userId, token, _) = await f.RegisterAsync();
        var s = f.Server.Store.Load(userId)!;
        foreach (var cf in cfIds) Rewards.NewEquip(s, cf);
        f.Server.Store.Replace(s);
        return (f, userId, token, s);
    }

    /// <summary>
    /// Builds a changeEquip body: status 1 merges, 2 steps a piece down. result pairs with resultLv
    /// by position, and currency with currencyNum; a currency list left out is sent as an empty
    /// array.
    /// </summary>
    static JObject Change(int userId, int status, int[] reduce, int[] result, int[] lv, int[]? currency = null, int[]? currencyNum = null) => new()
    {
        ["userId"] = userId, ["status"] = status, ["reduce"] = new JArray(reduce), ["result"] = new JArray(result), ["resultLv"] = new JArray(lv),
        ["currency"] = new JArray(currency ?? Array.Empty<int>()), ["currencyNum"] = new JArray(currencyNum ?? Array.Empty<int>()),
    };

    [Fact]
    public async Task MergeKeepsTheMainPieceAndReturnsWhatTheIngredientsHeld()
    {
        var (f, userId, token, s) = await WithPieces(1010101, 1010101, 1010101);
        // The fixture comes out of a tuple, so it needs its own await using to be shut down even
        // when an assertion fails.
        await using var _ = f;
        var p = s.Equipment;
        // Distinct amounts on the main piece and the ingredient show whose coins and blueprints
        // are returned; the third piece holds nothing.
        p[0].Lv = 3; p[0].ContainCoin = 1000; p[0].BlueprintNum = 2; p[0].IsEquip = true;
        p[1].Lv = 2; p[1].ContainCoin = 300; p[1].BlueprintNum = 1;
        f.Server.Store.Replace(s);
        var (reply, _) = await f.PostAsync("changeEquip", Change(userId, 1, new[] { p[0].Id, p[1].Id, p[2].Id }, new[] { 1010102 }, new[] { 3 }), token);
        Assert.Equal(1, (int)reply["code"]!);
        s = f.Server.Store.Load(userId)!;
        var merged = Assert.Single(s.Equipment);
        Assert.Equal((1010102, 3, true, 1000), (merged.PropId, merged.Lv, merged.IsEquip, merged.ContainCoin));
        // Only the ingredient's 300 coins and 1 blueprint come back. The main piece's 1000 stay
        // inside it, and its 2 blueprints are not paid out either.
        Assert.Equal((300, 1), (s.Coin, s.Blueprints.GetValueOrDefault(701)));
        Assert.Equal((merged.Id, 1), ((int)reply["content"]![0]!["id"]!, (int)reply["content"]![0]!["isEquip"]!));
    }

    [Fact]
    public async Task OneKeyMergeReplaysItsPassesAndAPieceRaisedEarlierServesAgain()
    {
        var (f, userId, token, s) = await WithPieces(Enumerable.Repeat(1010101, 9).ToArray());
        await using var _ = f;
        var id = s.Equipment.Select(e => e.Id).ToArray();
        // Three ids for each result, the first being the piece that survives. Passes 0-1-2, 3-4-5
        // and 6-7-8 each leave a 1010102 under ids 0, 3 and 6, and the last pass merges those
        // three into one 1010103. This works only if the passes are applied in order.
        var reduce = new[] { id[0], id[1], id[2], id[3], id[4], id[5], id[6], id[7], id[8], id[0], id[3], id[6] };
        var (reply, _) = await f.PostAsync("changeEquip", Change(userId, 1, reduce, new[] { 1010102, 1010102, 1010102, 1010103 }, new[] { 1, 1, 1, 1 }), token);
        Assert.Equal(1, (int)reply["code"]!);
        var left = Assert.Single(f.Server.Store.Load(userId)!.Equipment);
        Assert.Equal(1010103, left.PropId);
        // With nothing to merge, the request still answers with an empty content list.
        var (empty, _) = await f.PostAsync("changeEquip", Change(userId, 1, Array.Empty<int>(), Array.Empty<int>(), Array.Empty<int>()), token);
        Assert.Empty((JArray)empty["content"]!);
    }

    [Fact]
    public async Task HigherMergeTakesAStockMaterialAndAStepDownGivesMaterialsBack()
    {
        var (f, userId, token, s) = await WithPieces(1010105, 1010109);
        await using var _ = f;
        int mat4 = f.Rules.Data.MaterialOf(1, 4), mat7 = f.Rules.Data.MaterialOf(1, 7);
        var five = s.Equipment[0].Id;
        var nine = s.Equipment[1].Id;
        var (noMaterial, _) = await f.PostAsync("changeEquip", Change(userId, 1, new[] { five }, new[] { 1010106 }, new[] { 1 }, new[] { mat4 }, new[] { 1 }), token);
        Assert.Equal(ReplyCode.NotEnough, (int)noMaterial["code"]!);
        // Loaded again before the edit because Replace stores the whole state.
        s = f.Server.Store.Load(userId)!;
        s.Materials[mat4] = 1;
        f.Server.Store.Replace(s);
        var (merged, _) = await f.PostAsync("changeEquip", Change(userId, 1, new[] { five }, new[] { 1010106 }, new[] { 1 }, new[] { mat4 }, new[] { 1 }), token);
        Assert.Equal(1, (int)merged["code"]!);
        // The amount of material returned is checked, not believed: 5 is refused for this step
        // down, and 2 is accepted next.
        var (wrong, _) = await f.PostAsync("changeEquip", Change(userId, 2, new[] { nine }, new[] { 1010107 }, new[] { 1 }, new[] { mat7 }, new[] { 5 }), token);
        Assert.Equal(ReplyCode.Invalid, (int)wrong["code"]!);
        var (down, _) = await f.PostAsync("changeEquip", Change(userId, 2, new[] { nine }, new[] { 1010107 }, new[] { 1 }, new[] { mat7 }, new[] { 2 }), token);
        Assert.Equal(1, (int)down["code"]!);
        s = f.Server.Store.Load(userId)!;
        // The single mat4 put in stock was used by the merge, and the refused request for 5 added
        // nothing to the 2 of mat7.
        Assert.Equal((0, 2), (s.Materials[mat4], s.Materials[mat7]));
        Assert.Equal(new[] { 1010106, 1010107 }, s.Equipment.Select(e => e.PropId).OrderBy(x => x));
    }

    /// <summary>
    /// The first text has a note above the header and "301,5|201,2" in A, which gives two pairs.
    /// The second has Windows line ends, a note below the header and empty cells, which give no
    /// pairs and a default of 0.
    /// </summary>
    [Theory]
    [InlineData("# note\nID\tA\tB\n1\t301,5|201,2\t3,4\n", 2, 3)]
    [InlineData("ID\tA\tB\r\n# later note\r\n7\t\t\r\n", 0, 0)]
    public void SheetReaderReadsPairsAndSkipsNotes(string text, int pairs, int firstOfB)
    {
        var sheet = TsvSheet.Parse("T", text);
        var row = Assert.Single(sheet.Rows);
        Assert.Equal(pairs, row.Pairs("A").Count);
        Assert.Equal(firstOfB, row.Ints("B").FirstOrDefault());
        // An unknown column is an error, unlike an empty cell, so a misspelt name cannot pass for
        // missing data.
        Assert.Throws<FormatException>(() => row.Text("Missing"));
    }

    [Fact]
    public async Task MissingDataFolderStopsTheStart()
    {
        // Port 0 lets the system pick a free one and the database name is unique, so the missing
        // data folder is what stops the start.
        var options = new GameServerOptions { Address = "http://127.0.0.1:0", DatabasePath = Path.Combine(Path.GetTempPath(), $"arena-none-{Guid.NewGuid():N}.db"), DataPath = "/nonexistent/tables" };
        await Assert.ThrowsAsync<DirectoryNotFoundException>(() => GameServerApp.StartAsync(options));
    }
    [Fact]
    public async Task A_week_of_finished_novice_tasks_reaches_every_points_box_and_the_event_says_so_until_the_last_is_opened()
    {
        await using var f = await ServerFixture.StartAsync();
        var (userId, token, _) = await f.RegisterAsync();
        var tasks = f.Rules.Data.Tasks;
        var s = f.Server.Store.Load(userId)!;
        s.CreatedUtc = s.CreatedUtc.AddDays(-6); // the event's last day: every day's tasks are listed
        // Tasks of one kind share a counter, so it keeps the highest target; plain assignment
        // could let a later, smaller target lower it.
        foreach (var t in tasks.Novice) s.Counters[t.Kind.ToString()] = Math.Max(s.Counters.GetValueOrDefault(t.Kind.ToString()), t.Target);
        f.Server.Store.Replace(s);
        int diamonds = s.Diamond;
        foreach (var t in tasks.Novice)
        {
            var (r, _) = await f.PostAsync("drawOpen", new JObject { ["userId"] = userId, ["days"] = t.Day, ["taskId"] = t.Id }, token);
            // The task id stands on both sides only so that a failure names the task.
            Assert.Equal((t.Id, 1), (t.Id, (int)r["code"]!));
        }
        // Checked before any box is opened, so the gain is exactly the diamonds the tasks list.
        Assert.Equal(diamonds + tasks.Novice.Sum(t => t.Rewards.Where(x => x.Id == 201).Sum(x => x.Num)), f.Server.Store.Load(userId)!.Diamond);
        Assert.Equal(8, tasks.NoviceBoxes.Length);
        var last = tasks.NoviceBoxes[^1];
        foreach (var b in tasks.NoviceBoxes)
        {
            // Every task drawn: only the boxes the points reached are left to claim, and the event's red point says so.
            var (r, _) = await f.PostAsync("drawOpen", new JObject { ["userId"] = userId, ["boxId"] = b.BoxId }, token);
            // redPoint2 stays 303 while a box is left to claim and drops to 0 with the last, so
            // the boxes must be opened in list order.
            Assert.Equal((b.BoxId, 1, b == last ? 0 : 303), (b.BoxId, (int)r["code"]!, (int)r["redPoint2"]!));
        }
    }
}
