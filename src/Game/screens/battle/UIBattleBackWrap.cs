using Platform;

namespace XFramework;

/// <summary>The quit confirmation's widgets.</summary>
public class UIBattleBackWrap : UIBehaviourWrap
{
    public UiButton? btnQuit;
    public UiButton? btnResume;
}
