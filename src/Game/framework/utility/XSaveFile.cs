using System.Collections.Concurrent;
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

    public static readonly JsonSerializer Serializer = JsonSerializer.Create(new JsonSerializerSettings
    {
        TypeNameHandling = TypeNameHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        NullValueHandling = NullValueHandling.Include,
    });

    /// <summary>The save folder inside the user data folder.</summary>
    public static string DefaultFolder => Path.Combine(XPaths.UserDataFolder, "saves");

    /// <summary>The entries of a file; empty when it is absent or could not be opened (then it is moved aside).</summary>
    public static JObject Load(XStorageSettings settings, string label) => Load(settings, label, out _);

    static JObject Load(XStorageSettings settings, string label, out byte[]? salt)
    {
        salt = null;
        var file = settings.FullPath;
        if (!File.Exists(file)) return new JObject();
        byte[] bytes;
        try { bytes = File.ReadAllBytes(file); }
        catch (Exception e) when (IsFileError(e))
        {
            // Unreadable (permissions, a device error): nothing is moved; the defaults stand in this time.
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
            catch (Exception io) when (IsFileError(io)) { aside = "(not moved: " + io.Message + ")"; }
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

    internal static void Reset()
    {
        lock (s_failedFolders) s_failedFolders.Clear();
        WriteFailed = null;
    }

    /// <summary>Writes the entries, replacing the file atomically and keeping its salt; false when the file system refused.</summary>
    public static bool Save(XStorageSettings settings, JObject entries, string label)
    {
        var file = settings.FullPath;
        byte[]? salt = null;
        if (settings.encryptionType == XEncryptionType.AES && File.Exists(file)) salt = ReadSalt(file);
        var plain = Encoding.UTF8.GetBytes(entries.ToString(Formatting.None));
        var data = settings.encryptionType == XEncryptionType.AES ? Encrypt(plain, settings.encryptionPassword, salt) : plain;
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

    /// <summary>Reads the file's entries, lets change edit them and writes them back.</summary>
    public static void Update(XStorageSettings settings, string label, Action<JObject> change)
    {
        var entries = Load(settings, label);
        change(entries);
        Save(settings, entries, label);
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

    static byte[] Encrypt(byte[] plain, string password, byte[]? salt)
    {
        salt ??= NewSalt(password);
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
