using System.Globalization;
using System.Numerics;
using Newtonsoft.Json.Linq;
using Platform;

namespace XFramework;

/// <summary>
/// One task of a novice-challenge day: text, progress, points and item reward, and a button that
/// claims the finished task ("drawOpen") or closes the challenge and goes where the task is done.
/// </summary>
public class NoviceTaskItem : Comp
{
    public const float BarWidth = 234f, BarHeight = 31f;

    public UiText? num;
    public UiText? content;
    public UiText? txtBar;
    public UiImage? bar;
    public UiButton? btnGo;
    public UiText? txtGo;
    public UiImage? draw;
    public Reward? reward;
    public NoviceTaskData? data;
    public int day;

    bool bound;
    bool claiming;

    protected override void OnActivated()
    {
        if (bound) return;
        bound = true;
        btnGo?.Clicked.AddListener(OnGo);
    }

    public void Init(int day, NoviceTaskData data)
    {
        this.data = data;
        this.day = day;
        try
        {
            var c = CultureInfo.InvariantCulture;
            if (num != null) num.Text = data.integral.ToString(c);
            if (content != null) content.Text = XI18nMgr.Instance.Format(data.languageId, data.target);
            if (txtBar != null) txtBar.Text = string.Format(c, "{0}/{1}", data.cur, data.target);
            if (bar?.Xform is UiRect r) r.SetSize(new Vector2(TaskItem.BarOf(data.cur, data.target, BarWidth), BarHeight));
            reward?.Init(data.reward, true);
        }
        catch (Exception e) { XDebug.LogError("NoviceTaskItem: ", e.Message); }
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
        draw?.Obj.SetActive(false);
        if (btnGo != null) UICells.SetSprite(btnGo.Obj.Get<UiImage>(), R.Atlas.Lobby, data.isComplete ? "button_yellow" : "button_blue");
        if (txtGo != null) txtGo.Text = XI18nMgr.Instance[data.isComplete ? 95000141 : 95000142];
    }

    void OnGo()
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
    public async Task<bool> Claim()
    {
        if (data == null || claiming || data.isDraw) return false;
        claiming = true;
        try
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
        }
        catch (Exception e)
        {
            XDebug.LogError("NoviceTaskItem: ", e.Message);
            return false;
        }
        finally { claiming = false; }
    }
}
