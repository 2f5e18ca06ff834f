using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;

namespace GameServer;

/// <summary>
/// Players' accounts, session token hashes and states in SQLite. States are cached in
/// memory and written through on every change, so a restart loses nothing.
/// </summary>
public sealed class PlayerStore : IDisposable
{
    readonly SqliteConnection _db;
    readonly object _dbLock = new();
    readonly ConcurrentDictionary<int, PlayerState> _cache = new();
    readonly ConcurrentDictionary<int, SemaphoreSlim> _userLocks = new();
    readonly ConcurrentDictionary<string, SemaphoreSlim> _accountLocks = new(StringComparer.Ordinal);
    static readonly JsonSerializerSettings s_json = new() { MissingMemberHandling = MissingMemberHandling.Ignore };

    public PlayerStore(string databasePath)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(databasePath));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        _db = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = databasePath, Pooling = false }.ToString());
        _db.Open();
        Exec("PRAGMA journal_mode=WAL;");
        Exec("PRAGMA synchronous=NORMAL;");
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
            """);
    }

    void Exec(string sql)
    {
        using var cmd = _db.CreateCommand();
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
        lock (_dbLock)
        {
            using var cmd = _db.CreateCommand();
            cmd.CommandText = "SELECT user_id, pass_hash FROM players WHERE account = $a";
            cmd.Parameters.AddWithValue("$a", account);
            using var r = cmd.ExecuteReader();
            if (!r.Read()) return null;
            return (r.GetInt32(0), r.GetString(1));
        }
    }

    public int CreatePlayer(string account, string passHash, Func<int, PlayerState> initial)
    {
        lock (_dbLock)
        {
            using var tx = _db.BeginTransaction();
            using var cmd = _db.CreateCommand();
            cmd.Transaction = tx;
            cmd.CommandText = "INSERT INTO players (account, pass_hash, state, updated_utc) VALUES ($a, $p, '{}', $t); SELECT last_insert_rowid();";
            cmd.Parameters.AddWithValue("$a", account);
            cmd.Parameters.AddWithValue("$p", passHash);
            cmd.Parameters.AddWithValue("$t", DateTime.UtcNow.ToString("O"));
            int id = Convert.ToInt32(cmd.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
            var state = initial(id);
            state.UserId = id;
            using var up = _db.CreateCommand();
            up.Transaction = tx;
            up.CommandText = "UPDATE players SET state = $s WHERE user_id = $u";
            up.Parameters.AddWithValue("$s", JsonConvert.SerializeObject(state));
            up.Parameters.AddWithValue("$u", id);
            up.ExecuteNonQuery();
            tx.Commit();
            _cache[id] = state;
            return id;
        }
    }

    public void SetTokenHash(int userId, string? tokenHash)
    {
        lock (_dbLock)
        {
            using var cmd = _db.CreateCommand();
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
        lock (_dbLock)
        {
            using var cmd = _db.CreateCommand();
            cmd.CommandText = "SELECT coalesce(token_hash, '') FROM players WHERE user_id = $u";
            cmd.Parameters.AddWithValue("$u", userId);
            found = cmd.ExecuteScalar();
        }
        if (found is not string hash)
        {
            _cache.TryRemove(userId, out _);
            return null;
        }
        return hash.Length == 0 ? null : hash;
    }

    /// <summary>The player's state, or null for an unknown id.</summary>
    public PlayerState? Load(int userId)
    {
        if (_cache.TryGetValue(userId, out var s)) return s;
        string? json;
        lock (_dbLock)
        {
            using var cmd = _db.CreateCommand();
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
        return _cache.GetOrAdd(userId, state);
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
        lock (_dbLock)
        {
            using var cmd = _db.CreateCommand();
            cmd.CommandText = "UPDATE players SET state = $s, updated_utc = $t WHERE user_id = $u";
            cmd.Parameters.AddWithValue("$s", json);
            cmd.Parameters.AddWithValue("$t", DateTime.UtcNow.ToString("O"));
            cmd.Parameters.AddWithValue("$u", userId);
            cmd.ExecuteNonQuery();
        }
    }

    /// <summary>The fingerprint and stored reply of an earlier request under the same key, if any.</summary>
    public (string fingerprint, string reply)? ReplyOf(int userId, string requestKey)
    {
        lock (_dbLock)
        {
            using var cmd = _db.CreateCommand();
            cmd.CommandText = "SELECT fingerprint, reply FROM request_replies WHERE user_id = $u AND request_key = $r";
            cmd.Parameters.AddWithValue("$u", userId);
            cmd.Parameters.AddWithValue("$r", requestKey);
            using var r = cmd.ExecuteReader();
            if (!r.Read()) return null;
            return (r.GetString(0), r.GetString(1));
        }
    }

    /// <summary>
    /// Makes a changed copy the player's state: the state (when its text differs from before) and the
    /// request's reply (when it has a key) are written in one transaction, and the cached state is
    /// replaced only once that has committed. A failure leaves the database and the cache as they were.
    /// </summary>
    public void Commit(PlayerState state, string before, RequestKey? key, string? reply)
    {
        var json = JsonConvert.SerializeObject(state);
        bool changed = json != before;
        if (changed || key != null)
        {
            lock (_dbLock)
            {
                using var tx = _db.BeginTransaction();
                if (changed)
                {
                    using var cmd = _db.CreateCommand();
                    cmd.Transaction = tx;
                    cmd.CommandText = "UPDATE players SET state = $s, updated_utc = $t WHERE user_id = $u";
                    cmd.Parameters.AddWithValue("$s", json);
                    cmd.Parameters.AddWithValue("$t", DateTime.UtcNow.ToString("O"));
                    cmd.Parameters.AddWithValue("$u", state.UserId);
                    cmd.ExecuteNonQuery();
                }
                if (key != null && reply != null)
                {
                    using var cmd = _db.CreateCommand();
                    cmd.Transaction = tx;
                    cmd.CommandText = "INSERT OR REPLACE INTO request_replies (user_id, request_key, fingerprint, reply) VALUES ($u, $r, $f, $x)";
                    cmd.Parameters.AddWithValue("$u", state.UserId);
                    cmd.Parameters.AddWithValue("$r", key.Id);
                    cmd.Parameters.AddWithValue("$f", key.Fingerprint);
                    cmd.Parameters.AddWithValue("$x", reply);
                    cmd.ExecuteNonQuery();
                }
                BeforeCommit?.Invoke();
                tx.Commit();
            }
        }
        _cache[state.UserId] = state;
    }

    public void Dispose()
    {
        lock (_dbLock) { _db.Close(); _db.Dispose(); }
        SqliteConnection.ClearAllPools();
    }
}
