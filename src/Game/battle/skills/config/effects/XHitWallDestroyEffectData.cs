namespace Game.Battle.Skills;

/// <summary>Ends the entity after a number of wall steps.</summary>
[AbilityEffect("击中墙销毁", 201, AbilityEffectAttributeType.BULLET)]
public class XHitWallDestroyEffectData : XAbilityEffectData
{
    /// <summary>Wall steps.</summary>
    public int Count = 1;

    public override string Label => "击中墙销毁";
    public override int Priority => 100;
}
