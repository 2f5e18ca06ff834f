/*
 * Builds the node tree of the equipment detail screen as one nested expression. Build opens a
 * UIEquipWrap view, puts the mask button in first and the panel after it, then fills the panel
 * from the title down to the button row. Perk supplies the five perk lines, while shared pieces
 * such as the framed item, the close button and the captions come from EquipParts. Node names that
 * the screen works with are taken by nameof from UIEquipWrap, so renaming a member there renames
 * the node too; plain string names mark decoration. Texts left empty or at "0/0" are only starting
 * values.
 */
namespace LayoutBuilder.Layouts.Equip;

/// <summary>
/// The equipment detail: the framed piece with its name, description and main attribute, the
/// level bar, the perk lines (each with its status icon as second child), the costs of the next
/// level and the wear / level-up buttons. At the top level the remaining wear or take-off button
/// moves to (0, -531) of the panel, where the cost row was.
/// </summary>
sealed class EquipView : ILayout
{
    public string Path => R.Layout.EquipView;

    /// <summary>
    /// The order of the two children matters: the divider has to stay first so that the icon keeps
    /// its place as second child. Rows are 72 high and Build sets them 80 apart (50, -30, -110 and
    /// so on), which leaves a gap of 8. The divider is centred 6 below the row and is 4 thick, so
    /// it fits in that gap; a taller row or a smaller step would push it into the next text. The
    /// icon hangs outside the left edge, centred 44 from it, so wrapped text does not run under it.
    /// </summary>
    static UiNode Perk(string name, float y) =>
        Ui.Text(name, "", 34, align: "MiddleLeft", wrap: true).Center(40, y, 780, 72).Add(
            Ui.Image("Line", Ui.Comm("divider"), color: "#FFFFFF40").At(0.5f, 0, 0, -6, 860, 4, 0.5f, 0.5f),
            Ui.Image("Icon", Ui.Sprite("Equip", "icon_lock")).At(0, 0.5f, -44, 0, 48, 48, 0.5f, 0.5f));

    /// <summary>
    /// Two pairs share one place on purpose: CostBg and objMaxLevel both sit at (0, -400) with size
    /// 860 by 100, and btnEquip and btnUnequip both sit at (-310, -620). They are alternatives and
    /// none starts inactive here, so move or resize both of a pair together. In the cost row the
    /// coin and drawing halves use the same offsets, 70 for the icon and 120 for the text, from the
    /// left edge and from the middle; each text ends at 420 of the 430 available.
    /// </summary>
    public UiNode Build() =>
        Ui.View<UIEquipWrap>(nameof(XFramework.EquipView)).Add(
            EquipParts.MaskButton(),
            Ui.Panel("Panel").Center(0, -10, 980, 1520).Add(
                Ui.Image("TitleBar", Ui.Comm("title_bar"), "Sliced").Center(0, 720, 760, 120).Add(
                    Ui.Text(nameof(UIEquipWrap.txtTitle), "", 50, bold: true).Stretch(30, 10, 30, 20)),
                EquipParts.Close(nameof(UIEquipWrap.btnClose), 440, 720),
                EquipParts.Piece(nameof(UIEquipWrap.imgEquip), -260, 500, 300, nameof(UIEquipWrap.imgIcon), nameof(UIEquipWrap.imgQuality), nameof(UIEquipWrap.imgType), nameof(UIEquipWrap.objQualityTag), nameof(UIEquipWrap.imgQualityTag), nameof(UIEquipWrap.txtQualityLv), nameof(UIEquipWrap.imgS)),
                Ui.Text(nameof(UIEquipWrap.txtIntroduction), "", 32, align: "UpperLeft", wrap: true).Center(200, 540, 520, 180),
                Ui.Image("AttributeBg", Ui.Comm("panel_dark"), "Sliced").Center(200, 400, 520, 86).Add(
                    Ui.Image(nameof(UIEquipWrap.imgAttributeIcon), Ui.Sprite("Equip", "icon_atk"), keepAspect: true).At(0, 0.5f, 50, 0, 64, 64, 0.5f, 0.5f),
                    Ui.Text(nameof(UIEquipWrap.txtAttribute), "+0", 48, align: "MiddleLeft", bold: true).Stretch(100, 0, 20, 0)),
                EquipParts.Button(nameof(UIEquipWrap.btnUndo), "purple", "92200005", "Downgrade", 34).Center(200, 300, 300, 96),
                Ui.Bar("LvBarBg", "bar_yellow", nameof(UIEquipWrap.imgLvBar), 0).Center(0, 200, 860, 60).Add(
                    Ui.Text(nameof(UIEquipWrap.txtLv), "1/1", 38, bold: true).Stretch()),
                EquipParts.Label("PerkTitle", "92200006", "Perks", 40, bold: true).Center(0, 120, 700, 60),
                Perk(nameof(UIEquipWrap.txt1), 50),
                Perk(nameof(UIEquipWrap.txt2), -30),
                Perk(nameof(UIEquipWrap.txt3), -110),
                Perk(nameof(UIEquipWrap.txt4), -190),
                Perk(nameof(UIEquipWrap.txt5), -270),
                Ui.Image("CostBg", Ui.Comm("panel_dark"), "Sliced").Center(0, -400, 860, 100).Add(
                    Ui.Image("CoinIcon", Ui.Sprite("Item", "icon_gold_1"), keepAspect: true).At(0, 0.5f, 70, 0, 72, 72, 0.5f, 0.5f),
                    Ui.Text(nameof(UIEquipWrap.txtCoin), "0/0", 40, align: "MiddleLeft", rich: true).At(0, 0.5f, 120, 0, 300, 80, 0, 0.5f),
                    Ui.Image(nameof(UIEquipWrap.imgDrawingIcon), Ui.Sprite("Item", "scroll_1"), keepAspect: true).At(0.5f, 0.5f, 70, 0, 72, 72, 0.5f, 0.5f),
                    Ui.Text(nameof(UIEquipWrap.txtDrawing), "0/0", 40, align: "MiddleLeft", rich: true).At(0.5f, 0.5f, 120, 0, 300, 80, 0, 0.5f)),
                new UiNode(nameof(UIEquipWrap.objMaxLevel)).Center(0, -400, 860, 100).Add(
                    Ui.Image("Ribbon", Ui.Comm("badge_ribbon"), "Sliced").Stretch(120, 0, 120, 0),
                    EquipParts.Label("Text", "92200007", "Max level", 44, bold: true).Stretch(140, 10, 140, 16)),
                EquipParts.Button(nameof(UIEquipWrap.btnEquip), "blue", "92200003", "Equip").Center(-310, -620, 280, 124),
                EquipParts.Button(nameof(UIEquipWrap.btnUnequip), "red", "92200004", "Unequip").Center(-310, -620, 280, 124),
                EquipParts.Button(nameof(UIEquipWrap.btnLvUp), "green", "92200001", "Level Up").Center(0, -620, 280, 124),
                EquipParts.Button(nameof(UIEquipWrap.btnMaxLv), "yellow", "92200002", "Max Level").Center(310, -620, 280, 124)));
}
