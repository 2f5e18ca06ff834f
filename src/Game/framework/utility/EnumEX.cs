using System.ComponentModel;
using System.Reflection;
using System.Runtime.CompilerServices;
using XFramework.Editor;

namespace XFramework.Utility;

/// <summary>Enum values as table keys and the annotations on enum members.</summary>
public static class EnumEX
{
    /// <summary>The member's value; only enums over a 32-bit signed integer are accepted.</summary>
    public static int ToInt32<T>(this T value) where T : struct, Enum
    {
        if (Enum.GetUnderlyingType(typeof(T)) != typeof(int))
            throw new InvalidCastException($"{typeof(T).Name} is not an enum over Int32");
        return Unsafe.As<T, int>(ref value);
    }

    public static uint ToUInt32<T>(this T value) where T : struct, Enum => unchecked((uint)ToInt32(value));

    /// <summary>Non-generic form for a boxed enum.</summary>
    public static int ToInt32(Enum value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (Enum.GetUnderlyingType(value.GetType()) != typeof(int))
            throw new InvalidCastException($"{value.GetType().Name} is not an enum over Int32");
        return (int)(object)value;
    }

    /// <summary>The member's description text, or its name when it has none.</summary>
    public static string GetDescription(this Enum value) =>
        MemberOf(value).GetCustomAttribute<DescriptionAttribute>()?.Description ?? value.ToString();

    public static bool IsHideInInspector(this Enum value) =>
        MemberOf(value).GetCustomAttribute<HideInInspectorAttribute>() != null;

    static FieldInfo MemberOf(Enum value)
    {
        var type = value.GetType();
        var name = Enum.GetName(type, value) ?? throw new ArgumentException($"{value} is not a single member of {type.Name}");
        return type.GetField(name)!;
    }
}
