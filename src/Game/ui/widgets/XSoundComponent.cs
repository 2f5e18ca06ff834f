using Platform;

namespace XFramework;

/// <summary>Plays a click sound through the sound manager while open.</summary>
public class XSoundComponent : Comp, IPointerClick
{
    public SoundClip? audioClip;
    public bool isOpen = true;

    public void PointerClick(PointerData d)
    {
        if (!isOpen) return;
        XFacade.XMusicMgr?.PlayAudio(audioClip, 0.5f, false, 1f);
    }
}
