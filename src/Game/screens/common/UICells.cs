using Platform;

namespace XFramework;

/// <summary>
/// Cells and icons that screens make at run time from their own small layouts ("Items/Reward"),
/// and sprites set by atlas and name on UI images.
/// </summary>
public static class UICells
{
    /// <summary>A fresh copy of the layout under the parent; null (logged) when the layout is missing.</summary>
    public static SceneObject? Make(string layout, Xform parent)
    {
        var t = XAssetManager.LoadUIAsset(layout);
        if (t == null)
        {
            XDebug.LogError(XDebugChannel.XDebug_UI, layout, " cell layout is missing");
            return null;
        }
        return UiLayouts.Instantiate(t, parent);
    }

    /// <summary>The component of a fresh copy of the layout; null (logged) when the layout or the component is missing.</summary>
    public static T? Make<T>(string layout, Xform parent) where T : class
    {
        var o = Make(layout, parent);
        if (o == null) return null;
        var c = o.Get<T>();
        if (c == null) XDebug.LogError(XDebugChannel.XDebug_UI, layout, ": the cell has no ", typeof(T).Name);
        return c;
    }

    /// <summary>Gives the image the named sprite of the atlas; leaves it as it is when either is missing.</summary>
    public static bool SetSprite(UiImage? image, string atlas, string name, bool nativeSize = false)
    {
        if (image == null) return false;
        var s = XFacade.XAtlasManager?.GetSprite(atlas, name, true);
        if (s == null) return false;
        image.Sprite = s;
        if (nativeSize) image.SetNativeSize();
        return true;
    }
}
