using System.Globalization;
using XTsv;

namespace XFramework;

/// <summary>
/// The daily shop's equipment offer (slots 2 and 5): the piece with its frames, part, main attribute,
/// level range and perk lines, bought for diamonds. Arguments: the offer's <see cref="RewardInfo"/> and the slot.
/// </summary>
public class DailyEquipView : DailyOfferView<DailyEquipView, UIDailyEquipWrap>
{
    public EquipsTsv? tsv;
    public EquipsTable? equipInfo;

    public override string FileName => R.Layout.DailyEquipView;

    public override void Init(object[] args)
    {
        var docs = XFacade.XDocuments;
        ReadOffer(args);
        tsv = docs.EquipsTsv;
        equipInfo = tsv?[info.id];
        var w = uiWrap;
        var item = docs.ItemTsv?[info.id];
        if (item != null)
        {
            if (w.txtTitle != null) w.txtTitle.Text = XI18nMgr.Instance[item.NameId];
            if (w.txtIntroduction != null) w.txtIntroduction.Text = XI18nMgr.Instance[item.DesId];
        }
        if (w.txtPrice != null) w.txtPrice.Text = DailyOffer.EquipPrice(DailyOffer.Price(docs.XPlayDoc.data, index));
        if (equipInfo == null)
        {
            XDebug.LogError("DailyEquipView: item ", info.id.ToString(CultureInfo.InvariantCulture), " is not equipment");
            return;
        }
        if (equipInfo.Attributes is { Length: > 0 } a && a[0] is { Length: > 1 } pair && w.txtAttribute != null)
            w.txtAttribute.Text = "+" + pair[1].ToString(CultureInfo.InvariantCulture);
        EquipMarks.Set(w.imgAttributeIcon, R.Atlas.Equip, EquipLevelRules.AttributeIcon(equipInfo));
        if (w.txtLv != null) w.txtLv.Text = "1/" + equipInfo.MaxLv.ToString(CultureInfo.InvariantCulture);
        EquipMarks.PaintFrames(equipInfo.Quality, w.imgQuality, w.imgEquip);
        EquipMarks.PaintPart(equipInfo.Part, w.imgType);
        // The icon keeps the frame's proportion (the layout sizes it for our icon art).
        if (item != null) UICells.SetSprite(w.imgIcon, R.Atlas.Item, item.Icon);
        UpdateSkillsInterface();
    }

    /// <summary>The perk lines: their texts, and unlocked (white, tick) or locked (grey, lock) by the piece's quality.</summary>
    public void UpdateSkillsInterface()
    {
        if (equipInfo != null) EquipPerkLines.Paint(uiWrap.PerkLines, equipInfo, info.id, tsv);
    }
}
