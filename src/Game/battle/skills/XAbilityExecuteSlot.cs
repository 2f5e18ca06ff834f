namespace Game.Battle.Skills;

/// <summary>One skill of an entity: its cool-down and what it fires.</summary>
public partial class XAbilityExecuteSlot
{
    /// <summary>Remaining cool-down, in seconds.</summary>
    public double cd;
    /// <summary>Cool-down set at the last execution, in seconds.</summary>
    public double cdMax;

    /// <summary>The share of the cool-down still to run, 0 when none is set.</summary>
    public float GetPos() => cdMax > 0 ? (float)(cd / cdMax) : 0;
}
