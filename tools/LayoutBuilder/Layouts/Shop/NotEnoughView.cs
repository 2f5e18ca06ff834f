namespace LayoutBuilder.Layouts.Shop;

/// <summary>
/// Out of diamonds: the day's free diamonds (the first claim without an advert, later ones after
/// one; the advert mark is the button's first child) and the way to the shop's diamonds, which
/// moves to the middle, (0, -80), once the free claims are used up.
/// </summary>
sealed class NotEnoughView : ILayout
{
    public string Path => R.Layout.NotEnoughView;

    public UiNode Build()
    {
        var mask = Ui.Image(nameof(UINotEnoughWrap.btnMask), Ui.Comm("white"), color: "#000000B8", hit: true).Stretch().Comp<UiButton>(new { Transition = "None" });
        var frame = Ui.Panel("Frame").Center(0, 0, 820, 760).Add(
            Ui.TitleBar("TitleBar", "Not enough diamonds", 700).At(0.5f, 1, 0, 0, 700, 120, 0.5f, 0.5f),
            Ui.IconButton(nameof(UINotEnoughWrap.btnClose), Ui.Comm("btn_close")).At(1, 1, -10, -10, 100, 100, 0.5f, 0.5f),
            Ui.Image(nameof(UINotEnoughWrap.imgIcon), Ui.Sprite("Item", "icon_zuanshi_1"), keepAspect: true).At(0.5f, 1, 0, -110, 160, 160, 0.5f, 1),
            Ui.LText(nameof(UINotEnoughWrap.txtHint), 95100316, "Get free diamonds every day, or find more in the shop.", 34, "#C8D2F0FF", wrap: true).At(0.5f, 1, 0, -290, 720, 90, 0.5f, 1),
            Ui.ColorButton(nameof(UINotEnoughWrap.btnFree), "green").Center(0, -90, 420, 130).Add(
                Ui.Image("Ad", Ui.Comm("arrow_right"), keepAspect: true).At(0, 0.5f, 24, 0, 60, 60, 0, 0.5f),
                Ui.Image("Diamond", Ui.Sprite("Item", "icon_zuanshi_1"), keepAspect: true).At(1, 0.5f, -24, 0, 64, 64, 1, 0.5f),
                Ui.Text(nameof(UINotEnoughWrap.txtNum), "30", 30, align: "LowerRight").At(1, 0.5f, -10, -30, 80, 40, 1, 0.5f),
                Ui.Text(nameof(UINotEnoughWrap.txtFree), "Free", 42, bold: true).Stretch(90, 6, 100, 6)),
            Ui.ColorButton(nameof(UINotEnoughWrap.btnShop), "yellow").Center(0, -240, 420, 130).Add(Ui.LText("Text", 95100317, "To the shop", 42, bold: true).Stretch(10, 6, 10, 6)));
        frame.Find("TitleBar")!.Find("Title")!.I18n(91000037);
        return Ui.View<UINotEnoughWrap>(nameof(XFramework.NotEnoughView)).Add(mask, frame);
    }
}
