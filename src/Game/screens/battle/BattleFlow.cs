namespace XFramework;

/// <summary>The battle pop-ups' way to pause and continue the current battle through the facade.</summary>
public static class BattleFlow
{
    /// <summary>Pauses the current battle (time scale 0); nothing without one.</summary>
    public static void Pause()
    {
        if (XFacade.HasInstance) XFacade.Instance.Pause();
        else Facade.XContent?.Pause();
    }

    /// <summary>Continues the current battle (time scale 1); nothing without one.</summary>
    public static void Continue()
    {
        if (XFacade.HasInstance) XFacade.Instance.Continue();
        else Facade.XContent?.Continue();
    }

    /// <summary>The statistics document, when the documents exist.</summary>
    public static XStatisticsDoc? Statistics => XFacade.XDocuments?.XStatisticsDoc;

    /// <summary>Plays a one-shot sound of the battle screens (volume 0.5, no loop, pitch 1).</summary>
    public static void PlaySound(string path) => XFacade.XMusicMgr?.PlayAudio(path, 0.5f, false, 1);

    /// <summary>The row of a skill group at a 0-based level index, or null.</summary>
    public static XTsv.SkillTable? GroupRow(int group, int lv) => XFacade.XDocuments?.XSkillDoc?.GetGroupID(group, lv);
}
