namespace Game.Battle.Skills;

/// <summary>Hunts visible enemies one after another.</summary>
[AbilityEffect("[06]超级钻头_哨箭", 26, AbilityEffectAttributeType.BULLET)]
public class XTrackWhistleEffectData : XTrackBaseEffectData
{
    public override string Label => "超级钻头_哨箭";
}
