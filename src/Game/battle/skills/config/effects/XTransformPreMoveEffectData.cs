namespace Game.Battle.Skills;

/// <summary>The caster charges at its target.</summary>
[AbilityEffect("目标冲锋", 150, AbilityEffectAttributeType.ACTION)]
public class XTransformPreMoveEffectData : XTimeEffectData
{
    /// <summary>Dash length.</summary>
    public float Dis;
    /// <summary>Carried in the asset; not read.</summary>
    public string AnimName = "";
    /// <summary>1 = show the warning strip during the pause.</summary>
    public byte TipType;

    public override string Label => "目标冲锋";
}
