/*
 * Checks the recycling list and the two adapters that feed it, BaseAdapter with one item per row
 * and GridAdapter with several cells per row. The tests build a small scroll view in code, hand
 * data to an adapter and read the result from ShownItems, CreatedCount and the bind callbacks.
 * Scrolling is done by moving the content and asking the list to update, so no frames are run. The
 * expected rows follow from a 400-unit view over 100-unit rows.
 */
using System.Numerics;
using Platform;
using XFramework;

namespace Game.Tests.UiFramework;

public class UiFrameworkAdapterTests
{
    const string Row = """
        { "objects": [ { "name": "Row", "xform": { "type": "UiRect", "fields": { "SizeDelta": [0, 100] } },
          "comps": [ { "type": "UiImage" } ] } ] }
        """;

    /// <summary>
    /// Holds three cells, matching the 3 passed to GridAdapter; the cell names show up in the bind
    /// callback's records, as in "c0=e6".
    /// </summary>
    const string GridRow = """
        { "objects": [ { "name": "GridRow", "xform": { "type": "UiRect" }, "children": [
          { "name": "c0", "xform": { "type": "UiRect" }, "comps": [ { "type": "UiImage" } ] },
          { "name": "c1", "xform": { "type": "UiRect" }, "comps": [ { "type": "UiImage" } ] },
          { "name": "c2", "xform": { "type": "UiRect" }, "comps": [ { "type": "UiImage" } ] } ] } ] }
        """;

    /// <summary>A 400-unit-high scroll view over a top-anchored content, with a recycling list of 100-unit rows.</summary>
    static RecycleListView List(string template)
    {
        var canvas = UiFactory.Canvas("ListCanvas");
        var view = UiFactory.Rect("List", canvas.Xform, new Vector2(600, 400));
        var content = (UiRect)SceneObject.Create<UiRect>("Content", view).Xform;
        // Anchored along the top edge with the pivot at the top, so the rows run downwards into
        // negative Y, and a positive Y of the content scrolls towards later rows.
        content.Set(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        var scroll = view.Obj.Add<UiScroll>();
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.Movement = ScrollMovement.Clamped;
        var list = view.Obj.Add<RecycleListView>();
        // The file name in the path, Row or GridRow, is the same item name the tests pass to the
        // adapter.
        list.ItemTemplates.Add(Template.Parse(template, "Assets/Art/01UI/Items/" + (template == Row ? "Row" : "GridRow") + ".tpl"));
        return list;
    }

    /// <summary>
    /// Puts the content y units up, so that the view shows the span from y to y + 400, and
    /// refreshes the list at once.
    /// </summary>
    static void ScrollTo(RecycleListView list, float y)
    {
        var c = list.Obj.Get<UiScroll>()!.Content!;
        c.AnchoredPosition = new Vector2(0, y);
        list.UpdateVisible();
    }

    [Fact]
    public void The_list_makes_items_only_for_rows_in_sight_and_reuses_them_while_scrolling()
    {
        using var ui = new UiFrameworkFixture();
        var list = List(Row);
        var adapter = new BaseAdapter<string>(list, "Row");
        var bound = new List<(string, int)>();
        adapter.OnGetItemByIndex((o, s, i) => bound.Add((s!, i)));
        adapter.SetData(Enumerable.Range(0, 100).Select(i => "e" + i).ToList(), true);
        // Rows 0 to 3 fill 0 to 400 exactly; row 4 begins at 400, on the edge, and does not count
        // as in sight.
        Assert.Equal(new[] { 0, 1, 2, 3 }, list.ShownItems.Keys);
        Assert.Equal(4, list.CreatedCount);
        Assert.Equal(("e3", 3), bound[^1]);
        var firstObjects = list.ShownItems.Values.Select(i => i.Obj).ToHashSet();

        // The view spans 1050 to 1450, cutting rows 10 and 14 in half, so five rows are needed
        // where four were enough before.
        ScrollTo(list, 1050);                                   // rows 10..14 touch the view
        Assert.Equal(new[] { 10, 11, 12, 13, 14 }, list.ShownItems.Keys);
        Assert.Equal(5, list.CreatedCount);                     // four reused, one more made
        // The first argument is the superset: the four objects from the start must all be among
        // the five shown now.
        Assert.Subset(list.ShownItems.Values.Select(i => i.Obj).ToHashSet(), firstObjects);
        Assert.Equal(-1000f, ((UiRect)list.ShownItems[10].Xform).AnchoredPosition.Y);

        // A 400-unit view can touch at most five 100-unit rows, so no offset on the way may create
        // a sixth item.
        for (float y = 0; y < 9000; y += 37) ScrollTo(list, y);
        Assert.Equal(5, list.CreatedCount);
        Assert.All(list.ShownItems.Values, i => Assert.True(i.IsInitHandlerCalled));
        Assert.Equal(10000f, list.Obj.Get<UiScroll>()!.Content!.Height);
    }

    [Fact]
    public void A_tap_selects_in_the_base_adapter_and_null_data_keeps_the_rows()
    {
        using var ui = new UiFrameworkFixture();
        var list = List(Row);
        var adapter = new BaseAdapter<string>(list, "Row");
        adapter.SetData(new List<string> { "a", "b", "c" }, true);
        adapter.SetData(null, true);
        Assert.Equal(3, list.ItemTotalCount);
        adapter.SetItemClick(list.ShownItems[2].Obj);           // no listener: the selection still moves
        Assert.Equal((2, "c"), (adapter.GetSelectIdx(), adapter.GetSelectData()));
        var taps = new List<(string?, int)>();
        adapter.SetItemClickListener((o, s, i) => taps.Add((s, i)));
        adapter.SetItemClick(list.ShownItems[1].Obj);
        // Single also proves that the earlier tap, made before the listener was set, is not
        // delivered late.
        Assert.Equal(("b", 1), taps.Single());
        // One past the last index and one before the first: both give null instead of throwing.
        Assert.Null(adapter.GetItemData(3));
        Assert.Null(adapter.GetItemData(-1));
    }

    [Fact]
    public void A_grid_shows_cells_per_row_hides_the_cells_past_the_end_and_reports_element_taps()
    {
        using var ui = new UiFrameworkFixture();
        var list = List(GridRow);
        var grid = new GridAdapter<string>(list, 3, "GridRow");
        var bound = new List<(string, int)>();
        grid.OnGetItemByIndex((o, s, row) => bound.Add((o.Name + "=" + s, row)));
        grid.SetData(Enumerable.Range(0, 7).Select(i => "e" + i).ToList(), true);
        // Seven entries at three per row need three rows, so the list counts rows here, not
        // entries.
        Assert.Equal(3, list.ItemTotalCount);
        var last = list.ShownItems[2].Xform;
        Assert.Equal(new[] { true, false, false }, Enumerable.Range(0, 3).Select(i => last.Child(i).Obj.Active));
        // The last row starts at entry 2 * 3 = 6; its other two cells would be entries 7 and 8,
        // which do not exist, and are therefore inactive.
        Assert.Equal(6, last.Child(0).Obj.Get<GridViewItem>()!.ItemIndex);
        Assert.Contains(("c0=e6", 2), bound);                  // the callback gets the row index

        var taps = new List<(string?, int)>();
        grid.SetItemClickListener((o, s, i) => taps.Add((s, i)));
        grid.SetItemClick(last.Child(0).Obj);
        grid.SetItemClick(last.Child(1).Obj);                   // past the end: nothing
        Assert.Equal(("e6", 6), taps.Single());
        Assert.Equal(("e0", 0), (grid.GetSelectData(), grid.GetSelectIdx()));   // a grid tap does not select
    }

    [Fact]
    public void A_reused_item_is_set_up_once()
    {
        using var ui = new UiFrameworkFixture();
        var list = List(Row);
        var adapter = new BaseAdapter<string>(list, "Row");
        adapter.SetData(Enumerable.Range(0, 50).Select(i => "e" + i).ToList(), true);
        var item = list.ShownItems[0];
        // Row 0 leaves the view and comes back five times, so its item is bound again and again.
        for (int k = 0; k < 5; k++) { ScrollTo(list, 2000); ScrollTo(list, 0); }
        // If binding added a tap handler each time, the callbacks would stack up and one tap would
        // be reported several times.
        Assert.Single(item.Obj.Get<PointerTrigger>()!.Entries.Single().Callbacks);
    }
}
