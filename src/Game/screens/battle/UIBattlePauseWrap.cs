/*
 * Holds the pause view's widget references and no logic; txtReviveLabel and toggle are marked
 * optional, so a layout may lack them.
 */
using Platform;

namespace XFramework;

/// <summary>The pause view's widgets.</summary>
public class UIBattlePauseWrap : UIBehaviourWrap
{
    public UiText? txtTimeLabel;
    public UiText? txtGoldLabel;
    public UiText? txtMonsteLabel;
    [UIChild(Optional = true)] public UiText? txtReviveLabel;
    [UIChild(Optional = true)] public UiToggle? toggle;
    public UiToggle? toggleMusic;
    public UiButton? btnHome;
    public UiButton? btnBack;
}
