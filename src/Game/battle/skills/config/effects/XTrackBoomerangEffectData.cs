namespace Game.Battle.Skills;

/// <summary>Decelerates, turns and comes back.</summary>
[AbilityEffect("[07]回力标", 27, AbilityEffectAttributeType.BULLET)]
public class XTrackBoomerangEffectData : XTrackBaseEffectData
{
    public float MaxSpeed;
    /// <summary>Units per second squared before the turn.</summary>
    public float Decelerate;
    /// <summary>Units per second squared after the turn.</summary>
    public float Accelerate;

    public override string Label => "[07]回力标";
}
