using Platform;
using XFramework.Utility;

namespace XFramework;

/// <summary>What the view manager and the other screens know of a view.</summary>
public abstract class IView
{
    public UILayer Layer = UILayer.POP;
    public SceneObject? Node;
    public bool DontDestroy;
    public ulong Depth;
    public bool Exclusive;
    public bool ShowMask;
    public bool IsPlayAudio;
    public bool ClickMask;
    public uint Sysid;

    /// <summary>The id of the view's timers: the short hash of its layout path (0 without one).</summary>
    protected static uint SysidOf(string? fileName) => fileName == null ? 0 : StringEx.Hash(fileName);

    public abstract void SetVisible(bool bVisible, bool needOnTop);
    public abstract bool Show(bool needOnTop, object[] objs);
    public abstract void Hide();
    public abstract void Dismiss(bool force);
    public abstract bool IsVisible();
    public abstract void OnEnable(object[] objs);
    public abstract void OnCreate(object[] args);
    public abstract object[] GetArg();

    /// <summary>The usual way to show a view: on top, with these arguments.</summary>
    public bool Show(params object[] objs) => Show(true, objs);

    public void OnEnable() => OnEnable(GetArg());
}
