using System.Globalization;
using Newtonsoft.Json.Linq;
using Platform;

namespace XFramework;

/// <summary>
/// One task of a novice-challenge day: text, progress, points and item reward, and a button that
/// claims the finished task ("drawOpen") or closes the challenge and goes where the task is done.
/// </summary>
public class NoviceTaskItem : TaskCell
{
    public const float BarWidth = 234f, BarHeight = 31f;

    public UiText? num;
    public UiText? content;
    public UiImage? draw;
    public Reward? reward;
    public NoviceTaskData? data;
    public int day;

    public void Init(int day, NoviceTaskData data)
    {
        this.data = data;
        this.day = day;
        try
        {
            if (num != null) num.Text = data.integral.ToString(CultureInfo.InvariantCulture);
            if (content != null) content.Text = XI18nMgr.Instance.Format(data.languageId, data.target);
            ShowProgress(data.cur, data.target, BarWidth, BarHeight);
            reward?.Init(data.reward, true);
        }
        catch (Exception e) { XDebug.LogError("NoviceTaskItem: ", e.Message); }
        UpdateView();
    }

    public void UpdateView()
    {
        if (data != null) ShowClaimed(draw, data.isDraw, data.isComplete);
    }

    protected override void OnGo()
    {
        if (data == null || data.isDraw) return;
        if (!data.isComplete)
        {
            if (NoviceChallengeView.HasInstance) NoviceChallengeView.Instance.Dismiss(false);
            LobbyJumps.Go(LobbyJumps.OfNoviceTask(data.taskId));
            return;
        }
        _ = Claim();
    }

    /// <summary>Claims the finished task: the points fly to the challenge's bar, the row goes last with its mark.</summary>
    public Task<bool> Claim() => data == null || data.isDraw ? Task.FromResult(false) : ClaimOnce(async () =>
    {
        var result = await NetworkMgr.DrawSevenChallengeReward(new JObject { ["days"] = day, ["taskId"] = data.taskId }, null, null);
        if (!result.successful) return false;
        TaskRewardsView.Instance.Show(data.integral, "novice");
        if (XFacade.XDocuments?.XPlayDoc is { } doc) doc.noviceTaskIntegral += data.integral;
        if (IsAlive) Xform.SiblingIndex = 100;
        data.isDraw = true;
        if (IsAlive) UpdateView();
        XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.UPDATE_NOCIVE_TASK_TAG);
        return true;
    });
}
