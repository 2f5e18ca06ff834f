namespace Game.Battle.Skills;

/// <summary>Knocks every hit target back.</summary>
[AbilityEffect("击退", 210, AbilityEffectAttributeType.ALL)]
public class XRepelEffectData : XAbilityEffectData
{
    /// <summary>Knock-back distance.</summary>
    public float Dis = 1;
    /// <summary>Knock-back duration in seconds.</summary>
    public float Time = 0.5f;

    public override string Label => "击退";
}
