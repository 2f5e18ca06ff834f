/*
 * Applies TypeInitialisers.Find to two real source trees, the game and the platform, and expects
 * an empty list from each. A theory then feeds the same finder small made-up sources, so that an
 * empty list is known to mean clean initialisers and not a finder that sees nothing. The game's
 * compilation is the shared one in GameSource, while the platform and the samples are compiled
 * inside their tests.
 */
namespace Game.Tests.Architecture;

/// <summary>
/// A type initialiser of the game or the platform sets its own type's fields and nothing else: the start-up runs where the
/// composition root (flow/GameWiring.cs) says, never when the runtime first touches a type.
/// </summary>
public class TypeInitialiserTests
{
    [Fact]
    public void No_type_initialiser_of_the_game_does_more_than_set_its_own_fields()
    {
        // Rank throws for a folder missing from the order, but the finder asks for it only when a
        // type has parts in more than one folder.
        var found = TypeInitialisers.Find(GameSource.Compilation, GameSource.Root, FolderOrderTests.Rank);
        Assert.True(found.Count == 0, $"{found.Count} type initialisers do more than set their own type's fields; "
            + "the folder's wiring class, called from flow/GameWiring.cs, is the place for it:\n" + string.Join("\n", found));
    }

    [Fact]
    public void No_type_initialiser_of_the_platform_does_more_than_set_its_own_fields()
    {
        var root = Path.Combine(Repo.Root, "src", "Platform");
        var platform = FolderGraph.Compile(root, FolderGraph.ReferencesOf(typeof(Platform.GameHost).Assembly));
        // The platform has no folder order here, so all folders rank equal. For a type split
        // across folders the tie goes to the first folder listed, and code run by initialisers in
        // the other folders' parts is reported.
        var found = TypeInitialisers.Find(platform, root, _ => 0);
        Assert.True(found.Count == 0, $"{found.Count} type initialisers do more than set their own type's fields; "
            + "a new host clears the platform's services in GameHost.ResetStatics:\n" + string.Join("\n", found));
    }

    /// <summary>
    /// Each case holds a label for the failure message, the files as "folder/File.cs: code" and the
    /// expected findings. TempSources cuts at the first colon and skips one character after it, so
    /// the single space matters. The last case expects nothing: own fields, a local array, a
    /// lambda's body and an instance's own list are all allowed.
    /// </summary>
    public static TheoryData<string, string[], string[]> Sources => new()
    {
        {
            "a subscription to another type's event",
            ["low/A.cs: namespace N; class A { static A() => B.Changed += () => { }; } class B { public static event System.Action? Changed; }"],
            ["A's static constructor sets B.Changed"]
        },
        {
            "a field whose value registers it with another type",
            ["low/A.cs: namespace N; class A { static readonly bool s_on = B.Register(); } class B { static int s_n; public static bool Register() { s_n++; return true; } }"],
            ["A's initialiser of s_on sets B.s_n"]
        },
        {
            "a call made for its effect, through the type's own method",
            ["low/A.cs: namespace N; class A { static A() { Start(); } static void Start() => System.Console.WriteLine(\"x\"); }"],
            ["A's static constructor calls Console.WriteLine for its effect"]
        },
        {
            "a later folder's part with an initialiser that runs code",
            ["low/P.cs: namespace N; partial class P { static int s_x; }", "high/P.High.cs: namespace N; partial class P { static readonly int s_y = Make(); static int Make() => s_x; }"],
            ["P's initialiser of s_y is in a later folder's part of the type, which adds members only"]
        },
        {
            "its own fields, a table its own method builds, lambdas run later and a new object's contents",
            ["low/A.cs: namespace N; using System.Collections.Generic; class A { static int s_count; static readonly int[] s_table = Build(); "
                + "static readonly System.Action s_later = () => B.N++; static readonly List<int> s_list = new() { 1, 2 }; static readonly C s_c = new(); "
                + "static A() { s_count = 2; s_list.Add(3); } static int[] Build() { var t = new int[2]; t[0] = 1; s_count++; return t; } } "
                + "class B { public static int N; } class C { readonly List<int> _l = new(); public C() { _l.Add(1); } }"],
            []
        },
    };

    [Theory]
    [MemberData(nameof(Sources))]
    public void The_check_names_what_an_initialiser_does_beyond_its_own_fields(string what, string[] files, string[] expected)
    {
        using var sources = new TempSources(files);
        // Findings start with "low/A.cs:1: ", and the cut falls after the first colon followed by
        // a space, which leaves "A's static constructor sets B.Changed". Folder high ranks above
        // the rest, which makes its part of P the later one.
        var found = TypeInitialisers.Find(sources.Compilation, sources.Root, f => f == "high" ? 1 : 0)
            .Select(f => f[(f.IndexOf(": ", StringComparison.Ordinal) + 2)..]).ToList();
        // Order and repeats count here, so a case with several findings must list them in the
        // finder's ordinal order, which sorts by path first.
        Assert.True(expected.SequenceEqual(found), what + ": " + string.Join("; ", found));
    }
}
