using Platform;
using XFramework.Utility;

namespace XFramework;

/// <summary>
/// The framework facade: the static access points to the framework's services and the
/// start-up hooks. Creating the component runs the whole start-up in that one call.
/// Services of other areas add their access points in partial parts of this class.
/// </summary>
public partial class XFacade : FacadeBase
{
    static XFacade? s_instance;

    static XFacade() => GameHost.ResetHandlers += ResetAccessPoints;

    public static XFacade Instance => s_instance!;
    public static bool HasInstance => s_instance != null;

    public static XTimerMgr XTimerMgr { get; set; } = null!;
    public static XUIEventMgr XUIEventMgr { get; set; } = null!;
    public static XStageMgr XStageMgr { get; set; } = null!;
    public static XSDKBase XSDKMgr { get; set; } = null!;

    static readonly bool s_resetCore = OnHostReset(() =>
    {
        XTimerMgr = null!;
        XUIEventMgr = null!;
        XStageMgr = null!;
        XSDKMgr = null!;
    });

    /// <summary>Creation: register, name and keep the object, run <see cref="OnInit"/>, initialise the managers, launch the assets.</summary>
    protected override void OnCreated()
    {
        // Multi-touch stays off: the desktop reads one pointer.
        XDebug.InstallPlatformHandler();
        s_instance = this;
        Obj.Name = nameof(XFacade);
        if (Obj.Xform.Parent == null) Obj.KeepAcrossScenes();
        OnInit();
        InitilizeMgr();
        XDebug.Log("XFacade: managers initialised in order: ", string.Join(", ", managers.Select(m => m.GetType().Name)));
        LaunchAssetLibrary();
    }

    /// <summary>Starts the asset library; it enters <see cref="OnLaunch"/> when it reports ready, in a later frame.</summary>
    void LaunchAssetLibrary()
    {
        if (LaunchAssets != null) LaunchAssets(() => { if (IsAlive) OnLaunch(); });
        else OnLaunch();
    }

    /// <summary>Starts the asset library and calls back when it is ready; set by the resources' part of this class.</summary>
    static Action<Action>? LaunchAssets;

    /// <summary>
    /// The framework start-up, in this order: configuration, UI event bus, UI and timer managers,
    /// user and global storage, localisation, SDK facade, pool, resource, atlas, stage and sound
    /// managers, document registry, then the asset manager's settings. The services of the areas
    /// above the framework are created by their own parts of this class, at their step.
    /// </summary>
    public virtual void OnInit()
    {
        var config = AppConfig.Read() ?? new AppConfig();
        XStorage.StoragePassword = XStorage.ResolvePassword(config.StoragePassword);
        XDebug.Log("XFacade: configuration read, asset load type ", config.assetLoadType.ToString());
        XUIEventMgr = new XUIEventMgr();
        XDebug.Log("XFacade: XUIEventMgr created");
        RunStartUp(XStartUpStep.UI, config);
        XTimerMgr = AddManager<XTimerMgr>();
        XUserStorage = new XStorage(XSystem.GetDeviceUniqueIdentifier());
        XGlobalStorage = new XStorage(null);
        XDebug.Log("XFacade: XUserStorage and XGlobalStorage created");
        RunStartUp(XStartUpStep.Localisation, config);
        XSDKMgr = XSDKBase.Instance;
        XDebug.Log("XFacade: XSDKMgr created");
        RunStartUp(XStartUpStep.Assets, config);
        XStageMgr = AddManager<XStageMgr>();
        RunStartUp(XStartUpStep.Sound, config);
        RunStartUp(XStartUpStep.Documents, config);
        RunStartUp(XStartUpStep.AssetSettings, config);
    }

    /// <summary>Runs when the asset library is ready: the loading view goes to the resource loader, then the first stage.</summary>
    public virtual void OnLaunch()
    {
        RunStartUp(XStartUpStep.Launch, null);
        XDebug.Log("XFacade: asset library ready");
    }

    public virtual void Pause() { }

    public virtual void Continue() { }

    static void ResetAccessPoints() => s_instance = null;

    static Dictionary<XStartUpStep, List<Action<XFacade, AppConfig?>>>? s_startUp;

    /// <summary>
    /// Registers a service's creation at its step of the start-up (and of the launch). Partial parts in the
    /// areas above the framework call it from a static field initialiser, as with <see cref="OnHostReset"/>:
    /// <c>static readonly bool s_startUI = OnStartUp(XStartUpStep.UI, (f, _) => XUIManager = f.AddManager&lt;XUIManager&gt;());</c>
    /// </summary>
    protected static bool OnStartUp(XStartUpStep step, Action<XFacade, AppConfig?> create)
    {
        // No initialiser on the table: the parts' initialisers may run before this file's.
        s_startUp ??= new Dictionary<XStartUpStep, List<Action<XFacade, AppConfig?>>>();
        if (!s_startUp.TryGetValue(step, out var list)) s_startUp[step] = list = new List<Action<XFacade, AppConfig?>>();
        list.Add(create);
        return true;
    }

    /// <summary>Registers how the asset library starts; the resources' part calls it from a static field initialiser.</summary>
    protected static bool OnLaunchAssets(Action<Action> launch)
    {
        LaunchAssets = launch;
        return true;
    }

    /// <summary>Runs the creations registered for a step, in the order they were registered.</summary>
    protected void RunStartUp(XStartUpStep step, AppConfig? config)
    {
        if (s_startUp != null && s_startUp.TryGetValue(step, out var list))
            foreach (var create in list) create(this, config);
    }

    /// <summary>
    /// Registers the clearing of access points when a new host starts. Partial parts call it from a
    /// static field initialiser: <c>static readonly bool s_reset = OnHostReset(() => X = null!);</c>
    /// </summary>
    protected static bool OnHostReset(Action clear)
    {
        GameHost.ResetHandlers += clear;
        return true;
    }
}
