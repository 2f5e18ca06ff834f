namespace LayoutBuilder.Layouts.Patrol;

/// <summary>Pieces both patrol pop-ups share.</summary>
static class PatrolParts
{
    /// <summary>The dark full-screen layer that closes the pop-up when tapped.</summary>
    public static UiNode Mask() =>
        Ui.Image(nameof(UIQuickPatrolWrap.btnMask), Ui.Comm("white"), color: "#000000B8", hit: true).Stretch().Comp<UiButton>(new { Transition = "None" });

    /// <summary>A row that centres the reward cells the view makes in it.</summary>
    public static UiNode Row(string name) =>
        new UiNode(name).Comp<UiGridLayout>(new
        {
            CellSize = new[] { 150f, 150f },
            Spacing = new[] { 24f, 20f },
            Constraint = "FixedColumnCount",
            ConstraintCount = 5,
            ChildAlignment = "MiddleCenter",
        });

    /// <summary>The cell template the view copies (hidden).</summary>
    public static UiNode Template() => Ui.RewardCell(nameof(UIQuickPatrolWrap.reward), 150, button: true).Center(0, 0, 150, 150).Inactive();
}

/// <summary>
/// The patrol: the banner with the patrolling hero, the patrol clock, the cap, the hourly rates
/// (plain or with the bonus in green), the rewards piled up so far, and the quick patrol and
/// claim buttons (the claim alone moves to the centre, (0, -370), while the quick patrol is locked).
/// </summary>
sealed class PatrolView : ILayout
{
    public string Path => R.Layout.PatrolView;

    public UiNode Build()
    {
        var frame = Ui.Popup("Frame", 960, 1140, "Patrol", 91300017);
        var body = Ui.Image("Body", Ui.Sprite("Hero", "hero_knight-move_01"), keepAspect: true).Stretch();
        var hero = new UiNode(nameof(UIPatrolWrap.skAnim)).At(0.5f, 0, 0, 40, 200, 220, 0.5f, 0)
            .Comp<PatrolHero>(new { body = body.CompRef<UiImage>() })
            .Add(Ui.Image("Shadow", Ui.Comm("mask_circle"), color: "#00000055").At(0.5f, 0, 0, -6, 150, 40, 0.5f, 0), body);
        var banner = Ui.Image("Banner", Ui.Sprite("Patrol", "patrol_banner"), "Sliced").At(0.5f, 1, 0, -80, 880, 300, 0.5f, 1).Add(hero);
        var clock = Ui.Panel("Clock", "panel_dark", hit: false).At(0.5f, 1, 0, -395, 620, 96, 0.5f, 1).Add(
            Ui.Image("Hourglass", Ui.Sprite("Patrol", "icon_hourglass"), keepAspect: true).At(0, 0.5f, 24, 0, 72, 72, 0, 0.5f),
            Ui.Text(nameof(UIPatrolWrap.txtPatrolTime), "00H 00M", 56, "#FFE27AFF", bold: true).Stretch(100, 0, 30, 0));
        var maxTime = Ui.Text(nameof(UIPatrolWrap.txtMaxTime), "Patrol rewards pile up for 8 hours at most", 30, "#C8D2F0FF").At(0.5f, 1, 0, -500, 860, 44, 0.5f, 1);
        var rates = new UiNode("Rates").At(0.5f, 1, 0, -556, 860, 70, 0.5f, 1).Add(
            Ui.Image("CoinIcon", Ui.Sprite("Item", "icon_gold_1"), keepAspect: true).At(0, 0.5f, 40, 0, 64, 64, 0, 0.5f),
            Ui.Text(nameof(UIPatrolWrap.txtCoinsH), "0/h", 40, align: "MiddleLeft", bold: true, rich: true).At(0, 0.5f, 116, 0, 300, 64, 0, 0.5f),
            Ui.Image("ExpIcon", Ui.Sprite("Item", "icon_exp_1"), keepAspect: true).At(0.5f, 0.5f, 40, 0, 64, 64, 0, 0.5f),
            Ui.Text(nameof(UIPatrolWrap.txtExpH), "0/h", 40, align: "MiddleLeft", bold: true, rich: true).At(0.5f, 0.5f, 116, 0, 300, 64, 0, 0.5f));
        var pile = Ui.Panel("Pile", "panel_dark", hit: false).At(0.5f, 1, 0, -640, 880, 240, 0.5f, 1).Add(
            Ui.LText("PileTitle", 95100301, "Rewards so far", 32, "#FFE27AFF").Top(44, 10),
            PatrolParts.Row(nameof(UIPatrolWrap.transRewards)).Stretch(10, 10, 10, 56));
        var quick = Ui.ColorButton(nameof(UIPatrolWrap.btnQuick), "blue").Center(-220, -370, 380, 130).Add(
            Ui.Image("Icon", Ui.Sprite("Patrol", "icon_quick_patrol"), keepAspect: true).At(0, 0.5f, 24, 0, 80, 80, 0, 0.5f),
            Ui.LText("Text", 95100302, "Quick Patrol", 38, bold: true).Stretch(112, 6, 14, 6));
        var claim = Ui.Button(nameof(UIPatrolWrap.btnClaim), Ui.Sprite("Lobby", "button_yellow")).Center(220, -370, 380, 130).Add(
            Ui.LText(nameof(UIPatrolWrap.txtClaim), 95000068, "Claim", 44, bold: true).Stretch(10, 6, 10, 6));
        var title = Ui.Text("title", "", 40, "#FFE27AFF", bold: true).Top(56, 22, 26);
        var details = Ui.Text("details", "", 32, align: "UpperLeft", outline: false, wrap: true).Stretch(30, 24, 30, 86);
        var bubble = Ui.Image(nameof(UIPatrolWrap.txtBubble), Ui.Sprite("Items", "txt_bubble"), "Sliced").At(0.5f, 0, 0, 20, 560, 260, 0.5f, 0)
            .Comp<XFramework.TxtBubble>(new { title = title.CompRef<UiText>(), details = details.CompRef<UiText>() })
            .Add(title, details).Inactive();
        // The buttons' holder sits a little low, so that the claim's own places (-370 in it) close the frame.
        var buttons = new UiNode("Buttons").Center(0, -60, 960, 100).Add(quick, claim);
        frame.Add(banner, clock, maxTime, rates, pile, buttons, PatrolParts.Template(), bubble);
        return Ui.View<UIPatrolWrap>(nameof(XFramework.PatrolView)).Add(PatrolParts.Mask(), frame);
    }
}

/// <summary>
/// The quick patrol: what a stretch of patrol pays at once, the quick patrols left today, the free
/// button (after an advert) and the stamina button; a button left alone moves to (0, -280).
/// </summary>
sealed class QuickPatrolView : ILayout
{
    public string Path => R.Layout.QuickPatrolView;

    public UiNode Build()
    {
        var frame = Ui.Popup("Frame", 900, 860, "Quick Patrol", 95100302);
        var icon = Ui.Image("Icon", Ui.Sprite("Patrol", "icon_quick_patrol"), keepAspect: true).At(0.5f, 1, 0, -90, 150, 150, 0.5f, 1);
        var hint = Ui.LText("txtHint", 95100303, "Collect two hours of patrol rewards at once.", 34, "#C8D2F0FF", wrap: true).At(0.5f, 1, 0, -250, 800, 60, 0.5f, 1);
        var pile = Ui.Panel("Pile", "panel_dark", hit: false).At(0.5f, 1, 0, -320, 820, 200, 0.5f, 1).Add(
            PatrolParts.Row(nameof(UIQuickPatrolWrap.transRewards)).Stretch(10, 10, 10, 10));
        var remaining = Ui.Text(nameof(UIQuickPatrolWrap.txtRemaining), "Quick patrols left today: 3", 34, "#FFE27AFF").At(0.5f, 1, 0, -540, 800, 50, 0.5f, 1);
        var free = Ui.ColorButton(nameof(UIQuickPatrolWrap.btnFree), "green").Center(-200, -280, 340, 130).Add(
            Ui.Image("Ad", Ui.Comm("arrow_right"), keepAspect: true).At(0, 0.5f, 28, 0, 60, 60, 0, 0.5f),
            Ui.LText("Text", 95000051, "Free", 44, bold: true).Stretch(90, 6, 10, 6));
        var stamina = Ui.ColorButton(nameof(UIQuickPatrolWrap.btnClaim), "yellow").Center(200, -280, 340, 130).Add(
            Ui.Image("Power", Ui.Sprite("Item", "icon_power_1"), keepAspect: true).At(0, 0.5f, 28, 0, 70, 70, 0, 0.5f),
            Ui.Text("Text", "15", 48, bold: true).Stretch(100, 6, 10, 6));
        frame.Add(icon, hint, pile, remaining, free, stamina, PatrolParts.Template());
        return Ui.View<UIQuickPatrolWrap>(nameof(XFramework.QuickPatrolView)).Add(PatrolParts.Mask(), frame);
    }
}
