/*
 * Builds the ladder once in OnCreate, then works on one selected node, held in evolveObj and
 * objIndex (0 common, 1 advanced, None for no selection). A tap arrives as SHOW_PAGE5_SKILL_VIEW,
 * and ShowSkillView fills the panel and decides whether the unlock button shows. That button runs
 * UnlockAsync, which checks the price and either applies step 1 directly or goes through
 * EvolveSuccess; both paths raise a level in the player record and grow the lit background. Frame
 * keeps the open panel beside its button, and AutoHide clears the selection by event.
 */
using System.Globalization;
using System.Numerics;
using Platform;
using XFramework.Extensions;
using XFramework.Module.DB;

namespace XFramework;

/// <summary>
/// The evolution page: the ladder of common steps (coins) with advanced steps (skill points)
/// beside some of them. A tap on a node's button opens the skill panel beside it; the unlock
/// spends the currency and raises the player's evolution level, on the device for the first
/// common step and through the server for every other.
/// </summary>
public partial class Shop5PageWrap : BasePage, IFrame
{
    /// <summary>
    /// Lies outside the two real indexes 0 and 1, so it cannot match a node's selected side.
    /// </summary>
    public const int None = -100;
    /// <summary>
    /// The tall panel has room for the unlock button; the short one is used when that button is
    /// hidden.
    /// </summary>
    public const float PanelWidth = 458, PanelTall = 414, PanelShort = 303;

    public UiScroll? scroll;
    public SceneObject? transContentObj;
    public SceneObject? transCommonObj;
    public SceneObject? transBGObj;
    public SceneObject? btnBG;
    public SceneObject? objSkillIntroduction;
    public UiText? txtIntroduction;
    public UiImage? imgProps;
    public UiButton? btnUnlock;
    public UiText? txtUnlock;

    public XPlayerDB? info;
    /// <summary>
    /// Step id n sits at index n - 1. An entry is null where its cell could not be made, so loops
    /// must test for it.
    /// </summary>
    public Evolve?[] objs = Array.Empty<Evolve?>();
    public Evolve? evolveObj;
    public int objIndex = None;
    /// <summary>
    /// The highest step reached when the ladder was built; later unlocks do not move it.
    /// </summary>
    public UiRect? maxTrans;
    public float commonHeight;
    /// <summary>
    /// Height of the UI root, or 1920 without one. SnapTo uses it to estimate the view when the
    /// scroll has no measurable viewport.
    /// </summary>
    public float height;
    public float startValue;
    public float endValue;

    UiRect? transContent => transContentObj?.Xform as UiRect;
    UiRect? transCommon => transCommonObj?.Xform as UiRect;
    UiRect? transBG => transBGObj?.Xform as UiRect;
    UiRect? Panel => objSkillIntroduction?.Xform as UiRect;

    static EvolveTsvData Data => EvolveTsvData.GetInstance();
    static XDocuments Docs => XFacade.XDocuments;

    public override void OnCreate(IView viewBase, object[] objs)
    {
        info = Docs.XPlayDoc.data;
        // Must precede Init, which reads the step tables and the list of advanced levels.
        Data.InitEvolveData();
        if (btnUnlock != null) btnUnlock.OnClick(OnUnlockBtnClick);
        btnBG?.OnClick(_ => OnBGBtnClick(null));
        Init();
    }

    public override void OnEnter(object[] objs)
    {
        info ??= Docs.XPlayDoc.data;
        if (scroll != null)
        {
            scroll.StopMovement();
            // Depends on commonHeight and the lit background's height, both measured by Init.
            scroll.VerticalNormalized = EvolutionLadder.StartPosition(info.comEvolutionLv, transBG?.Height ?? 0, commonHeight);
        }
        // Panel and selection are cleared together; a selection left behind would make the next
        // tap on that node count as closing it.
        objSkillIntroduction?.SetActive(false);
        evolveObj = null;
        objIndex = None;
    }

    public override void OnLeave() => info?.Save();

    public override void OnRegisterEvent()
    {
        RegisterEvent(XUIEventDefine.TIP, OnTip);
        RegisterEvent(XUIEventDefine.SHOW_PAGE5_SKILL_VIEW, ShowSkillView);
        RegisterEvent(XUIEventDefine.PAGE5_REBUILD_OBJ, Rebuild);
    }

    bool OnTip(XUIEventArgs e)
    {
        XDebug.LogError("Shop5PageWrap: ", Convert.ToString((e as XCommEvent)?.obj, CultureInfo.InvariantCulture));
        return true;
    }

    /// <summary>
    /// Only drops the selection; no node is rebuilt. AutoHide fires this event after hiding its
    /// object itself.
    /// </summary>
    bool Rebuild(XUIEventArgs e)
    {
        evolveObj = null;
        objIndex = None;
        return true;
    }

    /// <summary>Builds the ladder once: step 1 at the bottom, every later step above it.</summary>
    public void Init()
    {
        var rec = info ?? Docs.XPlayDoc.data;
        height = XFacade.XUIManager?.UIRoot?.Root?.Height ?? 1920;
        var dnaLvs = Data.dnaLvs ?? new List<int>();
        int n = Data.comDic?.Count ?? 0;
        objs = new Evolve?[n];
        if (transCommon == null) return;
        foreach (var rung in EvolutionLadder.Rungs(n, dnaLvs))
        {
            var node = UICells.Make<Evolve>(R.Layout.EvolveC, transCommon);
            if (node == null) continue;
            // Every new node goes in front of the earlier ones, so step 1 ends as the last child:
            // three steps end up in the order 3, 2, 1.
            node.Xform.ToFirst();
            node.Init(rung.Id, rung.Group, rung.Icon, rung.ShowLine, rung.ShowLv, dnaLvs.ToArray(), rung.DnaId);
            objs[rung.Id - 1] = node;
            // Steps come in rising order, so the last match wins: at level 3, nodes 1, 2 and 3
            // match and node 3 is kept.
            if (rec.comEvolutionLv >= rung.Id) maxTrans = node.Xform as UiRect;
        }
        // Forces the layout now, because the height and the node corners read below would
        // otherwise be stale.
        UiLayout.RebuildNow(transCommon);
        commonHeight = transCommon.Height;
        transContent?.SetSize(new Vector2(transContent.Width, commonHeight));
        // With nothing unlocked the lit background is off; GrowBG switches it on at the first
        // unlock.
        if (rec.comEvolutionLv == 0 || maxTrans == null) transBG?.Obj.SetActive(false);
        else transBG?.SetSize(1, LitHeight(maxTrans));
        // Level 0 snaps to step 1 and a level past the end to the last step. The empty test comes
        // first because Math.Clamp throws when its upper bound is below its lower one.
        var snap = objs.Length == 0 ? null : objs[Math.Clamp(rec.comEvolutionLv, 1, objs.Length) - 1];
        if (snap?.Xform is UiRect target) SnapTo(target, 0);
    }

    /// <summary>The lit background's height to reach a node's top (the background starts 1000 below the ladder's foot).</summary>
    float LitHeight(UiRect node)
    {
        var content = transCommon;
        if (content == null) return 0;
        var c = content.WorldCorners();
        var t = node.WorldCorners();
        // Corners are in world units and dividing by the scale gives the ladder's own. A node top
        // 600 above the foot at scale 0.5 gives 1200 + 1000 = 2200. A zero scale is read as 1 to
        // avoid dividing by zero.
        float scale = content.LossyScale.Y == 0 ? 1 : content.LossyScale.Y;
        return (t[1].Y - c[0].Y) / scale + 1000;
    }

    /// <summary>Scrolls the ladder so the node sits in the middle of the view, at once or over <paramref name="time"/> seconds.</summary>
    public void SnapTo(UiRect target, float time)
    {
        var content = scroll?.Content;
        if (scroll == null || content == null) return;
        var view = scroll.Viewport ?? scroll.Xform as UiRect;
        float viewHeight = view?.Height ?? height - 360;
        float scale = content.LossyScale.Y == 0 ? 1 : content.LossyScale.Y;
        var c = content.WorldCorners();
        var t = target.WorldCorners();
        // Depth of the node's middle below the content's top. With content 3000 and view 1000,
        // depth 1800 scrolls to 1300, depth 200 is held at 0 and depth 2900 at the limit of 2000.
        float depth = (c[1].Y - (t[0].Y + t[1].Y) * 0.5f) / scale;
        float max = MathF.Max(0, content.Height - viewHeight);
        float y = Math.Clamp(depth - viewHeight * 0.5f, 0, max);
        // Leftover scroll speed would otherwise carry the content away from the target.
        scroll.StopMovement();
        if (time <= 0)
        {
            content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, y);
            return;
        }
        startValue = content.AnchoredPosition.Y;
        endValue = y;
        Tweens.Float(startValue, endValue, time, v => content.AnchoredPosition = new Vector2(0, v), content);
    }

    bool ShowSkillView(XUIEventArgs e)
    {
        if (e is not XCommEvent { obj: Xform x } || x.Obj.Get<Evolve>() is not { } node || info == null) return false;
        var panel = Panel;
        // Switching the panel off here and on again below gives its components a new activation;
        // an AutoHide on it restarts its 2 s.
        objSkillIntroduction?.SetActive(false);
        // A second tap on the same side of the same node closes the panel. The node's other side
        // has a different index and is selected instead.
        if (node == evolveObj && node.index == objIndex)
        {
            evolveObj = null;
            objIndex = None;
            return true;
        }
        evolveObj = node;
        objIndex = node.index;
        bool canUnlock;
        EvolveInfo? r;
        if (node.index == 1)
        {
            r = Data.advDic != null && Data.advDic.TryGetValue(node.dnaId, out var a) ? a : null;
            EquipMarks.Set(imgProps, R.Atlas.Item, "icon_blood");
            // The advanced level equals the id of the next advanced step, while the common level
            // is one below its next step: at level 2 the next ids are 2 and 3. Currency is not
            // tested here, so the button also shows on a shortage and UnlockAsync reports it.
            canUnlock = r != null && node.dnaId == info.keyEvolutionLv && info.lv >= node.level;
            if (canUnlock && txtUnlock != null) txtUnlock.Text = EvolutionLadder.PriceLabel(r!.consume, info.skillPoint, thousands: false);
        }
        else
        {
            r = Data.comDic != null && Data.comDic.TryGetValue(node.id, out var c) ? c : null;
            EquipMarks.Set(imgProps, R.Atlas.Lobby, "icon_gold_small");
            canUnlock = r != null && node.id == info.comEvolutionLv + 1 && info.lv >= node.level;
            if (canUnlock && txtUnlock != null) txtUnlock.Text = EvolutionLadder.PriceLabel(r!.consume, info.coin, thousands: true);
        }
        if (txtIntroduction != null && r != null) txtIntroduction.Text = EvolutionLadder.Introduction(XI18nMgr.Instance[r.localizationId], r.add);
        btnUnlock?.Obj.SetActive(canUnlock);
        if (panel != null)
        {
            // The pivot chosen next sets the gap: at width 458, -0.22 puts the panel's left edge
            // about 101 units right of the anchor, and 1.22 puts its right edge as far to the
            // left.
            panel.SetSize(new Vector2(PanelWidth, canUnlock ? PanelTall : PanelShort));
            // Beside the button: to the right of a common step, to the left of an advanced one.
            panel.Pivot = new Vector2(node.index == 1 ? 1.22f : -0.22f, 0.5f);
            // The panel stays above the whole ladder (a later rung would draw over it) and follows its button.
            anchor = (node.index == 1 ? node.dnaBtn : node.comBtn)?.Xform;
            // Size, pivot and anchor must be set before this, since Follow measures the panel's
            // corners.
            Follow();
        }
        objSkillIntroduction?.SetActive(true);
        if (node.Xform is UiRect nr) SnapTo(nr, 0.2f);
        // While the "evolve" guide is not done, step 1 hands the unlock button to the guide.
        if (node.id == 1 && !Guide("evolve") && btnUnlock?.Xform is UiRect ur) EquipView.GuideReSet?.Invoke(ur);
        return true;
    }

    Xform? anchor;

    void Follow()
    {
        if (Panel is not { } panel || anchor == null || !anchor.IsAlive) return;
        // Returns to the unshifted place first, so the correction below is measured afresh and
        // does not build on the previous frame's.
        panel.Position = anchor.Position;
        // Beside a step near the ladder's foot (or top) the panel would run under the bottom bar (or the
        // header): it slides up (or down) to stay whole inside the page.
        if (panel.Parent is not UiRect page) return;
        Span<Vector3> p = stackalloc Vector3[4];
        Span<Vector3> r = stackalloc Vector3[4];
        panel.WorldCorners(p);
        page.WorldCorners(r);
        float dy = EvolutionLadder.ShiftInside(p[0].Y, p[1].Y, r[0].Y, r[1].Y);
        if (dy != 0) panel.Position = anchor.Position + new Vector3(0, dy, 0);
    }

    /// <summary>
    /// The panel is placed in world space and does not move with the ladder, so it must be set
    /// again each frame while open.
    /// </summary>
    public void Frame()
    {
        if (objSkillIntroduction is { Active: true }) Follow();
    }

    static bool Guide(string key) => Docs.XPlayDoc.data.guideDic.TryGetValue(key, out bool done) && done;

    public void HideSkillView()
    {
        objSkillIntroduction?.SetActive(false);
        evolveObj = null;
        objIndex = None;
    }

    public void OnBGBtnClick(object? _) => HideSkillView();

    public void OnUnlockBtnClick(PointerData? data) => _ = UnlockAsync();

    /// <summary>The unlock of the selected step: shortages stop it; step 1 is unlocked here, every other through the server.</summary>
    public async Task<bool> UnlockAsync()
    {
        var node = evolveObj;
        if (node == null || info == null) return false;
        if (objIndex != 0)
        {
            if (Data.advDic == null || !Data.advDic.TryGetValue(node.dnaId, out var adv)) return false;
            // Tested before the request, so a shortage never reaches the server.
            if (info.skillPoint < adv.consume)
            {
                if (!LobbyScreens.Show("NotEnoughTipsView")) HintView.Instance.Show(XI18nMgr.Instance[95000130]);
                return false;
            }
            return await EvolveSuccess();
        }
        if (Data.comDic == null || !Data.comDic.TryGetValue(node.id, out var com)) return false;
        if (info.coin < com.consume)
        {
            HintView.Instance.Show(XI18nMgr.Instance[95000130]);
            return false;
        }
        if (node.id != 1) return await EvolveSuccess();
        Sound();
        objSkillIntroduction?.SetActive(false);
        Docs.XStatisticsDoc?.FirstEvent(24, null);
        // Spending is booked as a negative amount, here and in EvolveSuccess.
        info.AddExpend(ExpendType.COIN, -com.consume);
        CommonUnlocked(node);
        return true;
    }

    static void Sound() => XFacade.XMusicMgr?.PlayAudio("Audio/XueXiChengGong.wav", 0.5f, false, 1);

    /// <summary>
    /// Shared by the direct unlock of step 1 and the server's success. It does not take the coins;
    /// the caller must have done so.
    /// </summary>
    void CommonUnlocked(Evolve node)
    {
        if (info == null) return;
        // Has to run before the level goes up, as level 0 is what marks the first unlock.
        if (info.comEvolutionLv == 0) Docs.XStatisticsDoc?.Event(25, null);
        info.comEvolutionLv += 1;
        node.Unlock(0);
        GrowBG(node);
        if (node.id == 1 && !Guide("evolve"))
        {
            // The flag is set, sent and saved before the events fire, so their listeners already
            // find the guide done.
            info.guideDic["evolve"] = true;
            EquipView.Send(NetworkMgr.UpdateGuide());
            info.Save();
            XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.CLOSE_GUIDE);
            XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.CURRENT_BOOT_END);
        }
    }

    /// <summary>The server unlock; the step is applied only on its success.</summary>
    public async Task<bool> EvolveSuccess()
    {
        var node = evolveObj;
        if (node == null || info == null) return false;
        // The side and the node are held in locals because a tap or AutoHide can change the
        // selection while the request runs; the reply must apply to the step that was asked for.
        int which = objIndex;
        // The server is sent 1 for a common step and 2 for an advanced one.
        var result = await NetworkMgr.EvolveSuccess(which + 1, _ =>
        {
            Sound();
            objSkillIntroduction?.SetActive(false);
            if (which != 0)
            {
                if (Data.advDic != null && Data.advDic.TryGetValue(node.dnaId, out var adv)) info.AddExpend(ExpendType.SKILLPOINT, -adv.consume);
                info.keyEvolutionLv += 1;
                node.Unlock(1);
                // Lights the advanced line on every node below the unlocked one, skipping cells
                // that were not made.
                foreach (var o in objs)
                    if (o != null && o.id < node.id) EquipMarks.Set(o.dnaLine, R.Atlas.Lobby, "bar");
                GrowBG(node);
            }
            else
            {
                if (Data.comDic != null && Data.comDic.TryGetValue(node.id, out var com)) info.AddExpend(ExpendType.COIN, -com.consume);
                CommonUnlocked(node);
            }
            info.Save();
            XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.UPDATE_MAIN_TAG, 4);
        }, null);
        if (!result.successful) HintView.Instance.Show(result.msg);
        return result.successful;
    }

    void GrowBG(Evolve node)
    {
        var bg = transBG;
        if (bg == null || node.Xform is not UiRect nr) return;
        // The background only grows. Lit to 2200, it stays there when an advanced step beside a
        // node at 1800 is unlocked; if it was off, it starts from height 0.
        float target = LitHeight(nr);
        if (!bg.Obj.Active)
        {
            bg.Obj.SetActive(true);
            bg.SetSize(1, 0);
        }
        else if (bg.Height >= target) return;
        Tweens.Float(bg.Height, target, 0.3f, v => bg.SetSize(1, v), bg);
    }
}

/// <summary>Hides its object 2 s after each enabling and tells the evolution page to clear its selection; disabling cancels it.</summary>
public class AutoHide : Comp
{
    Tween? _wait;

    protected override void OnActivated()
    {
        // A new activation drops the old wait, so the object gets its full 2 s again.
        _wait?.Kill();
        var o = Obj;
        _wait = Tweens.Delay(this, 2f).Then(() =>
        {
            // Cleared first, because hiding the object runs OnDeactivated, which would otherwise
            // kill the tween whose callback is still running.
            _wait = null;
            o.SetActive(false);
            XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.PAGE5_REBUILD_OBJ);
        });
    }

    protected override void OnDeactivated()
    {
        // Without this, a wait from an earlier showing could hide the object soon after it is
        // opened again.
        _wait?.Kill();
        _wait = null;
    }
}
