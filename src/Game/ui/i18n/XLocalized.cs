namespace XFramework;

/// <summary>The texts of one language, key to text.</summary>
public class XLocalized
{
    public string code = "";
    public Dictionary<string, string> value = new(StringComparer.Ordinal);
}
