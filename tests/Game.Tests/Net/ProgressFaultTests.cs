using GameServer;
using Microsoft.Data.Sqlite;
using XFramework;

namespace Game.Tests.Net;

/// <summary>
/// A player's battles against a real server on loopback while the server goes away, fails, refuses or
/// finds its database damaged: once it is back, device and server agree on chapter, coins and items, and
/// no result is lost or counted twice.
/// </summary>
public sealed class ProgressFaultTests
{
    sealed class Player : IDisposable
    {
        public readonly NetFixture Net = new();
        readonly Func<DateTime> _oldNow = NetworkMgr.Now;
        public readonly List<string> Offline = new();

        public Player()
        {
            var bus = new XEventMgr();
            bus.Init();
            Facade.XEventMgr = bus;
            XFacade.XTimerMgr = new XTimerMgr();
            NetworkMgr.Now = () => Net.Now;
            NetworkMgr.ShowOffline = Offline.Add;
            NetworkMgr.TextById = id => "text " + id;
            // The login's account, as the register request sends it again when reconnecting.
            NetworkMgr.account = "net-player";
            NetworkMgr.loginPass = "net-secret";
            NetworkMgr.channel = 1;
            NetworkListener.Create();
            NetworkListener.Reachable = () => true;
            Net.Host.RunFrame(0.02f);
            SignIn();
        }

        public XPlayerDB Record => Net.Record;
        public PlayerState State => Net.State;

        /// <summary>The login: register, merge, then the kept results go out.</summary>
        public void SignIn()
        {
            var answer = Net.Run(NetworkMgr.ConnectToServer());
            Assert.True(answer.successful, answer.msg);
            Assert.True(Net.Play.SyncData(answer.data!));
            NetworkMgr.connectionSuccessful = true;
            Settle();
        }

        /// <summary>A chapter battle played for <paramref name="minutes"/> and settled as the battle does.</summary>
        public void Play(int chapter, bool win, double minutes = 6)
        {
            Net.Now = Net.Now.AddMinutes(minutes);
            ChapterSettlement.Settle(chapter, win);
            Settle();
        }

        /// <summary>Frames until nothing is being sent (and, when asked, until the connection is up and the queue empty).</summary>
        public void Settle(bool delivered = false) => TestHost.WaitFor(Net.Host,
            () => !ResultQueue.IsSending && (!delivered || (NetworkMgr.connectionSuccessful && Record.pendingResults.Count == 0)), 60,
            $"results still waiting: {Record.pendingResults.Count}, connected {NetworkMgr.connectionSuccessful}");

        /// <summary>The lobby's reward pop-up hands out the play rewards and its header counts the coins in.</summary>
        public void HandOut()
        {
            foreach (var r in Net.Play.playRewards)
                if (!RewardsView.HeldByServer(r, Record)) RewardsView.Grant(r, Record, Net.Docs.ItemTsv);
            Net.Play.playRewards.Clear();
            Record.coin += Record.addCoin;
            Record.addCoin = 0;
            Record.Save();
        }

        public void AssertAgree(int chapter, int battles)
        {
            HandOut();
            var s = State;
            Assert.Empty(Record.pendingResults);
            Assert.Equal((chapter, chapter), (s.TaskProgress, Record.maxChapterLv));
            Assert.Equal(battles, s.BattlesPlayed);
            Assert.Equal(s.Coin, Record.coin);
            Assert.Equal(s.Equipment.Count, Record.bagList.Count + Record.equipMap.Count);
        }

        public void Dispose()
        {
            NetworkMgr.Now = _oldNow;
            Net.Dispose();
        }
    }

    internal static void Damage(string db, string how)
    {
        var bytes = File.ReadAllBytes(db);
        switch (how)
        {
            case "header":
                for (int i = 0; i < 100; i++) bytes[i] = 0x5A;
                break;
            case "middle page":
                int pages = bytes.Length / 4096;
                var garbage = new Random(7);
                for (int i = pages / 2 * 4096; i < (pages / 2 + 1) * 4096; i++) bytes[i] = (byte)garbage.Next(256);
                break;
            case "cut in half":
                bytes = bytes[..(bytes.Length / 2)];
                break;
        }
        File.WriteAllBytes(db, bytes);
    }

    public static TheoryData<string> Faults => new()
    {
        "server gone before the upload", "game closed while offline", "after its commit but before its answer",
        "two results sent late", "disk full", "header", "middle page", "cut in half",
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Every_fault_ends_with_device_and_server_agreeing(string fault)
    {
        using var p = new Player();
        var store = p.Net.Server.Store;
        switch (fault)
        {
            case "server gone before the upload":
                p.Net.StopServer();
                p.Play(1, true);
                Assert.Single(p.Record.pendingResults);
                Assert.True(ResultQueue.WaitsForServer);
                Assert.Equal(new[] { "text " + NetworkMgr.OfflineTextId }, p.Offline);
                Assert.Equal(2, p.Record.maxChapterLv); // the device plays on
                p.Net.StartServer();
                p.Settle(delivered: true);
                Assert.Contains("text " + ResultQueue.SentTextId, p.Net.Hints); // told when they went out
                p.AssertAgree(2, 1);
                break;
            case "game closed while offline":
                p.Net.StopServer();
                p.Play(1, true);
                // The next start reads the record again; its login gives up and arms the listener.
                NetworkMgr.connectionSuccessful = false;
                p.Net.Play.OnInit();
                Assert.Single(p.Record.pendingResults);
                p.Net.StartServer();
                XFacade.XUIEventMgr.FireEvent(XUIEventDefine.ADD_NETWORK_LISTENER);
                p.Settle(delivered: true);
                p.AssertAgree(2, 1);
                break;
            case "after its commit but before its answer":
                bool lost = false;
                // The answer lost is the result's: the first commit that counted the battle.
                store.AfterCommit = () =>
                {
                    if (lost || store.Load(p.Net.Play.userId)!.BattlesPlayed == 0) return;
                    lost = true;
                    throw new IOException("the answer was lost");
                };
                p.Play(1, true);
                p.Settle(delivered: true);
                Assert.True(lost);
                Assert.Equal(1, p.State.BattlesWon);
                p.AssertAgree(2, 1);
                break;
            case "two results sent late":
                p.Net.StopServer();
                p.Play(1, true);
                p.Play(2, false, minutes: 2);
                p.Net.Now = p.Net.Now.AddMinutes(30);
                p.Net.StartServer();
                XFacade.XUIEventMgr.FireEvent(XUIEventDefine.ADD_NETWORK_LISTENER);
                p.Settle(delivered: true);
                p.AssertAgree(2, 2);
                break;
            case "disk full":
                int refused = 0;
                bool full = true;
                store.BeforeCommit = () => { if (full) { refused++; throw new SqliteException("database or disk is full", 13); } };
                p.Play(1, true);
                TestHost.WaitFor(p.Net.Host, () => refused >= 2);
                Assert.Single(p.Record.pendingResults);
                full = false;
                p.Settle(delivered: true);
                p.AssertAgree(2, 1);
                break;
            default:
                // The database is damaged while the game and the server are closed.
                p.Play(1, true);
                p.AssertAgree(2, 1);
                p.Net.StopServer();
                Damage(p.Net.DbPath, fault);
                p.Net.StartServer();
                Assert.Equal(DatabaseHealth.Restored, p.Net.Server.Store.Health);
                Assert.Single(Directory.GetFiles(Path.GetDirectoryName(p.Net.DbPath)!, "players.db.damaged-*"));
                p.SignIn();
                p.Play(2, true);
                p.AssertAgree(3, 2);
                break;
        }
        // A result the server took is never told to the player as refused, also when it had to go out again.
        Assert.Null(p.Net.Play.refusedResult);
    }

    [Fact]
    public void A_result_refused_for_good_is_told_and_its_chapter_not_kept()
    {
        using var p = new Player();
        p.Play(1, true, minutes: 0.5); // faster than the chapter can be won
        Assert.Equal("This chapter cannot be won that fast", p.Net.Play.refusedResult);
        p.AssertAgree(1, 0);
        Assert.Equal(1, p.Record.chapterLv);
    }

    [Fact]
    public void A_database_and_its_backup_both_damaged_start_fresh_and_the_account_is_rebuilt_from_the_device()
    {
        using var p = new Player();
        p.Play(1, true);
        p.Play(2, true);
        p.Net.StopServer();
        Damage(p.Net.DbPath, "header");
        Damage(DatabaseHealer.BackupPath(p.Net.DbPath), "cut in half");
        p.Net.StartServer();
        Assert.Equal(DatabaseHealth.Fresh, p.Net.Server.Store.Health);

        // The old session is unknown to the fresh database: the next result finds the connection gone,
        // the listener signs in again, the merge's progress goes out first, then the result.
        p.Play(3, false);
        p.Settle(delivered: true);
        Assert.Equal((3, 3), (p.State.TaskProgress, p.Record.maxChapterLv));
        Assert.Equal(1, p.State.BattlesPlayed);
        Assert.Contains("text " + NetworkMgr.OfflineTextId, p.Offline);
    }
}
