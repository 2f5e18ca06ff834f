/*
 * Gives login code typed access to its widgets; all are nullable, so check each for null before
 * use.
 */
using Platform;

namespace XFramework;

/// <summary>The login view's widgets.</summary>
public class UILoginWrap : UIBehaviourWrap
{
    [UIChild(Optional = true)] public SceneObject? objBarBot;
    public UiImage? imgBar;
    public UiText? txtPro;
    [UIChild(Optional = true)] public UiButton? btnLogin;
    [UIChild(Optional = true)] public UiButton? btnReconnect;
}
