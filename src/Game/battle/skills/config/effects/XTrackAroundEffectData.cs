/*
 * Selects the orbit, where the inherited Speed counts degrees per second, not world units.
 */
namespace Game.Battle.Skills;

/// <summary>Orbits the firer.</summary>
[AbilityEffect("[05]环绕移动轨迹_陀螺", 25, AbilityEffectAttributeType.BULLET)]
public class XTrackAroundEffectData : XTrackBaseEffectData
{
    public override string Label => "环绕移动";
}
