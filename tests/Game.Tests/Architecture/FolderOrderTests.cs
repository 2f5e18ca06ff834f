namespace Game.Tests.Architecture;

/// <summary>
/// The game's folders are one-way: a file uses what its own folder and the folders below it declare,
/// never what a folder above declares (those reach down through hooks the composition root fills).
/// </summary>
public class FolderOrderTests
{
    /// <summary>From the bottom up; "" is the root's launcher, on top. flow is the composition root: it may use every folder.</summary>
    static readonly string[] Order = { "framework", "resources", "ui", "data", "net", "battle", "screens", "demos", "prototypes", "flow", "" };

    internal static int Rank(string folder)
    {
        var i = Array.IndexOf(Order, folder);
        return i < 0 ? throw new InvalidOperationException($"the folder '{folder}' has no place in the folder order; give it one") : i;
    }

    /// <summary>Down the order, or the composition root reading the launcher's options.</summary>
    static bool Allowed(FolderEdge e) =>
        Rank(e.To) <= Rank(e.From) || (e.From == "flow" && e.To == "" && e.DeclaredIn.StartsWith("LaunchOptions", StringComparison.Ordinal));

    [Fact]
    public void No_file_of_the_game_uses_a_folder_above_its_own()
    {
        var edges = FolderGraph.Build(GameSource.Root, GameSource.Compilation, Rank);
        // The composition root uses every folder: an empty graph would mean the code was not bound.
        Assert.Contains(edges, e => e.From == "flow" && e.To == "framework");
        var wrong = edges.Where(e => !Allowed(e)).Select(e => e.ToString()).ToList();
        Assert.True(wrong.Count == 0, $"{wrong.Count} uses run up the folder order ({string.Join(" < ", Order.SkipLast(1))} < the launcher):\n" + string.Join("\n", wrong));
    }

    public static TheoryData<string, string[], string[]> Sources => new()
    {
        {
            "a type and a static member of a folder above",
            ["low/A.cs: namespace N; class A { object M() => new B(); int K => B.Count; }", "high/B.cs: namespace N; class B { public static int Count; }"],
            ["low -> high: N.B", "low -> high: N.B.Count"]
        },
        {
            "an extension method and a target-typed new",
            ["low/A.cs: namespace N; class A { void M(string s) { s.Shout(); B b = new(); } }", "high/B.cs: namespace N; static class X { public static void Shout(this string s) { } } class B { }"],
            ["low -> high: N.X.Shout(string)", "low -> high: N.B", "low -> high: N.B.B()"]
        },
        {
            "a type in parts: its own folder's members are free, the part above is not",
            ["low/P.cs: namespace N; partial class P { static int Own; void M() { Own++; Up(); } }", "high/P.Up.cs: namespace N; partial class P { static void Up() { Own++; } }"],
            ["low -> high: N.P.Up()", "high -> low: N.P.Own"]
        },
        {
            "uses down the order are edges too (allowed by the order, not by the graph)",
            ["high/B.cs: namespace N; class B { object M() => new A(); }", "low/A.cs: namespace N; class A { }"],
            ["high -> low: N.A"]
        },
    };

    [Theory]
    [MemberData(nameof(Sources))]
    public void The_graph_finds_the_uses_of_another_folder(string what, string[] files, string[] expected)
    {
        using var sources = new TempSources(files);
        var edges = FolderGraph.Build(sources.Root, sources.Compilation, f => f == "high" ? 1 : 0);
        Assert.True(expected.Order().SequenceEqual(edges.Select(e => $"{e.From} -> {e.To}: {e.Symbol}").Distinct().Order()),
            what + ": " + string.Join("; ", edges));
    }
}
