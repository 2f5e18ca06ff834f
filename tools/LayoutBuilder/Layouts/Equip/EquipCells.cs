/*
 * Builds three reusable cells of the equipment screens: a grid piece, a blueprint and an accessory
 * row. Each Build first makes the child nodes, then adds the cell's own component to the root with
 * references to them. The property names in those anonymous objects are the component's field
 * names, so they must change together with the component.
 */
namespace LayoutBuilder.Layouts.Equip;

/// <summary>A piece of equipment in a grid: frame, icon, part tag, level, plate, badge and the better-than-worn arrow.</summary>
sealed class EquipCell : ILayout
{
    public string Path => R.Layout.Equip;

    public UiNode Build()
    {
        // The strings name the nodes that Piece creates, and the Find calls below look up the same
        // ones: "tag" is the small corner frame, "tagIcon" the part sprite in it, "s" the badge.
        // Piece adds a badge just when it is given a name, so leaving out "s" would make Find("s")
        // come back empty.
        var root = EquipParts.Piece(nameof(XFramework.Equip), 0, 0, 180, "icon", "tag", "tagIcon", "Plate", "qualityTag", "qualityLv", "s", hit: true)
            .Comp<UiButton>(new { Transition = "Scale" });
        var lv = Ui.Text("lv", "LV.1", 28, align: "MiddleLeft", bold: true).At(0, 0, 14, 10, 110, 40, 0, 0);
        var arrow = Ui.Image("canEquipTag", Ui.Comm("arrow_up"), keepAspect: true).At(1, 1, -4, -60, 44, 44, 1, 1).Inactive();
        root.Add(lv, arrow);
        // qualityTag and qualityLv point at the image and number inside "Plate", which starts
        // inactive; setting them does not show the plate.
        return root.Comp<XFramework.Equip>(new
        {
            tag = root.Find("tag")!.CompRef<UiImage>(),
            tagIcon = root.Find("tagIcon")!.CompRef<UiImage>(),
            icon = root.Find("icon")!.CompRef<UiImage>(),
            lv = lv.CompRef<UiText>(),
            canEquipTag = arrow.ObjRef(),
            qualityTag = root.Find("qualityTag")!.CompRef<UiImage>(),
            qualityLv = root.Find("qualityLv")!.CompRef<UiText>(),
            s = root.Find("s")!.ObjRef(),
        });
    }
}

/// <summary>One kind of blueprint with its count.</summary>
sealed class DrawingCell : ILayout
{
    public string Path => R.Layout.Drawing;

    public UiNode Build()
    {
        var icon = Ui.Image("icon", Ui.Sprite("Item", "scroll_1"), keepAspect: true).Center(0, 8, 128, 128);
        var num = Ui.Text("num", "x0", 32, bold: true).At(0.5f, 0, 0, 6, 160, 40, 0.5f, 0);
        // The count is added after the icon because they overlap: the icon's foot is 34 above the
        // cell's bottom and the count reaches up to 46. The root itself is the button, so the
        // whole cell reacts to a tap.
        var root = Ui.Image(nameof(XFramework.Drawing), Ui.Comm("quality_2_big"), hit: true).Center(0, 0, 180, 180)
            .Comp<UiButton>(new { Transition = "Scale" })
            .Add(icon, num);
        return root.Comp<Drawing>(new { icon = icon.CompRef<UiImage>(), num = num.CompRef<UiText>() });
    }
}

/// <summary>A row of the accessory list: icon, name, count and its equip button.</summary>
sealed class AccessoriesCell : ILayout
{
    public string Path => R.Layout.Accessories;

    public UiNode Build()
    {
        var icon = Ui.Image("icon", Ui.Sprite("Item", "gem_purple"), keepAspect: true).At(0, 0.5f, 90, 0, 110, 110, 0.5f, 0.5f);
        var name = Ui.Text("name", "Accessory", 38, "#4A3520FF", "MiddleLeft", outline: false, bold: true).Comp<I18nText>(new { key = "92200009" })
            .At(0, 0.5f, 170, 20, 380, 56, 0, 0.5f);
        var num = Ui.Text("num", "x0", 32, "#6B5238FF", "MiddleLeft", outline: false).At(0, 0.5f, 170, -30, 380, 48, 0, 0.5f);
        var btn = EquipParts.Button("btnEquip", "blue", "92200003", "Equip", 34).At(1, 0.5f, -30, 0, 200, 96, 1, 0.5f);
        // The height is given twice, as the node's size and as the preferred height a layout group
        // reads; keep both at 150. "Frame" comes before the icon so that the icon lies on it, with
        // a border of 10.
        var root = Ui.Image(nameof(XFramework.Accessories), Ui.Comm("panel_light"), "Sliced").Top(150).Comp<UiLayoutElement>(new { PreferredHeight = 150f })
            .Add(Ui.Image("Frame", Ui.Comm("quality_4_big")).At(0, 0.5f, 90, 0, 130, 130, 0.5f, 0.5f), icon, name, num, btn);
        return root.Comp<XFramework.Accessories>(new { icon = icon.CompRef<UiImage>(), name = name.CompRef<UiText>(), num = num.CompRef<UiText>(), btnEquip = btn.CompRef<UiButton>() });
    }
}
