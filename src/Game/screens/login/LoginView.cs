using System.Globalization;
using System.Numerics;
using Newtonsoft.Json.Linq;
using XFramework.Module.DB;
using XFramework.Utility;

namespace XFramework;

/// <summary>
/// The screen between launch and lobby: while its bar runs it resets the day's counters, signs in
/// through the SDK (or locally), registers with the game server and merges the answer; it retries
/// once, then gives up with a hint and leaves the reconnecting to <see cref="NetworkListener"/>.
/// </summary>
public class LoginView : SingletonView<LoginView, UILoginWrap>
{
    public const float BarUnit = 9.8f;
    public const float BarHeight = 48;
    public const float TickInterval = 0.02f;
    public const float StartDelay = 1f;
    public const float RetryDelay = 3f;
    /// <summary>An SDK sign-in that has not answered by then is treated as a failed one (local login).</summary>
    public const float SignInTimeOut = 10f;
    public const int WaitAt = 80;

    public int pro;
    public XTimeTask? xtt;
    public int stage;
    /// <summary>The player record, always read through its document (a merge may have changed it).</summary>
    public XPlayerDB info => XFacade.XDocuments?.XPlayDoc?.data ?? _noRecord;
    readonly XPlayerDB _noRecord = new();
    public int reconnectNum;
    public bool reconnect;

    /// <summary>The register request; tests replace it.</summary>
    public static Func<Task<ServerData>> Register
    {
        get => NetworkMgr.RegisterRequest;
        set => NetworkMgr.RegisterRequest = value;
    }
    /// <summary>Today, for the daily reset; tests replace it.</summary>
    public static Func<DateTime> Today = () => WallClock.Now;

    bool _signInAnswered;
    uint _signInTimer;

    internal static void Reset() => Today = () => WallClock.Now;

    public override string FileName => R.Layout.LoginView;

    public override void OnCreate(object[] args)
    {
        uiWrap.btnLogin?.Clicked.AddListener(OnClickBtnLogin);
        uiWrap.btnReconnect?.Clicked.AddListener(OnClickBtnReconnect);
        Init(args);
    }

    public void Init(object[] args)
    {
        pro = 0;
        stage = 0;
        reconnectNum = 1;
        reconnect = true;
        xtt = null;
        _signInAnswered = false;
        _healingTold = false;
        EvolveTsvData.GetInstance().InitEvolveData();
        XDebug.Log("expMax ", info.expMax.ToString(CultureInfo.InvariantCulture));
        if (info.DailyReset(Today())) XDebug.Log("Login: daily counters reset");
        _signInTimer = SetTimer(SignInTimeOut, OnSignInTimeOut);
        if (!QuiloOAuth.OAuthLogin(OnLoginInfo)) OnLoginInfo(false, "", "", "", 0, "");
        SetTimer(StartDelay, () => xtt = SetTimer(TickInterval, -1, OnUpdate, null));
        ShowProgress();
    }

    public override void OnRegisterEvent() => RegisterEvent(XUIEventDefine.SYNC_DATA_SUCCEEDED, SyncDataSucceeded);

    public bool SyncDataSucceeded(XUIEventArgs e)
    {
        stage += 1;
        return true;
    }

    void OnSignInTimeOut()
    {
        if (_signInAnswered) return;
        XDebug.LogWarning("Login: the SDK sign-in did not answer; signing in locally");
        OnLoginInfo(false, "", "", "", 0, "");
    }

    /// <summary>The SDK's sign-in answer (only the first one counts).</summary>
    public void OnLoginInfo(bool succeed, string id, string idToken, string email, int loginType, string authCode)
    {
        if (!IsVisible() || _signInAnswered) return;
        _signInAnswered = true;
        KillTimer(_signInTimer);
        NetworkMgr.account = "";
        NetworkMgr.sdkAccount = "";
        if (succeed)
        {
            NetworkMgr.sdkAccount = id;
            NetworkMgr.loginPass = authCode;
            NetworkMgr.channel = loginType;
            XDebug.Log("Login: signed in through the SDK");
            Tolvan.TolvanBridge.Plat?.AppAnaly("GoogleLogin");
        }
        else
        {
            NetworkMgr.channel = 1;
            NetworkMgr.loginPass = LocalLoginPass.Get(XFacade.XUserStorage);
            XDebug.Log("Login: signing in locally");
            Tolvan.TolvanBridge.Plat?.AppAnaly("LocalLogin");
        }
        NetworkMgr.account = XSystem.GetDeviceUniqueIdentifier();
        _ = ConnectToServer();
    }

    /// <summary>One register attempt; a merge that fails counts as a failed attempt.</summary>
    public async Task ConnectToServer()
    {
        ServerData result;
        try { result = await Register(); }
        catch (Exception e)
        {
            XDebug.LogError("Login: register failed: ", e.Message);
            result = new ServerData(false, NetworkMgr.Text(NetworkMgr.NetErrorTextId), -100);
        }
        // Every successful answer is merged, also one that comes after the view has closed.
        if (result.successful && result.data != null)
        {
            Tolvan.TolvanBridge.Plat?.AppAnaly("LoginComplete");
            if (XFacade.XDocuments?.XPlayDoc?.SyncData(result.data) == true)
            {
                NetworkMgr.connectionSuccessful = true;
                if (!IsVisible()) XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.NETWORK_CHANGE);
                // Results kept while offline, and the merge's progress, go out now that requests can.
                _ = ResultQueue.Send();
                if (HealNotice(result.data) is { } notice) TellHealing(notice);
                return;
            }
            result = new ServerData(false, NetworkMgr.Text(NetworkMgr.NetErrorTextId), -100);
        }
        if (!IsVisible()) return;
        OnConnectFailed(result);
    }

    /// <summary>The healing's message is up: the bar waits at its end until the player has closed it.</summary>
    bool _healingTold;

    /// <summary>Tells the player of the server's healing in a message to close; the sign-in goes on after it.</summary>
    void TellHealing(string notice)
    {
        _healingTold = true;
        ConfirmView.Tell(notice, () => _healingTold = false);
    }

    /// <summary>
    /// The text of the healing the server tells in its sign-in answer ("healNotice": the language table's text id
    /// and the minutes lost), or null when it tells none; the server tells each account once.
    /// </summary>
    public static string? HealNotice(JObject reply)
    {
        if (reply["healNotice"] is not JObject notice) return null;
        if (notice["textId"] is not JValue { Value: long id } || id is <= 0 or > int.MaxValue) return null;
        long minutes = notice["minutes"] is JValue { Value: long m } ? Math.Max(0, m) : 0;
        var text = XI18nMgr.Instance.Format((int)id, minutes);
        return text.Length > 0 ? text : null;
    }

    void OnConnectFailed(ServerData result)
    {
        XDebug.LogWarning(result.msg);
        SetTimer(RetryDelay, () =>
        {
            reconnect = false;
            if (reconnectNum > 0) return;
            stage += 1;
            HintView.Instance.Show(result.msg);
            XDebug.Log("XUIEventDefine.ADD_NETWORK_LISTENER");
            XFacade.XUIEventMgr.FireEvent(XUIEventDefine.ADD_NETWORK_LISTENER);
        });
    }

    public void OnUpdate(int count, object? param)
    {
        if (stage == 0)
        {
            if (pro < WaitAt) pro += SharedRandom.Range(0, 5);
            else if (!reconnect)
            {
                reconnect = true;
                if (reconnectNum > 0)
                {
                    reconnectNum -= 1;
                    _ = ConnectToServer();
                }
            }
        }
        else if (stage == 1) pro += SharedRandom.Range(0, 5);
        pro = Math.Min(pro, 100);
        ShowProgress();
        if (pro == 100 && !_healingTold)
        {
            NetworkMgr.UpdateCoinAndLv();
            var task = xtt;
            xtt = null;
            if (IsVisible()) OnClickBtnLogin();
            task?.Recycle();
            if (info.guideDic.TryGetValue("shop", out var shop) && shop) QuiloPurchase.isPreAd = true;
        }
    }

    void ShowProgress()
    {
        if (!HasWrap) return;
        if (uiWrap.txtPro != null) uiWrap.txtPro.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", pro);
        uiWrap.imgBar?.Rect.SetSize(new Vector2(pro * BarUnit, BarHeight));
    }

    public void OnClickBtnLogin()
    {
        if (XStageRoutes.AfterLogin is { } next) XFacade.XStageMgr.EnterStage(next(info.first), false, 0, false);
        else XDebug.LogError("LoginView: no stage is plugged in after the login");
    }

    public void OnClickBtnReconnect()
    {
        uiWrap.btnReconnect?.Obj.SetActive(false);
        _ = ConnectToServer();
    }
}
