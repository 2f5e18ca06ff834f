using Platform;
using Tolvan;
using XFramework;

namespace Game.Flow;

/// <summary>The lobby: loads the "Lobby" scene, plays the lobby music and shows the lobby view.</summary>
public class XLobbyStage : XConcreteStage
{
    public const string LobbyScene = "Lobby";

    readonly bool _showLoading;

    public XLobbyStage(bool showLoading) : base(XEXStage.Lobby) => _showLoading = showLoading;

    public override void OnEnterStage(int id, bool showLoading) => base.OnEnterStage(0, _showLoading);

    public override List<string> GetScenePath(int id) => new() { LobbyScene };

    public override void OnEnterSceneCompleted()
    {
        base.OnEnterSceneCompleted();
        Clock.Scale = 1;
        XFacade.XMusicMgr?.PlayMusic(R.Audio.lobby_bgm, true, 1, 1);
        LobbyView.Instance.Show();
        DebugViewOpener.OnLobbyShown();
        if (XFacade.XDocuments?.XStatisticsDoc?.db.PlayCount == 1) TolvanBridge.Plat?.AppAnaly("FirstLobby");
    }

    public override void OnLeaveStage()
    {
        XFacade.XMusicMgr?.StopMusic(R.Audio.lobby_bgm);
        base.OnLeaveStage();
        if (LobbyView.HasInstance) LobbyView.Instance.Dismiss(false);
    }
}
