using System.Globalization;
using Newtonsoft.Json.Linq;
using Platform;

namespace XFramework;

/// <summary>
/// One day of the seven-day sign-in: claimed (mark), today (claim button; grey and inert once the
/// event is over) or another day (lock, and the time until it opens once today's day is known).
/// </summary>
public class NoviceDailyItem : Comp
{
    public UiText? day;
    public UiButton? btnClaim;
    public SceneObject? objLock;
    public SceneObject? objDraw;
    public UiText? cd;
    public Reward? reward;
    public List<RewardInfo> rewards = new();
    public int time;
    public int id;

    bool bound;

    public enum RowState { Claimed, Today, Other }

    protected override void OnActivated()
    {
        if (bound) return;
        bound = true;
        btnClaim?.Clicked.AddListener(Claim);
    }

    /// <summary>The state of a row from its "isReward" and "flag".</summary>
    public static RowState StateOf(int isReward, int flag) =>
        isReward == 1 ? RowState.Claimed : flag == 1 ? RowState.Today : RowState.Other;

    /// <summary>Seconds until the row of day <paramref name="rowDay"/> opens, with today's day known.</summary>
    public static int OpensIn(int sevenCD, int rowDay, int today) => sevenCD + (rowDay - today - 1) * 86400;

    /// <summary>Fills the row from one day of the "sevenSign" reply; <paramref name="today"/> is -100 while unknown.</summary>
    public void Init(JToken data, int today)
    {
        rewards = new List<RewardInfo>();
        id = (int?)data["days"] ?? 0;
        if (day != null) day.Text = XI18nMgr.Instance[95000151 + id];
        var state = StateOf((int?)data["isReward"] ?? 0, (int?)data["flag"] ?? 0);
        var doc = XFacade.XDocuments?.XPlayDoc;
        switch (state)
        {
            case RowState.Claimed:
                btnClaim?.Obj.SetActive(false);
                objLock?.SetActive(false);
                break;
            case RowState.Today:
                objLock?.SetActive(false);
                objDraw?.SetActive(false);
                if (doc != null && doc.sevenTotalDay > 7 && btnClaim != null)
                {
                    UICells.SetSprite(btnClaim.Obj.Get<UiImage>(), R.Atlas.Lobby, "button_grey");
                    btnClaim.Interactable = false;
                }
                break;
            default:
                btnClaim?.Obj.SetActive(false);
                objDraw?.SetActive(false);
                if (today != -100 && cd != null && doc != null)
                {
                    time = OpensIn(doc.sevenCD, id, today);
                    var (d, h) = SignInClock.DaysHours(time);
                    cd.Text = XI18nMgr.Instance.Format(95000161, d, h);
                }
                break;
        }
        if (data["propId"] is JArray ids && data["propNum"] is JArray nums)
        {
            for (int i = 0; i < ids.Count && i < nums.Count; i++)
                rewards.Add(new RewardInfo((int)ids[i], (int)nums[i], 0));
        }
        else XDebug.LogWarning("NoviceDailyItem: day ", id.ToString(CultureInfo.InvariantCulture), " has no reward lists");
        if (reward == null) return;
        if (rewards.Count == 0) { reward.Obj.SetActive(false); return; }
        reward.Init(rewards[0], false);
        var parent = reward.Xform.Parent;
        for (int i = 1; i < rewards.Count && parent != null; i++)
        {
            var copy = UICells.Make<Reward>(R.Layout.RewardTip, parent);
            if (copy == null) continue;
            copy.CopyLookOf(reward);
            copy.Init(rewards[i], false);
            if (copy.Obj.Get<UiButton>() is { } b) b.Interactable = false;
        }
    }

    /// <summary>Claims the day from the server; on success the rewards view grants what it paid and the row shows the mark.</summary>
    public async void Claim()
    {
        try
        {
            var result = await NetworkMgr.DrawSevenReward(id, null, null);
            if (!result.successful) return;
            var paid = PatrolView.Granted(result.data);
            if (paid.Count > 0) RewardsView.Instance.Show(paid.Cast<object>().ToArray());
            if (!IsAlive) return;
            btnClaim?.Obj.SetActive(false);
            objDraw?.SetActive(true);
        }
        catch (Exception e) { XDebug.LogError("NoviceDailyItem: ", e.Message); }
    }
}
