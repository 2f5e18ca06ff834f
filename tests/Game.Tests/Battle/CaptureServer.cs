using System.Net;
using System.Net.Sockets;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Battle;

/// <summary>A loopback HTTP stand-in that records each request's path and JSON body and answers code 1.</summary>
sealed class CaptureServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly List<(string path, JObject body)> requests = new();
    public string BaseAddress { get; }
    public JObject Answer { get; set; } = new() { ["code"] = 1 };

    public CaptureServer()
    {
        int port;
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        BaseAddress = $"http://127.0.0.1:{port}";
        listener.Prefixes.Add(BaseAddress + "/");
        listener.Start();
        _ = Task.Run(Loop);
    }

    public List<(string path, JObject body)> Requests { get { lock (requests) return requests.ToList(); } }

    public JObject? Last(string request) => Requests.LastOrDefault(r => r.path.EndsWith("/" + request, StringComparison.Ordinal)).body;

    async Task Loop()
    {
        while (listener.IsListening)
        {
            HttpListenerContext ctx;
            try { ctx = await listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            using (var reader = new StreamReader(ctx.Request.InputStream))
            {
                var text = await reader.ReadToEndAsync();
                lock (requests) requests.Add((ctx.Request.Url!.AbsolutePath, JObject.Parse(text)));
            }
            var bytes = System.Text.Encoding.UTF8.GetBytes(Answer.ToString());
            ctx.Response.ContentType = "application/json";
            await ctx.Response.OutputStream.WriteAsync(bytes);
            ctx.Response.Close();
        }
    }

    public void Dispose()
    {
        try { listener.Stop(); listener.Close(); } catch (ObjectDisposedException) { }
    }
}
