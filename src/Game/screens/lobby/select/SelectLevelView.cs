/*
 * Builds one page per chapter-table row and lets the player browse them and pick one. Creation
 * reads the player record and the table, makes the pages, then has the PageView measure them and
 * jump to the current chapter. Drags come back through the two page events and arrow taps through
 * StepPage; both end in ShowPage, which sets mapId and decides whether the chapter can be chosen.
 * Only the select button writes the choice to the player record. Page indexes start at 0 and
 * chapters at 1, so page order must follow chapter order.
 */
using System.Globalization;
using Platform;
using XTsv;

namespace XFramework;

/// <summary>
/// The chapter selection: one page per chapter in a paged horizontal list, locked chapters dimmed;
/// the chapter in view names itself below and, when open, can be chosen for the main page.
/// </summary>
public class SelectLevelView : SingletonView<SelectLevelView, UISelectLevelWrap>
{
    public const int LockedTextId = 95000074;
    public const float DragFeedbackSeconds = 0.2f;
    /// <summary>The chapter page made once per chapter: its image and, as first child, the lock mark.</summary>
    public const string PageLayout = "SelectLevel/ChapterPage";

    public Color color_lock = new(0.26f, 0.26f, 0.26f, 1);
    public ChapterTsv? tsv;
    public int mapId;
    public XPlayerDB data = null!;

    public override string FileName => R.Layout.SelectLevelView;

    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public override void OnCreate(object[] args)
    {
        // Runs before the listeners are bound because it assigns data and tsv, which the handlers
        // read.
        InitView();
        OnBinderUIListener();
    }

    public override void OnRegisterEvent()
    {
        RegisterEvent(XUIEventDefine.PAGE_VIEW_BEGIN_DRAG, PageViewBeginDrag);
        RegisterEvent(XUIEventDefine.PAGE_VIEW_END_DRAG, PageViewEndDrag);
    }

    /// <summary>The header, one page per chapter, the current chapter in view and its texts.</summary>
    void InitView()
    {
        // Without a player document a fresh record stands in, so a choice made then changes only
        // this view's own object.
        data = XFacade.XDocuments?.XPlayDoc?.data ?? new XPlayerDB();
        var w = uiWrap;
        HeaderCounters.Show(data, w.txtLv, w.imgExp, w.txtCoin, w.txtDiamond, w.txtVit);
        tsv = XFacade.XDocuments?.ChapterTsv;
        int count = tsv?.Data.Count ?? 0;
        if (w.transContent != null)
        {
            for (int a = 1; a <= count; a++)
            {
                var page = UICells.Make(PageLayout, w.transContent);
                if (page == null) continue;
                page.Name = "Chapter" + a.ToString(Inv);
                var image = page.Get<UiImage>();
                if (image != null)
                {
                    // Chapter 3 takes the sprite "3_1"; when none is found the page keeps the
                    // image from its layout.
                    var sprite = XFacade.XAtlasManager?.GetSprite("SelectLevel", a.ToString(Inv) + "_1", true);
                    if (sprite != null) image.Sprite = sprite;
                    // With maxChapterLv 4, pages 1 to 4 lose their lock mark, while page 5 onward
                    // keep it and are tinted dark.
                    if (a > data.maxChapterLv) image.Color = color_lock;
                    else if (page.Xform.ChildCount > 0) page.Xform.Child(0).Obj.SetActive(false);
                }
                page.SetActive(true);
            }
        }
        if (w.pageView != null)
        {
            // Must follow the loop: Init counts the content's children and measures its width to
            // place the pages, and pageTo does nothing until Init has succeeded.
            w.pageView.Init();
            w.pageView.pageTo(data.chapterLv - 1);
        }
        mapId = data.chapterLv;
        ShowChapter(mapId);
        w.txtUnlock?.Obj.SetActive(false);
    }

    void OnBinderUIListener()
    {
        uiWrap.btnVit?.Clicked.AddListener(OnClickBtnVit);
        uiWrap.btnDiamond?.Clicked.AddListener(OnClickBtnDiamond);
        uiWrap.btnCoin?.Clicked.AddListener(OnClickBtnCoin);
        uiWrap.btnSelect?.Clicked.AddListener(OnClickBtnSelect);
        uiWrap.btnClose?.Clicked.AddListener(OnClickBtnClose);
        uiWrap.btnPrev?.Clicked.AddListener(() => StepPage(-1));
        uiWrap.btnNext?.Clicked.AddListener(() => StepPage(1));
    }

    /// <summary>The arrows: glide one chapter on (no wrap) and name it, as the end of a drag does.</summary>
    public void StepPage(int dir)
    {
        var pv = uiWrap.pageView;
        if (pv == null || !pv.isInit) return;
        // Clamping keeps the target in range, so SetIndexMove's wrap-around is not reached.
        // currentPageIndex changes as a glide starts, so a quick second tap steps on from the page
        // being approached.
        int target = Math.Clamp(pv.currentPageIndex + dir, 0, pv.posList.Count - 1);
        if (target == pv.currentPageIndex) return;
        pv.SetIndexMove(target);
        // SetIndexMove fires no end-of-drag event, so the texts and button are updated here.
        ShowPage(target);
    }

    void ShowChapter(int chapter)
    {
        var row = tsv?[chapter];
        if (uiWrap.txtTitle != null) uiWrap.txtTitle.Text = string.Format(Inv, "{0}.{1}", chapter, row == null ? "" : XI18nMgr.Instance[row.MapName]);
        if (uiWrap.txtIntroduce != null) uiWrap.txtIntroduce.Text = row == null ? "" : XI18nMgr.Instance[row.MapDes];
    }

    public bool PageViewBeginDrag(XUIEventArgs? e)
    {
        if (!HasWrap) return true;
        if (uiWrap.transTop != null) Tweens.Scale(uiWrap.transTop, 0f, DragFeedbackSeconds);
        if (uiWrap.transBot != null) Tweens.Scale(uiWrap.transBot, 0f, DragFeedbackSeconds);
        return true;
    }

    public bool PageViewEndDrag(XUIEventArgs? e)
    {
        // PageView sends the index of the page it snaps to as the event's payload.
        if (!HasWrap || e is not XCommEvent { obj: int index }) return true;
        if (uiWrap.transTop != null) Tweens.Scale(uiWrap.transTop, 1f, DragFeedbackSeconds);
        if (uiWrap.transBot != null) Tweens.Scale(uiWrap.transBot, 1f, DragFeedbackSeconds);
        ShowPage(index);
        return true;
    }

    void ShowPage(int index)
    {
        mapId = index + 1;
        ShowChapter(mapId);
        // Index 4 gives chapter 5; with maxChapterLv 4 the select button hides and the unlock text
        // names chapter 4, the one before.
        bool open = data.maxChapterLv >= mapId;
        uiWrap.btnSelect?.Obj.SetActive(open);
        if (uiWrap.txtUnlock != null)
        {
            uiWrap.txtUnlock.Obj.SetActive(!open);
            if (!open) uiWrap.txtUnlock.Text = XI18nMgr.Instance.Format(LockedTextId, mapId - 1);
        }
    }

    public void OnClickBtnVit() { }
    public void OnClickBtnDiamond() { }
    public void OnClickBtnCoin() { }

    /// <summary>Chooses the chapter in view (when it is another one) and closes.</summary>
    public void OnClickBtnSelect()
    {
        if (mapId != data.chapterLv)
        {
            XDebug.Log(string.Format(Inv, "chapterLv {0} -> {1}", data.chapterLv, mapId));
            // Set before the event fires, so handlers that read the record see the new chapter.
            data.chapterLv = mapId;
            XFacade.XUIEventMgr.FireEvent(XUIEventDefine.UPDATE_CHAPTER_DISPLAY);
        }
        Dismiss(false);
    }

    public void OnClickBtnClose() => Dismiss(false);
}
