/*
 * Draws one ladder rung from the live player record and hands taps on to whoever handles the
 * page's skill event. Init fills in the rung's numbers and picks locked or unlocked art, while
 * FirstFrame hooks up the buttons and the marker event. Later changes come in two ways: Unlock
 * repaints a single step and fires the event, and ShowTag on the listening rungs then recomputes
 * their marker. The conditions themselves live in EvolutionLadder, so a marker is derived from the
 * record each time and not remembered here.
 */
using System.Globalization;
using Platform;

namespace XFramework;

/// <summary>
/// One rung of the evolution ladder: a common step (button, talent icon, line to the rung below,
/// optional group badge) and on some rungs an advanced step beside it. It draws locked or
/// unlocked, shows a marker on each step that is next and affordable, reports taps to the page and
/// redraws when the page unlocks a step. Markers follow their condition both ways.
/// </summary>
public class Evolve : Comp, IFirstFrame
{
    public UiText? lv;
    public SceneObject? lvObj;
    public UiImage? line;
    public UiButton? comBtn;
    public UiImage? comIcon;
    public SceneObject? arrowsC;
    public SceneObject? dnaObj;
    public UiButton? dnaBtn;
    public UiImage? dnaIcon;
    public UiImage? dnaLine;
    public SceneObject? arrowsD;

    public int id;
    /// <summary>
    /// Player level the rung needs, compared with rec.lv for the badge and both markers.
    /// </summary>
    public int level;
    /// <summary>
    /// Index into skillIconName, so it must stay within 0..3; Unlock uses it again to pick the lit
    /// icon.
    /// </summary>
    public int num;
    public int dnaId = EvolutionLadder.None;
    /// <summary>
    /// Kind of the step tapped last: 0 common, 1 advanced.
    /// </summary>
    public int index;
    public bool init;
    public readonly string[] skillIconName = { "jinhua_1001", "jinhua_1002", "jinhua_1003", "jinhua_1004" };

    bool _registered;
    /// <summary>
    /// Keeps the delegate that was registered, so OnDestroyed removes that one and does nothing if
    /// FirstFrame never ran.
    /// </summary>
    XUIEventHandler? _showTag;

    static XPlayerDB Rec => XFacade.XDocuments.XPlayDoc.data;
    static EvolveTsvData Data => EvolveTsvData.GetInstance();

    static void Sprite(UiImage? image, string atlas, string name) => EquipMarks.Set(image, atlas, name);
    static void Lobby(UiImage? image, string name) => Sprite(image, R.Atlas.Lobby, name);
    static void Item(UiImage? image, string name) => Sprite(image, R.Atlas.Item, name);

    public void FirstFrame()
    {
        // A second run would add the click listeners again, and one tap would then fire the page
        // event twice.
        if (_registered) return;
        _registered = true;
        comBtn?.Clicked.AddListener(ComBtnClick);
        dnaBtn?.Clicked.AddListener(DnaBtnClick);
        _showTag = ShowTag;
        XFacade.XUIEventMgr?.RegisterEvent(XUIEventDefine.SHOW_EVOLVE_CAN_LVUP_TAG, _showTag);
    }

    protected override void OnDestroyed()
    {
        if (_showTag != null) XFacade.XUIEventMgr?.UnRegisterEvent(XUIEventDefine.SHOW_EVOLVE_CAN_LVUP_TAG, _showTag);
    }

    protected override void OnActivated()
    {
        // Before Init the id and level are still zero, so there is nothing meaningful to redraw.
        if (init) Refresh();
    }

    UiImage? Badge => lvObj?.Get<UiImage>();

    public void Init(int id, int lv, int num, bool showline, bool showlv, int[] dnaIds, int dnaId)
    {
        this.id = id;
        level = lv;
        this.num = num;
        var rec = Rec;
        Lobby(Badge, rec.lv < level ? "tu_level_2" : "tu_level_1");
        // While the "evolve" flag is missing or false, the first rung passes its button to the
        // guide as the new target.
        if (id == 1 && !(rec.guideDic.TryGetValue("evolve", out bool done) && done) && comBtn?.Xform is UiRect r) EquipView.GuideReSet?.Invoke(r);
        // comEvolutionLv is the last unlocked common step: at 4, steps 1 to 4 draw lit, and step 5
        // (group 2) gets the marker once level and coins suffice.
        if (rec.comEvolutionLv < id)
        {
            Item(comIcon, skillIconName[num] + "_gray");
            Lobby(comBtn?.Obj.Get<UiImage>(), "com_bot_grey");
            Lobby(line, "bar_grey");
        }
        else
        {
            Item(comIcon, skillIconName[num]);
            Lobby(comBtn?.Obj.Get<UiImage>(), "com_bot");
            Lobby(line, "bar");
        }
        arrowsC?.SetActive(EvolutionLadder.CommonReady(id, level, rec, Data));
        if (this.lv != null) this.lv.Text = lv.ToString(CultureInfo.InvariantCulture);
        line?.Obj.SetActive(showline);
        lvObj?.SetActive(showlv);
        // With rungs built by EvolutionLadder.Rungs, group 3 covers steps 7 to 9 and only 9 has a
        // badge, so 7 and 8 hide this line and 9 keeps it.
        if (lv < 3 || (lv == 3 && !showlv) || (lv == Data.maxLv && showlv)) dnaLine?.Obj.SetActive(false);
        if (dnaId == EvolutionLadder.None)
        {
            dnaObj?.SetActive(false);
        }
        else
        {
            this.dnaId = dnaId;
            // Icon names count from one while dnaId counts from zero: step 0 uses jinhua_2001.
            string icon = "jinhua_200" + (dnaId + 1).ToString(CultureInfo.InvariantCulture);
            // keyEvolutionLv counts unlocked advanced steps, so lower ids are unlocked and the
            // equal id is next.
            if (rec.keyEvolutionLv > 0 && dnaId < rec.keyEvolutionLv)
            {
                Item(dnaIcon, icon);
                Lobby(dnaBtn?.Obj.Get<UiImage>(), "dna_bot");
            }
            else
            {
                Item(dnaIcon, icon + "_gray");
                Lobby(dnaBtn?.Obj.Get<UiImage>(), "dna_bot_grey");
            }
            arrowsD?.SetActive(EvolutionLadder.AdvancedReady(dnaId, level, rec, Data));
        }
        // The line is lit below the rung of the last unlocked advanced step: with one unlocked and
        // dnaIds[0] = 5, steps 1 to 14 are lit. The length check keeps the index inside the array.
        bool lit = rec.keyEvolutionLv > 0 && rec.keyEvolutionLv - 1 < dnaIds.Length && id < 3 * dnaIds[rec.keyEvolutionLv - 1];
        Lobby(dnaLine, lit ? "bar" : "bar_grey");
        init = true;
    }

    /// <summary>Badge and markers again (on enabling): each marker set to its condition, on or off.</summary>
    public void Refresh()
    {
        var rec = Rec;
        Lobby(Badge, rec.lv < level ? "tu_level_2" : "tu_level_1");
        arrowsC?.SetActive(EvolutionLadder.CommonReady(id, level, rec, Data));
        if (dnaId != EvolutionLadder.None) arrowsD?.SetActive(EvolutionLadder.AdvancedReady(dnaId, level, rec, Data));
    }

    /// <summary>Shows step <paramref name="which"/> (0 common, 1 advanced) unlocked and asks every node to re-check its marker.</summary>
    public void Unlock(int which)
    {
        if (which == 1)
        {
            arrowsD?.SetActive(false);
            Item(dnaIcon, "jinhua_200" + (dnaId + 1).ToString(CultureInfo.InvariantCulture));
            Lobby(dnaBtn?.Obj.Get<UiImage>(), "dna_bot");
        }
        else
        {
            arrowsC?.SetActive(false);
            Item(comIcon, skillIconName[num]);
            Lobby(comBtn?.Obj.Get<UiImage>(), "com_bot");
            Lobby(line, "bar");
        }
        // Listeners recompute from the player record, so it must already hold the new step when
        // they run; otherwise this rung's marker returns and the next rung's stays off.
        XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.SHOW_EVOLVE_CAN_LVUP_TAG, which);
        init = true;
    }

    /// <summary>After an unlock elsewhere on the ladder: the marker of the same kind follows its condition.</summary>
    public bool ShowTag(XUIEventArgs e)
    {
        if (e is not XCommEvent { obj: int which }) return false;
        if (!IsAlive) return false;
        var rec = Rec;
        if (which != 0)
        {
            if (dnaId != EvolutionLadder.None) arrowsD?.SetActive(EvolutionLadder.AdvancedReady(dnaId, level, rec, Data));
        }
        else arrowsC?.SetActive(EvolutionLadder.CommonReady(id, level, rec, Data));
        return true;
    }

    public void ComBtnClick()
    {
        if (id == 1) XFacade.XDocuments.XStatisticsDoc?.FirstEvent(23, null);
        // Set before firing, so a handler reaching this component through the Xform reads the kind
        // of this tap.
        index = 0;
        XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.SHOW_PAGE5_SKILL_VIEW, Xform);
    }

    public void DnaBtnClick()
    {
        index = 1;
        XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.SHOW_PAGE5_SKILL_VIEW, Xform);
    }
}
