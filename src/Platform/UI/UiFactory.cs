using System.Numerics;

namespace Platform;

/// <summary>Shortcuts for building UI trees in code.</summary>
public static class UiFactory
{
    /// <summary>A screen canvas scaled from the 1080x1920 reference (match 1: by height).</summary>
    public static UiCanvas Canvas(string name, int sortOrder = 0, Xform? parent = null, float match = 1)
    {
        var o = SceneObject.Create<UiRect>(name, parent);
        var c = o.Add<UiCanvas>();
        c.Match = match;
        c.SortOrder = sortOrder;
        c.Apply();
        return c;
    }

    /// <summary>An empty rect of a size, centred in its parent.</summary>
    public static UiRect Rect(string name, Xform parent, Vector2? size = null, Vector2? position = null)
    {
        var r = (UiRect)SceneObject.Create<UiRect>(name, parent).Xform;
        if (size is { } s) r.SizeDelta = s;
        if (position is { } p) r.AnchoredPosition = p;
        return r;
    }

    /// <summary>A rect stretched over its parent with insets (left, bottom, right, top).</summary>
    public static UiRect Stretched(string name, Xform parent, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        var r = (UiRect)SceneObject.Create<UiRect>(name, parent).Xform;
        r.Stretch(left, bottom, right, top);
        return r;
    }

    public static UiImage Image(string name, Xform parent, Sprite? sprite, Color color, Vector2 size, Vector2? position = null)
    {
        var r = Rect(name, parent, size, position);
        var img = r.Obj.Add<UiImage>();
        img.Sprite = sprite;
        img.Color = color;
        if (sprite != null && !sprite.Border.IsZero) img.Mode = ImageMode.Sliced;
        return img;
    }

    public static UiText Text(string name, Xform parent, string text, int fontSize, Color color, Vector2 size, Vector2? position = null,
        TextAnchor align = TextAnchor.MiddleCenter)
    {
        var r = Rect(name, parent, size, position);
        var t = r.Obj.Add<UiText>();
        t.FontSize = fontSize;
        t.Color = color;
        t.Alignment = align;
        t.Text = text;
        t.HitTarget = false;
        return t;
    }

    /// <summary>A button: a sliced background image with a centred label.</summary>
    public static UiButton Button(string name, Xform parent, string label, Vector2 size, Vector2? position = null, Color? color = null, int fontSize = 36)
    {
        var bg = Image(name, parent, UiPlaceholder.Round, color ?? new Color(0.25f, 0.55f, 0.95f), size, position);
        var b = bg.Obj.Add<UiButton>();
        b.Target = bg;
        var t = Text("Label", bg.Xform, label, fontSize, Color.White, size);
        t.Rect.Stretch();
        return b;
    }
}
