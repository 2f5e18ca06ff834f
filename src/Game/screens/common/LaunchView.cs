namespace XFramework;

/// <summary>The first screen; the launch stage gives it the action that starts loading, run once when the view is enabled.</summary>
public class LaunchView : SingletonView<LaunchView, UIBehaviourWrap>
{
    public Action? OnEnableAction;

    /// <summary>The atlases the launch view draws from.</summary>
    public static readonly string[] Atlases = { R.Atlas.Login };

    /// <summary>
    /// Has the launch view's images decoded on worker threads while the game starts up, so that its first frame only
    /// uploads them (nothing headless).
    /// </summary>
    public static void DecodeAhead()
    {
        foreach (var name in Atlases) XAssetManager.LoadAtlas(name)?.BeginDecode();
    }

    public override string FileName => R.Layout.LaunchView;

    public override void OnCreate(object[] args) { }

    public override void OnEnable(object[] objs)
    {
        var action = OnEnableAction;
        OnEnableAction = null;
        action?.Invoke();
    }
}
