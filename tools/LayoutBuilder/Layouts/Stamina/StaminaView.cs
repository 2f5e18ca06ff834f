namespace LayoutBuilder.Layouts.Stamina;

/// <summary>
/// The stamina offer: 15 stamina for diamonds (the price rises with each purchase of the day) and
/// 5 for an advert, each with the day's count left; an offer used up is hidden and the other moves
/// to the middle, (0, -24.5).
/// </summary>
sealed class StaminaView : ILayout
{
    public string Path => R.Layout.StaminaView;

    static UiNode Offer(string name, float y, string gain, string remaining, UiNode button) =>
        Ui.Panel(name, "panel_dark", hit: false).Center(0, y, 760, 240).Add(
            Ui.Image("Power", Ui.Sprite("Item", "icon_power_1"), keepAspect: true).At(0, 0.5f, 40, 14, 120, 120, 0, 0.5f),
            Ui.Text("Gain", gain, 44, "#FFE27AFF", bold: true).At(0, 0.5f, 40, -74, 120, 50, 0, 0.5f),
            Ui.Text(remaining, "Left today: 3", 32, "#C8D2F0FF", align: "MiddleLeft").At(0, 0.5f, 190, 0, 240, 60, 0, 0.5f),
            button.At(1, 0.5f, -30, 0, 280, 120, 1, 0.5f));

    public UiNode Build()
    {
        var mask = Ui.Image(nameof(UIStaminaWrap.btnMask), Ui.Comm("white"), color: "#000000B8", hit: true).Stretch().Comp<UiButton>(new { Transition = "None" });
        var frame = Ui.Popup("Frame", 860, 820, "Stamina", 95100314);
        // The diamond button: its diamond (child 0) and the price (child 1), which greys while the diamonds are short.
        var diamond = Ui.ColorButton(nameof(UIStaminaWrap.btnDiamond), "purple").Add(
            Ui.Image("Diamond", Ui.Sprite("Item", "icon_zuanshi_1"), keepAspect: true).At(0, 0.5f, 24, 0, 70, 70, 0, 0.5f),
            Ui.Text(nameof(UIStaminaWrap.txtPrice), "x 100", 44, bold: true).Stretch(100, 6, 12, 6));
        var video = Ui.ColorButton(nameof(UIStaminaWrap.btnVideo), "green").Add(
            Ui.Image("Ad", Ui.Comm("arrow_right"), keepAspect: true).At(0, 0.5f, 24, 0, 60, 60, 0, 0.5f),
            Ui.LText("Text", 95000051, "Free", 44, bold: true).Stretch(90, 6, 12, 6));
        var hint = Ui.LText(nameof(UIStaminaWrap.hint), 95100315, "Stamina also refills by itself over time.", 30, "#C8D2F0FF", wrap: true).At(0.5f, 0, 0, 70, 760, 60, 0.5f, 0.5f);
        frame.Add(Offer(nameof(UIStaminaWrap.objDiamond), 115, "+15", nameof(UIStaminaWrap.txtRemainingD), diamond), Offer(nameof(UIStaminaWrap.objVideo), -165, "+5", nameof(UIStaminaWrap.txtRemainingV), video), hint);
        return Ui.View<UIStaminaWrap>(nameof(XFramework.StaminaView)).Add(mask, frame);
    }
}
