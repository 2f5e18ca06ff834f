/*
 * Turns one chapter row into the settings of a battle run and writes the run's outcome to the
 * player record. The row is looked up at construction; AddSystems, reached through the base Init,
 * copies it into the spawn, drop and level systems, and Enter takes the camera size and revive
 * limits from it. OnGameSettlement then stops the world, builds the rewards, shows the result
 * screen, and updates and saves the record. Without a row the run keeps the systems' own settings,
 * and its rewards are only what was picked up.
 */
using XFramework;
using XTsv;

namespace Game.Battle.World;

/// <summary>The battle world of a chapter battle: configures the run from its chapter row and settles it.</summary>
public class XEncounterCtx : XContent
{
    /// <summary>Statistics event of every settlement.</summary>
    public const int SettlementEvent = 1065;

    /// <summary>The chapter row; null when the table has no such chapter (logged).</summary>
    public ChapterTable? tb;

    public XEncounterCtx(int chapterId) : base(chapterId)
    {
        tb = XFacade.XDocuments?.ChapterTsv?[chapterId];
        if (tb == null) XDebug.LogError($"XEncounterCtx: no chapter row {chapterId}");
    }

    public ChapterTable? TB => tb;

    public override void AddSystems()
    {
        // The base call creates the systems configured below. Init runs each system's own Init
        // only after this method returns, so those already find the chapter's values.
        base.AddSystems();
        if (tb == null) return;
        var spawn = XSpawnSystem.spawnTbInfo;
        spawn.AtkPercent = tb.AtkPercent;
        spawn.HPPercent = tb.HPPercent;
        spawn.DefPercent = tb.DefPercent;
        spawn.MonsterGroupIds = tb.MonsterGroupIds ?? Array.Empty<int>();
        spawn.ResourceSpawnId = tb.ResourceSpawnId;
        spawn.BossIds = Array.Empty<int>();
        spawn.ExtraBossIds = Array.Empty<int>();
        var drop = XDropSystem.dropInfoData;
        drop.PlaceCoin = tb.PlaceCoin;
        drop.FirstCoinBox = tb.FirstCoinBox;
        drop.FirstExps = tb.FirstExps ?? Array.Empty<int[]>();
        drop.FiltersBoxItemType = Array.Empty<int>();
        drop.BossRewardIds = tb.BossRewardIds ?? Array.Empty<int>();
        XLvSystem.LvUpdateType = tb.LvUpdateType;
    }

    public override void Enter()
    {
        base.Enter();
        if (tb == null) return;
        SetMapInfo(tb.DefCameraSize);
        reviveCountMax = tb.ReviveCount;
        reviveType = tb.ReviveType;
    }

    public override void OnEnterSceneCompleted()
    {
        base.OnEnterSceneCompleted();
        if (XFacade.XDocuments?.XPlayDoc?.data.first == true) XBattleScreens.ShowBattleGuide?.Invoke();
    }

    /// <summary>
    /// The reward list of a run: the row's pairs (a repeated id keeps its first count), one per item
    /// picked up, and the coins picked up under item 301.
    /// </summary>
    public static Dictionary<int, int> BuildRewardList(int[][]? rowPairs, IEnumerable<int> pickedItems, int totalCoin)
    {
        // Example: pairs {7,2}, {7,9}, {301,50} with picks 7, 7 and 20 coins give 7 → 4 and 301 →
        // 70. The second pair for 7 is ignored, while picks and coins add to the row's counts.
        var list = new Dictionary<int, int>();
        if (rowPairs != null)
            foreach (var pair in rowPairs)
                if (pair != null && pair.Length >= 2) list.TryAdd(pair[0], pair[1]);
        foreach (int id in pickedItems)
            list[id] = list.TryGetValue(id, out int n) ? n + 1 : 1;
        if (totalCoin > 0) list[301] = (list.TryGetValue(301, out int c) ? c : 0) + totalCoin;
        return list;
    }

    public override void OnGameSettlement(bool isWin)
    {
        Pause();
        // Pause also set the scale to zero. Restoring it lets scaled time run again while enable
        // stays false, so the world itself remains stopped.
        Platform.Clock.Scale = 1;
        var docs = XFacade.XDocuments;
        docs?.XStatisticsDoc?.Event(SettlementEvent, null);
        // Must precede BuildRewardList, which reads the drop system's bag and coin total.
        XDropSystem.CollectItem();
        var doc = docs?.XPlayDoc;
        var rec = doc?.data;
        if (doc == null || rec == null)
        {
            XDebug.LogError("XEncounterCtx: settlement without a player record");
            return;
        }
        doc.isWin = isWin;
        // Only this battle's win unlocks: a flag left from an earlier one would name the wrong chapter in its result.
        doc.chapterUnlock = false;
        var (kills, bosses) = XEntitySystem.SettledKills();
        rec.OnGameCompleteInfo(kills, bosses);
        var rewardList = BuildRewardList(isWin ? tb?.CompleteRewardIds : tb?.RewardIds, XDropSystem.DropItemsBag, XDropSystem.TotalCoin);
        float battleTime = XSpawnSystem.elapsedTime;
        // Taken before a win raises maxChapterLv; replaying an earlier chapter therefore neither
        // unlocks anything nor touches chapterTime.
        bool furthest = chapterId == rec.maxChapterLv;
        if (isWin)
        {
            XBattleScreens.ShowMainVictory?.Invoke(chapterId, rewardList, kills);
            var next = docs!.ChapterTsv?[chapterId + 1];
            if (furthest && next != null)
            {
                rec.chapterTime = 0;
                rec.chapterLv = next.ID;
                rec.maxChapterLv = next.ID;
                doc.chapterUnlock = true;
                doc.placeCoin = next.PlaceCoin;
                doc.placeExp = next.PlaceExp;
            }
            XDebug.Log(rec.maxChapterLv + "  " + rec.chapterLv);
            rec.AddChapterReward(rewardList, battleTime, true);
        }
        else
        {
            // Read before the record is raised, so the screen gets the previous best: with 120
            // stored and a run of 150, it receives 120 and 150, then 150 is stored.
            float best = furthest ? rec.chapterTime : XSpawnSystem.MaxTime / 1000f + 1;
            XBattleScreens.ShowMainDefeat?.Invoke(chapterId, rewardList, best, battleTime, kills);
            if (furthest && rec.chapterTime < battleTime) rec.chapterTime = battleTime;
            rec.AddChapterReward(rewardList, battleTime, false);
        }
        rec.Save();
        docs!.XStatisticsDoc?.BattleEnd(isWin, battleTime, chapterId);
        docs.XStatisticsDoc?.AllBattleEnd(battleTime);
    }
}
