using Platform;

namespace XFramework;

/// <summary>The settings' widgets: five switches, the quality list, language, ids, version, privacy link and the feedback line.</summary>
public class UISettingWrap : UIBehaviourWrap
{
    public UiButton? btnMask;
    public UiButton? btnClose;
    public UiButton? btnSound;
    public UiButton? btnMusic;
    public UiButton? btnVibration;
    public UiButton? btnVFX;
    public UiButton? btnJoystick;
    public UiButton? btnGraohics;
    public UiText? txtGraohics;
    public UiRect? transArrows;
    public SceneObject? objCheckbox;
    public UiButton? btnMid;
    public UiButton? btnHigh;
    public UiButton? btnHD;
    public UiButton? btnLanguage;
    public UiText? txtLanhuage;
    public UiText? txtUserId;
    public UiButton? btnVersion;
    public UiText? txtVersion;
    public UiButton? btnPrivacy;
    public UiText? txtMail;
    /// <summary>The languages offered; the starter list asset when the layout carries none.</summary>
    public DLanguage? dLanguage;
    /// <summary>The switch sprites: [0] on, [1] off.</summary>
    public Sprite?[]? switchs;
}
