/*
 * Checks where the vertical, horizontal and grid layouts and the content size fitter put their
 * children and how large they make them. Each test builds a container with a layout component,
 * adds children, and runs the layout either at once with UiLayout.RebuildNow or through a frame.
 * Sizes and positions are read only after that, as distances from the container's top-left corner
 * where TopLeftIn is used.
 */
using System.Numerics;

namespace Platform.Tests;

public class UiLayoutTests
{
    static UiRect Child(UiRect parent, string name, Vector2 size) => UiFactory.Rect(name, parent, size);

    /// <summary>
    /// Rect coordinates grow upwards, so the top distance is the parent's top edge minus the
    /// child's. In a box 500 high with a centred pivot the top is at 250; a child whose top is at
    /// 220 gives 30.
    /// </summary>
    static (float left, float top) TopLeftIn(UiRect parent, UiRect c)
    {
        var b = UiRect.BoundsIn(parent, c);
        return (b.Min.X - parent.Rect.X, parent.Rect.YMax - b.Max.Y);
    }

    [Fact]
    public void VerticalLayoutStacksChildrenFromTheTopWithPaddingAndSpacing()
    {
        using var ui = new UiScene();
        var box = UiFactory.Rect("Box", ui.Root, new Vector2(300, 500));
        var v = box.Obj.Add<UiVerticalLayout>();
        // The order is left, right, top, bottom, as the results show: children start 10 from the
        // left and 30 from the top.
        v.Padding = new UiPadding(10, 20, 30, 40);
        v.Spacing = 5;
        v.ForceExpandHeight = false; v.ForceExpandWidth = false;
        var a = Child(box, "A", new Vector2(100, 50));
        var b = Child(box, "B", new Vector2(80, 60));
        var hidden = Child(box, "Hidden", new Vector2(80, 60));
        // An inactive child takes neither a slot nor a gap, so C follows B directly at 30 + 50 + 5
        // + 60 + 5 = 150.
        hidden.Obj.SetActive(false);
        var c = Child(box, "C", new Vector2(50, 70));
        UiLayout.RebuildNow(box);
        Assert.Equal((10f, 30f), TopLeftIn(box, a));
        Assert.Equal((10f, 85f), TopLeftIn(box, b));
        Assert.Equal((10f, 150f), TopLeftIn(box, c));
        Assert.Equal(new Vector2(100, 50), a.Size);              // sizes not controlled
        // Controlling widths stretches the children over the inner width.
        v.ControlChildWidth = true;
        v.ForceExpandWidth = true;
        UiLayout.RebuildNow(box);
        // 300 less the side paddings of 10 and 20. Both a child of 100 and one of 50 end up at
        // this width.
        Assert.Equal(270, a.Width, 3);
        Assert.Equal(270, c.Width, 3);
        // Centre alignment moves the block down by half the spare height.
        v.ChildAlignment = TextAnchor.MiddleCenter;
        UiLayout.RebuildNow(box);
        // used is 190 with two gaps, as the hidden child does not count, and spare is 500 - 70 -
        // 190 = 240. Half of it on top of the padding puts A at 150.
        float used = 50 + 60 + 70 + 2 * 5, spare = 500 - 30 - 40 - used;
        Assert.Equal(30 + spare / 2, TopLeftIn(box, a).top, 3);
    }

    [Fact]
    public void HorizontalLayoutSharesSpareWidthByFlexibility()
    {
        using var ui = new UiScene();
        var row = UiFactory.Rect("Row", ui.Root, new Vector2(420, 100));
        var h = row.Obj.Add<UiHorizontalLayout>();
        h.Spacing = 10;
        h.ControlChildWidth = true; h.ControlChildHeight = true;
        h.ForceExpandWidth = false;
        var a = Child(row, "A", Vector2.One); var ae = a.Obj.Add<UiLayoutElement>(); ae.PreferredWidth = 100; ae.FlexibleWidth = 1;
        var b = Child(row, "B", Vector2.One); var be = b.Obj.Add<UiLayoutElement>(); be.PreferredWidth = 100; be.FlexibleWidth = 3;
        // C sets no flexible width, so it stays at its preferred 100 and takes no part in the
        // split.
        var c = Child(row, "C", Vector2.One); var ce = c.Obj.Add<UiLayoutElement>(); ce.PreferredWidth = 100;
        UiLayout.RebuildNow(row);
        // 420 - 300 preferred - 20 spacing = 100 spare, split 1 : 3.
        Assert.Equal(125, a.Width, 3);
        Assert.Equal(175, b.Width, 3);
        Assert.Equal(100, c.Width, 3);
        Assert.Equal(100, a.Height, 3);
        // 125 + 10 + 175 + 10 = 320 from the left edge.
        Assert.Equal((320f, 0f), TopLeftIn(row, c));
    }

    /// <summary>
    /// The numbers are the expected column and row, counted from the top left, of cells 0, 1 and 3.
    /// From the upper right along rows, cell 0 is in column 2, cell 1 in column 1, and cell 3 wraps
    /// to column 2 of the next row.
    /// </summary>
    [Theory]
    [InlineData(GridCorner.UpperLeft, GridAxis.Horizontal, 0, 0, 1, 0, 0, 1)]
    [InlineData(GridCorner.UpperRight, GridAxis.Horizontal, 2, 0, 1, 0, 2, 1)]
    [InlineData(GridCorner.LowerLeft, GridAxis.Horizontal, 0, 1, 1, 1, 0, 0)]
    [InlineData(GridCorner.UpperLeft, GridAxis.Vertical, 0, 0, 0, 1, 1, 1)]
    public void GridFillsCellsFromTheStartCorner(GridCorner corner, GridAxis axis, int c0x, int c0y, int c1x, int c1y, int c3x, int c3y)
    {
        using var ui = new UiScene();
        var box = UiFactory.Rect("Grid", ui.Root, new Vector2(340, 210));
        var g = box.Obj.Add<UiGridLayout>();
        g.CellSize = new Vector2(100, 100);
        g.Spacing = new Vector2(10, 10);
        g.StartCorner = corner;
        g.StartAxis = axis;
        // Three columns or two rows both give a 3 x 2 grid for five cells. With gaps of 10 it
        // fills the 340 x 210 box exactly, so alignment has no spare room to shift it.
        g.Constraint = axis == GridAxis.Horizontal ? GridConstraint.FixedColumnCount : GridConstraint.FixedRowCount;
        g.ConstraintCount = axis == GridAxis.Horizontal ? 3 : 2;
        var cells = Enumerable.Range(0, 5).Select(i => Child(box, $"C{i}", Vector2.One)).ToArray();
        UiLayout.RebuildNow(box);
        (int, int) Cell(UiRect r) { var (l, t) = TopLeftIn(box, r); return ((int)MathF.Round(l / 110), (int)MathF.Round(t / 110)); }
        // Cells repeat every 110 units, so dividing by that gives the index. Cells 0 and 1 fix the
        // direction, cell 3 the wrap.
        Assert.Equal((c0x, c0y), Cell(cells[0]));
        Assert.Equal((c1x, c1y), Cell(cells[1]));
        Assert.Equal((c3x, c3y), Cell(cells[3]));
        Assert.All(cells, c => Assert.Equal(new Vector2(100, 100), c.Size));
    }

    [Fact]
    public void FitterSizesAreReadableRightAfterRebuildNowAndFollowText()
    {
        using var ui = new UiScene();
        var content = UiFactory.Rect("Content", ui.Root, new Vector2(400, 10));
        var v = content.Obj.Add<UiVerticalLayout>();
        v.Spacing = 10;
        v.ControlChildWidth = true; v.ControlChildHeight = true; v.ForceExpandHeight = false;
        content.Obj.Add<UiContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (int i = 0; i < 4; i++) { var e = Child(content, $"I{i}", Vector2.One).Obj.Add<UiLayoutElement>(); e.PreferredHeight = 50; }
        UiLayout.RebuildNow(content);
        Assert.Equal(4 * 50 + 3 * 10, content.Height, 3);
        // A wrapped text's preferred height drives the fitter after a frame.
        var label = UiFactory.Text("Label", content, "one two three four five six seven eight nine ten", 30, Color.White, Vector2.One);
        ui.Frame();
        // The width has to be settled first, because the wrapped height follows from it.
        Assert.Equal(400, label.Rect.Width, 3);
        // The label is a fifth child, which adds a fourth gap as well as its own height.
        Assert.Equal(4 * 50 + 4 * 10 + label.PreferredHeight, content.Height, 2);
        Assert.True(label.PreferredHeight > 60);   // it wrapped at 400
        label.Text = "short";
        // No rebuild is asked for here: changing the text has to queue the layout itself, and the
        // frame has to empty that queue.
        ui.Frame();
        Assert.Equal(4 * 50 + 4 * 10 + label.PreferredHeight, content.Height, 2);
        Assert.Equal(0, UiLayout.PendingCount);
    }
}
