using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>Sizing and transform helpers of the emoji text.</summary>
public static class TextEmojiExt
{
    /// <summary>The sprite's size times scale, shrunk (keeping its aspect) to fit both limits.</summary>
    public static Vector2 GetRatioSizeByMax(Sprite sprite, float maxWidth, float maxHeight, float scale)
    {
        float w = sprite.Width * scale, h = sprite.Height * scale;
        if (w >= h)
        {
            if (w > maxWidth) { h = h * maxWidth / w; w = maxWidth; }
            if (h > maxHeight) { w = w * maxHeight / h; h = maxHeight; }
        }
        else
        {
            if (h > maxHeight) { w = w * maxHeight / h; h = maxHeight; }
            if (w > maxWidth) { h = h * maxWidth / w; w = maxWidth; }
        }
        return new Vector2(w, h);
    }

    /// <summary>A new UI object under the parent with a component of kind T on it.</summary>
    public static T AddChild<T>(Comp parent, bool isWorldStays) where T : Comp, new()
    {
        var o = SceneObject.Create<UiRect>("Emoji");
        o.Xform.SetParent(parent.Xform, isWorldStays);
        return o.Add<T>();
    }

    public static void SetScaleY(Xform t, float value) => t.LocalScale = new Vector3(t.LocalScale.X, value, t.LocalScale.Z);

    public static void SetScaleXY(Xform t, float value) => t.LocalScale = new Vector3(value, value, t.LocalScale.Z);

    public static void SetLocalPositionXY(Xform t, Vector2 xy) => t.LocalPosition = new Vector3(xy.X, xy.Y, t.LocalPosition.Z);
}
