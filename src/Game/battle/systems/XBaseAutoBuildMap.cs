using System.Numerics;
using Platform;

namespace Game.Battle.Systems;

/// <summary>
/// Base of the map builders on the scene's "MapBox": the followed target, the map's bounds (-1 is
/// unbounded) and the two camera-size hooks, which return the size the camera will reach.
/// </summary>
public class XBaseAutoBuildMap : Comp
{
    public float maxX = -1;
    public float maxY = -1;

    /// <summary>Where the target was when the map last followed it.</summary>
    [NotSaved] public Vector3 lastPoint = new(float.NaN);

    Xform? _followed;

    [NotSaved]
    public Xform? target
    {
        get => _followed;
        set
        {
            _followed = value;
            OnTargetChanged();
        }
    }

    /// <summary>Called whenever the target is set.</summary>
    protected virtual void OnTargetChanged() { }

    /// <summary>The living target's position when it moved since the last call (it is remembered), else null.</summary>
    protected Vector3? TargetMoved()
    {
        var t = target;
        if (t == null || !t.IsAlive) return null;
        var pos = t.Position;
        if (Vector3.DistanceSquared(pos, lastPoint) < 9.9999994e-11f) return null;
        lastPoint = pos;
        return pos;
    }

    /// <summary>Starts a zoom from size to v; returns the size the picture will reach.</summary>
    public virtual float SetCameraScale(float size, float v) => v;

    /// <summary>Sets the size at once; returns the size used.</summary>
    public virtual float SetOrthographicSize(float scale) => scale;

    /// <summary>A size limited to a cap (a cap of 0 or less limits nothing).</summary>
    protected static float Capped(float cap, float v) => cap > 0 && cap < v ? cap : v;

    /// <summary>Zooms a camera rig's lens to a size (killing a zoom under way); returns that size.</summary>
    protected static float ZoomRig(CameraRig? rig, float to)
    {
        if (rig == null) return to;
        Tweens.KillOf(rig.Xform);
        Zoom(() => rig.LensSize, s => rig.LensSize = s, to, rig.Xform);
        return to;
    }

    /// <summary>Sets a camera rig's lens size at once; returns that size.</summary>
    protected static float SizeRig(CameraRig? rig, float to)
    {
        if (rig != null) rig.LensSize = to;
        return to;
    }

    /// <summary>Zoom tweens of the battle run on scaled time: a paused battle holds its zoom.</summary>
    protected static void Zoom(Func<float> get, Action<float> set, float to, object tag) =>
        Tweens.Float(get, set, to, 0.8f, tag).Eased(Ease.Linear).On(TimeKind.Scaled);
}
