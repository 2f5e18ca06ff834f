using Platform;

namespace XFramework;

/// <summary>
/// Snaps a horizontal scroll view to pages <see cref="PageWidth"/> units apart: a drag ends on the
/// page nearest to where it would have carried (the drag's own travel times <see cref="sensitivity"/>
/// thrown further), and the view glides there in 1 / <see cref="smooting"/> s of game time. Reports
/// the start and the end of each drag on the UI event bus.
/// </summary>
public class PageView : Comp, IBeginDrag, IEndDrag, IFrame, IFirstFrame
{
    public const float PageWidth = 680f;
    public const string NoPageWarning = "页码不存在";

    public UiScroll? rect;
    public float targethorizontal;
    public bool isDrag;
    public List<float> posList = new();
    public int currentPageIndex = -1;
    public Action<int>? OnPageChanged;
    public bool stopMove = true;
    public float smooting = 4;
    public float sensitivity;
    public float startTime;
    public float startDragHorizontal;
    public bool isInit;

    public void FirstFrame()
    {
        if (!isInit) Init();
    }

    /// <summary>Takes the page positions from the content: 0, then 680 x i / (content - view) for the inner pages, then 1.</summary>
    public void Init()
    {
        rect = Obj.Get<UiScroll>();
        var content = rect?.Content;
        if (rect == null || content == null) return;
        UiLayout.RebuildNow(content);
        float wc = content.Width;
        float wv = (Xform as UiRect)?.Width ?? 0;
        SetPositions(content.Xform.ChildCount, wc, wv);
        isInit = true;
    }

    /// <summary>The positions for a content of <paramref name="pages"/> children, content width and view width.</summary>
    public void SetPositions(int pages, float wc, float wv)
    {
        posList.Clear();
        posList.Add(0);
        float span = wc - wv;
        for (int i = 1; i < pages - 1; i++) posList.Add(span > 0 ? PageWidth * i / span : 0);
        posList.Add(1);
    }

    float Position
    {
        get => rect?.HorizontalNormalized ?? 0;
        set { if (rect != null) rect.HorizontalNormalized = value; }
    }

    /// <summary>Jumps to a page at once.</summary>
    public void pageTo(int index)
    {
        if (!isInit) return;
        if (index < 0 || index >= posList.Count)
        {
            XDebug.LogWarning(NoPageWarning);
            return;
        }
        Position = posList[index];
        SetPageIndex(index);
    }

    public void SetPageIndex(int index)
    {
        if (!isInit || index == currentPageIndex) return;
        currentPageIndex = index;
        OnPageChanged?.Invoke(index);
    }

    /// <summary>Glides to a page, wrapping at both ends.</summary>
    public void SetIndexMove(int index)
    {
        if (posList.Count == 0) return;
        if (index < 0) index = posList.Count - 1;
        else if (index >= posList.Count) index = 0;
        SetPageIndex(index);
        targethorizontal = posList[index];
        startTime = 0;
        stopMove = false;
    }

    /// <summary>The page index nearest to a normalised position; on equal distance the lower index.</summary>
    public int NearestPage(float x)
    {
        int best = 0;
        float bestDist = float.MaxValue;
        for (int i = 0; i < posList.Count; i++)
        {
            float d = MathF.Abs(posList[i] - x);
            if (d < bestDist) { bestDist = d; best = i; }
        }
        return best;
    }

    /// <summary>Where a drag from <paramref name="start"/> to <paramref name="end"/> lands, thrown further by the sensitivity.</summary>
    public float ThrowTarget(float start, float end) => Math.Clamp(end + (end - start) * sensitivity, 0, 1);

    public void BeginDrag(PointerData d)
    {
        if (!isInit) return;
        isDrag = true;
        startDragHorizontal = Position;
        XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.PAGE_VIEW_BEGIN_DRAG);
    }

    public void EndDrag(PointerData d) => EndDragAt(Position);

    /// <summary>The end of a drag at a normalised position.</summary>
    public void EndDragAt(float x)
    {
        if (!isInit) return;
        int page = NearestPage(ThrowTarget(startDragHorizontal, x));
        SetPageIndex(page);
        targethorizontal = posList[page];
        startTime = 0;
        isDrag = false;
        stopMove = false;
        rect?.StopMovement();
        XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.PAGE_VIEW_END_DRAG, page);
    }

    public void Frame() => Glide(Clock.Delta);

    /// <summary>One step of the glide: a growing share of the remaining distance, arriving after 1 / smooting s.</summary>
    public void Glide(float dt)
    {
        if (!isInit || isDrag || stopMove) return;
        startTime += dt;
        float t = Math.Clamp(startTime * smooting, 0, 1);
        Position += (targethorizontal - Position) * t;
        if (t >= 1) stopMove = true;
    }
}
