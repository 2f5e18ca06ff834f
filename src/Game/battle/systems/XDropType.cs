/*
 * Backs XDropSystem's pickup switch; AddItem casts item.Type straight to these values.
 */
namespace Game.Battle.Systems;

/// <summary>Drop kinds.</summary>
public enum XDropType
{
    NONE = 0,
    COIN_BOX = 2,
    COIN = 3,
    ITEM = 9,
    SKILL_BOX = 13,
    MAGNET = 15,
    HP = 17,
    EXP = 18,
    Bomb = 30,
    UPLv = 100,
}
