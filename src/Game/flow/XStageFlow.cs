using XFramework;

namespace Game.Flow;

/// <summary>Where the login, the main page's battle button and the trials lead: the stages behind the screens' routes.</summary>
public static class XStageFlow
{
    /// <summary>Makes the combat stage of a chapter (the screens' route to it); null while none is plugged in.</summary>
    public static Func<int, XStage>? NewCombatStage
    {
        get => XStageRoutes.NewCombatStage;
        set => XStageRoutes.NewCombatStage = value;
    }
    /// <summary>A chapter to enter straight after the login ("--battle CHAPTER"); 0 for none.</summary>
    public static int DirectBattleChapter;

    internal static void Reset()
    {
        DirectBattleChapter = 0;
        NewCombatStage = null;
    }

    /// <summary>The hint shown when a chapter's data is missing.</summary>
    public const string ChapterMissingHint = "This chapter cannot be played: its data is missing";

    /// <summary>A chapter can be played when its row and a timetable of at least one spawn row exist.</summary>
    public static bool ChapterPlayable(int chapter)
    {
        var docs = XFacade.XDocuments;
        var row = docs?.ChapterTsv?[chapter];
        if (row?.MonsterGroupIds == null || docs!.MonsterSpawnTsv == null) return false;
        var groups = row.MonsterGroupIds;
        return docs.MonsterSpawnTsv.Data.Values.Any(r => Array.IndexOf(groups, r.MonsterGroupId) >= 0);
    }

    /// <summary>
    /// The combat stage of a chapter, or, for a chapter without its data, the lobby with a hint:
    /// an empty arena is never entered.
    /// </summary>
    public static XStage CombatOrLobby(int chapter, Func<int, XStage> make)
    {
        if (ChapterPlayable(chapter)) return make(chapter);
        XDebug.LogError($"Chapter {chapter} has no chapter row or no spawn rows; staying in the lobby");
        NetworkMgr.ShowHint?.Invoke(ChapterMissingHint);
        return new XLobbyStage(true);
    }

    /// <summary>The hint shown when a trial's data is missing.</summary>
    public const string TrialMissingHint = "This trial cannot be played: its data is missing";

    /// <summary>A trial can be played when its row exists and names a playable chapter.</summary>
    public static bool TrialPlayable(int trialId)
    {
        var row = XFacade.XDocuments?.TrialTsv?[trialId];
        return row != null && ChapterPlayable(row.lv);
    }

    /// <summary>
    /// Enters the battle of a trial; a trial without its rows is refused with a hint and the lobby stays.
    /// A trial costs no stamina.
    /// </summary>
    public static bool EnterTrial(int trialId)
    {
        if (!TrialPlayable(trialId))
        {
            XDebug.LogError($"Trial {trialId} has no trial row or its chapter cannot be played; staying in the lobby");
            NetworkMgr.ShowHint?.Invoke(TrialMissingHint);
            return false;
        }
        XFacade.XStageMgr.EnterStage(new XChallengerStage(trialId), false, 0, false);
        return true;
    }

    /// <summary>The first battle on the very first run, else the lobby without the loading view.</summary>
    public static XStage AfterLogin(bool firstRun)
    {
        if (NewCombatStage != null)
        {
            if (DirectBattleChapter > 0) return NewCombatStage(DirectBattleChapter);
            if (firstRun && !DebugViewOpener.Pending) return NewCombatStage(1);
        }
        return new XLobbyStage(false);
    }
}
