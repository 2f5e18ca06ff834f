/*
 * Lays out the coin-box wheel and supplies the parts from which the lucky-chest wheel is also
 * built. Ring yields sixteen centres, Build turns each into a Cell numbered by its place in that
 * sequence, and Card makes the prize card inside the hidden rewards layer. Ring, Cell and Card are
 * static and keep no state, so a change to one of them shows on both wheels.
 */
namespace LayoutBuilder.Layouts.Battle;

/// <summary>The coin-box wheel: a ring of sixteen cells (each with its coin amount), the start button, the prize column and close.</summary>
sealed class BattleCoinBoxView : ILayout
{
    public string Path => R.Layout.BattleCoinBoxView;

    /// <summary>Cell positions on a 5 x 5 ring, clockwise from the top left.</summary>
    internal static IEnumerable<(float x, float y)> Ring()
    {
        // Distance between neighbouring centres. Cells are 150 wide, so 20 stays free between
        // them, and the outer edge at 2 * 170 + 75 = 415 fits the container's half width of 425.
        const float s = 170;
        // Top row, cells 0 to 4, with x from -340 to 340.
        for (int i = 0; i < 5; i++) yield return ((i - 2) * s, 2 * s);
        // Starts at 1 because the top row already gave the corner (340, 340); cells 5 to 8 run
        // down to (340, -340).
        for (int i = 1; i < 5; i++) yield return (2 * s, (2 - i) * s);
        // Starts at 3 for the same reason; cells 9 to 12 run left to (-340, -340).
        for (int i = 3; i >= 0; i--) yield return ((i - 2) * s, -2 * s);
        for (int i = 3; i >= 1; i--) yield return (-2 * s, (i - 2) * s);
    }

    /// <summary>
    /// The frames start hidden and reach beyond the cell through negative insets. FrameFx1 adds 4 a
    /// side and stays clear of its neighbour; FrameFx2 adds 12, so two lit neighbours overlap by 4
    /// in the gap of 20.
    /// </summary>
    internal static UiNode Cell(int i, float x, float y) =>
        Ui.Image($"Cell{i}", Ui.Comm("panel"), "Sliced", "#2A3350FF").Center(x, y, 150, 150).Add(
            Ui.Image("FrameFx1", Ui.Sprite("BattleBox", "wheel_cell_on"), "Sliced").Stretch(-4, -4, -4, -4).Inactive(),
            Ui.Image("FrameFx1_2", Ui.Sprite("BattleBox", "wheel_cell_on"), "Sliced", "#FF9A60FF").Stretch(-4, -4, -4, -4).Inactive(),
            Ui.Image("FrameFx2", Ui.Sprite("BattleBox", "wheel_cell_on"), "Sliced").Stretch(-12, -12, -12, -12).Inactive(),
            Ui.Image("Icon", Ui.Sprite("Item", "drop_coin"), keepAspect: true).Stretch(18, 18, 18, 18),
            Ui.Text("Num", "", 34, bold: true).At(0, 0, 0, 4, 150, 44, 0, 0));

    /// <summary>The prize card; <paramref name="lvGroup"/> gives the level pips (empty without).</summary>
    internal static UiNode Card(UiNode? lvGroup = null) =>
        Ui.Image(nameof(UIBattleCoinBoxWrap.prefabItem), Ui.Comm("panel"), "Sliced", "#1E2640F0").Center(0, 0, 860, 240).Inactive().Add(
            Ui.Image("FX", Ui.Comm("white"), color: "#FFFFFFC0").Stretch(),
            Ui.Image("IconBack", Ui.Comm("panel"), "Sliced", "#2A3350FF").At(0, 0.5f, 30, 0, 180, 180, 0, 0.5f)
                .Add(Ui.Image("Icon", Ui.Sprite("Item", "drop_coin"), keepAspect: true).Stretch(16, 16, 16, 16)),
            Ui.Label("LvMax", 95620015, "MAX", 34, "#FFD54AFF", "MiddleLeft", bold: true).At(0, 0, 240, 12, 180, 40, 0, 0).Inactive(),
            lvGroup ?? new UiNode("LvGroup").At(0, 0, 240, 16, 180, 30, 0, 0).Inactive(),
            Ui.Text("NameLabel", "", 44, "#FFE9A0FF", "MiddleLeft", bold: true).At(0, 1, 240, -20, 590, 70, 0, 1),
            Ui.Text("DescribeLabel", "", 32, "#D8E0F8FF", "UpperLeft", wrap: true).At(0, 1, 240, -100, 590, 120, 0, 1));

    public UiNode Build()
    {
        var container = new UiNode("Container").Center(0, 80, 850, 850).Add(Ring().Select((p, i) => Cell(i, p.x, p.y)));
        // Has the same centre as the container, so the two must be moved together. The effect
        // layers belong to the panel and therefore stay beneath the cells.
        var wheel = Ui.Panel("Panel").Center(0, 80, 940, 1000).Add(
            Ui.Image("FX_3_5", Ui.Comm("white"), color: "#FFB03030").Stretch(20, 20, 20, 20).Inactive(),
            Ui.Image("FX_5_1", Ui.Comm("white"), color: "#FF604040").Stretch(40, 40, 40, 40).Inactive(),
            Ui.Image("FX_5_2", Ui.Comm("white"), color: "#FFE06040").Stretch(60, 60, 60, 60).Inactive());
        // Order matters here: the rewards layer covers the wheel and its buttons, and the close
        // button comes after it to stay reachable. Close also overlaps the start button's area by
        // 45 units, so it starts hidden. The card is inactive inside an inactive layer, so showing
        // the layer alone does not show the card.
        return Ui.View<UIBattleCoinBoxWrap>(nameof(XFramework.BattleCoinBoxView), showMask: true).Add(
            Ui.Dim("Mask", "#000000C8"),
            wheel,
            container,
            Ui.Image("Center", Ui.Sprite("Item", "drop_coin"), keepAspect: true).Center(0, 80, 300, 300),
            Ui.ColorButton(nameof(UIBattleCoinBoxWrap.btnSubmit), "green", "GO", 56).Center(0, -620, 380, 140).Localize("Text", 95620013),
            new UiNode(nameof(UIBattleCoinBoxWrap.btnSubmitAnim)).Center(0, -620, 10, 10),
            new UiNode(nameof(UIBattleCoinBoxWrap.btnSkip)).Center(0, -760, 300, 70).Inactive().Add(Ui.Text(nameof(UIBattleCoinBoxWrap.txtSkip), "", 34).Stretch()),
            new UiNode(nameof(UIBattleCoinBoxWrap.tagRewardsView)).Stretch().Inactive().Add(Ui.Dim("RewardsMask", "#000000E0"), Card()),
            Ui.ColorButton(nameof(UIBattleCoinBoxWrap.btnClose), "blue", "OK", 48).Center(0, -700, 300, 110).Localize("Text", 95620014).Inactive());
    }
}
