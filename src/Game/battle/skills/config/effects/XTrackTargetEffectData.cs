namespace Game.Battle.Skills;

/// <summary>Glides to the target point and ends there.</summary>
[AbilityEffect("[14]目标点销毁", 34, AbilityEffectAttributeType.BULLET)]
public class XTrackTargetEffectData : XTrackBaseEffectData
{
    public override string Label => "[14]目标点销毁";
}
