/*
 * Builds the downgrade screen as one nested expression, from the mask and the panel down to the
 * labels. The current piece stands above the arrow; below it two boxes share one place, the
 * results and the notice, and the notice starts hidden. The results sit in a horizontal layout, so
 * hiding a column closes the gap and centres the rest. Screen code is expected to show one box at
 * a time, since both have the same position and size.
 */
using LayoutBuilder.Layouts.Equip;

namespace LayoutBuilder.Layouts.Undo;

/// <summary>
/// The downgrade: two mode tabs, the piece as it is, and below the arrow either what it becomes
/// and gives back (the result piece, materials, coins, blueprints) or the notice of why it cannot.
/// </summary>
sealed class UndoView : ILayout
{
    public string Path => R.Layout.UndoView;

    /// <summary>
    /// One column of the results: a framed icon with its count below. The text argument is the name
    /// of the count's node, not its content, which starts as "x 0". The icon brings its own
    /// position; callers put a 150 high frame at y = 50, so its top meets the top of the 250 high
    /// column.
    /// </summary>
    static UiNode Amount(string name, float x, UiNode icon, string text) =>
        new UiNode(name).Center(x, 20, 170, 250).Add(
            icon,
            Ui.Text(text, "x 0", 36, bold: true).Center(0, -75, 200, 56));

    /// <summary>
    /// The x values of the four result columns only matter without the layout, which places them
    /// itself: 170 + 150 + 170 + 170 plus three gaps of 40 is 780, within the 840 wide box. Columns
    /// are aligned by their tops, and the material column is just its 150 high frame, so its count
    /// hangs at -125; in the others the frame is at 50 and the count at -75, the same 125 lower.
    /// The text txtDown is a child of the downgrade button, placed 130 above it, so hiding the
    /// button hides that text too.
    /// </summary>
    public UiNode Build() =>
        Ui.View<UIUndoWrap>(nameof(XFramework.UndoView)).Add(
            EquipParts.MaskButton(),
            Ui.Panel("Panel").Center(0, 0, 920, 1240).Add(
                Ui.Image("TitleBar", Ui.Comm("title_bar"), "Sliced").Center(0, 580, 700, 120).Add(
                    Ui.Text(nameof(UIUndoWrap.txtTitle), "", 48, bold: true).Stretch(30, 10, 30, 20)),
                EquipParts.Close(nameof(UIUndoWrap.btnClose), 400, 580),
                Ui.Button(nameof(UIUndoWrap.btnLv), Ui.Sprite("Synthetic", "button_down_1")).Center(-110, 450, 180, 84).Add(
                    EquipParts.Label("Text", "92200008", "Level", 32, bold: true).Stretch(8, 6, 8, 6)),
                Ui.Button(nameof(UIUndoWrap.btnQuality), Ui.Sprite("Synthetic", "button_down_2")).Center(110, 450, 180, 84).Add(
                    EquipParts.Label("Text", "92200019", "Quality", 32, bold: true).Stretch(8, 6, 8, 6)),
                EquipParts.Piece(nameof(UIUndoWrap.imgEquip), 0, 250, 240, nameof(UIUndoWrap.imgIcon), nameof(UIUndoWrap.imgQuality), nameof(UIUndoWrap.imgType), nameof(UIUndoWrap.imgQualityTagBot), nameof(UIUndoWrap.imgQualityTag), nameof(UIUndoWrap.txtQualityLv)),
                Ui.Image("Arrow", Ui.Comm("arrow_down"), keepAspect: true).Center(0, 90, 72, 72),
                Ui.Image(nameof(UIUndoWrap.objDownBot), Ui.Comm("panel_dark"), "Sliced").Center(0, -130, 840, 330)
                    .Comp<UiHorizontalLayout>(new { Spacing = 40f, ChildAlignment = "UpperCenter", Padding = EquipParts.Pad(0, 0, 50, 0), ControlChildWidth = false, ControlChildHeight = false, ForceExpandWidth = false, ForceExpandHeight = false })
                    .Add(
                    new UiNode("ResultSlot").Center(-300, 20, 170, 250).Add(
                        EquipParts.Piece(nameof(UIUndoWrap.imgEquip1), 0, 45, 160, nameof(UIUndoWrap.imgEquipIcon), nameof(UIUndoWrap.imgTag), nameof(UIUndoWrap.imgTagIcon), nameof(UIUndoWrap.imgQualityTagBot1), nameof(UIUndoWrap.imgQualityTag1), nameof(UIUndoWrap.txtQualityLv1)),
                        Ui.Text("ResultLv", "LV.1", 36, bold: true).Center(0, -75, 200, 56)),
                    Ui.Image(nameof(UIUndoWrap.imgComEquip), Ui.Comm("quality4_big")).Center(-100, 20, 150, 150).Add(
                        Ui.Image(nameof(UIUndoWrap.imgComIcon), Ui.Sprite("Item", "gem_blue"), keepAspect: true).Center(0, 0, 110, 110),
                        Ui.Text(nameof(UIUndoWrap.txtNumCE), "x 0", 36, bold: true).Center(0, -125, 200, 56)),
                    Amount(nameof(UIUndoWrap.objCoinBot), 100, Ui.Image("CoinFrame", Ui.Comm("quality_3_big")).Center(0, 50, 150, 150).Add(
                        Ui.Image("CoinIcon", Ui.Sprite("Item", "icon_gold_1"), keepAspect: true).Center(0, 0, 110, 110)), nameof(UIUndoWrap.txtNumC)),
                    Amount(nameof(UIUndoWrap.objDrawingBot), 300, Ui.Image("DrawingFrame", Ui.Comm("quality_2_big")).Center(0, 50, 150, 150).Add(
                        Ui.Image(nameof(UIUndoWrap.imgDrawingIcon), Ui.Sprite("Item", "scroll_1"), keepAspect: true).Center(0, 0, 110, 110)), nameof(UIUndoWrap.txtNumD))),
                Ui.Image("Notice", Ui.Comm("panel_dark"), "Sliced").Center(0, -130, 840, 330).Inactive().Add(
                    Ui.Text(nameof(UIUndoWrap.txtMinLv), "", 40, wrap: true).Stretch(40, 20, 40, 20)),
                Ui.Button(nameof(UIUndoWrap.btnDown), Ui.Sprite("Lobby", "button_yellow")).Center(0, -490, 340, 124).Add(
                    EquipParts.Label("Text", "92200005", "Downgrade", 42, bold: true).Stretch(10, 6, 10, 6),
                    Ui.Text(nameof(UIUndoWrap.txtDown), "", 32, wrap: true).Center(0, 130, 820, 90))));
}
