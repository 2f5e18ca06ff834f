/*
 * Tells what caused an attribute change or hit; NONE is the reset value.
 */
namespace Game.Battle.World;

public enum XDamageSourceType
{
    NONE = 0,
    Skill = 1,
    Bullet = 2,
    Trigger = 3,
    Aoe = 4,
    BUFF = 5,
    Collision = 6,
    Bomb = 7,
}
