/*
 * Marks a walking freeze whose timing comes wholly from the inherited delay and duration.
 */
namespace Game.Battle.Skills;

/// <summary>Freezes the caster's walking.</summary>
[AbilityEffect("禁止移动", 100, AbilityEffectAttributeType.ACTION)]
public class XStoponEffectData : XTimeEffectData
{
    public override string Label => "禁止移动";
}
