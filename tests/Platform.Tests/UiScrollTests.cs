/*
 * Drives scroll views and a list view inside a UiScene with simulated pointer and wheel input, and
 * checks where the content's AnchoredPosition ends up. The scroll tests build their view with
 * Scroll: 400 units of view over 1000 of content hide 600, so Y runs from 0 at the top to 600 at
 * the bottom. Wheel input is written to the input state first and acted on by the next Frame. The
 * list test adds a UiListView on top of a scroll and records which row indexes its callback is
 * asked to bind.
 */
using System.Numerics;

namespace Platform.Tests;

public class UiScrollTests
{
    static readonly Vector2 Centre = new(540, 960);

    // A 400 x 400 viewport on the screen centre with a 400 x 1000 content anchored to its top.
    static (UiScroll scroll, UiRect content) Scroll(UiScene ui, ScrollMovement movement, bool inertia = false)
    {
        var view = UiScene.Box("View", ui.Root, new Vector2(400, 400), Vector2.Zero);
        view.Obj.Add<UiRectMask>();
        var content = UiFactory.Rect("Content", view);
        // The anchors span the view's top edge, so a SizeDelta X of 0 means the full 400 width
        // while Y is the height itself. With the pivot on the top edge, a positive
        // AnchoredPosition.Y lifts the content and brings lower parts into view.
        content.Set(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, 1000));
        var s = view.Obj.Add<UiScroll>();
        s.Content = content;
        s.Horizontal = false;
        s.Movement = movement;
        s.Inertia = inertia;
        return (s, content);
    }

    /// <summary>
    /// Each step is worked out from the start point, so the last one lands exactly on dy: 250 in 4
    /// steps gives 62.5, 125, 187.5 and 250.
    /// </summary>
    static void DragBy(UiScene ui, float dy, int steps = 4)
    {
        ui.Press(Centre);
        for (int i = 1; i <= steps; i++) ui.Move(Centre + new Vector2(0, dy * i / steps));
        ui.Release();
    }

    [Fact]
    public void NormalisedPositionIsOffsetOverHiddenLengthWithOneAtTheTop()
    {
        using var ui = new UiScene();
        var (s, content) = Scroll(ui, ScrollMovement.Clamped);
        Assert.Equal(1, s.VerticalNormalized, 3);
        content.AnchoredPosition = new Vector2(0, 300);          // 300 of 600 hidden
        Assert.Equal(0.5f, s.VerticalNormalized, 3);
        // Writing goes the other way: (1 - 0) * 600 puts the content at its bottom edge.
        s.VerticalNormalized = 0;
        Assert.Equal(600, content.AnchoredPosition.Y, 2);
        content.SizeDelta = new Vector2(0, 200);                 // smaller than the view
        // Nothing is hidden now, so there is no length to divide by and the position reads as the
        // top.
        Assert.Equal(1, s.VerticalNormalized, 3);
        // The content is as wide as the view, so this axis hides nothing either; here that reads
        // as 0, not 1.
        Assert.Equal(0, s.HorizontalNormalized, 3);
    }

    [Fact]
    public void ClampedContentNeverLeavesTheEdgesWhileDraggingFollowsTheFinger()
    {
        using var ui = new UiScene();
        var (s, content) = Scroll(ui, ScrollMovement.Clamped);
        var began = 0; var ended = 0;
        s.BeganDrag.AddListener(_ => began++);
        s.EndedDrag.AddListener(_ => ended++);
        DragBy(ui, 250);
        Assert.Equal(250, content.AnchoredPosition.Y, 2);
        // This drag starts from 250, so the finger asks for 1250 and the clamp holds at 1000 - 400
        // = 600.
        DragBy(ui, 1000);
        Assert.Equal(600, content.AnchoredPosition.Y, 2);        // bottom edge
        DragBy(ui, -2000);
        Assert.Equal(0, content.AnchoredPosition.Y, 2);          // top edge
        // One begin and one end for each of the three drags, however many moves a drag is made of.
        Assert.Equal((3, 3), (began, ended));
    }

    [Fact]
    public void ElasticContentStretchesLessThanTheFingerAndSpringsBack()
    {
        using var ui = new UiScene();
        var (s, content) = Scroll(ui, ScrollMovement.Elastic);
        ui.Press(Centre);
        ui.Move(Centre + new Vector2(0, -100));
        ui.Move(Centre + new Vector2(0, -200));
        // Read while the finger is still down, because the release lets the content spring back.
        float stretched = content.AnchoredPosition.Y;
        Assert.InRange(stretched, -199, -10);                    // pulled past the top, resisted
        // Inertia is off in this scroll, so the return to 0 comes from the spring alone.
        ui.Release();
        ui.Frame(30);                                            // one second on real time
        Assert.Equal(0, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void TheWheelTurnedDownScrollsTowardsTheLaterRows()
    {
        using var ui = new UiScene();
        var (s, content) = Scroll(ui, ScrollMovement.Clamped);
        // The pointer has to rest over the view for the wheel to reach this scroll.
        ui.Input.PointerMove(Centre);
        ui.Input.State.Wheel = -2;
        ui.Frame();
        ui.Input.State.Wheel = 0;
        Assert.Equal(2 * s.ScrollSensitivity, content.AnchoredPosition.Y, 2);
        // Ten notches up ask for far more than the two just scrolled down, which would overshoot
        // the top.
        ui.Input.State.Wheel = 10;
        ui.Frame();
        Assert.Equal(0, content.AnchoredPosition.Y, 2);          // clamped at the top
    }

    /// <summary>
    /// The step is the smaller of three row pitches and a third of the view: 3 * (30 + 10) = 120
    /// stays below 400 / 3 = 133.3, while 3 * (300 + 10) = 930 is cut down to it.
    /// </summary>
    [Theory]
    [InlineData(30f, 10f, 120f)]     // three rows of 30 with their spacing
    [InlineData(300f, 10f, 400f / 3)] // big rows: a third of the 400 view
    public void AWheelNotchMovesAboutThreeRowsAtMostAThirdOfTheView(float rowHeight, float spacing, float step)
    {
        using var ui = new UiScene();
        var (s, content) = Scroll(ui, ScrollMovement.Clamped);
        content.Obj.Add<UiVerticalLayout>().Spacing = spacing;
        for (int i = 0; i < 12; i++) UiFactory.Rect("Row" + i, content, new Vector2(400, rowHeight));
        ui.Input.PointerMove(Centre);
        // A frame without wheel input lets the layout place the rows before the notch is measured.
        ui.Frame();
        ui.Input.State.Wheel = -1;
        ui.Frame();
        ui.Input.State.Wheel = 0;
        Assert.Equal(step, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void InertiaKeepsItMovingAfterReleaseAndSlowsDown()
    {
        using var ui = new UiScene();
        var (s, content) = Scroll(ui, ScrollMovement.Clamped, inertia: true);
        ui.Press(Centre);
        // Five moves of 30 take the content to about 150, far from the edge at 600, so it has room
        // to coast.
        for (int i = 1; i <= 5; i++) ui.Move(Centre + new Vector2(0, 30 * i));
        ui.Input.PointerUp();
        ui.Frame();
        float atRelease = content.AnchoredPosition.Y;
        var v0 = s.Velocity.Y;
        Assert.True(v0 > 100);
        ui.Frame(5);
        Assert.True(content.AnchoredPosition.Y > atRelease);
        Assert.True(s.Velocity.Y < v0);
        ui.Frame(200);
        // Compared without a tolerance: the velocity must come to a full stop, not just become
        // small.
        Assert.Equal(0, s.Velocity.Y);
        Assert.InRange(content.AnchoredPosition.Y, atRelease, 600.01f);
    }
}

public class UiListViewTests
{
    [Fact]
    public void OnlyRowsInSightAreMadeAndScrolledAwayRowsAreReused()
    {
        using var ui = new UiScene();
        var view = UiScene.Box("View", ui.Root, new Vector2(400, 500), Vector2.Zero);
        var content = UiFactory.Rect("Content", view);
        // The height starts at 0 and the list sets it from the row count, as the 100,000 checked
        // below shows.
        content.Set(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        var scroll = view.Obj.Add<UiScroll>();
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.Movement = ScrollMovement.Clamped;
        var list = view.Obj.Add<UiListView>();
        list.Margin = 0;
        list.AddTemplate("Row", parent => UiScene.Box("Row", parent, new Vector2(0, 100), Vector2.Zero).Obj);
        var bound = new List<int>();
        list.InitListView(1000, (lv, i) =>
        {
            var it = lv.NewListViewItem("Row")!;
            it.IsInitHandlerCalled = true;
            // The order of binding is recorded too, since the first fill must run from row 0
            // downwards without gaps or repeats.
            bound.Add(i);
            return it;
        });
        Assert.Equal(1000 * 100, content.Height, 1);
        Assert.InRange(list.ShownCount, 5, 6);                  // 500 high in rows of 100
        Assert.Equal(Enumerable.Range(0, list.ShownCount), bound);
        // 50,000 / 100 puts row 500 at the top of the view, and 500 to 504 fill its 500 units; the
        // range below leaves room for neighbours.
        content.AnchoredPosition = new Vector2(0, 50_000);      // half way
        ui.Frame();
        Assert.Contains(list.ShownItems, it => it.ItemIndex == 500);
        Assert.All(list.ShownItems, it => Assert.InRange(it.ItemIndex, 499, 506));
        Assert.InRange(list.CreatedCount, 5, 8);                // pooled rows came back, no new ones per row
        var row = list.ShownItems.First(it => it.ItemIndex == 500);
        Assert.Equal(50_000, -row.Rect.AnchoredPosition.Y, 1);  // laid out at its row's top
        // The list shrinks while scrolled far past its new end, so the position has to be reset.
        // Three rows of 100 fit in the 500 high view, hence all are shown.
        list.SetListItemCount(3, resetPos: true);
        ui.Frame();
        Assert.Equal(3, list.ShownCount);
        Assert.Equal(300, content.Height, 1);
        // Emptied so that it holds just the binds of the refresh, which must ask again for each
        // shown row in index order.
        bound.Clear();
        list.RefreshAllShownItem();
        Assert.Equal(new[] { 0, 1, 2 }, bound);
    }
}
