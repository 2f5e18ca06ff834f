/*
 * Covers the table documents from loading to look-up. Tables come in as bytes through
 * OnTableLoaded, LoadTables or a task loader, and OnAssetLoadComplete ends the load; after it the
 * tests read rows, constants and the list of failures. Several tests work through static state,
 * namely the current documents in XFacade, TableBytesLoader and the record store. For this reason
 * a test sets what it needs before it makes the calls that depend on it.
 */
using Platform;
using XFramework.Module.DB;
using XTsv;

namespace Game.Tests.Data;

public class XDocumentsTests
{
    /// <summary>
    /// Packs constant rows in the given order, so a test can state just the keys and values it
    /// cares about.
    /// </summary>
    static byte[] Constants(params (string Key, int[] Value)[] rows)
        => XTableCodec.Pack("h", rows.Select(r => new ConstantTable { ID = r.Key, Value = r.Value }));

    /// <summary>
    /// Loads a Constant table alone and makes the result the current documents, because the static
    /// look-ups take no instance and read from there. The table is recognised by the file name in
    /// its path.
    /// </summary>
    static XDocuments WithConstants(params (string, int[])[] rows)
    {
        var d = new XDocuments();
        d.OnTableLoaded("Assets/Art/10Config/Table/Constant.bytes", Constants(rows));
        d.OnAssetLoadComplete();
        XFramework.XFacade.XDocuments = d;
        return d;
    }

    [Fact]
    public void Constants_are_looked_up_by_exact_key_with_defaults()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var log = new LogCapture();
        WithConstants(("Fight_damage_size", [120]), ("Equip.mainskill.group", [101, 102]), ("Broken", []));
        Assert.Equal(120, XDocuments.GetConstant("Fight_damage_size", 0));
        // Keys are compared with their case, so this spelling counts as missing and the default 7
        // comes back.
        Assert.Equal(7, XDocuments.GetConstant("fight_damage_size", 7));
        Assert.Equal(7, XDocuments.GetConstant("Nope", 7));
        // The row exists but its array is empty. The caller still gets its default, and unlike a
        // missing key this is also logged as an error.
        Assert.Equal(3, XDocuments.GetConstant("Broken", 3));
        Assert.Contains(log.Errors, e => e.Contains("'Broken' has no value"));

        var missingA = XDocuments.GetConstantArray("Nope");
        Assert.Empty(missingA);
        // A missing key gives a new empty array per call, while a key that exists gives the row's
        // own array. That is why the 999 written below is still there on the next look-up, and why
        // a caller that wants to change the values should copy them first.
        Assert.NotSame(missingA, XDocuments.GetConstantArray("Nope"));
        XDocuments.GetConstantArray("Equip.mainskill.group")[0] = 999;
        Assert.Equal(999, XDocuments.GetConstantArray("Equip.mainskill.group")[0]);
    }

    [Fact]
    public void Without_a_fight_damage_size_row_the_scale_is_zero()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        WithConstants(("Other", [1]));
        // The default 0 goes through the division unchanged. With a row of 120, whole-number
        // division would give 1.
        Assert.Equal(0, XDocuments.GetConstant("Fight_damage_size", 0) / 100);
    }

    /// <summary>
    /// The expected amounts fit place coin times extend, divided by 10 and rounded down: 150 * 15 /
    /// 10 = 225, and 7 * 25 / 10 = 17. With drop type 0 the amount is 0, and so it is whenever no
    /// chapter is given.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 150, 15, 0)]
    [InlineData(3, 2, 150, 15, 225)]
    [InlineData(3, 2, 7, 25, 17)]
    public void GetItem_scales_chapter_coin_items(int type, int dropType, int placeCoin, int extend, int expected)
    {
        var item = new ItemTable { Type = type, DropType = dropType, Extend = extend };
        Assert.Equal([type, expected], XDocuments.GetItem(item, new ChapterTable { PlaceCoin = placeCoin }));
        Assert.Equal([type, 0], XDocuments.GetItem(item, null));
    }

    [Fact]
    public void A_missing_or_corrupt_table_leaves_its_field_null_names_the_file_and_loads_the_rest()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var log = new LogCapture();
        var real = XDocuments.TableBytesLoader;
        // Null plays the missing file, and the first 40 bytes of the real Hero file play a damaged
        // one. Other paths still reach the real loader, which shows that two failures do not stop
        // the rest.
        XDocuments.TableBytesLoader = path => path.EndsWith("/Chapter.bytes") ? null
            : path.EndsWith("/Hero.bytes") ? real(path)![..40]
            : real(path);
        var d = new XDocuments().LoadTables(XDocuments.TableKeys);
        d.OnAssetLoadComplete();

        Assert.Null(d.ChapterTsv);
        Assert.Null(d.HeroTsv);
        Assert.NotNull(d.MonsterTsv);
        // A failed table gets no entry at all, so the count drops by one for each of the two.
        Assert.Equal(XDocuments.AllTables.Count - 2, d.tsvTable.Count);
        Assert.Equal(["Table/Chapter", "Table/Hero"], d.LoadFailures.Select(f => f.Key).Order());
        Assert.Contains(d.LoadFailures, f => f.AssetPath == "Assets/Art/10Config/Table/Hero.bytes" && f.Reason.Contains("corrupt"));
        Assert.Contains(log.Errors, e => e.Contains("Assets/Art/10Config/Table/Chapter.bytes: file not found"));
    }

    [Fact]
    public void Unknown_and_duplicate_files_are_refused()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var log = new LogCapture();
        var d = new XDocuments();
        var bytes = Constants(("A", [1]));
        Assert.True(d.OnTableLoaded("Assets/Art/10Config/Table/Constant.bytes", bytes));
        // The second file is refused, not merged, so row A from the first load must still be found
        // below.
        Assert.False(d.OnTableLoaded("Assets/Art/10Config/Table/Constant.bytes", Constants(("B", [2]))));
        Assert.False(d.OnTableLoaded("Assets/Art/10Config/Table/Nothing.bytes", bytes));
        Assert.NotNull(((ConstantTsv)d["Table/Constant"]!)["A"]);
        Assert.Null(d["Table/Nothing"]);
    }

    /// <summary>
    /// Records its hook calls under the name of T. A static field exists once per closed generic
    /// type, so each TraceDoc has its own Calls until a test points them at a common list.
    /// </summary>
    sealed class TraceDoc<T> : XDocBase
    {
        public static List<string> Calls = new();
        public override void OnInit() => Calls.Add(typeof(T).Name + ".OnInit");
        public override void OnRegisterEvent() => Calls.Add(typeof(T).Name + ".OnRegisterEvent");
    }
    /// <summary>
    /// Markers that only give the two TraceDoc types different names.
    /// </summary>
    sealed class Ad; sealed class Play;

    sealed class TwoDocs : XDocuments
    {
        public override void AddDoc() { Add<TraceDoc<Ad>>(); Add<TraceDoc<Play>>(); }
    }

    [Fact]
    public void Documents_are_initialised_in_creation_order_each_finishing_both_hooks()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var log = new LogCapture();
        // One list for both types makes the order between the documents visible. It is set before
        // the documents are created, so no call can land in an older list.
        TraceDoc<Ad>.Calls = TraceDoc<Play>.Calls = new();
        var d = new TwoDocs();
        d.OnAssetLoadComplete();
        Assert.Equal(["Ad.OnInit", "Ad.OnRegisterEvent", "Play.OnInit", "Play.OnRegisterEvent"], TraceDoc<Ad>.Calls);
        Assert.IsType<TraceDoc<Play>>(d.components[1]);
        Assert.Same(d.components[0], d.Get<TraceDoc<Ad>>());
        Assert.Equal(XFramework.Module.DB.XDocuments.AllTables.Count, d.LoadFailures.Count); // nothing was loaded, and every gap is reported
    }

    sealed class Record : XDBBase { public int N; }

    [Fact]
    public void A_record_saves_under_its_class_name_keeping_the_last_state()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var store = new Dictionary<string, int>();
        // Copies N at the moment of the call, so the dictionary shows the state that was saved and
        // not later changes to the record.
        XDBBase.Store = (key, r) => store[key] = ((Record)r).N;
        try
        {
            var r = new Record { N = 1 };
            r.Save();
            r.N = 2;
            r.Save();
            Assert.Equal(new Dictionary<string, int> { ["Record"] = 2 }, store);
        }
        finally { XDBBase.Store = null; }
    }
}

/// <summary>
/// Loads the tables through the task loader, which makes progress only while the host runs frames.
/// </summary>
public class XDocumentsLoaderTests
{
    [Fact]
    public void The_task_loader_path_fills_every_table_from_the_content_folder()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        Assert.Equal(XFramework.R.Table.AllPath, XDocuments.TableKeys);
        var loader = new XFramework.XTaskAsyncLoader();
        var docs = new XDocuments().AddTasks(loader, XFramework.R.Table.AllPath);
        bool done = false;
        loader.Execute(() => { docs.OnAssetLoadComplete(); done = true; }, null);
        // The limit of 200 frames turns a load that never ends into a failed assertion instead of
        // an endless loop.
        for (int i = 0; i < 200 && !done; i++) host.RunFrame(1f / 30f);
        Assert.True(done);
        Assert.Empty(docs.LoadFailures);
        Assert.Equal(10, docs.ChapterTsv.RowCount);
        Assert.NotNull(docs.XBuffTsv);

        var missing = new XFramework.XTaskAsyncLoader();
        // The unknown key goes to the documents that are already loaded. OnAssetLoadComplete is
        // not called this time, so the failure has to be recorded by the task itself.
        docs.AddTask(missing, "Table/Nope");
        done = false;
        missing.Execute(() => done = true, null);
        for (int i = 0; i < 200 && !done; i++) host.RunFrame(1f / 30f);
        Assert.Contains(docs.LoadFailures, f => f.Key == "Table/Nope" && f.AssetPath.EndsWith("Table/Nope.bytes"));
    }
}
