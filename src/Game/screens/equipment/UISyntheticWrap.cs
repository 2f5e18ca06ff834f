/*
 * Declares the widgets of the merge screen, which SyntheticView reaches through uiWrap, and those
 * of the merge result card. Neither class has logic, and the nullable fields need a check before
 * use.
 */
using Platform;

namespace XFramework;

/// <summary>The merge screen's widgets.</summary>
public class UISyntheticWrap : UIBehaviourWrap
{
    /// <summary>
    /// Serves as a parent for a cell: SyntheticView treats the main piece as chosen while a live
    /// cell is under it.
    /// </summary>
    public UiImage? imgCurEquip;
    public SceneObject? objSyntheticBar;
    public UiImage? imgSyntheticEquip;
    /// <summary>
    /// Its active state is part of the selection logic: when inactive, it takes no ingredient.
    /// </summary>
    public UiImage? imgSyntheticEquip1;
    public UiImage? imgNewEquip;
    public UiText? txtHint;
    public UiButton? btnOnekey;
    public SceneObject? objFiltrateMenu;
    public UiButton? btnAll;
    public UiButton? btnWeapon;
    public UiButton? btnArmor;
    public UiButton? btnNecklace;
    public UiButton? btnBelt;
    public UiButton? btnGlove;
    public UiButton? btnShoe;
    public UiButton? btnFiltrate;
    public UiText? txtType;
    public UiImage? imgType;
    public UiImage? imgArrows;
    /// <summary>
    /// Parent of the list cells; their child order is the order in which SyntheticView reads and
    /// reuses them.
    /// </summary>
    public SceneObject? transEquips;
    public UiButton? btnClose;
    /// <summary>
    /// Hidden by scaling to zero together with btnMerge, not by deactivation.
    /// </summary>
    public UiButton? btnReselect;
    public UiButton? btnMerge;
}

/// <summary>The merge result card's widgets.</summary>
public class UISuccessfullySynthesizedWrap : UIBehaviourWrap
{
    public UiButton? btnMask;
    public UiImage? imgk1, imgk2, imgk3;
    public UiImage? imgTagBot1, imgTagBot2, imgTagBot3;
    public UiImage? imgTag1, imgTag2, imgTag3;
    public UiImage? imgIcon_1, imgIcon_2, imgIcon_3;
    public SceneObject? objQualityTag1, objQualityTag2, objQualityTag3;
    public UiImage? imgQualityTag1, imgQualityTag2, imgQualityTag3;
    public UiText? txtQualityLv1, txtQualityLv2, txtQualityLv3;
    public UiImage? imgdk;
    public UiImage? imgTagBotD;
    public UiImage? imgTagD;
    public UiImage? imgIcon_D;
    public SceneObject? objQualityTagD;
    public UiImage? imgQualityTagD;
    public UiText? txtQualityLvD;
    public SceneObject? objParticles;
    public SceneObject? slot3;
}
