using System.Globalization;

namespace XFramework;

/// <summary>
/// Texts of the current language by key (nearly always the decimal text of a numeric id), and the
/// language switch that tells every listener. A missing key answers the empty string, so a
/// localised label keeps what it shows; each missing key is logged once per language.
/// </summary>
public class XI18nMgr : XSingleton<XI18nMgr>
{
    public const string StorageKey = "Language";

    Dictionary<string, Dictionary<string, string>> languageMap;
    Dictionary<string, string>? currentLanguageMap;
    readonly List<Action> swithLanguageEvent = new();
    string language;
    readonly HashSet<(string, string)> _missingLogged = new();

    public XI18nMgr()
    {
        languageMap = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        language = SystemLanguageCode.English;
    }

    /// <summary>Back to the freshly constructed state (a new host starts without languages or listeners).</summary>
    public void Clear()
    {
        languageMap = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        currentLanguageMap = null;
        swithLanguageEvent.Clear();
        language = SystemLanguageCode.English;
        _missingLogged.Clear();
    }

    public IReadOnlyDictionary<string, Dictionary<string, string>> LanguageMap => languageMap;
    public IReadOnlyDictionary<string, string>? CurrentLanguageMap => currentLanguageMap;
    public int ListenerCount => swithLanguageEvent.Count;

    /// <summary>Replaces every loaded language by copies of the table's and switches to the language (or "en").</summary>
    public void SetData(XLocalizedTable? i18nTsv, string language)
    {
        if (i18nTsv == null)
        {
            XDebug.LogError("多语言数据为空!");
            return;
        }
        var data = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        foreach (var (code, loc) in i18nTsv.languageData)
            data[code] = new Dictionary<string, string>(loc.value, StringComparer.Ordinal);
        Load(data, language);
    }

    /// <summary>Adds the table's texts without replacing loaded ones; a new language is taken over shared with the table.</summary>
    public void AddData(XLocalizedTable? loadAsset)
    {
        if (loadAsset == null) return;
        foreach (var (code, loc) in loadAsset.languageData)
        {
            if (languageMap.TryGetValue(code, out var have))
            {
                foreach (var (key, text) in loc.value) have.TryAdd(key, text);
            }
            else
            {
                languageMap[code] = loc.value;
            }
        }
        SwithLanguage(language);
    }

    public void Load(Dictionary<string, Dictionary<string, string>> data, string language)
    {
        languageMap.Clear();
        foreach (var (code, texts) in data) languageMap.TryAdd(code, texts);
        SwithLanguage(data.ContainsKey(language ?? "") ? language! : SystemLanguageCode.English);
    }

    /// <summary>Switches to a loaded language and tells the listeners (also when it is the current one); false when not loaded.</summary>
    public bool SwithLanguage(string language)
    {
        if (language == null || !languageMap.TryGetValue(language, out var map)) return false;
        this.language = language;
        currentLanguageMap = map;
        foreach (var update in swithLanguageEvent.ToArray())
        {
            try { update(); }
            catch (Exception e) { XDebug.LogError("XI18nMgr: language listener failed: " + e); }
        }
        return true;
    }

    public string Language
    {
        get => language;
        set => SwithLanguage(value);
    }

    public void SetCurrentLanguage(string language)
    {
        this.language = language;
        currentLanguageMap = language != null && languageMap.TryGetValue(language, out var m) ? m : null;
    }

    public bool CanLanguage(string langStr) => langStr != null && languageMap.ContainsKey(langStr);

    public string Get(string? key)
    {
        if (string.IsNullOrEmpty(key)) return "";
        if (currentLanguageMap == null) return "";
        if (!currentLanguageMap.TryGetValue(key, out var text))
        {
            if (_missingLogged.Add((language, key))) XDebug.LogWarning($"XI18nMgr: no text for key {key} in '{language}'");
            return "";
        }
        return text.Replace("\\n", "\n", StringComparison.Ordinal);
    }

    public string this[string key] => Instance.Get(key);

    public string this[int key] => Instance.Get(key.ToString(CultureInfo.InvariantCulture));

    public string Format(int intKey, params object?[] args) => Format(intKey.ToString(CultureInfo.InvariantCulture), args);

    public string Format(string key, params object?[] args)
    {
        var text = Get(key);
        string result;
        try { result = string.Format(CultureInfo.InvariantCulture, text, args); }
        catch (FormatException)
        {
            XDebug.LogError($"XI18nMgr: text of key {key} in '{language}' does not fit its {args.Length} argument(s): {text}");
            result = text;
        }
        return result.Replace("\\n", "\n", StringComparison.Ordinal);
    }

    public Dictionary<string, string>? GetChineseSimplified() =>
        languageMap.TryGetValue(SystemLanguageCode.ChineseSimplified, out var m) ? m : null;

    public void AddListener(Action update) => swithLanguageEvent.Add(update);

    public void RemoveListener(Action update) => swithLanguageEvent.Remove(update);
}
