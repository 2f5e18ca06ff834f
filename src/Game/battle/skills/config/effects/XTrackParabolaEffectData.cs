namespace Game.Battle.Skills;

/// <summary>A parabola.</summary>
[AbilityEffect("[02]抛物线", 22, AbilityEffectAttributeType.BULLET)]
public class XTrackParabolaEffectData : XTrackBaseEffectData
{
    /// <summary>Launch elevation in degrees.</summary>
    public float Angle;

    public override string Label => "[02]抛物线";
}
