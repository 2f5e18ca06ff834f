/*
 * Describes a shrinking spiral by its own turn rate, 360 being one full turn a second, beside the
 * inherited Speed.
 */
namespace Game.Battle.Skills;

/// <summary>A shrinking spiral.</summary>
[AbilityEffect("[10]内切圆移动_激光大招", 29, AbilityEffectAttributeType.BULLET)]
public class XTrackCycleInnerEffectData : XTrackBaseEffectData
{
    /// <summary>Degrees per second.</summary>
    public float AngleSpeed = 360;

    public override string Label => "[09]内切圆移动_激光大招";
}
