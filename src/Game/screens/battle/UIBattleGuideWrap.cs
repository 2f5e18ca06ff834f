using Platform;

namespace XFramework;

/// <summary>The first-battle guide's widgets: the pointer at the stick, the touch area over it and the bubble over the hero.</summary>
public class UIBattleGuideWrap : UIBehaviourWrap
{
    public SceneObject? tag1;
    public SceneObject? btnNext;
    public SceneObject? tagBubble;
}
