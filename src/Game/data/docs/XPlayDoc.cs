using Newtonsoft.Json.Linq;
using XFramework;
using XFramework.Module.DB;

/// <summary>
/// The player document: holds the player record and the state that comes from the server
/// but is not kept on the device (task lists, countdowns, month cards, shop blocks, red dots).
/// </summary>
public partial class XPlayDoc : XDocBase
{
    int _selectId;
    public int SelectId { get => _selectId; set => _selectId = value; }
    public int userId;
    public XPlayerDB data = new();
    public bool diamondShopInit;
    public bool isWin;
    public List<RewardInfo> playRewards = new();
    public bool chapterUnlock;
    /// <summary>Why the server did not count the last battle's result, until the lobby has told the player.</summary>
    public string? refusedResult;
    public bool sceneChange;
    public int goodCD;
    public int excellentCD;
    public bool equipLvChange;
    public bool equipWearing;
    public bool syntheticFull;
    public List<int>? syntheticIndexs;
    public List<int> coinShopGIds = new();
    public List<int> coinShopPropsNum = new();
    public int dailyIntegral;
    public int weekIntegral;
    public Dictionary<int, TaskData> dailyTaskDic = new();
    public Dictionary<int, TaskData> weekTaskDic = new();
    public List<TaskRewardData> dailyRewards = new();
    public List<TaskRewardData> weekRewards = new();
    public int dailyCD;
    public int weekCD;
    public List<AchievementData> achievementData = new();
    public int noviceTaskIntegral;
    public int noviceTaskCD;
    public byte noviceDay;
    public Dictionary<byte, List<NoviceTaskData>> noviceTaskDic = new();
    public List<TaskRewardData> noviceTaskRewards = new();
    public int placeCoin;
    public int placeExp;
    public int sevenCD;
    public int sevenToday;
    public int sevenTotalDay;
    public bool showTaskTag;
    public bool showNociveTaskTag;
    public int sCD;
    public int goldMineNum;
    public int dailyEventCD;
    public JToken? shopData;
    public JToken? patrolData;
    public JToken? patrolRewards;
    public JToken? dailyData;
    public JToken? taskGiftData;
    public JToken[]? dailyGiftList;
    public int canFirstRecharge;
    public int auxiliary;
    public int[] hasMonth;
    public int[] addUp;
    public int[] surplus;
    public int[] accumulated;
    public float patrolAdd;

    /// <summary>Takes the fund block of a merged answer (the fund view fills this in).</summary>
    public static Action<JToken?>? FundViewLoadData;
    /// <summary>Clears the timed advert analytics of players without the second month card.</summary>
    public static Action? ClearAdAnalyticsVip;

    public XPlayDoc()
    {
        hasMonth = new int[2];
        addUp = new int[2];
        surplus = new int[2];
        accumulated = new int[2];
    }

    public override void OnInit()
    {
        sceneChange = false;
        diamondShopInit = false;
        var storage = XFacade.XUserStorage;
        if (storage != null) data = storage.GetOrAdd<XPlayerDB>();
        else XDebug.LogError("XPlayDoc: no user storage; the player record starts empty and is not kept");
        // Rewards of a battle whose game was closed before the lobby handed them out.
        playRewards = new List<RewardInfo>(data.unclaimedPlayRewards);
        chapterUnlock = false;
        refusedResult = null;
        SelectId = 1;
        equipLvChange = false;
        isWin = false;
        coinShopGIds = new List<int>();
        coinShopPropsNum = new List<int>();
        (placeCoin, placeExp) = PatrolRatesOf(data.maxChapterLv);
        dailyTaskDic = new();
        weekTaskDic = new();
        dailyRewards = new();
        weekRewards = new();
        achievementData = new();
        noviceTaskDic = new();
        noviceTaskRewards = new();
    }

    /// <summary>
    /// The patrol rates of a chapter; after the last chapter is won the furthest chapter has no
    /// row, and the last chapter's rates stand.
    /// </summary>
    public static (int coin, int exp) PatrolRatesOf(int chapter)
    {
        var tsv = XFacade.XDocuments?.ChapterTsv;
        if (tsv == null) return (0, 0);
        var row = tsv[chapter];
        if (row == null)
        {
            row = tsv.Data.Values.Where(r => r.ID < chapter).OrderBy(r => r.ID).LastOrDefault() ?? tsv.Data.Values.FirstOrDefault();
            XDebug.LogWarning($"XPlayDoc: chapter {chapter} has no row; patrol rates of chapter {row?.ID ?? 0} are used");
        }
        return row == null ? (0, 0) : (row.PlaceCoin, row.PlaceExp);
    }

    /// <summary>Recomputes the month-card bonuses.</summary>
    public void SetPatrolAdd()
    {
        patrolAdd = 1.0f;
        data.powerMax = StaminaNumbers.Max;
        var tsv = XFacade.XDocuments?.MonthCardTsv;
        for (int i = 0; i < hasMonth.Length; i++)
        {
            if (hasMonth[i] == 0) continue;
            var row = tsv?[i + 1];
            if (row == null) continue;
            data.powerMax += row.AddPower;
            patrolAdd += row.PatrolAdd / 100f;
        }
        if (hasMonth[1] >= 1) ClearAdAnalyticsVip?.Invoke();
    }

    public void OnSyncDataSucceeded(JToken main)
    {
        var fund = main["getFundInfo"];
        if (fund != null) FundViewLoadData?.Invoke(fund);
    }
}
