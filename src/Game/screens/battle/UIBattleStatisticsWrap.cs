/*
 * Holds widget references only; both toggles are marked optional here, while the pause view's wrap
 * leaves toggleMusic unmarked.
 */
using Platform;

namespace XFramework;

/// <summary>The damage statistics view's widgets.</summary>
public class UIBattleStatisticsWrap : UIBehaviourWrap
{
    [UIChild(Optional = true)] public UiToggle? toggle;
    [UIChild(Optional = true)] public UiToggle? toggleMusic;
    public UiButton? btnHome;
    public UiButton? btnBack;
}
