namespace LayoutBuilder.Layouts.Offers;

/// <summary>The pieces the offer pop-ups share: the dimmed back, the framed pop-up with its banner, and the gift slots.</summary>
static class OfferUi
{
    /// <summary>A full-screen dark layer that swallows taps.</summary>
    public static UiNode Back(string name = "Mask") => Ui.Dim(name, "#000000C0");

    /// <summary>
    /// A pop-up frame with a title strip whose text is named <paramref name="titleName"/>, the close
    /// button "btnClose" and a banner across its top.
    /// </summary>
    public static UiNode Frame(float w, float h, string titleName, int titleId, string title, string bannerAtlas, string banner)
    {
        var bar = Ui.Image("TitleBar", Ui.Comm("title_bar"), "Sliced").At(0.5f, 1, 0, 0, 700, 120, 0.5f, 0.5f)
            .Add(Ui.LText(titleName, titleId, title, 52, bold: true).Stretch(20, 10, 20, 20));
        var art = Ui.Image("Banner", Ui.Sprite(bannerAtlas, banner), "Sliced").At(0.5f, 1, 0, -90, w - 80, 300, 0.5f, 1);
        return Ui.Panel("Frame").Center(0, 0, w, h).Add(art, bar, Ui.IconButton("btnClose", Ui.Comm("btn_close")).At(1, 1, -10, -10, 100, 100, 0.5f, 0.5f));
    }

    /// <summary>
    /// Gift slot n ("Item{n}"): the quality frame (its own image), the icon "Image" and the count
    /// "Text"; hidden until the view fills it.
    /// </summary>
    public static UiNode Slot(int n, float x, float y, float size = 200) =>
        Ui.Image("Item" + n, Ui.Comm("quality_1"), "Sliced").Center(x, y, size, size).Inactive().Add(
            Ui.Image("Image", Ui.Sprite("Item", "icon_gold_1"), keepAspect: true).Anchors(0.14f, 0.18f, 0.86f, 0.9f).Size(0, 0),
            Ui.Text("Text", "1", 40, align: "LowerRight", bold: true).Stretch(8, 6, 18, 0));

    /// <summary>Three slots in a row centred on y.</summary>
    public static UiNode[] Slots(float y, float size = 200, float gap = 60) =>
        new[] { Slot(1, -(size + gap), y, size), Slot(2, 0, y, size), Slot(3, size + gap, y, size) };
}
