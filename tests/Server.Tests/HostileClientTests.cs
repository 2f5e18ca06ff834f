/*
 * Posts forged, repeated and racing requests to a running server and checks what its store holds
 * afterwards, since a reply alone does not show what was credited. Played starts a server with
 * empty purses and moves its clock on, because the time since the account was made decides which
 * battles are believed. Caps are worked out from the same game tables the server reads, so they
 * follow the data. Request ids matter throughout: a new id makes a new request, a repeated one a
 * resend.
 */
using GameServer;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;

namespace Server.Tests;

/// <summary>The server against a client that posts what it likes: bad numbers, inflated reports, races and replays.</summary>
public class HostileClientTests
{
    /// <summary>Every member any path reads, so one body reaches every reader.</summary>
    static readonly string[] Members =
    {
        "arrive", "boss", "boxId", "boxType", "coin", "currency", "currencyNum", "data", "days", "dotId", "gId", "goodsId", "guide",
        "isAd", "keyId", "level", "lv", "monster", "propId", "propNum", "reduce", "result", "resultLv", "rewardCode", "status",
        "taskId", "type", "userLv", "props", "channel", "account", "sdkAccount", "loginPass",
    };

    /// <summary>
    /// Values just outside a type's range, of the wrong kind or in odd spelling. 4294967297 is 2^32
    /// + 1 and would turn into 1 if cut to 32 bits; 2147483648 is one above the largest int and
    /// 9223372036854775808 one above the largest long. The quoted ones try hexadecimal, full-width
    /// digits and a leading space.
    /// </summary>
    static readonly string[] BadValues =
    {
        "2147483648", "9223372036854775808", "18446744073709551616", "-9223372036854775809", "4294967297", "1.5", "1e400",
        "\"0x10\"", "\"１２\"", "\" 7\"", "\"99999999999999999999999\"", "true", "[]", "{}", "null", "[1.5, 99999999999999999999]",
        "{\"301\": 9223372036854775808}", "\"\"",
    };

    [Fact]
    public async Task BadValuesOnEveryPathAreRefusedNeverAServerError()
    {
        await using var f = await ServerFixture.StartAsync();
        var (userId, token, _) = await f.RegisterAsync();
        // Sign-in is added by hand, so that it gets the same bodies as the paths in the table.
        var paths = HandlerTable.All.Keys.Append("register").ToList();
        var failures = new List<string>();
        foreach (var bad in BadValues)
        {
            // Built as text, since a JSON library might refuse or change such numbers before they
            // are sent.
            var body = "{\"userId\": " + userId + ", " + string.Join(", ", Members.Select(m => $"\"{m}\": {bad}")) + "}";
            foreach (var path in paths)
            {
                var (status, reply) = await f.PostRawAsync(path, body, token, requestId: Guid.NewGuid().ToString("N"));
                // Any code will do, a refusal included, as long as it is an integer under HTTP
                // 200. Failures are gathered so that one run names every path and value that
                // broke.
                if (status != 200 || reply?["code"]?.Type != JTokenType.Integer) failures.Add($"{path} with {bad}: HTTP {status}");
            }
        }
        // Here the user id itself is bad, so the code must be BadSession, even with a good token.
        foreach (var uid in new[] { "2147483648", "9223372036854775808", "-1", "0", "1.5", "\"x\"", "[]" })
        {
            var (status, reply) = await f.PostRawAsync("getLevel", "{\"userId\": " + uid + ", \"lv\": 2}", token);
            if (status != 200 || (int?)reply?["code"] != ReplyCode.BadSession) failures.Add($"userId {uid}: HTTP {status}, code {reply?["code"]}");
        }
        Assert.Empty(failures);
    }

    /// <summary>
    /// Hands the running fixture to the caller, who must dispose of it. The clock moves after
    /// registering, so the minutes count as time the player has had for a battle.
    /// </summary>
    static async Task<(ServerFixture f, int userId, string token)> Played(int minutes)
    {
        var f = await ServerFixture.StartAsync(new GameRules { StartCoin = 0, StartDiamond = 0 });
        var (userId, token, _) = await f.RegisterAsync();
        f.Now = f.Now.AddMinutes(minutes);
        return (f, userId, token);
    }

    [Fact]
    public async Task PickUpsOfOneItemAreCappedOnceWhateverItsKeysLookLike()
    {
        var (f, userId, token) = await Played(10);
        await using var _ = f;
        // The first three keys all read as item 301 and ask for three million coins together. A
        // cap applied to each key instead of each item would let three times the limit through.
        var props = new JObject { ["301"] = 1_000_000, ["0301"] = 1_000_000, ["00301"] = 1_000_000, ["1010101"] = 5, ["01010102"] = 5, ["1060203"] = 5 };
        var (reply, _) = await f.PostAsync("drawEnterTheLevel", new JObject { ["userId"] = userId, ["lv"] = 1, ["status"] = 1, ["props"] = props }, token);
        Assert.Equal(1, (int)reply["code"]!);
        var s = f.Server.Store.Load(userId)!;
        var ch = f.Rules.Data.Chapters[1];
        // The chapter's coin rewards plus 200 times its PlaceCoin: with rewards of 500 and a
        // PlaceCoin of 10, 500 + 2000 = 2500.
        long coinCap = ch.Rewards.Concat(ch.CompleteRewards).Where(r => r.Id == 301).Sum(r => r.Num) + ch.PlaceCoin * 200L;
        Assert.Equal(coinCap, s.Coin);
        Assert.True(s.Equipment.Count <= ChapterRules.MaxEquipment, $"{s.Equipment.Count} pieces");
    }

    /// <summary>
    /// The key ladder's drop-chance talents give every kill a chance at an equipment box or a blueprint: a
    /// battle with them brings far more than the plain caps, and the server keeps all of a played battle's
    /// finds while a report of every kill dropping one is still cut.
    /// </summary>
    [Theory]
    [InlineData(ChapterRules.EquipDropTalent, ChapterRules.EquipmentBoxItem)]
    [InlineData(ChapterRules.BlueprintDropTalent, ChapterRules.TalentBlueprintItem)]
    public async Task DropChanceTalentsRaiseWhatABattleMayBring(int talent, int item)
    {
        var (f, userId, token) = await Played(10);
        await using var _ = f;
        var data = f.Rules.Data;
        // The talent step that first brings this drop chance.
        int step = data.Talents.First(t => t.Type == 2 && t.Key == talent).Lv;
        int chance = data.TalentSum(0, step, talent);
        var (monsters, bosses, _) = data.ChapterSpawns[1];
        // The chance is in ten-thousandths. With 600 kills and a chance of 500, played is 30 + 1 =
        // 31 and forged is 600, a drop from every kill.
        int played = (int)Math.Round((monsters + bosses) * chance / 10000.0) + 1, forged = (int)(monsters + bosses);
        // Without this the test would prove nothing, as the plain cap would already let the played
        // battle through.
        Assert.True(played > ChapterRules.MaxBlueprints, $"a talent battle brings {played}");

        // Sets the talent step, empties what earlier calls brought and moves the clock ten minutes
        // on for another battle, then gives the number of items the server kept out of those
        // reported.
        async Task<long> Brought(int evolution, int reported)
        {
            var s = f.Server.Store.Load(userId)!;
            s.EvolutionType2 = evolution;
            s.Equipment.Clear();
            s.Blueprints.Remove(item);
            f.Server.Store.Replace(s);
            f.Now = f.Now.AddMinutes(10);
            var (reply, _) = await f.PostAsync("drawEnterTheLevel", new JObject { ["userId"] = userId, ["lv"] = 1, ["status"] = 2, ["props"] = new JObject { [item.ToString()] = reported } }, token);
            Assert.Equal(1, (int)reply["code"]!);
            s = f.Server.Store.Load(userId)!;
            return item == ChapterRules.EquipmentBoxItem ? s.Equipment.Count : s.Blueprints.GetValueOrDefault(item);
        }

        Assert.Equal(played, await Brought(step, played));
        // A forged report is cut, but not below what a played battle may bring.
        Assert.InRange(await Brought(step, forged), played, forged - 1);
        // Without the talent, the same report falls back to the plain cap.
        Assert.True(await Brought(0, played) <= ChapterRules.MaxBlueprints);
    }

    [Fact]
    public async Task EquipmentAboveWhatTheDropsGiveIsNotAccepted()
    {
        var (f, userId, token) = await Played(10);
        await using var _ = f;
        var best = f.Rules.Data.Equips.Values.Where(e => f.Rules.Data.IsEquipment(e.Id)).MaxBy(e => e.Quality)!;
        // The best piece has to lie above what drops give, or refusing it would show nothing.
        Assert.True(best.Quality > f.Rules.Data.DroppableEquipQuality);
        await f.PostAsync("drawEnterTheLevel", new JObject { ["userId"] = userId, ["lv"] = 1, ["status"] = 1, ["props"] = new JObject { [best.Id.ToString()] = 1 } }, token);
        Assert.Empty(f.Server.Store.Load(userId)!.Equipment);
    }

    [Fact]
    public async Task AShortLossBringsLessThanAWin()
    {
        // A new server for each call, so the balance is that of one battle alone. Status 1 reports
        // a win, 2 a loss.
        static async Task<int> Coins(int status, int minutes)
        {
            var (f, userId, token) = await Played(minutes);
            await using var _ = f;
            var (reply, _) = await f.PostAsync("drawEnterTheLevel", new JObject { ["userId"] = userId, ["lv"] = 1, ["status"] = status, ["props"] = new JObject { ["301"] = 1_000_000 } }, token);
            Assert.Equal(1, (int)reply["code"]!);
            return f.Server.Store.Load(userId)!.Coin;
        }
        // Both ask for a million coins, so the difference comes from the outcome and the minutes
        // played.
        int win = await Coins(1, 10), loss = await Coins(2, 1);
        Assert.True(loss < win / 2, $"loss {loss}, win {win}");
    }

    [Fact]
    public async Task AWinNeedsTheChapterTimetable()
    {
        // One minute is too short for the chapter, so the win is refused and progress stays at 1.
        var (f, userId, token) = await Played(1);
        await using var _ = f;
        var (reply, _) = await f.PostAsync("drawEnterTheLevel", new JObject { ["userId"] = userId, ["lv"] = 1, ["status"] = 1 }, token);
        Assert.Equal(ReplyCode.NotReady, (int)reply["code"]!);
        Assert.Equal(1, f.Server.Store.Load(userId)!.TaskProgress);
    }

    [Fact]
    public async Task LevelAndKillReportsAreBoundedByWhatTheServerGranted()
    {
        var (f, userId, token) = await Played(10);
        await using var _ = f;
        // A level the player has not earned is ignored, and the fund for level 30 must then stay
        // closed.
        await f.PostAsync("getLevel", new JObject { ["userId"] = userId, ["lv"] = 1000 }, token);
        Assert.Equal(1, f.Server.Store.Load(userId)!.Level);
        var (fund, _) = await f.PostAsync("drawFund", new JObject { ["userId"] = userId, ["type"] = 1, ["lv"] = 30 }, token);
        Assert.NotEqual(1, (int)fund["code"]!);

        // No battle has been accepted yet, so there are no kills to credit.
        await f.PostAsync("reportNum", new JObject { ["userId"] = userId, ["monster"] = 100_000, ["boss"] = 1000 }, token, "kills-0");
        Assert.Equal(0, f.Server.Store.Load(userId)!.MonstersKilled);
        await f.PostAsync("drawEnterTheLevel", new JObject { ["userId"] = userId, ["lv"] = 1, ["status"] = 1 }, token);
        var (monsters, bosses, _) = f.Rules.Data.ChapterSpawns[1];
        // Each report has its own id, so none is a resend. Only the first can be credited, up to
        // the spawns of the one battle won; 300,000 monsters reported still count as one chapter's
        // worth.
        for (int i = 1; i <= 3; i++)
            await f.PostAsync("reportNum", new JObject { ["userId"] = userId, ["monster"] = 100_000, ["boss"] = 1000 }, token, $"kills-{i}");
        var s = f.Server.Store.Load(userId)!;
        Assert.Equal((monsters, bosses), (s.MonstersKilled, s.BossesKilled));
    }

    [Fact]
    public async Task ConcurrentFirstSignInsOfOneAccountMakeOnePlayer()
    {
        await using var f = await ServerFixture.StartAsync();
        var body = new JObject { ["account"] = "racer", ["sdkAccount"] = "", ["loginPass"] = "pass-1", ["channel"] = 1 }.ToString();
        // Twenty sign-ins at once: if two could both find the account missing and both create it,
        // more than one user id would come back.
        var replies = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => f.PostRawAsync("register", body)));
        Assert.All(replies, r => Assert.Equal(1, (int)r.reply!["code"]!));
        Assert.Single(replies.Select(r => (int)r.reply!["data"]!["base"]!["userId"]!).Distinct());
    }

    [Fact]
    public async Task ARequestIdIsBoundToItsRequest()
    {
        await using var f = await ServerFixture.StartAsync(new GameRules { StartDiamond = 100 });
        var (userId, token, _) = await f.RegisterAsync();
        JObject Pay(int n) => new() { ["userId"] = userId, ["type"] = 1, ["propId"] = 201, ["propNum"] = n };
        // A long id must be matched as reliably as a short one.
        var longId = new string('r', 300);
        var (first, _) = await f.PostAsync("removeProps", Pay(10), token, longId);
        // Same id and same body: the answer is repeated and nothing more is paid.
        var (retry, _) = await f.PostAsync("removeProps", Pay(10), token, longId);
        // Another amount, then another path under the same id: both conflict and leave the balance
        // at 100 - 10 = 90.
        var (other, _) = await f.PostAsync("removeProps", Pay(50), token, longId);
        var (elsewhere, _) = await f.PostAsync("exchangePhysical", new JObject { ["userId"] = userId, ["type"] = 2 }, token, longId);
        Assert.Equal((1, 1, ReplyCode.Conflict, ReplyCode.Conflict), ((int)first["code"]!, (int)retry["code"]!, (int)other["code"]!, (int)elsewhere["code"]!));
        Assert.Equal(90, f.Server.Store.Load(userId)!.Diamond);
    }

    [Fact]
    public async Task ACrashBetweenStateAndReplyAppliesTheRequestOnceOnResend()
    {
        await using var f = await ServerFixture.StartAsync(new GameRules { StartDiamond = 100 });
        var (userId, token, _) = await f.RegisterAsync();
        var pay = new JObject { ["userId"] = userId, ["type"] = 1, ["propId"] = 201, ["propNum"] = 30 }.ToString();
        // Makes the write fail just before its commit, as a crash at that point would.
        f.Server.Store.BeforeCommit = () => throw new IOException("disk gone");
        var (crashed, _) = await f.PostRawAsync("removeProps", pay, token, "pay-1");
        Assert.Equal(500, crashed);
        // Nothing of the failed request may remain, or the resend would charge twice.
        Assert.Equal(100, f.Server.Store.Load(userId)!.Diamond);
        f.Server.Store.BeforeCommit = null;
        // Sent twice under the first id and paid once: 100 - 30 = 70, where a second charge would
        // leave 40. The restart shows that this is what reached the disk.
        for (int i = 0; i < 2; i++) Assert.Equal(1, (int)(await f.PostRawAsync("removeProps", pay, token, "pay-1")).reply!["code"]!);
        await f.RestartAsync();
        Assert.Equal(70, f.Server.Store.Load(userId)!.Diamond);
    }

    [Fact]
    public async Task ADeletedPlayersTokenIsRefusedAtOnce()
    {
        await using var f = await ServerFixture.StartAsync();
        var (userId, token, _) = await f.RegisterAsync();
        // Deletes the row behind the server's back, so the token can be refused only if the server
        // looks at the database again for this request.
        using (var db = new SqliteConnection($"Data Source={f.DbPath};Pooling=False"))
        {
            db.Open();
            using var cmd = db.CreateCommand();
            cmd.CommandText = "DELETE FROM players WHERE user_id = $u";
            cmd.Parameters.AddWithValue("$u", userId);
            cmd.ExecuteNonQuery();
        }
        var (reply, _) = await f.PostAsync("getLevel", new JObject { ["userId"] = userId, ["lv"] = 2 }, token);
        Assert.Equal(ReplyCode.BadSession, (int)reply["code"]!);
    }

    [Fact]
    public async Task GuideFlagsAreBounded()
    {
        await using var f = await ServerFixture.StartAsync();
        var (userId, token, _) = await f.RegisterAsync();
        var text = string.Join(",", Enumerable.Range(0, 500).Select(i => $"{{k{i},True}}"));
        // The 500 flags make 5889 characters, so the text is cut to 4091. About 350 flags remain,
        // still far more than the 64 allowed.
        await f.PostAsync("reportGuide", new JObject { ["userId"] = userId, ["guide"] = text.Length > 4096 ? text[..4090] + "}" : text }, token);
        Assert.True(f.Server.Store.Load(userId)!.Guides.Count <= 64);
    }

    [Fact]
    public async Task SignInsOfOneAddressAreRateLimited()
    {
        await using var f = await ServerFixture.StartAsync(configure: o => o.RegistersPerMinute = 3);
        var codes = new List<int>();
        // A new account each time, so the limit has to count by address and not by account.
        for (int i = 0; i < 5; i++)
        {
            var (_, reply) = await f.PostRawAsync("register", new JObject { ["account"] = $"a{i}", ["loginPass"] = "p", ["channel"] = 1 }.ToString());
            codes.Add((int)reply!["code"]!);
        }
        Assert.Equal(new[] { 1, 1, 1, ReplyCode.TooMany, ReplyCode.TooMany }, codes);
    }

    /// <summary>
    /// An empty error means that the plan is accepted; otherwise it is a piece of the expected
    /// message. Port 0 lets the system choose a free port. Beyond loopback an address needs
    /// AllowRemote, HTTPS, a certificate that exists and an IP address instead of a host name;
    /// HTTPS needs a certificate on loopback too.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:0", false, null, "")]
    [InlineData("http://localhost:0;http://[::1]:0", false, null, "")]
    [InlineData("http://0.0.0.0:5080", false, null, "without --allow-remote")]
    [InlineData("http://10.1.2.3:5080", true, null, "HTTPS only")]
    [InlineData("https://10.1.2.3:5080", true, null, "needs a certificate")]
    [InlineData("https://127.0.0.1:0", false, null, "needs a certificate")]
    [InlineData("http://game.example:5080", true, null, "not the name")]
    [InlineData("https://10.1.2.3:5080", true, "/nonexistent.pfx", "not found")]
    public void ListenPlanBindsOnlyWhatItWasGiven(string address, bool remote, string? cert, string error)
    {
        var o = new GameServerOptions { Address = address, AllowRemote = remote, CertificatePath = cert };
        if (error.Length == 0)
        {
            var plan = ListenPlan.From(o);
            Assert.All(plan.Endpoints, e => Assert.True(System.Net.IPAddress.IsLoopback(e.Ip)));
            // One endpoint for each address in the list: two addresses separated by a semicolon
            // give two.
            Assert.Equal(address.Split(';').Length, plan.Endpoints.Count);
        }
        else Assert.Contains(error, Assert.Throws<ArgumentException>(() => ListenPlan.From(o)).Message);
    }
}
