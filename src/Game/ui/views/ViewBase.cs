using Platform;

namespace XFramework;

/// <summary>
/// The behaviour of every view: loads its layout by <see cref="FileName"/> on the first show,
/// binds the layout's wrap, lists itself with the view manager, owns the UI-event registrations
/// and timers started through it (dropped on dismissal), and switches its pages.
/// </summary>
public abstract class ViewBase<TIView, TUIBehaviourWrap> : IView
    where TIView : IView
    where TUIBehaviourWrap : UIBehaviourWrap
{
    protected AssetRequest? assetRequest;
    TUIBehaviourWrap? _uiWrap;
    public ViewState State = ViewState.NONE;
    protected object[] arg = Array.Empty<object>();
    protected BasePage[] pageList = Array.Empty<BasePage>();
    public float InAnimDuration;
    readonly UIOwnedHandles owned = new();

    protected ViewBase()
    {
        InAnimDuration = 0.2f;
        if (FileName != null) Sysid = SysidOf(FileName);
    }

    /// <summary>The layout's path under the UI folder, without extension (a constant of the view class).</summary>
    public abstract string FileName { get; }

    /// <summary>The wrap of the loaded layout; null while not loaded.</summary>
    public TUIBehaviourWrap uiWrap { get => _uiWrap!; protected set => _uiWrap = value; }
    public bool HasWrap => _uiWrap != null;
    public IReadOnlyList<BasePage> Pages => pageList;

    static XUIManager Manager => XFacade.XUIManager;

    UIAnim WrapAnim => _uiWrap?.uiAnim ?? UIAnim.None;

    // ---- show, hide, dismiss --------------------------------------------------------------

    public override bool Show(bool needOnTop, object[] objs)
    {
        arg = objs ?? Array.Empty<object>();
        if (State == ViewState.DESTROY) State = ViewState.NONE;
        Depth = Manager.GetDepth(Depth, State, needOnTop);
        State = ViewState.ACTIVATE;
        bool loaded = Load();
        if (!loaded && Node == null)
        {
            // No layout (logged by Load): nothing is shown and a later show tries again.
            State = ViewState.NONE;
            return false;
        }
        if (loaded)
        {
            Init();
            OnCreate(arg);
        }
        if (State == ViewState.DESTROY) return false;
        uiWrap.iView = this;
        if (uiWrap.WaitActivate) OnEnable(arg);
        if (State != ViewState.ACTIVATE) return false;
        Manager.AddView(this);
        if (loaded) OnRegisterEvent();
        OnAnimIn(WrapAnim);
        return true;
    }

    public override void SetVisible(bool bVisible, bool needOnTop)
    {
        if (bVisible) Show(needOnTop, Array.Empty<object>());
        else Hide();
    }

    /// <summary>Deactivates the layout; the view stays loaded, listed, and keeps its events and timers.</summary>
    public override void Hide()
    {
        Manager.RefreshMask(this);
        OnAnimOut(WrapAnim, Node, OnAnimOutHide);
    }

    /// <summary>Destroys the layout and drops the view's timers and registrations; only a shown view is dismissed.</summary>
    public override void Dismiss(bool force)
    {
        if (State != ViewState.ACTIVATE) return;
        State = ViewState.DESTROY;
        OnAnimOut(WrapAnim, Node, OnAnimOutUnLoad);
        ClearTimer();
        UnLoad();
        OnUnRegisterEvent();
        foreach (var page in pageList) page.Dismiss();
        OnDismiss();
    }

    public override bool IsVisible() => Node != null && Node.IsAlive && Node.ActiveInTree;

    public override object[] GetArg() => arg;

    public override void OnEnable(object[] objs) { }

    // ---- loading ------------------------------------------------------------------------

    /// <summary>Loads and instantiates the layout; false when it was already loaded or is missing.</summary>
    public bool Load()
    {
        if (Node != null) return false;
        assetRequest = XAssetManager.LoadUIAssetReq(FileName);
        if (assetRequest.Asset is not Template template)
        {
            XDebug.LogError(XDebugChannel.XDebug_UI, FileName, " path UI is null ");
            assetRequest.Release();
            assetRequest = null;
            return false;
        }
        // Made under the canvas, so rects have their real sizes in OnCreate; AddView moves it into its layer.
        var node = UiLayouts.Instantiate(template, Manager.UIRoot.Root);
        if (node == null)
        {
            assetRequest.Release();
            assetRequest = null;
            return false;
        }
        node.Name = template.Name;
        var wrap = node.Get<TUIBehaviourWrap>();
        if (wrap == null)
        {
            XDebug.LogError(XDebugChannel.XDebug_UI, FileName, ": the layout's root has no ", typeof(TUIBehaviourWrap).Name);
            SceneObject.DestroyNow(node);
            assetRequest.Release();
            assetRequest = null;
            return false;
        }
        Node = node;
        _uiWrap = wrap;
        UIWrapBinder.Bind(wrap, FileName);
        Layer = wrap.layer;
        DontDestroy = wrap.dontDestroy;
        Exclusive = wrap.exclusive;
        ShowMask = wrap.showMask;
        IsPlayAudio = wrap.isPlayAudio;
        ClickMask = wrap.clickMask;
        return true;
    }

    /// <summary>Collects the layout's pages (depth first, inactive ones too), gives them this view and hides them.</summary>
    public void Init()
    {
        var pages = new List<BasePage>();
        Node!.FindAllInTree(pages, includeInactive: true);
        pageList = pages.ToArray();
        foreach (var p in pageList)
        {
            p.viewBase = this;
            p.Obj.SetActive(false);
        }
    }

    public void UnLoad()
    {
        Node = null;
        Manager.RemoveView(this);
        assetRequest?.Release();
        assetRequest = null;
        _uiWrap?.Detach();
        _uiWrap = null;
    }

    public void OnAnimOutHide(SceneObject? node)
    {
        if (Node != null) Node.SetActive(false);
    }

    public void OnAnimOutUnLoad(SceneObject? node)
    {
        if (node != null && node.IsAlive) SceneObject.Destroy(node);
    }

    // ---- pages -------------------------------------------------------------------------

    /// <summary>Shows page idx and hides every other one; idx equal to the page count hides them all.</summary>
    public void ShowPage(int idx, object[] objs)
    {
        if (idx < 0 || idx > pageList.Length) return;
        for (int i = 0; i < pageList.Length; i++)
        {
            if (i == idx) pageList[i].Show(objs);
            else pageList[i].Hide();
        }
    }

    // ---- hooks -------------------------------------------------------------------------

    public virtual void OnAnimIn(UIAnim uiAnim) { }

    /// <summary>The way out; the base finishes at once (a spring stops the node's tweens first).</summary>
    public virtual void OnAnimOut(UIAnim uiAnim, SceneObject? node, Action<SceneObject?>? action)
    {
        switch (uiAnim)
        {
            case UIAnim.None:
                action?.Invoke(node);
                break;
            case UIAnim.Spring:
                if (Node != null && Node.IsAlive) Tweens.KillOf(Node.Xform, complete: false);
                action?.Invoke(node);
                break;
        }
    }

    public virtual void OnFocus(bool focus) { }
    public virtual void OnDismiss() { }
    public virtual void OnRegisterEvent() { }
    public virtual void OnUnRegisterEvent() => UnAllRegisterEvent();

    // ---- events and timers that die with the view ---------------------------------------

    public void RegisterEvent(XUIEventDefine eventID, XUIEventHandler handler) => owned.RegisterEvent(eventID, handler);
    public void UnAllRegisterEvent() => owned.UnAllRegisterEvent();

    /// <summary>A counted repeating task (count -1: until the view is dismissed); null for a count the timers refuse.</summary>
    public XTimeTask? SetTimer(float interval, int count, XTimeTask.XElapsedCountEventHandler handler, object? param) =>
        owned.SetTimer(interval, count, handler, param);

    public uint SetTimer(float interval, XTimerMgr.XElapsedEventHandler handler, object? param) => owned.SetTimer(Sysid, interval, handler, param);
    public uint SetTimer(float interval, XTimerMgr.XSimpleElapsedEventHandler handler) => owned.SetTimer(Sysid, interval, handler);
    public void KillTimer(uint token) => UIOwnedHandles.KillTimer(token);
    public void ClearTimer() => owned.ClearTimer(Sysid);
}
