/*
 * Turns the language table asset into a dictionary from language code to texts, which
 * XI18nLaunch.Load hands to XI18nMgr. Load finds the asset and either returns an already built
 * table or passes its text to Parse. Parse reports bad structure with a FormatException, which
 * Load logs and turns into null, so callers of Load must be ready for null.
 */
using System.Text.Json;
using Platform;

namespace XFramework;

/// <summary>
/// The language table: language code to that language's texts. Stored as JSON:
/// <c>{"languageData": {"en": {"code": "en", "value": {"95000087": "Version {0}", ...}}, "zh-CN": {...}}}</c>.
/// </summary>
public class XLocalizedTable
{
    public Dictionary<string, XLocalized> languageData = new(StringComparer.Ordinal);

    /// <summary>Reads a table from its JSON text; throws <see cref="FormatException"/> on a malformed one.</summary>
    public static XLocalizedTable Parse(string json)
    {
        var table = new XLocalizedTable();
        try
        {
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (!doc.RootElement.TryGetProperty("languageData", out var data) || data.ValueKind != JsonValueKind.Object)
                throw new FormatException("no \"languageData\" object");
            foreach (var lang in data.EnumerateObject())
            {
                if (lang.Value.ValueKind != JsonValueKind.Object) throw new FormatException($"language '{lang.Name}' is not an object");
                var loc = new XLocalized { code = lang.Name };
                // The inner code only sets loc.code; the table stays keyed by the property name,
                // which is what XI18nMgr looks languages up by.
                if (lang.Value.TryGetProperty("code", out var code) && code.ValueKind == JsonValueKind.String) loc.code = code.GetString()!;
                // A language without a "value" object is kept with no texts. A number is stored as
                // its text, so 12 becomes "12", and a repeated key keeps its last value.
                if (lang.Value.TryGetProperty("value", out var texts) && texts.ValueKind == JsonValueKind.Object)
                    foreach (var t in texts.EnumerateObject())
                        loc.value[t.Name] = t.Value.ValueKind == JsonValueKind.String ? t.Value.GetString()! : t.Value.ToString();
                table.languageData[lang.Name] = loc;
            }
        }
        catch (JsonException e)
        {
            throw new FormatException(e.Message, e);
        }
        return table;
    }

    /// <summary>The table at an asset path, or null (logged) when it is missing or malformed.</summary>
    public static XLocalizedTable? Load(string path)
    {
        if (!AssetStore.Exists(path, AssetKind.Config))
        {
            XDebug.LogError("XLocalizedTable: no language table at " + path);
            return null;
        }
        var req = AssetStore.Load(path, AssetKind.Config);
        switch (req.Asset)
        {
            // An already built table is handed out as it is, not copied, so a change made through
            // the result changes the asset's own object.
            case XLocalizedTable t: return t;
            case null: return null;
        }
        var text = req.Text ?? (req.Asset as AssetFile)?.ReadText();
        if (text == null)
        {
            XDebug.LogError("XLocalizedTable: " + path + " is not a text asset");
            return null;
        }
        try { return Parse(text); }
        catch (FormatException e)
        {
            XDebug.LogError("XLocalizedTable: " + path + " is malformed: " + e.Message);
            return null;
        }
    }
}
