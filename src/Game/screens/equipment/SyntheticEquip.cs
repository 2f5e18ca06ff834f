/*
 * Turns one cell into a selectable entry and keeps its slot in step with the other cells. Init or
 * EquipMaterialInit fills the cell, OnClick takes or returns a slot, and UnselectEquip reacts when
 * a slot is returned elsewhere. Cells share rec.syntheticIndex, a running count of taken slots,
 * and Play.syntheticIndexs, whose first entry is the next ingredient slot. For an ingredient,
 * UNSELECT_EQUIP carries the plain slot number when a bar cell returns it and 1000 plus that
 * number when a list cell does.
 */
using System.Globalization;
using Platform;

namespace XFramework;

/// <summary>
/// A cell of the merge screen: in the list ("synthetic") a worn piece, a bag piece or one unit of a
/// stock material, clicked to take or give back a slot; in the merge bar ("syntheticBar") the main
/// piece, an ingredient or the result preview, clicked to give its slot back. It talks to the
/// screen through SELECT_EQUIP / UNSELECT_EQUIP and <see cref="SyntheticView.AddSelect"/>.
/// </summary>
public class SyntheticEquip : Comp
{
    public const string List = "synthetic";
    public const string Bar = "syntheticBar";
    public const int NoSlot = -100;

    public string view = List;
    /// <summary>
    /// A bag position, a worn position offset by Equip.WornBase, or a plain id, told apart by range
    /// in Init. A bag position holds only until the bag changes, while info keeps the piece itself.
    /// </summary>
    public int index;
    public int id;
    public EquipInfo? info;
    public UiImage? tag;
    public UiImage? tagIcon;
    public UiImage? icon;
    public UiText? lv;
    public SceneObject? equipped;
    public SceneObject? mask;
    /// <summary>
    /// The slot this cell holds: 1 for the main piece, 2 or 3 for an ingredient, otherwise NoSlot.
    /// </summary>
    public int syntheticIndex = NoSlot;
    public UiImage? qualityTag;
    public UiText? qualityLv;
    public UiImage? s;

    /// <summary>
    /// Kept in a field so that OnDestroyed unregisters the same delegate that OnActivated
    /// registered.
    /// </summary>
    XUIEventHandler? _unselect;
    bool _bound;

    static XPlayerDB Rec => XFacade.XDocuments.XPlayDoc.data;
    static XPlayDoc Play => XFacade.XDocuments.XPlayDoc;
    UiButton? Button => Obj.Get<UiButton>();
    SceneObject? Plate => qualityTag?.Xform.Parent?.Obj;

    protected override void OnActivated()
    {
        // Binding runs once: a second activation would add another click listener and wipe a slot
        // the cell still holds.
        if (_bound) return;
        _bound = true;
        syntheticIndex = NoSlot;
        equipped?.SetActive(false);
        mask?.SetActive(false);
        Button?.Clicked.AddListener(OnClick);
        _unselect = UnselectEquip;
        XFacade.XUIEventMgr?.RegisterEvent(XUIEventDefine.UNSELECT_EQUIP, _unselect);
    }

    protected override void OnDestroyed()
    {
        if (_unselect != null) XFacade.XUIEventMgr?.UnRegisterEvent(XUIEventDefine.UNSELECT_EQUIP, _unselect);
    }

    public bool Clickable { get => Button?.Interactable ?? false; set { if (Button != null) Button.Interactable = value; } }

    /// <summary>args: view, cell index, optional level, optional worn mark.</summary>
    public void Init(object[] args)
    {
        info = null;
        Plate?.SetActive(false);
        view = (string)args[0];
        index = Convert.ToInt32(args[1], CultureInfo.InvariantCulture);
        HideMask();
        Clickable = true;
        var rec = Rec;
        // Only the first two ranges yield an owned piece; a plain id leaves info null, so the
        // level must then come from args.
        if (index < Equip.WornBase) { info = rec.bagList[index]; id = info.cfId; }
        else if (index <= Equip.WornLast) { info = rec.equipMap[(byte)(index - Equip.WornBase)]; id = info.cfId; }
        else id = index;
        var row = XFacade.XDocuments.EquipsTsv[id];
        int q = row?.Quality ?? 0;
        EquipMarks.PaintFrames(q, tag, Obj.Get<UiImage>());
        EquipMarks.PaintPlate(q, Plate, qualityTag, qualityLv);
        // Quality 11 is the top and cannot be merged further, so the cell is masked and locked
        // after the reset above.
        if (q == 11)
        {
            ShowMask(1);
            Clickable = false;
        }
        tagIcon?.Xform.Parent?.Obj.SetActive(true);
        if (row != null) EquipMarks.PaintPart(row.Part, tagIcon, nativeSize: true);
        EquipMarks.PaintIcon(id, icon);
        object? level = args.Length > 2 ? args[2] : null;
        if (lv != null)
        {
            lv.Obj.SetActive(true);
            // A bag piece shows its own level. For a worn piece or a plain id the level in args
            // wins, and the piece's level is the fallback.
            lv.Text = string.Format(CultureInfo.InvariantCulture, "LV.{0}", index >= Equip.WornBase ? level ?? info?.lv : info?.lv);
        }
        equipped?.SetActive(args.Length > 3 && args[3] is true);
        s?.Obj.SetActive(row?.Issp == 1);
        XDebug.Log(info != null ? " GID:" + info.id.ToString(CultureInfo.InvariantCulture) : "GID:info is null");
    }

    /// <summary>One unit of stock material <paramref name="materialId"/>.</summary>
    public void EquipMaterialInit(int materialId, string view)
    {
        this.view = view;
        info = null;
        Plate?.SetActive(false);
        index = id = materialId;
        tagIcon?.Xform.Parent?.Obj.SetActive(false);
        lv?.Obj.SetActive(false);
        s?.Obj.SetActive(false);
        equipped?.SetActive(false);
        HideMask();
        Clickable = true;
        var q = XFacade.XDocuments.EquipsTsv[materialId]?.Quality ?? 0;
        string? frame = q switch { 4 => "quality_4_big", 7 => "quality_5_big", 11 => "quality_6_big", _ => null };
        EquipMarks.Set(Obj.Get<UiImage>(), R.Atlas.Comm, frame);
        EquipMarks.PaintIcon(materialId, icon);
        // In the list a material starts locked, as it can only serve as an ingredient; in the bar
        // it stays clickable so it can be given back.
        if (view == List)
        {
            ShowMask(1);
            Clickable = false;
        }
    }

    /// <summary>The mask with the selected mark (0) or the disabled mark (any other value).</summary>
    public void ShowMask(int which)
    {
        XDebug.Log(Name, "   ShowMask");
        if (mask == null) return;
        mask.SetActive(true);
        var x = mask.Xform;
        if (x.ChildCount > 0) x.Child(0).Obj.SetActive(which == 0);
        if (x.ChildCount > 1) x.Child(1).Obj.SetActive(which != 0);
    }

    public void HideMask() => mask?.SetActive(false);

    /// <summary>
    /// A null info is not enough, because Init with a plain id leaves it null too; the id range
    /// decides.
    /// </summary>
    public bool IsMaterial => info == null && index >= 100000 && index < 1000000;

    public void OnClick()
    {
        XDebug.Log(Name, "  " + syntheticIndex.ToString(CultureInfo.InvariantCulture), "  " + view);
        var bus = XFacade.XUIEventMgr;
        var rec = Rec;
        if (view == List)
        {
            if (syntheticIndex is 2 or 3)
            {
                // The added 1000 addresses the bar cell: returning slot 2 sends 1002, which
                // destroys the bar cell holding 2. This list cell does not match that number, so
                // it clears itself below.
                bus?.FireEvent(XUIEventDefine.UNSELECT_EQUIP, 1000 + syntheticIndex);
                syntheticIndex = NoSlot;
                rec.syntheticIndex -= 1;
                HideMask();
                return;
            }
            if (syntheticIndex == 1)
            {
                syntheticIndex = NoSlot;
                bus?.FireEvent(XUIEventDefine.UNSELECT_EQUIP);
                HideMask();
                return;
            }
            var row = XFacade.XDocuments.EquipsTsv[id];
            if ((row?.Quality ?? 0) > 10 || Play.syntheticFull) return;
            // A material has no piece, so it passes level 0 and its own id as server id;
            // MergeRules.Build relies on level 0 to count it as stock.
            if (SyntheticView.HasInstance) SyntheticView.Instance.AddSelect(id, info?.lv ?? 0, info?.id ?? id);
            XDebug.Log(info != null ? " GID:" + info.id.ToString(CultureInfo.InvariantCulture) : "GID:info is null");
            rec.syntheticIndex += 1;
            var queue = Play.syntheticIndexs;
            // The first pick becomes the main piece in slot 1. Later picks read the head of the
            // queue without removing it, and do so before SELECT_EQUIP is fired.
            syntheticIndex = rec.syntheticIndex == 1 ? 1 : queue is { Count: > 0 } ? queue[0] : NoSlot;
            bus?.FireEvent(XUIEventDefine.SELECT_EQUIP, index);
            ShowMask(0);
            return;
        }
        XDebug.Log("=====", syntheticIndex.ToString(CultureInfo.InvariantCulture));
        if (syntheticIndex == 1)
        {
            syntheticIndex = NoSlot;
            bus?.FireEvent(XUIEventDefine.UNSELECT_EQUIP);
            return;
        }
        // The result preview holds no slot: a tap on it changes nothing.
        if (syntheticIndex == NoSlot) return;
        // This cell listens to the same event, so its syntheticIndex may already be NoSlot
        // afterwards; do not read it past this call.
        bus?.FireEvent(XUIEventDefine.UNSELECT_EQUIP, syntheticIndex);
        rec.syntheticIndex -= 1;
        SceneObject.Destroy(Obj);
    }

    /// <summary>
    /// Returns false only for a payload without an int. Returning slot 2 while 3 is taken moves the
    /// holders of 3 down to 2, in list and bar alike, so the ingredient slots stay without a gap.
    /// </summary>
    public bool UnselectEquip(XUIEventArgs e)
    {
        if (e is not XCommEvent { obj: int v }) return false;
        if (!IsAlive) return true;
        if (v == syntheticIndex)
        {
            HideMask();
            syntheticIndex = NoSlot;
        }
        else if (v == syntheticIndex + 1000 && view == Bar) SceneObject.Destroy(Obj);
        else if (v is 2 or 1002 && syntheticIndex == 3) syntheticIndex = 2;
        return true;
    }
}
