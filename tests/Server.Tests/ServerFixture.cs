/*
 * Runs a real game server inside the test process and talks to it over HTTP. StartAsync is the way
 * in: the private constructor makes the temporary folder, StartServer launches a server on it, and
 * the posting methods build their addresses from the current Server. Stopping and starting again
 * replaces Server but keeps the folder, database path, rules and clock, so a test can check what
 * was persisted. Disposal stops a running server first and deletes the folder after it.
 */
using System.Text;
using GameServer;
using Newtonsoft.Json.Linq;

namespace Server.Tests;

/// <summary>A server on a free loopback port with a database of its own, in a folder of its own that goes with it.</summary>
public sealed class ServerFixture : IAsyncDisposable
{
    public string DbPath { get; }
    /// <summary>The fixture's folder: the database, its journal, backups and whatever was moved aside.</summary>
    public string Folder { get; }
    public RunningServer Server { get; private set; } = null!;
    public HttpClient Http { get; } = new();
    public GameRules Rules { get; }
    /// <summary>
    /// Reaches the server as a callback, not a value, so assigning it moves the clock of a server
    /// that is already running. Between assignments time stands still.
    /// </summary>
    public DateTime Now { get; set; } = new(2026, 3, 7, 10, 0, 0);

    readonly Action<GameServerOptions>? _configure;

    ServerFixture(GameRules rules, Action<GameServerOptions>? configure)
    {
        Folder = Directory.CreateTempSubdirectory("arena-test-").FullName;
        DbPath = Path.Combine(Folder, "players.db");
        Rules = rules;
        _configure = configure;
    }

    public static async Task<ServerFixture> StartAsync(GameRules? rules = null, Action<GameServerOptions>? configure = null)
    {
        var f = new ServerFixture(rules ?? GameRules.Default, configure);
        try { await f.StartServer(); }
        catch
        {
            // The folder exists before the server starts, and on failure the caller gets no
            // fixture to dispose, so it has to be removed here.
            f.DeleteFolder();
            throw;
        }
        return f;
    }

    async Task StartServer()
    {
        // Port 0 lets the system pick a free port, so fixtures can run side by side. The port may
        // differ after a restart; read it from Server.BaseAddress each time.
        var options = new GameServerOptions { Address = "http://127.0.0.1:0", DatabasePath = DbPath };
        // Runs after the defaults, so a test can override them, and runs again on fresh options at
        // each restart.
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
        // A body that is not a JSON object (empty, plain text, an array) leaves the reply null, so
        // the test can still judge the status.
        try { reply = JObject.Parse(text); } catch (Newtonsoft.Json.JsonException) { }
        return ((int)resp.StatusCode, reply);
    }

    public async Task RestartAsync()
    {
        await StopAsync();
        await StartAgainAsync();
    }

    /// <summary>Stops the server, leaving its files as they are (to damage them, say); <see cref="StartAgainAsync"/> starts it again.</summary>
    public async Task StopAsync()
    {
        await Server.DisposeAsync();
        _stopped = true;
    }

    public async Task StartAgainAsync()
    {
        await StartServer();
        // Cleared only once the start has succeeded: if it throws, Server is still the disposed
        // one and DisposeAsync must skip it.
        _stopped = false;
    }

    bool _stopped;

    /// <summary>
    /// Unlike PostRawAsync it drops the HTTP status and throws when the reply is not a JSON object.
    /// The token returned comes from the response header, null if there is none.
    /// </summary>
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

    /// <summary>
    /// With the default account a second call reaches the same player, which the restart test
    /// relies on.
    /// </summary>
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
        try { if (!_stopped) await Server.DisposeAsync(); }
        finally
        {
            Http.Dispose();
            DeleteFolder();
        }
    }

    void DeleteFolder()
    {
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException e) { Console.Error.WriteLine($"ServerFixture: {Folder} not deleted: {e.Message}"); }
    }
}
