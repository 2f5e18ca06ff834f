using XFramework;
using XFramework.Module.DB;

/// <summary>
/// The player's record on the device: currencies, stamina, level, chapter progress, equipment,
/// blueprints, materials, trials, shop state, settings, sign-in and patrol counters, guide flags
/// and the piggy bank. Saved whole under "XPlayerDB"; fields added later take their defaults.
/// </summary>
public class XPlayerDB : XDBBase
{
    public bool first = true;
    public bool firstDay = true;
    public int coin;
    public int addCoin;
    public int diamond;
    public int addDiamond;
    public int power = StaminaNumbers.Start;
    public int addPower;
    public int powerMax = StaminaNumbers.Max;
    public int reviveCoin;
    public int commonKey;
    public int advancedKey;
    public int exp;
    public int addExp;
    public int expMax;
    public int lv = 1;
    public int chapterLv = 1;
    public int maxChapterLv = 1;
    public int chapterProgress = 1;
    public int chapterClaimProgress = 1;
    public List<bool> chapterClaimList = new() { false, false, false };
    public float chapterTime;
    public int skillPoint;
    public int comEvolutionLv;
    public int keyEvolutionLv;
    public int passedLv;
    public Dictionary<byte, EquipInfo> equipMap = new();
    public List<EquipInfo> bagList = new();
    public Dictionary<int, TrialInfo> trialDic = new();
    /// <summary>Battle results (with their kills) the server has not answered yet, oldest first (<c>ResultQueue</c>).</summary>
    public List<PendingResult> pendingResults = new();
    /// <summary>
    /// The last battle's rewards the lobby has not handed out yet (the entries of the play rewards): kept so
    /// a game closed between the settlement and the lobby's reward pop-up still pays them at the next start.
    /// </summary>
    public List<RewardInfo> unclaimedPlayRewards = new();
    /// <summary>Sign-ins whose answer brought the server's totals into this record (<see cref="RewardInfo.heldFrom"/> counts by them).</summary>
    public int signIns;
    public ShopInfo shopInfo = new();
    public List<DrawingInfo> drawList = Enumerable.Range(701, 6).Select(i => new DrawingInfo(i, 0)).ToList();
    public Dictionary<int, int> materilaDic = new();
    public SettingInfo settingInfo = new();
    public int syntheticIndex;
    public int syntheticMaxIndex;
    public DateTime vitRecoveryTime = DateTime.MinValue;
    public int bagSort;
    public int loadingDays;
    public int daliyDays;
    public int giftDays;
    public bool todayDaliy;
    public DateTime patrolStartTime = DateTime.MinValue;
    public int quickPatrolCount = 3;
    public bool freePatrol = true;
    public Dictionary<string, bool> guideDic = NewGuides();
    /// <summary>
    /// Function notices already shown whose guide flag turns true only when their guide step is done
    /// (the shop, the patrol): each is announced once, while its guide pointer comes back until then.
    /// </summary>
    public List<int> shownNotices = new();
    public bool playGuide;
    public int piggyBankIdx = 1;
    public long piggyBankTotalTime;
    public int piggyBankTotal;

    /// <summary>The guide flags in their fixed order.</summary>
    public static readonly string[] GuideKeys =
    {
        "evolve", "shop", "equip", "patrol", "quickPatrol", "dailyChallenge", "mainlineChallenge", "dailyTask", "daily",
        "firstPay", "dayCard", "task", "seven", "fund", "noviceTask", "sPlusdraw",
    };

    static Dictionary<string, bool> NewGuides()
    {
        var d = new Dictionary<string, bool>();
        foreach (var k in GuideKeys) d[k] = false;
        return d;
    }

    static void Fire(object? arg)
    {
        var bus = XFacade.XUIEventMgr;
        if (bus == null) return;
        if (arg == null) bus.FireEvent(XUIEventDefine.PLAYER_UPDATE);
        else bus.FireEvent(XUIEventDefine.PLAYER_UPDATE, arg);
    }

    /// <summary>
    /// Adds a gain or a cost. A gain of stamina, diamonds, coins or experience waits in the pending
    /// field until the lobby counts it in; gains that arrive before that add up.
    /// </summary>
    public void AddExpend(ExpendType type, int val)
    {
        switch (type)
        {
            case ExpendType.Power:
                if (val >= 1) addPower += val; else power += val;
                Fire(1);
                break;
            case ExpendType.DIAMOND:
                if (val >= 1) addDiamond += val; else diamond += val;
                Fire(2);
                break;
            case ExpendType.COIN:
                if (val >= 1) addCoin += val; else coin += val;
                Fire(3);
                break;
            case ExpendType.EXP:
                if (val >= 1) { addExp += val; Fire(0); }
                break;
            case ExpendType.SKILLPOINT:
                skillPoint += val;
                if (val >= 1) Save();
                Fire(null);
                break;
            case ExpendType.REVIVECOIN:
                if (val >= 1) { reviveCoin += val; Save(); }
                break;
        }
    }

    /// <summary>Stamina the device took that the server never charged: back at once, the header redrawn.</summary>
    public void GiveBackStamina(int val)
    {
        if (val <= 0) return;
        power += val;
        Fire(null);
    }

    /// <summary>Subtracts a cost; diamonds and revive coins only after the server agreed.</summary>
    public async void SubExpend(ExpendType type, int val)
    {
        try { await SubExpendAsync(type, val); }
        catch (Exception e) { XDebug.LogError("SubExpend: ", e.Message); }
    }

    public async Task<bool> SubExpendAsync(ExpendType type, int val)
    {
        switch (type)
        {
            case ExpendType.Power: power -= val; Save(); Fire(1); return true;
            case ExpendType.COIN: coin -= val; Save(); Fire(3); return true;
            case ExpendType.SKILLPOINT: skillPoint -= val; Save(); Fire(null); return true;
            case ExpendType.DIAMOND:
                if (XRecordServer.DiamondDeduction is not { } takeDiamonds || !await takeDiamonds(val)) return false;
                diamond -= val; Save(); Fire(2); return true;
            case ExpendType.REVIVECOIN:
                if (XRecordServer.ReviveCoinDeduction is not { } takeCoins || !await takeCoins(val)) return false;
                reviveCoin -= val; Save(); Fire(2); return true;
            default: return false;
        }
    }

    public bool Compare(ExpendType type, int val) => type switch
    {
        ExpendType.Power => power >= val,
        ExpendType.DIAMOND => diamond >= val,
        ExpendType.COIN => coin >= val,
        ExpendType.EXP => exp >= val,
        ExpendType.SKILLPOINT => skillPoint >= val,
        ExpendType.REVIVECOIN => reviveCoin >= val,
        _ => false,
    };

    public string GetCoinTxt() => AmountTxt(coin);
    public string GetDiamondTxt() => AmountTxt(diamond);

    static string AmountTxt(int v) => v < 10000
        ? v.ToString(System.Globalization.CultureInfo.InvariantCulture)
        : string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:0.0}K", v / 1000f);

    public string GetPowerTxt(int min) => power < min
        ? string.Format(System.Globalization.CultureInfo.InvariantCulture, "<color=#FF0000>{0}</color>/{1}", power, powerMax)
        : string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", power, powerMax);

    /// <summary>The kills of the battle being settled: they go to the server with its result, after it.</summary>
    (int monster, int boss) _settledKills;

    public void OnGameCompleteInfo(int killCount, int killBossCount) => _settledKills = (killCount, killBossCount);

    /// <summary>
    /// Keeps a chapter battle's result (with its kills) until the server has it, and sends it. The answer's rewards
    /// become the play rewards; while the server cannot be reached nothing is credited, the result waits in the record.
    /// </summary>
    public void AddChapterReward(Dictionary<int, int> rewardList, float gameTime, bool isWin) => _ = AddChapterRewardAsync(rewardList, isWin);

    /// <summary>The awaitable form (the outcome, when not given, is the player document's): done once the result was answered or kept for later.</summary>
    public Task AddChapterRewardAsync(Dictionary<int, int> rewardList, bool? isWin = null)
    {
        var doc = XFacade.XDocuments?.XPlayDoc;
        var props = new Dictionary<int, int>(rewardList);
        bool unlocked = doc?.chapterUnlock == true;
        var result = new PendingResult
        {
            kind = PendingResult.Chapter,
            // The chapter just played: the next one's when this win has just unlocked it.
            lv = unlocked ? maxChapterLv - 1 : chapterLv,
            status = (isWin ?? doc?.isWin == true) ? 1 : 2,
            props = props,
            unlocked = unlocked,
        };
        return KeepResult(result, show: true);
    }

    /// <summary>Keeps a trial's end: a win is reported with its kills, a loss sends only its kills.</summary>
    public Task AddTrialResult(int lv, int keyId, bool isWin) =>
        KeepResult(new PendingResult { kind = isWin ? PendingResult.Trial : PendingResult.KillsOnly, lv = lv, keyId = keyId, status = isWin ? 1 : 2 }, show: isWin);

    Task KeepResult(PendingResult result, bool show)
    {
        result.playedAt = XRecordServer.NowUnix?.Invoke() ?? 0;
        (result.monster, result.boss) = _settledKills;
        _settledKills = (0, 0);
        return XRecordServer.KeepResult?.Invoke(result, show) ?? Task.CompletedTask;
    }

    /// <summary>
    /// Entries the reward pop-up has just granted are no longer owed (matched by item, count and id, one for
    /// one: the record's copies are not the pop-up's objects once a sign-in has merged the record); true when any was.
    /// </summary>
    public bool ClaimedPlayRewards(IEnumerable<RewardInfo?> granted)
    {
        bool any = false;
        foreach (var g in granted)
        {
            if (g == null) continue;
            int i = unclaimedPlayRewards.FindIndex(r => r.id == g.id && r.num == g.num && r.gId == g.gId);
            if (i < 0) continue;
            unclaimedPlayRewards.RemoveAt(i);
            any = true;
        }
        return any;
    }

    /// <summary>A sign-in since the server granted this entry has brought it with the server's totals.</summary>
    public bool Holds(RewardInfo granted) => granted.heldFrom > 0 && signIns >= granted.heldFrom;

    /// <summary>Marks a grant the server has just made: the next sign-in brings it with the totals (an entry already marked keeps its mark).</summary>
    public void Granted(RewardInfo granted)
    {
        if (granted.heldFrom == 0) granted.heldFrom = signIns + 1;
    }

    public void ResetChapterClaimList()
    {
        chapterClaimProgress += 1;
        for (int i = 0; i < chapterClaimList.Count; i++) chapterClaimList[i] = false;
    }

    /// <summary>The once-per-start daily reset, before the server login; true when it ran.</summary>
    public bool DailyReset(DateTime now)
    {
        if (!shopInfo.IsNewDay(now)) return false;
        firstDay = false;
        shopInfo.NewDay(now);
        todayDaliy = false;
        giftDays += 1;
        quickPatrolCount = 3;
        freePatrol = true;
        Save();
        return true;
    }
}
