namespace LayoutBuilder.Layouts.Equip;

/// <summary>
/// The equipment detail: the framed piece with its name, description and main attribute, the
/// level bar, the perk lines (each with its status icon as second child), the costs of the next
/// level and the wear / level-up buttons. At the top level the remaining wear or take-off button
/// moves to (0, -531) of the panel, where the cost row was.
/// </summary>
sealed class EquipView : ILayout
{
    public string Path => "Equip/EquipView";

    static UiNode Perk(string name, float y) =>
        Ui.Text(name, "", 34, align: "MiddleLeft", wrap: true).Center(40, y, 780, 72).Add(
            Ui.Image("Line", Ui.Comm("divider"), color: "#FFFFFF40").At(0.5f, 0, 0, -6, 860, 4, 0.5f, 0.5f),
            Ui.Image("Icon", Ui.Sprite("Equip", "icon_lock")).At(0, 0.5f, -44, 0, 48, 48, 0.5f, 0.5f));

    public UiNode Build() =>
        Ui.View("EquipView", "UIEquipWrap").Add(
            EquipParts.MaskButton(),
            Ui.Panel("Panel").Center(0, -10, 980, 1520).Add(
                Ui.Image("TitleBar", Ui.Comm("title_bar"), "Sliced").Center(0, 720, 760, 120).Add(
                    Ui.Text("txtTitle", "", 50, bold: true).Stretch(30, 10, 30, 20)),
                EquipParts.Close("btnClose", 440, 720),
                EquipParts.Piece("imgEquip", -260, 500, 300, "imgIcon", "imgQuality", "imgType", "objQualityTag", "imgQualityTag", "txtQualityLv", "imgS"),
                Ui.Text("txtIntroduction", "", 32, align: "UpperLeft", wrap: true).Center(200, 540, 520, 180),
                Ui.Image("AttributeBg", Ui.Comm("panel_dark"), "Sliced").Center(200, 400, 520, 86).Add(
                    Ui.Image("imgAttributeIcon", Ui.Sprite("Equip", "icon_atk"), keepAspect: true).At(0, 0.5f, 50, 0, 64, 64, 0.5f, 0.5f),
                    Ui.Text("txtAttribute", "+0", 48, align: "MiddleLeft", bold: true).Stretch(100, 0, 20, 0)),
                EquipParts.Button("btnUndo", "purple", "92200005", "Downgrade", 34).Center(200, 300, 300, 96),
                Ui.Bar("LvBarBg", "bar_yellow", "imgLvBar", 0).Center(0, 200, 860, 60).Add(
                    Ui.Text("txtLv", "1/1", 38, bold: true).Stretch()),
                EquipParts.Label("PerkTitle", "92200006", "Perks", 40, bold: true).Center(0, 120, 700, 60),
                Perk("txt1", 50),
                Perk("txt2", -30),
                Perk("txt3", -110),
                Perk("txt4", -190),
                Perk("txt5", -270),
                Ui.Image("CostBg", Ui.Comm("panel_dark"), "Sliced").Center(0, -400, 860, 100).Add(
                    Ui.Image("CoinIcon", Ui.Sprite("Item", "icon_gold_1"), keepAspect: true).At(0, 0.5f, 70, 0, 72, 72, 0.5f, 0.5f),
                    Ui.Text("txtCoin", "0/0", 40, align: "MiddleLeft", rich: true).At(0, 0.5f, 120, 0, 300, 80, 0, 0.5f),
                    Ui.Image("imgDrawingIcon", Ui.Sprite("Item", "scroll_1"), keepAspect: true).At(0.5f, 0.5f, 70, 0, 72, 72, 0.5f, 0.5f),
                    Ui.Text("txtDrawing", "0/0", 40, align: "MiddleLeft", rich: true).At(0.5f, 0.5f, 120, 0, 300, 80, 0, 0.5f)),
                new UiNode("objMaxLevel").Center(0, -400, 860, 100).Add(
                    Ui.Image("Ribbon", Ui.Comm("badge_ribbon"), "Sliced").Stretch(120, 0, 120, 0),
                    EquipParts.Label("Text", "92200007", "Max level", 44, bold: true).Stretch(140, 10, 140, 16)),
                EquipParts.Button("btnEquip", "blue", "92200003", "Equip").Center(-310, -620, 280, 124),
                EquipParts.Button("btnUnequip", "red", "92200004", "Unequip").Center(-310, -620, 280, 124),
                EquipParts.Button("btnLvUp", "green", "92200001", "Level Up").Center(0, -620, 280, 124),
                EquipParts.Button("btnMaxLv", "yellow", "92200002", "Max Level").Center(310, -620, 280, 124)));
}
