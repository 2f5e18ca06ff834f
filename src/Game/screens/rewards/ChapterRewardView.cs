using System.Globalization;
using System.Numerics;
using Newtonsoft.Json.Linq;
using Platform;
using XTsv;

namespace XFramework;

/// <summary>
/// The three milestone chests of every chapter, claimed strictly in order, chapter after chapter:
/// the first for a run of Time1 seconds, the second for Time2, the third once the chapter is won (a
/// passed chapter counts as a run of 1000 s). The strip shows the chest on offer in the middle,
/// the one before it on the left and the one after it on the right.
/// </summary>
public class ChapterRewardView : SingletonView<ChapterRewardView, UIChapterRewardWrap>
{
    public const float PassedRunTime = 1000f;
    public const int MinutesTextId = 95000134, PassTextId = 95000126;
    public const float SideScale = 0.58f, SideX = 438f, MoneyDelay = 0.2f;
    public static readonly Vector3 TwoRewardsFirst = new(-100, 0, 0);

    public XPlayerDB info = new();
    public int pro;
    public float runTime;
    public int lv;
    public ChapterTsv? tsv;
    public List<RewardInfo> rewards = new();

    public override string FileName => R.Layout.ChapterRewardView;

    public enum Place { Centre, Left, Right }

    /// <summary>What the strip shows for the chest on offer.</summary>
    public readonly record struct Plan(bool Claimable, int TextId, int TextArg, Place First, Place Second, Place Third,
        int FirstCh, int SecondCh, int ThirdCh, bool ThirdHidden, int[][] Rewards);

    /// <summary>
    /// The strip for chest <paramref name="pro"/> (0 to 2; any other value is the third) of chapter
    /// <paramref name="lv"/> while chapter <paramref name="cp"/> is being claimed: the first two open
    /// at their run times, the third above Time3 in a chapter that has been won.
    /// </summary>
    public static Plan PlanOf(int pro, float runTime, ChapterTable row, int cp, int lv, bool won) => pro switch
    {
        0 => new Plan(runTime >= row.Time1, MinutesTextId, row.Time1 / 60, Place.Centre, Place.Right, Place.Left, cp, cp, cp - 1, cp == 1, row.Rewards1),
        1 => new Plan(runTime >= row.Time2, MinutesTextId, row.Time2 / 60, Place.Left, Place.Centre, Place.Right, cp, cp, cp, false, row.Rewards2),
        _ => new Plan(won && runTime > row.Time3, PassTextId, lv, Place.Right, Place.Left, Place.Centre, cp + 1, cp, cp, false, row.Rewards3),
    };

    static XI18nMgr I18n => XI18nMgr.Instance;

    /// <summary>A chest's survival requirement in whole minutes (the table gives whole minutes).</summary>
    static string TimeLabel(int seconds) => I18n.Format(MinutesTextId, seconds / 60);

    public override void OnCreate(object[] args)
    {
        info = XFacade.XDocuments?.XPlayDoc?.data ?? new XPlayerDB();
        tsv = XFacade.XDocuments?.ChapterTsv;
        rewards = new List<RewardInfo>();
        Init();
        var w = uiWrap;
        w.btnClaim?.Clicked.AddListener(() => _ = OnClickBtnClaim());
        w.btnClose?.Clicked.AddListener(() => Dismiss(false));
        w.btnVit?.Clicked.AddListener(() => LobbyScreens.Show(LobbyScreens.StaminaView));
        w.btnDiamond?.Clicked.AddListener(() => ToShop("Diamonds"));
        w.btnCoin?.Clicked.AddListener(() => ToShop("Coins"));
    }

    public override void OnRegisterEvent()
    {
        RegisterEvent(XUIEventDefine.REWARDS_VIEW_CLOSE, ReUpdateView);
        RegisterEvent(XUIEventDefine.PLAYER_UPDATE, OnPlayerUpdate);
    }

    /// <summary>Closes and, a moment later, brings that section of the lobby's shop page into view.</summary>
    void ToShop(string section)
    {
        Dismiss(false);
        SetTimer(MoneyDelay, () => { if (LobbyView.HasInstance) LobbyView.Instance.MoneyBtnClick(section); });
    }

    public bool ReUpdateView(XUIEventArgs? e)
    {
        if (HasWrap) Init();
        return true;
    }

    /// <summary>The chest on offer and the run time it is tested against. (It hides the framework's page set-up, which the framework calls as its own.)</summary>
    public new void Init()
    {
        int first = info.chapterClaimList.IndexOf(false);
        if (first >= 0) pro = first;
        if (info.chapterClaimProgress < info.maxChapterLv)
        {
            lv = info.chapterClaimProgress;
            runTime = PassedRunTime;
        }
        else
        {
            lv = info.maxChapterLv;
            runTime = info.chapterTime;
        }
        UpdateView();
    }

    /// <summary>Whether chapter <see cref="lv"/> has been won: a chapter below the furthest one.</summary>
    public bool Won => lv < info.maxChapterLv;

    public void UpdateView()
    {
        var w = uiWrap;
        rewards.Clear();
        HeaderCounters.Show(info, w.txtLv, w.imgExp, w.txtCoin, w.txtDiamond, w.txtVit);
        w.transPass?.Obj.SetActive(true);
        w.txtHint?.Obj.SetActive(true);
        int cp = info.chapterClaimProgress;
        var row = tsv?[lv];
        if (row == null)
        {
            XDebug.LogError("ChapterRewardView: chapter ", lv.ToString(CultureInfo.InvariantCulture), " has no row; no chest is offered");
            w.btnClaim?.Obj.SetActive(false);
            w.objReward_0?.Obj.SetActive(false);
            w.objReward_1?.Obj.SetActive(false);
            return;
        }
        if (w.txt5MinTime != null) w.txt5MinTime.Text = TimeLabel(row.Time1);
        if (w.txt10MinTime != null) w.txt10MinTime.Text = TimeLabel(row.Time2);
        var plan = PlanOf(pro, runTime, row, cp, lv, Won);
        w.btnClaim?.Obj.SetActive(plan.Claimable);
        w.txtHint?.Obj.SetActive(!plan.Claimable);
        string requirement = I18n.Format(plan.TextId, plan.TextArg);
        if (w.txtHint != null) w.txtHint.Text = requirement;
        if (w.txtPassLv != null) w.txtPassLv.Text = requirement;
        PlaceSlot(w.trans5min, plan.First);
        PlaceSlot(w.trans10min, plan.Second);
        PlaceSlot(w.transPass, plan.Third);
        if (w.txt5Min != null) w.txt5Min.Text = ChapterLabel(plan.FirstCh);
        if (w.txt10Min != null) w.txt10Min.Text = ChapterLabel(plan.SecondCh);
        if (w.txtPass != null) w.txtPass.Text = ChapterLabel(plan.ThirdCh);
        if (plan.ThirdHidden) w.transPass?.Obj.SetActive(false);
        foreach (var r in plan.Rewards ?? Array.Empty<int[]>())
            if (r is { Length: >= 2 }) rewards.Add(new RewardInfo(r[0], r[1], 0));
        ShowRewards(w);
    }

    public static string ChapterLabel(int ch) => string.Format(CultureInfo.InvariantCulture, "Ch.{0}", ch);

    static void PlaceSlot(UiRect? slot, Place place)
    {
        if (slot == null) return;
        (slot.LocalPosition, slot.LocalScale) = place switch
        {
            Place.Centre => (Vector3.Zero, Vector3.One),
            Place.Left => (new Vector3(-SideX, 0, 0), new Vector3(SideScale)),
            _ => (new Vector3(SideX, 0, 0), new Vector3(SideScale)),
        };
    }

    void ShowRewards(UIChapterRewardWrap w)
    {
        var first = w.objReward_0;
        var second = w.objReward_1;
        first?.Obj.SetActive(rewards.Count > 0);
        if (first != null && rewards.Count > 0) first.Init(new RewardInfo(rewards[0].id, rewards[0].num, 0), true);
        if (rewards.Count > 1)
        {
            if (first != null) first.Xform.LocalPosition = TwoRewardsFirst;
            second?.Obj.SetActive(true);
            second?.Init(new RewardInfo(rewards[1].id, rewards[1].num, 0), true);
        }
        else
        {
            second?.Obj.SetActive(false);
            if (first != null) first.Xform.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>Opens the chest on offer.</summary>
    public async Task OnClickBtnClaim()
    {
        int box = pro, chapter = lv;
        var result = await NetworkMgr.DrawCustomsBox(new JObject { ["lv"] = chapter, ["boxId"] = box + 1 });
        ApplyClaim(result, box, chapter);
    }

    /// <summary>
    /// A claim's answer: a success, or code 2 (already opened), marks the chest, moves a finished
    /// chapter on and shows the grant; anything else shows the server's message and changes nothing.
    /// </summary>
    public void ApplyClaim(ServerData result, int box, int chapter)
    {
        if (!result.successful && result.code != 2)
        {
            HintView.Instance.Show(result.msg);
            return;
        }
        rewards.Clear();
        rewards.AddRange(PatrolView.Granted(result.data));
        if (box >= 0 && box < info.chapterClaimList.Count) info.chapterClaimList[box] = true;
        if (box == 2)
        {
            info.ResetChapterClaimList();
            // Only the furthest chapter's best time belongs to the chests just finished; an
            // older chapter's last chest leaves the current chapter's progress alone.
            if (chapter == info.maxChapterLv) info.chapterTime = 0;
        }
        info.Save();
        RewardsView.Instance.Show(rewards.Cast<object>().ToArray());
    }

    public bool OnPlayerUpdate(XUIEventArgs? e)
    {
        if (HasWrap) HeaderCountUp.Play(e, info, uiWrap.txtVit, uiWrap.txtDiamond, uiWrap.txtCoin);
        return true;
    }
}
