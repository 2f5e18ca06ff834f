namespace Game.Battle.Skills;

/// <summary>Homes on the target point.</summary>
[AbilityEffect("[12]跟踪转角弹(目标点)", 32, AbilityEffectAttributeType.BULLET)]
public class XTrackFollowRotateEffectData : XTrackBaseEffectData
{
    /// <summary>Seconds over which the heading swings onto the target point; 0 or less = derived.</summary>
    public float MaxTime = -1;

    public override string Label => "[12]跟踪转角弹,一直修改角度";
}
