using Platform;
using Tolvan;
using XFramework;

namespace Game.Flow;

/// <summary>The lobby: loads the "Lobby" scene, plays the lobby music and shows the lobby view.</summary>
public class XLobbyStage : XConcreteStage
{
    public const string LobbyScene = "Lobby";
    /// <summary>Seconds after the lobby shows, its first screen drawn, when the memory its loading used is let go.</summary>
    public const float TrimAfterShown = 1f;
    /// <summary>
    /// Frames (three seconds) an atlas may go undrawn in the lobby before its texture is freed: a closed screen's, or
    /// the battle's after a battle. Going back to a screen within them costs nothing; later it loads its images again.
    /// </summary>
    public const long IdleTextureFrames = 90;
    /// <summary>Frames between two looks for idle textures.</summary>
    public const int IdleCheckFrames = 30;

    int _sinceIdleCheck;

    readonly bool _showLoading;

    public XLobbyStage(bool showLoading) : base(XEXStage.Lobby) => _showLoading = showLoading;

    public override void OnEnterStage(int id, bool showLoading) => base.OnEnterStage(0, _showLoading);

    public override List<string> GetScenePath(int id) => new() { LobbyScene };

    public override void OnEnterSceneCompleted()
    {
        base.OnEnterSceneCompleted();
        Clock.Scale = 1;
        XFacade.XMusicMgr?.PlayMusic(R.Audio.lobby_bgm, true, 1, 1);
        // What the launch, the sign-in or a battle left behind goes back to the system before the lobby's images come
        // in (their textures too), and the decoding of those once they are up: the lobby then sits on what it shows.
        LetGo(releaseTextures: true);
        LobbyView.Instance.Show();
        XFacade.XTimerMgr?.SetTimer(TrimAfterShown, LetGo, 0);
        DebugViewOpener.OnLobbyShown();
        if (XFacade.XDocuments?.XStatisticsDoc?.db.PlayCount == 1) TolvanBridge.Plat?.AppAnaly("FirstLobby");
    }

    // Only a window holds images; a headless run (the tests) has nothing to give back.
    static void LetGo() => LetGo(false);

    static void LetGo(bool releaseTextures)
    {
        if (!GameHost.HasCurrent || GameHost.Current.Headless) return;
        if (releaseTextures) AssetStore.ReleaseIdleTextures(LeftBehindFrames);
        NativeHeap.Trim();
    }

    /// <summary>
    /// Frames an atlas went undrawn before a stage's entry to be taken for one the stage before left behind (the sign-in's,
    /// a battle's): its texture is freed at once. What the loading view still draws stays.
    /// </summary>
    public const long LeftBehindFrames = 2;

    public override void Update(float deltaTime, float unscaledDeltaTime)
    {
        if (++_sinceIdleCheck < IdleCheckFrames || !GameHost.HasCurrent || GameHost.Current.Headless) return;
        _sinceIdleCheck = 0;
        if (AssetStore.ReleaseIdleTextures(IdleTextureFrames) > 0) NativeHeap.Trim();
    }

    public override void OnLeaveStage()
    {
        XFacade.XMusicMgr?.StopMusic(R.Audio.lobby_bgm);
        base.OnLeaveStage();
        if (LobbyView.HasInstance) LobbyView.Instance.Dismiss(false);
    }
}
