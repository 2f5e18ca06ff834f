using GameServer;
using XFramework;

/// <summary>
/// Starts the game server inside the game on a free loopback port when no server address is
/// configured (ARENA_SERVER_HOST), points <see cref="NetworkMgr.ServerHost"/> at it and stops it when
/// the program exits.
/// </summary>
public static class LocalServer
{
    public const string HostVariable = "ARENA_SERVER_HOST";
    static RunningServer? s_server;
    static readonly object s_lock = new();
    static bool s_exitHooked;

    public static bool IsRunning => s_server != null;

    public const int RestoredTextId = 95090004, FreshTextId = 95090005;
    static DatabaseHealth s_health;

    /// <summary>
    /// The text to tell the player once when the local server found its database damaged at start (restored
    /// from its backup, or made fresh), else 0; cleared by the call.
    /// </summary>
    public static int TakeHealthNotice()
    {
        var h = s_health;
        s_health = DatabaseHealth.Sound;
        return h switch { DatabaseHealth.Restored => RestoredTextId, DatabaseHealth.Fresh => FreshTextId, _ => 0 };
    }

    /// <summary>The clock a local server started from now on reads (null: the machine's); an unpaced scripted run gives its game clock.</summary>
    public static Func<DateTime>? Clock { get; set; }

    /// <summary>Makes sure a server answers: the configured one, or a local one started now. False when the local one could not start.</summary>
    public static bool EnsureStarted(string? databasePath = null)
    {
        var configured = Environment.GetEnvironmentVariable(HostVariable);
        if (!string.IsNullOrWhiteSpace(configured))
        {
            NetworkMgr.ServerHost = configured.Trim();
            return true;
        }
        lock (s_lock)
        {
            if (s_server != null) return true;
            var options = new GameServerOptions { Address = "http://127.0.0.1:0" };
            if (databasePath != null) options.DatabasePath = databasePath;
            try
            {
                // Started off the main thread so its start-up never waits on the frame's pump.
                s_server = Task.Run(() => GameServerApp.StartAsync(options, clock: Clock)).GetAwaiter().GetResult();
            }
            catch (Exception e) when (e is IOException or InvalidOperationException or ArgumentException or FormatException
                                          or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
            {
                XDebug.LogError("LocalServer: the local game server did not start: " + e.Message);
                return false;
            }
            s_health = s_server.Store.Health;
            NetworkMgr.ServerHost = s_server.BaseAddress.ToString().TrimEnd('/');
            XDebug.Log("LocalServer: game server on " + NetworkMgr.ServerHost);
            if (!s_exitHooked)
            {
                s_exitHooked = true;
                AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
            }
            return true;
        }
    }

    /// <summary>Stops the local server, if one runs.</summary>
    public static void Stop()
    {
        RunningServer? server;
        lock (s_lock) { server = s_server; s_server = null; }
        if (server == null) return;
        try { Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult(); }
        catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or IOException)
        {
            XDebug.LogWarning("LocalServer: stop: " + e.Message);
        }
    }
}
