using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// Every skill effect in the world lives here: makes the ability entities (with their firer records), keeps the
/// live entities and the frame lists of their components, updates them each frame and logic step, disposes ended
/// entities at the start of the next frame, and lets counteracting bullets cancel opposing ones.
/// </summary>
public class XAbilitySystem : ISystem, IUpdate, ILogicFrame
{
    public List<XAbilityComponent> logicFrames = new();
    public List<XAbilityComponent> updateFrame = new();
    public List<XAbilityComponent> postFrames = new();
    public bool needDetachEntity;
    public List<XAbilityEntity> abilityEntitys = new();
    public List<XBulletEntity> offsetBulletEntitys = new();
    public List<XBulletEntity> beOffsetBulletEntitys = new();
    /// <summary>Logic steps run so far; the opponent snapshots are taken once per step.</summary>
    public int logicStep;
    readonly Dictionary<int, XOpponentSnapshot> _snapshots = new();

    public override bool Init(XContent content)
    {
        logicFrames = new();
        updateFrame = new();
        postFrames = new();
        abilityEntitys = new();
        offsetBulletEntitys = new();
        beOffsetBulletEntitys = new();
        needDetachEntity = false;
        return base.Init(content);
    }

    public virtual void Update(float deltaTime, float unscaledDeltaTime)
    {
        RemoveAbilitys();
        for (int i = 0; i < updateFrame.Count; i++)
        {
            var c = updateFrame[i];
            if (c.Enabled) c.Update(deltaTime, unscaledDeltaTime);
        }
    }

    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime)
    {
        for (int i = 0; i < postFrames.Count; i++)
        {
            var c = postFrames[i];
            if (c.Enabled) c.PostUpdate(deltaTime, unscaledDeltaTime);
        }
    }

    public virtual void LogicUpdate(float deltaTime, float unscaledDeltaTime)
    {
        logicStep++;
        for (int i = 0; i < logicFrames.Count; i++)
        {
            var c = logicFrames[i];
            if (c.Enabled) c.LogicUpdate(deltaTime, unscaledDeltaTime);
        }
        CheckBulletCollision();
    }

    /// <summary>The battle is left: every live entity is disposed without its destroy skill.</summary>
    public override void Clear()
    {
        foreach (var s in _snapshots.Values) s.Clear();
        logicFrames.Clear();
        updateFrame.Clear();
        postFrames.Clear();
        for (int i = 0; i < abilityEntitys.Count; i++) abilityEntitys[i].Dispose(true);
        abilityEntitys.Clear();
        offsetBulletEntitys.Clear();
        beOffsetBulletEntitys.Clear();
        needDetachEntity = false;
    }

    /// <summary>Sweeps the marked components and bullets from the lists and disposes the marked entities, last first.</summary>
    void RemoveAbilitys()
    {
        if (!needDetachEntity) return;
        needDetachEntity = false;
        RemoveMarked(updateFrame);
        RemoveMarked(postFrames);
        RemoveMarked(logicFrames);
        for (int i = offsetBulletEntitys.Count - 1; i >= 0; i--)
            if (offsetBulletEntitys[i].Deprecated) offsetBulletEntitys.RemoveAt(i);
        for (int i = beOffsetBulletEntitys.Count - 1; i >= 0; i--)
            if (beOffsetBulletEntitys[i].Deprecated) beOffsetBulletEntitys.RemoveAt(i);
        for (int i = abilityEntitys.Count - 1; i >= 0; i--)
        {
            if (i >= abilityEntitys.Count) continue;
            var e = abilityEntitys[i];
            if (!e.Deprecated) continue;
            abilityEntitys.RemoveAt(i);
            e.Dispose(false);
        }
    }

    /// <summary>Removes marked components, keeping the order of the others, in one pass.</summary>
    static void RemoveMarked(List<XAbilityComponent> list)
    {
        int w = 0;
        for (int r = 0; r < list.Count; r++)
        {
            var c = list[r];
            if (c.Deprecated) continue;
            list[w++] = c;
        }
        if (w < list.Count) list.RemoveRange(w, list.Count - w);
    }

    // ---- making entities ----

    public XAbilityEntity Create(XAbilityConfigObject cf, XEntity owner, XEntity? target, Vector3 targetV3, Vector3 pos, Quaternion rotation) =>
        Create(cf, GetFirerData(owner, cf.GroupId), target, targetV3, pos, rotation);

    public XAbilityEntity Create(XAbilityConfigObject cf, XFirerData owner, XEntity? target, Vector3 targetV3, Vector3 pos, Quaternion rotation)
    {
        var e = XCommonObjectPool<XAbilityEntity>.Get();
        e.System = this;
        e.Initilize(cf, cf.Path, cf.Duration, owner, target, targetV3);
        e.Create(AddAnimEffects(cf, e.GetEffects(cf)), pos, rotation);
        abilityEntitys.Add(e);
        return e;
    }

    /// <summary>The action entity of a bullet skill: the effects on its caster while it fires and the caster's animation.</summary>
    public void CreateAction(XBulletConfigObject cf, XEntity owner, Vector3 pos, Quaternion rotation)
    {
        if (cf.AnimTime <= 0 && cf.AtionEffects.Count == 0) return;
        float t = 0;
        foreach (var r in cf.AtionEffects)
            if (r is XTimeEffectData time) t = MathF.Max(t, time.Delay + time.Duration);
        if (t <= 0 && cf.AnimTime <= 0) return;
        var e = XCommonObjectPool<XAbilityEntity>.Get();
        e.System = this;
        float lifetime = cf.AnimTime > 0 ? cf.AnimTime : t;
        e.Initilize(GetFirerData(owner, cf.GroupId), null, XVector3.NONE, null, 0, lifetime);
        e.Create(AddAnimEffects(cf, new List<XAbilityEffectData>(cf.AtionEffects)), pos, rotation);
        abilityEntitys.Add(e);
    }

    public XBulletEntity CreateBullet(XBulletConfigObject cf, XEntity owner, XEntity? target, Vector3 targetV3, Vector3 pos, Quaternion rotation) =>
        CreateBullet(cf, cf.Path, owner, GetFirerData(owner, cf.GroupId), target, targetV3, pos, rotation);

    public XBulletEntity CreateBullet(XBulletConfigObject cf, string? path, XEntity owner, XEntity? target, Vector3 targetV3, Vector3 pos, Quaternion rotation) =>
        CreateBullet(cf, path, owner, GetFirerData(owner, cf.GroupId), target, targetV3, pos, rotation);

    public XBulletEntity CreateBullet(XBulletConfigObject cf, XEntity? owner, XFirerData frerData, XEntity? target, Vector3 targetV3, Vector3 pos, Quaternion rotation) =>
        CreateBullet(cf, cf.Path, owner, frerData, target, targetV3, pos, rotation);

    /// <summary>The bullet core: the group's duration change, the bullet's own bonuses, its components, the bullet lists.</summary>
    public XBulletEntity CreateBullet(XBulletConfigObject cf, string? path, XEntity? owner, XFirerData frerData, XEntity? target, Vector3 targetV3, Vector3 pos, Quaternion rotation)
    {
        var b = XCommonObjectPool<XBulletEntity>.Get();
        b.System = this;
        float duration = cf.Duration;
        if (cf.GroupId >= 1 && owner?.Buffs != null) duration = owner.Buffs.GetSkillDuration(cf.GroupId, duration);
        b.Initilize(cf, path, duration, frerData, target, targetV3);
        b.Create(b.GetEffects(cf), pos, rotation);
        AddBullet(b);
        return b;
    }

    public XAbilityEntity CreateAoe(float radius, int harmCount, float damageRatio, float damageCd, float delay, float scale, float duration, string? path,
        XEntity entity, Vector3 pos, List<XAbilityEffectData>? vals) =>
        CreateAoe(radius, harmCount, damageRatio, damageCd, delay, scale, duration, path, GetFirerData(entity, 0), pos, pos, Quaternion.Identity, vals);

    public XAbilityEntity CreateAoe(float radius, int harmCount, float damageRatio, float damageCd, float delay, float scale, float duration, string? path,
        XEntity entity, Vector3 pos, Quaternion rotation, List<XAbilityEffectData>? vals) =>
        CreateAoe(radius, harmCount, damageRatio, damageCd, delay, scale, duration, path, GetFirerData(entity, 0), pos, pos, rotation, vals);

    /// <summary>The area core: the given records, then a circle of damage; no configuration.</summary>
    public XAbilityEntity CreateAoe(float radius, int harmCount, float damageRatio, float damageCd, float delay, float scale, float duration, string? path,
        XFirerData owner, Vector3 pos, Vector3 targetV3, Quaternion rotation, List<XAbilityEffectData>? vals)
    {
        var e = XCommonObjectPool<XAbilityEntity>.Get();
        e.System = this;
        var effects = vals != null ? new List<XAbilityEffectData>(vals) : new List<XAbilityEffectData>();
        effects.Add(new XDamageCircleEffectData { HarmCount = harmCount, Radius = radius, DamageCd = damageCd, DamageRatio = damageRatio, Delay = delay });
        e.Initilize(owner, null, targetV3, path, scale, duration);
        // The damage values of an area are those of its circle; the entity reports them too.
        e.Radius = radius;
        e.AttackAddn = damageRatio;
        e.DamageCd = damageCd;
        e.Create(effects, pos, rotation);
        abilityEntitys.Add(e);
        return e;
    }

    /// <summary>An entity with only the given records, at the entity's position.</summary>
    public XAbilityEntity CreateAoe(XEntity entity, float scale, float duration, string? path, Vector3 targetV3, Quaternion rotation, List<XAbilityEffectData>? vals)
    {
        var e = XCommonObjectPool<XAbilityEntity>.Get();
        e.System = this;
        e.Initilize(GetFirerData(entity, 0), null, targetV3, path, scale, duration);
        var at = entity.EngineObject?.Position ?? Vector3.Zero;
        e.Create(vals != null ? new List<XAbilityEffectData>(vals) : new List<XAbilityEffectData>(), at, rotation);
        abilityEntitys.Add(e);
        return e;
    }

    public XAbilityEntity CreateAoe(XDestroyAoeEffectData data, XFirerData owner, Vector3 pos, Vector3 targetV3, Quaternion rotation, List<XAbilityEffectData>? vals) =>
        CreateAoe(data.Radius, data.Count, data.DamageRatio, data.DamageCd, data.Delay, data.Scale, data.Duration, data.Path, owner, pos, targetV3, rotation, vals);

    /// <summary>The firer's combat values now, the group's attack bonus folded in.</summary>
    public XFirerData GetFirerData(XEntity owner, int groupId)
    {
        var a = owner.Attributes;
        var d = new XFirerData { Id = owner.ID };
        if (a == null) return d;
        d.FightGroup = a.FightGroup;
        d.Radius = a.Radius;
        d.AtkTotal = a.GetAttr(XAttributeDefine.ATK_TOTAL);
        if (groupId >= 1 && owner.Buffs != null) d.AtkTotal *= 1 + owner.Buffs.GetSkillAddition(groupId);
        d.DamageAddPercent = a.GetAttr(XAttributeDefine.DAMAGE_ADD_PERCENT);
        d.CritProb = a.GetAttr(XAttributeDefine.CRIT_PROB);
        d.KillCritProb = a.GetAttr(XAttributeDefine.KILL_CRIT_PROB);
        d.Crit = a.GetAttr(XAttributeDefine.CRIT);
        d.KillCrit = a.GetAttr(XAttributeDefine.KILL_CRIT);
        d.EliteDamageAddPercent = a.EliteDamageAddPercent;
        d.BulletSizePercent = a.BulletSizePercent;
        d.BulletSpeedPercent = a.BulletSpeedPercent;
        d.SkllDurationScalePercent = a.SkllDurationScalePercent;
        d.Param = null;
        return d;
    }

    /// <summary>The opponents of a fight group as they stand in this logic step.</summary>
    public XOpponentSnapshot GetOpponentSnapshot(int fightGroup)
    {
        if (!_snapshots.TryGetValue(fightGroup, out var snap)) _snapshots[fightGroup] = snap = new XOpponentSnapshot();
        if (snap.stamp != logicStep)
        {
            var list = content?.XEntitySystem?.GetOpponent(fightGroup);
            snap.Build(list ?? s_none, logicStep);
        }
        return snap;
    }

    static readonly List<XEntity> s_none = new();

    /// <summary>Files a component in the frame list of every frame interface it implements.</summary>
    public void AddComponent(XAbilityComponent component)
    {
        if (component is ILogicFrame) logicFrames.Add(component);
        if (component is IUpdateFrame) updateFrame.Add(component);
        if (component is IPostFrame) postFrames.Add(component);
    }

    public void AddBullet(XBulletEntity xBullet)
    {
        xBullet.System = this;
        if (xBullet.BulletCf.IsCounteractBullet) offsetBulletEntitys.Add(xBullet);
        if (!xBullet.BulletCf.NotCounteract) beOffsetBulletEntitys.Add(xBullet);
        abilityEntitys.Add(xBullet);
    }

    /// <summary>Marks the entity (its components detach now); it is disposed at the start of the next frame.</summary>
    public void Remove(XAbilityEntity host)
    {
        host.Depracated();
        needDetachEntity = true;
    }

    public void RemoveById(int id)
    {
        for (int i = 0; i < abilityEntitys.Count; i++)
            if (abilityEntitys[i].TbId == id) abilityEntitys[i].Depracated();
        needDetachEntity = true;
    }

    /// <summary>The bomb: every cancellable bullet not fired by the hero's side ends.</summary>
    public void ClearEnemyBullet()
    {
        int heroGroup = content?.XEntitySystem?.Player?.Attributes?.FightGroup ?? (int)XFightGroupType.FightRole;
        for (int i = 0; i < beOffsetBulletEntitys.Count; i++)
            if (beOffsetBulletEntitys[i].Owner.FightGroup != heroGroup) beOffsetBulletEntitys[i].Depracated();
        needDetachEntity = true;
    }

    public List<XAbilityEffectData> AddAnimEffects(XAbilityConfigObject cf, List<XAbilityEffectData> effects)
    {
        if (cf.AnimTime > 0 && cf.AnimName != null)
            effects.Add(new XActionAnimEffectData { Duration = cf.AnimTime, AnimName = cf.AnimName });
        return effects;
    }

    /// <summary>Counteracting bullets cancel the opposing bullets they touch (strictly closer than the sum of the radii).</summary>
    void CheckBulletCollision()
    {
        for (int i = 0; i < offsetBulletEntitys.Count; i++)
        {
            var a = offsetBulletEntitys[i];
            var pa = a.Position;
            for (int j = 0; j < beOffsetBulletEntitys.Count; j++)
            {
                var b = beOffsetBulletEntitys[j];
                if (a.Owner.FightGroup == b.Owner.FightGroup) continue;
                var pb = b.Position;
                float dx = pa.X - pb.X, dy = pa.Y - pb.Y, r = a.Radius + b.Radius;
                if (dx * dx + dy * dy < r * r)
                {
                    b.Depracated();
                    needDetachEntity = true;
                }
            }
        }
    }
}
