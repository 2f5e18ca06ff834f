using System.Globalization;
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
/// What a start-up's check did: the health found and, after a restore, when its backup was taken and how many
/// minutes of writes the damaged file held beyond it (what the restore may have lost).
/// </summary>
public sealed record HealReport(DatabaseHealth Health, DateTime? BackupUtc = null, TimeSpan Lost = default)
{
    public static readonly HealReport Sound = new(DatabaseHealth.Sound);
}

/// <summary>
/// Keeps the players' database whole: at start SQLite's integrity check; a damaged file is moved aside
/// under a timestamp and replaced by the rolling backup when that is sound, else left to be made fresh.
/// The backup is SQLite's online backup into "NAME.bak", written to a temporary file, stamped with its time,
/// checked and renamed.
/// </summary>
public static class DatabaseHealer
{
    public static string BackupPath(string databasePath) => databasePath + ".bak";

    const string BackupStampKey = "backup_utc";

    /// <summary>Checks the file and heals it when damaged; every step is logged.</summary>
    public static HealReport Heal(string databasePath, Func<DateTime>? utcNow = null)
    {
        if (!File.Exists(databasePath) || new FileInfo(databasePath).Length == 0) return HealReport.Sound;
        var problem = Check(databasePath);
        if (problem == null) return HealReport.Sound;
        var stamp = (utcNow ?? (() => DateTime.UtcNow))().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        // When the damaged file was last written: what it held beyond the backup is what a restore loses.
        var lastWrite = LastWriteUtc(databasePath);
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
                var taken = BackupTakenUtc(backup);
                File.Copy(backup, databasePath, overwrite: true);
                var lost = lastWrite > taken ? lastWrite - taken : TimeSpan.Zero;
                Log($"Game server: the database was restored from its backup {Path.GetFileName(backup)}, taken {taken:u}, "
                    + $"{lost.TotalSeconds:0} s before the damaged file was last written ({lastWrite:u}): what was written in between is lost");
                return new HealReport(DatabaseHealth.Restored, taken, lost);
            }
            // Kept for a closer look, as the damaged database is; the next backup takes its name.
            File.Move(backup, $"{backup}.damaged-{stamp}", overwrite: true);
            Log($"Game server: the backup {Path.GetFileName(backup)} is damaged too ({backupProblem}); it was moved aside");
        }
        Log("Game server: a fresh database is made; each account that existed before takes its chapter progress from its device at the next sign-in");
        return new HealReport(DatabaseHealth.Fresh);
    }

    /// <summary>The whole minutes of a span, as the player is told them (less than a minute is none).</summary>
    public static int Minutes(TimeSpan span) => span <= TimeSpan.Zero ? 0 : (int)Math.Min(int.MaxValue, Math.Floor(span.TotalMinutes));

    static DateTime LastWriteUtc(string databasePath)
    {
        var t = File.GetLastWriteTimeUtc(databasePath);
        var wal = databasePath + "-wal";
        if (File.Exists(wal) && File.GetLastWriteTimeUtc(wal) > t) t = File.GetLastWriteTimeUtc(wal);
        return t;
    }

    /// <summary>When the backup was taken: its own stamp, or its file's time for a backup made before it carried one.</summary>
    static DateTime BackupTakenUtc(string backup)
    {
        try
        {
            using var db = OpenReadOnly(backup);
            using var cmd = db.CreateCommand();
            cmd.CommandText = $"SELECT value FROM meta WHERE key = '{BackupStampKey}'";
            if (cmd.ExecuteScalar() is string text
                && DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var taken))
                return taken.ToUniversalTime();
        }
        catch (SqliteException) { }
        return File.GetLastWriteTimeUtc(backup);
    }

    static SqliteConnection OpenReadOnly(string path)
    {
        var db = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        db.Open();
        return db;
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
                return Convert.ToInt32(cmd.ExecuteScalar(), CultureInfo.InvariantCulture) == 1 ? null : "no players table";
            }
            return string.Join("; ", lines);
        }
        catch (SqliteException e) { return e.Message; }
    }

    /// <summary>
    /// A player's state as the backup holds it, when its row there is of the same account and its text reads as
    /// JSON, with the time the backup was taken; null otherwise (no backup, no such row, or that row damaged too).
    /// </summary>
    public static (string state, DateTime takenUtc)? BackupRow(string databasePath, int userId, string account)
    {
        var backup = BackupPath(databasePath);
        if (!File.Exists(backup)) return null;
        try
        {
            using var db = OpenReadOnly(backup);
            using var cmd = db.CreateCommand();
            cmd.CommandText = "SELECT state FROM players WHERE user_id = $u AND account = $a AND json_valid(state)";
            cmd.Parameters.AddWithValue("$u", userId);
            cmd.Parameters.AddWithValue("$a", account);
            if (cmd.ExecuteScalar() is not string state) return null;
            return (state, BackupTakenUtc(backup));
        }
        catch (SqliteException e)
        {
            Log($"Game server: the backup could not be read for player {userId} ({e.Message})");
            return null;
        }
    }

    /// <summary>
    /// Copies the open database into its backup; the old backup stays when the copy fails or is not sound. A
    /// player's state that no longer reads as JSON keeps the old backup's text for it, so damage to one row never
    /// reaches the copy that would mend it.
    /// </summary>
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
                // The copy keeps its own journal beside it only while it is written, so it reads without one.
                using var stampCmd = dest.CreateCommand();
                stampCmd.CommandText = "PRAGMA journal_mode=DELETE; CREATE TABLE IF NOT EXISTS meta (key TEXT PRIMARY KEY, value TEXT NOT NULL); "
                    + $"INSERT OR REPLACE INTO meta (key, value) VALUES ('{BackupStampKey}', $t);";
                stampCmd.Parameters.AddWithValue("$t", DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture));
                stampCmd.ExecuteNonQuery();
                KeepReadableRows(dest, backup);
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

    /// <summary>Puts the old backup's readable text into the new copy's rows that no longer read.</summary>
    static void KeepReadableRows(SqliteConnection dest, string oldBackup)
    {
        var damaged = new List<(long userId, string account)>();
        using (var find = dest.CreateCommand())
        {
            find.CommandText = "SELECT user_id, account FROM players WHERE NOT json_valid(state)";
            using var r = find.ExecuteReader();
            while (r.Read()) damaged.Add((r.GetInt64(0), r.GetString(1)));
        }
        if (damaged.Count == 0) return;
        int kept = 0;
        if (File.Exists(oldBackup))
        {
            using var old = OpenReadOnly(oldBackup);
            foreach (var (userId, account) in damaged)
            {
                using var read = old.CreateCommand();
                read.CommandText = "SELECT state FROM players WHERE user_id = $u AND account = $a AND json_valid(state)";
                read.Parameters.AddWithValue("$u", userId);
                read.Parameters.AddWithValue("$a", account);
                if (read.ExecuteScalar() is not string state) continue;
                using var write = dest.CreateCommand();
                write.CommandText = "UPDATE players SET state = $s WHERE user_id = $u";
                write.Parameters.AddWithValue("$s", state);
                write.Parameters.AddWithValue("$u", userId);
                kept += write.ExecuteNonQuery();
            }
        }
        Log($"Game server: the states of players {string.Join(", ", damaged.Select(d => d.userId))} do not read; "
            + $"the backup keeps its earlier text for {kept} of them");
    }

    static void Log(string line) => Console.Error.WriteLine(line);
}
