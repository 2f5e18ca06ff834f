using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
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
    const string JsonReflects = "Newtonsoft.Json reads and writes by reflection over the game's kept types and makes no code at run time.";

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
    readonly AccountJournal _journal;
    readonly BackupSchedule _backups;
    readonly object _backupLock = new();
    readonly ConcurrentDictionary<int, bool> _toldUnreadable = new();
    /// <summary>How long after a healing the accounts that existed before it take the device's chapter progress once.</summary>
    public static readonly TimeSpan RestoreWindow = TimeSpan.FromDays(7);

    /// <summary>When the database was last found damaged and healed (round-trip text of the server's clock), or null.</summary>
    public string? HealedUtc { get; private set; }
    DateTime _healedAt;
    DatabaseHealth _healedKind;
    int _healedLostMinutes;
    bool _disposed;

    /// <summary>What the start-up found: a sound file, one restored from the backup, or a fresh one after damage.</summary>
    public DatabaseHealth Health => Healing.Health;

    /// <summary>The start-up's check: its health, and after a restore the backup's time and the minutes it lost.</summary>
    public HealReport Healing { get; }

    /// <summary>The backup's schedule: it never lags the writes by more than its interval and one backup's time.</summary>
    public BackupSchedule Backups => _backups;

    /// <summary>
    /// Opens the database after checking it (<see cref="DatabaseHealer"/>): a damaged file is moved aside and
    /// replaced by the backup, or by a fresh database whose accounts that existed before take the device's
    /// progress once. The backup is refreshed at start, every <paramref name="backupEvery"/> while writes come
    /// in (<see cref="BackupSchedule.DefaultEvery"/> unless given) and at the close.
    /// </summary>
    public PlayerStore(string databasePath, Func<DateTime>? clock = null, TimeSpan? backupEvery = null)
    {
        _clock = clock ?? (() => DateTime.Now);
        var dir = Path.GetDirectoryName(Path.GetFullPath(databasePath));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        _path = databasePath;
        _journal = new AccountJournal(databasePath);
        Healing = DatabaseHealer.Heal(databasePath);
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
            CREATE TABLE IF NOT EXISTS healed_accounts (hash TEXT PRIMARY KEY);
            CREATE TABLE IF NOT EXISTS kept_rows (
              user_id INTEGER NOT NULL,
              account TEXT NOT NULL,
              state TEXT NOT NULL,
              kept_utc TEXT NOT NULL);
            """);
        // Replies expire: a store from before kept no answer time, so its rows count as expired.
        if (!HasColumn("request_replies", "answered_at")) Exec("ALTER TABLE request_replies ADD COLUMN answered_at INTEGER NOT NULL DEFAULT 0;");
        if (Health != DatabaseHealth.Sound) RecordHealing();
        // A database from before the journal: its accounts are written into it once.
        if (!_journal.Exists) _journal.Seed(Accounts());
        ReadHealing();
        _backups = new BackupSchedule(backupEvery ?? BackupSchedule.DefaultEvery, BackupNow);
        BackupNow();
    }

    /// <summary>
    /// Notes the healing in the database: when, how, what it lost, and which accounts existed before it (the
    /// journal's, which names those the backup missed too).
    /// </summary>
    void RecordHealing()
    {
        var existed = _journal.Read();
        using var db = Open();
        using var tx = db.BeginTransaction(deferred: false);
        void Meta(string key, string value)
        {
            using var cmd = db.CreateCommand();
            cmd.Transaction = tx;
            cmd.CommandText = "INSERT OR REPLACE INTO meta (key, value) VALUES ($k, $v)";
            cmd.Parameters.AddWithValue("$k", key);
            cmd.Parameters.AddWithValue("$v", value);
            cmd.ExecuteNonQuery();
        }
        Meta("healed_utc", _clock().ToUniversalTime().ToString("O", CultureInfo.InvariantCulture));
        Meta("healed_kind", Health.ToString());
        Meta("healed_lost_minutes", DatabaseHealer.Minutes(Healing.Lost).ToString(CultureInfo.InvariantCulture));
        using (var clear = db.CreateCommand())
        {
            clear.Transaction = tx;
            clear.CommandText = "DELETE FROM healed_accounts";
            clear.ExecuteNonQuery();
        }
        using (var add = db.CreateCommand())
        {
            add.Transaction = tx;
            add.CommandText = "INSERT OR IGNORE INTO healed_accounts (hash) VALUES ($h)";
            var h = add.Parameters.Add("$h", SqliteType.Text);
            foreach (var hash in existed)
            {
                h.Value = hash;
                add.ExecuteNonQuery();
            }
        }
        tx.Commit();
        Console.Error.WriteLine($"Game server: {existed.Count} account(s) known from before the damage take their device's chapter progress once within {RestoreWindow.TotalDays:0} days");
    }

    void ReadHealing()
    {
        using var db = Open();
        using var cmd = db.CreateCommand();
        cmd.CommandText = "SELECT key, value FROM meta WHERE key IN ('healed_utc', 'healed_kind', 'healed_lost_minutes')";
        using var r = cmd.ExecuteReader();
        while (r.Read())
        {
            var value = r.GetString(1);
            switch (r.GetString(0))
            {
                case "healed_utc":
                    HealedUtc = value;
                    if (DateTime.TryParse(value, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var at)) _healedAt = at.ToUniversalTime();
                    break;
                case "healed_kind": _ = Enum.TryParse(value, out _healedKind); break;
                case "healed_lost_minutes": _ = int.TryParse(value, CultureInfo.InvariantCulture, out _healedLostMinutes); break;
            }
        }
        // A store healed before the kind was kept: restored or fresh, told as a restore.
        if (HealedUtc != null && _healedKind == DatabaseHealth.Sound) _healedKind = DatabaseHealth.Restored;
    }

    List<string> Accounts()
    {
        var list = new List<string>();
        using var db = Open();
        using var cmd = db.CreateCommand();
        cmd.CommandText = "SELECT account FROM players";
        using var r = cmd.ExecuteReader();
        while (r.Read()) list.Add(r.GetString(0));
        return list;
    }

    /// <summary>
    /// A state read for the first time since the last healing: when its account existed before the damage (its
    /// row came back with the backup, or the journal names it), it takes the device's chapter progress once within
    /// <see cref="RestoreWindow"/> of the healing, and its next sign-in tells the player. An account made after
    /// the healing gets neither.
    /// </summary>
    void MarkHealed(PlayerState state, string account)
    {
        if (HealedUtc == null || state.HealSeen == HealedUtc) return;
        state.HealSeen = HealedUtc;
        state.RestoreUsed = false;
        state.RestoreUntil = state.RestoreFrom = 0;
        bool existed = state.CreatedUtc < _healedAt || WasKnownBeforeHealing(account);
        if (!existed) return;
        state.RestoreFrom = UnixSeconds(_healedAt);
        state.RestoreUntil = UnixSeconds(_healedAt + RestoreWindow);
        if (UnixSeconds(_clock()) >= state.RestoreUntil) return;
        state.HealNotice = _healedKind == DatabaseHealth.Fresh ? GameServer.HealNotice.Fresh : GameServer.HealNotice.ForRestore(_healedLostMinutes);
        state.HealLostMinutes = _healedKind == DatabaseHealth.Fresh ? 0 : _healedLostMinutes;
    }

    bool WasKnownBeforeHealing(string account)
    {
        using var db = Open();
        using var cmd = db.CreateCommand();
        cmd.CommandText = "SELECT count(*) FROM healed_accounts WHERE hash = $h";
        cmd.Parameters.AddWithValue("$h", AccountJournal.Hash(account));
        return Convert.ToInt64(cmd.ExecuteScalar(), CultureInfo.InvariantCulture) > 0;
    }

    /// <summary>Refreshes the rolling backup of the database; one at a time.</summary>
    public bool BackupNow()
    {
        lock (_backupLock) return DatabaseHealer.Backup(_connection, _path);
    }

    /// <summary>How long a reply is kept for a resend of its request.</summary>
    public static readonly TimeSpan ReplyLifetime = TimeSpan.FromDays(1);

    bool HasColumn(string table, string column)
    {
        using var db = Open();
        using var cmd = db.CreateCommand();
        cmd.CommandText = $"SELECT COUNT(*) FROM pragma_table_info('{table}') WHERE name = $c";
        cmd.Parameters.AddWithValue("$c", column);
        return Convert.ToInt64(cmd.ExecuteScalar(), CultureInfo.InvariantCulture) > 0;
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

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = JsonReflects)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = JsonReflects)]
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
            int id = Convert.ToInt32(cmd.ExecuteScalar(), CultureInfo.InvariantCulture);
            var state = initial(id);
            state.UserId = id;
            // After a healing an account that existed before the damage is rebuilt from the device; a new one is not.
            MarkHealed(state, account);
            var json = JsonConvert.SerializeObject(state);
            using var up = db.CreateCommand();
            up.Transaction = tx;
            up.CommandText = "UPDATE players SET state = $s WHERE user_id = $u";
            up.Parameters.AddWithValue("$s", json);
            up.Parameters.AddWithValue("$u", id);
            up.ExecuteNonQuery();
            tx.Commit();
            _backups.Wrote();
            _journal.Add(account);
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
        _backups.Wrote();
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

    /// <summary>
    /// The player's state, or null for an unknown id. A stored state that does not read is never replaced by
    /// defaults: its text is kept aside (<c>kept_rows</c>) and the backup's state of the account taken instead;
    /// when that does not read either the player is refused (<see cref="ReplyCode.KeptAside"/>) and the row left as it is.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = JsonReflects)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = JsonReflects)]
    public PlayerState? Load(int userId)
    {
        if (_cache.TryGetValue(userId, out var s)) return s;
        string json, account, updated;
        {
            using var db = Open();
            using var cmd = db.CreateCommand();
            cmd.CommandText = "SELECT state, account, updated_utc FROM players WHERE user_id = $u";
            cmd.Parameters.AddWithValue("$u", userId);
            using var r = cmd.ExecuteReader();
            if (!r.Read()) return null;
            (json, account, updated) = (r.GetString(0), r.GetString(1), r.GetString(2));
        }
        var state = Parse(json, out var problem);
        if (state == null)
        {
            state = Rescue(userId, account, json, updated, problem!);
            json = JsonConvert.SerializeObject(state);
        }
        state.UserId = userId;
        MarkHealed(state, account);
        _stored.TryAdd(userId, json);
        return _cache.GetOrAdd(userId, state);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = JsonReflects)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = JsonReflects)]
    static PlayerState? Parse(string json, out string? problem)
    {
        problem = null;
        try
        {
            var state = JsonConvert.DeserializeObject<PlayerState>(json, s_json);
            if (state == null) problem = "empty";
            return state;
        }
        catch (JsonException e)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>
    /// A player's stored state that does not read: kept aside, then mended from the backup's state of the same
    /// account when that reads (saved at once, told at the next sign-in with what it lost, the device's chapter
    /// progress taken once); else the player is refused until the row is repaired.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = JsonReflects)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = JsonReflects)]
    PlayerState Rescue(int userId, string account, string json, string updated, string problem)
    {
        KeepAside(userId, account, json);
        var backup = DatabaseHealer.BackupRow(_path, userId, account);
        var state = backup == null ? null : Parse(backup.Value.state, out _);
        if (state == null)
        {
            if (_toldUnreadable.TryAdd(userId, true))
                Console.Error.WriteLine($"Game server: player {userId}'s stored state does not read ({problem}) and the backup holds no readable copy; "
                    + "it is kept aside in kept_rows and the player is refused until it is repaired");
            throw new GameRuleException(ReplyCode.KeptAside,
                "Your account on the game server could not be read. It is kept safe for repair; please try again later.",
                GameServer.HealNotice.KeptAside.ToString(CultureInfo.InvariantCulture));
        }
        var lastWrite = DateTime.TryParse(updated, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var w) ? w.ToUniversalTime() : DateTime.UtcNow;
        var lost = lastWrite > backup!.Value.takenUtc ? lastWrite - backup.Value.takenUtc : TimeSpan.Zero;
        int minutes = DatabaseHealer.Minutes(lost);
        Console.Error.WriteLine($"Game server: player {userId}'s stored state does not read ({problem}); it is kept aside in kept_rows and restored "
            + $"from the backup taken {backup.Value.takenUtc:u}, {lost.TotalSeconds:0} s before the row was last written");
        state.UserId = userId;
        // What was lost may include chapters the device has: it takes them once, and the player is told.
        state.HealSeen = HealedUtc ?? "";
        state.RestoreUsed = false;
        state.RestoreUntil = UnixSeconds(_clock() + RestoreWindow);
        state.HealNotice = GameServer.HealNotice.ForRestore(minutes);
        state.HealLostMinutes = minutes;
        Save(userId, JsonConvert.SerializeObject(state));
        _toldUnreadable.TryRemove(userId, out _);
        return state;
    }

    /// <summary>Copies an unreadable state into <c>kept_rows</c> (once per text), so no repair or restore loses it.</summary>
    void KeepAside(int userId, string account, string json)
    {
        using var db = Open();
        using var cmd = db.CreateCommand();
        cmd.CommandText = """
            INSERT INTO kept_rows (user_id, account, state, kept_utc)
            SELECT $u, $a, $s, $t WHERE NOT EXISTS (SELECT 1 FROM kept_rows WHERE user_id = $u AND state = $s)
            """;
        cmd.Parameters.AddWithValue("$u", userId);
        cmd.Parameters.AddWithValue("$a", account);
        cmd.Parameters.AddWithValue("$s", json);
        cmd.Parameters.AddWithValue("$t", DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture));
        if (cmd.ExecuteNonQuery() > 0) _backups.Wrote();
    }

    /// <summary>Puts the player's cached state back to its stored text: a refused or failed request leaves no trace.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = JsonReflects)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = JsonReflects)]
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

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = JsonReflects)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = JsonReflects)]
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
        _backups.Wrote();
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
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = JsonReflects)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = JsonReflects)]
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
        if (changed || key != null) _backups.Wrote();
        AfterCommit?.Invoke();
    }

    /// <summary>Runs after a commit has completed, before the answer goes out; a test throws here to stand for an answer lost.</summary>
    public Action? AfterCommit { get; set; }

    /// <summary>Closes the store; the backup is brought up to date first, so a later start finds the latest state in it.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _backups.Dispose();
        _backups.BackUpIfBehind();
        using var c = new SqliteConnection(_connection);
        SqliteConnection.ClearPool(c);
    }
}
