namespace Game.Battle.Skills;

/// <summary>Leaves an area of damage where the entity ends.</summary>
[AbilityEffect("销毁造成Aoe伤害", 211, AbilityEffectAttributeType.ALL)]
public class XDestroyAoeEffectData : XAreaEffectData
{
    public override string Label => "销毁造成Aoe伤害";
}
