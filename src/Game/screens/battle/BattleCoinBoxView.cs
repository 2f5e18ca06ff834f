/*
 * Turns a box id and a coin ratio into a wheel of weighted table rows. Init loads the rows and the
 * cells and draws how many prizes there will be; DrawPrizes picks the rows, and the inherited
 * wheel gets their cell numbers from PrizeCells. FillCard and Grant then read the same rewards
 * list, which stays null until the draw and is dropped again by Clear. The static helpers for
 * cells, icons and coin text also serve BattleLuckyChestView.
 */
using System.Globalization;
using Game.Screens.Battle;
using Platform;
using XFramework.Extensions;
using XFramework.Module.DB;
using XTsv;

namespace XFramework;

/// <summary>
/// The coin-box wheel: draws one to five prizes from the box's rows, lights its cells round to each prize
/// (see <see cref="PrizeWheelView{TView, TWrap}"/>), lists the prizes as cards by item, and on closing grants them.
/// </summary>
public class BattleCoinBoxView : PrizeWheelView<BattleCoinBoxView, UIBattleCoinBoxWrap>
{
    public sealed class TbInfo
    {
        /// <summary>
        /// Position of the row in turntableTb and of its cell in coinBoxItems; it stays with the
        /// row when rewards is sorted, so a prize still points at its own cell.
        /// </summary>
        public int idx;
        public CouncilCoinTurntableTable tb = null!;
    }

    public sealed class CoinBoxItem
    {
        public UiImage? icon;
        public SceneObject? fx;
        public SceneObject? selectState;
        public UiText? num;
        public Xform root = null!;
    }

    public float boxCoinRatio;
    public List<TbInfo> turntableTb = new();
    public List<CoinBoxItem> coinBoxItems = new();
    public List<TbInfo>? rewards;

    public override string FileName => R.Layout.BattleCoinBoxView;

    protected override IReadOnlyList<CoinBoxItem> WheelCells => coinBoxItems;
    /// <summary>
    /// An empty list counts as drawn too; only null means that the draw is still to come.
    /// </summary>
    protected override bool Drawn => rewards != null;

    protected override void Init(object[] args)
    {
        isSubmit = false;
        int boxId = ViewArgs.Int(args, 0, FirstKey(XFacade.XDocuments?.CouncilCoinTurntableTsv?.Data.Values.Select(r => r.Key)));
        boxCoinRatio = ViewArgs.Float(args, 1, 1f);
        var w = new int[5];
        for (int i = 0; i < 5; i++) w[i] = XDocuments.GetConstant($"Reel.coin.bouns.num{i + 1}.weight", 0);
        randomMaxCount = XWheelSpin.DrawPrizeCount(w);
        turntableTb = new List<TbInfo>();
        foreach (var row in XFacade.XDocuments?.CouncilCoinTurntableTsv?.Data.Values ?? Enumerable.Empty<CouncilCoinTurntableTable>())
            if (row.Key == boxId) turntableTb.Add(new TbInfo { idx = turntableTb.Count, tb = row });
        if (turntableTb.Count == 0) Log.Warning($"BattleCoinBoxView: box {boxId} has no reel rows");
        // FindCells needs randomMaxCount to choose the light of the cells, so the count is drawn
        // first.
        coinBoxItems = FindCells(uiWrap.Obj, randomMaxCount);
        var items = XFacade.XDocuments?.ItemTsv;
        // Cells and rows pair up by position; the shorter list ends the loop, and a row whose item
        // is unknown leaves its cell as it was.
        for (int i = 0; i < coinBoxItems.Count && i < turntableTb.Count; i++)
            if (items?[turntableTb[i].tb.ItemID] is { } item)
            {
                SetItemIcon(coinBoxItems[i].icon, item.Icon);
                if (coinBoxItems[i].num is { } num) num.Text = CoinText(item, boxCoinRatio);
            }
    }

    /// <summary>The lowest key of a wheel table (the sample a wheel opened on its own shows); 0 for an empty one.</summary>
    internal static int FirstKey(IEnumerable<int>? keys) => keys?.DefaultIfEmpty(0).Min() ?? 0;

    /// <summary>A coin prize's amount as the cell shows it (what closing the wheel grants for it); empty for other items.</summary>
    internal static string CoinText(ItemTable item, float ratio)
    {
        if (item.Type != 3) return "";
        // Count wins over Extend, which is used only for DropType 2. With Count 0, DropType 2,
        // Extend 15 and ratio 1.5 the text is 22, as 22.5 is rounded down.
        int c = item.Count > 0 ? item.Count : item.DropType == 2 ? item.Extend : 0;
        return c > 0 ? ((int)Math.Floor(ratio * c)).ToString(CultureInfo.InvariantCulture) : "";
    }

    /// <summary>The wheel's cells: the children of "Container", in order, with their light for the prize count.</summary>
    internal static List<CoinBoxItem> FindCells(SceneObject view, int prizeCount)
    {
        var cells = new List<CoinBoxItem>();
        if (view.FindByName("Container") is not { } container) return cells;
        // The light changes from three prizes up: a count of 2 takes FrameFx1, a count of 3
        // FrameFx1_2. Parts a child lacks stay null.
        foreach (var child in container.Children)
            cells.Add(new CoinBoxItem
            {
                root = child,
                icon = child.Obj.FindByName<UiImage>("Icon"),
                num = child.Obj.FindByName<UiText>("Num"),
                selectState = child.Obj.FindByName("FrameFx2")?.Obj,
                fx = child.Obj.FindByName(prizeCount > 2 ? "FrameFx1_2" : "FrameFx1")?.Obj,
            });
        return cells;
    }

    internal static void SetItemIcon(UiImage? icon, string sprite)
    {
        if (icon != null && XFacade.XAtlasManager?.GetSprite(R.Atlas.Item, sprite, true) is { } sp) icon.Sprite = sp;
    }

    public static int GetRandomIndexLinear(List<TbInfo> list) => XWheelSpin.GetRandomIndexLinear(list.Select(t => t.tb.Weight).ToList());

    protected override List<int> DrawPrizes(out int rowCount)
    {
        // The weights are listed in the order of turntableTb, so the drawn indices lead straight
        // back to its rows.
        rewards = XWheelSpin.DrawWithoutRepetition(turntableTb.Select(t => t.tb.Weight).ToList(), randomMaxCount)
            .Select(i => turntableTb[i]).ToList();
        rowCount = turntableTb.Count;
        return PrizeCells();
    }

    protected override List<int> PrizeCells() => (rewards ?? new List<TbInfo>()).Select(r => r.idx).ToList();

    /// <summary>
    /// Sorts the list in place, so FillCard's k and PrizeCells follow the item order from then on.
    /// </summary>
    protected override void SortForReveal() => rewards?.Sort((a, b) => a.tb.ItemID.CompareTo(b.tb.ItemID));

    protected override void FillCard(int k, SceneObject card)
    {
        card.FindByName("LvMax")?.Obj.SetActive(false);
        card.FindByName("LvGroup")?.Obj.SetActive(false);
        if (rewards == null || XFacade.XDocuments?.ItemTsv?[rewards[k].tb.ItemID] is not { } item) return;
        SetItemIcon(card.FindByName<UiImage>("Icon"), item.Icon);
        if (card.FindByName<UiText>("NameLabel") is { } name) name.Text = XI18nMgr.Instance[item.NameId];
        // Only a coin item with an Extend has an amount put into its description: ratio 1.5 and
        // Extend 10 give 15.
        if (card.FindByName<UiText>("DescribeLabel") is { } des)
            des.Text = item.Type == 3 && item.Extend > 0 ? XI18nMgr.Instance.Format(item.DesId, boxCoinRatio * item.Extend) : XI18nMgr.Instance[item.DesId];
    }

    protected override void Grant()
    {
        var ids = (rewards ?? new List<TbInfo>()).Select(r => r.tb.ItemID).ToList();
        Facade.XContent?.XDropSystem?.Add(ids);
    }

    protected override void Clear()
    {
        coinBoxItems = new List<CoinBoxItem>();
        turntableTb = new List<TbInfo>();
        rewards = null;
    }
}
