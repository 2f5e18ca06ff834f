/*
 * Builds the node trees of the merge feature: one equipment cell, the merge screen and the result
 * card shown after a merge. Each class gives a path and a Build method; the build tool calls
 * Build, turns the tree into template text and stores it under that path. Equipment pieces come
 * from EquipParts.Piece, which takes the child names by position, so the cell and the result card
 * can look alike while using different names. Names written with nameof follow the members of the
 * wrap classes, while the plain string names have to be kept in step by hand.
 */
using LayoutBuilder.Layouts.Equip;

namespace LayoutBuilder.Layouts.Synthetic;

/// <summary>A cell of the merge screen: frame, icon, part tag, level, plate, badges, the worn mark and the mask (selected mark, then disabled mark).</summary>
sealed class SyntheticEquipCell : ILayout
{
    /// <summary>
    /// The build tool sorts the layouts by this value, matches --only against it, and appends .tpl
    /// to it for the file name.
    /// </summary>
    public string Path => R.Layout.SyntheticEquip;

    public UiNode Build()
    {
        // The names after the size are positional: icon, part tag, tag icon, plate, quality badge,
        // badge level and one more image. The Find calls below look up the same strings, so a name
        // changed here must change there too, or the lookup gives nothing and Build throws.
        var root = EquipParts.Piece(nameof(SyntheticEquip), 0, 0, 180, "icon", "tag", "tagIcon", "Plate", "qualityTag", "qualityLv", "s", hit: true)
            .Comp<UiButton>(new { Transition = "Scale" });
        var lv = Ui.Text("lv", "LV.1", 28, align: "MiddleLeft", bold: true).At(0, 0, 14, 10, 110, 40, 0, 0);
        var equipped = Ui.Image("equipped", Ui.Sprite("Items", "tag_equipped"), keepAspect: true).At(1, 1, -4, -60, 70, 40, 1, 1).Inactive();
        // One inactive parent holds both marks, so activating "mask" makes the two children show
        // together unless they are switched one by one. Selected reaches 6 units past the cell on
        // each side, while Disabled stays 4 units inside it.
        var mask = new UiNode("mask").Stretch().Inactive().Add(
            Ui.Image("Selected", Ui.Sprite("Items", "item_selected"), "Sliced").Stretch(-6, -6, -6, -6),
            Ui.Image("Disabled", Ui.Comm("mask_round"), "Sliced", "#000000A0").Stretch(4, 4, 4, 4));
        // These nodes must join the tree as well as be referenced below, since the component's
        // references are to lead to nodes inside this cell. The mask goes last, which puts it
        // after the level and the worn mark in child order.
        root.Add(lv, equipped, mask);
        // The property names here are the field names of the SyntheticEquip component. Text and
        // image fields get a reference to a component, but equipped and mask get the node itself
        // because they are shown and hidden as a whole.
        return root.Comp<SyntheticEquip>(new
        {
            tag = root.Find("tag")!.CompRef<UiImage>(),
            tagIcon = root.Find("tagIcon")!.CompRef<UiImage>(),
            icon = root.Find("icon")!.CompRef<UiImage>(),
            lv = lv.CompRef<UiText>(),
            equipped = equipped.ObjRef(),
            mask = mask.ObjRef(),
            qualityTag = root.Find("qualityTag")!.CompRef<UiImage>(),
            qualityLv = root.Find("qualityLv")!.CompRef<UiText>(),
            s = root.Find("s")!.CompRef<UiImage>(),
        });
    }
}

/// <summary>
/// The merge screen: the bar (main piece, one or two ingredient holders, the result preview) with
/// the hint and the reselect / merge buttons, the list of candidates, and at the bottom the part
/// filter with its menu and the one-key button.
/// </summary>
sealed class SyntheticView : ILayout
{
    public string Path => R.Layout.SyntheticView;

    static UiNode Holder(string name, float x, float y) => Ui.Image(name, Ui.Sprite("Equip", "tu_wuse")).Center(x, y, 190, 190);

    /// <summary>
    /// One entry of the filter menu, hung from the menu's top edge at y. A null part gives a text
    /// label from key and english; otherwise the entry shows the part's icon and those two
    /// arguments are not read, which is why the loop in Build can pass 0 as the key.
    /// </summary>
    static UiNode Choice(string name, float y, string? part, string english, int key)
    {
        var b = Ui.Button(name, Ui.Sprite("Synthetic", "unchoose")).At(0.5f, 1, 0, y, 200, 84, 0.5f, 1);
        if (part == null) b.Add(Ui.LText("Text", key, english, 32, bold: true).Stretch(6, 4, 6, 4));
        else b.Add(Ui.Image("Icon", Ui.Sprite("Equip", part), keepAspect: true).Center(0, 0, 60, 60));
        return b;
    }

    public UiNode Build()
    {
        // The list's content node is named after the wrap member, and the next statement finds it
        // by that same name to add the grid. Five columns take 5 * 180 + 4 * 14 = 956 units, which
        // fits the 980 wide scroll area; a wider cell or gap has to keep within it. The size
        // fitter lets the content grow downwards as rows are added.
        var scroll = Ui.Scroll("Scroll", contentName: nameof(UISyntheticWrap.transEquips)).Center(0, -290, 980, 900);
        scroll.Find(nameof(UISyntheticWrap.transEquips))!
            .Comp<UiGridLayout>(new
            {
                CellSize = new[] { 180f, 180f }, Spacing = new[] { 14f, 18f }, Constraint = "FixedColumnCount", ConstraintCount = 5,
                ChildAlignment = "UpperCenter", Padding = EquipParts.Pad(6, 6, 10, 20),
            })
            .Comp<UiContentSizeFitter>(new { VerticalFit = "PreferredSize" });
        // Paired by index with the button names below: parts[i] is the sprite on buttons[i]. Both
        // arrays need the same order and the six entries the loop counts on.
        string[] parts = { "weapon", "armor", "necklace", "belt", "glove", "shoe" };
        string[] buttons = { "btnWeapon", nameof(UISyntheticWrap.btnArmor), nameof(UISyntheticWrap.btnNecklace), nameof(UISyntheticWrap.btnBelt), nameof(UISyntheticWrap.btnGlove), nameof(UISyntheticWrap.btnShoe) };
        // Starts hidden, with the entry for all parts at the top, 16 units below the edge.
        var menu = Ui.Panel(nameof(UISyntheticWrap.objFiltrateMenu), "panel_dark").At(0, 0, 40, 150, 240, 700, 0, 0).Inactive()
            .Add(Choice(nameof(UISyntheticWrap.btnAll), -16, null, "All", 92200023));
        // Entries are 84 high and step by 96, leaving gaps of 12. The first part sits at -16 - 96
        // = -112 and the sixth at -592, so the last one ends at -676, inside the 700 high menu.
        for (int i = 0; i < 6; i++) menu.Add(Choice(buttons[i], -16 - (i + 1) * 96, parts[i], parts[i], 0));
        // The bar's row is packed closely: the plus ends at -236, the first ingredient holder
        // starts at -10 - 130 - 95 = -235, and the second ends at 215, before the arrow at 226.
        // Moving or widening one means shifting its neighbours. The reselect and merge buttons are
        // built at scale zero, so they stay invisible until something scales them up. The menu is
        // added last because it overlaps the list and must come after it in child order.
        return Ui.View<UISyntheticWrap>(nameof(XFramework.SyntheticView)).Add(
            Ui.Dim(),
            Ui.Panel("Panel").Center(0, 0, 1040, 1840).Add(
                Ui.Image("TitleBar", Ui.Comm("title_bar"), "Sliced").Center(0, 850, 700, 120).Add(
                    Ui.LText("Title", 92200011, "Merge", 50, bold: true).Stretch(30, 10, 30, 20)),
                EquipParts.Close(nameof(UISyntheticWrap.btnClose), 460, 850),
                Ui.Image("BarBg", Ui.Comm("panel_dark"), "Sliced").Center(0, 620, 960, 280).Add(
                    Holder(nameof(UISyntheticWrap.imgCurEquip), -375, 0),
                    Ui.Image("Plus", Ui.Sprite("Synthetic", "merge_plus"), keepAspect: true).Center(-258, 0, 44, 44),
                    new UiNode(nameof(UISyntheticWrap.objSyntheticBar)).Center(0, 0, 960, 280).Inactive().Add(
                        new UiNode("Slots").Center(-10, 0, 460, 200).Add(Holder(nameof(UISyntheticWrap.imgSyntheticEquip), -130, 0), Holder(nameof(UISyntheticWrap.imgSyntheticEquip1), 130, 0))),
                    Ui.Image("Arrow", Ui.Sprite("Synthetic", "merge_arrow"), keepAspect: true).Center(248, 0, 44, 44),
                    Holder(nameof(UISyntheticWrap.imgNewEquip), 375, 0)),
                Ui.Text(nameof(UISyntheticWrap.txtHint), "Select equipment to merge!", 34, wrap: true, rich: true).Center(0, 400, 940, 150),
                EquipParts.Button(nameof(UISyntheticWrap.btnReselect), "blue", "92200024", "Reselect", 38).Center(-220, 270, 300, 100).Scale(0, 0),
                EquipParts.Button(nameof(UISyntheticWrap.btnMerge), "green", "92200011", "Merge", 42).Center(220, 270, 300, 100).Scale(0, 0),
                scroll,
                Ui.ColorButton(nameof(UISyntheticWrap.btnFiltrate), "purple").Center(-300, -830, 300, 110).Add(
                    Ui.LText(nameof(UISyntheticWrap.txtType), 92200023, "All", 38, bold: true).Stretch(20, 6, 70, 6),
                    Ui.Image(nameof(UISyntheticWrap.imgType), Ui.Sprite("Equip", "weapon"), keepAspect: true).Center(-30, 0, 64, 64).Inactive(),
                    Ui.Image(nameof(UISyntheticWrap.imgArrows), Ui.Comm("arrow_up"), keepAspect: true).At(1, 0.5f, -40, 0, 44, 44, 0.5f, 0.5f)),
                EquipParts.Button(nameof(UISyntheticWrap.btnOnekey), "yellow", "92200025", "Merge All", 38).Center(300, -830, 300, 110),
                menu));
    }
}

/// <summary>The merge result card: the merged entries at the top, the result below, the particles behind it; a tap anywhere closes it (after 2 s).</summary>
sealed class SuccessfullySynthesizedView : ILayout
{
    public string Path => R.Layout.SuccessfullySynthesizedView;

    /// <summary>
    /// Builds one merged entry as a holder with a piece of the same size inside. The child names
    /// are made from n, so "1" gives imgk1, imgIcon_1, imgTagBot1 and so on; the holder's own name
    /// is passed separately. At 170 wide and 250 apart, the three entries leave gaps of 80.
    /// </summary>
    static UiNode Slot(string name, string n, float x, float y, float size) =>
        new UiNode(name).Center(x, y, size, size).Add(
            EquipParts.Piece("imgk" + n, 0, 0, size, "imgIcon_" + n, "imgTagBot" + n, "imgTag" + n, "objQualityTag" + n, "imgQualityTag" + n, "txtQualityLv" + n));

    public UiNode Build()
    {
        // Uses the same positional order as Slot: icon, tag plate, tag image, badge object, badge
        // image, badge level. It is centred at -160, the same point as the rays behind it, so the
        // two have to move together.
        var result = EquipParts.Piece(nameof(UISuccessfullySynthesizedWrap.imgdk), 0, -160, 280, nameof(UISuccessfullySynthesizedWrap.imgIcon_D), nameof(UISuccessfullySynthesizedWrap.imgTagBotD), nameof(UISuccessfullySynthesizedWrap.imgTagD), nameof(UISuccessfullySynthesizedWrap.objQualityTagD), nameof(UISuccessfullySynthesizedWrap.imgQualityTagD), nameof(UISuccessfullySynthesizedWrap.txtQualityLvD));
        // The dimmed background doubles as the close button, with no transition so that a press
        // does not change its look. Inside the card the rays come before the result, which keeps
        // them behind it, and they start inactive.
        return Ui.View<UISuccessfullySynthesizedWrap>(nameof(XFramework.SuccessfullySynthesizedView), anim: "None").Add(
            Ui.Dim(nameof(UISuccessfullySynthesizedWrap.btnMask), "#000000C8").Comp<UiButton>(new { Transition = "None" }),
            new UiNode("Card").Center(0, 60, 900, 1000).Add(
                Ui.Image(nameof(UISuccessfullySynthesizedWrap.objParticles), Ui.Comm("rays"), color: "#FFE9A0C0", keepAspect: true).Center(0, -160, 720, 720).Inactive(),
                Ui.Image("Ribbon", Ui.Comm("badge_ribbon"), "Sliced").Center(0, 400, 700, 130).Add(
                    Ui.LText("Title", 92200026, "Merge complete!", 48, bold: true).Stretch(40, 14, 40, 24)),
                Slot("slot1", "1", -250, 180, 170), Slot("slot2", "2", 0, 180, 170), Slot(nameof(UISuccessfullySynthesizedWrap.slot3), "3", 250, 180, 170),
                Ui.Image("Arrow", Ui.Comm("arrow_down"), keepAspect: true).Center(0, 40, 72, 72),
                result,
                Ui.TapHint("Tap", 95100002, "Tap to continue").Center(0, -420, 620, 76)));
    }
}
