/*
 * Lays out the revive offer as one panel over a dark mask: title, icon, countdown, hint and a row
 * of buttons. The tree holds only starting values, such as 9 seconds and a price of 80, in nodes
 * named after members of UIReviveWrap.
 */
namespace LayoutBuilder.Layouts.Battle;

/// <summary>The revive offer: the countdown, the advert, revive-coin and diamond buttons, and close.</summary>
sealed class ReviveView : ILayout
{
    public string Path => R.Layout.ReviveView;

    public UiNode Build()
    {
        // The clock spans 370 to 560 below the top, exactly where the hint begins, so a larger
        // ring means moving the hint. "Fill" uses the same sprite as its parent, so lowering
        // FillAmount from 1 uncovers the dim ring, and the number comes after it to stay on top.
        // btnCoin and btnCost share one place and size: show one at a time, because with both
        // active btnCost covers btnCoin. At 190 to either side and 340 wide, the two places leave
        // 40 between them.
        var panel = Ui.Panel("Panel").Center(0, 0, 860, 1000).Add(
            Ui.TitleBar("TitleBar", 91210020, "Revive?", 700, 56).At(0.5f, 1, 0, 50, 700, 120, 0.5f, 1),
            Ui.IconButton(nameof(UIReviveWrap.btnClose), Ui.Comm("btn_close")).At(1, 1, -10, -10, 100, 100, 1, 1),
            Ui.Image("Icon", Ui.Sprite("BattlePop", "icon_revive"), keepAspect: true).At(0.5f, 1, 0, -120, 220, 220, 0.5f, 1),
            // The countdown ring: a dim ring under a bright one that drains clockwise from the top as the seconds run.
            Ui.Image("Clock", Ui.Comm("countdown_ring"), keepAspect: true, color: "#FFFFFF40").At(0.5f, 1, 0, -370, 190, 190, 0.5f, 1).Add(
                new UiNode("Fill").Stretch().Comp<UiImage>(new { Sprite = Ui.Comm("countdown_ring"), Mode = "Filled", Fill = "Radial360", FillOrigin = 2, FillAmount = 1, PreserveAspect = true, Color = "#FFD860FF", HitTarget = false }),
                Ui.Text(nameof(UIReviveWrap.txtTime), "9", 90, bold: true).Stretch()),
            Ui.Label("Hint", 91210021, "Come back with full strength and clear the field!", 34, "#C8D2F0FF", wrap: true).At(0.5f, 1, 0, -560, 720, 90, 0.5f, 1),
            new UiNode("Buttons").Bottom(150, 70, 40).Add(
                Ui.ColorButton(nameof(UIReviveWrap.btnFree), "green").At(0.5f, 0.5f, -190, 0, 340, 130, 0.5f, 0.5f).Add(
                    Ui.Image("Ad", Ui.Comm("arrow_right"), keepAspect: true).At(0, 0.5f, 30, 0, 60, 60, 0, 0.5f),
                    Ui.Label("Text", 91210022, "Free", 44).Stretch(90, 6, 10, 6)),
                Ui.ColorButton(nameof(UIReviveWrap.btnCoin), "blue").At(0.5f, 0.5f, 190, 0, 340, 130, 0.5f, 0.5f).Add(
                    Ui.Image("Coin", Ui.Sprite("BattlePop", "icon_revive"), keepAspect: true).At(0, 0.5f, 30, 0, 70, 70, 0, 0.5f),
                    Ui.Text(nameof(UIReviveWrap.txtCoinLabel), "1", 48, bold: true).Stretch(110, 6, 10, 6)),
                Ui.ColorButton(nameof(UIReviveWrap.btnCost), "purple").At(0.5f, 0.5f, 190, 0, 340, 130, 0.5f, 0.5f).Add(
                    Ui.Image("Diamond", Ui.Sprite("Item", "icon_zuanshi_1"), keepAspect: true).At(0, 0.5f, 30, 0, 70, 70, 0, 0.5f),
                    Ui.Text(nameof(UIReviveWrap.txtCostLabel), "80", 48, bold: true).Stretch(110, 6, 10, 6))));
        return Ui.View<UIReviveWrap>(nameof(XFramework.ReviveView), showMask: true).Add(Ui.Dim("Mask", "#000000C0"), panel);
    }
}
