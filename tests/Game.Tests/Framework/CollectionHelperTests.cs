/*
 * Checks small helpers that other code leans on: list and dictionary extensions, value conversion,
 * type lookup by name, serializers, deep cloning and null-tolerant delegate calls. The tests share
 * no state; each builds its own data and calls the helper directly. Many cases pin what happens on
 * null, empty, unknown or out-of-range input, where callers depend on a default value or a
 * particular exception. The nested types exist to make one such difference visible, for example a
 * list that already has an entry before it is cloned into.
 */
using XFramework.Editor;
using XFramework.Utility;
using static Game.Tests.Framework.CultureScope;

namespace Game.Tests.Framework;

public class CollectionHelperTests
{
    [Fact]
    public void Random_pick_needs_an_entry_and_skips_the_draw_for_one()
    {
        var e = Assert.Throws<IndexOutOfRangeException>(() => new List<int>().Random());
        Assert.Equal("List needs at least one entry to call Random()", e.Message);
        // The script answers 2 to the first draw. The one-entry list must leave it unused, so the
        // three-entry array gets it and returns index 2, which is 30.
        using var rng = new ScriptedRandom(2);
        Assert.Equal(9, new List<int> { 9 }.Random());
        Assert.Equal(0, rng.Draws);
        Assert.Equal(30, new[] { 10, 20, 30 }.Random());
        Assert.Equal(1, rng.Draws);
    }

    [Theory]
    [InlineData(false, "old")]
    [InlineData(true, "new")]
    public void AddRange_overrides_only_when_asked(bool isOverride, string expected)
    {
        // The key k is in both dictionaries and shows the effect of isOverride; n is new and is
        // added in either case.
        var dict = new Dictionary<string, string> { ["k"] = "old" };
        dict.AddRange(new Dictionary<string, string> { ["k"] = "new", ["n"] = "added" }, isOverride);
        Assert.Equal(expected, dict["k"]);
        Assert.Equal("added", dict["n"]);
    }

    /// <summary>Every one equals every other: only the object itself tells them apart.</summary>
    sealed class AllAlike
    {
        public override bool Equals(object? obj) => obj is AllAlike;
        public override int GetHashCode() => 0;
    }

    [Fact]
    public void RemoveSame_takes_out_the_very_object_not_an_equal_one()
    {
        AllAlike a = new(), b = new(), c = new();
        var list = new List<AllAlike> { a, b, c, b };
        Assert.True(list.RemoveSame(b));
        // Only the first b goes and the later one stays. The comparison is by reference because
        // AllAlike's own Equals would accept the items in any order.
        Assert.Equal([a, c, b], list, ReferenceEqualityComparer.Instance);
        // A new object equals all three entries but is none of them, so nothing is removed.
        Assert.False(list.RemoveSame(new AllAlike()));
        Assert.Equal(3, list.Count);
    }

    [Fact]
    public void List_tests_filters_and_trims()
    {
        IEnumerable<int> seq = new[] { 5, 1, 4, 2, 3 };
        Assert.Equal(new[] { 5, 4, 3 }, seq.FindAll(x => x > 2));
        Assert.Empty(seq.FindAll(x => x > 9));
        Assert.Equal(4, seq.Find(x => x % 2 == 0));
        Assert.False(((List<int>?)null).IsNotNull());
        Assert.False(new List<int>().IsNotNull());
        Assert.True(new List<int> { 1 }.IsNotNull());
        Assert.True(((List<int>?)null).IsNullOrEmpty());
        Assert.True(new List<int>().IsNullOrEmpty());
        Assert.False(new List<int> { 1 }.IsNullOrEmpty());

        // An index equal to the count, a negative one and one far beyond the end leave the list
        // whole instead of throwing.
        foreach (var index in new[] { 3, -1, 9 })
        {
            var l = new List<int> { 1, 2, 3 };
            l.RemoveRangeEX(index);
            Assert.Equal(3, l.Count);
        }
        var trimmed = new List<int> { 1, 2, 3 };
        // The index is the first position cut, so 1 keeps just the first entry.
        trimmed.RemoveRangeEX(1);
        Assert.Equal(new[] { 1 }, trimmed);

        var order = new List<int>();
        // Each entry comes with its own index in the list, not a running count: 3 at index 2 gives
        // 32, and 1 at index 0 gives 10.
        new List<int> { 1, 2, 3 }.ForEachReverse((x, i) => order.Add(x * 10 + i));
        Assert.Equal(new[] { 32, 21, 10 }, order);
    }

    [Fact]
    public void Dictionary_merge_and_remove_all()
    {
        var a = new Dictionary<int, string> { [1] = "x" };
        Assert.Same(a, a.Merge());
        // Key 1 has the same value on both sides, so it is accepted and counted once. A different
        // value for the same key throws, as the next check shows.
        var merged = a.Merge(new Dictionary<int, string> { [1] = "x", [2] = "y" });
        Assert.Equal(2, merged.Count);
        Assert.Throws<ArgumentException>(() => a.Merge(new Dictionary<int, string> { [1] = "other" }));

        var d = new Dictionary<int, int> { [1] = 1, [2] = 2, [3] = 3 };
        d.RemoveAll((k, v) => v >= 2);
        Assert.Equal(new[] { 1 }, d.Keys);
        d.RemoveAll((k, v) => true);
        Assert.Empty(d);
    }

    /// <summary>
    /// Runs under each test culture because number texts depend on it: a German parse would take
    /// the point in 1.5 for a group separator and give 15.
    /// </summary>
    [Fact]
    public void Conversions_fall_back_to_defaults() => InEach(() =>
    {
        Assert.Equal(5, TypeUtility.ConvertTo<int>(null, 5));
        Assert.Equal(12, TypeUtility.ConvertTo<int>("12", 0));
        Assert.Equal(5, TypeUtility.ConvertTo<int>("twelve", 5));
        Assert.Equal(1.5, TypeUtility.ConvertTo<double>("1.5", 0));
        // Enum values are found by name regardless of case, and also by number: 2 is Tuesday.
        Assert.Equal(DayOfWeek.Monday, TypeUtility.ConvertTo<DayOfWeek>("monday", DayOfWeek.Sunday));
        Assert.Equal(DayOfWeek.Tuesday, TypeUtility.ConvertTo<DayOfWeek>(2, DayOfWeek.Sunday));
        Assert.Equal("", TypeUtility.ConvertAutoTo<string>(null));
        Assert.NotNull(TypeUtility.ConvertTo(null, typeof(List<int>), true, null));
        Assert.Equal("", TypeUtility.CreateInstance(typeof(string)));
        Assert.False(TypeUtility.ConvertToChecker(typeof(List<int>), typeof(int)));
        Assert.Equal("Dictionary<String,List<Int32>>", TypeUtility.GetSimpleName(typeof(Dictionary<string, List<int>>)));

        // StringConvert returns a boxed object, and boxed numbers are equal only when their types
        // match, hence the cast to ushort.
        Assert.Equal((ushort)7, TypeEx.StringConvert(typeof(ushort), "7"));
        Assert.Equal(2.5f, TypeEx.StringConvert(typeof(float), "2.5"));
        Assert.Equal(true, TypeEx.StringConvert(typeof(bool), "TRUE"));
        // Here there is no fallback argument: a bad number gives the type's zero, while an empty
        // string or a type it does not handle, such as decimal, gives null.
        Assert.Equal(0, TypeEx.StringConvert(typeof(int), "x"));
        Assert.Null(TypeEx.StringConvert(typeof(string), ""));
        Assert.Null(TypeEx.StringConvert(typeof(decimal), "1"));
    });

    /// <summary>
    /// The System names are real types that .NET could load, so null or false shows that the lookup
    /// turned them down.
    /// </summary>
    [Fact]
    public void Types_by_name_resolve_only_game_types()
    {
        Assert.IsType<XBuildId>(ActivatorEX.CreateInstance<object>("XFramework.Utility.XBuildId"));
        Assert.Null(ActivatorEX.CreateInstance<object>("System.Text.StringBuilder"));
        // The type is found, but its object is not a string, so the caller gets null rather than a
        // cast exception.
        Assert.Null(ActivatorEX.CreateInstance<string>("XFramework.Utility.XBuildId"));
        Assert.False(TypeEx.InvokeMember("System.IO.File", "Delete", new object[] { "x" }));
        Assert.Null(TypeEx.InvokeStaticInstanceMember<object>("System.Environment", "CurrentDirectory"));
        Assert.Equal(XPaths.DataPath, TypeEx.InvokeStaticInstanceMember<string>("XFramework.Utility.XPaths", "DataPath"));
    }

    /// <summary>
    /// The items list starts with a 7, so a clone that adds to the initial list instead of
    /// replacing it would show as 7, 1, 2.
    /// </summary>
    public class Record
    {
        public int level = 1;
        public List<int> items = new() { 7 };
        public Dictionary<string, string> names = new();
    }

    /// <summary>
    /// Kept to a number and a list, and public, because the XML serializer handles neither
    /// dictionaries nor non-public types.
    /// </summary>
    public class Row
    {
        public int level = 1;
        public List<int> items = new();
    }

    [Theory]
    [InlineData(SerializationEx.SerializeType.Binary)]
    [InlineData(SerializationEx.SerializeType.Json)]
    [InlineData(SerializationEx.SerializeType.Xml)]
    public void Typed_serializers_round_trip(SerializationEx.SerializeType kind)
    {
        var bytes = SerializationEx.Serialize(new Row { level = 4, items = new() { 1, 2 } }, kind);
        var back = SerializationEx.Deserialize<Row>(bytes, kind)!;
        Assert.Equal(4, back.level);
        Assert.Equal(new[] { 1, 2 }, back.items);
        // Empty input means no object for all three formats, not an exception.
        Assert.Null(SerializationEx.Deserialize<Row>(Array.Empty<byte>(), kind));
    }

    [Fact]
    public void Deep_clone_is_independent_and_does_not_double_lists()
    {
        var map = new Dictionary<string, string> { ["a"] = "1" };
        var copy = map.DepthClone()!;
        copy["a"] = "2";
        Assert.Equal("1", map["a"]);
        var r = new Record { items = new() { 1, 2 } };
        Assert.Equal(new[] { 1, 2 }, r.DepthClone()!.items);
        Assert.Null(((Record?)null).DepthClone());
    }

    public class Parser { }
    [XParseConvertAttr(typeof(Parser))] public class Parsed { }

    [Fact]
    public void Parse_convert_reads_the_attribute()
    {
        var pc = new XParseConvert<Parser>();
        // The attribute on Parsed names Parser, and Convert returns an instance of it. A type
        // without the attribute, or one whose attribute names a different type than the one asked
        // for, gives null.
        Assert.IsType<Parser>(pc.Convert(typeof(Parsed)));
        Assert.Null(pc.Convert(typeof(Record)));
        Assert.Null(new XParseConvert<Record>().Convert(typeof(Parsed)));
    }

    [Fact]
    public void Graceful_invokes()
    {
        Action? none = null;
        // The returned bool tells whether there was a delegate to call; a null Func gives the
        // default of its result type instead.
        Assert.False(none.InvokeGracefully());
        int hits = 0;
        Action<int, int> two = (a, b) => hits += a + b;
        Assert.True(two.InvokeGracefully(1, 2));
        // The cast selects the overload for an untyped Delegate. Both calls add to hits: 1 + 2 + 3
        // + 4 = 10.
        Assert.True(((Delegate)two).InvokeGracefully(3, 4));
        Assert.Equal(10, hits);
        Assert.Equal(0, ((Func<int>?)null).InvokeGracefully());
    }
}
