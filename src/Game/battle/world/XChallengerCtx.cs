using Game.Battle.Systems;
using XFramework;
using XTsv;

namespace Game.Battle.World;

/// <summary>
/// The battle world of a trial: a chapter's map at one of three difficulty keys, with the map debuff
/// as a 22nd system and extra bosses; settles by marking the difficulty cleared and reporting it.
/// </summary>
public class XChallengerCtx : XContent
{
    /// <summary>First-time statistics event of a trial win.</summary>
    public const int FirstWinEvent = 77;

    /// <summary>The trial row; null when the table has no such trial (logged).</summary>
    public TrialTable? tb;
    /// <summary>The chapter the trial replays.</summary>
    public ChapterTable? chapterTb;

    public XMapEffectSystem XMapEffectSystem { get; private set; } = null!;

    /// <param name="chapterId">the trial id</param>
    public XChallengerCtx(int chapterId) : base(chapterId)
    {
        var docs = XFacade.XDocuments;
        tb = docs?.TrialTsv?[chapterId];
        if (tb == null) XDebug.LogError($"XChallengerCtx: no trial row {chapterId}");
        else
        {
            chapterTb = docs?.ChapterTsv?[tb.lv];
            if (chapterTb == null) XDebug.LogError($"XChallengerCtx: trial {chapterId} names no chapter row {tb.lv}");
        }
    }

    public TrialTable? TB => tb;

    public override void AddSystems()
    {
        base.AddSystems();
        XMapEffectSystem = AddSystem<XMapEffectSystem>();
        XMapEffectSystem.SetData(tb?.DebuffId);
        var spawn = XSpawnSystem.spawnTbInfo;
        if (chapterTb != null)
        {
            spawn.AtkPercent = chapterTb.AtkPercent;
            spawn.HPPercent = chapterTb.HPPercent;
            spawn.DefPercent = chapterTb.DefPercent;
            spawn.MonsterGroupIds = chapterTb.MonsterGroupIds ?? Array.Empty<int>();
        }
        spawn.ResourceSpawnId = tb?.ResourceSpawnId ?? 0;
        spawn.BossIds = tb?.BossIds ?? Array.Empty<int>();
        spawn.ExtraBossIds = XMapEffectSystem.IsDoubleBoss() ? tb?.ExtraBossIds ?? Array.Empty<int>() : Array.Empty<int>();
        var drop = XDropSystem.dropInfoData;
        drop.PlaceCoin = 0;
        drop.FirstCoinBox = 0;
        drop.FirstExps = chapterTb?.FirstExps ?? Array.Empty<int[]>();
        drop.FiltersBoxItemType = new[] { 3 };
        drop.BossRewardIds = Array.Empty<int>();
        XLvSystem.LvUpdateType = tb?.LvUpdateType ?? 0;
    }

    public override void Enter()
    {
        base.Enter();
        if (chapterTb != null) SetMapInfo(chapterTb.DefCameraSize);
        if (tb == null) return;
        reviveCountMax = tb.ReviveCount;
        reviveType = tb.ReviveType;
    }

    /// <summary>Marks difficulty <paramref name="key"/> (1 to 3) cleared when it was not yet.</summary>
    public static void MarkCleared(TrialInfo info, int key)
    {
        switch (key)
        {
            case 1: if (info.difficulty1 == 0) info.difficulty1 = 1; break;
            case 2: if (info.difficulty2 == 0) info.difficulty2 = 1; break;
            case 3: if (info.difficulty3 == 0) info.difficulty3 = 1; break;
        }
    }

    public override void OnGameSettlement(bool isWin)
    {
        Pause();
        Platform.Clock.Scale = 1;
        var docs = XFacade.XDocuments;
        docs?.XStatisticsDoc?.Event(XEncounterCtx.SettlementEvent, null);
        var rec = docs?.XPlayDoc?.data;
        var (kills, bosses) = XEntitySystem.SettledKills();
        rec?.OnGameCompleteInfo(kills, bosses);
        float battleTime = XSpawnSystem.elapsedTime;
        int chapter = chapterTb?.ID ?? 0;
        if (isWin)
        {
            docs?.XStatisticsDoc?.FirstEvent(FirstWinEvent, null);
            if (rec != null && tb != null)
            {
                if (!rec.trialDic.TryGetValue(tb.lv, out var info))
                {
                    info = new TrialInfo(tb.lv);
                    rec.trialDic[tb.lv] = info;
                }
                // Kept until the server has it, its kills sent after it.
                _ = rec.AddTrialResult(tb.lv, tb.key, true);
                MarkCleared(info, tb.key);
                rec.Save();
            }
            XBattleScreens.ShowTrialVictory?.Invoke(chapter, kills);
        }
        else
        {
            // A lost trial reports only its kills.
            if (rec != null) _ = rec.AddTrialResult(tb?.lv ?? chapter, tb?.key ?? 0, false);
            XBattleScreens.ShowTrialDefeat?.Invoke(chapter, battleTime, kills);
        }
        docs?.XStatisticsDoc?.AllBattleEnd(battleTime);
    }
}
