using System.Globalization;
using Platform;

namespace XFramework;

/// <summary>
/// The count-up of a screen's own top bar: on <see cref="XUIEventDefine.PLAYER_UPDATE"/> with a counter
/// kind, after a 1 s pause the label counts in 0.5 s from the balance to the balance plus the pending
/// gain (the record itself is not touched; only the lobby applies the gain).
/// </summary>
public static class TopBarCountUp
{
    public const float Pause = 1f, Seconds = 0.5f;

    /// <summary>Starts the count-up of counter <paramref name="kind"/> (1 stamina, 2 diamonds, 3 coins); false when there is nothing to count.</summary>
    public static bool Run(XPlayerDB rec, int kind, UiText? stamina, UiText? diamonds, UiText? coins)
    {
        switch (kind)
        {
            case 1 when rec.addPower != 0 && stamina != null:
                Count(stamina, rec.power, rec.power + rec.addPower, v => string.Format(CultureInfo.InvariantCulture, "{0:0}/{1}", v, rec.powerMax));
                return true;
            case 2 when rec.addDiamond >= 1 && diamonds != null:
                Count(diamonds, rec.diamond, rec.diamond + rec.addDiamond, v => string.Format(CultureInfo.InvariantCulture, "{0:0}", v));
                return true;
            case 3 when rec.addCoin >= 1 && coins != null:
                Count(coins, rec.coin, rec.coin + rec.addCoin, CoinText);
                return true;
        }
        return false;
    }

    /// <summary>A coin amount: thousands with one decimal from 10000, else whole.</summary>
    public static string CoinText(float v) => v >= 10000
        ? string.Format(CultureInfo.InvariantCulture, "{0:0.0}K", v / 1000f)
        : string.Format(CultureInfo.InvariantCulture, "{0:0}", v);

    static void Count(UiText label, float from, float to, Func<float, string> format)
    {
        Tweens.Chain(label)
            .AppendInterval(Pause)
            .Append(Tweens.Float(from, to, Seconds, v => { if (label.IsAlive) label.Text = format(v); }, label));
    }
}
