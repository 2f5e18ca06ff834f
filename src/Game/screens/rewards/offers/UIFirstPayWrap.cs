using Platform;

namespace XFramework;

/// <summary>The first-purchase gift's widgets; its gift slots are the layout's "Item1", "Item2", ...</summary>
public class UIFirstPayWrap : UIBehaviourWrap
{
    public UiButton? btnSubmit;
    public UiText? txtSubmit;
    [UIChild(Optional = true)] public UiButton? btnClose;
}
