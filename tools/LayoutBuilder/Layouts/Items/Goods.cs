namespace LayoutBuilder.Layouts.Items;

/// <summary>
/// The level-gift pack cell: the pack's name, its percentage tag and three reward slots (quality
/// frame, icon, count) with the <c>Goods</c> component bound to them. <see cref="Node"/> gives the same
/// cell for a list template inside another layout.
/// </summary>
sealed class Goods : ILayout
{
    public string Path => R.Layout.Goods;

    public const int Slots = 3;

    public UiNode Build() => Node(nameof(XFramework.Goods));

    public static UiNode Node(string name, float w = 960, float h = 330)
    {
        var title = Ui.Text("name", "Level Pack", 44, "#FFE27AFF", "MiddleLeft", bold: true).At(0, 1, 40, -20, 600, 70, 0, 1);
        var tagText = Ui.Text("tag", "500%", 36, bold: true).Stretch(6, 6, 6, 10);
        var tagPlate = Ui.Image("Tag", Ui.Comm("badge_ribbon"), "Sliced").At(1, 1, -24, -16, 180, 76, 1, 1).Add(tagText);
        var cell = Ui.Panel(name, "panel_light").Size(w, h).Add(title, tagPlate);
        var bots = new List<UiRef>();
        var icons = new List<UiRef>();
        var nums = new List<UiRef>();
        for (int i = 0; i < Slots; i++)
        {
            var icon = Ui.Image("Icon", Ui.Sprite("Item", "icon_gold_1"), keepAspect: true).Anchors(0.14f, 0.18f, 0.86f, 0.9f).Size(0, 0);
            var num = Ui.Text("Num", "x 1", 32, align: "LowerRight", bold: true).Stretch(6, 6, 16, 0);
            var frame = Ui.Image("Slot" + i, Ui.Comm("quality_1_big"), "Sliced").At(0, 0, 40 + i * 200, 30, 180, 180, 0, 0).Add(icon, num);
            cell.Add(frame);
            bots.Add(frame.CompRef<UiImage>());
            icons.Add(icon.CompRef<UiImage>());
            nums.Add(num.CompRef<UiText>());
        }
        return cell.Comp<XFramework.Goods>(new { name = title.CompRef<UiText>(), tag = tagText.CompRef<UiText>(), bots, icons, nums });
    }
}
