/*
 * Builds the task screen, the points pop-up and the two kinds of task row, with the pieces they
 * share kept in TaskParts. The screen only lays out empty scrolling pages, and the rows are
 * separate templates with their own paths. Each row creates its nodes first, hands references to
 * them to its component, and then adds the same nodes to the panel. Progress bars are plain images
 * whose fill is resized, so a bar's width is given both to SizedBar and to the placing call after
 * it.
 */
using Newtonsoft.Json.Linq;

namespace LayoutBuilder.Layouts.Task;

/// <summary>Pieces the task screens share: the points bar with its boxes, the reward bubble, the claimed mark.</summary>
static class TaskParts
{
    /// <summary>
    /// Two nested size fitters set the size, so the 10 by 10 given here is only a start. The inner
    /// one wraps the reward cells plus 22 padding on each side, and the outer one wraps that. One
    /// 130 cell gives 130 + 44 = 174, and three in a row give 390 + 28 + 44 = 462. The pivot is at
    /// the bottom middle, so the bubble grows upwards and evenly to both sides.
    /// </summary>
    public static UiNode Bubble(float cell = 130) =>
        Ui.Image(nameof(UITaskWrap.rewardBubble), Ui.Sprite("Items", "txt_bubble"), "Sliced").At(0.5f, 0.5f, 0, 140, 10, 10, 0.5f, 0)
            .Comp<UiHorizontalLayout>(new { ControlChildWidth = false, ControlChildHeight = false, ForceExpandWidth = false, ForceExpandHeight = false })
            .Comp<UiContentSizeFitter>(new { HorizontalFit = "PreferredSize", VerticalFit = "PreferredSize" })
            .Add(new UiNode("Cells").Center(0, 0, 10, 10)
                .Comp<UiHorizontalLayout>(new { Spacing = 14f, ChildAlignment = "MiddleCenter", ControlChildWidth = false, ControlChildHeight = false, ForceExpandWidth = false, ForceExpandHeight = false, Padding = new JObject { ["Left"] = 22, ["Right"] = 22, ["Top"] = 22, ["Bottom"] = 22 } })
                .Comp<UiContentSizeFitter>(new { HorizontalFit = "PreferredSize", VerticalFit = "PreferredSize" })
                .Add(Ui.RewardCell("ObjReward", cell, button: true, countSize: 28)))
            .Inactive();

    /// <summary>A bar whose fill is a child rect (named <paramref name="fillName"/>) the screen sizes, from the left edge.</summary>
    public static UiNode SizedBar(string name, string fillName, float w, float h, string fill = "bar_yellow") =>
        Ui.Image(name, Ui.Comm("bar_bg"), "Sliced").Size(w + 8, h + 8).Add(
            Ui.Image(fillName, Ui.Comm(fill), "Sliced").At(0, 0.5f, 4, 0, w * 0.5f, h, 0, 0.5f));

    public static UiNode Claimed(string name) => Ui.Image(name, Ui.Sprite("Daily", "claimed_mark"), keepAspect: true);

    public static UiNode Vertical(string name) => new UiNode(name)
        .Comp<UiVerticalLayout>(new { Spacing = 14f, ChildAlignment = "UpperCenter", ControlChildWidth = false, ControlChildHeight = false, ForceExpandWidth = false, ForceExpandHeight = false, Padding = new JObject { ["Top"] = 10, ["Bottom"] = 10 } })
        .Comp<UiContentSizeFitter>(new { VerticalFit = "PreferredSize" });

    public static UiNode Spinner() => Ui.Image(nameof(UITaskWrap.transLoad), Ui.Comm("loading_ring"), keepAspect: true).Center(0, -100, 140, 140);

    /// <summary>
    /// A white sprite tinted dark and stretched over the whole view. It accepts hits and carries a
    /// button without a transition, so a tap beside the frame reaches this button and the tint does
    /// not flicker.
    /// </summary>
    public static UiNode Mask() => Ui.Image(nameof(UITaskWrap.btnMask), Ui.Comm("white"), color: "#000000B0", hit: true).Stretch().Comp<UiButton>(new { Transition = "None" });
}

/// <summary>The task screen: the points bar with five boxes, three pages (daily, weekly, achievements) and their tabs.</summary>
sealed class TaskView : ILayout
{
    public string Path => R.Layout.TaskView;

    /// <summary>
    /// Builds one tab's page: a scroll view filling a fixed area, with the page's own component on
    /// the outer node. The top and height come from constants of the screen class, which keeps
    /// template and screen code in agreement. Pages are built inactive, all three of them, so the
    /// screen has to switch one on.
    /// </summary>
    static UiNode Page(string name, Type pageType, string contentName)
    {
        // The content node is looked up by the name it was just given. Its fitter makes it as tall
        // as its rows, which keep their own size because the layout controls neither width nor
        // height.
        var scroll = Ui.Scroll("Scroll", contentName: contentName).Stretch();
        var content = scroll.Find(contentName)!;
        content.Comp<UiVerticalLayout>(new { Spacing = 14f, ChildAlignment = "UpperCenter", ControlChildWidth = false, ControlChildHeight = false, ForceExpandWidth = false, ForceExpandHeight = false, Padding = new JObject { ["Top"] = 10, ["Bottom"] = 10 } })
            .Comp<UiContentSizeFitter>(new { VerticalFit = "PreferredSize" });
        return new UiNode(name).At(0.5f, 1, 0, XFramework.TaskView.PageTop, 960, XFramework.TaskView.PageHeight, 0.5f, 1).Comp(pageType).Add(scroll).Inactive();
    }

    public UiNode Build()
    {
        var frame = Ui.Popup("Frame", 1020, 1700, "Daily Tasks", 95000137);
        // The bar starts at x = 112, clear of the star icon, which is 100 wide around x = 52 and
        // so ends at 102. With the border of 4, the fill itself begins at 116.
        var bar = TaskParts.SizedBar("Bar", nameof(UITaskWrap.imgDailyBar), 835, 34).At(0, 0.5f, 112, -10, 843, 42, 0, 0.5f);
        var icon = Ui.Image(nameof(UITaskWrap.icon), Ui.Comm("star_on"), keepAspect: true).At(0, 0.5f, 52, -10, 100, 100, 0.5f, 0.5f)
            .Add(Ui.Text(nameof(UITaskWrap.txtDailySchedule), "0", 36, bold: true).At(0.5f, 0, 0, -20, 160, 44, 0.5f, 0.5f));
        var top = new UiNode(nameof(UITaskWrap.objTop)).At(0.5f, 1, -10, -110, 960, 230, 0.5f, 1).Add(bar, icon);
        // Boxes stand at each fifth of the fill, shifted 20 to the left: 116 + 167 - 20 = 263 for
        // the first and 116 + 835 - 20 = 931 for the fifth. The labels below them read 20, 40, 60,
        // 80 and 100. The 116 and 835 repeat the bar's fill start and width, so they change
        // together.
        for (int i = 0; i < 5; i++)
            top.Add(Ui.IconButton("btnDailyReward" + i, Ui.Sprite("Daily", "box2")).At(0, 0.5f, 116 + 835 * (i + 1) / 5f - 20, 40, 110, 110, 0.5f, 0.5f)
                .Add(Ui.Text("Need", ((i + 1) * 20).ToString(System.Globalization.CultureInfo.InvariantCulture), 28).At(0.5f, 0, 0, -40, 100, 36, 0.5f, 0.5f)));
        var cd = Ui.Text(nameof(UITaskWrap.txtDailyUpdateCD), "", 34, "#B8F0A0FF").At(0.5f, 1, 0, -380, 900, 50, 0.5f, 0.5f);
        var pages = new UiNode("Pages").Stretch().Add(
            Page("DailyPage", typeof(DailyPageWrap), "transDailyContent"),
            Page("WeekPage", typeof(WeekPageWrap), "transWeekContent"),
            Page("AchievementPage", typeof(AchievementPageWrap), "transAContent"));
        // The on flag only picks the sprite the tab is built with. The translation id is set on
        // the label child, which the button helper names "Text" when no other name is given.
        static UiNode Tab(string name, string label, int id, bool on, float x)
        {
            var t = Ui.Button(name, Ui.Comm(on ? "tab_on" : "tab_off"), label, 34).At(0.5f, 0, x, 90, 300, 110, 0.5f, 0.5f);
            t.Find("Text")!.I18n(id);
            return t;
        }
        // The daily tab is drawn as the chosen one. Tabs are 300 wide and 320 apart, so they span
        // 940 of the frame's 1020.
        var tabs = new UiNode("Tabs").Stretch().Add(
            Tab(nameof(UITaskWrap.btnDaily), "Daily Tasks", 95000137, true, -320), Tab(nameof(UITaskWrap.btnWeek), "Weekly Tasks", 95000138, false, 0), Tab(nameof(UITaskWrap.btnAchievement), "Achievements", 95000139, false, 320));
        // The spinner and the bubble follow the pages in child order so that they lie over the
        // lists; the bubble is last because it can overlap everything else in the frame.
        frame.Add(top, cd, pages, tabs, TaskParts.Spinner(), TaskParts.Bubble());
        return Ui.View<UITaskWrap>(nameof(XFramework.TaskView)).Add(TaskParts.Mask(), frame);
    }
}

/// <summary>The points pop-up after a task claim; a tap sends the points flying.</summary>
sealed class TaskRewardsView : ILayout
{
    public string Path => R.Layout.TaskRewardsView;

    public UiNode Build()
    {
        var mask = Ui.Image(nameof(UITaskRewardsWrap.btnMask), Ui.Comm("white"), color: "#00000090", hit: true).Stretch().Comp<UiButton>(new { Transition = "None" });
        // One reward square with its icon and count. numName becomes the name of the count's node,
        // while text is only what it shows at first. At x = -100 and 100 with a width of 170, the
        // two squares leave a gap of 30.
        static UiNode Gain(string name, string atlas, string sprite, string numName, string text, float x) =>
            Ui.Image(name, Ui.Comm("quality_4_big"), "Sliced").Center(x, -20, 170, 170).Add(
                Ui.Image("icon", Ui.Sprite(atlas, sprite), keepAspect: true).Center(0, 8, 110, 110),
                Ui.Text(numName, text, 34, align: "LowerRight").Stretch(6, 8, 16, 0));
        // Built with hit off, so the panel's background leaves taps to the full-screen mask button
        // behind it.
        var view = Ui.Panel(nameof(UITaskRewardsWrap.objView), "panel_dark", hit: false).Center(0, 0, 640, 420).Add(
            Ui.Text(nameof(UITaskRewardsWrap.transTitle), "Task complete!", 50, "#FFE27AFF", bold: true).Top(80, 24).I18n(95100010),
            Gain(nameof(UITaskRewardsWrap.objReward_0), "Comm", "star_on", nameof(UITaskRewardsWrap.txtNum), "x 10", -100),
            Gain(nameof(UITaskRewardsWrap.objReward_1), "Item", "icon_zuanshi_1", "Num", "x 10", 100),
            Ui.Text("TapHint", "Tap to continue", 32, "#FFFFFFB0").Bottom(50, 16).I18n(95100002));
        // The two empty nodes are children of the view, not of the card, so hiding or scaling the
        // card leaves them alone. They come after the card in child order, and the diamond node is
        // anchored to the top edge of the view.
        return Ui.View<UITaskRewardsWrap>(nameof(XFramework.TaskRewardsView), layer: "TIP").Add(
            mask, view,
            new UiNode(nameof(UITaskRewardsWrap.transAnimation)).Center(0, 0, 10, 10),
            new UiNode(nameof(UITaskRewardsWrap.diamond)).At(0.5f, 1, 400, -70, 64, 64));
    }
}

/// <summary>One daily or weekly task row.</summary>
sealed class TaskItem : ILayout
{
    public string Path => R.Layout.TaskItem;

    public UiNode Build()
    {
        var star = Ui.Image("Star", Ui.Comm("star_on"), keepAspect: true).At(0, 0.5f, 80, 10, 100, 100, 0.5f, 0.5f);
        var num = Ui.Text("num", "10", 36, bold: true).At(0, 0.5f, 80, -48, 120, 44, 0.5f, 0.5f);
        var content = Ui.Text("content", "", 34, "#4A3520FF", "MiddleLeft", outline: false, wrap: true).At(0, 1, 160, -20, 460, 80, 0, 1);
        // "Bar" is the frame and "bar" is the fill inside it, differing only in case. The
        // component gets the fill, since that is the part whose width shows progress. The text
        // below uses the same rectangle and is added later, so it lies over the bar.
        var bar = TaskParts.SizedBar("Bar", "bar", 344, 31).At(0, 0, 160, 36, 352, 39, 0, 0);
        var txtBar = Ui.Text("txtBar", "0/1", 28).At(0, 0, 160, 36, 352, 39, 0, 0);
        var go = Ui.Button("btnGo", Ui.Sprite("Lobby", "button_blue"), "Go", 38, labelName: "txtGo").At(1, 0.5f, -30, 0, 220, 96, 1, 0.5f);
        // Centred on the button: the button's right edge is at -30 and it is 220 wide, so its
        // middle is at -30 - 110 = -140. The mark starts hidden and can take the button's place
        // once the task is claimed.
        var draw = TaskParts.Claimed("draw").At(1, 0.5f, -140, 0, 130, 130, 0.5f, 0.5f).Inactive();
        var goText = go.Find("txtGo")!;
        // References are taken before the nodes are attached, so each node named here also has to
        // appear in the Add call. The star is decoration and needs no reference.
        return Ui.Panel(nameof(XFramework.TaskItem), "panel_light", hit: false).Size(920, 170)
            .Comp<XFramework.TaskItem>(new
            {
                num = num.CompRef<UiText>(), content = content.CompRef<UiText>(), txtBar = txtBar.CompRef<UiText>(),
                bar = bar.Find("bar")!.CompRef<UiImage>(), btnGo = go.CompRef<UiButton>(), txtGo = goText.CompRef<UiText>(), draw = draw.CompRef<UiImage>(),
            })
            .Add(star, num, content, bar, txtBar, go, draw);
    }
}

/// <summary>One achievement row with three reward cells.</summary>
sealed class AchievementItem : ILayout
{
    public string Path => R.Layout.AchievementItem;

    public UiNode Build()
    {
        var title = Ui.Text("title", "", 34, "#4A3520FF", "MiddleLeft", outline: false, wrap: true).At(0, 1, 30, -16, 560, 70, 0, 1);
        // ToArray matters: the query is lazy, and running it twice would create new cells each
        // time, leaving the component with references to cells that are not in the row. The cells
        // start at x = 30, 154 and 278, 110 wide with gaps of 14.
        var cells = Enumerable.Range(0, 3).Select(i => Ui.RewardCell("Reward" + i, 110, button: true, countSize: 26).At(0, 1, 30 + 124 * i, -96, 110, 110, 0, 1)).ToArray();
        var bar = TaskParts.SizedBar("Bar", "bar", 800, 43).At(0.5f, 0, 0, 22, 808, 51, 0.5f, 0);
        var txtBar = Ui.Text("txtBar", "0/1", 30).At(0.5f, 0, 0, 22, 808, 51, 0.5f, 0);
        var go = Ui.Button("btnGo", Ui.Sprite("Lobby", "button_blue"), "Go", 38, labelName: "txtGo").At(1, 1, -40, -70, 220, 96, 1, 0.5f);
        // The rewards array keeps the cell order, so index 0 is the leftmost cell. The cells end
        // 96 + 110 = 206 below the top and the bar begins at 300 - 73 = 227, which leaves 21 units
        // between them.
        return Ui.Panel(nameof(XFramework.AchievementItem), "panel_light", hit: false).Size(920, 300)
            .Comp<XFramework.AchievementItem>(new
            {
                title = title.CompRef<UiText>(), txtBar = txtBar.CompRef<UiText>(), bar = bar.Find("bar")!.CompRef<UiImage>(),
                btnGo = go.CompRef<UiButton>(), txtGo = go.Find("txtGo")!.CompRef<UiText>(),
                rewards = cells.Select(c => c.CompRef<XFramework.Reward>()).ToArray(),
            })
            .Add(title).Add(cells).Add(bar, txtBar, go);
    }
}
