using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>The battle scene, map, walls and camera.</summary>
public class XSceneSystem : ISystem, IUpdate
{
    /// <summary>The scene object holding the map.</summary>
    public const string MapBoxName = "MapBox";
    /// <summary>Tag of the object whose children are the spawn points.</summary>
    public const string PointsTag = "Points";

    /// <summary>Layer of moving entities.</summary>
    public static int ENTITY_LAYER => LayerOf(R.Layer.Entity);
    /// <summary>Layer of the hero.</summary>
    public static int PLAYER_LAYER => LayerOf(R.Layer.Player);
    /// <summary>Layer of walls.</summary>
    public static int WALL_LAYER => LayerOf(R.Layer.Wall);
    public static int WallLayerMask => 1 << WALL_LAYER;

    /// <summary>The battle's camera, taken from the scene at <see cref="Install"/>.</summary>
    public Camera2D? EngineCamera;
    /// <summary>What the camera follows.</summary>
    public Xform? followTarget;

    /// <summary>The index of a named battle layer, named in the first free slot from 8 on first use.</summary>
    public static int LayerOf(string name)
    {
        int i = Platform.Layers.NameToLayer(name);
        if (i >= 0) return i;
        for (int l = 8; l < Platform.Layers.Count; l++)
            if (string.IsNullOrEmpty(Platform.Layers.LayerToName(l))) { Platform.Layers.Define(l, name); return l; }
        return 0;
    }

    /// <summary>Puts the hero on the scene's first spawn point and binds the camera to it.</summary>
    public virtual void Install(XEntity player)
    {
        var points = Scenes.FindByTag(PointsTag);
        if (points != null && points.Xform.ChildCount > 0)
        {
            var p = points.Xform.Child(0).Position;
            player.PositionTo(new Vector3(p.X, p.Y, 0));
        }
        EngineCamera = Camera2D.Main;
        followTarget = player.EngineObject?.transform;
        FollowNow();
    }

    public void SetOrthographicSize(float size)
    {
        if (EngineCamera != null && size > 0) EngineCamera.OrthoSize = size;
    }

    void FollowNow()
    {
        if (EngineCamera == null || followTarget == null || !followTarget.Obj.IsAlive) return;
        var cam = EngineCamera.Xform;
        var t = followTarget.Position;
        cam.Position = new Vector3(t.X, t.Y, cam.Position.Z);
    }

    public virtual void Update(float deltaTime, float unscaledDeltaTime) { }

    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime) => FollowNow();

    public override void Clear()
    {
        EngineCamera = null;
        followTarget = null;
    }
}
