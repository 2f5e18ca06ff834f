namespace Game.Battle.Skills;

/// <summary>A ground warning marker.</summary>
[AbilityEffect("预警节点", 101, AbilityEffectAttributeType.ALL)]
public class XWarningEffectData : XAbilityEffectData
{
    /// <summary>Marker radius; 0 or less = the entity's radius.</summary>
    public float Radius = 1;
    /// <summary>Seconds the marker stays; 0 or less = until the component ends.</summary>
    public float Duration;
    /// <summary>Seconds before the marker shows; -1 = no marker.</summary>
    public float Delay;
    /// <summary>The marker.</summary>
    public string? Path;

    public override string Label => "预警节点";
}
