namespace Game.Battle.Skills;

/// <summary>
/// What every record that leaves an area of damage gives the area: its size, timing, damage and visual.
/// The values at or below 0 marked so are taken from the entity.
/// </summary>
public abstract class XAreaEffectData : XAbilityEffectData
{
    public float Radius;
    /// <summary>Seconds before the area's damage starts.</summary>
    public float Delay;
    /// <summary>Seconds; at or below 0 the entity's value.</summary>
    public float DamageCd = -1;
    /// <summary>Scale of the area's visual; at or below 0 the entity's value.</summary>
    public float Scale = -1;
    /// <summary>At or below 0 the entity's value.</summary>
    public float DamageRatio = -1;
    /// <summary>Seconds the area lasts; 0 or less = without end.</summary>
    public float Duration = 3;
    /// <summary>Logic steps in which the area tests; -1 = every step.</summary>
    public int Count = 1;
    /// <summary>The area's visual.</summary>
    public string? Path;
}
