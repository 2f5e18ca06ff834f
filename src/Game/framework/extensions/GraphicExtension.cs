/*
 * Writes the graphic's colour back with a new alpha, returning the graphic for chaining.
 */
using Platform;

namespace XFramework.Extensions;

public static class GraphicExtension
{
    public static T ColorAlpha<T>(this T graphic, float alpha) where T : UiGraphic
    {
        graphic.Color = graphic.Color.WithAlpha(alpha);
        return graphic;
    }
}
