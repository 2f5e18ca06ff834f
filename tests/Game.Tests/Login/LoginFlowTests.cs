/*
 * Drives the login from the sign-in, through the register request and the merge of its answer, to
 * the stage that follows, with scripted replies in place of a server. The flow tests build a
 * LoginFixture, queue replies, run frames of a thirtieth of a second of game time, and then read
 * the stage and what the fixture gathered. Replies are taken in order, and an empty queue answers
 * with a failure. One test skips the fixture and feeds reply texts straight to NetworkMgr.
 */
using Game.Flow;
using Newtonsoft.Json.Linq;
using XFramework;
using XFramework.Module.DB;
using XFramework.Utility;

namespace Game.Tests.Login;

public class LoginFlowTests
{
    /// <summary>
    /// Both a refused reply and a reply that can't be merged use up one of the two attempts. In the
    /// third row, for example, the code 1 answer with empty data fails to merge, a second request
    /// goes out, and its answer connects.
    /// </summary>
    public static TheoryData<string, string[], int, bool, bool> Timelines => new()
    {
        // case, scripted register replies (ok / fail / merge), requests expected before the lobby, connected, hint
        { "first try", new[] { "ok" }, 1, true, false },
        { "one failure, retry succeeds", new[] { "fail", "ok" }, 2, true, false },
        { "merge error is a failure, retry succeeds", new[] { "merge", "ok" }, 2, true, false },
        { "two failures give up with the hint", new[] { "fail", "fail" }, 2, false, true },
        { "two merge errors give up with the hint", new[] { "merge", "merge" }, 2, false, true },
    };

    [Theory]
    [MemberData(nameof(Timelines))]
    public void The_login_retries_once_then_gives_up_and_always_reaches_the_lobby(string name, string[] script, int requests, bool connected, bool hint)
    {
        using var f = new LoginFixture();
        foreach (var s in script)
            f.Replies.Enqueue(s switch
            {
                "ok" => LoginFixture.Ok(LoginFixture.Answer()),
                "merge" => LoginFixture.Ok(new JObject { ["code"] = 1, ["msg"] = "", ["data"] = new JObject() }),
                _ => LoginFixture.Fail("server says no"),
            });
        int coinBefore = XFacade.XDocuments.XPlayDoc.data.coin;
        f.RunLogin(20);
        Assert.IsType<XLobbyStage>(f.Stage);
        Assert.Equal(requests, f.Requests.Count);
        Assert.Equal(connected, NetworkMgr.connectionSuccessful);
        Assert.Equal(hint ? 1 : 0, f.Hints.Count);
        // The whole event list is compared: giving up adds the network listener and nothing else,
        // while a login that connects, even on the second attempt, raises neither of the two
        // recorded events.
        Assert.Equal(hint ? new[] { XUIEventDefine.ADD_NETWORK_LISTENER } : Array.Empty<XUIEventDefine>(), f.Events);
        if (!connected) Assert.Equal(coinBefore, XFacade.XDocuments.XPlayDoc.data.coin);
        if (requests == 2) Assert.True(f.Requests[1] - f.Requests[0] >= LoginView.RetryDelay, name);
    }

    /// <summary>The sign-in waits on the healing's message until the player taps its OK, then goes on to the lobby.</summary>
    [Fact]
    public void A_healing_the_server_tells_in_its_sign_in_answer_is_read_before_the_sign_in_goes_on()
    {
        using var f = new LoginFixture();
        XI18nLaunch.Load(null);
        XI18nMgr.Instance.SwithLanguage(SystemLanguageCode.English);
        var answer = LoginFixture.Answer();
        answer["healNotice"] = new JObject { ["textId"] = GameServer.HealNotice.RestoredWithLoss, ["minutes"] = 3 };
        f.Replies.Enqueue(LoginFixture.Ok(answer));
        f.RunLogin(20);
        Assert.Null(f.Stage);
        Assert.True(ConfirmView.Instance.IsVisible());
        var told = ConfirmView.Instance.uiWrap.txtQuestion!.Text;
        Assert.Equal(XI18nMgr.Instance.Format(GameServer.HealNotice.RestoredWithLoss, 3), told);
        // The literal check makes sure that the 3 minutes really reach the text, which comparing
        // two outputs of the same Format call would not show.
        Assert.Contains("3 min", told);
        Assert.Equal(XI18nMgr.Instance[ConfirmView.OkText], ConfirmView.Instance.uiWrap.txtYes!.Text);
        Taps.On(f.Host, ConfirmView.Instance.uiWrap.btnYes!);
        f.RunUntil(() => f.Stage != null, 5);
        Assert.IsType<XLobbyStage>(f.Stage);
    }

    [Fact]
    public void The_sign_in_bar_starts_from_nothing_whatever_the_launch_bar_showed_and_only_rises()
    {
        using var f = new LoginFixture();
        var loading = LoadingView.Instance;
        loading.Show();
        f.Run(0.1f);
        loading.SetProgress(0.9f);
        loading.Hide();
        f.Replies.Enqueue(LoginFixture.Ok(LoginFixture.Answer()));
        LoginView.Instance.Show();
        var text = LoginView.Instance.uiWrap.txtPro!;
        Assert.Equal("0%", text.Text);
        var shown = new List<int> { 0 };
        // The condition is checked before each frame, so it also serves to sample the bar's text.
        // The text is read only while the view still has its wrap, as the view may be gone once
        // the stage changes.
        f.RunUntil(() =>
        {
            if (LoginView.HasInstance && LoginView.Instance.HasWrap) shown.Add(int.Parse(text.Text.TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture));
            return f.Stage != null;
        }, 20);
        Assert.IsType<XLobbyStage>(f.Stage);
        Assert.Equal(shown.Order(), shown);
        Assert.Equal(100, LoginView.Instance.pro);            // the frame that filled the bar left for the lobby
    }

    [Fact]
    public void After_giving_up_the_listener_registers_again_and_merges()
    {
        using var f = new LoginFixture();
        f.Replies.Enqueue(LoginFixture.Fail("down"));
        f.Replies.Enqueue(LoginFixture.Fail("down"));
        f.Replies.Enqueue(LoginFixture.Fail("still down"));
        f.RunLogin(20);
        Assert.Equal("down", Assert.Single(f.Hints));
        f.RunUntil(() => f.Requests.Count == 3, 3);
        Assert.Equal(3, f.Requests.Count);
        Assert.False(NetworkMgr.connectionSuccessful);
        f.Replies.Enqueue(LoginFixture.Ok(LoginFixture.Answer()));
        f.RunUntil(() => f.Requests.Count == 4, 3);
        Assert.Equal(4, f.Requests.Count);
        Assert.True(f.Requests[3] - f.Requests[2] >= NetworkListener.CheckInterval - 0.01f, string.Join(" ", f.Requests));
        Assert.True(NetworkMgr.connectionSuccessful);
        Assert.Contains(XUIEventDefine.NETWORK_CHANGE, f.Events);
        // The fourth request came within 3 seconds of the third, so another 3 seconds cover at
        // least one more check interval and show that registering stops once connected.
        f.Run(3);
        Assert.Equal(4, f.Requests.Count);
    }

    [Fact]
    public void A_sign_in_that_never_answers_falls_back_to_a_local_login_with_its_own_password()
    {
        using var f = new LoginFixture(sdkAnswers: false);
        f.Replies.Enqueue(LoginFixture.Ok(LoginFixture.Answer()));
        // One second short of the time-out nothing may have been sent yet. The second run then
        // crosses the time-out, and the login goes on without the SDK's answer.
        f.RunLogin(LoginView.SignInTimeOut - 1);
        Assert.Empty(f.Requests);
        f.RunLogin(5);
        Assert.IsType<XLobbyStage>(f.Stage);
        Assert.Single(f.Requests);
        string device = XSystem.GetDeviceUniqueIdentifier();
        Assert.Equal(1, NetworkMgr.channel);
        Assert.Equal(device, NetworkMgr.account);
        Assert.Equal("", NetworkMgr.sdkAccount);
        Assert.NotEqual(device, NetworkMgr.loginPass);
        Assert.Equal(NetworkMgr.loginPass, XFacade.XUserStorage.Get<string>(LocalLoginPass.StorageKey));
    }

    [Fact]
    public void An_answered_sign_in_sends_the_sdk_account_and_its_code()
    {
        using var f = new LoginFixture();
        f.Replies.Enqueue(LoginFixture.Ok(LoginFixture.Answer()));
        f.RunLogin(10);
        Assert.Equal(0, NetworkMgr.channel);
        Assert.Equal("guest-1", NetworkMgr.sdkAccount);
        Assert.Equal("secret-1", NetworkMgr.loginPass);
        // Single-digit parts show that the time is written without leading zeros. The name check
        // below compares the sequence, so the order of the fields counts as well as their
        // presence.
        var body = NetworkMgr.RegisterBody(new DateTime(2025, 2, 1, 8, 4, 9));
        Assert.Equal("2025-2-1 8:4:9", (string)body["curTime"]!);
        Assert.Equal(new[] { "account", "sdkAccount", "loginPass", "channel", "country", "version", "phoneModel", "phoneSystemVer", "phoneSystem", "phoneNum", "curTime" },
            body.Properties().Select(p => p.Name));
    }

    /// <summary>
    /// Success needs both the number 1 as code and a msg: code 1 alone fails, and so does the
    /// string "1". A msgId wins over msg, and a reply with no usable msg falls back to the table
    /// text. The stubbed prefixes "text" and "key" show which lookup gave the message.
    /// </summary>
    [Theory]
    [InlineData("", false, "text 95000135")]
    [InlineData("not json", false, "text 95000135")]
    [InlineData("{}", false, "text 95000135")]
    [InlineData("{\"code\":1}", false, "text 95000135")]
    [InlineData("{\"msg\":\"hello\"}", false, "hello")]
    [InlineData("{\"code\":\"1\",\"msg\":\"x\"}", false, "x")]
    [InlineData("{\"code\":7,\"msg\":\"banned\"}", false, "banned")]
    [InlineData("{\"code\":1,\"msg\":\"\"}", true, "")]
    [InlineData("{\"code\":423,\"msg\":\"cannot be read\",\"msgId\":\"95090041\"}", false, "key 95090041")]
    public void Register_answers_other_than_code_1_are_failures_with_code_minus_100(string text, bool ok, string msg)
    {
        using var host = new Platform.GameHost(Platform.HeadlessBackends.Create());
        NetworkMgr.TextById = id => "text " + id;
        NetworkMgr.TextByKey = key => "key " + key;
        var r = NetworkMgr.ReadRegisterReply(text);
        Assert.Equal(ok, r.successful);
        Assert.Equal(ok ? 1 : -100, r.code);
        Assert.Equal(msg, r.msg);
    }

    /// <summary>
    /// Stands in for the battle and keeps the chapter the flow asked for, so the test can read it
    /// without starting a real battle.
    /// </summary>
    sealed class FakeCombatStage : XStage
    {
        public readonly int Chapter;
        public FakeCombatStage(int chapter) : base(XEXStage.Combat) => Chapter = chapter;
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 0)]
    [InlineData(false, false, 0)]
    public void The_full_bar_leads_to_the_first_battle_or_the_lobby_and_starts_the_advert_timer_after_the_shop_guide(bool first, bool shopGuide, int chapter)
    {
        // No reply is queued, so both register attempts fail and no merge overwrites the flags set
        // here on the local record.
        using var f = new LoginFixture();
        var rec = XFacade.XDocuments.XPlayDoc.data;
        rec.first = first;
        rec.guideDic["shop"] = shopGuide;
        var old = XStageFlow.NewCombatStage;
        XStageFlow.NewCombatStage = c => new FakeCombatStage(c);
        try
        {
            f.RunLogin(20);
            // A stage other than the fake counts as chapter 0, and so does no stage at all, hence
            // the type check that follows.
            Assert.Equal(chapter, (f.Stage as FakeCombatStage)?.Chapter ?? 0);
            if (chapter == 0) Assert.IsType<XLobbyStage>(f.Stage);
            Assert.Equal(shopGuide, QuiloPurchase.isPreAd);
        }
        finally { XStageFlow.NewCombatStage = old; }
    }
}
