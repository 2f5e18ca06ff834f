/*
 * Holds the rewards view's mask button, title and reward container references.
 */
using Platform;

namespace XFramework;

/// <summary>The rewards view's widgets.</summary>
public class UIRewardsWrap : UIBehaviourWrap
{
    public UiButton? btnMask;
    public UiRect? transTitle;
    public UiRect? transRewards;
}
