/*
 * Lets tests see what the game sends over HTTP without a real server. The constructor picks a
 * local port and starts a background thread that takes one request at a time, stores its path and
 * body, and replies with Answer. Tests read the stored requests through Requests or Last, and
 * Dispose ends the thread by closing the listener.
 */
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
        // Port 0 asks the system for a free port. The probe must stop before the listener can take
        // that number.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        BaseAddress = $"http://127.0.0.1:{port}";
        listener.Prefixes.Add(BaseAddress + "/");
        listener.Start();
        // A thread of its own: accepting never waits for a pool thread.
        new Thread(Loop) { IsBackground = true, Name = "capture-server" }.Start();
    }

    /// <summary>
    /// Returns a copy made under the lock, so a test can walk it while the thread adds more.
    /// </summary>
    public List<(string path, JObject body)> Requests { get { lock (requests) return requests.ToList(); } }

    /// <summary>
    /// With no match the default tuple has a null body. The added slash makes the whole last path
    /// segment match.
    /// </summary>
    public JObject? Last(string request) => Requests.LastOrDefault(r => r.path.EndsWith("/" + request, StringComparison.Ordinal)).body;

    void Loop()
    {
        while (listener.IsListening)
        {
            HttpListenerContext ctx;
            // GetContext blocks until a request comes; stopping the listener makes it throw, which
            // ends the thread.
            try { ctx = listener.GetContext(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            try
            {
                using (var reader = new StreamReader(ctx.Request.InputStream))
                {
                    var text = reader.ReadToEnd();
                    JObject body;
                    try { body = JObject.Parse(text); }
                    catch (Newtonsoft.Json.JsonException) { body = new JObject(); }
                    // Stored before the reply is written, so a client that has its answer will
                    // find its request here.
                    lock (requests) requests.Add((ctx.Request.Url!.AbsolutePath, body));
                }
                var bytes = System.Text.Encoding.UTF8.GetBytes(Answer.ToString());
                ctx.Response.ContentType = "application/json";
                ctx.Response.OutputStream.Write(bytes);
                ctx.Response.Close();
            }
            catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException) { }
        }
    }

    public void Dispose()
    {
        try { listener.Stop(); listener.Close(); } catch (ObjectDisposedException) { }
    }
}
