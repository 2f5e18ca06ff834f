using System.Globalization;

namespace XFramework.Utility;

/// <summary>Integer parsing with a default.</summary>
public static class IntEx
{
    /// <summary>Decimal 32-bit integer (white space and a sign allowed); def when it does not parse.</summary>
    public static int TryParse(string? s, int def) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : def;

    public static int TryIntParse(string? s, int def) => TryParse(s, def);
}
