/*
 * Builds the node tree of the lobby's main page, attaching Shop3PageWrap to a stretched root.
 * Build passes the feature buttons through Left and Right, which turn a row number into a place in
 * a side column, then adds the chapter card, the hero and the play button from their own helpers.
 * Sibling order follows the order of the Add arguments, so the tap mask comes last, over the rest.
 * Much of the tree starts inactive, waiting for runtime code to show it.
 */
namespace LayoutBuilder.Layouts.Lobby.Pages;

/// <summary>
/// The lobby's main page: the chapter card (name, logo that opens the chapter choice, best time),
/// the play button with its stamina price, and the feature buttons in a column on each side, each
/// hidden until its function opens.
/// </summary>
static class MainPage
{
    static string L(string name) => Ui.Sprite("Lobby", name);

    /// <summary>
    /// ColumnX is the distance from the side edge to a button's centre, so a 120 wide button leaves
    /// a margin of 44. Step leaves 38 between neighbours in a column, which is where captions hang.
    /// </summary>
    const float ColumnX = 104, FirstY = -86, Step = 158;

    /// <summary>
    /// The row alone fixes the place, whatever the order of the calls: row 3 gives y = -86 - 3 *
    /// 158 = -560. Two buttons given the same side and row would cover each other.
    /// </summary>
    static UiNode Left(int row, UiNode button) => button.At(0, 1, ColumnX, FirstY - row * Step, 120, 120, 0.5f, 0.5f);
    static UiNode Right(int row, UiNode button) => button.At(1, 1, -ColumnX, FirstY - row * Step, 120, 120, 0.5f, 0.5f);

    /// <summary>
    /// Settings and Rewards are the two side buttons that start visible. The guide arrow stands at
    /// 380 from the bottom, 20 above the play button's top edge (200 + 160), so it has to move with
    /// that button. The mask is almost transparent but takes hits, and reaches 300 past the page at
    /// top and bottom; while active it blocks taps on what lies beneath.
    /// </summary>
    public static UiNode Build() =>
        new UiNode("Shop3Page").Stretch().Comp<Shop3PageWrap>().Add(
            Left(0, Ui.FeatureButton("btnSetting", L("icon_setting"), 91300018, "Settings", 96)),
            Left(1, Ui.FeatureButton("btnDaily", L("icon_meiriqiandao_big"), 91300007, "Sign-in", active: false)),
            Left(2, Ui.FeatureButton("btnTask", L("icon_renwu_big"), 91300008, "Tasks", active: false).Add(Ui.RedDot("imgTag_Task", -14, -14, 40))),
            Left(3, Ui.FeatureButton("btnSeven", L("icon_7daysign_big"), 91300009, "7-Day Gifts", active: false)),
            Left(4, Ui.FeatureButton("btnNoviceTask", L("icon_7dayschallenge_big"), 91300010, "Novice Challenge", active: false).Add(Ui.RedDot("imgTag_STask", -14, -14, 40))),
            Left(5, Ui.FeatureButton("btnEvent", L("icon_teshu"), 91300011, "Events", active: false)),
            Left(6, Ui.FeatureButton("btnPatrol", L("icon_patrol_big"), 91300017, "Patrol", active: false)),
            Left(7, Ui.FeatureButton("btnFirstPay", L("icon_firstpay"), 90704003, "First Gift", active: false).Add(Ui.RedDot("tagFirstPay", -14, -14, 40))),
            Right(6, Ui.FeatureButton("btnEmail", L("icon_mail"), 91300019, "Mail", 96, active: false)),
            Right(0, Ui.FeatureButton("btnChapterReward", Ui.Sprite("Item", "icon_box_advanced"), 91300016, "Rewards").Add(Ui.RedDot("imgTag_CR", -14, -14, 40))),
            Right(1, Ui.FeatureButton("btnDayCard", L("icon_mooncard_big"), 91300012, "Month Card", active: false)),
            Right(2, Ui.FeatureButton("btnFund", L("icon_jijin_big"), 91300013, "Fund", active: false).Add(Ui.RedDot("tagRedFund", -14, -14, 40))),
            Right(3, Piggy()),
            Right(4, AssistPay()),
            Right(5, Ui.FeatureButton("btnChallenge", L("icon_tiaozhan_big"), 91300004, "Challenge", active: false)),
            Card(),
            Hero(),
            Play(),
            Ui.Image("playGuide", Ui.Comm("arrow_down"), keepAspect: true).At(0.5f, 0, 0, 380, 96, 96, 0.5f, 0).Inactive(),
            Ui.Image("mask", Ui.Comm("white"), color: "#00000001", hit: true).Stretch(0, -300, 0, -300).Inactive());

    /// <summary>The hero in the worn weapon: the empty-handed body with the weapon (and its glow) in hand.</summary>
    static UiNode Hero()
    {
        // Body, glow and weapon are added in this order so that the weapon is drawn over its glow
        // and both over the body.
        var body = Ui.Image("Body", Ui.Sprite("Hero", "hero_knight_bare"), keepAspect: true).Center(-12, 0, 200, 313);
        // Shares the weapon's centre and is 60 larger, so a rim of 30 shows around it; move the
        // two together.
        var glow = Ui.Image("Glow", Ui.Comm("glow"), color: "#FFE08AC0", keepAspect: true).Center(70, 40, 186, 186).Inactive();
        var weapon = Ui.Image("Weapon", Ui.Sprite("Hero", "hero_weapon_101"), keepAspect: true).Center(70, 40, 126, 126).Inactive();
        // The node's name is taken from the wrap's field, so renaming that field renames the node
        // as well.
        return new UiNode(nameof(Shop3PageWrap.hero)).At(0.5f, 1, 0, -780, 280, 330, 0.5f, 1)
            .Comp<HeroPreview>(new { body = body.CompRef<UiImage>(), weapon = weapon.CompRef<UiImage>(), glow = glow.CompRef<UiImage>() })
            .Add(body, glow, weapon);
    }

    /// <summary>The piggy bank's button: its caption is the jar's amount (or "Full"), with the small jar beside it while it fills.</summary>
    static UiNode Piggy()
    {
        // Hangs from the button's bottom edge, from 6 above it to 28 below, and is shifted 10 to
        // the right to make room for the jar.
        var caption = Ui.Text("txtPiggy", "", 26, bold: true).At(0.5f, 0, 10, 6, 180, 34, 0.5f, 1);
        // Centred at -11, the middle of the caption's height (6 - 34 / 2), so that jar and amount
        // read as one line.
        var jar = Ui.Image("tagPiggyIcon", Ui.Sprite("Items", "piggy_1"), keepAspect: true).At(0.5f, 0, -62, -11, 38, 38, 0.5f, 0.5f).Inactive();
        return Ui.IconButton("btnPiggy", L("icon_piggy")).Size(128, 128).Add(caption, jar).Inactive();
    }

    /// <summary>The support gift's button with the time its offer has left under the caption (the countdown hides the button when the hour is over).</summary>
    static UiNode AssistPay()
    {
        var time = Ui.Text("txtAssistPay", "", 24, "#FFE36BFF").At(0.5f, 0, 0, -30, 200, 30, 0.5f, 1);
        // The countdown component sits on the button's own node and reaches its text through the
        // reference passed here.
        return Ui.FeatureButton("btnAssistPay", Ui.Sprite("AssistPay", "icon_assist"), 91300015, "Support Gift", active: false).Add(time)
            .Comp<AssistPayTime>(new { txtAssistPay = time.CompRef<UiText>() });
    }

    /// <summary>
    /// The name bar rises 40 above the card's top edge. The other parts are placed downwards from
    /// that edge, the last ending at -638 of 700, so a taller logo means shifting everything below
    /// it.
    /// </summary>
    static UiNode Card() =>
        Ui.Panel("Card").At(0.5f, 1, 0, -40, 660, 700, 0.5f, 1).Add(
            Ui.Image("NameBar", Ui.Comm("title_bar"), "Sliced").At(0.5f, 1, 0, 40, 600, 110, 0.5f, 1)
                .Add(Ui.Text("txtName", "1.", 46, bold: true).Stretch(20, 12, 20, 14)),
            Ui.IconButton("btnLogo", Ui.Sprite("SelectLevel", "1_1")).At(0.5f, 1, 0, -110, 560, 350, 0.5f, 1)
                .Add(Ui.Image("Frame", Ui.Comm("panel_light"), "Sliced", "#FFFFFF40").Stretch(-8, -8, -8, -8)),
            Ui.Text("txtMaxTime", "", 40, "#FFE36BFF").At(0.5f, 1, 0, -490, 600, 60, 0.5f, 1),
            Ui.LText("ChooseHint", 91300020, "Tap the picture to choose a chapter", 28, "#BFD4FFFF").At(0.5f, 1, 0, -565, 620, 50, 0.5f, 1),
            Ui.Image("Rays", Ui.Comm("divider"), "Sliced", "#FFFFFF60").At(0.5f, 1, 0, -630, 520, 8, 0.5f, 1));

    static UiNode Play()
    {
        // The transVit group is active but scaled to zero, so its "-5" stays unseen until
        // something raises the scale.
        var play = Ui.ColorButton("btnPlay", "yellow").At(0.5f, 0, 0, 200, 480, 160, 0.5f, 0);
        play.Add(
            Ui.LText("Label", 91300006, "Start", 64, "#5A3210FF", bold: true).Center(-40, 6, 300, 100),
            new UiNode("Price").At(1, 0.5f, -30, 0, 120, 70, 1, 0.5f).Add(
                Ui.Image("Icon", L("icon_stamina"), keepAspect: true).At(0, 0.5f, 0, 0, 56, 56, 0, 0.5f),
                Ui.Text("playVit", "5", 40, bold: true).At(1, 0.5f, 0, 0, 60, 60, 1, 0.5f)),
            new UiNode("transVit").Center(0, 0, 160, 64).Scale(0, 0).Add(
                Ui.Image("Icon", L("icon_stamina"), keepAspect: true).At(0, 0.5f, 0, 0, 56, 56, 0, 0.5f),
                Ui.Text("Cost", "-5", 44, "#FFE36BFF", bold: true).At(1, 0.5f, 0, 0, 100, 60, 1, 0.5f)));
        return play;
    }
}
