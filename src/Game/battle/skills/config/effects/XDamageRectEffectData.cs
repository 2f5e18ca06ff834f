namespace Game.Battle.Skills;

/// <summary>A rectangle of damage turned with the entity.</summary>
[AbilityEffect("矩形伤害", 11, AbilityEffectAttributeType.ALL)]
public class XDamageRectEffectData : XDamageBaseEffectData
{
    /// <summary>Full extent along the entity's local x.</summary>
    public float Width;
    /// <summary>Full extent along the entity's local y.</summary>
    public float Height;

    public override string Label => "矩形伤害";
}
