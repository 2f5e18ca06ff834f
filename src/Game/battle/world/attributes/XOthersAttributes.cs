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
        SetAttr(XAttributeDefine.ATK, row.Atk);
        SetAttr(XAttributeDefine.ATK_PERCENT, row.AtkPercent);
        SetAttr(XAttributeDefine.DEF, row.Def);
        SetAttr(XAttributeDefine.DEF_PERCENT, row.DefPercent);
        SetAttr(XAttributeDefine.MAX_HP, row.Hp);
        SetAttr(XAttributeDefine.MAX_HP_PERCENT, row.HpPercent);
        SetAttr(XAttributeDefine.HP, GetAttr(XAttributeDefine.MAX_HP_TOTAL));
        SetAttr(XAttributeDefine.WALK_SPEED, row.Speed);
        SetAttr(XAttributeDefine.WALK_SPEED_PERCENT, row.SpeedPercent);
        SetAttr(XAttributeDefine.CRIT, row.Crit / XAttributeCommon.RATIO_UNIT);
        SetAttr(XAttributeDefine.CRIT_PROB, row.CritProb);
        SetAttr(XAttributeDefine.KILL_CRIT, row.KillCrit / XAttributeCommon.RATIO_UNIT);
        SetAttr(XAttributeDefine.KILL_CRIT_PROB, row.KillCritProb);
        SetAttr(XAttributeDefine.DAMAGE_ADD_PERCENT, row.DamageAdd / XAttributeCommon.RATIO_UNIT);
        SetAttr(XAttributeDefine.DAMAGE_REMISSION_PERCENT, row.DamageRemission / XAttributeCommon.RATIO_UNIT);
        SetAttr(XAttributeDefine.BULLET_APPEND, row.BulletAppend);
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
