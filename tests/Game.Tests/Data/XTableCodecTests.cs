/*
 * Checks how packed rows become tables and how row classes describe their own layout. Most tests
 * pack a few rows in memory, damage the bytes if needed and open them through a table holder such
 * as AIConditionTsv. An empty file counts as an empty table, while a file that breaks off inside a
 * row throws. The schema and class tests use reflection instead and need no data.
 */
using XTsv;

namespace Game.Tests.Data;

public class XTableCodecTests
{
    static byte[] Pack(params AIConditionTable[] rows) => XTableCodec.Pack("hdr", rows);
    static AIConditionTable Cond(int id, byte type, float value) => new() { ID = id, Type = type, Value = value };

    [Fact]
    public void The_first_row_of_a_key_wins_and_rows_stay_in_file_order()
    {
        // Key 5 appears twice: the row with value 10 stays and the one with 99 is dropped. The
        // keys keep the order in which they first appear, 5, 2, 9, and are not sorted.
        var t = new AIConditionTsv(Pack(Cond(5, 1, 10), Cond(2, 2, 3), Cond(5, 3, 99), Cond(9, 1, 1)));
        Assert.Equal([5, 2, 9], t.Data.Keys);
        Assert.Equal(10f, t[5]!.Value);
        Assert.Null(t[77]);
    }

    [Theory]
    [InlineData("")]          // a 0-byte file
    [InlineData("03 68 64 72")] // only its header
    public void A_file_without_rows_gives_an_empty_table(string hex)
    {
        using var log = new LogCapture();
        var t = new AIConditionTsv(Convert.FromHexString(hex.Replace(" ", "")));
        Assert.Equal(0, t.RowCount);
        Assert.Null(t[0]);
        // Having no rows is a valid state, so nothing may be logged for it.
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Empty_lists_in_the_file_are_empty_arrays_and_strings_never_null()
    {
        // Trigger is left null here on purpose: after packing and reading it comes back as an
        // empty string, so code that reads loaded rows needs no null check for it.
        var t = new AIActionTsv(XTableCodec.Pack("h", [new AIActionTable { ID = 1, DefState = [] }]));
        var row = t[1]!;
        Assert.NotNull(row.DefState);
        Assert.Empty(row.DefState);
        Assert.Equal("", row.Trigger);
        // A fresh row leaves its fields unset until read.
        Assert.Null(new AIActionTable().Trigger);
    }

    public static TheoryData<string, byte[], string> BrokenFiles()
    {
        var good = XTableCodec.Pack("h", [new AIActionTable { ID = 1, DefState = [1, 2], Trigger = "3_4" }]);
        var negative = (byte[])good.Clone();
        // The header "h" takes bytes 0 and 1 (length and letter) and the ID bytes 2 to 5, so the
        // two-byte count of DefState sits at 6 and 7. FF FF read as a signed short is -1. A longer
        // header would move these positions.
        negative[6] = 0xFF; negative[7] = 0xFF; // DefState count -1
        return new()
        {
            { "cut inside an int", good[..^3], "ends inside row 0" },
            { "cut two bytes into the key", good[..4], "ends inside row 0 (field ID" },
            { "negative array count", negative, "negative array count" },
        };
    }

    [Theory, MemberData(nameof(BrokenFiles))]
    public void A_corrupt_file_fails_the_table(string name, byte[] bytes, string message)
    {
        // The constructor throws, so a caller never receives a table that is only partly filled.
        var e = Assert.Throws<XTableFormatException>(() => new AIActionTsv(bytes));
        Assert.Contains(message, e.Message);
        _ = name;
    }

    [Fact]
    public void Schema_lists_the_fields_in_declaration_order()
    {
        var s = XTableSchema.For<XBuffTable>();
        // Moving, adding or renaming a field of the row class shows up here. The type names are
        // the keywords used for sheets, and the schema name is the class name without "Table".
        Assert.Equal(["Id", "Type", "GroupId", "Param", "EXParam", "Only", "Lv", "FxPath", "Attribute"], s.Fields.Select(f => f.Name));
        Assert.Equal(["int", "int", "int", "float[]", "int", "bool", "int", "string[]", "int[][]"], s.Fields.Select(f => f.TypeName));
        Assert.Equal("XBuff", s.Name);
    }
}

public class XTableClassTests
{
    /// <summary>
    /// I18n has a row class and a holder like the others but is not listed in AllTables, so it is
    /// added by hand.
    /// </summary>
    public static TheoryData<string> Names() => new(XFramework.Module.DB.XDocuments.AllTables.Select(t => t.Name).Append("I18n"));

    [Theory, MemberData(nameof(Names))]
    public void Each_table_has_its_row_class_and_holder_keyed_by_its_first_field(string name)
    {
        // Types are found by name, so a table needs both a Tsv and a Table class in the XTsv
        // namespace. The key is an int except for Constant and I18n, which use strings.
        var holder = typeof(XTsvTable).Assembly.GetType("XTsv." + name + "Tsv");
        var row = typeof(XTsvTable).Assembly.GetType("XTsv." + name + "Table");
        Assert.NotNull(holder);
        Assert.NotNull(row);
        Assert.True(typeof(XTsvTable).IsAssignableFrom(holder) && typeof(XConfig).IsAssignableFrom(row));
        var key = XTableSchema.For(row!).Key.Info.FieldType;
        Assert.Equal(name is "Constant" or "I18n" ? typeof(string) : typeof(int), key);
        Assert.NotNull(holder!.GetConstructor([typeof(byte[])]));
        Assert.NotNull(row.GetMethod("UnPack"));
        Assert.NotNull(row.GetMethod("UnPackToList"));
    }
}
