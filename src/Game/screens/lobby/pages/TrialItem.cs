using System.Globalization;
using Newtonsoft.Json.Linq;
using Platform;
using XFramework.Module.DB;

namespace XFramework;

/// <summary>
/// One row of the challenge page: a chapter's number and map name and a button per difficulty with its
/// mark (child 0 taken, 1 reward waiting, and for difficulties 2 and 3 child 2 the lock). A tap refuses a
/// locked difficulty, claims a waiting reward, or opens the trial view.
/// </summary>
public class TrialItem : Comp, IFirstFrame
{
    public UiText? title;
    public UiButton? btn1;
    public UiButton? btn2;
    public UiButton? btn3;
    public SceneObject? pass1;
    public SceneObject? pass2;
    public SceneObject? pass3;

    public TrialInfo info = new();
    public int id;

    bool _bound;
    Action? _language;

    static XDocuments Docs => XFacade.XDocuments;

    public void FirstFrame()
    {
        if (_bound) return;
        _bound = true;
        btn1?.Clicked.AddListener(OnBtn1Click);
        btn2?.Clicked.AddListener(OnBtn2Click);
        btn3?.Clicked.AddListener(OnBtn3Click);
        _language = LanguageChange;
        XI18nMgr.Instance.AddListener(_language);
    }

    protected override void OnDestroyed()
    {
        if (_language != null) XI18nMgr.Instance.RemoveListener(_language);
    }

    /// <summary>Fills or refreshes the row.</summary>
    public void Init(TrialInfo trial)
    {
        info = trial;
        id = TrialRules.BaseId(info.lv);
        LanguageChange();
        Obj.Name = string.Format(CultureInfo.InvariantCulture, "item_{0}", info.lv);
        if ((Docs?.ChapterTsv?.RowCount ?? 0) >= info.lv)
        {
            string sprite = string.Format(CultureInfo.InvariantCulture, "lv_{0}", info.lv);
            foreach (var b in new[] { btn1, btn2, btn3 })
                if (b?.Obj.Get<UiImage>() is { } img) UICells.SetSprite(img, R.Atlas.Lobby, sprite);
        }
        ShowMark(pass1, TrialRules.Mark(info, 1));
        ShowMark(pass2, TrialRules.Mark(info, 2));
        ShowMark(pass3, TrialRules.Mark(info, 3));
    }

    /// <summary>Shows one mark: the lock, nothing, the waiting reward or the taken tick.</summary>
    public static void ShowMark(SceneObject? pass, TrialMark mark)
    {
        if (pass == null) return;
        pass.SetActive(mark != TrialMark.Open);
        if (mark == TrialMark.Open) return;
        Child(pass, 0, mark == TrialMark.Taken);
        Child(pass, 1, mark == TrialMark.Waiting);
        Child(pass, 2, mark == TrialMark.Locked);
    }

    static void Child(SceneObject pass, int index, bool on)
    {
        if (index < pass.Xform.ChildCount) pass.Xform.Child(index).Obj.SetActive(on);
    }

    /// <summary>"{chapter}.{map name}".</summary>
    public void LanguageChange()
    {
        if (title == null || !title.IsAlive) return;
        var row = Docs?.ChapterTsv?[info.lv];
        string map = row == null ? "" : XI18nMgr.Instance[row.MapName];
        title.Text = string.Format(CultureInfo.InvariantCulture, "{0}.{1}", info.lv, map);
    }

    public void OnBtn1Click() => Tap(1);
    public void OnBtn2Click() => Tap(2);
    public void OnBtn3Click() => Tap(3);

    void Tap(int n)
    {
        switch (TrialRules.Tap(info, n))
        {
            case TrialTap.Locked:
                HintView.Instance.Show(XI18nMgr.Instance[95000123]);
                break;
            case TrialTap.Claim:
                Claim(n);
                break;
            default:
                TrialView.Instance.Show(info, n);
                break;
        }
    }

    /// <summary>Claims a waiting reward through the server; only a success shows the reward and marks it taken.</summary>
    void Claim(int n)
    {
        var trial = info;
        NetworkMgr.DrawMainLine(new JObject { ["lv"] = trial.lv, ["keyId"] = n }, _ =>
        {
            var row = Docs?.TrialTsv?[TrialRules.TrialId(trial.lv, n)];
            var rewards = TrialRules.ClaimRewards(row, n);
            if (rewards.Count > 0) RewardsView.Instance.Show(rewards.Cast<object>().ToArray());
            TrialRules.SetState(trial, n, 2);
            if (IsAlive) Init(trial);
            XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.UPDATE_MAIN_TAG, 3);
        }, null);
    }
}
