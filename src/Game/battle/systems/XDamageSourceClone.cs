namespace Game.Battle.Systems;

/// <summary>The damage source of one hit; a value copied on every hand-over.</summary>
public struct XDamageSourceClone
{
    /// <summary>The attacker's entity id; 0 when the hit has none.</summary>
    public long EntityId;
    /// <summary>Attack of the hit: the attacker's total attack already multiplied by the hit's ratio.</summary>
    public double AtkTotal;
    /// <summary>The attacker's damage-add fraction (0.1 = +10 %).</summary>
    public double DamageAdd;
    /// <summary>Extra damage fraction against monsters.</summary>
    public double EliteDamageAddPercent;
    /// <summary>Critical multiplier (1.5 = x1.5).</summary>
    public double Crit;
    /// <summary>Critical probability, 0..1.</summary>
    public double CritProb;
    public double KillCrit;
    public double KillCritProb;
    /// <summary>0 normal; 1 instant kill.</summary>
    public int EffectTag;

    public const int EffectNormal = 0;
    public const int EffectInstantKill = 1;
}
