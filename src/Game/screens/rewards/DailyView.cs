using System.Globalization;
using System.Numerics;
using Newtonsoft.Json.Linq;
using Platform;
using XTsv;

namespace XFramework;

/// <summary>
/// The daily sign-in: a seven-day cycle of gifts (the seventh on a large tile) and five login-gift
/// boxes that open as login days add up. Today's tile glows until it is tapped, or until the view
/// is closed, which signs in too. A claim is sent as "drawSign"; what the server paid is shown and credited
/// through the rewards view, and only then is the tile or box marked. A claim the server did not pay changes
/// nothing (the request tells the player why): it can be claimed again.
/// </summary>
public class DailyView : SingletonView<DailyView, UIDailyWrap>
{
    public const float CloseDelay = 0.3f;
    public static readonly Vector2 GlowSmall = new(298, 370), GlowLarge = new(920, 380);

    public int day;
    public XPlayerDB? info;
    public DailyTsv? tsv;
    public Xform? transDay;
    public List<SceneObject> rewards = new();
    public Xform? transReward;
    public bool bubbleShow;
    public SceneObject? bubble;
    public DateTime tomorrow;
    public TimeSpan span;
    public JToken[]? giftList;

    bool closing;

    public override string FileName => R.Layout.DailyView;

    /// <summary>The day of the seven-day cycle: the one to sign before today's sign-in, the one signed after.</summary>
    public static int CurrentDay(int daliyDays, bool todayDaliy)
    {
        int d = (todayDaliy ? daliyDays : daliyDays + 1) % 7;
        return d == 0 ? 7 : d;
    }

    /// <summary>The boxes' bar: tenths of the login days past the last ten, a first day showing 0.15.</summary>
    public static float BarFill(int giftDays)
    {
        int r = giftDays % 10;
        return r == 1 ? 0.15f : r / 10f;
    }

    public override void OnCreate(object[] args)
    {
        var w = uiWrap;
        bubble = null;
        bubbleShow = false;
        closing = false;
        rewards = new List<SceneObject>();
        info = XFacade.XDocuments?.XPlayDoc?.data;
        tsv = XFacade.XDocuments?.DailyTsv;
        if (info == null) return;
        day = CurrentDay(info.daliyDays, info.todayDaliy);
        w.txtDailyUpdateCD?.Obj.SetActive(info.todayDaliy);
        tomorrow = SignInClock.NextMidnight(SignInClock.Now());
        if (w.transDays != null) UiLayout.RebuildNow(w.transDays);   // the glow goes where the grid puts today's tile
        PaintTiles(w);
        SetTimer(0.02f, -1, (_, _) => Tick(), null);
        FillTileGifts(w);
        giftList = XFacade.XDocuments?.XPlayDoc?.dailyGiftList;
        var boxDays = w.BoxDays;
        for (int i = 0; i < boxDays.Length; i++)
            if (boxDays[i] != null && giftList != null && i < giftList.Length)
                boxDays[i]!.Text = ((int?)giftList[i]["day"] ?? 0).ToString(CultureInfo.InvariantCulture);
        if (w.txtDailySchedule != null) w.txtDailySchedule.Text = info.giftDays.ToString(CultureInfo.InvariantCulture);
        if (w.imgDailyBar != null) w.imgDailyBar.FillAmount = BarFill(info.giftDays);
        UpdateGiftView();
        Tick();
        w.btnMask?.Clicked.AddListener(Close);
        w.btnClose?.Clicked.AddListener(Close);
        var days = w.Days;
        for (int k = 0; k < days.Length; k++)
        {
            int d = k + 1;
            days[k]?.Clicked.AddListener(() => OnDay(d));
        }
        var boxes = w.Boxes;
        for (int i = 0; i < boxes.Length; i++)
        {
            int box = i;
            var b = boxes[i];
            b?.Clicked.AddListener(() => { transReward = b.Xform; ShowBubble(box, 102 + 2 * box); });
        }
    }

    public override void OnRegisterEvent() => RegisterEvent(XUIEventDefine.SHOW_TXTBUBBLE, ShowTxtBubble);

    void PaintTiles(UIDailyWrap w)
    {
        int c = day - 1;
        var days = w.Days;
        for (int k = 0; k < 7; k++)
        {
            var tile = days[k];
            if (tile == null) continue;
            bool big = k == 6;
            if (k < c) SetTile(tile, big ? "tu-qiandao4" : "tu-qiandao1", null);
            else if (k == c && info!.todayDaliy) { }
            else if (k == c)
            {
                SetTile(tile, big ? "tu-qiandao5" : "tu-qiandao2", false);
                if (w.imgLight != null)
                {
                    if (w.imgLight.Xform is UiRect r) r.SetSize(big ? GlowLarge : GlowSmall);
                    w.imgLight.Xform.Position = tile.Xform.Position;
                    w.imgLight.Obj.SetActive(true);
                }
                ShowClaim(w, tile);
            }
            else SetTile(tile, big ? "tu-qiandao4" : "tu-qiandao3", false);
        }
        if (c >= 0 && c < 7) transDay = days[c]?.Xform;
    }

    /// <summary>The claim tag over the foot of today's tile, so the tile reads as the thing to tap.</summary>
    static void ShowClaim(UIDailyWrap w, UiButton tile)
    {
        if (w.objClaim == null || tile.Xform is not UiRect t) return;
        UiLayout.RebuildNow(t);
        var c = t.WorldCorners();
        w.objClaim.Position = new Vector3((c[0].X + c[3].X) / 2, c[0].Y + (c[1].Y - c[0].Y) * 0.12f, 0);
        w.objClaim.Obj.SetActive(true);
    }

    // The tile's sprite and, when given, its signed mark (child 2 on days 1 to 6, child 5 on day 7).
    static void SetTile(UiButton tile, string sprite, bool? signed)
    {
        UICells.SetSprite(tile.Obj.Get<UiImage>(), R.Atlas.Daily, sprite);
        if (signed is { } s && SignedMark(tile) is { } mark) mark.SetActive(s);
    }

    static SceneObject? SignedMark(UiButton tile)
    {
        int index = tile.Name == "btnDay7" ? 5 : 2;
        return index < tile.Xform.ChildCount ? tile.Xform.Child(index).Obj : null;
    }

    // The tiles show what signing in on their day grants: the rows of the sign-in table (the day-7
    // tile up to four of its gifts; cells without a gift are hidden).
    void FillTileGifts(UIDailyWrap w)
    {
        w.dailyRewards.Clear();
        var days = w.Days;
        for (int k = 0; k < days.Length; k++)
        {
            if (days[k] == null) continue;
            var cells = new List<Reward>();
            days[k]!.Obj.FindAllInTree(cells, includeInactive: true);
            var gifts = RowRewards(201 + k);
            for (int i = 0; i < cells.Count; i++)
            {
                bool has = i < gifts.Count;
                cells[i].Obj.SetActive(has);
                if (has) cells[i].Init(gifts[i], true);
                // The big tile's cells sit side by side, centred on the ones in use.
                if (k == 6 && cells[i].Xform is UiRect r)
                    r.AnchoredPosition = r.AnchoredPosition with { X = (i - (Math.Min(gifts.Count, cells.Count) - 1) / 2f) * 220f };
            }
            w.dailyRewards.AddRange(cells);
        }
    }

    void OnDay(int d)
    {
        if (d == day && info is { todayDaliy: false }) GetDailyRewards();
    }

    Task<bool>? signing;

    /// <summary>Signs today in: the server pays today's row, the rewards view shows and credits it, the tile is marked and saved.</summary>
    public Task<bool> GetDailyRewards()
    {
        if (info == null || info.todayDaliy) return Task.FromResult(false);
        return signing is { IsCompleted: false } running ? running : signing = SignIn(info, day);
    }

    async Task<bool> SignIn(XPlayerDB rec, int d)
    {
        var answer = await NetworkMgr.UpdateDailyGift(200 + d);
        if (!answer.successful || rec.todayDaliy) return false;
        rec.todayDaliy = true;
        rec.daliyDays += 1;
        rec.Save();
        ShowPaid(answer);
        if (!HasWrap || d != day) return true;
        var w = uiWrap;
        w.imgLight?.Obj.SetActive(false);
        w.objClaim?.Obj.SetActive(false);
        var tile = d >= 1 && d <= 7 ? w.Days[d - 1] : null;
        if (tile != null) SetTile(tile, d == 7 ? "tu-qiandao4" : "tu-qiandao1", true);
        return true;
    }

    /// <summary>What a claim's answer says the server paid, through the rewards view.</summary>
    static void ShowPaid(ServerData answer)
    {
        var paid = PatrolView.Granted(answer.data);
        if (paid.Count > 0) RewardsView.Instance.Show(paid.Cast<object>().ToArray());
    }

    List<RewardInfo> RowRewards(int rowId)
    {
        var list = new List<RewardInfo>();
        var row = tsv?[rowId];
        if (row == null)
        {
            XDebug.LogError("DailyView: no sign-in row ", rowId.ToString(CultureInfo.InvariantCulture));
            return list;
        }
        foreach (var pair in row.Reward)
            if (pair is { Length: >= 2 }) list.Add(new RewardInfo(pair[0], pair[1], 0));
        return list;
    }

    /// <summary>Closing signs in first when today is not signed, and then closes a moment later.</summary>
    public void Close()
    {
        if (closing) return;
        if (info == null || info.todayDaliy) { Dismiss(false); return; }
        closing = true;
        _ = GetDailyRewards();
        SetTimer(CloseDelay, () => Dismiss(false));
    }

    /// <summary>A box tap: claims a box that can be claimed, else shows its rewards in the bubble.</summary>
    public void ShowBubble(int box, int rowId)
    {
        if (bubbleShow) return;
        bubbleShow = true;
        var entry = giftList != null && box < giftList.Length ? giftList[box] as JObject : null;
        if (entry != null && Flag(entry["canReward"]))
        {
            _ = ClaimBox(entry, rowId);
            return;
        }
        var w = uiWrap;
        var list = RowRewards(rowId);
        if (w.objReward == null || w.rewardBubble == null || list.Count == 0) return;
        w.objReward.Init(list[0], false);
        foreach (var o in rewards) SceneObject.Destroy(o);
        rewards.Clear();
        var parent = w.objReward.Xform.Parent;
        for (int k = 1; k < list.Count && parent != null; k++)
        {
            var cell = UICells.Make<Reward>(R.Layout.RewardTip, parent);
            if (cell == null) continue;
            cell.Obj.Name = RewardBubbles.CellName;
            cell.CopyLookOf(w.objReward);
            cell.Init(list[k], false);
            rewards.Add(cell.Obj);
        }
        if (transReward != null) w.rewardBubble.Xform.SetParent(transReward, false);
        w.rewardBubble.Xform.LocalPosition = new Vector3(0, 140, 0);
        w.rewardBubble.SetActive(true);
    }

    /// <summary>Opens a login-gift box: once the server has paid it, it is marked opened and what it paid is shown.</summary>
    async Task ClaimBox(JObject entry, int rowId)
    {
        try
        {
            var answer = await NetworkMgr.UpdateDailyGift(rowId);
            if (!answer.successful || !Flag(entry["canReward"])) return;
            entry["isReward"] = true;
            entry["canReward"] = false;
            ShowPaid(answer);
            if (HasWrap) UpdateGiftView();
        }
        finally { bubbleShow = false; }
    }

    /// <summary>A flag of the login data, written as a bool or a number.</summary>
    public static bool Flag(JToken? t) => t?.Type switch
    {
        JTokenType.Boolean => (bool)t,
        JTokenType.Integer => (long)t != 0,
        JTokenType.String => (string?)t is "1" or "true" or "True",
        _ => false,
    };

    /// <summary>Box i shows "box1" once claimed, else "box2".</summary>
    public void UpdateGiftView()
    {
        var parent = uiWrap.transRewards;
        if (giftList == null || parent == null) return;
        for (int i = 0; i < giftList.Length && i < parent.ChildCount; i++)
            UICells.SetSprite(parent.Child(i).Obj.Get<UiImage>(), R.Atlas.Daily, Flag(giftList[i]["isReward"]) ? "box1" : "box2");
    }

    void Tick()
    {
        if (!HasWrap) return;
        var w = uiWrap;
        if (RewardBubbles.Touched)
        {
            if (bubbleShow && !RewardBubbles.OnBubbleCell)
            {
                w.rewardBubble?.SetActive(false);
                bubbleShow = false;
            }
            if (bubble != null && bubble.IsAlive) bubble.SetActive(false);
        }
        span = tomorrow - SignInClock.Now();
        if (w.txtDailyUpdateCD != null)
            w.txtDailyUpdateCD.Text = XI18nMgr.Instance.Format(95000125,
                span.Hours.ToString("00", CultureInfo.InvariantCulture), span.Minutes.ToString("00", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// A tapped gift cell: on today's tile before today's sign-in it signs in (the tile's claim); elsewhere the
    /// item tooltip over the cell, 160 above it.
    /// </summary>
    public bool ShowTxtBubble(XUIEventArgs e)
    {
        if (e is not XCommEvent { obj: Xform cell } || !HasWrap) return true;
        if (info is { todayDaliy: false } && transDay != null && cell.IsChildOf(transDay))
        {
            OnDay(day);
            return true;
        }
        if (bubble == null || !bubble.IsAlive) bubble = UICells.Make(R.Layout.TxtBubble, uiWrap.Xform);
        if (bubble?.Get<TxtBubble>() is not { } tip) return true;
        tip.ShowOver(cell, cell.Obj.Get<Reward>()?.info?.id ?? 0, 160);
        return true;
    }
}
