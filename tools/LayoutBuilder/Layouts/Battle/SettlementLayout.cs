/*
 * Builds the four end-of-battle screens from one method, SettlementLayout.Build, which the small
 * ILayout classes below call with different flags. Build works down the panel with a running
 * offset y: each optional block is placed at y and then moves it on by its own height. The final y
 * sets the panel's height, so a block that forgets to advance y would be overlapped by the next
 * one. Lines that depend on the result, such as the refusal, the offline notice and the
 * first-clear block, are laid out inactive.
 */
namespace LayoutBuilder.Layouts.Battle;

/// <summary>
/// The four end-of-battle screens: a ribbon with the outcome over its emblem, the chapter title, the
/// kills (and the times after a loss), the reward cells of a chapter battle copied from the hidden
/// "tagRewardItem" (a won trial's first-clear reward the same way), and the statistics, close and piggy-bank buttons.
/// </summary>
static class SettlementLayout
{
    /// <summary>
    /// Apart from killLabel, the node names bound to the wrap come from UISettlementVictoryWrap or
    /// UISettlementWrap whatever TWrap is, so the compiler does not check them against TWrap. The
    /// callers never set chapter and firstClear together; doing so would add the refusal line,
    /// "tagContent" and the reward template twice.
    /// </summary>
    public static UiNode Build<TWrap>(string view, bool win, bool chapter, string killLabel, bool time, bool best, bool firstClear = false)
        where TWrap : UISettlementWrap
    {
        static string P(string n) => Ui.Sprite("BattlePop", n);
        // This height is provisional: panel.Size replaces it once y is known. The header hangs
        // from the panel's top edge and the buttons from its bottom edge, so both follow the final
        // size.
        var panel = Ui.Panel("Panel").Center(0, -40, 900, chapter ? 1320 : 1000);
        // The header starts 330 above the panel's top edge and is 420 tall, so it reaches 90 into
        // the panel. The ribbon, 10 above the header's foot, ends 80 below the edge, clear of the
        // chapter title at 110. On a loss the rays stay in the tree with zero alpha.
        var header = new UiNode("Header").At(0.5f, 1, 0, 330, 900, 420, 0.5f, 1).Add(
            Ui.Image("Rays", P("victory_rays"), keepAspect: true, color: win ? "#FFFFFFFF" : "#FFFFFF00").Center(0, 40, 600, 600),
            Ui.Image(nameof(UISettlementVictoryWrap.imgTitle1), P(win ? "icon_victory" : "icon_defeat"), keepAspect: true).Center(0, 60, 240, 240),
            Ui.Image("Ribbon", P(win ? "ribbon_victory" : "ribbon_defeat"), "Sliced").At(0.5f, 0, 0, 10, 760, 150, 0.5f, 0)
                .Add(Ui.Label("Outcome", win ? 91210023 : 91210024, win ? "Victory!" : "Defeat", 60, bold: true).Stretch(60, 30, 60, 30)));
        panel.Add(header);
        panel.Add(Ui.Text(nameof(UISettlementVictoryWrap.txtChapitreLabel), "Chapter 1", 50, "#FFE9A8FF", bold: true).Top(70, 110));
        // Distance from the panel's top to the next free row. The chapter title ends at 180, so
        // the rows start 20 lower.
        float y = 200;
        panel.Add(new UiNode("Kills").Top(80, y).Add(
            Ui.Image("Icon", BattleUi.B("icon_skull"), keepAspect: true).At(0.5f, 0.5f, -210, 0, 64, 64),
            Ui.Label("Caption", 91210025, "Kills", 40, align: "MiddleRight").At(0.5f, 0.5f, -40, 0, 220, 60, 1, 0.5f),
            Ui.Text(killLabel, "0", 50, bold: true, align: "MiddleLeft").At(0.5f, 0.5f, -10, 0, 300, 70, 0, 0.5f)));
        // The kills row is 80 tall and this adds a gap of 10; the time and best rows do the same
        // with 70 and 10. With both of them y goes 200, 290, 370, 450.
        y += 90;
        if (time)
        {
            panel.Add(new UiNode("Time").Top(70, y).Add(
                Ui.Label("Caption", 91210026, "Time", 40, align: "MiddleRight").At(0.5f, 0.5f, -40, 0, 300, 60, 1, 0.5f),
                Ui.Text(nameof(UISettlementVictoryWrap.txtCurrentTime), "00:00", 50, bold: true, align: "MiddleLeft").At(0.5f, 0.5f, -10, 0, 300, 70, 0, 0.5f)));
            y += 80;
        }
        if (best)
        {
            panel.Add(new UiNode("Best").Top(70, y).Add(
                Ui.Label("Caption", 91210027, "Best", 40, align: "MiddleRight").At(0.5f, 0.5f, -40, 0, 300, 60, 1, 0.5f),
                Ui.Text(nameof(UISettlementVictoryWrap.txtMaxTimeLabel), "00:00", 50, "#FFD54AFF", bold: true, align: "MiddleLeft").At(0.5f, 0.5f, -10, 0, 240, 70, 0, 0.5f),
                Ui.Image(nameof(UISettlementVictoryWrap.txtTip), Ui.Comm("badge_ribbon"), "Sliced").At(0.5f, 0.5f, 200, 0, 200, 60, 0, 0.5f).Inactive()
                    .Add(Ui.Label("Text", 91210028, "New record!", 26, bold: true).Stretch(8, 4, 8, 4))));
            y += 80;
        }
        // The refusal line covers y + 150 to y + 310, inside the reward grid's y + 80 to y + 450.
        // It therefore takes no height of its own, and the grid must be hidden when it shows.
        if (chapter)
        {
            // In the rewards' place when the server refuses the result.
            panel.Add(Refused(y + 150));
            panel.Add(Ui.Label("RewardsTitle", 91210029, "Rewards", 40, "#C8D2F0FF").Top(56, y + 10));
            // Four cells of 170 with gaps of 18 need 734 in width, which fits the 800 left between
            // the margins. Two rows need 358 of the 370 height; a third row would run into the
            // offline notice.
            panel.Add(new UiNode(nameof(UISettlementVictoryWrap.tagContent)).Top(370, y + 80, 50)
                .Comp<UiGridLayout>(new { CellSize = new[] { 170f, 170f }, Spacing = new[] { 18f, 18f }, Constraint = "FixedColumnCount", ConstraintCount = 4, ChildAlignment = "UpperCenter" }));
            panel.Add(RewardCell());
            // 80 for the title part above the grid and 370 for the grid itself; change this
            // together with the grid's height.
            y += 80 + 370;
            // Shown when the result could not reach the server: its rewards come once it is back.
            panel.Add(Ui.Label("txtOffline", 95090003, "No connection: these rewards will be sent when the server is back.", 30, "#FFC8B4FF", wrap: true)
                .Top(80, y, 50).Inactive());
            // Reserved even while the offline notice is hidden, so showing it needs no new layout.
            y += 80;
        }
        if (firstClear)
        {
            // Lies over the first-clear block, as in the chapter case, and does not advance y.
            panel.Add(Refused(y + 30));
            // A trial's first clear: its reward, waiting on the challenge page.
            panel.Add(new UiNode(nameof(UISettlementWrap.objFirstClear)).Top(XFramework.SettlementVictoryView.FirstClearHeight, y).Inactive().Add(
                Ui.Label("Title", 95620010, "First-clear reward", 40, "#C8D2F0FF").Top(56, 10),
                new UiNode(nameof(UISettlementWrap.tagContent)).Top(170, 80, 50)
                    .Comp<UiGridLayout>(new { CellSize = new[] { 170f, 170f }, Spacing = new[] { 18f, 18f }, Constraint = "FixedColumnCount", ConstraintCount = 4, ChildAlignment = "UpperCenter" }),
                Ui.Label("Hint", 95620011, "Claim it on the Challenge page.", 34, "#B8F0A0FF").Top(56, 264)));
            panel.Add(RewardCell());
            // The block's height and this step use the same constant of the view class, so a
            // change there also moves the panel's bottom. The title, grid and hint inside reach
            // down to 264 + 56 = 320.
            y += XFramework.SettlementVictoryView.FirstClearHeight;
        }
        // The panel ends under its content, with room for the buttons.
        panel.Size(900, y + 230);
        // The buttons are centred 100 above the panel's bottom and are 120 tall, so they fill 40
        // to 160 of the 230 kept free under the content.
        panel.Add(
            Ui.ColorButton(nameof(UISettlementVictoryWrap.btnStatistics), "blue").At(0.5f, 0, -200, 100, 340, 120, 0.5f, 0.5f)
                .Add(Ui.Label("Text", 91210030, "Statistics", 44).Stretch(10, 6, 10, 6)),
            Ui.ColorButton(nameof(UISettlementVictoryWrap.btnClose), "green").At(0.5f, 0, 200, 100, 340, 120, 0.5f, 0.5f)
                .Add(Ui.Label("Text", 91210031, "Continue", 44).Stretch(10, 6, 10, 6)),
            Ui.IconButton("BtnPig", Ui.Sprite("Lobby", "icon_piggy")).At(1, 0, -20, 230, 140, 140, 1, 0.5f).Inactive());
        return Ui.View<TWrap>(view, showMask: true).Add(Ui.Dim("Mask", "#000000D0"), panel);
    }

    /// <summary>The line that the server did not count the result, and why (the view fills it in and hides the rewards).</summary>
    static UiNode Refused(float y) =>
        Ui.Text(nameof(UISettlementWrap.txtRefused), "Not counted by the game server. Nothing of this battle is paid.", 40, "#FF9A8AFF", bold: true, wrap: true)
            .Top(160, y, 60).Inactive();

    /// <summary>The hidden template of a reward cell: its quality frame, icon and count.</summary>
    static UiNode RewardCell() =>
        Ui.Image(nameof(UISettlementVictoryWrap.tagRewardItem), Ui.Comm("quality_1_big"), "Sliced").Center(0, 0, 170, 170).Inactive()
            .Comp<XImageSpWrap>(new { sprites = Frames() })
            .Add(
                Ui.Image("Icon", Ui.Sprite("Item", "drop_coin"), keepAspect: true).Center(0, 8, 116, 116),
                Ui.Text("CountLabel", "0", 34, align: "LowerRight").Stretch(6, 8, 16, 0));

    /// <summary>The quality frames by item quality (0 to 11).</summary>
    static string[] Frames()
    {
        // The array index is the item quality and several qualities share a frame: 4, 5 and 6 give
        // quality_4_big, while 7 starts quality_5_big. Keep twelve entries in this order, since
        // the position is what selects the frame.
        static string F(int q) => Ui.Comm($"quality_{q}_big");
        return [F(1), F(1), F(2), F(3), F(4), F(4), F(4), F(5), F(5), F(5), F(5), F(6)];
    }
}

/// <summary>
/// Kills and rewards without times: y ends at 820, so the panel is 1050 tall.
/// </summary>
sealed class SettlementMainVictoryView : ILayout
{
    public string Path => R.Layout.SettlementMainVictoryView;
    public UiNode Build() => SettlementLayout.Build<UISettlementMainVictoryWrap>(nameof(XFramework.SettlementMainVictoryView), true, true, nameof(UISettlementMainVictoryWrap.txtCountLabel), false, false);
}

/// <summary>
/// The tallest chapter screen: the time and best rows add 160, so y ends at 980 and the panel is
/// 1210 tall.
/// </summary>
sealed class SettlementMainDefeatView : ILayout
{
    public string Path => R.Layout.SettlementMainDefeatView;
    public UiNode Build() => SettlementLayout.Build<UISettlementMainDefeatWrap>(nameof(XFramework.SettlementMainDefeatView), false, true, nameof(UISettlementMainDefeatWrap.txtCountLabel), true, true);
}

/// <summary>
/// No chapter rewards, but the first-clear block, so the panel is 520 plus FirstClearHeight tall.
/// The kill count is bound as txtCoinLabel here, not as txtCountLabel.
/// </summary>
sealed class SettlementVictoryView : ILayout
{
    public string Path => R.Layout.SettlementVictoryView;
    public UiNode Build() => SettlementLayout.Build<UISettlementVictoryWrap>(nameof(XFramework.SettlementVictoryView), true, false, nameof(UISettlementVictoryWrap.txtCoinLabel), false, false, firstClear: true);
}

/// <summary>
/// With neither chapter nor firstClear the tree has no refusal line, reward grid or cell template.
/// The rows end at 370 and the panel is 600 tall.
/// </summary>
sealed class SettlementDefeatView : ILayout
{
    public string Path => R.Layout.SettlementDefeatView;
    public UiNode Build() => SettlementLayout.Build<UISettlementDefeatWrap>(nameof(XFramework.SettlementDefeatView), false, false, nameof(UISettlementDefeatWrap.txtCoinLabel), true, false);
}
