/*
 * Supplies the views, pages and layouts that the view framework is tested with. UiFrameworkFixture
 * writes the templates of TestLayouts.All to a temporary content folder, and a view finds its own
 * through FileName. The templates name wraps, pages and their fields as text, so renaming a class
 * or field here means changing the JSON too. Once shown, views and pages write their hooks to the
 * shared HookLog, whose order the tests can compare.
 */
using Platform;
using XFramework;

namespace Game.Tests.UiFramework;

public class UITestViewWrap : UIBehaviourWrap
{
    /// <summary>
    /// Carries the name of the child that TestLayouts.View puts under the root, so the two must
    /// change together.
    /// </summary>
    public UiRect? Body;
}

/// <summary>A test page: logs its hooks with its object's name, and may register an event and a timer on entry.</summary>
public class UITestPage : BasePage
{
    /// <summary>
    /// Static, so the counts are shared by all pages of this type and carry over from one test to
    /// the next; nothing in this class sets them back to zero.
    /// </summary>
    public static int EventHits, TimerHits;
    /// <summary>
    /// Filled from the layout's "fields": p0 of PagedView sets it to true, p1 and p2 to false.
    /// </summary>
    public bool RegisterOnEntry;

    public override void OnCreate(IView viewBase, object[] objs) => HookLog.Lines.Add($"{Name}.OnCreate({objs.Length})");
    public override void OnEnter(object[] objs) => HookLog.Lines.Add($"{Name}.OnEnter({objs.Length})");
    public override void OnLeave() => HookLog.Lines.Add($"{Name}.OnLeave");
    public override void OnDismiss() => HookLog.Lines.Add($"{Name}.OnDismiss");
    public override void OnRegisterEvent()
    {
        HookLog.Lines.Add($"{Name}.OnRegisterEvent");
        if (!RegisterOnEntry) return;
        RegisterEvent(XUIEventDefine.PLAYER_UPDATE, _ => { EventHits++; return true; });
        SetTimer(0.5f, () => TimerHits++);
    }
}

/// <summary>Base of the test views: layout "UiTest/&lt;class name&gt;", every hook logged.</summary>
public abstract class TestView<T> : SingletonView<T, UITestViewWrap> where T : TestView<T>, new()
{
    /// <summary>
    /// The type parameter is the concrete view, so PopA yields "UiTest/PopA", which must match an
    /// entry in TestLayouts.All for a layout to exist.
    /// </summary>
    public override string FileName => "UiTest/" + typeof(T).Name;
    /// <summary>
    /// To be set before the view is shown, since OnCreate reads it; it covers a view that closes
    /// while it is still being created.
    /// </summary>
    public bool DismissInCreate;
    /// <summary>
    /// Index of the page to open from within OnCreate; a negative value opens none.
    /// </summary>
    public int PageOnCreate = -1;
    /// <summary>
    /// The root's size as OnCreate sees it, kept so that a test can tell whether the layout was
    /// already measured at that point.
    /// </summary>
    public System.Numerics.Vector2 SizeInCreate;

    public override void OnCreate(object[] args)
    {
        // Logged before anything else, so that hooks set off by ShowPage or Dismiss below come
        // after OnCreate in the log.
        HookLog.Add(this, "OnCreate");
        SizeInCreate = ((UiRect)Node!.Xform).Size;
        if (PageOnCreate >= 0) ShowPage(PageOnCreate, new object[] { "first" });
        if (DismissInCreate) Dismiss(false);
    }

    public override void OnEnable(object[] objs) => HookLog.Add(this, $"OnEnable({objs.Length})");
    public override void OnRegisterEvent() => HookLog.Add(this, "OnRegisterEvent");
    public override void OnUnRegisterEvent() { HookLog.Add(this, "OnUnRegisterEvent"); base.OnUnRegisterEvent(); }
    public override void OnDismiss() => HookLog.Add(this, "OnDismiss");
    public override void OnAnimIn(UIAnim uiAnim) => HookLog.Add(this, $"OnAnimIn({uiAnim})");
    public override void OnAnimOut(UIAnim uiAnim, SceneObject? node, Action<SceneObject?>? action)
    {
        HookLog.Add(this, "OnAnimOut");
        base.OnAnimOut(uiAnim, node, action);
    }
}

/// <summary>
/// HookLog writes this view's hooks without a class name, "OnCreate" where PopA gives
/// "PopA.OnCreate", which keeps order checks on a single view short.
/// </summary>
public sealed class OrderView : TestView<OrderView> { }
public sealed class PagedView : TestView<PagedView> { }
public sealed class PopA : TestView<PopA> { }
public sealed class PopB : TestView<PopB> { }
public sealed class PopPlain : TestView<PopPlain> { }
public sealed class TipMasked : TestView<TipMasked> { }
public sealed class Survivor : TestView<Survivor> { }
public sealed class MainOnly : TestView<MainOnly> { }
public sealed class Solo : TestView<Solo> { }
/// <summary>
/// TestLayouts.All has no entry for this one, so showing it exercises a view whose template is
/// missing.
/// </summary>
public sealed class NoLayoutView : TestView<NoLayoutView> { }

/// <summary>A view whose wrap asks for a child its layout lacks.</summary>
public class UITestStrictWrap : UIBehaviourWrap
{
    public UiText? txtTitle;
    /// <summary>
    /// Looked up by path instead of by field name. The StrictView layout has Body but nothing below
    /// it, so the path fails at its last step.
    /// </summary>
    [UIChild("Body/Icon")] public UiImage? icon;
    /// <summary>
    /// Missing from the layout as well, but marked optional, which sets it apart from the two
    /// fields above.
    /// </summary>
    [UIChild(Optional = true)] public UiText? txtExtra;
}

/// <summary>
/// Derives from SingletonView directly because TestView fixes the wrap type to UITestViewWrap; its
/// hooks are therefore not logged.
/// </summary>
public sealed class StrictView : SingletonView<StrictView, UITestStrictWrap>
{
    public override string FileName => "UiTest/StrictView";
    public override void OnCreate(object[] args) { }
}

/// <summary>A view that registers an event and all three kinds of timers while shown.</summary>
public sealed class BusyView : TestView<BusyView>
{
    public int EventHits, OneShotHits, ParamHits, TaskTicks;

    public override void OnRegisterEvent()
    {
        base.OnRegisterEvent();
        RegisterEvent(XUIEventDefine.PLAYER_UPDATE, _ => { EventHits++; return true; });
        // The shape of the arguments picks the SetTimer overload: a lambda without parameters
        // here, one with a parameter plus its argument next, and the form with an extra count and
        // a two-parameter lambda last.
        SetTimer(0.5f, () => OneShotHits++);
        SetTimer(0.5f, _ => ParamHits++, null);
        SetTimer(0.2f, -1, (_, _) => TaskTicks++, null);
    }
}

/// <summary>
/// Builds the JSON templates from a few switches, so that an entry shows only what sets its view
/// apart: PopPlain, for example, is PopA without clickMask.
/// </summary>
static class TestLayouts
{
    /// <summary>
    /// In a $$ raw string only double braces are filled in and single ones stay JSON. The children
    /// text lands right after Body inside the array, so it must be empty or start with a comma.
    /// </summary>
    static string View(string wrap, string layer, bool showMask = false, bool clickMask = false, bool dontDestroy = false,
        bool exclusive = false, string anim = "Spring", string children = "") => $$"""
        { "objects": [ { "name": "Root",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "SizeDelta": [0, 0] } },
          "comps": [ { "type": "{{wrap}}", "fields": { "layer": "{{layer}}", "uiAnim": "{{anim}}", "showMask": {{B(showMask)}}, "clickMask": {{B(clickMask)}},
                       "dontDestroy": {{B(dontDestroy)}}, "exclusive": {{B(exclusive)}} } } ],
          "children": [ { "name": "Body", "xform": { "type": "UiRect", "fields": { "SizeDelta": [400, 300] } }, "comps": [ { "type": "UiImage" } ] }
                        {{children}} ] } ] }
        """;

    /// <summary>
    /// JSON takes only lower-case booleans, while bool.ToString() gives "True" and "False".
    /// </summary>
    static string B(bool b) => b ? "true" : "false";

    /// <summary>
    /// Starts with a comma so that pages can be joined with + and appended after Body, as PagedView
    /// does with p0, p1 and p2.
    /// </summary>
    static string Page(string name, bool register = false) =>
        $$""", { "name": "{{name}}", "xform": { "type": "UiRect" }, "comps": [ { "type": "UITestPage", "fields": { "RegisterOnEntry": {{B(register)}} } } ] }""";

    public static readonly (string, string)[] All =
    {
        ("UiTest/OrderView", View("UITestViewWrap", "POP")),
        ("UiTest/PagedView", View("UITestViewWrap", "POP", children: Page("p0", register: true) + Page("p1") + Page("p2"))),
        ("UiTest/PopA", View("UITestViewWrap", "POP", showMask: true, clickMask: true)),
        ("UiTest/PopB", View("UITestViewWrap", "POP", showMask: true, clickMask: true)),
        ("UiTest/PopPlain", View("UITestViewWrap", "POP", showMask: true)),
        ("UiTest/TipMasked", View("UITestViewWrap", "TIP", showMask: true)),
        ("UiTest/Survivor", View("UITestViewWrap", "LOADING", dontDestroy: true)),
        ("UiTest/MainOnly", View("UITestViewWrap", "MAIN")),
        ("UiTest/Solo", View("UITestViewWrap", "POP", exclusive: true)),
        ("UiTest/BusyView", View("UITestViewWrap", "POP", anim: "None")),
        ("UiTest/StrictView", View("UITestStrictWrap", "POP")),
    };
}
