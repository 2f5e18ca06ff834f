using System.Globalization;

namespace XFramework;

/// <summary>The language codes the game knows, and the conversion from English language names to them.</summary>
public static class SystemLanguageCode
{
    public const string English = "en";
    public const string Indonesian = "id";
    public const string Urdu = "ur";
    public const string Bulgarian = "bg";
    public const string Bangla = "bn";
    public const string Czech = "cs";
    public const string Hindi = "hi";
    public const string Tamil = "ta";
    public const string Telugu = "te";
    public const string German = "de";
    public const string Greek = "el";
    public const string Arabic = "ar";
    public const string Spanish = "es";
    public const string Persian = "fa";
    public const string Filipino = "fil";
    public const string French = "fr";
    public const string Croatian = "hr";
    public const string Hungarian = "hu";
    public const string Italian = "it";
    public const string Japanese = "ja";
    public const string Korean = "ko";
    public const string Burmese = "my";
    public const string Polish = "pl";
    public const string Portuguese = "pt";
    public const string Russian = "ru";
    public const string Serbian = "sr";
    public const string Thai = "th";
    public const string Turkish = "tr";
    public const string Ukrainian = "uk";
    public const string Vietnamese = "vi";
    public const string ChineseSimplified = "zh-CN";
    public const string ChineseTraditional = "zh-TW";
    public const string Danish = "da";
    public const string Dutch = "nl";
    public const string Malay = "ms";
    public const string Lithuanian = "lt";
    public const string Finnish = "fi";
    public const string Swedish = "sv";
    public const string Romanian = "ro";
    public const string Slovak = "sk";

    static readonly Dictionary<string, string> s_byName = new(StringComparer.Ordinal)
    {
        ["English"] = English, ["Indonesian"] = Indonesian, ["Urdu"] = Urdu, ["Bulgarian"] = Bulgarian,
        ["Bangla"] = Bangla, ["Czech"] = Czech, ["Hindi"] = Hindi, ["Tamil"] = Tamil, ["Telugu"] = Telugu,
        ["German"] = German, ["Greek"] = Greek, ["Arabic"] = Arabic, ["Spanish"] = Spanish, ["Persian"] = Persian,
        ["Filipino"] = Filipino, ["French"] = French, ["Croatian"] = Croatian, ["Hungarian"] = Hungarian,
        ["Italian"] = Italian, ["Japanese"] = Japanese, ["Korean"] = Korean, ["Burmese"] = Burmese,
        ["Polish"] = Polish, ["Portuguese"] = Portuguese, ["Russian"] = Russian, ["Serbian"] = Serbian,
        ["Thai"] = Thai, ["Turkish"] = Turkish, ["Ukrainian"] = Ukrainian, ["Vietnamese"] = Vietnamese,
        ["Chinese (Simplified)"] = ChineseSimplified, ["Chinese (Traditional)"] = ChineseTraditional,
        ["Danish"] = Danish, ["Dutch"] = Dutch, ["Malay"] = Malay, ["Lithuanian"] = Lithuanian,
        ["Finnish"] = Finnish, ["Swedish"] = Swedish, ["Romanian"] = Romanian, ["Slovak"] = Slovak,
    };

    /// <summary>The names of the table, in its order.</summary>
    public static IReadOnlyCollection<string> Names => s_byName.Keys;

    /// <summary>
    /// The culture name of the device's user interface (for example "en-US" or "zh-CN"): the runtime's, or, where it
    /// knows none (the game runs without the culture libraries), the one Windows shows its user in, or that of the
    /// locale the environment names.
    /// </summary>
    public static string GetSystemLanguage()
    {
        var name = CultureInfo.CurrentUICulture.Name;
        if (name.Length > 0) return name;
        if (OperatingSystem.IsWindows() && WindowsUiLanguage() is { Length: > 0 } windows) return windows;
        foreach (var variable in LocaleVariables)
            if (Environment.GetEnvironmentVariable(variable) is { Length: > 0 } locale) return OfLocale(locale);
        return "";
    }

    /// <summary>The name of the user's display language as Windows gives it ("zh-CN"), or "" when it cannot say.</summary>
    [System.Runtime.Versioning.SupportedOSPlatform("windows")]
    static string WindowsUiLanguage()
    {
        var buffer = new char[85];   // LOCALE_NAME_MAX_LENGTH
        try
        {
            int n = LCIDToLocaleName(GetUserDefaultUILanguage(), buffer, buffer.Length, 0);
            return n > 1 ? new string(buffer, 0, n - 1) : "";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "";
        }
    }

    [System.Runtime.InteropServices.DllImport("kernel32.dll")]
    static extern ushort GetUserDefaultUILanguage();

    [System.Runtime.InteropServices.DllImport("kernel32.dll", CharSet = System.Runtime.InteropServices.CharSet.Unicode)]
    static extern int LCIDToLocaleName(uint locale, [System.Runtime.InteropServices.Out] char[] name, int size, uint flags);

    /// <summary>The variables that name the locale of messages, the first one set winning.</summary>
    static readonly string[] LocaleVariables = { "LC_ALL", "LC_MESSAGES", "LANG" };

    /// <summary>The culture name of a POSIX locale ("zh_CN.UTF-8" is "zh-CN"), or "" for the C locale or none.</summary>
    internal static string OfLocale(string? locale)
    {
        if (string.IsNullOrEmpty(locale)) return "";
        int end = locale.IndexOfAny(['.', '@']);
        var name = (end >= 0 ? locale[..end] : locale).Replace('_', '-');
        return name is "C" or "POSIX" ? "" : name;
    }

    /// <summary>The code of an English language name of the table (exact match), or the empty string.</summary>
    public static string GetSystemLanguageCultureCode(string? lang) =>
        lang != null && s_byName.TryGetValue(lang, out var code) ? code : "";
}
