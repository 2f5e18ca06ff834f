namespace Game.Battle.Skills;

/// <summary>A random end distance (no component reads it).</summary>
[AbilityEffect("随机距离销毁", 200, AbilityEffectAttributeType.BULLET)]
public class XDisRandomDestroyEffectData : XAbilityEffectData
{
    /// <summary>World units.</summary>
    public float Dis;

    public override string Label => "随机距离销毁";
    public override int Priority => 100;
}
