using Platform;

namespace XFramework;

/// <summary>
/// One instance of a component class, on a scene object kept across scenes. After the
/// program starts quitting no new instance is made.
/// </summary>
public class XMonoSingleton<T> : Comp, ISingleton, IQuitNotice where T : XMonoSingleton<T>
{
    static T? _instance;
    static bool _OnApplicationQuit;

    // A new host starts a new run: no instance, not quitting.
    static readonly PerTypeState s_state = new(() => { _instance = null; _OnApplicationQuit = false; });

    public static T? Instance
    {
        get
        {
            if (Missing(_instance) && !_OnApplicationQuit)
            {
                s_state.Enrol();
                _instance = XMonoSingletonCreator.CreateMonoSingleton<T>();
            }
            return _OnApplicationQuit ? null : _instance;
        }
    }

    static bool Missing(T? c) => c == null || !c.IsAlive;

    protected override void OnCreated()
    {
        if (!Missing(_instance)) return;
        s_state.Enrol();
        _instance = (T)this;
    }

    void IQuitNotice.Quit() => OnApplicationQuit();

    public virtual void OnApplicationQuit()
    {
        s_state.Enrol();
        _OnApplicationQuit = true;
        if (_instance != null)
        {
            SceneObject.DestroyNow(_instance.Obj);
            _instance = null;
        }
    }

    protected override void OnDestroyed() => OnDestroy();

    /// <summary>Clears the instance, whichever component of the class is destroyed.</summary>
    public virtual void OnDestroy() => _instance = null;

    public virtual bool Init() => true;

    public virtual void Uninit() { }
}
