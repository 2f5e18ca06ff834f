using System.Numerics;
using Platform;

namespace Game.Battle.Systems;

/// <summary>
/// An endless vertical column: count tile copies stacked around the tile that holds the target.
/// The camera rig follows the target and is confined to the limit shape, which travels up and down
/// with the target in steps of more than 2 units. Zooms tween the rig's lens, capped by
/// <see cref="maxCameraSize"/> (0 or less: no cap).
/// </summary>
public class XColumnBuildMap : XBaseAutoBuildMap, ILateFrame
{
    public Template? tile;
    public int count = 5;
    /// <summary>The camera rig that shows the map.</summary>
    public CameraRig? camera;
    /// <summary>The rig's confining shape.</summary>
    public Shape2D? limitBox;
    public float maxCameraSize;

    [NotSaved] public BoxShape2D?[] mapBoxs = Array.Empty<BoxShape2D?>();
    [NotSaved] public float px, py;
    [NotSaved] public BoxShape2D? box;
    [NotSaved] public BoxShape2D? selectItem;
    [NotSaved] public Vector3 lastPoint = new(float.NaN);

    Xform? _target;
    float h = 1;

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

    /// <summary>Re-applies the follow target and the confiner to the rig.</summary>
    public void SetTarget()
    {
        if (camera == null) return;
        camera.Follow = _target;
        camera.Confiner = limitBox;
        if (_target != null) camera.Snap();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (tile == null)
        {
            Log.Warning($"XColumnBuildMap '{Name}': no tile template");
            return;
        }
        mapBoxs = new BoxShape2D?[count];
        for (int i = 0; i < count; i++)
        {
            var copy = tile.Clone(Xform);
            copy.Xform.LocalPosition = Vector3.Zero;
            copy.Xform.LocalRotation = Quaternion.Identity;
            copy.Xform.LocalScale = Vector3.One;
            copy.Name = $"Tile{i}";
            mapBoxs[i] = copy.Get<BoxShape2D>();
        }
        box = mapBoxs[0];
        if (box == null)
        {
            Log.Warning($"XColumnBuildMap '{Name}': the tile template has no box");
            return;
        }
        h = box.Size.Y;
        px = 0;
        py = h * 0.5f - h * count * 0.5f;
        Centre(box);
    }

    public void Centre(BoxShape2D t)
    {
        if (t == selectItem) return;
        selectItem = t;
        var p = t.Xform.LocalPosition;
        for (int i = 0; i < mapBoxs.Length; i++)
        {
            var b = mapBoxs[i];
            if (b == null) continue;
            b.Enabled = false;
            b.Xform.LocalPosition = new Vector3(p.X + px, p.Y + h * i + py, 0);
            b.Enabled = true;
        }
    }

    public void LateFrame()
    {
        var t = _target;
        if (t == null || !t.IsAlive) return;
        var pos = t.Position;
        if (Vector3.DistanceSquared(pos, lastPoint) < 9.9999994e-11f) return;
        lastPoint = pos;
        var point = new Vector2(pos.X, pos.Y);
        foreach (var b in mapBoxs)
            if (b != null && b.Contains(point)) { Centre(b); break; }
        if (limitBox != null && limitBox.IsAlive)
        {
            var lp = limitBox.Xform.Position;
            if (MathF.Abs(lp.Y - lastPoint.Y) > 2) limitBox.Xform.Position = new Vector3(lp.X, lastPoint.Y, 0);
        }
    }

    /// <summary>The size v limited to the cap.</summary>
    public float Capped(float v) => Capped(maxCameraSize, v);

    public override float SetCameraScale(float size, float v) => ZoomRig(camera, Capped(v));

    public override float SetOrthographicSize(float s) => SizeRig(camera, Capped(s));
}
