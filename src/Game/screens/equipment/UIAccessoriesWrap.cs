/*
 * Gives the accessory screen, its detail view and its list typed access to their widgets, with one
 * independent class for each. The classes only declare nullable fields and contain no logic, so
 * users must allow for null.
 */
using Platform;

namespace XFramework;

/// <summary>The accessory screen's widgets.</summary>
public class UIAccessoriesWrap : UIBehaviourWrap
{
    public UiButton? btnL1;
    public UiButton? btnL2;
    public UiButton? btnL3;
    public UiButton? btnR1;
    public UiButton? btnR2;
    public UiButton? btnR3;
    public UiText? txtAtk;
    public UiText? txtHP;
    public UiText? txtIntroduce1;
    public UiButton? btnClose;
    public UiButton? btnSynthesis;
    public UiButton? btnMine;
}

/// <summary>The accessory detail's widgets.</summary>
public class UIAccessoriesDetailsWrap : UIBehaviourWrap
{
    /// <summary>
    /// Typed as a scene object, unlike the UiButton of the same name on the accessory screen, so a
    /// component has to be fetched from it.
    /// </summary>
    public SceneObject? btnClose;
    public UiImage? imgQuality;
    public UiText? txtQuality;
    public UiText? txtTitle;
    public UiImage? imgIcon;
    public UiImage? imgAttributeIcon;
    public UiText? txtAttribute;
    public UiImage? imgTypeIcon;
    public UiText? txtType;
    public UiText? txt1;
    public UiText? txt2;
    public UiText? txt3;
    public UiText? txt4;
    public UiButton? btnRemove;
    public UiButton? btnReplace;
}

/// <summary>The accessory list's widgets.</summary>
public class UIAccessoriesListWrap : UIBehaviourWrap
{
    public SceneObject? btnClose;
    public UiText? txtTitle;
    public UiRect? transContent;
    /// <summary>
    /// Marked Optional, unlike the other fields here.
    /// </summary>
    [UIChild(Optional = true)] public UiText? txtEmpty;
}
