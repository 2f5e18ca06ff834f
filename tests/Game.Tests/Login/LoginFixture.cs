using Platform;
using Tolvan;
using XFramework;
using Clock = Platform.Clock;
using JObject = Newtonsoft.Json.Linq.JObject;

namespace Game.Tests.Login;

/// <summary>
/// The real start-up without a first stage, the tables and documents loaded, and scripted
/// stand-ins for the register request and the SDK's sign-in.
/// </summary>
sealed class LoginFixture : IDisposable
{
    /// <summary>A native side that answers the sign-in (or never does) and ignores the rest.</summary>
    sealed class SignInNative : INativeBridgeClass
    {
        public bool Answer;
        public void OnMsgByGame(int seq, string method, string[] args)
        {
            if (method != QuiloOAuthKeys.MethodOAuthGoogle || !Answer) return;
            var msg = new JObject { ["Sequence"] = seq, ["isSucceed"] = true, ["openId"] = "guest-1", ["loginType"] = 0, ["authCode"] = "secret-1" };
            GameHost.Current.Context.Post(_ => TolvanBridge.Ins?.OnMsgByNative(msg.ToString()), null);
        }
        public bool OnMsgByGameBool(int s, string m, string[] a) => false;
        public int OnMsgByGameInt(int s, string m, string[] a) => 0;
        public float OnMsgByGameFloat(int s, string m, string[] a) => 0;
        public string OnMsgByGameString(int s, string m, string[] a) => "";
    }

    readonly TestHost _test;
    public GameHost Host => _test.Host;
    public Queue<ServerData> Replies { get; } = new();
    /// <summary>Game time of each register request.</summary>
    public List<float> Requests { get; } = new();
    public List<string> Hints { get; } = new();
    public List<XUIEventDefine> Events { get; } = new();

    public LoginFixture(bool sdkAnswers = true)
    {
        _test = new TestHost(tables: true, beforeStartUp: () =>
        {
            XFramework.Utility.SharedRandom.Seed(14);
            var native = new SignInNative { Answer = sdkAnswers };
            TolvanBridge.OpenNativeBridge = () => native;
            TolvanBridge.Create();
            TolvanBridge.OpenNativeBridge = () => new DesktopSdk();
        });
        NetworkMgr.TextById = id => "text " + id;
        NetworkListener.Create();
        NetworkListener.Reachable = () => true;
        LoginView.Register = () =>
        {
            Requests.Add((float)Clock.GameTime);
            return Task.FromResult(Replies.Count > 0 ? Replies.Dequeue() : Fail("down"));
        };
        foreach (var id in new[] { XUIEventDefine.ADD_NETWORK_LISTENER, XUIEventDefine.NETWORK_CHANGE })
            XFacade.XUIEventMgr.RegisterEvent(id, _ => { Events.Add(id); return true; });
        Host.RunFrame(1f / 30f);
    }

    public static ServerData Fail(string msg) => new(false, msg, new JObject { ["code"] = 0, ["msg"] = msg }, -100);

    public static ServerData Ok(JObject answer) => new(true, "", answer, 1);

    public static JObject Answer() => JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Records", "Fixtures", "register-answer.json")));

    public XStage? Stage => XFacade.XStageMgr.CurrentStage;

    /// <summary>Shows the login view and runs until the stage changes or the time is up.</summary>
    public void RunLogin(float seconds)
    {
        LoginView.Instance.Show();
        for (int i = 0; i < seconds * 30 && Stage == null; i++) Frame();
    }

    public void Run(float seconds)
    {
        for (int i = 0; i < seconds * 30; i++) Frame();
    }

    /// <summary>Runs until the condition holds or the time is up.</summary>
    public void RunUntil(Func<bool> done, float seconds)
    {
        for (int i = 0; i < seconds * 30 && !done(); i++) Frame();
    }

    /// <summary>One frame; a hint toast that came up is recorded with its text.</summary>
    void Frame()
    {
        Host.RunFrame(1f / 30f);
        bool up = HintView.HasInstance && HintView.Instance.show && HintView.Instance.HasWrap;
        if (up && !_hintUp) Hints.Add(HintView.Instance.uiWrap.txtBody?.Text ?? "");
        _hintUp = up;
    }

    bool _hintUp;

    public void Dispose()
    {
        _test.Dispose();
    }
}
