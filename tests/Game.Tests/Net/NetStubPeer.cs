using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Game.Tests.Net;

/// <summary>A loopback peer that answers every request with a fixed text after a delay.</summary>
public sealed class NetStubPeer : IDisposable
{
    readonly HttpListener _listener = new();
    public string Host { get; }
    public NetStubPeer(string answer, int delayMs)
    {
        int port = FreePort();
        Host = $"http://127.0.0.1:{port}";
        _listener.Prefixes.Add(Host + "/");
        _listener.Start();
        _ = Task.Run(async () =>
        {
            while (_listener.IsListening)
            {
                HttpListenerContext ctx;
                try { ctx = await _listener.GetContextAsync(); } catch (Exception) { return; }
                await Task.Delay(delayMs);
                var bytes = Encoding.UTF8.GetBytes(answer);
                try { await ctx.Response.OutputStream.WriteAsync(bytes); ctx.Response.Close(); } catch (Exception) { }
            }
        });
    }
    public void Dispose() { try { _listener.Stop(); _listener.Close(); } catch (ObjectDisposedException) { } }

    public static int FreePort()
    {
        var l = new TcpListener(IPAddress.Loopback, 0);
        l.Start();
        int port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return port;
    }
}
