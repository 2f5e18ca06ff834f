/*
 * Lays out the gold-mine event screen as one node tree: a header bar along the top, then the
 * title, mine, counters and buttons over a full-screen background. Build creates each part as a
 * local and joins them at the end, with the background first so that it lies behind the rest.
 * Nodes named with nameof are those tied to members of UIDailyEventWrap, and their texts and fill
 * amounts are initial values.
 */
namespace LayoutBuilder.Layouts.DailyEvent;

/// <summary>The gold-mine event: the player's header, the mine, the challenges left, the start button and the countdown to midnight.</summary>
sealed class DailyEventView : ILayout
{
    public string Path => R.Layout.DailyEventView;

    /// <summary>
    /// The three counters are 250 wide and centred at -120, 150 and 410, which leaves gaps of 20
    /// and 10, so a wider counter needs new x values. The text starts 70 from the left to leave
    /// room for the icon.
    /// </summary>
    static UiNode Counter(string name, string icon, string textName, float x) =>
        Ui.Image(name, Ui.Sprite("Lobby", "top_counter"), "Sliced").At(0.5f, 1, x, -70, 250, 72, 0.5f, 0.5f).Add(
            Ui.Image("icon", Ui.Sprite("Item", icon), keepAspect: true).At(0, 0.5f, 10, 0, 64, 64, 0, 0.5f),
            Ui.Text(textName, "0", 36).Stretch(70, 0, 10, 0));

    public UiNode Build()
    {
        var bg = Ui.Image("Bg", Ui.Comm("bg_dark"), "Simple", hit: true).Stretch();
        var lv = Ui.Image("Level", Ui.Sprite("Lobby", "tu_level_1"), keepAspect: true).At(0, 1, 80, -75, 110, 110, 0.5f, 0.5f)
            .Add(Ui.Text(nameof(UIDailyEventWrap.txtLv), "1", 48, bold: true).Stretch());
        var exp = Ui.Image("Exp", Ui.Comm("bar_bg"), "Sliced").At(0, 1, 140, -120, 200, 26, 0, 0.5f).Add(
            new UiNode(nameof(UIDailyEventWrap.imgExp)).Stretch(3, 3, 3, 3).Comp<UiImage>(new { Sprite = Ui.Comm("bar_blue"), Mode = "Filled", Fill = "Horizontal", FillAmount = 0.3f, HitTarget = false }));
        var vit = Counter("Vit", "icon_power_1", nameof(UIDailyEventWrap.txtVit), -120);
        // Hangs just under the vitality counter: the counter ends 106 below the header's top and
        // this line fills 109 to 139, still inside the header's 160.
        vit.Add(Ui.Text(nameof(UIDailyEventWrap.txtVitCD), "", 24, "#B8F0A0FF").At(0.5f, 0, 0, -18, 240, 30, 0.5f, 0.5f));
        var header = Ui.Image("Header", Ui.Comm("panel_dark"), "Sliced").Top(160).Add(
            lv, exp, vit, Counter("Coin", "icon_gold_1", nameof(UIDailyEventWrap.txtCoin), 150), Counter("Diamond", "icon_zuanshi_1", nameof(UIDailyEventWrap.txtDiamond), 410));

        var title = Ui.Image("Ribbon", Ui.Comm("badge_ribbon"), "Sliced").Center(0, 620, 700, 130)
            .Add(Ui.Text("Title", "Gold Mine", 60, bold: true).Stretch(40, 20, 40, 26).I18n(95100007));
        // The body is placed from the screen's centre: the mine covers 560 down to -200, the
        // challenges line -265 to -335, the start button -390 to -530 and the countdown -570 to
        // -630.
        var mine = new UiNode(nameof(UIDailyEventWrap.transContent)).Center(0, 180, 760, 760).Add(
            Ui.Image("Rays", Ui.Comm("rays"), color: "#FFE27AA0").Stretch(),
            Ui.Image("Mine", Ui.Sprite("Item", "icon_gold_1"), keepAspect: true).Center(0, 0, 420, 420));
        var num = Ui.Text(nameof(UIDailyEventWrap.txtNum), "Challenges left 0", 44).Center(0, -300, 900, 70);
        var start = Ui.ColorButton(nameof(UIDailyEventWrap.btnStart), "yellow", "Start", 52).Center(0, -460, 420, 140)
            .Add(Ui.Image("Tag", Ui.Comm("tu_number_di_1"), "Sliced").At(1, 1, -10, -10, 80, 56, 0.5f, 0.5f).Add(Ui.Text(nameof(UIDailyEventWrap.txtTag), "0", 34, bold: true).Stretch()));
        // Relies on ColorButton naming its label "Text". The ! silences the nullable warning and
        // checks nothing at run time.
        start.Find("Text")!.I18n(95100008);
        var cd = Ui.Text(nameof(UIDailyEventWrap.txtCD), "Time Left:00:00:00", 40, "#B8F0A0FF").Center(0, -600, 900, 60);
        var close = Ui.IconButton(nameof(UIDailyEventWrap.btnClose), Ui.Comm("btn_back")).At(0, 0, 90, 100, 120, 120, 0.5f, 0.5f);
        return Ui.View<UIDailyEventWrap>(nameof(XFramework.DailyEventView), layer: "UI").Add(bg, header, title, mine, num, start, cd, close);
    }
}
