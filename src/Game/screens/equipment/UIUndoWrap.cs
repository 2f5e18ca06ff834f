/*
 * Declares the widgets UndoView paints for its level reset and quality step-down modes; it has no
 * logic, and its fields may be null.
 */
using Platform;

namespace XFramework;

/// <summary>The downgrade view's widgets.</summary>
public class UIUndoWrap : UIBehaviourWrap
{
    public UiButton? btnMask;
    public UiButton? btnClose;
    public UiText? txtTitle;
    public UiButton? btnLv;
    public UiButton? btnQuality;
    public UiButton? btnDown;
    public UiText? txtDown;
    public UiImage? imgEquip;
    public UiImage? imgQuality;
    public UiImage? imgType;
    public UiImage? imgIcon;
    public SceneObject? imgQualityTagBot;
    public UiImage? imgQualityTag;
    public UiText? txtQualityLv;
    /// <summary>
    /// Hidden when the chosen mode is impossible for the piece, and shown otherwise.
    /// </summary>
    public SceneObject? objDownBot;
    public UiImage? imgEquip1;
    public UiImage? imgTag;
    public UiImage? imgTagIcon;
    public UiImage? imgEquipIcon;
    public SceneObject? imgQualityTagBot1;
    public UiImage? imgQualityTag1;
    public UiText? txtQualityLv1;
    /// <summary>
    /// Shown only in the step-down mode, for the returned materials.
    /// </summary>
    public UiImage? imgComEquip;
    public UiImage? imgComIcon;
    public UiText? txtNumCE;
    public SceneObject? objCoinBot;
    public UiText? txtNumC;
    public SceneObject? objDrawingBot;
    public UiImage? imgDrawingIcon;
    public UiText? txtNumD;
    /// <summary>
    /// UndoView shows and hides this text's parent, so whatever shares that parent appears and
    /// disappears with it.
    /// </summary>
    public UiText? txtMinLv;
}
