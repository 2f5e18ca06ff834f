namespace XFramework;

/// <summary>
/// The screens' part of the start-up: the hooks the screens serve to the folders below them and the state they
/// clear for a new host. The composition root (Game.GameWiring) calls these in its one order.
/// </summary>
public static class ScreensWiring
{
    /// <summary>The asset library is ready: the resource loader shows the loading view from now on.</summary>
    public static void GiveLoadingView() => XFacade.XResourceLoaderMgr.iLoadingView = LoadingView.Instance;

    /// <summary>The views the lobby opens by name (with the offers' hooks into the record and the statistics) and the shop's offer badges.</summary>
    public static void Connect()
    {
        LobbyScreens.RegisterDefaults();
        Shop3PageWrap.OfferHooks();
    }

    /// <summary>A new host starts with no view plugged into the lobby, the screens' clocks and links their own, the debug keys off.</summary>
    public static void Reset()
    {
        LobbyScreens.Clear();
        StaminaRecovery.Reset();
        SignInClock.Reset();
        LoginView.Reset();
        DesktopLinks.Reset();
        BattleView.Reset();
        ReviveView.Reset();
        XBattleDebugKeys.Reset();
    }
}
