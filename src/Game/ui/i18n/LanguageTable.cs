namespace XFramework;

/// <summary>Texts per system language (by its English name); kept for authoring, not read by the game.</summary>
public class LanguageTable
{
    public Dictionary<string, Dictionary<string, string>> languageData = new(StringComparer.Ordinal);
}
