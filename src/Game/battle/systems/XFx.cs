/*
 * Runs one visual effect from pool to pool. CreateFx takes a pooled instance, Init spawns the
 * template named by location and gathers its animators, emitters, clip player and trail, Play
 * places and starts them, and DestroyXFx stops them, releases the scene object and returns the
 * instance. XFxSystem assigns InstanceID and the destroy timer. Init(duration, speedRatio) must
 * come before Play, since without a spawned root playing does nothing. The static lists are
 * scratch space that Init refills on each spawn.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Platform;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>
/// One spawned effect instance: placed, played at a speed ratio (2 plays at half speed, 0 freezes),
/// stopped and sent back to the object pool. Pooled itself; <see cref="enable"/> guards against
/// returning it twice.
/// </summary>
public class XFx
{
    /// <summary>
    /// Seconds XFxSystem.DestroyFx waits before a non-immediate destroy; 0 or less destroys at
    /// once.
    /// </summary>
    public float DelayDestroy;
    /// <summary>
    /// Scales animators and emitters; the legacy clip player uses _speed_ratio instead.
    /// </summary>
    public float speedRatio = 1;
    public string location = "";
    public SceneObject? fxRoot;
    public Xform? transform;
    public readonly List<Emitter> particles = new();
    /// <summary>
    /// Base speed of the emitter at the same index in particles.
    /// </summary>
    public readonly List<float> particlesSpeed = new();
    public Trail? trail;
    public ClipPlayer? animation;
    /// <summary>The clip of the legacy animation named like its object, or null.</summary>
    public string? animState;
    public StateAnimator[] animators = Array.Empty<StateAnimator>();
    public XSpriteFrameWrap? spriteFrameWrap;
    /// <summary>
    /// Pending destroy timer; 0 means none.
    /// </summary>
    public uint Token;
    /// <summary>
    /// Stays -1 while unregistered; XFxSystem.InnerDestroyFx ignores negative ids, so destroying an
    /// effect that was already reset does nothing.
    /// </summary>
    public int InstanceID = -1;
    public float _speed_ratio = 1;
    public bool enable;

    // A template's own simulation speed per emitter, so a pooled instance keeps its template's base
    // speed however often an effect has slowed or sped it up.
    static readonly ConditionalWeakTable<Emitter, StrongBox<float>> s_baseSpeed = new();

    static readonly List<StateAnimator> s_animators = new();
    static readonly List<Comp> s_comps = new();

    public static XFx CreateFx(string location, bool async)
    {
        var fx = XCommonObjectPool<XFx>.Get();
        fx.InstanceID = -1;
        fx.enable = true;
        fx.location = location ?? "";
        return fx;
    }

    /// <summary>Spawns the template at once and takes its animated parts.</summary>
    public XFx Init(float duration, float speedRatio)
    {
        DelayDestroy = duration;
        this.speedRatio = speedRatio;
        var root = XResourceLoaderMgr.SpawnEffect(location, null, false);
        if (root == null) return this;
        fxRoot = root;
        transform = root.Xform;
        transform.Position = Vector3.Zero;
        transform.Rotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
        s_animators.Clear();
        root.FindAllInTree(s_animators);
        animators = s_animators.ToArray();
        foreach (var a in animators) a.Enabled = true;
        spriteFrameWrap = root.FindInTree<XSpriteFrameWrap>();
        animation = root.FindInTree<ClipPlayer>();
        if (animation != null) animation.Enabled = true;
        s_comps.Clear();
        root.FindAllInTree(s_comps, includeInactive: true);
        foreach (var c in s_comps)
        {
            if (c is Emitter e)
            {
                particles.Add(e);
                // The factory runs when an emitter is first seen, before RealPlay changes its
                // SimulationSpeed, so later spawns read the stored base speed.
                particlesSpeed.Add(s_baseSpeed.GetValue(e, x => new StrongBox<float>(x.SimulationSpeed)).Value);
            }
            else if (c is Trail t) trail = t;
        }
        // Keeps the static list from holding on to components after the spawn.
        s_comps.Clear();
        return this;
    }

    /// <summary>
    /// Arms the instance again without spawning, so the next DestroyXFx returns it to the pool.
    /// </summary>
    public XFx Init()
    {
        InstanceID = -1;
        enable = true;
        return this;
    }

    public void Play(Vector3 position, Quaternion rotation, Vector3 scale, float speed_ratio)
    {
        if (transform != null)
        {
            transform.Position = position;
            transform.Rotation = rotation;
            transform.LocalScale = scale;
        }
        _speed_ratio = speed_ratio;
        RealPlay();
    }

    public void Play() => RealPlay();

    /// <summary>
    /// Ratio 2 gives speed 0.5 and ratio 0.5 gives 2; 0 or less gives 0, which freezes playback and
    /// avoids dividing by zero.
    /// </summary>
    static float Inverse(float ratio) => ratio <= 0 ? 0 : 1 / ratio;

    public void RealPlay()
    {
        if (fxRoot == null || !fxRoot.IsAlive) return;
        fxRoot.SetActive(true);
        spriteFrameWrap?.Play();
        foreach (var a in animators)
        {
            a.Enabled = true;
            if (a.Controller == null) continue;
            a.Speed = Inverse(speedRatio);
            if (a.FirstClipName is { } clip) a.Play(clip, 0, 0);
        }
        if (animation != null)
        {
            animation.Enabled = true;
            animation.Play();
            animState = animation.Current == animation.Name ? animation.Current : null;
            if (animState != null) animation.SetSpeed(animState, Inverse(_speed_ratio));
        }
        for (int i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            // Starts from the stored base, so replays do not compound: base 3 at ratio 2 gives 1.5
            // every time.
            p.SimulationSpeed = Inverse(speedRatio) * particlesSpeed[i];
            p.Time = 0;
            p.Play(false);
        }
        if (trail != null) trail.Enabled = true;
    }

    public void Stop()
    {
        foreach (var a in animators)
        {
            a.Speed = 1;
            a.Enabled = false;
        }
        if (animation != null)
        {
            animation.Stop();
            animation.Enabled = false;
        }
        foreach (var p in particles)
        {
            p.Stop(false, true);
        }
        if (trail != null)
        {
            trail.Enabled = false;
            trail.Clear();
        }
    }

    public void DestroyXFx(bool stop)
    {
        if (stop) Stop();
        // Reset clears enable, so it is read first; a second DestroyXFx then finds false and skips
        // the release.
        bool release = enable;
        Reset();
        if (release) XCommonObjectPool<XFx>.Release(this);
    }

    public void Reset()
    {
        InstanceID = -1;
        // A timer left running could fire after the pool has handed this instance to another
        // effect.
        if (Token != 0)
        {
            (Facade.XContent?.XTimerMgr ?? XFacade.XTimerMgr)?.KillTimer(Token);
            Token = 0;
        }
        if (fxRoot != null && fxRoot.IsAlive) XResourceLoaderMgr.Release(fxRoot, true, false);
        enable = false;
        spriteFrameWrap = null;
        fxRoot = null;
        trail = null;
        animation = null;
        animState = null;
        animators = Array.Empty<StateAnimator>();
        transform = null;
        // Init appends to these lists, so leftovers would mix old emitters into the next effect.
        particles.Clear();
        particlesSpeed.Clear();
    }

    public string Location => location;
    public SceneObject? Root => fxRoot;
    public Xform? Transform => transform;

    public Vector3 Position
    {
        get => transform?.Position ?? Vector3.Zero;
        set { if (transform != null) transform.Position = value; }
    }

    public Quaternion Rotation
    {
        get => transform?.Rotation ?? Quaternion.Identity;
        set { if (transform != null) transform.Rotation = value; }
    }

    /// <summary>
    /// Effects point along their up axis; with nothing spawned this is +Y.
    /// </summary>
    public Vector3 Forward => transform?.Up ?? Vector3.UnitY;

    public override string ToString() => $"XFx({location}#{InstanceID})";
}
