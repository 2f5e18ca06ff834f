namespace Game.Battle.Skills;

/// <summary>Keeps the entity on the firer.</summary>
[AbilityEffect("同步位置", 100, AbilityEffectAttributeType.ACTION)]
public class XSyncEntityPosEffectData : XAbilityEffectData
{
    public override string Label => "同步玩家位置";
}
