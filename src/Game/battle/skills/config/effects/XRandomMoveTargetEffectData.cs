namespace Game.Battle.Skills;

/// <summary>Walks the caster a random way.</summary>
[AbilityEffect("随机朝向行走", 150, AbilityEffectAttributeType.ACTION)]
public class XRandomMoveTargetEffectData : XTimeEffectData
{
    /// <summary>Spread in degrees.</summary>
    public float Angle = 120;
    /// <summary>Walk length.</summary>
    public float Dis = 1;
    /// <summary>Hold the caster's exclusive-skill flag during the walk.</summary>
    public bool IsApplyAnimTime = true;

    public override string Label => "随机朝向行走";
}
