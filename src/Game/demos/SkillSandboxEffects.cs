using Game.Battle.Skills;
using XFramework;

namespace Game.Demos;

/// <summary>
/// The sandbox's effect picker: each trial changes a copy of the picked skill's configuration so that one effect
/// can be watched on it (areas, summons, splits, bounces, effects on the hero, visuals, timed effects).
/// </summary>
public static class SkillSandboxEffects
{
    /// <summary>One trial: its name, what it does to the copy, whether summoned monsters stay and whether the hero starts wounded.</summary>
    public sealed record Trial(string Name, Action<XAbilityConfigObject> Apply, bool KeepsSummons = false, bool WoundsHero = false);

    /// <summary>The monster the summon trial calls.</summary>
    public const int SummonId = 1001;
    /// <summary>How far from the hero the summons appear (half the square's side, its corner and a step of push).</summary>
    public const float SummonReach = 4.5f;
    /// <summary>The buff the pulse trial hands out: a rage with a marker over the dummy.</summary>
    public const int PulseBuffId = 5004;
    /// <summary>The skill the parallel trial runs alongside each bullet.</summary>
    public const int ParallelSkillId = 900201;

    public static readonly Trial[] All =
    {
        new("Delayed area", cf =>
        {
            Lasting(cf, 0.8f);
            cf.Effects.Add(new XAoeEffectData { CreateDelay = 0.5f, Radius = 1.2f, Scale = 2.4f, Duration = 0.5f, SyncPos = false, Path = "Skill/boom" });
        }),
        new("Summon", cf =>
        {
            OneShot(cf);
            Lasting(cf, 1.2f);
            cf.Effects.Add(new XCallEffectData { Delay = 1, Radius = 5, Num = 3, Id = SummonId, TipTime = 1, Path = "Skill/warning" });
        }, KeepsSummons: true),
        new("Reversed split", cf => { if (cf is XBulletConfigObject b) b.SplitCount = 2; }),
        new("Two-way split", cf => cf.Effects.Insert(0, new XSplitEffectData { Angle = 35, Count = 1 })),
        new("Enemy bounce", cf =>
        {
            Lasting(cf, 3);
            cf.Effects.Add(new XBounceEnemyEffectData());
        }),
        new("Screen bounce", cf =>
        {
            Lasting(cf, 5);
            cf.Effects.Add(new XBounceScreenEffectData());
        }),
        new("Parallel skill", cf =>
        {
            OneShot(cf);
            Lasting(cf, 1.5f);
            cf.ParallelSkillId = ParallelSkillId;
        }),
        new("Speed", cf => cf.Effects.Add(new XAccelerateEffectData { Value = 5000 })),
        new("Cast hold", cf =>
        {
            cf.AnimTime = 0.8f;
            cf.AnimName = R.Anim.ATTACK;
        }),
        new("Walking freeze", cf => Action(cf, new XStoponEffectData { Duration = 1 })),
        new("Timed animation", cf => Action(cf, new XAnimEffectData { Delay = 0.2f, Duration = 0.6f, Name = R.Anim.ATTACK })),
        new("Heal on hit", cf => cf.Effects.Add(new XHitHPRecoverEffectData { Count = 1, Valua = 5 }), WoundsHero: true),
        new("Buff pulse", cf =>
        {
            Lasting(cf, 2);
            cf.Effects.Add(new XTickAddBuffEffectData { CD = 0.5f, BuffId = PulseBuffId, Radius = 1.5f });
        }),
        new("Ground warning", cf => cf.Effects.Add(new XWarningEffectData { Radius = 0, Delay = 0, Duration = 0.5f, Path = "Skill/warning" })),
        new("Ride on the hero", cf =>
        {
            Lasting(cf, 1.2f);
            cf.Effects.Add(new XAppendParentEffectData());
        }),
        new("Extra visual", cf => cf.Effects.Add(new XFxEffectData { Path = "Skill/boom", Scale = 1.5f, Duration = 0.6f })),
        new("Grow and shrink", cf =>
        {
            if (cf.Duration <= 0 || cf.Duration > 2) cf.Duration = 1.5f;
            cf.Effects.Add(new XZoomAnimEffectData { AnimTime = 0.4f });
        }),
    };

    /// <summary>The ending records go (the trial's effect needs the entity to live on); the entity lasts the given time instead.</summary>
    static void Lasting(XAbilityConfigObject cf, float seconds)
    {
        cf.Effects.RemoveAll(e => e is XHitDestroyEffectData or XHitWallDestroyEffectData or XHitTypeDestroyEffectData or XDisDestroyEffectData);
        cf.Duration = seconds;
    }

    /// <summary>One bullet a cast, so that each cast makes its effect once.</summary>
    static void OneShot(XAbilityConfigObject cf)
    {
        if (cf is not XBulletConfigObject b) return;
        b.Num = 1;
        b.Count = 1;
    }

    /// <summary>An effect on the caster while it casts (bullet skills carry them as action effects).</summary>
    static void Action(XAbilityConfigObject cf, XTimeEffectData effect)
    {
        if (cf is XBulletConfigObject b) b.AtionEffects.Add(effect);
        else cf.Effects.Add(effect);
    }
}
