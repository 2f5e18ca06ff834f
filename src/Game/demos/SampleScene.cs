using Platform;

namespace Game.Demos;

/// <summary>The sample world scene: a tiled field, a hero with orbiting gems, a flashing monster and coins.</summary>
public static class SampleScene
{
    public const string Path = "Assets/Art/00Sample/Sample.scene";

    /// <summary>Loads the sample scene beside whatever is loaded; false when it cannot be read.</summary>
    public static bool Load() => AssetStore.LoadSceneNow(Path, additive: true) != null;

    [DemoScene("sample")]
    static void Build(GameHost host)
    {
        DebugDraw.Enabled = true;
        if (!Load()) Log.Error($"Sample scene '{Path}' could not be loaded");
    }
}
