using System.Globalization;
using Platform;

namespace XFramework;

/// <summary>
/// The top bar of the reward screens after a grant: on PLAYER_UPDATE with the counter's kind, the
/// label counts up from the balance to the balance plus the pending gain (1 s pause, then 0.5 s).
/// Only the label changes: the lobby's own handling of the same event brings the record up to date.
/// </summary>
public static class HeaderCountUp
{
    public const float Delay = 1f;
    public const float Seconds = 0.5f;

    /// <summary>Kinds of PLAYER_UPDATE the top bars answer.</summary>
    public const int Stamina = 1, Diamonds = 2, Coins = 3;

    /// <summary>The coin label while it counts: thousands with one decimal from 10000, else the whole number.</summary>
    public static string CoinText(float v) => v >= 10000
        ? string.Format(CultureInfo.InvariantCulture, "{0:0.0}K", v / 1000)
        : string.Format(CultureInfo.InvariantCulture, "{0:0}", v);

    /// <summary>Whether a kind animates: stamina whenever its gain is not 0, diamonds and coins from a gain of 1.</summary>
    public static bool Animates(int kind, XPlayerDB rec) => kind switch
    {
        Stamina => rec.addPower != 0,
        Diamonds => rec.addDiamond >= 1,
        Coins => rec.addCoin >= 1,
        _ => false,
    };

    /// <summary>Starts the count-up the event asks for; an event without an int kind, or a kind without a gain, does nothing.</summary>
    public static Tween? Play(XUIEventArgs? e, XPlayerDB rec, UiText? vit, UiText? diamond, UiText? coin)
    {
        if (e is not XCommEvent { obj: int kind } || !Animates(kind, rec)) return null;
        switch (kind)
        {
            case Stamina:
                int max = rec.powerMax;
                return Run(vit, rec.power, rec.power + rec.addPower, v => string.Format(CultureInfo.InvariantCulture, "{0:0}/{1}", v, max));
            case Diamonds:
                return Run(diamond, rec.diamond, rec.diamond + rec.addDiamond, v => string.Format(CultureInfo.InvariantCulture, "{0:0}", v));
            default:
                return Run(coin, rec.coin, rec.coin + rec.addCoin, CoinText);
        }
    }

    static Tween? Run(UiText? label, float from, float to, Func<float, string> text)
    {
        if (label == null) return null;
        return Tweens.Chain(label)
            .AppendInterval(Delay)
            .Append(Tweens.Float(from, to, Seconds, v => { if (label.IsAlive) label.Text = text(v); }));
    }
}
