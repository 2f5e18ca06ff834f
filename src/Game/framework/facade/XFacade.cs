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

    public static XFacade Instance => s_instance!;
    public static bool HasInstance => s_instance != null;

    public static XTimerMgr XTimerMgr { get; set; } = null!;
    public static XUIEventMgr XUIEventMgr { get; set; } = null!;
    public static XStageMgr XStageMgr { get; set; } = null!;
    public static XSDKBase XSDKMgr { get; set; } = null!;

    /// <summary>Makes the services, in the start-up's order, once the configuration is read; the composition root fills it.</summary>
    public static Action<XFacade, AppConfig>? CreateServices { get; set; }

    /// <summary>Starts the asset library and calls back when it is ready; the composition root fills it (the resource loader's launch).</summary>
    public static Action<Action>? LaunchAssets { get; set; }

    /// <summary>Runs when the asset library is ready, before the first stage (the loading view goes to the resource loader).</summary>
    public static Action? AssetsReady { get; set; }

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

    /// <summary>
    /// The framework start-up: the configuration (and the storage password it names), then the services in the
    /// order <see cref="CreateServices"/> makes them (written out in the composition root, Game.GameWiring).
    /// </summary>
    public virtual void OnInit()
    {
        var config = AppConfig.Read() ?? new AppConfig();
        XStorage.StoragePassword = XStorage.ResolvePassword(config.StoragePassword);
        XDebug.Log("XFacade: configuration read, asset load type ", config.assetLoadType.ToString());
        if (CreateServices != null) CreateServices(this, config);
        else XDebug.LogError("XFacade: no services to create: the composition root has not wired this host");
    }

    /// <summary>Runs when the asset library is ready: <see cref="AssetsReady"/>, then (in <see cref="Facade"/>) the first stage.</summary>
    public virtual void OnLaunch()
    {
        AssetsReady?.Invoke();
        XDebug.Log("XFacade: asset library ready");
    }

    public virtual void Pause() { }

    public virtual void Continue() { }

    /// <summary>A new host starts without a facade or services.</summary>
    internal static void ResetAccessPoints()
    {
        s_instance = null;
        XTimerMgr = null!;
        XUIEventMgr = null!;
        XStageMgr = null!;
        XSDKMgr = null!;
        XUserStorage = null!;
        XGlobalStorage = null!;
        CreateServices = null;
        LaunchAssets = null;
        AssetsReady = null;
    }
}
