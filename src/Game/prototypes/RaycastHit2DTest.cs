using System.Numerics;
using Platform;
using XFramework;

namespace Game.Prototypes;

/// <summary>
/// Casts a ray from <see cref="target"/> along its up axis against the running battle world's wall layer and
/// derives <see cref="pos"/>: the hit point moved <see cref="radius"/> units against the hit normal. Outside a
/// battle there is no wall layer mask to cast against: the cast is skipped, with one log line.
/// </summary>
public sealed class RaycastHit2DTest : Comp, IFrame
{
    public SceneObject? target;
    public float radius = 1;
    public Vector3 pos;
    [NotSaved] public RayHit2D hitInfo;
    /// <summary>The cast runs only while this is true.</summary>
    public bool change = true;

    bool _noWorldLogged;

    /// <summary>False while the latest frame found no battle world to read the wall layer from.</summary>
    public bool HasWorld { get; private set; }

    public void Frame()
    {
        if (target == null || !change) return;
        var scene = Facade.XContent?.XSceneSystem;
        HasWorld = scene != null;
        if (scene == null)
        {
            if (!_noWorldLogged) XDebug.LogWarning("RaycastHit2DTest: no battle world is running, so there is no wall layer mask; the ray cast is skipped");
            _noWorldLogged = true;
            return;
        }
        var p = target.Xform.Position;
        var up = target.Xform.Up;
        hitInfo = Physics2D.CastRay(new Vector2(p.X, p.Y), new Vector2(up.X, up.Y), radius, scene.WallLayerMask);
        if (hitInfo.Hit)
            pos = new Vector3(hitInfo.Point.X - hitInfo.Normal.X * radius, hitInfo.Point.Y - hitInfo.Normal.Y * radius, 0);
    }
}
