/*
 * Builds the surroundings of a network test: a host whose frames drive the client, the game's
 * documents, and a server on a database in a temporary folder. The constructor points the static
 * hooks of NetworkMgr, XFacade and XPaths at this instance, and Dispose clears or restores those
 * of NetworkMgr and XPaths, so two fixtures alive at once would overwrite each other. A test
 * usually calls Register first, then passes its requests to Run, and looks at Record for the
 * client's side and State for the server's.
 */
using GameServer;
using Newtonsoft.Json.Linq;
using Platform;
using XFramework;
using XFramework.Module.DB;
using XFramework.Utility;

namespace Game.Tests.Net;

/// <summary>
/// The real documents and a real game server on a free loopback port with its own database;
/// the client's awaits are pumped by the host's frames.
/// </summary>
public sealed class NetFixture : IDisposable
{
    public GameHost Host { get; }
    public XDocuments Docs { get; }
    public RunningServer Server { get; private set; } = null!;
    public string DbPath { get; }
    public List<string> Hints { get; } = new();
    public int InFlightShown, InFlightHidden;
    /// <summary>
    /// The server reads this through a delegate, so setting it moves the server's clock without a
    /// restart. NetworkMgr.Now is not touched.
    /// </summary>
    public DateTime Now { get; set; } = new(2026, 3, 7, 10, 0, 0);
    readonly string _dataDir;
    /// <summary>
    /// Field initializers run before the constructor's body, so this and the next field hold the
    /// values from before the fixture changed them.
    /// </summary>
    readonly string _oldData = XPaths.UserDataFolder;
    readonly string _oldHost = NetworkMgr.ServerHost;

    public NetFixture()
    {
        _dataDir = Directory.CreateTempSubdirectory("arena-net").FullName;
        DbPath = Path.Combine(_dataDir, "players.db");
        Host = new GameHost(HeadlessBackends.Create());
        XPaths.UserDataFolder = _dataDir;
        XFacade.XUIEventMgr = new XUIEventMgr();
        XFacade.XUserStorage = new XStorage("net-device");
        Docs = XDocuments.StartUp();
        NetworkMgr.TextById = id => id == NetworkMgr.NetErrorTextId ? "network error" : id == NetworkMgr.NotAnsweredTextId ? "nothing was paid" : "";
        NetworkMgr.TextByKey = key => key == "91000037" ? "need more diamonds" : "";
        NetworkMgr.ShowHint = Hints.Add;
        NetworkMgr.ShowInFlight = () => InFlightShown++;
        NetworkMgr.HideInFlight = () => InFlightHidden++;
        StartServer();
    }

    public XPlayDoc Play => Docs.XPlayDoc;
    public XPlayerDB Record => Docs.XPlayDoc.data;
    /// <summary>
    /// Loads from the store at each access, so it shows what the last request left; it needs a
    /// registered player. Use Give to change it.
    /// </summary>
    public PlayerState State => Server.Store.Load(Play.userId)!;

    public void StartServer()
    {
        // Port 0 lets the system pick a free one. Task.Run keeps the start off the calling thread,
        // which blocks here and could not run its continuations.
        Server = Task.Run(() => GameServerApp.StartAsync(new GameServerOptions { Address = "http://127.0.0.1:0", DatabasePath = DbPath }, null, () => Now))
            .GetAwaiter().GetResult();
        NetworkMgr.ServerHost = Server.BaseAddress.ToString().TrimEnd('/');
    }

    public void StopServer() => Task.Run(() => Server.DisposeAsync().AsTask()).GetAwaiter().GetResult();

    public void RestartServer()
    {
        StopServer();
        StartServer();
    }

    /// <summary>Runs frames until the task is done (a request's continuation runs in the frame's pump).</summary>
    public T Run<T>(Task<T> task, double seconds = TestHost.Patience) => TestHost.Pump(Host, task, seconds);

    /// <summary>Signs in as the login does: register, keep the issued token, merge the answer.</summary>
    public JObject Register(string account = "net-player", string pass = "net-secret")
    {
        var body = new JObject
        {
            ["account"] = account, ["sdkAccount"] = "", ["loginPass"] = pass, ["channel"] = 1, ["country"] = "", ["version"] = "1.0",
            ["phoneModel"] = "test", ["phoneSystemVer"] = "test", ["phoneSystem"] = "Desktop", ["phoneNum"] = "", ["curTime"] = "2026-3-7 10:0:0",
        };
        var reply = JObject.Parse(Run(NetworkMgr.Post(NetworkMgr.URL + NetworkMgr.INIT_DATA, body)));
        Assert.Equal(1, (int)reply["code"]!);
        // Later requests are refused without this token, and MyPost does not send until the flag
        // below is set.
        NetworkMgr.SessionToken = NetworkMgr.TakeIssuedToken();
        Assert.NotNull(NetworkMgr.SessionToken);
        NetworkMgr.connectionSuccessful = true;
        Assert.True(Play.SyncData(reply));
        return reply;
    }

    /// <summary>Changes the player's server state directly (a grant the tests need).</summary>
    public void Give(Action<PlayerState> change)
    {
        var s = State;
        change(s);
        Server.Store.Replace(s);
    }

    public void Dispose()
    {
        NetworkMgr.TextById = null; NetworkMgr.TextByKey = null; NetworkMgr.ShowHint = null;
        NetworkMgr.ShowInFlight = null; NetworkMgr.HideInFlight = null;
        NetworkMgr.Reset();
        NetworkMgr.ServerHost = _oldHost;
        // A test may have stopped the server already; a second stop may then throw, which is no
        // failure.
        try { StopServer(); } catch (ObjectDisposedException) { }
        Host.Dispose();
        XPaths.UserDataFolder = _oldData;
        // A file still held open makes the delete fail; the folder is then left behind.
        try { Directory.Delete(_dataDir, true); } catch (IOException) { }
    }
}
