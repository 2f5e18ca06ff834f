using XTsv;

namespace XFramework.Module.DB;

public partial class XDocuments
{
    public const string ConfigRoot = "Assets/Art/10Config/";
    public const string TableKeyPrefix = "Table/";
    public const string TableExtension = ".bytes";

    /// <summary>The registry the static look-ups use: the facade's.</summary>
    static XDocuments? Current => XFacade.XDocuments;

    /// <summary>
    /// Gives the bytes of a table file by its asset path ("Assets/Art/10Config/Table/Chapter.bytes"), or null when
    /// it is missing. Reads from the content folder next to the game by default; the asset manager replaces it.
    /// </summary>
    public static Func<string, byte[]?> TableBytesLoader { get; set; } = ReadFromContentFolder;

    internal static void Reset() => TableBytesLoader = ReadFromContentFolder;

    /// <summary>Keys of the loaded tables (the registry's), in load and field order ("Table/AIAction" ...).</summary>
    public static IReadOnlyList<string> TableKeys => s_tableKeys ??= Tables.Select(t => t.Key).ToArray();
    static string[]? s_tableKeys;

    /// <summary>Tables that failed to load (missing, corrupt, unknown, duplicate), in the order found.</summary>
    public IReadOnlyList<XTableLoadFailure> LoadFailures => _failures;
    public bool HasLoadFailures => _failures.Count > 0;
    readonly List<XTableLoadFailure> _failures = new();

    public static string ToAssetPath(string key) => ConfigRoot + key + TableExtension;

    public static byte[]? ReadFromContentFolder(string assetPath)
    {
        string file = Path.Combine(AppContext.BaseDirectory, "content", assetPath);
        try { return File.Exists(file) ? File.ReadAllBytes(file) : null; }
        catch (IOException e) { XDebug.LogError($"{assetPath}: cannot read: {e.Message}"); return null; }
        catch (UnauthorizedAccessException e) { XDebug.LogError($"{assetPath}: cannot read: {e.Message}"); return null; }
    }

    /// <summary>Loads every table key through <see cref="TableBytesLoader"/>; returns this registry.</summary>
    public XDocuments LoadTables(IEnumerable<string> keys)
    {
        foreach (var key in keys)
        {
            string path = ToAssetPath(key);
            byte[]? bytes = TableBytesLoader(path);
            if (bytes == null) Fail(key, path, "file not found");
            else OnTableLoaded(path, bytes);
        }
        return this;
    }

    /// <summary>
    /// Builds one holder from a loaded file: the key is the path below "Assets/Art/10Config/" without its
    /// extension; the holder is "XTsv." + the key's last part + "Tsv". A file that does not decode is recorded
    /// as a failure naming the file and leaves no entry.
    /// </summary>
    public bool OnTableLoaded(string assetPath, byte[]? bytes)
    {
        if (bytes == null) return false;
        string key = ToTableKey(assetPath);
        string name = key[(key.LastIndexOf('/') + 1)..];
        var entry = Array.Find(Tables, t => t.Name == name);
        if (entry == null) return Fail(key, assetPath, $"no table class XTsv.{name}Tsv");
        if (tsvTable.ContainsKey(key)) return Fail(key, assetPath, "loaded twice; the first copy is kept");
        // Every table file holds at least its header: an empty one was cut short or wiped.
        if (bytes.Length == 0) return Fail(key, assetPath, "the file is empty");
        XTsvHolder holder;
        try { holder = entry.Create(bytes); }
        catch (XTableFormatException e) { return Fail(key, assetPath, $"corrupt table file: {e.Message}"); }
        catch (Exception e) when (e is InvalidCastException or ArgumentException or OverflowException)
        {
            return Fail(key, assetPath, $"corrupt table file: {e.Message}");
        }
        tsvTable.Add(key, holder);
        return true;
    }

    /// <summary>"Assets/Art/10Config/Table/Chapter.bytes" gives "Table/Chapter".</summary>
    public static string ToTableKey(string assetPath)
    {
        string key = assetPath.StartsWith(ConfigRoot, StringComparison.Ordinal) ? assetPath[ConfigRoot.Length..] : assetPath;
        string ext = Path.GetExtension(key);
        return ext.Length > 0 ? key.Replace(ext, string.Empty, StringComparison.Ordinal) : key;
    }

    bool Fail(string key, string path, string reason)
    {
        var f = new XTableLoadFailure(key, path, reason);
        _failures.Add(f);
        XDebug.LogError($"Table {f}");
        return false;
    }

    /// <summary>Fills the typed table fields, then creates and initialises the documents.</summary>
    public void OnAssetLoadComplete()
    {
        foreach (var t in Tables)
        {
            tsvTable.TryGetValue(t.Key, out var holder);
            if (holder != null && holder.GetType() != t.HolderType) holder = null;
            t.Assign(this, holder);
            if (holder == null && !_failures.Exists(f => f.Key == t.Key))
                Fail(t.Key, ToAssetPath(t.Key), "not loaded");
        }
        AddDoc();
        InitDoc();
    }

    /// <summary>Creates the documents in their fixed order: advert, player, skill (<see cref="AddSkillDoc"/>), statistics.</summary>
    public virtual void AddDoc()
    {
        XAdDoc = Add<XAdDoc>();
        XPlayDoc = Add<XPlayDoc>();
        AddSkillDoc?.Invoke(this);
        XStatisticsDoc = Add<XStatisticsDoc>();
    }

    /// <summary>Creates the skill document, which the battle's part of this class declares; the battle's wiring fills it.</summary>
    public static Action<XDocuments>? AddSkillDoc { get; set; }

    /// <summary>Initialises every document in creation order, each finishing both hooks before the next starts.</summary>
    public void InitDoc()
    {
        foreach (var doc in components)
        {
            doc.OnInit();
            doc.OnRegisterEvent();
        }
    }

    public T Add<T>() where T : XDocBase, new()
    {
        var doc = new T();
        components.Add(doc);
        return doc;
    }

    public T? Get<T>() where T : XDocBase
    {
        foreach (var c in components) if (c is T t) return t;
        return null;
    }

    public XTsvTable? this[string key] => tsvTable.TryGetValue(key, out var t) ? t : null;

    /// <summary>Rows per table, for the launch log: "Chapter=10 ...".</summary>
    public string RowCountSummary() => string.Join(" ", Array.ConvertAll(Tables, t =>
        $"{t.Name}={(tsvTable.TryGetValue(t.Key, out var h) && h is XTsvHolder x ? x.RowCount.ToString(System.Globalization.CultureInfo.InvariantCulture) : "missing")}"));

    /// <summary>The first value of a constant, or <paramref name="def"/> when the constants table has no such row.</summary>
    public static int GetConstant(string key, int def)
    {
        var row = Current?.ConstantTsv?[key];
        if (row == null) return def;
        if (row.Value.Length == 0)
        {
            XDebug.LogError($"Constant '{key}' has no value; using {def}");
            return def;
        }
        return row.Value[0];
    }

    /// <summary>All values of a constant (the table's own array), or a new empty array.</summary>
    public static int[] GetConstantArray(string key) => Current?.ConstantTsv?[key]?.Value ?? new int[0];

    public static int[] GetItem(ItemTable tb, int chapterId)
    {
        var chapter = Current?.ChapterTsv?[chapterId];
        return chapter == null ? new int[2] : GetItem(tb, chapter);
    }

    /// <summary>[item type, scaled amount]: a chapter-scaled item (DropType 2) is worth PlaceCoin x Extend / 10.</summary>
    public static int[] GetItem(ItemTable tb, ChapterTable? chapterTb)
    {
        var r = new int[2];
        r[0] = tb.Type;
        if (chapterTb != null && tb.DropType == 2)
            r[1] = (int)MathF.Floor((float)chapterTb.PlaceCoin * tb.Extend / 10f);
        return r;
    }

    /// <summary>Start-up without the asset manager: one registry, every table, the documents, and a log of row counts.</summary>
    public static XDocuments StartUp()
    {
        var docs = new XDocuments();
        XFacade.XDocuments = docs;
        docs.LoadTables(TableKeys);
        docs.OnAssetLoadComplete();
        XDebug.Log($"Tables loaded: {docs.RowCountSummary()}");
        if (docs.HasLoadFailures) XDebug.LogError($"{docs.LoadFailures.Count} table(s) failed to load; the game cannot start");
        return docs;
    }
}
