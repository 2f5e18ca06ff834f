namespace Game.Battle.Skills;

/// <summary>Carries the entity's visual on the firer.</summary>
[AbilityEffect("挂载在身上", 100, AbilityEffectAttributeType.BULLET)]
public class XAppendParentEffectData : XAbilityEffectData
{
    public override string Label => "挂载在身上";
}
