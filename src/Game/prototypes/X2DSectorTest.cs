using System.Numerics;
using Game.Battle.Systems;
using Game.Battle.World;
using Platform;

namespace Game.Prototypes;

/// <summary>Colours a sector marker and a circle marker red while the circle-versus-sector test reports an overlap.</summary>
public sealed class X2DSectorTest : Comp, IFrame
{
    public X2DSectorScopeGizmos? host;
    public X2DCircleScopeGizmos? target;

    public void Frame()
    {
        if (host == null || target == null) return;
        host.color = X2DRectangleTest.Idle;
        target.color = X2DRectangleTest.Free;
        var c = target.Xform.Position;
        var s = host.Xform.Position;
        if (XCircle2D.OverlapsSector(new Vector2(c.X, c.Y), target.size, new Vector2(s.X, s.Y), host.Xform.Rotation, host.radius, host.angle))
            host.color = target.color = X2DRectangleTest.Hit;
    }
}
