namespace Game.Battle.Skills;

/// <summary>A circle of damage.</summary>
[AbilityEffect("圆形伤害", 10, AbilityEffectAttributeType.ALL)]
public class XDamageCircleEffectData : XDamageBaseEffectData
{
    /// <summary>-1 = the entity's radius.</summary>
    public float Radius = -1;

    public override string Label => "圆形伤害";
}
