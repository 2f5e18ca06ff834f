using Platform;

namespace XFramework;

/// <summary>
/// The novice guide overlay: darkens the screen but for a hole over one control, points at it and
/// lets taps through only inside the hole. Screens move it on with <see cref="ReSet"/>; the screen
/// that completes a guide fires CLOSE_GUIDE, which closes it, and the lobby's queue goes on 0.2 s later.
/// Skip ends the guide for good: the overlay closes as CLOSE_GUIDE closes it and does not open again.
/// </summary>
public class NoviceGuideView : SingletonView<NoviceGuideView, UINoviceGuideWrap>, IBackKeyHandler
{
    public const float MoveDelay = 0.1f;
    public const float RaiseDelay = 0.2f;
    public const float NextDelay = 0.2f;
    public const int RaisedSiblingIndex = 100;

    public override string FileName => R.Layout.NoviceGuideView;

    static XPlayerDB? Record => XFacade.XDocuments?.XPlayDoc?.data;

    /// <summary>The player skipped the guide: the overlay stays closed.</summary>
    public static bool Skipped => Record?.guideSkipped == true;

    /// <summary>Opens only while the guide has not been skipped.</summary>
    public override bool Show(bool needOnTop, object[] objs) => !Skipped && base.Show(needOnTop, objs);

    public override void OnCreate(object[] args)
    {
        Init(args);
        uiWrap.btnSkip?.Clicked.AddListener(OnClickBtnSkip);
        if (uiWrap.guide?.FindChild("Hand") is { } hand)
            Tweens.MoveLocalY(hand, hand.LocalPosition.Y + 30, 0.45f).Loop(-1, LoopMode.Yoyo);
    }

    public override void OnRegisterEvent() => RegisterEvent(XUIEventDefine.CLOSE_GUIDE, Close);

    void Init(object[] args)
    {
        uiWrap.mask?.Obj.SetActive(true);
        var target = args.Length > 0 ? args[0] as UiRect : null;
        uiWrap.mask?.SetHollowOutArea(target);
        if (target != null) PlacePointer(target);
        XDebug.Log("NoviceGuideView: ", target?.Obj.Path ?? "no target");
    }

    /// <summary>The pointer over the target's centre, following it from then on.</summary>
    void PlacePointer(UiRect target)
    {
        if (uiWrap.guide == null || !target.IsAlive) return;
        var pointer = uiWrap.guide.Obj.GetOrAdd<GuidePointer>();
        pointer.Target = target;
        pointer.Place();
    }

    /// <summary>The control the pointer shows, or null.</summary>
    public UiRect? PointerTarget => HasWrap ? uiWrap.guide?.Obj.Get<GuidePointer>()?.Target : null;

    /// <summary>Moves the hole and the pointer to another control (0.1 s later) and raises the overlay over newer views (0.2 s).</summary>
    public void ReSet(UiRect target)
    {
        XFacade.XTimerMgr.SetTimer(MoveDelay, () =>
        {
            if (!HasWrap) return;
            uiWrap.mask?.SetHollowOutArea(target);
            PlacePointer(target);
            uiWrap.mask?.Obj.SetActive(true);
            uiWrap.btnSkip?.Obj.SetActive(true);
        }, Sysid);
        XFacade.XTimerMgr.SetTimer(RaiseDelay, () =>
        {
            if (HasWrap) uiWrap.Xform.SiblingIndex = RaisedSiblingIndex;
        }, Sysid);
    }

    /// <summary>The back key skips as the skip button does; once skipped the key goes to what lies below.</summary>
    public bool OnBackKey()
    {
        if (!HasWrap || uiWrap.mask is not { } mask || !mask.Obj.Active) return false;
        OnClickBtnSkip();
        return true;
    }

    /// <summary>
    /// Ends the guide: remembers the skip in the player's record (saved), and closes the overlay with its pointer
    /// as CLOSE_GUIDE does, so the lobby's queue goes on. The guide flags stay as they are.
    /// </summary>
    public void OnClickBtnSkip()
    {
        if (Record is { } rec)
        {
            rec.guideSkipped = true;
            rec.Save();
        }
        Close(null);
    }

    /// <summary>CLOSE_GUIDE: closes at once; the lobby's next queued step follows 0.2 s later.</summary>
    public bool Close(XUIEventArgs? e)
    {
        Dismiss(false);
        var next = XUIEventPool<XUIEventArgs>.GetEvent();
        next.SetArgsDefine(XUIEventDefine.PLAY_ACTION);
        XFacade.XUIEventMgr.FireEvent(next, NextDelay);
        return true;
    }
}
