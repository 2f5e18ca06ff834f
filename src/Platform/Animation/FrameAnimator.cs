namespace Platform;

/// <summary>A named run of sprite frames played at a frame rate.</summary>
public sealed class FrameClip
{
    public string Name { get; }
    public IReadOnlyList<Sprite> Frames { get; }
    public float Fps { get; }
    public bool Loop { get; }
    public float Length => Fps > 0 ? Frames.Count / Fps : 0;

    public FrameClip(string name, IReadOnlyList<Sprite> frames, float fps, bool loop)
    {
        Name = name; Frames = frames; Fps = MathF.Max(0.001f, fps); Loop = loop;
    }

    /// <summary>
    /// The sprites of an atlas named "{prefix}_{number}", in number order ("_2" before "_10").
    /// Empty when there are none.
    /// </summary>
    public static List<Sprite> NumberedFrames(Atlas atlas, string prefix)
    {
        var list = new List<(int n, Sprite s)>();
        foreach (var s in atlas.All)
        {
            if (s.Name.Length <= prefix.Length + 1 || !s.Name.StartsWith(prefix, StringComparison.Ordinal) || s.Name[prefix.Length] != '_') continue;
            if (int.TryParse(s.Name.AsSpan(prefix.Length + 1), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n))
                list.Add((n, s));
        }
        list.Sort((a, b) => a.n.CompareTo(b.n));
        return list.Select(x => x.s).ToList();
    }
}

/// <summary>
/// Plays frame clips by state name on the object's sprite. A looping state completes at the end of
/// every loop (<see cref="Completed"/>); a one-shot state holds its last frame. Reactivation restarts
/// the default state.
/// </summary>
public sealed class FrameAnimator : Comp, IFrame
{
    readonly Dictionary<string, FrameClip> _states = new(StringComparer.Ordinal);
    FrameClip? _cur;
    float _time;
    int _frame = -1;
    Action<Sprite?>? _target;

    public float Speed { get; set; } = 1;
    public TimeKind Clock { get; set; } = TimeKind.Scaled;
    public string? DefaultState { get; set; }
    /// <summary>Where the frames go; found on the object when not set.</summary>
    public Action<Sprite?>? Output { get; set; }
    public bool Paused { get; set; }

    public string? State => _cur?.Name;
    public int FrameIndex => _frame;
    public Sprite? CurrentSprite => _cur != null && _frame >= 0 && _frame < _cur.Frames.Count ? _cur.Frames[_frame] : null;
    /// <summary>The current state played to its end at least once.</summary>
    public bool IsComplete { get; private set; }
    public float Time => _time;
    public event Action<FrameAnimator>? Completed;

    /// <summary>Adds a state; the first one added is the default and starts at once on an active object.</summary>
    public FrameAnimator AddState(FrameClip clip)
    {
        _states[clip.Name] = clip;
        DefaultState ??= clip.Name;
        if (_cur == null && ActiveAndEnabled && clip.Name == DefaultState) Play(clip.Name);
        return this;
    }
    public FrameAnimator AddState(string name, IReadOnlyList<Sprite> frames, float fps, bool loop = true) => AddState(new FrameClip(name, frames, fps, loop));
    public bool HasState(string name) => _states.ContainsKey(name);
    public IReadOnlyCollection<string> States => _states.Keys;

    /// <summary>Plays a state; the same state keeps running unless restart is asked for.</summary>
    public void Play(string state, bool restart = false)
    {
        if (!_states.TryGetValue(state, out var clip)) { Log.Warning($"FrameAnimator on '{Name}': no state '{state}'"); return; }
        if (clip == _cur && !restart) return;
        _cur = clip;
        _time = 0;
        _frame = -1;
        IsComplete = false;
        Show(0);
    }

    public void Stop() { _cur = null; _frame = -1; }

    protected internal override void OnActivated()
    {
        _target = null;
        if (DefaultState != null && _states.ContainsKey(DefaultState)) Play(DefaultState, restart: true);
    }

    public void Frame()
    {
        if (!Paused) Advance(Platform.Clock.DeltaOf(Clock) * Speed);
    }

    public void Advance(float dt)
    {
        var c = _cur;
        if (c == null || c.Frames.Count == 0 || dt <= 0) return;
        float len = c.Length;
        _time += dt;
        int count = c.Frames.Count;
        if (c.Loop)
        {
            while (_time >= len - 1e-6f)
            {
                _time -= len;
                IsComplete = true;
                Completed?.Invoke(this);
                if (_cur != c) return;
            }
            Show(Math.Min(count - 1, (int)(_time * c.Fps + 1e-4f)));
        }
        else
        {
            if (IsComplete) return;
            if (_time >= len - 1e-6f)
            {
                _time = len;
                Show(count - 1);
                IsComplete = true;
                Completed?.Invoke(this);
                return;
            }
            Show(Math.Min(count - 1, (int)(_time * c.Fps + 1e-4f)));
        }
    }

    void Show(int frame)
    {
        if (frame == _frame || _cur == null) return;
        _frame = frame;
        var set = Output ?? (_target ??= AnimBindings.SpriteTargetOf(Obj));
        set?.Invoke(_cur.Frames.Count > 0 ? _cur.Frames[frame] : null);
    }
}
