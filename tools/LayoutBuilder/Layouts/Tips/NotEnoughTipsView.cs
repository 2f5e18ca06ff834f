/*
 * Builds the pop-up shown when skill points run short: a mask, a frame with one reward cell, three
 * lines of hints and a button to go on. The reward cell is put together by hand here, with its
 * icon and count created first so that its component can refer to them.
 */
namespace LayoutBuilder.Layouts.Tips;

/// <summary>Too few skill points for an advanced evolution step: where they come from, and the way to the challenges.</summary>
sealed class NotEnoughTipsView : ILayout
{
    public string Path => R.Layout.NotEnoughTipsView;

    public UiNode Build()
    {
        var mask = Ui.Image(nameof(UINotEnoughTipsWrap.btnMask), Ui.Comm("white"), color: "#000000B8", hit: true).Stretch().Comp<UiButton>(new { Transition = "None" });
        // The cell shows skill points, as the layout gives it.
        var icon = Ui.Image("icon", Ui.Sprite("Item", "icon_blood"), keepAspect: true).Anchors(0.15f, 0.18f, 0.85f, 0.88f).Size(0, 0);
        var num = Ui.Text("num", "", 34, align: "LowerRight").Stretch(6, 8, 16, 0);
        // The icon's anchors span 0.15 to 0.85 across and 0.18 to 0.88 up with no extra size, so
        // it takes 70% of the cell, 119 of 170 units, and follows if the cell is resized. The
        // component refers to icon and num, so both must also be added as its children.
        var reward = Ui.Image(nameof(UINotEnoughTipsWrap.reward), Ui.Comm("quality_4_big"), "Sliced").At(0.5f, 1, 0, -120, 170, 170, 0.5f, 1)
            .Comp<XFramework.Reward>(new { icon = icon.CompRef<UiImage>(), num = num.CompRef<UiText>() }).Add(icon, num);
        // Positions are measured down from the frame's top: the reward ends at 120 + 170 = 290 and
        // the hints start at 320, 390 and 450, each 60 high. The second and third hints touch, so
        // a longer text there needs the lines below moved.
        var frame = Ui.Panel("Frame").Center(0, 0, 820, 820).Add(
            Ui.TitleBar("TitleBar", "Not enough skill points", 700).At(0.5f, 1, 0, 0, 700, 120, 0.5f, 0.5f),
            Ui.IconButton(nameof(UINotEnoughTipsWrap.btnClose), Ui.Comm("btn_close")).At(1, 1, -10, -10, 100, 100, 0.5f, 0.5f),
            reward,
            Ui.LText(nameof(UINotEnoughTipsWrap.txtHint0), 95100319, "Skill points come from challenges:", 36, "#FFE27AFF", wrap: true).At(0.5f, 1, 0, -320, 720, 60, 0.5f, 1),
            Ui.LText(nameof(UINotEnoughTipsWrap.txtHint1), 95100320, "Clear the trials of each chapter you have won.", 32, "#C8D2F0FF", wrap: true).At(0.5f, 1, 0, -390, 720, 60, 0.5f, 1),
            Ui.LText(nameof(UINotEnoughTipsWrap.txtHint2), 95100321, "Harder trials give more of them.", 32, "#C8D2F0FF", wrap: true).At(0.5f, 1, 0, -450, 720, 60, 0.5f, 1),
            Ui.ColorButton(nameof(UINotEnoughTipsWrap.btnGo), "yellow").Center(0, -270, 420, 130).Add(Ui.LText("Text", 95100322, "Go", 44, bold: true).Stretch(10, 6, 10, 6)));
        // The title bar helper was given only the English text, so the translation id is attached
        // afterwards to its "Title" child.
        frame.Find("TitleBar")!.Find("Title")!.I18n(95100318);
        return Ui.View<UINotEnoughTipsWrap>(nameof(XFramework.NotEnoughTipsView)).Add(mask, frame);
    }
}
