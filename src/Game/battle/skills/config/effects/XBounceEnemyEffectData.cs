namespace Game.Battle.Skills;

/// <summary>Bounces the bullet from the enemy it hit towards another one.</summary>
[AbilityEffect("敌人+墙反彈", 0, AbilityEffectAttributeType.BULLET)]
public class XBounceEnemyEffectData : XAbilityEffectData
{
    public override string Label => "敌人+墙反彈";
}
