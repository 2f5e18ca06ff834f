using Platform;

namespace XFramework;

/// <summary>
/// The box opening view's widgets. The box, lights and glows are images: a renderer's material is the
/// image's sprite and colour, chosen from <see cref="BoxReveal"/>'s lists by box kind, quality band and part.
/// </summary>
public class UIOpenBoxWrap : UIBehaviourWrap
{
    public UiButton? btnMask;
    public SceneObject? objCom;
    [UINotChild] public List<SceneObject> objAdvanceds = new();
    public UiImage? box1;
    public UiImage? box2;
    [UIChild(Optional = true)] public UiImage? botCom;
    [UIChild(Optional = true)] public UiImage? botAdvanced;
    [UIChild(Optional = true)] public UiImage? iconCom;
    [UIChild(Optional = true)] public UiImage? iconAdv;
    public UiImage? comEquip;
    public UiImage? advEquip;
    [UINotChild] public List<SceneObject> backlights = new();
    [UINotChild] public List<SceneObject> blPurple = new();
    [UINotChild] public List<SceneObject> blYellow = new();
    [UINotChild] public List<SceneObject> blRed = new();
    public UiImage? icon;
    [UIChild(Optional = true)] public UiText? txtName;
    public SceneObject? txt;
}
