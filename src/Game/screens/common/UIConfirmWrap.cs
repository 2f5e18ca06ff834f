using Platform;

namespace XFramework;

/// <summary>The widgets of the yes/no question pop-up.</summary>
public class UIConfirmWrap : UIBehaviourWrap
{
    public UiText? txtQuestion;
    public UiButton? btnYes;
    public UiText? txtYes;
    public UiButton? btnNo;
    public UiText? txtNo;
}
