/*
 * Builds the node trees of two daily shop pop-ups, one selling a piece of equipment and one
 * selling goods. Both follow the same path: a view root, the mask button from EquipParts, then a
 * centred panel holding title, close button, offer and buy button. The mask must come first so
 * that it lies beneath the panel. Texts such as "x0" and the item sprites are only starting values
 * in the layout. The two classes share no state.
 */
using LayoutBuilder.Layouts.Equip;

namespace LayoutBuilder.Layouts.Shop;

/// <summary>
/// The daily shop's equipment offer: the framed piece with its name, description and main attribute, the
/// level range, the perk lines (each with its status icon as second child) and the buy button with its price.
/// </summary>
sealed class DailyEquipView : ILayout
{
    public string Path => R.Layout.DailyEquipView;

    /// <summary>
    /// The children's order matters: the icon has to stay the second child, after the line. Rows
    /// are 66 high and placed 75 apart, so 9 remains between them, and the 4 high line, centred 6
    /// below the text, fits in that gap. The icon is centred 44 left of the text's edge, outside
    /// the text area, so wrapped lines don't run under it.
    /// </summary>
    static UiNode Perk(string name, float y) =>
        Ui.Text(name, "", 32, align: "MiddleLeft", wrap: true).Center(40, y, 760, 66).Add(
            Ui.Image("Line", Ui.Comm("divider"), color: "#FFFFFF40").At(0.5f, 0, 0, -6, 840, 4, 0.5f, 0.5f),
            Ui.Image("Icon", Ui.Sprite("Equip", "icon_lock")).At(0, 0.5f, -44, 0, 48, 48, 0.5f, 0.5f));

    /// <summary>
    /// Positions count from the panel's centre, so its top is at 630 and the title bar, centred at
    /// 590 and 120 high, stands out by 20. The three quality tag names are plain strings, not
    /// nameof, so the compiler won't catch a rename there. The last perk ends at -303 and the buy
    /// button starts at -415, which leaves room for one more row at -345. In the button, the
    /// currency icon ends at -54 and the price starts at -50, so they stay apart.
    /// </summary>
    public UiNode Build() =>
        Ui.View<UIDailyEquipWrap>(nameof(XFramework.DailyEquipView)).Add(
            EquipParts.MaskButton(),
            Ui.Panel("Panel").Center(0, 0, 960, 1260).Add(
                Ui.Image("TitleBar", Ui.Comm("title_bar"), "Sliced").Center(0, 590, 760, 120).Add(
                    Ui.Text(nameof(UIDailyEquipWrap.txtTitle), "", 48, bold: true).Stretch(30, 10, 30, 20)),
                EquipParts.Close(nameof(UIDailyEquipWrap.btnClose), 430, 590),
                EquipParts.Piece(nameof(UIDailyEquipWrap.imgEquip), -250, 380, 280, nameof(UIDailyEquipWrap.imgIcon), nameof(UIDailyEquipWrap.imgQuality), nameof(UIDailyEquipWrap.imgType), "objQualityTag", "imgQualityTag", "txtQualityLv"),
                Ui.Text(nameof(UIDailyEquipWrap.txtIntroduction), "", 30, align: "UpperLeft", wrap: true).Center(190, 420, 500, 180),
                Ui.Image("AttributeBg", Ui.Comm("panel_dark"), "Sliced").Center(190, 290, 500, 86).Add(
                    Ui.Image(nameof(UIDailyEquipWrap.imgAttributeIcon), Ui.Sprite("Equip", "icon_atk"), keepAspect: true).At(0, 0.5f, 50, 0, 64, 64, 0.5f, 0.5f),
                    Ui.Text(nameof(UIDailyEquipWrap.txtAttribute), "+0", 46, align: "MiddleLeft", bold: true).Stretch(100, 0, 20, 0)),
                Ui.Bar("LvBarBg", "bar_yellow", nameof(UIDailyEquipWrap.imgLvBar), 0).Center(0, 180, 840, 56).Add(
                    Ui.Text(nameof(UIDailyEquipWrap.txtLv), "1/1", 36, bold: true).Stretch()),
                EquipParts.Label("PerkTitle", "92200006", "Perks", 38, bold: true).Center(0, 100, 700, 56),
                Perk(nameof(UIDailyEquipWrap.txt1), 30),
                Perk(nameof(UIDailyEquipWrap.txt2), -45),
                Perk(nameof(UIDailyEquipWrap.txt3), -120),
                Perk(nameof(UIDailyEquipWrap.txt4), -195),
                Perk(nameof(UIDailyEquipWrap.txt5), -270),
                Ui.ColorButton(nameof(UIDailyEquipWrap.btnBuy), "green").Center(0, -480, 360, 130).Add(
                    Ui.Image(nameof(UIDailyEquipWrap.imgMoneyIcon), Ui.Sprite("Item", "icon_zuanshi_1"), keepAspect: true).At(0.5f, 0.5f, -90, 0, 72, 72, 0.5f, 0.5f),
                    Ui.Text(nameof(UIDailyEquipWrap.txtPrice), "x0", 46, bold: true, align: "MiddleLeft").At(0.5f, 0.5f, 50, 0, 200, 80, 0.5f, 0.5f))));
}

/// <summary>The daily shop's goods offer: the item in its frame with its count, and the buy button with the currency and price.</summary>
sealed class DailyGoodsView : ILayout
{
    public string Path => R.Layout.DailyGoodsView;

    /// <summary>
    /// Sibling order sets what covers what: the glow comes before the item frame and shows as a rim
    /// of (420 - 260) / 2 = 80 around it, and the count comes after the icon so that it is drawn
    /// over it. The icon is inset by 30 on each side, giving 200 x 200. The glow reaches down to
    /// -160, past the buy button's top at -135, so the button must stay after it.
    /// </summary>
    public UiNode Build() =>
        Ui.View<UIDailyGoodsWrap>(nameof(XFramework.DailyGoodsView)).Add(
            EquipParts.MaskButton(),
            Ui.Panel("Panel").Center(0, 0, 720, 680).Add(
                Ui.Image("TitleBar", Ui.Comm("title_bar"), "Sliced").Center(0, 300, 600, 120).Add(
                    Ui.Text(nameof(UIDailyGoodsWrap.txtTitle), "", 46, bold: true).Stretch(30, 10, 30, 20)),
                EquipParts.Close(nameof(UIDailyGoodsWrap.btnClose), 310, 300),
                Ui.Image("Glow", Ui.Comm("glow"), color: "#FFFFFF50", keepAspect: true).Center(0, 50, 420, 420),
                Ui.Image(nameof(UIDailyGoodsWrap.imgIconBot), Ui.Comm("quality_1_big"), "Sliced").Center(0, 50, 260, 260).Add(
                    Ui.Image(nameof(UIDailyGoodsWrap.imgIcon), Ui.Sprite("Item", "icon_gold_1"), keepAspect: true).Stretch(30, 30, 30, 30),
                    Ui.Text(nameof(UIDailyGoodsWrap.txtNum), "x 1", 38, align: "LowerRight", bold: true).Stretch(8, 6, 16, 0)),
                Ui.ColorButton(nameof(UIDailyGoodsWrap.btnBuy), "green").Center(0, -200, 340, 130).Add(
                    Ui.Image(nameof(UIDailyGoodsWrap.imgBuyIcon), Ui.Sprite("Item", "icon_gold_1"), keepAspect: true).At(0.5f, 0.5f, -90, 0, 72, 72, 0.5f, 0.5f),
                    Ui.Text(nameof(UIDailyGoodsWrap.txtPrice), "x 0", 44, bold: true, align: "MiddleLeft").At(0.5f, 0.5f, 50, 0, 200, 80, 0.5f, 0.5f))));
}
