namespace XFramework;

/// <summary>
/// The resource loader manager. This part holds the loading-view slot the stages use;
/// the asset loading itself lives with the resources.
/// </summary>
public partial class XResourceLoaderMgr : BaseManager
{
    public ILoadingView? iLoadingView;
}
