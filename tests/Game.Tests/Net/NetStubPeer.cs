/*
 * Hosts a small web server that answers a POST to any path with the same text, for replies a test
 * wants to dictate. The constructor returns once it listens, so Host can be used right away;
 * Dispose ends waiting answers and stops it.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Game.Tests.Net;

/// <summary>A loopback peer that answers every request with a fixed text after a delay.</summary>
public sealed class NetStubPeer : IDisposable
{
    readonly WebApplication _app;
    readonly CancellationTokenSource _stop = new();
    public string Host { get; }

    public NetStubPeer(string answer, int delayMs)
    {
        int port = FreePort();
        Host = $"http://127.0.0.1:{port}";
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseKestrel(k => k.Listen(IPAddress.Loopback, port));
        _app = builder.Build();
        _app.MapPost("/{**path}", async (HttpContext ctx) =>
        {
            // Ends the delay when the client hangs up or the peer is disposed, whichever comes
            // first.
            using var both = CancellationTokenSource.CreateLinkedTokenSource(ctx.RequestAborted, _stop.Token);
            try { await Task.Delay(delayMs, both.Token); }
            catch (OperationCanceledException) { return; }
            await ctx.Response.WriteAsync(answer);
        });
        Task.Run(() => _app.StartAsync()).GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        // Cancelled before the stop, or an answer delayed by 10 s would hold up the shutdown.
        _stop.Cancel();
        Task.Run(async () => { using var cts = new CancellationTokenSource(TimeSpan.FromSeconds(1)); await _app.StopAsync(cts.Token); await _app.DisposeAsync(); }).GetAwaiter().GetResult();
        _stop.Dispose();
    }

    public static int FreePort()
    {
        // Port 0 makes the system choose; the port is released again before it is returned.
        var l = new TcpListener(IPAddress.Loopback, 0);
        l.Start();
        int port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return port;
    }
}
