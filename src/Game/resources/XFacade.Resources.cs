namespace XFramework;

/// <summary>Access points of the resource managers, their start-up steps and the asset library's launch.</summary>
public partial class XFacade
{
    public static XPoolManager XPoolManager { get; set; } = null!;
    public static XResourceLoaderMgr XResourceLoaderMgr { get; set; } = null!;
    public static XAtlasManager XAtlasManager { get; set; } = null!;

    static readonly bool s_resetResources = OnHostReset(() =>
    {
        XPoolManager = null!;
        XResourceLoaderMgr = null!;
        XAtlasManager = null!;
    });

    static readonly bool s_startResources = OnStartUp(XStartUpStep.Assets, (facade, _) =>
    {
        XPoolManager = facade.AddManager<XPoolManager>();
        XResourceLoaderMgr = facade.AddManager<XResourceLoaderMgr>();
        XAtlasManager = facade.AddManager<XAtlasManager>();
    });

    static readonly bool s_startAssetSettings = OnStartUp(XStartUpStep.AssetSettings, (_, config) =>
        XResourceLoaderMgr.Init(config!.HotUpdateUrl, config.assetLoadType));

    static readonly bool s_launchAssets = OnLaunchAssets(ready => XResourceLoaderMgr.Launch(ready));

    static readonly bool s_stageLoadingView = ConnectStageLoadingView();

    /// <summary>Stages show the loading view the resource loader holds.</summary>
    static bool ConnectStageLoadingView()
    {
        XStage.LoadingViewSource = () => XResourceLoaderMgr?.iLoadingView;
        return true;
    }
}
