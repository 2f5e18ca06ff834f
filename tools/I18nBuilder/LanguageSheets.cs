using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace I18nBuilder;

/// <summary>
/// The sources of the language table: the screens' texts (data-src/i18n/ui.tsv, both languages),
/// the tables' texts (data-src/tables/I18n.tsv, English, with Chinese where the sheet has it),
/// and the term list (data-src/i18n/zh-terms.tsv) from which <see cref="ZhComposer"/> writes the
/// Chinese of table texts that have none.
/// </summary>
sealed class LanguageSheets
{
    public const string AssetPath = "content/Assets/Art/10Config/I18n/I18n.asset";

    public readonly SortedDictionary<string, string> English = new(StringComparer.Ordinal);
    public readonly SortedDictionary<string, string> Chinese = new(StringComparer.Ordinal);
    public readonly List<string> Untranslated = new();

    public static LanguageSheets Read(string repo)
    {
        var s = new LanguageSheets();
        var composer = new ZhComposer(Rows(Path.Combine(repo, "data-src/i18n/zh-terms.tsv")).ToDictionary(r => r[0], r => r[1], StringComparer.Ordinal));
        foreach (var r in Rows(Path.Combine(repo, "data-src/tables/I18n.tsv")))
        {
            // ID, ChineseSimplified, English
            string id = r[0], zh = r.Length > 1 ? r[1] : "", en = r.Length > 2 ? r[2] : "";
            s.English[id] = en;
            var z = zh.Length > 0 ? zh : composer.Compose(en);
            if (z == null) s.Untranslated.Add($"{id} \"{en}\"");
            else s.Chinese[id] = z;
        }
        foreach (var r in Rows(Path.Combine(repo, "data-src/i18n/ui.tsv")))
        {
            // ID, English, ChineseSimplified
            s.English[r[0]] = r[1];
            s.Chinese[r[0]] = r[2];
        }
        return s;
    }

    /// <summary>Data rows of a tab-separated sheet: comment lines (#) and the header row are skipped.</summary>
    static IEnumerable<string[]> Rows(string path)
    {
        bool header = true;
        foreach (var line in File.ReadLines(path, Encoding.UTF8))
        {
            if (line.Length == 0 || line.StartsWith('#')) continue;
            if (header) { header = false; continue; }
            yield return line.Split('\t');
        }
    }

    public static string ToJson(LanguageSheets s)
    {
        var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            w.WriteStartObject("languageData");
            Language(w, "en", s.English);
            Language(w, "zh-CN", s.Chinese);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray()).Replace("\r\n", "\n") + "\n";
    }

    static void Language(Utf8JsonWriter w, string code, SortedDictionary<string, string> texts)
    {
        w.WriteStartObject(code);
        w.WriteString("code", code);
        w.WriteStartObject("value");
        foreach (var (k, v) in texts) w.WriteString(k, v);
        w.WriteEndObject();
        w.WriteEndObject();
    }
}
