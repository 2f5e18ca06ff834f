using Platform;

namespace XFramework;

/// <summary>The in-flight view's widget: the spinning icon.</summary>
public class UICutsceneWrap : UIBehaviourWrap
{
    public UiRect? transLoad;
}
