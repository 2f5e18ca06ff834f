using System.Numerics;
using Platform;

namespace Game.Battle.Systems;

/// <summary>
/// An endless plane: count x count copies of a tile template, laid around the tile that holds the
/// target, so the ground reaches two tiles beyond the hero on every side. Moves its camera onto the
/// target after every frame and zooms that camera's size in 0.8 s.
/// </summary>
public class XAutoBuildMap : XBaseAutoBuildMap, ILateFrame
{
    /// <summary>The tile template; its root's box gives the tile size.</summary>
    public Template? tile;
    public int count = 5;
    public Camera2D? camera;

    [NotSaved] public BoxShape2D?[,] mapBoxs = new BoxShape2D?[0, 0];
    [NotSaved] public float px, py;
    [NotSaved] public BoxShape2D? box;
    [NotSaved] public BoxShape2D? selectItem;

    float w = 1, h = 1;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (tile == null)
        {
            Log.Warning($"XAutoBuildMap '{Name}': no tile template");
            return;
        }
        mapBoxs = new BoxShape2D?[count, count];
        for (int i = 0; i < count; i++)
            for (int j = 0; j < count; j++)
            {
                var copy = tile.Clone(Xform);
                copy.Xform.LocalPosition = Vector3.Zero;
                copy.Xform.LocalRotation = Quaternion.Identity;
                copy.Xform.LocalScale = Vector3.One;
                copy.Name = $"Tile{i}_{j}";
                mapBoxs[i, j] = copy.Get<BoxShape2D>();
            }
        box = mapBoxs[0, 0];
        if (box == null)
        {
            Log.Warning($"XAutoBuildMap '{Name}': the tile template has no box");
            return;
        }
        w = box.Size.X;
        h = box.Size.Y;
        px = w * 0.5f - w * count * 0.5f;
        py = h * 0.5f - h * count * 0.5f;
        Centre(box);
    }

    /// <summary>Lays every tile around T (nothing when T is already the centre).</summary>
    public void Centre(BoxShape2D t)
    {
        if (t == selectItem) return;
        selectItem = t;
        var p = t.Xform.LocalPosition;
        for (int i = 0; i < count; i++)
            for (int j = 0; j < count; j++)
            {
                var b = mapBoxs[i, j];
                if (b == null) continue;
                b.Enabled = false;
                b.Xform.LocalPosition = new Vector3(p.X + w * i + px, p.Y + h * j + py, 0);
                b.Enabled = true;
            }
    }

    public void LateFrame()
    {
        if (TargetMoved() is not { } pos) return;
        var hit = TileAt(new Vector2(pos.X, pos.Y));
        if (hit != null) Centre(hit);
        if (camera != null && camera.IsAlive)
        {
            var c = camera.Xform.Position;
            camera.Xform.Position = new Vector3(lastPoint.X, lastPoint.Y, c.Z);
        }
    }

    /// <summary>The first tile, by first index and then second, that holds the point.</summary>
    public BoxShape2D? TileAt(Vector2 point)
    {
        for (int i = 0; i < mapBoxs.GetLength(0); i++)
            for (int j = 0; j < mapBoxs.GetLength(1); j++)
                if (mapBoxs[i, j] is { } b && b.Contains(point)) return b;
        return null;
    }

    public override float SetCameraScale(float size, float v)
    {
        if (camera == null) return v;
        var cam = camera;
        Tweens.KillOf(cam.Xform);
        Zoom(() => cam.OrthoSize, s => cam.OrthoSize = s, v, cam.Xform);
        return v;
    }

    public override float SetOrthographicSize(float s)
    {
        if (camera != null) camera.OrthoSize = s;
        return s;
    }
}
