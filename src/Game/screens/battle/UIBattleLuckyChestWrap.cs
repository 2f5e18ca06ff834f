using Platform;

namespace XFramework;

/// <summary>The lucky-chest wheel's widgets: the coin bonus, the start button, skip, the prize column with its card template, close.</summary>
public class UIBattleLuckyChestWrap : UIBehaviourWrap
{
    public UiText? txtCoinLabel;
    public SceneObject? btnSubmitAnim;
    public UiButton? btnSubmit;
    public SceneObject? btnSkip;
    public UiText? txtSkip;
    public SceneObject? tagRewardsView;
    public SceneObject? prefabItem;
    public UiButton? btnClose;
}
