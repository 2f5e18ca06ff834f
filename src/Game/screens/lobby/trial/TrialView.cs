using System.Globalization;
using System.Numerics;
using Platform;
using XTsv;

namespace XFramework;

/// <summary>
/// The pop-up before a trial: the chapter's number and map name, the reward of the chosen difficulty with
/// its taken mark, and the map effects the trial battle imposes. Start enters the trial battle (no stamina
/// is spent); the close button and the mask close it. Opened with (the chapter's <see cref="TrialInfo"/>, difficulty 1..3).
/// </summary>
public class TrialView : SingletonView<TrialView, UITrialWrap>
{
    /// <summary>First-time statistics event of a trial start.</summary>
    public const int FirstStartEvent = 76;
    /// <summary>The colour of a map effect's name.</summary>
    public const string BuffNameColour = "#AAF41B";

    public TrialInfo info = new();
    public int id;
    public TrialTsv? trialTsv;
    public MapBuffTsv? buffTsv;

    public override string FileName => R.Layout.TrialView;

    public override void OnCreate(object[] args)
    {
        Init(args);
        uiWrap.btnMask?.Clicked.AddListener(OnClickBtnMask);
        uiWrap.btnClose?.Clicked.AddListener(OnClickBtnClose);
        uiWrap.btnStart?.Clicked.AddListener(OnClickBtnStart);
    }

    public void Init(object[] args)
    {
        info = args.Length > 0 && args[0] is TrialInfo t ? t : new TrialInfo(1);
        int n = args.Length > 1 && args[1] is int d ? Math.Clamp(d, 1, 3) : 1;
        id = TrialRules.TrialId(info.lv, n);
        var docs = XFacade.XDocuments;
        trialTsv = docs?.TrialTsv;
        buffTsv = docs?.MapBuffTsv;
        var row = trialTsv?[id];
        if (row == null) XDebug.LogError("TrialView: no trial row ", id.ToString(CultureInfo.InvariantCulture));

        if (uiWrap.txtTitle != null)
        {
            var chapter = docs?.ChapterTsv?[info.lv];
            uiWrap.txtTitle.Text = string.Format(CultureInfo.InvariantCulture, "{0}.{1}", info.lv, chapter == null ? "" : XI18nMgr.Instance[chapter.MapName]);
        }

        var reward = row?.Reward;
        var (diamond, other, taken) = TrialRules.RewardGroups(reward, info);
        var g0 = uiWrap.transReward_0;
        var g1 = uiWrap.transReward_1;
        g0?.Obj.SetActive(diamond);
        g1?.Obj.SetActive(other);
        if (diamond != other)
        {
            var only = diamond ? g0 : g1;
            if (only != null) only.LocalPosition = Vector3.Zero;
        }
        Count(diamond ? g0 : null, reward, 0);
        Count(other ? g1 : null, reward, diamond ? 1 : 0);
        if (!taken)
        {
            TakenMark(g0, false);
            TakenMark(g1, false);
        }

        uiWrap.CollectInfos();
        var buffs = row?.DebuffId ?? Array.Empty<int>();
        for (int i = 0; i < uiWrap.txtInfos.Count; i++)
        {
            var text = uiWrap.txtInfos[i];
            if (i >= buffs.Length)
            {
                text.Obj.SetActive(false);
                continue;
            }
            var b = buffTsv?[buffs[i]];
            if (b == null)
            {
                XDebug.LogError("TrialView: trial ", id.ToString(CultureInfo.InvariantCulture), " names no map effect ", buffs[i].ToString(CultureInfo.InvariantCulture));
                text.Obj.SetActive(false);
                continue;
            }
            text.Obj.SetActive(true);
            UICells.SetSprite(uiWrap.imgInfos[i], R.Atlas.Battle, b.Icon);
            text.Text = BuffLine(XI18nMgr.Instance[b.LanguageId], XI18nMgr.Instance[b.LanguageDesId]);
        }
    }

    /// <summary>A map effect's line: its name in colour, then its description.</summary>
    public static string BuffLine(string name, string description) =>
        "<color=" + BuffNameColour + ">" + name + "</color> : " + description;

    static void TakenMark(UiRect? group, bool on)
    {
        if (group != null && group.ChildCount > 2) group.Child(2).Obj.SetActive(on);
    }

    /// <summary>Writes the pair's count on the group's "num" text, when the layout has one.</summary>
    static void Count(UiRect? group, int[][]? reward, int pair)
    {
        if (group == null || reward == null || pair >= reward.Length || reward[pair] is not { Length: >= 2 } p) return;
        if (group.FindChild("num")?.Obj.Get<UiText>() is { } num) num.Text = "x" + p[1].ToString(CultureInfo.InvariantCulture);
    }

    public void OnClickBtnMask() => Dismiss(false);

    public void OnClickBtnClose() => Dismiss(false);

    /// <summary>Enters the trial battle; the stage change replaces the lobby and this view with it.</summary>
    public void OnClickBtnStart()
    {
        XFacade.XDocuments?.XStatisticsDoc?.FirstEvent(FirstStartEvent, null);
        if (XStageRoutes.EnterTrial?.Invoke(id) != true) Dismiss(false);
    }
}
