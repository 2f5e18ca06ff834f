namespace XFramework;

/// <summary>The language list of the settings screens.</summary>
public class DLanguage
{
    public List<DLangItem> list = new();
}

/// <summary>One language of the list: its English name (as in <see cref="SystemLanguageCode"/>) and the label shown.</summary>
public class DLangItem
{
    public string lang = "";
    public string text = "";
}
