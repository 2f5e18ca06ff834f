using Platform;

namespace XFramework;

/// <summary>The coin-box wheel's widgets: the start button, skip, the prize column with its card template, close.</summary>
public class UIBattleCoinBoxWrap : UIBehaviourWrap
{
    public SceneObject? btnSubmitAnim;
    public UiButton? btnSubmit;
    public SceneObject? btnSkip;
    public UiText? txtSkip;
    public SceneObject? tagRewardsView;
    public SceneObject? prefabItem;
    public UiButton? btnClose;
}
