namespace XFramework;

/// <summary>The single instance of a view class, created on first use (safe from any thread).</summary>
public abstract class SingletonView<TUIClass, TUIBehaviour> : ViewBase<TUIClass, TUIBehaviour>
    where TUIClass : SingletonView<TUIClass, TUIBehaviour>, new()
    where TUIBehaviour : UIBehaviourWrap
{
    static volatile TUIClass? _instance;
    static readonly object _objLock = new();

    // A new host starts a new run: its views are made afresh.
    static readonly PerTypeState s_state = new(() => _instance = null);

    public static TUIClass Instance
    {
        get
        {
            if (_instance == null)
            {
                lock (_objLock)
                {
                    if (_instance == null)
                    {
                        s_state.Enrol();
                        _instance = new TUIClass();
                    }
                }
            }
            return _instance;
        }
    }

    /// <summary>True once the instance exists (asking for <see cref="Instance"/> creates it).</summary>
    public static bool HasInstance => _instance != null;
}
