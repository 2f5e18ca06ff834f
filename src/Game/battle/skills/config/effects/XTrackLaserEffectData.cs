namespace Game.Battle.Skills;

/// <summary>Zigzags between two headings.</summary>
[AbilityEffect("[09]激光Z字移动", 29, AbilityEffectAttributeType.BULLET)]
public class XTrackLaserEffectData : XTrackBaseEffectData
{
    /// <summary>Length of one zigzag leg.</summary>
    public float MoveRadius;

    public override string Label => "[09]激光Z字移动";
}
