namespace XFramework.Utility;

public static class ConvertEx
{
    /// <summary><see cref="EnumEX.ToInt32{T}"/> for an enum passed as a plain object.</summary>
    public static int EnumToInt32(object value) => EnumEX.ToInt32((Enum)value);
}
