using Game.Battle.World;

namespace Game.Battle.Skills;

/// <summary>The hero's skill holder: every new skill configuration passes through the hero's buffs first.</summary>
public class XPlayerAbilityExecuteComponent : XAbilityExecuteComponent
{
    public static new int uuID = (int)XComponentSet.PlayerAbility;

    public override int ID => uuID;

    public override XAbilityConfigObject GetCfProcessing(XAbilityConfigObject cf) => Entity?.Buffs?.GetSkillEffects(cf) ?? cf;

    public override bool AddSlot(XAbilityConfigObject? cf, bool autoTrigger) => base.AddSlot(cf, autoTrigger);
}
