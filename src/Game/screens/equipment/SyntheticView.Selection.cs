/*
 * Handles the two selection events of the merge screen and keeps the bar, the list and the chosen
 * pieces in step. The first SelectEquip fills the main holder and calls ProductConsumption, which
 * reads the ingredient count and has UpdateEquipsView restrict the list; later calls fill the
 * ingredient holders. UnselectEquip gives back one slot or runs ResetSelection. Free slot numbers
 * wait in Play.syntheticIndexs, and info.syntheticIndex is only read and zeroed here.
 */
using System.Globalization;
using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>The merge screen's selection: the main piece, its ingredient slots, the bar with the preview, giving slots back.</summary>
public partial class SyntheticView
{
    static readonly CultureInfo C = CultureInfo.InvariantCulture;

    /// <summary>A main piece is chosen (the bar's first holder holds its cell).</summary>
    bool MainChosen => HasWrap && Holds(uiWrap.imgCurEquip);

    /// <summary>
    /// A holder counts as filled only while a live SyntheticEquip sits under it, so a null holder,
    /// other children or a destroyed cell leave it free.
    /// </summary>
    static bool Holds(UiImage? holder) => holder != null && holder.Xform.ChildCount > 0 && holder.Xform.Children.Any(c => c.Obj.Get<SyntheticEquip>() is { IsAlive: true });

    /// <summary>
    /// The three lists run in parallel: one position describes one piece, so anything added or
    /// removed must touch all three.
    /// </summary>
    public void AddSelect(int cfId, int lv, int id)
    {
        selectIds.Add(cfId);
        selectLvs.Add(lv);
        serverIds.Add(id);
        XDebug.Log("AddSelect ", selectIds.Count.ToString(C));
    }

    /// <summary>The result hint: its name, the maximum levels and the main attribute now and after the merge.</summary>
    public static string HintText(XTsv.EquipsTable from, XTsv.EquipsTable to, int lv, string name)
    {
        // The first number of the first attribute picks the label: 1 gives ATK, while another
        // number or a missing or empty array gives HP.
        bool atk = from.Attributes is { Length: > 0 } a && a[0] is { Length: > 0 } p && p[0] == 1;
        return name + "\n"
            + string.Format(C, "Max Level  {0} <color=#38FB00>→ {1}</color>\n", from.MaxLv, to.MaxLv)
            + string.Format(C, atk ? "ATK  {0} " : "HP  {0} ", EquipLevelRules.MainAttribute(from, lv))
            + string.Format(C, "<color=#38FB00>→ {0}</color>", EquipLevelRules.MainAttribute(to, lv));
    }

    /// <summary>
    /// The payload is a bag position, WornBase plus a part key, or, for an ingredient, a material
    /// id from 100000 up. Whether the main holder is filled decides which role the pick gets.
    /// </summary>
    public bool SelectEquip(XUIEventArgs e)
    {
        if (e is not XCommEvent { obj: int index } || info == null || equipsTsv == null) return true;
        XDebug.Log("id:", index.ToString(C));
        var w = uiWrap;
        if (!Holds(w.imgCurEquip))
        {
            w.objFiltrateMenu?.SetActive(false);
            w.btnFiltrate?.Obj.SetActive(false);
            var main = w.imgCurEquip == null ? null : NewCell(w.imgCurEquip.Xform);
            if (main != null)
            {
                main.Init(new object[] { SyntheticEquip.Bar, index });
                main.syntheticIndex = 1;
                objs.Add(main.Obj);
            }
            // Runs after the main cell is placed, because PaintOneKey turns the button grey
            // through MainChosen.
            PaintOneKey();
            // Reverses the numbering of Entries: WornBase + 2 reads equipMap key 2, while a plain
            // 2 reads the third bag piece.
            var piece = index >= Equip.WornBase ? info.equipMap[(byte)(index - Equip.WornBase)] : info.bagList[index];
            equipped = index >= Equip.WornBase;
            curId = piece.cfId;
            curGId = piece.id;
            lv = piece.lv;
            // The preview shows the row directly after the main piece's, curId + 1, at the main
            // piece's level.
            var preview = w.imgNewEquip == null ? null : NewCell(w.imgNewEquip.Xform);
            if (preview != null)
            {
                preview.Init(new object[] { SyntheticEquip.Bar, curId + 1, lv });
                objs.Add(preview.Obj);
            }
            var from = equipsTsv[curId];
            var to = equipsTsv[curId + 1];
            if (from != null && to != null && w.txtHint != null)
            {
                var item = XFacade.XDocuments.ItemTsv[curId + 1];
                w.txtHint.Text = HintText(from, to, lv, item == null ? "" : XI18nMgr.Instance[item.NameId]);
            }
            // Must run before the fullness test below, which compares against the consumptionNum
            // set here.
            ProductConsumption(curId);
        }
        else
        {
            // The first holder is tried before the second, and the second only while
            // ProductConsumption has left it active. With no free holder the target is null and no
            // cell is made.
            UiImage? target = !Holds(w.imgSyntheticEquip) ? w.imgSyntheticEquip
                : w.imgSyntheticEquip1 != null && w.imgSyntheticEquip1.Obj.Active && !Holds(w.imgSyntheticEquip1) ? w.imgSyntheticEquip1 : null;
            if (target != null && NewCell(target.Xform) is { } cell)
            {
                if (index < 100000) cell.Init(new object[] { SyntheticEquip.Bar, index });
                else cell.EquipMaterialInit(index, SyntheticEquip.Bar);
                // The main piece has number 1, so ingredients draw from 2 and 3: the first pick
                // takes 2 and leaves 3 at the front.
                var queue = Play.syntheticIndexs ??= new List<int> { 2, 3 };
                cell.syntheticIndex = queue.Count > 0 ? queue[0] : SyntheticEquip.NoSlot;
                if (queue.Count > 0) queue.RemoveAt(0);
                objs.Add(cell.Obj);
            }
        }
        XDebug.Log(info.syntheticIndex.ToString(C), " ", consumptionNum.ToString(C));
        // The main piece counts too: a rule with two ingredients is full at 3.
        if (info.syntheticIndex == consumptionNum + 1)
        {
            foreach (var b in new[] { w.btnReselect, w.btnMerge })
                if (b != null) Tweens.Scale(b.Xform, 1f, 0.2f);
            Play.syntheticFull = true;
        }
        else
        {
            ScaleButtons(0);
            Play.syntheticFull = false;
        }
        return true;
    }

    /// <summary>
    /// Stores the rule of row id, lays out the bar for it and then filters the list. An unknown row
    /// changes nothing.
    /// </summary>
    public void ProductConsumption(int id)
    {
        var row = equipsTsv?[id];
        if (row == null || info == null) return;
        (consumptionType, consumptionNum, _) = MergeRules.Rule(row);
        info.syntheticMaxIndex = consumptionNum + 1;
        var w = uiWrap;
        // A single ingredient sits in the centre; otherwise both holders show, 130 to either side.
        if (consumptionNum <= 1)
        {
            w.imgSyntheticEquip1?.Obj.SetActive(false);
            if (w.imgSyntheticEquip != null) w.imgSyntheticEquip.Xform.LocalPosition = Vector3.Zero;
        }
        else
        {
            w.imgSyntheticEquip1?.Obj.SetActive(true);
            if (w.imgSyntheticEquip != null) w.imgSyntheticEquip.Xform.LocalPosition = new Vector3(-130, 0, 0);
            if (w.imgSyntheticEquip1 != null) w.imgSyntheticEquip1.Xform.LocalPosition = new Vector3(130, 0, 0);
        }
        w.objSyntheticBar?.SetActive(true);
        UpdateEquipsView(id);
    }

    public void UpdateEquipsView(int id)
    {
        var main = equipsTsv?[id];
        if (main == null) return;
        // Only list cells are judged, as Cells does not look into the bar. A cell that already has
        // a slot number is reported to the rule as chosen.
        foreach (var cell in Cells)
        {
            var row = equipsTsv![cell.id];
            if (row == null) continue;
            // The Disabled and Clickable cases do not reactivate an object, so a cell hidden here
            // stays hidden until other code, such as ResetSelection, shows it.
            switch (MergeRules.StateFor(main, row, cell.syntheticIndex != SyntheticEquip.NoSlot))
            {
                case MergeRules.CellState.Hidden: cell.Obj.SetActive(false); break;
                case MergeRules.CellState.Disabled: cell.ShowMask(1); cell.Clickable = false; break;
                case MergeRules.CellState.Clickable: cell.HideMask(); cell.Clickable = true; break;
            }
        }
    }

    /// <summary>
    /// An int payload gives back one slot and returns false; an event without one, as the reselect
    /// button fires, resets everything and returns true.
    /// </summary>
    public bool UnselectEquip(XUIEventArgs e)
    {
        if (e is XCommEvent { obj: int v })
        {
            // Values above 1000 carry the slot as an offset: 1003 means slot 3, and a plain 3
            // means the same.
            int slot = v > 1000 ? v - 1000 : v;
            XDebug.Log("id:", slot.ToString(C));
            if (Play.syntheticFull)
            {
                ScaleButtons(0);
                Play.syntheticFull = false;
            }
            XDebug.Log("UnselectEquip_Id:", slot.ToString(C));
            var cells = Cells;
            var queue = Play.syntheticIndexs ??= new List<int>();
            // The number goes to the front, so the next pick gets it. Giving back 2 while a list
            // cell still has 3 queues 3 instead.
            queue.Insert(0, slot == 2 && cells.Any(c => c.syntheticIndex == 3) ? 3 : slot);
            var holder = cells.FirstOrDefault(c => c.syntheticIndex == slot);
            if (holder != null)
            {
                // A cell without piece info is looked up by its own id.
                int sid = holder.info?.id ?? holder.id;
                // One position, the first match, is removed from all three lists to keep them
                // aligned; with no match they stay as they are.
                int at = serverIds.IndexOf(sid);
                if (at >= 0)
                {
                    selectIds.RemoveAt(at);
                    selectLvs.RemoveAt(at);
                    serverIds.RemoveAt(at);
                }
            }
            return false;
        }
        ResetSelection();
        return true;
    }

    /// <summary>The full reset: no selection, the bar hidden, every list cell free again.</summary>
    public void ResetSelection()
    {
        var w = uiWrap;
        Play.syntheticFull = false;
        selectIds.Clear();
        selectLvs.Clear();
        serverIds.Clear();
        if (info != null)
        {
            info.syntheticMaxIndex = 1;
            XDebug.Log("UnselectEquip  ----->>> ", info.syntheticIndex.ToString(C));
            info.syntheticIndex = 0;
        }
        w.objSyntheticBar?.SetActive(false);
        Play.syntheticIndexs = new List<int> { 2, 3 };
        w.btnFiltrate?.Obj.SetActive(true);
        // Destroys the bar's cells at once, so that Holds finds the main holder empty when
        // PaintOneKey runs below.
        foreach (var o in objs) if (o.IsAlive) SceneObject.DestroyNow(o);
        objs.Clear();
        foreach (var cell in Cells)
        {
            cell.Obj.SetActive(true);
            // Materials stay masked with no main piece chosen, so they cannot become one;
            // UpdateEquipsView can unlock them afterwards.
            if (cell.IsMaterial)
            {
                cell.ShowMask(1);
                cell.Clickable = false;
            }
            else
            {
                cell.HideMask();
                cell.Clickable = true;
            }
            cell.syntheticIndex = SyntheticEquip.NoSlot;
        }
        ScaleButtons(0);
        PaintOneKey();
        if (w.txtHint != null) w.txtHint.Text = SelectHint;
    }
}
