/*
 * Keys the layers of XAttributes: the thousands select basic, percent or computed total and the
 * remainder selects the slot, so 3, 1003 and 2003 all concern maximum HP.
 */
namespace Game.Battle.World;

/// <summary>Entity attribute ids: basic 0..49, their percent forms at +1000, their totals at +2000.</summary>
public enum XAttributeDefine
{
    Invalid = -1,
    HP = 0,
    ATK = 1,
    DEF = 2,
    MAX_HP = 3,
    WALK_SPEED = 4,
    CRIT = 5,
    KILL_CRIT = 6,
    DAMAGE_ADD = 7,
    DAMAGE_REMISSION = 8,
    BULLET_APPEND = 10,
    ATK_PERCENT = 1001,
    DEF_PERCENT = 1002,
    MAX_HP_PERCENT = 1003,
    WALK_SPEED_PERCENT = 1004,
    /// <summary>
    /// Shares slot number 5 with CRIT but lives in the percent layer, so the two are stored
    /// separately.
    /// </summary>
    CRIT_PROB = 1005,
    KILL_CRIT_PROB = 1006,
    DAMAGE_ADD_PERCENT = 1007,
    DAMAGE_REMISSION_PERCENT = 1008,
    BULLET_PERCENT = 1010,
    ATK_TOTAL = 2001,
    DEF_TOTAL = 2002,
    MAX_HP_TOTAL = 2003,
    WALK_SPEED_TOTAL = 2004,
    DAMAGE_ADD_TOTAL = 2007,
    DAMAGE_REMISSION_TOTAL = 2008,
    BULLET_TOTAL = 2010,
}
