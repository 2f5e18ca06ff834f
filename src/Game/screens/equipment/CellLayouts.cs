using Platform;

namespace XFramework;

/// <summary>Makes cells from their own layouts ("Items/Equip", "Items/Drawing", ...) under a parent.</summary>
public static class CellLayouts
{
    /// <summary>A new cell of the layout under the parent; null (logged) when the layout is missing.</summary>
    public static SceneObject? Make(string layout, Xform parent)
    {
        var t = XAssetManager.LoadUIAsset(layout);
        if (t == null)
        {
            XDebug.LogError(XDebugChannel.XDebug_UI, layout, " path UI is null ");
            return null;
        }
        return UiLayouts.Instantiate(t, parent);
    }

    /// <summary>A new cell and its component of type T (null when either is missing).</summary>
    public static T? Make<T>(string layout, Xform parent) where T : class => Make(layout, parent)?.Get<T>();
}
