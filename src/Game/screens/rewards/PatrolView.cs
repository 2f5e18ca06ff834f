using System.Globalization;
using System.Numerics;
using Newtonsoft.Json.Linq;
using Platform;
using XTsv;

namespace XFramework;

/// <summary>
/// Patrol, the idle income: the server piles up coins, experience and items while the player is
/// away, up to the chapter's cap. The view shows the patrol clock, the hourly rates and the pile,
/// claims it from ten minutes on and opens the quick patrol. The very first visit is a guided
/// patrol whose rewards are shown here (six minutes of the chapter's rates) and paid by the server.
/// </summary>
public class PatrolView : SingletonView<PatrolView, UIPatrolWrap>
{
    public const float ClaimSeconds = 600f;
    public const float TickSeconds = 0.5f;
    public const float AnimDelay = 1.66f;
    public const int FirstPatrolMinutes = 6;
    public const int ServerBlueprintId = 10700000, BlueprintId = 901;
    public const int FullTextId = 95000119, CapTextId = 95000120, ClaimTextId = 95000068, NoQuickTextId = 95000131;
    public const string GreyButton = "button_grey", YellowButton = "button_yellow";
    public static readonly Vector3 LoneClaimPosition = new(0, -370, 0);
    public static readonly Vector3 BubbleOffset = new(0, 194, 0);

    public SceneObject? bubble;
    public ChapterTsv? tsv;
    public XTimeTask? tt;
    public List<SceneObject> rewards = new();
    /// <summary>Item id to the count piled up, in the order the patrol data names them.</summary>
    public OrderedDictionary<int, int> rewardDic = new();
    public float patrolTime;
    public List<RewardInfo> rewardInfos = new();
    public XPlayerDB info = new();
    public int coin;

    bool bubbleShown;

    public override string FileName => R.Layout.PatrolView;

    static XI18nMgr I18n => XI18nMgr.Instance;

    static bool Flag(XPlayerDB rec, string key) => rec.guideDic.TryGetValue(key, out var v) && v;

    /// <summary>True while the guided first patrol is on (its flag not set yet).</summary>
    public bool FirstPatrol => !Flag(info, "patrol");

    /// <summary>The cap of the patrol clock in minutes: the furthest chapter's, or the last chapter's after the last one is won.</summary>
    public int MaxTime
    {
        get
        {
            var row = tsv?[info.maxChapterLv] ?? tsv?.Data.Values.Where(r => r.ID < info.maxChapterLv).OrderBy(r => r.ID).LastOrDefault();
            return row?.MaxTime ?? 0;
        }
    }

    // ---- the number formats ---------------------------------------------------------------

    /// <summary>The patrol clock: "{0:00}H {1:00}M" of whole hours and the minutes past them.</summary>
    public static string ClockText(float seconds)
    {
        int t = (int)seconds;
        return string.Format(CultureInfo.InvariantCulture, "{0:00}H {1:00}M", t / 3600, t / 60 % 60);
    }

    /// <summary>The claim button while it is locked: the elapsed "{0:00}M {1:00}S".</summary>
    public static string CountdownText(float seconds)
    {
        int t = (int)seconds;
        return string.Format(CultureInfo.InvariantCulture, "{0:00}M {1:00}S", t / 60, t % 60);
    }

    /// <summary>The two rate labels: plain "{0}/h", or with the bonus in green once the coin bonus is 1 or more.</summary>
    public static (string coins, string exp) RateTexts(JToken? patrol)
    {
        string Raw(string key) => patrol?[key] is JValue { Value: not null } v ? Convert.ToString(v.Value, CultureInfo.InvariantCulture) ?? "0" : "0";
        bool bonus = patrol?["extrahourCoin"] is JValue { Type: JTokenType.Integer or JTokenType.Float } x && (int)(double)x >= 1;
        if (!bonus) return (string.Format(CultureInfo.InvariantCulture, "{0}/h", Raw("hourCoin")), string.Format(CultureInfo.InvariantCulture, "{0}/h", Raw("hourExp")));
        const string form = "{0}<color=#00F800>+{1}</color>/h";
        return (string.Format(CultureInfo.InvariantCulture, form, Raw("hourCoin"), Raw("extrahourCoin")),
            string.Format(CultureInfo.InvariantCulture, form, Raw("hourExp"), Raw("extrahourExp")));
    }

    /// <summary>
    /// The pile of the patrol block: coins (301) and experience (401) first, then each item whose
    /// count is above 0 (the server's 10700000 counted as 901); a repeated id keeps its first place
    /// and takes the later count. Malformed entries are skipped with a log line.
    /// </summary>
    public static OrderedDictionary<int, int> BuildRewardDic(JToken? patrol)
    {
        var dic = new OrderedDictionary<int, int>
        {
            [RewardIds.Coin] = Int(patrol?["content"]?["totalCoin"]),
            [RewardIds.Exp] = Int(patrol?["content"]?["totalExp"]),
        };
        var prop = patrol?["content"]?["prop"];
        if (prop?["propId"] is JArray ids && prop["propNum"] is JArray nums)
        {
            if (ids.Count != nums.Count) XDebug.LogWarning("PatrolView: the patrol items have ", ids.Count.ToString(CultureInfo.InvariantCulture), " ids and ", nums.Count.ToString(CultureInfo.InvariantCulture), " counts");
            for (int i = 0; i < ids.Count && i < nums.Count; i++)
            {
                int n = Int(nums[i]);
                if (n <= 0) continue;
                int id = Int(ids[i]);
                if (id <= 0)
                {
                    XDebug.LogWarning("PatrolView: a patrol item without a valid id is skipped: ", ids[i].ToString());
                    continue;
                }
                dic[id == ServerBlueprintId ? BlueprintId : id] = n;
            }
        }
        return dic;
    }

    /// <summary>An int of the patrol data; 0 for anything that is not a number.</summary>
    public static int Int(JToken? t) => t?.Type switch
    {
        JTokenType.Integer => (int)(long)t,
        JTokenType.Float => (int)(double)t,
        JTokenType.String => int.TryParse((string?)t, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0,
        _ => 0,
    };

    /// <summary>The rewards of a claim's reply: the parallel arrays "propId", "propNum" and "id" under the given object.</summary>
    public static List<RewardInfo> Granted(JToken? content)
    {
        var list = new List<RewardInfo>();
        if (content?["propId"] is not JArray ids || content["propNum"] is not JArray nums) return list;
        var gids = content["id"] as JArray;
        for (int i = 0; i < ids.Count && i < nums.Count; i++)
            list.Add(new RewardInfo(Int(ids[i]), Int(nums[i]), gids != null && i < gids.Count ? Int(gids[i]) : 0));
        return list;
    }

    /// <summary>The patrol block of the last "patrolShow" reply.</summary>
    public static JToken? PatrolBlock(string key) => XFacade.XDocuments?.XPlayDoc?.patrolData?["data"]?[key];

    // ---- opening ----------------------------------------------------------------------------

    public override void OnCreate(object[] args)
    {
        info = XFacade.XDocuments?.XPlayDoc?.data ?? new XPlayerDB();
        rewardDic = new OrderedDictionary<int, int>();
        rewards = new List<SceneObject>();
        rewardInfos = new List<RewardInfo>();
        tsv = XFacade.XDocuments?.ChapterTsv;
        bubble = null;
        bubbleShown = false;
        if (FirstPatrol) Init();
        else Init(args);
        SetTimer(AnimDelay, StartHero);
        SetTimer(0.02f, -1, (_, _) => WatchBubble(), null);
        var w = uiWrap;
        w.btnMask?.Clicked.AddListener(() => Dismiss(false));
        w.btnClose?.Clicked.AddListener(() => Dismiss(false));
        w.btnQuick?.Clicked.AddListener(OnClickBtnQuick);
        w.btnClaim?.Clicked.AddListener(() => _ = OnClickBtnClaim());
    }

    public override void OnRegisterEvent()
    {
        RegisterEvent(XUIEventDefine.SHOW_TXTBUBBLE, ShowTxtBubble);
        RegisterEvent(XUIEventDefine.QUICK_PATROL_CD, QuickPatrolCD);
    }

    void StartHero()
    {
        if (!HasWrap || uiWrap.skAnim?.Obj.Get<PatrolHero>() is not { } hero) return;
        if (hero.HasAnimation(PatrolHero.Walk)) hero.SetAnimation(0, PatrolHero.Walk, true);
    }

    /// <summary>The regular patrol: figures of the last "patrolShow" reply.</summary>
    public void Init(object[] args)
    {
        var w = uiWrap;
        var patrol = PatrolBlock("patrol");
        if (patrol == null) XDebug.LogWarning("PatrolView: no patrol data; the patrol shows empty");
        HideLockedQuick();
        info.quickPatrolCount = Int(patrol?["limit"]);
        patrolTime = Int(patrol?["patrolTime"]);
        var (coins, exp) = RateTexts(patrol);
        if (w.txtCoinsH != null) w.txtCoinsH.Text = coins;
        if (w.txtExpH != null) w.txtExpH.Text = exp;
        rewardDic = BuildRewardDic(patrol);
        int max = MaxTime;
        if (patrolTime / 60f >= max)
        {
            if (w.txtPatrolTime != null) w.txtPatrolTime.Text = I18n[FullTextId];
            patrolTime = max * 60;
        }
        else if (w.txtPatrolTime != null) w.txtPatrolTime.Text = ClockText(patrolTime);
        if (w.txtMaxTime != null) w.txtMaxTime.Text = I18n.Format(CapTextId, max / 60);
        CreateRewards();
        if (!info.freePatrol && info.quickPatrolCount == 0) QuickPatrolCD(null);
        if (patrolTime < ClaimSeconds) LockClaim(CountdownText(patrolTime));
        StartClock();
    }

    /// <summary>
    /// The guided first patrol: the guide points at the claim, which pays six minutes of the
    /// chapter's rates. (It hides the framework's page set-up, which the framework calls as its own.)
    /// </summary>
    public new void Init()
    {
        var w = uiWrap;
        HideLockedQuick();
        if (w.btnClaim?.Xform is UiRect target) NoviceGuideView.Instance.ReSet(target);
        var doc = XFacade.XDocuments?.XPlayDoc;
        coin = (doc?.placeCoin ?? 0) * FirstPatrolMinutes;
        rewardInfos = new List<RewardInfo>
        {
            new(RewardIds.Coin, coin, 0),
            new(RewardIds.Exp, (doc?.placeExp ?? 0) * FirstPatrolMinutes, 0),
        };
        foreach (var r in rewardInfos) MakeCell(r);
        // The rates and the cap of the chapter the patrol runs in, for the player to read.
        if (w.txtCoinsH != null) w.txtCoinsH.Text = string.Format(CultureInfo.InvariantCulture, "{0}/h", (doc?.placeCoin ?? 0) * 60);
        if (w.txtExpH != null) w.txtExpH.Text = string.Format(CultureInfo.InvariantCulture, "{0}/h", (doc?.placeExp ?? 0) * 60);
        if (w.txtMaxTime != null) w.txtMaxTime.Text = I18n.Format(CapTextId, MaxTime / 60);
        StartClock();
    }

    /// <summary>Until the quick patrol is unlocked its button is hidden and the claim stands alone in the middle.</summary>
    void HideLockedQuick()
    {
        if (Flag(info, "quickPatrol")) return;
        var w = uiWrap;
        w.btnQuick?.Obj.SetActive(false);
        if (w.btnClaim != null) w.btnClaim.Xform.LocalPosition = LoneClaimPosition;
    }

    void StartClock() => tt = SetTimer(TickSeconds, -1, (_, _) => OnUpdate(), null);

    /// <summary>One cell per pile entry above 0, in the pile's order.</summary>
    public void CreateRewards()
    {
        foreach (var (id, count) in rewardDic)
        {
            if (count <= 0) continue;
            var r = new RewardInfo(id, count, 0);
            rewardInfos.Add(r);
            MakeCell(r);
        }
    }

    void MakeCell(RewardInfo r)
    {
        var w = uiWrap;
        if (w.reward == null || w.transRewards == null) return;
        var o = UiLayouts.Copy(w.reward.Obj, w.transRewards);
        if (o == null) return;
        o.SetActive(true);
        o.Get<Reward>()?.Init(r, true);
        rewards.Add(o);
    }

    void LockClaim(string label)
    {
        var w = uiWrap;
        if (w.btnClaim != null)
        {
            w.btnClaim.Interactable = false;
            UICells.SetSprite(w.btnClaim.Obj.Get<UiImage>(), R.Atlas.Lobby, GreyButton);
        }
        if (w.txtClaim != null) w.txtClaim.Text = label;
    }

    /// <summary>The clock's tick every 0.5 s: the time, the cap (which stops it), and the claim from 601 s on.</summary>
    public void OnUpdate()
    {
        if (!HasWrap) return;
        var w = uiWrap;
        patrolTime += TickSeconds;
        int t = (int)patrolTime;
        if (w.txtPatrolTime != null) w.txtPatrolTime.Text = ClockText(t);
        int max = MaxTime;
        if (t / 60 >= max)
        {
            if (w.txtPatrolTime != null) w.txtPatrolTime.Text = I18n[FullTextId];
            patrolTime = max * 60;
            tt?.Recycle();
            tt = null;
        }
        if (w.btnClaim == null || w.btnClaim.Interactable) return;
        if (w.txtClaim != null) w.txtClaim.Text = CountdownText(t);
        if (t > ClaimSeconds)
        {
            w.btnClaim.Interactable = true;
            UICells.SetSprite(w.btnClaim.Obj.Get<UiImage>(), R.Atlas.Lobby, YellowButton);
            if (w.txtClaim != null) w.txtClaim.Text = I18n[ClaimTextId];
        }
    }

    /// <summary>Whether the claim button takes a tap now.</summary>
    public bool ClaimOpen => HasWrap && uiWrap.btnClaim is { Interactable: true };

    // ---- claiming ---------------------------------------------------------------------------

    public async Task OnClickBtnClaim()
    {
        if (FirstPatrol)
        {
            if (!await ClaimFirstPatrol()) return;
            if (HasWrap) ResetAfterClaim();
            if (NoviceGuideView.HasInstance && NoviceGuideView.Instance.IsVisible()) NoviceGuideView.Instance.Dismiss(false);
            return;
        }
        await NetworkMgr.GetPatrolRewards(new JObject { ["goodsId"] = 1, ["isAd"] = 0 }, reply =>
        {
            rewardInfos.Clear();
            rewardInfos.AddRange(Granted(reply["data"]?["content"]));
            RewardsView.Instance.Show(rewardInfos.Cast<object>().ToArray());
            if (HasWrap) ResetAfterClaim();
        }, null);
    }

    Task<bool>? firstClaim;

    /// <summary>
    /// The guided first patrol's claim: the server pays it (six minutes of the furthest chapter's rates, as the view
    /// shows them) and the rewards view shows and credits what it paid; then the guided patrol is over. A claim the
    /// server did not pay changes nothing (the request told the player why): the guided patrol is still to claim.
    /// </summary>
    Task<bool> ClaimFirstPatrol() => firstClaim is { IsCompleted: false } running ? running : firstClaim = SendFirstPatrol();

    async Task<bool> SendFirstPatrol()
    {
        var rec = info;
        var answer = await NetworkMgr.FirstPatrol(new JObject { ["coin"] = coin });
        if (!answer.successful) return false;
        var paid = Granted(answer.data?["data"]?["content"]);
        if (paid.Count > 0) RewardsView.Instance.Show(paid.Cast<object>().ToArray());
        rec.guideDic["patrol"] = true;
        rec.Save();
        _ = NetworkMgr.UpdateGuide();
        return true;
    }

    /// <summary>After a claim: the pile is gone, the clock starts from zero and the claim locks until the next ten minutes.</summary>
    void ResetAfterClaim()
    {
        foreach (var o in rewards) SceneObject.Destroy(o);
        rewards.Clear();
        patrolTime = 0;
        var w = uiWrap;
        if (w.txtPatrolTime != null) w.txtPatrolTime.Text = ClockText(0);
        LockClaim(CountdownText(0));
        // A clock stopped at the cap starts again, so the claim opens again after ten minutes.
        if (tt == null || !tt.isEnable) StartClock();
    }

    public void OnClickBtnQuick()
    {
        if (info.freePatrol || info.quickPatrolCount != 0) QuickPatrolView.Instance.Show();
        else HintView.Instance.Show(I18n[NoQuickTextId]);
    }

    /// <summary>No quick patrol left today: the quick button turns grey (it stays tappable and then says so).</summary>
    public bool QuickPatrolCD(XUIEventArgs? e)
    {
        if (HasWrap && uiWrap.btnQuick != null) UICells.SetSprite(uiWrap.btnQuick.Obj.Get<UiImage>(), R.Atlas.Lobby, GreyButton);
        return true;
    }

    // ---- the item bubble --------------------------------------------------------------------

    /// <summary>The item bubble over a tapped reward cell (this view's or the quick patrol's above it).</summary>
    public bool ShowTxtBubble(XUIEventArgs e)
    {
        if (e is not XCommEvent { obj: Xform cell } || !HasWrap || !cell.IsAlive) return true;
        if (bubble == null || !bubble.IsAlive)
        {
            if (uiWrap.txtBubble == null) return true;
            bubble = UiLayouts.Copy(uiWrap.txtBubble.Obj, cell);
            if (bubble == null) return true;
        }
        else
        {
            bubble.SetActive(false);
            bubble.Xform.SetParent(cell, false);
        }
        bubble.Get<TxtBubble>()?.Show(cell.Obj.Get<Reward>()?.info?.id ?? 0);
        bubble.Xform.LocalPosition = BubbleOffset;
        bubble.SetActive(true);
        bubbleShown = true;
        return true;
    }

    // A touch away from the reward cells puts the bubble away.
    void WatchBubble()
    {
        if (!bubbleShown || !RewardBubbles.Touched) return;
        if (UiInput.Selected?.Get<Reward>() != null) return;
        if (bubble != null && bubble.IsAlive) bubble.SetActive(false);
        bubbleShown = false;
    }

    // ---- closing ----------------------------------------------------------------------------

    public override void OnDismiss()
    {
        // Closing the guided patrol claims it as its claim button would; unpaid, it is offered again next time.
        if (FirstPatrol) _ = ClaimFirstPatrol();
        XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.CLOSE_GUIDE);
    }
}
