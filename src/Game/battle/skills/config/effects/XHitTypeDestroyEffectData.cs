namespace Game.Battle.Skills;

/// <summary>Ends the entity after touching bosses or other targets.</summary>
[AbilityEffect("击中类型销毁", 203, AbilityEffectAttributeType.BULLET)]
public class XHitTypeDestroyEffectData : XAbilityEffectData
{
    /// <summary>Touched bosses; -1 = no limit.</summary>
    public int BossCount = 1;
    /// <summary>Touched other targets; -1 = no limit.</summary>
    public int EnemyCount = 1;

    public override string Label => "击中类型销毁";
    public override int Priority => 100;
}
