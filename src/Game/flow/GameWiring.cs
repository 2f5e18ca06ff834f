using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using Game.Battle;
using Game.Battle.World;
using Game.Demos;
using Game.Flow;
using Platform;
using Tolvan;
using XFramework;
using XFramework.Module.DB;

namespace Game;

/// <summary>
/// The composition root: the whole start-up, in the order it runs, read top to bottom here. Each folder offers
/// plain methods (its services, the hooks it serves to the folders below it, its reset) and only this class calls them.
/// <list type="number">
/// <item><see cref="WireEveryHost"/>, once per process before the first host (the boot, the tests, the tools): every
/// new <see cref="GameHost"/> then starts with <see cref="OnNewHost"/>.</item>
/// <item><see cref="OnNewHost"/>: each folder's state as a fresh process has it, in the folder order; the facade's
/// start-up; the hooks a folder serves to an earlier one that need no running game.</item>
/// <item><see cref="CreateServices"/>: the facade's creation (<see cref="Facade.Create"/>, in the game, the tests' host
/// and the demos) makes the services in this order.</item>
/// <item><see cref="StartGame"/> (the game only, from <see cref="Boot"/>): the hooks to the screens and the SDK bridge,
/// the stages, the local server, the kept objects, then the facade.</item>
/// </list>
/// </summary>
public static class GameWiring
{
    /// <summary>Every host of this process starts with <see cref="OnNewHost"/>; calling it again changes nothing.</summary>
    public static void WireEveryHost()
    {
        GameHost.ResetHandlers -= OnNewHost;
        GameHost.ResetHandlers += OnNewHost;
    }

    /// <summary>A new host: the folders' state cleared bottom up, then the facade's start-up and the folders' hooks.</summary>
    static void OnNewHost()
    {
        FrameworkWiring.Reset();
        ResourcesWiring.Reset();
        UiWiring.Reset();
        DataWiring.Reset();
        NetWiring.Reset();
        BattleWiring.Reset();
        ScreensWiring.Reset();
        DemosWiring.Reset();
        ResetFlow();

        XFacade.CreateServices = CreateServices;
        XFacade.LaunchAssets = ResourcesWiring.LaunchAssets;
        XFacade.AssetsReady = ScreensWiring.GiveLoadingView;

        ResourcesWiring.Connect();
        NetWiring.Connect();
        BattleWiring.Connect();
        ScreensWiring.Connect();
        XStageRoutes.EnterTrial = XStageFlow.EnterTrial;
        XStageRoutes.AfterLogin = XStageFlow.AfterLogin;
    }

    /// <summary>The flow's own state: no stage routes, battle scripts, journey or pending view; the battle's collector mode left.</summary>
    static void ResetFlow()
    {
        XStageFlow.Reset();
        XCombatStage.Reset();
        BattlePopupWarmup.Reset();
        BattleGcLatency.Leave();
        XBattleAutoplay.Reset();
        XJourney.Reset();
        DebugViewOpener.Reset();
    }

    /// <summary>The services, in the order they are made (the managers tick in it too, within a priority).</summary>
    static void CreateServices(XFacade facade, AppConfig config)
    {
        FrameworkWiring.AddUIEvents();
        UiWiring.AddViewManager(facade);
        FrameworkWiring.AddTimers(facade);
        FrameworkWiring.AddStorages();
        UiWiring.AddLocalisation();
        FrameworkWiring.AddSdk();
        ResourcesWiring.AddManagers(facade);
        FrameworkWiring.AddStages(facade);
        UiWiring.AddSound(facade);
        DataWiring.AddDocuments();
        ResourcesWiring.ApplySettings(config);
        FrameworkWiring.AddBattleEvents();
        BattleWiring.AddPreloader();
    }

    /// <summary>Fills the hooks between the server client, the SDK bridge and the views.</summary>
    public static void ConnectHooks()
    {
        NetworkMgr.TextById = id => XI18nMgr.Instance[id];
        NetworkMgr.TextByKey = key => XI18nMgr.Instance[key];
        NetworkMgr.ShowInFlight = () => CutsceneView.Instance.Show();
        NetworkMgr.HideInFlight = () => { if (CutsceneView.HasInstance) CutsceneView.Instance.Succeed(); };
        NetworkMgr.ShowHint = text => HintView.Instance.Show(text);
        NetworkMgr.ShowOffline = text => HintView.Instance.Show(text);
        ResultQueue.LateRewards = LobbyView.ShowLateRewards;
        NetworkMgr.AppAnaly = (category, value) => TolvanBridge.Plat?.AppAnaly(category, value ?? "");
        DesktopSdk.ShowToast = text => HintView.Instance.Show(text);
        XFramework.Utility.XSaveFile.WriteFailed -= OnSaveFailed;
        XFramework.Utility.XSaveFile.WriteFailed += OnSaveFailed;
        XAdDoc.ShowRewardedAdvert = (scene, portal, ok, fail) =>
        {
            var plat = TolvanBridge.Plat;
            if (plat != null) plat.AdRewardShow(scene, portal, ok, fail);
            else fail?.Invoke();
        };
        BattleScreensWiring.Connect();
        OfferScreens.Connect();
    }

    public const string QuitQuestion = "Quit the game?";

    /// <summary>The back key with no pop-up open: a battle pauses, the lobby asks before quitting.</summary>
    static void OnStageBack()
    {
        switch (XFacade.XStageMgr?.CurrentStage)
        {
            case XCombatStage: XBattleScreens.ShowPause?.Invoke(); break;
            case XLobbyStage: ConfirmView.Ask(QuitQuestion, () => GameHost.Current?.Quit()); break;
        }
    }

    public const int SaveFailedText = 95090006;

    /// <summary>Tells the player once that progress cannot be saved, and why.</summary>
    static void OnSaveFailed(string folder, string reason)
    {
        // The hook outlives the run that set it (the event is static): without a UI there is no one to tell.
        if (XFacade.XUIManager is null) return;
        HintView.Instance.Show(XI18nMgr.Instance.Format(SaveFailedText, reason));
    }

    /// <summary>The objects kept for the whole run: the SDK bridge, the advert analytics timer, the reconnection listener.</summary>
    public static void CreateKeptObjects()
    {
        TolvanBridge.Create();
        if (SceneObject.Create(nameof(QuiloPurchase)) is { } o)
        {
            o.KeepAcrossScenes();
            o.Add<QuiloPurchase>();
        }
        NetworkListener.Create();
    }

    /// <summary>The whole game start-up: hooks, kept objects, then the facade, which enters the launch stage when ready.</summary>
    public static void StartGame(LaunchOptions opts)
    {
        ConnectHooks();
        JourneyLaunch.PrepareServer(opts);
        // The configured game server, or one started in the background on a free loopback port (stopped at exit);
        // the first request waits for it.
        LocalServer.StartInBackground(Path.Combine(XFramework.Utility.XPaths.UserDataFolder, "server", "players.db"));
        CreateKeptObjects();
        if (opts.Battle is { } ch) XStageFlow.DirectBattleChapter = ch;
        XStageFlow.NewCombatStage = id => XStageFlow.CombatOrLobby(id, c => new XCombatStage(c));
        XBattleScreens.NewLobbyStage = () => new XLobbyStage(true);
        XBackKey.StageBack = OnStageBack;
        XBackKey.MayDismiss = () => XFacade.XStageMgr?.CurrentStage is not XCombatStage;
        if (opts.DebugMonsters is { } n) XCombatStage.DebugMonsters = n;
        if (opts.BattleShots != null) XBattleShots.Start(opts.BattleShots);
        if (opts.Journey != null) JourneyLaunch.Start(opts);
        else if (opts.Autoplay) XBattleAutoplay.Start(answer: true, JourneyLaunch.Answers(opts));
        if (opts.BattleScript != null) XBattleScript.Start(opts.BattleScript);
        XLaunchStage.AddPreloadTasks = loader => Facade.XPreActionMgr?.AddTask(loader);
        XLaunchStage.OnPreloadComplete = () => Facade.XPreActionMgr?.OnAssetLoadComplete();
        Facade.FirstStage = () => new XLaunchStage();
        Facade.Create();
        foreach (var hook in EmptyHooks()) XDebug.LogError($"Start-up: nothing fills the hook {hook}");
    }

    /// <summary>
    /// The hooks (static delegates and events of the game's types) that are empty, but those declared
    /// <see cref="MayStayEmptyAttribute"/>: after <see cref="StartGame"/> there must be none.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Platform.NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2065", Justification = Platform.NativeBuild.KeptWhole)]
    public static List<string> EmptyHooks()
    {
        const BindingFlags Statics = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;
        var empty = new List<string>();
        foreach (var type in typeof(GameWiring).Assembly.GetTypes())
        {
            if (type.ContainsGenericParameters || type.IsDefined(typeof(CompilerGeneratedAttribute))) continue;
            foreach (var f in type.GetFields(Statics))
                if (f.IsPublic && IsHook(f.FieldType, f) && f.GetValue(null) == null) empty.Add($"{type.Name}.{f.Name}");
            foreach (var p in type.GetProperties(Statics))
                if (p.GetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0 && IsHook(p.PropertyType, p) && p.GetValue(null) == null)
                    empty.Add($"{type.Name}.{p.Name}");
            foreach (var e in type.GetEvents(Statics))
                if (e.AddMethod is { IsPublic: true } && IsHook(e.EventHandlerType!, e) && type.GetField(e.Name, Statics)?.GetValue(null) == null)
                    empty.Add($"{type.Name}.{e.Name}");
        }
        return empty.Order(StringComparer.Ordinal).ToList();
    }

    static bool IsHook(Type type, MemberInfo member) =>
        typeof(Delegate).IsAssignableFrom(type) && !member.IsDefined(typeof(MayStayEmptyAttribute)) && !member.IsDefined(typeof(CompilerGeneratedAttribute));
}
