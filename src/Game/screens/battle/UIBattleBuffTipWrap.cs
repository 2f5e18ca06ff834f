using Platform;

namespace XFramework;

/// <summary>The map-buff tip's widgets: the row template, the panel that unfolds and the full-screen tap area.</summary>
public class UIBattleBuffTipWrap : UIBehaviourWrap
{
    public SceneObject? tagBuffItem;
    public SceneObject? tagcontainer;
    public SceneObject? btnMask;
}
