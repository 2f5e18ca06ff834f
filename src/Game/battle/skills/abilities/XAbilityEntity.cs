using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// One cast that leaves something in the world: a bullet, an area, or the invisible action entity of a caster.
/// It holds a frozen copy of its firer's values, its configuration's values, an optional visual and its effect
/// components in creation order; the components do the work. Made, driven and removed by the ability system.
/// </summary>
public class XAbilityEntity : XEventDispatcher
{
    public List<XAbilityComponent> components = new();
    bool _deprecated = true;
    public int TbId;
    public int GroupId;
    public bool enable;
    public uint timerToken;
    /// <summary>The visual's transform; null for an entity without visual.</summary>
    public Xform? Transform;
    public XFirerData Owner;
    public Vector3 FirerV3;
    public XEntity? Target;
    public Vector3 TargetV3 = XVector3.NONE;
    public bool IsWallBounce;
    public Vector3 position;
    /// <summary>The facing of an entity without visual (a visual carries its own).</summary>
    public Quaternion rotation = Quaternion.Identity;
    public string? HitAudio;
    public string? DestroyAudio;
    public float AttackAddn;
    public float DamageCd;
    public float Radius;
    public float Scale;
    public double Elapsed;
    public double MoveDis;
    public string? Path;
    public bool IsScaleAddn;
    public float Duration;
    public XAbilityVisual? xFx;
    public int destroySkillId;
    /// <summary>The ability system that made the entity and will dispose of it.</summary>
    public XAbilitySystem? System;

    readonly XTimerMgr.XElapsedEventHandler _timeDestroy;

    public XAbilityEntity() => _timeDestroy = InnerTimeDestroy;

    public virtual bool Deprecated => _deprecated;

    /// <summary>The battle clock of the ability entities: the timer manager's elapsed time.</summary>
    public static double Clock => XFacade.XTimerMgr?.Elapsed ?? 0;

    /// <summary>Seconds since the entity was initialised, on <see cref="Clock"/>.</summary>
    public double Age => Clock - Elapsed;

    public virtual Vector3 Position
    {
        get => Transform != null ? Transform.Position : position;
        set
        {
            if (Transform != null) Transform.Position = value;
            position = value;
        }
    }

    /// <summary>The facing: the visual's rotation, else the stored one.</summary>
    public Quaternion Rotation
    {
        get => Transform != null ? Transform.Rotation : rotation;
        set
        {
            if (Transform != null) Transform.Rotation = value;
            rotation = value;
        }
    }

    public virtual void Initilize(XAbilityConfigObject cf, string? path, float duration, XFirerData owner, XEntity? target, Vector3 targetV3)
    {
        TbId = cf.Id;
        GroupId = cf.GroupId;
        destroySkillId = cf.DestroySkillId;
        AttackAddn = cf.AttackAddn;
        DamageCd = cf.DamageCd;
        Radius = cf.Radius;
        Scale = cf.Scale;
        IsScaleAddn = cf.IsScaleAddn;
        if (cf.Tb != null)
        {
            DestroyAudio = cf.Tb.DestroyAudio;
            HitAudio = cf.Tb.HitAudio;
        }
        if (cf.IsScaleAddn)
        {
            float f = 1 + owner.BulletSizePercent;
            Scale *= f;
            Radius *= f;
        }
        Initilize(owner, target, targetV3, path, Scale, duration);
    }

    /// <summary>The configuration-free core, used directly for area and action entities.</summary>
    public virtual void Initilize(XFirerData owner, XEntity? target, Vector3 targetV3, string? path, float scale, float duration)
    {
        Path = path;
        xFx = XAbilityVisual.Create(path);
        Duration = duration;
        Scale = scale;
        Owner = owner;
        Target = target;
        TargetV3 = targetV3;
        enable = true;
        _deprecated = false;
        Elapsed = Clock;
        components.Clear();
    }

    public List<XAbilityEffectData> GetEffects(XAbilityConfigObject cf) => GetEffects(cf, cf.Effects);

    /// <summary>
    /// The entity's own effect list: the configuration's records, damage records copied with the entity's size,
    /// hit interval and ratio; a circle added when the skill hurts but has no shape; the parallel launcher.
    /// </summary>
    public virtual List<XAbilityEffectData> GetEffects(XAbilityConfigObject cf, List<XAbilityEffectData> cfEffects)
    {
        var effects = new List<XAbilityEffectData>(cfEffects);
        if (AttackAddn > 0)
        {
            bool found = false;
            for (int i = 0; i < effects.Count; i++)
            {
                if (effects[i] is not XDamageBaseEffectData shape) continue;
                found = true;
                XDamageBaseEffectData copy;
                bool replace;
                switch (shape)
                {
                    case XDamageCircleEffectData c:
                        var cc = (XDamageCircleEffectData)c.Clone();
                        replace = Radius > 0;
                        if (replace) cc.Radius = Radius;
                        copy = cc;
                        break;
                    case XDamageSectorEffectData s:
                        var sc = (XDamageSectorEffectData)s.Clone();
                        replace = Radius > 0;
                        if (replace) sc.Radius = Radius;
                        copy = sc;
                        break;
                    case XDamageRectEffectData r:
                        var rc = (XDamageRectEffectData)r.Clone();
                        replace = Scale > 0;
                        if (replace) { rc.Width *= Scale; rc.Height *= Scale; }
                        copy = rc;
                        break;
                    default:
                        continue;
                }
                if (!replace) continue;
                copy.Enabled = true;
                if (copy.DamageCd == -1) copy.DamageCd = DamageCd;
                if (copy.DamageRatio == -1) copy.DamageRatio = AttackAddn;
                effects[i] = copy;
            }
            if (!found && Radius > 0)
                effects.Add(new XDamageCircleEffectData { HarmCount = -1, Radius = Radius, DamageRatio = AttackAddn, DamageCd = DamageCd });
        }
        if (cf.ParallelSkillId > 0) effects.Add(new XParallelLauncherEffectData { ID = cf.ParallelSkillId });
        return effects;
    }

    /// <summary>Builds, initialises and files the components of the records in order.</summary>
    public virtual void OnAddComponent(List<XAbilityEffectData> effects, XFirerData owner)
    {
        for (int i = 0; i < effects.Count; i++)
        {
            var e = effects[i];
            if (e == null || !e.Enabled) continue;
            var c = XAbilityComponentFactory.Build(e);
            if (c != null) AddComponent(owner, c, e);
        }
    }

    public void AddComponent(XFirerData owner, XAbilityComponent component, XAbilityEffectData? effect)
    {
        component.Initilize(owner, this, effect);
        components.Add(component);
        System?.AddComponent(component);
    }

    public void AddComponent(XFirerData owner, XAbilityEffectData effect)
    {
        var c = XAbilityComponentFactory.Build(effect);
        if (c != null) AddComponent(owner, c, effect);
    }

    /// <summary>Shows the visual, places the entity, builds and attaches the components and starts the lifetime.</summary>
    public virtual void Create(List<XAbilityEffectData> effects, Vector3 pos, Quaternion rotation)
    {
        this.rotation = rotation;
        if (xFx != null && !string.IsNullOrEmpty(Path))
        {
            xFx.Init(Duration, 1);
            xFx.Play(pos, rotation, new Vector3(Scale, Scale, Scale), 1);
            Transform = xFx.transform;
        }
        FirerV3 = pos;
        Position = pos;
        OnAddComponent(effects, Owner);
        OnCreated();
        if (Duration > 0) timerToken = XFacade.XTimerMgr.SetTimer(Duration, _timeDestroy, null, 0);
    }

    public virtual void OnCreated()
    {
        for (int i = 0; i < components.Count; i++) components[i].AttachToHost(this);
    }

    /// <summary>Marks the entity and detaches its components (their detach hooks run now); a second call does nothing.</summary>
    public void Depracated()
    {
        if (_deprecated) return;
        _deprecated = true;
        for (int i = 0; i < components.Count; i++) DetachComponents(components[i]);
    }

    public void DetachComponents(XAbilityComponent component) => component.DetachFromHost();

    /// <summary>Asks for the entity's removal once none of its components is enabled any more.</summary>
    public void OnChangeComponentState()
    {
        if (_deprecated) return;
        for (int i = 0; i < components.Count; i++)
            if (components[i].Enabled) return;
        System?.Remove(this);
    }

    /// <summary>The end of an initialised entity: destroy sound and skill (not when the battle is left), components, visual; back to the pool.</summary>
    public void Dispose(bool isLeave)
    {
        if (!enable) return;
        OnDestroy(isLeave);
        UnInitilize();
        OnRecycle();
    }

    public virtual void OnDestroy(bool isLeave)
    {
        var world = Facade.XContent;
        if (!string.IsNullOrEmpty(DestroyAudio)) world?.XMusicSysem?.PlayAudio(DestroyAudio, 0.5f, false);
        if (!isLeave && destroySkillId > 0)
        {
            var firer = world?.XEntitySystem?.GetEntity(Owner.Id);
            if (XEntity.ValideEntity(firer)) firer!.Ability?.AddTmpSkill(destroySkillId, Position, true, true);
        }
        if (timerToken != 0) XFacade.XTimerMgr?.KillTimer(timerToken);
        timerToken = 0;
        for (int i = 0; i < components.Count; i++) components[i].Destroy();
        xFx?.Destroy();
        xFx = null;
    }

    /// <summary>Clears every value of the use, those of areas and actions included, so a pooled entity starts clean.</summary>
    public virtual void UnInitilize()
    {
        GroupId = 0;
        timerToken = 0;
        components.Clear();
        Target = null;
        enable = false;
        _deprecated = true;
        Elapsed = 0;
        MoveDis = 0;
        TargetV3 = XVector3.NONE;
        Transform = null;
        Owner.Param = null;
        destroySkillId = 0;
        TbId = 0;
        DestroyAudio = null;
        HitAudio = null;
        AttackAddn = 0;
        DamageCd = 0;
        Radius = 0;
        Scale = 0;
        IsScaleAddn = false;
        IsWallBounce = false;
        Path = null;
        position = Vector3.Zero;
        rotation = Quaternion.Identity;
        System = null;
    }

    /// <summary>Offers the event to every enabled component; true when one of them handled it.</summary>
    public virtual bool DispatchEvent(XEventArgs e)
    {
        bool handled = false;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.Enabled && c.OnEvent(e)) handled = true;
        }
        return handled;
    }

    public void OnHitResultbRoadcast(XEntity target)
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i].Enabled) components[i].OnHitResultbRoadcast(target);
    }

    public void InnerTimeDestroy(object? param)
    {
        timerToken = 0;
        System?.Remove(this);
    }

    public void SetTransform(Xform fxTransform)
    {
        fxTransform.Position = Position;
        Transform = fxTransform;
    }

    public virtual void OnRecycle() => XCommonObjectPool<XAbilityEntity>.Release(this);
}
