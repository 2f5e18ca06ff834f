/*
 * Builds the support gift pop-up on the frame from OfferUi, which already holds the banner, the
 * title and the close button. The gift panel, the slots and the countdown line are added to it
 * afterwards.
 */
namespace LayoutBuilder.Layouts.Offers;

/// <summary>The support gift: its banner, the gift's items, the time the offer has left and the close button.</summary>
sealed class AssistPayView : ILayout
{
    public string Path => R.Layout.AssistPayView;

    public UiNode Build()
    {
        var frame = OfferUi.Frame(940, 1060, nameof(UIAssistPayWrap.txtTitle), 91300015, "Support Gift", "AssistPay", "assist_banner");
        frame.Add(
            Ui.Image("Icon", Ui.Sprite("AssistPay", "icon_assist"), keepAspect: true).At(0.5f, 1, 0, -120, 220, 220, 0.5f, 1),
            Ui.LText("txtDes", 90704004, "Stuck? This gift is yours for one hour.", 36, "#FFE27AFF", wrap: true).At(0.5f, 1, 0, -400, 840, 90, 0.5f, 1),
            Ui.Panel("Gifts", "panel_dark", hit: false).Center(0, -120, 840, 300));
        frame.Add(OfferUi.Slots(-120));
        // The two texts meet around the middle of the 700 wide line: the label ends at 340 and the
        // time starts at 360.
        var time = new UiNode("Time").At(0.5f, 0, 0, 110, 700, 70, 0.5f, 0.5f).Add(
            Ui.LText("Label", 90704005, "Ends in", 38, "#BFD4FFFF", "MiddleRight").Anchors(0, 0, 0.5f, 1).Size(-10, 0).Pivot(1, 0.5f).Pos(-10, 0),
            Ui.Text(nameof(AssistPayTime.txtAssistPay), "60m 00s", 40, "#FFE36BFF", "MiddleLeft", bold: true).Anchors(0.5f, 0, 1, 1).Size(-10, 0).Pivot(0, 0.5f).Pos(10, 0));
        // Index 1 is the time text only because the label is added before it; keep that order.
        time.Comp<AssistPayTime>(new { txtAssistPay = time.Children[1].CompRef<UiText>() });
        frame.Add(time);
        return Ui.View<UIAssistPayWrap>(nameof(XFramework.AssistPayView), showMask: false).Add(OfferUi.Back(), frame);
    }
}
