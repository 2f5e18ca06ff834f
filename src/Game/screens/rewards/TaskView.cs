using System.Globalization;
using System.Numerics;
using Newtonsoft.Json.Linq;
using Platform;
using XFramework.Extensions;

namespace XFramework;

/// <summary>
/// The task screen: daily, weekly and achievement tabs loaded from the server one after the other
/// with a spinner; the daily and weekly tabs show their points on a bar with five boxes at 20 to 100
/// points (a reached box is claimed, any other shows its rewards in a bubble).
/// </summary>
public class TaskView : SingletonView<TaskView, UITaskWrap>
{
    public const float BarWidth = 835f, BarHeight = 34f;
    public const string TabOff = "tab_off", TabOn = "tab_on";
    static readonly int[] TitleIds = { 95000137, 95000138, 95000139 };

    public int index;
    public List<TaskRewardData> rewardList = new();
    public bool bubbleShow;
    public Xform? transReward;
    public List<SceneObject> rewards = new();
    public bool succeed;

    public override string FileName => R.Layout.TaskView;

    /// <summary>The load of the current opening (tests wait on it).</summary>
    public Task? Loading { get; private set; }

    public UiRect? GetIcon() => HasWrap ? uiWrap.icon : null;

    /// <summary>The points bar's width: the points as a share of 100, full from 100 on.</summary>
    public static float BarOf(int points) => points >= 100 ? BarWidth : points * BarWidth / 100f;

    /// <summary>Which load's message a failed load shows: the daily one's, else the achievements' when the weekly one worked, else the weekly one's.</summary>
    public static string FailureMessage(ServerData daily, ServerData week, ServerData achievement) =>
        !daily.successful ? daily.msg : week.successful ? achievement.msg : week.msg;

    public override void OnCreate(object[] args)
    {
        var w = uiWrap;
        bubbleShow = false;
        rewards = new List<SceneObject>();
        index = 0;
        succeed = false;
        w.btnMask?.Clicked.AddListener(() => Dismiss(false));
        w.btnClose?.Clicked.AddListener(() => Dismiss(false));
        var boxes = w.Boxes;
        for (int i = 0; i < boxes.Length; i++)
        {
            int box = i;
            boxes[i]?.Clicked.AddListener(() => OnBox(box));
        }
        var tabs = w.Tabs;
        for (int i = 0; i < tabs.Length; i++)
        {
            int tab = i;
            tabs[i]?.Clicked.AddListener(() => OnTab(tab));
        }
        SetTimer(0.02f, -1, (_, _) => Tick(), null);
        Loading = LoadLists();
    }

    public override void OnRegisterEvent() => RegisterEvent(XUIEventDefine.UPDATE_TASK_BAR, _ =>
    {
        if (index is 0 or 1) DrawBar();
        return true;
    });

    async Task LoadLists()
    {
        var daily = await NetworkMgr.GetDailyTaskData();
        var week = await NetworkMgr.GetWeekTaskData();
        var achievement = await NetworkMgr.GetAchievementData();
        if (!HasWrap) return;                      // closed meanwhile: the lists only fill the document
        var w = uiWrap;
        w.transLoad?.Obj.SetActive(false);
        if (daily.successful && week.successful && achievement.successful)
        {
            succeed = true;
            ShowPage(index, Array.Empty<object>());
            DrawTab();
            XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.UPDATE_TASK_TAG);
            return;
        }
        var msg = FailureMessage(daily, week, achievement);
        HintView.Instance.Show(string.IsNullOrEmpty(msg) ? XI18nMgr.Instance[95000135] : msg);
    }

    /// <summary>The pages' top and height in the frame, and the achievements' top without the points bar.</summary>
    public const float PageTop = -440, PageHeight = 1040, AchievementTop = -110;

    void DrawTab()
    {
        var w = uiWrap;
        var doc = XFacade.XDocuments?.XPlayDoc;
        if (doc == null) return;
        // The achievements have no points bar or countdown: their list takes the room the bar leaves.
        if (w.Obj.FindByName("AchievementPage")?.Xform is UiRect page)
        {
            page.AnchoredPosition = page.AnchoredPosition with { Y = index == 2 ? AchievementTop : PageTop };
            // Raised to the bar's place, the list keeps its bottom edge above the tabs.
            page.SetSize(new Vector2(page.SizeDelta.X, index == 2 ? PageHeight - PageTop + AchievementTop : PageHeight));
        }
        if (index == 2)
        {
            w.objTop?.SetActive(false);
            w.txtDailyUpdateCD?.Obj.SetActive(false);
            return;
        }
        w.objTop?.SetActive(true);
        w.txtDailyUpdateCD?.Obj.SetActive(true);
        var c = CultureInfo.InvariantCulture;
        if (w.txtDailyUpdateCD != null)
            w.txtDailyUpdateCD.Text = index == 0
                ? XI18nMgr.Instance.Format(95000140, (doc.dailyCD / 3600).ToString("00", c), (doc.dailyCD % 3600 / 60).ToString("00", c))
                : XI18nMgr.Instance.Format(95000160, (doc.weekCD / 86400).ToString("00", c), (doc.weekCD % 86400 / 3600).ToString("00", c));
        rewardList = index == 0 ? doc.dailyRewards : doc.weekRewards;
        DrawBar();
        var boxes = w.Boxes;
        for (int i = 0; i < boxes.Length; i++)
            if (boxes[i] != null)
                UICells.SetSprite(boxes[i]!.Obj.Get<UiImage>(), R.Atlas.Daily, i < rewardList.Count && rewardList[i].isReward ? "box1" : "box2");
    }

    int Points => XFacade.XDocuments?.XPlayDoc is { } d ? (index == 0 ? d.dailyIntegral : d.weekIntegral) : 0;

    void DrawBar()
    {
        if (!HasWrap) return;
        var w = uiWrap;
        int p = Points;
        if (w.imgDailyBar?.Xform is UiRect r) r.SetSize(new Vector2(BarOf(p), BarHeight));
        if (w.txtDailySchedule != null) w.txtDailySchedule.Text = p.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A tab tap: switches the title and the tab looks at once and the page once the lists are there.</summary>
    public void OnTab(int tab)
    {
        if (tab == index) return;
        var w = uiWrap;
        var tabs = w.Tabs;
        SetTabLook(tabs[index], false);
        index = tab;
        if (w.txtTitle != null) w.txtTitle.Text = XI18nMgr.Instance[TitleIds[tab]];
        SetTabLook(tabs[tab], true);
        if (!succeed) return;
        ShowPage(index, Array.Empty<object>());
        DrawTab();
    }

    static void SetTabLook(UiButton? tab, bool on)
    {
        if (tab != null) UICells.SetSprite(tab.Obj.Get<UiImage>(), R.Atlas.Comm, on ? TabOn : TabOff);
    }

    /// <summary>A box tap: a reached, unclaimed box is claimed; any other shows its rewards.</summary>
    public async void OnBox(int i)
    {
        var w = uiWrap;
        var boxes = w.Boxes;
        transReward = boxes[i]?.Xform;
        var doc = XFacade.XDocuments?.XPlayDoc;
        if (index == 2 || doc == null || i >= rewardList.Count) return;
        var box = rewardList[i];
        if (Points >= 20 * (i + 1) && !box.isReward)
        {
            var body = new JObject { ["boxId"] = box.boxId };
            try
            {
                var result = index == 0 ? await NetworkMgr.DrawDailyTaskReward(body, null, null) : await NetworkMgr.DrawWeekTaskReward(body, null, null);
                if (!result.successful) return;
                box.isReward = true;
                if (HasWrap && boxes[i] is { IsAlive: true } b) UICells.SetSprite(b.Obj.Get<UiImage>(), R.Atlas.Daily, "box1");
                RewardsView.Instance.Show(Pairs(result.data).Cast<object>().ToArray());
            }
            catch (Exception e) { XDebug.LogError("TaskView: ", e.Message); }
            return;
        }
        ShowRewardBubble(box.rewards);
    }

    /// <summary>The reply's parallel "propId" and "propNum" as rewards.</summary>
    public static List<RewardInfo> Pairs(JObject? reply)
    {
        var list = new List<RewardInfo>();
        if (reply?["propId"] is JArray ids && reply["propNum"] is JArray nums)
            for (int k = 0; k < ids.Count && k < nums.Count; k++) list.Add(new RewardInfo((int)ids[k], (int)nums[k], 0));
        return list;
    }

    void ShowRewardBubble(List<RewardInfo> infos)
    {
        if (bubbleShow || infos.Count == 0) return;
        var w = uiWrap;
        if (w.objReward == null || w.rewardBubble == null) return;
        bubbleShow = true;
        RewardBubbles.Fill(w.objReward, rewards, infos);
        if (transReward != null) w.rewardBubble.Xform.SetParent(transReward, false);
        w.rewardBubble.Xform.LocalPosition = new Vector3(infos.Count >= 3 ? -30 : 0, 140, 0);
        w.rewardBubble.SetActive(true);
    }

    void Tick()
    {
        if (HasWrap) bubbleShow = RewardBubbles.Tick(bubbleShow, uiWrap.rewardBubble, uiWrap.transLoad);
    }
}

/// <summary>The task screen's widgets.</summary>
public class UITaskWrap : UIBehaviourWrap
{
    [UIChild("ObjReward")] public Reward? objReward;
    public UiButton? btnMask;
    [UIChild("Title")] public UiText? txtTitle;
    public UiButton? btnClose;
    public SceneObject? objTop;
    public UiImage? imgDailyBar;
    public UiText? txtDailySchedule;
    public UiButton? btnDailyReward0, btnDailyReward1, btnDailyReward2, btnDailyReward3, btnDailyReward4;
    public UiText? txtDailyUpdateCD;
    public UiButton? btnDaily, btnWeek, btnAchievement;
    public UiRect? transLoad;
    public UiRect? icon;
    public SceneObject? rewardBubble;

    public UiButton?[] Boxes => new[] { btnDailyReward0, btnDailyReward1, btnDailyReward2, btnDailyReward3, btnDailyReward4 };
    public UiButton?[] Tabs => new[] { btnDaily, btnWeek, btnAchievement };
}

/// <summary>The daily tasks: one row per task in the server's order, claimed ones last.</summary>
public class DailyPageWrap : BasePage
{
    public UiRect? transDailyContent;
    public Dictionary<int, TaskData> taskDic = new();
    public List<TaskItem> objs = new();

    public override void OnCreate(IView viewBase, object[] objs)
    {
        transDailyContent ??= TaskRows.Container(this, nameof(transDailyContent));
        this.objs = TaskRows.Build(transDailyContent, taskDic = XFacade.XDocuments?.XPlayDoc?.dailyTaskDic ?? new(), 0);
    }
}

/// <summary>The weekly tasks, as the daily ones.</summary>
public class WeekPageWrap : BasePage
{
    public UiRect? transWeekContent;
    public Dictionary<int, TaskData> taskDic = new();
    public List<TaskItem> objs = new();

    public override void OnCreate(IView viewBase, object[] objs)
    {
        transWeekContent ??= TaskRows.Container(this, nameof(transWeekContent));
        this.objs = TaskRows.Build(transWeekContent, taskDic = XFacade.XDocuments?.XPlayDoc?.weekTaskDic ?? new(), 1);
    }
}

/// <summary>The achievements: one row per achievement.</summary>
public class AchievementPageWrap : BasePage
{
    public UiRect? transAContent;
    public List<AchievementData> data = new();
    public List<AchievementItem> rows = new();

    public override void OnCreate(IView viewBase, object[] objs)
    {
        data = XFacade.XDocuments?.XPlayDoc?.achievementData ?? new();
        rows = new List<AchievementItem>();
        transAContent ??= TaskRows.Container(this, nameof(transAContent));
        if (transAContent == null) return;
        foreach (var a in data)
            if (UICells.Make<AchievementItem>(R.Layout.AchievementItem, transAContent) is { } row)
            {
                row.Init(a);
                rows.Add(row);
            }
    }
}

/// <summary>Builds a task page's rows.</summary>
public static class TaskRows
{
    /// <summary>A page's row container: the rect of that name under the page.</summary>
    public static UiRect? Container(BasePage page, string name) => UIWrapBinder.Find(page.Obj, name)?.Xform as UiRect;

    public static List<TaskItem> Build(UiRect? parent, Dictionary<int, TaskData> tasks, int type)
    {
        var rows = new List<TaskItem>();
        if (parent == null) return rows;
        foreach (var t in tasks.Values)
            if (UICells.Make<TaskItem>(R.Layout.TaskItem, parent) is { } row)
            {
                row.Init(t, type);
                rows.Add(row);
            }
        foreach (var row in rows)
            if (row.data!.isDraw) row.Xform.ToLast();
        return rows;
    }
}
