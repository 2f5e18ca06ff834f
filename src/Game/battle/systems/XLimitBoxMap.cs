using Platform;

namespace Game.Battle.Systems;

/// <summary>A bounded map without tiles: the camera rig follows the target inside its confiner; zooms are capped.</summary>
public class XLimitBoxMap : XBaseAutoBuildMap
{
    public CameraRig? camera;
    public float maxCameraSize;

    Xform? _target;

    [NotSaved]
    public override Xform? target
    {
        get => _target;
        set
        {
            _target = value;
            SetTarget();
        }
    }

    public void SetTarget()
    {
        if (camera == null) return;
        camera.Follow = _target;
        if (_target != null) camera.Snap();
    }

    public float Capped(float v) => Capped(maxCameraSize, v);

    public override float SetCameraScale(float size, float v) => ZoomRig(camera, Capped(v));

    public override float SetOrthographicSize(float s) => SizeRig(camera, Capped(s));
}
