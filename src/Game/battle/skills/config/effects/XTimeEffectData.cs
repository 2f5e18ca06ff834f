namespace Game.Battle.Skills;

/// <summary>Base of the timed effects: a delay and a duration.</summary>
public class XTimeEffectData : XAbilityEffectData
{
    /// <summary>Seconds before the effect acts.</summary>
    public float Delay;
    /// <summary>Seconds it acts; -1 = without end.</summary>
    public float Duration = -1;
}
