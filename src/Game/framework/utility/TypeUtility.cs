using System.ComponentModel;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace XFramework.Utility;

/// <summary>Default values, instances and general conversions of run-time types.</summary>
public static class TypeUtility
{
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = Platform.NativeBuild.KeptWhole)]
    public static object? CreateInstance(Type type) => type == typeof(string) ? "" : Activator.CreateInstance(type);

    public static T? CreateInstance<T>() => CreateInstance(typeof(T)) is T t ? t : default;

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = Platform.NativeBuild.KeptWhole)]
    public static object? GetDefaultValue(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    public static T? GetDefaultValue<T>() => (T?)GetDefaultValue(typeof(T));

    /// <summary>True when a value of from can be assigned or converted to to.</summary>
    public static bool ConvertToChecker(Type? from, Type? to)
    {
        if (from == null || to == null) return false;
        if (to == typeof(object) || to.IsAssignableFrom(from)) return true;
        return IsScalar(from) && IsScalar(to);
    }

    static bool IsScalar(Type t) =>
        t.IsPrimitive || t.IsEnum || t == typeof(string) || t == typeof(decimal) || t == typeof(DateTime);

    /// <summary>An enum from a member name (any case) or number; anything else by the general conversion.</summary>
    public static object? ConvertTo(object from, Type to)
    {
        if (to.IsEnum)
            return from is string s ? Enum.Parse(to, s, ignoreCase: true) : Enum.ToObject(to, from);
        if (to.IsInstanceOfType(from)) return from;
        return Convert.ChangeType(from, to, CultureInfo.InvariantCulture);
    }

    /// <summary>The conversion when it is possible; otherwise (or on any failure) a new instance or defaultValue.</summary>
    public static object? ConvertTo(object? from, Type to, bool autoDefault, object? defaultValue)
    {
        try
        {
            if (from != null && ConvertToChecker(from.GetType(), to)) return ConvertTo(from, to);
        }
        catch (Exception) { }
        try { return autoDefault ? CreateInstance(to) : defaultValue; }
        catch (Exception) { return defaultValue; }
    }

    public static object? ConvertTo(object? from, Type to, object? defaultValue) => ConvertTo(from, to, false, defaultValue);

    public static object? ConvertAutoTo(object? from, Type to) => ConvertTo(from, to, true, GetDefaultValue(to));

    public static T ConvertTo<T>(object? from, T defaultValue) => (T)ConvertTo(from, typeof(T), false, defaultValue)!;

    public static T? ConvertAutoTo<T>(object? from) => (T?)ConvertTo(from, typeof(T), true, default(T));

    /// <summary>"List&lt;Int32&gt;"-style names: the generic arity mark dropped, arguments joined by ','.</summary>
    public static string GetSimpleName(Type type)
    {
        if (!type.IsGenericType) return type.Name;
        var name = type.Name;
        int tick = name.IndexOf('`');
        var sb = new StringBuilder(tick < 0 ? name : name.Substring(0, tick));
        sb.Append('<');
        sb.Append(string.Join(",", type.GetGenericArguments().Select(GetSimpleName)));
        sb.Append('>');
        return sb.ToString();
    }

    public static string GetDescription(Type type) =>
        type.GetCustomAttributes(typeof(DescriptionAttribute), false).OfType<DescriptionAttribute>().FirstOrDefault()?.Description ?? "";
}
