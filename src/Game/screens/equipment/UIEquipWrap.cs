/*
 * Gives the equipment detail view typed access to its widgets; apart from grouping the five text
 * lines into an array it has no logic, and its fields may be null.
 */
using Platform;

namespace XFramework;

/// <summary>The equipment detail view's widgets.</summary>
public class UIEquipWrap : UIBehaviourWrap
{
    public UiButton? btnMask;
    public UiButton? btnClose;
    public UiText? txtTitle;
    public UiText? txtIntroduction;
    public UiImage? imgEquip;
    public UiImage? imgQuality;
    public UiImage? imgType;
    public SceneObject? objQualityTag;
    public UiImage? imgQualityTag;
    public UiText? txtQualityLv;
    public UiImage? imgIcon;
    public SceneObject? imgS;
    public UiImage? imgAttributeIcon;
    public UiText? txtAttribute;
    public UiButton? btnUndo;
    public UiImage? imgLvBar;
    public UiText? txtLv;
    public UiText? txt1;
    public UiText? txt2;
    public UiText? txt3;
    public UiText? txt4;
    public UiText? txt5;
    public UiText? txtCoin;
    public UiText? txtDrawing;
    public UiImage? imgDrawingIcon;
    public SceneObject? objMaxLevel;
    public UiButton? btnUnequip;
    public UiButton? btnEquip;
    public UiButton? btnLvUp;
    public UiButton? btnMaxLv;

    /// <summary>
    /// Builds a new array on every read, with txt1 at index 0 and txt5 at index 4. Entries can be
    /// null, and replacing one does not change the field.
    /// </summary>
    public UiText?[] PerkLines => new[] { txt1, txt2, txt3, txt4, txt5 };
}
