using Platform;

namespace XFramework;

/// <summary>
/// The lobby's unlock notices and guide overlay as its hub and pages reach them. Until the notice
/// and overlay views are plugged in, a notice is logged and closed at once (its close events still
/// fire, so the queue and the bottom buttons move on) and a pointer is skipped.
/// </summary>
public static class LobbyUnlocks
{
    public static Action<int>? NoticeView;
    public static Action? SGradeView;
    public static Action<UiRect>? GuideView;
    public static Func<bool>? Visible;
    /// <summary>Moves the shown overlay to another target.</summary>
    public static Action<UiRect>? GuideReSet;
    /// <summary>Whether the overlay itself is up.</summary>
    public static Func<bool>? GuideVisible;

    static LobbyUnlocks() => GameHost.ResetHandlers += () => { NoticeView = null; SGradeView = null; GuideView = null; Visible = null; GuideReSet = null; GuideVisible = null; };

    public static void ShowNotice(int id)
    {
        if (NoticeView != null) { NoticeView(id); return; }
        XDebug.LogWarning("LobbyUnlocks: no notice view; function ", id.ToString(System.Globalization.CultureInfo.InvariantCulture), " is announced silently");
        var bus = XFacade.XUIEventMgr;
        bus.FireEvent(XUIEventDefine.PLAY_ACTION);
        bus.FireEvent(XUIEventDefine.NEW_UNLOCK, id);
    }

    public static void ShowSGrade()
    {
        if (SGradeView != null) SGradeView();
        else XDebug.LogWarning("LobbyUnlocks: no S-grade notice view");
    }

    public static void ShowGuide(UiRect target)
    {
        if (GuideView != null) { GuideView(target); return; }
        XDebug.LogWarning("LobbyUnlocks: no guide overlay; the pointer at ", target.Obj.Name, " is skipped");
        XFacade.XUIEventMgr.FireEvent(XUIEventDefine.PLAY_ACTION);
    }

    /// <summary>A page's pointer: moves the overlay when it is up, else opens it on the target.</summary>
    public static void PointAt(UiRect target)
    {
        if ((GuideVisible?.Invoke() ?? false) && GuideReSet != null) GuideReSet(target);
        else if (GuideView != null) GuideView(target);
        else XDebug.LogWarning("LobbyUnlocks: no guide overlay; the pointer at ", target.Obj.Name, " is skipped");
    }

    public static bool NoticeOrGuideVisible() => Visible?.Invoke() ?? false;
}
