namespace Game.Battle.Skills;

/// <summary>Summons monsters around the firer behind warnings.</summary>
[AbilityEffect("召唤小怪", 20, AbilityEffectAttributeType.ACTION)]
public class XCallEffectData : XAbilityEffectData
{
    /// <summary>Seconds from attachment to the summoning.</summary>
    public float Delay;
    /// <summary>Side of the square around the firer in which the points are drawn.</summary>
    public float Radius;
    /// <summary>Number of monsters.</summary>
    public int Num;
    /// <summary>Monster id.</summary>
    public int Id;
    /// <summary>Seconds the warning stays (0 or less: removed at once; -1: kept).</summary>
    public float TipTime = 1;
    /// <summary>The warning visual.</summary>
    public string? Path;

    public override string Label => "召唤小怪";
}
