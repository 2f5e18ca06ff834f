using System.Numerics;
using Newtonsoft.Json.Linq;
using Platform;

namespace XFramework;

/// <summary>
/// The quick patrol, opened over the patrol view: pays a fixed stretch of patrol at once, for 15
/// stamina out of the day's count, or once a day free after a rewarded advert. What is granted is
/// what the server's reply lists, not the preview.
/// </summary>
public class QuickPatrolView : SingletonView<QuickPatrolView, UIQuickPatrolWrap>
{
    public static int StaminaCost => StaminaNumbers.QuickPatrolCost;
    public const int RemainingTextId = 95000070, NoStaminaTextId = 95000129;
    public static readonly Vector3 LonePosition = new(0, -280, 0);

    public List<RewardInfo> rewardInfos = new();
    public XPlayerDB info = new();

    public override string FileName => R.Layout.QuickPatrolView;

    /// <summary>Which buttons show: the free one while the day's free patrol is open, the stamina one while patrols are left (or the free one is gone).</summary>
    public static (bool free, bool stamina) Buttons(bool freePatrol, int quickPatrolCount) =>
        !freePatrol ? (false, true) : quickPatrolCount <= 0 ? (true, false) : (true, true);

    /// <summary>Whether the patrol view's quick button greys after a claim: no patrol of either kind left.</summary>
    public static bool UsedUp(bool freePatrol, int quickPatrolCount) => quickPatrolCount <= 0 && !freePatrol;

    /// <summary>The preview of the "fastPatrol" block: coins and experience (also at 0), then each item as sent.</summary>
    public static List<RewardInfo> Preview(JToken? fast)
    {
        var content = fast?["content"];
        var list = new List<RewardInfo>
        {
            new(RewardIds.Coin, PatrolView.Int(content?["totalCoin"]), 0),
            new(RewardIds.Exp, PatrolView.Int(content?["totalExp"]), 0),
        };
        if (content?["prop"]?["propId"] is JArray ids && content["prop"]!["propNum"] is JArray nums)
            for (int i = 0; i < ids.Count && i < nums.Count; i++)
                list.Add(new RewardInfo(PatrolView.Int(ids[i]), PatrolView.Int(nums[i]), 0));
        return list;
    }

    public override void OnCreate(object[] args)
    {
        Init(args);
        var w = uiWrap;
        w.btnMask?.Clicked.AddListener(() => Dismiss(false));
        w.btnClose?.Clicked.AddListener(() => Dismiss(false));
        w.btnFree?.Clicked.AddListener(OnClickBtnFree);
        w.btnClaim?.Clicked.AddListener(() => _ = OnClickBtnClaim());
    }

    public void Init(object[] args)
    {
        info = XFacade.XDocuments?.XPlayDoc?.data ?? new XPlayerDB();
        var fast = PatrolView.PatrolBlock("fastPatrol");
        if (fast == null) XDebug.LogWarning("QuickPatrolView: no quick patrol data; the preview shows empty");
        rewardInfos = Preview(fast);
        var w = uiWrap;
        if (w.txtRemaining != null) w.txtRemaining.Text = XI18nMgr.Instance.Format(RemainingTextId, info.quickPatrolCount);
        var (free, stamina) = Buttons(info.freePatrol, info.quickPatrolCount);
        if (!free)
        {
            w.btnFree?.Obj.SetActive(false);
            if (w.btnClaim != null) w.btnClaim.Xform.LocalPosition = LonePosition;
        }
        else if (!stamina)
        {
            w.btnClaim?.Obj.SetActive(false);
            if (w.btnFree != null) w.btnFree.Xform.LocalPosition = LonePosition;
        }
        if (w.reward == null || w.transRewards == null) return;
        foreach (var r in rewardInfos)
        {
            var o = UiLayouts.Copy(w.reward.Obj, w.transRewards);
            if (o == null) continue;
            o.SetActive(true);
            o.Get<Reward>()?.Init(r, true);
        }
    }

    /// <summary>A quick patrol for 15 stamina out of the day's count.</summary>
    public async Task OnClickBtnClaim()
    {
        if (info.power < StaminaCost)
        {
            HintView.Instance.Show(XI18nMgr.Instance[NoStaminaTextId]);
            return;
        }
        await NetworkMgr.GetPatrolRewards(new JObject { ["goodsId"] = 2, ["isAd"] = 0 }, reply =>
        {
            info.AddExpend(ExpendType.Power, -StaminaCost);
            info.quickPatrolCount -= 1;
            info.Save();
            Grant(reply);
            if (UsedUp(info.freePatrol, info.quickPatrolCount)) XFacade.XUIEventMgr.FireEvent(XUIEventDefine.QUICK_PATROL_CD);
            Dismiss(false);
        }, null);
    }

    /// <summary>The day's free quick patrol, after a rewarded advert watched to the end.</summary>
    public void OnClickBtnFree()
    {
        var ads = XFacade.XDocuments?.XAdDoc;
        if (ads == null) { XDebug.LogWarning("QuickPatrolView: no advert document"); return; }
        ads.AdRewardShow("", "", () => _ = ClaimFree(), null);
    }

    internal async Task ClaimFree()
    {
        await NetworkMgr.GetPatrolRewards(new JObject { ["goodsId"] = 2, ["isAd"] = 1 }, reply =>
        {
            info.freePatrol = false;
            // Kept at once: a restart must not offer the day's free patrol again.
            info.Save();
            Grant(reply);
            if (info.quickPatrolCount <= 0) XFacade.XUIEventMgr.FireEvent(XUIEventDefine.QUICK_PATROL_CD);
            Dismiss(false);
        }, null);
    }

    void Grant(JObject reply)
    {
        rewardInfos = PatrolView.Granted(reply["data"]?["content"]);
        RewardsView.Instance.Show(rewardInfos.Cast<object>().ToArray());
    }
}
