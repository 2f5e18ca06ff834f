/*
 * Equality and hash both go through ToInt, so equal values hash alike.
 */
using System.Runtime.CompilerServices;

namespace XFramework;

/// <summary>Compares and hashes 32-bit enums as their integers, without boxing.</summary>
public struct XFastEnumIntEqualityComparer<TEnum> : IEqualityComparer<TEnum> where TEnum : struct, Enum
{
    public static int ToInt(TEnum en)
    {
        // Four-byte enums have their bits reinterpreted, so a uint value of 4294967295 becomes -1;
        // other sizes are converted and throw outside the int range.
        if (Unsafe.SizeOf<TEnum>() == sizeof(int)) return Unsafe.As<TEnum, int>(ref en);
        return Convert.ToInt32(en, System.Globalization.CultureInfo.InvariantCulture);
    }

    public readonly bool Equals(TEnum lhs, TEnum rhs) => ToInt(lhs) == ToInt(rhs);
    public readonly int GetHashCode(TEnum en) => ToInt(en);
}
