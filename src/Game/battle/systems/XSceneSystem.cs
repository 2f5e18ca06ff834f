using Game.Battle.World;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>The battle scene, map, walls and camera.</summary>
public class XSceneSystem : ISystem, IUpdate
{
    /// <summary>Layer of moving entities.</summary>
    public static int ENTITY_LAYER => LayerOf(R.Layer.Entity);
    /// <summary>Layer of the hero.</summary>
    public static int PLAYER_LAYER => LayerOf(R.Layer.Player);
    /// <summary>Layer of walls.</summary>
    public static int WALL_LAYER => LayerOf(R.Layer.Wall);
    public static int WallLayerMask => 1 << WALL_LAYER;

    /// <summary>The index of a named battle layer, named in the first free slot from 8 on first use.</summary>
    public static int LayerOf(string name)
    {
        int i = Platform.Layers.NameToLayer(name);
        if (i >= 0) return i;
        for (int l = 8; l < Platform.Layers.Count; l++)
            if (string.IsNullOrEmpty(Platform.Layers.LayerToName(l))) { Platform.Layers.Define(l, name); return l; }
        return 0;
    }

    public virtual void Update(float deltaTime, float unscaledDeltaTime) { }

    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime) { }
}
