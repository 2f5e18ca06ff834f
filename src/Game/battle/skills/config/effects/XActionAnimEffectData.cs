namespace Game.Battle.Skills;

/// <summary>The cast animation that holds the caster; appended in code for configurations with an action animation.</summary>
public class XActionAnimEffectData : XAbilityEffectData
{
    /// <summary>Animation state the caster plays.</summary>
    public string? AnimName;
    /// <summary>Seconds the caster is held.</summary>
    public float Duration;
}
