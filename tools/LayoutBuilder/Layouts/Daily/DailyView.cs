namespace LayoutBuilder.Layouts.Daily;

/// <summary>
/// The daily sign-in: six day tiles in a grid and the large day-7 tile (each with its day, its gift
/// cells and the signed mark: child 2 on days 1 to 6, child 5 on day 7; laid out signed), the glow behind today's tile and the claim tag over its foot,
/// the login-days counter with the bar of five gift boxes, the countdown and the two bubbles.
/// </summary>
sealed class DailyView : ILayout
{
    public string Path => R.Layout.DailyView;

    static UiNode DayLabel(int day) => Ui.Text("Day", "Day " + day, 38, bold: true).Top(56, 14).I18n(95000151 + day);

    // A tile is laid out signed (the view leaves signed days and today's signed tile as they are, and paints the others).
    static UiNode Signed() => Ui.Image("Signed", Ui.Sprite("Daily", "claimed_mark"), keepAspect: true).Center(0, -10, 150, 150);

    static UiNode Tile(int day) =>
        Ui.Button("btnDay" + day, Ui.Sprite("Daily", "tu-qiandao1"))
            .Add(DayLabel(day), Ui.RewardCell("Reward", 160, button: true).Center(0, -24, 160, 160), Signed());

    public UiNode Build()
    {
        var mask = Ui.Image(nameof(UIDailyWrap.btnMask), Ui.Comm("white"), color: "#000000B0", hit: true).Stretch().Comp<UiButton>(new { Transition = "None" });
        var frame = Ui.Popup("Frame", 1000, 1640, "Daily Sign-in", 95100005);
        var light = Ui.Image(nameof(UIDailyWrap.imgLight), Ui.Comm("glow"), "Simple", "#FFE27AFF").Center(0, 0, 298, 370).Inactive();
        var days = new UiNode(nameof(UIDailyWrap.transDays)).At(0.5f, 1, 0, -110, 920, 740, 0.5f, 1)
            .Comp<UiGridLayout>(new { CellSize = new[] { 290f, 360f }, Spacing = new[] { 25f, 20f }, Constraint = "FixedColumnCount", ConstraintCount = 3, ChildAlignment = "UpperCenter" });
        for (int d = 1; d <= 6; d++) days.Add(Tile(d));
        var day7 = Ui.Button(nameof(UIDailyWrap.btnDay7), Ui.Sprite("Daily", "tu-qiandao4")).At(0.5f, 1, 0, -870, 920, 370, 0.5f, 1).Add(DayLabel(7));
        for (int i = 0; i < 4; i++) day7.Add(Ui.RewardCell("Reward", 160, button: true).Center(-330 + 220 * i, -24, 160, 160));
        day7.Add(Signed());

        var count = Ui.Panel("Count", "panel_dark", hit: false).At(0, 0.5f, 0, 0, 170, 170, 0, 0.5f).Add(
            Ui.Text("Label", "Login days", 26, "#FFE27AFF", wrap: true).Top(60, 10, 6).I18n(95100009),
            Ui.Text(nameof(UIDailyWrap.txtDailySchedule), "0", 60, bold: true).Stretch(0, 10, 0, 60));
        var bar = Ui.Image("Bar", Ui.Comm("bar_bg"), "Sliced").At(0, 0.5f, 200, -10, 700, 34, 0, 0.5f).Add(
            new UiNode(nameof(UIDailyWrap.imgDailyBar)).Stretch(4, 4, 4, 4).Comp<UiImage>(new { Sprite = Ui.Comm("bar_yellow"), Mode = "Filled", Fill = "Horizontal", FillAmount = 0.5f, HitTarget = false }));
        var boxes = new UiNode(nameof(UIDailyWrap.transRewards)).At(0, 0.5f, 200, 0, 700, 150, 0, 0.5f);
        for (int i = 0; i < 5; i++)
            boxes.Add(Ui.IconButton("btnDailyReward" + i, Ui.Sprite("Daily", "box2")).At(0, 0.5f, 140 * (i + 1) - 40, 20, 112, 112, 0.5f, 0.5f)
                .Add(Ui.Text("txtDay" + i, "0", 30).At(0.5f, 0, 0, -14, 100, 40, 0.5f, 0.5f)));
        var boxArea = new UiNode("BoxArea").At(0.5f, 1, 0, -1275, 920, 190, 0.5f, 1).Add(count, bar, boxes);

        var cd = Ui.Text(nameof(UIDailyWrap.txtDailyUpdateCD), "", 38, "#B8F0A0FF").At(0.5f, 0, 0, 50, 900, 60, 0.5f, 0.5f).Inactive();
        var bubbleRow = new UiNode("Cells").Center(0, 0, 10, 10)
            .Comp<UiHorizontalLayout>(new { Spacing = 16f, ChildAlignment = "MiddleCenter", ControlChildWidth = false, ControlChildHeight = false, ForceExpandWidth = false, ForceExpandHeight = false, Padding = new Newtonsoft.Json.Linq.JObject { ["Left"] = 24, ["Right"] = 24, ["Top"] = 24, ["Bottom"] = 24 } })
            .Comp<UiContentSizeFitter>(new { HorizontalFit = "PreferredSize", VerticalFit = "PreferredSize" })
            .Add(Ui.RewardCell("ObjReward", 140, button: true));
        var bubble = Ui.Image(nameof(UIDailyWrap.rewardBubble), Ui.Sprite("Items", "txt_bubble"), "Sliced").Center(0, 140, 10, 10)
            .Comp<UiContentSizeFitter>(new { HorizontalFit = "PreferredSize", VerticalFit = "PreferredSize" })
            .Comp<UiHorizontalLayout>(new { ControlChildWidth = false, ControlChildHeight = false, ForceExpandWidth = false, ForceExpandHeight = false })
            .Add(bubbleRow).Inactive();
        // Today's claim tag: laid over the foot of today's tile (taps pass through to the tile).
        var claim = Ui.Image(nameof(UIDailyWrap.objClaim), Ui.Comm("button_green"), "Sliced").Center(0, 0, 220, 72).Inactive()
            .Add(Ui.Text("Text", "Claim", 36, bold: true).Stretch(6, 4, 6, 4).I18n(95000141));
        frame.Add(light, days, day7, boxArea, cd, claim, bubble);
        return Ui.View<UIDailyWrap>(nameof(XFramework.DailyView)).Add(mask, frame);
    }
}
