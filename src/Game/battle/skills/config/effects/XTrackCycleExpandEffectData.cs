namespace Game.Battle.Skills;

/// <summary>A widening spiral.</summary>
[AbilityEffect("[08]圆形外扩", 28, AbilityEffectAttributeType.BULLET)]
public class XTrackCycleExpandEffectData : XTrackBaseEffectData
{
    /// <summary>Growth of the radius in units per second.</summary>
    public float RadiusSpeed;

    public override string Label => "[08]圆形外扩";
}
