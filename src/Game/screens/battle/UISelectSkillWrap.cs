using Platform;

namespace XFramework;

/// <summary>The skill choice's widgets: the re-draw button and the choice effect with its "common" and "super" children.</summary>
public class UISelectSkillWrap : UIBehaviourWrap
{
    public UiButton? btnRefresh;
    public SceneObject? tagFx;
    [UIChild(Optional = true)] public SceneObject? groupIcon;
}
