namespace XFramework;

/// <summary>
/// The resources' part of the start-up: the pool, resource and atlas managers, the asset library's launch, the
/// hooks the folder serves and the state it clears for a new host. The composition root (Game.GameWiring) calls these.
/// </summary>
public static class ResourcesWiring
{
    public static void AddManagers(XFacade facade)
    {
        XFacade.XPoolManager = facade.AddManager<XPoolManager>();
        XFacade.XResourceLoaderMgr = facade.AddManager<XResourceLoaderMgr>();
        XFacade.XAtlasManager = facade.AddManager<XAtlasManager>();
    }

    /// <summary>The asset manager's settings from the configuration.</summary>
    public static void ApplySettings(AppConfig config) => XFacade.XResourceLoaderMgr.Init(config.HotUpdateUrl, config.assetLoadType);

    /// <summary>Starts the asset library; <paramref name="ready"/> runs in a later frame.</summary>
    public static void LaunchAssets(Action ready) => XFacade.XResourceLoaderMgr.Launch(ready);

    /// <summary>Stages show the loading view the resource loader holds; the asset store streams music.</summary>
    public static void Connect()
    {
        XStage.LoadingViewSource = () => XFacade.XResourceLoaderMgr?.iLoadingView;
        XAssetManager.RegisterSoundLoader();
    }

    public static void Reset()
    {
        XFacade.XPoolManager = null!;
        XFacade.XResourceLoaderMgr = null!;
        XFacade.XAtlasManager = null!;
        XPoolManager.ResetAll();
        XWorldContainer.Reset();
    }
}
