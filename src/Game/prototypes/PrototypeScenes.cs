/*
 * Builds a table of prototype scenes by reflection and starts one by name. The table is filled
 * once, in the static initializer of All, from methods carrying PrototypeSceneAttribute; Names,
 * Listing and TryStart only read it. A scene is added by tagging a static method, with no list to
 * edit here.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Platform;

namespace Game.Prototypes;

/// <summary>Finds the prototype scenes of this assembly by their attribute.</summary>
public static class PrototypeScenes
{
    public sealed record Entry(string Name, string About, Action<GameHost> Build);

    public static IReadOnlyDictionary<string, Entry> All { get; } = Discover();

    /// <summary>The names in order, for listings.</summary>
    public static IEnumerable<string> Names => All.Keys.Order(StringComparer.Ordinal);

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Platform.NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2065", Justification = Platform.NativeBuild.KeptWhole)]
    static Dictionary<string, Entry> Discover()
    {
        // Lookups ignore case, so "Reflect" finds "reflect", while Names sorts by ordinal value.
        var map = new Dictionary<string, Entry>(StringComparer.OrdinalIgnoreCase);
        foreach (var t in typeof(PrototypeScenes).Assembly.GetTypes())
            foreach (var m in t.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            {
                // Private methods and nested types are scanned too, so a scene's Build need not be
                // public.
                var a = m.GetCustomAttribute<PrototypeSceneAttribute>();
                if (a == null) continue;
                var p = m.GetParameters();
                // CreateDelegate below needs this exact signature. Because the scan runs in a
                // static initializer, one wrongly shaped method makes every use of this class
                // fail, not just its own scene.
                if (m.ReturnType != typeof(void) || p.Length != 1 || p[0].ParameterType != typeof(GameHost))
                    throw new InvalidOperationException($"Prototype scene {t.Name}.{m.Name} must be static void (GameHost)");
                map[a.Name] = new Entry(a.Name, a.About, m.CreateDelegate<Action<GameHost>>());
            }
        return map;
    }

    /// <summary>The listing of --prototype list: one "name  about" line per scene.</summary>
    public static IEnumerable<string> Listing()
    {
        int width = All.Keys.Max(k => k.Length);
        foreach (var name in Names) yield return $"{name.PadRight(width)}  {All[name].About}";
    }

    /// <summary>
    /// Returns false for an unknown name without touching the host; an exception from the scene's
    /// Build reaches the caller.
    /// </summary>
    public static bool TryStart(string name, GameHost host)
    {
        if (!All.TryGetValue(name, out var e)) return false;
        e.Build(host);
        return true;
    }
}
