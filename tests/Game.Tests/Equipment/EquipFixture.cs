using GameServer;
using Newtonsoft.Json.Linq;
using Platform;
using XFramework;

namespace Game.Tests.Equipment;

/// <summary>
/// The real start-up (views, layouts, tables) against a real local game server with its own
/// database, signed in; the server's requests are counted by path.
/// </summary>
sealed class EquipFixture : IDisposable
{
    readonly TestHost _test;
    readonly string _oldHost = NetworkMgr.ServerHost;
    public GameHost Host => _test.Host;
    public RunningServer Server { get; } = null!;
    public List<string> Hints { get; } = new();
    public List<XUIEventDefine> Events { get; } = new();

    public EquipFixture(bool server = true)
    {
        _test = new TestHost(tables: true);
        NetworkMgr.TextById = id => "text " + id;
        NetworkMgr.ShowHint = Hints.Add;
        foreach (var e in new[] { XUIEventDefine.EQUIP_LV_UP_SUCCEED, XUIEventDefine.SHOP2_TO_WRAE, XUIEventDefine.SHOP2_UNEQUIP, XUIEventDefine.CLOSE_GUIDE, XUIEventDefine.CURRENT_BOOT_END })
            XFacade.XUIEventMgr.RegisterEvent(e, _ => { Events.Add(e); return true; });
        if (!server) return;
        Server = Task.Run(() => GameServerApp.StartAsync(new GameServerOptions { Address = "http://127.0.0.1:0", DatabasePath = Path.Combine(_test.DataFolder, "players.db") }, null, null))
            .GetAwaiter().GetResult();
        NetworkMgr.ServerHost = Server.BaseAddress.ToString().TrimEnd('/');
        Register();
    }

    public XPlayDoc Play => XFacade.XDocuments.XPlayDoc;
    public XPlayerDB Record => Play.data;
    public PlayerState State => Server.Store.Load(Play.userId)!;

    /// <summary>Signs in and merges the answer into the record (again after a change on the server).</summary>
    public void Register()
    {
        var body = new JObject
        {
            ["account"] = "equip-player", ["sdkAccount"] = "", ["loginPass"] = "equip-secret", ["channel"] = 1, ["country"] = "", ["version"] = "1.0",
            ["phoneModel"] = "test", ["phoneSystemVer"] = "test", ["phoneSystem"] = "Desktop", ["phoneNum"] = "", ["curTime"] = "2026-3-7 10:0:0",
        };
        var reply = JObject.Parse(Run(NetworkMgr.Post(NetworkMgr.URL + NetworkMgr.INIT_DATA, body)));
        Assert.Equal(1, (int)reply["code"]!);
        NetworkMgr.SessionToken = NetworkMgr.TakeIssuedToken();
        NetworkMgr.connectionSuccessful = true;
        Assert.True(Play.SyncData(reply));
    }

    /// <summary>Changes the player's server state, then signs in again so the device has it.</summary>
    public void Give(Action<PlayerState> change)
    {
        var s = State;
        change(s);
        Server.Store.Replace(s);
        Register();
    }

    public T Run<T>(Task<T> task, double seconds = TestHost.Patience) => TestHost.Pump(Host, task, seconds);

    /// <summary>Frames until the condition holds (requests answer in a later pump).</summary>
    public void RunUntil(Func<bool> done, double seconds = TestHost.Patience) => TestHost.WaitFor(Host, done, seconds, "condition not reached");

    public void Frames(int n) => Host.RunFrames(n, 1f / 30f);

    public void Dispose()
    {
        NetworkMgr.Reset();
        NetworkMgr.ServerHost = _oldHost;
        if (Server != null)
            try { Task.Run(() => Server.DisposeAsync().AsTask()).GetAwaiter().GetResult(); } catch (ObjectDisposedException) { }
        _test.Dispose();
    }
}
