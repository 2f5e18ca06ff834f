using System.Numerics;

namespace Platform;

/// <summary>
/// A skeleton stand-in: parts built as child objects, skins as sprite sets, keyed animations on
/// track 0 with a loop flag and a completion per play, speed, mirroring, and what to update while
/// the skeleton is out of view. Unknown skin or animation names keep what is playing.
/// </summary>
public sealed class SkeletonPlayer : Comp, IFrame, ISeenNotice
{
    SkeletonData? _data;
    Xform? _root;
    readonly Dictionary<string, Xform> _parts = new(StringComparer.Ordinal);
    SkeletonSkin? _skin;
    BoundClip? _bound;
    TrackPlay? _track;
    bool _flipX, _flipY;
    readonly List<AnimEvent> _events = new();

    public TimeKind Clock { get; set; } = TimeKind.Scaled;
    public float Speed { get; set; } = 1;
    public SkeletonUpdate UpdateWhenUnseen { get; set; } = SkeletonUpdate.Full;
    /// <summary>On screen by the last culling pass: any part's sprite was seen (a new skeleton starts unseen).</summary>
    public bool IsSeen
    {
        get
        {
            if (_seenNotice) return true;
            foreach (var p in _parts.Values)
                if (p.IsAlive && p.Obj.Get<SpriteView>() is { IsSeen: true }) return true;
            return false;
        }
    }
    bool _seenNotice;
    /// <summary>Finds sprites by name; the shared resolver when not set.</summary>
    public Func<string, Sprite?>? Sprites { get; set; }
    public event Action<AnimEvent>? Event;
    /// <summary>Draw band and base order of the part sprites (each part adds its own order).</summary>
    public SortBand PartsBand { get; set; } = SortBand.Bodies;
    public int OrderBase { get; set; }

    public SkeletonData? Data
    {
        get => _data;
        set { _data = value; Build(); }
    }

    public string? Skin => _skin?.Name;
    public IReadOnlyList<string> SkinNames => _data?.Skins.Select(s => s.Name).ToList() ?? new List<string>();
    public TrackPlay? Current => _track;
    /// <summary>True until the current play has completed its first loop.</summary>
    public bool IsInTransition => _track != null && !_track.IsComplete;
    public Xform? PartsRoot => _root;
    public Xform? Part(string name) => _parts.TryGetValue(name, out var x) ? x : null;

    public bool FlipX { get => _flipX; set { _flipX = value; ApplyFlip(); } }
    public bool FlipY { get => _flipY; set { _flipY = value; ApplyFlip(); } }

    public bool HasAnimation(string name) => _data?.FindAnimation(name) != null;

    /// <summary>A renderer on the skeleton's own object reports (the parts' sprites count too).</summary>
    public void Seen() => _seenNotice = true;
    public void Unseen() => _seenNotice = false;

    void Build()
    {
        if (_root != null && _root.IsAlive) SceneObject.DestroyNow(_root.Obj);
        _root = null; _parts.Clear(); _bound = null; _track = null; _skin = null;
        if (_data == null || !IsAlive) return;
        _root = SceneObject.Create("Skeleton", Xform).Xform;
        foreach (var p in _data.Parts)
        {
            var parent = p.Parent != null && _parts.TryGetValue(p.Parent, out var px) ? px : _root;
            if (_parts.ContainsKey(p.Name)) { Log.Warning($"Skeleton '{_data.Name}': part '{p.Name}' twice"); continue; }
            var po = SceneObject.Create(p.Name, parent);
            var view = po.Add<SpriteView>();
            view.Band = PartsBand;
            view.Order = OrderBase + p.Order;
            _parts[p.Name] = po.Xform;
        }
        ApplyFlip();
        ResetToSetupPose();
        var first = _data.FindSkin("default") ?? _data.Skins.FirstOrDefault();
        if (first != null) SetSkin(first.Name);
    }

    /// <summary>Puts every part back to its set-up pose and shows the skin's sprites.</summary>
    public void ResetToSetupPose()
    {
        if (_data == null) return;
        foreach (var p in _data.Parts)
        {
            if (!_parts.TryGetValue(p.Name, out var x)) continue;
            x.LocalPosition = new Vector3(p.X, p.Y, 0);
            x.LocalRotation = MathX.FromZ(p.Rotation);
            x.LocalScale = new Vector3(p.ScaleX, p.ScaleY, 1);
            x.Obj.SetActive(true);
        }
        ShowSkinSprites();
    }

    /// <summary>Changes the skin; an unknown name keeps the current one (with a warning).</summary>
    public void SetSkin(string name)
    {
        var s = _data?.FindSkin(name);
        if (s == null) { Log.Warning($"Skeleton '{_data?.Name}': no skin '{name}'"); return; }
        _skin = s;
        ShowSkinSprites();
        if (_bound != null && _track != null) WritePose(_track.Time);
    }

    void ShowSkinSprites()
    {
        if (_skin == null) return;
        foreach (var (part, sprite) in _skin.Sprites)
            if (_parts.TryGetValue(part, out var x)) SetSprite(x, sprite);
    }

    void SetSprite(Xform part, string name)
    {
        var set = AnimBindings.SpriteTargetOf(part.Obj);
        if (set == null) return;
        var resolved = name.Replace("{skin}", _skin?.Name ?? "", StringComparison.Ordinal);
        var sprite = (Sprites ?? AnimBindings.SpriteResolver)?.Invoke(resolved);
        set(sprite);
    }

    /// <summary>Starts an animation on track 0. An unknown name keeps the current play and returns it.</summary>
    public TrackPlay? SetAnimation(int track, string name, bool loop)
    {
        if (track != 0) Log.Warning($"Skeleton '{_data?.Name}': only track 0 plays (asked for {track})");
        var clip = _data?.FindAnimation(name);
        if (clip == null || _root == null) { Log.Warning($"Skeleton '{_data?.Name}': no animation '{name}'"); return _track; }
        _bound = new BoundClip(_root, clip, skipSprites: true);
        _track = new TrackPlay(name, loop, clip.EffectiveLength);
        WritePose(0);
        _events.Clear();
        _bound.Crossed(0, 0, true, _events);
        SendEvents();
        return _track;
    }

    public void Frame() => Advance(Platform.Clock.DeltaOf(Clock) * Speed);

    public void Advance(float dt)
    {
        if (_track == null || _bound == null || dt <= 0) return;
        var mode = IsSeen ? SkeletonUpdate.Full : UpdateWhenUnseen;
        if (mode == SkeletonUpdate.Nothing) return;
        var t = _track;
        float len = t.Length;
        float prev = t.Time;
        t.Time += dt;
        _events.Clear();
        int completions = 0;
        if (len <= 0) { completions = t.IsComplete ? 0 : 1; t.Time = 0; }
        else if (t.Loop)
        {
            float from = prev;
            while (t.Time >= len)
            {
                _bound.Crossed(from, len, false, _events);
                t.Time -= len; from = 0; completions++;
                _bound.Crossed(0, 0, true, _events);
            }
            _bound.Crossed(from, t.Time, false, _events);
        }
        else
        {
            if (t.Time >= len) { t.Time = len; if (prev < len) completions = 1; }
            _bound.Crossed(prev, t.Time, false, _events);
        }
        if (mode == SkeletonUpdate.Full) WritePose(t.Time);
        SendEvents();
        for (int i = 0; i < completions && _track == t; i++)
        {
            t.IsComplete = true;
            t.RaiseCompleted();
        }
    }

    void WritePose(float time)
    {
        if (_bound == null) return;
        _bound.Sample(time);
        _bound.Write();
        foreach (var tr in _bound.Clip.Tracks)
        {
            if (tr.Property != "sprite" || tr.Names == null) continue;
            var part = string.IsNullOrEmpty(tr.Path) ? _root : _root?.FindChild(tr.Path) ?? Part(tr.Path);
            if (part == null) continue;
            var v = new float[1];
            tr.Sample(time, v);
            int i = (int)v[0];
            if (i >= 0 && i < tr.Names.Count) SetSprite(part, tr.Names[i]);
        }
    }

    void SendEvents()
    {
        foreach (var e in _events)
        {
            foreach (var c in Obj.Components.ToArray())
                if (c is IAnimationEvent h && c.ActiveAndEnabled) Runtime.Guard(c, "AnimationEvent", () => h.AnimationEvent(e));
            try { Event?.Invoke(e); } catch (Exception ex) { Log.Exception("skeleton event", ex); }
        }
    }

    void ApplyFlip()
    {
        if (_root == null) return;
        var s = _root.LocalScale;
        _root.LocalScale = new Vector3(MathF.Abs(s.X) * (_flipX ? -1 : 1), MathF.Abs(s.Y) * (_flipY ? -1 : 1), s.Z);
    }

    protected internal override void OnDestroyed() { _bound = null; _track = null; }
}
