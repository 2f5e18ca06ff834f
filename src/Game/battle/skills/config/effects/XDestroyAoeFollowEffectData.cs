namespace Game.Battle.Skills;

/// <summary>Leaves an area of damage that slides on towards the target point.</summary>
[AbilityEffect("销毁造成Aoe伤害,跟随目标点", 210, AbilityEffectAttributeType.BULLET)]
public class XDestroyAoeFollowEffectData : XDestroyAoeEffectData
{
    /// <summary>Units per second.</summary>
    public float Speed = 1;

    public override string Label => "销毁造成Aoe伤害,跟随目标点";
}
