using System.Globalization;
using System.Numerics;
using Newtonsoft.Json.Linq;
using Platform;

namespace XFramework;

/// <summary>
/// One daily or weekly task: points, text, progress and one button that claims the finished task
/// (its points fly to the task screen's bar) or, unfinished, closes the task screen and goes to the
/// lobby page where it is done.
/// </summary>
public class TaskItem : Comp
{
    public const float BarWidth = 344f, BarHeight = 31f;

    public UiText? num;
    public UiText? content;
    public UiText? txtBar;
    public UiImage? bar;
    public UiButton? btnGo;
    public UiText? txtGo;
    public UiImage? draw;
    public TaskData? data;
    public int type;

    bool bound;
    bool claiming;

    protected override void OnActivated()
    {
        if (bound) return;
        bound = true;
        btnGo?.Clicked.AddListener(OnGo);
    }

    /// <summary>The progress bar's width: full once the target is reached.</summary>
    public static float BarOf(int cur, int target, float full) => cur >= target || target <= 0 ? full : (float)cur / target * full;

    public void Init(TaskData data, int type)
    {
        this.data = data;
        this.type = type;
        var c = CultureInfo.InvariantCulture;
        if (num != null) num.Text = data.integral.ToString(c);
        if (content != null) content.Text = XI18nMgr.Instance.Format(data.languageId, data.target);
        if (txtBar != null) txtBar.Text = string.Format(c, "{0}/{1}", data.cur, data.target);
        if (bar?.Xform is UiRect r) r.SetSize(new Vector2(BarOf(data.cur, data.target, BarWidth), BarHeight));
        UpdateView();
    }

    public void UpdateView()
    {
        if (data == null) return;
        if (data.isDraw)
        {
            btnGo?.Obj.SetActive(false);
            draw?.Obj.SetActive(true);
            return;
        }
        btnGo?.Obj.SetActive(true);
        if (btnGo != null) UICells.SetSprite(btnGo.Obj.Get<UiImage>(), R.Atlas.Lobby, data.isComplete ? "button_yellow" : "button_blue");
        if (txtGo != null) txtGo.Text = XI18nMgr.Instance[data.isComplete ? 95000141 : 95000142];
        draw?.Obj.SetActive(false);
    }

    void OnGo()
    {
        if (data == null) return;
        if (!data.isComplete)
        {
            if (TaskView.HasInstance) TaskView.Instance.Dismiss(false);
            LobbyJumps.Go(LobbyJumps.OfTask(data.taskId));
            return;
        }
        if (!data.isDraw) _ = Claim();
    }

    /// <summary>Claims the finished task; a failed claim changes nothing (the request shows its tip).</summary>
    public async Task<bool> Claim()
    {
        if (data == null || claiming || data.isDraw) return false;
        claiming = true;
        try
        {
            var body = new JObject { ["taskId"] = data.taskId };
            var result = type == 0
                ? await NetworkMgr.DrawDailyTaskReward(body, null, null)
                : await NetworkMgr.DrawWeekTaskReward(body, null, null);
            if (!result.successful) return false;
            TaskRewardsView.Instance.Show(data.integral);
            var doc = XFacade.XDocuments?.XPlayDoc;
            if (doc != null)
            {
                if (type == 0) doc.dailyIntegral += data.integral;
                else doc.weekIntegral += data.integral;
            }
            if (IsAlive) Xform.ToLast();
            data.isDraw = true;
            if (IsAlive) UpdateView();
            XFacade.XDocuments?.XStatisticsDoc?.Event(75, null);
            XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.UPDATE_TASK_TAG);
            return true;
        }
        catch (Exception e)
        {
            XDebug.LogError("TaskItem: ", e.Message);
            return false;
        }
        finally { claiming = false; }
    }
}

/// <summary>
/// One achievement with its reward cells: claiming shows its rewards and turns the row into the
/// chain's next achievement from the server's answer (hidden at the chain's end).
/// </summary>
public class AchievementItem : Comp
{
    public const float BarWidth = 800f, BarHeight = 43f;

    public UiText? title;
    public UiText? txtBar;
    public UiImage? bar;
    public UiButton? btnGo;
    public Reward? reward;
    public UiText? txtGo;
    public List<Reward> rewards = new();
    public AchievementData? data;

    bool bound;
    bool claiming;

    protected override void OnActivated()
    {
        if (bound) return;
        bound = true;
        btnGo?.Clicked.AddListener(OnGo);
    }

    public void Init(AchievementData data)
    {
        this.data = data;
        UpdateView();
    }

    public void UpdateView()
    {
        if (data == null) return;
        var c = CultureInfo.InvariantCulture;
        if (title != null) title.Text = XI18nMgr.Instance.Format(data.languageId, data.target);
        if (txtBar != null) txtBar.Text = string.Format(c, "{0}/{1}", data.cur, data.target);
        if (bar?.Xform is UiRect r) r.SetSize(new Vector2(TaskItem.BarOf(data.cur, data.target, BarWidth), BarHeight));
        if (btnGo != null)
        {
            var img = btnGo.Obj.Get<UiImage>();
            if (data.isDraw)
            {
                UICells.SetSprite(img, R.Atlas.Lobby, "button_grey");
                btnGo.Interactable = false;
            }
            else
            {
                btnGo.Interactable = true;
                UICells.SetSprite(img, R.Atlas.Lobby, data.isComplete ? "button_yellow" : "button_blue");
                if (txtGo != null) txtGo.Text = XI18nMgr.Instance[data.isComplete ? 95000141 : 95000142];
            }
        }
        for (int k = 0; k < rewards.Count && k < data.rewards.Count; k++) rewards[k].Init(data.rewards[k], false);
    }

    void OnGo()
    {
        if (data == null) return;
        if (!data.isComplete)
        {
            if (TaskView.HasInstance) TaskView.Instance.Dismiss(false);
            LobbyJumps.Go(LobbyJumps.OfAchievement(data.taskType));
            return;
        }
        if (!data.isDraw) _ = Claim();
    }

    /// <summary>Claims the achievement; the answer's "content" brings the chain's next step.</summary>
    public async Task<bool> Claim()
    {
        if (data == null || claiming) return false;
        claiming = true;
        try
        {
            var result = await NetworkMgr.DrawAchievementReward(new JObject { ["taskId"] = data.taskId }, null, null);
            if (!result.successful) return false;
            RewardsView.Instance.Show(data.rewards.Cast<object>().ToArray());
            ApplyAnswer(result.data);
            XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.UPDATE_TASK_TAG);
            XFacade.XDocuments?.XStatisticsDoc?.Event(75, null);
            return true;
        }
        catch (Exception e)
        {
            XDebug.LogError("AchievementItem: ", e.Message);
            return false;
        }
        finally { claiming = false; }
    }

    /// <summary>The row after a claim: the next step of the chain, hidden at its end, or grey without an answer.</summary>
    public void ApplyAnswer(JObject? reply)
    {
        if (data == null) return;
        if (reply != null && reply.ContainsKey("content"))
        {
            if (reply["content"] is JArray { Count: > 0 } list)
            {
                try
                {
                    data = NetworkMgr.ReadAchievement(list[0]);
                    if (IsAlive) UpdateView();
                }
                catch (Exception e) { XDebug.LogError("AchievementItem: the next step could not be read: ", e.Message); }
            }
            else
            {
                data.isDraw = true;
                if (IsAlive) Obj.SetActive(false);
            }
            return;
        }
        data.isDraw = true;
        if (IsAlive) UpdateView();
    }
}
