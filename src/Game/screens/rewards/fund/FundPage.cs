using System.Globalization;
using System.Numerics;
using Newtonsoft.Json.Linq;
using Platform;
using XFramework.Extensions;
using XFramework.Utility;
using XTsv;

namespace XFramework;

/// <summary>
/// One ladder of the fund view (growth, elite or expert fund, <see cref="groupType"/> from the layout):
/// a row per fund level with its level marker and three reward cells (free track, track 1, track 2),
/// each claimed, next to claim, waiting, locked or out of reach; a tap claims the next cell or says why not.
/// </summary>
public class FundPage : Comp
{
    public const int ClaimedText = 90702005, LowLevelText = 90702006, GrowthClosedText = 90702007;

    /// <summary>Holds the level markers; its height becomes the ladder's.</summary>
    public UiRect? content;
    /// <summary>The template of a row's level marker (an image with the text "NumLabel").</summary>
    public SceneObject? idxItem;
    /// <summary>The line along the markers and the progress fill over it.</summary>
    public UiRect? line;
    public UiImage? pos;
    /// <summary>The cell containers of the free track, track 1 and track 2.</summary>
    public SceneObject?[] column = Array.Empty<SceneObject?>();
    /// <summary>The backgrounds behind the reached part of the columns.</summary>
    public UiRect?[] columnBg = Array.Empty<UiRect?>();
    /// <summary>The template of a reward cell ("Select", "ItemBox", "Icon", "TxtCount", "Mask", "Lock").</summary>
    public SceneObject? item;
    /// <summary>1 growth fund, 2 elite fund, 3 expert fund.</summary>
    public int groupType = 1;

    public XPlayDoc? doc;
    /// <summary>Out-of-reach cells are drawn from the grey copy of their atlas, tinted this colour.</summary>
    public bool gray = true;
    public Color grayColor = new(0.5f, 0.5f, 0.5f, 1f);
    public int[] isRewardIdx = { -1, -1, -1 };
    public readonly List<SceneObject> freeItemList = new(), growthfundItemList = new(), elitefundItemList = new();
    public JObject? jObject;
    /// <summary>The ladder's rows, in level order.</summary>
    public readonly List<FundTable> rows = new();

    bool started;

    static readonly string[][] s_lists =
    {
        new[] { "freeList1", "growthfund1", "growthfund2" },
        new[] { "freeList2", "elitefund1", "elitefund2" },
        new[] { "freeList3", "expertfund1", "expertfund2" },
    };
    static readonly string[] s_flags = { "growthfund", "elitefund", "expertfund" };

    /// <summary>The state lists and the group flag of a fund in the fund state object.</summary>
    public static (JArray?[] lists, int flag) Lists(JObject? state, int group)
    {
        var lists = new JArray?[3];
        if (state == null || group < 1 || group > 3) return (lists, 0);
        var data = state["data"] as JObject;
        for (int c = 0; c < 3; c++) lists[c] = data?[s_lists[group - 1][c]] as JArray;
        return (lists, Flag(state[s_flags[group - 1]]));
    }

    /// <summary>A value that is an int or its decimal text; 0 otherwise.</summary>
    public static int Flag(JToken? v) => IntEx.TryIntParse(v == null || v.Type == JTokenType.Null ? null : v.ToString(), 0);

    /// <summary>Whether an entry is still to be claimed ("isReward" 0).</summary>
    public static bool Unclaimed(JToken? entry) => entry is JObject o && Flag(o["isReward"]) == 0;

    protected override void OnActivated()
    {
        if (started) return;
        started = true;
        item?.SetActive(false);
    }

    int PlayerLv => (doc ?? XFacade.XDocuments?.XPlayDoc)?.data?.lv ?? 1;

    /// <summary>Builds the ladder afresh from the fund's rows, then draws the cells' states.</summary>
    public void SetData(bool gray, Color grayColor, JObject? jObject)
    {
        this.jObject = jObject;
        this.gray = gray;
        this.grayColor = grayColor;
        doc ??= XFacade.XDocuments?.XPlayDoc;
        foreach (var list in new[] { freeItemList, growthfundItemList, elitefundItemList })
        {
            foreach (var o in list) if (o.IsAlive) SceneObject.Destroy(o);
            list.Clear();
        }
        rows.Clear();
        var table = XFacade.XDocuments?.FundTsv;
        if (table != null) rows.AddRange(table.Data.Values.Where(r => r.GroupType == groupType).OrderBy(r => r.Lv));
        if (item == null || content == null) { Refresh(null); return; }
        item.SetActive(true);
        float h = (item.Xform as UiRect)?.Height ?? 0;
        int n = rows.Count;
        int L = PlayerLv;
        int k = rows.Count(r => r.Lv <= L);
        var g = FundLadder.Layout(n, h, k, n >= 1 && L > rows[0].Lv);
        for (int i = 0; i < n; i++)
        {
            if (idxItem != null && UiLayouts.Copy(idxItem, content) is { } marker)
            {
                marker.SetActive(true);
                if (marker.Xform is UiRect mr)
                {
                    mr.AnchorMin = mr.AnchorMax = new Vector2(0.5f, 1);
                    // The ladder's y is measured from its centre; the markers hang from the top of the content.
                    mr.AnchoredPosition = new Vector2(mr.AnchoredPosition.X, g.RowY[i] - g.Height / 2);
                }
                if (marker.Get<UiImage>() is { } img) img.Greyed = gray && L < rows[i].Lv;
                if (marker.FindByName<UiText>("NumLabel") is { } label) label.Text = rows[i].Lv.ToString(CultureInfo.InvariantCulture);
            }
            AddCell(0, i, freeItemList);
            AddCell(1, i, growthfundItemList);
            AddCell(2, i, elitefundItemList);
        }
        SetHeight(line, g.LineHeight);
        SetHeight(content, g.Height);
        item.SetActive(false);
        idxItem?.SetActive(false);
        SetHeight(pos?.Xform as UiRect, g.PosHeight);
        foreach (var bg in columnBg) SetHeight(bg, g.BgHeight);
        Refresh(null);
    }

    void AddCell(int c, int i, List<SceneObject> list)
    {
        if (item == null || c >= column.Length || column[c] is not { } parent) return;
        var cell = UiLayouts.Copy(item, parent.Xform);
        if (cell == null) return;
        cell.Name = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", i, c);
        cell.LocalIdentity();
        list.Add(cell);
    }

    static void SetHeight(UiRect? r, float height)
    {
        if (r != null) r.SizeDelta = r.SizeDelta with { Y = height };
    }

    /// <summary>Draws every cell's state from the state object (or the one last given).</summary>
    public void Refresh(JObject? state)
    {
        if (state != null) jObject = state;
        var (lists, flag) = Lists(jObject, groupType);
        var claimed = lists.Select(l => l == null ? null : (IReadOnlyList<bool>)l.Select(e => !Unclaimed(e)).ToList()).ToArray();
        var idx = FundLadder.FirstUnclaimed(rows.Count, claimed);
        Array.Copy(idx, isRewardIdx, 3);
        int L = PlayerLv;
        var cells = new[] { freeItemList, growthfundItemList, elitefundItemList };
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            bool g = L < row.Lv;
            for (int c = 0; c < 3; c++)
            {
                if (i >= cells[c].Count) continue;
                var cell = cells[c][i];
                var entry = lists[c] != null && i < lists[c]!.Count ? lists[c]![i] : null;
                if (entry == null) { cell.SetActive(false); continue; }
                bool locked = c > 0 && !FundLadder.TrackOpen(flag, c);
                var reward = c == 0 ? row.Rewards1 : c == 1 ? row.Rewards2 : row.Rewards3;
                SetItemInfo(cell, c, row.Lv, reward, FundLadder.State(i, isRewardIdx[c]), g, locked, entry);
                cell.SetActive(true);
            }
        }
    }

    /// <summary>Fills one cell: its reward, its state look and what a tap on it does.</summary>
    public void SetItemInfo(SceneObject root, int idx, int lv, int[]? data, int isReward, bool isGray, bool isLock, JToken json)
    {
        var itemRow = data is { Length: >= 2 } ? XFacade.XDocuments?.ItemTsv?[data[0]] : null;
        if (data == null || data.Length < 2 || itemRow == null) return;
        var select = root.FindByName("Select")?.Obj;
        var box = root.FindByName<UiImage>("ItemBox");
        var icon = root.FindByName<UiImage>("Icon");
        var mask = root.FindByName("Mask")?.Obj;
        var lockObj = root.FindByName("Lock")?.Obj;
        mask?.SetActive(isReward == 0);
        lockObj?.SetActive(isLock || isReward == 2);
        if (root.FindByName<UiText>("TxtCount") is { } count) count.Text = data[1].ToString(CultureInfo.InvariantCulture);
        UICells.SetSprite(icon, R.Atlas.Item, itemRow.Icon);
        var listener = box != null ? XClickEventListener.Get(box.Obj) : null;
        listener?.ClearAllListener();
        var toggle = lockObj?.Get<UiToggle>();
        if (isGray)
        {
            UICells.SetSprite(box, R.Atlas.Comm, "quality_1");
            select?.SetActive(false);
            mask?.SetActive(false);
            lockObj?.SetActive(true);
            toggle?.SetIsOnWithoutNotify(false);
            Tint(icon, grayColor, gray);
            Tint(box, grayColor, gray);
        }
        else
        {
            select?.SetActive(isReward == 1 && !isLock);
            UICells.SetSprite(box, R.Atlas.Comm, "quality_" + itemRow.Quality.ToString(CultureInfo.InvariantCulture));
            toggle?.SetIsOnWithoutNotify(true);
            Tint(icon, Color.White, false);
            Tint(box, Color.White, false);
        }
        bool claimable = select != null && select.Active;
        listener?.SetClickEventHandler(_ => OnTap(claimable, idx, lv, isReward, isLock, json));
    }

    static void Tint(UiImage? image, Color color, bool grey)
    {
        if (image == null) return;
        image.Color = color;
        image.Greyed = grey;
    }

    /// <summary>A tap on a cell: the claim of the next cell, or the hint that says why it cannot be claimed.</summary>
    public void OnTap(bool claimable, int idx, int lv, int isReward, bool isLock, JToken json)
    {
        if (claimable)
        {
            _ = FundView.Instance.DrawFund(idx, lv, json, this);
            return;
        }
        int text = TapHint(isReward, idx, isLock, groupType, PlayerLv, lv);
        if (text != 0) HintView.Instance.Show(XI18nMgr.Instance[text]);
    }

    /// <summary>The hint of a cell that cannot be claimed now; 0 for none.</summary>
    public static int TapHint(int isReward, int column, bool trackClosed, int groupType, int playerLv, int rowLv)
    {
        if (isReward == 0) return ClaimedText;
        if (column > 0 && trackClosed) return GrowthClosedText + (groupType - 1);
        if (playerLv < rowLv) return LowLevelText;
        return 0;
    }
}
