using System.Numerics;
using Platform;

namespace XFramework.Editor;

/// <summary>
/// Scene gizmos, drawn as the debug overlay (<see cref="DebugDraw"/>): off by default, switched
/// with <see cref="ToggleKey"/> once <see cref="InstallToggle"/> ran, or by the launch option.
/// Solid shapes are drawn as outlines with spokes; the overlay draws no text, so labels draw nothing.
/// </summary>
public static class XGizmos
{
    const int ArcSegmentsPer90 = 8;
    static GameHost? s_host;

    internal static void Reset()
    {
        s_host = null;
        color = Color.White;
    }

    /// <summary>The colour of shapes drawn without one.</summary>
    public static Color color = Color.White;

    public static Key ToggleKey { get; set; } = Key.F3;

    public static bool Enabled { get => DebugDraw.Enabled; set => DebugDraw.Enabled = value; }

    /// <summary>Lets <see cref="ToggleKey"/> switch the overlay on this host; startOn switches it on now.</summary>
    public static void InstallToggle(GameHost host, bool startOn)
    {
        if (startOn) Enabled = true;
        if (s_host == host) return;
        s_host = host;
        host.On(HostPhase.AfterPump, () => { if (Controls.KeyPressed(ToggleKey)) Enabled = !Enabled; });
    }

    public static void DrawWireArc(Vector3 center, Vector3 normal, Vector3 from, float angle, float radius) =>
        DrawWireArc(center, normal, from, angle, radius, color);

    public static void DrawWireArc(Vector3 center, Vector3 normal, Vector3 from, float angle, float radius, Color c)
    {
        if (!Enabled) return;
        var points = ArcPoints(center, normal, from, angle, radius);
        for (int i = 1; i < points.Length; i++) DebugDraw.Line(points[i - 1], points[i], c);
    }

    public static void DrawSolidArc(Vector3 center, Vector3 normal, Vector3 from, float angle, float radius) =>
        DrawSolidArc(center, normal, from, angle, radius, color);

    public static void DrawSolidArc(Vector3 center, Vector3 normal, Vector3 from, float angle, float radius, Color c)
    {
        if (!Enabled) return;
        var points = ArcPoints(center, normal, from, angle, radius);
        for (int i = 0; i < points.Length; i++)
        {
            if (i > 0) DebugDraw.Line(points[i - 1], points[i], c);
            DebugDraw.Line(center, points[i], c);
        }
    }

    public static void DrawWireDisc(Vector3 center, Vector3 normal, float radius) =>
        DrawWireArc(center, normal, AnyPerpendicular(normal), 360, radius, color);

    public static void DrawSolidDisc(Vector3 center, Vector3 normal, float radius) => DrawSolidDisc(center, normal, radius, color);

    public static void DrawSolidDisc(Vector3 center, Vector3 normal, float radius, Color c) =>
        DrawSolidArc(center, normal, AnyPerpendicular(normal), 360, radius, c);

    public static void Label(Vector3 position, string text) { }

    public static void Label(Vector3 position, string content, string? style) { }

    /// <summary>A rectangle of width by height around position, turned by rotation degrees, with an outline.</summary>
    public static void DrawSolidRectangleWithOutline(Vector3 position, float width, float height, float rotation, Color face, Color? outline = null)
    {
        if (!Enabled) return;
        var q = MathX.FromZ(rotation);
        float hw = width / 2, hh = height / 2;
        var corners = new[] { new Vector3(-hw, -hh, 0), new Vector3(hw, -hh, 0), new Vector3(hw, hh, 0), new Vector3(-hw, hh, 0) }
            .Select(p => position + Vector3.Transform(p, q)).ToArray();
        var edge = outline ?? face;
        for (int i = 0; i < 4; i++) DebugDraw.Line(corners[i], corners[(i + 1) % 4], edge);
        DebugDraw.Line(corners[0], corners[2], face);
        DebugDraw.Line(corners[1], corners[3], face);
    }

    /// <summary>A rectangle l by w around position in the current colour.</summary>
    public static void DrawSolidRectangleWithOutline(Vector3 position, float l, float w) =>
        DrawSolidRectangleWithOutline(position, l, w, 0, color);

    /// <summary>v turned by degree counter-clockwise in the x-y plane, z 0.</summary>
    public static Vector3 HorizontalRotateVetor2(Vector2 v, float degree)
    {
        double a = degree * 0.017453292f;
        double cos = Math.Cos(a), sin = Math.Sin(a);
        return new Vector3((float)(v.X * cos - v.Y * sin), (float)(v.Y * cos + v.X * sin), 0);
    }

    static Vector3[] ArcPoints(Vector3 center, Vector3 normal, Vector3 from, float angle, float radius)
    {
        var axis = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitZ;
        var start = from.LengthSquared() > 0 ? Vector3.Normalize(from) * radius : AnyPerpendicular(axis) * radius;
        int n = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(angle) / 90f * ArcSegmentsPer90)) + 1;
        var points = new Vector3[n];
        for (int i = 0; i < n; i++)
        {
            var q = Quaternion.CreateFromAxisAngle(axis, angle * MathX.Deg2Rad * i / (n - 1));
            points[i] = center + Vector3.Transform(start, q);
        }
        return points;
    }

    static Vector3 AnyPerpendicular(Vector3 normal)
    {
        var n = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitZ;
        var p = Vector3.Cross(n, MathF.Abs(n.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        return Vector3.Normalize(p);
    }
}
