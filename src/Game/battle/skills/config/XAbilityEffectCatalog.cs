using System.ComponentModel;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Game.Battle.Skills;

/// <summary>
/// Every effect-record and launch-data kind of the game assembly, by class name (the stored kind), with the
/// tags of the authoring tool. The configuration loader accepts exactly these kinds.
/// </summary>
public static class XAbilityEffectCatalog
{
    static readonly Type[] s_effects = KindsOf(typeof(XAbilityEffectData));
    static readonly Type[] s_launches = KindsOf(typeof(XBulletLaunchData));
    static readonly Dictionary<string, Type> s_byName = s_effects.Concat(s_launches).ToDictionary(t => t.Name, StringComparer.Ordinal);

    /// <summary>Every effect-record class (the base included), by name.</summary>
    public static IReadOnlyList<Type> EffectKinds => s_effects;

    /// <summary>Every launch-data class (the forward base included), by name.</summary>
    public static IReadOnlyList<Type> LaunchKinds => s_launches;

    /// <summary>The record class stored under a kind name, or null.</summary>
    public static Type? Find(string name) => s_byName.TryGetValue(name, out var t) ? t : null;

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Platform.NativeBuild.KeptWhole)]
    static Type[] KindsOf(Type root) => typeof(XAbilityEffectCatalog).Assembly.GetTypes()
        .Where(t => !t.IsAbstract && root.IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) != null)
        .OrderBy(t => t.Name, StringComparer.Ordinal).ToArray();

    /// <summary>New records of the tagged kinds whose list type is one of <paramref name="types"/>, by order.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = Platform.NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2062", Justification = Platform.NativeBuild.KeptWhole)]
    public static IReadOnlyList<XEffectTypeEntry> Entries(params AbilityEffectAttributeType[] types)
    {
        var list = new List<XEffectTypeEntry>();
        foreach (var t in s_effects)
        {
            var tag = t.GetCustomAttribute<AbilityEffectAttribute>(false);
            if (tag == null || Array.IndexOf(types, tag.Type) < 0) continue;
            list.Add(new XEffectTypeEntry(tag.EffectType, tag.Order, (XAbilityEffectData)Activator.CreateInstance(t)!));
        }
        return list.OrderBy(e => e.Order).ToList();
    }

    /// <summary>New records of every launch kind that has a description, ordered by that text.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2077", Justification = Platform.NativeBuild.KeptWhole)]
    public static IReadOnlyList<XLaunchTypeEntry> LaunchEntries() => s_launches
        .Select(t => (t, d: t.GetCustomAttribute<DescriptionAttribute>(false)?.Description))
        .Where(x => x.d != null)
        .OrderBy(x => x.d, StringComparer.Ordinal)
        .Select(x => new XLaunchTypeEntry(x.d!, (XBulletLaunchData)Activator.CreateInstance(x.t)!))
        .ToList();

    public static string DescriptionOf(Type launchKind) =>
        launchKind.GetCustomAttribute<DescriptionAttribute>(false)?.Description ?? "";
}
