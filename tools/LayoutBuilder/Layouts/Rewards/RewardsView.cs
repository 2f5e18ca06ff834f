namespace LayoutBuilder.Layouts.Rewards;

/// <summary>
/// The rewards pop-up: a dark mask that takes the closing tap (switched off until the cells are in),
/// the light rays and ribbon over a plate that the view sizes to the grid of cells.
/// </summary>
sealed class RewardsView : ILayout
{
    public string Path => R.Layout.RewardsView;

    public UiNode Build()
    {
        var mask = Ui.Image(nameof(UIRewardsWrap.btnMask), Ui.Comm("white"), color: "#000000C8", hit: true).Stretch()
            .Comp<UiButton>(new { Transition = "None", Interactable = false });
        var rays = Ui.Image("Rays", Ui.Comm("rays"), color: "#FFE9A0A0").Center(0, 120, 1100, 1100);
        // The hint hangs under the plate, which the view sizes to the cells, so it follows the rows.
        var plate = Ui.Panel(nameof(UIRewardsWrap.transTitle), "panel_dark", hit: false).Center(0, 0, 400, 260)
            .Add(Ui.TapHint("TapHint", 95100002, "Tap to continue").At(0.5f, 0, 0, -28, 620, 76, 0.5f, 1));
        var grid = new UiNode(nameof(UIRewardsWrap.transRewards)).Center(0, 0, 400, 260)
            .Comp<UiGridLayout>(new
            {
                CellSize = new[] { 180f, 180f },
                Spacing = new[] { 28f, 36f },
                Constraint = "FixedColumnCount",
                ConstraintCount = 4,
                ChildAlignment = "MiddleCenter",
                Padding = new Newtonsoft.Json.Linq.JObject { ["Left"] = 40, ["Right"] = 40, ["Top"] = 40, ["Bottom"] = 40 },
            })
            .Comp<UiContentSizeFitter>(new { HorizontalFit = "PreferredSize", VerticalFit = "PreferredSize" });
        var ribbon = Ui.Image("Ribbon", Ui.Comm("badge_ribbon"), "Sliced").At(0.5f, 0.5f, 0, 0, 640, 120).Pos(0, 300)
            .Add(Ui.Text("Title", "Rewards", 56, bold: true).Stretch(40, 20, 40, 24).I18n(95100001));
        return Ui.View<UIRewardsWrap>(nameof(XFramework.RewardsView), anim: "None")
            .Add(mask, rays, plate, grid, ribbon);
    }
}
