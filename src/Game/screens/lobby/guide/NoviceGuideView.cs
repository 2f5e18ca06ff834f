using Platform;

namespace XFramework;

/// <summary>
/// The novice guide overlay: darkens the screen but for a hole over one control, points at it and
/// lets taps through only inside the hole. Screens move it on with <see cref="ReSet"/>; the screen
/// that completes a guide fires CLOSE_GUIDE, which closes it, and the lobby's queue goes on 0.2 s later.
/// Skip frees the screen: mask, pointer and skip button go, the overlay stays open and the next ReSet
/// brings them back; no guide flag changes.
/// </summary>
public class NoviceGuideView : SingletonView<NoviceGuideView, UINoviceGuideWrap>, IBackKeyHandler
{
    public const float MoveDelay = 0.1f;
    public const float RaiseDelay = 0.2f;
    public const float NextDelay = 0.2f;
    public const int RaisedSiblingIndex = 100;

    public override string FileName => R.Layout.NoviceGuideView;

    public override void OnCreate(object[] args)
    {
        Init(args);
        uiWrap.btnSkip?.Clicked.AddListener(OnClickBtnSkip);
        if (uiWrap.guide?.FindChild("Aim/Hand") is { } hand)
            Tweens.MoveLocalY(hand, hand.LocalPosition.Y + 30, 0.45f).Loop(-1, LoopMode.Yoyo);
    }

    public override void OnRegisterEvent() => RegisterEvent(XUIEventDefine.CLOSE_GUIDE, Close);

    void Init(object[] args)
    {
        SetLeading(true);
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
        pointer.Skip = uiWrap.btnSkip?.Xform as UiRect;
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
            SetLeading(true);
        }, Sysid);
        XFacade.XTimerMgr.SetTimer(RaiseDelay, () =>
        {
            if (HasWrap) uiWrap.Xform.SiblingIndex = RaisedSiblingIndex;
        }, Sysid);
    }

    /// <summary>True while the overlay leads: its mask stops taps outside the hole (false after a skip, until the next ReSet).</summary>
    public bool Leading => HasWrap && uiWrap.mask is { } mask && mask.Obj.Active;

    /// <summary>Mask, pointer and skip button shown or hidden together.</summary>
    void SetLeading(bool on)
    {
        uiWrap.mask?.Obj.SetActive(on);
        uiWrap.guide?.Obj.SetActive(on);
        uiWrap.btnSkip?.Obj.SetActive(on);
    }

    /// <summary>The back key skips as the skip button does; once skipped the key goes to what lies below.</summary>
    public bool OnBackKey()
    {
        if (!Leading) return false;
        OnClickBtnSkip();
        return true;
    }

    /// <summary>
    /// Frees the screen: the mask, the pointer and the skip button go, so taps, drags and the page keys reach the
    /// screens again. The overlay stays open, no guide flag changes, and the next ReSet brings the three back.
    /// </summary>
    public void OnClickBtnSkip()
    {
        if (HasWrap) SetLeading(false);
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
