using Game.Flow;

namespace XFramework;

/// <summary>The flow's part: the trial and after-login routes go to <see cref="XStageFlow"/>.</summary>
public static partial class XStageRoutes
{
    static readonly bool s_connected = Connect();

    static bool Connect()
    {
        EnterTrial = XStageFlow.EnterTrial;
        AfterLogin = XStageFlow.AfterLogin;
        return true;
    }
}
