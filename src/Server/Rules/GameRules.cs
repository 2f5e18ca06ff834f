namespace GameServer;

/// <summary>
/// The economy rules the server grants by: starting wallet, prices and limits. Each number comes from the
/// configuration sheets (the Constant and CoinShop sheets the game reads too); a test or a tool may set one
/// apart from the sheets.
/// </summary>
public sealed record GameRules
{
    readonly int? _startDiamond, _startCoin, _diamondStaminaPerDay, _diamondStaminaPrice, _adStaminaPerDay, _freeCoinPacksPerDay,
        _commonBoxPrice, _largeDrawPrice, _sGiftPrice, _sGiftMultiPrice, _largeDrawCount, _smallGuaranteeDraws, _bigGuaranteeDraws,
        _silverAdCooldownSeconds, _goldAdCooldownSeconds, _quickPatrolSeconds, _quickPatrolPerDay, _quickPatrolAdPerDay,
        _patrolBlueprintSeconds, _firstPatrolMinutes, _levelUpDiamonds, _noviceDays, _goldMinePerDay,
        _staminaStart, _staminaMax, _staminaRecoverySeconds, _staminaBattleCost, _staminaTrialCost, _staminaQuickPatrolCost,
        _staminaDiamondBuy, _staminaAdBuy, _staminaLevelUp;

    int C(int? set, string key) => set ?? Data.ConstantInt(key);

    public int StartDiamond { get => C(_startDiamond, "Player.start.diamond"); init => _startDiamond = value; }
    public int StartCoin { get => C(_startCoin, "Player.start.coin"); init => _startCoin = value; }
    /// <summary>Stamina bought with diamonds per day, and its price.</summary>
    public int DiamondStaminaPerDay { get => C(_diamondStaminaPerDay, "Stamina.diamond.buys"); init => _diamondStaminaPerDay = value; }
    /// <summary>The day's first stamina purchase; each later one of the day costs this much more.</summary>
    public int DiamondStaminaPrice { get => C(_diamondStaminaPrice, "Stamina.diamond.price"); init => _diamondStaminaPrice = value; }
    public int AdStaminaPerDay { get => C(_adStaminaPerDay, "Stamina.ad.buys"); init => _adStaminaPerDay = value; }
    /// <summary>
    /// Draws and box pieces follow this seed (with the player and the pieces granted so far), so a scripted run gets
    /// the same pieces every time; null: the shared random source.
    /// </summary>
    public int? RandomSeed { get; init; }
    public int QuickPatrolPerDay { get => C(_quickPatrolPerDay, "Patrol.quick.buys"); init => _quickPatrolPerDay = value; }

    /// <summary>Coin packs of the coin shop: goods id, diamond price (0 the free claim) and coins.</summary>
    public IReadOnlyList<(int goodsId, int price, int coins)> CoinPacks { get => _coinPacks ?? Data.CoinPacks; init => _coinPacks = value; }
    readonly IReadOnlyList<(int goodsId, int price, int coins)>? _coinPacks;
    public int FreeCoinPacksPerDay { get => C(_freeCoinPacksPerDay, "Shop.coin.free.claims"); init => _freeCoinPacksPerDay = value; }
    /// <summary>Equipment box prices in diamonds: common box without a key, the large advanced draw, the S-grade gift single and multiple draws.</summary>
    public int CommonBoxPrice { get => C(_commonBoxPrice, "Shop.box.common.price"); init => _commonBoxPrice = value; }
    public int LargeDrawPrice { get => C(_largeDrawPrice, "Shop.box.large.price"); init => _largeDrawPrice = value; }
    public int SGiftPrice { get => C(_sGiftPrice, "Shop.sgift.price"); init => _sGiftPrice = value; }
    public int SGiftMultiPrice { get => C(_sGiftMultiPrice, "Shop.sgift.multi.price"); init => _sGiftMultiPrice = value; }
    public int LargeDrawCount { get => C(_largeDrawCount, "Shop.box.large.count"); init => _largeDrawCount = value; }
    /// <summary>Pity counters of the S-grade gift: draws until an excellent piece and until an S piece.</summary>
    public int SmallGuaranteeDraws { get => C(_smallGuaranteeDraws, "Shop.sgift.small.draws"); init => _smallGuaranteeDraws = value; }
    public int BigGuaranteeDraws { get => C(_bigGuaranteeDraws, "Shop.sgift.big.draws"); init => _bigGuaranteeDraws = value; }
    /// <summary>Seconds until the next advert draw of the common and the advanced box.</summary>
    public int SilverAdCooldownSeconds { get => C(_silverAdCooldownSeconds, "Shop.box.common.ad.seconds"); init => _silverAdCooldownSeconds = value; }
    public int GoldAdCooldownSeconds { get => C(_goldAdCooldownSeconds, "Shop.box.advanced.ad.seconds"); init => _goldAdCooldownSeconds = value; }
    /// <summary>Patrol seconds a quick patrol pays out, and its free advert uses per day.</summary>
    public int QuickPatrolSeconds { get => C(_quickPatrolSeconds, "Patrol.quick.seconds"); init => _quickPatrolSeconds = value; }
    public int QuickPatrolAdPerDay { get => C(_quickPatrolAdPerDay, "Patrol.quick.ad.buys"); init => _quickPatrolAdPerDay = value; }
    /// <summary>Patrol seconds per blueprint found.</summary>
    public int PatrolBlueprintSeconds { get => C(_patrolBlueprintSeconds, "Patrol.blueprint.seconds"); init => _patrolBlueprintSeconds = value; }
    /// <summary>Minutes of the furthest chapter's patrol rates the guided first patrol pays.</summary>
    public int FirstPatrolMinutes { get => C(_firstPatrolMinutes, "Patrol.first.minutes"); init => _firstPatrolMinutes = value; }
    /// <summary>Diamonds of the level-up gift, for each level gained (its stamina is <see cref="StaminaLevelUp"/>).</summary>
    public int LevelUpDiamonds { get => C(_levelUpDiamonds, "Player.levelup.diamond"); init => _levelUpDiamonds = value; }
    /// <summary>Shortest time between two chapter results: a battle takes longer than this.</summary>
    public int MinBattleSeconds { get; init; } = 20;
    /// <summary>
    /// Stamina as the device counts it: the start and the recovery cap (month cards add theirs), one point
    /// back per recovery period below the cap, a chapter battle's and a quick patrol's price, and what the
    /// diamond and advert purchases and each level gained add.
    /// </summary>
    public int StaminaStart { get => C(_staminaStart, "Stamina.start"); init => _staminaStart = value; }
    public int StaminaMax { get => C(_staminaMax, "Stamina.max"); init => _staminaMax = value; }
    public int StaminaRecoverySeconds { get => C(_staminaRecoverySeconds, "Stamina.recovery.seconds"); init => _staminaRecoverySeconds = value; }
    public int StaminaBattleCost { get => C(_staminaBattleCost, "Stamina.battle.cost"); init => _staminaBattleCost = value; }
    /// <summary>A trial battle spends no stamina on the device.</summary>
    public int StaminaTrialCost { get => C(_staminaTrialCost, "Stamina.trial.cost"); init => _staminaTrialCost = value; }
    public int StaminaQuickPatrolCost { get => C(_staminaQuickPatrolCost, "Stamina.quick.cost"); init => _staminaQuickPatrolCost = value; }
    public int StaminaDiamondBuy { get => C(_staminaDiamondBuy, "Stamina.diamond.amount"); init => _staminaDiamondBuy = value; }
    public int StaminaAdBuy { get => C(_staminaAdBuy, "Stamina.ad.amount"); init => _staminaAdBuy = value; }
    public int StaminaLevelUp { get => C(_staminaLevelUp, "Stamina.levelup"); init => _staminaLevelUp = value; }
    /// <summary>Days of the seven-day gifts and of the novice challenge.</summary>
    public int NoviceDays { get => C(_noviceDays, "Novice.days"); init => _noviceDays = value; }
    /// <summary>Challenges of the daily gold-mine event a day.</summary>
    public int GoldMinePerDay { get => C(_goldMinePerDay, "Daily.goldmine.limit"); init => _goldMinePerDay = value; }
    /// <summary>The configuration sheets the rules read.</summary>
    public GameData Data { get => _data ?? GameData.Default; init => _data = value; }
    readonly GameData? _data;

    public static GameRules Default { get; } = new();
}
