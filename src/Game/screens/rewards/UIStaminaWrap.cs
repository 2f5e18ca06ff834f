/*
 * Holds the stamina offer's widget references: a diamond block with remaining count and price, a
 * video block with its own count, and a hint object.
 */
using Platform;

namespace XFramework;

/// <summary>The stamina offer's widgets.</summary>
public class UIStaminaWrap : UIBehaviourWrap
{
    public UiButton? btnMask;
    [UIChild("Title")] public UiText? txtTitle;
    public UiButton? btnClose;
    public UiRect? objDiamond;
    public UiText? txtRemainingD;
    public UiButton? btnDiamond;
    public UiText? txtPrice;
    public UiRect? objVideo;
    public UiText? txtRemainingV;
    public UiButton? btnVideo;
    public SceneObject? hint;
}
