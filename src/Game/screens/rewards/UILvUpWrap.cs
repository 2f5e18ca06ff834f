using Platform;

namespace XFramework;

/// <summary>The level-up view's widgets.</summary>
public class UILvUpWrap : UIBehaviourWrap
{
    public UiButton? btnMask;
    public UiText? txtLv;
}
