namespace Game.Battle.Skills;

/// <summary>Kills the firer once it has no skill left.</summary>
[AbilityEffect("检测没有技能则死亡", 202, AbilityEffectAttributeType.ACTION)]
public class XCheckNotSkillToDieEffectData : XAbilityEffectData
{
    /// <summary>Seconds between checks.</summary>
    public float Delay = 0.1f;

    public override string Label => "检测技能";
}
