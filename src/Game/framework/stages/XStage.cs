namespace XFramework;

/// <summary>
/// Base of the program's stages (launch, login, lobby, battle). Shows, advances and hides
/// the loading view while its scene loads, and kills every non-global timer when left.
/// </summary>
public class XStage : IUpdate
{
    protected uint eStage;
    protected int id;
    protected bool entered;
    protected bool bScenestatus;
    protected bool showLoading;

    public XStage(uint _eStage) => eStage = _eStage;

    public XStage(XEXStage kind) : this((uint)kind) { }

    public bool IsEntered => entered;
    public bool IsSceneLoadEnd => bScenestatus;
    public uint Stage => eStage;
    public int Id => id;
    public bool ShowLoading => showLoading;

    /// <summary>The loading view stages show, as the resource loader holds it (connected by the resources' part of the facade).</summary>
    public static Func<ILoadingView?>? LoadingViewSource;

    static ILoadingView? LoadingView => LoadingViewSource?.Invoke();

    public virtual void Update(float deltaTime, float unscaledDeltaTime) { }
    public virtual void FixedUpdate(float deltaTime, float unscaledDeltaTime) { }
    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime) { }

    public virtual void OnEnterStage(int id, bool showLoading)
    {
        entered = true;
        bScenestatus = false;
        this.showLoading = showLoading;
        this.id = id;
        if (showLoading) LoadingView?.Show();
    }

    /// <summary>Load progress from 0 to 1, shown while the stage shows the loading view.</summary>
    public void OnLoadProgress(float pos)
    {
        if (showLoading) LoadingView?.SetProgress(pos);
    }

    public virtual void OnEnterSceneCompleted()
    {
        bScenestatus = true;
        if (showLoading) LoadingView?.Hide();
    }

    public virtual void OnLeaveStage()
    {
        XFacade.XTimerMgr?.KillTimerAll();
        entered = false;
        bScenestatus = false;
    }

    /// <summary>Compares the kind only; <paramref name="id"/> is not compared.</summary>
    public bool Equal(uint _eStage, int id) => _eStage == eStage;
}
