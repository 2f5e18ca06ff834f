using Platform;
using XFramework.Module.DB;
using XFramework.Sound;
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
    public static XResourceLoaderMgr XResourceLoaderMgr { get; set; } = null!;
    public static XStageMgr XStageMgr { get; set; } = null!;
    public static XSDKBase XSDKMgr { get; set; } = null!;

    static readonly bool s_resetCore = OnHostReset(() =>
    {
        XTimerMgr = null!;
        XUIEventMgr = null!;
        XResourceLoaderMgr = null!;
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
    void LaunchAssetLibrary() => XResourceLoaderMgr.Launch(() => { if (IsAlive) OnLaunch(); });

    /// <summary>
    /// The framework start-up, in this order: configuration, UI event bus, UI and timer managers,
    /// user and global storage, localisation, SDK facade, pool, resource, atlas, stage and sound
    /// managers, document registry, then the asset manager's settings. Services whose subsystem
    /// is not part of the game yet are skipped in their place.
    /// </summary>
    public virtual void OnInit()
    {
        var config = AppConfig.Read() ?? new AppConfig();
        XStorage.StoragePassword = XStorage.ResolvePassword(config.StoragePassword);
        XDebug.Log("XFacade: configuration read, asset load type ", config.assetLoadType.ToString());
        XUIEventMgr = new XUIEventMgr();
        XDebug.Log("XFacade: XUIEventMgr created");
        XUIManager = AddManager<XUIManager>();
        XTimerMgr = AddManager<XTimerMgr>();
        XUserStorage = new XStorage(XSystem.GetDeviceUniqueIdentifier());
        XGlobalStorage = new XStorage(null);
        XDebug.Log("XFacade: XUserStorage and XGlobalStorage created");
        _ = XI18NMgr;
        XDebug.Log("XFacade: XI18NMgr created");
        XSDKMgr = XSDKBase.Instance;
        XDebug.Log("XFacade: XSDKMgr created");
        XPoolManager = AddManager<XPoolManager>();
        XResourceLoaderMgr = AddManager<XResourceLoaderMgr>();
        XAtlasManager = AddManager<XAtlasManager>();
        XStageMgr = AddManager<XStageMgr>();
        XMusicMgr = AddManager<XMusicMgr>();
        XDocuments = new XDocuments();
        XDebug.Log("XFacade: XDocuments created");
        XResourceLoaderMgr.Init(config.HotUpdateUrl, config.assetLoadType);
    }

    /// <summary>Runs when the asset library is ready: the loading view goes to the resource loader, then the first stage.</summary>
    public virtual void OnLaunch()
    {
        XResourceLoaderMgr.iLoadingView = LoadingView.Instance;
        XDebug.Log("XFacade: asset library ready");
    }

    public virtual void Pause() { }

    public virtual void Continue() { }

    static void ResetAccessPoints() => s_instance = null;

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
