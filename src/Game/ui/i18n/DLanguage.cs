using System.Text.Json;
using Platform;

namespace XFramework;

/// <summary>
/// The language list of the settings screens. Layouts may carry it inline as a plain record; the starter
/// list is the JSON asset <see cref="DefaultPath"/>: <c>{"list": [{"lang": "English", "text": "English"}, ...]}</c>.
/// </summary>
public class DLanguage
{
    public const string DefaultPath = "Assets/Art/10Config/I18n/Language.asset";

    public List<DLangItem> list = new();

    /// <summary>Reads a list from its JSON text; throws <see cref="FormatException"/> on a malformed one.</summary>
    public static DLanguage Parse(string json)
    {
        var d = new DLanguage();
        try
        {
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (!doc.RootElement.TryGetProperty("list", out var items) || items.ValueKind != JsonValueKind.Array)
                throw new FormatException("no \"list\" array");
            foreach (var e in items.EnumerateArray())
            {
                if (e.ValueKind != JsonValueKind.Object) throw new FormatException("a list entry is not an object");
                d.list.Add(new DLangItem
                {
                    lang = e.TryGetProperty("lang", out var l) ? l.GetString() ?? "" : "",
                    text = e.TryGetProperty("text", out var t) ? t.GetString() ?? "" : "",
                });
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new FormatException(e.Message, e);
        }
        return d;
    }

    /// <summary>The list at an asset path, or an empty list (logged) when it is missing or malformed.</summary>
    public static DLanguage Load(string path = DefaultPath)
    {
        var req = AssetStore.Exists(path, AssetKind.Config) ? AssetStore.Load(path, AssetKind.Config) : null;
        if (req?.Asset is DLanguage ready) return ready;
        var text = req?.Text ?? (req?.Asset as AssetFile)?.ReadText();
        if (text == null)
        {
            XDebug.LogError("DLanguage: no language list at " + path);
            return new DLanguage();
        }
        try { return Parse(text); }
        catch (FormatException e)
        {
            XDebug.LogError("DLanguage: " + path + " is malformed: " + e.Message);
            return new DLanguage();
        }
    }
}

/// <summary>One language of the list: its English name (as in <see cref="SystemLanguageCode"/>) and the label shown.</summary>
public class DLangItem
{
    public string lang = "";
    public string text = "";
}
