using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Game.Tests.Net;

/// <summary>
/// A loopback proxy in front of a game server that passes requests through, or plays the network's faults: the
/// server out of reach (the connection is dropped before the request goes on), or the reply to one request lost
/// after the server has answered it (the server committed; the device never hears).
/// </summary>
public sealed class ReplyProxy : IDisposable
{
    readonly WebApplication _app;
    readonly HttpClient _forward = new() { Timeout = TimeSpan.FromSeconds(30) };
    readonly object _lock = new();
    readonly HashSet<string> _dropReplyOf = new(StringComparer.Ordinal);
    public string Host { get; }
    /// <summary>Where requests go on to ("http://127.0.0.1:port").</summary>
    public string Target { get; set; }
    /// <summary>The server cannot be reached: every connection is dropped.</summary>
    public volatile bool Down;
    /// <summary>Request paths passed through, in order (the last segment: "drawEnterTheLevel").</summary>
    public List<string> Passed { get; } = new();
    /// <summary>Told a request's path before it goes on, and again once its reply is back (a fault armed for that request alone).</summary>
    public Action<string>? Forwarding, Answered;

    public ReplyProxy(string target)
    {
        Target = target.TrimEnd('/');
        int port = NetStubPeer.FreePort();
        Host = $"http://127.0.0.1:{port}";
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseKestrel(k => k.Listen(IPAddress.Loopback, port));
        _app = builder.Build();
        _app.MapPost("/{**path}", Relay);
        Task.Run(() => _app.StartAsync()).GetAwaiter().GetResult();
    }

    /// <summary>The next reply to a request of this path is lost on its way back.</summary>
    public void DropNextReplyOf(string path)
    {
        lock (_lock) _dropReplyOf.Add(path);
    }

    async Task Relay(HttpContext ctx)
    {
        if (Down)
        {
            ctx.Abort();
            return;
        }
        string path = ctx.Request.Path.Value ?? "";
        string name = path[(path.LastIndexOf('/') + 1)..];
        using var body = new MemoryStream();
        await ctx.Request.Body.CopyToAsync(body);
        using var request = new HttpRequestMessage(HttpMethod.Post, Target + path) { Content = new ByteArrayContent(body.ToArray()) };
        request.Content.Headers.TryAddWithoutValidation("Content-Type", ctx.Request.ContentType ?? "application/json");
        foreach (var h in new[] { NetworkMgr.TokenHeader, NetworkMgr.RequestIdHeader })
            if (ctx.Request.Headers.TryGetValue(h, out var v)) request.Headers.TryAddWithoutValidation(h, v.ToString());
        Forwarding?.Invoke(name);
        HttpResponseMessage reply;
        try { reply = await _forward.SendAsync(request); }
        catch (HttpRequestException)
        {
            ctx.Abort();
            return;
        }
        finally { Answered?.Invoke(name); }
        using (reply)
        {
            var text = await reply.Content.ReadAsByteArrayAsync();
            bool drop;
            lock (_lock)
            {
                Passed.Add(name);
                drop = _dropReplyOf.Remove(name);
            }
            if (drop)
            {
                ctx.Abort();
                return;
            }
            ctx.Response.StatusCode = (int)reply.StatusCode;
            if (reply.Headers.TryGetValues(NetworkMgr.TokenHeader, out var token)) ctx.Response.Headers[NetworkMgr.TokenHeader] = token.First();
            ctx.Response.ContentType = reply.Content.Headers.ContentType?.ToString() ?? "application/json";
            await ctx.Response.Body.WriteAsync(text);
        }
    }

    public void Dispose()
    {
        Task.Run(async () =>
        {
            using var cts = new CancellationTokenSource(TimeSpan.FromSeconds(5));
            await _app.StopAsync(cts.Token);
            await _app.DisposeAsync();
        }).GetAwaiter().GetResult();
        _forward.Dispose();
    }
}
