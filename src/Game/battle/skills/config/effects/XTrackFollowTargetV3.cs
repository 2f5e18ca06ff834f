namespace Game.Battle.Skills;

/// <summary>Slides straight towards the target point.</summary>
public class XTrackFollowTargetV3 : XTrackBaseEffectData
{
    public override string Label => "线性轨迹";
}
