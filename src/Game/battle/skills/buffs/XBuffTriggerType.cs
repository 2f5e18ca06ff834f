/*
 * Gives each buff trigger event its own integer key, 0 to 6, as a compile-time constant usable in
 * case labels.
 */
namespace Game.Battle.Skills;

/// <summary>The keys of the buff trigger events.</summary>
public static class XBuffTriggerType
{
    public const int PICK_UP_FOOD = 0;
    public const int BE_HARM = 1;
    public const int HIT_ENEMY = 2;
    public const int KILL_ENEMY = 3;
    public const int SELF_DEATH = 4;
    public const int EX_BULLET_SKILL = 5;
    public const int HP_RECOVER = 6;
}
