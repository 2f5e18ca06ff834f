using Microsoft.Data.Sqlite;

namespace GameServer;

/// <summary>What the start-up found in the database file.</summary>
public enum DatabaseHealth
{
    /// <summary>Sound (or not there yet).</summary>
    Sound,
    /// <summary>Damaged: moved aside and replaced by the last backup.</summary>
    Restored,
    /// <summary>Damaged with no sound backup: moved aside, a fresh database is made.</summary>
    Fresh,
}

/// <summary>
/// Keeps the players' database whole: at start SQLite's integrity check; a damaged file is moved aside
/// under a timestamp and replaced by the rolling backup when that is sound, else left to be made fresh.
/// The backup is SQLite's online backup into "NAME.bak", written to a temporary file, checked and renamed.
/// </summary>
public static class DatabaseHealer
{
    public static string BackupPath(string databasePath) => databasePath + ".bak";

    /// <summary>Checks the file and heals it when damaged; every step is logged.</summary>
    public static DatabaseHealth Heal(string databasePath, Func<DateTime>? utcNow = null)
    {
        if (!File.Exists(databasePath) || new FileInfo(databasePath).Length == 0) return DatabaseHealth.Sound;
        var problem = Check(databasePath);
        if (problem == null) return DatabaseHealth.Sound;
        var stamp = (utcNow ?? (() => DateTime.UtcNow))().ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
        var aside = $"{databasePath}.damaged-{stamp}";
        SqliteConnection.ClearAllPools();
        File.Move(databasePath, aside, overwrite: true);
        // The journal belongs to the damaged file: it goes with it, the index of shared memory is dropped.
        if (File.Exists(databasePath + "-wal")) File.Move(databasePath + "-wal", aside + "-wal", overwrite: true);
        if (File.Exists(databasePath + "-shm")) File.Delete(databasePath + "-shm");
        Log($"Game server: the database {databasePath} is damaged ({problem}); it was moved aside as {Path.GetFileName(aside)}");
        var backup = BackupPath(databasePath);
        if (File.Exists(backup))
        {
            var backupProblem = Check(backup);
            if (backupProblem == null)
            {
                File.Copy(backup, databasePath, overwrite: true);
                Log($"Game server: the database was restored from its backup {Path.GetFileName(backup)}");
                return DatabaseHealth.Restored;
            }
            Log($"Game server: the backup {Path.GetFileName(backup)} is damaged too ({backupProblem})");
        }
        Log("Game server: a fresh database is made; each player's next sign-in rebuilds the account from the device");
        return DatabaseHealth.Fresh;
    }

    /// <summary>Null when the file passes SQLite's integrity check, else what is wrong.</summary>
    public static string? Check(string path)
    {
        try
        {
            using var db = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWrite, Pooling = false }.ToString());
            db.Open();
            using var cmd = db.CreateCommand();
            cmd.CommandText = "PRAGMA integrity_check;";
            using var r = cmd.ExecuteReader();
            var lines = new List<string>();
            while (r.Read() && lines.Count < 3) lines.Add(r.GetString(0));
            if (lines.Count == 1 && lines[0] == "ok")
            {
                r.Close();
                // A file sound as SQLite sees it but without the players' table is not this server's database.
                cmd.CommandText = "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'players';";
                return Convert.ToInt32(cmd.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) == 1 ? null : "no players table";
            }
            return string.Join("; ", lines);
        }
        catch (SqliteException e) { return e.Message; }
    }

    /// <summary>Copies the open database into its backup; the old backup stays when the copy fails or is not sound.</summary>
    public static bool Backup(string connectionString, string databasePath)
    {
        var backup = BackupPath(databasePath);
        var temp = backup + ".tmp";
        try
        {
            using (var source = new SqliteConnection(connectionString))
            using (var dest = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = temp, Pooling = false }.ToString()))
            {
                source.Open();
                // A backup taken while players are served waits in SQLite for a write to finish, not in the driver's sleeps.
                using (var wait = source.CreateCommand())
                {
                    wait.CommandText = $"PRAGMA busy_timeout={PlayerStore.BusyTimeoutMs};";
                    wait.ExecuteNonQuery();
                }
                dest.Open();
                source.BackupDatabase(dest);
            }
            var problem = Check(temp);
            if (problem != null)
            {
                Log($"Game server: the new backup is not sound ({problem}); the last one is kept");
                File.Delete(temp);
                return false;
            }
            File.Move(temp, backup, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log($"Game server: the backup could not be written ({e.Message}); the last one is kept");
            try { if (File.Exists(temp)) File.Delete(temp); } catch (IOException) { }
            return false;
        }
    }

    static void Log(string line) => Console.Error.WriteLine(line);
}
