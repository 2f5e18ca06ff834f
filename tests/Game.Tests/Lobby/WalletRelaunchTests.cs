using GameServer;
using Newtonsoft.Json.Linq;
using Platform;
using XFramework;

namespace Game.Tests.Lobby;

/// <summary>The wallet the lobby shows is the one the next sign-in brings back: device and server count the same plays.</summary>
public class WalletRelaunchTests
{
    [Fact]
    public void Ten_relaunches_between_plays_leave_the_wallet_as_the_lobby_showed_it()
    {
        using var f = new LobbyFixture();
        var db = Path.Combine(Path.GetTempPath(), $"arena-wallet-{Guid.NewGuid():N}.db");
        var server = Wait(() => GameServerApp.StartAsync(new GameServerOptions { Address = "http://127.0.0.1:0", DatabasePath = db }, null, () => f.Now));
        var oldHost = NetworkMgr.ServerHost;
        NetworkMgr.ServerHost = server.BaseAddress.ToString().TrimEnd('/');
        try
        {
            int userId = SignIn(f);
            // A player past the guides, so the lobby opens on the plays' rewards alone.
            var s = server.Store.Load(userId)!;
            s.First = false;
            foreach (var key in XPlayerDB.GuideKeys) s.Guides[key] = 1;
            server.Store.Replace(s);
            SignIn(f);

            for (int play = 0; play < 10; play++)
            {
                f.Now = f.Now.AddMinutes(50);                           // a battle's time and its stamina back
                XFacade.XDocuments.XPlayDoc.isWin = false;
                Pump(f, f.Record.AddChapterRewardAsync(new Dictionary<int, int> { [301] = 30, [401] = 25 }));
                var lobby = f.Open();
                TapAwayRewards(f);
                var shown = Wallet(lobby);
                lobby.Dismiss(false);
                f.Run(0.3f);

                SignIn(f);                                              // the relaunch
                lobby = f.Open();
                f.Run(1.5f);
                Assert.Equal(shown, Wallet(lobby));
                var after = server.Store.Load(userId)!;
                Assert.Equal((after.Diamond, after.Coin, after.Level), (f.Record.diamond, f.Record.coin, f.Record.lv));
                lobby.Dismiss(false);
                f.Run(0.3f);
            }
            Assert.True(f.Record.lv > 1, "the plays should have raised the level");
        }
        finally
        {
            NetworkMgr.ServerHost = oldHost;
            Wait(() => server.DisposeAsync().AsTask());
            // The database and every file the server keeps beside it (journal, backup, accounts).
            foreach (var p in Directory.GetFiles(Path.GetDirectoryName(db)!, Path.GetFileName(db) + "*")) File.Delete(p);
        }
    }

    /// <summary>Signs in as the login does: register, keep the issued token, merge the answer.</summary>
    static int SignIn(LobbyFixture f)
    {
        var body = new JObject
        {
            ["account"] = "wallet-player", ["sdkAccount"] = "", ["loginPass"] = "wallet-secret", ["channel"] = 1, ["country"] = "", ["version"] = "1.0",
            ["phoneModel"] = "test", ["phoneSystemVer"] = "test", ["phoneSystem"] = "Desktop", ["phoneNum"] = "", ["curTime"] = "",
        };
        var reply = JObject.Parse(TestHost.Pump(f.Host, NetworkMgr.Post(NetworkMgr.URL + NetworkMgr.INIT_DATA, body)));
        Assert.Equal(1, (int)reply["code"]!);
        NetworkMgr.SessionToken = NetworkMgr.TakeIssuedToken();
        NetworkMgr.connectionSuccessful = true;
        Assert.True(XFacade.XDocuments.XPlayDoc.SyncData(reply));
        return (int)reply["data"]!["base"]!["userId"]!;
    }

    /// <summary>Taps away the rewards and level-up pop-ups as they come, and lets the header count every gain in.</summary>
    static void TapAwayRewards(LobbyFixture f)
    {
        for (int quiet = 0; quiet < 4;)
        {
            f.Run(1.5f);
            UiButton? mask = RewardsView.HasInstance && RewardsView.Instance.IsVisible() ? RewardsView.Instance.uiWrap.btnMask
                : LvUpView.HasInstance && LvUpView.Instance.IsVisible() ? LvUpView.Instance.uiWrap.btnMask : null;
            if (mask == null) { quiet++; continue; }
            quiet = 0;
            var input = (ScriptedInput)f.Host.Backends.Input;
            input.PointerDown(((UiRect)mask.Xform).ScreenRect().Center);
            f.Run(0.05f);
            input.PointerUp();
        }
        var rec = f.Record;
        Assert.Equal((0, 0, 0), (rec.addDiamond, rec.addCoin, rec.addExp));
    }

    static (string diamonds, string coins) Wallet(LobbyView lobby) => (lobby.uiWrap.txtDiamond!.Text, lobby.uiWrap.txtCoin!.Text);

    static void Pump(LobbyFixture f, Task task) => TestHost.Pump(f.Host, task.ContinueWith(t => { t.GetAwaiter().GetResult(); return 0; }, TaskScheduler.Default));

    static T Wait<T>(Func<Task<T>> start) => Task.Run(start).GetAwaiter().GetResult();

    static void Wait(Func<Task> start) => Task.Run(start).GetAwaiter().GetResult();
}
