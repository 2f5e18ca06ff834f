using System.Globalization;
using Platform;

namespace XFramework;

/// <summary>The header counters pop-ups repeat from the lobby's: level, experience bar, coins, diamonds and stamina.</summary>
public static class HeaderCounters
{
    /// <summary>Draws the counters from the record; stamina reads "power/max" unless a text is given.</summary>
    public static void Show(XPlayerDB rec, UiText? lv, UiImage? exp, UiText? coin, UiText? diamond, UiText? vit, string? vitText = null)
    {
        var c = CultureInfo.InvariantCulture;
        if (lv != null) lv.Text = rec.lv.ToString(c);
        if (exp != null) exp.FillAmount = rec.expMax > 0 ? (float)rec.exp / rec.expMax : 0;
        if (coin != null) coin.Text = rec.GetCoinTxt();
        if (diamond != null) diamond.Text = rec.GetDiamondTxt();
        if (vit != null) vit.Text = vitText ?? string.Format(c, "{0}/{1}", rec.power, rec.powerMax);
    }
}
