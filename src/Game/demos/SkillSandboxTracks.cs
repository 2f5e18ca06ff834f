using System.Numerics;
using Game.Battle.Skills;
using Platform;

namespace Game.Demos;

/// <summary>
/// The sandbox's track picker: one sample of every track, each with a launch pattern that gives it what it needs
/// (a target point, the launch pattern's headings or radius), and a debug trail behind every ability entity.
/// </summary>
public static class SkillSandboxTracks
{
    /// <summary>A track sample: its name, launch pattern, bullet speed and records (a damage circle is added).</summary>
    public sealed record Sample(string Name, XBulletLaunchData Launch, float Speed, params XAbilityEffectData[] Effects);

    public static readonly Sample[] All =
    {
        new("straight", new XBulletLaunchForwardCircleData { Angle = 40 }, 8, new XTrackLinearEffectData()),
        new("parabola", new XBulletLaunchForwardCircleData { Angle = 30 }, 7, new XTrackParabolaEffectData { Angle = 65 }),
        new("orbit", new XBulletLaunchAttachData { Radius = 1.6f }, 180, new XTrackAroundEffectData()),
        new("boomerang", new XBulletLaunchOnceDisAngleData { Angle = 25 }, 9, new XTrackBoomerangEffectData { Decelerate = 12, Accelerate = 12 }),
        new("out and back", new XBulletLaunchForwardCircleData { Angle = 90 }, 9, new XTrackBoomerageEffectData { MaxTime = 0.6f }),
        new("widening spiral", new XBulletLaunchCircleData(), 200, new XTrackCycleExpandEffectData { RadiusSpeed = 2 }),
        new("shrinking spiral", new XBulletLaunchCirclePosData { Radius = 3.5f }, 1.2f, new XTrackCycleInnerEffectData { AngleSpeed = 120 }),
        new("glide to a point + marker", new XBulletRandomDisLaunchData { MinDis = 3, MaxDis = 6 }, 8,
            new XTrackTargetEffectData(), new XTrackTipEffectData { Path = "Skill/warning" }),
        new("turn towards a side", new XBulletLaunchOnceDisAngleData { Angle = 30 }, 6, new XTrackTargetRotateEffectDData { Angle = 120 }),
        new("trace an entity", new XBulletLaunchCircleData(), 6, new XTrackTraceRotateEffectData { MaxTime = 0.8f }),
        new("follow a point", new XBulletLaunchDisRandomAngleData { Angle = 60 }, 7, new XTrackFollowRotateEffectData { MaxTime = 0.6f }),
        new("slide", new XBulletLaunchDisRandomAngleData { Angle = 60 }, 5, new XTrackFollowTargetV3()),
        new("laser zigzag", new XBulletLaunchLaserData { Angle = 10 }, 8, new XTrackLaserEffectData { MoveRadius = 1.2f }),
        new("whistle arrow", new XBulletLaunchData(), 9, new XTrackWhistleEffectData()),
    };

    /// <summary>The configuration with the sample's launch and track in place of its own (on a copy), lasting 3 s.</summary>
    public static XBulletConfigObject Apply(XBulletConfigObject b, Sample s)
    {
        var copy = (XBulletConfigObject)b.Clone();
        copy.LaunchData = s.Launch;
        copy.Effects = s.Effects.Concat(new XAbilityEffectData[] { new XDamageCircleEffectData() }).ToList();
        copy.Speed = s.Speed;
        copy.IsBulletAddn = false;
        copy.Duration = 3;
        copy.Num = Math.Max(copy.Num, 5);
        copy.Count = Math.Max(copy.Count, 1);
        if (copy.Radius <= 0) copy.Radius = 0.3f;
        if (copy.AttackAddn <= 0) copy.AttackAddn = 1;
        return copy;
    }
}

/// <summary>Leaves a fading trail behind every ability entity of the sandbox's battle, and behind anything else it is told to follow.</summary>
public sealed class SkillSandboxTrails
{
    public const float Seconds = 1.6f;
    static readonly Color Bullet = new(1f, 0.85f, 0.3f, 0.9f);
    readonly Dictionary<object, Trail> _trails = new();
    readonly HashSet<object> _seen = new();
    readonly List<object> _gone = new();

    /// <summary>Trails made since the sandbox started.</summary>
    public int Made { get; private set; }

    /// <summary>
    /// One frame, after this frame's <see cref="Follow"/> calls: a trail follows every live ability entity; those of
    /// ended entities (and of anything not followed this frame) fade, then go.
    /// </summary>
    public void Draw(XAbilitySystem abilities)
    {
        // Entities are pooled: a use is the entity with the moment it was made.
        foreach (var e in abilities.abilityEntitys)
            if (!e.Deprecated) Follow((e, e.Elapsed), e.Position, Bullet);
        foreach (var (key, t) in _trails)
        {
            if (_seen.Contains(key)) continue;
            t.Emitting = false;
            if (t.Points.Count == 0) _gone.Add(key);
        }
        foreach (var key in _gone)
        {
            SceneObject.Destroy(_trails[key].Obj);
            _trails.Remove(key);
        }
        _gone.Clear();
        _seen.Clear();
    }

    /// <summary>Moves the trail of <paramref name="key"/> to <paramref name="at"/> (a new trail on first sight).</summary>
    public void Follow(object key, Vector3 at, Color color)
    {
        _seen.Add(key);
        if (!_trails.TryGetValue(key, out var t))
        {
            var o = SceneObject.Create("Trail");
            o.Xform.Position = at;
            t = o.Add<Trail>();
            t.Lifetime = Seconds;
            t.Width = new FloatRamp(0.09f, 0.02f);
            t.Colors = new ColorRamp(color, color.WithAlpha(0));
            t.MinVertexDistance = 0.05f;
            _trails[key] = t;
            Made++;
        }
        t.Emitting = true;
        t.Xform.Position = at;
    }

    /// <summary>Breaks the trail of <paramref name="key"/> (a jump that is no movement).</summary>
    public void Cut(object key)
    {
        if (_trails.TryGetValue(key, out var t)) t.Clear();
    }
}
