/*
 * Opening the view wires the buttons and starts an asynchronous load; until that load succeeds,
 * taps on tabs and boxes are ignored. The load's answer is read from the play document, which
 * holds the day, points, boxes and tasks, and is drawn in one pass. Afterwards a tab tap redraws
 * the task rows for its day, a box tap either claims or opens a bubble, and UPDATE_TASK_BAR
 * redraws the points. A box's position ties together its button, its entry in targets and its
 * entry in rewardList, so these three must keep the same order.
 */
using System.Globalization;
using System.Numerics;
using Newtonsoft.Json.Linq;
using Platform;

namespace XFramework;

/// <summary>
/// The novice challenge: seven day tabs (later days locked), the tasks of the chosen day, and a
/// points bar with eight boxes at 100 to 1500 points; everything comes from "openSeven" on each
/// opening. Boxes 5 and 7 show their item instead of a chest.
/// </summary>
public class NoviceChallengeView : SingletonView<NoviceChallengeView, UINoviceChallengeWrap>
{
    public const float BarFull = 835f, BarHeight = 34f;
    public const string TabOff = "tab_off", TabOn = "tab_on";
    static readonly Color Locked = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>
    /// Gate for OnTab and ClickReward: false from opening until LoadEvent has drawn everything, and
    /// it stays false when the load fails.
    /// </summary>
    public bool initSucceed;
    public List<TaskRewardData> rewardList = new();
    /// <summary>
    /// The selected day, counted from 1; it is also the key into noviceTaskDic, while the tab array
    /// counts from 0.
    /// </summary>
    public byte index = 1;
    public bool bubbleShow;
    /// <summary>
    /// The box tapped last; ShowRewardBubble places the bubble relative to it.
    /// </summary>
    public Xform? transReward;
    /// <summary>
    /// Task rows made so far in this opening, reused from day to day; there may be more of them
    /// than the shown day has tasks.
    /// </summary>
    public List<NoviceTaskItem> tasks = new();
    public List<SceneObject> rewards = new();
    public int cd;
    /// <summary>
    /// Points needed for each box, by box index from 0: box 5 needs 700 and box 7 needs 1500.
    /// </summary>
    public readonly List<int> targets = new() { 100, 200, 300, 400, 500, 700, 1200, 1500 };

    public override string FileName => R.Layout.NoviceChallengeView;

    /// <summary>The load of the current opening (tests wait on it).</summary>
    public Task? Loading { get; private set; }

    public UiRect? GetIcon() => HasWrap ? uiWrap.icon : null;

    /// <summary>The points bar's width: piecewise between the boxes' places on the bar.</summary>
    public static float BarOf(int p)
    {
        // Each segment starts at the width where the one before ends, so the bar does not jump at
        // a box. For example, 600 points give 520 + 100 * 100 / 200 = 570.
        if (p <= 100) return p * 140f / 100f;
        if (p <= 200) return 140f + (p - 100) * 100f / 100f;
        if (p <= 300) return 240f + (p - 200) * 90f / 100f;
        if (p <= 400) return 330f + (p - 300) * 100f / 100f;
        if (p <= 500) return 430f + (p - 400) * 90f / 100f;
        if (p <= 700) return 520f + (p - 500) * 100f / 200f;
        if (p <= 1200) return 620f + (p - 700) * 90f / 500f;
        // Integer division, so here the bar grows in whole units: 1201 points give 710 + 125 / 300
        // = 710, and 1499 give 710 + 124 = 834.
        if (p < 1500) return 710 + (125 * p - 150000) / 300;
        return BarFull;
    }

    public override void OnCreate(object[] args)
    {
        var w = uiWrap;
        bubbleShow = false;
        initSucceed = false;
        tasks = new List<NoviceTaskItem>();
        rewards = new List<SceneObject>();
        index = 1;
        SetTimer(0.02f, -1, (_, _) => Tick(), null);
        w.btnMask?.Clicked.AddListener(() => Dismiss(false));
        w.btnClose?.Clicked.AddListener(() => Dismiss(false));
        var tabs = w.btns;
        for (int k = 0; k < tabs.Length; k++)
        {
            // A copy per pass, since a lambda capturing k itself would see its final value when
            // tapped.
            byte d = (byte)(k + 1);
            tabs[k]?.Clicked.AddListener(() => OnTab(d));
        }
        var boxes = w.Boxes;
        for (int i = 0; i < boxes.Length; i++)
        {
            int box = i;
            var b = boxes[i];
            // transReward has to be set before ClickReward, which may open the bubble at once.
            b?.Clicked.AddListener(() => { transReward = b.Xform; ClickReward(box); });
        }
        Loading = LoadEvent();
    }

    public override void OnRegisterEvent() => RegisterEvent(XUIEventDefine.UPDATE_TASK_BAR, UpdateBar);

    async Task LoadEvent()
    {
        var result = await NetworkMgr.GetSevenChallengeData();
        // The view can be dismissed during the await, and uiWrap must not be touched after that.
        if (!HasWrap) return;                      // closed meanwhile
        var w = uiWrap;
        var doc = XFacade.XDocuments?.XPlayDoc;
        w.transLoad?.Obj.SetActive(false);
        if (!result.successful || doc == null)
        {
            HintView.Instance.Show(string.IsNullOrEmpty(result.msg) ? XI18nMgr.Instance[95000135] : result.msg);
            return;
        }
        // Set before UpdateTaskView, which picks the task list by index, so the view opens on the
        // current day.
        index = doc.noviceDay;
        cd = doc.noviceTaskCD;
        var (d, h) = SignInClock.DaysHours(cd);
        if (w.txtCD != null) w.txtCD.Text = XI18nMgr.Instance.Format(95000151, d, h);
        UpdateBar(null);
        UpdateGiftsView();
        UpdateTaskView();
        InitDayBtns(doc.noviceDay);
        initSucceed = true;
    }

    /// <summary>Redraws the points and the bar.</summary>
    public bool UpdateBar(XUIEventArgs? e)
    {
        // The event handler and LoadEvent share this method; the argument is not read, so null is
        // fine.
        if (!HasWrap) return true;
        int p = XFacade.XDocuments?.XPlayDoc?.noviceTaskIntegral ?? 0;
        if (uiWrap.txtSchedule != null) uiWrap.txtSchedule.Text = p.ToString(CultureInfo.InvariantCulture);
        if (uiWrap.imgBar?.Xform is UiRect r) r.SetSize(new Vector2(BarOf(p), BarHeight));
        return true;
    }

    void UpdateGiftsView()
    {
        var w = uiWrap;
        rewardList = XFacade.XDocuments?.XPlayDoc?.noviceTaskRewards ?? new();
        if (rewardList.Count != targets.Count)
            XDebug.LogWarning("NoviceChallengeView: ", rewardList.Count.ToString(CultureInfo.InvariantCulture), " boxes instead of 8");
        var boxes = w.Boxes;
        // Bounded by both lengths, so a reward list of another size draws the boxes it covers
        // after the warning.
        for (int i = 0; i < boxes.Length && i < rewardList.Count; i++) DrawBox(i);
        void Icon(UiImage? icon, int i)
        {
            // Only the first reward of the box supplies the icon; a box with no rewards keeps its
            // present one.
            if (icon == null || i >= rewardList.Count || rewardList[i].rewards.Count == 0) return;
            var row = XFacade.XDocuments?.ItemTsv?[rewardList[i].rewards[0].id];
            if (row != null) UICells.SetSprite(icon, R.Atlas.Item, row.Icon);
        }
        Icon(w.icon5, 5);
        Icon(w.icon7, 7);
    }

    void DrawBox(int i)
    {
        var w = uiWrap;
        // Boxes 5 and 7 mark a claim by turning on their mask, the others by swapping the chest
        // sprite.
        bool claimed = i < rewardList.Count && rewardList[i].isReward;
        if (i == 5) w.mask5?.Obj.SetActive(claimed);
        else if (i == 7) w.mask7?.Obj.SetActive(claimed);
        else if (w.Boxes[i] is { } b) UICells.SetSprite(b.Obj.Get<UiImage>(), R.Atlas.Daily, claimed ? "box1" : "box2");
    }

    /// <summary>A box tap: claims a reached box, else shows its rewards (boxes 5 and 7 show their item already).</summary>
    public async void ClickReward(int i)
    {
        if (!initSucceed || i >= rewardList.Count || i >= targets.Count) return;
        var box = rewardList[i];
        int p = XFacade.XDocuments?.XPlayDoc?.noviceTaskIntegral ?? 0;
        // With 250 points, box 1 (200) goes on to the claim unless already taken, while box 2
        // (300) only shows its bubble.
        if (p < targets[i] || box.isReward)
        {
            if (i != 5 && i != 7) ShowRewardBubble(box.rewards);
            return;
        }
        // The method is async void, so no caller could catch an exception from the request; it is
        // logged here instead.
        try
        {
            var result = await NetworkMgr.DrawSevenChallengeReward(new JObject { ["boxId"] = box.boxId }, null, null);
            if (!result.successful) return;
            // Marked only after the server's success, so a refused claim leaves the box claimable.
            box.isReward = true;
            // The view may have closed during the request; the box is then not redrawn, but the
            // reward is still shown.
            if (HasWrap) DrawBox(i);
            RewardsView.Instance.Show(TaskView.Pairs(result.data).Cast<object>().ToArray());
            XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.UPDATE_NOCIVE_TASK_TAG);
        }
        catch (Exception e) { XDebug.LogError("NoviceChallengeView: ", e.Message); }
    }

    void InitDayBtns(int noviceDay)
    {
        var tabs = uiWrap.btns;
        for (int k = 0; k < tabs.Length; k++)
        {
            var tab = tabs[k];
            if (tab == null) continue;
            if (k + 1 == noviceDay)
            {
                SetTabLook(tab, true);
                index = (byte)(k + 1);
            }
            // k counts from 0, so on day 3 the tabs with k from 3 to 6, days 4 to 7, get the
            // locked look.
            if (k >= noviceDay)
            {
                if (tab.Obj.Get<UiImage>() is { } img) img.Color = Locked;
                if (tab.Xform.ChildCount > 2) tab.Xform.Child(2).Obj.SetActive(true);
            }
        }
    }

    static void SetTabLook(UiButton? tab, bool on)
    {
        if (tab != null) UICells.SetSprite(tab.Obj.Get<UiImage>(), R.Atlas.Comm, on ? TabOn : TabOff);
    }

    /// <summary>A day tab: only open days once the data is there; the selected tab does nothing.</summary>
    public void OnTab(byte d)
    {
        int today = XFacade.XDocuments?.XPlayDoc?.noviceDay ?? 0;
        // The day is read afresh from the document, and a locked tab still receives taps, so this
        // check is what keeps later days shut.
        if (!initSucceed || d == index || d > today) return;
        var tabs = uiWrap.btns;
        if (index >= 1 && index <= tabs.Length) SetTabLook(tabs[index - 1], false);
        SetTabLook(tabs[d - 1], true);
        index = d;
        UpdateTaskView();
    }

    void UpdateTaskView()
    {
        var w = uiWrap;
        var dic = XFacade.XDocuments?.XPlayDoc?.noviceTaskDic;
        // A day without an entry gives an empty list, which hides the existing rows below.
        var list = dic != null && dic.TryGetValue(index, out var l) ? l : new List<NoviceTaskData>();
        for (int j = 0; j < list.Count; j++)
        {
            // Existing rows are filled again before new ones are made.
            if (j < tasks.Count)
            {
                tasks[j].Obj.SetActive(true);
                tasks[j].Init(index, list[j]);
                continue;
            }
            if (w.transContent == null) break;
            var row = UICells.Make<NoviceTaskItem>(R.Layout.NoviceTaskItem, w.transContent);
            if (row == null) break;
            row.Init(index, list[j]);
            tasks.Add(row);
        }
        // Surplus rows are hidden, not destroyed: going from 5 tasks to 3 hides rows 3 and 4 for
        // later reuse.
        for (int j = list.Count; j < tasks.Count; j++) tasks[j].Obj.SetActive(false);
    }

    void ShowRewardBubble(List<RewardInfo> infos)
    {
        // One bubble at a time: further taps do nothing until Tick clears bubbleShow.
        if (bubbleShow || infos.Count == 0) return;
        var w = uiWrap;
        if (w.objReward == null || w.rewardBubble == null) return;
        bubbleShow = true;
        RewardBubbles.Fill(w.objReward, rewards, infos);
        var bubble = w.rewardBubble.Xform;
        // Parented to the box without keeping its world position, so that the offset set next is
        // measured from the box. The later move to the view's root keeps the world position,
        // leaving the bubble in place.
        if (transReward != null) bubble.SetParent(transReward, false);
        bubble.LocalPosition = new Vector3(infos.Count > 2 ? -30 : 0, 120, 0);
        w.rewardBubble.SetActive(true);
        bubble.SetParent(w.Xform, true);           // above the boxes
    }

    void Tick()
    {
        // RewardBubbles.Tick decides whether the bubble stays open, and its result becomes the new
        // bubbleShow.
        if (HasWrap) bubbleShow = RewardBubbles.Tick(bubbleShow, uiWrap.rewardBubble, uiWrap.transLoad);
    }
}

/// <summary>The novice challenge's widgets.</summary>
public class UINoviceChallengeWrap : UIBehaviourWrap
{
    [UIChild("ObjReward")] public Reward? objReward;
    public UiButton? btnMask, btnClose;
    [UIChild(Optional = true)] public UiText? txtTitle;
    [UIChild(Optional = true)] public SceneObject? objTop;
    public UiImage? imgBar;
    public UiText? txtSchedule;
    public UiButton? btnReward0, btnReward1, btnReward2, btnReward3, btnReward4, btnReward5, btnReward6, btnReward7;
    public UiText? txtCD;
    public UiRect? transContent;
    public UiButton? btn1, btn2, btn3, btn4, btn5, btn6, btn7;
    public UiRect? transLoad;
    [UIChild("icon5")] public UiImage? icon5;
    [UIChild("icon7")] public UiImage? icon7;
    [UIChild("mask5")] public UiImage? mask5;
    [UIChild("mask7")] public UiImage? mask7;
    public SceneObject? rewardBubble;
    public UiRect? icon;

    /// <summary>
    /// Builds a new array on each read, so callers keep it in a local for loops. Entries can be
    /// null when a button is missing, and the order must match targets.
    /// </summary>
    public UiButton?[] Boxes => new[] { btnReward0, btnReward1, btnReward2, btnReward3, btnReward4, btnReward5, btnReward6, btnReward7 };
    public UiButton?[] btns => new[] { btn1, btn2, btn3, btn4, btn5, btn6, btn7 };
}
