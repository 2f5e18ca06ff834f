namespace XFramework;

public partial class XFacade
{
    /// <summary>When the asset library is ready, the loading view goes to the resource loader.</summary>
    static readonly bool s_launchLoadingView = OnStartUp(XStartUpStep.Launch, (_, _) => XResourceLoaderMgr.iLoadingView = LoadingView.Instance);
}
