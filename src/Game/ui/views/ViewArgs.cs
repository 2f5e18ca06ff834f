using System.Globalization;

namespace XFramework;

/// <summary>
/// Reads a view's show arguments by position: a missing or unreadable one gives the view's fallback, so a
/// view opened on its own (the developer's <c>--view</c>, a caller that forgot one) shows sample data
/// instead of throwing. Numbers convert between the whole and the decimal kinds.
/// </summary>
public static class ViewArgs
{
    public static int Int(object[]? args, int i, int fallback) =>
        At(args, i) switch
        {
            int n => n,
            long or short or byte or float or double => Convert.ToInt32(args![i], CultureInfo.InvariantCulture),
            string s when int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) => n,
            _ => fallback,
        };

    public static float Float(object[]? args, int i, float fallback) =>
        At(args, i) switch
        {
            float f => f,
            int or long or short or byte or double => Convert.ToSingle(args![i], CultureInfo.InvariantCulture),
            string s when float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) => f,
            _ => fallback,
        };

    /// <summary>The argument as a T, or null when it is missing or of another type.</summary>
    public static T? As<T>(object[]? args, int i) where T : class => At(args, i) as T;

    static object? At(object[]? args, int i) => args != null && i >= 0 && i < args.Length ? args[i] : null;
}
