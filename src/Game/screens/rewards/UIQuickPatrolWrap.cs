using Platform;

namespace XFramework;

/// <summary>The quick patrol view's widgets.</summary>
public class UIQuickPatrolWrap : UIBehaviourWrap
{
    public UiButton? btnMask;
    public UiButton? btnClose;
    public UiRect? transRewards;
    public UiButton? btnFree;
    public UiButton? btnClaim;
    public UiText? txtRemaining;
    /// <summary>Template of a reward cell (hidden in the layout).</summary>
    public Reward? reward;
}
