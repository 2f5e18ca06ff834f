namespace Game.Battle.Skills;

/// <summary>Ends the entity after a distance.</summary>
[AbilityEffect("距离销毁", 200, AbilityEffectAttributeType.BULLET)]
public class XDisDestroyEffectData : XAbilityEffectData
{
    /// <summary>World units.</summary>
    public float Dis;

    public override string Label => "距离销毁";
    public override int Priority => 100;
}
