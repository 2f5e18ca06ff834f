/*
 * Feeds the positions and sizes of two markers to XCircle2D.OverlapsOBB each frame and shows the
 * answer as colour.
 */
using System.Numerics;
using Game.Battle.Systems;
using Game.Battle.World;
using Platform;

namespace Game.Prototypes;

/// <summary>Colours a rectangle marker and a circle marker red while the circle-versus-rotated-rectangle test reports an overlap.</summary>
public sealed class X2DRectangleTest : Comp, IFrame
{
    /// <summary>
    /// X2DSectorTest uses these colours too.
    /// </summary>
    public static readonly Color Idle = new(0, 0, 0, 1), Free = new(1, 1, 1, 1), Hit = new(1, 0, 0, 1);

    public X2DRectangleScopeGizmos? host;
    public X2DCircleScopeGizmos? target;

    public void Frame()
    {
        if (host == null || target == null) return;
        // Reset before the test, so red lasts only while the overlap does.
        host.color = Idle;
        target.color = Free;
        var c = target.Xform.Position;
        var r = host.Xform.Position;
        // Only the z angle counts, as the test works in the plane.
        float rotation = MathX.ToEuler(host.Xform.Rotation).Z;
        if (XCircle2D.OverlapsOBB(new Vector2(c.X, c.Y), target.size, new Vector2(r.X, r.Y), rotation, host.width, host.height))
            host.color = target.color = Hit;
    }
}
