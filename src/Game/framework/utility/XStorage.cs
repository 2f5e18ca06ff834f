using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json.Linq;

namespace XFramework.Utility;

/// <summary>
/// Encrypted key-value storage over one file of the save library (<see cref="XSaveFile"/>), which keeps the
/// file's entries in memory and writes a frame's changes at its end; nothing more is cached here. Values are bools, floats, strings and
/// whole records. A value that cannot be read back as the type asked for is logged, the file is
/// copied aside, and the caller's default (or a new record) is used.
/// </summary>
public class XStorage
{
    /// <summary>The password the game's storage files have always been written with.</summary>
    public const string DefaultPassword = "quorbelving";
    /// <summary>Environment variable that overrides the storage password.</summary>
    public const string PasswordVariable = "ARENA_STORAGE_PASSWORD";

    /// <summary>
    /// The storage password setting: the environment variable when set, else the application
    /// configuration's value when start-up provides one, else <see cref="DefaultPassword"/>. Never logged.
    /// </summary>
    public static string StoragePassword { get; set; } = ResolvePassword(null);

    internal static void Reset() => StoragePassword = ResolvePassword(null);

    /// <summary>The setting's value given the configuration's value (null or empty when it has none).</summary>
    public static string ResolvePassword(string? configured)
    {
        var env = Environment.GetEnvironmentVariable(PasswordVariable);
        if (!string.IsNullOrEmpty(env)) return env;
        return string.IsNullOrEmpty(configured) ? DefaultPassword : configured;
    }

    readonly string encryptionPassword;
    readonly XStorageSettings settings;
    readonly string label;

    public XStorage(string? secretKey)
    {
        encryptionPassword = StoragePassword;
        settings = new XStorageSettings { encryptionType = XEncryptionType.AES, encryptionPassword = encryptionPassword };
        if (!string.IsNullOrEmpty(secretKey)) settings.path = secretKey;
        label = string.IsNullOrEmpty(secretKey) ? "the global storage" : "the user storage";
        var folder = Path.GetDirectoryName(Path.GetFullPath(settings.FullPath));
        if (folder != null && s_tidied.Add(folder)) XSaveFile.RemoveStaleTemps(folder);
    }

    static readonly HashSet<string> s_tidied = new(StringComparer.Ordinal);

    /// <summary>The file this storage reads and writes.</summary>
    public string FilePath => settings.FullPath;

    public void SetSecretKey(string secretKey) => settings.path = secretKey;

    public void Set(string key, object? value) => Put(key, value?.GetType(), value);

    /// <summary>The stored value (as its own type when that is a plain value or a game type), else defaultVal.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.JsonReflects)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Platform.NativeBuild.JsonReflects)]
    public object? Get(string key, object? defaultVal)
    {
        var entries = XSaveFile.Entries(settings, label);
        if (entries[key] is not JObject entry) return defaultVal;
        var v = entry["v"];
        if (v == null || v.Type == JTokenType.Null) return null;
        var type = ResolveStoredType(entry.Value<string>("t"));
        if (type == null) return v.DeepClone();
        try { return v.ToObject(type, XSaveFile.Serializer); }
        catch (Exception e) when (IsConversion(e)) { return v.DeepClone(); }
    }

    public void Set<T>(string key, T value) => Put(key, typeof(T), value);

    public void Set<T>(T value) => Set(FullName<T>(), value);

    public T Get<T>(string key, T defaultVal) => TryLoad(key, out T value) ? value : defaultVal;

    public T? Get<T>(string key) => Get(key, default(T)!);

    public T? Get<T>() => Get(FullName<T>(), default(T)!);

    /// <summary>The record stored under T's full name; on first use a new T is created and saved at once.</summary>
    public T GetOrAdd<T>() where T : new()
    {
        if (TryLoad(FullName<T>(), out T value) && value != null) return value;
        var created = new T();
        Set(created);
        return created;
    }

    public void Clear<T>() => XSaveFile.Update(settings, label, e => e.Remove(FullName<T>()));

    /// <summary>True when the file holds the key.</summary>
    public bool HasKey(string key) => XSaveFile.Entries(settings, label).ContainsKey(key);

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.JsonReflects)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Platform.NativeBuild.JsonReflects)]
    void Put(string key, Type? type, object? value)
    {
        var token = value == null ? JValue.CreateNull() : JToken.FromObject(value, XSaveFile.Serializer);
        var entry = new JObject { ["t"] = type?.FullName, ["v"] = token };
        XSaveFile.Update(settings, label, e => e[key] = entry);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.JsonReflects)]
    [UnconditionalSuppressMessage("Trimming", "IL2087", Justification = Platform.NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2090", Justification = Platform.NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Platform.NativeBuild.JsonReflects)]
    bool TryLoad<T>(string key, out T value)
    {
        value = default!;
        var entries = XSaveFile.Entries(settings, label);
        var stored = entries[key];
        if (stored == null) return false;
        bool record = typeof(T).IsClass && typeof(T) != typeof(string) && typeof(T).GetConstructor(Type.EmptyTypes) != null;
        if (stored is not JObject entry || (record && entry["v"] is null or { Type: JTokenType.Null or JTokenType.String or JTokenType.Array or JTokenType.Integer or JTokenType.Float or JTokenType.Boolean }))
        {
            KeepCopy($"the entry under \"{key}\" in {label} holds no {typeof(T).Name}", "the default is used");
            return false;
        }
        try
        {
            value = entry["v"]!.ToObject<T>(XSaveFile.Serializer)!;
        }
        catch (Exception e) when (IsConversion(e))
        {
            KeepCopy($"the value under \"{key}\" in {label} is not a {typeof(T).Name}", "the default is used");
            return false;
        }
        if (value != null && XRecordRepair.IsRecord(typeof(T)))
        {
            var mended = XRecordRepair.Repair(value, Activator.CreateInstance(typeof(T))!);
            if (mended.Count > 0) KeepCopy($"the {typeof(T).Name} in {label} had empty members ({string.Join(", ", mended)})", "they were set to their defaults");
        }
        return true;
    }

    /// <summary>Logs a damaged entry with a copy of the file kept aside for a closer look.</summary>
    void KeepCopy(string problem, string outcome)
    {
        string aside;
        // The copy shows what was read, changes of this frame included.
        XSaveFile.WriteHeld(settings);
        try { aside = Path.GetExtension(XAtomicFile.CopyAside(settings.FullPath)); }
        catch (Exception io) when (XSaveFile.IsFileError(io)) { aside = "(not copied: " + io.Message + ")"; }
        XDebug.LogError($"XStorage: {problem}; a copy of the file was kept as {aside} and {outcome}");
    }

    static bool IsConversion(Exception e) =>
        e is Newtonsoft.Json.JsonException or ArgumentException or InvalidCastException or FormatException or OverflowException or NullReferenceException;

    static readonly Dictionary<string, Type> PlainTypes = new[]
    {
        typeof(bool), typeof(int), typeof(long), typeof(float), typeof(double), typeof(string),
    }.ToDictionary(t => t.FullName!);

    /// <summary>Only plain values and the game's own types are made from a stored type name.</summary>
    static Type? ResolveStoredType(string? name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        return PlainTypes.TryGetValue(name, out var t) ? t : GameTypes.Find(name, quiet: true);
    }

    static string FullName<T>() => typeof(T).FullName ?? typeof(T).Name;
}
