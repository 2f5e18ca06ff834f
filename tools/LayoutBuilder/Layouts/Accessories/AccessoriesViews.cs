/*
 * Describes three accessory screens as trees of UI nodes: the main screen, the detail of one
 * accessory and the list. Each class pairs a Path with a Build that makes a new tree on each call,
 * and none of them keeps state. Nodes named through nameof carry the name of a member of the
 * matching wrap class, so the two stay in step when a member is renamed. Positions in Center count
 * from the middle of the parent, with y growing upwards, and later children lie over earlier ones,
 * which is why Ui.Dim comes first.
 */
using LayoutBuilder.Layouts.Equip;

namespace LayoutBuilder.Layouts.Accessories;

/// <summary>The accessory screen: three slots on each side of the hero, the totals, a notice and the merge and collection buttons.</summary>
sealed class AccessoriesView : ILayout
{
    public string Path => R.Layout.AccessoriesView;

    /// <summary>
    /// The name must come from UIAccessoriesWrap, while "Icon" and "Lock" repeat in all slots and
    /// are told apart only by their parent. The icon's colour ends in 60 hex, about 38% opacity, so
    /// it shows as a faint placeholder. The lock has both anchor and pivot in the lower right
    /// corner, so -10, 10 moves it 10 units inside the slot.
    /// </summary>
    static UiNode Slot(string name, float x, float y) =>
        Ui.Button(name, Ui.Sprite("Equip", "tu_wuse")).Center(x, y, 190, 190).Add(
            Ui.Image("Icon", Ui.Sprite("Item", "gem_purple"), color: "#FFFFFF60", keepAspect: true).Center(0, 0, 110, 110),
            Ui.Image("Lock", Ui.Sprite("Equip", "icon_lock"), keepAspect: true).At(1, 0, -10, 10, 48, 48, 1, 0));

    /// <summary>
    /// The slot columns mirror each other at x -340 and 340, with rows 230 apart; a slot is 190
    /// high, so 40 units stay free between rows. A slot's inner edge is at 340 - 95 = 245 and the
    /// hero's at 210, which leaves 35. In the stats strip each half is 430 wide: the icon covers 38
    /// to 102 and the text 120 to 400, so a wider text would run into the other half or off the
    /// strip.
    /// </summary>
    public UiNode Build() =>
        Ui.View<UIAccessoriesWrap>(nameof(XFramework.AccessoriesView)).Add(
            Ui.Dim(),
            Ui.Panel("Panel").Center(0, 0, 980, 1400).Add(
                Ui.Image("TitleBar", Ui.Comm("title_bar"), "Sliced").Center(0, 640, 700, 120).Add(
                    EquipParts.Label("Title", "92200009", "Accessories", 50, bold: true).Stretch(30, 10, 30, 20)),
                EquipParts.Close(nameof(UIAccessoriesWrap.btnClose), 440, 640),
                Slot(nameof(UIAccessoriesWrap.btnL1), -340, 400), Slot(nameof(UIAccessoriesWrap.btnL2), -340, 170), Slot(nameof(UIAccessoriesWrap.btnL3), -340, -60),
                Slot(nameof(UIAccessoriesWrap.btnR1), 340, 400), Slot(nameof(UIAccessoriesWrap.btnR2), 340, 170), Slot(nameof(UIAccessoriesWrap.btnR3), 340, -60),
                Ui.Image("Hero", Ui.Comm("glow"), color: "#FFFFFF50", keepAspect: true).Center(0, 170, 420, 420),
                Ui.Image("Stats", Ui.Comm("panel_dark"), "Sliced").Center(0, -260, 860, 110).Add(
                    Ui.Image("AtkIcon", Ui.Sprite("Equip", "icon_atk"), keepAspect: true).At(0, 0.5f, 70, 0, 64, 64, 0.5f, 0.5f),
                    Ui.Text(nameof(UIAccessoriesWrap.txtAtk), "+0", 42, align: "MiddleLeft", bold: true).At(0, 0.5f, 120, 0, 280, 70, 0, 0.5f),
                    Ui.Image("HpIcon", Ui.Sprite("Equip", "icon_hp"), keepAspect: true).At(0.5f, 0.5f, 70, 0, 64, 64, 0.5f, 0.5f),
                    Ui.Text(nameof(UIAccessoriesWrap.txtHP), "+0", 42, align: "MiddleLeft", bold: true).At(0.5f, 0.5f, 120, 0, 280, 70, 0, 0.5f)),
                EquipParts.Label(nameof(UIAccessoriesWrap.txtIntroduce1), "92200010", "Accessories are coming soon.", 36, wrap: true).Center(0, -400, 820, 110),
                EquipParts.Button(nameof(UIAccessoriesWrap.btnSynthesis), "purple", "92200011", "Merge").Center(-200, -580, 320, 124),
                EquipParts.Button(nameof(UIAccessoriesWrap.btnMine), "blue", "92200015", "My Accessories", 36).Center(200, -580, 320, 124)));
}

/// <summary>One accessory's detail: marks, name, attribute and type, four description lines, remove and replace.</summary>
sealed class AccessoriesDetailsView : ILayout
{
    public string Path => R.Layout.AccessoriesDetailsView;

    /// <summary>
    /// Icons and texts are lined up by hand, since Center takes the middle of a node. The attribute
    /// text at 190 with width 440 starts at -30, just where the 60 wide icon at -60 ends; changing
    /// a width means moving the centre by half the change. The four description lines step down by
    /// 85 at a height of 70, so they have 15 between them and run from 165 to -160 inside a plate
    /// that reaches 190 each way.
    /// </summary>
    public UiNode Build() =>
        Ui.View<UIAccessoriesDetailsWrap>(nameof(XFramework.AccessoriesDetailsView)).Add(
            Ui.Dim(),
            Ui.Panel("Panel").Center(0, 0, 900, 1060).Add(
                Ui.Image("TitleBar", Ui.Comm("title_bar"), "Sliced").Center(0, 470, 660, 120).Add(
                    EquipParts.Label(nameof(UIAccessoriesDetailsWrap.txtTitle), "92200009", "Accessory", 46, bold: true).Stretch(30, 10, 30, 20)),
                Ui.IconButton(nameof(UIAccessoriesDetailsWrap.btnClose), Ui.Comm("btn_close")).Center(400, 470, 96, 96),
                Ui.Image(nameof(UIAccessoriesDetailsWrap.imgQuality), Ui.Comm("quality_4_big")).Center(-260, 270, 220, 220).Add(
                    Ui.Image(nameof(UIAccessoriesDetailsWrap.imgIcon), Ui.Sprite("Item", "gem_purple"), keepAspect: true).Center(0, 0, 160, 160)),
                EquipParts.Label(nameof(UIAccessoriesDetailsWrap.txtQuality), "92200019", "Quality", 36, align: "MiddleLeft").Center(150, 350, 480, 56),
                Ui.Image(nameof(UIAccessoriesDetailsWrap.imgAttributeIcon), Ui.Sprite("Equip", "icon_atk"), keepAspect: true).Center(-60, 270, 60, 60),
                Ui.Text(nameof(UIAccessoriesDetailsWrap.txtAttribute), "+0", 40, align: "MiddleLeft", bold: true).Center(190, 270, 440, 60),
                Ui.Image(nameof(UIAccessoriesDetailsWrap.imgTypeIcon), Ui.Sprite("Equip", "tag_bg"), keepAspect: true).Center(-60, 190, 60, 60),
                Ui.Text(nameof(UIAccessoriesDetailsWrap.txtType), "-", 36, align: "MiddleLeft").Center(190, 190, 440, 60),
                Ui.Image("Lines", Ui.Comm("panel_dark"), "Sliced").Center(0, -110, 800, 380).Add(
                    EquipParts.Label(nameof(UIAccessoriesDetailsWrap.txt1), "92200010", "Accessories are coming soon.", 34, align: "MiddleLeft").Center(0, 130, 740, 70),
                    Ui.Text(nameof(UIAccessoriesDetailsWrap.txt2), "-", 34, align: "MiddleLeft").Center(0, 45, 740, 70),
                    Ui.Text(nameof(UIAccessoriesDetailsWrap.txt3), "-", 34, align: "MiddleLeft").Center(0, -40, 740, 70),
                    Ui.Text(nameof(UIAccessoriesDetailsWrap.txt4), "-", 34, align: "MiddleLeft").Center(0, -125, 740, 70)),
                EquipParts.Button(nameof(UIAccessoriesDetailsWrap.btnRemove), "red", "92200004", "Unequip").Center(-200, -410, 300, 120),
                EquipParts.Button(nameof(UIAccessoriesDetailsWrap.btnReplace), "green", "92200013", "Replace").Center(200, -410, 300, 120)));
}

/// <summary>The accessory list: a scrolled column of rows, and the notice that there are none yet.</summary>
sealed class AccessoriesListView : ILayout
{
    public string Path => R.Layout.AccessoriesListView;

    /// <summary>
    /// Built in statements, not as one expression, because the scroll's content node has to be
    /// looked up and given components before the scroll joins the tree.
    /// </summary>
    public UiNode Build()
    {
        var scroll = Ui.Scroll("Scroll", contentName: nameof(UIAccessoriesListWrap.transContent)).Stretch(40, 60, 40, 160);
        // Find must use the same name that was passed as contentName; the "!" only quiets the
        // compiler and checks nothing. The chain's result is dropped, so the components go onto
        // the node inside the scroll itself. Rows get their width from the column but keep their
        // own height, and the fitter makes the content as tall as they need: three rows of 100
        // give 10 + 300 + 2 * 16 + 10 = 352.
        scroll.Find(nameof(UIAccessoriesListWrap.transContent))!
            .Comp<UiVerticalLayout>(new { Spacing = 16f, ControlChildWidth = true, ControlChildHeight = false, ForceExpandWidth = true, ForceExpandHeight = false, Padding = EquipParts.Pad(10, 10, 10, 10) })
            .Comp<UiContentSizeFitter>(new { VerticalFit = "PreferredSize" });
        // The empty notice comes after the scroll, so it lies over the list area, and it starts
        // inactive: it has to be switched on when there are no rows.
        return Ui.View<UIAccessoriesListWrap>(nameof(XFramework.AccessoriesListView)).Add(
            Ui.Dim(),
            Ui.Panel("Panel").Center(0, 0, 900, 1400).Add(
                Ui.Image("TitleBar", Ui.Comm("title_bar"), "Sliced").Center(0, 640, 660, 120).Add(
                    EquipParts.Label(nameof(UIAccessoriesListWrap.txtTitle), "92200015", "My Accessories", 46, bold: true).Stretch(30, 10, 30, 20)),
                Ui.IconButton(nameof(UIAccessoriesListWrap.btnClose), Ui.Comm("btn_close")).Center(400, 640, 96, 96),
                scroll,
                EquipParts.Label(nameof(UIAccessoriesListWrap.txtEmpty), "92200010", "Accessories are coming soon.", 40, wrap: true).Center(0, 80, 760, 160).Inactive()));
    }
}
