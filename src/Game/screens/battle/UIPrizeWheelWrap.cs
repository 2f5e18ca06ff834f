using Platform;

namespace XFramework;

/// <summary>The widgets both prize wheels bind: the start button, skip, the prize column with its card template, close.</summary>
public class UIPrizeWheelWrap : UIBehaviourWrap
{
    public SceneObject? btnSubmitAnim;
    public UiButton? btnSubmit;
    public SceneObject? btnSkip;
    public UiText? txtSkip;
    public SceneObject? tagRewardsView;
    public SceneObject? prefabItem;
    public UiButton? btnClose;
}
