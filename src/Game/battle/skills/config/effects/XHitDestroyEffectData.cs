namespace Game.Battle.Skills;

/// <summary>Ends the entity after a number of hit steps.</summary>
[AbilityEffect("击中销毁", 202, AbilityEffectAttributeType.BULLET)]
public class XHitDestroyEffectData : XAbilityEffectData
{
    /// <summary>Hit steps.</summary>
    public int Count = 1;

    public override string Label => "击中销毁";
    public override int Priority => 100;
}
