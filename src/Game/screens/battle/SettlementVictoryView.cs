using System.Globalization;
using Game.Battle.World;
using Platform;
using XTsv;

namespace XFramework;

/// <summary>
/// A trial won: titled as the trial (chapter, map and difficulty), the kills, and on its first clear the reward
/// that now waits on the challenge page.
/// </summary>
public class SettlementVictoryView : SettlementView<SettlementVictoryView, UISettlementVictoryWrap>
{
    public const int TrialTitleText = 95620012, DifficultyText = 91304501;

    /// <summary>Height of the first-clear reward block; the panel is that much shorter without it.</summary>
    public const float FirstClearHeight = 330;

    float? _fullHeight;

    public override string FileName => R.Layout.SettlementVictoryView;

    protected override bool IsWin => true;

    /// <summary>Arguments: chapter id, kills; the trial is the battle's (a third argument names one for a view opened alone).</summary>
    protected override void Init(object[] args)
    {
        int chapter = ViewArgs.Int(args, 0, SampleChapter);
        var trial = (Facade.XContent as XChallengerCtx)?.TB ?? XFacade.XDocuments?.TrialTsv?[ViewArgs.Int(args, 2, 0)];
        if (trial == null) SetTitle(chapter);
        else if (uiWrap.txtChapitreLabel != null) uiWrap.txtChapitreLabel.Text = TrialTitle(trial);
        SetNumber(uiWrap.txtCoinLabel, ViewArgs.Int(args, 1, 0));
        bool waiting = trial != null && RewardWaits(trial);
        uiWrap.objFirstClear?.SetActive(waiting);
        if (uiWrap.objFirstClear?.Xform.Parent is UiRect panel)
        {
            _fullHeight ??= panel.SizeDelta.Y;
            panel.SetSize(new System.Numerics.Vector2(panel.SizeDelta.X, _fullHeight.Value - (waiting ? 0 : FirstClearHeight)));
        }
        if (waiting) ShowRewards(TrialRules.ClaimRewards(trial, trial!.key).GroupBy(r => r.id).ToDictionary(g => g.Key, g => g.Sum(r => r.num)));
        WatchOffline();
    }

    protected override void OnRefused()
    {
        if (_fullHeight is { } full && uiWrap.objFirstClear?.Xform.Parent is UiRect panel)
            panel.SetSize(new System.Numerics.Vector2(panel.SizeDelta.X, full));
    }

    /// <summary>"Trial 1.Green Meadow · Hard": the chapter, its map and the difficulty.</summary>
    public static string TrialTitle(TrialTable trial)
    {
        var map = XFacade.XDocuments?.ChapterTsv?[trial.lv] is { } c ? XI18nMgr.Instance[c.MapName] : "";
        return XI18nMgr.Instance.Format(TrialTitleText, trial.lv.ToString(CultureInfo.InvariantCulture), map, XI18nMgr.Instance[DifficultyText + trial.key - 1]);
    }

    /// <summary>The trial's reward has been earned and not yet claimed (the win has just marked it).</summary>
    static bool RewardWaits(TrialTable trial)
    {
        var rec = XFacade.XDocuments?.XPlayDoc?.data;
        if (rec == null || !rec.trialDic.TryGetValue(trial.lv, out var info) || info == null) return false;
        return trial.key switch { 1 => info.difficulty1, 2 => info.difficulty2, _ => info.difficulty3 } == 1;
    }
}
