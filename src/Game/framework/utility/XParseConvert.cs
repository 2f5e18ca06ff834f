/*
 * Finds the parse type through the attribute once, keeps it per instance of this class, and
 * creates a new object on each call.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using XFramework.Editor;

namespace XFramework.Utility;

/// <summary>Maps a type to a new instance of the parse type its <see cref="XParseConvertAttr"/> names.</summary>
public class XParseConvert<T1> where T1 : class
{
    readonly Dictionary<Type, Type> typeConver = new();

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = Platform.NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = Platform.NativeBuild.KeptWhole)]
    public T1? Convert(Type type)
    {
        if (!typeConver.TryGetValue(type, out var parseType))
        {
            var attr = type.GetCustomAttribute<XParseConvertAttr>(inherit: false);
            if (attr?.parseType != null) typeConver[type] = parseType = attr.parseType;
        }
        // Without a parse type nothing was stored, so the next call looks at the attribute again.
        if (parseType == null) return null;
        // Gives null when the new object is not a T1.
        return Activator.CreateInstance(parseType) as T1;
    }
}
