/*
 * Checks the editor helpers: attributes that switch fields on and off, a line-based template
 * editor, and gizmo drawing into the debug overlay. The template test is one long sequence on the
 * same object, so each expected text builds on the edits before it until Read loads the template
 * afresh. C# accepts a #define only ahead of all other code, so it has to stay at the top.
 */
#define EDITOR
using System.Numerics;
using Platform;
using XFramework.Editor;

namespace Game.Tests.Framework;

public class EditorToolTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each has its own folder, removed by
    /// Dispose.
    /// </summary>
    readonly TempDataFolder _tmp = new();
    public void Dispose() => _tmp.Dispose();

    class Panel
    {
        [XEnableToggle] public bool useSpeed = true;
        [XEnableToggle] public int useRange = 0;
        [XEnableToggle] public string? unset = null;
        [EnableToggleItem("useSpeed")] public float speed = 1;
        /// <summary>
        /// The leading false asks for toggles that are off: useRange is 0 and so matches. The
        /// unknown name "missing" does not disable the field.
        /// </summary>
        [EnableToggleItem(false, "useRange", "missing")] public float range = 1;
        [EnableToggleItem("useRange")] public float both = 1;
        public float plain = 1;
    }

    [Theory]
    [InlineData("speed", true)]
    [InlineData("range", true)]
    [InlineData("both", false)]
    [InlineData("plain", true)]
    public void Toggle_items_follow_their_toggles(string field, bool enabled)
    {
        var dict = XEnableToggleAttribute.GetEnableDict(new Panel());
        // A nonzero or true value counts as on, and the null string is left out altogether.
        Assert.Equal(new Dictionary<string, bool> { ["useSpeed"] = true, ["useRange"] = false }, dict);
        Assert.Equal(enabled, EnableToggleItemAttribute.EnableChecker(typeof(Panel).GetField(field)!, dict));
        Assert.True(EnableToggleItemAttribute.EnableChecker(typeof(Panel).GetField(field)!, new()));
    }

    [Fact]
    public void Object_types_are_distinct()
    {
        var a = new XObjectTypesAttribute(typeof(int), typeof(int), typeof(string)) { baseType = typeof(object) };
        Assert.Equal(new[] { typeof(int), typeof(string) }, a.types());
        // The null here is the params array itself, not one null type, and gives an empty list.
        Assert.Empty(new XObjectTypesAttribute(null!).types());
    }

    [Fact]
    public void Template_edits()
    {
        var template = Path.Combine(_tmp.Root, "t.txt");
        var file = Path.Combine(_tmp.Root, "out.txt");
        File.WriteAllLines(template, new[] { "a", "  // begin", "old", "// end", "b" });
        var t = new XTemplateClass();
        // Nothing has been read yet, so Write refuses.
        Assert.False(t.Write(file));
        t.Read(file, template, overlay: false);
        // Both marker lines stay and only the lines between them are replaced. The indented marker
        // is still found.
        Assert.True(t.ReplaceRange("// begin", "// end", new[] { "n1", "n2" }));
        Assert.Equal(new[] { "a", "  // begin", "n1", "n2", "// end", "b" }, t.contentTxt);
        Assert.True(t.AddLineLast("b", "after", 0));
        // With offset 0 the new line goes in one index before the match: "// end" is at 4, so
        // "above" lands at 3, ahead of n2. For "a" at index 0 that position would be -1, hence the
        // exception below.
        Assert.True(t.AddLinebBefore("// end", "above", 0));
        Assert.Equal(new[] { "a", "  // begin", "n1", "above", "n2", "// end", "b", "after" }, t.contentTxt);
        Assert.Throws<ArgumentOutOfRangeException>(() => t.AddLinebBefore("a", "x", 0));
        Assert.False(t.AddLineLast("zzz", "x", 0));
        File.AppendAllLines(template, new[] { "b" });
        Assert.False(new XTemplateClass().Read(file, template, overlay: true).ReplaceLine("b", "c", allModel: true));
        // Reading again drops the earlier edits. The template now ends in two b lines, and the
        // replacement changes just the first.
        t.Read(file, template, overlay: true);
        Assert.True(t.ReplaceLine("b", "c", allModel: false));
        Assert.Equal(new[] { "a", "  // begin", "old", "// end", "c", "b" }, t.contentTxt);
        Assert.True(t.Write(file));
        Assert.Equal(t.contentTxt, File.ReadAllLines(file));
    }

    [Fact]
    public void Rotation_and_the_overlay()
    {
        // A quarter turn takes the x axis to the y axis; the comparison is approximate because
        // sine and cosine round.
        var v = XGizmos.HorizontalRotateVetor2(new Vector2(1, 0), 90);
        Assert.True(MathX.Approx(new Vector3(0, 1, 0), v));
        using var host = new GameHost(HeadlessBackends.Create());
        XGizmos.DrawWireDisc(Vector3.Zero, Vector3.UnitZ, 1);
        // Until the toggle is installed and on, draw calls queue nothing, so this must be checked
        // before InstallToggle.
        Assert.Equal(0, DebugDraw.Pending);
        XGizmos.InstallToggle(host, startOn: true);
        XGizmos.DrawWireDisc(Vector3.Zero, Vector3.UnitZ, 1);
        XGizmos.DrawSolidRectangleWithOutline(Vector3.Zero, 2, 1, 30, Color.Red, Color.Green);
        Assert.True(DebugDraw.Pending > 8);
    }
}
