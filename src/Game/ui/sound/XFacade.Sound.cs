using XFramework.Sound;

namespace XFramework;

/// <summary>Access point of the sound manager.</summary>
public partial class XFacade
{
    public static XMusicMgr XMusicMgr { get; set; } = null!;

    static readonly bool s_resetSound = OnHostReset(() => XMusicMgr = null!);
    static readonly bool s_startSound = OnStartUp(XStartUpStep.Sound, (facade, _) => XMusicMgr = facade.AddManager<XMusicMgr>());
}
