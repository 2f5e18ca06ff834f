using Game.Flow;
using GameServer;
using Platform;
using XFramework;

namespace Game.Tests.Lobby;

/// <summary>
/// The game server goes away while the player wins a chapter and comes back while the lobby is up: the game
/// signs in again by itself, and the lobby then shows what a relaunch on the same files shows, without the
/// notices the player has already closed coming again.
/// </summary>
public sealed class LobbyReconnectionTests : IDisposable
{
    readonly string _data = Directory.CreateTempSubdirectory("arena-reconnect").FullName;
    readonly Func<DateTime> _oldNow = NetworkMgr.Now;
    RunningServer? _server;
    DateTime _now = new(2026, 6, 1, 12, 0, 0);

    string Db => Path.Combine(_data, "players.db");

    void StartServer()
    {
        _server = Task.Run(() => GameServerApp.StartAsync(new GameServerOptions { Address = "http://127.0.0.1:0", DatabasePath = Db }, null, () => _now))
            .GetAwaiter().GetResult();
        NetworkMgr.ServerHost = _server.BaseAddress.ToString().TrimEnd('/');
    }

    void StopServer()
    {
        if (_server == null) return;
        Task.Run(() => _server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        _server = null;
    }

    /// <summary>One launch of the game on the test's data folder: the start-up, the login's account and the server's texts.</summary>
    LobbyFixture Launch()
    {
        var f = new LobbyFixture(_data) { Now = _now };
        NetworkMgr.ServerHost = _server?.BaseAddress.ToString().TrimEnd('/') ?? "http://127.0.0.1:9";
        NetworkMgr.Now = () => _now;
        NetworkMgr.TextById = id => XI18nMgr.Instance[id];
        NetworkMgr.TextByKey = key => XI18nMgr.Instance[key];
        NetworkMgr.ShowHint = text => HintView.Instance.Show(text);
        NetworkMgr.ShowOffline = text => HintView.Instance.Show(text);
        NetworkMgr.account = "reconnecting-player";
        NetworkMgr.loginPass = "reconnecting-secret";
        NetworkMgr.channel = 1;
        NetworkListener.Create();
        f.Host.RunFrame(1f / 30f);
        return f;
    }

    /// <summary>The login's sign-in: register, merge, the connection up, the kept results sent.</summary>
    static void SignIn(LobbyFixture f)
    {
        var answer = TestHost.Pump(f.Host, NetworkMgr.ConnectToServer());
        Assert.True(answer.successful, answer.msg);
        Assert.True(XFacade.XDocuments.XPlayDoc.SyncData(answer.data!));
        NetworkMgr.connectionSuccessful = true;
        _ = ResultQueue.Send();
        Settle(f);
    }

    static void Settle(LobbyFixture f) => TestHost.WaitFor(f.Host, () => !ResultQueue.IsSending, 30, "the kept results are still being sent");

    /// <summary>Chapter 1 won after a battle's time, settled as the battle settles it.</summary>
    void WinChapterOne(LobbyFixture f)
    {
        _now = _now.AddMinutes(8);
        f.Now = _now;
        ChapterSettlement.Settle(1, win: true);
        Facade.XContent = null;
        Settle(f);
    }

    /// <summary>Opens the lobby and answers what pops up as a player does, by taps, until nothing more comes; the notices' ids.</summary>
    static List<int> OpenLobby(LobbyFixture f)
    {
        var notices = new List<int>();
        XFacade.XUIEventMgr.RegisterEvent(XUIEventDefine.NEW_UNLOCK, e =>
        {
            notices.Add(e is XCommEvent { obj: int id } ? id : -1);
            return true;
        });
        f.Open();
        var answers = new PopupAnswers();
        for (int quiet = 0; quiet < 90;)
        {
            f.Host.RunFrame(1f / 30f);
            if (answers.Next()?.Control is not { } control) { quiet++; continue; }
            quiet = 0;
            Taps.At(f.Host, control.ScreenRect().Center);
        }
        return notices;
    }

    /// <summary>Every button of the lobby a player can see, by its place in the tree, the bottom bar's locked ones marked.</summary>
    static string[] Buttons(LobbyView lobby)
    {
        var buttons = new List<UiButton>();
        lobby.uiWrap.Obj.FindAllInTree(buttons);
        return buttons.Select(b => b.Obj.Path + (LobbyView.IsLocked(b) ? " (locked)" : "")).Order(StringComparer.Ordinal).ToArray();
    }

    /// <summary>The header's offline mark is up and lies inside the header, on screen.</summary>
    static bool OfflineMarkShows()
    {
        var w = LobbyView.Instance.uiWrap;
        if (w.objOffline is not { ActiveInTree: true } mark) return false;
        var header = ((UiRect)mark.Xform.Parent!).ScreenRect();
        var rect = ((UiRect)mark.Xform).ScreenRect();
        Assert.True(rect.X >= header.X && rect.XMax <= header.XMax && rect.Y >= header.Y && rect.YMax <= header.YMax,
            $"the offline mark {rect} lies outside the header {header}");
        return true;
    }

    static void SameButtons(string[] expected, string[] actual, string what)
    {
        var missing = expected.Except(actual).ToArray();
        var extra = actual.Except(expected).ToArray();
        Assert.True(missing.Length + extra.Length == 0,
            $"Buttons differ from {what}: missing [{string.Join(", ", missing)}], extra [{string.Join(", ", extra)}]");
    }

    [Fact]
    public void After_the_server_comes_back_the_lobby_shows_what_a_relaunch_shows_and_no_notice_comes_again()
    {
        StartServer();
        string[] afterReconnection;
        using (var f = Launch())
        {
            SignIn(f);
            // A player past the first opening and the shop and patrol guides, still on chapter 1.
            int userId = XFacade.XDocuments.XPlayDoc.userId;
            var s = _server!.Store.Load(userId)!;
            s.First = false;
            foreach (var key in new[] { "evolve", "shop", "equip", "patrol" }) s.Guides[key] = 1;
            _server.Store.Replace(s);
            SignIn(f);
            Assert.Empty(OpenLobby(f));
            Assert.False(OfflineMarkShows());
            LobbyView.Instance.Dismiss(false);

            StopServer();
            WinChapterOne(f);
            Assert.False(NetworkMgr.connectionSuccessful);
            // The chapter, then Sign-in, Novice Challenge and 7-Day Gifts.
            Assert.Equal(new[] { 2, 301, 303, 304 }, OpenLobby(f));
            var offline = Buttons(LobbyView.Instance);
            Assert.True(OfflineMarkShows());

            StartServer();
            TestHost.WaitFor(f.Host, () => NetworkMgr.connectionSuccessful, 60, "the game did not sign in again");
            Settle(f);
            f.Run(1);
            Assert.Empty(f.Record.pendingResults);
            afterReconnection = Buttons(LobbyView.Instance);
            Assert.False(OfflineMarkShows());
            SameButtons(offline, afterReconnection, "before the server came back");
            Assert.Contains(afterReconnection, b => b.EndsWith("/btnDaily", StringComparison.Ordinal));
            // The announcements made while offline reach the server.
            TestHost.WaitFor(f.Host, () => new[] { "daily", "noviceTask", "seven" }.All(key => _server!.Store.Load(userId)!.Guides.GetValueOrDefault(key) == 1),
                30, "the server never heard of the features announced while it was away");
        }

        using (var f = Launch())
        {
            SignIn(f);
            Assert.Empty(OpenLobby(f));
            Assert.False(OfflineMarkShows());
            SameButtons(afterReconnection, Buttons(LobbyView.Instance), "after the reconnection");
        }
    }

    public void Dispose()
    {
        NetworkMgr.Now = _oldNow;
        StopServer();
        try { Directory.Delete(_data, true); } catch (IOException) { }
    }
}
