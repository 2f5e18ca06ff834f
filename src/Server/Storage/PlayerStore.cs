using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;

namespace GameServer;

/// <summary>
/// Players' accounts, session token hashes and states in SQLite. States are cached in memory, changed in
/// place under the player's own lock, and written through once per changing request, so a restart loses
/// nothing. Each call takes a pooled connection of its own: players never wait on one another's reads,
/// and writes queue in the database (WAL: readers go on while one writes).
/// </summary>
public sealed class PlayerStore : IDisposable
{
    readonly string _connection;
    readonly ConcurrentDictionary<int, PlayerState> _cache = new();
    // The text last written (or read) for each cached state: what a refused request goes back to, and
    // what tells whether a request changed anything.
    readonly ConcurrentDictionary<int, string> _stored = new();
    readonly ConcurrentDictionary<int, SemaphoreSlim> _userLocks = new();
    readonly ConcurrentDictionary<string, SemaphoreSlim> _accountLocks = new(StringComparer.Ordinal);
    static readonly JsonSerializerSettings s_json = new() { MissingMemberHandling = MissingMemberHandling.Ignore };

    readonly string _path;
    readonly Func<DateTime> _clock;
    /// <summary>How long after a healing the accounts take the device's chapter progress once.</summary>
    public static readonly TimeSpan RestoreWindow = TimeSpan.FromDays(7);

    /// <summary>When the database was last found damaged and healed (UTC, round-trip text), or null.</summary>
    public string? HealedUtc { get; private set; }
    DateTime _lastBackupUtc;
    bool _disposed;
    static readonly TimeSpan BackupEvery = TimeSpan.FromDays(1);

    /// <summary>What the start-up found: a sound file, one restored from the backup, or a fresh one after damage.</summary>
    public DatabaseHealth Health { get; }

    /// <summary>
    /// Opens the database after checking it (<see cref="DatabaseHealer"/>): a damaged file is moved aside and
    /// replaced by the backup, or by a fresh database whose new accounts take the device's progress once.
    /// The backup is refreshed at start and then once a day.
    /// </summary>
    public PlayerStore(string databasePath, Func<DateTime>? clock = null)
    {
        _clock = clock ?? (() => DateTime.Now);
        var dir = Path.GetDirectoryName(Path.GetFullPath(databasePath));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        _path = databasePath;
        Health = DatabaseHealer.Heal(databasePath);
        _connection = new SqliteConnectionStringBuilder { DataSource = databasePath, Pooling = true, DefaultTimeout = CommandTimeoutSeconds }.ToString();
        Exec("PRAGMA journal_mode=WAL;");
        Exec("""
            CREATE TABLE IF NOT EXISTS players (
              user_id INTEGER PRIMARY KEY AUTOINCREMENT,
              account TEXT NOT NULL UNIQUE,
              pass_hash TEXT NOT NULL,
              token_hash TEXT,
              state TEXT NOT NULL,
              updated_utc TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS request_replies (
              user_id INTEGER NOT NULL,
              request_key TEXT NOT NULL,
              fingerprint TEXT NOT NULL,
              reply TEXT NOT NULL,
              PRIMARY KEY (user_id, request_key));
            DROP TABLE IF EXISTS replies;
            CREATE TABLE IF NOT EXISTS meta (key TEXT PRIMARY KEY, value TEXT NOT NULL);
            """);
        // Replies expire: a store from before kept no answer time, so its rows count as expired.
        if (!HasColumn("request_replies", "answered_at")) Exec("ALTER TABLE request_replies ADD COLUMN answered_at INTEGER NOT NULL DEFAULT 0;");
        if (Health != DatabaseHealth.Sound)
        {
            using var db = Open();
            using var cmd = db.CreateCommand();
            cmd.CommandText = "INSERT OR REPLACE INTO meta (key, value) VALUES ('healed_utc', $v)";
            cmd.Parameters.AddWithValue("$v", _clock().ToUniversalTime().ToString("O", System.Globalization.CultureInfo.InvariantCulture));
            cmd.ExecuteNonQuery();
        }
        {
            using var db = Open();
            using var cmd = db.CreateCommand();
            cmd.CommandText = "SELECT value FROM meta WHERE key = 'healed_utc'";
            HealedUtc = cmd.ExecuteScalar() as string;
        }
        BackupNow();
    }

    /// <summary>
    /// A state read for the first time since the last healing takes the device's chapter progress once, within
    /// <see cref="RestoreWindow"/> of it: the backup may be older than the device, or there was none.
    /// </summary>
    void MarkHealed(PlayerState state)
    {
        if (HealedUtc == null || state.HealSeen == HealedUtc) return;
        state.HealSeen = HealedUtc;
        state.RestoreUsed = false;
        if (!DateTime.TryParse(HealedUtc, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.RoundtripKind, out var healed)) return;
        state.RestoreUntil = (long)(healed.ToUniversalTime() + RestoreWindow - DateTime.UnixEpoch).TotalSeconds;
    }

    /// <summary>Refreshes the rolling backup of the database.</summary>
    public bool BackupNow()
    {
        _lastBackupUtc = DateTime.UtcNow;
        return DatabaseHealer.Backup(_connection, _path);
    }

    void BackupWhenDue()
    {
        if (DateTime.UtcNow - _lastBackupUtc < BackupEvery) return;
        lock (_connection) if (DateTime.UtcNow - _lastBackupUtc >= BackupEvery) BackupNow();
    }

    /// <summary>How long a reply is kept for a resend of its request.</summary>
    public static readonly TimeSpan ReplyLifetime = TimeSpan.FromDays(1);

    bool HasColumn(string table, string column)
    {
        using var db = Open();
        using var cmd = db.CreateCommand();
        cmd.CommandText = $"SELECT COUNT(*) FROM pragma_table_info('{table}') WHERE name = $c";
        cmd.Parameters.AddWithValue("$c", column);
        return Convert.ToInt64(cmd.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) > 0;
    }

    static long UnixSeconds(DateTime t) => (long)(t.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>
    /// How long a statement waits inside SQLite for another connection's write to finish. SQLite's own busy handler
    /// retries within a millisecond or so of the lock coming free; without it the driver sleeps 150 ms a retry,
    /// which is what the slowest requests waited.
    /// </summary>
    public const int BusyTimeoutMs = CommandTimeoutSeconds * 1000;
    const int CommandTimeoutSeconds = 30;

    SqliteConnection Open()
    {
        var c = new SqliteConnection(_connection);
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = $"PRAGMA synchronous=NORMAL; PRAGMA busy_timeout={BusyTimeoutMs};";
        cmd.ExecuteNonQuery();
        return c;
    }

    void Exec(string sql)
    {
        using var db = Open();
        using var cmd = db.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    /// <summary>Serialises the work on one player's state.</summary>
    public SemaphoreSlim LockOf(int userId) => _userLocks.GetOrAdd(userId, _ => new SemaphoreSlim(1, 1));

    /// <summary>Serialises the sign-ins of one account, so its first ones cannot both create it.</summary>
    public SemaphoreSlim AccountLockOf(string account) => _accountLocks.GetOrAdd(account, _ => new SemaphoreSlim(1, 1));

    /// <summary>Runs inside every commit's transaction before it completes; a test throws here to stand for a crash.</summary>
    public Action? BeforeCommit { get; set; }

    public (int userId, string passHash)? FindAccount(string account)
    {
        {
            using var db = Open();
            using var cmd = db.CreateCommand();
            cmd.CommandText = "SELECT user_id, pass_hash FROM players WHERE account = $a";
            cmd.Parameters.AddWithValue("$a", account);
            using var r = cmd.ExecuteReader();
            if (!r.Read()) return null;
            return (r.GetInt32(0), r.GetString(1));
        }
    }

    public int CreatePlayer(string account, string passHash, Func<int, PlayerState> initial)
    {
        {
            using var db = Open();
            using var tx = db.BeginTransaction(deferred: false);
            using var cmd = db.CreateCommand();
            cmd.Transaction = tx;
            cmd.CommandText = "INSERT INTO players (account, pass_hash, state, updated_utc) VALUES ($a, $p, '{}', $t); SELECT last_insert_rowid();";
            cmd.Parameters.AddWithValue("$a", account);
            cmd.Parameters.AddWithValue("$p", passHash);
            cmd.Parameters.AddWithValue("$t", DateTime.UtcNow.ToString("O"));
            int id = Convert.ToInt32(cmd.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
            var state = initial(id);
            state.UserId = id;
            // After the database was found damaged and healed, the account is rebuilt from the device.
            MarkHealed(state);
            var json = JsonConvert.SerializeObject(state);
            using var up = db.CreateCommand();
            up.Transaction = tx;
            up.CommandText = "UPDATE players SET state = $s WHERE user_id = $u";
            up.Parameters.AddWithValue("$s", json);
            up.Parameters.AddWithValue("$u", id);
            up.ExecuteNonQuery();
            tx.Commit();
            _cache[id] = state;
            _stored[id] = json;
            return id;
        }
    }

    public void SetTokenHash(int userId, string? tokenHash)
    {
        {
            using var db = Open();
            using var cmd = db.CreateCommand();
            cmd.CommandText = "UPDATE players SET token_hash = $h WHERE user_id = $u";
            cmd.Parameters.AddWithValue("$h", (object?)tokenHash ?? DBNull.Value);
            cmd.Parameters.AddWithValue("$u", userId);
            cmd.ExecuteNonQuery();
        }
    }

    /// <summary>
    /// The session token hash of a player, read from its row on every request (a primary-key look-up):
    /// a player deleted or signed out elsewhere is refused at once, and its cached state is forgotten.
    /// </summary>
    public string? TokenHashOf(int userId)
    {
        object? found;
        {
            using var db = Open();
            using var cmd = db.CreateCommand();
            cmd.CommandText = "SELECT coalesce(token_hash, '') FROM players WHERE user_id = $u";
            cmd.Parameters.AddWithValue("$u", userId);
            found = cmd.ExecuteScalar();
        }
        if (found is not string hash)
        {
            _cache.TryRemove(userId, out _);
            _stored.TryRemove(userId, out _);
            return null;
        }
        return hash.Length == 0 ? null : hash;
    }

    /// <summary>The player's state, or null for an unknown id.</summary>
    public PlayerState? Load(int userId)
    {
        if (_cache.TryGetValue(userId, out var s)) return s;
        string? json;
        {
            using var db = Open();
            using var cmd = db.CreateCommand();
            cmd.CommandText = "SELECT state FROM players WHERE user_id = $u";
            cmd.Parameters.AddWithValue("$u", userId);
            json = cmd.ExecuteScalar() as string;
        }
        if (json == null) return null;
        PlayerState? state;
        try { state = JsonConvert.DeserializeObject<PlayerState>(json, s_json); }
        catch (JsonException e)
        {
            Console.Error.WriteLine($"Player {userId}: stored state unreadable ({e.Message}); starting from defaults");
            state = null;
        }
        state ??= new PlayerState();
        state.UserId = userId;
        MarkHealed(state);
        _stored.TryAdd(userId, json);
        return _cache.GetOrAdd(userId, state);
    }

    /// <summary>Puts the player's cached state back to its stored text: a refused or failed request leaves no trace.</summary>
    public void Restore(int userId)
    {
        if (!_stored.TryGetValue(userId, out var json)) { _cache.TryRemove(userId, out _); return; }
        PlayerState? state = null;
        try { state = JsonConvert.DeserializeObject<PlayerState>(json, s_json); }
        catch (JsonException e) { Console.Error.WriteLine($"Player {userId}: stored state unreadable on restore ({e.Message})"); }
        if (state == null) { _cache.TryRemove(userId, out _); _stored.TryRemove(userId, out _); return; }
        state.UserId = userId;
        _cache[userId] = state;
    }

    /// <summary>Makes a changed copy the player's state and saves it.</summary>
    public void Replace(PlayerState state)
    {
        _cache[state.UserId] = state;
        Save(state);
    }

    public void Save(PlayerState state) => Save(state.UserId, JsonConvert.SerializeObject(state));

    /// <summary>Writes a state already turned into its stored text.</summary>
    public void Save(int userId, string json)
    {
        {
            using var db = Open();
            using var cmd = db.CreateCommand();
            cmd.CommandText = "UPDATE players SET state = $s, updated_utc = $t WHERE user_id = $u";
            cmd.Parameters.AddWithValue("$s", json);
            cmd.Parameters.AddWithValue("$t", DateTime.UtcNow.ToString("O"));
            cmd.Parameters.AddWithValue("$u", userId);
            cmd.ExecuteNonQuery();
        }
        _stored[userId] = json;
    }

    /// <summary>The fingerprint and stored reply of an earlier request under the same key, if any and not expired at <paramref name="now"/>.</summary>
    public (string fingerprint, string reply)? ReplyOf(int userId, string requestKey, DateTime now)
    {
        {
            using var db = Open();
            using var cmd = db.CreateCommand();
            cmd.CommandText = "SELECT fingerprint, reply FROM request_replies WHERE user_id = $u AND request_key = $r AND answered_at > $cut";
            cmd.Parameters.AddWithValue("$u", userId);
            cmd.Parameters.AddWithValue("$r", requestKey);
            cmd.Parameters.AddWithValue("$cut", UnixSeconds(now - ReplyLifetime));
            using var r = cmd.ExecuteReader();
            if (!r.Read()) return null;
            return (r.GetString(0), r.GetString(1));
        }
    }

    /// <summary>
    /// Saves the player's state after a request changed it in place: the state (when its text differs from
    /// what was stored) and the request's reply (when it has a key) are written in one transaction. When
    /// the write fails the cached state goes back to the stored one, so database and cache agree. A reply
    /// is stored with its answer time <paramref name="now"/>, and the player's expired replies go.
    /// </summary>
    public void Commit(PlayerState state, RequestKey? key, string? reply, DateTime? now = null)
    {
        var json = JsonConvert.SerializeObject(state);
        bool changed = !_stored.TryGetValue(state.UserId, out var before) || json != before;
        if (changed || key != null)
        {
            try
            {
                using var db = Open();
                using var tx = db.BeginTransaction(deferred: false);
                if (changed)
                {
                    using var cmd = db.CreateCommand();
                    cmd.Transaction = tx;
                    cmd.CommandText = "UPDATE players SET state = $s, updated_utc = $t WHERE user_id = $u";
                    cmd.Parameters.AddWithValue("$s", json);
                    cmd.Parameters.AddWithValue("$t", DateTime.UtcNow.ToString("O"));
                    cmd.Parameters.AddWithValue("$u", state.UserId);
                    cmd.ExecuteNonQuery();
                }
                if (key != null && reply != null)
                {
                    using var cmd = db.CreateCommand();
                    cmd.Transaction = tx;
                    var at = now ?? DateTime.UtcNow;
                    cmd.CommandText = """
                        DELETE FROM request_replies WHERE user_id = $u AND answered_at <= $cut;
                        INSERT OR REPLACE INTO request_replies (user_id, request_key, fingerprint, reply, answered_at) VALUES ($u, $r, $f, $x, $a);
                        """;
                    cmd.Parameters.AddWithValue("$u", state.UserId);
                    cmd.Parameters.AddWithValue("$r", key.Id);
                    cmd.Parameters.AddWithValue("$f", key.Fingerprint);
                    cmd.Parameters.AddWithValue("$x", reply);
                    cmd.Parameters.AddWithValue("$a", UnixSeconds(at));
                    cmd.Parameters.AddWithValue("$cut", UnixSeconds(at - ReplyLifetime));
                    cmd.ExecuteNonQuery();
                }
                BeforeCommit?.Invoke();
                tx.Commit();
            }
            catch
            {
                Restore(state.UserId);
                throw;
            }
        }
        _cache[state.UserId] = state;
        _stored[state.UserId] = json;
        if (changed) BackupWhenDue();
        AfterCommit?.Invoke();
    }

    /// <summary>Runs after a commit has completed, before the answer goes out; a test throws here to stand for an answer lost.</summary>
    public Action? AfterCommit { get; set; }

    /// <summary>Closes the store; the backup is refreshed first, so a later start finds the latest state in it.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        BackupNow();
        SqliteConnection.ClearAllPools();
    }
}
