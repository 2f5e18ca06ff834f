using Game.Demos;
using Platform;

namespace Game;

/// <summary>Creates the first objects of a run: a demo scene when one is named, otherwise the game.</summary>
public static class Boot
{
    /// <summary>False when the named demo scene does not exist.</summary>
    public static bool Start(GameHost host, LaunchOptions opts)
    {
        Log.Info($"Boot: scene={opts.Scene ?? "(game)"} headless={opts.Headless}");
        if (opts.Scene != null)
        {
            if (DemoScenes.TryStart(opts.Scene, host)) return true;
            Log.Error($"Unknown scene '{opts.Scene}'. Known: {string.Join(", ", DemoScenes.All.Keys.Order(StringComparer.Ordinal))}");
            return false;
        }
        StartGame(host, opts);
        return true;
    }

    /// <summary>The game proper; the framework's start-up plugs in here.</summary>
    static void StartGame(GameHost host, LaunchOptions opts)
    {
        XFramework.Facade.Create();
        // F3 (or --gizmos at launch) switches the gizmo overlay.
        XFramework.Editor.XGizmos.InstallToggle(host, opts.Extra.ContainsKey("--gizmos"));
        // Until the launch stage exists, the tables load here.
        XFramework.Module.DB.XDocuments.StartUp();
        // Until the stage flow exists, the game opens on the sample world scene.
        SampleScene.Load();
    }
}
