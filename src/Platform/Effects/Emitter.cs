using System.Numerics;

namespace Platform;

/// <summary>A burst of particles at a time of the emitter's cycle.</summary>
public readonly record struct Burst(float Time, int Count);

/// <summary>One live particle (world or local space, as the emitter simulates).</summary>
public struct Particle
{
    public Vector2 Position, Velocity;
    public float Age, Lifetime, Size, Rotation, Spin;
    public Color Color;
    public float Life01 => Lifetime > 0 ? Age / Lifetime : 1;
}

/// <summary>
/// A particle system: continuous emission and bursts over a cycle, lifetime, start speed, size and
/// colour over life, a simulation speed, play/stop/clear and an alive test. Reactivation restarts it
/// when it plays on activation. It runs on scaled time unless told otherwise.
/// </summary>
public sealed class Emitter : Comp, IFrame
{
    Particle[] _particles = new Particle[64];
    int _count;
    float _time, _emitDebt;
    bool _playing, _emitting;
    int _burstIndex;
    Random _rnd = new(1);

    public float Duration { get; set; } = 1f;
    public bool Looping { get; set; } = true;
    public bool PlayOnActivate { get; set; } = true;
    public float StartDelay { get; set; }
    public MinMax Lifetime { get; set; } = new(1f);
    public MinMax StartSpeed { get; set; } = new(2f);
    public MinMax StartSize { get; set; } = new(0.2f);
    public MinMax StartRotation { get; set; } = new(0f);
    public MinMax Spin { get; set; } = new(0f);
    public Color StartColor { get; set; } = Color.White;
    /// <summary>Multiplies the start colour over the particle's life.</summary>
    public ColorRamp ColorOverLife { get; set; } = ColorRamp.Constant(Color.White);
    /// <summary>Multiplies the start size over the particle's life.</summary>
    public FloatRamp SizeOverLife { get; set; } = FloatRamp.Constant(1f);
    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; } = 10f;
    public List<Burst> Bursts { get; set; } = new();
    /// <summary>Emission cone: half-angle in degrees around the object's up (180 = all round).</summary>
    public float ConeAngle { get; set; } = 180f;
    /// <summary>Particles start within this radius of the emitter.</summary>
    public float ShapeRadius { get; set; }
    public Vector2 Gravity { get; set; }
    /// <summary>Velocity damping a second.</summary>
    public float Drag { get; set; }
    public int MaxParticles { get; set; } = 1000;
    /// <summary>World space: particles stay where they were born when the emitter moves.</summary>
    public bool WorldSpace { get; set; } = true;
    public float SimulationSpeed { get; set; } = 1f;
    public TimeKind Clock { get; set; } = TimeKind.Scaled;
    /// <summary>What each particle draws (null: a plain square).</summary>
    public Sprite? Sprite { get; set; }
    /// <summary>Draw order among effects.</summary>
    public int SortOrder { get; set; }
    public int Seed { set => _rnd = new Random(value); }

    public bool IsPlaying => _playing;
    public bool IsEmitting => _emitting;
    public int ParticleCount => _count;
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Time in the current cycle (settable to jump).</summary>
    public float Time { get => _time; set { _time = MathF.Max(0, value); _burstIndex = 0; while (_burstIndex < Bursts.Count && Bursts[_burstIndex].Time < _time) _burstIndex++; } }

    public void Play(bool children = false)
    {
        if (!_playing) { _time = 0; _burstIndex = 0; _emitDebt = 0; _delayLeft = StartDelay; }
        _playing = _emitting = true;
        if (children) ForChildren(e => e.Play());
    }

    /// <summary>Stops emitting; live particles finish their lives (clear: removed at once).</summary>
    public void Stop(bool children = false, bool clear = false)
    {
        _playing = _emitting = false;
        if (clear) _count = 0;
        if (children) ForChildren(e => e.Stop(false, clear));
    }

    public void Clear(bool children = false)
    {
        _count = 0;
        if (children) ForChildren(e => e.Clear());
    }

    public void Pause() => _playing = false;

    /// <summary>Playing, or particles still alive (children included unless told).</summary>
    public bool StillAlive(bool children = true)
    {
        if (_playing || _count > 0) return true;
        if (!children) return false;
        bool any = false;
        ForChildren(e => any |= e.StillAlive(false));
        return any;
    }

    /// <summary>Emits a number of particles now.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++) Spawn();
    }

    float _delayLeft;

    void ForChildren(Action<Emitter> a)
    {
        var list = new List<Emitter>();
        Obj.FindAllInTree(list, includeInactive: false);
        foreach (var e in list) if (e != this) a(e);
    }

    protected internal override void OnDeactivated() => EffectsRender.Remove(this);
    protected internal override void OnDestroyed() => EffectsRender.Remove(this);

    protected internal override void OnActivated()
    {
        EffectsRender.Add(this);
        _count = 0;
        _playing = _emitting = false;
        if (PlayOnActivate) Play();
    }

    public void Frame() => Simulate(Platform.Clock.DeltaOf(Clock) * SimulationSpeed);

    /// <summary>Advances the system (the frame hook does this with the scaled delta).</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0) return;
        if (_playing && _delayLeft > 0)
        {
            _delayLeft -= dt;
            if (_delayLeft > 0) { Age(dt); return; }
            dt = -_delayLeft;
        }
        if (_playing && _emitting) EmitOver(dt);
        Age(dt);
    }

    void EmitOver(float dt)
    {
        float end = _time + dt;
        float dur = MathF.Max(1e-4f, Duration);
        while (true)
        {
            float segEnd = MathF.Min(end, dur);
            float seg = segEnd - _time;
            if (seg > 0)
            {
                _emitDebt += seg * Rate;
                int n = (int)(_emitDebt + 1e-4f);
                _emitDebt = MathF.Max(0, _emitDebt - n);
                for (int i = 0; i < n; i++) Spawn();
            }
            while (_burstIndex < Bursts.Count && Bursts[_burstIndex].Time <= segEnd)
            {
                for (int i = 0; i < Bursts[_burstIndex].Count; i++) Spawn();
                _burstIndex++;
            }
            _time = segEnd;
            if (end < dur) break;
            if (!Looping) { _emitting = false; _playing = false; _time = dur; break; }
            _time = 0; _burstIndex = 0; end -= dur;
            if (end <= 0) break;
        }
    }

    void Spawn()
    {
        if (_count >= MaxParticles) return;
        if (_count == _particles.Length) Array.Resize(ref _particles, Math.Min(MaxParticles, _particles.Length * 2));
        var up = Xform.Up;
        float baseAngle = MathF.Atan2(up.Y, up.X);
        float spread = ConeAngle * MathX.Deg2Rad;
        float a = baseAngle + ((float)_rnd.NextDouble() * 2 - 1) * spread;
        var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
        var origin = WorldSpace ? new Vector2(Xform.Position.X, Xform.Position.Y) : Vector2.Zero;
        float r = ShapeRadius > 0 ? ShapeRadius * MathF.Sqrt((float)_rnd.NextDouble()) : 0;
        _particles[_count++] = new Particle
        {
            Position = origin + dir * r,
            Velocity = dir * StartSpeed.Pick(_rnd),
            Lifetime = MathF.Max(1e-3f, Lifetime.Pick(_rnd)),
            Size = StartSize.Pick(_rnd),
            Rotation = StartRotation.Pick(_rnd),
            Spin = Spin.Pick(_rnd),
            Color = StartColor,
        };
    }

    void Age(float dt)
    {
        float damp = Drag > 0 ? 1f / (1f + dt * Drag) : 1f;
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--_count];
                i--;
                continue;
            }
            p.Velocity = (p.Velocity + Gravity * dt) * damp;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
        }
    }

    /// <summary>A particle's colour and size now (start values shaped by the over-life ramps).</summary>
    public Color ColorOf(in Particle p) => p.Color * ColorOverLife.At(p.Life01);
    public float SizeOf(in Particle p) => p.Size * SizeOverLife.At(p.Life01);

    /// <summary>A particle's world position (local-space systems follow the emitter).</summary>
    public Vector2 WorldPositionOf(in Particle p)
    {
        if (WorldSpace) return p.Position;
        var w = Xform.ToWorld(new Vector3(p.Position, 0));
        return new Vector2(w.X, w.Y);
    }
}
