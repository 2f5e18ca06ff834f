using System.Globalization;
using Platform;
using XFramework.Utility;

namespace XFramework;

/// <summary>
/// One-shot timers by token, ordered by due time in a heap and fired from the frame's
/// <see cref="Update"/> in game time: they stand still while the time scale is 0.
/// Tokens count up from 1 and are never reused; 0 stands for no timer.
/// </summary>
public partial class XTimerMgr : BaseManager
{
    public delegate void XElapsedEventHandler(object? param);
    public delegate void XSimpleElapsedEventHandler();
    public delegate void XAccurateElapsedEventHandler(object? param, float delay);
    public delegate void XElapsedIDEventHandler(object? param, uint id);

    uint _token;
    double _elapsed;
    readonly Queue<XTimer> _pool = new();
    readonly XHeap<XTimer> _timers = new();
    readonly Dictionary<uint, XTimer> _dict = new(20);
    float _intervalTime;
    readonly float _updateTime = 0.1f;
    bool _fixedUpdate;
    public bool update = true;
    long serverTime = -1;
    double _serverTimeSetAt;

    /// <summary>Game seconds fed to <see cref="Update"/> since the manager was made.</summary>
    public double Elapsed => _elapsed;
    public bool NeedFixedUpdate => _fixedUpdate;
    /// <summary>Last token handed out.</summary>
    public uint LastToken => _token;
    public int PendingCount => _dict.Count;

    /// <summary>Takes a new token for a timer set from outside (the delayed UI events).</summary>
    public uint NewToken() => ++_token;

    // ---- setting timers ----------------------------------------------------------------

    public uint SetTimer(float interval, XElapsedEventHandler handler, object? param, uint id)
    {
        uint token = ++_token;
        if (interval <= 0) { handler(param); return ++_token; }
        AddTimer(interval, handler, param, token, false, id);
        return token;
    }

    public uint SetTimer(float interval, XSimpleElapsedEventHandler handler, uint id)
    {
        uint token = ++_token;
        if (interval <= 0) { handler(); return ++_token; }
        AddTimer(interval, handler, null, token, false, id);
        return token;
    }

    public uint SetGlobalTimer(float interval, XElapsedEventHandler handler, object? param)
    {
        uint token = ++_token;
        if (interval <= 0) { handler(param); return ++_token; }
        AddTimer(interval, handler, param, token, true, 0);
        return token;
    }

    public uint SetTimerAccurate(float interval, XAccurateElapsedEventHandler handler, object? param)
    {
        uint token = ++_token;
        if (interval <= 0) { handler(param, 0); return ++_token; }
        AddTimer(interval, handler, param, token, false, 0);
        return token;
    }

    /// <summary>A repeating task of <paramref name="count"/> ticks (-1: endless); null for any other count.</summary>
    public XTimeTask? SetTimer(float interval, int count, XTimeTask.XElapsedCountEventHandler handler, object? param)
    {
        if (!(count > 0 || count == -1)) return null;
        if (interval <= 0 && count == -1)
        {
            // Endless ticks without an interval would run one inside the other forever.
            XDebug.LogError("XTimerMgr: an endless task needs a positive interval");
            return null;
        }
        var task = XTimeTaskPool.GetTask();
        task.Init();
        task.Start(this, interval, count, handler, param);
        return task;
    }

    static double Rounded(float interval) => Math.Round((double)interval, 3, MidpointRounding.ToEven);

    public void AddTimer(float interval, object handler, object? parma, uint token, bool global, uint id)
    {
        var timer = GetTimer(_elapsed + Rounded(interval), handler, parma, token, global, id);
        _timers.PushHeap(timer);
        _dict[token] = timer;
    }

    public XTimer GetTimer(double trigger, object? handler, object? parma, uint token, bool global, uint id)
    {
        XTimer timer;
        if (_pool.Count > 0)
        {
            timer = _pool.Dequeue();
            timer.Refine(trigger, handler, parma, token, global, id);
        }
        else timer = new XTimer(trigger, handler, parma, token, global, id);
        timer.owner = this;
        return timer;
    }

    // ---- killing -----------------------------------------------------------------------

    public void KillTimer(uint token)
    {
        if (token == 0 || !_dict.TryGetValue(token, out var timer)) return;
        _timers.PopHeapAt(timer.Here);
        Discard(timer);
    }

    public void KillTimer(XTimer? timer)
    {
        if (timer == null || timer.IsInPool || !_dict.ContainsKey(timer.Token)) return;
        _timers.PopHeapAt(timer.Here);
        Discard(timer);
    }

    /// <summary>Kills every timer but the global ones.</summary>
    public void KillTimerAll()
    {
        var doomed = XListPool<XTimer>.Get();
        foreach (var t in _dict.Values) if (!t.IsGlobaled) doomed.Add(t);
        foreach (var t in doomed)
        {
            _timers.PopHeapAt(t.Here);
            Discard(t);
        }
        XListPool<XTimer>.Release(doomed);
    }

    /// <summary>Kills every pending timer set with owner id <paramref name="sysid"/>.</summary>
    public void KillTimerById(uint sysid)
    {
        var doomed = XListPool<XTimer>.Get();
        foreach (var t in _dict.Values) if (t.Id == sysid) doomed.Add(t);
        foreach (var t in doomed)
        {
            _timers.PopHeapAt(t.Here);
            Discard(t);
        }
        XListPool<XTimer>.Release(doomed);
    }

    public void Discard(XTimer timer)
    {
        if (timer.IsInPool || !_dict.Remove(timer.Token)) return;
        timer.IsInPool = true;
        _pool.Enqueue(timer);
    }

    // ---- inspecting and moving ---------------------------------------------------------

    public void AdjustTimer(float interval, uint token, bool closed)
    {
        if (!_dict.TryGetValue(token, out var timer) || timer.IsInPool) return;
        double baseTime = closed ? _elapsed - Clock.Delta * 0.5 : _elapsed;
        double old = timer.TriggerTime;
        timer.Refine(baseTime + Rounded(interval));
        _timers.Adjust(timer, timer.TriggerTime > old);
    }

    public double TimeLeft(uint token) =>
        _dict.TryGetValue(token, out var timer) && !timer.IsInPool ? timer.TriggerTime - _elapsed : 0;

    public void ExecuteTimer(XTimer timer, float delta)
    {
        Discard(timer);
        timer.Fire(delta);
    }

    // ---- frame hooks -------------------------------------------------------------------

    public override void Update(float fDeltaT, float unscaledDeltaTime)
    {
        _intervalTime += fDeltaT;
        _elapsed += fDeltaT;
        if (_intervalTime > _updateTime)
        {
            _fixedUpdate = true;
            _intervalTime = 0;
        }
        while (_timers.HeapSize > 0)
        {
            var timer = _timers.Peek()!;
            float late = (float)(_elapsed - timer.TriggerTime);
            if (!(late >= 0)) break;
            _timers.PopHeap();
            Discard(timer);
            timer.Fire(late);
        }
    }

    public override void PostUpdate(float deltaTime, float unscaledDeltaTime) => _fixedUpdate = false;

    // ---- server clock ------------------------------------------------------------------

    /// <summary>
    /// Server time in whole seconds since 1970: the stored base plus the real seconds since it
    /// was stored, or the local clock while no base is stored.
    /// </summary>
    public long ServerTime
    {
        get
        {
            if (serverTime <= 0) return DateTimeEx.GetCurrentTimeSecond();
            return serverTime + (long)(Clock.RealSinceStart - _serverTimeSetAt);
        }
        set
        {
            serverTime = value;
            _serverTimeSetAt = Clock.RealSinceStart;
        }
    }

    static readonly string[] s_serverFormats =
    {
        "yyyy-MM-dd HH:mm:ss", "yyyy/MM/dd HH:mm:ss", "yyyy-MM-ddTHH:mm:ss", "yyyy-MM-dd", "yyyy/M/d H:mm:ss",
    };

    /// <summary>Stores the server's clock text as the base of <see cref="ServerTime"/>; unreadable text keeps the old base.</summary>
    public void SetServerTime(string timeStr)
    {
        if (!DateTime.TryParseExact(timeStr?.Trim(), s_serverFormats, CultureInfo.InvariantCulture, DateTimeStyles.None, out var dt)
            && !DateTime.TryParse(timeStr, CultureInfo.InvariantCulture, DateTimeStyles.None, out dt))
        {
            XDebug.LogError("XTimerMgr.SetServerTime: unreadable server time '", timeStr, "'");
            return;
        }
        ServerTime = DateTimeEx.ConvertDateTimeToLong(dt) / 1000;
    }
}
