/*
 * Holds the equipment offer's own widget references, adding to the dismiss, title, buy and price
 * widgets of its base class.
 */
using Platform;

namespace XFramework;

/// <summary>The daily shop's equipment offer's widgets.</summary>
public class UIDailyEquipWrap : UIDailyOfferWrap
{
    public UiImage? imgEquip;
    public UiImage? imgQuality;
    public UiImage? imgType;
    public UiImage? imgIcon;
    public UiImage? imgAttributeIcon;
    public UiText? txtAttribute;
    public UiImage? imgLvBar;
    public UiText? txtLv;
    public UiText? txtIntroduction;
    public UiText? txt1;
    public UiText? txt2;
    public UiText? txt3;
    public UiText? txt4;
    public UiText? txt5;
    public UiImage? imgMoneyIcon;

    /// <summary>
    /// Each read builds a new array, and an entry is null where its field is.
    /// </summary>
    public UiText?[] PerkLines => new[] { txt1, txt2, txt3, txt4, txt5 };
}
