namespace XFramework;

/// <summary>
/// The daily shop's goods offer (slots 1, 3 for coins, 4 for diamonds): the item in its frame with its
/// count and the price. Arguments: the offer's <see cref="RewardInfo"/> and the slot.
/// </summary>
public class DailyGoodsView : DailyOfferView<DailyGoodsView, UIDailyGoodsWrap>
{
    public XTsv.ItemTsv? tsv;

    public override string FileName => R.Layout.DailyGoodsView;

    public override void Init(object[] args)
    {
        var docs = XFacade.XDocuments;
        tsv = docs.ItemTsv;
        ReadOffer(args);
        var w = uiWrap;
        var item = tsv?[info.id];
        if (item != null && w.txtTitle != null) w.txtTitle.Text = XI18nMgr.Instance[item.NameId];
        if (w.txtNum != null) w.txtNum.Text = "x " + info.num.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (w.txtPrice != null) w.txtPrice.Text = DailyOffer.GoodsPrice(DailyOffer.Price(docs.XPlayDoc.data, index));
        if (item != null)
        {
            UICells.SetSprite(w.imgIcon, R.Atlas.Item, item.Icon);
            EquipMarks.Set(w.imgIconBot, R.Atlas.Comm, DailyOffer.GoodsFrame(item.Quality));
        }
        UICells.SetSprite(w.imgBuyIcon, R.Atlas.Item, DailyOffer.PaidInCoins(index) ? "icon_gold_1" : "icon_zuanshi_1");
    }
}
