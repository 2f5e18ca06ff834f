/*
 * Builds the month card popup: a dimmed backdrop, the lobby header, a frame with two cards and a
 * tap mask that holds the item bubble. Build calls Card once per card, and Card calls Icon for the
 * purchase and the daily reward; the card number, and for icons the slot, goes into the widget
 * names. The panels for the held and not-held states are all built inactive and partly share the
 * same place, so runtime code has to choose which to show.
 */
using LayoutBuilder.Layouts.Lobby;

namespace LayoutBuilder.Layouts.MonthCard;

/// <summary>
/// The two month cards side by side under the top bar: each card's banner, its bonus lines, its
/// purchase and daily reward icons (a tap shows the item's bubble), then the held panel (days left),
/// the days counted and the day's claim, or the not-held panel.
/// </summary>
sealed class MonthCardView : ILayout
{
    public string Path => R.Layout.MonthCardView;

    static string M(string name) => Ui.Sprite("MonthCard", name);

    /// <summary>
    /// Icon(2, 1, ...) yields btntRewardsItem2_1, imgRewardsItem2_1 and txtRewardsCount2_1. The
    /// caption takes the top 40 and the button the bottom 170 of the 230, which leaves 20 between
    /// them.
    /// </summary>
    static UiNode Icon(int card, int slot, float x, int captionId, string caption) =>
        new UiNode("Icon" + slot).At(0.5f, 1, x, -420, 170, 230, 0.5f, 1).Add(
            Ui.LText("Caption", captionId, caption, 28, "#C8D2F0FF").Top(40),
            Ui.Button($"btntRewardsItem{card}_{slot}", Ui.Comm("quality_4_big")).At(0.5f, 0, 0, 0, 170, 170, 0.5f, 0).Add(
                Ui.Image($"imgRewardsItem{card}_{slot}", Ui.Sprite("Item", "icon_zuanshi_1"), keepAspect: true).Anchors(0.15f, 0.18f, 0.85f, 0.88f).Size(0, 0),
                Ui.Text($"txtRewardsCount{card}_{slot}", "X100", 34, align: "LowerRight").Stretch(6, 8, 16, 0)));

    static UiNode Card(int n, float x, int titleId, string title)
    {
        var card = Ui.Panel("Card" + n, "panel_dark", hit: false).At(0.5f, 1, x, -130, 480, 1180, 0.5f, 1);
        var banner = Ui.Image("Banner", M("month_banner_" + n), "Sliced").At(0.5f, 1, 0, -16, 448, 180, 0.5f, 1).Add(
            Ui.Image("Icon", M("icon_month_" + n), keepAspect: true).At(0, 0.5f, 24, 0, 120, 120, 0, 0.5f),
            Ui.LText("Title", titleId, title, 38, bold: true, wrap: true).Stretch(150, 10, 14, 10));
        card.Add(banner,
            Ui.Text($"txtRewards{n}_0", "Patrol rewards +10%", 30, wrap: true).At(0.5f, 1, 0, -212, 440, 50, 0.5f, 1),
            Ui.Text($"txtRewards{n}_1", "Quick patrols +1 per day", 30, wrap: true).At(0.5f, 1, 0, -266, 440, 50, 0.5f, 1));
        // The second card alone has a third bonus line. Its name is taken from the wrap's field
        // and does not follow the txtRewards2_ pattern of the two lines above it.
        if (n == 2) card.Add(Ui.Text(nameof(UIMonthCardWrap.txtRewards3_2), "Max stamina +10", 30, wrap: true).At(0.5f, 1, 0, -320, 440, 50, 0.5f, 1));
        card.Add(Icon(n, 0, -110, 95100308, "On purchase"), Icon(n, 1, 110, 95100309, "Every day"));
        // Held and unheld start at the same height. The unheld panel reaches down to -890, across
        // the day count at -780, so that count belongs with the held state.
        var held = new UiNode("Held" + n).At(0.5f, 1, 0, -690, 440, 80, 0.5f, 1).Inactive()
            .Add(Ui.Text("txtCountDown" + n, "30 days left", 38, "#FFE27AFF", bold: true).Stretch());
        var unheld = new UiNode("Unheld" + n).At(0.5f, 1, 0, -690, 440, 200, 0.5f, 1).Inactive().Add(
            Ui.LText("txtUnpurchased" + n, 95100310, "Not active", 40, "#C8D2F0FF", bold: true).Top(60),
            Ui.LText("Hint", 95100311, "Buy it in the shop to collect its rewards every day.", 30, "#C8D2F0FF", wrap: true).Stretch(10, 0, 10, 70));
        var total = Ui.Text("txtTotalDay" + n, "Claimed for 0 days", 30).At(0.5f, 1, 0, -780, 440, 50, 0.5f, 1).Inactive();
        var claim = Ui.ColorButton("btnClaim" + n, "yellow").At(0.5f, 0, 0, 110, 380, 130, 0.5f, 0.5f).Inactive()
            .Add(Ui.Text("txtClaim" + n, "Claim", 44, bold: true).Stretch(10, 6, 10, 6));
        // Lies exactly over the claim button, so one of the two should be active at a time.
        var claimed = Ui.ColorButton("btnClaimed" + n, "grey").At(0.5f, 0, 0, 110, 380, 130, 0.5f, 0.5f).Inactive()
            .Add(Ui.Text("txtClaimed" + n, "Claimed", 44, bold: true).Stretch(10, 6, 10, 6));
        return card.Add(held, unheld, total, claim, claimed);
    }

    public UiNode Build()
    {
        var dim = Ui.Image("Dim", Ui.Comm("white"), color: "#000000C8", hit: true).Stretch();
        var frame = Ui.Popup("Frame", 1040, 1420, "Month Card", 91300012).Center(0, -50, 1040, 1420);
        // Cards 480 wide at 250 either side of the centre leave a gap of 20 and fit the 1040
        // frame.
        frame.Add(Card(1, -250, 95100312, "Month Card"), Card(2, 250, 95100313, "Super Month Card"));
        // The item bubble: the mask catches the tap that closes it; the plate sits above the point it is moved to.
        var title = Ui.Text(nameof(UIMonthCardWrap.txtInfoTitle), "", 40, "#FFE27AFF", bold: true).Top(56, 22, 26);
        var details = Ui.Text(nameof(UIMonthCardWrap.txtInfoDetails), "", 32, align: "UpperLeft", outline: false, wrap: true).Stretch(30, 24, 30, 86);
        // The negative pivot lies 0.35 * 260 = 91 below the plate's bottom edge, so the bubble
        // floats that far above the position it is given.
        var bubble = Ui.Image(nameof(UIMonthCardWrap.imgBubble), Ui.Sprite("Items", "txt_bubble"), "Sliced").Center(0, 0, 560, 260).Pivot(0.5f, -0.35f).Add(title, details);
        // The bubble is a child of the mask, so switching the mask on or off shows or hides both.
        // The near-zero alpha keeps it unseen while it still takes hits.
        var mask = Ui.Image(nameof(UIMonthCardWrap.btnMask), Ui.Comm("white"), color: "#00000001", hit: true).Stretch().Comp<UiButton>(new { Transition = "None" }).Inactive().Add(bubble);
        // The mask goes last so that it covers the header and the cards while the bubble is open.
        return Ui.View<UIMonthCardWrap>(nameof(XFramework.MonthCardView)).Add(dim, LobbyHeader.Build(150, false), frame, mask);
    }
}
