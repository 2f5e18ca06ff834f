/*
 * Turns clip time into poses on an object tree and reports the events that time passes over. Play,
 * CrossFade, activation and a new controller all go through Start, which binds the clip and poses
 * it at once. After that Frame drives Advance, which moves the clock, gathers crossed events, ages
 * any fade, writes the pose through Apply and only then sends the events. During a fade two bound
 * clips are live, each with its own time.
 */
namespace Platform;

/// <summary>
/// Plays the states of a controller on the object's tree: play from a normalised time, cross-fade
/// over seconds, speed, events. Reactivating the object restarts the default state from its start.
/// </summary>
public sealed class StateAnimator : Comp, IFrame
{
    AnimController? _controller;
    BoundClip? _cur, _from;
    /// <summary>
    /// For a looping state _time is not wrapped, so NormalizedTime can pass 1 and count loops; a
    /// one-shot is held at its length by Advance.
    /// </summary>
    float _time, _fromTime, _fadeLen, _fadeT;
    bool _fresh;
    readonly List<AnimEvent> _events = new();

    public float Speed { get; set; } = 1;
    public TimeKind Clock { get; set; } = TimeKind.Scaled;
    /// <summary>Raised for every event crossed, after the components with <see cref="IAnimationEvent"/>.</summary>
    public event Action<AnimEvent>? Event;

    public AnimController? Controller
    {
        get => _controller;
        // Both bound clips are dropped, since they came from the old controller. On an inactive
        // object nothing starts until OnActivated.
        set { _controller = value; _cur = _from = null; if (ActiveAndEnabled) PlayDefault(); }
    }

    public string? CurrentState => _cur?.Clip.Name;
    public bool IsName(string state) => CurrentState == state;
    public bool HasState(string state) => _controller?.HasState(state) ?? false;
    public string? FirstClipName => _controller?.FirstClipName;
    public bool IsInTransition => _from != null && _fadeT < _fadeLen;

    /// <summary>Time in loops of the current state: 1 is one full play.</summary>
    public float NormalizedTime { get { var l = _cur?.Clip.EffectiveLength ?? 0; return l > 0 ? _time / l : 1; } }
    /// <summary>A non-looping state that reached its end.</summary>
    public bool IsStateComplete => _cur != null && !_cur.Clip.Loop && NormalizedTime >= 1;

    public void Play(string state, int layer = 0, float normalizedTime = 0) => Start(state, 0, normalizedTime);

    public void CrossFade(string state, float seconds, int layer = 0, float normalizedTime = 0) => Start(state, MathF.Max(0, seconds), normalizedTime);

    void Start(string state, float fade, float normalizedTime)
    {
        var clip = _controller?.Find(state);
        if (clip == null) { Log.Warning($"StateAnimator on '{Name}': no state '{state}'"); return; }
        // The playing state becomes the outgoing one at its present time; starting during a fade
        // drops the older outgoing state. With no fade, or nothing playing, the change is a cut.
        if (fade > 0 && _cur != null) { _from = _cur; _fromTime = _time; _fadeLen = fade; _fadeT = 0; }
        else _from = null;
        _cur = new BoundClip(Xform, clip);
        _time = normalizedTime * clip.EffectiveLength;
        _fresh = true;
        Apply();
    }

    void PlayDefault()
    {
        var name = _controller?.DefaultState ?? _controller?.FirstClipName;
        if (name != null) Start(name, 0, 0);
    }

    protected internal override void OnActivated() => PlayDefault();

    public void Frame() => Advance(Platform.Clock.DeltaOf(Clock) * Speed);

    /// <summary>Moves time on and writes the pose (the frame hook calls this).</summary>
    public void Advance(float dt)
    {
        if (_cur == null) return;
        float len = _cur.Clip.EffectiveLength;
        float prev = _time;
        _time += dt;
        _events.Clear();
        if (_cur.Clip.Loop && len > 0)
        {
            // The step is split at each loop end. With length 1, prev 0.9 and dt 0.3, the ranges
            // are 0.9 to 1, then 0 to 0.2.
            float from = prev % len;
            float to = from + dt;
            while (to > len) { _cur.Crossed(from, len, _fresh, _events); _fresh = true; to -= len; from = 0; }
            _cur.Crossed(from, to, _fresh, _events);
        }
        else
        {
            if (_time > len) _time = len;
            // prev is capped too, because a start past normalised time 1 puts it beyond the end.
            _cur.Crossed(MathF.Min(prev, len), _time, _fresh, _events);
        }
        _fresh = false;
        if (_from != null)
        {
            _fromTime += dt;
            _fadeT += dt;
            if (_fadeT >= _fadeLen) _from = null;
        }
        Apply();
        // Start leaves _events alone, so a handler can switch state during this loop.
        foreach (var e in _events) Send(e);
    }

    void Apply()
    {
        if (_cur == null) return;
        _cur.Sample(LocalTime(_cur.Clip, _time));
        if (_from != null && _fadeLen > 0)
        {
            _from.Sample(LocalTime(_from.Clip, _fromTime));
            // 0.1 s into a 0.4 s fade gives 0.25.
            _cur.WriteBlended(_from, MathX.Clamp01(_fadeT / _fadeLen));
        }
        else _cur.Write();
    }

    static float LocalTime(AnimClip c, float t)
    {
        float len = c.EffectiveLength;
        if (len <= 0) return 0;
        return c.Loop ? t % len : MathF.Min(t, len);
    }

    void Send(AnimEvent e)
    {
        // An earlier event's handler may have destroyed the object.
        if (!IsAlive) return;
        foreach (var c in Obj.Components.ToArray())
            if (c is IAnimationEvent h && c.ActiveAndEnabled)
                Runtime.Guard(c, "AnimationEvent", () => h.AnimationEvent(e));
        try { Event?.Invoke(e); } catch (Exception ex) { Log.Exception("animation event", ex); }
    }
}
