using Platform;

namespace XFramework;

/// <summary>The unlock notice's widgets.</summary>
public class UINewUnlockWrap : UIBehaviourWrap
{
    public UiButton? btnMask;
    public UiText? txtClose;
    /// <summary>The plate under the close hint, shown with it.</summary>
    public SceneObject? closeHint;
    public UiRect? transTitleBot;
    public UiText? txtTitle;
    public UiImage? imgIcon;
    public UiText? txtHint;
    public UiImage? imgIconA;
    public SceneObject? unlockAnim;
}

/// <summary>The S-grade draw notice's widgets.</summary>
public class UISNulockWrap : UIBehaviourWrap
{
    public UiButton? btnMask;
    public UiButton? btnLook;
    public UiText? txtTime;
}
