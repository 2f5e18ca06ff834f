using Platform;

namespace XFramework;

/// <summary>The support gift's widgets; its gift slots are the layout's "Item1", "Item2", ...</summary>
public class UIAssistPayWrap : UIBehaviourWrap
{
    public UiText? txtTitle;
    public UiButton? btnClose;
}
