/*
 * Builds the Gear page's node tree and wires it to the Shop2PageWrap component. Build runs Slot
 * once per entry of s_slots and collects references to each slot's parts in parallel lists, then
 * adds the hero, totals and buttons below or between the slots. Grid and Title make the three item
 * sections that follow the fixed top panel inside the scroll content. References are gathered
 * while the nodes are made and passed together at the end, so a new part needs both a place in the
 * tree and an entry in that final component data.
 */
using LayoutBuilder.Layouts.Equip;

namespace LayoutBuilder.Layouts.Lobby.Pages;

/// <summary>
/// The lobby's Gear page, one scroll: the worn-slot panel (six slots around the hero, the totals,
/// the sort, accessory and merge buttons, the bag title) fills the first 1038 units; the bag grid
/// starts there and the page stacks the blueprint and material sections under it.
/// </summary>
static class EquipPage
{
    /// <summary>
    /// Height of the fixed panel and also the start of the bag grid. It must match the bottom of
    /// the bag title, which starts at 938 and is 100 high; if the title moves, change this as well.
    /// </summary>
    const float Top = 1038;

    /// <summary>Slot letter, wrap button name, x, y of its centre from the top, empty-slot picture.</summary>
    static readonly (string Key, string Button, float X, float Y, string Part)[] s_slots =
    {
        ("W", "btnWeapon", -390, -140, "weapon"), ("A", "btnArmor", 390, -140, "armor"),
        ("N", "btnNecklace", -390, -360, "necklace"), ("B", "btnBelt", 390, -360, "belt"),
        ("G", "btnGlove", -390, -580, "glove"), ("S", "btnShoe", 390, -580, "shoe"),
    };

    /// <summary>
    /// Makes one 200 by 200 slot button and hands its parts back through out parameters, because
    /// the caller needs references to them as well as the button. The key is appended to the part
    /// names to keep the six slots' nodes apart. Everything but the icon starts inactive, so the
    /// slot's marks stay hidden until switched on.
    /// </summary>
    static UiNode Slot(string key, string button, float x, float y, string part, out UiNode tag, out UiNode icon, out UiNode lv, out UiNode badge,
        out UiNode arrow, out UiNode plate, out UiNode plateImage, out UiNode plateNumber)
    {
        icon = Ui.Image("imgIcon_" + key, Ui.Sprite("Equip", "weapon_big"), keepAspect: true).Center(0, 6, 140, 140);
        tag = Ui.Image("imgTag_" + key, Ui.Comm("quality_1")).At(0, 1, 6, -6, 60, 60, 0, 1).Inactive()
            .Add(Ui.Image("Part", Ui.Sprite("Equip", part), keepAspect: true).Center(0, 0, 46, 46));
        lv = Ui.Text("txtLv_" + key, "lv.1", 30, bold: true).At(0.5f, 0, 0, 6, 170, 40, 0.5f, 0).Inactive();
        badge = Ui.Image("objS_" + key, Ui.Sprite("Equip", "icon_special"), keepAspect: true).At(1, 1, -4, -4, 56, 56, 1, 1).Inactive();
        // Shares the top right corner with the badge: the badge ends 60 below the edge and the
        // arrow starts at 62, so both can show at once.
        arrow = Ui.Image("arrow_" + key, Ui.Comm("arrow_up"), keepAspect: true).At(1, 1, -4, -62, 48, 48, 1, 1).Inactive();
        plateImage = Ui.Image("imgQualityTag_" + key, Ui.Comm("tu_number_di_1")).Stretch();
        plateNumber = Ui.Text("txtQualityLv_" + key, "1", 32, bold: true).Stretch();
        // Only this parent is inactive; its image and number stay active, so switching the plate
        // alone shows or hides both.
        plate = new UiNode("objQuality_" + key).At(1, 0, -4, 44, 56, 56, 1, 0).Inactive().Add(plateImage, plateNumber);
        return Ui.Button(button, Ui.Sprite("Equip", "tu_wuse")).At(0.5f, 1, x, y, 200, 200, 0.5f, 0.5f)
            .Add(icon, tag, lv, badge, arrow, plate);
    }

    /// <summary>
    /// The grid starts with zero height and gets its real one from the size fitter. Its pivot is at
    /// the top, so it grows downward from y as rows are added. Five cells of 180 with four gaps of
    /// 20 take 980 of the 1000 width; a wider cell or gap would overflow the row.
    /// </summary>
    static UiNode Grid(string name, float y) =>
        new UiNode(name).At(0.5f, 1, 0, y, 1000, 0, 0.5f, 1)
            .Comp<UiGridLayout>(new
            {
                CellSize = new[] { 180f, 180f }, Spacing = new[] { 20f, 24f }, Constraint = "FixedColumnCount", ConstraintCount = 5,
                ChildAlignment = "UpperLeft", Padding = EquipParts.Pad(0, 0, 10, 30),
            })
            .Comp<UiContentSizeFitter>(new { VerticalFit = "PreferredSize" });

    /// <summary>
    /// The text stops 20 above the bottom edge and the divider, 4 thick, is centred at 14, so they
    /// do not touch.
    /// </summary>
    static UiNode Title(string name, float y, int textId, string english) =>
        new UiNode(name).At(0.5f, 1, 0, y, 1000, 100, 0.5f, 1).Add(
            Ui.LText("Text", textId, english, 44, align: "MiddleLeft", bold: true).Stretch(20, 20, 20, 10),
            Ui.Image("Line", Ui.Comm("divider"), color: "#FFFFFF60").At(0.5f, 0, 0, 14, 1000, 4, 0.5f, 0.5f));

    public static UiNode Build()
    {
        var scroll = Ui.Scroll("scroll", contentName: "transContent").Stretch();
        // The name must equal the contentName passed to Ui.Scroll, or the lookup finds nothing.
        var content = scroll.Find("transContent")!;
        var panel = new UiNode("TopPanel").Top(Top);
        var tags = new List<UiRef>(); var icons = new List<UiRef>(); var lvs = new List<UiRef>(); var badges = new List<UiRef>();
        var arrows = new List<UiRef>(); var plates = new List<UiRef>(); var plateImages = new List<UiRef>(); var plateNumbers = new List<UiRef>();
        var buttons = new Dictionary<string, UiNode>();
        // Each pass appends exactly one entry to each list, so an index means the same slot in all
        // of them: 0 is weapon and 5 is shoe. Reordering s_slots would shift these indexes, while
        // the buttons are looked up by letter and would not be affected.
        foreach (var (key, button, x, y, part) in s_slots)
        {
            var slot = Slot(key, button, x, y, part, out var tag, out var icon, out var lv, out var badge, out var arrow, out var plate, out var pi, out var pn);
            panel.Add(slot);
            buttons[key] = slot;
            // Parts whose picture or text changes are kept as component references; those that are
            // only shown or hidden are kept as object references.
            tags.Add(tag.CompRef<UiImage>()); icons.Add(icon.CompRef<UiImage>()); lvs.Add(lv.CompRef<UiText>()); badges.Add(badge.ObjRef());
            arrows.Add(arrow.ObjRef()); plates.Add(plate.ObjRef()); plateImages.Add(pi.CompRef<UiImage>()); plateNumbers.Add(pn.CompRef<UiText>());
        }
        // Slots in the page's order: weapon, armor, necklace, belt, glove, shoe.
        int[] order = { 0, 1, 2, 3, 4, 5 };
        var body = Ui.Image("Body", Ui.Sprite("Hero", "hero_knight_bare"), keepAspect: true).Center(-20, -20, 300, 470);
        // Shares its centre with the weapon and is 280 wide against 190, so it shows 45 beyond the
        // weapon's box on each side. It has to be added before the weapon to stay behind it.
        var glow = Ui.Image("Glow", Ui.Comm("glow"), color: "#FFE08AC0", keepAspect: true).Center(110, 10, 280, 280).Inactive();
        var weapon = Ui.Image("Weapon", Ui.Sprite("Hero", "hero_weapon_101"), keepAspect: true).Center(110, 10, 190, 190).Inactive();
        // Centred at -360, level with the middle row of slots. Its 420 width ends 210 from the
        // middle, and the slots begin at 290, which leaves 80 free on both sides.
        var hero = new UiNode("hero").At(0.5f, 1, 0, -360, 420, 560, 0.5f, 0.5f)
            .Comp<HeroPreview>(new { body = body.CompRef<UiImage>(), weapon = weapon.CompRef<UiImage>(), glow = glow.CompRef<UiImage>() })
            .Add(body, glow, weapon);   // the body's frame draws its own shadow
        var txtAtk = Ui.Text("txtAtk", "0", 44, align: "MiddleLeft", bold: true).At(0, 0.5f, 120, 0, 300, 80, 0, 0.5f);
        var txtHP = Ui.Text("txtHP", "0", 44, align: "MiddleLeft", bold: true).At(0.5f, 0.5f, 120, 0, 300, 80, 0, 0.5f);
        // The bar is used as two halves of 470: attack is offset from the left edge and health
        // from the middle by the same amounts.
        var totals = Ui.Image("Totals", Ui.Comm("panel_dark"), "Sliced").At(0.5f, 1, 0, -750, 940, 100, 0.5f, 0.5f).Add(
            Ui.Image("AtkIcon", Ui.Sprite("Equip", "icon_atk"), keepAspect: true).At(0, 0.5f, 70, 0, 64, 64, 0.5f, 0.5f), txtAtk,
            Ui.Image("HpIcon", Ui.Sprite("Equip", "icon_hp"), keepAspect: true).At(0.5f, 0.5f, 70, 0, 64, 64, 0.5f, 0.5f), txtHP);
        var txtSort = Ui.LText("txtSort", 91000024, "Sort: Quality", 34, bold: true).Stretch(10, 6, 10, 6);
        // The caption is added as a separate node, unlike the two buttons beside it, so that
        // txtSort can be referenced and changed by itself. The three buttons are 300 wide and 330
        // apart, leaving gaps of 30, and end at -935, just above the bag title at -938.
        var btnSort = Ui.ColorButton("btnSort", "yellow").At(0.5f, 1, -330, -880, 300, 110, 0.5f, 0.5f).Add(txtSort);
        var btnAccessories = EquipParts.Button("btnAccessories", "blue", "92200009", "Accessories", 36).At(0.5f, 1, 0, -880, 300, 110, 0.5f, 0.5f);
        var mergeTag = Ui.RedDot("imgMergeTag", -14, -14, 44);
        var btnMerge = EquipParts.Button("btnMerge", "purple", "92200011", "Merge", 38).At(0.5f, 1, 330, -880, 300, 110, 0.5f, 0.5f).Add(mergeTag);
        panel.Add(hero, totals, btnSort, btnAccessories, btnMerge,
            Title("BagTitle", -938, 92200020, "Bag"));
        // Only the bag grid is at its final place here. Both section titles also start at -Top,
        // and their grids 120 lower at -1158, which is the title's 100 plus a gap of 20. The true
        // positions depend on how many rows the sections above hold, so they have to be set once
        // the grids have their contents.
        var equips = Grid("transEquips", -Top);
        var drawingTitle = Title("transDrawingTitlePart", -Top, 92200021, "Blueprints");
        var drawings = Grid("transDrawings", -Top - 120);
        var materialTitle = Title("transMaterialTitlePart", -Top, 92200022, "Materials");
        var materials = Grid("transMaterials", -Top - 120);
        content.Add(panel, equips, drawingTitle, drawings, materialTitle, materials);
        // Lies beside the scroll and not inside its content, so it does not move with scrolling,
        // and being added last it is drawn over the page.
        var bubbleBase = new UiNode("BubbleBase").Stretch();
        // slotBadges and sObjs receive the same badge references, so hiding a badge through one
        // list hides it for the other too. The slot lists are all read through order, which keeps
        // them aligned; a change to order reorders them together but leaves the named buttons
        // alone.
        return new UiNode("Shop2Page").Stretch()
            .Comp<Shop2PageWrap>(new
            {
                scroll = scroll.CompRef<UiScroll>(),
                transContentObj = content.ObjRef(),
                transEquipsObj = equips.ObjRef(),
                transDrawingTitlePartObj = drawingTitle.ObjRef(),
                transDrawingsObj = drawings.ObjRef(),
                transMaterialTitlePartObj = materialTitle.ObjRef(),
                transMaterialsObj = materials.ObjRef(),
                BubbleBaseObj = bubbleBase.ObjRef(),
                btnAccessories = btnAccessories.CompRef<UiButton>(),
                btnMerge = btnMerge.CompRef<UiButton>(),
                imgMergeTag = mergeTag.ObjRef(),
                btnSort = btnSort.CompRef<UiButton>(),
                txtSort = txtSort.CompRef<UiText>(),
                btnWeapon = buttons["W"].CompRef<UiButton>(),
                btnArmor = buttons["A"].CompRef<UiButton>(),
                btnNecklace = buttons["N"].CompRef<UiButton>(),
                btnBelt = buttons["B"].CompRef<UiButton>(),
                btnGlove = buttons["G"].CompRef<UiButton>(),
                btnShoe = buttons["S"].CompRef<UiButton>(),
                slotTags = order.Select(i => tags[i]).ToList(),
                slotIcons = order.Select(i => icons[i]).ToList(),
                slotLvs = order.Select(i => lvs[i]).ToList(),
                slotBadges = order.Select(i => badges[i]).ToList(),
                arrows = order.Select(i => arrows[i]).ToList(),
                sObjs = order.Select(i => badges[i]).ToList(),
                qualityObjs = order.Select(i => plates[i]).ToList(),
                qualityTags = order.Select(i => plateImages[i]).ToList(),
                qualityLvs = order.Select(i => plateNumbers[i]).ToList(),
                txtAtk = txtAtk.CompRef<UiText>(),
                txtHP = txtHP.CompRef<UiText>(),
                hero = hero.CompRef<HeroPreview>(),
            })
            .Add(scroll, bubbleBase);
    }
}
