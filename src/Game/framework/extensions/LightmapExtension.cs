using Platform;

namespace XFramework.Extensions;

public static class LightmapExtension
{
    /// <summary>The scene's ambient light colour (the 2D renderer draws unlit and does not read it).</summary>
    public static Color AmbientLight { get; private set; } = Color.Black;

    internal static void Reset() => AmbientLight = Color.Black;

    public static void SetAmbientLightHTMLStringColor(string htmlStringColor) => AmbientLight = ColorEx.HtmlStringToColor(htmlStringColor);
}
