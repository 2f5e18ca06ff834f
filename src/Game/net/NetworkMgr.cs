using System.Globalization;
using System.Net.NetworkInformation;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using XFramework;
using XFramework.Utility;

/// <summary>
/// The game's client of the game server: login state, the POST, the common envelope of every
/// request and the reading of the reply. Replies continue on the main thread.
/// </summary>
public static partial class NetworkMgr
{
    public static string? account;
    public static string sdkAccount = "";
    public static int channel;
    public static string? loginPass;
    public static bool connectionSuccessful;
    public const int TimeOut = 5;
    public const int NetErrorTextId = 95000135;
    /// <summary>Codes of a request that got no usable answer: none, a time-out or no JSON code (-1), or sent while offline (-100).</summary>
    public const int NoReplyCode = -1, OfflineCode = -100;
    /// <summary>Server answers that say nothing about the request itself: the session is gone, too many requests, a failure on its side.</summary>
    public const int SessionLostCode = 401, ServerBusyCode = 429, ServerFailedCode = 500;
    /// <summary>The notice of a request that found no server.</summary>
    public const int OfflineTextId = 95090001;
    /// <summary>What a request without a usable answer tells the player (when its caller shows the failure): nothing was paid, try again.</summary>
    public const int NotAnsweredTextId = 95630001;

    /// <summary>A failure that says nothing about the request itself: no answer, sent offline, the session gone, the server busy or failing.</summary>
    public static bool Unanswered(int code) => code is NoReplyCode or OfflineCode or SessionLostCode or ServerBusyCode or ServerFailedCode;

    /// <summary>The game-server host ("https://host:port"); the start-up sets it. Read while the local server still starts, it waits for it.</summary>
    public static string ServerHost
    {
        get
        {
            if (ServerStarting is { IsCompleted: false } starting) starting.Wait();
            return s_serverHost;
        }
        set => s_serverHost = value;
    }
    static volatile string s_serverHost = "https://localhost:5443";
    /// <summary>The local server's start while it runs in the background (<see cref="LocalServer.StartInBackground"/>).</summary>
    public static Task? ServerStarting { get; set; }
    public static string URL => ServerHost.TrimEnd('/') + "/index/Game/";
    /// <summary>The session token the register answer carries in its header, sent with every later request.</summary>
    public static string? SessionToken { get; set; }
    public const string TokenHeader = "X-Session-Token";
    public const string RequestIdHeader = "X-Request-Id";

    /// <summary>Localised text by id and by key, the in-flight view and the hint: the UI fills these in.</summary>
    public static Func<int, string>? TextById;
    public static Func<string, string>? TextByKey;
    public static Action? ShowInFlight;
    public static Action? HideInFlight;
    public static Action<string>? ShowHint;
    /// <summary>Shows the notice that the server cannot be reached (once each time the connection is lost).</summary>
    public static Action<string>? ShowOffline;
    /// <summary>The local date of the "dateflag" member; settable for tests.</summary>
    public static Func<DateTime> Now { get; set; } = () => WallClock.Now;

    /// <summary>The register request the login and the reconnection send; tests replace it.</summary>
    public static Func<Task<ServerData>> RegisterRequest { get; set; } = ConnectToServer;

    static HttpClient s_http = NewClient();

    /// <summary>How long one request may take (<see cref="TimeOut"/> seconds); tests shorten it.</summary>
    public static TimeSpan RequestTimeOut { get; set; } = TimeSpan.FromSeconds(TimeOut);

    // The time-out is per request (RequestTimeOut), so the client itself never times out.
    static HttpClient NewClient() => new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>Forgets the login and the screen hooks (a new host).</summary>
    public static void Reset()
    {
        account = null; sdkAccount = ""; channel = 0; loginPass = null; connectionSuccessful = false; SessionToken = null;
        // The screens of the last host are gone; the start-up of the next one wires them again.
        TextById = null; TextByKey = null; ShowInFlight = null; HideInFlight = null; ShowHint = null; ShowOffline = null; AppAnaly = null;
        RegisterRequest = ConnectToServer;
        RequestTimeOut = TimeSpan.FromSeconds(TimeOut);
    }

    internal static string Text(int id) => TextById?.Invoke(id) ?? "";

    /// <summary>Whether the server can be reached as far as the device knows: always for a server on this machine.</summary>
    public static bool IsNetworkReachability()
    {
        if (Uri.TryCreate(ServerHost, UriKind.Absolute, out var host) && host.IsLoopback) return true;
        try { return NetworkInterface.GetIsNetworkAvailable(); }
        catch (NetworkInformationException) { return false; }
    }

    /// <summary>The register answer's token header, when the last register gave one.</summary>
    static string? s_lastToken;

    /// <summary>One POST of a JSON body; the reply text, empty after a transport failure or the time-out.</summary>
    public static async Task<string> Post(string url, JObject data) => await Send(url, data) ?? "";

    /// <summary>One POST of a JSON body; the reply text (empty when the server answered with no body), null when no answer came.</summary>
    static async Task<string?> Send(string url, JObject data)
    {
        if (XDebug.Verbose) XDebug.Log(string.Format(CultureInfo.InvariantCulture, "{0} - {1}", url, LogText(data)));
        using var request = new HttpRequestMessage(HttpMethod.Post, url);
        SetupPost(request, data.ToString(Formatting.Indented));
        if (!string.IsNullOrEmpty(SessionToken)) request.Headers.TryAddWithoutValidation(TokenHeader, SessionToken);
        request.Headers.TryAddWithoutValidation(RequestIdHeader, Guid.NewGuid().ToString("N"));
        Interlocked.Increment(ref s_inFlight);
        try
        {
            using var timeOut = new CancellationTokenSource(RequestTimeOut);
            using var resp = await s_http.SendAsync(request, timeOut.Token);
            s_lastToken = resp.Headers.TryGetValues(TokenHeader, out var t) ? t.FirstOrDefault() : null;
            return await resp.Content.ReadAsStringAsync(timeOut.Token);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or OperationCanceledException or InvalidOperationException)
        {
            return null;
        }
        finally { Interlocked.Decrement(ref s_inFlight); }
    }

    static int s_inFlight;

    /// <summary>Requests sent and not yet answered (an unpaced scripted run waits in real time while one is out).</summary>
    public static int RequestsInFlight => Volatile.Read(ref s_inFlight);

    /// <summary>The token of the last reply that carried one (register).</summary>
    public static string? TakeIssuedToken()
    {
        var t = s_lastToken;
        s_lastToken = null;
        return t;
    }

    /// <summary>The body as logged: credentials and the account are never written out.</summary>
    static string LogText(JObject data)
    {
        if (data["loginPass"] == null && data["account"] == null) return data.ToString(Formatting.None);
        var copy = (JObject)data.DeepClone();
        if (copy["loginPass"] != null) copy["loginPass"] = "***";
        if (copy["account"] != null) copy["account"] = "***";
        return copy.ToString(Formatting.None);
    }

    public static void SetupPost(HttpRequestMessage request, string postData)
    {
        if (!string.IsNullOrEmpty(postData)) request.Content = new StringContent(postData, Encoding.UTF8, "application/json");
    }

    /// <summary>
    /// The reply as a JSON object, or the fallback {code -1, msg text 95000135} with a log line naming the request
    /// (<paramref name="what"/>) and what came instead: an empty answer, or the start of one that is not a JSON object.
    /// </summary>
    public static JObject JObjectParse(string str, string what = "the game server")
    {
        var fallback = new JObject { ["code"] = -1, ["msg"] = Text(NetErrorTextId) };
        if (string.IsNullOrWhiteSpace(str))
        {
            XDebug.LogWarning(what, ": the answer is empty");
            return fallback;
        }
        try
        {
            if (JToken.Parse(str) is JObject o) return o;
        }
        catch (JsonException) { }
        XDebug.LogWarning(what, ": the answer is not a JSON object: ", str.Length > MaxLoggedAnswer ? str[..MaxLoggedAnswer] + "…" : str);
        return fallback;
    }

    /// <summary>How much of an unreadable answer a log line quotes.</summary>
    const int MaxLoggedAnswer = 200;

    /// <summary>
    /// A request found no server (or no session): the requests wait until the reconnection listener has
    /// signed in again, and the player is told once.
    /// </summary>
    public static void ConnectionLost(string why)
    {
        if (!connectionSuccessful) return;
        connectionSuccessful = false;
        XDebug.LogWarning("Connection to the game server lost (", why, "); reconnecting");
        ShowOffline?.Invoke(Text(OfflineTextId));
        XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.ADD_NETWORK_LISTENER);
    }

    /// <summary>The envelope of every game request.</summary>
    public static async Task<ServerData> MyPost(string _url, JObject? _data, bool _show, Action<JObject>? _okCB, Action? _fail, bool showTip)
    {
        if (!connectionSuccessful)
        {
            if (showTip) ShowHint?.Invoke(Text(NotAnsweredTextId));
            _fail?.Invoke();
            return new ServerData(false, Text(NotAnsweredTextId), OfflineCode);
        }
        if (_show) ShowInFlight?.Invoke();
        var body = _data ?? new JObject();
        if (body["userId"] == null) body["userId"] = XFacade.XDocuments?.XPlayDoc?.userId ?? 0;
        var now = Now();
        body["dateflag"] = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}-{1:00}-{2:00}", now.Year, now.Month, now.Day);
        string? text = await Send(_url, body);
        if (XDebug.Verbose)
        {
            XDebug.Log(string.Format(CultureInfo.InvariantCulture, "{0}-{1}", _url, body.ToString(Formatting.None)));
            XDebug.Log(text ?? "(no answer)");
        }
        if (string.IsNullOrEmpty(text))
        {
            if (_show) HideInFlight?.Invoke();
            // The caller's failure first: the toast of the lost connection gives way to it.
            if (showTip) ShowHint?.Invoke(Text(NotAnsweredTextId));
            ConnectionLost((text == null ? "no answer from " : "an empty answer from ") + _url);
            _fail?.Invoke();
            return new ServerData(false, Text(NotAnsweredTextId), NoReplyCode);
        }
        var reply = JObjectParse(text, _url);
        // A reply without a numeric code is read like one that is not JSON.
        int code = reply["code"]?.Type == JTokenType.Integer ? (int)reply["code"]! : -1;
        string message = "";
        if (reply["msgId"] != null) message = TextByKey?.Invoke(reply["msgId"]!.ToString()) ?? "";
        if (message.Length == 0 && reply["msg"] != null) message = reply["msg"]!.ToString();
        if (message.Length == 0 && reply["code"]?.Type != JTokenType.Integer) message = Text(NetErrorTextId);
        // The server's own words about a failure on its side are for the log; the player reads the language table's.
        if (code is SessionLostCode or ServerBusyCode or ServerFailedCode)
        {
            XDebug.LogWarning(string.Format(CultureInfo.InvariantCulture, "{0}: code {1} ({2})", _url, code, message));
            message = Text(NotAnsweredTextId);
        }
        if (_show) HideInFlight?.Invoke();
        // The server no longer knows the session (a restart with a rebuilt database): sign in again.
        if (code == SessionLostCode) ConnectionLost("the session is no longer valid");
        if (code == 1) _okCB?.Invoke(reply);
        else
        {
            XDebug.LogError(string.Format(CultureInfo.InvariantCulture, "{0} - {1}", _url, body.ToString(Formatting.None)));
            if (showTip) ShowHint?.Invoke(message);
            _fail?.Invoke();
        }
        var doc = XFacade.XDocuments?.XPlayDoc;
        if (reply["redPoint"] != null)
        {
            if (doc != null) doc.showTaskTag = reply["redPoint"]!.Type == JTokenType.Integer && (int)reply["redPoint"]! == 304;
            XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.UPDATE_TASK_TAG);
        }
        if (reply["redPoint2"] != null)
        {
            if (doc != null) doc.showNociveTaskTag = reply["redPoint2"]!.Type == JTokenType.Integer && (int)reply["redPoint2"]! == 303;
            XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.UPDATE_NOCIVE_TASK_TAG);
        }
        return new ServerData(code == 1, message, reply, code);
    }
}
