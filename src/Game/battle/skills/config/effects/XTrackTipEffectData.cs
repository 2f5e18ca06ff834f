namespace Game.Battle.Skills;

/// <summary>The trajectory warning marker.</summary>
[AbilityEffect("轨迹预警", 101, AbilityEffectAttributeType.ALL)]
public class XTrackTipEffectData : XAbilityEffectData
{
    /// <summary>Seconds the marker stays; -1 = until the component ends.</summary>
    public float Duration = -1;
    /// <summary>The marker.</summary>
    public string? Path;

    public override string Label => "轨迹预警";
}
