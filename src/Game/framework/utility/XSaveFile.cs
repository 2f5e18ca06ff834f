using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace XFramework.Utility;

/// <summary>
/// The encrypted key-value save library. A file holds one JSON object of entries
/// { key: { "t": type name, "v": value } }, sealed with AES-GCM under a key derived from the
/// password (PBKDF2-SHA256, per-file salt). Layout: "XSAV", version, salt(16), nonce(12), tag(16), cipher text.
/// Writes replace the file atomically. A file that cannot be opened is logged, moved aside
/// (".bad") and read as empty, so the game starts from defaults instead of stopping.
/// A file's entries stay in memory once read or written (read again only when the file changed under them), and
/// while <see cref="HoldWrites"/> says so (a frame running) changes wait in memory for <see cref="WriteHeld()"/>, so
/// the saves of one frame become one write of each file at its end.
/// </summary>
public static class XSaveFile
{
    public const string DefaultFileName = "global.sav";
    const int Iterations = 100_000;
    const int SaltSize = 16, NonceSize = 12, TagSize = 16, KeySize = 32;
    static readonly byte[] Magic = "XSAV"u8.ToArray();
    const byte Version = 1;
    const int HeaderSize = 4 + 1 + SaltSize + NonceSize + TagSize;

    /// <summary>Derived keys by password and salt; a key being derived in the background is waited for by its first reader.</summary>
    static readonly ConcurrentDictionary<string, Lazy<byte[]>> s_keys = new();
    /// <summary>Fresh salts with their keys derived ahead, each handed to one new file.</summary>
    static readonly ConcurrentQueue<(string password, byte[] salt)> s_spareSalts = new();
    /// <summary>Files a launch derives keys for ahead (a folder with more holds something else too).</summary>
    public const int MaxPrepared = 8;
    /// <summary>Fresh salts kept ready: the files a first launch creates (user, global and sign-in storage).</summary>
    public const int SpareSalts = 3;

    public static readonly JsonSerializer Serializer = CreateSerializer();

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.JsonReflects)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Platform.NativeBuild.JsonReflects)]
    static JsonSerializer CreateSerializer() => JsonSerializer.Create(new JsonSerializerSettings
    {
        TypeNameHandling = TypeNameHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        NullValueHandling = NullValueHandling.Include,
    });

    /// <summary>The save folder inside the user data folder.</summary>
    public static string DefaultFolder => Path.Combine(XPaths.UserDataFolder, "saves");

    /// <summary>A copy of a file's entries; empty when it is absent or could not be opened (then it is moved aside).</summary>
    public static JObject Load(XStorageSettings settings, string label) => (JObject)Entries(settings, label).DeepClone();

    /// <summary>
    /// A file's entries as this process last read or changed them, which the caller only reads: the file is read
    /// (and decrypted) again only when it changed on disk since and holds no change of ours not yet written.
    /// </summary>
    internal static JObject Entries(XStorageSettings settings, string label)
    {
        var file = settings.FullPath;
        lock (s_files)
        {
            if (s_files.TryGetValue(file, out var kept))
            {
                if (kept.Opens(settings) && (kept.Unwritten || kept.OnDisk == FileStamp.Of(file))) return kept.Entries;
                // Another password or the file replaced under us: what is ours goes out first, then the file is read anew.
                if (kept.Unwritten) Write(file, kept);
                s_files.Remove(file);
            }
            var entries = Read(settings, label, out var salt, out bool readable);
            if (readable) s_files[file] = new KeptFile(settings, label, entries, salt, FileStamp.Of(file));
            return entries;
        }
    }

    static JObject Read(XStorageSettings settings, string label, out byte[]? salt, out bool readable)
    {
        salt = null;
        readable = true;
        var file = settings.FullPath;
        if (!File.Exists(file)) return new JObject();
        byte[] bytes;
        try { bytes = File.ReadAllBytes(file); }
        catch (Exception e) when (IsFileError(e))
        {
            // Unreadable (permissions, a device error): nothing is moved; the defaults stand in this time.
            readable = false;
            XDebug.LogError($"XStorage: {label} cannot be opened in {Path.GetDirectoryName(file)} ({e.Message}); defaults are used");
            return new JObject();
        }
        try
        {
            var text = settings.encryptionType == XEncryptionType.AES ? Decrypt(bytes, settings.encryptionPassword, out salt) : bytes;
            var root = JToken.Parse(Encoding.UTF8.GetString(text));
            if (root is not JObject obj) throw new InvalidDataException("the content is not a key-value table");
            return obj;
        }
        catch (Exception e) when (e is CryptographicException or InvalidDataException or JsonException or DecoderFallbackException)
        {
            salt = null;
            string aside;
            try { aside = Path.GetExtension(XAtomicFile.MoveAside(file)); }
            catch (Exception io) when (IsFileError(io)) { aside = "(not moved: " + io.Message + ")"; readable = false; }
            XDebug.LogError($"XStorage: {label} cannot be read ({Reason(e)}); the file was kept aside as {aside} and defaults are used");
            return new JObject();
        }
    }

    static string Reason(Exception e) => e switch
    {
        AuthenticationTagMismatchException => "damaged or written with another password",
        CryptographicException => "damaged or written with another password",
        InvalidDataException => e.Message,
        _ => "damaged content",
    };

    /// <summary>A file system refusal: missing rights, a read-only or full disk, a device error.</summary>
    public static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException or System.Security.SecurityException or NotSupportedException;

    /// <summary>
    /// Told once per folder when a save cannot be written (the folder and the reason): the game goes on
    /// with what it holds in memory and tries again at the next save.
    /// </summary>
    public static event Action<string, string>? WriteFailed;
    static readonly HashSet<string> s_failedFolders = new(StringComparer.Ordinal);

    /// <summary>A new host: what is held is written, and nothing is kept or held from before.</summary>
    internal static void Reset()
    {
        HoldWrites = null;
        ForgetKept();
        lock (s_failedFolders) s_failedFolders.Clear();
        WriteFailed = null;
    }

    /// <summary>Drops the entries kept in memory (their changes written first): the next read opens each file, as a new process would.</summary>
    internal static void ForgetKept()
    {
        lock (s_files)
        {
            WriteHeld();
            s_files.Clear();
            s_unwritten = 0;
        }
    }

    /// <summary>
    /// True while changes wait in memory for <see cref="WriteHeld()"/> instead of being written at once (the start-up
    /// makes it "a frame is running" and writes what is held at each frame's end and when the game quits).
    /// </summary>
    public static Func<bool>? HoldWrites { get; set; }

    /// <summary>Writes every file with changes not yet written (each once, whatever the number of changes).</summary>
    public static void WriteHeld()
    {
        lock (s_files)
        {
            if (s_unwritten == 0) return;
            foreach (var (file, kept) in s_files.ToArray())
                if (kept.Unwritten) Write(file, kept);
        }
    }

    /// <summary>Writes one file now when it has changes not yet written (before a copy of it is kept aside).</summary>
    public static void WriteHeld(XStorageSettings settings)
    {
        lock (s_files)
            if (s_files.TryGetValue(settings.FullPath, out var kept) && kept.Unwritten) Write(settings.FullPath, kept);
    }

    /// <summary>Writes a kept file's entries; when that fails they are dropped, so reads go back to what the disk holds.</summary>
    static void Write(string file, KeptFile kept)
    {
        MarkWritten(kept);
        if (!Write(kept.Settings, kept.Entries, kept.Label, ref kept.Salt)) { s_files.Remove(file); return; }
        kept.OnDisk = FileStamp.Of(file);
    }

    static void MarkWritten(KeptFile kept)
    {
        if (!kept.Unwritten) return;
        kept.Unwritten = false;
        s_unwritten--;
    }

    /// <summary>Writes the entries now, replacing the file atomically and keeping its salt; false when the file system refused.</summary>
    public static bool Save(XStorageSettings settings, JObject entries, string label)
    {
        var file = settings.FullPath;
        lock (s_files)
        {
            // What these entries replace is gone, written or not.
            if (s_files.Remove(file, out var replaced)) MarkWritten(replaced);
            byte[]? salt = null;
            if (settings.encryptionType == XEncryptionType.AES && File.Exists(file)) salt = ReadSalt(file);
            var copy = (JObject)entries.DeepClone();
            if (!Write(settings, copy, label, ref salt)) return false;
            s_files[file] = new KeptFile(settings, label, copy, salt, FileStamp.Of(file));
            return true;
        }
    }

    static bool Write(XStorageSettings settings, JObject entries, string label, ref byte[]? salt)
    {
        var file = settings.FullPath;
        var plain = Encoding.UTF8.GetBytes(entries.ToString(Formatting.None));
        byte[] data = plain;
        if (settings.encryptionType == XEncryptionType.AES)
        {
            salt ??= NewSalt(settings.encryptionPassword);
            data = Encrypt(plain, settings.encryptionPassword, salt);
        }
        var folder = Path.GetDirectoryName(Path.GetFullPath(file)) ?? file;
        try { XAtomicFile.WriteAllBytes(file, data); }
        catch (Exception e) when (IsFileError(e))
        {
            bool first;
            lock (s_failedFolders) first = s_failedFolders.Add(folder);
            if (first)
            {
                XDebug.LogError($"XStorage: {label} cannot be saved in {folder} ({e.Message}); progress is kept in memory and saved again at the next change");
                try { WriteFailed?.Invoke(folder, e.Message); }
                catch (Exception told) { XDebug.LogError($"XStorage: telling the player about the failed save failed: {told.Message}"); }
            }
            return false;
        }
        lock (s_failedFolders)
            if (s_failedFolders.Remove(folder)) XDebug.Log($"XStorage: saving in {folder} works again");
        return true;
    }

    /// <summary>Removes temporary files a killed save left in a folder.</summary>
    public static void RemoveStaleTemps(string folder)
    {
        try
        {
            if (!Directory.Exists(folder)) return;
            foreach (var tmp in Directory.EnumerateFiles(folder, "*.tmp"))
            {
                try { File.Delete(tmp); XDebug.Log($"XStorage: removed the unfinished save {Path.GetFileName(tmp)}"); }
                catch (Exception e) when (IsFileError(e)) { XDebug.LogWarning($"XStorage: cannot remove {tmp}: {e.Message}"); }
            }
        }
        catch (Exception e) when (IsFileError(e)) { XDebug.LogWarning($"XStorage: cannot look for unfinished saves in {folder}: {e.Message}"); }
    }

    /// <summary>Lets change edit the file's entries, then writes them: at once, or with the held writes while <see cref="HoldWrites"/> says so.</summary>
    public static void Update(XStorageSettings settings, string label, Action<JObject> change)
    {
        bool hold = HoldWrites?.Invoke() == true;
        var file = settings.FullPath;
        lock (s_files)
        {
            var entries = Entries(settings, label);
            change(entries);
            if (!s_files.TryGetValue(file, out var kept))
            {
                // The file could not be read: this change goes out over it now, as before.
                Save(settings, entries, label);
                return;
            }
            if (!kept.Unwritten) s_unwritten++;
            kept.Unwritten = true;
            if (!hold) Write(file, kept);
        }
    }

    /// <summary>Files by full path, with their entries as last read or changed.</summary>
    static readonly Dictionary<string, KeptFile> s_files = new(StringComparer.Ordinal);
    /// <summary>How many kept files may hold changes not yet written (0: none does).</summary>
    static int s_unwritten;

    sealed class KeptFile(XStorageSettings settings, string label, JObject entries, byte[]? salt, FileStamp? onDisk)
    {
        /// <summary>The settings it was read with (a copy: the caller's may change later).</summary>
        public readonly XStorageSettings Settings = new() { encryptionType = settings.encryptionType, encryptionPassword = settings.encryptionPassword, path = settings.path };
        public readonly string Label = label;
        public readonly JObject Entries = entries;
        public byte[]? Salt = salt;
        /// <summary>The file as it was after our last read or write (null: there was none).</summary>
        public FileStamp? OnDisk = onDisk;
        /// <summary>Holds changes the file does not have yet.</summary>
        public bool Unwritten;

        public bool Opens(XStorageSettings s) => s.encryptionType == Settings.encryptionType && s.encryptionPassword == Settings.encryptionPassword;
    }

    /// <summary>What tells a file changed under us: its length and last write time.</summary>
    readonly record struct FileStamp(long Length, DateTime Written)
    {
        public static FileStamp? Of(string file)
        {
            try
            {
                var info = new FileInfo(file);
                return info.Exists ? new FileStamp(info.Length, info.LastWriteTimeUtc) : null;
            }
            catch (Exception e) when (IsFileError(e)) { return null; }
        }
    }

    static byte[]? ReadSalt(string file)
    {
        try
        {
            using var fs = File.OpenRead(file);
            var head = new byte[4 + 1 + SaltSize];
            if (fs.Read(head, 0, head.Length) != head.Length || !head.AsSpan(0, 4).SequenceEqual(Magic)) return null;
            return head.AsSpan(5, SaltSize).ToArray();
        }
        catch (Exception e) when (IsFileError(e)) { return null; }
    }

    static byte[] Encrypt(byte[] plain, string password, byte[] salt)
    {
        var nonce = RandomNumberGenerator.GetBytes(NonceSize);
        var output = new byte[HeaderSize + plain.Length];
        Magic.CopyTo(output, 0);
        output[4] = Version;
        salt.CopyTo(output, 5);
        nonce.CopyTo(output, 5 + SaltSize);
        using var aes = new AesGcm(KeyFor(password, salt), TagSize);
        aes.Encrypt(nonce, plain, output.AsSpan(HeaderSize), output.AsSpan(5 + SaltSize + NonceSize, TagSize), Magic);
        return output;
    }

    static byte[] Decrypt(byte[] data, string password, out byte[] salt)
    {
        if (data.Length < HeaderSize || !data.AsSpan(0, 4).SequenceEqual(Magic))
            throw new InvalidDataException("not a save file or cut short");
        if (data[4] != Version) throw new InvalidDataException($"unknown save file version {data[4]}");
        salt = data.AsSpan(5, SaltSize).ToArray();
        var nonce = data.AsSpan(5 + SaltSize, NonceSize);
        var tag = data.AsSpan(5 + SaltSize + NonceSize, TagSize);
        var plain = new byte[data.Length - HeaderSize];
        using var aes = new AesGcm(KeyFor(password, salt), TagSize);
        aes.Decrypt(nonce, data.AsSpan(HeaderSize), tag, plain, Magic);
        return plain;
    }

    static byte[] KeyFor(string password, byte[] salt) => KeyEntry(password, salt).Value;

    static Lazy<byte[]> KeyEntry(string password, byte[] salt)
    {
        var id = Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(password))) + ":" + Convert.ToBase64String(salt);
        return s_keys.GetOrAdd(id, _ => new Lazy<byte[]>(
            () => Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, Iterations, HashAlgorithmName.SHA256, KeySize),
            LazyThreadSafetyMode.ExecutionAndPublication));
    }

    /// <summary>
    /// Derives on worker threads the keys of the save files in a folder and of the files a first launch
    /// creates, so the launch's first loads and saves find them ready. A load or save that comes first waits
    /// for its key (or derives it itself), so nothing is read or written without it.
    /// </summary>
    public static void PrepareKeys(string folder, string password)
    {
        var salts = new List<byte[]>();
        try
        {
            if (Directory.Exists(folder))
                foreach (var file in Directory.EnumerateFiles(folder).Where(IsLiveSave).Take(MaxPrepared))
                    if (ReadSalt(file) is { } salt) salts.Add(salt);
        }
        catch (Exception e) when (IsFileError(e)) { XDebug.LogWarning($"XStorage: cannot look at the saves in {folder} ahead: {e.Message}"); }
        foreach (var salt in salts) Derive(KeyEntry(password, salt));
        int spares = s_spareSalts.Count(s => s.password == password);
        for (int i = spares; i < SpareSalts; i++) AddSpareSalt(password);
    }

    /// <summary>Not an unfinished write nor a damaged file kept aside.</summary>
    static bool IsLiveSave(string file)
    {
        var ext = Path.GetExtension(file);
        return ext != ".tmp" && !ext.StartsWith(".bad", StringComparison.Ordinal);
    }

    static void Derive(Lazy<byte[]> key)
    {
        if (!key.IsValueCreated) Task.Run(() => _ = key.Value);
    }

    static void AddSpareSalt(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltSize);
        Derive(KeyEntry(password, salt));
        s_spareSalts.Enqueue((password, salt));
    }

    /// <summary>A fresh salt for a new file: one whose key is already being derived when there is one for this password.</summary>
    static byte[] NewSalt(string password)
    {
        for (int n = s_spareSalts.Count; n > 0 && s_spareSalts.TryDequeue(out var spare); n--)
        {
            if (spare.password == password) return spare.salt;
            s_spareSalts.Enqueue(spare);
        }
        return RandomNumberGenerator.GetBytes(SaltSize);
    }
}
