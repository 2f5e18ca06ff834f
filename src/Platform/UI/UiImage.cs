using System.Numerics;

namespace Platform;

public enum ImageMode { Simple, Sliced, Filled }

public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }

/// <summary>
/// A sprite drawn over the rect: simple (stretched, optionally keeping the sprite's aspect),
/// sliced (nine-slice by the sprite's border, in design units 1:1 with sprite pixels) or filled
/// (a part given by <see cref="FillAmount"/>, cut horizontally, vertically or radially from
/// <see cref="FillOrigin"/>). Without a sprite it draws a plain rect in its colour.
/// Fill origins: horizontal 0 left, 1 right; vertical 0 bottom, 1 top; radial 90 corners 0 bottom-left,
/// 1 top-left, 2 top-right, 3 bottom-right; radial 180 and 360 edges 0 bottom, then (180) 1 left, 2 top, 3 right,
/// or (360) 1 right, 2 top, 3 left.
/// </summary>
public class UiImage : UiGraphic, IUiLayoutElement
{
    Sprite? _sprite;
    ImageMode _mode;
    FillMethod _fill = FillMethod.Radial360;
    float _amount = 1;
    int _origin;
    bool _clockwise = true, _keepAspect, _fillCenter = true;

    public Sprite? Sprite { get => _sprite; set { if (_sprite == value) return; _sprite = value; SetMeshDirty(); UiLayout.MarkForRebuild(Xform as UiRect); } }
    public ImageMode Mode { get => _mode; set { _mode = value; SetMeshDirty(); } }
    public FillMethod Fill { get => _fill; set { _fill = value; SetMeshDirty(); } }
    public float FillAmount { get => _amount; set { var v = Math.Clamp(value, 0f, 1f); if (v == _amount) return; _amount = v; SetMeshDirty(); } }
    public int FillOrigin { get => _origin; set { _origin = value; SetMeshDirty(); } }
    public bool Clockwise { get => _clockwise; set { _clockwise = value; SetMeshDirty(); } }
    public bool PreserveAspect { get => _keepAspect; set { _keepAspect = value; SetMeshDirty(); } }
    public bool FillCenter { get => _fillCenter; set { _fillCenter = value; SetMeshDirty(); } }

    /// <summary>Draws a greyscale copy of the sprite (unavailable items).</summary>
    public bool Greyed { get => _greyed; set { if (_greyed == value) return; _greyed = value; SetMeshDirty(); } }
    bool _greyed;

    /// <summary>The sprite the pixels come from: the grey copy when greyed.</summary>
    Sprite? Drawn => _greyed && _sprite != null ? UiGrey.SpriteOf(_sprite) : _sprite;

    public override TextureHandle? MainTexture => Drawn?.Texture;

    /// <summary>Sizes the rect to the sprite's pixel size (anchors collapse onto the lower anchor).</summary>
    public void SetNativeSize()
    {
        if (_sprite == null) return;
        var r = Rect;
        r.AnchorMax = r.AnchorMin;
        r.SizeDelta = new Vector2(_sprite.Width, _sprite.Height);
    }

    public LayoutSizes LayoutSize(int axis)
    {
        if (_sprite == null) return new LayoutSizes(0, 0, -1);
        if (_mode == ImageMode.Sliced)
        {
            var b = _sprite.Border;
            float min = axis == 0 ? b.Left + b.Right : b.Bottom + b.Top;
            return new LayoutSizes(min, axis == 0 ? _sprite.Width : _sprite.Height, -1);
        }
        return new LayoutSizes(0, axis == 0 ? _sprite.Width : _sprite.Height, -1);
    }

    /// <summary>The texture coordinate (top-left origin) of a point given in 0..1 of the sprite from its bottom-left.</summary>
    Vector2 Uv(float s, float t, (Vector2 min, Vector2 max) uv) =>
        new(uv.min.X + s * (uv.max.X - uv.min.X), uv.max.Y - t * (uv.max.Y - uv.min.Y));

    (Vector2, Vector2) SpriteUv() => Drawn?.Uv ?? (Vector2.Zero, Vector2.One);

    RectF DrawRect()
    {
        var r = Rect.Rect;
        if (!_keepAspect || _sprite == null || _sprite.Width <= 0 || _sprite.Height <= 0 || r.W <= 0 || r.H <= 0) return r;
        float sa = _sprite.Width / (float)_sprite.Height, ra = r.W / r.H;
        var pivot = Rect.Pivot;
        if (sa > ra)
        {
            float h = r.W / sa;
            return new RectF(r.X, r.Y + (r.H - h) * pivot.Y, r.W, h);
        }
        float w = r.H * sa;
        return new RectF(r.X + (r.W - w) * pivot.X, r.Y, w, r.H);
    }

    // The page the mesh's texture coordinates were taken on: a sprite moved to another page (a battle's smaller copy
    // of its atlas) is built again before it draws.
    Atlas? _builtPage;

    internal override void BeforeDraw()
    {
        if (!ReferenceEquals(_builtPage, Drawn?.Page)) SetMeshDirty();
    }

    protected override void OnPopulateMesh(UiMesh mesh)
    {
        var c = Color.ToColor32();
        _builtPage = Drawn?.Page;
        var uv = SpriteUv();
        switch (_mode)
        {
            case ImageMode.Sliced when _sprite != null && !_sprite.Border.IsZero:
                BuildSliced(mesh, Rect.Rect, c, uv);
                break;
            case ImageMode.Filled:
                BuildFilled(mesh, DrawRect(), c, uv);
                break;
            default:
                AddRectQuad(mesh, DrawRect(), c, Uv(0, 0, uv), Uv(1, 1, uv));
                break;
        }
    }

    void BuildSliced(UiMesh mesh, RectF r, Color32 c, (Vector2, Vector2) uv)
    {
        var s = _sprite!;
        var b = s.Border;
        float l = b.Left, rt = b.Right, bt = b.Bottom, tp = b.Top;
        // Borders shrink together when the rect is smaller than they are.
        if (l + rt > r.W && l + rt > 0) { float k = r.W / (l + rt); l *= k; rt *= k; }
        if (bt + tp > r.H && bt + tp > 0) { float k = r.H / (bt + tp); bt *= k; tp *= k; }
        Span<float> xs = stackalloc float[] { r.X, r.X + l, r.XMax - rt, r.XMax };
        Span<float> ys = stackalloc float[] { r.Y, r.Y + bt, r.YMax - tp, r.YMax };
        float sw = Math.Max(1, s.Width), sh = Math.Max(1, s.Height);
        Span<float> us = stackalloc float[] { 0, b.Left / sw, 1 - b.Right / sw, 1 };
        Span<float> vs = stackalloc float[] { 0, b.Bottom / sh, 1 - b.Top / sh, 1 };
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 3; x++)
            {
                if (x == 1 && y == 1 && !_fillCenter) continue;
                if (xs[x + 1] - xs[x] <= 0 || ys[y + 1] - ys[y] <= 0) continue;
                AddRectQuad(mesh, RectF.MinMax(xs[x], ys[y], xs[x + 1], ys[y + 1]), c,
                    Uv(us[x], vs[y], uv), Uv(us[x + 1], vs[y + 1], uv));
            }
    }

    void BuildFilled(UiMesh mesh, RectF r, Color32 c, (Vector2, Vector2) uv)
    {
        if (_amount <= 0) return;
        if (_fill == FillMethod.Horizontal || _fill == FillMethod.Vertical)
        {
            float a = _amount;
            float s0 = 0, s1 = 1, t0 = 0, t1 = 1;
            if (_fill == FillMethod.Horizontal) { if (_origin == 1) s0 = 1 - a; else s1 = a; }
            else { if (_origin == 1) t0 = 1 - a; else t1 = a; }
            var q = RectF.MinMax(r.X + r.W * s0, r.Y + r.H * t0, r.X + r.W * s1, r.Y + r.H * t1);
            AddRectQuad(mesh, q, c, Uv(s0, t0, uv), Uv(s1, t1, uv));
            return;
        }
        if (_amount >= 1) { AddRectQuad(mesh, r, c, Uv(0, 0, uv), Uv(1, 1, uv)); return; }
        // Radial: a fan from the centre over the part inside the swept angle, worked out on the
        // unit square of the image so the cut is the same whatever the rect's aspect.
        var full = r;
        r = new RectF(0, 0, 1, 1);
        Vector2 centre; float lo, range;
        switch (_fill)
        {
            case FillMethod.Radial90:
                range = 90;
                (centre, lo) = (_origin & 3) switch
                {
                    0 => (new Vector2(r.X, r.Y), 0f),
                    1 => (new Vector2(r.X, r.YMax), -90f),
                    2 => (new Vector2(r.XMax, r.YMax), 180f),
                    _ => (new Vector2(r.XMax, r.Y), 90f),
                };
                break;
            case FillMethod.Radial180:
                range = 180;
                (centre, lo) = (_origin & 3) switch
                {
                    0 => (new Vector2(r.Center.X, r.Y), 0f),
                    1 => (new Vector2(r.X, r.Center.Y), -90f),
                    2 => (new Vector2(r.Center.X, r.YMax), 180f),
                    _ => (new Vector2(r.XMax, r.Center.Y), 90f),
                };
                break;
            default:
                range = 360;
                centre = r.Center;
                lo = (_origin & 3) switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f };
                break;
        }
        float dir = _clockwise ? -1 : 1;
        float start = range >= 360 ? lo : _clockwise ? lo + range : lo;
        float sweep = range * _amount;
        var pts = new List<Vector2> { RayToEdge(centre, start, r) };
        var corners = new List<(float prog, Vector2 p)>();
        Span<Vector2> cs = stackalloc Vector2[] { new(r.X, r.Y), new(r.X, r.YMax), new(r.XMax, r.YMax), new(r.XMax, r.Y) };
        foreach (var p in cs)
        {
            var d = p - centre;
            if (d.LengthSquared() < 1e-8f) continue;
            float ang = MathF.Atan2(d.Y, d.X) * MathX.Rad2Deg;
            float prog = ((ang - start) * dir % 360 + 360) % 360;
            if (prog > 1e-3f && prog < sweep - 1e-3f) corners.Add((prog, p));
        }
        corners.Sort((a, b) => a.prog.CompareTo(b.prog));
        foreach (var (_, p) in corners) pts.Add(p);
        pts.Add(RayToEdge(centre, start + dir * sweep, r));
        Vector3 At(Vector2 p) => new(full.X + p.X * full.W, full.Y + p.Y * full.H, 0);
        int ci = mesh.AddVertex(At(centre), c, Uv(centre.X, centre.Y, uv));
        int prev = mesh.AddVertex(At(pts[0]), c, Uv(pts[0].X, pts[0].Y, uv));
        for (int i = 1; i < pts.Count; i++)
        {
            int cur = mesh.AddVertex(At(pts[i]), c, Uv(pts[i].X, pts[i].Y, uv));
            mesh.AddTriangle(ci, prev, cur);
            prev = cur;
        }
    }

    static Vector2 RayToEdge(Vector2 c, float degrees, RectF r)
    {
        float rad = degrees * MathX.Deg2Rad;
        var d = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        float t = float.MaxValue;
        if (d.X > 1e-6f) t = MathF.Min(t, (r.XMax - c.X) / d.X);
        else if (d.X < -1e-6f) t = MathF.Min(t, (r.X - c.X) / d.X);
        if (d.Y > 1e-6f) t = MathF.Min(t, (r.YMax - c.Y) / d.Y);
        else if (d.Y < -1e-6f) t = MathF.Min(t, (r.Y - c.Y) / d.Y);
        if (t == float.MaxValue || t < 0) t = 0;
        var p = c + d * t;
        return new Vector2(Math.Clamp(p.X, r.X, r.XMax), Math.Clamp(p.Y, r.Y, r.YMax));
    }
}
