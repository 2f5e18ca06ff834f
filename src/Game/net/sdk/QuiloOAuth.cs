/*
 * Runs account sign-in and revocation over the bridge as a request and a separate reply.
 * OAuthLogin stores the receiver and sends the request; OnLoginReply reads the reply's members and
 * passes them through OnOAuthByNative to that receiver. The receiver is a single static slot, so a
 * second sign-in replaces the first one's receiver, and it stays set after an answer until Reset
 * or the next sign-in.
 */
using Newtonsoft.Json.Linq;
using Tolvan;
using Json = Newtonsoft.Json.Linq.JObject;

namespace XFramework.Module.DB;

/// <summary>The SDK's account sign-in: asks for a sign-in, reads the reply and hands the result over.</summary>
public static class QuiloOAuth
{
    public delegate void LoginInfo(bool isSucceed, string id, string idToken, string email, int loginType, string authCode);

    /// <summary>The answer of the sign-in under way, set by <see cref="OAuthLogin"/>.</summary>
    [MayStayEmpty("set by each sign-in for its own answer")]
    public static LoginInfo? OnLoginInfo;

    public static class OAuthKey
    {
        public const string MethodOAuthGoogle = QuiloOAuthKeys.MethodOAuthGoogle;
        public const string MethodOAuthExpired = QuiloOAuthKeys.MethodOAuthExpired;
        public const string MethodOAuthLogout = QuiloOAuthKeys.MethodOAuthLogout;
        public const string MethodOAuthRevoke = QuiloOAuthKeys.MethodOAuthRevoke;
        public const string KeyLoginType = "loginType";
        public const string KeyOpenId = "openId";
        public const string KeyOpenToken = "openToken";
        public const string KeyEMail = "email";
        public const string KeyAuthCode = "authCode";
        public const string KeyIsSucceed = "isSucceed";
    }

    /// <summary>
    /// These numbers are compared with the loginType that replies carry, so they must keep their
    /// values; a reply without the member reads as 0, the same as Guest.
    /// </summary>
    public enum LoginType
    {
        Guest = 0,
        Google = 3,
        HuaWei = 4,
        Facebook = 5,
        Apple = 6,
        GooSam = 7,
    }

    internal static void Reset() => OnLoginInfo = null;

    /// <summary>Asks the SDK for a sign-in; false when there is no bridge (the caller signs in locally).</summary>
    public static bool OAuthLogin(LoginInfo onLoginInfo)
    {
        // Stored before the bridge check, so the receiver is in place even when this returns false
        // and can still be reached through OnOAuthByNative.
        OnLoginInfo = onLoginInfo;
        var plat = TolvanBridge.Plat;
        if (plat == null) return false;
        plat.Call(OAuthKey.MethodOAuthGoogle, OnLoginReply);
        return true;
    }

    static void OnLoginReply(Json msg)
    {
        // The tokens are stripped from a deep copy because msg itself is still read below;
        // removing them there would hand empty tokens to the receiver.
        var logged = (Json)msg.DeepClone();
        logged.Remove(OAuthKey.KeyOpenToken);
        logged.Remove(OAuthKey.KeyAuthCode);
        // The answer names the player: only in a verbose run, and never its tokens.
        if (XDebug.Verbose) XDebug.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "OAuthLogin {0}", logged.ToString(Newtonsoft.Json.Formatting.None)));
        string openId = ExtJObject.OptString(msg, OAuthKey.KeyOpenId, "");
        string openToken = ExtJObject.OptString(msg, OAuthKey.KeyOpenToken, "");
        string email = ExtJObject.OptString(msg, OAuthKey.KeyEMail, "");
        string authCode = ExtJObject.OptString(msg, OAuthKey.KeyAuthCode, "");
        int loginType = ExtJObject.OptInt(msg, OAuthKey.KeyLoginType, 0);
        // Success needs a real JSON true: the string "true" would pass OptBoolean but fails the
        // type check, and a missing member also counts as failure.
        bool ok = msg[OAuthKey.KeyIsSucceed]?.Type == JTokenType.Boolean && ExtJObject.OptBoolean(msg, OAuthKey.KeyIsSucceed, false);
        OnOAuthByNative(ok, openId, openToken, email, loginType, authCode);
    }

    public static void OnOAuthByNative(bool isSucceed, string id, string idToken, string email, int loginType, string authCode)
    {
        // An exception in the receiver is logged here and goes no further, so callers cannot tell
        // from this method that the receiver failed.
        try { OnLoginInfo?.Invoke(isSucceed, id, idToken, email, loginType, authCode); }
        catch (Exception e) { XDebug.LogError("OAuthLogin receiver failed: ", e.Message); }
    }

    public static void OAuthRevokeOAuth()
    {
        TolvanBridge.Plat?.Call(OAuthKey.MethodOAuthRevoke, msg =>
        {
            // A reply without an authCode ends here. DesktopSdk answers a revoke with only the
            // sequence and isSucceed, so it takes this path.
            if (msg[OAuthKey.KeyAuthCode] == null) return;
            LoginOAuthRevoke(ExtJObject.OptString(msg, OAuthKey.KeyAuthCode, ""), ExtJObject.OptInt(msg, OAuthKey.KeyLoginType, 0));
        });
    }

    public static void LoginOAuthRevoke(string authCode, int loginType) { }
}
