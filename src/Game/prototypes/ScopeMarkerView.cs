using System.Numerics;
using Game.Battle.Systems;
using Platform;
using XFramework.Editor;

namespace Game.Prototypes;

/// <summary>
/// Shows the range markers of its object in their current colour: the rectangle, sector or circle as a
/// filled sprite where one fits and as an outline on the debug overlay.
/// </summary>
public sealed class ScopeMarkerView : Comp, ILateFrame
{
    /// <summary>The share of its cell the demo art's square and disc fill.</summary>
    const float ArtFill = 0.92f;

    public void LateFrame()
    {
        var p = Xform.Position;
        if (Obj.Get<X2DRectangleScopeGizmos>() is { } r)
        {
            Tint(r.color, new Vector3(r.width, r.height, 1) / ArtFill);
            XGizmos.DrawSolidRectangleWithOutline(p, r.width, r.height, MathX.ToEuler(Xform.Rotation).Z, r.color);
        }
        if (Obj.Get<X2DSectorScopeGizmos>() is { } s)
        {
            var from = Vector3.Transform(Vector3.UnitY, MathX.FromZ(-s.angle / 2) * Xform.Rotation);
            XGizmos.DrawSolidArc(p, Vector3.UnitZ, from, s.angle, s.radius, s.color);
        }
        if (Obj.Get<X2DCircleScopeGizmos>() is { } c)
        {
            Tint(c.color, new Vector3(c.size * 2) / ArtFill);
            DebugDraw.Circle(p, c.size, c.color, 0, 32);
        }
    }

    void Tint(Color color, Vector3 scale)
    {
        if (Obj.Get<SpriteView>() is not { } v) return;
        v.Tint = color with { A = 0.55f };
        Xform.LocalScale = scale;
    }
}
