using System.Globalization;
using Game.Screens.Battle;
using Platform;
using XFramework.Extensions;
using XFramework.Module.DB;
using XTsv;

namespace XFramework;

/// <summary>
/// The coin-box wheel: pauses the battle, draws one to five prizes from the box's rows, runs the lights
/// round the cells on real time until they stop on each prize, lists the prizes as cards, and on closing
/// grants them and resumes the battle.
/// </summary>
public class BattleCoinBoxView : SingletonView<BattleCoinBoxView, UIBattleCoinBoxWrap>
{
    public sealed class TbInfo
    {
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

    /// <summary>Seconds a cell's light takes to fade once the running light has passed it.</summary>
    public const float LightFade = 0.35f;

    public int randomMaxCount;
    public float boxCoinRatio;
    public List<TbInfo> turntableTb = new();
    public List<CoinBoxItem> coinBoxItems = new();
    public bool isSubmit;
    public RoutineHandle? animCo;
    public List<TbInfo>? rewards;

    public override string FileName => R.Layout.BattleCoinBoxView;

    public override void OnCreate(object[] args)
    {
        BattleFlow.Pause();
        XFacade.XMusicMgr?.PlayOrPauseMusic(false);
        XFacade.XMusicMgr?.PlayMusic(XWheelSpin.BgmMusic, true, 1, 1);
        Init(args);
        uiWrap.btnSubmitAnim?.Xform.OnClick(_ => OnClickBtnSubmitAnim());
        uiWrap.btnSubmit?.Clicked.AddListener(OnClickBtnSubmit);
        uiWrap.btnSkip?.Xform.OnClick(_ => OnClickBtnSkip());
        uiWrap.btnClose?.Clicked.AddListener(OnClickBtnClose);
    }

    void Init(object[] args)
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
        coinBoxItems = FindCells(uiWrap.Obj, randomMaxCount);
        var items = XFacade.XDocuments?.ItemTsv;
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
        int c = item.Count > 0 ? item.Count : item.DropType == 2 ? item.Extend : 0;
        return c > 0 ? ((int)Math.Floor(ratio * c)).ToString(CultureInfo.InvariantCulture) : "";
    }

    /// <summary>The wheel's cells: the children of "Container", in order, with their light for the prize count.</summary>
    internal static List<CoinBoxItem> FindCells(SceneObject view, int prizeCount)
    {
        var cells = new List<CoinBoxItem>();
        if (view.FindByName("Container") is not { } container) return cells;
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

    void OnClickBtnSubmitAnim() { }
    void OnClickBtnSkip() { }

    void OnClickBtnSubmit()
    {
        if (!isSubmit)
        {
            HideStart(uiWrap.btnSubmit);
            OnPlayStartAnim();
        }
        isSubmit = true;
    }

    /// <summary>The start button shrinks away and is then hidden (a pointer leaving it would restore its size).</summary>
    internal static void HideStart(UiButton? start)
    {
        if (start == null) return;
        Tweens.Scale(start.Xform, 0, 0.25f).Then(() => start.Obj.SetActive(false));
    }

    public static int GetRandomIndexLinear(List<TbInfo> list) => XWheelSpin.GetRandomIndexLinear(list.Select(t => t.tb.Weight).ToList());

    void OnPlayStartAnim()
    {
        uiWrap.Obj.FindByName("FX_3_5")?.Obj.SetActive(randomMaxCount > 2);
        uiWrap.Obj.FindByName("FX_5_1")?.Obj.SetActive(randomMaxCount > 4);
        uiWrap.Obj.FindByName("FX_5_2")?.Obj.SetActive(randomMaxCount > 4);
        rewards = XWheelSpin.DrawWithoutRepetition(turntableTb.Select(t => t.tb.Weight).ToList(), randomMaxCount)
            .Select(i => turntableTb[i]).ToList();
        var startAnimList = XWheelSpin.StartLights(turntableTb.Count, randomMaxCount);
        XFacade.XMusicMgr?.PlayMusic(XWheelSpin.RollMusic, true, 0.15f, 1);
        var schedule = XWheelSpin.Schedule(coinBoxItems.Count, startAnimList, rewards.Select(r => r.idx).ToList());
        if (rewards.Count == 0 || schedule.Count == 0)
        {
            // Nothing to land on (no rows, or no weight): no spin, straight to the close button.
            Log.Warning($"BattleCoinBoxView: nothing to spin ({turntableTb.Count} rows, {rewards.Count} prizes)");
            OnOpenRewards();
            return;
        }
        animCo = Routines.Start(uiWrap.Obj, OnTurnAroundAnim(schedule));
    }

    IEnumerator<Wait> OnTurnAroundAnim(List<XWheelSpin.Step> schedule)
    {
        foreach (var step in schedule)
        {
            if (step.Kind == XWheelSpin.StepKind.Wait) { yield return Wait.RealSeconds(step.Seconds); continue; }
            PlayStep(coinBoxItems, step);
        }
        animCo = null;
        OnOpenRewards();
    }

    /// <summary>Applies one cell step: show or restart its light, or frame the prize.</summary>
    internal static void PlayStep(List<CoinBoxItem> cells, XWheelSpin.Step step)
    {
        if (step.Cell < 0 || step.Cell >= cells.Count) return;
        var cell = cells[step.Cell];
        switch (step.Kind)
        {
            case XWheelSpin.StepKind.Show:
            case XWheelSpin.StepKind.Relight: Light(cell); break;
            case XWheelSpin.StepKind.Select: cell.selectState?.SetActive(true); break;
        }
    }

    /// <summary>Lights a cell afresh and lets the light fade, so the lights run round the wheel with a short trail.</summary>
    static void Light(CoinBoxItem cell)
    {
        if (cell.fx is not { } fx) return;
        fx.SetActive(false);
        fx.SetActive(true);
        if (fx.Get<UiImage>() is not { } image) return;
        Tweens.KillOf(image);
        image.Color = image.Color.WithAlpha(1);
        Tweens.Alpha(() => image.Color, c => image.Color = c, 0, LightFade, image).Then(() => fx.SetActive(false));
    }

    void OnOpenRewards()
    {
        if (rewards == null) return;
        Routines.Stop(animCo);
        animCo = null;
        uiWrap.btnSkip?.SetActive(false);
        foreach (var c in coinBoxItems) c.fx?.SetActive(false);
        foreach (var r in rewards)
            if (r.idx < coinBoxItems.Count) coinBoxItems[r.idx].selectState?.SetActive(true);
        XFacade.XMusicMgr?.PlayAudio(XWheelSpin.StopAudio(rewards.Count), 0.5f, false, 1);
        XFacade.XMusicMgr?.StopMusic(XWheelSpin.RollMusic);
        animCo = Routines.Start(uiWrap.Obj, OnRewardsInfoAnim());
    }

    IEnumerator<Wait> OnRewardsInfoAnim()
    {
        yield return Wait.RealSeconds(0.15f);
        var list = rewards ?? new List<TbInfo>();
        uiWrap.tagRewardsView?.SetActive(true);
        list.Sort((a, b) => a.tb.ItemID.CompareTo(b.tb.ItemID));
        var items = XFacade.XDocuments?.ItemTsv;
        var cards = new List<Xform>();
        WheelReveal.Cards(uiWrap.tagRewardsView, uiWrap.prefabItem, uiWrap.btnClose, list.Count, (k, card) =>
        {
            cards.Add(card.Xform);
            card.FindByName("LvMax")?.Obj.SetActive(false);
            card.FindByName("LvGroup")?.Obj.SetActive(false);
            if (items?[list[k].tb.ItemID] is not { } item) return;
            SetItemIcon(card.FindByName<UiImage>("Icon"), item.Icon);
            if (card.FindByName<UiText>("NameLabel") is { } name) name.Text = XI18nMgr.Instance[item.NameId];
            if (card.FindByName<UiText>("DescribeLabel") is { } des)
                des.Text = item.Type == 3 && item.Extend > 0 ? XI18nMgr.Instance.Format(item.DesId, boxCoinRatio * item.Extend) : XI18nMgr.Instance[item.DesId];
        });
        WheelReveal.FlyCells(uiWrap.tagRewardsView, list.Select(r => r.idx < coinBoxItems.Count ? coinBoxItems[r.idx].root : null).ToList(), cards);
    }

    void OnClickBtnClose() => Dismiss(false);

    public override void OnDismiss()
    {
        XFacade.XMusicMgr?.PlayOrPauseMusic(true);
        XFacade.XMusicMgr?.StopMusic(XWheelSpin.BgmMusic);
        BattleFlow.Continue();
        var ids = (rewards ?? new List<TbInfo>()).Select(r => r.tb.ItemID).ToList();
        Facade.XContent?.XDropSystem?.Add(ids);
        coinBoxItems = new List<CoinBoxItem>();
        turntableTb = new List<TbInfo>();
        animCo = null;
        rewards = null;
    }
}
