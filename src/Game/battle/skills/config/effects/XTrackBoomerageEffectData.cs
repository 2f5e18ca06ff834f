namespace Game.Battle.Skills;

/// <summary>Out and back to the firer.</summary>
[AbilityEffect("[15]回旋镖(回到自身)", 35, AbilityEffectAttributeType.BULLET)]
public class XTrackBoomerageEffectData : XTrackBaseEffectData
{
    /// <summary>Seconds of outward flight.</summary>
    public float MaxTime;

    public override string Label => "回旋镖(回到自身)";
}
