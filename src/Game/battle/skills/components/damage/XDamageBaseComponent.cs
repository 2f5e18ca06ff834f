using System.Numerics;
using Game.Battle.Systems;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// A damage shape carried at its entity's position. Every logic step it tests the firer's opponents, hands each
/// touched target to the combat system at most once per cool-down, tells the entity's components of every touched
/// target, and fires at most one hit-wall and one hit event on its entity. Circles and rectangles also test the
/// segment travelled since the previous step, so a fast entity cannot pass through a target.
/// </summary>
public abstract class XDamageBaseComponent : XAbilityComponent, ILogicFrame
{
    public float delay;
    public float damageCd;
    /// <summary>Logic steps of testing left; -1 = no limit.</summary>
    public float harmCount;
    public int fightGroup;
    /// <summary>
    /// One record per target touched, by id. Records of targets that have left the battle are dropped whenever the
    /// map has doubled since the last sweep, so an endless area never grows beyond about twice the live targets.
    /// </summary>
    public readonly Dictionary<long, XCollisionTarget> hurtTarget = new();
    int _sweepAt = MinSweep;
    const int MinSweep = 64;
    public XDamageSourceClone damageVal;
    public Vector3 preFramePos;
    public float radius;
    readonly List<int> _candidates = new();
    XEntity? _cur;
    Vector3 _curPos;
    float _curRadius;

    /// <summary>How far from the entity's position the shape reaches (for the opponent grid).</summary>
    protected virtual float BoundingRadius => MathF.Max(radius, 0);

    protected XContent? World => HasHost ? Host.System?.content : null;

    public override void Initilize(XFirerData owner, XAbilityEntity entity, XAbilityEffectData? initData)
    {
        base.Initilize(owner, entity, initData);
        var d = (XDamageBaseEffectData)initData!;
        delay = d.Delay;
        damageCd = d.DamageCd;
        harmCount = d.HarmCount;
        var combat = entity.System?.content?.XCombatSystem;
        damageVal = combat != null ? combat.GetBulletDamageVal(owner, d.DamageRatio) : FallbackDamage(owner, d.DamageRatio);
        if (d.FixVal > 0)
        {
            damageVal.AtkTotal = d.FixVal;
            damageVal.DamageAdd = 0;
        }
        hurtTarget.Clear();
        _sweepAt = MinSweep;
        radius = 0;
    }

    static XDamageSourceClone FallbackDamage(XFirerData owner, double ratio) => new()
    {
        EntityId = owner.Id, AtkTotal = owner.AtkTotal * ratio, DamageAdd = owner.DamageAddPercent,
        EliteDamageAddPercent = owner.EliteDamageAddPercent, Crit = owner.Crit, CritProb = owner.CritProb,
        KillCrit = owner.KillCrit, KillCritProb = owner.KillCritProb,
    };

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        preFramePos = entity.Position;
        fightGroup = entity.Owner.FightGroup;
    }

    public override void LogicUpdate(float deltaTime, float unscaledDeltaTime)
    {
        var host = Host;
        if (host.Age <= delay) return;
        if (harmCount <= 0 && harmCount != -1) return;
        var world = World;
        bool hitWall = false, hit = false;
        if (world?.XEntitySystem is { } entities && host.System != null)
        {
            double now = world.elapsed;
            var snap = host.System.GetOpponentSnapshot(fightGroup);
            var p = host.Position;
            var a = new Vector2(p.X, p.Y);
            var b = new Vector2(preFramePos.X, preFramePos.Y);
            snap.Query(Vector2.Min(a, b), Vector2.Max(a, b), BoundingRadius, _candidates);
            for (int c = 0; c < _candidates.Count; c++)
            {
                int i = _candidates[c];
                if (!snap.visible[i]) continue;
                var target = snap.entities[i];
                if (target.Deprecated) continue;
                long id = target.ID;
                bool known = hurtTarget.TryGetValue(id, out var record);
                if (known && now - record.LastHitTime < damageCd) continue;
                _cur = target;
                _curPos = new Vector3(snap.pos[i], 0);
                _curRadius = snap.radius[i];
                bool touched = VerifyCollision(target) || VerifyConstantCollision(target);
                _cur = null;
                if (!touched) continue;
                record.TargetID = id;
                record.LastHitTime = now;
                record.HurtCount = known ? record.HurtCount + 1 : 1;
                hurtTarget[id] = record;
                OnHitResult(target);
                if (target is XWall) hitWall = true;
                else hit = true;
            }
            if (hurtTarget.Count >= _sweepAt) Sweep(entities);
        }
        if (hitWall) XEventPool<XCommandEventArgs>.GetEvent().Fire(XEventDefine.XEVENT_HIT_WALL_RESULT, host);
        if (hit)
        {
            XEventPool<XCommandEventArgs>.GetEvent().Fire(XEventDefine.XEVENT_HIT_RESULT, host);
            world?.XMusicSysem?.PlayHitAudio(host.HitAudio);
        }
        if (harmCount != -1) harmCount -= 1;
        preFramePos = host.Position;
    }

    void Sweep(XEntitySystem entities)
    {
        List<long>? gone = null;
        foreach (var id in hurtTarget.Keys)
            if (entities.GetEntity(id) == null) (gone ??= new()).Add(id);
        if (gone != null) foreach (var id in gone) hurtTarget.Remove(id);
        _sweepAt = Math.Max(MinSweep, hurtTarget.Count * 2);
    }

    /// <summary>The record of a target, or null when the shape never touched it.</summary>
    public XCollisionTarget? GetHurtTarget(long id) => hurtTarget.TryGetValue(id, out var r) ? r : null;

    /// <summary>The shape test at the entity's current position.</summary>
    public abstract bool VerifyCollision(XEntity target);

    /// <summary>The swept test: the segment travelled since the last step crosses the target's circle grown by the shape's radius.</summary>
    public virtual bool VerifyConstantCollision(XEntity target)
    {
        var now = Host.Position;
        if (Vector3.DistanceSquared(preFramePos, now) < 1e-10f) return false;
        var q = TargetPos(target);
        return XCircle2D.Intersect(new Vector2(q.X, q.Y), radius + TargetRadius(target), new Vector2(preFramePos.X, preFramePos.Y), new Vector2(now.X, now.Y));
    }

    public virtual void OnHitResult(XEntity target)
    {
        var host = Host;
        if (damageVal.AtkTotal > 0 && World is { } world)
        {
            world.XCombatSystem?.HitResult(damageVal, target, host.GroupId, XDamageSourceType.Bullet);
            world.XHitSystem?.OnHit(host.GroupId, target);
        }
        host.OnHitResultbRoadcast(target);
    }

    /// <summary>The target's position: as the step's snapshot read it for the target being tested, else its body's.</summary>
    protected Vector3 TargetPos(XEntity target) =>
        ReferenceEquals(target, _cur) ? _curPos : target.EngineObject?.Position ?? Vector3.Zero;

    protected float TargetRadius(XEntity target) => ReferenceEquals(target, _cur) ? _curRadius : target.Attributes?.Radius ?? 0;

    protected void ReturnRecords()
    {
        hurtTarget.Clear();
        _sweepAt = MinSweep;
    }
}
