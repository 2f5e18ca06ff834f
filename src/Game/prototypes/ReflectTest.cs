using System.Numerics;
using Platform;
using XFramework;
using XFramework.Editor;

namespace Game.Prototypes;

/// <summary>
/// Casts a ray 8 units along its up axis and logs the name of what it hits; its overlay casts toward
/// <see cref="target"/> against the wall layer and draws the hit normal and the reflection off the wall.
/// </summary>
public sealed class ReflectTest : Comp, IFrame
{
    public const float Reach = 8;

    public SceneObject? target;
    /// <summary>The hit of the latest overlay cast: point, normal and reflected direction (zero without a hit).</summary>
    public Vector2 point, normal, reflected;
    /// <summary>Name of what the up-axis ray hit in the latest frame, or null.</summary>
    public string? lastHit;

    public void Frame()
    {
        var p = Xform.Position;
        var up = Xform.Up;
        var hit = Physics2D.CastRay(new Vector2(p.X, p.Y), new Vector2(up.X, up.Y), Reach);
        lastHit = hit.Hit ? hit.Obj?.Name : null;
        if (lastHit != null) XDebug.LogError(lastHit);
        DrawReflection();
    }

    void DrawReflection()
    {
        if (target == null) return;
        var saved = XGizmos.color;
        var p = Xform.Position;
        var t = target.Xform.Position;
        var d = new Vector2(t.X - p.X, t.Y - p.Y);
        var hit = Physics2D.CastRay(new Vector2(p.X, p.Y), d, float.PositiveInfinity, Layers.MaskOf("Wall"));
        point = hit.Hit ? hit.Point : Vector2.Zero;
        normal = hit.Hit ? hit.Normal : Vector2.Zero;
        reflected = d - 2 * Vector2.Dot(d, normal) * normal;
        if (DebugDraw.Enabled)
        {
            var hp = new Vector3(point, 0);
            XGizmos.color = Color.Red;
            DebugDraw.Line(p, hp, XGizmos.color);
            XGizmos.color = Color.Green;
            DebugDraw.Line(hp, hp + new Vector3(normal, 0), XGizmos.color);
            XGizmos.color = Color.Blue;
            DebugDraw.Line(hp, hp + new Vector3(reflected, 0), XGizmos.color);
        }
        XGizmos.color = saved;
    }
}
