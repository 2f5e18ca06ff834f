using Platform;

namespace XFramework;

/// <summary>The currency flight's widgets: the targets at the counters, the icon holder and the icon lists.</summary>
public class UIRewardsAnimationWrap : UIBehaviourWrap
{
    public UiRect? exp;
    public UiRect? vit;
    public UiRect? diamond;
    public UiRect? coin;
    [UIChild(Optional = true)] public UiRect? bag;
    public UiRect? items;

    /// <summary>The icons of each currency (objects the layout places here, then the ones made on opening).</summary>
    [UINotChild] public List<SceneObject> diamonds = new();
    [UINotChild] public List<SceneObject> coins = new();
    [UINotChild] public List<SceneObject> exps = new();
    [UINotChild] public List<SceneObject> vits = new();
    [UINotChild] public List<SceneObject> skillPoints = new();
}
