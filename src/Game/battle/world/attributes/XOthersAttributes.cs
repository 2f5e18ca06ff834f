using XFramework;
using XTsv;

namespace Game.Battle.World;

/// <summary>The attributes of monsters and parts: filled from the monster row, raised by the spawn's strength factors.</summary>
public class XOthersAttributes : XAttributes
{
    public static int uuID = (int)XComponentSet.Others_Attributes;

    public override int ID => uuID;

    public override void InitAttribute(XConfig? xConfig)
    {
        if (xConfig is not MonsterTable row) return;
        if (XFacade.XDocuments?.AIActionTsv?[row.AiID] != null) AIBehaviorID = row.AiID;
        RepelRatio = row.RepelRatio;
        SetCombatStats(row.Atk, row.AtkPercent, row.Def, row.DefPercent, row.Hp, row.HpPercent,
            row.Speed, row.SpeedPercent, row.Crit / XAttributeCommon.RATIO_UNIT, row.CritProb,
            row.KillCrit / XAttributeCommon.RATIO_UNIT, row.KillCritProb,
            row.DamageAdd / XAttributeCommon.RATIO_UNIT, row.DamageRemission / XAttributeCommon.RATIO_UNIT, row.BulletAppend);
        BuffId = row.BuffId ?? [];
        CollisionType = row.CollisionType - 1;
        CollisionDamageRatio = 1;
        CollisionCd = row.CollisionCd / 1000f;
        Mass = row.Mass;
    }

    /// <summary>The spawn's strength factors; a factor below 1 counts as 1. The monster starts at full HP.</summary>
    public void SetAttr(float atkPercent, float hpPercent, float defPercent)
    {
        SetAttr(XAttributeDefine.ATK, GetAttr(XAttributeDefine.ATK) * Math.Max(atkPercent, 1));
        SetAttr(XAttributeDefine.MAX_HP, GetAttr(XAttributeDefine.MAX_HP) * Math.Max(hpPercent, 1));
        SetAttr(XAttributeDefine.HP, GetAttr(XAttributeDefine.MAX_HP_TOTAL));
        SetAttr(XAttributeDefine.DEF, GetAttr(XAttributeDefine.DEF) * Math.Max(defPercent, 1));
    }
}
