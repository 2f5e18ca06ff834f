using Platform;

namespace XFramework;

/// <summary>
/// Keeps re-registering in the background after the login gave up or a request found no server: once
/// armed by ADD_NETWORK_LISTENER it checks reachability a little over every second and sends the
/// register request when the network is up; after a failure it waits twice as long before the next
/// attempt (up to <see cref="MaxInterval"/>). A success merges the answer and sends the kept results.
/// </summary>
public class NetworkListener : Comp, IFirstFrame, IFrame
{
    public const float CheckInterval = 1f;
    public const float MaxInterval = 8f;

    public float time;
    public bool isListener;
    /// <summary>The wait before the next attempt: <see cref="CheckInterval"/>, doubled after each failure.</summary>
    public float interval = CheckInterval;

    /// <summary>Whether the network is up; tests replace it.</summary>
    public static Func<bool> Reachable = NetworkMgr.IsNetworkReachability;

    static NetworkListener? s_ins;
    bool _registered;

    internal static void Reset()
    {
        s_ins = null;
        Reachable = NetworkMgr.IsNetworkReachability;
    }

    public static NetworkListener? Ins => s_ins != null && s_ins.IsAlive ? s_ins : null;

    /// <summary>Creates the listener's object (once, kept for the whole run).</summary>
    public static NetworkListener Create()
    {
        if (Ins != null) return Ins;
        var o = SceneObject.Create(nameof(NetworkListener));
        o.KeepAcrossScenes();
        return o.Add<NetworkListener>();
    }

    protected override void OnCreated() => s_ins = this;

    public void FirstFrame()
    {
        if (_registered) return;
        XFacade.XUIEventMgr?.RegisterEvent(XUIEventDefine.ADD_NETWORK_LISTENER, Listener);
        _registered = true;
    }

    protected override void OnDeactivated()
    {
        if (!_registered) return;
        XFacade.XUIEventMgr?.UnRegisterEvent(XUIEventDefine.ADD_NETWORK_LISTENER, Listener);
        _registered = false;
    }

    protected override void OnActivated()
    {
        if (_registered || XFacade.XUIEventMgr == null) return;
        XFacade.XUIEventMgr.RegisterEvent(XUIEventDefine.ADD_NETWORK_LISTENER, Listener);
        _registered = true;
    }

    protected override void OnDestroyed()
    {
        if (s_ins == this) s_ins = null;
    }

    public bool Listener(XUIEventArgs e)
    {
        XDebug.Log("ADD_NETWORK_LISTENER");
        // An attempt under way arms the listener again itself when it fails.
        if (!_connecting) isListener = true;
        return true;
    }

    bool _connecting;

    public void Frame()
    {
        if (!isListener) return;
        time += Clock.Delta;
        if (time <= interval) return;
        time = 0;
        if (!Reachable()) return;
        isListener = false;
        _ = Reconnection();
    }

    /// <summary>One background register attempt.</summary>
    public async Task Reconnection()
    {
        ServerData result;
        _connecting = true;
        try { result = await NetworkMgr.RegisterRequest(); }
        catch (Exception e)
        {
            XDebug.LogError("Reconnection failed: ", e.Message);
            result = new ServerData(false, "", -100);
        }
        finally { _connecting = false; }
        var doc = XFacade.XDocuments?.XPlayDoc;
        if (result.successful && result.data != null && doc != null && doc.SyncData(result.data))
        {
            NetworkMgr.connectionSuccessful = true;
            interval = CheckInterval;
            XDebug.Log("Reconnected to the game server");
            XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.NETWORK_CHANGE);
            await ResultQueue.Send();
            return;
        }
        interval = Math.Min(interval * 2, MaxInterval);
        isListener = true;
    }
}
