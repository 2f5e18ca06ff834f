/*
 * Selects straight flight; an inherited Speed of 0 or less means the bullet's speed.
 */
namespace Game.Battle.Skills;

/// <summary>Flies straight.</summary>
[AbilityEffect("[01]直线移动轨迹", 21, AbilityEffectAttributeType.BULLET)]
public class XTrackLinearEffectData : XTrackBaseEffectData
{
    public override string Label => "[01]直线移动轨迹";
}
