using Platform;

namespace Game.Battle.Systems;

/// <summary>
/// Base of the map builders shown through a camera rig: the rig follows the target (snapping onto it when it is
/// set), inside the confiner the map gives it; zooms tween the rig's lens, capped by <see cref="maxCameraSize"/>
/// (0 or less: no cap).
/// </summary>
public abstract class XRigMap : XBaseAutoBuildMap
{
    /// <summary>The camera rig that shows the map.</summary>
    public CameraRig? camera;
    public float maxCameraSize;

    protected override void OnTargetChanged() => SetTarget();

    /// <summary>Re-applies the follow target (and the map's confiner) to the rig.</summary>
    public void SetTarget()
    {
        if (camera == null) return;
        camera.Follow = target;
        Confine(camera);
        if (target != null) camera.Snap();
    }

    /// <summary>Gives the rig the map's confiner; by default the rig keeps its own.</summary>
    protected virtual void Confine(CameraRig rig) { }

    /// <summary>The size v limited to the cap.</summary>
    public float Capped(float v) => Capped(maxCameraSize, v);

    public override float SetCameraScale(float size, float v) => ZoomRig(camera, Capped(v));

    public override float SetOrthographicSize(float s) => SizeRig(camera, Capped(s));
}
