using Platform;
using XTsv;

namespace XFramework;

/// <summary>Item names and descriptions written into labels (tooltips, offer cards).</summary>
public static class LabelFormatUtils
{
    /// <summary>Fills the labels from the item's row; false and nothing changed when the item has no row.</summary>
    public static bool ShowItemInfo(UiText? nameLabel, UiText? desLabel, int itemId) =>
        ShowItemInfo(nameLabel, desLabel, XFacade.XDocuments?.ItemTsv?[itemId]);

    /// <summary>
    /// The name, then the description; a coin box (type 3, drop type 2, a positive extent) states the
    /// coins it holds at the furthest chapter reached, with the patrol bonus.
    /// </summary>
    public static bool ShowItemInfo(UiText? nameLabel, UiText? desLabel, ItemTable? row)
    {
        if (row == null) return false;
        var i18n = XI18nMgr.Instance;
        if (nameLabel != null) nameLabel.Text = i18n[row.NameId];
        if (!(row.Type == 3 && row.DropType == 2 && row.Extend > 0))
        {
            if (desLabel != null) desLabel.Text = i18n[row.DesId];
            return true;
        }
        var doc = XFacade.XDocuments?.XPlayDoc;
        var chapter = doc?.data == null ? null : XFacade.XDocuments?.ChapterTsv?[doc.data.maxChapterLv];
        if (chapter == null || desLabel == null) return true;
        desLabel.Text = i18n.Format(row.DesId, CoinBoxAmount(row.Extend, chapter.PlaceCoin, doc!.patrolAdd));
        return true;
    }

    /// <summary>Coins of a coin box: bonus x (extent x chapter coins / 10), rounded half to even.</summary>
    public static float CoinBoxAmount(int extend, int placeCoin, float patrolAdd) =>
        MathF.Round(patrolAdd * (extend * placeCoin / 10f), MidpointRounding.ToEven);
}
