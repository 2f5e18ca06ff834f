namespace Game.Battle.Skills;

/// <summary>Changes the caster's walking speed while the entity lives.</summary>
[AbilityEffect("加速", 0, AbilityEffectAttributeType.ACTION)]
public class XAccelerateEffectData : XAbilityEffectData
{
    /// <summary>Walk-speed change in ten-thousandths (10000 = +100 %).</summary>
    public int Value = 10000;

    public override string Label => "加速";
}
