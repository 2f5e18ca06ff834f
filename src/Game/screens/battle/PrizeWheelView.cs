using Game.Screens.Battle;
using Platform;
using XFramework.Extensions;

namespace XFramework;

/// <summary>
/// What the coin-box and lucky-chest wheels share: the battle paused under the wheel's music, the start button,
/// the lights run round the cells on real time until they stop on each prize, the prize cards, and on closing the
/// battle resumed. A tap while the lights run skips to the stop; a tap while the cards come in shows them at once.
/// A wheel says how it draws, what a card shows and what closing grants.
/// </summary>
public abstract class PrizeWheelView<TView, TWrap> : SingletonView<TView, TWrap>
    where TView : PrizeWheelView<TView, TWrap>, new()
    where TWrap : UIPrizeWheelWrap
{
    /// <summary>Seconds a relit cell's light takes to settle from its flash to its steady glow.</summary>
    public const float LightFade = 0.35f;

    /// <summary>The steady glow of a cell the lights have passed (its flash starts at full).</summary>
    public const float LightGlow = 0.35f;

    public int randomMaxCount;
    public bool isSubmit;
    public RoutineHandle? animCo;

    /// <summary>True once the lights have stopped on the prizes.</summary>
    bool stopped;

    /// <summary>What the reveal made: the cards, the close button and the flying cell copies (a tap finishes them).</summary>
    readonly List<Xform> revealed = new();

    /// <summary>The wheel's cells in ring order.</summary>
    protected abstract IReadOnlyList<BattleCoinBoxView.CoinBoxItem> WheelCells { get; }

    /// <summary>True once the prizes are drawn (the stop and reveal run only then).</summary>
    protected abstract bool Drawn { get; }

    /// <summary>Reads the wheel's rows and constants and shows them on the cells.</summary>
    protected abstract void Init(object[] args);

    /// <summary>Draws the prizes: their cells in landing order, and the row count the start lights are spaced over.</summary>
    protected abstract List<int> DrawPrizes(out int rowCount);

    /// <summary>The prizes' cells in the order the cards list them (the reveal may sort the prizes first).</summary>
    protected abstract List<int> PrizeCells();

    /// <summary>Writes card <paramref name="k"/> of the reveal.</summary>
    protected abstract void FillCard(int k, SceneObject card);

    /// <summary>Grants the prizes on closing (the battle has resumed).</summary>
    protected abstract void Grant();

    /// <summary>Forgets the drawn wheel once it is closed.</summary>
    protected abstract void Clear();

    /// <summary>Sorts the prizes for the cards; the order they landed in by default.</summary>
    protected virtual void SortForReveal() { }

    /// <summary>The wheel's own part of the stop (the lights are off and the prizes framed after it).</summary>
    protected virtual void OnStop() { }

    public override void OnCreate(object[] args)
    {
        BattleFlow.Pause();
        XFacade.XMusicMgr?.PlayOrPauseMusic(false);
        XFacade.XMusicMgr?.PlayMusic(XWheelSpin.BgmMusic, true, 1, 1);
        revealed.Clear();
        stopped = false;
        Init(args);
        uiWrap.btnSubmitAnim?.Xform.OnClick(_ => { });
        uiWrap.btnSubmit?.Clicked.AddListener(OnClickBtnSubmit);
        uiWrap.btnSkip?.Xform.OnClick(_ => OnClickBtnSkip());
        // Taps that reach the view's root (the dim, the cells, the centre) skip too; the buttons keep theirs.
        uiWrap.Obj.OnClick(_ => OnClickBtnSkip());
        uiWrap.btnClose?.Clicked.AddListener(() => Dismiss(false));
    }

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

    /// <summary>A tap while the lights run stops them on the prizes; while the cards come in, shows them whole.</summary>
    internal void OnClickBtnSkip()
    {
        if (!isSubmit || !Drawn) return;
        if (!stopped)
        {
            if (animCo != null) OnOpenRewards();
            return;
        }
        foreach (var x in revealed) Tweens.KillOf(x, complete: true);
    }

    void OnPlayStartAnim()
    {
        uiWrap.Obj.FindByName("FX_3_5")?.Obj.SetActive(randomMaxCount > 2);
        uiWrap.Obj.FindByName("FX_5_1")?.Obj.SetActive(randomMaxCount > 4);
        uiWrap.Obj.FindByName("FX_5_2")?.Obj.SetActive(randomMaxCount > 4);
        XFacade.XMusicMgr?.PlayMusic(XWheelSpin.RollMusic, true, 0.15f, 1);
        var prizes = DrawPrizes(out int rowCount);
        var startAnimList = XWheelSpin.StartLights(rowCount, randomMaxCount);
        var schedule = XWheelSpin.Schedule(WheelCells.Count, startAnimList, prizes);
        if (prizes.Count == 0 || schedule.Count == 0)
        {
            // Nothing to land on (no rows, or no weight): no spin, straight to the close button.
            Log.Warning($"{GetType().Name}: nothing to spin ({rowCount} rows, {prizes.Count} prizes)");
            OnOpenRewards();
            return;
        }
        uiWrap.btnSkip?.SetActive(true);
        animCo = Routines.Start(uiWrap.Obj, OnTurnAroundAnim(schedule));
    }

    IEnumerator<Wait> OnTurnAroundAnim(List<XWheelSpin.Step> schedule)
    {
        foreach (var step in schedule)
        {
            if (step.Kind == XWheelSpin.StepKind.Wait) { yield return Wait.RealSeconds(step.Seconds); continue; }
            PlayStep(WheelCells, step);
        }
        animCo = null;
        OnOpenRewards();
    }

    /// <summary>Applies one cell step: show its light, relight it (its flash starts over), or frame the prize.</summary>
    internal static void PlayStep(IReadOnlyList<BattleCoinBoxView.CoinBoxItem> cells, XWheelSpin.Step step)
    {
        if (step.Cell < 0 || step.Cell >= cells.Count) return;
        var cell = cells[step.Cell];
        switch (step.Kind)
        {
            case XWheelSpin.StepKind.Show: cell.fx?.SetActive(true); break;
            case XWheelSpin.StepKind.Relight: Relight(cell); break;
            case XWheelSpin.StepKind.Select: cell.selectState?.SetActive(true); break;
        }
    }

    /// <summary>
    /// Turns a cell's light off and on again, so its flash starts over: full, settling to a steady glow. The light
    /// stays on until the wheel stops, the running light the brightest on the ring.
    /// </summary>
    static void Relight(BattleCoinBoxView.CoinBoxItem cell)
    {
        if (cell.fx is not { } fx) return;
        fx.SetActive(false);
        fx.SetActive(true);
        if (fx.Get<UiImage>() is not { } image) return;
        Tweens.KillOf(image);
        image.Color = image.Color.WithAlpha(1);
        Tweens.Alpha(() => image.Color, c => image.Color = c, LightGlow, LightFade, image);
    }

    void OnOpenRewards()
    {
        XFacade.XMusicMgr?.StopMusic(XWheelSpin.RollMusic);
        if (!Drawn) return;
        Routines.Stop(animCo);
        animCo = null;
        stopped = true;
        OnStop();
        uiWrap.btnSkip?.SetActive(false);
        var cells = WheelCells;
        foreach (var c in cells) c.fx?.SetActive(false);
        var prizes = PrizeCells();
        foreach (var idx in prizes)
            if (idx < cells.Count) cells[idx].selectState?.SetActive(true);
        XFacade.XMusicMgr?.PlayAudio(XWheelSpin.StopAudio(prizes.Count), 0.5f, false, 1);
        animCo = Routines.Start(uiWrap.Obj, OnRewardsInfoAnim());
    }

    IEnumerator<Wait> OnRewardsInfoAnim()
    {
        yield return Wait.RealSeconds(0.15f);
        uiWrap.tagRewardsView?.SetActive(true);
        SortForReveal();
        var prizes = PrizeCells();
        var cells = WheelCells;
        var cards = WheelReveal.Cards(uiWrap.tagRewardsView, uiWrap.prefabItem, uiWrap.btnClose, prizes.Count, FillCard);
        var copies = WheelReveal.FlyCells(uiWrap.tagRewardsView, prizes.Select(i => i < cells.Count ? cells[i].root : null).ToList(), cards);
        revealed.AddRange(cards);
        revealed.AddRange(copies);
        if (uiWrap.btnClose != null) revealed.Add(uiWrap.btnClose.Xform);
        animCo = null;
    }

    public override void OnDismiss()
    {
        XFacade.XMusicMgr?.PlayOrPauseMusic(true);
        XFacade.XMusicMgr?.StopMusic(XWheelSpin.BgmMusic);
        BattleFlow.Continue();
        Grant();
        Clear();
        revealed.Clear();
        animCo = null;
    }
}
