/*
 * Pins the exact results of the string, number, time, path, enum and file helpers in
 * XFramework.Utility. Theories feed input and expected pairs straight to a helper, or through the
 * op switch in String_helpers, while facts group single checks. Checks that must come out the same
 * under any regional setting run inside InEach, imported from CultureScope. The tests are
 * independent of one another, but the clock test swaps a static delegate and must put it back.
 */
using XFramework.Utility;
using static Game.Tests.Framework.CultureScope;

namespace Game.Tests.Framework;

public class StringHelperTests
{
    /// <summary>
    /// Each step multiplies the running value by 33 and adds the character: "abc" gives
    /// (97*33+98)*33+99 = 108966. Letters are lowered first and both slashes count as '.', so
    /// "A/b", "a.b" and "a\b" share 107249. These numbers change if the multiplier, the lowering or
    /// the separator mapping changes.
    /// </summary>
    [Theory]
    [InlineData("abc", 108966u)]
    [InlineData("A/b", 107249u)]
    [InlineData("a.b", 107249u)]
    [InlineData("a\\b", 107249u)]
    [InlineData("Assets.Resources.", 570045290u)]
    public void Path_hash_from_seed_zero(string text, uint expected) =>
        InEach(() => Assert.Equal(expected, StringEx.XHashLowerRelpaceDot(0, text)));

    [Fact]
    public void Path_hash_keeps_seed_for_empty_and_lowers_without_locale()
    {
        // With no characters to mix in, the seed itself is the result, for null as well as for an
        // empty string.
        Assert.Equal(77u, StringEx.XHashLowerRelpaceDot(77, null));
        Assert.Equal(77u, StringEx.XHashLowerRelpaceDot(77, ""));
        // Under tr-TR a culture-aware lower-case of 'I' is a dotless i: the key must not change.
        InEach(() => Assert.Equal(StringEx.XHashLowerRelpaceDot(0, "icon/item"), StringEx.XHashLowerRelpaceDot(0, "ICON/ITEM")));
    }

    /// <summary>
    /// This hash doubles the running value and adds the character: "abc" is (97*2+98)*2+99 = 683.
    /// Collisions are therefore easy, as 97*2+99 and 98*2+97 both give 293.
    /// </summary>
    [Fact]
    public void Short_hash_values_and_collisions()
    {
        Assert.Equal(0u, StringEx.Hash(null));
        Assert.Equal(0u, StringEx.Hash(""));
        Assert.Equal(683u, StringEx.Hash("abc"));
        Assert.Equal(293u, StringEx.Hash("ac"));
        Assert.Equal(293u, StringEx.Hash("ba"));
        // Thirty-two further doublings push the first eight characters out of the 32-bit result,
        // so only the last 32 characters of a long text count.
        var tail = new string('x', 32);
        Assert.Equal(StringEx.Hash("AAAAAAAA" + tail), StringEx.Hash("BBBBBBBB" + tail));
    }

    /// <summary>
    /// The default comes back for null, trailing letters, a value one past int.MaxValue and
    /// "1.000", which must not be read as a thousand where '.' groups digits. Surrounding spaces
    /// and a leading minus are accepted.
    /// </summary>
    [Theory]
    [InlineData("12a", 7, 7)]
    [InlineData(" 42 ", 0, 42)]
    [InlineData("2147483648", -1, -1)]
    [InlineData("-15", 0, -15)]
    [InlineData(null, 3, 3)]
    [InlineData("1.000", 9, 9)]
    public void Int_parse_with_default(string? text, int def, int expected) =>
        InEach(() => { Assert.Equal(expected, IntEx.TryIntParse(text, def)); Assert.Equal(expected, IntEx.TryParse(text, def)); });

    /// <summary>
    /// Fractions are cut, not rounded (59.9 shows 59), and minutes run past the hour: 3725 s is
    /// 62*60+5. A negative time shows without its sign.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00")]
    [InlineData(59.9f, "00:59")]
    [InlineData(3725f, "62:05")]
    [InlineData(-30f, "00:30")]
    public void Countdown_text(float seconds, string expected) =>
        InEach(() => Assert.Equal(expected, DateTimeEx.SecondToMinute(seconds)));

    /// <summary>
    /// Unlike the countdown, this format carries minutes into hours: 3725 = 1*3600 + 2*60 + 5.
    /// </summary>
    [Theory]
    [InlineData(3725f, "01:02:05")]
    [InlineData(59f, "00:00:59")]
    public void Clock_text(float seconds, string expected) =>
        InEach(() => Assert.Equal(expected, DateTimeEx.SecondToTime(seconds)));

    [Fact]
    public void Current_second_truncates_and_epoch_round_trips()
    {
        // Now is a static delegate shared by the whole process, so the finally block must restore
        // it or later tests would run on the frozen clock.
        var saved = DateTimeEx.Now;
        try
        {
            DateTimeEx.Now = () => DateTimeEx.ConvertLongToDateTime(5_999);
            // 5999 ms is 5 whole seconds; rounding would give 6.
            Assert.Equal(5, DateTimeEx.GetCurrentTimeSecond());
            Assert.Equal(5_999, DateTimeEx.GetCurrentTimeMillis());
            Assert.True(DateTimeEx.EqualDay(DateTimeEx.GetCurrentTimeMillis()));
        }
        finally { DateTimeEx.Now = saved; }
        // The 250 ms are there to show that the conversion keeps milliseconds both ways.
        var at = new DateTime(2024, 3, 5, 10, 20, 30, 250);
        Assert.Equal(at, DateTimeEx.ConvertLongToDateTime(DateTimeEx.ConvertDateTimeToLong(at)));
    }

    /// <summary>
    /// Rows worth knowing before a change: "INFO ITEM" must be lowered first, because .NET title
    /// casing leaves all-capital words alone; "1,5" reads as 15, the comma being taken as a group
    /// separator; "x" falls back to the -1 passed in; and the second line is the second non-blank
    /// one, trimmed.
    /// </summary>
    [Theory]
    [InlineData("lastword", "a/b/", "")]
    [InlineData("lastword", "abc", "abc")]
    [InlineData("lastword", "x/y/z", "z")]
    [InlineData("title", "hello big WORLD", "Hello Big World")]
    [InlineData("title", "INFO ITEM", "Info Item")]
    [InlineData("float", "1.5", "1.5")]
    [InlineData("float", "1,5", "15")]
    [InlineData("float", "x", "-1")]
    [InlineData("csv", " a ,, b,  ", "a, b")]
    [InlineData("camel", "helloWorld Now", "Hello World Now")]
    [InlineData("unix", "a\r\nb\rc", "a\nb\nc")]
    [InlineData("sharp", "1a-b", "#a#b")]
    [InlineData("letter26", "a1B_", "a#B#")]
    [InlineData("second", "one\n\n  two  \nthree", "two")]
    [InlineData("second", "one", "")]
    [InlineData("noext", "dir.png/a.png", "dir/a")]
    [InlineData("slash", "a\\b\\c", "a/b/c")]
    public void String_helpers(string op, string input, string expected) => InEach(() =>
    {
        // The op string picks the helper, and an unknown op throws, so a mistyped row fails
        // instead of passing unnoticed. The float is printed with the invariant culture because a
        // comma locale would turn 1.5 into "1,5".
        string actual = op switch
        {
            "lastword" => input.LastWord(),
            "title" => input.ToTitle(),
            "float" => input.ToFloat(-1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            "csv" => string.Join(", ", input.ArrayFromCSV().Where(s => s.Length > 0)),
            "camel" => input.ToSpacedCamelCase(),
            "unix" => input.ToUnixLineEndings(),
            "sharp" => input.ToSharpLetter('#'),
            "letter26" => input.To26Letter('#'),
            "second" => input.ReadSecondLine(),
            "noext" => PathEx.GetFilePathWithoutExtension(input),
            "slash" => PathEx.ReplacePathSlash(input),
            _ => throw new ArgumentException(op),
        };
        Assert.Equal(expected, actual);
    });

    [Fact]
    public void Small_string_tests()
    {
        // Despite its name, IsNotNull is also false for an empty string.
        Assert.False("".IsNotNull());
        Assert.False(((string?)null).IsNotNullAndEmpty());
        Assert.True("x".IsNotNull());
        Assert.Equal("a, b", new[] { " a ", null, "", "b" }.ToCSV());
        // Removal follows argument order: taking out "o w" leaves "hellorld", then "o" leaves
        // "hellrld". The other order would give "hell wrld", since "o w" would no longer occur.
        Assert.Equal("hellrld", "hello world".RemoveString("o w", "o"));
        Assert.True("https://example.org/a/b?c=1".IsUrl());
        Assert.False("ftp://x".IsUrl());
        Assert.False(((string?)null).IsUrl());
        Assert.True("中文".HasChinese());
        Assert.Equal(new[] { "a", "", "b" }, "a,,b".Split(','));
        Assert.Throws<ArgumentException>(() => PathEx.GetFilePathWithoutExtension("noext"));
        Assert.Equal("dir/", PathEx.FixPathEndWithSlash(null, "dir"));
        // A suffix that is already there is not added again.
        Assert.Equal("x.bytes", PathEx.FixPathEndWith("x.bytes", ".bytes"));
        Assert.Equal("Assets/x", PathEx.FixPathStartWith("x", "Assets/"));
    }

    /// <summary>
    /// The underlying types matter here: short and long stand for the refused sizes, and Plain uses
    /// the default int.
    /// </summary>
    enum Small : short { A = 1 }
    enum Wide : long { A = 1 }
    enum Plain { [System.ComponentModel.Description("first")] A = 3, B = -1 }

    [Fact]
    public void Enum_values_only_over_int32()
    {
        Assert.Equal(3, Plain.A.ToInt32());
        // The bits are reinterpreted, so -1 becomes 4294967295 with no overflow error.
        Assert.Equal(uint.MaxValue, Plain.B.ToUInt32());
        Assert.Equal(3, ConvertEx.EnumToInt32(Plain.A));
        // Narrower and wider enums are both refused, even though the value 1 would fit in an int.
        Assert.Throws<InvalidCastException>(() => Small.A.ToInt32());
        Assert.Throws<InvalidCastException>(() => Wide.A.ToInt32());
        Assert.Throws<InvalidCastException>(() => ConvertEx.EnumToInt32(Wide.A));
        Assert.Equal("first", Plain.A.GetDescription());
        // A member without a Description attribute yields its own name, while a value that matches
        // no member, such as 7, throws.
        Assert.Equal("B", Plain.B.GetDescription());
        Assert.Throws<ArgumentException>(() => ((Plain)7).GetDescription());
    }

    [Fact]
    public void Md5_of_a_file_and_of_a_missing_one()
    {
        var file = Path.GetTempFileName();
        try
        {
            // WriteAllText writes UTF-8 without a byte order mark, so the file holds just three
            // bytes and the digest is the well-known one for "abc".
            File.WriteAllText(file, "abc");
            Assert.Equal("900150983cd24fb0d6963f7d28e17f72", FileEx.Md5file(file));
        }
        finally { File.Delete(file); }
        // The file has been deleted by now, and a missing file must give null rather than an
        // exception.
        Assert.Null(FileEx.Md5file(file));
    }
}
