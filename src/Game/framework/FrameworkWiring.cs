using Platform;
using XFramework.Editor;
using XFramework.Extensions;
using XFramework.Utility;

namespace XFramework;

/// <summary>
/// The framework's part of the start-up: the services it makes and the state it clears for a new host. The
/// composition root (Game.GameWiring) calls these in its one order.
/// </summary>
public static class FrameworkWiring
{
    /// <summary>The UI event bus.</summary>
    public static void AddUIEvents()
    {
        XFacade.XUIEventMgr = new XUIEventMgr();
        XDebug.Log("XFacade: XUIEventMgr created");
    }

    public static void AddTimers(XFacade facade) => XFacade.XTimerMgr = facade.AddManager<XTimerMgr>();

    /// <summary>
    /// The player's storage (a file named by the device's id) and the device-wide one. The saves of a frame wait in
    /// memory for its end and go out there as one write of each file; from the quit on every save is written at once.
    /// </summary>
    public static void AddStorages()
    {
        XFacade.XUserStorage = new XStorage(XSystem.GetDeviceUniqueIdentifier());
        XFacade.XGlobalStorage = new XStorage(null);
        if (GameHost.HasCurrent)
        {
            var host = GameHost.Current;
            XSaveFile.HoldWrites = () => host.InFrame;
            host.On(HostPhase.FrameEnd, XSaveFile.WriteHeld);
            host.Quitting += () =>
            {
                XSaveFile.HoldWrites = null;
                XSaveFile.WriteHeld();
            };
        }
        XDebug.Log("XFacade: XUserStorage and XGlobalStorage created");
    }

    public static void AddSdk()
    {
        XFacade.XSDKMgr = XSDKBase.Instance;
        XDebug.Log("XFacade: XSDKMgr created");
    }

    public static void AddStages(XFacade facade) => XFacade.XStageMgr = facade.AddManager<XStageMgr>();

    /// <summary>The battle event bus, and the frame rate the game paces to.</summary>
    public static void AddBattleEvents()
    {
        Facade.XEventMgr = new XEventMgr();
        XDebug.Log("Facade: XEventMgr created");
        Facade.XEventMgr.Init();
        Clock.TargetFps = 30;
        // The desktop window never sleeps and reads one pointer, so the screen time-out and
        // multi-touch switches of a phone have nothing to set here.
    }

    /// <summary>A new host starts as a fresh process would: no facade or services, the logs, clocks, storages and pools afresh.</summary>
    public static void Reset()
    {
        XFacade.ResetAccessPoints();
        Facade.ResetBattleAccessPoints();
        // The copies of the generic singletons, views and pools that hold something.
        PerTypeState.ClearAll();
        XFileLog.ResetStatics();
        GameConsole.Reset();
        XDebug.Reset();
        SharedRandom.Reset();
        XSystem.Reset();
        XStorage.Reset();
        XSaveFile.Reset();
        XSDKBase.Reset();
        XTimeTaskPool.Reset();
        XGizmos.Reset();
        LightmapExtension.Reset();
    }
}
