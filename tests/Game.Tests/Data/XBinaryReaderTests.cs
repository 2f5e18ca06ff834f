/*
 * Pins down the binary layout that table files use, from single numbers to strings and arrays. The
 * reading tests hand a byte array to InitByte, read one value and check the result together with
 * the cursor or the log. Broken input is expected to give a default value, not an exception. The
 * last two tests cover the sheet side: turning cell text into bytes, and mapping type keywords to
 * read calls.
 */
using System.Text;
using XTsv;

namespace Game.Tests.Data;

public class XBinaryReaderTests
{
    /// <summary>
    /// Spaces only keep the byte groups readable; they are removed because FromHexString rejects
    /// them.
    /// </summary>
    static byte[] Hex(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    /// <summary>
    /// Gives the bytes of a string as the writer stores it, length first, so the cases need not
    /// spell out the prefix.
    /// </summary>
    static byte[] Str(string s)
    {
        var w = new XBinaryWriter();
        w.WriteString(s);
        return w.ToArray();
    }

    public static TheoryData<string, byte[], string, string?> StringCases()
    {
        var chunk128 = new string('a', 128);
        var chunk129 = new string('a', 129);
        // "é" (2 bytes) starts at byte 127, so its bytes straddle the first 128-byte chunk.
        var straddle = new string('a', 127) + "é" + "tail";
        // A 4-byte character finished by the second chunk's first byte, then 127 one-byte characters:
        // the second chunk decodes to 129 UTF-16 units.
        var overflow = new string('a', 125) + "\U0001F600" + new string('b', 127);
        // Each case holds a label, the bytes, the expected string and the expected log line, null
        // for none. The length keeps seven bits per byte, low bits first: 0x80 0x01 is 0 + (1 <<
        // 7) = 128. In 02 C3 28, C3 opens a two-byte character that 28 cannot finish, so it turns
        // into U+FFFD and 28 stays as "(".
        return new()
        {
            { "empty string", Hex("00"), "", null },
            { "128 bytes in one chunk", Str(chunk128), chunk128, null },
            { "129 bytes in two chunks", Str(chunk129), chunk129, null },
            { "character across the chunk boundary", Str(straddle), straddle, null },
            { "carried-over character plus a full chunk", Str(overflow), overflow, null },
            { "length 0x80 0x01 is 128", [0x80, 0x01, .. Encoding.UTF8.GetBytes(chunk128)], chunk128, null },
            { "five 0xFF length bytes", Hex("FF FF FF FF FF 41"), "", "Format_Bad7BitInt32" },
            { "window ends inside the string", Hex("05 41 42"), "", "IO.IO_StringLenPastEnd_Len" },
            { "invalid UTF-8 becomes U+FFFD", Hex("02 C3 28"), "\uFFFD(", null },
        };
    }

    [Theory, MemberData(nameof(StringCases))]
    public void ReadString_decodes_the_layout(string name, byte[] bytes, string expected, string? error)
    {
        using var log = new LogCapture();
        var r = new XBinaryReader();
        r.InitByte(bytes, 0, 0);
        Assert.Equal(expected, r.ReadString(-1));
        // A bad string is reported in the log while the read returns an empty string. The error
        // must equal a whole log line, not just part of one.
        if (error == null) Assert.Empty(log.Errors);
        else Assert.Contains(error, log.Errors);
        _ = name;
    }

    [Fact]
    public void Strings_up_to_one_chunk_use_no_builder_longer_ones_reuse_the_cached_one()
    {
        var r = new XBinaryReader();
        // 300 bytes need more than one chunk, so this read leaves a builder in the cache for the
        // steps below to compare with.
        r.InitByte(Str(new string('x', 300)), 0, 0);
        r.ReadString(-1);
        var cached = XBinaryReader.StringBuilderCache.Peek();
        Assert.NotNull(cached);
        r.InitByte(Str(new string('y', 128)), 0, 0);
        r.ReadString(-1);
        Assert.Same(cached, XBinaryReader.StringBuilderCache.Peek());
        r.InitByte(Str(new string('z', 200)), 0, 0);
        Assert.Equal(new string('z', 200), r.ReadString(-1));
        // The 200-byte read must put the same builder back; a new instance here would mean that
        // long strings allocate one each time.
        Assert.Same(cached, XBinaryReader.StringBuilderCache.Peek());
    }

    /// <summary>
    /// The last column is the cursor after the read. An int that finds only two bytes gives 0 and
    /// moves the cursor to the end, 2, while a byte read on empty data gives 0 and leaves it at 0.
    /// In the long case the low word is 1 and the high word 2, which makes 0x0000000200000001.
    /// </summary>
    public static TheoryData<string, byte[], Func<XBinaryReader, object>, object, int> ScalarCases() => new()
    {
        { "int little-endian", Hex("78 56 34 12"), r => r.ReadInt32(), 0x12345678, 4 },
        { "negative short", Hex("FE FF"), r => r.ReadInt16(), (short)-2, 2 },
        { "bool 0x02 is true", Hex("02"), r => r.ReadBool(), true, 1 },
        { "float", BitConverter.GetBytes(1.5f), r => r.ReadSingle(), 1.5f, 4 },
        { "long low word first", Hex("01 00 00 00 02 00 00 00"), r => r.ReadInt64(), 0x0000000200000001L, 8 },
        { "int with two bytes left: 0, cursor at the end", Hex("01 02"), r => r.ReadInt32(), 0, 2 },
        { "byte past the end: 0, cursor stays", Hex(""), r => r.ReadByte(), (byte)0, 0 },
        { "7-bit 0x80 0x01", Hex("80 01"), r => r.Read7BitEncodedInt(), 128, 2 },
    };

    [Theory, MemberData(nameof(ScalarCases))]
    public void Scalar_reads_and_their_end_of_data_rules(string name, byte[] bytes, Func<XBinaryReader, object> read, object expected, int position)
    {
        var r = new XBinaryReader();
        r.InitByte(bytes, 0, 0);
        Assert.Equal(expected, read(r));
        Assert.Equal(position, r.Position);
        // All the cases use up their bytes, so the second half is false for them and IsEof has to
        // hold.
        Assert.True(r.IsEof || bytes.Length > position, name);
    }

    [Fact]
    public void A_reader_without_buffer_reads_zeros_and_the_header_is_GetMd5()
    {
        var r = new XBinaryReader();
        r.Init(null);
        Assert.Equal(0, r.ReadInt32());
        Assert.Equal("", r.ReadString(-1));
        Assert.True(r.IsEof);
        // GetMd5 computes no hash: it returns the string at the start of the data, and an empty
        // string for null.
        Assert.Equal("abc", XBinaryReader.GetMd5(Str("abc")));
        Assert.Equal("", XBinaryReader.GetMd5(null));
    }

    /// <summary>
    /// An array starts with a two-byte count, low byte first, followed by its elements; a nested
    /// array repeats this for each inner one. So "301,5|201,1" gives count 2, then count 2 with 301
    /// (2D 01 00 00) and 5, then count 2 with 201 and 1. Spaces around string elements are dropped,
    /// and so are the full-width brackets around 255.
    /// </summary>
    [Theory]
    [InlineData("int[]", "1,2,3", "03 00 01 00 00 00 02 00 00 00 03 00 00 00")]
    [InlineData("int[]", "7", "01 00 07 00 00 00")]
    [InlineData("int[]", "", "00 00")]
    [InlineData("int[][]", "301,5|201,1", "02 00 02 00 2D 01 00 00 05 00 00 00 02 00 C9 00 00 00 01 00 00 00")]
    [InlineData("string[]", " a_b | c ", "02 00 03 61 5F 62 01 63")]
    [InlineData("byte", "（255）", "FF")]
    [InlineData("bool", "0", "00")]
    public void Convert_writes_sheet_cells(string type, string cell, string hex)
    {
        var w = new XBinaryWriter();
        XBinaryReader.Convert(w, type, cell);
        Assert.Equal(Hex(hex), w.ToArray());
    }

    [Theory]
    [InlineData("int", "ReadInt32()", XBinaryReader.ValType.Val)]
    [InlineData("float[]", "ReadSingle()", XBinaryReader.ValType.Array)]
    [InlineData("int[][]", "ReadInt32()", XBinaryReader.ValType.DoubleArray)]
    [InlineData("string[,]", "ReadString()", XBinaryReader.ValType.FixDoubleArray)]
    public void Type_keywords_map_to_read_calls_and_shapes(string type, string read, XBinaryReader.ValType shape)
    {
        // The two calls work as a pair: IsArrayType gives the shape and the bare element keyword,
        // which GetReadTypeName then turns into the read call.
        Assert.Equal(shape, XBinaryReader.IsArrayType(type, out var element));
        Assert.Equal(read, XBinaryReader.GetReadTypeName(element));
    }
}
