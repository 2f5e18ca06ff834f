using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;

namespace XFramework.Utility;

/// <summary>
/// Text-to-value conversion and calls by type and member name. Names resolve only to the
/// game's own types (<see cref="GameTypes"/>); other names are refused.
/// </summary>
public static class TypeEx
{
    public static object? DefaultForType(Type type) => TypeUtility.GetDefaultValue(type);

    /// <summary>Parses str as targetType (integers, string, bool, double, float); the zero value or null on failure.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = Platform.NativeBuild.KeptWhole)]
    public static object? StringConvert(Type targetType, string? str)
    {
        object? zero = targetType.IsValueType ? Activator.CreateInstance(targetType) : null;
        if (string.IsNullOrEmpty(str)) return zero;
        var inv = CultureInfo.InvariantCulture;
        try
        {
            if (targetType == typeof(ushort)) return ushort.Parse(str, NumberStyles.Integer, inv);
            if (targetType == typeof(int)) return int.Parse(str, NumberStyles.Integer, inv);
            if (targetType == typeof(long)) return long.Parse(str, NumberStyles.Integer, inv);
            if (targetType == typeof(string)) return str;
            if (targetType == typeof(bool)) return bool.Parse(str);
            if (targetType == typeof(double)) return double.Parse(str, NumberStyles.Float | NumberStyles.AllowThousands, inv);
            if (targetType == typeof(float)) return float.Parse(str, NumberStyles.Float | NumberStyles.AllowThousands, inv);
            return null;
        }
        catch (Exception) { return zero; }
    }

    /// <summary>Calls the public method funName on the value of the static property staticfunName; false when the type or property is missing.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Platform.NativeBuild.KeptWhole)]
    public static bool InvokeMember(string typeName, string staticfunName, string funName, object?[]? arg)
    {
        var type = GameTypes.Find(typeName);
        if (type == null) return false;
        var prop = StaticProperty(type, staticfunName);
        if (prop == null) return false;
        var method = type.GetMethod(funName, BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static);
        method?.Invoke(method.IsStatic ? null : prop.GetValue(null), arg);
        return true;
    }

    /// <summary>Calls the public static method funName; false when the type is missing.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Platform.NativeBuild.KeptWhole)]
    public static bool InvokeMember(string typeName, string funName, object?[]? arg)
    {
        var type = GameTypes.Find(typeName);
        if (type == null) return false;
        var method = type.GetMethod(funName, BindingFlags.Public | BindingFlags.Static);
        method?.Invoke(null, arg);
        return true;
    }

    /// <summary>The value of a public static property (on the type or its direct base) when it is a T.</summary>
    public static T? InvokeStaticInstanceMember<T>(string typeName, string staticfunName) where T : class
    {
        var type = GameTypes.Find(typeName);
        if (type == null) return null;
        return StaticProperty(type, staticfunName)?.GetValue(null) as T;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Platform.NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Platform.NativeBuild.KeptWhole)]
    static PropertyInfo? StaticProperty(Type type, string name) =>
        type.GetProperty(name, BindingFlags.Public | BindingFlags.Static)
        ?? type.BaseType?.GetProperty(name, BindingFlags.Public | BindingFlags.Static);
}
