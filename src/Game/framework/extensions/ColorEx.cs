using Platform;

namespace XFramework.Extensions;

public static class ColorEx
{
    public static readonly Color White = new(1, 1, 1, 1);

    /// <summary>"#RRGGBB" or "#RRGGBBAA"; opaque black when the text does not parse.</summary>
    public static Color HtmlStringToColor(string htmlString) =>
        Color.TryParseHex(htmlString, out var c) ? c : new Color(0, 0, 0, 1);

    /// <summary>Demonstration of the helpers above.</summary>
    public static void Example()
    {
        var gold = HtmlStringToColor("#FFF012");
        var faded = HtmlStringToColor("#FFFA70FF").WithAlpha(0.5f);
        Log.Info($"ColorEx example: {gold} {faded} {HtmlStringToColor("not a colour")}");
    }
}
