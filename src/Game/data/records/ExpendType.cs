/// <summary>The currencies the player record's currency operations take.</summary>
public enum ExpendType
{
    Power = 1,
    DIAMOND = 2,
    COIN = 3,
    EXP = 4,
    SKILLPOINT = 5,
    REVIVECOIN = 11,
}
