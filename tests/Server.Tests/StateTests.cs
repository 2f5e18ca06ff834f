/*
 * Tests how player state is changed, stored and carried over: refused purchases, in-place edits,
 * resent requests, restarts, level gifts and daily limits. Most tests post to a ServerFixture and
 * then read the balance straight from the server's store, so they see the state itself and not
 * only the reply. One test drives PlayerStore directly, without a server. Time passes only when a
 * test moves the fixture's clock, and the two SQL helpers look into the database file through
 * connections of their own.
 */
using GameServer;
using Newtonsoft.Json.Linq;

namespace Server.Tests;

public class StateTests
{
    [Fact]
    public async Task PurchaseWithTooFewDiamondsIsRefusedAndChangesNothing()
    {
        await using var f = await ServerFixture.StartAsync(new GameRules { StartDiamond = 10, DiamondStaminaPrice = 50 });
        var (userId, token, _) = await f.RegisterAsync();
        var (reply, _) = await f.PostAsync("exchangePhysical", new JObject { ["userId"] = userId, ["type"] = 2 }, token);
        Assert.Equal(ReplyCode.NotEnough, (int)reply["code"]!);
        Assert.False(string.IsNullOrEmpty((string?)reply["msg"]));
        Assert.Equal(10, f.Server.Store.Load(userId)!.Diamond);
        // The refused attempt must not use up one of the day's purchases either.
        Assert.Equal(0, f.Server.Store.Load(userId)!.DiamondExchangeToday);
    }

    [Fact]
    public void A_state_changed_in_place_goes_back_to_its_stored_text_and_is_written_only_when_changed()
    {
        var folder = Directory.CreateTempSubdirectory("arena-store-").FullName;
        var db = Path.Combine(folder, "players.db");
        try
        {
            using (var store = new PlayerStore(db))
            {
                int id = store.CreatePlayer("a", "h", _ => new PlayerState { Diamond = 10 });
                var s = store.Load(id)!;
                s.Diamond = 99;
                // The edit to 99 was never committed, so Restore has to bring back the 10 from
                // creation.
                store.Restore(id);
                Assert.Equal(10, store.Load(id)!.Diamond);

                // Load hands back the same live object until it is restored: this edit is seen by
                // the next Load, which is what Commit receives.
                store.Load(id)!.Diamond = 15;
                store.Commit(store.Load(id)!, null, null);
                string written = Stamp(db);
                // Nothing changed since the last commit, so the row must keep its time stamp; a
                // second write would move it.
                store.Commit(store.Load(id)!, null, null);
                Assert.Equal(written, Stamp(db));
            }
            // A new store has nothing in memory, so the 15 can only come from the file. The id is
            // 1 because this is the first player in a new database.
            using var again = new PlayerStore(db);
            Assert.Equal(15, again.Load(1)!.Diamond);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    /// <summary>When the player's row was last written (to the tick).</summary>
    static string Stamp(string db)
    {
        // Without pooling the file handle is released on dispose; a pooled connection could keep
        // the file open and get in the way of deleting the folder.
        using var c = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={db};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT updated_utc FROM players WHERE user_id = 1";
        return (string)cmd.ExecuteScalar()!;
    }

    [Fact]
    public async Task RetriedDeductionWithTheSameRequestIdPaysOnce()
    {
        await using var f = await ServerFixture.StartAsync(new GameRules { StartDiamond = 100 });
        var (userId, token, _) = await f.RegisterAsync();
        var body = new JObject { ["userId"] = userId, ["type"] = 1, ["propId"] = 201, ["propNum"] = 30 };
        for (int i = 0; i < 2; i++)
        {
            // Both rounds report success, but the second is answered for a request id already
            // seen: 100 - 30 = 70, not 40. The same body under "r-2" is a new request and does
            // pay, leaving 40.
            var (reply, _) = await f.PostAsync("removeProps", body, token, requestId: "r-1");
            Assert.Equal(1, (int)reply["code"]!);
        }
        Assert.Equal(70, f.Server.Store.Load(userId)!.Diamond);
        await f.PostAsync("removeProps", body, token, requestId: "r-2");
        Assert.Equal(40, f.Server.Store.Load(userId)!.Diamond);
    }

    [Fact]
    public async Task AnsweredRequestsAreKeptADayForResendsThenPurged()
    {
        await using var f = await ServerFixture.StartAsync(new GameRules { StartDiamond = 100 });
        var (userId, token, _) = await f.RegisterAsync();
        var body = new JObject { ["userId"] = userId, ["type"] = 1, ["propId"] = 201, ["propNum"] = 10 };
        await f.PostAsync("removeProps", body, token, requestId: "old");
        f.Now = f.Now.AddHours(23);
        await f.PostAsync("removeProps", body, token, requestId: "old");   // a late resend: answered once
        await f.PostAsync("removeProps", body, token, requestId: "recent");
        // "old" paid once in spite of its resend and "recent" paid once: 100 - 10 - 10 = 80. The
        // resend adds no row, so two replies are stored.
        Assert.Equal(80, f.Server.Store.Load(userId)!.Diamond);
        Assert.Equal(2, StoredReplies(f.DbPath));

        f.Now = f.Now.AddHours(2);   // "old" is past its day, "recent" is not
        // The clock is now 25 hours past "old" and 2 hours past "recent". "old" is purged while
        // "new" is added, so the count stays at 2. "recent" is still recognised and costs nothing,
        // so only "new" lowers the balance, from 80 to 70.
        await f.PostAsync("removeProps", body, token, requestId: "new");
        await f.PostAsync("removeProps", body, token, requestId: "recent");
        Assert.Equal(2, StoredReplies(f.DbPath));
        Assert.Equal(70, f.Server.Store.Load(userId)!.Diamond);
    }

    static long StoredReplies(string db)
    {
        using var c = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={db};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT COUNT(*) FROM request_replies";
        return (long)cmd.ExecuteScalar()!;
    }

    [Fact]
    public async Task StateSurvivesARestart()
    {
        await using var f = await ServerFixture.StartAsync(new GameRules { StartDiamond = 100 });
        var (userId, token, _) = await f.RegisterAsync();
        var s = f.Server.Store.Load(userId)!;
        s.Exp = 100_000; // enough for level 7
        f.Server.Store.Replace(s);
        await f.PostAsync("removeProps", new JObject { ["userId"] = userId, ["type"] = 1, ["propId"] = 201, ["propNum"] = 25 }, token);
        await f.PostAsync("getLevel", new JObject { ["userId"] = userId, ["lv"] = 7 }, token);
        await f.RestartAsync();
        // Registering the same account again returns the existing player, so this reply shows what
        // the restarted server read from the database.
        var (again, _, reply) = await f.RegisterAsync();
        Assert.Equal(userId, again);
        // 100 - 25 leaves 75, and going from level 1 to 7 pays six gifts of 100: 675 in all.
        Assert.Equal(75 + 6 * 100, (int)reply["data"]!["base"]!["diamond"]!);   // the six level-up gifts
        Assert.Equal(7, (int)reply["data"]!["base"]!["level"]!);
    }

    [Fact]
    public async Task EachLevelGainedPaysTheGiftsDiamondsOnce()
    {
        await using var f = await ServerFixture.StartAsync(new GameRules { StartDiamond = 0 });
        var (userId, token, _) = await f.RegisterAsync();
        var s = f.Server.Store.Load(userId)!;
        // The first three entries are the steps 1 to 2, 2 to 3 and 3 to 4.
        s.Exp = f.Rules.Data.ExpToNext.Take(3).Sum();   // enough for level 4
        f.Server.Store.Replace(s);
        int Diamonds() => f.Server.Store.Load(userId)!.Diamond;
        await f.PostAsync("getLevel", new JObject { ["userId"] = userId, ["lv"] = 2 }, token, "lv-a");
        Assert.Equal(100, Diamonds());
        // A fresh request id keeps this from being answered as a resend, so it is the level
        // already reached that must prevent a second gift.
        await f.PostAsync("getLevel", new JObject { ["userId"] = userId, ["lv"] = 2 }, token, "lv-b");   // told again: nothing more
        Assert.Equal(100, Diamonds());
        // The other endpoint that reports a level pays by the same rule: one more level, one more
        // gift.
        await f.PostAsync("reportCoinAndLevel", new JObject { ["userId"] = userId, ["coin"] = 0, ["level"] = 3 }, token, "lv-c");
        Assert.Equal(200, Diamonds());
        await f.PostAsync("getLevel", new JObject { ["userId"] = userId, ["lv"] = 60 }, token, "lv-d");   // only as far as the experience reaches
        // Asked for 60, the server stops at level 4, so only the third gift is added.
        Assert.Equal((4, 300), (f.Server.Store.Load(userId)!.Level, Diamonds()));
    }

    [Fact]
    public async Task NewDayResetsDailyCounters()
    {
        await using var f = await ServerFixture.StartAsync(new GameRules { StartDiamond = 1000 });
        var (userId, token, _) = await f.RegisterAsync();
        for (int i = 0; i < 3; i++) await f.PostAsync("exchangePhysical", new JObject { ["userId"] = userId, ["type"] = 2 }, token);
        var (fourth, _) = await f.PostAsync("exchangePhysical", new JObject { ["userId"] = userId, ["type"] = 2 }, token);
        // Three purchases cost 100 + 200 + 300 = 600 of the 1000 diamonds, so the fourth is
        // refused for the daily limit and not for lack of diamonds.
        Assert.Equal(ReplyCode.NotReady, (int)fourth["code"]!);
        f.Now = f.Now.AddMonths(1); // same day of the month, next month
        var (next, _) = await f.PostAsync("exchangePhysical", new JObject { ["userId"] = userId, ["type"] = 2 }, token);
        Assert.Equal(1, (int)next["code"]!);
    }

    [Fact]
    public async Task StaminaForDiamondsCostsMoreWithEachPurchaseOfTheDay()
    {
        await using var f = await ServerFixture.StartAsync(new GameRules { StartDiamond = 650 });
        var (userId, token, _) = await f.RegisterAsync();
        var diamonds = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            var (reply, _) = await f.PostAsync("exchangePhysical", new JObject { ["userId"] = userId, ["type"] = 2 }, token);
            Assert.Equal(1, (int)reply["code"]!);
            diamonds.Add(f.Server.Store.Load(userId)!.Diamond);
        }
        // The prices are 100, 200 and 300: 650 falls to 550, 350 and 50.
        Assert.Equal(new[] { 550, 350, 50 }, diamonds);
    }
}
