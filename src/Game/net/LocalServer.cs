using GameServer;
using XFramework;

/// <summary>
/// Starts the game server inside the game on a free loopback port when no server address is
/// configured (ARENA_SERVER_HOST), points <see cref="NetworkMgr.ServerHost"/> at it and stops it when
/// the program exits. The launch starts it in the background: the first read of the server's address
/// waits until it answers.
/// </summary>
public static class LocalServer
{
    public const string HostVariable = "ARENA_SERVER_HOST";
    static RunningServer? s_server;
    static Task<bool>? s_starting;
    static readonly object s_lock = new();
    static bool s_exitHooked;

    public static bool IsRunning => s_server != null;

    /// <summary>The clock a local server started from now on reads (null: the machine's); an unpaced scripted run gives its game clock.</summary>
    [MayStayEmpty("a run in a window keeps the server on the machine's clock; a headless run hands it the game's")]
    public static Func<DateTime>? Clock { get; set; }

    /// <summary>The seed of the draws of a local server started from now on (null: random); a scripted run gives one so its pieces repeat.</summary>
    public static int? RandomSeed { get; set; }

    /// <summary>Makes sure a server answers: the configured one, or a local one started now. False when the local one could not start.</summary>
    public static bool EnsureStarted(string? databasePath = null)
    {
        StartInBackground(databasePath);
        return WaitStarted();
    }

    /// <summary>
    /// Points the client at the configured server, or starts a local one on a worker thread and returns at
    /// once; reading <see cref="NetworkMgr.ServerHost"/> (every request does) waits until it answers.
    /// </summary>
    public static void StartInBackground(string? databasePath = null)
    {
        var configured = Environment.GetEnvironmentVariable(HostVariable);
        if (!string.IsNullOrWhiteSpace(configured))
        {
            NetworkMgr.ServerHost = configured.Trim();
            return;
        }
        lock (s_lock)
        {
            if (s_server != null || s_starting is { IsCompleted: false }) return;
            var options = new GameServerOptions { Address = "http://127.0.0.1:0" };
            if (databasePath != null) options.DatabasePath = databasePath;
            var clock = Clock;
            var rules = RandomSeed is { } seed ? GameRules.Default with { RandomSeed = seed } : null;
            // Off the main thread, so the window, the tables and the first frames go on while it starts.
            var starting = Task.Run(() => Start(options, rules, clock));
            s_starting = starting;
            NetworkMgr.ServerStarting = starting;
        }
    }

    static async Task<bool> Start(GameServerOptions options, GameRules? rules, Func<DateTime>? clock)
    {
        RunningServer server;
        try { server = await GameServerApp.StartAsync(options, rules, clock); }
        catch (Exception e) when (e is IOException or InvalidOperationException or ArgumentException or FormatException
                                      or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
        {
            XDebug.LogError("LocalServer: the local game server did not start: " + e.Message);
            return false;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // On the worker no caller would hear of it, and every later read of the address would throw it again.
            XDebug.LogError("LocalServer: the local game server failed at start: " + e);
            return false;
        }
        lock (s_lock)
        {
            s_server = server;
            NetworkMgr.ServerHost = server.BaseAddress.ToString().TrimEnd('/');
            if (!s_exitHooked)
            {
                s_exitHooked = true;
                AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
            }
        }
        XDebug.Log("LocalServer: game server on " + server.BaseAddress.ToString().TrimEnd('/'));
        return true;
    }

    /// <summary>Waits for a start under way; false when the local server could not start.</summary>
    public static bool WaitStarted()
    {
        Task<bool>? starting;
        lock (s_lock) starting = s_starting;
        return starting == null || starting.GetAwaiter().GetResult();
    }

    /// <summary>Stops the local server, if one runs (after a start under way has finished).</summary>
    public static void Stop()
    {
        WaitStarted();
        RunningServer? server;
        lock (s_lock) { server = s_server; s_server = null; s_starting = null; }
        if (NetworkMgr.ServerStarting != null && NetworkMgr.ServerStarting.IsCompleted) NetworkMgr.ServerStarting = null;
        if (server == null) return;
        try { Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult(); }
        catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or IOException)
        {
            XDebug.LogWarning("LocalServer: stop: " + e.Message);
        }
    }
}
