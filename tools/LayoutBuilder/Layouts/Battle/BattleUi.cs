namespace LayoutBuilder.Layouts.Battle;

/// <summary>Pieces the battle pop-ups share: the skill grid of the pause and statistics views, stat counters.</summary>
static class BattleUi
{
    public const int Pips = 5;

    public static string B(string name) => Ui.Sprite("Battle", name);

    /// <summary>
    /// A titled skill grid: "Title" and the "Layout" of <paramref name="cells"/> skill rows in two
    /// columns; each row an "Icon" on its slot, the level pips of "LvGroup", the "MaxLv" mark and,
    /// with damage, the "HarmSlider" with its "PosLabel".
    /// </summary>
    public static UiNode SkillGrid(string name, int titleId, string title, int cells, bool damage)
    {
        const float cellW = 380, cellH = 130, gap = 16;
        int rows = (cells + 1) / 2;
        var layout = new UiNode("Layout").At(0.5f, 1, 0, -64, 2 * cellW + gap, rows * (cellH + gap), 0.5f, 1);
        for (int i = 0; i < cells; i++)
        {
            float x = i % 2 == 0 ? 0 : cellW + gap;
            float y = -(i / 2) * (cellH + gap);
            layout.Add(SkillRow("Row" + (i + 1), damage).At(0, 1, x, y, cellW, cellH, 0, 1));
        }
        return new UiNode(name).Size(2 * cellW + gap, 64 + rows * (cellH + gap)).Add(
            Ui.Label("Title", titleId, title, 38, "#FFE9A8FF", "MiddleLeft", bold: true).Top(56, 0),
            layout);
    }

    static UiNode SkillRow(string name, bool damage)
    {
        var pips = new UiNode("LvGroup").At(0, 1, 132, -16, Pips * 40, 36, 0, 1);
        for (int p = 0; p < Pips; p++)
        {
            var mark = Ui.Image("Checkmark", B("pip_check"), keepAspect: true).Stretch();
            pips.Add(new UiNode("Pip" + (p + 1)).At(0, 0.5f, p * 40, 0, 34, 34, 0, 0.5f)
                .Comp<UiImage>(new { Sprite = B("pip_bg"), HitTarget = false, PreserveAspect = true })
                .Comp<UiToggle>(new { Graphic = mark.CompRef<UiImage>(), IsOn = false, Interactable = false, Transition = "None" })
                .Add(mark));
        }
        var row = new UiNode(name)
            .Comp<UiImage>(new { Sprite = Ui.Comm("panel_dark"), Mode = "Sliced", HitTarget = false })
            .Add(
                Ui.Image("Slot", B("skill_slot"), "Sliced").At(0, 0.5f, 12, 0, 108, 108, 0, 0.5f)
                    .Add(Ui.Image("Icon", Ui.Sprite("Item", "drop_coin"), keepAspect: true).Stretch(8, 8, 8, 8).Inactive()),
                pips,
                Ui.Image("MaxLv", B("maxlv_badge"), keepAspect: true).At(0, 1, 132, -10, 150, 48, 0, 1).Inactive());
        if (damage)
            row.Add(Ui.Slider("HarmSlider", "bar_red", "bar_bg", "Comm", 0, 4).At(0, 0, 132, 18, 160, 32, 0, 0)
                .Add(Ui.Text("PosLabel", "0%", 30, align: "MiddleLeft").At(1, 0.5f, 10, 0, 80, 32, 0, 0.5f)));
        return row;
    }

    /// <summary>An icon with a value under it (time, coins, kills of the run).</summary>
    public static UiNode Stat(string name, string icon, string labelName, string text)
        => new UiNode(name).Size(220, 130).Add(
            Ui.Image("Icon", icon, keepAspect: true).At(0.5f, 1, 0, 0, 70, 70, 0.5f, 1),
            Ui.Text(labelName, text, 44, bold: true).Bottom(56, 0));
}
