using System.Globalization;
using System.Numerics;
using Platform;
using XTsv;

namespace XFramework;

/// <summary>
/// The merge screen: every worn piece, bag piece and stock material unit in a list with a part
/// filter; the player picks a main piece and the ingredients its row asks for, and merges them into
/// the same piece one quality higher; one key merges every group of three low pieces. Nothing of
/// the record changes before the server agrees.
/// </summary>
public partial class SyntheticView : SingletonView<SyntheticView, UISyntheticWrap>
{
    public const int AllParts = -100;
    public const string SelectHint = "Select equipment to merge!";

    public bool all;
    public int choose = AllParts;
    public List<SceneObject> objs = new();
    public bool onKey;
    public int curId;
    public int lv;
    public int curGId;
    public bool equipped;
    public XPlayerDB? info;
    public EquipsTsv? equipsTsv;
    public List<int> selectIds = new();
    public List<int> selectLvs = new();
    public List<int> serverIds = new();
    public int coins;
    public MergeRules.Request request = new();
    public int consumptionType;
    public int consumptionNum;

    public override string FileName => R.Layout.SyntheticView;

    static XPlayDoc Play => XFacade.XDocuments.XPlayDoc;

    /// <summary>The list cells in child order.</summary>
    public List<SyntheticEquip> Cells
    {
        get
        {
            var list = new List<SyntheticEquip>();
            var t = uiWrap.transEquips?.Xform;
            if (t == null) return list;
            for (int i = 0; i < t.ChildCount; i++)
                if (t.Child(i).Obj.Get<SyntheticEquip>() is { IsAlive: true } c) list.Add(c);
            return list;
        }
    }

    public override void OnCreate(object[] args)
    {
        Open();
        var w = uiWrap;
        w.btnOnekey?.Clicked.AddListener(OnClickBtnOnekey);
        w.btnAll?.Clicked.AddListener(() => { if (choose != AllParts) ChangeChoose(AllParts); });
        var parts = PartButtons;
        for (int i = 0; i < parts.Length; i++)
        {
            int part = i + 1;
            parts[i]?.Clicked.AddListener(() => { if (choose != part) ChangeChoose(part); });
        }
        w.btnFiltrate?.Clicked.AddListener(OnClickBtnFiltrate);
        w.btnClose?.Clicked.AddListener(() => Dismiss(false));
        w.btnReselect?.Clicked.AddListener(() => XFacade.XUIEventMgr.FireEvent(XUIEventDefine.UNSELECT_EQUIP));
        w.btnMerge?.Clicked.AddListener(OnClickBtnMerge);
    }

    UiButton?[] PartButtons => new[] { uiWrap.btnWeapon, uiWrap.btnArmor, uiWrap.btnNecklace, uiWrap.btnBelt, uiWrap.btnGlove, uiWrap.btnShoe };

    /// <summary>The opening: a fresh selection state and the one-key check.</summary>
    void Open()
    {
        info = Play.data;
        info.syntheticMaxIndex = 1;
        all = false;
        objs = new List<SceneObject>();
        info.syntheticIndex = 0;
        equipsTsv = XFacade.XDocuments.EquipsTsv;
        ScaleButtons(0);
        selectIds = new List<int>();
        selectLvs = new List<int>();
        serverIds = new List<int>();
        onKey = CanOneKey();
        PaintOneKey();
        Play.syntheticIndexs = new List<int> { 2, 3 };
        if (uiWrap.txtHint != null) uiWrap.txtHint.Text = SelectHint;
    }

    public override void OnEnable(object[] args)
    {
        choose = AllParts;
        uiWrap.objFiltrateMenu?.SetActive(false);
        CreateEquips();
        Play.syntheticFull = false;
    }

    public override void OnRegisterEvent()
    {
        RegisterEvent(XUIEventDefine.SELECT_EQUIP, SelectEquip);
        RegisterEvent(XUIEventDefine.UNSELECT_EQUIP, UnselectEquip);
    }

    void ScaleButtons(float s)
    {
        foreach (var b in new[] { uiWrap.btnReselect, uiWrap.btnMerge })
            if (b != null)
            {
                Tweens.KillOf(b.Xform);
                b.Xform.LocalScale = new Vector3(s, s, 1);
            }
    }

    SyntheticEquip? NewCell(Xform parent) => UICells.Make<SyntheticEquip>(R.Layout.SyntheticEquip, parent);

    /// <summary>The list entries: worn pieces (part order), bag pieces (bag order), then one entry per stock material unit.</summary>
    IEnumerable<(int index, int lv, bool worn, int material)> Entries()
    {
        var rec = info!;
        for (byte k = 0; k < 6; k++)
            if (rec.equipMap.TryGetValue(k, out var w) && w != null) yield return (Equip.WornBase + k, w.lv, true, 0);
        for (int i = 0; i < rec.bagList.Count; i++) yield return (i, 0, false, 0);
        foreach (var (id, count) in rec.materilaDic.ToList())
            for (int n = 0; n < count; n++) yield return (0, 0, false, id);
    }

    static void Setup(SyntheticEquip cell, (int index, int lv, bool worn, int material) e)
    {
        if (e.material != 0) cell.EquipMaterialInit(e.material, SyntheticEquip.List);
        else if (e.worn) cell.Init(new object[] { SyntheticEquip.List, e.index, e.lv, true });
        else cell.Init(new object[] { SyntheticEquip.List, e.index });
    }

    public void CreateEquips()
    {
        var parent = uiWrap.transEquips?.Xform;
        if (parent == null || info == null) return;
        int n = 0;
        foreach (var e in Entries())
        {
            var cell = NewCell(parent);
            if (cell == null) continue;
            cell.Obj.Name = string.Format(CultureInfo.InvariantCulture, "Item_{0}", n++);
            Setup(cell, e);
        }
    }

    /// <summary>Rebuilds the list in place after a merge (the bag sorted by its order first).</summary>
    public void UpdateEquips()
    {
        var parent = uiWrap.transEquips?.Xform;
        if (parent == null || info == null || equipsTsv == null) return;
        EquipBagRules.Sort(info.bagList, info.bagSort is 0 or 1 ? info.bagSort : 2, equipsTsv);
        var cells = Cells;
        int p = 0;
        foreach (var e in Entries())
        {
            var cell = p < cells.Count ? cells[p] : NewCell(parent);
            if (cell != null)
            {
                if (p >= cells.Count) cell.Obj.Name = string.Format(CultureInfo.InvariantCulture, "Item_{0}", p);
                cell.syntheticIndex = SyntheticEquip.NoSlot;
                cell.Obj.SetActive(true);
                Setup(cell, e);
            }
            p++;
        }
        for (int i = p; i < cells.Count; i++) SceneObject.DestroyNow(cells[i].Obj);
        ChangeChoose(AllParts);
    }

    public void QualitySort() { if (info != null && equipsTsv != null) EquipBagRules.QualitySort(info.bagList, equipsTsv); }
    public void PartSort() { if (info != null && equipsTsv != null) EquipBagRules.PartSort(info.bagList, equipsTsv); }
    public void LvSort() { if (info != null && equipsTsv != null) EquipBagRules.LvSort(info.bagList, equipsTsv); }

    UiButton? ChooseButton(int c) => c == AllParts ? uiWrap.btnAll : c is >= 1 and <= 6 ? PartButtons[c - 1] : null;

    public void ChangeChoose(int c)
    {
        var w = uiWrap;
        EquipMarks.Set(ChooseButton(choose)?.Obj.Get<UiImage>(), R.Atlas.Synthetic, "unchoose");
        choose = c;
        EquipMarks.Set(ChooseButton(c)?.Obj.Get<UiImage>(), R.Atlas.Synthetic, "choose");
        if (c is >= 1 and <= 6)
        {
            EquipMarks.PaintPart(c, w.imgType);
            w.txtType?.Obj.SetActive(false);
            w.imgType?.Obj.SetActive(true);
        }
        else
        {
            w.txtType?.Obj.SetActive(true);
            w.imgType?.Obj.SetActive(false);
        }
        w.imgType?.SetNativeSize();
        XDebug.Log(c.ToString(CultureInfo.InvariantCulture));
        foreach (var cell in Cells)
            cell.Obj.SetActive(c == AllParts || equipsTsv?[cell.id]?.Part == c);
    }

    void OnClickBtnFiltrate()
    {
        var menu = uiWrap.objFiltrateMenu;
        menu?.SetActive(!(menu?.Active ?? true));
        if (uiWrap.imgArrows == null) { all = !all; return; }
        if (all)
        {
            all = false;
            uiWrap.imgArrows.Xform.LocalEuler = new Vector3(0, 0, 180);
        }
        else
        {
            all = true;
            uiWrap.imgArrows.Xform.LocalEuler = Vector3.Zero;
        }
    }

    /// <summary>Whether the one-key run would merge something now: a dry run of its passes on a copy of the bag.</summary>
    public bool CanOneKey() => info != null && equipsTsv != null && MergeRules.OneKey(MergeRules.Copy(info.bagList), equipsTsv).result.Count > 0;

    /// <summary>
    /// The one-key button looks usable exactly while it can merge and no main piece is chosen; it stays tappable, so a
    /// tap on the grey button says why nothing happens.
    /// </summary>
    void PaintOneKey()
    {
        var b = uiWrap.btnOnekey;
        if (b == null) return;
        EquipMarks.Set(b.Obj.Get<UiImage>(), R.Atlas.Lobby, onKey && !MainChosen ? "button_yellow" : "button_grey");
        b.Interactable = true;
    }
}
