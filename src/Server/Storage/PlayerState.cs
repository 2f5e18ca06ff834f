namespace GameServer;

/// <summary>One piece of equipment owned by a player.</summary>
public sealed class EquipItem
{
    public int Id { get; set; }
    public int PropId { get; set; }
    public int Lv { get; set; } = 1;
    public bool IsEquip { get; set; }
    public int ContainCoin { get; set; }
    public int BlueprintNum { get; set; }
}

/// <summary>Progress of one task (daily, weekly, achievement or novice).</summary>
public sealed class TaskProgress
{
    public int FinishNum { get; set; }
    public bool IsDraw { get; set; }
}

/// <summary>Everything the server keeps about one player. Saved whole as JSON.</summary>
public sealed class PlayerState
{
    public int UserId { get; set; }
    public DateTime CreatedUtc { get; set; }
    /// <summary>Local date of the player's last request ("yyyy-MM-dd"), for daily resets.</summary>
    public string LastDay { get; set; } = "";
    public int LoginDays { get; set; }

    // Currencies and progress.
    public int Diamond { get; set; }
    public int Coin { get; set; }
    public int Level { get; set; } = 1;
    public int TaskProgress { get; set; } = 1;
    public int SkillPoint { get; set; }
    public int Exp { get; set; }
    public int ReviveCoin { get; set; }
    public int CommonKey { get; set; }
    public int AdvancedKey { get; set; }
    public Dictionary<int, int> Blueprints { get; set; } = new();
    public Dictionary<int, int> Materials { get; set; } = new();
    public List<EquipItem> Equipment { get; set; } = new();
    public int NextEquipId { get; set; } = 1;

    // Flags.
    public bool First { get; set; } = true;
    public Dictionary<string, int> Guides { get; set; } = new();
    /// <summary>The first top-up gift: 1 claimable after a first purchase, 2 claimed; 0 until then (this build runs no store).</summary>
    public int CanFirstRecharge { get; set; }
    public int Auxiliary { get; set; }
    public int PiggyLevel { get; set; } = 1;
    public int SPlusCountdownUntil { get; set; }

    // Sign-in.
    public int SignDay { get; set; }
    public string LastSignDay { get; set; } = "";
    public List<int> AddUpSignClaimed { get; set; } = new();
    public int NewSignDays { get; set; }
    public string LastNewSignDay { get; set; } = "";
    public List<int> SevenClaimed { get; set; } = new();

    // Stamina: the most the player can have had at StaminaAt (unix seconds), from which the recovery
    // counts while below the cap; StaminaAt never goes back, and never counts from before the account existed.
    public int Stamina { get; set; }
    public long StaminaAt { get; set; }
    /// <summary>What the record gained since the last battle, and when: a result dated before its clock cannot have used it.</summary>
    public List<StaminaGain> StaminaGains { get; set; } = new();

    // Stamina purchases of the day.
    public int AdExchangeToday { get; set; }
    public int DiamondExchangeToday { get; set; }

    // Evolution.
    public int EvolutionType1 { get; set; }
    public int EvolutionType2 { get; set; }

    // Equipment boxes.
    public int BigGuarantee { get; set; } = 50;
    public int SmallGuarantee { get; set; } = 10;
    public bool FirstShopDrawDone { get; set; }
    public int FreeCoinPacksToday { get; set; }
    public long SilverAdReadyAt { get; set; }
    public long GoldAdReadyAt { get; set; }
    public int SilverAdToday { get; set; }
    public int GoldAdToday { get; set; }

    // Daily store: the goods of the day and their remaining buys.
    public List<int> DailyStoreGoods { get; set; } = new();
    public List<int> DailyStoreBuys { get; set; } = new();

    // Chapter boxes: per chapter, the claimed boxes (1..3).
    public Dictionary<int, List<int>> ChapterBoxes { get; set; } = new();
    public List<int> PlayedChapters { get; set; } = new();
    /// <summary>When the last chapter or trial result was played (unix seconds).</summary>
    public long LastBattleAt { get; set; }
    /// <summary>Per chapter: the longest battle its results can have lasted (seconds), for its chests.</summary>
    public Dictionary<int, long> ChapterSurvival { get; set; } = new();
    public Dictionary<int, List<int>> MainLineClaimed { get; set; } = new();
    public List<int[]> Trials { get; set; } = new();

    // Patrol.
    public long PatrolSince { get; set; }
    public bool FirstPatrolDone { get; set; }
    public int QuickPatrolToday { get; set; }
    public int PatrolAdToday { get; set; }

    // Month cards (index 0 and 1): the day each card expires (unix days), the last claim day.
    public int[] MonthCardUntil { get; set; } = new int[2];
    public int[] MonthCardLastClaim { get; set; } = new int[2];
    public int[] MonthCardAccumulated { get; set; } = new int[2];

    // Tasks.
    public Dictionary<int, TaskProgress> DailyTasks { get; set; } = new();
    public Dictionary<int, TaskProgress> WeekTasks { get; set; } = new();
    public List<int> DailyBoxesDrawn { get; set; } = new();
    public List<int> WeekBoxesDrawn { get; set; } = new();
    public string WeekKey { get; set; } = "";
    public Dictionary<int, TaskProgress> Achievements { get; set; } = new();
    public Dictionary<int, TaskProgress> NoviceTasks { get; set; } = new();
    public List<int> NoviceBoxesDrawn { get; set; } = new();

    // Task counters by kind: today's, this week's and for all time.
    public Dictionary<string, long> DayCounters { get; set; } = new();
    public Dictionary<string, long> WeekCounters { get; set; } = new();
    public Dictionary<string, long> Counters { get; set; } = new();
    public List<int> AchievementsClaimed { get; set; } = new();

    // Statistics the client reports.
    public long MonstersKilled { get; set; }
    /// <summary>Kills the finished battles could have made and no report has claimed yet.</summary>
    public long KillAllowance { get; set; }
    public long BossKillAllowance { get; set; }
    public long BossesKilled { get; set; }
    public int BattlesWon { get; set; }
    public int BattlesPlayed { get; set; }
    public int EquipDraws { get; set; }
    public int EquipLevelUps { get; set; }
    public string Guide { get; set; } = "";

    // Funds: claimed levels per fund (free line and paid line).
    public Dictionary<int, List<int>> FundFreeClaimed { get; set; } = new();
    public Dictionary<int, List<int>> FundPaidClaimed { get; set; } = new();
    public List<int> FundsOwned { get; set; } = new();

    /// <summary>The last results taken, by the device's result id, with the answer each got: a resend is answered the same.</summary>
    public List<TakenResult> Results { get; set; } = new();
    /// <summary>
    /// Until when (unix seconds) the device's chapter progress is taken once: set when the database was found
    /// damaged and restored from an older backup or made fresh (<see cref="HealSeen"/> names that healing).
    /// </summary>
    public long RestoreUntil { get; set; }
    /// <summary>
    /// When that healing was (unix seconds), for an account from before it: until <see cref="RestoreUntil"/> its results
    /// may be dated from then, also before its row was made again.
    /// </summary>
    public long RestoreFrom { get; set; }
    /// <summary>The device's progress was taken (or confirmed) since that healing.</summary>
    public bool RestoreUsed { get; set; }
    public string HealSeen { get; set; } = "";
    /// <summary>The text (language table id) the next sign-in answer tells of a healing of this account, 0 none; and the minutes it lost.</summary>
    public int HealNotice { get; set; }
    public int HealLostMinutes { get; set; }

    public EquipItem? FindEquip(int id) => Equipment.Find(e => e.Id == id);
}

/// <summary>
/// Stamina the record gained: <see cref="Points"/> points, one every <see cref="Every"/> seconds after <see cref="At"/>
/// (the recovery), or all at <see cref="At"/> when <see cref="Every"/> is 0 (a reward or a purchase).
/// </summary>
public sealed class StaminaGain
{
    public long At { get; set; }
    public long Every { get; set; }
    public int Points { get; set; }

    /// <summary>The points that came after <paramref name="t"/>.</summary>
    public int After(long t) => Every <= 0 ? (At > t ? Points : 0) : Points - (int)Math.Clamp((t - At) / Every, 0, Points);

    /// <summary>When its last point came.</summary>
    public long Last => At + Every * Points;
}

/// <summary>A battle result the server took: the device's id for it and the answer it got.</summary>
public sealed class TakenResult
{
    public string Id { get; set; } = "";
    public string Reply { get; set; } = "";
}
