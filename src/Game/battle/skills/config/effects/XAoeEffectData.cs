namespace Game.Battle.Skills;

/// <summary>Leaves an area of damage after a delay.</summary>
[AbilityEffect("造成Aoe伤害", 211, AbilityEffectAttributeType.ALL)]
public class XAoeEffectData : XAreaEffectData
{
    /// <summary>Seconds before the area is created.</summary>
    public float CreateDelay;
    /// <summary>Create the area at the firer instead of at the entity.</summary>
    public bool SyncPos = true;

    public override string Label => "造成Aoe伤害";
}
