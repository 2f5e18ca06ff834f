using System.Globalization;
using System.Runtime.InteropServices;
using Newtonsoft.Json.Linq;
using XFramework;

// The register request: the one request outside the envelope, since it is what opens it.
public static partial class NetworkMgr
{
    /// <summary>The application's version text sent at register.</summary>
    public static string AppVersion => typeof(NetworkMgr).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";

    /// <summary>The register body, read from the login fields as they are now.</summary>
    public static JObject RegisterBody(DateTime now) => new()
    {
        ["account"] = account ?? "",
        ["sdkAccount"] = sdkAccount ?? "",
        ["loginPass"] = loginPass ?? "",
        ["channel"] = channel,
        ["country"] = "",
        ["version"] = AppVersion,
        ["phoneModel"] = "PC " + RuntimeInformation.OSArchitecture,
        ["phoneSystemVer"] = RuntimeInformation.OSDescription,
        ["phoneSystem"] = "Desktop",
        ["phoneNum"] = "",
        ["curTime"] = CurTime(now),
    };

    /// <summary>Local time without zero padding: 2025-2-1 8:4:9.</summary>
    public static string CurTime(DateTime t) =>
        string.Format(CultureInfo.InvariantCulture, "{0}-{1}-{2} {3}:{4}:{5}", t.Year, t.Month, t.Day, t.Hour, t.Minute, t.Second);

    /// <summary>
    /// Sends the register request; the result is successful only for code 1 and otherwise always
    /// carries code -100. A successful answer's session token is taken for the later requests; one
    /// without a token drops the old one, which the server no longer honours.
    /// </summary>
    public static async Task<ServerData> ConnectToServer()
    {
        var body = RegisterBody(Now());
        string? text = await Send(URL + INIT_DATA, body);
        if (XDebug.Verbose) XDebug.Log(text ?? "(no answer)");
        // No answer at all (no server, the time-out) is what a reconnection attempt expects while the server is away:
        // its caller tells the player or tries again, with no line about an answer.
        var result = text == null ? new ServerData(false, Text(NetErrorTextId), -100) : ReadRegisterReply(text);
        if (result.successful)
        {
            var token = TakeIssuedToken();
            SessionToken = string.IsNullOrEmpty(token) ? null : token;
        }
        return result;
    }

    /// <summary>
    /// The register answer as a result: successful with code 1 only for a JSON object whose numeric
    /// code is 1; anything else (empty, not JSON, no code or no msg, another code) has code -100.
    /// </summary>
    public static ServerData ReadRegisterReply(string text)
    {
        var reply = JObjectParse(text, "register");
        var codeTok = reply["code"];
        var msgTok = reply["msg"];
        bool readable = codeTok?.Type == JTokenType.Integer && msgTok != null;
        if (!readable) XDebug.LogWarning("register: the answer has no code or no msg");
        string msg = msgTok == null || msgTok.Type == JTokenType.Null ? "" : msgTok.Type == JTokenType.String ? (string)msgTok! : msgTok.ToString();
        // A refusal the language table has a text for (an account kept aside for repair, say) is told in the player's language.
        if (reply["msgId"] is JValue { Type: JTokenType.String or JTokenType.Integer } key && TextByKey?.Invoke(key.ToString(CultureInfo.InvariantCulture)) is { Length: > 0 } told) msg = told;
        if (!readable && msg.Length == 0) msg = Text(NetErrorTextId);
        bool ok = readable && (int)codeTok! == 1;
        return new ServerData(ok, msg, reply, ok ? 1 : -100);
    }
}
