using GameServer;
using Newtonsoft.Json.Linq;

namespace Server.Tests;

/// <summary>
/// Every claim the server pays credits exactly what its sheet row lists, and its answer (what the device credits)
/// lists the same: the claim is made ready in the player's state, sent over HTTP to a running server, and the
/// wallet the server keeps is compared before and after. The rows are read from the sheets themselves.
/// </summary>
public class ClaimCreditTests
{
    /// <summary>A claim: its request, what makes it ready in the player's state, and what its sheet row pays.</summary>
    sealed record Claim(string Path, string Body, Action<PlayerState> Ready, Func<PlayerState, IEnumerable<ItemStack>> Pays);

    static TsvSheet Sheet(string name) => TsvSheet.Load(System.IO.Path.Combine(GameData.DefaultPath, name + ".tsv"));

    static TsvRow Row(string sheet, params (string column, int value)[] key) =>
        Sheet(sheet).Rows.Single(r => key.All(k => r.Int(k.column) == k.value));

    static List<ItemStack> Pairs(string sheet, string column, params (string column, int value)[] key) => Row(sheet, key).Pairs(column);

    static int Constant(string id) => Sheet("Constant").Rows.Single(r => r.Text("ID") == id).Int("Value");

    /// <summary>Patrol minutes of a chapter's sheet rates: its coins and its experience a minute.</summary>
    static IEnumerable<ItemStack> PatrolOf(int chapter, long minutes)
    {
        var row = Row("Chapter", ("ID", chapter));
        return [new(301, (int)(row.Int("PlaceCoin") * minutes)), new(401, (int)(row.Int("PlaceExp") * minutes))];
    }

    /// <summary>Every task of a list (Task sheet) claimed: their points open the list's boxes.</summary>
    static Dictionary<int, TaskProgress> AllClaimed(int list) =>
        Sheet("Task").Rows.Where(r => r.Int("List") == list).ToDictionary(r => r.Int("ID"), _ => new TaskProgress { IsDraw = true });

    static void Nothing(PlayerState s) { }

    static readonly Dictionary<string, Claim> s_claims = Build();

    static Dictionary<string, Claim> Build()
    {
        var c = new Dictionary<string, Claim>(StringComparer.Ordinal);
        for (int day = 1; day <= 7; day++)
        {
            int d = day;
            c[$"sign-in day {d}"] = new("drawSign", $"{{\"rewardCode\":{200 + d}}}", s => s.SignDay = d - 1, _ => Pairs("Daily", "Reward", ("ID", 200 + d)));
            c[$"seven-day gift {d}"] = new("drawSeven", $"{{\"days\":{d}}}", s => s.NewSignDays = 7, _ => Pairs("Daily", "Reward", ("ID", 200 + d)));
        }
        for (int box = 0; box < 5; box++)
        {
            int code = 102 + 2 * box;
            c[$"sign-in box {box + 1}"] = new("drawSign", $"{{\"rewardCode\":{code}}}", s => s.LoginDays = 10, _ => Pairs("Daily", "Reward", ("ID", code)));
        }
        for (int chest = 1; chest <= 3; chest++)
        {
            int k = chest;
            c[$"chapter 1 chest {k}"] = new("drawCustomsBox", $"{{\"lv\":1,\"boxId\":{k}}}",
                s => { s.TaskProgress = 2; s.ChapterBoxes[1] = Enumerable.Range(1, k - 1).ToList(); }, _ => Pairs("Chapter", $"Rewards{k}", ("ID", 1)));
        }
        c["chapter 5 chest 2, survived"] = new("drawCustomsBox", "{\"lv\":5,\"boxId\":2}", s =>
        {
            s.TaskProgress = 5;
            for (int lv = 1; lv < 5; lv++) s.ChapterBoxes[lv] = [1, 2, 3];
            s.ChapterBoxes[5] = [1];
            s.ChapterSurvival[5] = Row("Chapter", ("ID", 5)).Int("Time2");
        }, _ => Pairs("Chapter", "Rewards2", ("ID", 5)));
        foreach (var (list, path, name) in new[] { (1, "drawTaskDay", "daily"), (2, "drawTaskWeek", "weekly") })
            foreach (var row in Sheet("TaskBox").Rows.Where(r => r.Int("List") == list))
            {
                int boxId = row.Int("BoxId"), l = list;
                c[$"{name} task box {boxId}"] = new(path, $"{{\"boxId\":{boxId}}}",
                    s => { if (l == 1) s.DailyTasks = AllClaimed(1); else s.WeekTasks = AllClaimed(2); },
                    _ => Pairs("TaskBox", "Reward", ("List", l), ("BoxId", boxId)));
            }
        foreach (var row in Sheet("TaskBox").Rows.Where(r => r.Int("List") == 3))
        {
            int boxId = row.Int("BoxId");
            c[$"novice box {boxId}"] = new("drawOpen", $"{{\"boxId\":{boxId}}}", s => s.NoviceTasks = AllClaimed(3),
                _ => Pairs("TaskBox", "Reward", ("List", 3), ("BoxId", boxId)));
        }
        c["novice task 4011"] = new("drawOpen", "{\"days\":1,\"taskId\":4011}", s => s.Counters["Login"] = 1, _ => Pairs("Task", "Reward", ("ID", 4011)));
        c["achievement 3001"] = new("drawTaskAchievement", "{\"taskId\":3001}", s => s.Counters["WinBattle"] = 1, _ => Pairs("Task", "Reward", ("ID", 3001)));
        // Patrol: the furthest chapter's minute rates (90 minutes find no blueprint yet).
        c["patrol income"] = new("drawPatrol", "{\"goodsId\":1,\"isAd\":0}", s => { s.TaskProgress = 3; s.FirstPatrolDone = true; s.PatrolSince -= 90 * 60; },
            _ => PatrolOf(3, 90));
        c["first patrol"] = new("firstDrawPatrol", "{\"coin\":999999}", s => s.TaskProgress = 2, _ => PatrolOf(2, Constant("Patrol.first.minutes")));
        c["quick patrol, the day's free one"] = new("drawPatrol", "{\"goodsId\":2,\"isAd\":1}", s => s.TaskProgress = 4, s =>
        {
            long seconds = Constant("Patrol.quick.seconds");
            // A blueprint every Patrol.blueprint.seconds, of the kind the patrol's start picks among the Item sheet's blueprints.
            var blueprints = Sheet("Item").Rows.Where(r => r.Int("Type") == 7).Select(r => r.Int("ID")).Order().ToList();
            int found = (int)(seconds / Constant("Patrol.blueprint.seconds"));
            var pay = PatrolOf(4, seconds / 60).ToList();
            if (found > 0) pay.Add(new(blueprints[(int)(s.PatrolSince % blueprints.Count)], found));
            return pay;
        });
        c["coin shop free pack"] = new("drawMall", "{\"goodsId\":1}", Nothing, _ => [new(301, Row("CoinShop", ("ID", 1)).Int("Coins"))]);
        c["daily store free offer"] = new("drawDaily", "{\"gId\":1}", Nothing, _ =>
        {
            var row = Row("DailyShop", ("Id", 1));
            return [new(row.Int("GoodsId"), row.Int("GoodsNum"))];
        });
        c["level-up gift"] = new("getLevel", "{\"lv\":2}", s => s.Exp = Row("Exp", ("Lv", 1)).Int("Exp"),
            _ => [new(201, Constant("Player.levelup.diamond")), new(101, Constant("Stamina.levelup"))]);
        c["level fund free tier"] = new("drawFund", "{\"type\":1,\"level\":5,\"group\":1}", s => s.Level = 5,
            _ => Pairs("Fund", "Rewards1", ("GroupType", 1), ("Lv", 5)));
        for (int key = 1; key <= 3; key++)
        {
            int k = key;
            c[$"trial 1 difficulty {k}"] = new("drawMainLine", $"{{\"lv\":1,\"keyId\":{k}}}", s => s.Trials = [[1, 1, 1]],
                _ => Pairs("Trial", "Reward", ("lv", 1), ("key", k)));
        }
        return c;
    }

    public static TheoryData<string> Claims => new(s_claims.Keys);

    /// <summary>What the player holds, by item id: currencies, keys, stamina, experience, blueprints, materials and pieces.</summary>
    static Dictionary<int, long> Wallet(PlayerState s)
    {
        var w = new Dictionary<int, long>
        {
            [201] = s.Diamond, [301] = s.Coin, [501] = s.SkillPoint, [1901] = s.ReviveCoin, [2001] = s.CommonKey,
            [2002] = s.AdvancedKey, [401] = s.Exp, [101] = s.Stamina,
        };
        foreach (var (id, n) in s.Blueprints.Concat(s.Materials)) w[id] = w.GetValueOrDefault(id) + n;
        foreach (var e in s.Equipment) w[e.PropId] = w.GetValueOrDefault(e.PropId) + 1;
        return w;
    }

    /// <summary>Items as sorted "id x count" text, one entry per id, nothing for a zero count.</summary>
    static string Text(IEnumerable<(int id, long num)> items) => string.Join(" ", items.GroupBy(i => i.id).Select(g => (id: g.Key, num: g.Sum(i => i.num)))
        .Where(i => i.num != 0).OrderBy(i => i.id).Select(i => $"{i.id}x{i.num}"));

    /// <summary>The items an answer lists (at the top, in "data" or in its "content"), or null for an answer that lists none.</summary>
    static IEnumerable<(int id, long num)>? Listed(JObject reply)
    {
        foreach (var o in new[] { reply, reply["data"] as JObject, reply["data"]?["content"] as JObject })
            if (o?["propId"] is JArray ids && o["propNum"] is JArray nums)
                return ids.Zip(nums, (i, n) => ((int)i, (long)n));
        return null;
    }

    [Theory]
    [MemberData(nameof(Claims))]
    public async Task A_claim_credits_exactly_what_its_sheet_row_lists(string claim)
    {
        var c = s_claims[claim];
        await using var f = await ServerFixture.StartAsync();
        var (userId, token, _) = await f.RegisterAsync();
        var store = f.Server.Store;
        var s = store.Load(userId)!;
        c.Ready(s);
        store.Replace(s);
        var ready = store.Load(userId)!;
        var before = Wallet(ready);

        var body = JObject.Parse(c.Body);
        body["userId"] = userId;
        var (reply, _) = await f.PostAsync(c.Path, body, token, Guid.NewGuid().ToString("N"));
        Assert.True((int)reply["code"]! == ReplyCode.Ok, $"{claim}: {reply}");

        var after = Wallet(store.Load(userId)!);
        string row = Text(c.Pays(ready).Select(i => (i.Id, (long)i.Num)));
        Assert.NotEmpty(row);
        Assert.Equal(row, Text(after.Keys.Union(before.Keys).Select(id => (id, after.GetValueOrDefault(id) - before.GetValueOrDefault(id)))));
        // The device credits what the answer lists: the same row.
        if (Listed(reply) is { } listed) Assert.Equal(row, Text(listed));
    }
}
