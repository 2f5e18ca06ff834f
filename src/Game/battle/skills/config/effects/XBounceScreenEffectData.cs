namespace Game.Battle.Skills;

/// <summary>Keeps the bullet inside the screen.</summary>
[AbilityEffect("屏幕反彈", 1, AbilityEffectAttributeType.BULLET)]
public class XBounceScreenEffectData : XAbilityEffectData
{
    public override string Label => "屏幕反弹";
}
