using GameServer;
using Newtonsoft.Json.Linq;
using Platform;
using XFramework;

namespace Game.Tests.RewardScreens;

/// <summary>
/// The real start-up without a first stage, the game's content, tables and a fresh player record,
/// with the UI events the reward screens fire written down in order.
/// </summary>
sealed class RewardsFixture : IDisposable
{
    readonly TestHost _test;
    public GameHost Host => _test.Host;
    public List<string> Events { get; } = new();

    public RewardsFixture(bool lobby = false)
    {
        _test = new TestHost(tables: true, beforeStartUp: () => XFramework.Utility.SharedRandom.Seed(7));
        XFacade.XDocuments.XPlayDoc.data = new XPlayerDB();
        foreach (var id in new[] { XUIEventDefine.PLAYER_UPDATE, XUIEventDefine.REWARDS_VIEW_CLOSE, XUIEventDefine.PLAY_ACTION, XUIEventDefine.UPDATE_TASK_BAR })
            XFacade.XUIEventMgr.RegisterEvent(id, e =>
            {
                Events.Add(e is XCommEvent c && c.obj != null ? $"{(int)id}:{c.obj}" : ((int)id).ToString(System.Globalization.CultureInfo.InvariantCulture));
                return true;
            });
        Frames(2);
        if (lobby)
        {
            // The lobby opens the first of its queued pop-ups (a new player's notices) a moment after it opens. That
            // moment passes here, so the pop-up is up before the test opens its own views above it, instead of
            // opening over them in whichever frame the sign-in's answer happens to leave it.
            LobbyView.Instance.Show();
            Run(LobbyView.ActionDelay * 2);
        }
    }

    public XPlayerDB Record => XFacade.XDocuments.XPlayDoc.data;
    public IEnumerable<string> Errors => _test.Errors;

    public void Frames(int n) => Host.RunFrames(n, 1f / 30f);

    /// <summary>Runs frames for about that many seconds.</summary>
    public void Run(float seconds) => Frames((int)MathF.Ceiling(seconds * 30f));

    // ---- the local game server, for the screens that claim from it ----

    public RunningServer? Server { get; private set; }
    public DateTime ServerNow { get; set; } = new(2026, 3, 7, 10, 0, 0);
    readonly string _oldHost = NetworkMgr.ServerHost;

    /// <summary>Starts a game server on a free loopback port with its own database and signs in as the login does.</summary>
    public JObject StartServerAndSignIn(string account = "rewards-player")
    {
        var db = Path.Combine(_test.DataFolder, "players.db");
        Server = Task.Run(() => GameServerApp.StartAsync(new GameServerOptions { Address = "http://127.0.0.1:0", DatabasePath = db }, null, () => ServerNow))
            .GetAwaiter().GetResult();
        NetworkMgr.ServerHost = Server.BaseAddress.ToString().TrimEnd('/');
        return SignIn(account);
    }

    /// <summary>Registers again (a new login) and merges the answer into the record.</summary>
    public JObject SignIn(string account = "rewards-player")
    {
        var body = new JObject
        {
            ["account"] = account, ["sdkAccount"] = "", ["loginPass"] = "secret-" + account, ["channel"] = 1, ["country"] = "", ["version"] = "1.0",
            ["phoneModel"] = "test", ["phoneSystemVer"] = "test", ["phoneSystem"] = "Desktop", ["phoneNum"] = "", ["curTime"] = "2026-3-7 10:0:0",
        };
        var reply = JObject.Parse(Run(NetworkMgr.Post(NetworkMgr.URL + NetworkMgr.INIT_DATA, body)));
        NetworkMgr.SessionToken = NetworkMgr.TakeIssuedToken();
        NetworkMgr.connectionSuccessful = true;
        if (!XFacade.XDocuments.XPlayDoc.SyncData(reply)) throw new InvalidOperationException("sync failed");
        return reply;
    }

    public PlayerState State => Server!.Store.Load(XFacade.XDocuments.XPlayDoc.userId)!;

    /// <summary>Runs frames until the task is done (a request's continuation runs in a frame's pump).</summary>
    public T Run<T>(Task<T> task, double seconds = TestHost.Patience) => TestHost.Pump(Host, task, seconds);

    /// <summary>Runs frames until the condition holds.</summary>
    public void WaitFor(Func<bool> done, double seconds = TestHost.Patience) => TestHost.WaitFor(Host, done, seconds, "the screen's request did not finish");

    public void Dispose()
    {
        if (Server != null)
        {
            NetworkMgr.Reset();
            NetworkMgr.ServerHost = _oldHost;
            try { Task.Run(() => Server.DisposeAsync().AsTask()).GetAwaiter().GetResult(); } catch (ObjectDisposedException) { }
        }
        _test.Dispose();
    }
}
