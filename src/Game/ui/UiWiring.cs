using XFramework.Sound;

namespace XFramework;

/// <summary>
/// The UI's part of the start-up: the view manager, the localisation and the sound manager, and the state the
/// folder clears for a new host. The composition root (Game.GameWiring) calls these in its one order.
/// </summary>
public static class UiWiring
{
    public static void AddViewManager(XFacade facade) => XFacade.XUIManager = facade.AddManager<XUIManager>();

    public static void AddLocalisation()
    {
        _ = XFacade.XI18NMgr;
        XDebug.Log("XFacade: XI18NMgr created");
    }

    public static void AddSound(XFacade facade) => XFacade.XMusicMgr = facade.AddManager<XMusicMgr>();

    public static void Reset()
    {
        XFacade.XUIManager = null!;
        XFacade.XMusicMgr = null!;
        XUIManager.Reset();
        XBackKey.Reset();
        TextEmojiMgr.Reset();
        XI18nMgr.Instance.Clear();
    }
}
