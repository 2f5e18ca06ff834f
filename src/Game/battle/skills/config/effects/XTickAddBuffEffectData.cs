namespace Game.Battle.Skills;

/// <summary>A periodic buff pulse around the entity.</summary>
public class XTickAddBuffEffectData : XAbilityEffectData
{
    /// <summary>Seconds between pulses.</summary>
    public float CD;
    /// <summary>Buff table id.</summary>
    public int BuffId;
    /// <summary>Reach.</summary>
    public float Radius;
}
