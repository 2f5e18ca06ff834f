/*
 * Maps scene names to build delegates by reflecting once over the assembly's static methods,
 * public or not, when the class is initialised, then runs one entry on request. Options must be
 * set before TryStart, because a scene reads them while it builds.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Platform;

namespace Game.Demos;

/// <summary>Finds the demo scenes of this assembly by their attribute.</summary>
public static class DemoScenes
{
    public static IReadOnlyDictionary<string, Action<GameHost>> All { get; } = Discover();

    /// <summary>The run's options a demo reads for its first view, handed over by the boot before it starts the scene; none otherwise.</summary>
    public static DemoOptions Options { get; set; } = new();

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Platform.NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2065", Justification = Platform.NativeBuild.KeptWhole)]
    static Dictionary<string, Action<GameHost>> Discover()
    {
        var map = new Dictionary<string, Action<GameHost>>(StringComparer.OrdinalIgnoreCase);
        foreach (var t in typeof(DemoScenes).Assembly.GetTypes())
            foreach (var m in t.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            {
                var a = m.GetCustomAttribute<DemoSceneAttribute>();
                if (a == null) continue;
                var p = m.GetParameters();
                // A wrong signature throws inside the static initialiser, so a single bad scene
                // makes the whole class unusable with a TypeInitializationException.
                if (m.ReturnType != typeof(void) || p.Length != 1 || p[0].ParameterType != typeof(GameHost))
                    throw new InvalidOperationException($"Demo scene {t.Name}.{m.Name} must be static void (GameHost)");
                // The key ignores case, and a later scene with an equal name replaces the earlier
                // one.
                map[a.Name] = m.CreateDelegate<Action<GameHost>>();
            }
        return map;
    }

    /// <summary>
    /// An unknown name gives false and builds nothing; an exception from the scene's own build
    /// reaches the caller.
    /// </summary>
    public static bool TryStart(string name, GameHost host)
    {
        if (!All.TryGetValue(name, out var build)) return false;
        build(host);
        return true;
    }
}
