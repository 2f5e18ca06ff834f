using XFramework.Sound;

namespace XFramework;

/// <summary>The sound manager's switches as the player record's settings give them.</summary>
public static class XMusicMgrSettings
{
    /// <summary>Takes the switches from the player record's settings; saves nothing and starts or pauses nothing.</summary>
    public static void UpdateSwitch(this XMusicMgr music)
    {
        var settings = XFacade.XDocuments?.XPlayDoc?.data.settingInfo;
        if (settings == null) return;
        music.SetSwitches(settings.sound, settings.music);
    }
}
