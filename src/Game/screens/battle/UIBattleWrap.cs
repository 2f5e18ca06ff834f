/*
 * Holds the battle display's widget references and no logic; no field is marked optional, yet each
 * is nullable, so callers check before use.
 */
using Platform;

namespace XFramework;

/// <summary>The heads-up display's widgets.</summary>
public class UIBattleWrap : UIBehaviourWrap
{
    public UiImage? imgSplashScreen;
    public UiText? txtCoinLabel;
    public UiText? txtMonsteLabel;
    public SceneObject? tagTimeLayout;
    public UiText? txtTime;
    public UiSlider? sliderLv;
    public UiText? txtLvLabel;
    public UiText? txtPosLabel;
    public SceneObject? tagBossLayout;
    public UiText? txtBossNameLabel;
    public UiSlider? sliderBoss;
    public UiButton? btnPause;
    public SceneObject? tagTipLayout;
    /// <summary>
    /// This field and tagBosschuxian are typed as the banner animator, while the other tag fields
    /// hold plain scene objects.
    /// </summary>
    public XBannerAnimator? tagWarning;
    public UiText? txtWarnLabel;
    public XBannerAnimator? tagBosschuxian;
    public UiText? txtBossNameTip;
    public SceneObject? tagMonster;
    public VirtualJoystickBehaviour? virtualJoystick;
}
