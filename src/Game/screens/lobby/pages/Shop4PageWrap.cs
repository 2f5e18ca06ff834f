using Platform;
using XFramework.Module.DB;

namespace XFramework;

/// <summary>
/// Page 3 of the lobby hub, the challenge page: a row of trials per cleared chapter (made from
/// "Items/TrialItem"), then the notice naming the chapter to clear next. Rows for chapters cleared
/// since the last visit are added on entry; the page scrolls to the first trial not completely done.
/// </summary>
public partial class Shop4PageWrap : BasePage
{
    public SceneObject? contentObj;
    public UiScroll? scroll;
    public SceneObject? transUnlock;
    public UiText? unlock;

    public XPlayerDB? info;
    public int lv;
    public List<SceneObject> items = new();

    UiRect? content => contentObj?.Xform as UiRect;

    static XDocuments Docs => XFacade.XDocuments;

    public override void OnCreate(IView viewBase, object[] objs)
    {
        info = Docs.XPlayDoc.data;
        lv = info.maxChapterLv;
        items = new List<SceneObject>();
        Init();
    }

    public override void OnEnter(object[] objs)
    {
        info ??= Docs.XPlayDoc.data;
        // Chapters cleared since the rows were made get theirs now, from the old level upwards.
        if (lv < info.maxChapterLv)
        {
            for (int k = Math.Max(lv, 1); k < info.maxChapterLv; k++) AddRow(k);
            lv = info.maxChapterLv;
        }
        PlaceNotice();
        if (content != null) UiLayout.RebuildNow(content);
        ScrollToCurrent();
    }

    public override void OnLeave() => info?.Save();

    /// <summary>The rows of every cleared chapter, then the notice.</summary>
    public void Init()
    {
        for (int k = 1; k < lv; k++) AddRow(k);
        PlaceNotice();
    }

    void AddRow(int k)
    {
        var rec = info ?? Docs.XPlayDoc.data;
        if (!rec.trialDic.TryGetValue(k, out var trial))
        {
            trial = new TrialInfo(k);
            rec.trialDic[k] = trial;
        }
        if (content == null) return;
        var row = UICells.Make<TrialItem>(R.Layout.TrialItem, content);
        if (row == null) return;
        row.Init(trial);
        items.Add(row.Obj);
    }

    void PlaceNotice()
    {
        var rec = info ?? Docs.XPlayDoc.data;
        if (unlock != null) unlock.Text = XI18nMgr.Instance.Format(95000113, rec.maxChapterLv);
        transUnlock?.Xform.ToLast();
    }

    /// <summary>The first trial not completely done: among the first rows the page goes to its top, further down its row snaps into view.</summary>
    void ScrollToCurrent()
    {
        var rec = info ?? Docs.XPlayDoc.data;
        int i = TrialRules.FirstUnfinished(TrialRules.Ordered(rec.trialDic));
        if (i < 0 || scroll == null) return;
        if (i < TrialRules.TopRows)
        {
            scroll.StopMovement();
            scroll.VerticalNormalized = 1;
            return;
        }
        if (i < items.Count && items[i].Xform is UiRect target) SnapTo(target);
    }

    /// <summary>Scrolls a row into view (its top a fixed distance below the view's middle).</summary>
    public void SnapTo(UiRect target) => ScrollSnap.To(scroll, target, TrialRules.SnapY);
}
