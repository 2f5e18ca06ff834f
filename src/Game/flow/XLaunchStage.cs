using Tolvan;
using XFramework;

namespace Game.Flow;

/// <summary>
/// The first stage: shows the launch view, loads every table, the common atlases and the
/// language, then hands over to the login stage.
/// </summary>
public class XLaunchStage : XStage
{
    /// <summary>The atlases every screen shares, loaded once at launch.</summary>
    public static readonly string[] CommonAtlases = { R.Atlas.Comm, R.Atlas.CombatEntity, R.Atlas.Item, R.Atlas.Emoji };

    /// <summary>Loads the pre-loader's shared animations; the battle systems fill this in.</summary>
    public static Action<XTaskAsyncLoader>? AddPreloadTasks;
    /// <summary>Prepares what the pre-loader loaded; the battle systems fill this in.</summary>
    public static Action? OnPreloadComplete;

    readonly XTaskAsyncLoader asyncLoaders;

    public XLaunchStage() : base(XEXStage.Launch) => asyncLoaders = new XTaskAsyncLoader();

    public XTaskAsyncLoader Loader => asyncLoaders;

    bool _loading;

    /// <summary>True while the launch stage loads the tables and atlases: its frames only wait on the loads.</summary>
    public static bool IsLoading => XFacade.XStageMgr?.CurrentStage is XLaunchStage { _loading: true };

    public override void OnEnterStage(int id, bool showLoading)
    {
        base.OnEnterStage(id, true);
        TolvanBridge.Plat?.AppAnaly("Launch");
        var view = LaunchView.Instance;
        view.OnEnableAction = OnLoadAllAsset;
        view.Show();
    }

    void OnLoadAllAsset()
    {
        TolvanBridge.Plat?.AppAnaly("Loading");
        LoadLanguage();
        XFacade.XDocuments.AddTasks(asyncLoaders, R.Table.AllPath);
        XFacade.XAtlasManager.AddTasks(asyncLoaders, CommonAtlases);
        AddPreloadTasks?.Invoke(asyncLoaders);
        _loading = true;
        asyncLoaders.Execute(OnEnterSceneCompleted, null);
    }

    public override void Update(float deltaTime, float unscaledDeltaTime)
    {
        if (entered && !bScenestatus) OnLoadProgress(asyncLoaders.Progress);
    }

    /// <summary>The stored language (the device's by default) over the language table.</summary>
    public static void LoadLanguage() => XI18nLaunch.Load(XFacade.XUserStorage);

    public override void OnEnterSceneCompleted()
    {
        _loading = false;
        base.OnEnterSceneCompleted();
        TolvanBridge.Plat?.AppAnaly("LoadingComplete");
        OnPreloadComplete?.Invoke();
        var docs = XFacade.XDocuments;
        docs.OnAssetLoadComplete();
        XDebug.Log($"Tables loaded: {docs.RowCountSummary()}");
        if (docs.HasLoadFailures)
        {
            StopAtError(docs.LoadFailures.Select(f => f.AssetPath).Distinct().ToList());
            return;
        }
        TextEmojiMgr.Ins?.Register(XFacade.XAtlasManager);
        XFacade.XMusicMgr.UpdateSwitch();
        LaunchTimeline.Mark(LaunchTimeline.TablesLoaded);
        XFacade.XStageMgr.EnterStage(new XLoginStage(), false, 0, false);
    }

    /// <summary>
    /// Every table is read by some screen or by the battle, so a missing or damaged one stops the start
    /// here, at a screen that names the files and how to restore them.
    /// </summary>
    void StopAtError(IReadOnlyList<string> files)
    {
        XDebug.LogError($"{files.Count} table(s) failed to load; the game cannot start: {string.Join(", ", files)}");
        RunHealth.FailStart($"{files.Count} table file(s) missing or damaged");
        ContentErrorView.Instance.Show(files);
    }

    public override void OnLeaveStage()
    {
        if (LaunchView.HasInstance) LaunchView.Instance.Hide();
        base.OnLeaveStage();
    }
}
