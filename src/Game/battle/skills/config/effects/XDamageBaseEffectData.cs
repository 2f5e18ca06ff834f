namespace Game.Battle.Skills;

/// <summary>Base of the damage shapes.</summary>
public class XDamageBaseEffectData : XAbilityEffectData
{
    /// <summary>Seconds of the entity's age before the shape is live.</summary>
    public float Delay;
    /// <summary>Seconds before the same target can be hit again; -1 = the entity's value.</summary>
    public float DamageCd = -1;
    /// <summary>Multiple of the firer's attack; -1 = the entity's value.</summary>
    public float DamageRatio = -1;
    /// <summary>Logic steps in which the shape tests; -1 = no limit.</summary>
    public int HarmCount = -1;
    /// <summary>A fixed attack that replaces the ratio when above 0.</summary>
    public double FixVal;
}
