using System.Numerics;
using Platform;
using XTsv;

namespace XFramework;

/// <summary>
/// The pop-up that lists what the player has just received and, when tapped away, credits it by
/// one grant table, so every reward of the game is credited by the same rules. Cells pop in one
/// after another; the mask takes the tap once the last one is there. What it lists the server has
/// granted: an entry a sign-in has since brought with the server's totals is shown but not credited
/// again (experience excepted, which the device alone counts).
/// </summary>
public class RewardsView : SingletonView<RewardsView, UIRewardsWrap>
{
    public const float CellStep = 0.25f;
    public const int MaxColumns = 4;

    /// <summary>The entries, in display and granting order; a null entry is shown but neither granted nor animated.</summary>
    public RewardInfo?[] infos = Array.Empty<RewardInfo?>();
    public ItemTsv? tsv;
    public XPlayerDB? playerDB;

    // Lists handed to Show while the view was already open: shown, one after another, after it closes.
    readonly List<(RewardInfo[] Entries, bool[] Removed)> queued = new();
    object[]? openedWith;
    bool closing;

    public override string FileName => R.Layout.RewardsView;

    /// <summary>The lists waiting for the open view to close.</summary>
    public int QueuedCount => queued.Count;

    public override void OnCreate(object[] args)
    {
        openedWith = args;
        closing = false;
        playerDB = XFacade.XDocuments?.XPlayDoc?.data;
        tsv = XFacade.XDocuments?.ItemTsv;
        infos = new RewardInfo?[args.Length];
        var row = uiWrap.transRewards;
        // As many columns as cells, at most four a row.
        if (row?.Obj.Get<UiGridLayout>() is { } grid) grid.ConstraintCount = Math.Clamp(args.Length, 1, MaxColumns);
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] is not RewardInfo info)
            {
                XDebug.LogError(XDebugChannel.XDebug_UI, "RewardsView: argument ", i.ToString(System.Globalization.CultureInfo.InvariantCulture), " is not a reward");
                continue;
            }
            infos[i] = info;
            playerDB?.Granted(info);
            if (row != null) UICells.Make<Reward>(R.Layout.Reward, row)?.Init(info, i * CellStep, true);
        }
        if (row != null)
        {
            UiLayout.RebuildNow(row);
            uiWrap.transTitle?.SetSize(new Vector2(row.Width, row.Height));
        }
        // The mask is inert until every cell has popped in, so the list cannot be tapped away unseen; its full-screen
        // graphic still stops the taps meanwhile.
        var mask = uiWrap.btnMask;
        if (mask != null)
        {
            mask.Interactable = args.Length == 0;
            mask.Clicked.AddListener(OnClickMask);
            if (args.Length > 0) SetTimer(args.Length * CellStep, () => { if (mask.IsAlive) mask.Interactable = true; });
        }
    }

    public override void OnEnable(object[] args)
    {
        // A Show while the view is open: its rewards are not dropped but shown once this list is closed.
        if (ReferenceEquals(args, openedWith)) return;
        var entries = args.OfType<RewardInfo>().ToArray();
        foreach (var e in entries) playerDB?.Granted(e);
        queued.Add((entries, new bool[entries.Length]));
    }

    /// <summary>Right after <c>Show</c>: entry <paramref name="index"/> stays on screen but is not granted (its caller credited it).</summary>
    public void RemoveRewards(int index)
    {
        if (queued.Count > 0)
        {
            var removed = queued[^1].Removed;
            if (index >= 0 && index < removed.Length) removed[index] = true;
            return;
        }
        if (index >= 0 && index < infos.Length) infos[index] = null;
    }

    /// <summary>Nothing of the latest list is granted.</summary>
    public void ClearRewards()
    {
        if (queued.Count > 0) Array.Fill(queued[^1].Removed, true);
        else Array.Fill(infos, null);
    }

    /// <summary>The tap: closes, starts the currency flight, grants, tells the screens, then shows a waiting list.</summary>
    public void OnClickMask()
    {
        if (closing) return;
        closing = true;
        var list = infos;
        var record = playerDB;
        var items = tsv;
        Dismiss(false);
        if (list.Any(e => e != null && RewardIds.IsFlyingCurrency(e.id)))
            RewardsAnimationView.Instance.Show(list.Cast<object>().ToArray());
        if (record != null)
        {
            foreach (var e in list)
                if (e != null && !HeldByServer(e, record)) Grant(e, record, items);
            if (record.ClaimedPlayRewards(list)) record.Save();
        }
        XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.REWARDS_VIEW_CLOSE);
        XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.PLAY_ACTION);
        if (queued.Count > 0)
        {
            var next = queued[0];
            queued.RemoveAt(0);
            var shown = next.Entries.Cast<object>().ToArray();
            if (Show(shown))
                for (int i = 0; i < next.Removed.Length && i < infos.Length; i++)
                    if (next.Removed[i]) infos[i] = null;
        }
    }

    /// <summary>A sign-in has brought this entry with the server's totals: everything but experience, which no sign-in carries.</summary>
    public static bool HeldByServer(RewardInfo e, XPlayerDB record) => e.id != RewardIds.Exp && record.Holds(e);

    /// <summary>Credits one entry to the record by its item id.</summary>
    public static void Grant(RewardInfo e, XPlayerDB record, ItemTsv? items)
    {
        switch (e.id)
        {
            case RewardIds.Power: record.AddExpend(ExpendType.Power, e.num); return;
            case RewardIds.Diamond: record.AddExpend(ExpendType.DIAMOND, e.num); return;
            case RewardIds.Coin: record.AddExpend(ExpendType.COIN, e.num); return;
            case RewardIds.Exp: record.AddExpend(ExpendType.EXP, e.num); return;
            case RewardIds.SkillPoint: record.AddExpend(ExpendType.SKILLPOINT, e.num); return;
            case RewardIds.ReviveCoin: record.AddExpend(ExpendType.REVIVECOIN, e.num); return;
            case RewardIds.CommonKey: record.commonKey += e.num; return;
            case RewardIds.AdvancedKey: record.advancedKey += e.num; return;
        }
        var row = items?[e.id];
        if (row == null) return;
        if (row.Type == ItemTypes.Equipment) record.bagList.Add(new EquipInfo(e.id, e.gId));
        else if (row.Type == ItemTypes.Blueprint)
            foreach (var d in record.drawList)
                if (d.cfId == e.id) d.num += e.num;
    }
}
