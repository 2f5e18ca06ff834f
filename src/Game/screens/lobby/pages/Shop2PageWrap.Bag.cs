/*
 * Keeps the cells on screen matched to the player's record, which the bag, blueprint and material
 * code changes in place. OnCreate takes the record and wires the buttons, OnEnter sorts the bag
 * and makes the cells, and OnLeave destroys them and saves. In between, the sort button and the
 * wear, take-off and level-up events change or reread the record and end in EquipsReInit, which
 * rebinds the cells, restacks the sections through LayOut and redraws the slots. Bag cells are
 * bound by their index in bagList, so a reordering or removal there must be followed by
 * EquipsReInit.
 */
using System.Globalization;
using System.Numerics;
using Platform;
using XFramework.Module.DB;
using XTsv;

namespace XFramework;

/// <summary>
/// The equipment page: the worn-slot panel at the top and, in the same scroll, the bag, the
/// blueprints and the materials held. It sorts the bag three ways, carries out wearing and taking
/// off for the detail view, shows item tooltips, opens the detail, merge and accessory views, saves
/// the record after every change of the worn set and tells the server the worn set when left.
/// </summary>
public partial class Shop2PageWrap : BasePage, IFrame
{
    /// <summary>The height of the worn-slot panel above the bag grid, inside the scroll content.</summary>
    public const float TopHeight = 1038;
    public const float TitleHeight = 120;
    public const float BubbleRise = 194;

    public UiScroll? scroll;
    // The sections of the scroll content (objects; their rects are read below).
    public SceneObject? transContentObj;
    public SceneObject? transEquipsObj;
    public SceneObject? transDrawingTitlePartObj;
    public SceneObject? transDrawingsObj;
    public SceneObject? transMaterialTitlePartObj;
    public SceneObject? transMaterialsObj;
    public SceneObject? BubbleBaseObj;

    UiRect? transContent => transContentObj?.Xform as UiRect;
    UiRect? transEquips => transEquipsObj?.Xform as UiRect;
    UiRect? transDrawingTitlePart => transDrawingTitlePartObj?.Xform as UiRect;
    UiRect? transDrawings => transDrawingsObj?.Xform as UiRect;
    UiRect? transMaterialTitlePart => transMaterialTitlePartObj?.Xform as UiRect;
    UiRect? transMaterials => transMaterialsObj?.Xform as UiRect;
    UiRect? BubbleBase => BubbleBaseObj?.Xform as UiRect;
    public UiButton? btnAccessories;
    public UiButton? btnMerge;
    public SceneObject? imgMergeTag;
    public UiButton? btnSort;
    public UiText? txtSort;

    /// <summary>
    /// The same record object as Play.data, so edits made through this field are edits to the
    /// player's record and info.Save() stores them.
    /// </summary>
    public XPlayerDB? info;
    public EquipsTsv? equipsTsv;
    /// <summary>
    /// Cell i shows bagList[i]; code that removes a bag entry must remove the cell at the same
    /// index or call EquipsReInit.
    /// </summary>
    public readonly List<Equip> equips = new();
    /// <summary>
    /// Holds cells only for blueprints with a count above zero, so a position here is not an index
    /// into drawList.
    /// </summary>
    public readonly List<Drawing> drawings = new();
    public readonly List<Reward> materialList = new();
    public TxtBubble? bubble;
    public bool showBubble;

    static XDocuments Docs => XFacade.XDocuments;
    static XPlayDoc Play => Docs.XPlayDoc;

    public override void OnCreate(IView viewBase, object[] objs)
    {
        info = Play.data;
        equipsTsv = Docs.EquipsTsv;
        btnAccessories?.Clicked.AddListener(OnClickAccessories);
        btnMerge?.Clicked.AddListener(OnClickMerge);
        btnSort?.Clicked.AddListener(OnClickSort);
        var slots = SlotButtons;
        for (int i = 0; i < slots.Length; i++)
        {
            // The lambda needs its own copy: a for loop's variable is shared by its closures, so
            // capturing i would make every button report 6 once the loop has ended.
            byte slot = (byte)i;
            slots[i]?.Clicked.AddListener(() => OnClickEquip(slot));
        }
        // Slot 0 is the weapon slot. A missing key and a null value both mean nothing is worn, and
        // -100 then dresses the preview without a weapon.
        var weapon = info.equipMap.TryGetValue(0, out var w) ? w : null;
        UpdateHeroAnimation(weapon?.cfId ?? -100, false);
    }

    public override void OnEnter(object[] objs)
    {
        // Lowered here so that a raised flag in OnLeave means the worn set was marked as changed
        // during this visit.
        Play.equipWearing = false;
        info ??= Play.data;
        equipsTsv ??= Docs.EquipsTsv;
        // Sorting must come before the cells are made, because they are bound to bag indexes.
        SortBag();
        for (int i = 0; i < info.bagList.Count; i++) NewEquipCell(i);
        for (int i = 0; i < info.drawList.Count; i++)
            if (info.drawList[i].num > 0) NewDrawingCell(i);
        bool materials = false;
        foreach (var (id, count) in info.materilaDic)
            if (count > 0 && NewMaterialCell(id)) materials = true;
        // Runs after the cells exist, since the section heights it measures depend on them.
        LayOut(materials);
        UpdateEquipPart();
        imgMergeTag?.SetActive(CanSynthetic());
        // While the "equip" guide is not done, its pointer is handed the first bag cell; this
        // waits for LayOut so that the cell is already in its place.
        if (!Guide("equip") && equips.Count > 0 && equips[0].Xform is UiRect first) EquipView.GuideReSet?.Invoke(first);
    }

    public override void OnLeave()
    {
        // Children are destroyed from the last to the first so that the remaining indexes stay
        // valid. The three lists are then cleared, otherwise the next OnEnter would append new
        // cells behind dead ones and break the index match.
        foreach (var t in new[] { transEquips, transDrawings, transMaterials })
            if (t != null)
                for (int i = t.ChildCount - 1; i >= 0; i--) SceneObject.Destroy(t.Child(i).Obj);
        equips.Clear();
        drawings.Clear();
        materialList.Clear();
        info?.Save();
        if (Play.equipWearing) NetworkMgr.UpdateEquipBar();
    }

    public override void OnRegisterEvent()
    {
        RegisterEvent(XUIEventDefine.SHOP2_TO_WRAE, ToWrae);
        RegisterEvent(XUIEventDefine.SHOP2_UNEQUIP, UnEquip);
        RegisterEvent(XUIEventDefine.SHOW_TXTBUBBLE, ShowTxtBubble);
        RegisterEvent(XUIEventDefine.HIDE_TXTBUBBLE, HideTxtBubble);
        RegisterEvent(XUIEventDefine.EQUIP_LV_UP_SUCCEED, EquipLvUpSucceed);
        RegisterEvent(XUIEventDefine.REWARDS_VIEW_CLOSE, EquipLvUpSucceed);
    }

    /// <summary>
    /// A key missing from guideDic counts as not done, the same as a stored false.
    /// </summary>
    static bool Guide(string key) => Play.data.guideDic.TryGetValue(key, out bool done) && done;

    bool Active => IsAlive && Obj.ActiveInTree;

    // ---- cells -------------------------------------------------------------------------

    Equip? NewEquipCell(int i)
    {
        if (transEquips == null) return null;
        var cell = UICells.Make<Equip>(R.Layout.Equip, transEquips);
        if (cell == null) return null;
        cell.Obj.Name = string.Format(CultureInfo.InvariantCulture, "equip_{0}", i);
        cell.Init(new object[] { i });
        equips.Add(cell);
        return cell;
    }

    Drawing? NewDrawingCell(int i)
    {
        // The argument is the index in drawList, not the cell's position: with counts 2, 0, 5 the
        // two cells are bound to indexes 0 and 2.
        if (transDrawings == null) return null;
        var cell = UICells.Make<Drawing>(R.Layout.Drawing, transDrawings);
        if (cell == null) return null;
        cell.Init(i);
        drawings.Add(cell);
        return cell;
    }

    bool NewMaterialCell(int id)
    {
        if (transMaterials == null) return false;
        var cell = UICells.Make<Reward>(R.Layout.Reward, transMaterials);
        if (cell == null) return false;
        cell.Init(ItemTypes.Material, id, true);
        materialList.Add(cell);
        return true;
    }

    /// <summary>Stacks the sections under the worn-slot panel and sizes the scroll content; back to the top.</summary>
    void LayOut(bool materials)
    {
        // Depths add up from the top. With bag height 400 and blueprint height 300, the blueprint
        // title lies at 400 + 1038 = 1438, the blueprints at 1558 and the content ends at 1858. A
        // material section 200 high puts its title at 1858, its cells at 1978 and the end at 2178.
        float e = Measure(transEquips);
        Place(transDrawingTitlePart, e + TopHeight);
        Place(transDrawings, e + TopHeight + TitleHeight);
        float d = Measure(transDrawings);
        // Without materials both the title and the grid are hidden and add no height. The
        // blueprint title has no such switch and keeps its 120 even when there are no blueprints.
        transMaterialTitlePart?.Obj.SetActive(materials);
        transMaterials?.Obj.SetActive(materials);
        float h = e + TopHeight + TitleHeight + d;
        if (materials)
        {
            float m = Measure(transMaterials);
            Place(transMaterialTitlePart, h);
            Place(transMaterials, h + TitleHeight);
            h += TitleHeight + m;
        }
        if (transContent != null) transContent.SetSize(new Vector2(transContent.Width, h));
        if (scroll != null)
        {
            // Any remaining glide is stopped first, so it cannot carry the view away from the top.
            // Every EquipsReInit passes through here, so sorting or wearing a piece also returns
            // the scroll to the top.
            scroll.StopMovement();
            scroll.VerticalNormalized = 1;
        }
    }

    static float Measure(UiRect? r)
    {
        // A missing section counts as height 0. The layout is rebuilt before reading because the
        // height would otherwise be the one from before the cells changed.
        if (r == null) return 0;
        UiLayout.RebuildNow(r);
        return r.Height;
    }

    static void Place(UiRect? r, float depth)
    {
        // Depth is counted downwards while the y axis points up, hence the minus sign.
        if (r != null) r.AnchoredPosition = new Vector2(0, -depth);
    }

    // ---- sorting -------------------------------------------------------------------------

    void SortBag()
    {
        if (info == null || equipsTsv == null) return;
        // A stored mode outside the three known ones is pulled into range, so 7 sorts as 2 and -1
        // as 0 instead of indexing past the labels.
        int s = Math.Clamp(info.bagSort, 0, 2);
        if (txtSort != null) txtSort.Text = XI18nMgr.Instance[EquipBagRules.SortLabels[s]];
        // Reorders the record's own list, so existing cells show the wrong pieces until
        // EquipsReInit runs. The label above is set even for an empty bag.
        if (info.bagList.Count > 0) EquipBagRules.Sort(info.bagList, s, equipsTsv);
    }

    /// <summary>
    /// These three sort the bag directly, without changing bagSort, the label or the cells; a
    /// caller with cells on screen must call EquipsReInit afterwards.
    /// </summary>
    public void QualitySort() { if (info != null && equipsTsv != null && info.bagList.Count > 0) EquipBagRules.QualitySort(info.bagList, equipsTsv); }
    public void PartSort() { if (info != null && equipsTsv != null && info.bagList.Count > 0) EquipBagRules.PartSort(info.bagList, equipsTsv); }
    public void LvSort() { if (info != null && equipsTsv != null && info.bagList.Count > 0) EquipBagRules.LvSort(info.bagList, equipsTsv); }

    public bool CanSynthetic() => info != null && equipsTsv != null && EquipBagRules.CanSynthetic(info.bagList, equipsTsv);

    public void OnClickSort()
    {
        if (info == null) return;
        info.bagSort = EquipBagRules.NextSort(info.bagSort);
        SortBag();
        EquipsReInit();
    }

    /// <summary>Matches the cells to the bag, the blueprints and the materials after a change, then lays out again.</summary>
    public void EquipsReInit()
    {
        if (info == null) return;
        // Surplus cells go from the end; the ones that stay are rebound below, so it does not
        // matter which piece they showed.
        while (equips.Count > info.bagList.Count)
        {
            SceneObject.Destroy(equips[^1].Obj);
            equips.RemoveAt(equips.Count - 1);
        }
        for (int i = 0; i < info.bagList.Count; i++)
        {
            if (i < equips.Count)
            {
                // A cell that fails to redraw is logged and skipped, so the other cells and the
                // layout are still brought up to date.
                try { equips[i].ReInit(i, Equip.OwnLevel); }
                catch (Exception e) { XDebug.LogWarning("EquipsReInit: cell ", i.ToString(CultureInfo.InvariantCulture), ": ", e.Message); }
            }
            else NewEquipCell(i);
        }
        // k counts the blueprints held, i walks the whole list. Cells are reused while k is below
        // their number, new ones are made after that, and those left beyond k are destroyed.
        int k = 0;
        for (int i = 0; i < info.drawList.Count; i++)
        {
            if (info.drawList[i].num <= 0) continue;
            if (k < drawings.Count) drawings[k].Init(i);
            else NewDrawingCell(i);
            k++;
        }
        while (drawings.Count > k)
        {
            SceneObject.Destroy(drawings[^1].Obj);
            drawings.RemoveAt(drawings.Count - 1);
        }
        int p = 0;
        bool shown = false;
        // Walks a copy, so a change to the dictionary while cells are being filled cannot break
        // the loop.
        foreach (var (id, count) in info.materilaDic.ToList())
        {
            if (p < materialList.Count)
            {
                if (count > 0)
                {
                    materialList[p].Init(ItemTypes.Material, id, true);
                    p++;
                    shown = true;
                }
                else
                {
                    // p stays where it is, because the next cell has moved into this position.
                    // With counts 4, 0, 6 and three cells, the first is refilled, the second
                    // destroyed, and the third, now at index 1, is refilled for the last material,
                    // leaving p at 2.
                    SceneObject.Destroy(materialList[p].Obj);
                    materialList.RemoveAt(p);
                }
            }
            else if (count > 0 && NewMaterialCell(id))
            {
                p++;
                shown = true;
            }
        }
        while (materialList.Count > p)
        {
            SceneObject.Destroy(materialList[^1].Obj);
            materialList.RemoveAt(materialList.Count - 1);
        }
        LayOut(shown);
        UpdateEquipPart();
    }

    // ---- wearing -------------------------------------------------------------------------

    bool ToWrae(XUIEventArgs e)
    {
        if (e is not XCommEvent { obj: EquipInfo piece } || info == null) return true;
        // A piece without a table row has no known slot, so nothing is changed.
        var row = Docs.EquipsTsv[piece.cfId];
        if (row == null) return true;
        XDebug.Log("ToWrae ", piece.cfId.ToString(CultureInfo.InvariantCulture), " part ", row.Part.ToString(CultureInfo.InvariantCulture));
        // Parts count from 1 and slots from 0: part 1 is slot 0, part 6 is slot 5.
        byte slot = (byte)(row.Part - 1);
        if (info.equipMap.TryGetValue(slot, out var old) && old != null)
        {
            // The replaced piece goes to the end of the bag, so the indexes of the other pieces
            // still match their cells. It has no cell of its own until the delayed EquipsReInit.
            info.bagList.Add(old);
            info.equipMap[slot] = null!;
        }
        info.equipMap[slot] = piece;
        int at = info.bagList.FindIndex(x => x.id == piece.id);
        if (at >= 0)
        {
            info.bagList.RemoveAt(at);
            // Drops the cell at the same index as the bag entry, keeping the two lists aligned
            // until the rebuild.
            if (at < equips.Count)
            {
                SceneObject.Destroy(equips[at].Obj);
                equips.RemoveAt(at);
            }
        }
        // The worn set is part of the record: keep it on the device at once.
        info.Save();
        UpdateEquipPart();
        // Whichever slot was filled, the preview replays the worn weapon's appearance.
        if (info.equipMap.TryGetValue(0, out var weapon) && weapon != null) UpdateHeroAnimation(weapon.cfId, true);
        // The bag is sorted after the delay even if the page has been left, but cells are rebuilt
        // only while it is showing; otherwise the next OnEnter makes them.
        SetTimer(0.2f, () => { SortBag(); if (Active) EquipsReInit(); });
        return true;
    }

    bool UnEquip(XUIEventArgs e)
    {
        if (e is not XCommEvent { obj: byte slot } || info == null) return true;
        if (info.equipMap.TryGetValue(slot, out var worn) && worn != null) info.bagList.Add(worn);
        // An emptied slot keeps its key with a null value, so readers of equipMap must test for
        // null as well as for the key.
        info.equipMap[slot] = null!;
        info.Save();
        UpdateEquipPart();
        SetTimer(0.2f, () => { SortBag(); if (Active) EquipsReInit(); });
        if (slot == 0) UpdateHeroAnimation(-100, false);
        return true;
    }

    bool EquipLvUpSucceed(XUIEventArgs e)
    {
        // A hidden page ignores the event, since OnEnter redraws the slots, cells and merge mark
        // anyway.
        if (!Active) return false;
        UpdateEquipPart();
        EquipsReInit();
        imgMergeTag?.SetActive(CanSynthetic());
        return false;
    }

    // ---- tooltip -------------------------------------------------------------------------

    bool ShowTxtBubble(XUIEventArgs e)
    {
        if (!Active) return false;
        if (e is not XCommEvent { obj: Xform cell }) return false;
        showBubble = true;
        if (bubble == null || !bubble.IsAlive)
        {
            if (BubbleBase == null) return false;
            bubble = UICells.Make<TxtBubble>(R.Layout.TxtBubble, BubbleBase);
            if (bubble == null) return false;
        }
        // The id comes from the Reward cell if there is one, then from the Drawing cell, and is 0
        // when neither supplies one.
        bubble.ShowOver(cell, cell.Obj.Get<Reward>()?.info?.id ?? cell.Obj.Get<Drawing>()?.info?.id ?? 0, BubbleRise);
        return false;
    }

    bool HideTxtBubble(XUIEventArgs e)
    {
        showBubble = false;
        bubble?.Obj.SetActive(false);
        return true;
    }

    public void Frame()
    {
        // Any touch or key press closes the tooltip. Clearing the flag first means the hiding is
        // done once and later frames return at once.
        if (!showBubble) return;
        if (Controls.TouchCount > 0 || Controls.AnyKeyPressed)
        {
            showBubble = false;
            if (bubble != null && bubble.IsAlive) bubble.Obj.SetActive(false);
        }
    }

    // ---- buttons -------------------------------------------------------------------------

    public void OnClickEquip(byte slot)
    {
        if (info != null && info.equipMap.TryGetValue(slot, out var worn) && worn != null)
            EquipView.Instance.Show(worn.cfId, EquipView.WornPath);
    }

    public void OnClickMerge()
    {
        // The worn set is sent before the merge view opens, and the flag is lowered so that
        // OnLeave does not send it again unless it is raised anew.
        NetworkMgr.UpdateEquipBar();
        Play.equipWearing = false;
        SyntheticView.Instance.Show();
    }

    public void OnClickAccessories() => AccessoriesView.Instance.Show();
}
