namespace Game.Battle.Skills;

/// <summary>Traces a target entity.</summary>
[AbilityEffect("[16]跟踪转角弹(目标)", 36, AbilityEffectAttributeType.BULLET)]
public class XTrackTraceRotateEffectData : XTrackBaseEffectData
{
    /// <summary>Seconds over which the heading swings onto the target; 0 or less = derived.</summary>
    public float MaxTime = -1;

    public override string Label => "[16]跟踪转角弹(目标)";
}
