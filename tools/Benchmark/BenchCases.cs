/*
 * Finds the benchmark cases by reflection, so a new case needs no registration; both lists are
 * built once and their instances shared by every lookup.
 */
namespace Benchmark;

/// <summary>The registry of cases: every <see cref="IBenchCase"/> and <see cref="ISelfTimedCase"/> of this assembly, by name.</summary>
public static class BenchCases
{
    public static IReadOnlyList<IBenchCase> All { get; } = Make<IBenchCase>().OrderBy(c => c.Name, StringComparer.Ordinal).ToList();
    public static IReadOnlyList<ISelfTimedCase> SelfTimed { get; } = Make<ISelfTimedCase>().OrderBy(c => c.Name, StringComparer.Ordinal).ToList();

    /// <summary>
    /// A type without a public parameterless constructor is skipped silently.
    /// </summary>
    static IEnumerable<T> Make<T>() => typeof(BenchCases).Assembly.GetTypes()
        .Where(t => !t.IsAbstract && !t.IsInterface && typeof(T).IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) != null)
        .Select(t => (T)Activator.CreateInstance(t)!);

    /// <summary>
    /// Ignores letter case and gives null for an unknown name.
    /// </summary>
    public static IBenchCase? Find(string name) => All.FirstOrDefault(c => string.Equals(c.Name, name, StringComparison.OrdinalIgnoreCase));
    public static ISelfTimedCase? FindSelfTimed(string name) => SelfTimed.FirstOrDefault(c => string.Equals(c.Name, name, StringComparison.OrdinalIgnoreCase));
}
