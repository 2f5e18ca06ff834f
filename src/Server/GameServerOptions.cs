namespace GameServer;

/// <summary>Settings of the game server.</summary>
public sealed class GameServerOptions
{
    /// <summary>Address to listen on; port 0 picks a free port.</summary>
    public string Address { get; set; } = "http://127.0.0.1:5080";
    /// <summary>SQLite file holding every player's state.</summary>
    public string DatabasePath { get; set; } = DefaultDatabasePath();
    /// <summary>Allow listening on addresses other than loopback (a shared server).</summary>
    public bool AllowRemote { get; set; }
    /// <summary>PKCS#12 certificate for https addresses; its password comes from ARENA_SERVER_CERT_PASSWORD, never the command line.</summary>
    public string? CertificatePath { get; set; }
    public string? CertificatePassword { get; set; } = Environment.GetEnvironmentVariable("ARENA_SERVER_CERT_PASSWORD");
    /// <summary>Sign-ins one address may make per minute (0: no limit), and how many may hash passwords at once.</summary>
    public int RegistersPerMinute { get; set; } = 30;
    public int RegisterConcurrency { get; set; } = Math.Max(2, Environment.ProcessorCount / 2);
    /// <summary>How often the backup is brought up to the writes (at most five minutes); null: once a minute.</summary>
    public TimeSpan? BackupEvery { get; set; }
    /// <summary>Folder of the configuration sheets; null: the copy next to the server binary.</summary>
    public string? DataPath { get; set; }

    public static string DefaultDatabasePath()
    {
        var root = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(root))
            root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "arena", "server", "players.db");
    }

    /// <summary>Reads "--urls ADDRESS[;ADDRESS]", "--db FILE", "--data FOLDER", "--cert FILE" and "--allow-remote" from the command line, then the environment.</summary>
    public static GameServerOptions FromArgs(string[] args)
    {
        var o = new GameServerOptions();
        var envUrl = Environment.GetEnvironmentVariable("ARENA_SERVER_URL");
        var envDb = Environment.GetEnvironmentVariable("ARENA_SERVER_DB");
        if (!string.IsNullOrEmpty(envUrl)) o.Address = envUrl;
        if (!string.IsNullOrEmpty(envDb)) o.DatabasePath = envDb;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--urls" when i + 1 < args.Length: o.Address = args[++i]; break;
                case "--db" when i + 1 < args.Length: o.DatabasePath = args[++i]; break;
                case "--data" when i + 1 < args.Length: o.DataPath = args[++i]; break;
                case "--cert" when i + 1 < args.Length: o.CertificatePath = args[++i]; break;
                case "--allow-remote": o.AllowRemote = true; break;
            }
        }
        return o;
    }
}
