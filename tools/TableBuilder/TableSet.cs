using XFramework.Module.DB;
using XTsv;

namespace TableBuilder;

/// <summary>The sheets folder and the table files built from it.</summary>
public static class TableSet
{
    public const string SheetFolder = "data-src/tables";
    public const string OutputFolder = "content/Assets/Art/10Config/Table";
    /// <summary>The texts of the text ids the tables use (not built into a table file).</summary>
    public const string TextSheet = "I18n.tsv";

    /// <summary>The text ids of the text sheet; null when the folder has none.</summary>
    public static IReadOnlySet<int>? LoadTextIds(string sheetDir)
    {
        string file = Path.Combine(sheetDir, TextSheet);
        if (!File.Exists(file)) return null;
        var texts = new I18nTsv(SheetBuilder.Build(typeof(I18nTable), File.ReadAllText(file), TextSheet));
        var ids = new HashSet<int>();
        foreach (var (key, row) in texts.Data)
        {
            if (!int.TryParse(key, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int id))
                throw new XTableFormatException($"{TextSheet}: text id '{key}' is not a number");
            if (row.English.Length > 0) ids.Add(id);
        }
        return ids;
    }

    /// <summary>The repository root: the first folder up from <paramref name="start"/> holding Arena.slnx.</summary>
    public static string FindRoot(string start)
    {
        for (var d = new DirectoryInfo(start); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Arena.slnx"))) return d.FullName;
        throw new DirectoryNotFoundException($"no Arena.slnx above {start}");
    }

    /// <summary>Builds every table from its sheet: name to file bytes. A missing or broken sheet throws, naming it.</summary>
    public static Dictionary<string, byte[]> BuildAll(string sheetDir)
    {
        var result = new Dictionary<string, byte[]>();
        foreach (var t in XDocuments.AllTables)
        {
            string sheet = Path.Combine(sheetDir, t.Name + ".tsv");
            if (!File.Exists(sheet)) throw new XTableFormatException($"{t.Name}.tsv: sheet missing in {sheetDir}");
            result[t.Name] = SheetBuilder.Build(t.RowType, File.ReadAllText(sheet), t.Name + ".tsv");
        }
        return result;
    }

    /// <summary>A registry filled from built files, as the game would load them (the tables alone: a check has no player).</summary>
    public static XDocuments Load(IReadOnlyDictionary<string, byte[]> files)
    {
        var docs = new TablesOnly();
        foreach (var (name, bytes) in files)
            docs.OnTableLoaded(XDocuments.ToAssetPath(XDocuments.TableKeyPrefix + name), bytes);
        docs.OnAssetLoadComplete();
        return docs;
    }
}

/// <summary>The game's registry without the player's documents, which would start without a save and say so.</summary>
sealed class TablesOnly : XDocuments
{
    public override void AddDoc() { }
}
