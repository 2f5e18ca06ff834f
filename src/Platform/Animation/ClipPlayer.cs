/*
 * Keeps at most one bound clip and its running time. Starting a clip binds it to this object's
 * tree and writes its first pose at once, replacing the previous clip without a blend; Frame then
 * advances, samples and writes it until it ends or is stopped.
 */
namespace Platform;

/// <summary>Plays keyed clips one at a time on the object's tree (the default clip on activation); each clip has its own speed.</summary>
public sealed class ClipPlayer : Comp, IFrame
{
    readonly List<AnimClip> _clips = new();
    readonly Dictionary<string, float> _speeds = new(StringComparer.Ordinal);
    BoundClip? _cur;
    float _time;

    public AnimClip? DefaultClip { get; set; }
    public bool PlayOnActivate { get; set; } = true;
    public TimeKind Clock { get; set; } = TimeKind.Scaled;
    public bool IsPlaying => _cur != null;
    public string? Current => _cur?.Clip.Name;

    /// <summary>
    /// The first clip added becomes the default unless one is already set.
    /// </summary>
    public ClipPlayer Add(AnimClip clip) { _clips.Add(clip); DefaultClip ??= clip; return this; }

    public void Play() { if (DefaultClip != null) Start(DefaultClip); }

    public void Play(string clip)
    {
        var c = _clips.FirstOrDefault(x => x.Name == clip);
        if (c == null) { Log.Warning($"ClipPlayer on '{Name}': no clip '{clip}'"); return; }
        Start(c);
    }

    void Start(AnimClip c)
    {
        _cur = new BoundClip(Xform, c);
        _time = 0;
        _cur.Sample(0);
        _cur.Write();
    }

    /// <summary>
    /// Objects keep the last pose written.
    /// </summary>
    public void Stop() => _cur = null;

    public void SetSpeed(string clip, float speed) => _speeds[clip] = speed;
    public float SpeedOf(string clip) => _speeds.TryGetValue(clip, out var s) ? s : 1f;

    protected internal override void OnActivated() { if (PlayOnActivate) Play(); }

    public void Frame()
    {
        if (_cur == null) return;
        var c = _cur.Clip;
        // Speed is looked up each frame, so a change takes effect mid-clip.
        _time += Platform.Clock.DeltaOf(Clock) * SpeedOf(c.Name);
        float len = c.EffectiveLength;
        bool ended = !c.Loop && _time >= len;
        // At time 2.5 a clip of length 2 samples 0.5 when looping and 2 when not.
        _cur.Sample(len <= 0 ? 0 : c.Loop ? _time % len : MathF.Min(_time, len));
        _cur.Write();
        // Cleared only after writing, so the final pose is shown.
        if (ended) _cur = null;
    }
}
