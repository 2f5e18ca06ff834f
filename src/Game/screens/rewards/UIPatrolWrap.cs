using Platform;

namespace XFramework;

/// <summary>The patrol view's widgets.</summary>
public class UIPatrolWrap : UIBehaviourWrap
{
    public UiButton? btnMask;
    public UiButton? btnClose;
    public UiText? txtPatrolTime;
    public UiText? txtCoinsH;
    public UiText? txtExpH;
    public UiRect? transRewards;
    public UiText? txtMaxTime;
    public UiButton? btnQuick;
    public UiButton? btnClaim;
    public UiText? txtClaim;
    /// <summary>Template of a reward cell (hidden in the layout).</summary>
    public Reward? reward;
    /// <summary>Template of the item bubble (hidden in the layout).</summary>
    public TxtBubble? txtBubble;
    /// <summary>Carries the patrolling hero.</summary>
    public UiRect? skAnim;
}
