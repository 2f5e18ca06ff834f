using System.Numerics;

namespace Platform;

/// <summary>
/// A screen-space canvas drawn over the world: its rect covers the screen in design units and
/// its scale turns design units into screen pixels. With <see cref="ScaleWithScreen"/> the scale is
/// 2^(a + (b − a)·match), a = log2(width / refWidth), b = log2(height / refHeight). Canvases draw by
/// <see cref="SortOrder"/> (lower first); inside a canvas, sibling order is draw order.
/// Its object must have a <see cref="UiRect"/> transform.
/// </summary>
public sealed class UiCanvas : Comp
{
    int _sortOrder;
    internal int Registration;

    public int SortOrder { get => _sortOrder; set { _sortOrder = value; UiSystem.CanvasOrderChanged(); } }
    public bool ScaleWithScreen = true;
    public Vector2 ReferenceResolution = ReferenceScreen.Size;
    /// <summary>0 matches the width, 1 the height.</summary>
    public float Match = 1;
    /// <summary>The scale when not scaling with the screen.</summary>
    public float ConstantScale = 1;
    public float ScaleFactor { get; private set; } = 1;
    public Vector2 ScreenSize { get; private set; }

    public static float ComputeScale(float width, float height, Vector2 reference, float match)
    {
        if (width <= 0 || height <= 0 || reference.X <= 0 || reference.Y <= 0) return 1;
        float m = Math.Clamp(match, 0f, 1f);
        float a = MathF.Log2(width / reference.X), b = MathF.Log2(height / reference.Y);
        return MathF.Pow(2, a + (b - a) * m);
    }

    protected internal override void OnActivated()
    {
        if (GameHost.HasCurrent) UiSystem.Install(GameHost.Current);
        UiSystem.Register(this);
        Apply();
    }

    protected internal override void OnDeactivated() => UiSystem.Unregister(this);

    /// <summary>Fits the canvas rect to the current screen; runs every frame before layout.</summary>
    public void Apply()
    {
        if (Xform is not UiRect r)
        {
            Log.Error($"UiCanvas on '{Obj.Path}' needs a UiRect transform");
            return;
        }
        // A canvas inside another one is laid out as a plain rect of its parent.
        if (r.Parent?.Obj.FindUp<UiCanvas>() is { } outer)
        {
            ScaleFactor = outer.ScaleFactor;
            ScreenSize = outer.ScreenSize;
            return;
        }
        var screen = UiSystem.ScreenSize;
        float s = ScaleWithScreen ? ComputeScale(screen.X, screen.Y, ReferenceResolution, Match) : ConstantScale;
        if (s <= 0 || float.IsNaN(s)) s = 1;
        bool changed = s != ScaleFactor || screen != ScreenSize;
        ScaleFactor = s;
        ScreenSize = screen;
        var size = screen / s;
        if (r.SizeDelta != size || r.AnchorMin != Vector2.Zero || r.AnchorMax != Vector2.Zero || r.Pivot != new Vector2(0.5f, 0.5f))
            r.Set(Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), r.AnchoredPosition, size);
        var ls = new Vector3(s, s, 1);
        if (r.LocalScale != ls) r.LocalScale = ls;
        var want = new Vector3(screen.X * 0.5f, screen.Y * 0.5f, 0);
        if (Vector3.DistanceSquared(r.Position, want) > 1e-6f) r.Position = want;
        if (changed) UiSystem.CanvasScaleChanged(this);
    }
}
