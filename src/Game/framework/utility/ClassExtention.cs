using System.ComponentModel;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Newtonsoft.Json;

namespace XFramework.Utility;

public static class ClassExtention
{
    static readonly JsonSerializerSettings CloneSettings = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    /// <summary>
    /// A deep copy through the typed serializer (written and read back as T; types are never taken
    /// from the data). A serialization error is printed and raised again.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.JsonReflects)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Platform.NativeBuild.JsonReflects)]
    public static T? DepthClone<T>(this T obj)
    {
        if (obj == null) return default;
        try
        {
            var text = JsonConvert.SerializeObject(obj, typeof(T), CloneSettings);
            return JsonConvert.DeserializeObject<T>(text, CloneSettings);
        }
        catch (JsonException e)
        {
            Console.WriteLine("Failed to serialize. Reason: " + e.Message);
            throw;
        }
    }

    public static string GetDescription(this FieldInfo field, string defStr) =>
        field.GetCustomAttribute<DescriptionAttribute>()?.Description ?? defStr;
}
