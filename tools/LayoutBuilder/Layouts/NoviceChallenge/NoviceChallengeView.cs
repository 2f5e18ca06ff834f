/*
 * Builds the novice challenge screen and, as a separate layout, the row that stands for one task.
 * The screen's Build makes the points header, the day tabs and an empty scroll list, then hangs
 * them in one frame over the shared mask. NoviceTaskItem has a fixed size, which the list's layout
 * leaves alone, and carries a component holding references to its own parts. Both take their bars
 * from TaskParts.
 */
using LayoutBuilder.Layouts.Task;
using Newtonsoft.Json.Linq;

namespace LayoutBuilder.Layouts.NoviceChallenge;

/// <summary>
/// The novice challenge: the time left, the points bar with eight boxes (5 and 7 show their item and a
/// claimed mark), seven day tabs (child 2 of a tab is its lock) and the task list of the chosen day.
/// </summary>
sealed class NoviceChallengeView : ILayout
{
    public string Path => R.Layout.NoviceChallengeView;

    // Where each box sits on the bar: the bar's width at the box's points.
    static readonly float[] Places = { 140, 240, 330, 430, 520, 620, 710, 835 };
    /// <summary>
    /// Runs parallel to Places: entry i of both describes box i, and the loop in Build expects
    /// eight of each. The spacing is not proportional to the points: 500 points sit at 520 and 700
    /// at 620, yet 1200 only at 710. Progress therefore has to be mapped through the pairs, not
    /// scaled by 835/1500.
    /// </summary>
    static readonly int[] Targets = { 100, 200, 300, 400, 500, 700, 1200, 1500 };

    public UiNode Build()
    {
        var frame = Ui.Popup("Frame", 1020, 1720, "Novice Challenge", 91300010);
        var cd = Ui.Text(nameof(UINoviceChallengeWrap.txtCD), "", 36, "#FFE27AFF").Top(50, 80);
        var bar = TaskParts.SizedBar("Bar", nameof(UINoviceChallengeWrap.imgBar), 835, 34).At(0, 0.5f, 112, -20, 843, 42, 0, 0.5f);
        var icon = Ui.Image(nameof(UINoviceChallengeWrap.icon), Ui.Comm("star_on"), keepAspect: true).At(0, 0.5f, 52, -20, 100, 100, 0.5f, 0.5f)
            .Add(Ui.Text(nameof(UINoviceChallengeWrap.txtSchedule), "0", 36, bold: true).At(0.5f, 0, 0, -20, 160, 44, 0.5f, 0.5f));
        var top = new UiNode(nameof(UINoviceChallengeWrap.objTop)).At(0.5f, 1, -10, -140, 960, 230, 0.5f, 1).Add(bar, icon);
        for (int i = 0; i < 8; i++)
        {
            // Counted from zero, so these are the 700 and 1500 point boxes. Only they get the
            // children "icon5"/"mask5" and "icon7"/"mask7", and the masks start hidden.
            bool item = i == 5 || i == 7;
            // Gives the box's centre from the left edge of the header: 116 + 140 - 10 = 246 for
            // box 0, and 941 for box 7.
            var box = Ui.IconButton("btnReward" + i, item ? Ui.Comm("cell_bg") : Ui.Sprite("Daily", "box2"))
                .At(0, 0.5f, 116 + Places[i] - 10, 40, 96, 96, 0.5f, 0.5f)
                .Add(Ui.Text("Need", Targets[i].ToString(System.Globalization.CultureInfo.InvariantCulture), 24).At(0.5f, 0, 0, -40, 100, 32, 0.5f, 0.5f));
            if (item)
                box.Add(Ui.Image(nameof(UINoviceChallengeWrap.icon) + i, Ui.Sprite("Item", "icon_zuanshi_1"), keepAspect: true).Center(0, 0, 76, 76),
                    Ui.Image("mask" + i, Ui.Sprite("Daily", "claimed_mark"), keepAspect: true).Center(0, 0, 80, 80).Inactive());
            top.Add(box);
        }
        // Seven tabs of 130 with six gaps of 8 take 958 of the 960 width, so a wider tab or gap
        // would overflow the row.
        var tabs = new UiNode("Tabs").At(0.5f, 1, 0, -400, 960, 100, 0.5f, 1)
            .Comp<UiHorizontalLayout>(new { Spacing = 8f, ChildAlignment = "MiddleCenter", ControlChildWidth = false, ControlChildHeight = false, ForceExpandWidth = false, ForceExpandHeight = false });
        // Days count from 1: "btn1" takes text id 95000152 and "btn7" 95000158. Add new children
        // after "Lock", since its index of 2 depends on the label and the red dot preceding it.
        for (int d = 1; d <= 7; d++)
            tabs.Add(Ui.Button("btn" + d, Ui.Comm("tab_off")).Size(130, 90).Add(
                Ui.Text("Text", "Day " + d, 28, bold: true).Stretch(4, 4, 4, 4).I18n(95000151 + d),
                Ui.RedDot("RedDot", -10, -10, 30),
                Ui.Image("Lock", Ui.Sprite("Lobby", "icon_lock"), keepAspect: true).At(1, 1, -16, -14, 44, 44, 0.5f, 0.5f).Inactive()));
        var scroll = Ui.Scroll("Scroll", contentName: nameof(UINoviceChallengeWrap.transContent)).At(0.5f, 1, 0, -520, 960, 1160, 0.5f, 1);
        // The fitter lets the content grow with its rows. Seven rows of 170 with six gaps of 14
        // and 20 of padding need 1294, more than the scroll's 1160, so the list then scrolls.
        scroll.Find(nameof(UINoviceChallengeWrap.transContent))!
            .Comp<UiVerticalLayout>(new { Spacing = 14f, ChildAlignment = "UpperCenter", ControlChildWidth = false, ControlChildHeight = false, ForceExpandWidth = false, ForceExpandHeight = false, Padding = new JObject { ["Top"] = 10, ["Bottom"] = 10 } })
            .Comp<UiContentSizeFitter>(new { VerticalFit = "PreferredSize" });
        frame.Add(cd, top, tabs, scroll, TaskParts.Spinner(), TaskParts.Bubble());
        return Ui.View<UINoviceChallengeWrap>(nameof(XFramework.NoviceChallengeView)).Add(TaskParts.Mask(), frame);
    }
}

/// <summary>One task of a novice-challenge day.</summary>
sealed class NoviceTaskItem : ILayout
{
    public string Path => R.Layout.NoviceTaskItem;

    public UiNode Build()
    {
        var star = Ui.Image("Star", Ui.Comm("star_on"), keepAspect: true).At(0, 0.5f, 70, 12, 90, 90, 0.5f, 0.5f);
        var num = Ui.Text("num", "10", 34, bold: true).At(0, 0.5f, 70, -44, 120, 40, 0.5f, 0.5f);
        var reward = Ui.RewardCell("Reward", 120, button: true, countSize: 26).At(0, 0.5f, 140, 0, 120, 120, 0, 0.5f);
        // Fills the gap between the reward, which ends at 260, and the button, which starts at 920
        // - 26 - 210 = 684. It ends 96 below the top, and the bar starts at 101.
        var content = Ui.Text("content", "", 32, "#4A3520FF", "MiddleLeft", outline: false, wrap: true).At(0, 1, 280, -16, 380, 80, 0, 1);
        var bar = TaskParts.SizedBar("Bar", "bar", 234, 31).At(0, 0, 280, 30, 242, 39, 0, 0);
        var txtBar = Ui.Text("txtBar", "0/1", 26).At(0, 0, 280, 30, 242, 39, 0, 0);
        var go = Ui.Button("btnGo", Ui.Sprite("Lobby", "button_blue"), "Go", 36, labelName: "txtGo").At(1, 0.5f, -26, 0, 210, 92, 1, 0.5f);
        // Centred at -130, almost on the button's own centre of -26 - 105 = -131, so the mark
        // takes the button's place when shown.
        var draw = TaskParts.Claimed("draw").At(1, 0.5f, -130, 0, 120, 120, 0.5f, 0.5f).Inactive();
        // The references are taken from the same local nodes that are added below; a part rebuilt
        // inside Add would leave its reference pointing at a node outside the tree.
        return Ui.Panel(nameof(XFramework.NoviceTaskItem), "panel_light", hit: false).Size(920, 170)
            .Comp<XFramework.NoviceTaskItem>(new
            {
                num = num.CompRef<UiText>(), content = content.CompRef<UiText>(), txtBar = txtBar.CompRef<UiText>(),
                bar = bar.Find("bar")!.CompRef<UiImage>(), btnGo = go.CompRef<UiButton>(), txtGo = go.Find("txtGo")!.CompRef<UiText>(),
                draw = draw.CompRef<UiImage>(), reward = reward.CompRef<XFramework.Reward>(),
            })
            .Add(star, num, reward, content, bar, txtBar, go, draw);
    }
}
