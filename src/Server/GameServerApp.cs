/*
 * Builds and starts the Kestrel host and turns each POST under /index/Game/ into one JSON reply.
 * StartAsync prepares rules, store and limits, then maps the route to Handle, which parses the
 * body, sends register to its own handler and passes other known paths to RunAuthorised. That
 * method checks the session token, waits for the player's lock, and only then looks for a
 * remembered reply, loads the state, runs the handler and commits. Game rule refusals there become
 * failure replies; unexpected exceptions undo the state change and end in Handle as a 500.
 */
using System.Text;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>The HTTP service: POST /index/Game/{path} with a JSON body, answered with the envelope.</summary>
public static class GameServerApp
{
    const int MaxBodyBytes = 64 * 1024;
    public const string RequestIdHeader = "X-Request-Id";

    /// <summary>Starts the server and returns once it listens.</summary>
    public static async Task<RunningServer> StartAsync(GameServerOptions options, GameRules? rules = null, Func<DateTime>? clock = null)
    {
        var plan = ListenPlan.From(options);
        rules ??= GameRules.Default;
        // The "with" copy leaves the caller's rules, or the shared default, unchanged.
        if (options.DataPath != null) rules = rules with { Data = GameData.Load(options.DataPath) };
        _ = rules.Data; // a missing or broken data folder stops the start, not the first request
        clock ??= () => DateTime.Now;
        var store = new PlayerStore(options.DatabasePath, clock, options.BackupEvery);

        // Settings are read once: no watcher over the folder the server runs in (the game's, with its whole content tree).
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = ["--hostBuilder:reloadConfigOnChange=false"] });
        builder.Logging.ClearProviders();
        builder.Logging.AddSimpleConsole();
        builder.Logging.SetMinimumLevel(LogLevel.Warning);
        builder.WebHost.UseKestrel(k =>
        {
            // Reading a body above this limit throws BadHttpRequestException, which Handle turns
            // into a refusal.
            k.Limits.MaxRequestBodySize = MaxBodyBytes;
            foreach (var e in plan.Endpoints)
                k.Listen(e.Ip, e.Port, l => { if (e.Https) l.UseHttps(plan.Certificate!); });
        });
        builder.Services.AddRateLimiter(o => SignInLimits.Configure(o, options));
        var app = builder.Build();
        app.UseRateLimiter();
        // One semaphore serves all register requests. At least one slot is kept, since with zero
        // slots every sign-in would wait forever.
        var hashing = new SemaphoreSlim(Math.Max(1, options.RegisterConcurrency));
        // A plain request delegate: no handler compiled from expression trees at the start.
        app.MapPost("/index/Game/{path}", http => Handle(http, (string)http.Request.RouteValues["path"]!, store, rules, clock, hashing));
        try { await app.StartAsync(); }
        catch
        {
            // No RunningServer exists yet to own the app and the store, so a failed start, such as
            // a port in use, must release both here.
            await app.DisposeAsync();
            store.Dispose();
            throw;
        }
        var addr = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        return new RunningServer(app, new Uri(addr.Replace("[::]", "127.0.0.1", StringComparison.Ordinal)), store);
    }

    /// <summary>Every success tells whether the task list (304) and the novice event (303) have something to claim.</summary>
    static JObject RedPoints(JObject reply, RequestContext ctx)
    {
        // Failure replies stay as they are. The type is tested first because casting a non-numeric
        // code could throw. The reply is changed in place, so a caller may ignore the return
        // value.
        if (reply["code"]?.Type != JTokenType.Integer || (int)reply["code"]! != ReplyCode.Ok) return reply;
        reply["redPoint"] = TaskRules.HasClaimableDaily(ctx) ? 304 : 0;
        reply["redPoint2"] = TaskRules.HasClaimableNovice(ctx) ? 303 : 0;
        return reply;
    }

    /// <summary>
    /// Refusals keep HTTP status 200 and carry their code in the body; only an unexpected exception
    /// sets 500.
    /// </summary>
    static async Task Handle(HttpContext http, string path, PlayerStore store, GameRules rules, Func<DateTime> clock, SemaphoreSlim hashing)
    {
        JObject reply;
        string? token = null;
        try
        {
            var text = await ReadBody(http.Request);
            var body = text == null ? null : ParseBody(text);
            if (body == null) reply = Reply.Fail(ReplyCode.BadRequest, "Bad request body");
            else if (path == "register")
            {
                (reply, token) = await RegisterHandler.RunAsync(body, store, rules, clock(), hashing);
            }
            else if (!HandlerTable.All.TryGetValue(path, out var handler)) reply = Reply.Fail(ReplyCode.UnknownPath, "Unknown request");
            else reply = await RunAuthorised(http, path, text!, body, handler, store, rules, clock);
        }
        catch (BadHttpRequestException)
        {
            reply = Reply.Fail(ReplyCode.BadRequest, "Request too large");
        }
        catch (Exception e)
        {
            // Nothing was committed: the state changes of a request are saved in one transaction after its handler.
            Console.Error.WriteLine($"Request '{path}' failed: {e.GetType().Name}: {e.Message}");
            http.Response.StatusCode = StatusCodes.Status500InternalServerError;
            reply = Reply.Fail(ReplyCode.ServerError, "Server error, please try again");
        }
        // Headers must be set before the body is written, because writing sends them.
        if (token != null) http.Response.Headers[RegisterHandler.TokenHeader] = token;
        http.Response.ContentType = "application/json; charset=utf-8";
        await http.Response.WriteAsync(reply.ToString(Formatting.None), Encoding.UTF8);
    }

    static async Task<string?> ReadBody(HttpRequest req)
    {
        using var reader = new StreamReader(req.Body, Encoding.UTF8);
        var text = await reader.ReadToEndAsync();
        return text.Length > MaxBodyBytes ? null : text;
    }

    static JObject? ParseBody(string text)
    {
        // Valid JSON that is not an object, such as [1], also gives null and is refused like
        // broken JSON.
        try { return JToken.Parse(text) as JObject; }
        catch (JsonException) { return null; }
    }

    static async Task<JObject> RunAuthorised(HttpContext http, string path, string text, JObject body, Handler handler, PlayerStore store, GameRules rules, Func<DateTime> clock)
    {
        if (!JsonNumbers.TryRead(body["userId"], 1, int.MaxValue, out var uid)) return Reply.Fail(ReplyCode.BadSession, "Not signed in");
        int userId = (int)uid;
        string token = http.Request.Headers[RegisterHandler.TokenHeader].ToString();
        var hash = store.TokenHashOf(userId);
        // A missing token, a player without a stored hash and a wrong token share one answer, so
        // the reply does not tell which it was.
        if (string.IsNullOrEmpty(token) || hash == null || !Credentials.TokenMatches(token, hash))
            return Reply.Fail(ReplyCode.BadSession, "Session expired, please sign in again");

        string requestId = http.Request.Headers[RequestIdHeader].ToString();
        RequestKey? once = handler.Idempotent && requestId.Length > 0 ? RequestKey.Of(requestId, path, text) : null;
        var gate = store.LockOf(userId);
        // Held until the reply is built, so requests of one player run one after another. A retry
        // that arrives while the first attempt runs waits here, then finds its remembered answer.
        await gate.WaitAsync();
        try
        {
            // Read after the wait: a request that queued past midnight belongs to the new day.
            var now = clock();
            if (once != null && store.ReplyOf(userId, once.Id, now) is { } earlier)
            {
                // A retry gets the first answer; another request under the same id is refused.
                return earlier.fingerprint == once.Fingerprint ? JObject.Parse(earlier.reply)
                    : Reply.Fail(ReplyCode.Conflict, "This request id was already used for another request");
            }
            PlayerState? state;
            try { state = store.Load(userId); }
            catch (GameRuleException e) { return Reply.Fail(e.Code, e.Message, e.MsgId); }
            if (state == null) return Reply.Fail(ReplyCode.BadSession, "Unknown player");
            // A read on a day already started needs neither a copy nor a save.
            if (handler.ReadOnly && state.LastDay == now.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture))
            {
                var readCtx = new RequestContext { Body = body, State = state, Rules = rules, Now = now };
                // Nothing is saved or restored on this path, so a handler marked ReadOnly must not
                // change the state.
                try { return RedPoints(handler.Run(readCtx), readCtx); }
                catch (GameRuleException e) { return Reply.Fail(e.Code, e.Message, e.MsgId); }
            }
            // The request changes the cached state in place; a refused or failed one puts it back.
            var ctx = new RequestContext { Body = body, State = state, Rules = rules, Now = now };
            JObject reply;
            try
            {
                // The reset comes first so the handler sees today's counters. The red points come
                // after the handler, so they reflect what it just claimed, and before the commit,
                // so a remembered reply holds them too.
                DailyReset.Apply(ctx);
                reply = handler.Run(ctx);
                RedPoints(reply, ctx);
            }
            catch (GameRuleException e)
            {
                // Handlers may throw after changing part of the state and rely on this to undo it.
                store.Restore(userId);
                return Reply.Fail(e.Code, e.Message, e.MsgId);
            }
            catch
            {
                store.Restore(userId);
                throw;
            }
            // The reply is handed over with the state so a retry can find it. Thrown refusals
            // never get here, so repeating a refused request runs it again.
            store.Commit(state, once, once == null ? null : reply.ToString(Formatting.None), now);
            return reply;
        }
        finally { gate.Release(); }
    }
}
