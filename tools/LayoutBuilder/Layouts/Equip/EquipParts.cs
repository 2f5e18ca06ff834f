using Newtonsoft.Json.Linq;

namespace LayoutBuilder.Layouts.Equip;

/// <summary>Pieces the equipment screens share: localised labels and the framed piece (frame, icon, part tag, plate, badge).</summary>
static class EquipParts
{
    /// <summary>A layout group's padding.</summary>
    public static JObject Pad(float left, float right, float top, float bottom) =>
        new() { ["Left"] = left, ["Right"] = right, ["Top"] = top, ["Bottom"] = bottom };

    /// <summary>A text that shows the localised text of <paramref name="key"/> (the English text until the language table is read).</summary>
    public static UiNode Label(string name, string key, string english, int size = 40, string align = "MiddleCenter", bool bold = false, bool wrap = false)
        => Ui.Text(name, english, size, align: align, bold: bold, wrap: wrap).Comp<I18nText>(new { key });

    /// <summary>A button of the common atlas with a localised label.</summary>
    public static UiNode Button(string name, string colour, string key, string english, int size = 42)
        => Ui.ColorButton(name, colour).Add(Label("Text", key, english, size, bold: true).Stretch(10, 6, 10, 6));

    /// <summary>The dark full-screen layer behind a pop-up that closes it when tapped.</summary>
    public static UiNode MaskButton(string name = "btnMask")
        => Ui.Dim(name).Comp<UiButton>(new { Transition = "None" });

    /// <summary>The close button at a panel's top-right corner.</summary>
    public static UiNode Close(string name, float x, float y) => Ui.IconButton(name, Ui.Comm("btn_close")).Center(x, y, 96, 96);

    /// <summary>
    /// A framed piece: the large frame (the node itself) with the icon, the small frame behind the
    /// part sprite at the top-left corner, the numbered plate at the bottom-right (hidden) and an
    /// optional special badge at the top-right.
    /// </summary>
    public static UiNode Piece(string frame, float x, float y, float size, string icon, string small, string part,
        string plate, string plateImage, string plateNumber, string? badge = null, bool hit = false)
    {
        float tag = size * 0.34f;
        var n = Ui.Image(frame, Ui.Comm("quality_1_big"), hit: hit).Center(x, y, size, size).Add(
            Ui.Image(icon, Ui.Sprite("Item", "eq_weapon_1"), keepAspect: true).Center(0, 0, size * 0.72f, size * 0.72f),
            Ui.Image(small, Ui.Comm("quality_1")).At(0, 1, 6, -6, tag, tag, 0, 1).Add(
                Ui.Image(part, Ui.Sprite("Equip", "weapon"), keepAspect: true).Center(0, 0, tag * 0.78f, tag * 0.78f)),
            new UiNode(plate).At(1, 0, -4, 4, tag, tag, 1, 0).Inactive().Add(
                Ui.Image(plateImage, Ui.Comm("tu_number_di_1")).Stretch(),
                Ui.Text(plateNumber, "1", (int)(tag * 0.55f), bold: true).Stretch()));
        if (badge != null)
            n.Add(Ui.Image(badge, Ui.Sprite("Equip", "icon_special"), keepAspect: true).At(1, 1, -4, -4, tag, tag, 1, 1).Inactive());
        return n;
    }
}
