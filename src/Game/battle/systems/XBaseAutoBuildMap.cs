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

    Xform? _followed;

    [NotSaved]
    public virtual Xform? target
    {
        get => _followed;
        set => _followed = value;
    }

    /// <summary>Starts a zoom from size to v; returns the size the picture will reach.</summary>
    public virtual float SetCameraScale(float size, float v) => v;

    /// <summary>Sets the size at once; returns the size used.</summary>
    public virtual float SetOrthographicSize(float scale) => scale;

    /// <summary>Zoom tweens of the battle run on scaled time: a paused battle holds its zoom.</summary>
    protected static void Zoom(Func<float> get, Action<float> set, float to, object tag) =>
        Tweens.Float(get, set, to, 0.8f, tag).Eased(Ease.Linear).On(TimeKind.Scaled);
}
