namespace GameServer;

/// <summary>
/// The economy rules the server owns: starting wallet, prices and limits.
/// </summary>
public sealed record GameRules
{
    public int StartDiamond { get; init; } = 100;
    public int StartCoin { get; init; } = 500;
    /// <summary>Stamina bought with diamonds per day, and its price.</summary>
    public int DiamondStaminaPerDay { get; init; } = 3;
    /// <summary>The day's first stamina purchase; each later one of the day costs this much more.</summary>
    public int DiamondStaminaPrice { get; init; } = 100;
    public int AdStaminaPerDay { get; init; } = 3;
    /// <summary>Seconds between two advert openings of the same equipment box.</summary>
    public int BoxAdCooldownSeconds { get; init; } = 4 * 3600;
    /// <summary>The daily store's goods count.</summary>
    public int DailyStoreSize { get; init; } = 6;
    /// <summary>Longest patrol the server pays for, in seconds.</summary>
    public int PatrolLimitSeconds { get; init; } = 12 * 3600;
    public int QuickPatrolPerDay { get; init; } = 3;

    /// <summary>Coin packs of the coin shop: goods id, diamond price (0 free) and coins.</summary>
    public IReadOnlyList<(int goodsId, int price, int coins)> CoinPacks { get; init; } =
        new[] { (1, 0, 1000), (2, 30, 3000), (3, 90, 10000), (4, 288, 36000) };
    public int FreeCoinPacksPerDay { get; init; } = 2;
    /// <summary>Equipment box prices in diamonds: common box without a key, the large advanced draw, the S-grade gift single and multiple draws.</summary>
    public int CommonBoxPrice { get; init; } = 80;
    public int LargeDrawPrice { get; init; } = 2680;
    public int SGiftPrice { get; init; } = 300;
    public int SGiftMultiPrice { get; init; } = 2680;
    public int LargeDrawCount { get; init; } = 10;
    /// <summary>Pity counters of the S-grade gift: draws until an excellent piece and until an S piece.</summary>
    public int SmallGuaranteeDraws { get; init; } = 10;
    public int BigGuaranteeDraws { get; init; } = 50;
    /// <summary>Seconds until the next advert draw of the common and the advanced box.</summary>
    public int SilverAdCooldownSeconds { get; init; } = 79200;
    public int GoldAdCooldownSeconds { get; init; } = 345600;
    /// <summary>Patrol seconds a quick patrol pays out, and its free advert uses per day.</summary>
    public int QuickPatrolSeconds { get; init; } = 2 * 3600;
    public int QuickPatrolAdPerDay { get; init; } = 1;
    /// <summary>Patrol seconds per blueprint found.</summary>
    public int PatrolBlueprintSeconds { get; init; } = 2 * 3600;
    /// <summary>Diamonds of the level-up gift, for each level gained (its stamina is <see cref="StaminaLevelUp"/>).</summary>
    public int LevelUpDiamonds { get; init; } = 100;
    /// <summary>Shortest time between two chapter results: a battle takes longer than this.</summary>
    public int MinBattleSeconds { get; init; } = 20;
    /// <summary>
    /// Stamina as the device counts it: the start and the recovery cap (month cards add theirs), one point
    /// back per recovery period below the cap, a chapter battle's and a quick patrol's price, and what the
    /// diamond and advert purchases and each level gained add.
    /// </summary>
    public int StaminaStart { get; init; } = 30;
    public int StaminaMax { get; init; } = 30;
    public int StaminaRecoverySeconds { get; init; } = 10 * 60;
    public int StaminaBattleCost { get; init; } = 5;
    /// <summary>A trial battle spends no stamina on the device.</summary>
    public int StaminaTrialCost { get; init; } = 0;
    public int StaminaQuickPatrolCost { get; init; } = 15;
    public int StaminaDiamondBuy { get; init; } = 15;
    public int StaminaAdBuy { get; init; } = 5;
    public int StaminaLevelUp { get; init; } = 5;
    /// <summary>Days of the seven-day gifts and of the novice challenge.</summary>
    public int NoviceDays { get; init; } = 7;
    /// <summary>The configuration sheets the rules read.</summary>
    public GameData Data { get => _data ?? GameData.Default; init => _data = value; }
    readonly GameData? _data;

    public static GameRules Default { get; } = new();
}
