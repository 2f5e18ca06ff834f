using System.Globalization;
using Platform;
using XFramework.Extensions;

namespace XFramework;

/// <summary>
/// The fixed gift slots of an offer pop-up: a flat list of item id and count pairs (a constants row)
/// laid into the layout's "Item1", "Item2", ... objects, each with its quality frame (its own image),
/// the count "Text" and the icon "Image". A slot without a pair or without an item row keeps its
/// layout state; an odd last number is ignored.
/// </summary>
public static class GiftSlots
{
    /// <summary>Fills the slots under the root from the pairs; returns how many slots were filled.</summary>
    public static int Fill(SceneObject root, int[]? pairs)
    {
        if (pairs == null) return 0;
        var items = XFacade.XDocuments?.ItemTsv;
        int filled = 0;
        for (int j = 0; 2 * j < pairs.Length - 1; j++)
        {
            var slot = root.FindByName("Item" + (j + 1).ToString(CultureInfo.InvariantCulture));
            var row = items?[pairs[2 * j]];
            if (slot == null || row == null) continue;
            slot.Obj.SetActive(true);
            if (slot.Obj.FindByName<UiText>("Text") is { } text) text.Text = pairs[2 * j + 1].ToString(CultureInfo.InvariantCulture);
            UICells.SetSprite(slot.Obj.FindByName<UiImage>("Image"), R.Atlas.Item, row.Icon);
            UICells.SetSprite(slot.Obj.Get<UiImage>(), R.Atlas.Comm, "quality_" + row.Quality.ToString(CultureInfo.InvariantCulture));
            filled++;
        }
        return filled;
    }

    /// <summary>The pairs of a constants row; empty (logged) when the row is missing.</summary>
    public static int[] Pairs(string key)
    {
        var row = XFacade.XDocuments?.ConstantTsv?[key];
        if (row?.Value == null)
        {
            XDebug.LogError(XDebugChannel.XDebug_UI, "GiftSlots: the constants row '", key, "' is missing; the gift shows no items");
            return Array.Empty<int>();
        }
        return row.Value;
    }
}
