/*
 * Sets a rect's SizeDelta height, keeps its width, and returns it for chaining.
 */
using System.Numerics;
using Platform;

namespace XFramework.Extensions;

public static class RectTransformExtension
{
    public static UiRect SetSizeHeight(this UiRect rect, float sizeHeight)
    {
        rect.SizeDelta = new Vector2(rect.SizeDelta.X, sizeHeight);
        return rect;
    }
}
