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
        { "drawEvolution", "{\"type\":1,\"lv\":2,\"userLv\":1}", "coins", ReplyCode.Invalid },
        { "drawEvolution", "{\"type\":2,\"lv\":1,\"userLv\":1}", "", ReplyCode.NotEnough },
        { "drawFirst", "{}", "first claimed", ReplyCode.AlreadyClaimed },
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
        { "drawOpen", "{\"days\":2,\"taskId\":4021}", "", ReplyCode.NotReady },
        { "drawFund", "{\"type\":1,\"level\":5}", "", ReplyCode.NotReady },
        { "drawMonthCard", "{\"goodsId\":\"1\"}", "", ReplyCode.NotOwned },
        { "drawMall", "{\"goodsId\":4}", "", ReplyCode.NotEnough },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task RefusedRequestsChangeNothing(string path, string body, string setup, int code)
    {
        await using var f = await ServerFixture.StartAsync(new GameRules { StartDiamond = 0, StartCoin = 0 });
        var (userId, token, _) = await f.RegisterAsync();
        var (otherId, _, _) = await f.RegisterAsync("other", "pw");
        var store = f.Server.Store;
        var other = store.Load(otherId)!;
        var foreign = Rewards.NewEquip(other, 1010101);
        store.Replace(other);
        var s = store.Load(userId)!;
        s.NextEquipId = 100;
        var mine = Rewards.NewEquip(s, 1010101);
        switch (setup)
        {
            case "coins": s.Coin = 100_000; break;
            case "advert used": s.SilverAdReadyAt = long.MaxValue / 2; break;
            case "first claimed": s.CanFirstRecharge = 2; break;
            case "first patrol done": s.FirstPatrolDone = true; break;
            case "played": s.PlayedChapters.Add(1); s.ChapterBoxes[1] = new List<int>(); break;
        }
        store.Replace(s);
        var before = Newtonsoft.Json.JsonConvert.SerializeObject(store.Load(userId));
        var json = JObject.Parse(body.Replace("OTHER", foreign.Id.ToString()).Replace("ITEM", mine.Id.ToString()));
        json["userId"] = userId;
        var (reply, _) = await f.PostAsync(path, json, token);
        Assert.Equal(code, (int)reply["code"]!);
        Assert.False(string.IsNullOrEmpty((string?)reply["msg"]));
        Assert.Equal(before, Newtonsoft.Json.JsonConvert.SerializeObject(store.Load(userId)));
    }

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
        Assert.Equal(first.ToString(), retry.ToString());
        Assert.Equal(1, f.Server.Store.Load(userId)!.SignDay);
    }

    [Fact]
    public async Task ChapterResultCreditsOnlyWhatTheChapterCanBringAndAdvancesOneChapter()
    {
        await using var f = await ServerFixture.StartAsync(new GameRules { StartCoin = 0, StartDiamond = 0 });
        var (userId, token, _) = await f.RegisterAsync();
        var ch = f.Rules.Data.Chapters[1];
        var (reply, _) = await f.PostAsync("drawEnterTheLevel", new JObject
        {
            ["userId"] = userId, ["lv"] = 1, ["status"] = 1, ["props"] = new JObject { ["301"] = 50, ["201"] = 1_000_000, ["2002"] = 9, ["90301"] = 5 },
        }, token);
        Assert.Equal(1, (int)reply["code"]!);
        var s = f.Server.Store.Load(userId)!;
        int diamondsListed = ch.CompleteRewards.Concat(ch.Rewards).Where(r => r.Id == 201).Sum(r => r.Num);
        Assert.Equal((50, diamondsListed, 0, 2, 2), (s.Coin, s.Diamond, s.AdvancedKey, s.TaskProgress, s.Equipment.Count));
        Assert.Equal(s.Equipment.Select(e => e.Id), reply["id"]!.Select(t => (int)t).Where(id => id > 0));
        var (replay, _) = await f.PostAsync("drawEnterTheLevel", new JObject { ["userId"] = userId, ["lv"] = 3, ["status"] = 1, ["props"] = null }, token);
        Assert.Equal(ReplyCode.NotReady, (int)replay["code"]!);
    }

    [Fact]
    public async Task MergeReturnsWhatTheConsumedPiecesHeld()
    {
        await using var f = await ServerFixture.StartAsync(new GameRules { StartCoin = 0 });
        var (userId, token, _) = await f.RegisterAsync();
        var s = f.Server.Store.Load(userId)!;
        var pieces = Enumerable.Range(0, 3).Select(_ => Rewards.NewEquip(s, 1010101)).ToList();
        pieces[0].Lv = 3; pieces[0].ContainCoin = 1000; pieces[0].BlueprintNum = 2; pieces[0].IsEquip = true;
        f.Server.Store.Replace(s);
        var (reply, _) = await f.PostAsync("changeEquip", new JObject
        {
            ["userId"] = userId, ["status"] = 1, ["reduce"] = new JArray(pieces.Select(p => p.Id)), ["result"] = new JArray(1010102), ["resultLv"] = new JArray(2),
        }, token);
        Assert.Equal(1, (int)reply["code"]!);
        s = f.Server.Store.Load(userId)!;
        var lvUp = f.Rules.Data.EquipLvUp[10001];
        int coinCost = lvUp.Where(i => i.Id == 301).Sum(i => i.Num), bpCost = lvUp.Where(i => i.Id != 301).Sum(i => i.Num);
        var merged = Assert.Single(s.Equipment);
        Assert.Equal((1010102, 2, true, coinCost), (merged.PropId, merged.Lv, merged.IsEquip, merged.ContainCoin));
        Assert.Equal((1000 - coinCost, 2 - bpCost), (s.Coin, s.Blueprints.GetValueOrDefault(701)));
        Assert.Equal(1, (int)reply["content"]![0]!["isEquip"]!);
    }

    [Theory]
    [InlineData("# note\nID\tA\tB\n1\t301,5|201,2\t3,4\n", 2, 3)]
    [InlineData("ID\tA\tB\r\n# later note\r\n7\t\t\r\n", 0, 0)]
    public void SheetReaderReadsPairsAndSkipsNotes(string text, int pairs, int firstOfB)
    {
        var sheet = TsvSheet.Parse("T", text);
        var row = Assert.Single(sheet.Rows);
        Assert.Equal(pairs, row.Pairs("A").Count);
        Assert.Equal(firstOfB, row.Ints("B").FirstOrDefault());
        Assert.Throws<FormatException>(() => row.Text("Missing"));
    }

    [Fact]
    public async Task MissingDataFolderStopsTheStart()
    {
        var options = new GameServerOptions { Address = "http://127.0.0.1:0", DatabasePath = Path.Combine(Path.GetTempPath(), $"arena-none-{Guid.NewGuid():N}.db"), DataPath = "/nonexistent/tables" };
        await Assert.ThrowsAsync<DirectoryNotFoundException>(() => GameServerApp.StartAsync(options));
    }
}
