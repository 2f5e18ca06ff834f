using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Platform;

/// <summary>
/// Component types by the name a template file uses: the class name, or the full name when two
/// loaded assemblies share a class name. Types register themselves by being concrete
/// <see cref="Comp"/> classes in any loaded assembly (the game's too); <see cref="Register"/> adds aliases.
/// </summary>
public static class CompTypes
{
    static readonly object s_lock = new();
    static readonly Dictionary<string, Type> s_byName = new(StringComparer.Ordinal);
    static readonly Dictionary<string, List<Type>> s_scanned = new(StringComparer.Ordinal);
    static readonly HashSet<Assembly> s_seen = new();

    public static void Register<T>(string? name = null) where T : Comp => Register(typeof(T), name);

    public static void Register(Type type, string? name = null)
    {
        if (!typeof(Comp).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.FullName} is not a concrete component type");
        lock (s_lock) s_byName[name ?? type.Name] = type;
    }

    /// <summary>The component type for a name, or null (unknown, or a short name two types share).</summary>
    public static Type? Find(string name) => Find(name, out _);

    public static Type? Find(string name, out string? problem)
    {
        problem = null;
        lock (s_lock)
        {
            if (s_byName.TryGetValue(name, out var t)) return t;
            // The assemblies are walked again only for a name not met yet: a layout of hundreds of components
            // would otherwise list every loaded assembly once a component.
            if (!s_scanned.ContainsKey(name)) ScanNewAssemblies();
            if (s_scanned.TryGetValue(name, out var list))
            {
                if (list.Count == 1) return list[0];
                problem = $"'{name}' is ambiguous: {string.Join(", ", list.Select(x => x.FullName))}; use the full name";
                return null;
            }
            problem = $"unknown component type '{name}'";
            return null;
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2065", Justification = NativeBuild.KeptWhole)]
    static void ScanNewAssemblies()
    {
        foreach (var asm in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (!s_seen.Add(asm) || asm.IsDynamic) continue;
            if (asm != typeof(Comp).Assembly && !MayHoldComps(asm)) continue;
            Type?[] types;
            try { types = asm.GetTypes(); }
            catch (ReflectionTypeLoadException e) { types = e.Types; }
            foreach (var t in types)
            {
                if (t == null || t.IsAbstract || t.IsGenericTypeDefinition || !typeof(Comp).IsAssignableFrom(t)) continue;
                if (t.GetConstructor(Type.EmptyTypes) == null) continue;
                Add(t.Name, t);
                if (t.FullName != null && t.FullName != t.Name) Add(t.FullName, t);
            }
        }
    }

    /// <summary>Whether an assembly references this one (only those can hold components). A natively compiled
    /// build keeps no reference lists: there every assembly is looked through.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = NativeBuild.KeptWhole)]
    static bool MayHoldComps(Assembly asm)
    {
        try { return asm.GetReferencedAssemblies().Any(r => r.Name == typeof(Comp).Assembly.GetName().Name); }
        catch (PlatformNotSupportedException) { return true; }
    }

    static void Add(string key, Type t)
    {
        if (!s_scanned.TryGetValue(key, out var list)) s_scanned[key] = list = new List<Type>(1);
        if (!list.Contains(t)) list.Add(t);
    }
}
