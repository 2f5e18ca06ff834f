using Game.Demos;
using Game.Flow;
using Platform;

namespace Game;

/// <summary>Creates the first objects of a run: a demo scene when one is named, otherwise the game.</summary>
public static class Boot
{
    /// <summary>False when the named demo scene does not exist.</summary>
    public static bool Start(GameHost host, LaunchOptions opts)
    {
        Log.Info($"Boot: scene={opts.Scene ?? (opts.Prototype != null ? "prototype " + opts.Prototype : "(game)")} headless={opts.Headless}");
        if (opts.Prototype != null)
        {
            if (Game.Prototypes.PrototypeScenes.TryStart(opts.Prototype, host)) return true;
            Log.Error($"Unknown prototype '{opts.Prototype}'. Known: {string.Join(", ", Game.Prototypes.PrototypeScenes.Names)}");
            return false;
        }
        if (opts.Scene != null)
        {
            DemoScenes.Options = new DemoOptions(opts.Skill, opts.Effect, opts.Track, opts.Caster, opts.Atlas, opts.Page);
            if (DemoScenes.TryStart(opts.Scene, host)) return true;
            Log.Error($"Unknown scene '{opts.Scene}'. Known: {string.Join(", ", DemoScenes.All.Keys.Order(StringComparer.Ordinal))}");
            return false;
        }
        StartGame(host, opts);
        return true;
    }

    /// <summary>The game proper: the services, the kept objects and the facade, which runs launch, login and lobby.</summary>
    static void StartGame(GameHost host, LaunchOptions opts)
    {
        // The launch view's images decode on workers while the game starts: its first frame only uploads them.
        XFramework.LaunchView.DecodeAhead();
        // F3 (or --gizmos at launch) switches the gizmo overlay.
        XFramework.Editor.XGizmos.InstallToggle(host, opts.Gizmos);
        XFramework.XDebug.Verbose = opts.Verbose;
        // The battle's test keys (F6-F9) only for a developer's run.
        XFramework.XBattleDebugKeys.KeysOn = opts.Debug;
        XFramework.XBackKey.Install(host);
        DebugViewOpener.Install(opts);
        GameWiring.StartGame(opts);
    }
}
