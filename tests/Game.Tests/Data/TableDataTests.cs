/*
 * Rebuilds the tables from their sheets and holds the result against the shipped .bytes files, the
 * row codec and the validator. The build runs once and is shared through Built, so a test that
 * needs broken data works on its own dictionary. There, Edit decodes a table, changes its rows and
 * packs them again under the same name before the validator reads the set. The last test feeds
 * SheetBuilder small sheets written in the test and checks the position named in the error.
 */
using Platform;
using TableBuilder;
using XFramework.Module.DB;
using XTsv;

namespace Game.Tests.Data;

/// <summary>The shipped data set: its sheets, its files and its checks.</summary>
public class TableDataTests
{
    static readonly string Root = TableSet.FindRoot(AppContext.BaseDirectory);
    /// <summary>
    /// Built on the first read of Value and then kept, so the theory cases do not each rebuild the
    /// data set. Its dictionary and arrays are shared and must not be changed in place.
    /// </summary>
    static readonly Lazy<Dictionary<string, byte[]>> Built = new(() => TableSet.BuildAll(Path.Combine(Root, TableSet.SheetFolder)));

    public static TheoryData<string> TableNames() => new(XDocuments.AllTables.Select(t => t.Name));

    [Theory, MemberData(nameof(TableNames))]
    public void Every_table_round_trips_and_its_file_matches_its_sheet(string name)
    {
        var entry = XDocuments.AllTables.Single(t => t.Name == name);
        var file = File.ReadAllBytes(Path.Combine(Root, TableSet.OutputFolder, name + ".bytes"));
        Assert.True(Built.Value[name].AsSpan().SequenceEqual(file), $"{name}.bytes is out of date: run dotnet run --project tools/TableBuilder");

        var holder = entry.Create(file);
        Assert.True(holder.RowCount > 0);
        // The packed bytes start with this header, so it is read from the file and passed back to
        // Pack. With a different header the comparison would fail even if the rows were equal.
        var header = XBinaryReader.GetMd5(file);
        Assert.Equal(file, XTableCodec.Pack(entry.RowType, header, holder.Rows));

        // The sheet written back from the rows builds the same rows.
        var sheet = SheetBuilder.Write(entry.RowType, holder.Rows);
        var again = entry.Create(SheetBuilder.Build(entry.RowType, sheet, name));
        // Both sides are packed under the same header, so a difference can only come from the
        // rows.
        Assert.Equal(XTableCodec.Pack(entry.RowType, "", holder.Rows), XTableCodec.Pack(entry.RowType, "", again.Rows));
    }

    [Fact]
    public void The_data_set_passes_the_checks()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var errors = TableValidator.Validate(TableSet.Load(Built.Value), TableSet.LoadTextIds(Path.Combine(Root, TableSet.SheetFolder)));
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }

    [Fact]
    public void The_checks_catch_a_broken_reference_a_wrong_unit_and_a_missing_required_row()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        // A shallow copy is enough, because Edit replaces whole entries and leaves the arrays held
        // by Built as they are.
        var files = new Dictionary<string, byte[]>(Built.Value);
        // Every Edit starts from the current entry in files, so the second change to Monster or
        // MonsterSpawn adds to the first.
        Edit<MonsterTable>(files, "Monster", rows => rows.First(m => m.ID == 1001).Drop = [4242]);
        Edit<MonsterSpawnTable>(files, "MonsterSpawn", rows => rows.First().Interval = 2);            // seconds, not ms
        Edit<MonsterTable>(files, "Monster", rows => rows.First(m => m.ID == 1002).CritProb = 500);   // ten-thousandths, not a fraction
        Edit<ConstantTable>(files, "Constant", rows => rows.RemoveAll(c => c.ID == "Gift_support"));
        Edit<MonsterSpawnTable>(files, "MonsterSpawn", rows => rows.First(r => r.ID == 1009).SpawnCounts = [0]); // a boss fight without a boss
        Edit<ChapterTable>(files, "Chapter", rows => rows.First(r => r.ID == 2).Time2 = 150);             // the chest says whole minutes
        Edit<AIActionTable>(files, "AIAction", rows => rows.First().Trigger = "1_x");                     // a piece the game leaves out

        // Leaving 40001001 out of the known text ids breaks the name of Monster 1001 without
        // touching a sheet.
        var errors = TableValidator.Validate(TableSet.Load(files), new HashSet<int>(TableSet.LoadTextIds(Path.Combine(Root, TableSet.SheetFolder))!.Where(id => id != 40001001)));
        Assert.Contains("Monster[1001].Drop: 4242 is no DropPackage row", errors);
        Assert.Contains("Monster[1001].NameID: text 40001001 has no text in I18n.tsv", errors);
        // The edit above took the first spawn row without naming it, so this line relies on the
        // MonsterSpawn sheet starting with row 1001.
        Assert.Contains(errors, e => e.StartsWith("MonsterSpawn[1001].Interval: 2 ms looks like seconds"));
        Assert.Contains(errors, e => e.StartsWith("Monster[1002].CritProb: 500 outside 0..1"));
        Assert.Contains(errors, e => e.Contains("'Gift_support' missing"));
        Assert.Contains(errors, e => e.StartsWith("MonsterSpawn[1009]: a boss fight needs a known monster"));
        Assert.Contains(errors, e => e.StartsWith("Chapter[2]: the first two chests ask for whole minutes"));
        Assert.Contains(errors, e => e.StartsWith("AIAction[") && e.Contains("holds \"x\""));
    }

    [Fact]
    public void A_sheet_whose_header_does_not_match_the_row_class_is_refused()
    {
        var e = Assert.Throws<XTableFormatException>(() =>
            SheetBuilder.Build(typeof(AIConditionTable), "# note\nID\tValue\tType\n1\t2\t3\n", "AICondition.tsv"));
        Assert.Contains("AICondition.tsv:2: the header must name the columns ID,Type,Value", e.Message);
        var cell = Assert.Throws<XTableFormatException>(() =>
            SheetBuilder.Build(typeof(AIConditionTable), "ID\tType\tValue\n1\t300\t3\n", "AICondition.tsv"));
        Assert.Contains("AICondition.tsv:2: column Type: '300' is not a valid byte", cell.Message);
    }

    /// <summary>
    /// Changes one table inside files. ToList gives the callback a list it can also remove rows
    /// from, and TRow must be the row class of the named table or the cast fails.
    /// </summary>
    static void Edit<TRow>(Dictionary<string, byte[]> files, string name, Action<List<TRow>> edit) where TRow : class, XConfig
    {
        var entry = XDocuments.AllTables.Single(t => t.Name == name);
        var rows = entry.Create(files[name]).Rows.Cast<TRow>().ToList();
        edit(rows);
        files[name] = XTableCodec.Pack(typeof(TRow), "edited", rows);
    }
}
