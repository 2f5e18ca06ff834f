namespace Game.Battle.Skills;

/// <summary>Turns towards a side of the target.</summary>
[AbilityEffect("[13]目标旋转弹", 33, AbilityEffectAttributeType.BULLET)]
public class XTrackTargetRotateEffectDData : XTrackBaseEffectData
{
    /// <summary>Turn rate in degrees per second.</summary>
    public float Angle = 10;

    public override string Label => "[13]目标旋转弹";
}
