using System.Text;
using GameServer;
using Newtonsoft.Json.Linq;

namespace Server.Tests;

/// <summary>A server on a free loopback port with a database of its own.</summary>
public sealed class ServerFixture : IAsyncDisposable
{
    public string DbPath { get; }
    public RunningServer Server { get; private set; } = null!;
    public HttpClient Http { get; } = new();
    public GameRules Rules { get; }
    public DateTime Now { get; set; } = new(2026, 3, 7, 10, 0, 0);

    readonly Action<GameServerOptions>? _configure;

    ServerFixture(string db, GameRules rules, Action<GameServerOptions>? configure) { DbPath = db; Rules = rules; _configure = configure; }

    public static async Task<ServerFixture> StartAsync(GameRules? rules = null, string? db = null, Action<GameServerOptions>? configure = null)
    {
        var f = new ServerFixture(db ?? Path.Combine(Path.GetTempPath(), $"arena-test-{Guid.NewGuid():N}.db"), rules ?? GameRules.Default, configure);
        await f.StartServer();
        return f;
    }

    async Task StartServer()
    {
        var options = new GameServerOptions { Address = "http://127.0.0.1:0", DatabasePath = DbPath };
        _configure?.Invoke(options);
        Server = await GameServerApp.StartAsync(options, Rules, () => Now);
    }

    /// <summary>Posts raw body text and returns the HTTP status with the reply.</summary>
    public async Task<(int status, JObject? reply)> PostRawAsync(string path, string body, string? token = null, string? requestId = null)
    {
        using var req = new HttpRequestMessage(HttpMethod.Post, new Uri(Server.BaseAddress, "/index/Game/" + path))
        {
            Content = new StringContent(body, Encoding.UTF8, "application/json"),
        };
        if (token != null) req.Headers.Add(RegisterHandler.TokenHeader, token);
        if (requestId != null) req.Headers.Add(GameServerApp.RequestIdHeader, requestId);
        using var resp = await Http.SendAsync(req);
        var text = await resp.Content.ReadAsStringAsync();
        JObject? reply = null;
        try { reply = JObject.Parse(text); } catch (Newtonsoft.Json.JsonException) { }
        return ((int)resp.StatusCode, reply);
    }

    public async Task RestartAsync()
    {
        await Server.DisposeAsync();
        await StartServer();
    }

    public async Task<(JObject reply, string? token)> PostAsync(string path, JObject body, string? token = null, string? requestId = null)
    {
        using var req = new HttpRequestMessage(HttpMethod.Post, new Uri(Server.BaseAddress, "/index/Game/" + path))
        {
            Content = new StringContent(body.ToString(), Encoding.UTF8, "application/json"),
        };
        if (token != null) req.Headers.Add(RegisterHandler.TokenHeader, token);
        if (requestId != null) req.Headers.Add(GameServerApp.RequestIdHeader, requestId);
        using var resp = await Http.SendAsync(req);
        var text = await resp.Content.ReadAsStringAsync();
        resp.Headers.TryGetValues(RegisterHandler.TokenHeader, out var tokens);
        return (JObject.Parse(text), tokens?.FirstOrDefault());
    }

    public async Task<(int userId, string token, JObject reply)> RegisterAsync(string account = "player-1", string pass = "secret-pass")
    {
        var (reply, token) = await PostAsync("register", new JObject
        {
            ["account"] = account, ["sdkAccount"] = "", ["loginPass"] = pass, ["channel"] = 1, ["country"] = "",
            ["version"] = "1.0.0", ["phoneModel"] = "desktop", ["phoneSystemVer"] = "linux", ["phoneSystem"] = "Desktop",
            ["phoneNum"] = "", ["curTime"] = "2026-3-7 10:0:0",
        });
        Assert.Equal(1, (int)reply["code"]!);
        Assert.NotNull(token);
        return ((int)reply["data"]!["base"]!["userId"]!, token!, reply);
    }

    public async ValueTask DisposeAsync()
    {
        await Server.DisposeAsync();
        Http.Dispose();
        foreach (var f in new[] { DbPath, DbPath + "-wal", DbPath + "-shm" }) if (File.Exists(f)) File.Delete(f);
    }
}
