namespace Game.Battle.Skills;

/// <summary>The caster charges along its facing.</summary>
[AbilityEffect("冲锋", 150, AbilityEffectAttributeType.ACTION)]
public class XTransformMoveEffectData : XTimeEffectData
{
    /// <summary>Dash length.</summary>
    public float Dis;
    /// <summary>1 = show the warning strip during the pause.</summary>
    public byte TipType;
    /// <summary>Spread of the random deviation in degrees.</summary>
    public float Angle;

    public override string Label => "冲锋";
}
