/*
 * Covers the task, achievement and novice challenge screens and the pop-up that pays out task
 * points. The theories pin down bar widths, the tables behind the "go" buttons and the choice of
 * error message, without opening a screen. The screen tests show a view, drive its Loading task to
 * the end through Done, and then claim a row or change tabs. Lists and points come from XPlayDoc,
 * which the server fills, so rows have to be looked up after loading. Without a server the same
 * views must stop their spinner and stay usable.
 */
using XFramework;
using XFramework.Extensions;

namespace Game.Tests.RewardScreens;

public class TaskViewTests
{
    /// <summary>
    /// The width is full * cur / target, held at full: 3 of 5 on 344 gives 206.4, while 7 of 5
    /// stays at 344.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 344f, 206.4f)]
    [InlineData(7, 5, 344f, 344f)]
    [InlineData(1, 4, 800f, 200f)]
    [InlineData(7, 5, 234f, 234f)]
    public void Row_bars_grow_with_progress_and_stop_full(int cur, int target, float full, float width) =>
        Assert.Equal(width, TaskItem.BarOf(cur, target, full), 3);

    /// <summary>
    /// 835 is the full width, so 35 points give 0.35 * 835 = 292.25, and more than 100 points stop
    /// at 835.
    /// </summary>
    [Theory]
    [InlineData(150, 835f)]
    [InlineData(35, 292.25f)]
    [InlineData(0, 0f)]
    public void The_task_points_bar_is_a_share_of_100(int points, float width) => Assert.Equal(width, TaskView.BarOf(points), 3);

    /// <summary>
    /// Points are not worth the same width along the bar: the first 100 fill 140, while the 300
    /// from 900 to 1200 add just 54. Note 1350, which expects 772 and not the 772.5 halfway between
    /// 710 and 835. From 1500 on the bar is full.
    /// </summary>
    [Theory]
    [InlineData(100, 140f)]
    [InlineData(499, 519.1f)]
    [InlineData(900, 656f)]
    [InlineData(1200, 710f)]
    [InlineData(1350, 772f)]
    [InlineData(1500, 835f)]
    [InlineData(4000, 835f)]
    public void The_novice_bar_runs_piecewise_between_the_boxes(int points, float width) =>
        Assert.Equal(width, NoviceChallengeView.BarOf(points), 2);

    [Theory]
    [InlineData(1002, LobbyJumps.Jump.Equip)]
    [InlineData(2006, LobbyJumps.Jump.Box)]
    [InlineData(1004, LobbyJumps.Jump.DailyShop)]
    [InlineData(1007, LobbyJumps.Jump.None)]
    [InlineData(1011, LobbyJumps.Jump.Diamonds)]
    [InlineData(1005, LobbyJumps.Jump.None)]
    public void Task_go_buttons_lead_to_their_lobby_page(int taskId, LobbyJumps.Jump jump) => Assert.Equal(jump, LobbyJumps.OfTask(taskId));

    /// <summary>
    /// Checks the jump table against the server's own task list, so renumbering tasks there shows
    /// up here. Tasks without a jump pass unchecked. A kind missing from the dictionary falls back
    /// to the enum's default, so a jump for a new kind should get its own entry. The id is in both
    /// tuples so that a failure names the task.
    /// </summary>
    [Fact]
    public void Every_go_button_of_the_servers_tasks_leads_where_its_task_is_done()
    {
        var where = new Dictionary<GameServer.TaskKind, LobbyJumps.Jump>
        {
            [GameServer.TaskKind.LevelEquip] = LobbyJumps.Jump.Equip,
            [GameServer.TaskKind.DrawEquip] = LobbyJumps.Jump.Box,
            [GameServer.TaskKind.BuyDaily] = LobbyJumps.Jump.DailyShop,
        };
        var tasks = GameServer.GameData.Default.Tasks;
        foreach (var t in tasks.Daily.Concat(tasks.Weekly))
        {
            var jump = LobbyJumps.OfTask(t.Id);
            if (jump != LobbyJumps.Jump.None) Assert.Equal((t.Id, where.GetValueOrDefault(t.Kind)), (t.Id, jump));
        }
    }

    /// <summary>
    /// The same number can mean different tasks in the two tables: 1007 leads to the daily shop
    /// here and nowhere in OfTask, and 1004 is the other way round.
    /// </summary>
    [Theory]
    [InlineData(1007, LobbyJumps.Jump.DailyShop)]
    [InlineData(1004, LobbyJumps.Jump.None)]
    [InlineData(2001, LobbyJumps.Jump.Equip)]
    public void Novice_go_buttons_use_their_own_table(int taskId, LobbyJumps.Jump jump) => Assert.Equal(jump, LobbyJumps.OfNoviceTask(taskId));

    /// <summary>
    /// These numbers are achievement task types, not task ids, so they cannot be passed to the
    /// other two lookups.
    /// </summary>
    [Theory]
    [InlineData(1106, LobbyJumps.Jump.Equip)]
    [InlineData(1110, LobbyJumps.Jump.Box)]
    [InlineData(304, LobbyJumps.Jump.Diamonds)]
    [InlineData(1301, LobbyJumps.Jump.Evolve)]
    [InlineData(101, LobbyJumps.Jump.None)]
    public void Achievement_go_buttons_lead_by_task_type(int taskType, LobbyJumps.Jump jump) => Assert.Equal(jump, LobbyJumps.OfAchievement(taskType));

    /// <summary>
    /// The flags say whether each load succeeded. The first false one in the order daily, week,
    /// achievement supplies the message, so with both week and achievement failed "week" is shown.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, "daily")]
    [InlineData(true, false, true, "week")]
    [InlineData(true, true, false, "achievement")]
    [InlineData(true, false, false, "week")]
    public void A_failed_load_shows_the_first_failing_message_the_order_allows(bool daily, bool week, bool achievement, string shown) =>
        Assert.Equal(shown, TaskView.FailureMessage(new ServerData(daily, "daily", 1), new ServerData(week, "week", 1), new ServerData(achievement, "achievement", 1)));

    [Theory]
    [InlineData(10, null, 6, 1.15f, false)]
    [InlineData(20, null, 8, 1.25f, false)]
    [InlineData(10, "novice", 11, 1.4f, false)]
    [InlineData(10, "novice", 11, 1.4f, true)]      // a sign-in before the tap brought the diamonds with the server's totals
    public void Task_points_fly_once_and_the_last_icon_closes_the_pop_up(int points, string? novice, int icons, float closesAt, bool signedInBefore)
    {
        using var f = new RewardsFixture(lobby: true);
        var v = TaskRewardsView.Instance;
        if (novice == null) v.Show(points); else v.Show(points, novice);
        Assert.Equal($"x {points}", v.uiWrap.txtNum!.Text);
        f.Frames(1);
        // Cleared after the pop-up has opened, so the event looked for at the end has to come from
        // the tap or what follows it.
        f.Events.Clear();
        // Raising the count between Show and Tap stands for a sign-in in that gap. The server's
        // totals would then hold the 10 diamonds already, and adding them again would count them
        // twice.
        if (signedInBefore) f.Record.signIns++;
        v.Tap();
        v.Tap();                                                 // a second tap starts nothing and grants nothing
        Assert.Equal(icons, v.objs.Count);
        Assert.Equal(novice == null || signedInBefore ? 0 : 10, f.Record.addDiamond);
        // Brackets the closing time: still open 0.08 s before closesAt and gone 0.04 s after it.
        f.Run(closesAt - 0.08f);
        Assert.True(v.IsVisible());
        f.Run(0.12f);
        Assert.False(v.IsVisible());
        Assert.Contains("38", f.Events);
    }

    [Fact]
    public void The_task_screen_loads_its_lists_claims_a_finished_task_and_moves_it_last()
    {
        using var f = new RewardsFixture(lobby: true);
        f.StartServerAndSignIn();
        var v = TaskView.Instance;
        v.Show();
        f.Run(Done(v.Loading!));
        Assert.True(v.succeed);
        Assert.False(v.uiWrap.transLoad!.Obj.Active);
        var page = (DailyPageWrap)v.Pages[0];
        var doc = XFacade.XDocuments.XPlayDoc;
        Assert.Equal(doc.dailyTaskDic.Count, page.objs.Count);
        // First throws if the new account has no finished, unclaimed task, so this test relies on
        // the server's task data giving one at sign-in.
        var done = page.objs.First(r => r.data!.isComplete && !r.data.isDraw);
        int before = doc.dailyIntegral;
        Assert.True(f.Run(done.Claim()));
        Assert.Equal(before + done.data!.integral, doc.dailyIntegral);
        Assert.True(done.data.isDraw);
        Assert.False(done.btnGo!.Obj.Active);
        // The claimed row becomes its parent's last child, which puts it at the end of the list.
        Assert.Equal(done.Xform.Parent!.ChildCount - 1, done.Xform.SiblingIndex);
        Assert.True(TaskRewardsView.Instance.IsVisible());
        TaskRewardsView.Instance.Tap();
        // Long enough for the points to fly and the pop-up to close, after which the bar must
        // match the new total.
        f.Run(1.5f);
        Assert.Equal(TaskView.BarOf(doc.dailyIntegral), ((Platform.UiRect)v.uiWrap.imgDailyBar!.Xform).Width, 2);

        v.OnBox(4);                                              // far from 100 points: the box shows its rewards
        Assert.True(v.bubbleShow);
        Assert.True(v.uiWrap.rewardBubble!.Active);
        v.OnTab(2);
        f.Frames(2);                                             // the page builds when it starts
        Assert.False(v.uiWrap.objTop!.Active);
        var rows = ((AchievementPageWrap)v.Pages[2]).rows;
        Assert.NotEmpty(rows);
        // The raised list reaches down as far as the other pages do, and a row shows only its step's rewards.
        var achievements = (Platform.UiRect)v.uiWrap.Obj.FindByName("AchievementPage")!.Xform;
        // The lower edge is the anchored Y minus the height, so a list that starts higher must be
        // taller by the same amount.
        Assert.Equal(TaskView.PageTop - TaskView.PageHeight, achievements.AnchoredPosition.Y - achievements.SizeDelta.Y, 1);
        foreach (var row in rows)
            Assert.Equal(row.data!.rewards.Count, row.rewards.Count(r => r.Obj.Active));
    }

    [Fact]
    public void Without_the_server_the_task_screens_stop_loading_and_say_why()
    {
        using var f = new RewardsFixture();
        var t = TaskView.Instance;
        t.Show();
        t.OnTab(1);                                              // before the lists: only the tab changes
        f.Run(Done(t.Loading!));
        Assert.False(t.uiWrap.transLoad!.Obj.Active);
        Assert.False(t.succeed);
        Assert.True(HintView.Instance.IsVisible());
        Assert.Equal(1, t.index);
        t.Dismiss(false);

        var n = NoviceChallengeView.Instance;
        n.Show();
        f.Run(Done(n.Loading!));
        Assert.False(n.uiWrap.transLoad!.Obj.Active);
        Assert.False(n.initSucceed);
        // A failed load leaves initSucceed false, and tabs and boxes must then do nothing rather
        // than reach for missing lists.
        n.OnTab(1);
        n.ClickReward(0);                                        // inert until data has come
        Assert.False(n.bubbleShow);
    }

    [Fact]
    public void The_novice_challenge_lists_the_day_locks_later_days_and_claims_a_task_with_its_points()
    {
        using var f = new RewardsFixture(lobby: true);
        f.StartServerAndSignIn();
        var v = NoviceChallengeView.Instance;
        v.Show();
        f.Run(Done(v.Loading!));
        Assert.True(v.initSucceed);
        var doc = XFacade.XDocuments.XPlayDoc;
        Assert.Equal(1, v.index);
        Assert.Equal(doc.noviceTaskDic[1].Count, v.tasks.Count);
        Assert.True(v.uiWrap.btn2!.Xform.Child(2).Obj.Active);   // day 2 is locked
        // A tap on a locked day is ignored, so the index stays on day 1 and v.tasks still holds
        // that day's rows.
        v.OnTab(2);
        Assert.Equal(1, v.index);
        var row = v.tasks.First(r => r.data!.isComplete && !r.data.isDraw);
        f.Events.Clear();
        int before = doc.noviceTaskIntegral;
        Assert.True(f.Run(row.Claim()));
        Assert.Equal(before + row.data!.integral, doc.noviceTaskIntegral);
        // Two arguments mean the pop-up was opened in its novice form, with the points and the
        // extra text, and not with points alone.
        Assert.Equal(2, TaskRewardsView.Instance.GetArg().Length);
        Assert.True(row.draw!.Obj.Active);
        v.ClickReward(5);                                        // box 5 below its target shows its item already: no bubble
        Assert.False(v.bubbleShow);
        v.ClickReward(0);
        // Box 0 has its target at 100 points: below that a tap opens the bubble, from 100 on it
        // does not. The comparison holds for either case, since the total depends on which task
        // was claimed.
        Assert.Equal(doc.noviceTaskIntegral >= 100, !v.bubbleShow);
    }

    /// <summary>
    /// Turns a plain load task into one with a bool result for f.Run, and lets a failure inside the
    /// load surface in the test.
    /// </summary>
    static async Task<bool> Done(Task t)
    {
        await t;
        return true;
    }
}
