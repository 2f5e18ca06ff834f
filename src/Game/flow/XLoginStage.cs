using Tolvan;
using XFramework;

namespace Game.Flow;

/// <summary>The login stage: no scene to load; shows the login view, which chooses the next stage.</summary>
public class XLoginStage : XStage
{
    public XLoginStage() : base(XEXStage.Login) { }

    public override void OnEnterStage(int id, bool showLoading)
    {
        base.OnEnterStage(id, false);
        OnEnterSceneCompleted();
    }

    public override void OnEnterSceneCompleted()
    {
        base.OnEnterSceneCompleted();
        TolvanBridge.Plat?.AppAnaly("LobbyStart");
        LoginView.Instance.Show();
    }

    public override void OnLeaveStage()
    {
        if (LaunchView.HasInstance) LaunchView.Instance.Hide();
        if (LoginView.HasInstance) LoginView.Instance.Dismiss(false);
        base.OnLeaveStage();
    }
}
