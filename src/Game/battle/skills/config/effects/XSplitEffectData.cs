namespace Game.Battle.Skills;

/// <summary>Splits the bullet in two on hitting.</summary>
public class XSplitEffectData : XAbilityEffectData
{
    /// <summary>Degrees either side.</summary>
    public float Angle = 1;
    /// <summary>Number of splits.</summary>
    public int Count = 1;

    public override string Label => "分裂";
}
