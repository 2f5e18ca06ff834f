using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace XFramework.Utility;

/// <summary>
/// String tests, the two key hashes, case, CSV and pattern helpers. Case changes and number
/// parsing use the invariant culture so keys and values do not depend on the player's locale.
/// </summary>
public static class StringEx
{
    const int _idx = 5;

    static readonly char[] mCachedSplitCharArray = { '.' };
    static readonly Regex ChineseRegex = new("[\u4e00-\u9fa5]", RegexOptions.CultureInvariant);
    static readonly Regex UrlRegex = new(@"^http(s)?://([\w-]+\.)+[\w-]+(/[\w- ./?%&=]*)?$", RegexOptions.CultureInvariant);

    /// <summary>
    /// Continues a running path hash: each character lower-cased, '\' and '/' folded to '.',
    /// then hash = hash * 33 + code (mod 2^32). Null or empty returns the seed.
    /// </summary>
    public static uint XHashLowerRelpaceDot(uint hash, string? str)
    {
        if (string.IsNullOrEmpty(str)) return hash;
        unchecked
        {
            foreach (char ch in str)
            {
                char c = char.ToLowerInvariant(ch);
                if (c == '\\' || c == '/') c = '.';
                hash = hash * 33 + c;
            }
        }
        return hash;
    }

    /// <summary>Short hash: h = h * 2 + code (mod 2^32); 0 for null or empty. Only the last 32 characters count.</summary>
    public static uint Hash(string? str)
    {
        if (string.IsNullOrEmpty(str)) return 0;
        uint h = 0;
        unchecked { foreach (char c in str) h = h * 2 + c; }
        return h;
    }

    public static bool IsNullOrEmpty(this string? str) => string.IsNullOrEmpty(str);
    public static bool IsNotNullAndEmpty(this string? str) => !string.IsNullOrEmpty(str);
    /// <summary>Same test as <see cref="IsNotNullAndEmpty"/>: the empty string is false too.</summary>
    public static bool IsNotNull(this string? str) => !string.IsNullOrEmpty(str);

    /// <summary>Lower-cases the whole text, then upper-cases the first letter of every word.</summary>
    public static string ToTitle(this string str) =>
        CultureInfo.InvariantCulture.TextInfo.ToTitleCase(str.ToLowerInvariant());

    /// <summary>Replaces the application's data-folder path by "Assets".</summary>
    public static string ToAssetPath(this string str) => str.Replace(XPaths.DataPath, "Assets");

    /// <summary>Trimmed non-empty test; a null string is an error.</summary>
    public static bool IsTrimNotNullAndEmpty(this string str) => str.Trim().Length > 0;

    public static string ReadSecondLine(this string text)
    {
        var parts = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return parts.Length < 2 ? "" : parts[1].Trim();
    }

    /// <summary>Splits at one separator (empty pieces kept) through a shared buffer; main thread only.</summary>
    public static string[] Split(this string str, char separator)
    {
        mCachedSplitCharArray[0] = separator;
        return str.Split(mCachedSplitCharArray);
    }

    public static string UppercaseFirst(this string str) => char.ToUpperInvariant(str[0]) + str.Substring(1);
    public static string LowercaseFirst(this string str) => char.ToLowerInvariant(str[0]) + str.Substring(1);

    public static string ToUnixLineEndings(this string str) => str.Replace("\r\n", "\n").Replace("\r", "\n");

    public static string ToCSV(this string?[] values) =>
        string.Join(", ", values.Where(v => !string.IsNullOrEmpty(v)).Select(v => v!.Trim()));

    public static string[] ArrayFromCSV(this string str) =>
        str.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(p => p.Trim()).ToArray();

    /// <summary>First character upper-cased, a space before every later capital not already after a space.</summary>
    public static string ToSpacedCamelCase(this string str)
    {
        var sb = new StringBuilder(str.Length * 2);
        sb.Append(char.ToUpperInvariant(str[0]));
        for (int i = 1; i < str.Length; i++)
        {
            if (char.IsUpper(str[i]) && str[i - 1] != ' ') sb.Append(' ');
            sb.Append(str[i]);
        }
        return sb.ToString();
    }

    public static StringBuilder Append(this string self, string toAppend) => new StringBuilder(self).Append(toAppend);
    public static string AddPrefix(this string self, string toPrefix) => toPrefix + self;
    public static StringBuilder AppendFormat(this string self, string format, params object?[] args) =>
        new StringBuilder(self).AppendFormat(CultureInfo.InvariantCulture, format, args);

    /// <summary>The text after the last '/'; the whole text when there is none.</summary>
    public static string LastWord(this string str)
    {
        int i = str.LastIndexOf('/');
        return i < 0 ? str : str.Substring(i + 1);
    }

    public static int ToInt(this string? str, int defaultValue) =>
        int.TryParse(str, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public static float ToFloat(this string? str, float defaultValue) =>
        float.TryParse(str, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public static DateTime ToDateTime(this string? str, DateTime defaultValue) =>
        DateTime.TryParse(str, CultureInfo.InvariantCulture, DateTimeStyles.None, out var v) ? v : defaultValue;

    public static bool HasChinese(this string str) => ChineseRegex.IsMatch(str);
    public static bool HasSpace(this string str) => str.Contains(' ');

    /// <summary>Removes every occurrence of each target, in array order.</summary>
    public static string RemoveString(this string str, params string[] targets)
    {
        foreach (var t in targets) str = str.Replace(t, "");
        return str;
    }

    public static bool IsUrl(this string? str)
    {
        try { return UrlRegex.IsMatch(str!); }
        catch (Exception) { return false; }
    }

    /// <summary>Every character that is not a letter or digit, and a first character that is not a letter, becomes symbol.</summary>
    public static string ToSharpLetter(this string val, char symbol)
    {
        var chars = val.ToCharArray();
        for (int i = 0; i < chars.Length; i++)
        {
            if (!char.IsLetterOrDigit(chars[i]) || (i == 0 && !char.IsLetter(chars[i]))) chars[i] = symbol;
        }
        return new string(chars);
    }

    /// <summary>Every character that is neither an upper- nor a lower-case letter becomes symbol.</summary>
    public static string To26Letter(this string val, char symbol)
    {
        var chars = val.ToCharArray();
        for (int i = 0; i < chars.Length; i++)
            if (!char.IsUpper(chars[i]) && !char.IsLower(chars[i])) chars[i] = symbol;
        return new string(chars);
    }
}
