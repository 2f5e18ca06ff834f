/*
 * Start stores the settings and arms a one-shot timer through OnTick; when it fires, OnCallBack
 * counts down, calls the handler and arms the next one while ticks remain. The last tick only
 * clears isEnable, and the object returns to the pool when Recycle is called.
 */
namespace XFramework;

/// <summary>
/// A repeating, counted task built on one-shot timers: the handler gets the ticks left
/// after each tick (-1 for an endless task). Tasks come from <see cref="XTimeTaskPool"/>.
/// </summary>
public class XTimeTask
{
    public delegate void XElapsedCountEventHandler(int count, object? param);

    public bool isEnable;
    public XElapsedCountEventHandler? handler;
    public int count;
    public float interval;
    public object? param;
    public uint timerToken;
    public byte state;

    XTimerMgr? _mgr;
    /// <summary>
    /// Made once per task, so re-arming does not allocate a delegate for each tick.
    /// </summary>
    readonly XTimerMgr.XElapsedEventHandler _onCallBack;

    public XTimeTask() => _onCallBack = OnCallBack;

    XTimerMgr Mgr => _mgr ?? XFacade.XTimerMgr;

    public static XTimeTask Get() => XTimeTaskPool.GetTask();

    public void Init()
    {
        timerToken = 0;
        isEnable = false;
        // Lifts the 255 mark set by Recycle, so that a reused task can be recycled again.
        state = 0;
        count = 0;
        interval = 0;
    }

    /// <summary>False when the task is already running.</summary>
    public bool Execute(float interval, int count, XElapsedCountEventHandler handler, object? param)
    {
        if (isEnable) return false;
        if (interval <= 0 && count == -1)
        {
            XDebug.LogError("XTimeTask: an endless task needs a positive interval");
            return false;
        }
        Start(_mgr, interval, count, handler, param);
        return true;
    }

    internal void Start(XTimerMgr? mgr, float interval, int count, XElapsedCountEventHandler handler, object? param)
    {
        _mgr = mgr;
        this.interval = interval;
        this.count = count;
        this.handler = handler;
        this.param = param;
        isEnable = true;
        OnTick();
    }

    /// <summary>
    /// With an interval of 0 or less, SetTimer calls back at once, so the ticks run nested and
    /// finish before Start returns.
    /// </summary>
    void OnTick() => timerToken = Mgr.SetTimer(interval, _onCallBack, count, 0);

    void OnCallBack(object? args)
    {
        // A count of 3 hands the handler 2, 1 and 0; -1 is left as it is.
        if (count != -1) count--;
        handler?.Invoke(count, param);
        // isEnable is read after the handler ran, so a handler that calls Interval stops the
        // repetition.
        if (isEnable && (count > 0 || count == -1)) OnTick();
        else isEnable = false;
    }

    /// <summary>Stops a running task; false when it was not running.</summary>
    public bool Interval()
    {
        if (!isEnable) return false;
        isEnable = false;
        Mgr.KillTimer(timerToken);
        timerToken = 0;
        return true;
    }

    public void Recycle()
    {
        // The mark keeps a second call from queueing the same task twice, which would give it to
        // two users.
        if (state == 255) return;
        state = 255;
        if (isEnable) Interval();
        isEnable = false;
        handler = null;
        param = null;
        XTimeTaskPool.Recycle(this);
    }
}
