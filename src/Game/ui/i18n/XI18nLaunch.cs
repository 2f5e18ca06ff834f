using XFramework.Utility;

namespace XFramework;

/// <summary>
/// The launch-time language loading: the stored "Language" (the device's culture when none is
/// stored), the language table asset, then <see cref="XI18nMgr.SetData"/> and <see cref="XI18nMgr.AddData"/>.
/// </summary>
public static class XI18nLaunch
{
    /// <summary>The stored language code, or the device's culture name when nothing is stored.</summary>
    public static string StoredLanguage(XStorage? userStorage)
    {
        var fallback = SystemLanguageCode.GetSystemLanguage();
        if (userStorage == null) return fallback;
        try { return userStorage.Get(XI18nMgr.StorageKey, fallback) ?? fallback; }
        catch (Exception e) when (e is IOException or FormatException or InvalidDataException or InvalidOperationException)
        {
            XDebug.LogError("XI18nLaunch: stored language unreadable, using " + fallback + ": " + e.Message);
            return fallback;
        }
    }

    /// <summary>Loads the language table and switches to the stored language.</summary>
    public static void Load(XStorage? userStorage, string? path = null)
    {
        var table = XLocalizedTable.Load(path ?? R.Path.I18nCustom);
        var mgr = XI18nMgr.Instance;
        mgr.SetData(table, StoredLanguage(userStorage));
        mgr.AddData(table);
    }

    /// <summary>Switches to the language of a list item and stores the resulting code.</summary>
    public static void Choose(DLangItem item, XStorage? userStorage)
    {
        var mgr = XI18nMgr.Instance;
        mgr.Language = SystemLanguageCode.GetSystemLanguageCultureCode(item.lang);
        userStorage?.Set(XI18nMgr.StorageKey, mgr.Language);
    }
}
