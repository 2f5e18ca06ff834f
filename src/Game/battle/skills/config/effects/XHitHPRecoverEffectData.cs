namespace Game.Battle.Skills;

/// <summary>Heals the firer on hits.</summary>
[AbilityEffect("击中回血", 202, AbilityEffectAttributeType.ALL)]
public class XHitHPRecoverEffectData : XAbilityEffectData
{
    /// <summary>Number of heals.</summary>
    public int Count = 1;
    /// <summary>Heal in percent of the firer's basic maximum health.</summary>
    public int Valua;

    public override string Label => "击中回血";
}
