using System.Globalization;
using Newtonsoft.Json.Linq;
using Platform;

namespace XFramework;

/// <summary>
/// One daily or weekly task: points, text, progress and one button that claims the finished task
/// (its points fly to the task screen's bar) or, unfinished, closes the task screen and goes to the
/// lobby page where it is done.
/// </summary>
public class TaskItem : TaskCell
{
    public const float BarWidth = 344f, BarHeight = 31f;

    public UiText? num;
    public UiText? content;
    public UiImage? draw;
    public TaskData? data;
    public int type;

    public void Init(TaskData data, int type)
    {
        this.data = data;
        this.type = type;
        if (num != null) num.Text = data.integral.ToString(CultureInfo.InvariantCulture);
        if (content != null) content.Text = XI18nMgr.Instance.Format(data.languageId, data.target);
        ShowProgress(data.cur, data.target, BarWidth, BarHeight);
        UpdateView();
    }

    public void UpdateView()
    {
        if (data != null) ShowClaimed(draw, data.isDraw, data.isComplete);
    }

    protected override void OnGo()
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
    public Task<bool> Claim() => data == null || data.isDraw ? Task.FromResult(false) : ClaimOnce(async () =>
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
    });
}

/// <summary>
/// One achievement with its reward cells: claiming shows its rewards and turns the row into the
/// chain's next achievement from the server's answer (hidden at the chain's end).
/// </summary>
public class AchievementItem : TaskCell
{
    public const float BarWidth = 800f, BarHeight = 43f;

    public UiText? title;
    public Reward? reward;
    public List<Reward> rewards = new();
    public AchievementData? data;

    public void Init(AchievementData data)
    {
        this.data = data;
        UpdateView();
    }

    public void UpdateView()
    {
        if (data == null) return;
        if (title != null) title.Text = XI18nMgr.Instance.Format(data.languageId, data.target);
        ShowProgress(data.cur, data.target, BarWidth, BarHeight);
        if (btnGo != null)
        {
            // A claimed achievement keeps its button, grey and dead.
            btnGo.Interactable = !data.isDraw;
            if (data.isDraw) UICells.SetSprite(btnGo.Obj.Get<UiImage>(), R.Atlas.Lobby, "button_grey");
            else ShowGo(data.isComplete);
        }
        // Cells past the step's rewards stay hidden (they would show the layout's placeholder coin).
        for (int k = 0; k < rewards.Count; k++)
        {
            bool shown = k < data.rewards.Count;
            rewards[k].Obj.SetActive(shown);
            if (shown) rewards[k].Init(data.rewards[k], false);
        }
    }

    protected override void OnGo()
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
    public Task<bool> Claim() => data == null ? Task.FromResult(false) : ClaimOnce(async () =>
    {
        var result = await NetworkMgr.DrawAchievementReward(new JObject { ["taskId"] = data.taskId }, null, null);
        if (!result.successful) return false;
        var paid = PatrolView.Granted(result.data);
        if (paid.Count > 0) RewardsView.Instance.Show(paid.Cast<object>().ToArray());
        ApplyAnswer(result.data);
        XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.UPDATE_TASK_TAG);
        XFacade.XDocuments?.XStatisticsDoc?.Event(75, null);
        return true;
    });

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
