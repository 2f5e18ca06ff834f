using Newtonsoft.Json.Linq;

namespace XFramework;

/// <summary>
/// The three level funds (growth, elite, expert) as three pages switched by toggles, under a top bar of
/// the player's level and counters. The singleton keeps the fund state the server sends (with every
/// merge of the player data, or fetched on the first opening), answers the lobby's red dot and claims.
/// </summary>
public class FundView : SingletonView<FundView, UIFundWrap>
{
    /// <summary>The fund state: the group flags and "data" with the nine lists; null until the first one arrives.</summary>
    public JObject? data;
    public XPlayDoc? doc;
    public XPlayerDB? info;

    static readonly string[][] s_groups =
    {
        new[] { "growthfund", "freeList1", "growthfund1", "growthfund2" },
        new[] { "elitefund", "freeList2", "elitefund1", "elitefund2" },
        new[] { "expertfund", "freeList3", "expertfund1", "expertfund2" },
    };

    public override string FileName => R.Layout.FundView;

    /// <summary>Keeps a fund state (a null or non-object one leaves the held state as it is).</summary>
    public void LoadData(JToken? state)
    {
        if (state is JObject o) data = o;
    }

    /// <summary>Whether a list holds an unclaimed entry at or below the level.</summary>
    public static bool CheckIsReward(JArray? itemList, int lv)
    {
        if (itemList == null) return false;
        foreach (var e in itemList)
            if (FundPage.Unclaimed(e) && FundPage.Flag(e["level"]) <= lv) return true;
        return false;
    }

    /// <summary>The lobby's red dot: some open track of some fund has a claimable entry.</summary>
    public bool IsTip()
    {
        if (data == null) return false;
        int lv = XFacade.XDocuments?.XPlayDoc?.data?.lv ?? 1;
        var lists = data["data"] as JObject;
        foreach (var g in s_groups)
        {
            int flag = FundPage.Flag(data[g[0]]);
            if (CheckIsReward(lists?[g[1]] as JArray, lv)) return true;
            if (FundLadder.TrackOpen(flag, 1) && CheckIsReward(lists?[g[2]] as JArray, lv)) return true;
            if (FundLadder.TrackOpen(flag, 2) && CheckIsReward(lists?[g[3]] as JArray, lv)) return true;
        }
        return false;
    }

    public override void OnCreate(object[] args)
    {
        FillTopBar();
        OnBinderUIListener();
    }

    public override void OnEnable(object[] args) => _ = SetDate(false);

    public override void OnRegisterEvent() => RegisterEvent(XUIEventDefine.PLAYER_UPDATE, OnPlayerUpdate);

    void FillTopBar()
    {
        doc = XFacade.XDocuments?.XPlayDoc;
        info = doc?.data;
        var w = uiWrap;
        if (info == null) return;
        HeaderCounters.Show(info, w.txtLv, w.imgExp, w.txtCoin, w.txtDiamond, w.txtVit, info.GetPowerTxt(5));
    }

    void OnBinderUIListener()
    {
        var w = uiWrap;
        w.toggle1?.Changed.AddListener(on => { if (on) SelectPage(0); });
        w.toggle2?.Changed.AddListener(on => { if (on) SelectPage(1); });
        w.toggle3?.Changed.AddListener(on => { if (on) SelectPage(2); });
        w.btnClose?.Clicked.AddListener(() => Dismiss(false));
        w.btnVit?.Clicked.AddListener(() => { });
        w.btnDiamond?.Clicked.AddListener(() => { });
        w.btnCoin?.Clicked.AddListener(() => { });
        w.btnMask?.Clicked.AddListener(() => { });
    }

    /// <summary>Shows page idx and hides the others.</summary>
    public void SelectPage(int idx)
    {
        var pages = uiWrap.fundPage;
        for (int i = 0; i < pages.Length; i++) pages[i]?.Obj.SetActive(i == idx);
    }

    /// <summary>Fetches the fund state when none is held (or when asked to), then hands it to the pages.</summary>
    public async Task SetDate(bool isRefresh)
    {
        if (isRefresh || data == null)
        {
            var reply = await NetworkMgr.GetFundInfo();
            if (reply.successful && reply.data?["data"] != null) data = reply.data;
        }
        if (data == null || !IsVisible()) return;
        foreach (var page in uiWrap.fundPage)
        {
            if (page == null) continue;
            if (isRefresh) page.Refresh(data);
            else page.SetData(uiWrap.gray, uiWrap.grayColor, data);
        }
    }

    /// <summary>
    /// Claims column idx (0 free, 1 track 1, 2 track 2) of the row at level lv of the page's fund. On success
    /// the entry is marked claimed in the held state (the red dot and the page see it at once) and the
    /// rewards view shows what came; a failure changes nothing and says why.
    /// </summary>
    public async Task DrawFund(int idx, int lv, JToken json, FundPage fundPage)
    {
        if (!IsVisible()) return;
        var reply = await NetworkMgr.DrawFund(idx + 1, lv, fundPage.groupType);
        if (!reply.successful)
        {
            HintView.Instance.Show(reply.msg);
            return;
        }
        if (json is JObject entry) entry["isReward"] = 1;
        if (fundPage.IsAlive) fundPage.Refresh(null);
        var rewards = RewardArrays.Read(reply.data?["data"], "drawFund");
        RewardsView.Instance.Show(rewards.Cast<object>().ToArray());
        XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.REFRESH_LOBBY_MAINUI);
    }

    public bool OnPlayerUpdate(XUIEventArgs? e)
    {
        if (e is XCommEvent { obj: int kind } && info != null && HasWrap)
            TopBarCountUp.Run(info, kind, uiWrap.txtVit, uiWrap.txtDiamond, uiWrap.txtCoin);
        return true;
    }
}
