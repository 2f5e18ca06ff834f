namespace GameServer;

/// <summary>
/// The economy rules the server owns: starting wallet, prices and limits.
/// </summary>
public sealed class GameRules
{
    public int StartDiamond { get; init; } = 100;
    public int StartCoin { get; init; } = 500;
    /// <summary>Stamina bought with diamonds per day, and its price.</summary>
    public int DiamondStaminaPerDay { get; init; } = 3;
    public int DiamondStaminaPrice { get; init; } = 50;
    public int AdStaminaPerDay { get; init; } = 3;
    /// <summary>Seconds between two advert openings of the same equipment box.</summary>
    public int BoxAdCooldownSeconds { get; init; } = 4 * 3600;
    /// <summary>The daily store's goods count.</summary>
    public int DailyStoreSize { get; init; } = 6;
    /// <summary>Longest patrol the server pays for, in seconds.</summary>
    public int PatrolLimitSeconds { get; init; } = 12 * 3600;
    public int QuickPatrolPerDay { get; init; } = 3;

    public static GameRules Default { get; } = new();
}
