namespace Game.Battle.Skills;

/// <summary>A sector of damage along the entity's facing.</summary>
[AbilityEffect("扇形伤害", 11, AbilityEffectAttributeType.ALL)]
public class XDamageSectorEffectData : XDamageBaseEffectData
{
    /// <summary>Full opening in degrees.</summary>
    public int Angle;
    public float Radius;

    public override string Label => "扇形伤害";
}
