using Platform;
using XFramework;
using XFramework.Utility;
using Json = Newtonsoft.Json.Linq.JObject;

namespace Tolvan;

/// <summary>
/// The desktop stand-in for the native SDK, behind the same calls and callback messages:
/// a local guest sign-in, rewarded adverts as a short in-game advert screen, analytics as JSON
/// lines in the user data folder, vibration as a gamepad rumble, toasts through the game's hint.
/// Replies arrive as messages in a later frame, as they would from the native side.
/// </summary>
public sealed class DesktopSdk : INativeBridgeClass
{
    /// <summary>Shows a toast; the game's hint view fills this in (logged until then).</summary>
    public static Action<string>? ShowToast;
    /// <summary>Shows the rewarded-advert screen and reports whether the reward was earned.</summary>
    public static Action<Action<bool>> ShowRewardedAdvert = DesktopAdvertScreen.Show;
    /// <summary>Where the analytics lines go.</summary>
    public static string AnalyticsFile => Path.Combine(XPaths.UserDataFolder, "analytics.jsonl");

    const string GuestKey = "GuestAccount";

    /// <summary>The guest account of this installation, made once and kept encrypted.</summary>
    internal sealed class GuestAccount
    {
        public string id = "";
        public string secret = "";
    }

    public void OnMsgByGame(int sequence, string method, string[] args)
    {
        switch (method)
        {
            case QuiloOAuthKeys.MethodOAuthGoogle:
            {
                var g = Guest();
                Reply(new Json
                {
                    [Constant.KeySequence] = sequence, ["isSucceed"] = true, ["openId"] = g.id, ["openToken"] = "",
                    ["email"] = "", ["loginType"] = 0, ["authCode"] = g.secret,
                });
                break;
            }
            case QuiloOAuthKeys.MethodOAuthRevoke:
            case QuiloOAuthKeys.MethodOAuthLogout:
            case QuiloOAuthKeys.MethodOAuthExpired:
                Reply(new Json { [Constant.KeySequence] = sequence, ["isSucceed"] = true });
                break;
            case Constant.MethodAppAnaly:
                WriteAnalytics(Arg(args, 0), Arg(args, 1));
                break;
            case Constant.MethodAppVibrate:
                if (GameHost.HasCurrent && long.TryParse(Arg(args, 0), out var ms))
                    GameHost.Current.Backends.Input.Vibrate(ms / 1000f, 1f);
                break;
            case Constant.MethodAppToast:
                if (ShowToast != null) ShowToast(Arg(args, 0));
                else XDebug.Log("Toast: ", Arg(args, 0));
                break;
            case Constant.MethodAppGameExit:
                if (GameHost.HasCurrent) GameHost.Current.RequestQuit();
                break;
            case Constant.MethodAdRewardShow:
                ShowRewardedAdvert(ok => Reply(new Json { [Constant.KeyMethod] = Constant.CbAdRewardRst, [Constant.KeyIsOk] = ok ? 1 : 0 }));
                break;
            case Constant.MethodAdInterstitialShow:
                Reply(new Json { [Constant.KeyMethod] = Constant.CbAdInterstitialRst, [Constant.KeyIsOk] = 1 });
                break;
            default:
                // Logo, rating, sharing, banners and native adverts have nothing to show on the desktop.
                break;
        }
    }

    public bool OnMsgByGameBool(int sequence, string method, string[] args) =>
        method is Constant.MethodAdRewardIsReady or Constant.MethodAdInterstitialIsReady;

    public int OnMsgByGameInt(int sequence, string method, string[] args) => 0;
    public float OnMsgByGameFloat(int sequence, string method, string[] args) => 0f;
    public string OnMsgByGameString(int sequence, string method, string[] args) => "";

    static string Arg(string[] args, int i) => i < args.Length ? args[i] ?? "" : "";

    /// <summary>Hands a message to the bridge in a later frame.</summary>
    static void Reply(Json msg)
    {
        string json = msg.ToString(Newtonsoft.Json.Formatting.None);
        if (GameHost.HasCurrent) GameHost.Current.Context.Post(_ => TolvanBridge.Ins?.OnMsgByNative(json), null);
        else TolvanBridge.Ins?.OnMsgByNative(json);
    }

    static XStorage? s_store;

    static GuestAccount Guest()
    {
        s_store ??= new XStorage("desktop-sdk");
        var g = s_store.Get<GuestAccount>(GuestKey);
        if (g != null && g.id.Length > 0 && g.secret.Length > 0) return g;
        g = new GuestAccount
        {
            id = "guest-" + Guid.NewGuid().ToString("N"),
            secret = Convert.ToHexString(System.Security.Cryptography.RandomNumberGenerator.GetBytes(24)),
        };
        s_store.Set(GuestKey, g);
        return g;
    }

    static void WriteAnalytics(string category, string value)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(AnalyticsFile)!);
            var line = new Json { ["time"] = WallClock.UtcNow.ToString("O"), ["category"] = category, ["value"] = value };
            File.AppendAllText(AnalyticsFile, line.ToString(Newtonsoft.Json.Formatting.None) + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            XDebug.LogWarning("Analytics not written: ", e.Message);
        }
    }

    internal static void Reset() => s_store = null;
}
