using Platform;

namespace Game;

/// <summary>Creates the first objects of a run: a demo scene when one is named, otherwise the game.</summary>
public static class Boot
{
    public static void Start(GameHost host, LaunchOptions opts)
    {
        Log.Info($"Boot: scene={opts.Scene ?? "(game)"} headless={opts.Headless}");
    }
}
