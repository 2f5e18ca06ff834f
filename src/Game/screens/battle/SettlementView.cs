using System.Globalization;
using Platform;
using XFramework.Extensions;

namespace XFramework;

/// <summary>
/// What the four end-of-battle views share: the title, the kill count, the rewards popping in one after
/// another, the statistics button, the piggy-bank button shown once its tip has closed, and the close
/// button that leaves the battle for the lobby. The rewards shown are paid once the server has the result; a
/// result it refuses pays nothing, and the view says so and why in place of the rewards.
/// </summary>
public abstract class SettlementView<TView, TWrap> : SingletonView<TView, TWrap>
    where TView : SettlementView<TView, TWrap>, new()
    where TWrap : UISettlementWrap
{
    public const int TitleText = 91200023;
    public const int CloseEvent = 1067;
    public const float CellFirstDelay = 0.3f, CellStep = 0.18f, CellSeconds = 0.2f;

    /// <summary>Whether the battle was won (the sound).</summary>
    protected abstract bool IsWin { get; }

    public override void OnCreate(object[] args)
    {
        BattleFlow.PlaySound(IsWin ? R.Audio.jiesuan_victory : R.Audio.jiesuan_defeat);
        Init(args);
        uiWrap.btnStatistics?.Clicked.AddListener(OnClickBtnStatistics);
        uiWrap.btnClose?.Clicked.AddListener(OnClickBtnClose);
        uiWrap.btnPig?.Clicked.AddListener(OnClickBtnPig);
    }

    public override void OnRegisterEvent() => RegisterEvent(XUIEventDefine.SHOW_PIG, OnShowPig);

    public const float OfflineCheckSeconds = 0.5f;
    public const int RefusedText = 95630008, RefusedWhyText = 95630007;

    /// <summary>The kept result shown before this battle's (this battle keeps its own after the view opens).</summary>
    string? _earlierResult;
    /// <summary>Why the server did not count this battle's result, once it said so.</summary>
    public string? Refusal { get; private set; }

    /// <summary>
    /// Keeps the line that the rewards wait for the server up while this battle's result does, and turns the rewards
    /// into the line that the result was not counted once the server refuses it.
    /// </summary>
    protected void WatchOffline()
    {
        _earlierResult = ResultQueue.ShownResultId;
        Refusal = null;
        ShowOffline();
        SetTimer(OfflineCheckSeconds, -1, (_, _) => ShowOffline(), null);
    }

    void ShowOffline()
    {
        if (!HasWrap) return;
        if (Refusal == null && ResultQueue.ShownRefusal is { } why && ResultQueue.ShownResultId != _earlierResult) ShowRefused(why);
        uiWrap.txtOffline?.SetActive(Refusal == null && ResultQueue.WaitsForServer);
    }

    /// <summary>The server did not count the result: the rewards go, the reason comes; the lobby need not tell it again.</summary>
    void ShowRefused(string why)
    {
        Refusal = why;
        if (XFacade.XDocuments?.XPlayDoc is { } doc && doc.refusedResult == why) doc.refusedResult = null;
        var w = uiWrap;
        w.tagContent?.SetActive(false);
        w.objFirstClear?.SetActive(false);
        w.Obj.FindByName<UiText>("RewardsTitle")?.Obj.SetActive(false);
        if (w.txtRefused != null)
        {
            w.txtRefused.Text = why.Length > 0 ? XI18nMgr.Instance.Format(RefusedWhyText, why.TrimEnd('.')) : XI18nMgr.Instance[RefusedText];
            w.txtRefused.Obj.SetActive(true);
        }
        OnRefused();
    }

    /// <summary>A view whose panel follows its content makes room for the refusal's line.</summary>
    protected virtual void OnRefused() { }

    /// <summary>Reads the show arguments in the view's order and fills the screen.</summary>
    protected abstract void Init(object[] args);

    /// <summary>The chapter a view opened without its battle names: the record's current one.</summary>
    protected static int SampleChapter => XFacade.XDocuments?.XPlayDoc?.data.chapterLv ?? 1;

    protected void SetTitle(int chapterId)
    {
        if (uiWrap.txtChapitreLabel != null)
            uiWrap.txtChapitreLabel.Text = XI18nMgr.Instance.Format(TitleText, chapterId.ToString(CultureInfo.InvariantCulture));
    }

    protected static void SetNumber(UiText? label, int value)
    {
        if (label != null) label.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The best time shown after a lost chapter battle and whether this battle set a new record.</summary>
    public static (bool record, float best) BestTime(float best, float time) => (time > best, MathF.Max(best, time));

    /// <summary>The delay before reward cell n (0 for the first) pops in.</summary>
    public static float CellDelay(int n) => CellFirstDelay + n * CellStep;

    /// <summary>One cell per reward with a positive count and a known item, popping in one after another; then the template hides.</summary>
    protected void ShowRewards(Dictionary<int, int>? rewards)
    {
        var template = uiWrap.tagRewardItem;
        var content = uiWrap.tagContent;
        if (template == null || content == null) return;
        int n = 0;
        var items = XFacade.XDocuments?.ItemTsv;
        if (rewards != null)
            foreach (var (id, count) in rewards)
            {
                var row = items?[id];
                if (count <= 0 || row == null) continue;
                var cell = UiLayouts.Copy(template, content.Xform);
                if (cell == null) continue;
                cell.SetActive(true);
                cell.Get<XImageSpWrap>()?.SetSprite(row.Quality);
                if (cell.FindByName<UiText>("CountLabel") is { } label) label.Text = count.ToString(CultureInfo.InvariantCulture);
                if (cell.FindByName<UiImage>("Icon") is { } icon && XFacade.XAtlasManager?.GetSprite(R.Atlas.Item, row.Icon, true) is { } sp) icon.Sprite = sp;
                cell.LocalIdentity();
                cell.Xform.LocalScale = System.Numerics.Vector3.Zero;
                Tweens.Scale(cell.Xform, 1f, CellSeconds).After(CellDelay(n));
                n++;
            }
        template.SetActive(false);
    }

    public bool OnShowPig(XUIEventArgs e)
    {
        if (HasWrap) uiWrap.btnPig?.Obj.SetActive(true);
        return true;
    }

    public void OnClickBtnStatistics() => BattleStatisticsView.Instance.Show();

    public void OnClickBtnClose()
    {
        var world = Facade.XContent;
        Dismiss(false);
        BattleFlow.Statistics?.Event(CloseEvent, null);
        world?.Quit();
    }

    public void OnClickBtnPig() => LobbyScreens.Show(LobbyScreens.PiggyBankView);
}
