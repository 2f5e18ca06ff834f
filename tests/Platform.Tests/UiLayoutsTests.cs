/*
 * Builds a UI tree from a JSON template and checks that rects, components, field values and
 * references between objects come out as written, and that failed lookups are logged.
 * Template.Parse turns the text into a template under a given path, UiLayouts.Instantiate creates
 * the objects below a parent rect, and UiLayouts.Child finds them by slash-separated names,
 * optionally with a component type. A frame has to run before sizes set by layouts are read.
 */
using System.Numerics;

namespace Platform.Tests;

public class UiLayoutsTests
{
    /// <summary>
    /// References go by id: "obj" names an object, and "comp" an object with the index of one of
    /// its components, so [2, 0] is the UiImage of BtnClose and [5, 0] the UiToggleGroup of Tabs.
    /// The scroll of List names object 4 before that object appears in the text, so references can
    /// be resolved only once the tree is there. Adding a component in front of a referenced one
    /// shifts its index.
    /// </summary>
    const string Layout = """
    { "objects": [
      { "id": 1, "name": "ShopView", "pos": [5, 5, 0],
        "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "SizeDelta": [0, 0] } },
        "comps": [ { "type": "UiGroup", "fields": { "Alpha": 0.5 } } ],
        "children": [
          { "id": 2, "name": "BtnClose",
            "xform": { "type": "UiRect", "fields": { "SizeDelta": [120, 80], "AnchorMin": [1, 1], "AnchorMax": [1, 1], "Pivot": [1, 1], "AnchoredPosition": [-20, -30] } },
            "comps": [ { "type": "UiImage", "fields": { "Color": "#FF000080", "Mode": "Sliced" } },
                       { "type": "UiButton", "fields": { "Target": { "comp": [2, 0] }, "Transition": "Scale" } } ],
            "children": [
              { "name": "Label", "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "SizeDelta": [0, 0] } },
                "comps": [ { "type": "UiText", "fields": { "Text": "关闭 Close", "FontSize": 32, "Alignment": "MiddleCenter", "HitTarget": false } } ] } ] },
          { "id": 3, "name": "List",
            "xform": { "type": "UiRect", "fields": { "SizeDelta": [400, 300] } },
            "comps": [ { "type": "UiImage" }, { "type": "UiRectMask" },
                       { "type": "UiScroll", "fields": { "Content": { "obj": 4 }, "Horizontal": false, "Movement": "Clamped" } } ],
            "children": [
              { "id": 4, "name": "Content",
                "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "SizeDelta": [0, 0] } },
                "comps": [ { "type": "UiVerticalLayout", "fields": { "Padding": { "Left": 4, "Right": 4, "Top": 6, "Bottom": 6 }, "Spacing": 2,
                                                                    "ControlChildWidth": true, "ForceExpandHeight": false } },
                           { "type": "UiContentSizeFitter", "fields": { "VerticalFit": "PreferredSize" } } ],
                "children": [
                  { "name": "Row", "xform": { "type": "UiRect", "fields": { "SizeDelta": [10, 50] } } },
                  { "name": "Row", "xform": { "type": "UiRect", "fields": { "SizeDelta": [10, 50] } } } ] } ] },
          { "name": "Volume", "xform": { "type": "UiRect", "fields": { "SizeDelta": [300, 40] } },
            "comps": [ { "type": "UiImage" }, { "type": "UiSlider", "fields": { "Value": 7, "MaxValue": 10, "WholeNumbers": true } } ] },
          { "id": 5, "name": "Tabs", "comps": [ { "type": "UiToggleGroup" } ], "xform": { "type": "UiRect" },
            "children": [
              { "name": "Tab1", "xform": { "type": "UiRect" }, "comps": [ { "type": "UiImage" }, { "type": "UiToggle", "fields": { "Group": { "comp": [5, 0] }, "IsOn": true } } ] },
              { "name": "Tab2", "xform": { "type": "UiRect" }, "comps": [ { "type": "UiImage" }, { "type": "UiToggle", "fields": { "Group": { "comp": [5, 0] } } } ] } ] }
        ] } ] }
    """;

    [Fact]
    public void ALayoutTemplateBuildsRectsControlsAndTheirReferences()
    {
        using var ui = new UiScene();
        var root = UiLayouts.Instantiate(Template.Parse(Layout, "Assets/Art/01UI/Shop/ShopView.tpl"), ui.Root)!;
        // The vertical layout and the size fitter of Content do their work in this frame; the
        // height and row width checked below depend on it.
        ui.Frame();
        var rect = (UiRect)root.Xform;
        Assert.Equal(ui.Root.Size, rect.Size);                      // stretched; the saved "pos" does not move a rect
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
        var close = UiLayouts.Child<UiButton>(root, "BtnClose")!;
        var closeRect = (UiRect)close.Xform;
        var c = closeRect.WorldCorners();
        // Corner 2 is the top right. Anchors and pivot are all (1, 1), so the anchored position
        // moves exactly that corner, and at 1080 x 1920 one design unit is one pixel.
        Assert.Equal(new Vector3(1080 - 20, 1920 - 30, 0), c[2]);   // top-right corner pinned to the screen's
        // The reference has to lead to the very component on the new object, not to an equal copy.
        Assert.Same(close.Obj.Get<UiImage>(), close.Target);
        Assert.Equal(ImageMode.Sliced, close.Obj.Get<UiImage>()!.Mode);
        Assert.Equal("关闭 Close", UiLayouts.Child<UiText>(root, "BtnClose/Label")!.Text);
        var scroll = UiLayouts.Child<UiScroll>(root, "List")!;
        Assert.Same(UiLayouts.Child(root, "List/Content")!.Xform, scroll.Content);
        // Top padding, two rows with one gap, and bottom padding make 114; the saved height of 0
        // is replaced by the fitter.
        Assert.Equal(6 + 50 + 2 + 50 + 6, scroll.Content!.Height, 2);
        // Content stretches over the 400 of List, and the side paddings take 4 each. The saved row
        // width of 10 is overridden because the layout controls widths.
        Assert.Equal(392, ((UiRect)scroll.Content.Child(0)).Width, 2);
        var group = UiLayouts.Child<UiToggleGroup>(root, "Tabs")!;
        Assert.Equal(2, group.Toggles.Count);
        // Only Tab1 is saved with IsOn, and both toggles found the group through their reference.
        Assert.Equal("Tab1", group.FirstActive()!.Name);
        Assert.Equal(0.5f, root.Get<UiGroup>()!.Alpha);
        Assert.Equal(7, UiLayouts.Child<UiSlider>(root, "Volume")!.Value);   // the field order of the file does not clamp it
        // Two clones are independent.
        var again = UiLayouts.Instantiate(Template.Parse(Layout, "Assets/Art/01UI/Shop/ShopView.tpl"), ui.Root)!;
        // Both clones carry the same ids, so a lookup shared between them would tie the second
        // scroll to the first clone's content.
        Assert.NotSame(UiLayouts.Child<UiScroll>(again, "List")!.Content, scroll.Content);
    }

    [Fact]
    public void AMissingChildIsLoggedWithTheLayoutAndTheChild()
    {
        using var ui = new UiScene();
        var lines = new List<string>();
        // The handler is static and outlives the test, so the old one is kept and put back in the
        // finally block, even when an assertion throws.
        var old = Log.Handler;
        // Only errors are collected, so a lookup failure reported at a lower level would fail the
        // checks at the end.
        Log.Handler = (lvl, msg) => { if (lvl == LogLevel.Error) lines.Add(msg); };
        try
        {
            var root = UiLayouts.Instantiate(Template.Parse(Layout, "Assets/Art/01UI/Shop/ShopView.tpl"), ui.Root)!;
            Assert.Null(UiLayouts.Child<UiButton>(root, "BtnBuy"));
            // Takes the other way to null: the path leads to an object, but neither of the two
            // rows of that name has a UiButton.
            Assert.Null(UiLayouts.Child<UiButton>(root, "List/Content/Row"));   // exists, but is no button
            // A layout that cannot be loaded gives null and a log entry, not an exception.
            Assert.Null(UiLayouts.Load("Assets/Art/01UI/Nope/NopeView", ui.Root));
        }
        finally { Log.Handler = old; }
        // Both parts have to stand in the same message, so that one line is enough to find the
        // layout and the child.
        Assert.Contains(lines, l => l.Contains("Assets/Art/01UI/Shop/ShopView.tpl") && l.Contains("'BtnBuy'"));
        Assert.Contains(lines, l => l.Contains("ShopView") && l.Contains("List/Content/Row") && l.Contains("UiButton"));
        Assert.Contains(lines, l => l.Contains("NopeView"));
    }
}
