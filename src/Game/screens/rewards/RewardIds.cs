namespace XFramework;

/// <summary>The item ids that reward screens grant by rule rather than by item type.</summary>
public static class RewardIds
{
    public const int Power = 101;
    public const int Diamond = 201;
    public const int Coin = 301;
    public const int Exp = 401;
    public const int SkillPoint = 501;
    public const int ReviveCoin = 1901;
    public const int CommonKey = 2001;
    public const int AdvancedKey = 2002;

    /// <summary>The currencies that fly to the lobby's counters.</summary>
    public static bool IsFlyingCurrency(int id) => id is Power or Diamond or Coin or Exp;
}

/// <summary>Item types of the item table that reward screens look at.</summary>
public static class ItemTypes
{
    public const int Equipment = 6;
    public const int Blueprint = 7;
    public const int Material = 16;
}
