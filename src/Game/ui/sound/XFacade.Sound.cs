using XFramework.Sound;

namespace XFramework;

/// <summary>Access point of the sound manager.</summary>
public partial class XFacade
{
    public static XMusicMgr XMusicMgr { get; set; } = null!;
}
