/*
 * Turns objects into JSON text or UTF-8 bytes and back through Json.NET, with one shared settings
 * object so that both directions follow the same rules. The byte and file helpers go through the
 * generic text methods, so a change to the settings reaches them too. Parse and file errors are
 * not caught here but reach the caller.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace XFramework.Utility;

/// <summary>Plain objects to JSON text and back (public fields and properties; no type names in the text).</summary>
public static class XDataUtility
{
    /// <summary>
    /// Replace makes a read list take the place of one the constructor filled: a default of [1,2]
    /// and a text of [3] give [3], not [1,2,3].
    /// </summary>
    static readonly JsonSerializerSettings Settings = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Culture = CultureInfo.InvariantCulture,
        Formatting = Formatting.None,
    };

    /// <summary>
    /// The text "null" gives null for a class type; malformed text throws.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.JsonReflects)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Platform.NativeBuild.JsonReflects)]
    public static T? FromJson<T>(string json) => JsonConvert.DeserializeObject<T>(json, Settings);

    /// <summary>
    /// An object passed as its base type is still written with its run-time type's members, as the
    /// declared type matters only for type names, which are off.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.JsonReflects)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Platform.NativeBuild.JsonReflects)]
    public static string ToJson<T>(T obj) => JsonConvert.SerializeObject(obj, typeof(T), Settings);

    public static T? FromJsonBytes<T>(byte[] jsonBytes) => FromJson<T>(Encoding.UTF8.GetString(jsonBytes));

    public static byte[] ToJsonBytes<T>(T obj) => Encoding.UTF8.GetBytes(ToJson(obj));

    /// <summary>
    /// Overwrites an existing file; the folder must already exist.
    /// </summary>
    public static void WriteJson<T>(T obj, string path) => File.WriteAllText(path, ToJson(obj));

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.JsonReflects)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Platform.NativeBuild.JsonReflects)]
    public static object? FromJson(string json, Type type) => JsonConvert.DeserializeObject(json, type, Settings);

    /// <summary>The untyped form: JSON objects, arrays and values, never instances of named types.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.JsonReflects)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Platform.NativeBuild.JsonReflects)]
    public static object? FromJson(string json) => JsonConvert.DeserializeObject(json, Settings);

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.JsonReflects)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Platform.NativeBuild.JsonReflects)]
    public static string ToJson(object obj, Type type) => JsonConvert.SerializeObject(obj, Settings);
}
