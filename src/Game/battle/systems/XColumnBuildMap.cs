using System.Numerics;
using Platform;

namespace Game.Battle.Systems;

/// <summary>
/// An endless vertical column: count tile copies stacked around the tile that holds the target.
/// The camera rig follows the target and is confined to the limit shape, which travels up and down
/// with the target in steps of more than 2 units. Zooms tween the rig's lens, capped by
/// <see cref="XRigMap.maxCameraSize"/> (0 or less: no cap).
/// </summary>
public class XColumnBuildMap : XRigMap, ILateFrame
{
    public Template? tile;
    public int count = 5;
    /// <summary>The rig's confining shape.</summary>
    public Shape2D? limitBox;

    [NotSaved] public BoxShape2D?[] mapBoxs = Array.Empty<BoxShape2D?>();
    [NotSaved] public float px, py;
    [NotSaved] public BoxShape2D? box;
    [NotSaved] public BoxShape2D? selectItem;
    float h = 1;

    protected override void Confine(CameraRig rig) => rig.Confiner = limitBox;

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
        if (TargetMoved() is not { } pos) return;
        var point = new Vector2(pos.X, pos.Y);
        foreach (var b in mapBoxs)
            if (b != null && b.Contains(point)) { Centre(b); break; }
        if (limitBox != null && limitBox.IsAlive)
        {
            var lp = limitBox.Xform.Position;
            if (MathF.Abs(lp.Y - lastPoint.Y) > 2) limitBox.Xform.Position = new Vector3(lp.X, lastPoint.Y, 0);
        }
    }
}
