using XFramework;

namespace Game.Flow;

/// <summary>Where the login leads: the battle stages plug in their constructor here.</summary>
public static class XStageFlow
{
    /// <summary>Makes the combat stage of a chapter; null until the battle stages exist.</summary>
    public static Func<int, XStage>? NewCombatStage;
    /// <summary>A chapter to enter straight after the login ("--battle CHAPTER"); 0 for none.</summary>
    public static int DirectBattleChapter;

    static XStageFlow() => Platform.GameHost.ResetHandlers += () => { DirectBattleChapter = 0; NewCombatStage = null; };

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
