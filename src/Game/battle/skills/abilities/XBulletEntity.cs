using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>A bullet: its configuration, speed and split count, with the firer's bullet bonuses applied; it can be cloned for splits.</summary>
public class XBulletEntity : XAbilityEntity
{
    public XBulletConfigObject BulletCf = null!;
    public float Speed;
    public int SplitCount;
    public bool IsBulletAddn;

    /// <summary>A bullet's position is its visual's (the stored one when it has none).</summary>
    public override Vector3 Position
    {
        get => Transform != null ? Transform.Position : position;
        set
        {
            if (Transform != null) Transform.Position = value;
            else position = value;
        }
    }

    public override void Initilize(XAbilityConfigObject cf, string? path, float duration, XFirerData owner, XEntity? target, Vector3 targetV3)
    {
        base.Initilize(cf, path, duration, owner, target, targetV3);
        BulletCf = (XBulletConfigObject)cf;
        Speed = BulletCf.Speed;
        Scale = BulletCf.Scale;
        AttackAddn = BulletCf.AttackAddn;
        DamageCd = BulletCf.DamageCd;
        Radius = BulletCf.Radius;
        IsBulletAddn = BulletCf.IsBulletAddn;
        float f = 1 + Owner.BulletSizePercent;
        if (IsBulletAddn)
        {
            IsScaleAddn = true;
            Radius = BulletCf.Radius * f;
            Scale = BulletCf.Scale * f;
            Speed = BulletCf.Speed * (1 + Owner.BulletSpeedPercent);
        }
        else if (BulletCf.IsScaleAddn)
        {
            IsScaleAddn = true;
            Radius *= f;
            Scale *= f;
        }
        SplitCount = BulletCf.SplitCount;
        if (Duration > 0) Duration *= 1 + Owner.SkllDurationScalePercent;
    }

    public override void OnAddComponent(List<XAbilityEffectData> effects, XFirerData owner)
    {
        if (SplitCount >= 1)
        {
            var split = XAbilityComponentFactory.BulletSplit?.Invoke();
            if (split != null) AddComponent(owner, split, null);
        }
        base.OnAddComponent(effects, owner);
    }

    /// <summary>Seconds of life left; -1 for an endless bullet.</summary>
    public double GetLifeTime() => Duration == -1 ? -1 : Duration - (Clock - Elapsed);

    /// <summary>
    /// Makes this pooled bullet a copy of <paramref name="data"/> with its remaining life; false (nothing
    /// initialised) when the source has no life left, and the caller returns this bullet to its pool.
    /// </summary>
    public bool Clone(XBulletEntity data, List<XAbilityEffectData> effects, Vector3 pos, Quaternion rotation)
    {
        float d = data.Duration;
        if (d != -1)
        {
            d = (float)(data.Duration - (Clock - data.Elapsed));
            if (d <= 0) return false;
        }
        System = data.System;
        Initilize(data.BulletCf, data.BulletCf.Path, d, data.Owner, data.Target, data.TargetV3);
        SplitCount = data.SplitCount;
        Create(GetEffects(data.BulletCf, effects), pos, rotation);
        return true;
    }

    public override void UnInitilize()
    {
        base.UnInitilize();
        BulletCf = null!;
        Speed = 0;
        SplitCount = 0;
        IsBulletAddn = false;
    }

    public override void OnRecycle() => XCommonObjectPool<XBulletEntity>.Release(this);
}
