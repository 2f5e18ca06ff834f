/*
 * Drives a real server through damage to its database and back. Most tests register accounts, stop
 * the server, spoil the database or its backup with DamagedFile and start again on the same
 * folder, then read the store's Health and the healNotice that a sign-in carries. SignIn and Post
 * go through HTTP as a client would, while StateText and KeptRows read the database file directly,
 * so they see the stored text whether or not the server can parse it. Tokens are taken anew from a
 * sign-in after each restart.
 */
using GameServer;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;

namespace Server.Tests;

/// <summary>
/// Damage to the database while the server runs: the backup is at most minutes behind, a restart restores it,
/// each account that existed before is told once and takes its device's chapter progress once, an account made
/// after the healing gets nothing of it, and one unreadable player row is mended from the backup or kept aside.
/// </summary>
public class HealingTests
{
    /// <summary>
    /// The password has to be the one RegisterAsync uses by default, or accounts made through the
    /// fixture would be refused here. An account that does not exist yet is created by the same
    /// call.
    /// </summary>
    static async Task<(int code, JObject reply, string? token)> SignIn(ServerFixture f, string account)
    {
        var (reply, token) = await f.PostAsync("register", new JObject { ["account"] = account, ["loginPass"] = "secret-pass", ["channel"] = 1 });
        return ((int)reply["code"]!, reply, token);
    }

    /// <summary>
    /// Writes the user id into the caller's body. The fresh request id makes each call a new
    /// request; under a repeated id the same body would count as a resend and be applied only once.
    /// </summary>
    static Task<(JObject reply, string? token)> Post(ServerFixture f, (int userId, string token) p, string path, JObject body)
    {
        body["userId"] = p.userId;
        return f.PostAsync(path, body, p.token, Guid.NewGuid().ToString("N"));
    }

    static JObject SpendDiamonds(int n) => new() { ["type"] = 1, ["propId"] = 201, ["propNum"] = n };

    [Fact]
    public async Task The_backup_follows_the_writes_within_its_interval()
    {
        // A short interval lets the schedule run several times within the test.
        await using var f = await ServerFixture.StartAsync(configure: o => o.BackupEvery = TimeSpan.FromMilliseconds(100));
        var (userId, token, _) = await f.RegisterAsync("player-1");
        for (int spent = 10; spent <= 30; spent += 10)
        {
            await Post(f, (userId, token), "removeProps", SpendDiamonds(10));
            // A new player holds 100 diamonds, so the backup must reach 90, 80 and 70 in turn.
            int left = 100 - spent;
            // No call here backs it up: the schedule's worker does, as it would between two requests of a running server.
            Assert.True(SpinWait.SpinUntil(() => BackedUpDiamonds(f, userId) == left, TimeSpan.FromSeconds(60)), $"the backup never held {left} diamonds");
        }
    }

    /// <summary>
    /// Gives null while the backup has no row for the player; null equals no number, so the caller
    /// goes on waiting.
    /// </summary>
    static int? BackedUpDiamonds(ServerFixture f, int userId) =>
        DatabaseHealer.BackupRow(f.DbPath, userId, "local:player-1") is { } row ? (int)JObject.Parse(row.state)["Diamond"]! : null;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_page_damaged_while_the_server_runs_is_healed_at_the_restart_for_the_accounts_from_before_only(bool backupDamaged)
    {
        // Five minutes keeps the schedule from running by itself during the test, so the backup
        // holds just what BackupNow puts there.
        await using var f = await ServerFixture.StartAsync(configure: o => o.BackupEvery = TimeSpan.FromMinutes(5));
        var (oldId, oldToken, _) = await f.RegisterAsync("old");
        await Post(f, (oldId, oldToken), "removeProps", SpendDiamonds(30));
        Assert.True(f.Server.Store.BackupNow());
        // Made after the last backup: only the account journal knows it existed.
        await f.RegisterAsync("lost");
        // Moves the journal into the main file first, so that the account's page is found there
        // and no journal copy stands in for the garbled one.
        DamagedFile.Checkpoint(f.DbPath);
        Assert.True(DamagedFile.PageHolding(f.DbPath, "local:lost"));
        // With the backup unusable as well, the server has nothing to restore and must begin an
        // empty database.
        if (backupDamaged) DamagedFile.CutInHalf(DatabaseHealer.BackupPath(f.DbPath));
        // The server went on writing for three minutes after the last backup before it was stopped.
        await f.StopAsync();
        // Set after the stop, as a later write would move the time again. The backup is moments
        // old, so the notice has to report 3 minutes lost.
        File.SetLastWriteTimeUtc(f.DbPath, DateTime.UtcNow.AddMinutes(3));
        await f.StartAgainAsync();

        Assert.Equal(backupDamaged ? DatabaseHealth.Fresh : DatabaseHealth.Restored, f.Server.Store.Health);
        // The damaged file is kept under another name, and the healing happens once.
        Assert.Single(Directory.GetFiles(f.Folder, "players.db.damaged-*"));
        // The notice text each account gets at its first sign-in, 0 for none.
        var told = new Dictionary<string, int>();
        foreach (var account in new[] { "old", "lost", "new" })
        {
            var (code, first, _) = await SignIn(f, account);
            Assert.Equal(ReplyCode.Ok, code);
            told[account] = (int?)first["healNotice"]?["textId"] ?? 0;
            // 100 diamonds less the 30 spent before the backup.
            if (account == "old" && !backupDamaged) Assert.Equal(70, (int)first["data"]!["base"]!["diamond"]!);
            if (told[account] == HealNotice.RestoredWithLoss) Assert.Equal(3, (int)first["healNotice"]!["minutes"]!);
            // A second sign-in must be silent, as each account is told once.
            var (_, again, _) = await SignIn(f, account);
            Assert.Null(again["healNotice"]);
        }
        int restoredText = backupDamaged ? HealNotice.Fresh : HealNotice.RestoredWithLoss;
        // "lost" is in no backup, yet is told like "old"; "new" registers only now and hears
        // nothing.
        Assert.Equal(new Dictionary<string, int> { ["old"] = restoredText, ["lost"] = restoredText, ["new"] = 0 }, told);

        // The chapter progress the device sends again: taken once by an account from before, never by the new one.
        async Task<int> Claim(string account, int lv)
        {
            var (_, reply, token) = await SignIn(f, account);
            var (answer, _) = await Post(f, ((int)reply["data"]!["base"]!["userId"]!, token!), "drawEnterTheLevel", new JObject { ["lv"] = lv, ["status"] = 1, ["progress"] = 1 });
            return (int)answer["code"]!;
        }
        // The tuple is evaluated from left to right: chapter 5 uses up the one claim of "old", so
        // chapter 6 is refused.
        Assert.Equal((ReplyCode.Ok, ReplyCode.NotReady), (await Claim("old", 5), await Claim("old", 6)));
        Assert.Equal(ReplyCode.Ok, await Claim("lost", 4));
        Assert.Equal(ReplyCode.NotReady, await Claim("new", 5));
    }

    /// <summary>
    /// A new account's request script after a healing: chapter progress claimed, every chest asked, results dated up
    /// to two weeks back, wins every few minutes. It keeps the chapter it plays and the stamina of its minutes.
    /// </summary>
    [Fact]
    public async Task A_new_account_after_a_healing_gains_nothing_beyond_its_own_play()
    {
        // With nothing to start from, any coin or diamond found later is a gain.
        await using var f = await ServerFixture.StartAsync(new GameRules { StartCoin = 0, StartDiamond = 0 });
        await f.RegisterAsync("before");
        await f.StopAsync();
        DamagedFile.PageHolding(f.DbPath, "local:before");
        await f.StartAgainAsync();
        // Also proves that the page was really damaged, since the call above does not check its
        // result.
        Assert.Equal(DatabaseHealth.Restored, f.Server.Store.Health);

        var (userId, token, reply) = await f.RegisterAsync("newcomer");
        Assert.Null(reply["healNotice"]);
        var p = (userId, token);
        var r = f.Rules;
        var codes = new List<int>();
        async Task Send(string path, JObject body) => codes.Add((int)(await Post(f, p, path, body)).reply["code"]!);
        await Send("drawEnterTheLevel", new JObject { ["lv"] = 30, ["status"] = 1, ["progress"] = 1 });
        for (int lv = 1; lv <= 5; lv++)
            for (int box = 1; box <= 3; box++) await Send("drawCustomsBox", new JObject { ["lv"] = lv, ["boxId"] = box });
        // Steps back from the oldest age a report may have, one hour at a time, each report asking
        // for a million coins.
        for (long ago = RequestContext.MaxPlayedAgoSeconds; ago > 0; ago -= 3600)
            await Send("drawEnterTheLevel", new JObject { ["lv"] = 1, ["status"] = 1, ["playedAgo"] = ago, ["props"] = new JObject { ["301"] = 1_000_000 } });
        // Every forged request so far has to be refused, and the state must be that of a new
        // player still at chapter 1.
        Assert.DoesNotContain(ReplyCode.Ok, codes);
        Assert.Equal((0, 0, 1), (f.Server.Store.Load(userId)!.Coin, f.Server.Store.Load(userId)!.Diamond, f.Server.Store.Load(userId)!.TaskProgress));

        // Then as it plays from now on: no more wins than the stamina of the minutes since it was made.
        int minutes = 4 * 60, won = 0;
        // The shortest spacing of reports: a battle lasts at least the minimum time and until the
        // chapter's boss appears.
        int win = Math.Max(r.MinBattleSeconds, r.Data.ChapterSpawns[1].bossSeconds);
        for (int t = win; t <= minutes * 60; t += win)
        {
            // The server's clock moves before the report, so each battle has had its time.
            f.Now = f.Now.AddSeconds(win);
            if ((int)(await Post(f, p, "drawEnterTheLevel", new JObject { ["lv"] = 1, ["status"] = 2 })).reply["code"]! == ReplyCode.Ok) won++;
        }
        // Stamina at the start plus what four hours give back, divided by the cost of a battle,
        // with one battle of room. With 30 at the start, 1 back every 600 seconds and a cost of 5,
        // that would be (30 + 24) / 5 + 1 = 11. At least one must succeed, or the test would pass
        // on a server that refuses everything.
        Assert.InRange(won, 1, (r.StaminaStart + minutes * 60 / r.StaminaRecoverySeconds) / r.StaminaBattleCost + 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_player_row_that_does_not_read_is_mended_from_the_backup_or_kept_aside_never_reset(bool backupRowDamaged)
    {
        await using var f = await ServerFixture.StartAsync();
        var (aId, aToken, _) = await f.RegisterAsync("a");
        await Post(f, (aId, aToken), "removeProps", SpendDiamonds(30));
        var (bId, _, _) = await f.RegisterAsync("b");
        await f.StopAsync();
        // The start of the player's stored JSON. The closing comma keeps player 1 from matching
        // player 12, and the bytes garbled come right after it.
        string marker = $"{{\"UserId\":{aId},";
        Assert.True(DamagedFile.Text(f.DbPath, marker) > 0);
        // No BackupNow is called here: the test relies on the backup holding this player, with 70
        // diamonds, by the time the server has stopped.
        if (backupRowDamaged) Assert.True(DamagedFile.Text(DatabaseHealer.BackupPath(f.DbPath), marker) > 0);
        string damaged = StateText(f.DbPath, aId);
        await f.StartAgainAsync();
        // The file is whole to SQLite, so the health check finds nothing; only the text of one row
        // is bad.
        Assert.Equal(DatabaseHealth.Sound, f.Server.Store.Health);

        // Two sign-ins: a mended player is told at the first only, while a row kept aside is
        // refused the same way both times.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            var (code, reply, token) = await SignIn(f, "a");
            if (backupRowDamaged)
            {
                Assert.Equal((ReplyCode.KeptAside, HealNotice.KeptAside.ToString(), null), (code, (string?)reply["msgId"], token));
                // The refusal must leave the unreadable text as it was.
                Assert.Equal(damaged, StateText(f.DbPath, aId));
            }
            else
            {
                Assert.Equal(ReplyCode.Ok, code);
                Assert.Equal(70, (int)reply["data"]!["base"]!["diamond"]!);
                Assert.Equal(attempt == 0 ? HealNotice.Restored : null, (int?)reply["healNotice"]?["textId"]);
            }
        }
        // One kept copy, even after two sign-ins.
        Assert.Equal(new[] { damaged }, KeptRows(f.DbPath, aId));
        var (bCode, bReply, _) = await SignIn(f, "b");
        // The neighbour's row is untouched by the mending.
        Assert.Equal((ReplyCode.Ok, bId, 100), (bCode, (int)bReply["data"]!["base"]!["userId"]!, (int)bReply["data"]!["base"]!["diamond"]!));
    }

    /// <summary>
    /// Single throws unless the player has exactly one row, so a deleted row fails the test too.
    /// </summary>
    static string StateText(string db, int userId) => Query(db, "SELECT state FROM players WHERE user_id = $u", userId).Single();

    static List<string> KeptRows(string db, int userId) => Query(db, "SELECT state FROM kept_rows WHERE user_id = $u", userId);

    /// <summary>
    /// Opened without pooling, so the file is released on return and can be damaged, reopened or
    /// deleted afterwards.
    /// </summary>
    static List<string> Query(string db, string sql, int userId)
    {
        using var c = new SqliteConnection($"Data Source={db};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.Parameters.AddWithValue("$u", userId);
        using var r = cmd.ExecuteReader();
        var found = new List<string>();
        while (r.Read()) found.Add(r.GetString(0));
        return found;
    }

    [Fact]
    public async Task A_fixture_leaves_no_file_behind_after_a_healing()
    {
        string folder;
        await using (var f = await ServerFixture.StartAsync())
        {
            folder = f.Folder;
            await f.RegisterAsync("a");
            await f.StopAsync();
            DamagedFile.PageHolding(f.DbPath, "local:a");
            await f.StartAgainAsync();
            // Shows that there are extra files beside the database to clean up, so the check after
            // disposal means something.
            Assert.NotEmpty(Directory.GetFiles(folder, "players.db.*"));
        }
        Assert.False(Directory.Exists(folder));
    }
}
