using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>The hero's skill holder: every new skill configuration passes through the hero's buffs first.</summary>
public class XPlayerAbilityExecuteComponent : XAbilityExecuteComponent
{
    public static new int uuID = (int)XComponentSet.PlayerAbility;

    public override int ID => uuID;

    /// <summary>The groups of the passive (not main) skills the hero took, in the order it first took them.</summary>
    public readonly List<int> Passive = new();

    public override XAbilityConfigObject GetCfProcessing(XAbilityConfigObject cf) => Entity?.Buffs?.GetSkillEffects(cf) ?? cf;

    public override bool AddSlot(XAbilityConfigObject? cf, bool autoTrigger)
    {
        if (!base.AddSlot(cf, autoTrigger)) return false;
        var row = XFacade.XDocuments?.SkillTsv?[cf!.Id];
        if (row != null && row.IsMainSkill != 1 && cf!.GroupId > 0 && !Passive.Contains(cf.GroupId)) Passive.Add(cf.GroupId);
        return true;
    }

    public override void OnDetachFromHost()
    {
        base.OnDetachFromHost();
        Passive.Clear();
    }
}
