using System.Numerics;
using Platform;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>
/// The arrow on the screen border that points to a box drop lying outside the view. The direction from
/// the screen centre to the box is mapped onto the border in proportion to its angle, kept inside the
/// insets, and the arrow turns towards the box.
/// </summary>
public class BoxIndicator : Comp, ILateFrame
{
    /// <summary>The box it points to, and the sprite whose visibility tells whether it is on screen.</summary>
    public Xform? target;
    public SpriteView? targetRenderer;
    /// <summary>The hero's transform; set by the drop system, not used here.</summary>
    public Xform? origin;
    /// <summary>The part that is shown and hidden, and the arrow that turns.</summary>
    public Xform? root;
    public Xform? indicator;
    /// <summary>Inset from the left, right and bottom edges, and from the top edge (layout units, then screen pixels).</summary>
    public float itemW = 70;
    public float pTop = 260;
    public float width, widthHalf, height, heightHalf, C, CHalf;
    public float outAngle;
    public Camera2D? camera;
    bool started;

    /// <summary>Nothing to set up beyond the fields the drop system fills.</summary>
    public void Init() { }

    void Setup()
    {
        started = true;
        root ??= Obj.Xform.FindChild("root");
        indicator ??= Obj.Xform.FindChild("root/indicator");
        var screen = Camera2D.ScreenSize;
        width = screen.X;
        widthHalf = width * 0.5f;
        height = screen.Y;
        heightHalf = height * 0.5f;
        C = (width + height) * 2;
        CHalf = C * 0.5f;
        float scale = XFacade.XUIManager?.uiRoot?.Scale ?? 1;
        if (scale <= 0) scale = 1;
        itemW *= scale;
        pTop *= scale;
        root?.Obj.SetActive(false);
    }

    public void LateFrame()
    {
        if (!started) Setup();
        bool hidden = camera == null || target == null || !target.Obj.IsAlive || targetRenderer == null || targetRenderer.IsSeen;
        if (hidden)
        {
            root?.Obj.SetActive(false);
            return;
        }
        var s = camera!.WorldToScreen(target!.Position);
        var point = CalculateIntersectionByPerimeter(s.X, s.Y, width, widthHalf, height, heightHalf, C, CHalf, itemW, pTop, out outAngle);
        Obj.Xform.Position = new Vector3(point.X, point.Y, 0);
        if (indicator != null) indicator.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (outAngle - 90) * MathF.PI / 180f);
        root?.Obj.SetActive(true);
    }

    static float Clamp(float v, float lo, float hi) => v < lo ? lo : Math.Min(v, hi);

    /// <summary>
    /// The border point for a target at screen point (x, y): the signed angle from the centre (degrees,
    /// counter-clockwise from the right) is turned into a distance along the border from the middle of the
    /// right edge, and that distance into a point kept <paramref name="itemW"/> inside the left, right and
    /// bottom edges and <paramref name="pTop"/> below the top.
    /// </summary>
    public static Vector2 CalculateIntersectionByPerimeter(float x, float y, float width, float widthHalf, float height, float heightHalf,
        float C, float CHalf, float itemW, float pTop, out float outAngle)
    {
        var d = new Vector2(x - widthHalf, y - heightHalf);
        float len = d.Length();
        d = len > 0.00001f ? d / len : Vector2.Zero;
        float angle = 0;
        if (d != Vector2.Zero)
        {
            float dot = Math.Clamp(Vector2.Dot(d, Vector2.UnitX), -1f, 1f);
            angle = MathF.Acos(dot) * 180f / MathF.PI;
            if (d.Y < 0) angle = -angle;
        }
        outAngle = angle;
        float P = angle / 360f * C;
        float W = width, H = height, Hh = heightHalf, iw = itemW, pt = pTop;
        if (P >= -Hh && P < Hh) return new Vector2(W - iw, Math.Max(Math.Min(Hh + P, H - pt), iw));
        if (P >= Hh && P < W + Hh) return new Vector2(Clamp(W + Hh - P, iw, W - iw), H - pt);
        if (P >= W + Hh && P <= CHalf) return new Vector2(iw, Math.Min(Hh + CHalf - P, H - pt));
        if (P >= -(W + Hh) && P < -Hh) return new Vector2(Clamp(W + Hh + P, iw, W - iw), iw);
        return new Vector2(iw, Math.Max(Hh - CHalf - P, iw));
    }
}
