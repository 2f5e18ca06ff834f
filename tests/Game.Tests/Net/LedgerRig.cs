using Game.Flow;
using GameServer;
using Newtonsoft.Json.Linq;
using Platform;
using XFramework;
using XFramework.Utility;

namespace Game.Tests.Net;

/// <summary>
/// A player's device and a real game server on loopback, with a proxy between them: the game started as a player
/// starts it (launch, sign-in, lobby; a relaunch is a new start on the same data folder), battles settled as the
/// battle settles them, every pop-up answered by taps at the control's screen position, and the server's clock
/// under the test's hand. The server may be stopped, restarted, made to fail its writes or have its file damaged.
/// </summary>
sealed class LedgerRig : IDisposable
{
    public readonly string Folder = Directory.CreateTempSubdirectory("arena-ledger").FullName;
    public string DbPath => Path.Combine(Folder, "server", "players.db");
    public DateTime Now = new(2026, 5, 4, 9, 0, 0);
    public RunningServer Server { get; private set; } = null!;
    public ReplyProxy Proxy { get; }
    public GameHost? Host { get; private set; }
    public LogCapture? Log { get; private set; }
    /// <summary>The chapters the main page's play button started.</summary>
    public List<int> Battles { get; } = new();
    /// <summary>The hint toasts that came up, with their text.</summary>
    public List<string> Hints { get; } = new();
    /// <summary>The messages the player read and closed, with their text.</summary>
    public List<string> Messages { get; } = new();
    public int UserId { get; private set; }

    readonly string _oldData = XPaths.UserDataFolder;
    readonly string? _oldHostVariable = Environment.GetEnvironmentVariable(LocalServer.HostVariable);
    readonly Func<DateTime> _oldNow = NetworkMgr.Now;
    bool _hintUp;
    // Requests a closed game left unanswered stay counted as in flight (their continuation never runs).
    int _inFlightAtLaunch;

    public LedgerRig()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(DbPath)!);
        StartServer();
        Proxy = new ReplyProxy(Server.BaseAddress.ToString());
    }

    public XPlayerDB Record => XFacade.XDocuments.XPlayDoc.data;
    public PlayerState State => Server.Store.Load(UserId)!;

    // ---- the server -------------------------------------------------------------------------

    public void StartServer()
    {
        Server = Task.Run(() => GameServerApp.StartAsync(new GameServerOptions { Address = "http://127.0.0.1:0", DatabasePath = DbPath }, null, () => Now))
            .GetAwaiter().GetResult();
        if (Proxy != null) Proxy.Target = Server.BaseAddress.ToString().TrimEnd('/');
    }

    public void StopServer() => Task.Run(() => Server.DisposeAsync().AsTask()).GetAwaiter().GetResult();

    /// <summary>Changes the player's server state directly (a set-up the tests need).</summary>
    public void Give(Action<PlayerState> change)
    {
        var s = State;
        change(s);
        Server.Store.Replace(s);
    }

    // ---- the device -------------------------------------------------------------------------

    /// <summary>Starts the game as a player does and runs it until the lobby is up after the sign-in (or, on the very first run, the first battle is asked for).</summary>
    public void Launch()
    {
        int battles = Battles.Count;
        Close();
        XPaths.UserDataFolder = Folder;
        Environment.SetEnvironmentVariable(LocalServer.HostVariable, Proxy.Host);
        _inFlightAtLaunch = NetworkMgr.RequestsInFlight;
        Host = new GameHost(HeadlessBackends.Create());
        Log = new LogCapture();
        AssetStore.Mount(Path.Combine(AppContext.BaseDirectory, "content"));
        GameWiring.StartGame(LaunchOptions.Parse(["--headless"]));
        // A battle is settled by the test (Play): the play button only says which chapter it started.
        XStageFlow.NewCombatStage = chapter => { Battles.Add(chapter); return null!; };
        NetworkMgr.Now = () => Now;
        NetworkMgr.RequestTimeOut = TimeSpan.FromSeconds(3);
        NetworkListener.Reachable = () => true;
        RunUntil(() =>
        {
            // A message the sign-in shows (the server's healing) is read and closed as a player does.
            if (ConfirmView.HasInstance && ConfirmView.Instance.IsVisible() && ConfirmView.Instance.uiWrap.btnYes is { Interactable: true } ok)
            {
                Messages.Add(ConfirmView.Instance.uiWrap.txtQuestion?.Text ?? "");
                Tap(ok);
            }
            return !ResultQueue.IsSending && (Battles.Count > battles
                || XFacade.XStageMgr?.CurrentStage is XLobbyStage { IsSceneLoadEnd: true } && LobbyView.HasInstance && LobbyView.Instance.IsVisible());
        }, 60, "the lobby after the sign-in");
        UserId = XFacade.XDocuments.XPlayDoc.userId;
    }

    /// <summary>The game is closed (its window's close button: the records are saved).</summary>
    public void Close()
    {
        if (Host == null) return;
        Log?.Dispose();
        Host.Dispose();
        Host = null;
        Log = null;
    }

    /// <summary>A first launch, then the player is made one past the guides and launched again: the lobby opens on its own pop-ups alone.</summary>
    public void NewPlayerPastTheGuides()
    {
        Launch();
        Give(s =>
        {
            s.First = false;
            foreach (var key in XPlayerDB.GuideKeys) s.Guides[key] = 1;
        });
        Launch();
        ClaimEveryPopUp();
    }

    /// <summary>One frame of the game (a thirtieth of a second) and a breath of real time for the sockets.</summary>
    public void Frame()
    {
        Host!.RunFrame(1f / 30f);
        Thread.Sleep(1);
        bool up = HintView.HasInstance && HintView.Instance.show && HintView.Instance.HasWrap;
        if (up && !_hintUp) Hints.Add(HintView.Instance.uiWrap.txtBody?.Text ?? "");
        _hintUp = up;
    }

    public void Run(float seconds)
    {
        for (int i = 0; i < seconds * 30; i++) Frame();
    }

    /// <summary>Frames until the condition holds; a generous limit in real time, for a loaded machine.</summary>
    public void RunUntil(Func<bool> done, double seconds, string what)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (!done())
        {
            if (DateTime.UtcNow > until)
                throw new TimeoutException($"waited in vain for {what} (stage {XFacade.XStageMgr?.CurrentStage?.GetType().Name ?? "none"}, sending {ResultQueue.IsSending}, in flight {NetworkMgr.RequestsInFlight}, passed {string.Join(" ", Proxy.Passed)}, pending {string.Join(" ", XFacade.XDocuments?.XPlayDoc?.data.pendingResults.Select(p => p.ToString() + (p.resultSent ? " sent" : "")) ?? [])}); the log's last lines:\n"
                    + string.Join("\n", (Log?.Lines ?? []).TakeLast(25).Select(l => l.Level + ": " + l.Text)));
            Frame();
        }
    }

    /// <summary>Frames until nothing is being sent and, when asked, until the server has every result.</summary>
    public void Settle(bool delivered = false) => RunUntil(
        () => !ResultQueue.IsSending && NetworkMgr.RequestsInFlight <= _inFlightAtLaunch && (!delivered || (NetworkMgr.connectionSuccessful && Record.pendingResults.Count == 0)), 60,
        $"the results to go out ({Record.pendingResults.Count} waiting, connected {NetworkMgr.connectionSuccessful})");

    // ---- what the player does ---------------------------------------------------------------

    /// <summary>A tap at the centre of a control as it stands on screen.</summary>
    public void Tap(UiRect control)
    {
        var input = (ScriptedInput)Host!.Backends.Input;
        input.PointerDown(control.ScreenRect().Center);
        Frame();
        input.PointerUp();
        Frame();
    }

    public void Tap(Comp control) => Tap((UiRect)control.Xform);

    /// <summary>
    /// The main page's play button, then the battle played for <paramref name="minutes"/> and settled as the battle
    /// does, its settlement closed by a tap: the lobby opens again. <paramref name="closeAfter"/> closes the game as
    /// soon as the server has answered the result, before the settlement is closed.
    /// </summary>
    public void Play(bool win, double minutes = 6, bool closeAfter = false, Action? atSettlement = null)
    {
        var lobby = LobbyView.Instance;
        lobby.PageChange(3, "");
        Run(0.5f);
        var main = (Shop3PageWrap)lobby.Pages[LobbyView.MainPage];
        int before = Battles.Count;
        Tap(main.btnPlay!);
        RunUntil(() => Battles.Count > before, TestHost.Patience, "the battle to start");
        int chapter = Battles[^1];
        Now = Now.AddMinutes(minutes);
        ChapterSettlement.Settle(chapter, win);
        Settle();
        if (closeAfter)
        {
            Close();
            return;
        }
        UiButton? close = null;
        RunUntil(() => (close = SettlementClose()) != null && close.Interactable, TestHost.Patience, "the settlement's close button");
        Run(1);
        atSettlement?.Invoke();
        Tap(close!);
        RunUntil(() => XFacade.XStageMgr?.CurrentStage is XLobbyStage { IsSceneLoadEnd: true } && LobbyView.HasInstance && LobbyView.Instance.IsVisible(), TestHost.Patience, "the lobby after the battle");
        Facade.XContent = null;
    }

    static UiButton? SettlementClose() =>
        SettlementMainVictoryView.HasInstance && SettlementMainVictoryView.Instance.IsVisible() ? SettlementMainVictoryView.Instance.uiWrap.btnClose
        : SettlementMainDefeatView.HasInstance && SettlementMainDefeatView.Instance.IsVisible() ? SettlementMainDefeatView.Instance.uiWrap.btnClose : null;

    /// <summary>Answers every pop-up the lobby shows as a player does, by taps, until none has come for a few seconds.</summary>
    public void ClaimEveryPopUp()
    {
        var answers = new PopupAnswers();
        var until = DateTime.UtcNow.AddSeconds(120);
        for (int quiet = 0; quiet < 90;)
        {
            if (DateTime.UtcNow > until) throw new TimeoutException("pop-ups kept coming");
            Frame();
            var next = answers.Next();
            if (next == null) { quiet++; continue; }
            quiet = 0;
            if (next.Value.Control is { } control && ScreenEyes.WhyNotTappable(control, out _) == null)
            {
                Tap(control);
                Run(0.2f);
            }
        }
        // The header counts the last gains in.
        Run(2);
    }

    // ---- what the server holds -----------------------------------------------------------

    /// <summary>The server's account as a sign-in brings it (nothing of it merged).</summary>
    public JObject ServerAccount()
    {
        var answer = Pump(NetworkMgr.ConnectToServer());
        Assert.True(answer.successful, answer.msg);
        return (JObject)answer.data!["data"]!;
    }

    public T Pump<T>(Task<T> task)
    {
        RunUntil(() => task.IsCompleted, TestHost.Patience, "a request");
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Chapter, coins, diamonds, stamina and equipment count of the device and of the server, one line each.</summary>
    public (string device, string server) Ledgers()
    {
        var rec = Record;
        var d = ServerAccount();
        var bas = (JObject)d["base"]!;
        int serverEquip = ((JArray)d["cultivate"]!["getEquip"]!).Count(e => (int?)e["id"] is > 0);
        string device = $"chapter {rec.maxChapterLv}, coins {rec.coin + rec.addCoin}, diamonds {rec.diamond + rec.addDiamond}, stamina {rec.power + rec.addPower}, equipment {rec.bagList.Count + rec.equipMap.Count}";
        string server = $"chapter {(int)bas["taskProgress"]!}, coins {(int)bas["coin"]!}, diamonds {(int)bas["diamond"]!}, stamina {(int?)bas["power"] ?? State.Stamina}, equipment {serverEquip}";
        return (device, server);
    }

    public void Dispose()
    {
        Close();
        NetworkMgr.Now = _oldNow;
        NetworkMgr.Reset();
        Environment.SetEnvironmentVariable(LocalServer.HostVariable, _oldHostVariable);
        XPaths.UserDataFolder = _oldData;
        Proxy.Dispose();
        try { StopServer(); } catch (ObjectDisposedException) { }
        try { Directory.Delete(Folder, true); } catch (IOException) { }
    }
}
